/*
 * Plays the ways into and out of a match over a simulated network: quick matches, offline play,
 * passwords, a change of master, and servers that are down or stop. Clients press the real menu
 * controls, while the tests steer the network through its reachability and delay, or change rooms
 * directly. The checks then look at what each client sees and at the state of the rooms. All
 * clients in a test share one world, so a single wait advances them together.
 */
namespace Barnstorm.Game.Tests;

public sealed class ConnectionTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TwoTeamFightButtonsMeetInOneRoomThatAThirdSeesListed()
    {
        // With a delay on messages both clients ask for a match before either has entered one,
        // which is when they could end up in separate rooms.
        world.Network.Delay = 0.08;
        world.OpenRoom("other mode", GameMode.PvP);
        world.OpenRoom("locked", GameMode.TeamFight, locked: true);
        var (a, b, c) = (world.AddClient(), world.AddClient(), world.AddClient());

        a.Press("MainMenu/TeamFight");
        b.Press("MainMenu/TeamFight");
        world.Enter(a);
        world.Enter(b, TeamID.TeamB);
        c.Press("Multiplayer");
        world.Wait(1);

        Assert.All([a, b], player => Assert.Equal(2, player.Get(() => GameController.instance.Players.Count)));
        // The room in another mode and the locked one still hold just their opener, so both
        // players skipped them and share the third.
        Assert.Equal(
            ["1/12", "1/12", "2/12"],
            c.FindAll("RoomRow").Select(row => $"{TextOf(row, "Players")}/{TextOf(row, "MaxPlayers")}")
        );
    }

    [Fact]
    public void FreeForAllStartsFromTheMainMenuAndBothPlayersMeetInIt()
    {
        var (a, b) = (world.AddClient(), world.AddClient());
        foreach (var player in (TestClient[])[a, b])
        {
            player.Press("MoreModes");
            player.Press("OtherModes/PvP");
        }
        world.Enter(a);
        world.Enter(b);
        world.Wait(1);

        Assert.All([a, b], player => Assert.Equal(GameMode.PvP, player.Get(() => MultiplayerController.gameType)));
        Assert.All([a, b], player => Assert.Equal(2, player.Get(() => GameController.instance.Players.Count)));
    }

    [Fact]
    public void SinglePlayerNeedsNoServerAndAQuickMatchWorksAfterwards()
    {
        // The network is cut before the client exists, so the match cannot have relied on an
        // earlier connection.
        world.Network.IsReachable = false;
        var player = world.Host(GameMode.Single, MapID.Farm2);
        Assert.True(player.Get(() => Network.IsOffline));

        world.Network.IsReachable = true;
        player.Press(Key.Escape);
        player.Press("PauseWindow/Menu");
        player.Press("MainMenu/Sandbox");
        world.Enter(player);

        // The server counts only the sandbox room, so the offline match left no room behind on it.
        Assert.Equal((false, 1), (player.Get(() => Network.IsOffline), world.Network.Server.RoomCount));
    }

    [Fact]
    public void AServerThatIsDownShowsTheAlertAndOneThatStopsSendsEveryoneToTheMenu()
    {
        world.Network.IsReachable = false;
        var a = world.AddClient();
        // A card among more modes closes their panel, which would otherwise lie over the alert.
        foreach (var way in new[] { "MainMenu/TeamFight", "MainMenu/Multiplayer", "MoreModes OtherModes/PlantBomb" })
        {
            // The last way names two controls separated by a space, which are pressed one after
            // the other.
            foreach (var control in way.Split(' '))
                a.Press(control);
            a.Press("ConnectionAlert/OK");
            world.Wait(0.5);
            Assert.True(a.Sees("MainMenu") && !a.Sees("Loading") && !a.Sees("Browser") && !a.Sees("OtherModes"));
        }

        world.Network.IsReachable = true;
        // The client that failed three times is used again, which proves that those failures do
        // not block a later connection.
        world.Host(GameMode.PvP, MapID.Farm2, a);
        var b = world.Join();
        world.Network.Stop();

        world.WaitUntil(() => a.Sees("MainMenu") && b.Sees("MainMenu"));
    }

    [Fact]
    public void AWrongPasswordNeverLoadsTheMapAndTheRightOneDoes()
    {
        world.Network.Delay = 0.05;
        world.Host(GameMode.PvP, MapID.Farm2, password: "corn");
        var guest = world.AddClient();
        guest.Press("Multiplayer");
        guest.Press("RoomRow");

        // Differs from the real password only in the case of its first letter.
        guest.Type("PasswordPanel/Password", "Corn");
        world.WaitUntil(() => guest.Sees("WrongPassword"));
        // WaitUntil returns the time it took, so this pins the message to about 1.2 seconds on
        // screen.
        Assert.InRange(world.WaitUntil(() => !guest.Sees("WrongPassword")), 1.15, 1.25);
        // The refused guest has stayed in the menu, and the attempt has left no properties on its
        // player.
        Assert.Equal(("MainMenu", 0), (guest.Scene, guest.Get(() => Network.LocalPlayer.Properties.Count)));

        guest.Type("PasswordPanel/Password", "corn");
        world.Enter(guest);
        Assert.Equal(2, guest.Get(() => GameController.instance.Players.Count));
    }

    [Fact]
    public void ANewMasterChecksTheJoinerThatWasWaiting()
    {
        var host = world.Host(GameMode.PvP, MapID.Farm2, password: "corn");
        var (heir, late) = (world.AddClient(), world.AddClient());
        foreach (var client in new[] { heir, late })
        {
            client.Press("Multiplayer");
            client.Press("RoomRow");
        }
        heir.Type("PasswordPanel/Password", "corn");
        world.Enter(heir);

        // The host stays in the room as master but no longer hears requests, so the late joiner
        // gets no answer.
        host.Do(() => Network.RemoveListener(MultiplayerController.instance));
        late.Type("PasswordPanel/Password", "corn");
        world.Wait(1);
        // Confirms that the joiner is still waiting before the master leaves. Without this, an
        // early admission by the host would pass unnoticed.
        Assert.Equal("MainMenu", late.Scene);
        // Mastership passes to the heir, who has to pick up a request that was made before it took
        // over.
        world.Quit(host);

        world.Enter(late);
    }

    [Fact]
    public void ARoomOnAnUnknownMapLeavesThePlayerInAUsableMenu()
    {
        // It is the only team fight open, so the quick match picks it and meets a map number the
        // game does not know.
        world.OpenRoom("from the future", GameMode.TeamFight, (MapID)250);
        var player = world.AddClient();

        player.Press("MainMenu/TeamFight");
        world.Wait(1);

        Assert.Equal((false, ClientState.Disconnected), (player.Sees("Loading"), player.Get(() => Network.State)));
    }

    [Fact]
    public void ARoomStretchedBeyondItsLimitIsClosedOnceAndForAll()
    {
        world.Host(GameMode.PvP, MapID.Farm2);
        var room = world.TakeSeat().Room!;

        // The limit is raised from an ordinary seat, not by the host. The room is then opened
        // again to see whether it gets closed a second time.
        room.MaxPlayers = 40;
        world.Wait(0.5);
        room.IsOpen = true;
        world.Wait(0.5);
        // Traffic is counted only after things have settled. Under 1000 bytes in a second rules
        // out an endless exchange of opening and closing.
        var bytes = world.Network.BytesToClients;
        world.Wait(1);

        Assert.False(room.IsOpen || room.IsVisible);
        Assert.InRange(world.Network.BytesToClients - bytes, 0, 1000);
    }

    /// <summary>
    /// Takes the first node of that name in the row's tree and throws if there is none, so a
    /// missing label fails the test.
    /// </summary>
    private static string TextOf(SceneObject row, string name) => row.Tree().First(node => node.Name == name).Get<Label>()!.Text;
}
