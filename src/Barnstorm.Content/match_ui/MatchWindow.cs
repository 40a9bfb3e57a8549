/*
 * Assembles the object tree of a match on three canvases and returns the GameWindow that holds its
 * handles. Build creates the window, the input controller and a PauseWindow, then passes them
 * through the builders, which add elements, wire clicks to those objects and store in them what
 * must be shown, hidden or rewritten later. The order of calls matters: several builders read what
 * earlier ones stored, and windows share one canvas, where later ones lie above earlier ones.
 */
namespace Barnstorm.Content;

/// <summary>Builds the whole interface of a match: name tags at the bottom, the running game's display above, windows on top.</summary>
public static partial class MatchWindow
{
    private const float Edge = 16;
    /// <summary>
    /// The display's canvas is given no order and keeps the default, which has to stay between
    /// these two for tags to pass beneath it and windows to cover it.
    /// </summary>
    private const int TagsOrder = -1,
        WindowsOrder = 5;

    public static GameWindow Build()
    {
        var root = new SceneObject("GameWindow");
        var window = root.Add<GameWindow>();
        var pause = new PauseWindow();
        // Set before the builders run, because OnFootControls and AddSystemButtons take their
        // click handlers from it while building.
        window.gameInputController = root.Add<GameInputController>();
        window.gameWindowCanvas = root.Child("Hud").Add<Canvas>();
        var windows = root.Child("Windows").Add(new Canvas { Order = WindowsOrder });

        var hud = window.gameWindowCanvas.Group("MainUI");
        hud.With(new PointerCapture());
        window.MainUI = hud.Object;
        NameTags.Build(root.Child("Tags").Add(new Canvas { Order = TagsOrder }));
        AddHitArcs(hud);
        AddAim(hud, window);
        OnFootControls.Build(hud, window, pause);
        VehicleControls.Build(hud, window);
        AddReadouts(hud, window, pause);
        // Joins two parts built separately: OnFootControls makes the dancing widget and
        // AddReadouts the live board. It has to follow both calls, since a failed search gives
        // null here and throws.
        hud.Object.GetInChildren<DancingWidget>(true)!.coveredPanel = hud.Object.GetInChildren<DeathMatchPanel>(true)!.Object;
        AddChat(hud, window, pause);
        AddBanners(hud);

        AddConnecting(windows, window);
        window.teamSelectionPanel = TeamChoice.Build(windows);
        DeathScreen.Build(windows);
        window.respawnPanel = DeathScreen.Flash(windows);
        PauseMenu.Build(windows, window, pause);
        SandboxControls.Build(hud, windows, window, pause);
        OutfitWindows.AddToMatch(windows);
        // Kept until AddSystemButtons, whose players button calls ShowPlayersList on this widget.
        var players = PlayerLists.List(windows);
        window.kickOutWindow = KickWindows.List(windows);
        window.dmFinalTable = ResultTables.FreeForAll(windows);
        window.teamFightFinalTable = ResultTables.TeamFight(windows);
        RoyaleWindows.Build(hud, windows);
        DuelWindows.Build(hud, windows);
        KickWindows.Voting(windows);
        CaptureFlagScreens.Build(hud, windows, window);
        PlantBombScreens.Build(hud, windows, window);
        AddSystemButtons(hud, window, players);
        AddGameMessage(windows, window);
        AddFrameRate(windows);
        return window;
    }

    private static void AddSystemButtons(UiElement hud, GameWindow window, PlayersListWidget players)
    {
        const float size = 46,
            step = size + Theme.Gap + 2;
        hud.HudButton("Pause", Icons.Pause, window.OnPause, size).At(Anchor.TopRight, Edge, Edge).Key(KeyMap.Back);
        window.cameraModeBtn = hud.HudButton("Camera", Icons.Video, window.gameInputController.OnToggleCamerasBtnTap, size)
            .At(Anchor.TopRight, Edge + step, Edge)
            .Key(KeyMap.Camera)
            .Object;
        // Hung in the top panel and not in the display itself, so it disappears along with the
        // readouts when that panel is hidden. AddReadouts must have stored topPanel by now. Its
        // offset still counts as the third place in the row, after pause and camera.
        UiRect
            .Of(window.topPanel)
            .HudButton("Players", Icons.People, players.ShowPlayersList, size)
            .At(Anchor.TopRight, Edge + 2 * step, Edge)
            .Key(KeyMap.Players);
    }

    private static void AddAim(UiElement hud, GameWindow window)
    {
        window.crosshair = hud.Icon(Icons.Reticle, 34).Named("Crosshair");
        window.crosshair.Outline = 0.035f;
        window.crosshair.OutlineColor = Theme.Ink.WithAlpha(0.6f);
        window.AimSprite = hud.Icon(Icons.Circle, 8).Named("Aim");
        window.AimSprite.Outline = 0.12f;
    }

