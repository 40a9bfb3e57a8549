/*
 * Checks the rules inside a room: property writes, removal, the gate and its secrets, succession
 * of the master, moving states, permissions and traffic limits. Probes act as well-behaved
 * clients, and Raw connections stand in where datagrams themselves must be counted. Player ids
 * follow the order of joining, starting at 1 for the creator, and the expected event strings rely
 * on that. Calls made by a client need a Settle before their effects are checked on the others.
 */
namespace Barnstorm.Rooms.Tests;

public class RoomTests
{
    /// <summary>
    /// A joiner to such a room waits until the master sets "ok" to true on it, and "ps" is withheld
    /// from it until then.
    /// </summary>
    private static readonly RoomSettings Locked = new()
    {
        Properties = new() { ["ps"] = "corn" },
        SecretKeys = ["ps"],
        GateKey = "ok",
    };

    private readonly Yard yard = new();

    [Fact]
    public void EachWriteReachesEveryoneAsOneCallbackAndNullRemoves()
    {
        var (host, guest) = (
            yard.Create(
                new()
                {
                    Properties = new() { ["a"] = 1, ["b"] = 2 },
                }
            ),
            yard.Join()
        );

        // "a" keeps its value of 1 and is still reported, while null removes "b". Both keys come
        // in one "room a,b" callback, which the writer gets as well.
        guest.Room.SetProperties(new() { ["a"] = 1, ["b"] = null });
        guest.Me.SetProperty("hat", "straw");
        yard.Settle();

        foreach (var probe in new[] { host, guest })
        {
            Assert.Equal(["room a,b", "player 2 hat"], probe.Events);
            Assert.Equal(["a"], probe.Room.Properties.Keys);
        }
    }

    [Fact]
    public void ARemovedPlayerIsBackOnTheMasterServerAndKeepsItsProperties()
    {
        var (host, guest) = (yard.Create(), yard.Join(new() { ["hat"] = "straw" }));

        // Players is indexed by position, so [1] is the guest, whose id is 2.
        host.Client.RemovePlayer(host.Room.Players[1]);
        yard.Settle();
        Assert.Equal(["left", "master server"], guest.Events);

        guest.Client.JoinRoom("barn");
        yard.Settle();
        // Ids are not handed out again: the returning guest is player 3, with the hat it first
        // joined with.
        Assert.Equal("straw", host.Room.FindPlayer(3)!.Properties["hat"]);
    }

    [Fact]
    public void AJoinerAtTheGateLearnsNoSecretAndCanDoNothingUntilTheMasterOpensIt()
    {
        var host = yard.Create(Locked);
        var crate = host.Spawn(1, forRoom: true, takeable: true);
        // The joiner tries to open the gate itself, both while joining and afterwards. The host
        // must see only its "ps" guess, with "ok" dropped.
        var joiner = yard.Join(new() { ["ps"] = "guess", ["ok"] = true });
        joiner.Me.SetProperty("ok", true);
        joiner.Room.SetProperty("ps", "mine");
        joiner.Client.Send(new Message.OwnerChange(crate, 2));
        joiner.Call(crate);
        // Changed while the joiner waits, so that opening the gate must deliver the current
        // "wheat" and not the "corn" the room began with.
        host.Room.SetProperty("ps", "wheat");
        host.Call(crate, "welcome");
        yard.Settle();

        Assert.Empty(joiner.Room.Properties);
        Assert.Empty(joiner.World);
        Assert.Empty(host.World);
        Assert.Equal(new PropertyTable { ["ps"] = "guess" }, host.Room.Players[1].Properties);

        host.Room.Players[1].SetProperty("ok", true);
        yard.Settle();

        // Opening the gate brings what the joiner missed: the properties, then the spawn ahead of
        // the call made on that object.
        Assert.Equal("wheat", joiner.Room.Properties["ps"]);
        Assert.IsType<Message.Spawn>(joiner.World[0]);
        Assert.Equal(["welcome"], Assert.Single(joiner.Calls).Arguments);
    }

    [Fact]
    public void OnlyAnAcceptedPlayerSucceedsTheMasterAndItGetsTheSecretsFirst()
    {
        var (host, waiting, accepted) = (yard.Create(Locked), yard.Join(new() { ["ps"] = "guess" }), yard.Join());
        host.Room.Players[2].SetProperty("ok", true);
        yard.Settle();
        // The waiting player's guess is under a secret key, so a player who is accepted but not
        // master does not see it.
        Assert.Empty(accepted.Room.FindPlayer(2)!.Properties);
        object? seenInCallback = null;
        // Reading inside the callback proves that the secret came before the news of the change. A
        // check after Settle could not tell the order.
        accepted.MasterChanged = () => seenInCallback = accepted.Room.FindPlayer(2)!.Properties["ps"];

        host.Client.LeaveRoom();
        Assert.False(host.Client.IsMaster);
        yard.Settle();
        // Player 2 joined earlier but is still at the gate, so player 3 succeeds.
        Assert.Equal(["master 3", "gone 1"], accepted.Events[^2..]);
        Assert.Equal("guess", seenInCallback);

        // With the last accepted player gone nobody can open the gate, so the waiting one is sent
        // back and the room closes.
        accepted.Client.Disconnect();
        yard.Settle();
        Assert.Equal(["left", "master server"], waiting.Events[^2..]);
        Assert.Equal(0, yard.Network.Server.RoomCount);
    }

