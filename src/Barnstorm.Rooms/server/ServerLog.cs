using System.Collections.Concurrent;
using System.Diagnostics;

namespace Barnstorm.Rooms;

/// <summary>
/// The server's log, which a flood of faults can neither fill nor slow. Each kind of line (its text before the first
/// colon) is written a few times a minute at most and the rest are counted in one line; writing happens on a thread
/// of its own, and what that thread cannot keep up with is left out rather than waited for.
/// </summary>
public sealed class ServerLog : IDisposable
{
    private const double WindowSeconds = 60;
    private const int QueuedLines = 1024;
    private const int KindLength = 40;

    private readonly BlockingCollection<string> queue = new(QueuedLines);
    private readonly Dictionary<string, Kind> kinds = [];
    private readonly Lock gate = new();
    private readonly Action<string> sink;
    private readonly Func<double> clock;
    private readonly int linesPerWindow;
    private readonly Thread writer;
    private long overrun;

    /// <summary>Writes to <paramref name="sink"/>, which may be slow, from a thread of its own.</summary>
    public ServerLog(Action<string> sink, int linesPerMinute = 30, Func<double>? clock = null)
    {
        this.sink = sink;
        this.clock = clock ?? (() => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency);
        linesPerWindow = Math.Max(1, linesPerMinute);
        writer = new Thread(Drain) { Name = "Server log", IsBackground = true };
        writer.Start();
    }

    /// <summary>Takes a line without waiting; safe from any thread.</summary>
    public void Write(string line)
    {
        var name = KindOf(line);
        lock (gate)
        {
            var now = clock();
            if (!kinds.TryGetValue(name, out var kind))
                kinds[name] = kind = new Kind { Since = now };
            Summarise(name, kind, now);
            if (kind.Written >= linesPerWindow)
            {
                kind.Left++;
                return;
            }
            kind.Written++;
        }
        Enqueue(line);
    }

    /// <summary>Writes what is waiting, with the counts of what was left out, and stops the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            foreach (var (name, kind) in kinds)
                Summarise(name, kind, double.PositiveInfinity);
        }
        queue.CompleteAdding();
        writer.Join();
        queue.Dispose();
    }

    private static string KindOf(string line)
    {
        var colon = line.IndexOf(':');
        var end = Math.Min(colon < 0 ? line.Length : colon, KindLength);
        return line[..end];
    }

    /// <summary>Ends a kind's window once it has passed, and says how many of its lines were left out.</summary>
    private void Summarise(string name, Kind kind, double now)
    {
        if (now - kind.Since < WindowSeconds)
            return;
        if (kind.Left > 0)
            Enqueue($"{name}: {kind.Left} more such lines left out");
        (kind.Since, kind.Written, kind.Left) = (now, 0, 0);
    }

    private void Enqueue(string line)
    {
        if (!queue.IsAddingCompleted && !queue.TryAdd(line))
            Interlocked.Increment(ref overrun);
    }

    private void Drain()
    {
        while (!queue.IsCompleted)
        {
            if (queue.TryTake(out var line, TimeSpan.FromSeconds(1)))
                Write(sink, line);
            else
                SummariseAll();
            if (Interlocked.Exchange(ref overrun, 0) is > 0 and var lost)
                Write(sink, $"log: {lost} lines left out while writing was slow");
        }
    }

    /// <summary>Counts of lines left out are written even when no line of their kind follows.</summary>
    private void SummariseAll()
    {
        lock (gate)
        {
            var now = clock();
            foreach (var (name, kind) in kinds.ToArray())
            {
                if (now - kind.Since >= WindowSeconds && kind.Left == 0)
                    kinds.Remove(name);
                else
                    Summarise(name, kind, now);
            }
        }
    }

    private static void Write(Action<string> sink, string line)
    {
        try
        {
            sink(line);
        }
        catch (IOException)
        {
            // A closed output must not stop the server.
        }
    }

    private sealed class Kind
    {
        public double Since;
        public int Written;
        public int Left;
    }
}
