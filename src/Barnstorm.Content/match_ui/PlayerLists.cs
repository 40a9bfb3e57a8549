/*
 * Builds the two lists of players and the row templates they are filled from. LiveBoard and List
 * only make the empty frames; each hands a template and the containers for its rows to a widget,
 * which adds the rows during the match. MatchWindow places the board among the scores and opens
 * the full list from a button.
 */
namespace Barnstorm.Content;

/// <summary>The live board in the corner and the full list of players.</summary>
internal static class PlayerLists
{
    /// <summary>The ground of our own row in every list.</summary>
    public static readonly Color Ours = Color.Hex(0xD9901A);

    /// <summary>
    /// Static fields are set in the order they are written, so Ours has to stay above the templates
    /// that read it, or they could pick up an empty colour.
    /// </summary>
    private static readonly Template BoardLine = Screens.Item(
        "BoardLine",
        parent =>
        {
            var line = parent.Plate("BoardLine", radius: 10).Tall(30);
            line.With(
                new PlayerDeathmatchListItem
                {
                    photo = line.Portrait(28).At(Anchor.Left, 4),
                    playerName = line.Text("BoardName", size: Theme.SmallSize, align: TextAlign.Left)
                        .Verbatim()
                        .Stretched(38, 0, 52, 0),
                    score = line.Text("BoardScore", size: 17, align: TextAlign.Right)
                        .Outlined()
                        .Sized(44, 28)
                        .At(Anchor.Right, 10),
                    highlightColor = Ours.WithAlpha(0.85f),
                }
            );
        }
    );

    private static readonly Template ListLine = Screens.Item(
        "ListLine",
        parent =>
        {
            var line = parent.Plate("ListLine", Theme.Row).Tall(40);
            var cells = line.Row(padding: 14);
            line.With(
                new PlayersRowItem
                {
                    playerName = cells.Text("PlayerName", align: TextAlign.Left).Verbatim(),
                    score = cells.Text("PlayerScore", align: TextAlign.Right).Outlined().Wide(80),
                    highlightColor = Ours,
                }
            );
        }
    );

    public static Image Portrait(this UiElement parent, float size) =>
        parent.Picture("Portrait", standIn: Icons.Rooster, radius: size / 4).Sized(size, size);

    /// <summary>It has room for the best five.</summary>
    public static UiRect LiveBoard(UiElement parent)
    {
        // Five lines of 30 with four gaps of 3 take 162 of these 164. Clipping cuts off further
        // lines, so the order of rows decides who is seen.
        var board = parent.Group("LiveBoard").Sized(226, 5 * 33 - 1);
        board.Clips = true;
        board.With(new DeathMatchPanel { listItemPrefab = BoardLine, listContainer = board.Column(gap: 3).Object });
        return board;
    }

    public static PlayersListWidget List(UiElement windows)
    {
        // Created before its window because the window's close button needs its Close method, and
        // attached last, once its containers are set.
        var widget = new PlayersListWidget { playerListRowItem = ListLine };
        var window = windows.Window("PlayerList", "Players", 720, 520, widget.Close).Hidden();
        var columns = window.Row("Columns").Growing();
        widget.totalListContainer = Column("Everyone", Theme.Ink);
        widget.myteamListContainer = Column("TeamAList", TeamChoice.TeamA);
        widget.enemyListContainer = Column("TeamBList", TeamChoice.TeamB);
        // The same key opens the list from the display, so pressing it again closes it.
        window.Button("PlayersBack", "Back", widget.Close, Theme.Slate).Sized(220, Theme.ControlHeight).Key(KeyMap.Players);
        return window.With(widget);

        SceneObject Column(string name, Color rim)
        {
            var list = columns.ScrollList(name);
            (list.Get<Image>()!.Outline, list.Get<Image>()!.OutlineColor) = (Theme.Border, rim);
            // Rows belong in the scrolling content, while the coloured rim above goes on the frame
            // around it.
            return list.Content.Object;
        }
    }
}
