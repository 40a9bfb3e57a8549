/*
 * Builds what a match needs around a map's scenery, taking every setting from one MapPlan. Build
 * runs top to bottom: the controllers come first, then the light, the arena, the cameras and
 * window, and the rigs of the separate modes. BuildArena turns the plan's lists of spots into
 * containers of pivots and hands them to ArenaScript together with the plan's limits. BuildLight
 * can also be called without the rest, and the light it returns is what Build passes on to
 * TimesOfDay.
 */
namespace Barnstorm.Content;

/// <summary>Turns a scene of scenery into a map on which every mode can be played.</summary>
public static class MatchRig
{
    /// <summary>As many as players may ask for: with fewer, the master would refuse every prop once they are placed.</summary>
    private const int MaxVehicles = 25;

    /// <summary>Far above the map, where the falling net cannot catch those who wait.</summary>
    private static readonly Vector3 HiddenPlace = new(0, 2000, 0);

    /// <summary>Call it once from a map's scene builder.</summary>
    public static void Build(MapPlan plan)
    {
        var match = new SceneObject("GameController");
        match.Add<NetworkView>();
        match.Add<GameController>();
        match.Add<DuelController>();
        TimesOfDay.Build(BuildLight(plan));
        BuildArena(plan);
        // Reads the first spawn directly, so a plan must list at least one; an empty list throws
        // here, with the arena already built.
        MatchCameras.Build(overview: plan.Spawns[0].Position);
        MatchWindow.Build();
        DuelLobby.Build(plan);
        ArenaCombat.Build(plan);
        CaptureFlagRig.Build(plan);
        PlantBombRig.Build(plan);
    }

    /// <summary>The map's sun and weather alone, as pictures of it need them.</summary>
    public static Light BuildLight(MapPlan plan)
    {
        // A directional light shines the same way everywhere, so the object gets angles and no
        // position.
        var sun = new SceneObject("Sun") { Euler = new(plan.SunAngles.Pitch, plan.SunAngles.Yaw, 0) };
        // The weather callback changes the atmosphere current at this moment; a plan without one
        // leaves it as it was.
        plan.Weather?.Invoke(Atmosphere.Current);
        var light = sun.Add(
            new Light
            {
                Kind = LightKind.Directional,
                Color = plan.SunColor,
                Intensity = plan.SunIntensity,
                BakedShadows = Device.IsWeakDevice ? LayerMask.None : LayerMask.Of(Layers.Default),
            }
        );
        if (plan.DayAndNight)
            DayAndNight.Build(light);
        return light;
    }

    private static ArenaScript BuildArena(MapPlan plan)
    {
        var arena = new SceneObject("Arena");
        var bonuses = arena.Child("BonusPoints");
        // Plain spots are paired with the random kind and come first, then the fixed ones with
        // their own kinds. Three plain and two fixed spots give five points in one container.
        foreach (var (kind, spot) in plan.Bonuses.Select(spot => (BonusType.Random, spot)).Concat(plan.FixedBonuses))
            Point(bonuses, spot).Add(new LootRespPoint { bonusType = kind });

        // View distance shrinks on slower devices: a plan's 200 becomes 100 on weak ones and 150
        // on Standart, while the two strongest both keep 200.
        return arena.Add(
            new ArenaScript
            {
                RespawnPointsContainer = Points(arena, "RespawnPoints", plan.Spawns),
                TeamAPointsContainer = Points(arena, "TeamAPoints", plan.TeamA),
                TeamBPointsContainer = Points(arena, "TeamBPoints", plan.TeamB),
                BonusPointsContainer = bonuses,
                BattleRoyalePvPLobbyPointsContainer = Points(arena, "LobbyPoints", plan.BattleRoyaleLobby),
                BattleRoyaleTeamALobbyPointsContainer = Points(arena, "LobbyPointsA", plan.BattleRoyaleLobbyA),
                BattleRoyaleTeamBLobbyPointsContainer = Points(arena, "LobbyPointsB", plan.BattleRoyaleLobbyB),
                EliteSquadLobbyPointsContainer = Points(arena, "SquadLobbyPoints", plan.EliteSquadLobby),
                HiddenPoint = arena.Child("HiddenPoint", HiddenPlace),
                BRLobbyBorder = Scenery(arena, "LobbyBorder", plan.LobbyBorder),
                mapFence = Scenery(arena, "Fence", plan.Fence),
                meshSkyIfExist = plan.MeshSky is null ? null : arena.Child("Sky").AddModel(plan.MeshSky, shadow: false),
                maxInvObjectsCount = plan.MaxProps,
                maxVehiclesCount = plan.AllowsVehicles ? MaxVehicles : 0,
                isNavMeshArena = plan.HasNavigation,
                allowedInvCategories = [.. plan.AllowedCategories],
                excludedInvCategories = [.. plan.ExcludedCategories],
                mapConfig = new() { jetPackFuel = plan.JetFuel },
                hudVisibleDistance = plan.NameDistance,
                cameraDistanceSettingsList =
                [
                    new(DevicePower.Weak, plan.ViewDistance * 0.5f),
                    new(DevicePower.Standart, plan.ViewDistance * 0.75f),
                    new(DevicePower.Strong, plan.ViewDistance),
                    new(DevicePower.Top, plan.ViewDistance),
                ],
            }
        );
    }

    /// <summary>
    /// Without a model no child is made, so the arena's field stays null instead of pointing at an
    /// empty object.
    /// </summary>
    private static SceneObject? Scenery(SceneObject arena, string name, Model? model) =>
        model is null ? null : arena.Child(name).AddScenery(model);

    /// <summary>
    /// An empty list still yields a container, with no points in it, so the arena gets an object
    /// here and not null.
    /// </summary>
    private static SceneObject Points(SceneObject arena, string name, Spot[] spots)
    {
        var container = arena.Child(name);
        foreach (var spot in spots)
            Point(container, spot);
        return container;
    }

    private static SceneObject Point(SceneObject container, Spot spot) =>
        container.Pivot("Point", spot.Position, (0, spot.Yaw, 0));
}
