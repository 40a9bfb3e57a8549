/*
 * Assembles the elite squad's mission from a MissionPlan on top of a finished match scene. Build
 * first finds the match's window and HUD, then makes the lobby, the counter, the markers and the
 * documents, the managers, the monster spawners, and last the helicopter with the base it flies
 * to. Later steps use the results of earlier ones: the wall goes to the lobby screen, the
 * documents to the game manager, and the helicopter and widget to the rescue manager. Everything
 * placed in the world hangs under one root object.
 */
namespace Barnstorm.Content;

/// <summary>Adds the elite squad's mission to a map scene whose match is already built.</summary>
internal static class EliteSquadRig
{
    /// <summary>
    /// Ids that Monsters.Record looks up; timed hordes and ordinary ambushes share this list.
    /// </summary>
    private static readonly string[] Horde = ["ZombieRooster", "Hatchling", "BoomPumpkin", "BarnSpider", "Tomcat"];
    private const string Boss = "Dragon";

    /// <param name="mainMap">The map's own scenery, which players aboard stop seeing on the way to the base.</param>
    public static void Build(MissionPlan mission, SceneObject mainMap)
    {
        // Searches inactive objects too, as the window may be switched off at this point. Without
        // a GameWindow in the scene the next line fails, so the match must be built first.
        var window = Scenes.Find<GameWindow>(includeInactive: true)!;
        var hud = UiRect.Of(window.MainUI);
        var windows = UiRect.Of(window.Object.Find("Windows")!);
        var root = new SceneObject("EliteSquad");

        // The wall is kept because the lobby screen takes it as its border.
        var border = root.Child("LobbyWall", mission.Lobby.Vector)
            .AddScenery(MissionScenery.LobbyWall(mission.LobbySize, mission.LobbyGates));
        MissionScreens.Lobby(hud, windows, border);
        var widget = MissionScreens.Widget(hud);
        MissionScreens.Markers();

        var documents = root.Child("SecretDocs");
        // The index becomes part of each object's name, so the order in the plan decides the
        // names.
        for (int i = 0; i < mission.Documents.Length; i++)
            MissionScenery.Document(documents, mission.Documents[i], i);
        var manager = root.Child("EliteSquadManager");
        manager.Add<NetworkView>();
        manager.Add(
            new ElitSquadeGameManager
            {
                secretDocsContainer = documents,
                eliteSquadMissionFinishedWindow = MissionScreens.Completion(windows),
                shopItemsMakeVisible = [Hat("HatAviator")],
                shopItemsGifts = [Hat("HatArmy")],
            }
        );

        var monsters = root.Child("ESZombieManager");
        monsters.Add<NetworkView>();
        monsters.Add<ESZombieManager>();
        foreach (var horde in mission.Hordes)
            AddHorde(root, horde);
        foreach (var ambush in mission.Ambushes)
            AddAmbush(root, ambush);

        var toBase = mission.ToBase.Vector;
        var heli = RescueHeli.Build(root, mission.Pad, toBase);
        // Heading of the flight in degrees, counted from +Z towards +X: a toBase of (0, 0, 500)
        // gives 0 and (500, 0, 0) gives 90. The base is turned by it, so its layout lines up with
        // the approach.
        var flightYaw = MathF.Atan2(toBase.X, toBase.Z) * Maths.ToDegrees;
        root.Child("EliteSquadResqueManager")
            .Add(
                new EliteSquadResqueManager
                {
                    ResqueHeli = heli,
                    ResqueHeliAnimator = heli.Get<Animator>()!,
                    GeneralKoKoBase = MissionScenery.BuildBase(root, mission.Pad.Position + toBase, flightYaw),
                    mainMap = mainMap,
                    eliteSquadWidget = widget,
                }
            );
    }

    private static void AddHorde(SceneObject root, Horde horde)
    {
        // The trigger is kept here because the timed spawner takes it as a field; an ambush
        // discards it. A horde with FromStart unset gets spawnIfActivated true, so it waits to be
        // woken.
        var spawner = Sensor(root, "HordeSpawner", horde.At, horde.Radius, out var trigger);
        spawner.Add(
            new ESZombieSpawnEmitter
            {
                spawnPeriod = horde.Period,
                spawnPointsContainer = Points(spawner, horde.Points),
                allowedMonsters = [.. Horde.Select(Monsters.Record)],
                spawnZType = horde.Pattern,
                spawnIfActivated = !horde.FromStart,
                triggerCollider = trigger,
            }
        );
    }

    private static void AddAmbush(SceneObject root, Ambush ambush)
    {
        // A boss ambush may spawn only the boss, and any other draws on the whole horde list.
        var spawner = Sensor(root, ambush.Boss ? "BossTrap" : "Ambush", ambush.At, ambush.Radius, out _);
        spawner.Add(
            new ESZombieSpawnTrigger
            {
                spawnZType = ambush.Pattern,
                isBossType = ambush.Boss,
                spawnPointsContainer = Points(spawner, ambush.Points),
                allowedMonsters = ambush.Boss ? [Monsters.Record(Boss)] : [.. Horde.Select(Monsters.Record)],
                spawnOnEveryTriggerEvent2 = ambush.EveryTime,
            }
        );
    }

    private static SceneObject Sensor(SceneObject root, string name, Xyz at, float radius, out Collider trigger)
    {
        var spawner = root.Child(name, at.Vector);
        spawner.Layer = Layers.Sensors;
        trigger = spawner.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return spawner;
    }

    /// <summary>The points are placed in the world's frame, whatever the spawner's place.</summary>
    private static SceneObject Points(SceneObject spawner, Xyz[] points)
    {
        // Moves the container back by the spawner's own position, so its children count from the
        // root's origin. With a spawner at (10, 0, 5) the container is at (-10, 0, -5), and a
        // point (12, 0, 7) ends up at (12, 0, 7). This needs a spawner that isn't turned or
        // scaled.
        var container = spawner.Child("SpawnPoints", -spawner.Position);
        foreach (var point in points)
            container.Pivot("Point", point);
        return container;
    }

    /// <summary>
    /// First throws when no hat has the id, so a renamed hat stops the build.
    /// </summary>
    private static BasePreviewPrefabItem Hat(string id) => Clothes.Hats.First(hat => hat.Item.id == id).Item;
}
