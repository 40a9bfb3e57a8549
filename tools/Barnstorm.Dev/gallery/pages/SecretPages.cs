/*
 * Registers pictures of the maps' hidden features, and the work runs later, inside the callbacks
 * handed to the gallery. Apart from the plain scene views and the two sheets, a callback opens its
 * own TestWorld, hosts a room with the studio attached, finds a trigger by name, then moves the
 * player onto it and saves pictures around that moment. Trigger, Stand, Still and ToPhase are the
 * shared steps. A trigger can only be looked up once its map is hosted, and Still belongs after
 * the step that wakes a monster.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The maps' secrets as the player who finds them sees them, and the day-and-night meadows round the clock.</summary>
internal sealed class SecretPages : IGalleryPages
{
    /// <summary>
    /// Set as hit points so that a woken monster cannot finish our rooster before the picture is
    /// taken. It has to stay within a short, whose ceiling is 32767.
    /// </summary>
    private const short Plenty = 30000;
    /// <summary>
    /// A coarse frame length used only while ToPhase runs the clock on. At 0.25 seconds a frame, a
    /// whole 600-second turn takes about 2400 frames.
    /// </summary>
    private const double NightFrames = 0.25;

    public void AddTo(Gallery gallery)
    {
        gallery.Add("screens/SecretSnowman", Snowman);
        gallery.Add("screens/SecretMidnight", Midnight);
        gallery.Add("scenes/Moonfield", Moonfield);
        Visit(gallery, "SecretMaze", GameMode.BattleRoyalePvP, MapID.BigFarm, HuggyWuggyGameManager.SpawnTrigger, new(-6, 0, -8));
        Visit(
            gallery,
            "SecretMazeEnd",
            GameMode.BattleRoyalePvP,
            MapID.BigFarm,
            HuggyWuggyGameManager.EndTrigger,
            new(-5, 0, -5)
        );
        Visit(gallery, "SecretGreenPool", GameMode.PvP, MapID.MagicForest, "Edge", new(1, 0, 9), edge: 3.3f);
        Visit(gallery, "SecretOwlTree", GameMode.PvP, MapID.Dungeons, OtchimSecretManager.Trigger, new(6, 0, -6));
        Visit(gallery, "SecretFishCrate", GameMode.PvP, MapID.SmallTown, CartoonCatGameManager.Trigger, new(-3, 0, 9));
        gallery.Add("screens/SecretCircus", Circus);
        Look(
            gallery,
            "SecretGold",
            MapID.PirateIslands,
            static () => Scenes.Find<ItemUnlockTrigger>()!.Object.Position,
            new(3, 2.5f, 5)
        );
        Look(gallery, "SecretHoard", MapID.Egypt, static () => Scenes.Find<RoosterCoinTrigger>()!.Object.Position, new(5, 3, -4));
        gallery.Items(
            "SecretMonsters",
            () => new[] { "Snowbrute", "Bogmaw", "NightOwl", "GiantClown" }.Select(id => Templates.Find(id)!),
            cell: 320
        );
        gallery.Sheet(
            "SecretHats",
            () =>
            {
                // No TestWorld is opened for this sheet, so the services are built here before the
                // item database's instance is read.
                LongLivedServices.Build();
                return InvItemsPrefabDatabase.instance.Hats.Where(hat => !hat.visible).Select(hat => (hat.id, hat.thumbnail!));
            }
        );
    }

    /// <summary>
    /// Plays the secret over two sessions: the snowman is found in the first, and its present is
    /// collected in a second room after a restart.
    /// </summary>
    private static void Snowman(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.PvP, MapID.DravikHouseSnow, world.AddClient(install: studio.Attach));
        var snowman = Trigger(us, Santa2024SecretManager.SecretTrigger);
        // The Y of the offset is zero, so the player stands level with the point Trigger returns,
        // and only the aim is raised.
        Stand(us, snowman + new Vector3(-7, 0, 2), snowman + Vector3.Up * 1.5f);
        world.Wait(0.5);
        studio.Save("screens/SecretSnowman-Before", us.Engine);
        us.Teleport(snowman);
        world.Wait(0.3);
        Still(world);
        Stand(us, snowman + new Vector3(-11, 0, 1), snowman + Vector3.Up * 1.2f);
        world.Wait(0.6);
        studio.Save("screens/SecretSnowman-Found", us.Engine);

        // The same player is restarted and put in a differently named room. From here `us` is the
        // new client, and the present's position is read from the new room's scene.
        us = world.Host(GameMode.PvP, MapID.DravikHouseSnow, world.Restart(us), room: "Later");
        var present = Trigger(us, Santa2024SecretManager.RewardTrigger);
        Stand(us, present + new Vector3(-5, 0, 1), present);
        world.Wait(0.3);
        studio.Save("screens/SecretSnowman-Later", us.Engine);
        us.Teleport(present);
        us.Teleport(present + new Vector3(-6, 0, 1));
        // This shot uses the studio's own camera instead of the client's screen, so the client's
        // engine must be the current one before the studio looks.
        us.Engine.MakeCurrent();
        studio.Save(
            "screens/SecretSnowman-Present",
            studio.Look(present + new Vector3(-4, 2.2f, 1.5f), present + Vector3.Up * 0.8f)
        );
    }

    /// <summary>A secret's trigger before and after our rooster walks into it, seen from a step away.</summary>
    /// <param name="edge">How far from its middle the trigger is met: the green pool's monster rises in the middle.</param>
    private static void Visit(
        Gallery gallery,
        string name,
        GameMode mode,
        MapID map,
        string trigger,
        Vector3 away,
        float edge = 0
    ) =>
        gallery.Add(
            $"screens/{name}",
            studio =>
            {
                // The trigger is met between two pictures. With an edge of zero the player steps
                // back for the second, otherwise it is taken on the spot.
                using var world = new TestWorld();
                var us = world.Host(mode, map, world.AddClient(install: studio.Attach));
                if (mode == GameMode.BattleRoyalePvP)
                {
                    // The last rooster standing needs someone to stand against, and the waiting yard to empty.
                    world.Join();
                    // Written as a phase, this is simply 60 seconds from now. At a room time of
                    // 570 the target is 630 % 600 = 30, and ToPhase then waits (30 - 570 + 600) %
                    // 600 = 60.
                    ToPhase(world, us, (us.Get(static () => Network.Time) + 60) % 600);
                }
                var spot = Trigger(us, trigger);
                Stand(us, spot + away, spot + Vector3.Up);
                studio.Save($"screens/{name}-Before", us.Engine);
                // An edge of zero lands exactly on the middle. For the green pool, (1, 0, 9)
                // shrinks to length one and is multiplied by 3.3, which lands about (0.36, 0,
                // 3.28) from the middle, on the side the first picture was taken from.
                us.Teleport(spot + Vector3.Normalize(away) * edge);
                Still(world);
                // What rises from the middle is upon us before we can step back.
                if (edge > 0)
                {
                    world.Wait(0.5);
                    studio.Save($"screens/{name}-After", us.Engine);
                    return;
                }
                // The second picture is taken from further back along the same line, so the two
                // can be compared. An offset of (-6, 0, -8) is 10 units long and becomes 16.
                Stand(us, spot + away * 1.6f, spot + Vector3.Up);
                studio.Save($"screens/{name}-After", us.Engine);
            }
        );

    /// <summary>A secret that lies about for anyone to see, without the match's interface.</summary>
    private static void Look(Gallery gallery, string name, MapID map, Func<Vector3> where, Vector3 from) =>
        gallery.Add(
            $"scenes/{name}",
            studio =>
            {
                var design = Atlas.Maps.First(m => m.Id == map);
                // The scene must be built before `where` is called, because that callback searches
                // the current scene for its object.
                studio.Build(design.BuildEmpty);
                var at = where();
                studio.Save($"scenes/{name}", studio.Look(at + from, at + Vector3.Up * 0.5f));
            }
        );

    private static void Circus(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.PvP, MapID.Town3F_SP, world.AddClient(install: studio.Attach));
        var door = Trigger(us, SecretCirque.InitTrigger);
        Stand(us, door + new Vector3(4, 0, 9), door + Vector3.Up * 2);
        studio.Save("screens/SecretCircus-Tent", us.Engine);
        us.Teleport(door);
        // The monkey is looked up after the door has been entered. Trigger also searches inactive
        // objects, so it is found whether or not it has been switched on yet.
        var monkey = Trigger(us, SecretCirque.MonkeyTrigger);
        Stand(us, door, monkey + Vector3.Up * 1.2f);
        studio.Save("screens/SecretCircus-Monkey", us.Engine);
        us.Teleport(monkey);
        // Gives the clown time to appear and then freezes it, so that it is still by the monkey
        // when the player has moved back to the door.
        Still(world);
        Stand(us, door, monkey + Vector3.Up * 1.6f);
        studio.Save("screens/SecretCircus-Clown", us.Engine);
    }

    private static void Midnight(Studio studio)
    {
        using var world = new TestWorld();
        // The calendar clock is set before the client is added, so the client starts under it. It
        // is separate from the room's day phase, which ToPhase moves to 150, the value Moonfield
        // uses for midnight.
        world.SetClock(new DateTime(2026, 12, 31, 0, 3, 0));
        var us = world.Host(GameMode.Sandbox, MapID.GrassDayNight, world.AddClient(install: studio.Attach));
        ToPhase(world, us, 150);
        var circle = Trigger(us, "Ritual");
        Stand(us, circle + new Vector3(-2, 0, -5.5f), circle + Vector3.Up);
        world.Wait(0.4);
        studio.Save("screens/SecretMidnight-Circle", us.Engine);
        us.Teleport(circle);
        Stand(us, circle + new Vector3(-2.5f, 0, -6), circle + Vector3.Up * 2);
        world.Wait(1.2);
        studio.Save("screens/SecretMidnight-Fire", us.Engine);
    }

    /// <summary>The meadows at dawn, noon, dusk and midnight, from the brook, looking up at the stones.</summary>
    private static void Moonfield(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.Sandbox, MapID.GrassDayNight, world.AddClient(install: studio.Attach));
        (string Name, double Phase)[] times = [("Dawn", 312), ("Noon", 450), ("Dusk", 588), ("Midnight", 150)];
        foreach (var (name, phase) in times)
        {
            ToPhase(world, us, phase);
            // Through our rooster's eyes: a view of the studio's own would bring a sun of its own when ours has set.
            Stand(us, new Vector3(-30, 8, -46), new Vector3(0, 11, 0));
            studio.Save($"scenes/Moonfield{name}", us.Engine);
        }
    }

    /// <summary>Lets the room's clock run on to a point of the day's turn.</summary>
    private static void ToPhase(TestWorld world, TestClient client, double phase)
    {
        // The usual frame length is kept and put back after the long wait, so that the scenes that
        // follow run at their normal pace.
        var usual = world.FrameTime;
        world.FrameTime = NightFrames;
        // The time left until the phase next comes round, from 0 up to just under 600. Adding 600
        // keeps the sum positive, since C#'s % keeps the sign: at time 500 and phase 150 it gives
        // (150 - 500 + 600) % 600 = 250.
        world.Wait(client.Get(() => (phase - Network.Time % 600 + 600) % 600));
        world.FrameTime = usual;
        // A short run at the usual frame length follows the coarse frames, so the room ends
        // slightly past the phase asked for.
        world.Wait(0.3);
    }

    /// <summary>Keeps our rooster alive and the monsters where they stand, for a picture.</summary>
    private static void Still(TestWorld world)
    {
        // The wait comes first so that monsters still on their way in exist when they are stopped.
        // One that spawns after this call keeps moving.
        world.Wait(0.6);
        // Every client is treated, because each has its own player and its own monsters to stop.
        foreach (var client in world.Clients)
            client.Do(static () =>
            {
                GameController.instance.OurPlayer!.playerInfo.hitPoints = Plenty;
                // The speed is set to zero and the path-finding agent is switched off as well, so
                // neither goes on moving the monster.
                foreach (var monster in Scenes.FindAll<BotController>())
                    (monster.speed, monster.agent.Enabled) = (0, false);
            });
    }

    /// <summary>
    /// Gives the point one unit below the trigger's own position, which callers use as the place to
    /// stand, adding height again when they aim. Inactive triggers count too, since a secret's
    /// later steps may still be switched off. First takes the first match and throws if the map has
    /// no trigger of that name.
    /// </summary>
    private static Vector3 Trigger(TestClient client, string name) =>
        client.Get(() =>
            Scenes.FindAll<ChildTrigger>(includeInactive: true).First(trigger => trigger.Object.Name == name).Object.Position
            - Vector3.UnitY
        );

    /// <summary>Stands our rooster at a point, looking at another.</summary>
    private static void Stand(TestClient client, Vector3 from, Vector3 at)
    {
        // The move comes before the aim, because the direction to `at` depends on where the player
        // stands.
        client.Teleport(from);
        client.AimAt(at);
    }
}
