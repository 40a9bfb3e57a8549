using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.CompilerServices;
using LiteNetLib;

namespace Barnstorm.Rooms;

/// <summary>Runs a <see cref="RoomServer"/> on a UDP port, on a thread of its own. Disposing tells the clients and stops it.</summary>
public sealed class UdpRoomHost : IDisposable
{
    /// <summary>What gathers for a client within one tick shares datagrams, which is most of what keeps the server cheap.</summary>
    private const double TickSeconds = 0.01;

    /// <summary>
    /// A busy server gathers longer, so that each datagram carries more: handing them to the system is then most of
    /// what it does. It is busy from a tick in which more clients than the first bound have moving states waiting, and
    /// calm again below the second. Busy, it ticks a little slower, and each client's moving states gather over a tick
    /// more for each further step of clients, up to a bound.
    /// </summary>
    private const double BusyTickSeconds = 0.015;

    private const int BusyDatagrams = 2 * SendLanes.DatagramsPerLane;
    private const int CalmDatagrams = SendLanes.DatagramsPerLane;
    private const int MostStateTicks = 3;

    /// <summary>Ticks kept up after the stop, so that a lost farewell is sent again.</summary>
    private const int FarewellTicks = 4;

    /// <summary>Bounds a tick's work under a flood.</summary>
    private const int DatagramsPerTick = 8192;

    /// <summary>Datagrams that the library reads in one go, so that the time can be looked at between reads.</summary>
    private const int DatagramsPerRead = 128;

    /// <summary>Datagrams in one read that mean a flood: several times what a full server's players send in a tick.</summary>
    private const int FloodDatagrams = 256;

    /// <summary>
    /// How long a client that was let go may take to say goodbye. The library keeps a closing connection, and all that
    /// was queued for it, for as long as the client keeps sending anything; one that never answers is cut off.
    /// </summary>
    private const double FarewellSeconds = 1;

    /// <summary>
    /// What the system is asked to hold for the socket between two reads. The library asks for 1 MB, which a flood
    /// fills within the moments that a loaded machine leaves the server's thread waiting; the system may grant less.
    /// </summary>
    private const int ReceiveBufferBytes = 8 * 1024 * 1024;

    /// <summary>How often the resends of each connection are paced by what it has acknowledged.</summary>
    private const double PacePeriod = 0.25;

    /// <summary>Threads that help send a busy tick's moving states: handing datagrams to the system is most of its work.</summary>
    private static readonly int SendHelpers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    private readonly RoomServer server;
    private readonly ServerLimits limits;
    private readonly ServerLog? log;
    private readonly NetManager manager;
    private readonly Thread thread;
    private readonly Dictionary<IPAddress, int> sessionsAt = [];
    private readonly Dictionary<NetPeer, double> closing = [];
    private readonly HashSet<Peer> peers = [];
    private readonly Func<double> clock;
    private readonly StateDatagrams? states;
    private TokenBucket handshakes;
    private volatile bool stopping;
    private bool isBusy;
    private double nextPace;

