using System.Collections.Concurrent;
using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms.Tests;

/// <summary>What a hostile client can make the server do, and what that costs everyone else.</summary>
public class AttackTests
{
    private static readonly ServerLimits Tight = new() { BacklogBytes = 64 * 1024, AnswerBytesPerSecond = 16 * 1024 };

    public static TheoryData<string> CostlyRequests => ["lobby joins", "joins and leaves", "despawns of a taken object"];

    public static TheoryData<string> Floods => ["calls", "pings", "states"];

    [Theory]
    [MemberData(nameof(CostlyRequests))]
    public void ARequestPaysForItsAnswerAndNothingIsQueuedPastTheBound(string kind)
    {
        var yard = new Yard(Tight);
        var host = yard.Create();
        var crate = host.Spawn(1, forRoom: true, takeable: true, data: [new string('x', 500)]);
        for (var i = 2; i <= 40; i++)
            host.Spawn(i, forRoom: true, data: [new string('x', 500)]);
        for (var i = 0; i < 30; i++)
            yard.Create(
                new()
                {
                    Properties = new() { ["md"] = new string('m', 100) },
                    ListedKeys = ["md"],
                },
                $"room {i}"
            );
        using var attacker = new Raw(yard.Network);
        attacker.Send(Raw.Hello);
        yard.Settle();

        attacker.Send(
            kind switch
            {
                "lobby joins" => Enumerable.Repeat<Message>(new JoinLobby(), 100),
                "joins and leaves" => Enumerable
                    .Range(0, 50)
                    .SelectMany(_ => new Message[] { new Join("barn", Raw.Nobody), new Leave() }),
                _ => [new Join("barn", Raw.Nobody), .. Enumerable.Repeat(new Despawn(crate), 100)],
            }
        );
        yard.Settle();
        attacker.Read();

        Assert.True(attacker.Ended is DisconnectCause.TooMuchTraffic or DisconnectCause.Stalled, $"{attacker.Ended}");
        Assert.InRange(attacker.BytesReceived, 1, Tight.BacklogBytes);
        Assert.True(host.Client.InRoom);
        Assert.Equal(40, yard.Join().World.OfType<Spawn>().Count());
    }

    [Fact]
    public void RecordsAtRestKeepWithinTheirQuotaAndGoWithTheirWriter()
    {
        var yard = new Yard();
        var (host, writer) = (yard.Create(), yard.Join());
        for (var number = 1; number <= 600; number++)
        {
            var view = ViewIds.Make(0, number, takeable: true);
            writer.Client.Send(new OwnerChange(view, writer.Me.Id));
            for (var slot = 0; slot < ViewIds.StreamsPerView; slot++)
                writer.Client.SendRest(ViewIds.StreamKey(view, slot), 1, new byte[Limits.StateBytes]);
        }
        yard.Settle();
        Assert.Equal(2400, host.World.OfType<Rest>().Count());

        var kept = yard.Join().World.OfType<Rest>().Sum(rest => MessageCodec.Encode(rest).Length);
        Assert.InRange(kept, Limits.RestBytesPerPlayer / 2, Limits.RestBytesPerPlayer);

        writer.Client.LeaveRoom();
        yard.Settle();
        Assert.Empty(yard.Join().World.OfType<Rest>());
    }

    [Fact]
    public void PlayerIdsComeBackButNotWhileAViewFromTheirRangeRemains()
    {
        var yard = new Yard();
        var (maker, heir) = (yard.Create(), yard.Join());
        maker.Spawn(1, forRoom: true);
        yard.Settle();
        maker.Client.LeaveRoom();
        yard.Settle();

        for (var i = 0; i < ViewIds.LastPlayerId; i++)
        {
            var visitor = new Raw(yard.Network);
            visitor.Send(Raw.Hello, new Join("barn", Raw.Nobody), new Leave());
            visitor.Dispose();
            if (i % 1000 == 0)
                yard.Settle(Yard.Frame);
        }
        yard.Settle();

        var late = yard.Join();
        var own = late.Spawn(1);
        yard.Settle();
        Assert.True(late.Client.InRoom);
        Assert.True(heir.Entered.Count > ViewIds.LastPlayerId);
        Assert.DoesNotContain(1, heir.Entered);
        Assert.Contains(heir.World, message => message is Spawn spawn && spawn.Views[0] == own);
    }

    [Theory]
    [MemberData(nameof(Floods))]
    public void EveryKindOfFloodEndsItsSenderAlone(string kind)
    {
        var yard = new Yard();
        var host = yard.Create();
        using var flooder = new Raw(yard.Network);
        flooder.Send(Raw.Hello, new Join("barn", Raw.Nobody));
        yard.Settle();
        flooder.Read();
        var view = ViewIds.Make(2, 1, takeable: false);
        flooder.Send(new Spawn("Crate", default, Quaternion.Identity, null, [view], 2));

        for (var frame = 0; frame < 20 && flooder.Ended is null; frame++)
        {
            for (var packet = 0; packet < 100; packet++)
            {
                if (kind == "calls")
                    flooder.Send(Enumerable.Repeat(new Call(view, "Poke", [new byte[10_000]], 0), 4));
                else if (kind == "pings")
                    flooder.Send(Enumerable.Repeat(new Ping(0), 1000));
                else
                    flooder.SendBytes(States(ViewIds.StreamKey(view, 0), packet), reliable: false);
            }
            yard.Settle(Yard.Frame);
            flooder.Read();
        }

        Assert.Equal(DisconnectCause.TooMuchTraffic, flooder.Ended);
        // What the flood made the server relay reaches the host in turn, and the news of the flooder's end after it.
        yard.Settle(1);
        Assert.True(host.Client.InRoom);
        Assert.Equal(["gone 2"], host.Events);
    }

