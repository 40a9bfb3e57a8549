/*
 * Tours the menu's screens with a test client and saves a picture at each stop. AddTo pairs a
 * picture name with a list of steps, and AddTour wraps those steps so that the gallery can run
 * them in each language. Tour then builds the world, fills the room list and runs the steps,
 * giving them the client and a callback that saves. The steps must leave each screen as the next
 * press expects it, since they all share one client.
 */
namespace Barnstorm.Dev;

/// <summary>The menu's screens, reached as a player reaches them.</summary>
internal sealed class MenuPages : IGalleryPages
{
    private static readonly string[] RoomNames =
    [
        "Hen party",
        "4711",
        "Rocket coop",
        "Only experts",
        "Big build",
        "Dawn patrol",
        "Eggs ahoy",
        "Night shift",
        "Feather fall",
    ];

    public void AddTo(Gallery gallery)
    {
        AddTour(gallery, "MainMenu", Backdrops);
        AddTour(gallery, "Menu", Screens);
        AddTour(gallery, "MenuAlert", Alerts);
    }

    private static void Backdrops(TestClient client, Action<string> save)
    {
        foreach (var backdrop in new[] { "Farm", "Airstrip", "Winter" })
        {
            // Saves before pressing, so the first name labels the backdrop shown at the start. The
            // names must follow the order in which the button changes the backdrops.
            save(backdrop);
            client.Press("Backdrop");
        }
        client.Press("MoreModes");
        save("MoreModes");
    }

    private static void Screens(TestClient client, Action<string> save)
    {
        foreach (var button in new[] { "QuickPlay", "Single", "Profile" })
        {
            client.Press($"MainMenu/{button}");
            save(button);
            client.Press(Key.Escape);
        }
        client.Press("Multiplayer");
        save("RoomBrowser");
        client.Press("MapFilter");
        save("MapFilter");
        client.Press("MapFilter0");
        client.Press("Lock");
        save("RoomPassword");
        client.Press("PasswordPanelClose");
        client.Press("JoinByName");
        client.Press("NamePanel/Join");
        save("JoinByName");
        client.Press("NamePanelClose");
        client.Press("Browser/Create");
        save("GameCreation");
        client.Press(Key.Escape);
        client.Press("SavedScenes");
        save("SavedScenes");
    }

    private static void Alerts(TestClient client, Action<string> save)
    {
        // These screens are brought up by direct calls inside the client, as no button press here
        // leads to them.
        client.Do(() => ScreenManager.instance.ShowLoading(true));
        save("Loading");
        client.Do(() => MultiplayerController.instance.OnDisconnected(DisconnectCause.Unreachable));
        save("NoConnection");
        client.Do(() => Scenes.Load(FreeMoneyScreen.Scene));
        save("FreeCoins");
    }

    private static void AddTour(Gallery gallery, string name, Action<TestClient, Action<string>> steps) =>
        gallery.InEveryLanguage(name, (studio, prefix, language) => Tour(studio, prefix, language, steps));

    private static void Tour(
        Studio studio,
        string prefix,
        LocalizedLabel2.LanguageCode language,
        Action<TestClient, Action<string>> steps
    )
    {
        using var world = new TestWorld();
        var client = world.AddClient(() => StorageController.LanguageCode = language, studio.Attach);
        // Read from the client's own data, so rooms open only on maps it knows. The list must not
        // be empty, because its length is the divisor below.
        var maps = client.Get(() => DataModel.instance.Maps.Select(map => (int)map.mapID).ToArray());
        // The index picks everything: room 4, "Big build", gets mode 4 % 3 = 1 and the map at 4 %
        // maps.Length. Only room 3, "Only experts", is locked.
        for (var i = 0; i < RoomNames.Length; i++)
            world.OpenRoom(RoomNames[i], (GameMode)(i % 3), (MapID)maps[i % maps.Length], locked: i == 3);
        steps(
            client,
            name =>
            {
                // A full unit of world time passes before each picture, so steps need no waits of
                // their own.
                world.Wait(1);
                studio.Save($"{prefix}-{name}", client.Engine);
            }
        );
    }
}
