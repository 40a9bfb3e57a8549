/*
 * Covers the screen on which a player creates a room or starts a saved scene. InCreation walks a
 * new client there through the menu, and the tests then press its controls or call the controllers
 * behind it. Where only the resulting room matters, the multiplayer controller is removed as a
 * network listener, so that the room is created but its map is not loaded. The room's properties,
 * the visible screens and the server's room count show the outcome.
 */
namespace Barnstorm.Game.Tests;

public sealed class CreationTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A duel rounds an odd size up to the next even one, so 5 gives 6 and 1 gives 2. A title that
    /// is empty, or empty once its angle brackets are removed, becomes a number of up to six
    /// digits. The long title is cut to 22 characters, and its room of one is full with its creator
    /// and so is not listed.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Duel, 5, "", "^[0-9]{1,6}$", 6, true)]
    [InlineData(GameMode.Duel, 1, "<>", "^[0-9]{1,6}$", 2, true)]
    [InlineData(GameMode.PvP, 1, "a very long name for one small room", "^a very long name for o$", 1, false)]
    public void ARoomsNameSizeAndListingFollowTheRules(GameMode mode, int asked, string title, string name, int size, bool listed)
    {
        var player = InCreation();

        // Nothing loads the map, so modes without one can be tried.
        player.Do(() =>
        {
            Network.RemoveListener(MultiplayerController.instance);
            MultiplayerController.gameType = mode;
            MultiplayerController.instance.CreateRoom(title, asked, visible: true, "");
        });
        world.Wait(0.2);

        var room = player.Get(() => Network.Room!);
        Assert.Matches(name, room.Name);
        Assert.Equal((size, listed), (room.MaxPlayers, room.IsVisible));
    }

    [Fact]
    public void ARaceAsksForItsVehiclesAndCancellingCreatesNothing()
    {
        var player = InCreation();
        player.Do(() =>
        {
            // The map has to be marked before the mode is selected, so that racing finds a map to
            // run on.
            DataModel.instance.Maps[0].RacingCompatible = true;
            ScreenManager.instance.gameTypeSelectScreen.GameModeSelected(GameMode.Racing);
            Network.RemoveListener(MultiplayerController.instance);
        });
        // For a race this press opens the choice of vehicles instead of creating the room, so
        // closing that panel must leave nothing loading.
        player.Press("Creation/Create");
        player.Press("RacePanelClose");
        Assert.False(player.Sees("Loading"));

        player.Press("Creation/Create");
        player.Press("Motos");
        world.Wait(0.2);

        Assert.Equal((byte)RaceVehiclesType.Motos, player.Get(() => Network.Room!.Properties[MatchKeys.RaceVehicles]));
    }

    [Fact]
    public void OnlyPlayableModesAndMapsAreOfferedAndNoMapCreatesNothing()
    {
        var player = InCreation();
        var managed = player.Get(static () => ModeOffer.ManagedModes.Select(mode => mode.ToString()).ToArray());
        Assert.Contains("PvP", managed);
        // Both sides walk the mode names in the same order, so the comparison catches a missing
        // mode as well as one too many. Single is left out because this screen does not offer it.
        Assert.Equal(
            Enum.GetNames<GameMode>().Where(mode => mode != nameof(GameMode.Single) && managed.Contains(mode)),
            Enum.GetNames<GameMode>().Where(mode => player.Sees($"Creation/{mode}"))
        );

        player.Do(() =>
        {
            // A weak device combined with maps that all demand a strong one leaves no map to
            // choose.
            Device.ForceChangeTo(DevicePower.Weak);
            DataModel.instance.Maps.ForEach(map => map.minimalSupportedDevicePower = DevicePower.Strong);
        });
        player.Press("Creation/Sandbox");
        player.Press("Creation/Create");
        world.Wait(0.3);

        Assert.Equal((false, false, 0), (player.Sees("MapName"), player.Sees("Loading"), world.Network.Server.RoomCount));
    }

    [Fact]
    public void AnUnreadableSavedSceneStaysStoredAndARaceSceneStartsAsATeamFight()
    {
        // The preferences are written before the client starts. Broken holds text that is not
        // JSON, Lost names a scene called Atlantis, and Track is the one that can be started.
        var player = world.AddClient(() =>
        {
            Preferences.SetString("all_game_titles", "Broken|||Lost|||Track");
            Preferences.SetString("Broken", "{{{");
            Preferences.SetString("Lost", """{"scene_name":"Atlantis","game_type":"2"}""");
            Preferences.SetString("Track", """{"scene_name":"farm2","game_type":"14"}""");
        });
        player.Press("Multiplayer");
        player.Press("Browser/SavedScenes");

        foreach (var search in new[] { "broken", "lost", "track" })
        {
            // Checked at the start of each pass, so it also proves that pressing the Broken and
            // Lost rows began no loading.
            Assert.False(player.Sees("Loading"));
            player.Type("Creation/Search", search);
            Assert.Equal("1", player.Label("SavedRow/Number"));
            player.Press("SavedRow");
        }
        world.Enter(player);

        // Besides the mode that Track ends up in, this shows that the unreadable text is still
        // stored exactly as it was.
        Assert.Equal(
            "Track TeamFight {{{",
            player.Get(() => $"{Network.Room!.Name} {MultiplayerController.gameType} {Preferences.GetString("Broken")}")
        );
    }

    [Fact]
    public void SinglePlayerCanBeStartedAfterBrowsingSavedScenes()
    {
        var player = world.AddClient();
        player.Press("Multiplayer");
        player.Press("Browser/SavedScenes");
        player.Press("Creation/Back");
        player.Press("Browser/Back");

        // Hosts with the same client, so anything the saved scenes screen left behind would still
        // be in effect here.
        world.Host(GameMode.Single, MapID.Farm2, player);
    }

    /// <summary>
    /// Leaves the client on the creation screen with its controller still listening. Tests that
    /// must not load a map remove that listener themselves, before anything is created.
    /// </summary>
    private TestClient InCreation()
    {
        var player = world.AddClient();
        player.Press("Multiplayer");
        player.Press("Browser/Create");
        world.Wait(0.5);
        return player;
    }
}
