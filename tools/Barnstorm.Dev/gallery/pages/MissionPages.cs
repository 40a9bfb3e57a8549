/*
 * Plays an elite squad mission from lobby to reward, and separately stages a portrait of the siren
 * head. Both scenarios host a room with the pictured client and move the story on with teleports,
 * direct calls and waits of set length. Safe and Look support them: one clears away danger before
 * a picture, the other sets the rooster's place and heading. The waits in Mission follow the
 * helicopter's progress, so changing one shifts what the later pictures catch.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The elite squad's mission as its players see it, from the lobby to the reward, and the siren head of the waves.</summary>
internal sealed class MissionPages : IGalleryPages
{
    private const short Plenty = 5000;

    public void AddTo(Gallery gallery)
    {
        gallery.Add("screens/Mission", Mission);
        gallery.Add("screens/SirenHead", SirenHead);
        // The template is looked up when the gallery calls the lambda, not when the page is added.
        gallery.Items("SirenHead", () => [Templates.Find("SirenHead")!], cell: 480);
    }

    private static void Mission(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.EliteSquad, MapID.Prison1, world.AddClient(install: studio.Attach));
        var mate = world.Join();
        world.Wait(1.5);
        studio.Save("screens/Mission-Lobby", us.Engine);

        mate.Press("StartNow");
        world.WaitUntil(() => !us.Get(static () => EliteSquadLobby.isWaiting));
        world.Wait(1);
        Safe(world);
        us.Do(static () => Look(new Vector3(0, 1.6f, -30), new Vector3(0, 2, 20)));
        world.Wait(0.5);
        studio.Save("screens/Mission-Markers", us.Engine);

        // Reports each secret document as collected, from the mate's side, instead of walking to
        // them. This moves the mission on to the helicopter's landing, which the next pictures
        // follow.
        mate.Do(static () =>
            ElitSquadeGameManager.instance!.secretDocs.ForEach(ElitSquadeGameManager.instance.OnSecretDocCollected)
        );
        us.Do(static () => Look(new Vector3(-14, 1.6f, -24), new Vector3(0, 14, 8)));
        // The helicopter is pictured on its way down, so this wait decides how far it has come.
        world.Wait(9.4);
        Safe(world);
        studio.Save("screens/Mission-Landing", us.Engine);
        world.Wait(4);
        Safe(world);
        us.Do(static () => Look(new Vector3(-8, 1.6f, -6), new Vector3(0, 2, 4)));
        world.Wait(0.5);
        studio.Save("screens/Mission-Landed", us.Engine);

        // The id is read on our client but used for both players, as it names the same helicopter
        // on each.
        int heli = us.Get(static () => EliteSquadResqueManager.instance!.ResqueHeli.View.Id);
        mate.Board(heli);
        Safe(world);
        us.Board(heli);
        world.Wait(7);
        studio.Save("screens/Mission-Flight", us.Engine);
        world.Wait(10);
        studio.Save("screens/Mission-Base", us.Engine);
        world.WaitUntil(() => us.Sees("MissionComplete"), within: 20);
        world.Wait(3);
        studio.Save("screens/Mission-Complete", us.Engine);
    }

    private static void SirenHead(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.Z_WaVe, MapID.DravikHouseZ, world.AddClient(install: studio.Attach));
        var zone = us.Get(static () =>
            Scenes.Find<SirenHeadSpawnTrigger>()!.Object.Find(SirenHeadSpawnTrigger.SpawnTriggerName)!.Position
        );
        // Standing in the spawn zone is what calls the monster, so the wait for it comes after the
        // teleport.
        us.Teleport(zone);
        world.WaitUntil(() => us.Get(static () => Scenes.Find<SirenHead>().Exists()));
        // It holds still for its picture.
        var siren = us.Get(static () =>
        {
            var monster = Scenes.Find<SirenHead>()!;
            monster.agent.Enabled = false;
            monster.speed = 0;
            return monster.Object.Position;
        });
        us.Do(() => GameController.instance.OurPlayer!.playerInfo.hitPoints = Plenty);
        // Beside the mast rather than behind it.
        var away = (zone - siren).Flat.Normalized;
        // Swapping X and Z and negating one turns the direction by a right angle: (0, 0, 1)
        // becomes (-1, 0, 0). The rooster therefore stands 20 units to the side of the line
        // between monster and zone.
        us.Teleport(siren + new Vector3(-away.Z, 0, away.X) * 20);
        us.AimAt(siren + Vector3.Up * 3.6f);
        world.Wait(0.6);
        studio.Save("screens/SirenHead", us.Engine);
    }

    /// <summary>Keeps the roosters alive and the monsters away, so that the pictures show the mission rather than a fight.</summary>
    private static void Safe(TestWorld world)
    {
        // Every client has to run this, because each destroys only the monsters it owns. The
        // effect is not lasting: monsters that appear later need another call, hence the repeats
        // in Mission. ToList takes a copy first, so that destroying monsters does not disturb the
        // sequence being walked.
        foreach (var client in world.Clients)
            client.Do(static () =>
            {
                GameController.instance.Players.ForEach(player => player.playerInfo.hitPoints = Plenty);
                Scenes
                    .FindAll<BotController>()
                    .Where(monster => monster.View.IsMine)
                    .ToList()
                    .ForEach(monster => monster.DestroySelf());
            });
    }

    /// <summary>Stands our rooster at a point, looking at another.</summary>
    private static void Look(Vector3 from, Vector3 at)
    {
        var us = GameController.instance.OurPlayer!;
        us.Object.Position = from;
        // Only the heading is set, and a heading of 0 faces +Z, so X goes first into Atan2. From
        // (-14, -24) to (0, 8) in X and Z gives Atan2(14, 32), about 24 degrees.
        us.Object.Rotation = Quaternion.Euler(0, MathF.Atan2(at.X - from.X, at.Z - from.Z) * Maths.ToDegrees, 0);
        FPSCamera.instance.OrNull()?.ResetInitAngles();
    }
}
