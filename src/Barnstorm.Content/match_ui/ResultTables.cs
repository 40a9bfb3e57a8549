/*
 * Builds the windows that show a match's result, one for a free-for-all and one for a team fight.
 * Each builder makes a hidden window, puts the component that will run it on that window, and
 * fills in the component's references with the pieces it lays out. The heads with their list come
 * from Table and the bottom row from Footer, and both components get the same Row template. The
 * component has to exist before the footer is made, because the footer's buttons call its methods.
 * No result is written here: the labels and lists are only handed over.
 */
namespace Barnstorm.Content;

/// <summary>The result windows, and the pieces from which every mode's own is made.</summary>
public static class ResultTables
{
    /// <summary>
    /// Used by the rows and by the heads over them. Nothing else ties the two together, so a width
    /// or gap changed for only one of them moves the icons off their numbers.
    /// </summary>
    private const float CellWidth = 54,
        ScoreWidth = 66,
        CellGap = 4,
        RowPadding = 8;

    /// <summary>A line with a <see cref="TeamPlayerRowFinal"/>.</summary>
    public static readonly Template Row = Screens.Item(
        "ResultRow",
        parent =>
        {
            var line = parent.Plate("ResultRow", Theme.Row).Tall(42);
            var cells = line.Row(gap: CellGap, padding: RowPadding);
            // The initializer runs from top to bottom and each call adds a cell, so its order is
            // the order of the cells in the row. It has to match the icons in Table: kills,
            // assists, deaths, score. Only the name is given no width.
            line.With(
                new TeamPlayerRowFinal
                {
                    playerIcon = cells.Portrait(36),
                    playerName = cells.Text("PlayerName", align: TextAlign.Left).Verbatim(),
                    kills = cells.Text("RowKills").Wide(CellWidth),
                    killAssists = cells.Text("RowAssists").Wide(CellWidth),
                    deaths = cells.Text("RowDeaths").Wide(CellWidth),
                    score = cells.Text("RowScore").Wide(ScoreWidth),
                    background = line,
                    highlightColor = PlayerLists.Ours,
                }
            );
        }
    );

    /// <summary>Adds the column heads and the scrolling list under them, and returns the parent of the rows.</summary>
    public static SceneObject Table(UiElement column, string name)
    {
        // The heads lie outside the scrolling list and the rows inside it, so the heads need the
        // list's inset on top of the row's own padding: 8 + 13 = 21.
        const float listInset = 13;
        var heads = column.Row("Heads", CellGap, RowPadding + listInset).Tall(26);
        heads.Caption("Player", Theme.SmallSize, TextAlign.Left).Tinted(Theme.Muted);
        // The group, not the 24-wide icon in it, sets each column's width: 54 for the three counts
        // and 66 for the score, as in the row.
        foreach (
            var (icon, width) in new[]
            {
                (Icons.Crosshair, CellWidth),
                (Icons.People, CellWidth),
                (Icons.Skull, CellWidth),
                (Icons.Star, ScoreWidth),
            }
        )
            heads.Group("Head").Wide(width).Icon(icon, 24, Theme.Muted);
        // The list's content is returned and not the list itself, because rows have to hang under
        // the part that scrolls.
        return column.ScrollList(name, gap: 4).Content.Object;
    }

    /// <summary>Adds the reward between the two ways on, and returns its labels. Without a way to play again only the menu is offered.</summary>
    public static (Label Experience, Label Coins) Footer(UiElement window, Action toMenu, Action? playAgain)
    {
        var row = window.Row("Footer").Tall(62);
        row.Button("ResultsMenu", "Menu", toMenu, Theme.Red, Icons.Home).Wide(190);
        row.Spacer();
        // Only this counter is recoloured. It relies on the counter's first child carrying the
        // image; another child put in front of it would be coloured instead, or fail here if it
        // has no image.
        row.Counter("RewardExp", Icons.Star, out var experience, 130, 48).Object.Children[0].Get<Image>()!.Color = Theme.Teal;
        row.Counter("RewardCoins", Icons.Coin, out var coins, 130, 48);
        row.Spacer();
        // The empty group is as wide as the button it replaces, 260, so the reward between the two
        // spacers stays in the same place with or without a second way on.
        if (playAgain is not null)
            row.Button("PlayAgain", "Play again", playAgain, Theme.Green, Icons.Play).Wide(260).Key(KeyMap.Confirm);
        else
            row.Group("NoPlayAgain").Wide(260);
        return (experience, coins);
    }

    internal static FinalTable FreeForAll(UiElement windows)
    {
        var window = windows.Window("Results", "Results", 860, 600).Hidden();
        // Table runs while the component is being initialised, so the heads and the list join the
        // window before the footer does.
        var table = window.With(new FinalTable { finalTableRowPrefab = Row, scrollContent = Table(window, "ResultList") });
        (table.totalExpLabel, table.totalCoinsLabel) = Footer(window, table.OnLoadMenu, table.OnPlayAgain);
        // Hangs on the card and not among the window's rows, so it takes no place in their layout.
        // It starts hidden, and the component holds it to switch it.
        table.lockPanel = window.Card.Area("Lock").Hidden().Object;
        return table;
    }

    /// <summary>
    /// Lays out the verdict between the two scores, then a table for each team side by side, then
    /// the footer. The window is 1140 wide against 860 for the free-for-all, since it holds two
    /// tables.
    /// </summary>
    internal static TeamFightFinalTable TeamFight(UiElement windows)
    {
        var window = windows.Window("TeamResults", "Results", 1140, 620).Hidden();
        var table = window.With(new TeamFightFinalTable { teamPlayerRowFinal = Row });
        var verdict = window.Row("Verdict").Tall(60);
        table.teamAScoreText = verdict.Text("FinalScoreA", size: 48).Outlined().Tinted(TeamChoice.TeamA);
        // Win, defeat and draw are three objects, each with its own text and colour, and the
        // component gets the objects rather than the labels, so it switches between them without
        // rewriting a text.
        table.winLabel = verdict.Heading("Victory!", 46).Named("Victory").Tinted(Theme.Gold).Object;
        table.defeatLabel = verdict.Heading("Defeat", 46).Named("Defeat").Tinted(Theme.Muted).Object;
        table.drawLabel = verdict.Heading("Draw", 46).Named("Draw").Tinted(Theme.Paper).Object;
        table.teamBScoreText = verdict.Text("FinalScoreB", size: 48).Outlined().Tinted(TeamChoice.TeamB);

        var sides = window.Row("Sides", gap: 18).Growing();
        // Both lists take rows of the same template, so a player's side is told by the list that
        // the row is put in.
        table.teamAPlayersScrollContent = Table(sides.Column(gap: 6), "ResultListA");
        table.teamBPlayersScrollContent = Table(sides.Column(gap: 6), "ResultListB");
        (table.totalExpLabel, table.totalCoinsLabel) = Footer(window, table.OnLoadMenu, table.OnPlayAgain);
        table.lockPanel = window.Card.Area("Lock").Hidden().Object;
        return table;
    }
}
