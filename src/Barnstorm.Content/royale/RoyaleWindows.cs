/*
 * Builds the waiting lobby and the two result windows, for single players and for teams. Each
 * builder adds a group to the windows layer, fills it with elements, and attaches a component to
 * the group that holds references to those elements. Buttons call methods of that component, so it
 * has to exist before they are made. Both result windows share the Row template, the Heads list
 * and the Footer.
 */
namespace Barnstorm.Content;

/// <summary>The windows of a battle royale: the waiting lobby and the two result tables.</summary>
public static class RoyaleWindows
{
    private const float Edge = 16;

    /// <summary>A player's name in the lobby list.</summary>
    private static readonly Template Waiter = Screens.Item(
        "Waiter",
        parent =>
        {
            var row = parent.Plate("Waiter", Theme.Row).Tall(34);
            row.Icon(Icons.Rooster, 24, Theme.Gold).At(Anchor.Left, 8);
            // The icon starts at 8 and is 24 wide, so it ends at 32; the name's inset of 40 leaves
            // 8 between them.
            row.With(
                new TeamJoiningPlayerRow
                {
                    playerName = row.Text("PlayerName", size: Theme.SmallSize, align: TextAlign.Left)
                        .Verbatim()
                        .Stretched(40, 0, 8, 0),
                }
            );
        }
    );

    /// <summary>A result line that also shows whether its player stands.</summary>
    public static readonly Template Row = Screens.Item(
        "RoyaleRow",
        parent =>
        {
            var line = parent.Plate("RoyaleRow", Theme.Row).Tall(42);
            var cells = line.Row(gap: 4, padding: 8);
            var state = cells.Icon(Icons.Heart, 26, Theme.Green);
            // An object initialiser runs from top to bottom and each call on cells adds the next
            // cell, so the order from playerIcon to score is also the order on screen. Moving
            // these lines moves the columns.
            line.With(
                new BattleRoyaleRowFinale
                {
                    aliveStateIcon = state,
                    aliveIcon = Icons.Heart,
                    deadIcon = Icons.Skull,
                    aliveColor = Theme.Green,
                    deadColor = Theme.Muted,
                    playerIcon = cells.Portrait(36),
                    playerName = cells.Text("PlayerName", align: TextAlign.Left).Verbatim(),
                    kills = cells.Text("RowKills").Wide(54),
                    killAssists = cells.Text("RowAssists").Wide(54),
                    deaths = cells.Text("RowDeaths").Wide(54),
                    score = cells.Text("RowScore").Wide(66),
                    background = line,
                    highlightColor = PlayerLists.Ours,
                }
            );
        }
    );

    public static void Build(UiElement hud, UiElement windows)
    {
        Lobby(windows);
        Alone(windows);
        Teams(windows);
    }

    private static void Lobby(UiElement windows)
    {
        // Beneath the match's own windows, so that the pause window opens over the countdown; short enough to leave the
        // grenade buttons under it free.
        var root = windows.Group("RoyaleLobby");
        root.Object.SiblingIndex = 0;
        var card = root.Panel("RoyaleLobbyWindow").Sized(340, 380).At(Anchor.TopRight, Edge, 84).FreesPointer();
        var column = card.Column(gap: 6, padding: 16);
        column.Heading("The battle starts in", Theme.BodySize).Tinted(Theme.Gold).Tall(30);
        var count = column.Text("RoyaleCountdown", "35.0", Theme.TitleSize).Outlined().Tall(64);
        column.Caption("Players", Theme.SmallSize).Tinted(Theme.Muted).Tall(22);
        // The list takes the height that is left: 380 less 32 of padding, 30 of gaps and 200 of
        // fixed rows is 118, enough for three waiting players at 34 each with gaps of 4.
        var list = column.ScrollList("RoyaleWaiters", gap: 4).Growing();
        var notice = column.Caption("Waiting for more players...", Theme.SmallSize).Outlined().Tinted(Theme.Orange).Tall(30);
        notice.Object.Name = "NotEnoughPlayers";
        var lobby = root.With(
            new BattleRoyaleLobby
            {
                window = card.Object,
                countDownText = count,
                playersListContainer = list.Content.Object,
                PlayerRowPrefab = Waiter,
                NotEnoughPlayersText = notice,
            }
        );
        // Made last because its action is a method of the lobby component, which With returns only
        // once the other elements exist.
        column.Button("RoyaleLeave", "Menu", lobby.BackToLobby, Theme.Red, Icons.Home).Tall(54);
    }

    private static void Alone(UiElement windows)
    {
        var root = windows.Group("RoyaleAlone");
        var window = root.Window("RoyaleResults", "Standings", 900, 600);
        var verdict = window.Row("Verdict", gap: 12).Tall(64);
        var finished = verdict.Heading("Match over!", 40).Named("MatchFinished").Tinted(Theme.Gold);
        var winner = verdict.Row("WinnerPanel", gap: 8).Growing();
        winner.Icon(Icons.Crown, 40, Theme.Gold);
        winner.Caption("Last rooster standing:", Theme.BodySize, TextAlign.Right);
        var name = winner.Text("WinnerName", size: 34, align: TextAlign.Left).Outlined().Verbatim().Tinted(Theme.Gold);
        // Heads runs inside this initialiser, which puts the list between the verdict and the
        // footer. The footer's button needs the table's BackToLobby, so the footer comes
        // afterwards and its two labels are assigned back to the table.
        var table = root.With(
            new BattleRoyalePvpFinaleTable
            {
                window = window.Object,
                winnerNameText = name,
                matchFinishedText = finished.Object,
                tableRowPrefab = Row,
                listContainer = Heads(window, "RoyaleList"),
            }
        );
        (table.epxText, table.coinsText, _) = Footer(window, table.BackToLobby, null, "RoyaleMenu");
    }

