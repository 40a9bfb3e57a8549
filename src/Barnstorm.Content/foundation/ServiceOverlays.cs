/*
 * Draws the leaderboard, the rewarded clip and the frame rate readout on one canvas that hangs
 * under the services object and so lives as long as it does. Build creates that canvas and passes
 * it to the methods for the two screens, which start hidden. The clip is made in two halves:
 * RewardedClip places named shapes on a stage, and Choreography moves them by those names. Both
 * take their distances and times from the same constants and from CoinShare, which keeps the
 * rooster and the coins in step.
 */
namespace Barnstorm.Content;

/// <summary>What the local services draw over any scene: the leaderboard, the rewarded clip and the frame rate.</summary>
internal static class ServiceOverlays
{
    private const int AboveMenus = 60;
    /// <summary>
    /// Sets the number of hops too, which is two more: 5 coins make 7 hops, with no coin over the
    /// first or the last.
    /// </summary>
    private const int ClipCoins = 5;
    /// <summary>
    /// The run is 300 - -400 = 700 long, so each of the 7 hops covers 100.
    /// </summary>
    private const float RunStart = -400;
    private const float RunEnd = 300;

    /// <summary>
    /// A single line of the leaderboard. The place cell is 44 wide, like the trophy in the header,
    /// and LeaderboardRow keeps the parts that differ from player to player.
    /// </summary>
    private static readonly Template Row = Screens.Item(
        "LeaderboardRow",
        parent =>
        {
            var plate = parent.Plate("LeaderboardRow", Theme.Row).Tall(52);
            var mark = plate.Plate("Ours", Theme.Orange);
            var cells = plate.Row(padding: 16);
            plate.With(
                new LeaderboardRow
                {
                    ourMark = mark.Object,
                    place = cells.Text("Place", size: 24).Outlined().Tinted(Theme.Gold).Wide(44),
                    player = cells.Text("Name", align: TextAlign.Left).Verbatim().Outlined(),
                    score = cells.Text("Score", size: 24, align: TextAlign.Right).Outlined().Wide(120),
                }
            );
        }
    );

    /// <summary>
    /// Built at the first use and then kept, so later reads share one graph.
    /// </summary>
    private static AnimatorGraph Film => field ??= new(Choreography());

    public static void Build(SceneObject services)
    {
        var canvas = services.Child("Overlays").Add(new Canvas { Order = AboveMenus });
        Leaderboard(canvas);
        RewardedClip(canvas);
        var readout = canvas.Column("FrameRate", gap: 0).Sized(230, 140).At(Anchor.Left, 0, -90);
        readout.With(
            new FPSLogger
            {
                frameRate = readout.Text("Frames", size: 45).Outlined(),
                ping = readout.Text("Ping", size: 45).Outlined(),
            }
        );
    }

    private static void Leaderboard(UiElement canvas)
    {
        var screen = canvas.With(new LeaderboardScreen { rowPrefab = Row });
        var window = canvas.Window("LeaderboardScreen", "Leaderboard", 620, 480, screen.Close).Hidden();
        var header = window.Row("Header", padding: 26).Tall(28);
        header.Icon(Icons.Trophy, 26, Theme.Gold).Wide(44);
        header.Caption("Player", align: TextAlign.Left).Tinted(Theme.Muted);
        header.Caption("Best", align: TextAlign.Right).Tinted(Theme.Muted).Wide(160);
        var list = window.ScrollList("Scores");
        screen.window = window.Object;
        screen.rowsContainer = list.Content.Object;
        // Placed on the card and not in the window's column, so it is centred over the list and
        // takes no room from it.
        screen.emptyNotice = window
            .Card.Caption("Nobody is here yet. Reach the next level to be the first!")
            .Sized(420, 90)
            .At(Anchor.Center)
            .Object;
    }

