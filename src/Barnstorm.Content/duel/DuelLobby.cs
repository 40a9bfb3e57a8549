/*
 * Assembles the duel's waiting room under one root object: scenery, canvas, sound and four sets of
 * spawn points. Build creates the parts first and then hands them to a DuelLobbyManager, which
 * holds the references needed to run the lobby. The leave button and the start message are wired
 * in afterwards, so they are not yet set while the manager is being added.
 */
namespace Barnstorm.Content;

/// <summary>The duel's waiting room in a map: its spawn points, its scenery and its window.</summary>
public static class DuelLobby
{
    private const float Edge = 16;

    public static void Build(MapPlan plan)
    {
        var root = new SceneObject("DuelLobby");
        var environment = root.Child("DuelLobbyEnvironment");
        var room = environment.Child("DuelLobbyRoom");
        // A map may have no room model. The room object then stays empty but still exists, so the
        // manager gets a valid reference either way.
        if (plan.DuelLobbyRoom is { } model)
            room.AddScenery(model);

        var canvas = root.Child("DuelLobbyCanvas").Add(new Canvas { Order = 4 });
        var window = canvas.Group("DuelLobbyWindow");
        var instructions = window.Panel("DuelInstructions").Sized(440, 250).At(Anchor.Top, 0, 112);
        var column = instructions.Column(gap: 4, padding: 16);
        column.Heading("Duel", Theme.HeadingSize).Tinted(Theme.Orange).Tall(44);
        column.Caption("The duel starts when the room is full", Theme.SmallSize).Tall(26);
        var count = column.Text("DuelPlayersCount", "1/2", Theme.TitleSize).Outlined().Tinted(Theme.Gold).Tall(56);
        column.Caption("For a smaller duel, create a game and choose the number of players", 17).Tinted(Theme.Muted).Tall(48);

        // Takes the same place as the instructions and starts hidden, so the two panels are meant
        // to be swapped, not shown together.
        var rematch = window.Panel("DuelRematch").Sized(300, 150).At(Anchor.Top, 0, 112).Hidden();
        var again = rematch.Column(gap: 4, padding: 14);
        again.Heading("Rematch in", Theme.BodySize).Tinted(Theme.Orange).Tall(34);
        var timer = again.Text("DuelRematchTimer", "9.0", Theme.TitleSize).Outlined().Tinted(Theme.Gold).Tall(64);

        var sound = root.Add(new SoundSource { Spatial = 0, Volume = 0.7f });
        var lobby = root.Add(
            new DuelLobbyManager
            {
                teamA_lobby_points_container = Points(root, "DuelLobbyA", plan.DuelLobbyA),
                teamB_lobby_points_container = Points(root, "DuelLobbyB", plan.DuelLobbyB),
                teamA_game_points_container = Points(root, "DuelArenaA", plan.TeamA),
                teamB_game_points_container = Points(root, "DuelArenaB", plan.TeamB),
                lobbyUI_window = window.Object,
                LobbyEnvironment = environment,
                LobbyRoomGO = room,
                LobbyCanvas = canvas.Object,
                InstructionsPanel = instructions.Object,
                restartWaitingPanel = rematch.Object,
                playersCountText = count,
                restartWaitingTimerText = timer,
                attentionAudioClip = Sounds.Win,
                restartTriggerAudioClip = Sounds.Notice,
                audioSource = sound,
            }
        );
        // Made after the manager because its click handler is a method of that instance.
        lobby.BackToLobbyButton = window
            .Button("DuelLeave", "Menu", lobby.BackToLobby, Theme.Red, Icons.Home)
            .Wide(190)
            .At(Anchor.Bottom, 0, Edge)
            .FreesPointer()
            .Object;
        var banner = window.Group("DuelStartedHolder").Sized(700, 120).At(Anchor.Center, 0, 120);
        // The heading itself is hidden and handed over, not its holder, so showing this one object
        // is enough.
        lobby.GameStartedMessage = banner
            .Heading("Fight!", 84)
            .Named("DuelStarted")
            .Tinted(Theme.Gold)
            .Stretched()
            .Hidden()
            .Object;
    }

    /// <summary>
    /// Makes one child per spot, in the order of the array, and keeps the yaw but no pitch or roll.
    /// An empty array gives an empty container; a null one throws in the loop.
    /// </summary>
    private static SceneObject Points(SceneObject root, string name, Spot[] spots)
    {
        var container = root.Child(name);
        foreach (var spot in spots)
            container.Pivot("Point", spot.Position, (0, spot.Yaw, 0));
        return container;
    }
}