    private static void Teams(UiElement windows)
    {
        var root = windows.Group("RoyaleTeams");
        var window = root.Window("RoyaleTeamResults", "Standings", 1180, 620);
        var verdict = window.Group("Verdict").Tall(60);
        var outcome = verdict.Group("Outcome").Sized(560, 60);
        // In the component's names Blues are team A, shown as the green flock, and Reds are team
        // B, shown as the purple flock. The three outcome headings and the alive count are
        // stretched over the same 560 by 60 area, so any two visible at once overlap.
        var table = root.With(
            new BattleRoyaleTeamsFinalTable
            {
                Window = window.Object,
                WinTextState = outcome.Heading("Victory!", 46).Named("Victory").Tinted(Theme.Gold).Stretched(),
                DefeatTextState = outcome.Heading("Defeat", 46).Named("Defeat").Tinted(Theme.Muted).Stretched(),
                DrawTextState = outcome.Heading("Draw", 46).Named("Draw").Tinted(Theme.Blue).Stretched(),
                AlivesCountWidget = outcome.Text("AliveCount", "0 : 0", 46).Outlined().Stretched(),
                BluesWon = verdict
                    .Heading("Green flock wins", 26)
                    .Named("BluesWon")
                    .Tinted(TeamChoice.TeamA)
                    .Sized(300, 40)
                    .At(Anchor.Left),
                RedsWon = verdict
                    .Heading("Purple flock wins", 26)
                    .Named("RedsWon")
                    .Tinted(TeamChoice.TeamB)
                    .Sized(300, 40)
                    .At(Anchor.Right),
                tableRowPrefab = Row,
            }
        );
        // The lists stand below the verdict, whose elements are made while the component is built,
        // so the two containers are assigned to the table afterwards.
        var sides = window.Row("Sides", gap: 18).Growing();
        var blues = sides.Column("Blues", gap: 6);
        blues.Heading("Green flock", Theme.BodySize).Tinted(TeamChoice.TeamA).Tall(30);
        table.BluesContainer = Heads(blues, "RoyaleListA");
        var reds = sides.Column("Reds", gap: 6);
        reds.Heading("Purple flock", Theme.BodySize).Tinted(TeamChoice.TeamB).Tall(30);
        table.RedsContainer = Heads(reds, "RoyaleListB");
        (table.xpText, table.coinstext, var watch) = Footer(window, table.BackToLobby, table.OnWatchBtn, "RoyaleTeamsMenu");
        // Footer returns null here only when it is given no watch action, and this call passes
        // one.
        table.watchButton = watch!;

        // The button hangs from the group rather than from the window, so hiding the window does
        // not hide it. It starts hidden, and the table holds it as showButton.
        table.showButton = UiRect
            .Of(root.Object)
            .HudButton("RoyaleShow", Icons.List, table.Show, 52)
            .At(Anchor.TopRight, Edge, 200)
            .FreesPointer()
            .Hidden()
            .Object;
    }

    /// <summary>
    /// Returns the object that the tables take as the container for their rows.
    /// </summary>
    private static SceneObject Heads(UiElement column, string name) => ResultTables.Table(column, name);

    /// <summary>
    /// Lays out the menu button, the two reward counters and, if an action is given, a watch
    /// button. The labels are returned because the tables differ in the names of the fields that
    /// hold them.
    /// </summary>
    private static (Label Experience, Label Coins, SceneObject? Watch) Footer(
        UiElement window,
        Action toMenu,
        Action? watch,
        string menuName
    )
    {
        var row = window.Row("Footer").Tall(62);
        row.Button(menuName, "Menu", toMenu, Theme.Red, Icons.Home).Wide(190);
        row.Spacer();
        // Relies on the counter's first child carrying an Image; if the counter's children change
        // order, this line fails or tints the wrong part.
        row.Counter("RewardExp", Icons.Star, out var experience, 130, 48).Object.Children[0].Get<Image>()!.Color = Theme.Teal;
        row.Counter("RewardCoins", Icons.Coin, out var coins, 130, 48);
        row.Spacer();
        // Without a watch button, an empty group as wide as the menu button, 190, keeps the
        // counters in the middle between the two spacers.
        var watchButton = watch is null
            ? row.Group("Balance").Wide(190).Object
            : row.Button("RoyaleWatch", "Watch", watch, Theme.Blue, Icons.Eye).Wide(220).Key(KeyMap.Camera).Object;
        // The empty group is not handed back, so a caller never mistakes it for a button.
        return (experience, coins, watch is null ? null : watchButton);
    }
}
