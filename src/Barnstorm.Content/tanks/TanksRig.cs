/*
 * Sets up a tank match in the scene: one root object, Tanks, holds the lobby, the fight's
 * controller, the food and the health bonuses, and the screens are built last. TanksMap.Build
 * calls Build after its base has built, so the search for lights sees what already stands in the
 * scene. Points and HealthBonus turn the layout's spots into children of that root, and the
 * managers receive these objects as containers instead of coordinates.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Turns a match map into a tank map: the lobby, the fight's controller, the food, the health bonuses and the screens.</summary>
internal static class TanksRig
{
    private const float BonusPeriod = 15;

    /// <summary>
    /// The cross and the band are 0.84 deep against the box's 0.8, so centred on it they stand 0.02
    /// proud of each face instead of lying in the same plane.
    /// </summary>
    private static readonly Model Medkit = new(m =>
        m.Box((1.1, 0.8, 0.8), White.Glossy(0.5), on: (0, 0, 0), bevel: 0.12)
            .Slab((0.7, 0.22, 0.84), Red, (0, 0.4, 0))
            .Slab((0.22, 0.62, 0.84), Red, (0, 0.4, 0))
            .Slab((1.14, 0.08, 0.84), Red.Darker(0.1), (0, 0.72, 0))
            .Rod((-0.25, 0.8, 0), (0.25, 0.8, 0), 0.05, Grey, sides: 6)
    );

    private static readonly Model Pad = new(m =>
        m.Cylinder(1.3, 0.08, Concrete.Lighter(0.2), on: (0, 0, 0), bevel: 0.03, sides: 20)
            .Ring(1.15, 0.05, Red.Glowing(0.6), (0, 0.09, 0), sides: 20)
    );

    public static void Build(TanksLayout layout)
    {
        var root = new SceneObject("Tanks");
        var lobbyEnv = root.Child("LobbyScenery").AddScenery(layout.LobbyScenery);
        // The lights are collected here and now, so a directional light added later is not in
        // mapLights; with none in the scene it is empty.
        root.Add(
            new TanksLobbyManager
            {
                lobbyPointsContainerPvP = Points(root, "LobbyPointsPvP", layout.LobbyPvP),
                lobbyPointsContainerTeamA = Points(root, "LobbyPointsA", layout.LobbyA),
                lobbyPointsContainerTeamB = Points(root, "LobbyPointsB", layout.LobbyB),
                lobbyEnvGameObject = lobbyEnv,
                mapLights = [.. Scenes.FindAll<Light>().Where(light => light.Kind == LightKind.Directional)],
            }
        );

        var fight = root.Child("TanksGameController");
        fight.Add<NetworkView>();
        fight.Add<TanksGameController>();

        var food = root.Child("Food");
        var places = food.Child("FoodPoints");
        foreach (var (spot, period) in layout.Foods)
            places.Pivot("FoodPoint", spot.Position, (0, spot.Yaw, 0)).Add(new FoodSpawnPoint { spawnPeriod = period });
        food.Add(
            new TanksFoodManager
            {
                spawnPointsContainer = places,
                FoodPrefabLvl1 = TankFoods.Small,
                FoodPrefabLvl2 = TankFoods.Middle,
                FoodPrefabLvl3 = TankFoods.Large,
                FoodBullet = TankFoods.Dropped,
                FoodGizmosColor = Color.Hex(0xFFB02E),
            }
        );

        foreach (var spot in layout.HealthBonuses)
            HealthBonus(root, spot);
        TanksScreens.Build();
    }

    private static void HealthBonus(SceneObject root, Spot spot)
    {
        var spawner = root.Child("TanksHPBonus", spot.Position);
        spawner.AddModel(Pad);
        spawner.Add<NetworkView>();
        // The medkit, the glow and the trigger hang under this one object, which the spawner gets
        // as its container; the pad, the network view and the sound stay outside it.
        var body = spawner.Child("BonusBody");
        body.Child("Medkit", Medkit, (0, 0.9, 0)).Add(new Spinner { DegreesPerSecond = new Vector3(0, 90, 0) });
        body.Pivot("Glow", (0, 1.3, 0))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFF6A5A),
                    Range = 6,
                    Intensity = 1.4f,
                }
            );
        // The name comes from the spawner's own constant, so both sides agree on it. The trigger
        // is a child, hence the ChildTrigger that points back to the spawner.
        var trigger = body.Child(TanksHPBonusSpawner.TriggerName, new Vector3(0, 1, 0));
        trigger.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });
        trigger.Add(new ChildTrigger { myParentHandlerGO = spawner });
        spawner.Add(
            new TanksHPBonusSpawner
            {
                bonusBodyContainer = body,
                _audioSource = spawner.AddSound(Sounds.Heal, range: 40),
                spawnPeriod = BonusPeriod,
            }
        );
    }

    /// <summary>
    /// Makes one pivot for each spot, in the array's order; an empty array gives a container with
    /// no children, not null.
    /// </summary>
    private static SceneObject Points(SceneObject root, string name, Spot[] spots)
    {
        var container = root.Child(name);
        foreach (var spot in spots)
            container.Pivot("Point", spot.Position, (0, spot.Yaw, 0));
        return container;
    }
}
