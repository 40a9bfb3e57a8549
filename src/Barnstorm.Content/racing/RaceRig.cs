namespace Barnstorm.Content;

/// <summary>Adds a race to a map's scene: its controller, track, gates, grid, lobby, catcher and screens.</summary>
internal static class RaceRig
{
    private const float GateHeight = 8;
    private const float GateDepth = 4;
    private const float CatcherDepth = 40;

    /// <summary>The catchers behind the barriers reach from a little under the ground to above a car flung over them.</summary>
    private const float VergeHeight = 12,
        VergeSink = 2;
    private const string LeaderboardPrefix = "race_track_";

    public static void Build(RaceCourse course)
    {
        var root = new SceneObject("Race");
        root.Add<RaceGameController>();

        var gates = root.Child("WayPoints");
        foreach (var gate in course.Gates)
        {
            var point = gates.Pivot("WayPoint", gate.At + Vector3.Up * (GateHeight / 2), (0, gate.Yaw, 0));
            point.Tag = FollowAI.WayPointTag;
            point.Layer = Layers.Sensors;
            point.Add(new BoxCollider { Size = new(gate.Width, GateHeight, GateDepth), IsTrigger = true });
            point.Add(new VehicleWaypoint { radius = gate.Radius, speed = gate.Speed });
        }
        root.Add(new TrackWaypointsEditor { wayPointsContainer = gates });

        var grid = Points(root, "StartGrid", course.Grid);
        root.Add(
            new RaceArenaScript
            {
                firstWayPoint = gates.Children[0],
                PinstonCupStartPointsContainer = grid,
                playerPilotSpawnPoint = root.Pivot("PilotSpawn", course.Pilot.Position, (0, course.Pilot.Yaw, 0)),
                radarMiniMapData = new() { mapSize = course.MapSize, miniMapimage = course.Minimap() },
                GamesService_TrackTime_LeaderboardId = LeaderboardPrefix + course.LeaderboardKey + "_time",
                GamesService_TrackBestLapTime_LeaderboardId = LeaderboardPrefix + course.LeaderboardKey + "_lap",
            }
        );

        var lobby = Points(root, "LobbyPoints", course.Lobby);
        var fence = root.Child("LobbyFence").AddScenery(course.LobbyFence);
        root.Add(new RacingLobbyManager { lobbyPointsContainer = lobby, lobbyScenery = fence });

        var catcher = root.Child("DroppedCarCatcher", new Vector3(0, course.Floor - CatcherDepth, 0));
        catcher.Layer = Layers.Sensors;
        catcher.Add(new BoxCollider { Size = new(course.Extent.X * 3, CatcherDepth, course.Extent.Y * 3), IsTrigger = true });
        catcher.Add<DroppedCarCatcher>();
        AddVergeCatchers(root, course);

        BuildScreens();
    }

    /// <summary>Cars that get past a barrier are caught on the ground behind it, as fallen ones are below the map.</summary>
    private static void AddVergeCatchers(SceneObject root, RaceCourse course)
    {
        var verges = root.Child("Verges");
        foreach (var verge in course.Verges)
        {
            var catcher = verges.Pivot("VergeCatcher", verge.At + Vector3.Up * (VergeHeight / 2 - VergeSink), (0, verge.Yaw, 0));
            catcher.Layer = Layers.Sensors;
            catcher.Add(new BoxCollider { Size = new(verge.Size.X, VergeHeight, verge.Size.Y), IsTrigger = true });
            catcher.Add<DroppedCarCatcher>();
        }
    }

    private static void BuildScreens()
    {
        var window = Scenes.Roots.First(root => root.Name == "GameWindow");
        var hud = window.Find("Hud")!.Get<Canvas>()!;
        var tags = window.Find("Tags")!.Get<Canvas>()!;
        var windows = UiRect.Of(window.Find("Windows")!);
        RaceHud.Build(hud, tags);
        RaceLobbyScreens.Build(windows, window.Get<GameWindow>()!);
        RaceResults.Build(windows);
        if (MultiplayerController.gameType == GameMode.Racing)
            LeaveOutLootAndFence(windows.Object);
    }

    /// <summary>
    /// Racers sit in their cars from the lobby to the flag and never reach the map's loot or its fence, so the pause
    /// window of a race offers neither. A team fight on the track keeps both.
    /// </summary>
    private static void LeaveOutLootAndFence(SceneObject windows)
    {
        foreach (var toggle in windows.GetAllInChildren<Toggle>(includeInactive: true))
            if (toggle.Object.Name is PauseMenu.HideFence or PauseMenu.ShowLoot)
                toggle.Object.SetActive(false);
    }

    private static SceneObject Points(SceneObject root, string name, Spot[] spots)
    {
        var container = root.Child(name);
        foreach (var spot in spots)
            container.Pivot("Point", spot.Position, (0, spot.Yaw, 0));
        return container;
    }
}
