/*
 * Builds the bomb mode's part of the interface and wires it to the components that drive it. Build
 * makes one hud panel with the score widget, the site markers and the bomb marker, hidden in other
 * modes, and two windows, the results and the room properties, which are made in every mode. Small
 * helpers build the repeated pieces and return a label or object, which the callers store in a
 * component's fields. Messages and windows start hidden.
 */
namespace Barnstorm.Content;

/// <summary>Plant the bomb's display on the match window: clock and scores, bomb messages, defuse progress, session banners, markers and the result window.</summary>
internal static class PlantBombScreens
{
    private const float Edge = 16;

    public static void Build(UiElement hud, UiElement windows, GameWindow window)
    {
        var panel = hud.Group("PlantBomb");
        if (MultiplayerController.gameType != GameMode.PlantBomb)
            panel.Hidden();
        Widget(panel);
        SiteMarker(panel, BombPlantSiteId.SiteA, "A");
        SiteMarker(panel, BombPlantSiteId.SiteB, "B");
        BombMarker(panel);
        window.plantBombFinalTable = Table(windows);
        PropertiesViewer(windows);
    }

    /// <summary>The room's plant-the-bomb properties, line by line, for whoever opens the window to watch them.</summary>
    private static void PropertiesViewer(UiElement windows)
    {
        var frame = windows.Window("RoomProps", "Room properties", 560, 380).Hidden();
        var log = frame.Text("RoomPropsLog", size: Theme.SmallSize + 2, align: TextAlign.Left).Verbatim().Growing();
        frame.Object.Add(new RoomPropsViewer { log = log });
        frame.Button("CloseRoomProps", "Close", () => frame.Object.SetActive(false), Theme.Red, Icons.Close).Tall(56);
        // The button goes into the developer tools' row, which is looked up by name, so that row
        // must already exist under the windows; without it no button to open this window is added
        // here.
        if (windows.Object.Tree().FirstOrDefault(node => node.Name == DeveloperTools.ButtonRow) is { } tools)
            UiRect
                .Of(tools)
                .Button("OpenRoomProps", "Room properties", () => frame.Object.SetActive(true), Theme.Slate, Icons.List)
                .Growing();
    }

