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
        gallery.Add(
            "screens/MainMenu",
            studio =>
                Tour(
                    studio,
                    (client, save) =>
                    {
                        save("MainMenu");
                        foreach (var backdrop in new[] { "Airstrip", "Winter" })
                        {
                            client.Press("Backdrop");
                            save($"MainMenu{backdrop}");
                        }
                        client.Press("Backdrop");
                        client.Press("MoreModes");
                        save("MainMenuMoreModes");
                    }
                )
        );
        gallery.Add(
            "screens/MenuScreens",
            studio =>
                Tour(
                    studio,
                    (client, save) =>
                    {
                        foreach (
                            var (button, name) in new[]
                            {
                                ("QuickPlay", "QuickPlay"),
                                ("Single", "SinglePlayer"),
                                ("Profile", "Profile"),
                            }
                        )
                        {
                            client.Press($"MainMenu/{button}");
                            save(name);
                            client.Press(Key.Escape);
                        }
                        client.Press("Multiplayer");
                        save("RoomBrowser");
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
                )
        );
        gallery.Add(
            "screens/MenuAlerts",
            studio =>
                Tour(
                    studio,
                    (client, save) =>
                    {
                        client.Do(() => ScreenManager.instance.ShowLoading(true));
                        save("Loading");
                        client.Do(() => MultiplayerController.instance.OnDisconnected(DisconnectCause.Unreachable));
                        save("NoConnection");
                        client.Do(() => Scenes.Load(FreeMoneyScreen.Scene));
                        save("FreeCoins");
                    }
                )
        );
    }

    private static void Tour(Studio studio, Action<TestClient, Action<string>> steps)
    {
        using var world = new TestWorld();
        var client = world.AddClient(install: studio.Attach);
        var maps = client.Get(() => DataModel.instance.Maps.Select(map => (int)map.mapID).ToArray());
        for (var i = 0; i < RoomNames.Length; i++)
            world.OpenRoom(RoomNames[i], (GameMode)(i % 3), (MapID)maps[i % maps.Length], locked: i == 3);
        steps(
            client,
            name =>
            {
                world.Wait(1);
                studio.Save($"screens/{name}", client.Engine);
            }
        );
    }
}
