/*
 * Lays out the results as a row of headings, a scrolling list and a footer with rewards and
 * buttons. Build creates the PinstonCupGameOverWindow first, because the buttons need its methods
 * and the layout fills its fields, and attaches it to the root at the end. Row is the prefab it
 * receives for the list's lines.
 */
namespace Barnstorm.Content;

/// <summary>The race results window.</summary>
internal static class RaceResults
{
    /// <summary>
    /// Shared by the rows and the headings, so that the columns stay aligned when a width changes.
    /// </summary>
    private const float PlaceWidth = 44,
        TimeWidth = 110,
        CellGap = 6,
        RowPadding = 8;

    private static readonly Template Row = Screens.Item(
        "RaceRow",
        parent =>
        {
            var line = parent.Plate("RaceRow", Theme.Row).Tall(44);
            var cells = line.Row(gap: CellGap, padding: RowPadding);
            // The initializer runs from top to bottom and each call adds a cell, so the order of
            // these assignments is the order of the columns. Keep it in step with the headings.
            line.With(
                new RacingRowFinal
                {
                    playerPos = cells.Text("RowPlace", size: 24).Outlined().Tinted(Theme.Gold).Wide(PlaceWidth),
                    playerIcon = cells.Portrait(36),
                    playerName = cells.Text("RowName", align: TextAlign.Left).Verbatim(),
                    bestLapTime = cells.Text("RowBestLap").Wide(TimeWidth),
                    raceTime = cells.Text("RowRaceTime").Wide(TimeWidth),
                    backImage = line,
                    highlightColor = PlayerLists.Ours.WithAlpha(0.85f),
                }
            );
        }
    );

    public static void Build(UiElement windows)
    {
        var root = windows.Group("Results");
        var window = root.Window("RaceResults", "Race results", 820, 580);
        var table = new PinstonCupGameOverWindow { window = window.Rect, rowPrefab = Row };

        var heads = window.Row("Heads", CellGap, RowPadding + 13).Tall(26);
        // Spans the place cell, the gap and the portrait, 44 + 6 + 36 = 86, so that the next
        // heading starts where the names do.
        heads.Group("Head").Wide(PlaceWidth + 36 + CellGap).Icon(Icons.Trophy, 22, Theme.Muted);
        heads.Caption("Driver", Theme.SmallSize, TextAlign.Left).Tinted(Theme.Muted);
        heads.Caption("Best lap", Theme.SmallSize).Tinted(Theme.Muted).Wide(TimeWidth);
        heads.Caption("Race time", Theme.SmallSize).Tinted(Theme.Muted).Wide(TimeWidth);
        table.container = window.ScrollList("RaceList", gap: 4).Content.Object;

        var footer = window.Row("Footer").Tall(62);
        footer.Button("ResultsMenu", "Menu", table.GoToMainMenu, Theme.Red, Icons.Home).Wide(190);
        footer.Spacer();
        // Recolours the image on the counter's first child, so it depends on how Counter orders
        // its children and throws if that child has no Image.
        footer.Counter("RewardExp", Icons.Star, out table.expText, 130, 48).Object.Children[0].Get<Image>()!.Color = Theme.Teal;
        footer.Counter("RewardCoins", Icons.Coin, out table.coinsText, 130, 48);
        footer.Spacer();
        table.leaderBoardBtnBestLap = footer
            .IconButton("BestLapBoard", Icons.Star, table.OnLeaderboardBestLapBtn, Theme.Blue)
            .Object;
        table.leaderBoardBtn = footer
            .IconButton("RaceTimeBoard", Icons.Trophy, table.OnLeaderboardRaceTimeBtn, Theme.Blue)
            .Object;
        root.With(table);
        // Hides the window but leaves the root, which carries the component, active.
        window.Object.SetActive(false);
    }
}
