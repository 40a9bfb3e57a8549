/*
 * Builds the creation screen once and returns the GameTypeSelectScreen that runs it. Build makes
 * the screen object first, because MenuPage attaches it to the page and the helpers then fill its
 * fields with the controls they create. Clicks go straight to methods of the screen, the mode menu
 * or the race panel. The row of lists holds the modes, the map grid and a saved-scenes column that
 * starts hidden; the options and the Play button lie below. The two templates are shared static
 * values, handed to the screen as its map button and saved row.
 */
namespace Barnstorm.Content;

/// <summary>The creation screen: modes, maps or saved scenes, and the room's options along the bottom.</summary>
internal static class CreationPage
{
    public const int PasswordLength = 32;

    private const float OptionsHeight = 80;
    private const float CellWidth = 216;
    private const float CellHeight = 164;

    private static readonly Template MapButton = Screens.Item(
        "MapButton",
        parent =>
        {
            var tile = parent.Tile("MapButton");
            // The larger bottom inset leaves room for the 34-high name. In a 216 by 164 cell the
            // picture gets 216 - 10 = 206 by 164 - 5 - 42 = 117.
            var icon = tile.Picture("MapPicture", standIn: Icons.Map, radius: Theme.Radius - 4).Stretched(5, 5, 5, 42);
            var name = tile.Text("MapName").Outlined().Along(Anchor.Bottom, 34, Theme.Lip + 1, 10);
            var mark = Chosen(tile);
            mark.Plate("Badge", Theme.Green, 17).Sized(34, 34).At(Anchor.TopRight, 10, 10).Icon(Icons.Check, 22);
            tile.With(
                new MapItemButton
                {
                    icon = icon,
                    nameLabel = name,
                    selectionImg = mark,
                    btn = tile,
                }
            );
        }
    );

    private static readonly Template SavedRow = Screens.Item(
        "SavedRow",
        parent =>
        {
            var tile = parent.Tile("SavedRow").Tall(62);
            // The insets keep the title off its neighbours: the number ends at 6 + 52 = 58 from
            // the left, and the play icon at 76 + 28 = 104 from the right. Widen either and these
            // must follow.
            tile.Text("SavedTitle", size: 23, align: TextAlign.Left).Outlined().Verbatim().Stretched(64, 0, 130, Theme.Lip);
            tile.IconButton("Delete", Icons.Trash, color: Theme.Red, size: 44).At(Anchor.Right, 8, Theme.Lip / 2);
            tile.Text("Number", size: 23).Tinted(Theme.Muted).Sized(52, 40).At(Anchor.Left, 6, Theme.Lip / 2);
            tile.Icon(Icons.Play, 28, Theme.Green).At(Anchor.Right, 76, Theme.Lip / 2);
        }
    );

    public static GameTypeSelectScreen Build(Canvas canvas)
    {
        var screen = new GameTypeSelectScreen { MapItemButtonPrefab = MapButton, rowPrefab = SavedRow };
        var page = canvas.MenuPage("Creation", "New game", screen);
        var sheet = page.Sheet();

        var lists = sheet.Row("Lists").Growing();
        screen.gameModeSelectionMenu = Modes(lists);
        var maps = lists.ScrollGrid("Maps", CellWidth, CellHeight);
        (screen.mapSelectionPanel, screen.mapsContainer) = (maps.Object, maps.Content.Object);
        AddSavedScenes(lists.Column("Saved"), screen);

        var bottom = sheet.Row("Bottom", gather: 1).Tall(OptionsHeight);
        AddOptions(bottom.Row("OnlineOptions", gather: 0), screen);
        screen.createBtn = bottom.Button("Create", "Play", screen.CreateGameBtnClick, Theme.Green, Icons.Play).Wide(230).Object;
        AddRacePanel(page);
        return screen;
    }

