using System.Net;
using System.Net.Sockets;

namespace Barnstorm.Rooms;

/// <summary>A bad network on loopback, for tests and the soak: it forwards datagrams late, and loses a share of them.</summary>
public sealed class LossyRelay : IDisposable
{
    private const int PollMicroseconds = 1000;

    /// <summary>The delay varies by this share either way, which also reorders datagrams.</summary>
    private const double Jitter = 0.1;

    private readonly IPEndPoint server;
    private readonly double loss;
    private readonly double delay;
    private readonly Random random;
    private readonly Socket front = NewSocket();
    private readonly Dictionary<EndPoint, Socket> socketsByClient = [];
    private readonly Dictionary<Socket, EndPoint> clientsBySocket = [];
    private readonly PriorityQueue<(Socket From, EndPoint To, byte[] Data), double> inFlight = new();
    private readonly byte[] buffer = new byte[ushort.MaxValue];
    private readonly Thread thread;
    private volatile bool stopping;

    /// <param name="server">Where the datagrams go.</param>
    /// <param name="loss">The share of datagrams lost in each direction, 0 to 1.</param>
    /// <param name="delay">Seconds added in each direction.</param>
    /// <param name="seed">Seeds the losses and the jitter.</param>
    public LossyRelay(IPEndPoint server, double loss, double delay, int seed = 0)
    {
        (this.server, this.loss, this.delay) = (server, loss, delay);
        random = new Random(seed);
        EndPoint = (IPEndPoint)front.LocalEndPoint!;
        thread = new Thread(Run) { Name = "Lossy relay", IsBackground = true };
        thread.Start();
    }

    /// <summary>What clients connect to in place of the server.</summary>
    public IPEndPoint EndPoint { get; }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        foreach (var socket in clientsBySocket.Keys.Append(front))
            socket.Dispose();
    }

    private static Socket NewSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Run()
    {
        while (!stopping)
        {
            try
            {
                List<Socket> readable = [front, .. clientsBySocket.Keys];
                Socket.Select(readable, null, null, PollMicroseconds);
                readable.ForEach(Take);
                while (inFlight.TryPeek(out _, out var due) && due <= Udp.Now)
                {
                    var (from, to, data) = inFlight.Dequeue();
                    from.SendTo(data, to);
                }
            }
            catch (SocketException)
            {
                // One end has closed its port; that is just another lost datagram.
            }
        }
    }

    private void Take(Socket socket)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        var length = socket.ReceiveFrom(buffer, ref sender);
        if (random.NextDouble() < loss)
            return;
        var due = Udp.Now + delay * (1 + Jitter * (2 * random.NextDouble() - 1));
        if (socket != front)
        {
            inFlight.Enqueue((front, clientsBySocket[socket], buffer[..length]), due);
            return;
        }
        if (!socketsByClient.TryGetValue(sender, out var upstream))
            clientsBySocket[socketsByClient[sender] = upstream = NewSocket()] = sender;
        inFlight.Enqueue((upstream, server, buffer[..length]), due);
    }
}
