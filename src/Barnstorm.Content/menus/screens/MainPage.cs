/*
 * Builds the main menu and wires it to one MainMenuScreen, which Build returns. The page carries
 * the screen, while most controls sit in a middle group of fixed reference size. Each Add method
 * places one part of that group, passes the screen's methods as click handlers and stores in the
 * screen's fields the controls it must reach later. The screen therefore has to exist before the
 * helpers run. Two panels start hidden, the one with all modes and the one with the regions.
 */
namespace Barnstorm.Content;

/// <summary>The main menu's controls: the player on the left under the rooster, the ways to play on the right.</summary>
internal static class MainPage
{
    private const float BlockWidth = 500;
    private const int OtherModesColumns = 3;
    /// <summary>
    /// Two half cards and the gap between them fill the block exactly.
    /// </summary>
    private const float HalfWidth = (BlockWidth - Theme.Gap) / 2;
    private const float ButtonHeight = 62;
    private const float ToolSize = 56;

    public static MainMenuScreen Build(Canvas canvas, ScreenManager manager, MenuEnvObjectManager backdrops)
    {
        var page = canvas.Page("MainMenu");
        var main = page.With(new MainMenuScreen());

        // Wider screens only show more scenery, so that the controls stay beside the rooster.
        var middle = page.Group("Middle").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        // The lambda reads settingsScreen at the click, not now, so the manager may receive that
        // screen after this page is built.
        AddPlayer(middle, main, () => manager.ShowScreen(manager.settingsScreen));
        AddWaysToPlay(middle, main);
        AddTools(middle, main, backdrops);
        AddLinks(middle, main);
        MenuServices.Build(page);
        return main;
    }

    private static void AddPlayer(UiElement page, MainMenuScreen main, Action showProfile)
    {
        // The photo starts at 10 and ends at 94, so left = 84 + 22 = 106 keeps 12 units between it
        // and the text box. The box then ends at 106 + 322 = 428, 12 short of the card's 440.
        const float photoSize = 84,
            left = photoSize + 22;
        var card = page.Panel("Player").Sized(440, 104).At(Anchor.BottomLeft, 142, 14);
        var frame = card.Tile("Profile", showProfile, Theme.Blue).Sized(photoSize, photoSize).At(Anchor.TopLeft, 10, 8);
        var photo = frame.Picture("Photo", standIn: Icons.Rooster, radius: 10).Stretched(4, 3, 4, Theme.Lip + 2);

        main.playerNameInput = card.TextBox("Nickname", "Your name").Sized(322, 44).At(Anchor.TopLeft, left, 10);
        main.playerNameInput.MaxLength = MainMenuScreen.playerNameLength;
        main.playerNameInput.EditEnded += _ => main.OnEndNameInputEdit();
        main.playerNamePlaceHolder = main.playerNameInput.Placeholder!;

        // The bar starts at 106 + 26 = 132 and, being 296 wide, ends at 428 like the text box
        // above. The star runs from 102 to 148, so it overlaps the start of the bar.
        card.Bar("Experience", Theme.Green, out var line, 296, 20).At(Anchor.BottomLeft, left + 26, 18);
        // The moving line is clipped by its parent, so no part of it shows outside the bar.
        line.Rect.Parent!.Clips = true;
        var badge = card.Icon(Icons.Star, 46, Theme.Gold).At(Anchor.BottomLeft, left - 4, 6);
        var level = badge.Text("Level", size: 17).Outlined().Stretched(8, 10, 8, 6);
        main.playerLevelWidget = card.With(
            new PlayerLevelWidget
            {
                progressLine = line.Rect,
                playerLevelLabel = level,
                playerPhoto = photo,
            }
        );
    }

