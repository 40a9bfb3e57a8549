/*
 * Exercises the room browser against an in-process world: paging, filters, search, joining by name
 * and closing with Escape. Rooms are opened in the world first, then Open brings the single player
 * client to the list, and the tests read back the labels and rows it shows. The world owns the
 * server and its clients, and xUnit builds and disposes a new one for each test, so rooms do not
 * leak between them.
 */
namespace Barnstorm.Game.Tests;

public sealed class BrowserTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TestClient player;

    public BrowserTests() => player = world.AddClient();

    /// <summary>
    /// Reads the names of the rows on the current page only, in the order in which they are found.
    /// </summary>
    private string[] Listed => [.. player.FindAll("RoomRow/RoomName").Select(name => name.Get<Label>()!.Text)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void FortyRoomsPageAsSeventeenSeventeenAndSix()
    {
        for (var i = 0; i < 40; i++)
            world.OpenRoom($"room {i}");
        Open();
        // Going back from the first page must change nothing, which the first pass of the loop
        // confirms.
        player.Press("PreviousPage");

        // Forty rooms split as 17 + 17 + 6, so the pages begin at rooms 0, 17 and 34. The fourth
        // entry checks that NextPage on the last page wraps round to the first.
        foreach (
            var (page, first, rows) in new[]
            {
                ("1", "room 0", 17),
                ("2", "room 17", 17),
                ("3", "room 34", 6),
                ("1", "room 0", 17),
            }
        )
        {
            Assert.Equal((page, "3", first, rows), (player.Label("Page"), player.Label("Pages"), Listed[0], Listed.Length));
            player.Press("NextPage");
        }
    }

    [Fact]
    public void AFullRoomLeavesTheListAndReturnsOnALeave()
    {
        var host = world.Host(GameMode.PvP, MapID.Farm2);
        Open();
        // The host and eleven more seats make twelve, which fills the room.
        var seats = Enumerable.Range(0, 11).Select(_ => world.TakeSeat()).ToList();
        world.Wait(0.3);
        Assert.Empty(Listed);
        // The room itself has become invisible, so its absence is not just a choice made by the
        // browser.
        Assert.False(host.Get(() => Network.Room!.IsVisible));

        seats[0].LeaveRoom();
        world.Wait(0.3);

        Assert.Equal("11", player.Label("RoomRow/Players"));
    }

    [Fact]
    public void FiltersNarrowTheListAndASearchFindsFullRooms()
    {
        world.OpenRoom("123", GameMode.Sandbox);
        world.OpenRoom("1234567", GameMode.TeamFight, MapID.Island);
        world.OpenRoom("bomb", GameMode.PlantBomb);
        // The one player who opened the room fills its single place, so it is missing from the
        // plain list below.
        world.OpenRoom("Packed").Room!.MaxPlayers = 1;
        Open();
        // The short numeric name gains a Game prefix, while the seven-digit one is shown as it is.
        Assert.Equal(["Game123", "1234567", "bomb"], Listed);

        player.Type("Search", "pACK");
        // The search ignores case and does find the full room, but its row cannot be pressed.
        Assert.False(Assert.Single(player.FindAll("RoomRow")).Get<Button>()!.Interactable);
        player.Press("ClearSearch");

        Choose("ModeFilter", "Team fight");
        Assert.Equal(["1234567"], Listed);
        Assert.Equal(("Team fight", "Coconut Cay"), (player.Label("RoomRow/Mode"), player.Label("RoomRow/Map")));
        Choose("MapFilter", "Coconut Cay");
        Assert.Equal(["1234567"], Listed);
        // The last map offered hosts none of the open rooms, so the two filters together leave
        // nothing.
        Choose("MapFilter", player.FindAll("MapFilter")[0].Get<Dropdown>()!.Options[^1]);
        Assert.Empty(Listed);
    }

    [Fact]
    public void AnEarlierQuickMatchDoesNotPullThePlayerOutOfTheBrowser()
    {
        world.OpenRoom("fight", GameMode.TeamFight);
        player.Press("MainMenu/Single");
        player.Press(Key.Escape);
        Open();

        // A joinable team fight is open, so a quick match still pending would have moved the
        // client out of the lobby during the wait in Open.
        Assert.Equal(ClientState.InLobby, player.Get(() => Network.State));
    }

    [Fact]
    public void FailedJoinsAndCreationsLeaveTheScreenUsable()
    {
        world.OpenRoom("taken");
        Open();
        player.Press("JoinByName");
        player.Type("NamePanel/RoomTitle", "nowhere");
        world.WaitUntil(() => player.Sees("NameFailed"));
        player.Press(Key.Escape);

        player.Press("Browser/Create");
        // The name belongs to a room that is already open, so the server refuses the creation and
        // the loading screen must go away again.
        player.Type("Creation/RoomTitle", "taken");
        player.Press("Creation/Create");
        world.Wait(0.5);

        Assert.True(player.Sees("Creation") && !player.Sees("Loading"));
    }

    [Fact]
    public void AnEmptyListIsOnePageAndEscapeClosesAnOpenListAlone()
    {
        Open();
        Assert.Equal(("1", "1"), (player.Label("Page"), player.Label("Pages")));
        player.Press("ModeFilter");
        Assert.True(player.Sees("ModeFilterOptions"));
        // The first Escape is used up by the open list of options, and only the second one reaches
        // the browser.
        player.Press(Key.Escape);
        Assert.Equal((false, true), (player.Sees("ModeFilterOptions"), player.Sees("Browser")));
        player.Press(Key.Escape);
        world.WaitUntil(() => !player.Sees("Browser"), within: 2);
    }

    [Fact]
    public void AJoinByNameIntoAClosedRoomSaysSo()
    {
        var host = world.Host(GameMode.PvP, MapID.Farm2, room: "closed");
        host.Do(static () => Network.Room!.IsOpen = false);
        Open();
        player.Press("JoinByName");
        player.Type("NamePanel/RoomTitle", "closed");
        world.WaitUntil(() => player.Sees("NameFailed"), within: 3);
        Assert.Equal("MainMenu", player.Scene);
    }

    /// <summary>
    /// Must be called from the main menu. The second of waiting lets the connection and the room
    /// list arrive.
    /// </summary>
    private void Open()
    {
        player.Press("Multiplayer");
        world.Wait(1);
    }

    /// <summary>
    /// Option buttons are named after the filter and their position, such as ModeFilter2, so the
    /// text is first turned into an index. A text that is not offered gives -1 and so names no real
    /// button.
    /// </summary>
    private void Choose(string filter, string option)
    {
        var index = player.FindAll(filter)[0].Get<Dropdown>()!.Options.ToList().IndexOf(option);
        player.Press(filter);
        player.Press($"{filter}{index}");
    }
}
