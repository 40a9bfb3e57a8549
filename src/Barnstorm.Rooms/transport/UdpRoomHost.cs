using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Barnstorm.Rooms;

/// <summary>Runs a <see cref="RoomServer"/> on a UDP port, on a thread of its own. Disposing tells the clients and stops it.</summary>
public sealed class UdpRoomHost : IDisposable
{
    /// <summary>What gathers for a client within one tick shares datagrams, which is most of what keeps the server cheap.</summary>
    private const double TickSeconds = 0.01;

    /// <summary>Ticks kept up after the stop, so that a lost farewell is sent again.</summary>
    private const int FarewellTicks = 4;

    /// <summary>Bounds a tick's work under a flood.</summary>
    private const int DatagramsPerTick = 8192;

    private readonly RoomServer server;
    private readonly NetManager manager;
    private readonly Thread thread;
    private volatile bool stopping;

    private UdpRoomHost(IPEndPoint address, string region, Action<string>? log)
    {
        var startedAt = Udp.Now;
        server = new RoomServer(region, () => Udp.Now - startedAt) { Log = log };

        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request => request.AcceptIfKey(Udp.ProtocolName);
        events.PeerConnectedEvent += peer => peer.Tag = server.Accept(new Peer(peer));
        events.PeerDisconnectedEvent += (peer, _) => Serve(peer, null);
        events.NetworkReceiveEvent += (peer, reader, _, _) => Serve(peer, reader);
        manager = Udp.NewManager(events, address.Address);
        manager.MaxPacketPerManualReceive = DatagramsPerTick;

        var isV6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 =
            !isV6 ? address.Address
            : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any
            : IPAddress.Loopback;
        if (!manager.StartInManualMode(v4, isV6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
        EndPoint = new IPEndPoint(address.Address, manager.LocalPort);

        thread = new Thread(Run) { Name = "Room server", IsBackground = true };
        thread.Start();
    }

    /// <summary>Where it listens, with the port that it was given if it asked for 0.</summary>
    public IPEndPoint EndPoint { get; }

    public int ClientCount => server.ClientCount;

    /// <summary>Starts listening, or throws the <see cref="SocketException"/> that says why it cannot.</summary>
    public static UdpRoomHost Start(IPEndPoint address, string region = "eu", Action<string>? log = null)
    {
        // The library only prints why it could not bind, so ask the system first.
        using (var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp))
            probe.Bind(address);
        return new UdpRoomHost(address, region, log);
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Run()
    {
        var last = Udp.Now;
        while (!stopping)
            last = Tick(last);
        server.Stop();
        for (var i = 0; i < FarewellTicks; i++)
            last = Tick(last);
        manager.Stop();
    }

    private double Tick(double last)
    {
        Thread.Sleep((int)Math.Max(0, Math.Ceiling((last + TickSeconds - Udp.Now) * 1000)));
        var now = Udp.Now;
        try
        {
            manager.PollEvents();
            server.Tick();
            manager.ManualUpdate((float)((now - last) * 1000));
        }
        catch (Exception exception)
        {
            server.Log?.Invoke($"error: {exception}");
        }
        return now;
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

    private sealed class Peer(NetPeer peer) : IPeer
    {
        public int Backlog => peer.GetPacketsCountInReliableQueue(0, ordered: true) * Udp.DatagramBytes;

        public void Send(ReadOnlySpan<byte> packet, bool reliable) => peer.Send(packet, Udp.Delivery(reliable));

        public void Close(DisconnectCause cause) => peer.Disconnect([(byte)cause]);
    }
}
