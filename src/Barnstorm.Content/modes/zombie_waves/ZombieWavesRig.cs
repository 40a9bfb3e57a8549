/*
 * Sets up the scene objects of the zombie waves under one root: the managers, a monster spawner
 * with its points, and a sphere trigger zone with a monster and points of its own. Build takes
 * positions and radius from the plan, and Points turns coordinate arrays into child pivots. The
 * last step adds a controller to the existing GameWindow, so that window has to be in the scene
 * before Build runs.
 */
namespace Barnstorm.Content;

/// <summary>Adds the zombie waves to a map scene whose match is already built.</summary>
internal static class ZombieWavesRig
{
    /// <summary>
    /// Build passes these names to Monsters.Record one by one, and allowedMonsters keeps their
    /// order.
    /// </summary>
    private static readonly string[] Wave = ["ZombieRooster", "Hatchling", "BoomPumpkin", "BadEgg", "Tomcat", "BarnSpider"];

    public static void Build(WavesPlan waves)
    {
        var root = new SceneObject("ZombieWaves");
        root.Add<ZWaveLobbyManager>();
        var counter = root.Child("ZombieManager");
        counter.Add<NetworkView>();
        counter.Add<ZombieManager>();
        var spawner = root.Child("ZWZombieManager");
        spawner.Add(
            new ZWZombieManager
            {
                spawnPointsContainer = Points(spawner, "SpawnPoints", waves.Spawns),
                allowedMonsters = [.. Wave.Select(Monsters.Record)],
            }
        );

        var zone = root.Child("SirenHeadZone");
        var handler = zone.Add(
            new SirenHeadSpawnTrigger
            {
                sirenHeadPrefabData = SirenHeadMonster.Monster.Item,
                spawnPointsContainer = Points(zone, "SirenPoints", waves.SirenPoints),
            }
        );
        // The collider sits on a child of the zone, so ChildTrigger is given the zone object that
        // carries the handler.
        var trigger = zone.Child(SirenHeadSpawnTrigger.SpawnTriggerName, waves.Zone.Vector);
        trigger.Layer = Layers.Sensors;
        trigger.Add(new SphereCollider { Radius = waves.ZoneRadius, IsTrigger = true });
        trigger.Add(new ChildTrigger { myParentHandlerGO = handler.Object });

        // The search includes inactive objects, so a hidden window is found too; with no window at
        // all the next line throws.
        var window = Scenes.Find<GameWindow>(includeInactive: true)!;
        window.Object.Add<ZWaveController>();
    }

    private static SceneObject Points(SceneObject parent, string name, Xyz[] points)
    {
        var container = parent.Child(name);
        foreach (var point in points)
            container.Pivot("Point", point);
        return container;
    }
}
