/*
 * Registers a single page that plays one continuous single-player session at an arcade machine and
 * saves pictures along the way. Each picture depends on the state left by the steps before it, so
 * the order of moves, waits and saves matters. Autopilot keeps the runner going between pictures,
 * and Save captures the same client each time.
 */
namespace Barnstorm.Dev;

/// <summary>The arcade machine before a run, during one, after a crash, and its runner's world on its own.</summary>
internal sealed class ArcadePages : IGalleryPages
{
    public void AddTo(Gallery gallery) => gallery.Add("screens/Arcade", Play);

    private static void Play(Studio studio)
    {
        using var world = new TestWorld();
        var player = world.AddClient(install: studio.Attach);
        world.Host(GameMode.Single, MapID.Empty2Grass, player);
        player.Do(() => Network.SpawnRoomObject("Arcade Machine", new Vector3(0, 0, 3), Quaternion.Identity));
        player.Teleport(new Vector3(0.1f, 0.1f, 1.2f));
        player.AimAt(new Vector3(0, 1.3f, 3.3f));
        world.Wait(1.5);
        Save("ArcadeReady");

        player.Teleport(new Vector3(0.1f, 0.1f, 2.05f));
        player.AimAt(new Vector3(0, 1.32f, 3.3f));
        player.Do(() => Scenes.Find<RunoMiniGameInventoryObject>()!.Interact());
        Autopilot(world, player, seconds: 9);
        // No settling time here: nobody steers the runner while Save waits.
        Save("ArcadeRunning", settle: 0);
        player.Do(() =>
        {
            // As far on as a run reaches in a minute and a half.
            var game = Runo_GameController.instance!;
            // Score and speed are written straight into the running game rather than earned. The
            // speed is multiplied by ScaleK, the same factor Autopilot divides out again.
            game.player.score = 640;
            Runo_LevelManager.instance!.levelSpeed = 11.6f * game.ScaleK;
            Runo_EnemySpawner.instance!.OnRestart();
        });
        Autopilot(world, player, seconds: 6);
        Save("ArcadeFaster", settle: 0);

        // Left alone, the runner meets the next obstacle.
        world.Wait(3);
        Save("ArcadeGameOver");

        player.Teleport(new Vector3(-1.6f, 0.1f, 0.4f));
        player.AimAt(new Vector3(0, 1.1f, 3));
        world.Wait(0.5);
        Save("ArcadeMachine");
        player.Teleport(new Vector3(1.8f, 0.1f, 5.6f));
        player.AimAt(new Vector3(0, 1.0f, 3));
        world.Wait(0.5);
        Save("ArcadeBack");

        void Save(string name, double settle = 0.2)
        {
            world.Wait(settle);
            studio.Save($"screens/{name}", player.Engine);
        }
    }

    /// <summary>Jumps whenever an obstacle comes near, as a fair player would.</summary>
    private static void Autopilot(TestWorld world, TestClient player, double seconds)
    {
        // Decides and steps thirty times per simulated second, so nine seconds take about 270
        // rounds.
        for (double time = 0; time < seconds; time += 1 / 30.0)
        {
            player.Do(() =>
            {
                var runner = Runo_GameController.instance!.player;
                var feet = runner.Object.LocalPosition.X;
                // Obstacles already passed give a negative distance and drop out. With none ahead,
                // float.MaxValue keeps the jump test false.
                var ahead = Runo_EnemySpawner
                    .instance!.enemyInstances.Where(enemy => enemy.IsActive)
                    .Select(enemy => enemy.LocalPosition.X - feet)
                    .Where(distance => distance > 0)
                    .DefaultIfEmpty(float.MaxValue)
                    .Min();
                var speed = Runo_LevelManager.instance!.CurLevelSpeed / Runo_GameController.instance.ScaleK;
                // The trigger distance grows with speed: at 11.6 it is about 2.09 units. The
                // grounded and vertical speed checks hold back a jump while one is still rising.
                if (ahead < speed * 0.18f && runner.IsGrounded && runner.verticalSpeed <= 0)
                    runner.Jump();
            });
            world.Wait(1 / 30.0);
        }
    }
}
