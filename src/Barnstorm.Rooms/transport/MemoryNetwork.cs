using System.Buffers;

namespace Barnstorm.Rooms;

/// <summary>A server and its connections in one thread on a virtual clock. Every message is still serialised.</summary>
public sealed class MemoryNetwork : IConnector
{
    private readonly List<Link> links = [];
    private readonly Random losses = new(0);

    public MemoryNetwork(string region = "eu", ServerLimits? limits = null) => Server = new RoomServer(region, () => Now, limits);

    public RoomServer Server { get; }

    /// <summary>Seconds stepped so far.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds that a packet takes in either direction.</summary>
    public double Delay { get; set; }

    /// <summary>The share of packets lost, 0 to 1. A reliable one is sent again a round trip later, and holds up those behind it.</summary>
    public double Loss { get; set; }

    /// <summary>While false, connecting ends as <see cref="DisconnectCause.Unreachable"/>.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Bytes that the server has sent to all clients together.</summary>
    public long BytesToClients { get; private set; }

    public IConnection Connect()
    {
        var link = new Link(this);
        links.Add(link);
        return link;
    }

    /// <summary>Advances the clock and lets the server deal with what has reached it.</summary>
    public void Step(double seconds)
    {
        Now += seconds;
        foreach (var link in links)
            link.DeliverToServer();
        links.RemoveAll(static link => link.IsClosed);
        Server.Tick();
    }

    /// <summary>Stops the server: every client is told, and nobody can connect until it is reachable again.</summary>
    public void Stop()
    {
        IsReachable = false;
        Server.Stop();
    }

    /// <summary>
    /// One direction of a link. A packet travels in a pooled buffer, which goes back to the pool once it has been read:
    /// receivers never keep a packet's bytes, as those of a socket are reused too. A null packet is the hang-up.
    /// </summary>
    private sealed class Pipe(MemoryNetwork network)
    {
        private readonly PriorityQueue<(byte[]? Buffer, int Length), (double Due, long Number)> packets = new();
        private long count;
        private double reliableDue;

        public int Bytes { get; private set; }

        public void Put(ReadOnlySpan<byte> packet, bool reliable) => Put(Copy(packet), reliable);

        public void HangUp() => Put((null, 0), reliable: true);

        /// <summary>The next packet that is due, to be given back with <see cref="Release"/> once read; a null buffer is the hang-up.</summary>
        public bool Take(out byte[]? buffer, out int length)
        {
            (buffer, length) = (null, 0);
            if (!packets.TryPeek(out _, out var next) || next.Due > network.Now)
                return false;
            (buffer, length) = packets.Dequeue();
            Bytes -= length;
            return true;
        }

        public static void Release(byte[]? buffer)
        {
            if (buffer is not null)
                ArrayPool<byte>.Shared.Return(buffer);
        }

        private static (byte[]?, int) Copy(ReadOnlySpan<byte> packet)
        {
            var buffer = ArrayPool<byte>.Shared.Rent(packet.Length);
            packet.CopyTo(buffer);
            return (buffer, packet.Length);
        }

        private void Put((byte[]? Buffer, int Length) packet, bool reliable)
        {
            var isLost = network.losses.NextDouble() < network.Loss;
            if (isLost && !reliable)
            {
                Release(packet.Buffer);
                return;
            }
            var due = network.Now + network.Delay * (isLost ? 3 : 1);
            if (reliable)
                due = reliableDue = Math.Max(reliableDue, due);
            packets.Enqueue(packet, (due, count++));
            Bytes += packet.Length;
        }
    }

    private sealed class Link : IConnection
    {
        private readonly MemoryNetwork network;
        private readonly Pipe up;
        private readonly Pipe down;
        private readonly Session? session;
        private DisconnectCause cause;

        public Link(MemoryNetwork network)
        {
            this.network = network;
            up = new Pipe(network);
            down = new Pipe(network);
            if (network.IsReachable)
                session = network.Server.Accept(new ServerEnd(this));
            else
                Close(DisconnectCause.Unreachable);
        }

        public double Now => network.Now;
        public bool IsOpen => session is not null && Ended is null;
        public DisconnectCause? Ended { get; private set; }
        public bool IsClosed { get; private set; }

        public void Send(ReadOnlySpan<byte> packet, bool reliable) => up.Put(packet, reliable);

        public void Dispose() => up.HangUp();

        public void Close(DisconnectCause why)
        {
            IsClosed = true;
            cause = why;
            down.HangUp();
        }

        public void Poll(Action<ReadOnlyMemory<byte>> receive)
        {
            while (down.Take(out var packet, out var length))
            {
                if (packet is null)
                    Ended = cause;
                else
                    receive(packet.AsMemory(0, length));
                Pipe.Release(packet);
            }
        }

        public void DeliverToServer()
        {
            while (!IsClosed && session is not null && up.Take(out var packet, out var length))
            {
                if (packet is null)
                    network.Server.Drop(session, DisconnectCause.Requested);
                else
                    network.Server.Receive(session, packet.AsMemory(0, length));
                Pipe.Release(packet);
            }
        }

        private sealed class ServerEnd(Link link) : IPeer
        {
            public int Backlog => link.down.Bytes;

            public void Close(DisconnectCause cause) => link.Close(cause);

            public void Send(ReadOnlySpan<byte> packet, bool reliable)
            {
                link.network.BytesToClients += packet.Length;
                link.down.Put(packet, reliable);
            }
        }
    }
}
