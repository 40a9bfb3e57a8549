/*
 * Exercises room listings, refusals, random matching and offline mode with Probe clients obtained
 * from a Yard. A test issues client calls, lets them take effect with Settle, and then compares
 * what the probes recorded; probes returned by Create and Join can be checked straight away. xUnit
 * builds the class anew for each test, so no rooms carry over between them.
 */
namespace Barnstorm.Rooms.Tests;

public class LobbyTests
{
    private readonly Yard yard = new();

    /// <summary>
    /// Only "md" is listed, so a lobby watcher must see that key and not "private".
    /// </summary>
    private static RoomSettings Mode(byte mode) =>
        new()
        {
            MaxPlayers = 2,
            Properties = new() { ["md"] = mode, ["private"] = 1 },
            ListedKeys = ["md"],
        };

    [Fact]
    public void TheListComesWholeThenAsChangesAndOnlyForTheSameVersion()
    {
        var host = yard.Create(Mode(1));
        yard.Create(Mode(1) with { IsVisible = false }, "hidden");
        var (watcher, stranger) = (yard.Connect(), yard.Connect("2"));
        watcher.Client.JoinLobby();
        stranger.Client.JoinLobby();
        yard.Settle();
        Assert.Equal(["md"], Assert.Single(watcher.Listings).Properties.Keys);

        // The second player moves the listing from 1/2 to 2/2, and hiding the room then reports it
        // as 0/0, which marks its removal.
        yard.Join();
        host.Room.IsVisible = false;
        yard.Settle();

        Assert.Equal(
            [("barn", 1, 2), ("barn", 2, 2), ("barn", 0, 0)],
            watcher.Listings.Select(room => (room.Name, room.PlayerCount, room.MaxPlayers))
        );
        Assert.Empty(stranger.Listings);
        // Being invisible keeps a room out of listings, but a join by name still works.
        Assert.True(yard.Join(name: "hidden").Client.InRoom);
    }

    [Fact]
    public void RefusalsNameTheirReason()
    {
        yard.Create(new() { MaxPlayers = 1 });
        yard.Create(new() { IsOpen = false }, "closed");

        Assert.Equal(["create NameTaken"], yard.Create().Events);
        Assert.Equal(["join RoomFull"], yard.Join().Events);
        Assert.Equal(["join RoomClosed"], yard.Join(name: "closed").Events);
        Assert.Equal(["join NoSuchRoom"], yard.Join(name: "nowhere").Events);
    }

    [Fact]
    public void TwoRandomJoinsAtTheSameMomentMeetInOneMatchingRoom()
    {
        yard.Create(Mode(0), "other mode");
        var (first, second) = (yard.Connect(), yard.Connect());
        first.Client.JoinRandomRoom(new() { ["md"] = (byte)1 });
        second.Client.JoinRandomRoom(new() { ["md"] = (byte)1 });
        yard.Settle();
        // Only the first request is refused. The second stays pending, and the room created next
        // answers it without another call.
        Assert.Equal("random NoMatch", first.Events[^1]);

        first.Client.CreateRoom("ours", Mode(1));
        yard.Settle();

        Assert.Equal("ours", second.Room.Name);
    }

    [Fact]
    public void OfflineRoomsJoinAtOnceAndConnectingEndsOfflineMode()
    {
        var probe = yard.Connect();
        probe.Client.GoOffline();
        probe.Client.CreateRoom("solo", new());
        Assert.True(probe.Client.IsMaster);
        var start = probe.Client.Time;
        probe.Step(5);
        Assert.True(start > 1000);
        Assert.Equal(start + 5, probe.Client.Time, 3);
        // Neither an empty step nor an hour in one step may end an offline room.
        probe.Client.Receive(0);
        probe.Client.Receive(3600);
        Assert.True(probe.Client.InRoom);

        probe.Client.Connect(yard.Network);
        yard.Settle();

        Assert.Equal((false, ClientState.OnMaster, null), (probe.Client.IsOffline, probe.Client.State, probe.Client.Room));
    }
}