    private static void Widget(UiElement panel)
    {
        // The width of 420 holds two cards of 140 and the clock of 120 with a gap of 10 on each
        // side of the clock: 140 + 10 + 120 + 10 + 140.
        var top = panel.Group("BombScores").Sized(420, 56).At(Anchor.Top, 0, Edge);
        var roosters = Side(top, "Roosters", Icons.Rooster, TeamChoice.TeamA, Anchor.Left);
        var pigs = Side(top, "Pigs", Icons.Pig, TeamChoice.TeamB, Anchor.Right);
        var clock = top.Plate("BombClock", Theme.Glass).Sized(120, 48).At(Anchor.Center);
        var timer = clock.Text("BombTimer", "03:20", 32).Outlined().Stretched(4, 0, 4, Theme.Lip);

        var waiting = panel.Plate("BombWaiting", Theme.Glass).Sized(520, 70).At(Anchor.Center, 0, 120).Hidden();
        waiting.Heading("Waiting for players...", 28).Stretched(12, 0, 12, Theme.Lip);

        // Shares its place with the roosters' notice below, so the two would cover each other if
        // shown together.
        var forPigs = Notice(
            panel,
            "PigsInstructions",
            Icons.Pig,
            Theme.Glass,
            "Carry the bomb to site A or B and plant it",
            -200
        );
        var forRoosters = Notice(
            panel,
            "RoostersInstructions",
            Icons.Rooster,
            Theme.Glass,
            "Guard the sites, and stand on the bomb to defuse it",
            -200
        );
        var deliver = Notice(panel, "DeliverBomb", Icons.Bomb, Theme.Orange, "Plant the bomb at site A or B!", -150);

        // Its top is at 16 + 70 = 86, clear of the score row, which ends at 16 + 56 = 72. The
        // heading keeps 90 free on the right for the countdown, which is 80 wide and inset by 10.
        var planted = panel.Panel("BombPlanted", Theme.Red).Sized(400, 64).At(Anchor.Top, 0, Edge + 70).Hidden();
        planted.Icon(Icons.Bomb, 40).At(Anchor.Left, 14, 0);
        planted.Heading("Bomb planted!", 28).Stretched(60, 0, 90, Theme.Lip);
        var countdown = planted
            .Text("BombCountdown", "42", 34)
            .Outlined()
            .Tinted(Theme.Gold)
            .Sized(80, 50)
            .At(Anchor.Right, 10, 2);

        // Hiding works on two levels: the banner group and each team's panel inside it start
        // hidden, so a result is seen only when both are switched on.
        var bannerHolder = panel.Group("SessionBannerHolder").Sized(640, 130).At(Anchor.Center, 0, 140);
        var banner = bannerHolder.Group("SessionBanner").Hidden();
        var roostersWin = Banner(banner, "RoostersWinRound", Icons.Rooster, TeamChoice.TeamA, "The roosters win the round!");
        var pigsWin = Banner(banner, "PigsWinRound", Icons.Pig, TeamChoice.TeamB, "The pigs win the round!");

        var defuseHolder = panel.Group("DefuseHolder").Sized(460, 110).At(Anchor.Bottom, 0, 140);
        var defuse = defuseHolder.Plate("Defusing", Theme.Glass).Hidden();
        defuse.Icon(Icons.Bomb, 40, Theme.Red).At(Anchor.TopLeft, 14, 12);
        defuse.Heading("Defusing...", 26).Sized(260, 40).At(Anchor.Top, 0, 10);
        var percent = defuse
            .Text("DefusePercent", "0%", 26)
            .Outlined()
            .Tinted(Theme.Gold)
            .Sized(90, 40)
            .At(Anchor.TopRight, 10, 10);
        var slider = defuse.Slider("DefuseBar", 0, 100, value: 0).Sized(420, 40).At(Anchor.Bottom, 0, 10);
        // The bar only displays progress from 0 to 100; left interactable, a player could drag it.
        slider.Interactable = false;

        // The Terr fields get the pigs' parts and the CoTerr fields the roosters'; swapping them
        // would give each team the other's instructions and score.
        panel.With(
            new PlantBombWidget
            {
                waitingPlayersPanel = waiting.Object,
                instructionsForTerrs = forPigs,
                instructionsForCoTerrs = forRoosters,
                TerrPlayersCount = pigs,
                CoTerrPlayersCount = roosters,
                timer = timer,
                deliverBombMsg = deliver,
                bombPlantedMsg = planted.Object,
                bombExplosionTimer = countdown,
                SessionFinishedWindow = banner.Rect,
                PigsWinSessionWindow = pigsWin,
                RoostersWinSessionWindow = roostersWin,
                diffuseProgressPanel = defuse.Rect,
                diffuseProgress = percent,
                diffuseProgressSlider = slider,
            }
        );
    }

    /// <summary>
    /// Mirrors the card by its side: the left card has its face at the left edge and its score at
    /// the right, the right card the reverse, so both scores sit next to the clock. Only the label
    /// is returned, for the widget to update.
    /// </summary>
    private static Label Side(UiElement top, string name, Shape face, Color color, Anchor side)
    {
        var card = top.Panel(name + "Score", color).Sized(140, 56).At(side);
        card.BlocksPointer = false;
        var faceSide = side == Anchor.Left ? Anchor.Left : Anchor.Right;
        card.Icon(face, 40).At(faceSide, 10, 2);
        return card.Text(name + "Wins", "0", 32)
            .Outlined()
            .Sized(64, 50)
            .At(side == Anchor.Left ? Anchor.Right : Anchor.Left, 8, 2);
    }

    /// <summary>
    /// Returns the hidden object itself, because that is what the widget's fields hold. The icon
    /// ends at 14 + 40 = 54, so the text starts at 64.
    /// </summary>
    private static SceneObject Notice(UiElement panel, string name, Shape icon, Color color, string english, float y)
    {
        var notice = panel.Plate(name, color).Sized(700, 64).At(Anchor.Center, 0, y).Hidden();
        notice.Icon(icon, 40).At(Anchor.Left, 14, 0);
        notice.Heading(english, 24).Stretched(64, 0, 16, Theme.Lip);
        return notice.Object;
    }

