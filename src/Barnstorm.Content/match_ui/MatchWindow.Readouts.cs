/*
 * Builds the readouts of a running match and ties each to the widget that works it. AddReadouts
 * makes the top panel first, since health, fuel and scores hang in it, and leaves it with both the
 * game window and the pause window. The clock comes before the scores because Scores passes the
 * same label on to its own widget. MatchWindow.Build has to call this before it adds the system
 * buttons, one of which hangs in the top panel.
 */
namespace Barnstorm.Content;

public static partial class MatchWindow
{
    private static void AddReadouts(UiElement hud, GameWindow window, PauseWindow pause)
    {
        var top = hud.Group("TopPanel");
        window.topPanel = pause.topPanel = top.Object;
        AddHealth(top);
        AddFuel(top, window);

        var timer = hud.Group("Timer").Sized(130, 48).At(Anchor.Top, 0, Edge);
        pause.TimerCanvas = timer.Object;
        window.timelLabel = timer.Text("Clock", "00:00", 34).Outlined().Stretched();
        window.fragsWidget = Scores(top, window.timelLabel);
    }

    private static void AddHealth(UiElement top)
    {
        var panel = top.Plate("Health", radius: 20).Sized(300, 84).At(Anchor.BottomLeft, Edge, Edge);
        var (armorLine, armor) = Gauge("Armor", Icons.Shield, Theme.Blue, y: 20, height: 16, textSize: 19);
        var (hpLine, hp) = Gauge("HitPoints", Icons.Heart, Theme.Red, y: -15, height: 24, textSize: 26);
        panel.With(
            new HipPointsWidget
            {
                line = hpLine,
                hpText = hp,
                armorLine = armorLine,
                armorText = armor,
            }
        );

        (Image, Label) Gauge(string name, Shape icon, Color color, float y, float height, float textSize)
        {
            // Both icons share a centre line though their sizes differ: an icon of height + 8
            // starts at 26 - height / 2, so armor gives 18 + 24 / 2 and hit points 14 + 32 / 2,
            // both 30.
            panel.Icon(icon, height + 8, color).At(Anchor.Left, 26 - height / 2, y);
            panel.Bar(name + "Bar", color, out var line, 176, height).At(Anchor.Left, 54, y);
            return (line, panel.Text(name, "0", textSize).Outlined().Sized(58, 32).At(Anchor.Right, 7, y));
        }
    }

    private static void AddFuel(UiElement top, GameWindow window)
    {
        // The health plate reaches up to 16 + 84 = 100, so an offset of 106 leaves a gap of 6. The
        // notice below takes the same corner and offset; both start hidden and the one widget
        // holds both.
        var panel = top.Plate("Fuel", radius: 16).Sized(240, 32).At(Anchor.BottomLeft, Edge, Edge + 90).Hidden();
        panel.Icon(Icons.Jetpack, 22, Theme.Orange).At(Anchor.Left, 19);
        panel.Bar("FuelBar", Theme.Orange, out var line, 176, 14).At(Anchor.Left, 54);
        var notice = top.Heading("Out of fuel", 24)
            .Named("FuelEnded")
            .Tinted(Theme.Orange)
            .Sized(300, 36)
            .At(Anchor.BottomLeft, Edge, Edge + 90)
            .Hidden();
        window.jetPackWidget = panel.With(new JetPackWidget { progressLine = line.Object, fuelEndedText = notice.Object });
    }

    private static FragsWidget Scores(UiElement top, Label clock)
    {
        var root = top.Group("Scores");
        var freeForAll = root.Group("FreeForAll");
        freeForAll.Counter("Kills", Icons.Crosshair, out var kills, 96, 36).At(Anchor.Top, 0, Edge + 52);
        PlayerLists.LiveBoard(freeForAll).At(Anchor.TopRight, Edge, Edge + 66);

        // Cards of 92 at either end of 330 leave 146 between them, which clears the clock, 130
        // wide and at the same height.
        var teams = root.Group("Teams").Sized(330, 48).At(Anchor.Top, 0, Edge);
        var (scoreA, oursA) = TeamScore("TeamAScore", TeamChoice.TeamA, Anchor.Left);
        var (scoreB, oursB) = TeamScore("TeamBScore", TeamChoice.TeamB, Anchor.Right);
        var survivors = root.Counter("Alive", Icons.People, out var alive, 120).At(Anchor.Top, 0, Edge);

        // The teams group and the alive label each fill two members of the widget, so hiding or
        // rewriting one through the first member also shows through the second.
        return root.With(
            new FragsWidget
            {
                DeathMatchPanel = freeForAll.Object,
                TeamFightPanel = teams.Object,
                BattleRoyaleTeamsPanel = teams.Object,
                BattleRoyalePvPPanel = survivors.Object,
                fragsCount = kills,
                TeamA_fragsCount = scoreA,
                TeamB_fragsCount = scoreB,
                teamA_indc = oursA,
                teamB_indc = oursB,
                BRPvPAlivesCount = alive,
                battleRoyalePvPalivesText = alive,
                timelLabel = clock,
            }
        );

        (Label, SceneObject) TeamScore(string name, Color color, Anchor side)
        {
            var card = teams.Panel(name + "Card", color).Sized(92, 52).At(side);
            card.BlocksPointer = false;
            var ours = card.Icon(Icons.Rooster, 28).Named(name + "Ours").At(Anchor.Bottom, 0, -24);
            return (card.Text(name, "0", 28).Outlined().Stretched(6, 0, 6, Theme.Lip), ours.Object);
        }
    }
}