    [Fact]
    public void WhatWaitsForAllClientsTogetherStaysWithinItsBound()
    {
        var limits = new ServerLimits { TotalBacklogBytes = 1024 * 1024 };
        var yard = new Yard(limits);
        var (host, reader) = (yard.Create(), yard.Join());
        var frozen = Enumerable.Range(0, 6).Select(_ => yard.Join()).ToArray();
        foreach (var probe in frozen)
            yard.Probes.Remove(probe);

        for (var frame = 0; frame < 100; frame++)
        {
            host.Call(2, new byte[10_000]);
            yard.Settle(Yard.Frame);
            Assert.InRange(yard.Network.Server.Queued, 0, limits.TotalBacklogBytes);
        }
        yard.Settle();

        Assert.InRange(yard.Network.Server.ClientCount, 2, 2 + frozen.Length - 1);
        Assert.Equal(100, reader.Calls.Count());
        Assert.True(host.Client.InRoom);
    }

    [Fact]
    public void WhatAClientLeavesUntakenWaitsOnTheServerAndReachesItInOrderWhenItReadsAgain()
    {
        const int calls = 80;
        var yard = new Yard();
        var (host, paused) = (yard.Create(), yard.Join());
        yard.Probes.Remove(paused);
        var before = yard.Network.BytesToClients;

        for (var number = 0; number < calls; number++)
        {
            host.Call(2, number, new byte[10_000]);
            yard.Settle(Yard.Frame);
        }
        // Its link is handed little more than a client that reads drains at once; the rest waits whole on the server.
        Assert.InRange(yard.Network.BytesToClients - before, 0, new ServerLimits().StalledBytes + 2 * Limits.BatchBytes);

        yard.Probes.Add(paused);
        yard.Settle(1);
        Assert.Equal(Enumerable.Range(0, calls), paused.Calls.Select(call => (int)call.Arguments[0]!));
        Assert.True(paused.Client.InRoom);
    }

    [Fact]
    public void MemoryIsGivenBackOnceAFloodHasPassed()
    {
        var yard = new Yard();
        var compactions = 0;
        yard.Network.Server.Compact = () => compactions++;
        var host = yard.Create();

        for (var i = 0; i < 600; i++)
            new Raw(yard.Network).SendBytes([0x91, 0xC0]);
        yard.Settle(1);
        Assert.Equal(0, compactions);

        yard.Settle(6);
        Assert.Equal(1, compactions);
        yard.Settle(20);
        Assert.Equal(1, compactions);
        Assert.True(host.Client.InRoom);
    }

    [Fact]
    public void AFloodOfFaultsWritesAFewLinesAndCountsTheRest()
    {
        var lines = new ConcurrentQueue<string>();
        using (var log = new ServerLog(lines.Enqueue, linesPerMinute: 10, clock: () => 0))
        {
            var yard = new Yard();
            yard.Network.Server.Log = log.Write;
            for (var i = 0; i < 600; i++)
                new Raw(yard.Network).SendBytes([0x91, 0xC0]);
            yard.Settle();
        }

        Assert.Equal(
            [.. Enumerable.Repeat("client dropped: not a message", 10), "client dropped: 590 more such lines left out"],
            lines
        );
    }

    [Fact]
    public void ALogWhoseOutputIsStuckNeverHoldsUpItsWriter()
    {
        using var stuck = new ManualResetEventSlim();
        var written = new ConcurrentQueue<string>();
        var log = new ServerLog(
            line =>
            {
                stuck.Wait();
                written.Enqueue(line);
            },
            linesPerMinute: int.MaxValue
        );
        for (var i = 0; i < 100_000; i++)
            log.Write($"kind {i % 3}: line {i}");

        stuck.Set();
        log.Dispose();
        Assert.InRange(written.Count, 1, 1100);
        Assert.Contains(written, line => line.StartsWith("log: ") && line.EndsWith(" lines left out while writing was slow"));
    }

    [Fact]
    public void ASpawnThatNobodyCouldPlaceIsRefused()
    {
        var yard = new Yard();
        var (host, guest) = (yard.Create(), yard.Join());
        var id = ViewIds.Make(2, 1, takeable: false);
        guest.Client.Send(new Spawn("Crate", new Vector3(float.NaN, 0, 0), Quaternion.Identity, null, [id], 2));
        yard.Settle();

        Assert.Empty(host.World);
        Assert.Equal(new Despawn(id), Assert.Single(guest.World));
        Assert.True(guest.Client.InRoom);
    }

    /// <summary>A packet of moving states for one stream, as full as a datagram allows.</summary>
    private static byte[] States(int key, int sequence)
    {
        var packet = new byte[1 + 3 * (StatePacket.HeaderBytes + Limits.StateBytes)];
        packet[0] = StatePacket.Marker;
        for (var i = 0; i < 3; i++)
        {
            StatePacket.Write(
                packet.AsSpan(1 + i * (StatePacket.HeaderBytes + Limits.StateBytes)),
                key,
                sequence * 3 + i,
                new byte[Limits.StateBytes]
            );
        }
        return packet;
    }
}
