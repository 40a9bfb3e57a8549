/*
 * Exercises the runner game on the sandbox's arcade machine, from the shared start through
 * scoring, obstacles and crash to the restart, and checks that it leaves the surrounding world
 * alone. A use of the machine starts the run on both clients, but each client then simulates its
 * own runner, so scores, speeds and crashes are read per client. The static shortcuts reach the
 * running client's game through singleton instances, so a machine must have been spawned and the
 * call must be made inside Get or Do. Lengths in the runner world are divided by ScaleK to compare
 * them in its own units.
 */
namespace Barnstorm.Game.Tests;

public sealed class ArcadeTests : SandboxTest
{
    private const string Machine = "Arcade Machine";

    /// <summary>
    /// Puts the players side by side, 0.6 to either side of the machine's middle and 1.6 in front
    /// of it, both aiming at the same spot so that either can use it. The closing wait gives the
    /// spawn and the aim time to reach both clients.
    /// </summary>
    private (TestClient Master, TestClient Guest) TwoPlayersAtTheMachine()
    {
        var (a, b) = World.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        a.SpawnInRoom(Machine, new(0, 0, 4));
        foreach (var (client, x) in new[] { (a, -0.6f), (b, 0.6f) })
        {
            client.Teleport(x, 0.1f, 2.4f);
            client.AimAt(new Vector3(0, 1.3f, 3.6f));
        }
        World.Wait(0.5);
        return (a, b);
    }

    private static Runo_GameController Game => Runo_GameController.instance!;

    private static Runo_PlayerController Runner => Game.player;

    private static Runo_LevelManager Level => Runo_LevelManager.instance!;

    private static Runo_EnemySpawner Spawner => Runo_EnemySpawner.instance!;

    /// <summary>The scroll speed in the runner world's own units per second.</summary>
    private static float Speed(TestClient client) => client.Get(() => Level.levelSpeed / Game.ScaleK);

    private static bool Started(TestClient client) => client.Get(() => Game.IsPlaying);

    private static bool Crashed(TestClient client) => client.Get(() => Game.isGameOver);

    [Fact]
    public void OneUseStartsTheRunnerOnEveryClientAndItsSpeedGrowsEverySecond()
    {
        var (a, b) = TwoPlayersAtTheMachine();
        Assert.All([a, b], client => Assert.Equal(3f, Speed(client), 3));
        Assert.True(b.Sees("RunnerScreen/Board/MainUI/TapToPlay"));

        // The guest presses, not the master, which shows that the start does not depend on who
        // owns the room.
        b.Press(Key.E);
        World.Wait(0.2);
        Assert.All([a, b], client => Assert.True(Started(client)));
        Assert.False(b.Sees("RunnerScreen/Board/MainUI/TapToPlay"));

        // Each client is compared with its own earlier speed, as the two runs need not be in step
        // to the last digit.
        var before = (Speed(a), Speed(b));
        World.Wait(1);
        // One second adds 0.1 units per second, so a run at 3.0 goes on at 3.1.
        Assert.Equal(before.Item1 + 0.1f, Speed(a), 2);
        Assert.Equal(before.Item2 + 0.1f, Speed(b), 2);
        Assert.True(b.Get(() => Runner.score) > 3);
        Assert.All([a, b], client => Assert.True(client.Get(() => Level.Drawings) > 10));
    }

    /// <summary>Walked up to and looked at, the machine offers its use without covering the game on its own screen.</summary>
    [Fact]
    public void TheUsePromptLeavesTheMachinesScreenInView()
    {
        var (a, _) = World.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        a.SpawnInRoom(Machine, new(0, 0, 4));
        a.Teleport(0.1f, 0.1f, 2.2f);
        a.AimAt(new Vector3(0, 1.3f, 3.6f));
        World.Wait(0.5);
        Assert.True(a.Sees("Prompts/Interact"));
        var (prompt, screen) = a.Get(static () =>
        {
            // The face is found by its object name, and Single throws if the machine has no such
            // renderer or more than one.
            var face = Scenes
                .Find<RunoMiniGameInventoryObject>()!
                .Object.GetAllInChildren<MeshRenderer>()
                .Single(r => r.Object.Name == "Screen");
            var (min, max) = (face.Bounds.Min, face.Bounds.Max);
            // Bounds give only two opposite corners. The other two are mixed from them by swapping
            // the heights, which is enough for an upright flat screen.
            var corners = ((Vector3[])[min, max, new(min.X, max.Y, min.Z), new(max.X, min.Y, max.Z)]).Select(corner =>
            {
                var onScreen = Camera.Main!.WorldToScreen(corner);
                return new Vector2(onScreen.X, onScreen.Y);
            });
            // Takes the smallest and largest coordinates of the projected corners, giving the
            // upright rectangle that encloses the face even when it is seen at a slant.
            var shown = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            return (Ui.ScreenRect(GameInputController.instance.InvObjInteractBtn), shown);
        });
        // An empty rectangle would overlap nothing and let the next check pass for no reason.
        Assert.True(screen.Width > 0 && screen.Height > 0);
        // Rectangles that only touch have an intersection of zero width or height and count as
        // clear of each other.
        Assert.True(
            prompt.Intersection(screen) is { Width: <= 0 } or { Height: <= 0 },
            $"the prompt {prompt} covers the game at {screen}"
        );
    }