    private static void AddWaysToPlay(UiElement page, MainMenuScreen main)
    {
        // The height covers the four rows, 218 + 182 + 62 + 62 = 524, and leaves 48 for the three
        // gaps between them. Change a row's height and this number must change too.
        var block = page.Column("Play").Sized(BlockWidth, 572).At(Anchor.TopRight, 32, 92);
        MenuMode.Of(GameMode.TeamFight).Card(block, main, BlockWidth, 218);
        var pair = block.Row("Cards").Tall(182);
        MenuMode.Of(GameMode.Sandbox).Card(pair, main, HalfWidth, 182);
        MenuMode.Of(GameMode.Single).Card(pair, main, HalfWidth, 182);

        var online = block.Row("Online").Tall(ButtonHeight);
        online.Button("QuickPlay", "Quick play", main.OnQuickPlayModeBtnClick, Theme.Green, Icons.Bolt).Growing();
        online.Button("Multiplayer", "Rooms", main.OnMultiplayerBtnClick, Theme.Blue, Icons.Globe).Growing();
        var more = block.Row("More").Tall(ButtonHeight);
        more.Button("Shop", "Shop", main.OnShopBtnClick, Theme.Gold, Icons.Cart).Growing();
        more.Button("MoreModes", "More modes", main.ShowOtherModesBtnClick, Theme.Purple, Icons.Grid).Growing();

        // Every mode, the featured ones too, in rows of wide cards that say what each is. The panel stands above the
        // row of its own button, so that the same button closes it, and covers the tools whole rather than in part.
        const float cardWidth = 400,
            cardHeight = 104,
            gap = 8,
            inset = 12;
        // Only modes that can be played from a card are offered. The list is made once because its
        // count sizes the panel before the loop fills it.
        var modes = MenuMode.All.Where(mode => mode.Play is not null).ToList();
        // Integer division rounded up, so that a part-filled last row still counts: 6 modes give 8
        // / 3 = 2 rows, 7 give 9 / 3 = 3.
        int rows = (modes.Count + OtherModesColumns - 1) / OtherModesColumns;
        // Each column or row counts its gap, then one gap is taken off because none follows the
        // last, and the inset is added for both sides. Three columns need 3 * 408 - 8 + 24 = 1240,
        // and two rows need 2 * 112 - 8 + 24 = 240.
        var panel = page.Panel("OtherModes")
            .Sized(OtherModesColumns * (cardWidth + gap) - gap + 2 * inset, rows * (cardHeight + gap) - gap + 2 * inset)
            .At(Anchor.BottomRight, 20, 56 + ButtonHeight + 16)
            .Hidden();
        panel.Rect.Raised = true;
        panel.With(
            new GridLayout
            {
                CellSize = new Vector2(cardWidth, cardHeight),
                Spacing = gap,
                Padding = new Vector2(inset),
            }
        );
        foreach (var mode in modes)
            mode.Offer(panel, main, cardWidth, cardHeight);
        main.otherModesContent = panel.Rect;
    }

    private static void AddTools(UiElement page, MainMenuScreen main, MenuEnvObjectManager backdrops)
    {
        var tools = page.Row("Tools", gather: 1).Sized(BlockWidth, ToolSize).At(Anchor.TopRight, 32, 22);
        AddRegion(tools);
        // The account buttons must carry a GamesServiceMenuWidget; without one this line throws
        // while the menu is being built.
        main.leaderboardButton = tools.AccountButtons().Get<GamesServiceMenuWidget>()!.leaderboardButton;
        tools.IconButton("Backdrop", Icons.Picture, backdrops.SwitchToNext, Theme.Slate, ToolSize);
        tools.IconButton("Settings", Icons.Gear, main.GoToSettingsScreen, Theme.Slate, ToolSize);
    }

    private static void AddRegion(UiElement tools)
    {
        const float width = 160,
            rowHeight = 44;
        var holder = tools.Group("RegionWidget").Sized(width, ToolSize);
        // The widget comes before its button and panel because their handlers are its methods.
        var widget = holder.With(new NetworkRegionSelectionWidget { translate = Labels.Translate });
        var button = holder.Tile("Region", widget.OpenBtn, Theme.Slate).Stretched();
        button.Icon(Icons.Signal, 26).At(Anchor.Left, 12, Theme.Lip / 2);
        // Here window is the small button that shows the current region; the drop-down list goes
        // into buttonsPanel below.
        widget.window = button.Rect;
        widget.curRegionText = button.Text("RegionName", size: Theme.BodySize).Outlined().Stretched(42, 4, 12, Theme.Lip + 3);

        // The height fits three buttons: 3 * 44 = 132, plus two gaps of 6 and insets of 10 and 15,
        // makes 169 of the 170 units. Another region needs a larger count here as well as its
        // button.
        var panel = holder.Panel("Regions").Sized(width + 20, 3 * rowHeight + 38).At(Anchor.Top, 0, ToolSize + 6).Hidden();
        panel.Rect.Raised = true;
        var list = panel.Column(gap: 6).Stretched(10, 10, 10, 15);
        list.Button("Europe", "Europe", widget.OnRegionButtonEU).Stretched().Tall(rowHeight);
        list.Button("USA", "USA", widget.OnRegionButtonUS).Stretched().Tall(rowHeight);
        list.Button("Asia", "Asia", widget.OnRegionButtonASIA).Stretched().Tall(rowHeight);
        widget.buttonsPanel = panel.Rect;
    }

    private static void AddLinks(UiElement page, MainMenuScreen main)
    {
        // The settings are read while the page is built, so a later change of address does not add
        // or remove a link.
        var settings = Settings.Current;
        var links = page.Row("Links", gap: 8, gather: 1).Sized(BlockWidth, 38).At(Anchor.BottomRight, 32, 10);
        (string Name, Shape Icon, string Address, Action Open)[] all =
        [
            ("Rate", Icons.Star, settings.StoreUrl, main.OnRateAppBtn),
            ("Social", Icons.Heart, settings.SocialUrl, main.OnFacebookBtn),
            ("Privacy", Icons.Shield, settings.PrivacyUrl, main.OnPrivacyPolicyBtn),
        ];
        // A link with an empty address gets no button. The address only decides that; the click
        // runs the screen's own method.
        foreach (var link in all.Where(link => link.Address.Length > 0))
            links.IconButton(link.Name, link.Icon, link.Open, Theme.Slate, 38);
        main.gameVersionLabel = links.Text("Version", size: Theme.SmallSize, align: TextAlign.Right).Outlined().Wide(52);
    }
}
