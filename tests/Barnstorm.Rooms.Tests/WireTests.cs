/*
 * Checks what the room protocol does with good and bad bytes: values and calls must keep their
 * exact types, and a malformed packet may disconnect only its sender. Some tests call MessageCodec
 * directly; the others run a Yard, which moves packets only when stepped. Intrude puts a Tap under
 * one client, through which tests send raw packets to the server or forge packets from it. Static
 * fields initialise in textual order, so Values, Player and View must stay above Samples, and
 * Samples above the generators.
 */
using CsCheck;

namespace Barnstorm.Rooms.Tests;

public class WireTests
{
    /// <summary>
    /// The number 7 appears in six types, so a codec that widened or narrowed numbers would be
    /// caught by the GetType comparisons.
    /// </summary>
    private static readonly object?[] Values =
    [
        null,
        true,
        (byte)7,
        (short)7,
        7,
        7L,
        7f,
        7d,
        "петух",
        new Vector2(1, 2),
        new Vector3(1, 2, 3),
        Quaternion.Identity,
        new byte[] { 1 },
        new[] { 1, 2 },
        new[] { 0.5f },
        new[] { "a", null },
        new object?[] { "a", new[] { "b" } },
    ];

    private static readonly Message.Profile Player = new(2, "Hen", new() { ["ps"] = "x" });
    private static readonly int View = ViewIds.Make(2, 1, takeable: true);

    private static readonly Message[] Samples =
    [
        new Message.JoinLobby(),
        new Message.Create("coop", new() { [RoomKeys.MaxPlayers] = (byte)4 }, ["md"], ["ps"], "ok", Player),
        new Message.JoinAny(new() { ["md"] = (byte)1 }, Player),
        new Message.RoomWrite(new() { [RoomKeys.IsOpen] = true, ["st"] = 1.5 }),
        new Message.PlayerWrite(0, new() { ["look"] = Values }),
        new Message.Spawn("Crate", Vector3.One, Quaternion.Identity, Values, [View], 2),
        new Message.OwnerChange(View, 2),
        new Message.Call(View, "Poke", Values, 0),
        new Message.Rest(ViewIds.StreamKey(View, 0), 1, 0.1f, [1, 2]),
        new Message.Despawn(View),
        new Message.Leave(),
        new Message.RoomList([new("coop", 1, new() { [RoomKeys.MaxPlayers] = (byte)4 })]),
        new Message.Joined("coop", [], [Player], 2, 2, "Farm", true),
        new Message.PlayerLeft(1, 2),
    ];

    private static readonly Gen<byte[]> Mutated = Gen.Select(
        Gen.Int[0, Samples.Length - 1].Select(index => Samples[index]),
        Gen.Select(Gen.Int[0, 999], Gen.Byte).Array[0, 3],
        Gen.Int[-20, 3],
        (message, edits, cut) =>
        {
            var bytes = MessageCodec.Encode(message);
            // Positions wrap to the packet's length: 999 in 40 bytes hits byte 39.
            foreach (var (at, value) in edits)
                bytes[at % bytes.Length] = value;
            // Only a cut of 1, 2 or 3 shortens the packet; zero and the negatives, 21 of the 24
            // values, clamp to the full length.
            return bytes[..Math.Clamp(bytes.Length - cut, 0, bytes.Length)];
        }
    );

    /// <summary>
    /// Eight parts in ten are altered messages, one is noise, and one is noise behind the state
    /// marker, which plain noise would seldom start with.
    /// </summary>
    private static readonly Gen<byte[][]> Packets = Gen.Frequency(
        (8, Mutated),
        (1, Gen.Byte.Array[0, 40]),
        (1, Gen.Byte.Array[0, 40].Select(bytes => (byte[])[StatePacket.Marker, .. bytes]))
    ).Array[1, 4];

    /// <summary>
    /// The first item of a row is shown when its case fails. In the oversized row one argument
    /// alone fills Limits.MessageBytes, so the call's other fields push the packet past it. The
    /// last row's view id is made for 1, while the intruder joins as 2.
    /// </summary>
    public static TheoryData<string, byte[]> BadPackets =>
        new()
        {
            { "truncated", MessageCodec.Encode(Samples[1])[..^3] },
            { "unknown", WireValues.Encode(new object[] { (byte)200 }, 1) },
            { "from the server", MessageCodec.Encode(new Message.PlayerLeft(1, 2)) },
            { "nested", [.. Enumerable.Repeat((byte)0x91, 5000), 0xC0] },
            { "claims to be huge", [0xDD, 0x7F, 0xFF, 0xFF, 0xFF] },
            { "oversized", MessageCodec.Encode(new Message.Call(2, "Poke", [new byte[Limits.MessageBytes]], 0)) },
            {
                "a template with control characters",
                MessageCodec.Encode(new Message.Spawn("../Crate\u001b[2J", default, default, null, [View], 2))
            },
            { "a method with control characters", MessageCodec.Encode(new Message.Call(View, "Poke\u0007", [], 0)) },
            {
                "another's view ids",
                MessageCodec.Encode(new Message.Spawn("Crate", default, default, null, [ViewIds.Make(1, 1, false)], 1))
            },
        };

    [Fact]
    public void ValuesKeepTheirExactType()
    {
        var yard = new Yard();
        var (host, guest) = (yard.Create(), yard.Join());

        host.Call(2, Values);
        yard.Settle();

        var received = Assert.Single(guest.Calls).Arguments;
        Assert.Equal(Values, received);
        Assert.Equal(Values.Select(value => value?.GetType()), received.Select(value => value?.GetType()));
    }

