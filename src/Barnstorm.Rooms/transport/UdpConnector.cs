/*
 * Opens a client's connection without blocking the caller. Creating the connection starts the name
 * lookup; repeated calls to Poll then dial once the lookup has finished, deliver what arrived and
 * watch the deadline. The library's events are raised inside Poll, and they set the state that
 * IsOpen and Ended report. Sending has to wait until IsOpen is true.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Barnstorm.Rooms;

/// <summary>Connects to a server over UDP.</summary>
public sealed class UdpConnector(DnsEndPoint server) : IConnector
{
    public UdpConnector(IPEndPoint server)
        : this(new DnsEndPoint(server.Address.ToString(), server.Port)) { }

    public IConnection Connect() => new Connection(server);

    /// <summary>The library's own thread keeps the connection alive while the frame loop is busy loading.</summary>
    private sealed class Connection : IConnection
    {
        private const double GiveUpSeconds = 6;
        private const int RetryMilliseconds = 250;

        private readonly EventBasedNetListener events = new();
        private readonly Task<IPAddress[]> lookup;
        private readonly int port;
        /// <summary>
        /// Counts from construction, so a slow lookup uses up part of the same six seconds.
        /// </summary>
        private readonly double giveUpAt = Udp.Now + GiveUpSeconds;
        private NetManager? manager;
        private NetPeer? peer;
        private Action<ReadOnlyMemory<byte>>? receiver;
        private bool hasAnswered;

        public Connection(DnsEndPoint server)
        {
            port = server.Port;
            lookup = LookUp(server.Host);
            events.PeerConnectedEvent += _ => hasAnswered = true;
            // The first cause stays, so a late disconnect event cannot replace the one already
            // reported.
            events.PeerDisconnectedEvent += (_, info) => Ended ??= CauseOf(info);
            // Poll sets the receiver before it raises events. The segment lies in a packet that
            // the library recycles after this handler, so a receiver must copy what it keeps.
            events.NetworkReceiveEvent += (_, reader, _, _) => receiver!(reader.GetRemainingBytesSegment());
        }

        public double Now => Udp.Now;
        public bool IsOpen => hasAnswered && Ended is null;
        public DisconnectCause? Ended { get; private set; }

        public void Poll(Action<ReadOnlyMemory<byte>> receive)
        {
            // Reading Result cannot block here, as the lookup has completed. Checking Ended stops
            // a failed dial from being repeated at the next poll.
            if (manager is null && Ended is null && lookup.IsCompleted)
                Dial(lookup.Result);
            receiver = receive;
            manager?.PollEvents();
            if (!hasAnswered && Now > giveUpAt)
                Ended ??= DisconnectCause.Unreachable;
        }

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            peer!.Send(packet, Udp.Delivery(reliable));
            // Wakes the library's thread, so that the packet need not wait for its next update.
            manager!.TriggerUpdate();
        }

        public void Dispose()
        {
            // The farewell goes out now. Stopping joins the library's threads, which would stall a frame.
            peer?.Disconnect();
            if (manager is { } stopping)
                Task.Run(() => stopping.Stop());
        }

        private static async Task<IPAddress[]> LookUp(string host)
        {
            try
            {
                return await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
            }
            catch (Exception e) when (e is SocketException or ArgumentException)
            {
                // No addresses makes Dial end the connection as unreachable.
                return [];
            }
        }

        private void Dial(IPAddress[] addresses)
        {
            // False sorts before true, so the first IPv4 address wins: of v6, v4a, v4b it takes
            // v4a. An empty array gives null.
            if (addresses.MinBy(address => address.AddressFamily != AddressFamily.InterNetwork) is { } address)
            {
                manager = Udp.NewManager(events, address);
                manager.ReconnectDelay = RetryMilliseconds;
                // 6 * 1000 / 250 gives 24 attempts.
                manager.MaxConnectAttempts = (int)(GiveUpSeconds * 1000 / RetryMilliseconds);
                if (manager.Start())
                    peer = manager.Connect(new IPEndPoint(address, port), Udp.ProtocolName);
            }
            if (peer is null)
                Ended = DisconnectCause.Unreachable;
        }

        /// <summary>A server that turns the connection away says why, as it does when it ends one.</summary>
        private DisconnectCause CauseOf(DisconnectInfo info) =>
            !hasAnswered
                ? info.Reason == DisconnectReason.ConnectionRejected && Said(info) is { } refusal
                    ? refusal
                    : DisconnectCause.Unreachable
                : info.Reason != DisconnectReason.RemoteConnectionClose
                    ? DisconnectCause.TimedOut
                    : Said(info) ?? DisconnectCause.ServerStopped;

        /// <summary>
        /// Only a payload of exactly one byte counts as a cause; for any other, null lets CauseOf
        /// choose.
        /// </summary>
        private static DisconnectCause? Said(DisconnectInfo info) =>
            info.AdditionalData is { IsNull: false, AvailableBytes: 1 } data ? (DisconnectCause)data.GetByte() : null;
    }
}