    /// <summary>
    /// A busy server lets each client's moving states gather over several ticks, in turns so that the sending stays
    /// spread: fewer datagrams, and still every record once, in order.
    /// </summary>
    [Fact]
    public void StatesThatGatherOverTicksArriveWholeAndInTurns()
    {
        var host = yard.Create();
        var stream = ViewIds.StreamKey(host.Spawn(1), 0);
        var watchers = Enumerable.Range(0, 3).Select(_ => new Raw(yard.Network)).ToArray();
        foreach (var watcher in watchers)
            watcher.Send(Raw.Hello, new Message.Join("barn", Raw.Nobody));
        yard.Settle();
        yard.Network.Server.StateTicks = 3;

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame == 45)
                yard.Network.Server.StateTicks = 1;
            // The frame number is the state's only byte, so the watchers' lists show any loss,
            // repeat or change of order.
            host.Client.SendState(stream, [(byte)frame]);
            var before = watchers.Select(watcher => watcher.StatePackets).ToArray();
            yard.Settle(Yard.Frame);
            foreach (var watcher in watchers)
                watcher.Read();
            var reached = watchers.Where((watcher, i) => watcher.StatePackets > before[i]).Count();
            // With three ticks per packet and three watchers, each frame from 3 to 44 reaches
            // exactly one of them. After frame 45 each frame reaches all three. Frames 0 to 2 and
            // 45 are changeovers, where the count is compared with itself and so may be anything.
            Assert.Equal(
                frame is > 2 and < 45 ? 1
                    : frame > 45 ? 3
                    : reached,
                reached
            );
        }
        // Brings in whatever was still gathering when the loop ended.
        yard.Settle();
        foreach (var watcher in watchers)
            watcher.Read();

        foreach (var watcher in watchers)
        {
            Assert.Equal(Enumerable.Range(0, 60).Select(frame => (byte)frame), watcher.States);
            // Frames 0 to 44 in threes make 15 packets, and frames 46 to 59 make 14 more. The
            // upper bound leaves room for three extra around the start and the changeover.
            Assert.InRange(watcher.StatePackets, 15 + 14, 16 + 16);
        }
    }

    [Fact]
    public void WhatAGuestMayNotDoIsDroppedWithoutPenalty()
    {
        var (host, guest) = (yard.Create(), yard.Join());
        var hosts = host.Spawn(1);
        yard.Settle();

        guest.Client.Send(new Message.PlayerWrite(1, new() { ["hat"] = "none" }));
        guest.Client.Send(new Message.Remove(1));
        guest.Client.Send(new Message.SceneChange("Elsewhere"));
        guest.Client.Send(new Message.OwnerChange(hosts, 2));
        guest.Client.Send(new Message.Despawn(hosts));
        guest.Client.SendState(ViewIds.StreamKey(hosts, 0), [1]);
        guest.Client.SendRest(ViewIds.StreamKey(hosts, 0), 1, [1]);
        // Unlike the others this call is delivered, but the server puts its own findings in place
        // of the claimed flags: the host sees player 2, neither owner nor master.
        guest.Client.Send(new Message.Call(hosts, "Poke", [], Message.Call.ToOthers, FromOwner: true, FromMaster: true));
        // A guest may not spawn for the room. The refusal comes back to it as a Despawn of the
        // same id.
        var refused = guest.Spawn(1, forRoom: true);
        yard.Settle();

        Assert.True(guest.Client.InRoom && host.Client.InRoom);
        Assert.Empty(host.Events);
        Assert.Equal((0, null), (host.States, host.Room.Scene));
        Assert.True(Assert.Single(host.World) is Message.Call { PlayerId: 2, FromOwner: false, FromMaster: false });
        Assert.Equal(new Message.Despawn(refused), guest.World[^1]);
    }

    [Fact]
    public void AThousandPropsRestoredInOneFrameReachANewcomer()
    {
        var host = yard.Create();
        // Each spawn carries over 100 characters, so the newcomer is owed more than 100,000 bytes
        // at once and must not be dropped as stalled for it.
        for (var i = 1; i <= 1000; i++)
            host.Spawn(i, forRoom: true, data: [new[] { "1", "FFAA00", new string('x', 100) }]);
        yard.Settle();

        Assert.Equal(1000, yard.Join().World.OfType<Message.Spawn>().Count());
    }

    [Fact]
    public void AFlooderAndAStalledClientAreDroppedButABusyOneIsNot()
    {
        var (host, flooder, frozen) = (yard.Create(), yard.Join(), yard.Join());
        // A probe out of this list is no longer stepped by Settle, so it stays connected but reads
        // nothing.
        yard.Probes.Remove(frozen);
        // Three million bytes in one go. The host is sent the flood too but keeps reading, which
        // makes it the busy client that must stay.
        for (var i = 0; i < 300; i++)
            flooder.Call(2, new byte[10_000]);

        yard.Settle(1);
        Assert.Equal("disconnected TooMuchTraffic", flooder.Events[^1]);
        Assert.Equal(["gone 2"], host.Events);

        // What the flood left queued for the frozen one is far more than a reading client leaves untaken.
        yard.Settle(new ServerLimits().StallSeconds + 1);
        Assert.Equal(["gone 2", "gone 3"], host.Events);
    }
}
