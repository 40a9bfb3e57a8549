namespace Barnstorm.Rooms.Tests;

/// <summary>A client that writes the wire itself, as a hostile program would, and reads only when told to.</summary>
internal sealed class Raw(MemoryNetwork network) : IDisposable
{
    public static readonly Message.Profile Nobody = new(0, "raw", []);

    private readonly IConnection connection = network.Connect();

    public long BytesReceived { get; private set; }

    /// <summary>Datagrams of moving states taken so far.</summary>
    public int StatePackets { get; private set; }

    /// <summary>The first byte of each moving state taken so far, in order.</summary>
    public List<byte> States { get; } = [];
    public DisconnectCause? Ended => connection.Ended;

    public static Message Hello => new Message.Hello(Message.ProtocolVersion, "1", 10, 0);

    /// <summary>Sends the messages as one packet.</summary>
    public void Send(params IEnumerable<Message> messages) =>
        connection.Send([.. messages.SelectMany(message => MessageCodec.Encode(message, Limits.ClientDepth))], reliable: true);

    public void SendBytes(byte[] packet, bool reliable = true) => connection.Send(packet, reliable);

    /// <summary>Takes everything that has arrived, and counts it.</summary>
    public void Read() =>
        connection.Poll(packet =>
        {
            BytesReceived += packet.Length;
            if (!StatePacket.Matches(packet.Span))
                return;
            StatePackets++;
            var records = new StatePacket(packet.Span);
            while (records.Next(out _, out _, out var state))
                States.Add(state[0]);
        });

    public void Dispose() => connection.Dispose();
}
