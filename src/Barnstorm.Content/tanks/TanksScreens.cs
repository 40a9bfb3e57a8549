/*
 * Lays out what a player sees in a tank fight and wires each piece to the component that drives
 * it. Build makes a canvas for the fight's display, one for the windows and one for the damage
 * numbers, then fills them. Controls returns its panel and Readouts builds on it, so the score and
 * the health share a parent with the stick and the fire button. The windows follow one pattern:
 * lay out the elements, then give a component references to them, with hidden parts left for it to
 * show. The templates at the top are handed over as prefabs for tiles, rows and numbers.
 */
namespace Barnstorm.Content;

/// <summary>The screens of the tanks fight: the choice of tank, the lobby, the controls and readouts, and the results.</summary>
internal static class TanksScreens
{
    private const float Edge = 16;
    /// <summary>
    /// The display and the damage numbers share order 1, while the windows have 6, which keeps the
    /// two groups apart.
    /// </summary>
    private const int HudOrder = 1,
        WindowsOrder = 6;
    private const float TileSize = 176;
    /// <summary>
    /// Both values also place the tank choice: 122 + 152 + a gap of 48 puts its card 322 from the
    /// top, so a change here moves that window along with the countdown.
    /// </summary>
    private const float CountdownTop = 122,
        CountdownHeight = 152;

    private static readonly KeyBinding Fire = new([Key.Space, Key.MouseLeft], "Space");

    /// <summary>A tank to choose: its picture first, then its name.</summary>
    private static readonly Template TankTile = Screens.Item(
        "TankTile",
        parent =>
        {
            var tile = parent.Tile("TankTile", color: Theme.Row).Sized(TileSize, TileSize);
            // The 40 kept free is the strip for the name below: 34 of height and 6 from the edge.
            // In a tile of 176 the picture is left 160 by 128.
            tile.Picture("Picture", standIn: Icons.Tank, radius: Theme.Radius - 4).Stretched(8, 8, 8, 40);
            tile.Text("TankName", size: Theme.BodySize).Outlined().Along(Anchor.Bottom, 34, 6);
        }
    );

    private static readonly Template Number = Screens.Item(
        "TankDamageNumber",
        parent => parent.Text("DamageNumber", size: 34).Outlined().Sized(160, 50).At(Anchor.BottomLeft)
    );

    private static readonly Template Row = Screens.Item(
        "TankResultRow",
        parent =>
        {
            // The place, the portrait and the frags have fixed widths, so these columns match from
            // row to row; the name is the one cell without a width. The plate itself is passed as
            // backImage, together with the highlight colour.
            var line = parent.Plate("TankResultRow", Theme.Row).Tall(46);
            var cells = line.Row(gap: 8, padding: 8);
            line.With(
                new TanksTFRowFinal
                {
                    playerPos = cells.Text("RowPlace", size: 24).Outlined().Wide(40),
                    playerIcon = cells.Portrait(36),
                    playerName = cells.Text("RowName", align: TextAlign.Left).Verbatim(),
                    playerScore = cells.Text("RowFrags", size: 24).Outlined().Wide(64),
                    backImage = line,
                    highlightColor = PlayerLists.Ours,
                }
            );
        }
    );

    public static void Build()
    {
        var hud = Screens.Canvas("TanksHud", HudOrder);
        var windows = Screens.Canvas("TanksWindows", WindowsOrder);
        // Controls has to run first, since the panel it returns is the parent for the readouts.
        Readouts(Controls(hud));
        Lobby(windows);
        Selection(windows);
        Results(windows);
        var numbers = Screens.Canvas("TankDamageNumbers", HudOrder);
        numbers.Object.Add(
            new TanksHudManager
            {
                textDmgPrefab = Number,
                dmgTextColor = Theme.Gold,
                canvas = numbers,
            }
        );
    }

