/*
 * Builds two pieces of duel interface: the HUD with portraits, score and round banner, and the
 * result window. Build takes two parents, one for what belongs to the HUD and one for what must
 * lie above it. Each half lays out its elements and then passes them to a widget component, which
 * fills the lists from the row templates Fighter and ResultLine. The widgets hold direct
 * references, so an element that is moved or renamed stays connected, but one that is replaced
 * must be passed on again.
 */
namespace Barnstorm.Content;

/// <summary>The duel's HUD of portraits and score, and its result window.</summary>
public static class DuelWindows
{
    private const float PortraitSize = 54;

    private static readonly Template Fighter = Screens.Item(
        "DuelFighter",
        parent =>
        {
            var slot = parent.Group("DuelFighter").Sized(PortraitSize + 8, PortraitSize + 28);
            var frame = slot.Plate("Frame", Theme.Glass).Sized(PortraitSize + 8, PortraitSize + 8).At(Anchor.Top);
            // Stretched by -3, the plate sticks out 3 beyond the frame on each side and forms a
            // border, 68 wide around 62.
            var mine = frame.Plate("Mine", PlayerLists.Ours).Stretched(-3);
            // Siblings are drawn in order, so the first place puts the plate behind the portrait.
            mine.Object.SiblingIndex = 0;
            var photo = frame.Portrait(PortraitSize).At(Anchor.Center);
            var name = slot.Text("FighterName", size: 14).Outlined().Verbatim().Sized(PortraitSize + 30, 22).At(Anchor.Bottom);
            slot.With(
                new DuelPlayerFragWidgetItem
                {
                    playerIcon = photo,
                    playerName = name,
                    killedColor = Theme.Ink.WithAlpha(0.85f),
                    mineIndicator = mine.Object,
                }
            );
        }
    );

    private static readonly Template ResultLine = Screens.Item(
        "DuelResultRow",
        parent =>
        {
            var line = parent.Plate("DuelResultRow", Theme.Row).Tall(44);
            var cells = line.Row(gap: 6, padding: 8);
            // Initializers run from top to bottom, and each call appends a cell to the row. The
            // order of these three lines is therefore the order on screen: portrait, name, score.
            line.With(
                new DuelFinalTableRow
                {
                    playerIcon = cells.Portrait(36),
                    playerName = cells.Text("PlayerName", align: TextAlign.Left).Verbatim(),
                    playerScore = cells.Text("RowScore").Outlined().Wide(80),
                }
            );
        }
    );

    public static void Build(UiElement hud, UiElement windows)
    {
        Hud(hud, windows);
        Result(windows);
    }

    /// <summary>The banner lies over the HUD, since the losers of a round have theirs put away when it shows.</summary>
    private static void Hud(UiElement hud, UiElement windows)
    {
        // The widget sits on this root among the windows, not in the HUD, so it and the banner
        // stay active when the HUD is put away.
        var root = windows.Group("DuelHud");
        // The 620 width holds two teams of 240 and the 120 score board, with 20 to spare. A team's
        // row has room for three fighters: three times 62 plus two gaps of 6 is 198, while a
        // fourth would need 266.
        var window = hud.Group("DuelHudWindow").Sized(620, PortraitSize + 40).At(Anchor.Top, 0, 12);
        var teamA = window.Row("DuelTeamA", gap: 6).Sized(240, PortraitSize + 28).At(Anchor.Left);
        var teamB = window.Row("DuelTeamB", gap: 6).Sized(240, PortraitSize + 28).At(Anchor.Right);
        var board = window.Plate("DuelScoreBoard", Theme.Glass).Sized(120, 56).At(Anchor.Top);
        var score = board.Text("DuelScore", "0 - 0", 34).Outlined().Tinted(Theme.Gold).Stretched();

        // Below the chat at the top left, which it would cover at its edge.
        var banner = root.Group("DuelRoundHolder").Sized(520, 120).At(Anchor.Center, 0, 40);
        // The panel is hidden but its holder is not, so the widget can show the banner through
        // this one reference.
        var alert = banner.Panel("DuelRoundBanner", Theme.Panel).Stretched().Hidden();
        var line = alert.Row(gap: 12, padding: 24);
        line.Heading("Round", 56).Tinted(Theme.Orange);
        var number = line.Text("DuelRoundNumber", "1", 72).Outlined().Tinted(Theme.Gold).Wide(120);

        root.With(
            new DuelFragsWidget
            {
                window = window.Object,
                listItemPrefab = Fighter,
                listA_Container = teamA.Object,
                listB_Container = teamB.Object,
                gameScore = score,
                raundFinishedAlertMessage = alert.Object,
                currentRoundIndex = number,
            }
        );
    }