    /// <summary>A little film: a rooster hops home to the barn, gathering coins.</summary>
    private static void RewardedClip(UiElement canvas)
    {
        var page = canvas.Page("RewardedClip", Theme.Ink).Hidden();
        var stage = page.Plate("Stage", Color.Hex(0x7CC4F5), 0).Sized(960, 500).At(Anchor.Center, 0, 20);
        // Shapes reach past the stage on purpose. The far hill spans -700 to 200 across, while the
        // stage begins at -480, and clipping cuts off the rest.
        stage.Rect.Clips = true;
        stage.Icon(Icons.Sun, 130, Theme.Gold).Named("Sun").At(Anchor.Center, -380, 170);
        // The clouds share a group so that one track can drift them together.
        var clouds = stage.Group("Clouds");
        foreach (var (x, y) in new[] { (-230, 70), (120, 40), (400, 160) })
            clouds.Icon(Icons.Cloud, 110).At(Anchor.Center, x, y).Outline = 0;
        stage.Plate("FarHill", Color.Hex(0x8FD067), 200).Sized(900, 400).At(Anchor.Center, -250, -250);
        stage.Plate("Field", Color.Hex(0x5DB648), 0).Along(Anchor.Bottom, 110);
        stage.Icon(Icons.Tree, 170, Color.Hex(0x2B8A4B)).At(Anchor.Center, -150, -62);
        stage.Icon(Icons.Barn, 230, Theme.Red).At(Anchor.Center, 350, -45);
        // Coin 0 has the share 1.5 / 7, which puts it at -400 + 700 * 1.5 / 7 = -250, and the
        // others follow 100 apart up to 150. The names must match those in Choreography.
        for (var i = 0; i < ClipCoins; i++)
            stage.Icon(Icons.Coin, 54).Named($"Coin{i}").At(Anchor.Center, float.Lerp(RunStart, RunEnd, CoinShare(i)), -20);
        stage.Icon(Icons.Rooster, 130).Named("Hero").At(Anchor.Center, RunStart, -110);
        stage.Text("Title", "BARNSTORM", 76).Outlined().Tinted(Theme.Gold).Sized(620, 110).At(Anchor.Center, 0, 165);
        page.Bar("ClipProgress", Theme.Gold, out var progress, 960).At(Anchor.Center, 0, -262);
        canvas.With(
            new RewardedClipScreen
            {
                window = page.Object,
                animator = stage.With(new Animator(Film)),
                progress = progress,
            }
        );
    }

    /// <summary>How far along the run a coin hangs: at the top of one of the hops.</summary>
    private static float CoinShare(int coin) => (coin + 1.5f) / (ClipCoins + 2);

    /// <summary>
    /// Moves are offsets from where a shape was placed: the rooster starts at RunStart, so its
    /// track runs from 0 to 700. Times are shares of the clip from 0 to 1.
    /// </summary>
    private static MotionClip Choreography()
    {
        // Must stay equal to the divisor in CoinShare, or the coins would no longer hang at the
        // tops of the hops.
        const int Hops = ClipCoins + 2;
        var clip = MotionClip
            .Once(RewardedClipScreen.ClipState, LocalAdsService.ClipSeconds)
            .Move(
                "Hero",
                [.. Enumerable.Range(0, Hops + 1).Select(hop => (hop / (float)Hops, (RunEnd - RunStart) * hop / Hops, 0f, 0f))]
            )
            .Hop("Hero", 80, Hops)
            .Sway("Hero", z: 10, cycles: Hops)
            .Spin("Sun", z: -90)
            .Move("Clouds", (0, 0, 0, 0), (1, -90, 0, 0))
            .Pulse("Title", x: 0.04f, y: 0.04f, cycles: Hops);
        // A coin shows until the rooster is level with it. At the share 1.5 / 7 the rooster has
        // gone 150 and stands at -250, just where coin 0 hangs. Show returns the clip to go on
        // with, so its result has to be kept.
        for (var i = 0; i < ClipCoins; i++)
            clip = clip.Show($"Coin{i}", 0, CoinShare(i));
        return clip;
    }
}
