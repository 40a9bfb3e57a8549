using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Barnstorm.Rooms;

/// <summary>
/// Sends the datagrams that one tick gathered. Handing a datagram to the system is most of what a busy server spends,
/// so a tick with many is shared out: the server's thread and a few helpers that it wakes take runs of datagrams in
/// turn until none is left. A helper slow to wake takes less, so nothing waits on it longer than on the server's thread
/// alone. A quiet tick is sent by the server's thread alone, which wakes no one. Nothing of a room is touched off the
/// server's thread.
/// </summary>
internal sealed class SendLanes : IDisposable
{
    /// <summary>Datagrams in a tick for each thread that shares in sending them.</summary>
    public const int DatagramsPerLane = 1024;

    /// <summary>Datagrams that a thread takes at a time.</summary>
    private const int Run = 128;

    private readonly Helper[] helpers;
    private readonly CountdownEvent sending = new(0);
    private Batch filling = new();
    private Batch sent = new();

    public SendLanes(int helpers) =>
        this.helpers = [.. Enumerable.Range(0, helpers).Select(number => new Helper(number, sending))];

    /// <summary>Queues one datagram, a header byte then the payload.</summary>
    public void Add(Socket socket, SocketAddress to, byte header, ReadOnlySpan<byte> payload) =>
        filling.Add(socket, to, header, payload);

    /// <summary>
    /// Sends what has gathered, with the helpers' help when it is much, and says how many datagrams that was. It
    /// returns once every datagram is sent or taken by a helper, and never waits: while helpers are still sending the
    /// previous tick's, the server's thread sends this one alone, since a thread that waits reads nothing. A client may
    /// then get a datagram of a tick before one of the tick before; states are numbered, and the older is dropped.
    /// </summary>
    public int Release()
    {
        var count = filling.Count;
        if (count == 0)
            return 0;
        if (!sending.IsSet)
        {
            filling.Send(0, count);
            filling.Clear();
            return count;
        }
        sent.Clear();
        (filling, sent) = (sent, filling);
        var woken = Math.Min(helpers.Length, (count - 1) / DatagramsPerLane);
        sent.Share();
        sending.Reset(woken);
        for (var i = 0; i < woken; i++)
            helpers[i].Send(sent);
        sent.TakeTurns();
        return count;
    }

    /// <summary>Sends what is left and ends the helpers.</summary>
    public void Dispose()
    {
        sending.Wait();
        Release();
        sending.Wait();
        foreach (var helper in helpers)
            helper.Dispose();
    }

    private sealed class Helper : IDisposable
    {
        private readonly SemaphoreSlim ready = new(0);
        private readonly CountdownEvent done;
        private readonly Thread thread;
        private Batch? batch;

        public Helper(int number, CountdownEvent done)
        {
            this.done = done;
            thread = new Thread(Run) { Name = $"Room server sends {number + 1}", IsBackground = true };
            thread.Start();
        }

        public void Send(Batch batch)
        {
            this.batch = batch;
            ready.Release();
        }

        public void Dispose()
        {
            batch = null;
            ready.Release();
            thread.Join();
        }

        private void Run()
        {
            while (true)
            {
                ready.Wait();
                if (batch is not { } work)
                    return;
                work.TakeTurns();
                done.Signal();
            }
        }
    }

    /// <summary>One tick's datagrams, each after its address, in one buffer that is kept from tick to tick.</summary>
    private sealed class Batch
    {
        private const int KeptBytes = 256 * 1024;

        private readonly List<(Socket Socket, SocketAddress To)> destinations = [];
        private readonly List<DatagramRuns.Datagram> datagrams = [];
        private byte[] bytes = new byte[16 * 1024];
        private int used;
        private int taken;

        public int Count => datagrams.Count;

        /// <summary>Makes the whole batch free to take.</summary>
        public void Share() => taken = 0;

        /// <summary>Takes runs of datagrams and sends them, until every one has been taken.</summary>
        public void TakeTurns()
        {
            int from;
            while ((from = Interlocked.Add(ref taken, Run) - Run) < datagrams.Count)
                Send(from, Math.Min(from + Run, datagrams.Count));
        }

        public void Add(Socket socket, SocketAddress to, byte header, ReadOnlySpan<byte> payload)
        {
            var length = to.Size + 1 + payload.Length;
            if (used + length > bytes.Length)
                Array.Resize(ref bytes, Math.Max(2 * bytes.Length, used + length));
            to.Buffer.Span[..to.Size].CopyTo(bytes.AsSpan(used));
            var start = used + to.Size;
            bytes[start] = header;
            payload.CopyTo(bytes.AsSpan(start + 1));
            destinations.Add((socket, to));
            datagrams.Add(new(start, 1 + payload.Length, used, to.Size));
            used += length;
        }

        /// <summary>Hands the system runs of datagrams for one socket at a time; one that it turns away goes on its own.</summary>
        public void Send(int from, int to)
        {
            var all = CollectionsMarshal.AsSpan(datagrams);
            for (var i = from; i < to; )
            {
                var socket = destinations[i].Socket;
                var end = i + 1;
                while (end < to && end - i < DatagramRuns.Most && destinations[end].Socket == socket)
                    end++;
                i += DatagramRuns.Send(socket, bytes, all[i..end]);
                if (i < end && !SendOne(i++))
                    return;
            }
        }

        public void Clear()
        {
            datagrams.Clear();
            destinations.Clear();

            // A flood's buffer is given back once a tick needs far less.
            if (bytes.Length > KeptBytes && used <= KeptBytes / 4)
                bytes = new byte[KeptBytes];
            used = 0;
        }

        /// <summary>Sends one datagram the usual way; false once the socket is closed.</summary>
        private bool SendOne(int index)
        {
            var (socket, address) = destinations[index];
            var datagram = datagrams[index];
            try
            {
                socket.SendTo(bytes.AsSpan(datagram.Start, datagram.Length), SocketFlags.None, address);
            }
            catch (SocketException)
            {
                // A datagram that the system turns away is lost, as any unreliable one may be.
            }
            catch (ObjectDisposedException)
            {
                return false;
            }
            return true;
        }
    }
}