    private UdpRoomHost(IPEndPoint address, string region, Action<string>? sink, ServerLimits limits, Func<double>? clock)
    {
        var startedAt = Udp.Now;
        this.clock = clock ?? (() => Udp.Now - startedAt);
        this.limits = limits;
        handshakes = new TokenBucket(burst: 2 * limits.HandshakesPerSecond, perSecond: limits.HandshakesPerSecond);
        if (sink is not null)
        {
            log = new ServerLog(sink, limits.LogLinesPerMinute);
            TransportLog.Add(log);
        }
        server = new RoomServer(region, this.clock, limits) { Log = log is null ? null : log.Write };

        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Admit;
        events.PeerConnectedEvent += peer =>
        {
            Count(peer.Address, 1);
            var connection = new Peer(peer, manager!, closing, states);
            peers.Add(connection);
            peer.Tag = server.Accept(connection);
        };
        events.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is null)
                return;
            Count(peer.Address, -1);
            if (peer.Tag is Session { Peer: Peer connection })
                peers.Remove(connection);
            Serve(peer, null);
            peer.Tag = null;
        };
        events.NetworkReceiveEvent += (peer, reader, _, _) => Serve(peer, reader);
        events.DeliveryEvent += (_, sent) => (sent as Peer)?.Acknowledged();
        manager = Udp.NewManager(events, address.Address);
        manager.MaxPacketPerManualReceive = DatagramsPerRead;
        manager.EnableStatistics = true;

        var isV6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 =
            !isV6 ? address.Address
            : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any
            : IPAddress.Loopback;
        if (!manager.StartInManualMode(v4, isV6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
        WidenReceiveBuffer();
        states = StateDatagrams.For(manager, SendHelpers);
        EndPoint = new IPEndPoint(address.Address, manager.LocalPort);

        thread = new Thread(Run) { Name = "Room server", IsBackground = true };
        thread.Start();
    }

    /// <summary>The bytes that the system holds for the socket between reads, as it granted them.</summary>
    public int ReceiveBuffer { get; private set; }

    /// <summary>Where it listens, with the port that it was given if it asked for 0.</summary>
    public IPEndPoint EndPoint { get; }

    public int ClientCount => server.ClientCount;

    /// <summary>Whether moving states leave from threads of their own rather than from the server's.</summary>
    public bool SendsStatesApart => states is not null;

    /// <summary>The longest that any connection leaves what it has not acknowledged before it is sent again, in milliseconds, as last looked at.</summary>
    internal float LongestResendDelay { get; private set; }

    /// <summary>Datagrams read from the socket so far, good and bad.</summary>
    public long DatagramsRead => manager.Statistics.PacketsReceived;

    /// <summary>
    /// Starts listening, or throws the <see cref="SocketException"/> that says why it cannot. The server and its
    /// handshake limit read <paramref name="clock"/>, in seconds, or the time since the start when it is null.
    /// </summary>
    public static UdpRoomHost Start(
        IPEndPoint address,
        string region = "eu",
        Action<string>? log = null,
        ServerLimits? limits = null,
        Func<double>? clock = null
    )
    {
        // The library only prints why it could not bind, so ask the system first.
        using (var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp))
            probe.Bind(address);
        return new UdpRoomHost(address, region, log, limits ?? new ServerLimits(), clock);
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        if (log is not null)
        {
            TransportLog.Remove(log);
            log.Dispose();
        }
    }

    private void Run()
    {
        var last = Udp.Now;
        while (!stopping)
            last = Tick(last);
        server.Stop();
        for (var i = 0; i < FarewellTicks; i++)
            last = Tick(last);
        states?.Dispose();
        manager.Stop();
    }

    private double Tick(double last)
    {
        // A flood fills the system's small buffer within a tick, so while one lasts the socket is read every millisecond.
        var due = last + (isBusy ? BusyTickSeconds : TickSeconds);
        while (true)
        {
            var read = 0L;
            try
            {
                read = Drain(due);
            }
            catch (Exception exception)
            {
                server.Log?.Invoke($"error: {exception}");
            }
            var left = due - Udp.Now;
            if (left <= 0)
                break;
            Thread.Sleep(read >= FloodDatagrams ? 1 : (int)Math.Ceiling(left * 1000));
        }
        var now = Udp.Now;
        try
        {
            server.Tick();
            states?.Lanes.Release();
            var waiting = server.StateClients;
            isBusy = waiting > BusyDatagrams || isBusy && waiting >= CalmDatagrams;
            server.StateTicks = isBusy ? Math.Min(MostStateTicks, 1 + waiting / BusyDatagrams) : 1;
            CutOffSilentFarewells(now);
            PaceResends(now);
            manager.ManualUpdate((float)((now - last) * 1000));
        }
        catch (Exception exception)
        {
            server.Log?.Invoke($"error: {exception}");
        }
        return now;
    }

    /// <summary>
    /// The library stops reading for the tick at the first datagram that it fails on, so one such datagram per tick
    /// would leave the socket to fill. It is asked again until a pass reads nothing or, once it has read, until the tick
    /// is due: under a flood, what honest clients wait for is still sent on time, and the socket's buffer holds the rest.
    /// </summary>
    private long Drain(double due)
    {
        var read = 0L;
        do
        {
            var before = manager.Statistics.PacketsReceived;
            manager.PollEvents();
            var got = manager.Statistics.PacketsReceived - before;
            if (got == 0)
                break;
            read += got;
        } while (read < DatagramsPerTick && Udp.Now < due);
        return read;
    }

    /// <summary>The library keeps its sockets to itself and offers no setting for their buffers.</summary>
    private void WidenReceiveBuffer()
    {
        foreach (var name in (string[])["_udpSocketv4", "_udpSocketv6"])
        {
            var field = typeof(LiteNetManager).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance);
            if (field?.GetValue(manager) is Socket { IsBound: true } socket)
            {
                socket.ReceiveBufferSize = ReceiveBufferBytes;
                ReceiveBuffer = Math.Max(ReceiveBuffer, socket.ReceiveBufferSize);
            }
        }
    }

    private void PaceResends(double now)
    {
        if (now < nextPace)
            return;
        nextPace = now + PacePeriod;
        var longest = 0f;
        foreach (var peer in peers)
            longest = Math.Max(longest, peer.Pace(now));
        LongestResendDelay = longest;
    }

    private void CutOffSilentFarewells(double now)
    {
        if (closing.Count == 0)
            return;
        foreach (var (peer, since) in closing.ToArray())
        {
            if (peer.ConnectionState != ConnectionState.ShutdownRequested)
                closing.Remove(peer);
            else if (now - since > FarewellSeconds)
            {
                closing.Remove(peer);
                manager.DisconnectPeerForce(peer);
            }
        }
    }

    /// <summary>
    /// Takes a connection only when it speaks our protocol, its address has room and the server is not flooded with
    /// handshakes. A refusal leaves nothing behind, so that a stream of forged handshakes costs no memory.
    /// </summary>
    private void Admit(ConnectionRequest request)
    {
        if (!SpeaksOurProtocol(request))
            request.RejectForce();
        else if (
            server.ClientCount >= limits.Sessions
            || sessionsAt.GetValueOrDefault(request.RemoteEndPoint.Address) >= limits.SessionsPerAddress
            || !handshakes.TryTake(1, clock())
        )
            request.RejectForce([(byte)DisconnectCause.ServerFull]);
        else
            request.Accept();
    }

    /// <summary>A forged handshake may hold any bytes where the protocol's name belongs.</summary>
    private static bool SpeaksOurProtocol(ConnectionRequest request)
    {
        try
        {
            return request.Data.TryGetString(out var name) && name == Udp.ProtocolName;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private void Count(IPAddress address, int change)
    {
        var count = sessionsAt.GetValueOrDefault(address) + change;
        if (count > 0)
            sessionsAt[address] = count;
        else
            sessionsAt.Remove(address);
    }

    /// <summary>No packet means that the peer has gone. A fault while serving one client must not cost the others their tick.</summary>
    private void Serve(NetPeer peer, NetPacketReader? packet)
    {
        if (peer.Tag is not Session session)
            return;
        try
        {
            if (packet is null)
                server.Drop(session, DisconnectCause.Requested);
            else
                server.Receive(session, packet.GetRemainingBytesSegment());
        }
        catch (Exception exception)
        {
            server.Log?.Invoke($"error: {exception}");
            server.Drop(session, DisconnectCause.MalformedMessage);
        }
    }

    private sealed class Peer(NetPeer peer, NetManager manager, Dictionary<NetPeer, double> closing, StateDatagrams? states)
        : IPeer
    {
        /// <summary>The library keeps the delay of a connection's resends to itself, and offers no setting for it.</summary>
        private static readonly bool CanPace =
            typeof(LiteNetPeer).GetField("_resendDelay", BindingFlags.NonPublic | BindingFlags.Instance)?.FieldType
            == typeof(float);

        /// <summary>The first byte of this connection's unreliable datagrams, as the library frames them.</summary>
        private readonly byte header = states?.HeaderOf(peer) ?? 0;

        private readonly ResendPacing pacing = new();
        private readonly float usualFixedDelay = peer.ResendFixedDelay;

        /// <summary>Each queued packet holds a datagram's worth, whatever it carries, until the library lets the connection go.</summary>
        public int Backlog =>
            manager.TryGetPeerById(peer.Id, out var current) && current == peer
                ? peer.GetPacketsCountInReliableQueue(0, ordered: true) * peer.Mtu
                : 0;

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            if (reliable)
            {
                // Its acknowledgement comes back as an event, which paces the resends.
                peer.SendWithDeliveryEvent(packet, DeliveryMethod.ReliableOrdered, this);
                pacing.Sent(Udp.Now);
            }
            else if (states is null || packet.Length + 1 > peer.Mtu)
                peer.Send(packet, Udp.Delivery(reliable));
            else if (peer.ConnectionState == ConnectionState.Connected && states.SocketFor(peer) is { } socket)
                states.Lanes.Add(socket, peer.Serialize(), header, packet);
        }

        public void Acknowledged()
        {
            if (pacing.Acknowledged(Udp.Now))
                SetResendDelay(UsualResendDelay);
        }

        /// <summary>Resends to a client that has acknowledged nothing for a while come further apart; gives their delay.</summary>
        public float Pace(double now)
        {
            if (!CanPace)
                return 0;
            if (pacing.Pace(now, ResendDelay(peer), UsualResendDelay) is { } delay)
                SetResendDelay(delay);
            return ResendDelay(peer);
        }

        /// <summary>What the library makes of a round trip; it works out the same again at each one it measures.</summary>
        private float UsualResendDelay => usualFixedDelay + peer.RoundTripTime * peer.ResendRttMultiplier;

        private void SetResendDelay(float delay)
        {
            if (!CanPace)
                return;
            // Never sooner than the library's own pace, which its next measured round trip works out again.
            var rtt = peer.RoundTripTime * peer.ResendRttMultiplier;
            peer.ResendFixedDelay = Math.Max(usualFixedDelay, delay - rtt);
            ResendDelay(peer) = peer.ResendFixedDelay + rtt;
        }

        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_resendDelay")]
        private static extern ref float ResendDelay(LiteNetPeer peer);

        public void Close(DisconnectCause cause)
        {
            peer.Disconnect([(byte)cause]);
            closing[peer] = Udp.Now;
        }
    }
}
