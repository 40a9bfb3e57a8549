/*
 * Builds the mission's interface and wires it to the components that drive it. Lobby and Widget
 * fill the match's HUD, Markers makes a canvas of its own, and Completion adds a hidden window for
 * the end. Each method makes its elements first, then attaches a component that holds them, and
 * connects buttons only after that, since the handlers belong to the component. Rows and markers
 * are templates, made in code and handed over as prefabs to be copied when needed.
 */
namespace Barnstorm.Content;

/// <summary>What a player of the mission sees: the lobby, the counter, the markers and the window at the end.</summary>
internal static class MissionScreens
{
    private const float Edge = 16;
    /// <summary>
    /// Side of a marker; the badge's rounding and the icon's size are worked out from it.
    /// </summary>
    private const float MarkerSize = 54;

    /// <summary>
    /// One line of the squad's list. The name starts 36 from the left to clear the icon, which
    /// takes the room from 8 to 30.
    /// </summary>
    private static readonly Template Member = Screens.Item(
        "SquadMember",
        parent =>
        {
            var row = parent.Plate("SquadMember", Theme.Row).Tall(30);
            row.Icon(Icons.Person, 22, Theme.Muted).At(Anchor.Left, 8);
            row.With(
                new TeamJoiningPlayerRow { playerName = row.Text("PlayerName", size: 18).Verbatim().Stretched(36, 0, 10, 0) }
            );
        }
    );

    private static readonly Template DocumentMarker = Marker("DocumentMarker", Icons.Document, Theme.Gold);
    private static readonly Template HelicopterMarker = Marker("HelicopterMarker", Icons.Helicopter, Theme.Green);

    /// <summary>The lobby's panel, over the left of the running game, so that the squad can still walk about.</summary>
    public static EliteSquadLobby Lobby(UiElement hud, UiElement windows, SceneObject? border)
    {
        // Anchored to the left edge with a fixed size, so the rest of the view stays open.
        var panel = hud.Panel("SquadLobby", Theme.Glass).Sized(340, 400).At(Anchor.Left, Edge, -10);
        panel.Object.Add<PopIn>();
        var column = panel.Column("Body", gap: 8, padding: 14);
        column.Heading("Elite squad", 30).Tall(34).Tinted(Theme.Green);
        var clock = column.Row("Countdown", gap: 6).Tall(44);
        clock.Caption("The mission starts in", Theme.SmallSize, TextAlign.Left).Tinted(Theme.Muted).Growing();
        // The fixed width keeps the caption beside it from shifting as the digits change.
        var countdown = clock.Text("SquadCountdown", "35.0", 38).Outlined().Tinted(Theme.Gold).Wide(96);
        column.Caption("The squad", Theme.SmallSize, TextAlign.Left).Tall(22).Tinted(Theme.Muted);
        var list = column.ScrollList("SquadList", gap: 4).Growing();
        var toggle = column.Toggle("ShowDocuments", "Mark the documents", isOn: true).Key(KeyMap.MarkDocuments);
        // Made without a handler, because the lobby component doesn't exist yet; it is connected
        // below.
        var start = column.Button("StartNow", "Start now", null, Theme.Green, Icons.Play).Tall(50).Key(KeyMap.StartNow);

        // Made as a page among the windows and then moved under the lobby's panel, so it
        // disappears together with the panel. It starts hidden and is shown through loadingPanel.
        var loading = windows.Page("SquadLoading", Theme.Backdrop).Hidden();
        loading.Heading("Loading...").Sized(600, 60);
        loading.Object.SetParent(panel.Object);

        var lobby = panel.With(
            new EliteSquadLobby
            {
                window = panel.Object,
                countDownText = countdown,
                ShowSecretsLocationToggle = toggle,
                playersListContainer = list.Content.Object,
                PlayerRowPrefab = Member,
                EliteSquadLobbyBorder = border,
                loadingPanel = loading.Object,
            }
        );
        // Has to come after the component is made, as both handlers are its methods. The toggle
        // was already set to on above, so that first state doesn't reach the handler as a change.
        start.Clicked += lobby.OnStartNowBtn;
        toggle.Changed += lobby.OnShowSecretsLocationToggle;
        return lobby;
    }