    private static void Result(UiElement windows)
    {
        var root = windows.Group("DuelFinal");
        var window = root.Window("DuelResults", "Duel over", 1000, 620).Hidden();
        var verdict = window.Row("Verdict", gap: 16).Tall(72);
        verdict.Spacer();
        // Both headings fill this same group, so one must be hidden whenever the other shows. The
        // widget gets them as stateWin and stateDefeat for that.
        var outcome = verdict.Group("Outcome").Wide(300);
        var win = outcome.Heading("Victory!", 52).Named("DuelVictory").Tinted(Theme.Gold).Stretched();
        var defeat = outcome.Heading("Defeat", 52).Named("DuelDefeat").Tinted(Theme.Muted).Stretched();
        var score = verdict.Text("DuelFinalScore", "0 - 0", 52).Outlined().Wide(200);
        verdict.Spacer();

        var sides = window.Row("Sides", gap: 18).Growing();
        var a = sides.Column("DuelSideA", gap: 6);
        a.Heading("Team A", Theme.BodySize).Tinted(TeamChoice.TeamA).Tall(32);
        var listA = a.ScrollList("DuelListA", gap: 4).Content.Object;
        var b = sides.Column("DuelSideB", gap: 6);
        b.Heading("Team B", Theme.BodySize).Tinted(TeamChoice.TeamB).Tall(32);
        var listB = b.ScrollList("DuelListB", gap: 4).Content.Object;

        // Created before the footer because the buttons there call its methods. The reward texts,
        // the play again button and its timer are set at the end, once they exist.
        var table = root.With(
            new DuelFinalWindow
            {
                window = window.Object,
                listRowPrefab = ResultLine,
                listA_container = listA,
                listB_container = listB,
                duelScore = score,
                stateWin = win.Object,
                stateDefeat = defeat.Object,
            }
        );
        var footer = window.Row("Footer", gap: 12).Tall(62);
        footer.Button("DuelMenu", "Menu", table.OnMenuBtn, Theme.Red, Icons.Home).Wide(190);
        footer.Spacer();
        // Relies on the counter's first child carrying an Image; if the counter's layout changes,
        // this line throws on the null.
        footer.Counter("RewardExp", Icons.Star, out var experience, 130, 48).Object.Children[0].Get<Image>()!.Color = Theme.Teal;
        footer.Counter("RewardCoins", Icons.Coin, out var coins, 130, 48);
        footer.Spacer();
        var timer = footer.Plate("DuelLeaveTimer", Theme.Glass).Wide(110).Hidden();
        timer.Icon(Icons.Clock, 26, Theme.Orange).At(Anchor.Left, 8);
        // The left inset of 36 clears the clock icon, which starts at 8 and is 26 wide, so ends at
        // 34.
        var seconds = timer.Text("DuelLeaveSeconds", "7.0", 28).Outlined().Stretched(36, 0, 6, 0);
        var again = footer.Button("DuelPlayAgain", "Play again", table.OnPlayAgainBtn, Theme.Green, Icons.Play).Wide(260);
        again.Key(KeyMap.Confirm);
        (table.expRewardText, table.coinsRewardText) = (experience, coins);
        (table.playAgainBtn, table.playAgainTimerText) = (again.Object, seconds);
    }
}
