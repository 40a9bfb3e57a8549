namespace Barnstorm.Engine;

/// <summary>Holds the preferences in memory and, when given a folder, keeps them on disk without holding up a frame.</summary>
public sealed class PreferenceStore : EngineSystem
{
    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    // Only the frame loop changes the values, so it reads them freely; the gate keeps the writer's copy whole.
    private readonly Dictionary<string, object> values;
    private readonly Lock gate = new();
    private readonly Lock disk = new();
    private readonly PreferenceFile? file;
    private readonly Timer? writer;
    private bool changed;
    private bool failing;
    private bool closed;
    private int changing;
    private bool putOff;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> unreportedProblems = new();

    /// <summary>An empty store that lives in memory only.</summary>
    public PreferenceStore() => values = [];

    /// <summary>A store kept in a folder, starting from what was last saved there.</summary>
    public PreferenceStore(string folder)
    {
        file = new PreferenceFile(folder);
        var problems = new List<string>();
        values = file.Load(problems);
        problems.ForEach(unreportedProblems.Enqueue);
        writer = new Timer(_ => Flush());
    }

    /// <summary>A store in memory with this one's values, as the next start of the game would find them.</summary>
    public PreferenceStore Copy()
    {
        var copy = new PreferenceStore();
        foreach (var (key, value) in values)
            copy.values[key] = value;
        return copy;
    }

    internal object? Read(string key) => values.GetValueOrDefault(key);

    internal void Write(string key, object? value)
    {
        if (Equals(Read(key), value))
            return;
        lock (gate)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            MarkChanged(WriteDelay);
        }
    }

    /// <summary>Makes the writes within <paramref name="change"/> one: the disk gets all of them or none.</summary>
    internal void Together(Action change)
    {
        lock (gate)
            changing++;
        try
        {
            change();
        }
        finally
        {
            lock (gate)
            {
                if (--changing == 0 && putOff)
                {
                    putOff = false;
                    if (!closed)
                        writer?.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
                }
            }
        }
    }

    internal void SaveSoon()
    {
        lock (gate)
        {
            if (changed && !closed)
                writer?.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        }
    }

    // Only the first change starts the timer, so a value that changes every frame cannot put the write off.
    private void MarkChanged(TimeSpan delay)
    {
        if (!changed && !closed)
            writer?.Change(delay, Timeout.InfiniteTimeSpan);
        changed = true;
    }

    /// <summary>Writes any changes and waits until they are on disk.</summary>
    public void Flush()
    {
        if (file is null)
            return;
        lock (disk)
        {
            Dictionary<string, object> snapshot;
            lock (gate)
            {
                if (!changed)
                    return;
                if (changing > 0)
                {
                    // Half of a change must not reach the disk; the write follows once it is whole.
                    putOff = true;
                    return;
                }
                changed = false;
                snapshot = new(values);
            }
            try
            {
                file.Save(snapshot);
                failing = false;
            }
            catch (Exception e) when (AtomicFile.IsDiskError(e))
            {
                if (!failing)
                    unreportedProblems.Enqueue(
                        $"Progress cannot be saved: make sure that {file.Folder} can be written. ({e.Message})"
                    );
                failing = true;
                lock (gate)
                    MarkChanged(RetryDelay);
            }
        }
    }

    protected internal override void AfterLateFrame() => ReportProblem();

    private void ReportProblem()
    {
        while (unreportedProblems.TryDequeue(out var problem))
            Log.Warning(problem);
    }

    public override void Dispose()
    {
        lock (gate)
            closed = true;
        writer?.Dispose();
        Flush();
        ReportProblem();
    }
}
