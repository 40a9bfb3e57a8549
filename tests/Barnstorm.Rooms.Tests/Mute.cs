using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Barnstorm.Rooms.Tests;

/// <summary>
/// A client over UDP that can stop taking what the server sends while it goes on answering the server's pings, as a
/// hostile program may: what the server sends it then goes unacknowledged, though the connection looks alive.
/// </summary>
internal sealed class Mute : IDisposable
{
    private readonly NetManager manager;
    private readonly NetPeer peer;
    private readonly Deafness deafness = new();
    private double lastStep = Now;

    public Mute(IPEndPoint server)
    {
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += _ => IsConnected = true;
        events.NetworkReceiveEvent += (_, packet, _, _) => Read(packet.GetRemainingBytesSegment());
        manager = new NetManager(events, deafness) { AutoRecycle = true, IPv6Enabled = false };
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        peer = manager.Connect(server, Udp.ProtocolName);
    }

    /// <summary>While set, every datagram that carries data or acknowledgements is thrown away unread.</summary>
    public bool IsDeaf
    {
        get => deafness.IsDeaf;
        set => deafness.IsDeaf = value;
    }

    public bool IsConnected { get; private set; }
    public int PlayerId { get; private set; }

    /// <summary>The first argument of each call that reached it, in order.</summary>
    public List<int> Calls { get; } = [];

    private static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public void Send(params IEnumerable<Message> messages) =>
        peer.Send(
            [.. messages.SelectMany(message => MessageCodec.Encode(message, Limits.ClientDepth))],
            DeliveryMethod.ReliableOrdered
        );

    public void Step()
    {
        manager.PollEvents();
        var now = Now;
        manager.ManualUpdate((float)((now - lastStep) * 1000));
        lastStep = now;
    }

    public void Dispose() => manager.Stop();

    private void Read(ReadOnlyMemory<byte> packet)
    {
        if (StatePacket.Matches(packet.Span))
            return;
        var messages = new List<Message>();
        MessageCodec.Decode(packet, messages, Limits.ServerDepth, int.MaxValue);
        foreach (var message in messages)
        {
            if (message is Message.Joined joined)
                PlayerId = joined.LocalId;
            else if (message is Message.Call { Arguments: [int number, ..] })
                Calls.Add(number);
        }
    }

    /// <summary>The library's first byte says what a datagram is: these kinds carry data or acknowledgements.</summary>
    private sealed class Deafness() : PacketLayerBase(0)
    {
        private const int Channeled = 1;
        private const int ReliableMerged = 2;
        private const int Merged = 13;

        public volatile bool IsDeaf;

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (IsDeaf && length > 0 && (data[0] & 0x1F) is Channeled or ReliableMerged or Merged)
                length = 0;
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }
    }
}