    private static void AddHitArcs(UiElement hud)
    {
        const int arcs = 4;
        var root = hud.Group("Hits");
        var edge = root.Group("HurtEdge").Hidden();
        edge.With(new Image { Texture = HurtEdge, Color = Theme.Red });
        var compass = root.Group("Compass").Sized(330, 330);
        var widget = root.With(new DamageFXWidget { rangeDmgFXImg = edge, fxContainer = compass.Object });
        for (int i = 0; i < arcs; i++)
        {
            // Each icon sits at the top of its own group in the 330 square, so turning the group
            // about its centre carries the icon round a ring.
            var arc = compass.Group("HitArc").Hidden();
            arc.Icon(Icons.HitArc, 110, Theme.Red).At(Anchor.Top).Outline = 0.02f;
            widget.FXList.Add(arc);
        }
    }

    /// <summary>
    /// Made on first use and then kept for the life of the program. The alpha depends on the
    /// distance from the centre: nothing up to 0.35, about 0.24 at the middle of a side (distance
    /// 0.5) and about 0.73 in a corner (0.707). It is white so that the image's own colour can tint
    /// it.
    /// </summary>
    private static Texture HurtEdge =>
        field ??= Screens.Gradient(
            48,
            48,
            (x, y) => Color.White.WithAlpha(0.75f * Maths.SmoothStep(0.35f, 0.75f, new Vector2(x - 0.5f, y - 0.5f).Length()))
        );

    private static void AddChat(UiElement hud, GameWindow window, PauseWindow pause)
    {
        const float size = 46;
        var area = hud.Group("ChatArea").Sized(412, 240).At(Anchor.TopLeft, Edge, Edge);
        window.ChatWidgetGO = area.Object;
        // A group within the area, so that the pause window can hide the contents through its
        // handle while the game window holds the whole area.
        var content = area.Group("ChatContent");
        pause.chatContent = content.Object;
        content.HudButton("WriteChat", Icons.Chat, window.OnWriteChatMeesgeBtn, size).At(Anchor.TopLeft).Key(KeyMap.Chat);
        content.HudButton("ToggleChat", Icons.Eye, window.ToggleChatVisibility, size).At(Anchor.TopLeft, size + Theme.Gap + 2);
        var lines = content.Column("Chat", gap: 0).Stretched(8, size + 18, 0, 0);
        window.ChatWidget = lines.Object;
        // The labels are made once, as many as ChatController allows. The column starts 64 down to
        // clear the buttons, which leaves 176 of 240, or six lines of 28; check the height if that
        // count changes.
        window.chatLines = [.. Enumerable.Range(0, ChatController.MAX_LINES_COUNT).Select(Line)];

        Label Line(int index)
        {
            var line = lines.Text("ChatLine" + index, size: 16, align: TextAlign.Left).Tall(28);
            line.Backing = Theme.Glass.WithAlpha(0.7f);
            return line;
        }
    }

    /// <summary>Above every window, since the build menu's refusals are told while it is open.</summary>
    private static void AddGameMessage(UiElement windows, GameWindow window) =>
        window.logGameMessageTextt = windows
            .Text("GameMessage", size: 26)
            .Outlined()
            .Tinted(Theme.Gold)
            .Sized(760, 64)
            .At(Anchor.Center, 0, -150)
            .Hidden();

    private static void AddBanners(UiElement hud)
    {
        var banners = hud.Group("KillEvents").Sized(360, 56).At(Anchor.Center, 0, 110);
        banners.With(new SoundSource { Spatial = 0, Volume = 0.6f });
        banners.With(
            new KillEventsWidget
            {
                kill = Banner("KillBanner", "Knockout!", Theme.Gold),
                killAssist = Banner("AssistBanner", "Assist!", Theme.Blue),
                revenge = Banner("RevengeBanner", "Revenge!", Theme.Orange),
                killSoundFX = Sounds.Coin,
                killAssistSoundFX = Sounds.Pickup,
                revengeSoundFX = Sounds.Crow,
            }
        );

        // The three banners fill the same 360 by 56 group, so two shown together would overlap.
        // With returns the attached component, whose Object is the banner's own.
        SceneObject Banner(string name, string english, Color color) =>
            banners.Heading(english, 38).Named(name).Tinted(color).Stretched().Hidden().With(new PopIn()).Object;
    }

    private static void AddConnecting(UiElement windows, GameWindow window)
    {
        // First on the windows canvas and, unlike most windows here, not hidden by its builder.
        // The waiting notice sits 50 below the centre, just clear of the log, which reaches 30
        // down.
        var page = windows.Page("Connecting", Theme.Backdrop.WithAlpha(0.3f));
        window.NetworkConnectionPanel = page.Object;
        window.NetworkConnectionLog = page.Heading("Loading...").Sized(600, 60);
        page.IconButton("CancelJoining", Icons.Home, window.OnMenuButtonClick, Theme.Red).At(Anchor.BottomLeft, Edge, Edge);
        window.WaitingOtherPlayersPanel = page.Heading("Waiting for players...", Theme.BodySize)
            .Sized(600, 34)
            .At(Anchor.Center, 0, -50)
            .Object;
    }

    private static void AddFrameRate(UiElement windows)
    {
        var rate = windows
            .Text("FrameRate", size: Theme.SmallSize)
            .Outlined()
            .Tinted(Theme.Green)
            .Sized(90, 24)
            // Beside the chat and view buttons, where the top row leaves room.
            .At(Anchor.TopLeft, 140, 26)
            .Hidden();
        rate.With(new FrameRateOverlay { Display = rate });
    }
}