    private static SceneObject Banner(UiElement banner, string name, Shape face, Color color, string english)
    {
        var content = banner.Panel(name, color).Hidden();
        content.Icon(face, 80).At(Anchor.Left, 20, 0);
        content.Heading(english, 38).Stretched(110, 0, 20, Theme.Lip);
        return content.Object;
    }

    private static void SiteMarker(UiElement panel, BombPlantSiteId id, string letter)
    {
        var marker = panel.Group($"SiteMarker{letter}").Sized(52, 52).At(Anchor.BottomLeft);
        // A pivot in the middle of the bottom edge makes the marker stand on the point it is moved
        // to: at x 100, a width of 52 spans 74 to 126.
        marker.Rect.Pivot = new Vector2(0.5f, 0);
        marker.Icon(Icons.Circle, 48, Theme.Orange.WithAlpha(0.85f)).At(Anchor.Center);
        marker.Text($"SiteLetter{letter}", letter, 30).Outlined().Stretched(0, 0, 0, 4);
        marker.With(new BombPlantSiteHUD { siteId = id, myRectTransform = marker.Rect });
    }

    private static void BombMarker(UiElement panel)
    {
        var marker = panel.Group("BombMarker").Sized(56, 56).At(Anchor.BottomLeft);
        marker.Rect.Pivot = new Vector2(0.5f, 0);
        marker.Icon(Icons.Circle, 50, Theme.Ink.WithAlpha(0.5f)).At(Anchor.Center);
        marker.Icon(Icons.Bomb, 36, Theme.Red).At(Anchor.Center);
        marker.With(new PlantingBombHUD { myRectTransform = marker.Rect });
    }

    private static PlantBombFinalTable Table(UiElement windows)
    {
        var frame = windows.Window("BombResults", "Results", 1100, 640).Hidden();
        // Added before the contents because the rest of the method fills its fields, and the
        // footer's buttons are bound to its methods.
        var table = frame.With(
            new PlantBombFinalTable { captureFlagRowFinalPrefab = CaptureFlagScreens.Row, window = frame.Card.Object }
        );
        var alerts = frame.Group("Winners").Tall(70);
        table.RoostersWinAlert = Alert(alerts, "RoostersWin", Icons.Rooster, TeamChoice.TeamA, "The roosters win!");
        table.PigsWinAlert = Alert(alerts, "PigsWin", Icons.Pig, TeamChoice.TeamB, "The pigs win!");
        // Must come before the next two lines, which hide labels that this call puts on the table.
        CaptureFlagScreens.Verdict(frame, table);
        table.winLabel.SetActive(false);
        table.defeatLabel.SetActive(false);
        var sides = frame.Row("Sides", gap: 18).Growing();
        table.teamAPlayersScrollContent = CaptureFlagScreens.Column(sides, "BombResultListA", TeamChoice.TeamA, Icons.Rooster);
        table.teamBPlayersScrollContent = CaptureFlagScreens.Column(sides, "BombResultListB", TeamChoice.TeamB, Icons.Pig);
        (table.totalExpLabel, table.totalCoinsLabel) = ResultTables.Footer(frame, table.OnLoadMenu, table.OnPlayAgain);
        table.lockPanel = frame.Card.Area("Lock").Hidden().Object;
        return table;
    }

    /// <summary>
    /// The icon ends at 180 + 60 = 240 and the heading starts at 250; the equal margins of 180 keep
    /// the pair near the middle.
    /// </summary>
    private static SceneObject Alert(UiElement alerts, string name, Shape face, Color color, string english)
    {
        var alert = alerts.Group(name).Hidden();
        alert.Icon(face, 60).At(Anchor.Left, 180, 0);
        alert.Heading(english, 44).Tinted(color).Stretched(250, 0, 180, 0);
        return alert.Object;
    }
}