    /// <summary>The document counter and, at the end, the call to the helicopter, at the top of the screen.</summary>
    public static EliteSquadWidget Widget(UiElement hud)
    {
        // The counter and the helicopter message share the top of this box, so showing the message
        // calls for hiding the counter. The timer starts at 56, below the message's 50, and ends
        // at 96 of the 120.
        var root = hud.Group("SquadWidget").Sized(520, 120).At(Anchor.Top, 0, Edge);
        var counter = root.Plate("DocumentCounter", Theme.Glass, 26).Sized(230, 52).At(Anchor.Top);
        counter.Icon(Icons.Document, 40, Theme.Gold).At(Anchor.Left, 8);
        var count = counter.Text("DocumentCount", "0/0", 30).Outlined().Stretched(54, 0, 14, 0);

        // Named apart from its text, so the wording can change while the object's name stays.
        var message = root.Heading("Get to the helicopter!", 36)
            .Named("GetToTheHeli")
            .Tinted(Theme.Gold)
            .Sized(520, 50)
            .At(Anchor.Top)
            .Hidden();
        var timer = root.Plate("HeliTimer", Theme.Glass, 20).Sized(150, 40).At(Anchor.Top, 0, 56).Hidden();
        timer.Icon(Icons.Clock, 28, Theme.Paper).At(Anchor.Left, 8);
        var seconds = timer.Text("HeliCountdown", "200.0", 24).Outlined().Stretched(40, 0, 10, 0);
        return root.With(
            new EliteSquadWidget
            {
                secretsText = count,
                getToTheHeliMessage = message.Object,
                choppaCountDownTimerText = seconds,
                choppaCountDownTimerGO = timer.Object,
            }
        );
    }

    /// <summary>The markers, on a canvas of their own under the controls.</summary>
    public static EliteSquadHudManager Markers()
    {
        // Order -1 puts this canvas below those of order 0 and up, so a marker can't cover the
        // controls.
        var canvas = Screens.Canvas("SquadMarkers", order: -1);
        var container = canvas.Group("Markers");
        return canvas.With(
            new EliteSquadHudManager
            {
                SecretDocsHudPrefab = DocumentMarker,
                ResqueHeliHudPrefab = HelicopterMarker,
                hudsContainer = container.Object,
                _canvas = canvas,
            }
        );
    }

    /// <summary>The window that counts up the reward.</summary>
    public static EliteSquadmissionCompletedScreen Completion(UiElement windows)
    {
        // Hidden from the start. The component goes on the window itself, but its window field
        // gets the card's rect.
        var window = windows.Window("MissionComplete", "Mission complete!", 620, 420).Hidden();
        window.Body.Group("Top").Tall(6);
        window.Body.Icon(Icons.Helicopter, 96, Theme.Green).Tall(100);
        window.Body.Caption("The documents are safe at the base.").Tall(36);
        var rewards = window.Body.Row("Rewards", gap: 24).Tall(64);
        // Recolours the image on the counter's first child, so that experience and coins differ at
        // a glance. It relies on that child having an Image and fails if the counter's layout
        // changes.
        rewards.Counter("MissionExp", Icons.Star, out var exp, 170, 56).Object.Children[0].Get<Image>()!.Color = Theme.Teal;
        rewards.Counter("MissionCoins", Icons.Coin, out var coins, 170, 56);
        window.Body.Spacer();
        // Comes before the footer because the menu button needs this component's GoToMenuBtn.
        var screen = window.With(
            new EliteSquadmissionCompletedScreen
            {
                window = window.Card.Rect,
                coinsText = coins,
                expText = exp,
            }
        );
        // The Confirm key is tied to the button, so it leads to the menu just as a click does.
        window
            .Body.Row("Footer")
            .Tall(62)
            .Button("MissionMenu", "Menu", screen.GoToMenuBtn, Theme.Red, Icons.Home)
            .Wide(220)
            .Key(KeyMap.Confirm);
        return screen;
    }

    /// <summary>
    /// Both kinds of marker share this layout and differ in name, icon and colour.
    /// </summary>
    private static Template Marker(string name, Shape icon, Color color) =>
        Screens.Item(
            name,
            parent =>
            {
                var marker = parent.Group(name).Sized(MarkerSize, MarkerSize).At(Anchor.BottomLeft);
                // The foot of the marker is its reference point, so it stands above the spot it is
                // placed at.
                marker.Rect.Pivot = new Vector2(0.5f, 0);
                // Puts a new copy far outside the screen in both directions, so it doesn't flash
                // in the lower left corner before it is first positioned.
                marker.Rect.AnchoredPosition = new Vector2(9999);
                // A rounding of half the side, 27 of 54, turns the plate into a circle.
                var badge = marker.Plate("Badge", Theme.Glass, MarkerSize / 2).Stretched();
                badge.Icon(icon, MarkerSize * 0.62f, color).At(Anchor.Center);
            }
        );
}
