using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Barnstorm.Dev;

/// <summary>
/// One connection of an attacker in <see cref="HostileBench"/>. It writes the wire itself, from a loopback address of
/// its own, and reads only if told to: one that does not read leaves the server's answers queued.
/// </summary>
internal sealed class Intruder : IDisposable
{
    public const string GameVersion = "bench";

    private readonly NetManager manager;
    private readonly NetPeer peer;
    private double lastStep = Now;

    public Intruder(IPEndPoint server, IPAddress from, bool reads = true)
    {
        Reads = reads;
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += _ => IsConnected = true;
        events.PeerDisconnectedEvent += (_, _) => IsGone = true;
        events.NetworkReceiveEvent += (_, packet, _, _) => Read(packet.GetRemainingBytesSegment());
        manager = new NetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = 5000,
            MaxConnectAttempts = 4,
        };
        manager.StartInManualMode(from, IPAddress.IPv6Loopback, 0);
        peer = manager.Connect(server, Udp.ProtocolName);
        StartedAt = Now;
    }

    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public double StartedAt { get; }
    public bool IsConnected { get; private set; }
    public bool IsGone { get; private set; }
    public bool Reads { get; set; }

    /// <summary>Its id in the room that it is in, once it has read that it got in.</summary>
    public int PlayerId { get; private set; }

    /// <summary>Sends the messages as one packet.</summary>
    public void Send(params IEnumerable<Message> messages) =>
        Send([.. messages.SelectMany(message => MessageCodec.Encode(message, Limits.ClientDepth))]);

    public void Send(byte[] packet, bool reliable = true)
    {
        if (IsConnected && !IsGone)
            peer.Send(packet, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
    }

    /// <summary>Gets in: says hello, and makes the room or, when it exists, joins it.</summary>
    public void Enter(string room) =>
        Send(Hello, new Message.Create(room, [], [], [], null, Nobody), new Message.Join(room, Nobody));

    public void Step()
    {
        if (Reads || !IsConnected)
            manager.PollEvents();
        var now = Now;
        manager.ManualUpdate((float)((now - lastStep) * 1000));
        lastStep = now;
    }

    public void Dispose() => manager.Stop();

    private void Read(ReadOnlyMemory<byte> packet)
    {
        if (packet.Span is [StatePacket.Marker, ..])
            return;
        var messages = new List<Message>();
        try
        {
            MessageCodec.Decode(packet, messages, Limits.ServerDepth, int.MaxValue);
        }
        catch (MalformedMessageException) { }
        foreach (var message in messages)
        {
            if (message is Message.Joined joined)
                PlayerId = joined.LocalId;
            else if (message is Message.Left)
                PlayerId = 0;
        }
    }

    public static readonly Message.Profile Nobody = new(0, "intruder", []);

    public static Message Hello => new Message.Hello(Message.ProtocolVersion, GameVersion, 10, 0);
}