    /// <summary>The gold frame round whatever is chosen.</summary>
    private static Image Chosen(UiElement tile)
    {
        // The negative inset puts the frame 2 units outside the tile on each side, and the radius
        // grows by the same 2 so that the corners stay parallel.
        var mark = tile.Plate("Chosen", Theme.Gold, Theme.Radius + 2).Stretched(-2).Hidden();
        (mark.Hollow, mark.Outline, mark.OutlineColor) = (true, 5, Theme.Gold);
        return mark;
    }

    private static GameModeSelectionMenu Modes(UiElement parent)
    {
        var list = parent.ScrollList("Modes", gap: 8).Wide(250);
        // The menu must exist before the loop, since each button's click handler captures it.
        var menu = list.With(new GameModeSelectionMenu());
        // Modes without a Select action get no button here, which is what makes the null-forgiving
        // call in the handler valid.
        foreach (var mode in MenuMode.All.Where(mode => mode.Select is not null))
        {
            var button = list.Button(mode.Mode.ToString(), mode.Title, () => mode.Select!(menu), Theme.Row, mode.Icon).Tall(68);
            button.With(new ModeOffer { mode = mode.Mode, chosenMark = Chosen(button).Object });
        }
        return menu;
    }

    private static void AddSavedScenes(UiElement column, GameTypeSelectScreen screen)
    {
        // The column starts hidden while the map grid does not, so a newly built page shows maps.
        screen.SavedGamesListPanel = column.Hidden().Object;
        screen.serverSearchInput = column.TextBox("Search", "Search", _ => screen.OnSearchServerInputChanged());
        // The list and its empty hint share one group, so the hint takes the list's place instead
        // of standing below it.
        var well = column.Group("Well");
        screen.container = well.ScrollList("SavedScenes").Content;
        screen.noSavedGamesText = well.EmptyHint(
            "NoSavedScenes",
            Icons.Folder,
            "Scenes that you save in a sandbox appear here."
        ).Object;
    }

    private static void AddOptions(UiElement row, GameTypeSelectScreen screen)
    {
        screen.bottomBtnsOnline = row.Object;
        screen.gameTitleInput = Option(row, "Room name").TextBox("RoomTitle");
        screen.gameTitleInput.MaxLength = MultiplayerController.MaxRoomNameLength;
        screen.passwordInput = Option(row, "Password").Wide(220).TextBox("Password");
        (screen.passwordInput.IsPassword, screen.passwordInput.MaxLength) = (true, PasswordLength);

        var count = Option(row, "Players").Wide(170).Row(gap: 4);
        count.IconButton("FewerPlayers", Icons.Minus, screen.MinusUpPlayersCount, size: 50);
        screen.playersCountLabel = count.Text("PlayersCount", size: 28).Outlined();
        count.IconButton("MorePlayers", Icons.Plus, screen.PlusUpPlayersCount, size: 50);

        // The toggle starts on and has no change handler, so its state has to be read from the
        // isVisibleRoom field.
        screen.isVisibleRoom = Option(row, "Listed").Wide(110).Row().Toggle("Visible", "", isOn: true).Sized(62, 42);
    }

    private static StackLayout Option(UiElement row, string caption)
    {
        var column = row.Column(caption + " option", gap: 2);
        column.Caption(caption, 17).Tinted(Theme.Muted).Tall(24);
        return column;
    }

    private static void AddRacePanel(UiElement page)
    {
        // The component sits on a group of its own and only the window inside it is hidden. It is
        // made first because the window's close action and the three buttons call its methods.
        var panel = page.Group("Race").With(new RaceTypeSelectionPanel());
        var window = UiRect.Of(panel.Object).Window("RacePanel", "Racing", 460, 285, panel.OnCancelBtn).Hidden();
        panel.window = window.Rect;
        window.Button("Cars", "Cars", panel.OnCarsOnlySelected, Theme.Blue, Icons.Car).Tall(62);
        window.Button("Motos", "Motorbikes", panel.OnMotosOnlySelected, Theme.Orange, Icons.Bike).Tall(62);
        window.Button("CarsAndMotos", "Cars and motorbikes", panel.OnCarsAndMotosOnlySelected, Theme.Purple, Icons.Flag).Tall(62);
    }
}
