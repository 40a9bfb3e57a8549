namespace Barnstorm.Rooms.Tests;

/// <summary>A client that writes the wire itself, as a hostile program would, and reads only when told to.</summary>
internal sealed class Raw(MemoryNetwork network) : IDisposable
{
    public static readonly Message.Profile Nobody = new(0, "raw", []);

    private readonly IConnection connection = network.Connect();

    public long BytesReceived { get; private set; }
    public DisconnectCause? Ended => connection.Ended;

    public static Message Hello => new Message.Hello(Message.ProtocolVersion, "1", 10, 0);

    /// <summary>Sends the messages as one packet.</summary>
    public void Send(params IEnumerable<Message> messages) =>
        connection.Send([.. messages.SelectMany(message => MessageCodec.Encode(message, Limits.ClientDepth))], reliable: true);

    public void SendBytes(byte[] packet, bool reliable = true) => connection.Send(packet, reliable);

    /// <summary>Takes everything that has arrived, and counts it.</summary>
    public void Read() => connection.Poll(packet => BytesReceived += packet.Length);

    public void Dispose() => connection.Dispose();
}