    [Fact]
    public void ARoomHoldsOneMachineOnly()
    {
        var (a, b) = World.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        InTheField(a, x: -4);
        InTheField(b);
        Order(a, Machine);
        Order(b, Machine);
        World.Wait(0.5);
        // Counted on both clients, so a second copy that only one of them sees fails the test as
        // well.
        Assert.All([a, b], client => Assert.Single(Copies(client, Machine)));
    }

    /// <summary>
    /// The pairs sit on the thresholds: 299 still gives small obstacles only, while 300 already
    /// adds the middle size.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Small" })]
    [InlineData(299, new[] { "Small" })]
    [InlineData(300, new[] { "Small", "Mid" })]
    [InlineData(650, new[] { "Small", "Mid", "Big" })]
    [InlineData(1000, new[] { "Small", "Mid", "Big", "Extra" })]
    public void BiggerObstaclesComeAtTheirScoresAndNoGapIsShorterThanAJump(float score, string[] sizes)
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.SpawnInRoom(Machine, new(0, 0, 4));
        World.Wait(0.3);
        // Everything happens in one call, so no frame runs between setting the score and placing
        // the obstacles, and the score stays at the tested value.
        var (seen, shortest, jump, first) = a.Get(() =>
        {
            // Read before the start, when the waiting obstacle is the last one placed.
            var first = Spawner.lastEnemy!.Get<Runo_Enemy>()!.sizeType.ToString();
            Game.StartGame();
            Runner.score = score;
            // Two hundred placements give each permitted size ample chance to turn up and a too
            // short gap ample chance to show.
            for (int i = 0; i < 200; i++)
                Spawner.NextEnemy();
            // The first obstacle was there before the score was set, so the sizes are collected
            // from the second on.
            var placed = Spawner.enemyInstances;
            // Pairs each obstacle with its successor: positions 10, 16 and 25 give gaps of 6 and
            // 9, of which the shortest, 6, is kept.
            var gaps = placed.Zip(placed.Skip(1), (earlier, later) => later.LocalPosition.X - earlier.LocalPosition.X);
            return (
                placed
                    .Skip(1)
                    .Select(enemy => enemy.Get<Runo_Enemy>()!.sizeType)
                    .Distinct()
                    .Order()
                    .Select(size => size.ToString())
                    .ToArray(),
                gaps.Min(),
                Runner.JumpDistance / Game.ScaleK,
                first
            );
        });
        Assert.Equal("Small", first);
        // The sizes seen are sorted by their enum value, so the expected names must be listed in
        // that order.
        Assert.Equal(sizes, seen);
        // The small allowance absorbs float rounding when a gap is exactly one jump long.
        Assert.True(shortest >= jump - 1e-4f, $"a gap of {shortest} is shorter than a jump of {jump}");
    }

    [Fact]
    public void BeforeTheRunNoObstacleFollowsEvenWhenTheLastIsNear()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.SpawnInRoom(Machine, new(0, 0, 4));
        World.Wait(0.3);
        // Brings the last obstacle to the origin, near enough that a running game would place the
        // next one.
        a.Do(() => Spawner.lastEnemy!.LocalPosition = new Vector3(0, 0, 0));
        World.Wait(0.5);
        Assert.Equal(1, a.Get(() => Spawner.enemyInstances.Count));
    }

    [Fact]
    public void ACrashEndsTheRunAndTheNextUseStartsAgainAtTheSpeedReachedWithTheBestScoreKept()
    {
        var (a, b) = TwoPlayersAtTheMachine();
        a.Press(Key.E);
        World.Wait(0.2);
        // Nobody jumps, so both runners hit an obstacle sooner or later; the loop gives them up to
        // 30 seconds and needs both, since each client crashes on its own.
        for (int second = 0; second < 30 && !(Crashed(a) && Crashed(b)); second++)
            World.Wait(1);
        Assert.True(Crashed(a) && Crashed(b));
        World.Wait(0.5);

        // The score runs in fractions while the best score is whole, hence the cast before they
        // are compared.
        var (score, best, reached) = a.Get(() => ((int)Runner.score, Runo_GameController.HiScore, Level.levelSpeed));
        Assert.True(score > 0);
        Assert.Equal(score, best);
        Assert.True(a.Sees("RunnerScreen/Board/GameOver/Card"));
        Assert.Equal(Runo_GameWindow.Score(score), a.Label("RunnerScreen/Board/GameOver/Card/CurScore"));
        Assert.False(a.Sees("RunnerScreen/Board/MainUI"));
        // A run still going would gain speed in this second, so an unchanged value shows that the
        // crash stopped the growth.
        World.Wait(1);
        Assert.Equal(reached, a.Get(() => Level.levelSpeed));

        b.Press(Key.E);
        World.Wait(0.1);
        Assert.All([a, b], client => Assert.True(Started(client)));
        // Taken in one call so that the four values belong to the same moment, just after the
        // restart.
        var (again, first, ahead, speed) = a.Get(() =>
            (
                Runner.score,
                Spawner.enemyInstances[0].Get<Runo_Enemy>()!.sizeType.ToString(),
                Spawner.enemyInstances.All(enemy => enemy.LocalPosition.X > Runner.Object.LocalPosition.X + 3),
                Level.levelSpeed
            )
        );
        Assert.InRange(again, 0, 1);
        // The restart must begin with a small obstacle and leave more than three units free ahead
        // of the runner, or it could crash at once.
        Assert.Equal(("Small", true), (first, ahead));
        // The new run keeps the speed reached instead of falling back to the first one. The five
        // percent covers growth since the restart: at 4 units per second it allows 0.2, and a full
        // second adds only 0.1.
        Assert.InRange(speed, reached, reached * 1.05f);
        Assert.True(a.Sees("RunnerScreen/Board/MainUI"));
        Assert.False(a.Sees("RunnerScreen/Board/GameOver/Card"));
        Assert.Equal(best, a.Get(() => Runo_GameController.HiScore));
    }

    [Fact]
    public void ARunShortOfTheBestLeavesItAndShowsNoRecord()
    {
        var (a, _) = TwoPlayersAtTheMachine();
        // Set before the run and far above what half a minute of running earns, so the crash
        // cannot beat it.
        a.Do(() => Runo_GameController.HiScore = 5000);
        a.Press(Key.E);
        for (int second = 0; second < 30 && !Crashed(a); second++)
            World.Wait(1);
        Assert.True(Crashed(a));
        // The label pads the score with zeros to six digits.
        Assert.Equal("005000", a.Label("RunnerScreen/Board/GameOver/Card/Best"));
        Assert.False(a.Sees("RunnerScreen/Board/GameOver/Card/NewRecord"));
        Assert.Equal(5000, a.Get(() => Runo_GameController.HiScore));
    }

    [Fact]
    public void TheJumpButtonOnlyJumpsOnItsOwnClientAndNeverStartsARun()
    {
        var (a, b) = TwoPlayersAtTheMachine();
        // The machine is idle here, so the runner hops in place while the run stays unstarted.
        a.Press(Key.Space);
        World.Wait(0.1);
        Assert.False(Started(a));
        Assert.True(a.Get(() => Runner.jumping));

        b.Press(Key.E);
        World.Wait(0.5);
        a.Press(Key.MouseLeft);
        // Three steps are enough for the runner to leave the ground and too few for it to land
        // again.
        World.Step(3);
        Assert.True(a.Get(() => Runner.jumping && Runner.Object.LocalPosition.Y > 0));
        Assert.False(b.Get(() => Runner.jumping));
    }

    [Fact]
    public void TheRunnerFallsUnderItsOwnGravityAndLeavesTheWorldsAndTheFrameRateAsTheyWere()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        // Chosen before the machine is spawned, so that a change made by the spawn or by the run
        // would show at the end.
        a.Do(() => Screen.TargetFrameRate = 144);
        a.SpawnInRoom(Machine, new(0, 0, 4));
        // The barrel falls freely from a height of 20 all through the test and serves as a probe
        // for the world's own gravity.
        var barrel = a.SpawnInRoom("Explosive Barrel", new(3, 20, 4));
        World.Wait(0.3);
        var heights = new List<float> { a.PositionOf(barrel).Y };
        a.Do(() => Game.StartGame());
        a.Do(() => Runner.Jump());
        // The runner must be in the air after 0.2 seconds and back at exactly zero after 0.5,
        // while the barrel is still falling.
        World.Wait(0.2);
        Assert.True(a.Get(() => Runner.Object.LocalPosition.Y > 0));
        World.Wait(0.3);
        Assert.Equal(0, a.Get(() => Runner.Object.LocalPosition.Y));
        heights.Add(a.PositionOf(barrel).Y);
        World.Wait(0.5);
        heights.Add(a.PositionOf(barrel).Y);

        // Over two equal spans of a fall, the second is longer than the first by g times the span squared.
        var gravity = -(heights[0] - 2 * heights[1] + heights[2]) / 0.25f;
        // The barrel's speed at the first sample cancels out. Falling from rest at 20, it is near
        // 19.56, 16.86 and 11.71 at 0.3, 0.8 and 1.3 seconds; the second difference of -2.45
        // divided by 0.25 gives about 9.8.
        Assert.InRange(gravity, 9.3f, 10.3f);
        Assert.Equal(144, a.Get(() => Screen.TargetFrameRate));
        Assert.Equal(new Vector3(0, -9.81f, 0), a.Get(() => Physics.Gravity));
    }
}
