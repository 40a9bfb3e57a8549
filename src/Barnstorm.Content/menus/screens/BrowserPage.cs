/*
 * Lays out the room browser and connects it to its GameConnectionScreen. Build creates the screen
 * object first, because the buttons take its methods as callbacks, and then stores in its fields
 * the elements it has to read, fill or show. The helpers add the filter row, the paging row and
 * the two join windows. No room logic lives here: each control only calls a method of the screen
 * or of a window's panel.
 */
namespace Barnstorm.Content;

/// <summary>The room browser, with its password and join-by-name windows.</summary>
internal static class BrowserPage
{
    private const float RowHeight = 58;

    /// <summary>
    /// Prefab for one line of the list, handed to the screen as RoomRowPrefab. It only creates the
    /// cells and stores them in the row item; no room data is filled in here.
    /// </summary>
    private static readonly Template Row = Screens.Item(
        "RoomRow",
        parent =>
        {
            var tile = parent.Tile("RoomRow").Tall(RowHeight);
            // The item keeps the tile as its button, and gets MenuMode.TitleOf so that the row can
            // turn a mode into its title.
            var item = tile.With(new AvaibleRoomRowItem { btn = tile, modeTitle = MenuMode.TitleOf });
            var cells = tile.Row(gap: 10, padding: 6).Stretched(0, 0, 8, Theme.Lip);
            item.mapIcon = cells.Picture("MapIcon", standIn: Icons.Map, radius: 8).Sized(72, 43);
            // Marked Verbatim, unlike the other cells, because a room's name is free text and not
            // wording of the menu.
            item.roomName = cells.Text("RoomName", size: 22, align: TextAlign.Left).Outlined().Verbatim();
            item.passswordLockImg = cells.Icon(Icons.Lock, 26, Theme.Gold).Named("Lock").Object;
            item.mode = cells.Text("Mode", align: TextAlign.Left).Wide(160);
            item.mapTitle = cells.Text("Map", align: TextAlign.Left).Tinted(Theme.Muted).Wide(190);
            // Current count, slash and maximum are separate texts, so either number can change
            // alone. Right and left alignment keep them close to the slash.
            var seats = cells.Plate("Seats", Theme.Well, 18).Sized(124, 36).Row(gap: 2, padding: 8);
            seats.Icon(Icons.Person, 22);
            item.currentPlayersCount = seats.Text("Players", align: TextAlign.Right).Outlined().Wide(30);
            seats.Text("Of", "/").Wide(14);
            item.maxPlayersCount = seats.Text("MaxPlayers", align: TextAlign.Left).Wide(30);
        }
    );

    public static GameConnectionScreen Build(Canvas canvas)
    {
        var browser = new GameConnectionScreen { RoomRowPrefab = Row };
        var page = canvas.MenuPage("Browser", "Rooms", browser);
        var sheet = page.Sheet().Row("Sides", gap: 18).Growing();
        var left = sheet.Column("List");
        AddFilters(left.Row("Filters"), browser);

        var well = left.Group("Well");
        // The list, the empty hint and the loading text share one well; the screen holds a
        // reference to each and can switch between them.
        browser.avaiableRoomsScrollContent = well.ScrollList("Rooms").Content;
        browser.noRoomsHint = well.EmptyHint("NoRooms", Icons.Barn, "No open rooms yet. Create one!").Object;
        browser.loadingRoomsInd = well.Heading("Loading...").Named("LoadingRooms").Object;
        AddPaging(left.Row("Paging").Tall(46), browser);

        var actions = sheet.Column("Actions").Wide(270);
        actions.Button("Create", "Create a room", browser.OnCreateNewGameBtn, Theme.Green, Icons.Plus).Tall(84);
        actions.Button("SavedScenes", "Saved scenes", browser.OnLoadSavedGameBtn, Theme.Purple, Icons.Folder).Tall(64);
        actions.Button("JoinByName", "Join by name", browser.OnJoinServerWithNameBtn, Theme.Blue, Icons.Letters).Tall(64);
        actions.Button("JoinRandom", "Random fight", browser.OnJoinRandomBtn, Theme.Orange, Icons.Dice).Tall(64);

        browser.FailedToJoinRoomWindow = page.Notice("JoinFailed", "Could not join the room", 460).At(Anchor.Center).Object;
        // Each window starts hidden and its panel is kept on the screen, which is how the screen
        // can reach it later.
        browser.roomPasswordWindow = PasswordWindow(page);
        browser.joinRoomDirectlyWithName = NameWindow(page);
        return browser;
    }