    [Fact]
    public void StreamingAStateCostsNeitherClientAnAllocation()
    {
        var yard = new Yard();
        var (host, guest) = (yard.Create(), yard.Join());
        int stream = ViewIds.StreamKey(host.Spawn(1), 0);
        yard.Settle(2);
        var (framesThatAllocated, received) = (0, guest.States);

        // Each state is sent after the network has stepped, so the last of the 120 may still be
        // under way when the loop ends; hence 119 also passes.
        for (var frame = 0; frame < 120; frame++)
        {
            yard.Network.Step(Yard.Frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Client.SendState(stream, [1, 2, (byte)frame]);
            host.Step(Yard.Frame);
            guest.Step(Yard.Frame);
            if (frame >= 20 && GC.GetAllocatedBytesForCurrentThread() != before)
                framesThatAllocated++;
        }

        // Only the clock costs anything: a ping and its answer, once a second for each client.
        Assert.InRange(guest.States - received, 119, 120);
        // Frames 20 to 119 last 100 × 0.02 = 2 seconds. Two clients, each with a ping and an
        // answer per second, give 2 × 2 × 2 = 8.
        Assert.InRange(framesThatAllocated, 0, 8);
    }

    [Fact]
    public void CallsComeBackAsTheyWereSent()
    {
        Message.Call[] calls =
        [
            new(View, "Poke", Values, 3, FromOwner: true),
            new(View, "Poke", [], 0, FromMaster: true),
            new(-1, "Клюнуть", [(short)-30000, 70000, (byte)255, false, -129, 1024], int.MaxValue),
        ];
        // The calls share one packet, so Decode must find where each ends and keep their order.
        var packet = calls.SelectMany(call => MessageCodec.Encode(call)).ToArray();
        var decoded = new List<Message>();

        MessageCodec.Decode(packet, decoded, Limits.ServerDepth, Limits.MessageBytes);

        Assert.Equal(calls.Length, decoded.Count);
        foreach (var (sent, received) in calls.Zip(decoded.Cast<Message.Call>()))
        {
            // Record equality compares arrays by reference, so Arguments is blanked here and then
            // compared by element and by type.
            Assert.Equal(sent with { Arguments = [] }, received with { Arguments = [] });
            Assert.Equal(sent.Arguments, received.Arguments);
            Assert.Equal(sent.Arguments.Select(value => value?.GetType()), received.Arguments.Select(value => value?.GetType()));
        }
    }

    [Fact]
    public void ACallIsWrittenAsTheArrayOfItsFieldsThatPeersRead()
    {
        // The kind and the field order are spelled out here, so changing either in the codec fails
        // this test even if encoding and decoding still agree with each other.
        const byte callKind = 15;
        var call = new Message.Call(View, "Poke", Values, 3, FromOwner: true);
        object?[] fields = [callKind, call.ViewId, call.Method, call.Arguments, call.PlayerId, call.FromOwner, call.FromMaster];

        Assert.Equal(WireValues.Encode(fields, Limits.ServerDepth), MessageCodec.Encode(call));
    }

    [Theory]
    [MemberData(nameof(BadPackets))]
    public void ABadPacketDisconnectsOnlyItsSender(string kind, byte[] packet)
    {
        var (yard, host, intruder, wire) = Intrude();

        wire.Send(packet, reliable: true);
        yard.Settle();

        // The intruder's events were not cleared after connecting, so the pattern looks only at
        // the last one. The host's were, so its whole list must match.
        Assert.True(intruder.Events is [.., "disconnected MalformedMessage"], kind);
        Assert.Equal(["gone 2"], host.Events);
    }

    [Fact]
    public void NothingThatAClientSendsThrowsOrCostsAnotherItsRoom() =>
        Packets.Sample(
            packets =>
            {
                var (yard, host, _, wire) = Intrude();
                foreach (var packet in packets)
                    wire.Send(packet, reliable: true);
                yard.Settle();
                Assert.True(host.Client.InRoom);
            },
            iter: 3000,
            threads: 1
        );

    [Fact]
    public void NothingThatAServerSendsThrowsOutOfTheClient() =>
        Packets.Sample(
            packets =>
            {
                var (yard, _, _, wire) = Intrude();
                wire.Forged.AddRange(packets);
                // An exception that escapes from Settle fails the sample, so no assertion is
                // needed.
                yard.Settle();
            },
            iter: 3000,
            threads: 1
        );

    private static (Yard, Probe Host, Probe Intruder, Tap) Intrude()
    {
        var yard = new Yard();
        var host = yard.Create();
        // Yard.Connect would join the probe straight to the network. This one is built around the
        // Tap and added by hand, because Settle steps only what is in Probes.
        var wire = new Tap(yard.Network.Connect());
        var intruder = new Probe(wire);
        yard.Probes.Add(intruder);
        yard.Settle();
        intruder.Client.JoinRoom("barn");
        yard.Settle();
        return (yard, host, intruder, wire);
    }

    /// <summary>A connection into which a test can put packets in either direction.</summary>
    private sealed class Tap(IConnection inner) : IConnector, IConnection
    {
        public List<byte[]> Forged { get; } = [];
        public double Now => inner.Now;
        public bool IsOpen => inner.IsOpen;
        public DisconnectCause? Ended => inner.Ended;

        /// <summary>
        /// Gives the probe the very object that the test holds; a second call would not open a new
        /// connection.
        /// </summary>
        public IConnection Connect() => this;

        public void Send(ReadOnlySpan<byte> packet, bool reliable) => inner.Send(packet, reliable);

        public void Dispose() => inner.Dispose();

        public void Poll(Action<ReadOnlyMemory<byte>> receive)
        {
            // Real packets go first, then each forged one once. The callback must not add to
            // Forged, since List.ForEach throws if the list changes meanwhile.
            inner.Poll(receive);
            Forged.ForEach(packet => receive(packet));
            Forged.Clear();
        }
    }
}