    /// <summary>The joystick and the fire button, on the panel that holds everything of the fight's display.</summary>
    private static UiRect Controls(Canvas hud)
    {
        const float fireSize = 120;
        var panel = hud.Group("TankControls");
        panel.With(new PointerCapture());
        // Made before the button because the button's press and release are bound to this very
        // instance. The same instance goes onto the panel below; a second one there would leave
        // the button talking to an object without a place in the scene.
        var input = new TanksInputController { joystickController = panel.Joystick("TankStick") };
        panel
            .HudButton("TankFire", Icons.Crosshair, size: fireSize)
            .At(Anchor.BottomRight, 40, 40)
            .Held(input.ShootBtnDown, input.ShootBtnUp)
            .Key(Fire);
        panel.With(input);
        // This component sits on the canvas, outside the panel it receives, so hiding the panel
        // does not put the component itself to sleep.
        hud.Object.Add(new TanksFightWindow { mainUI = panel.Object });
        return panel;
    }

    private static void Readouts(UiRect hud)
    {
        var board = hud.Plate("TankScore", Theme.Glass, 24).Sized(300, 96).At(Anchor.Top, 0, Edge);
        // Two scores of 100, the icon of 36, two gaps of 6 and 14 of padding at either end come to
        // 276, which fits the board's 300.
        var scores = board.Row("Scores", gap: 6, padding: 14).Tall(56).At(Anchor.Top, 0, 4);
        var a = scores.Text("TeamAScore", "0", 46).Outlined().Tinted(TeamChoice.TeamA).Wide(100);
        scores.Icon(Icons.Swords, 36, Theme.Paper);
        var b = scores.Text("TeamBScore", "0", 46).Outlined().Tinted(TeamChoice.TeamB).Wide(100);
        var clock = board.Text("TankClock", "03:50", 26).Outlined().Sized(200, 34).At(Anchor.Bottom, 0, 4);
        board.With(
            new TanksTeamFightFragsWidget
            {
                teamA_score = a,
                teamB_score = b,
                timer = clock,
            }
        );

        var health = hud.Group("TankHealth").Sized(360, 60).At(Anchor.Bottom, 0, 26);
        health.Icon(Icons.Heart, 40, Theme.Red).At(Anchor.Left);
        // Bar gives back the groove and, through the out parameter, the line within it; the widget
        // needs both. The heart's 40 and the bar's 300 leave 20 between them in the group's 360.
        var groove = health.Bar("TankHP", Theme.Green, out var line, width: 300, height: 30).At(Anchor.Right);
        health.With(new TankHitPointWigdget { darkBack = groove, line = line });
    }

    private static void Lobby(Canvas windows)
    {
        var root = windows.Group("TanksLobby");
        var countdown = root.Plate("LobbyCountdown", Theme.Glass, 24)
            .Sized(400, CountdownHeight)
            .At(Anchor.Top, 0, CountdownTop)
            .Hidden();
        // The caption, the time and the count, one under the other.
        countdown.Caption("The fight starts in", Theme.BodySize).Sized(380, 30).At(Anchor.Top, 0, 10);
        // The three lines meet without overlapping: the caption ends at 10 + 30 = 40, the time
        // runs from 40 to 110, and the count starts at 152 - 4 - 38 = 110. Change one height and
        // the others have to move.
        var timer = countdown.Text("LobbyTimer", "30.0", 58).Outlined().Tinted(Theme.Gold).Sized(300, 70).At(Anchor.Top, 0, 40);
        var joined = countdown.Counter("Joined", Icons.People, out var count, 130, 38).At(Anchor.Bottom, 0, 4);
        _ = joined;

        var lights = root.Group("StartLights").Hidden();
        // The plate is sized around its lamps: three of 76, two gaps of 18 and twice 22 of padding
        // make 308 of its 330, and 120 less the padding leaves exactly 76 in height.
        var lamps = lights.Plate("Lamps", Theme.Ink.WithAlpha(0.85f), 40).Sized(330, 120).At(Anchor.Center, 0, 140);
        var row = lamps.Row("LampRow", gap: 18, padding: 22);
        foreach (var colour in new[] { Theme.Red, Theme.Gold, Theme.Green })
            row.Icon(Icons.Circle, 76, colour);
        var go = lights.Heading("GO!", 110).Named("Go").Tinted(Theme.Gold).Sized(400, 140).At(Anchor.Center, 0, -40).Hidden();

        root.With(
            new TanksLobbyWindow
            {
                timer = timer,
                timerWindow = countdown.Object,
                joinedCount = count,
                startLightsWindow = lights.Object,
                gasGasGasImg = go.Object,
                audioSource = root.Object.AddFlatSound(),
                redSound = TankSounds.Go,
            }
        );
    }