    private static void AddFilters(UiElement row, GameConnectionScreen browser)
    {
        // The typed text is not passed on; the handler takes no argument and the screen has the
        // box itself in serverSearchInput.
        browser.serverSearchInput = row.TextBox("Search", "Search", _ => browser.OnSearchServerInputChanged());
        row.IconButton("ClearSearch", Icons.Close, browser.CleanServerInputChanged, Theme.Slate, Theme.ControlHeight);

        // Single player is left out, as it has no rooms to browse. The array has to keep the order
        // of the dropdown's options.
        browser.filterModes = [.. ModeOffer.ManagedModes.Where(mode => mode != GameMode.Single)];
        // "All Modes" takes index 0, so option i stands for filterModes[i - 1]; option 1 is the
        // first mode.
        string[] modes = ["All Modes", .. browser.filterModes.Select(mode => MenuMode.Of(mode).Title)];
        browser.modeDropDown = Filter(row, "ModeFilter", modes, modes.Length, browser.OnModeDropDown).Wide(230);

        // Sorted once into a list, so that the ids and the names below come from the same order.
        // Highest order value first.
        var maps = Catalogue.Maps().OrderByDescending(map => map.order).ToList();
        browser.filterMaps = [.. maps.Select(map => map.mapID)];
        // Offset by one like the modes: option 0 is "All Maps". Only that option is translated;
        // map names are shown as they are.
        browser.mapsDropDown = Filter(
                row,
                "MapFilter",
                ["All Maps", .. maps.Select(map => map.name)],
                translated: 1,
                browser.OnMapDropDown
            )
            .Wide(270);
    }

    /// <summary>A dropdown whose first <paramref name="translated"/> options follow the player's language.</summary>
    private static Dropdown Filter(UiElement row, string name, string[] options, int translated, Action<int> onChange)
    {
        var filter = row.Dropdown(name, options, onChange);
        filter.Wording = Labels.Translate;
        // Relies on the labels coming in the order of the options. Inactive ones are included, so
        // options hidden in a closed list are not skipped. For maps only the first label is taken,
        // for modes all of them.
        foreach (var option in filter.List.GetAllInChildren<Label>(includeInactive: true).Take(translated))
            option.Localized();
        return filter;
    }

    private static void AddPaging(UiElement row, GameConnectionScreen browser)
    {
        // Both arrows use one handler and differ only in the step, -1 here and 1 for the next
        // page.
        row.IconButton("PreviousPage", Icons.Left, () => browser.PagingNextBtn(-1), size: 46);
        browser.roomsPageIndexLbl = row.Text("Page", size: 24, align: TextAlign.Right).Outlined().Wide(36);
        row.Text("Of", "/", 24).Outlined().Wide(14);
        browser.maxRoomsCountLbl = row.Text("Pages", size: 24, align: TextAlign.Left).Outlined().Wide(36);
        row.IconButton("NextPage", Icons.Right, () => browser.PagingNextBtn(1), size: 46);
    }

    private static EnterPasswordPanel PasswordWindow(UiElement page)
    {
        // Created before its window, because the window's close button already needs
        // panel.CloseWindow.
        var panel = new EnterPasswordPanel();
        var window = page.Window("PasswordPanel", "Locked room", 520, 250, panel.CloseWindow).Hidden();
        window.With(panel);
        window.Caption("This room needs a password.");
        // Submitting the box and pressing Join run the same method, so both ways of confirming
        // behave alike.
        panel.passInput = PasswordBox(window, panel.OnJoinBtnClick);
        window.Spacer();
        window.Row().Button("Join", "Join", panel.OnJoinBtnClick, Theme.Green, Icons.Enter);
        // Anchored to the window's card with an offset of -72 from its bottom, so it moves with
        // the window.
        panel.passwordIsIncorrect = window.Card.Notice("WrongPassword", "Wrong password").At(Anchor.Bottom, 0, -72).Object;
        return panel;
    }

    private static JoinRoomDirectlyWithName NameWindow(UiElement page)
    {
        var joiner = new JoinRoomDirectlyWithName();
        var window = page.Window("NamePanel", "Join by name", 520, 275, joiner.OnCancelBtn).Hidden();
        window.With(joiner);
        joiner.serverNameText = window.TextBox("RoomTitle", "Room name");
        // Takes the limit from MultiplayerController, so no longer name can be typed than the
        // rooms allow.
        joiner.serverNameText.MaxLength = MultiplayerController.MaxRoomNameLength;
        // Submitting either the name or the password tries to connect, just as the Join button
        // does; an empty password box does not stop the call here.
        joiner.serverNameText.Submitted += _ => joiner.OnConnectBtn();
        joiner.passwordText = PasswordBox(window, joiner.OnConnectBtn);
        window.Spacer();
        window.Row().Button("Join", "Join", joiner.OnConnectBtn, Theme.Green, Icons.Enter);
        joiner.failedMessage = window
            .Card.Notice("NameFailed", "Check the name and the password", 500)
            .At(Anchor.Bottom, 0, -72)
            .Rect;
        return joiner;
    }

    /// <summary>
    /// Shared by both windows so that masking and length stay the same. The limit is the creation
    /// page's own, so a password that fits there fits here too.
    /// </summary>
    private static InputField PasswordBox(UiElement parent, Action submit)
    {
        var box = parent.TextBox("Password", "Password");
        (box.IsPassword, box.MaxLength) = (true, CreationPage.PasswordLength);
        // The submitted text is dropped; the panels read it from the box returned here, which the
        // callers store.
        box.Submitted += _ => submit();
        return box;
    }
}