    private static void Selection(Canvas windows)
    {
        // The rules stay awake while the window is put away.
        var holder = windows.Group("TankChoice");
        // Only the window is hidden, not its holder, and the component goes on the holder so that
        // it can run and open the window.
        var window = holder.Window("TankSelection", "Choose your tank", 1000, 340).Hidden();
        // Below the lobby's countdown, which stays whole in view while the time to choose runs out; the window's banner
        // reaches half its height above the card.
        window.Card.At(Anchor.Top, 0, CountdownTop + CountdownHeight + 48);
        var grid = window.Row("TankList", gap: 18).Tall(TileSize);
        var footer = window.Row("TankFooter").Tall(48);
        footer.Icon(Icons.Clock, 34, Theme.Gold);
        var timer = footer.Text("TankTimer", "10.0", 32).Outlined().Wide(90);
        // Fetched once and used twice, so the pictures prepared ahead are the same ones the window
        // shows.
        var pictures = Tanks.TeamBPictures();
        holder.With(
            new TankSelectionWindow
            {
                window = window.Object,
                container = grid.Object,
                btnPrefab = TankTile,
                timerText = timer,
                teamBThumbnails = pictures,
            }
        );
        // Our team is known only once our rooster is there, so both paints are painted before the choice shows them.
        holder.Object.Add(new PicturesAhead()).Add(Tanks.TeamAPictures()).Add(pictures.Values);
    }

    private static void Results(Canvas windows)
    {
        var holder = windows.Group("TanksResultsHolder");
        var window = holder.Window("TanksResults", "Results", 1100, 620).Hidden();
        var verdict = window.Row("Verdict").Tall(62);
        var win = verdict.Heading("Victory!", 48).Named("TankVictory").Tinted(Theme.Gold);
        var defeat = verdict.Heading("Defeat", 48).Named("TankDefeat").Tinted(Theme.Muted);
        var draw = verdict.Heading("Draw", 48).Named("TankDraw").Tinted(Theme.Paper);
        var sides = window.Row("Sides", gap: 18).Growing();
        var teamA = Side(sides, "TankListA", TeamChoice.TeamA);
        var teamB = Side(sides, "TankListB", TeamChoice.TeamB);
        // Created before the footer because the Menu button binds to its GoToMainMenu. The two
        // reward texts exist only after the footer's counters are made, so they are filled in
        // afterwards, before the component is added to the holder.
        var results = new TanksFightGameOverWindow
        {
            window = window.Object,
            rowPrefab = Row,
            containerA = teamA,
            containerB = teamB,
            winPanel = win.Object,
            defeatPanel = defeat.Object,
            drawPanel = draw.Object,
            bonusItemsForUnlockAt20Frags = Tanks.Prizes(),
        };
        var footer = window.Row("Footer").Tall(62);
        footer.Button("TanksMenu", "Menu", results.GoToMainMenu, Theme.Red, Icons.Home).Wide(220).Key(KeyMap.Confirm);
        footer.Spacer();
        footer.Counter("TankRewardExp", Icons.Star, out var experience, 150, 48);
        footer.Counter("TankRewardCoins", Icons.Coin, out var coins, 150, 48);
        (results.expText, results.coinsText) = (experience, coins);
        holder.With(results);
    }

    /// <summary>
    /// Returns the content of the scrolling list, not the list or the column, because the result
    /// rows have to be put inside what scrolls.
    /// </summary>
    private static SceneObject Side(UiElement sides, string name, Color colour)
    {
        var column = sides.Column(gap: 6);
        column.Icon(Icons.Flag, 34, colour);
        return column.ScrollList(name, gap: 4).Content.Object;
    }
}
