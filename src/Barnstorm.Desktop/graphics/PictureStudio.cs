using System.Collections.Concurrent;

namespace Barnstorm.Desktop;

/// <summary>
/// Paints deferred pictures on a thread of its own, with its own OpenGL context and engine, so that a list full of them
/// costs the frames that show it nothing. A painted picture is handed back whole, between frames.
/// </summary>
internal sealed class PictureStudio : IDisposable
{
    /// <summary>How long the studio waits for more work before it lets go of its engine and graphics memory.</summary>
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(3);

    private readonly Window window;

    /// <summary>Pictures on show, which go before those sent ahead of showing; a job can wait in both.</summary>
    private readonly ConcurrentQueue<Job> shownFirst = [],
        ahead = [];

    /// <summary>Counts the jobs put in either queue, and once more to close.</summary>
    private readonly SemaphoreSlim queued = new(0);
    private readonly ConcurrentQueue<(Job Job, Texture? Painted, Exception? Failure)> done = [];

    /// <summary>What painting logged on the studio's thread, for the game's log.</summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> told = [];
    private readonly Thread thread;
    private volatile bool closing;

    /// <summary>The pictures sent and not yet handed back, each with whether it has been on show since.</summary>
    private readonly Dictionary<Texture, (Job Job, bool Shown)> inHand = new(ReferenceEqualityComparer.Instance);
    private int shownInHand;

    /// <param name="window">A hidden window whose context is current on no thread; the studio makes it its own.</param>
    public PictureStudio(Window window)
    {
        this.window = window;
        thread = new Thread(Run) { Name = "Picture studio", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether the studio could not start drawing; what it is sent then comes back to be painted where it is shown.</summary>
    public bool CannotDraw { get; private set; }

    /// <summary>Whether the studio has drawn, so that pictures sent ahead of showing are likely to come back painted.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>Whether a picture that has been on show was sent and not yet handed back.</summary>
    public bool IsBusy => shownInHand > 0;

    /// <summary>Whether a picture sent ahead of showing is still to be handed back.</summary>
    public bool PaintsAhead => inHand.Count > shownInHand;

    /// <summary>
    /// Takes a deferred picture's painting off the frame; it stays blank until <see cref="HandBack"/> fills it. Pictures
    /// sent ahead of showing are painted in turn once none on show waits, and keep the studio busy only once
    /// <see cref="Shown"/>, which also moves them to the front.
    /// </summary>
    public void Send(Texture picture, bool shown = true)
    {
        if (picture.TakePainter() is not { } paint)
            return;
        var job = new Job(picture, paint);
        inHand[picture] = (job, shown);
        if (shown)
            shownInHand++;
        (shown ? shownFirst : ahead).Enqueue(job);
        queued.Release();
    }

    /// <summary>Says that a picture sent ahead of showing is now on show.</summary>
    public void Shown(Texture picture)
    {
        if (inHand.TryGetValue(picture, out var held) && !held.Shown)
        {
            inHand[picture] = (held.Job, true);
            shownInHand++;
            shownFirst.Enqueue(held.Job);
            queued.Release();
        }
    }

    /// <summary>
    /// Fills the pictures painted since the last call, and logs what their painting logged. This and the other members but
    /// the constructor run on the thread that draws.
    /// </summary>
    public void HandBack()
    {
        while (done.TryDequeue(out var result))
        {
            var (job, painted, failure) = result;
            bool shown = inHand.Remove(job.Target, out var held) && held.Shown;
            if (shown)
                shownInHand--;
            if (painted is not null)
                job.Target.TakePixels(painted);
            else if (failure is not null)
                Log.Exception(failure, "A deferred picture");
            else if (shown)
                PaintHere(job.Target, job.Paint);
            else
                job.Target.GiveBackPainter(job.Paint);
        }
        // A picture's lines are told before it is done, so those of every picture handed back are here by now.
        while (told.TryDequeue(out var line))
            Log.Write(line.Level, line.Text);
    }

    /// <summary>
    /// Gives the pictures sent ahead of showing that are not on show and not begun back their painters, so that the
    /// studio leaves them to be painted when shown.
    /// </summary>
    public void Recall()
    {
        while (ahead.TryDequeue(out var job))
        {
            if (inHand.TryGetValue(job.Target, out var held) && held.Shown || !job.Take())
                continue;
            inHand.Remove(job.Target);
            job.Target.GiveBackPainter(job.Paint);
        }
    }

    public void Dispose()
    {
        closing = true;
        queued.Release();
        thread.Join();
        queued.Dispose();
        window.Dispose();
    }

    private static void PaintHere(Texture target, Action<Texture> paint)
    {
        try
        {
            paint(target);
            target.MarkChanged();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A deferred picture");
        }
    }

    private void Run()
    {
        Graphics? graphics = null;
        Runtime? engine = null;
        while (true)
        {
            if (!queued.Wait(engine is null ? Timeout.InfiniteTimeSpan : IdleTime))
            {
                // Nothing has been sent for a while: what painting took goes back to the system until more is sent.
                (engine, graphics) = Close(engine, graphics);
                NativeHeap.GiveBackSpare();
                continue;
            }
            if (closing)
                break;
            if (!shownFirst.TryDequeue(out var job) && !ahead.TryDequeue(out job) || !job.Take())
                continue;
            if (engine is null && !CannotDraw)
                (engine, graphics) = Open();
            if (engine is null)
            {
                done.Enqueue((job, null, null));
                continue;
            }
            engine.MakeCurrent();
            try
            {
                var painted = new Texture(job.Target.Width, job.Target.Height);
                job.Paint(painted);
                HasDrawn = true;
                done.Enqueue((job, painted, null));
            }
            catch (Exception exception)
            {
                done.Enqueue((job, null, exception));
            }
        }
        Close(engine, graphics);
        window.ReleaseCurrent();
    }

    private (Runtime?, Graphics?) Open()
    {
        Graphics? graphics = null;
        try
        {
            window.MakeCurrent();
            graphics = new Graphics(window.Gl);
            var engine = new Runtime();
            engine.Logged += (level, text) => told.Enqueue((level, text));
            graphics.Attach(engine);
            return (engine, graphics);
        }
        catch (Exception)
        {
            graphics?.Dispose();
            CannotDraw = true;
            return (null, null);
        }
    }

    private static (Runtime?, Graphics?) Close(Runtime? engine, Graphics? graphics)
    {
        engine?.Dispose();
        graphics?.Dispose();
        return (null, null);
    }

    /// <summary>A picture to paint, which is painted once however many queues it waits in.</summary>
    private sealed class Job(Texture target, Action<Texture> paint)
    {
        private int taken;

        public Texture Target => target;

        public Action<Texture> Paint => paint;

        public bool Take() => Interlocked.Exchange(ref taken, 1) == 0;
    }
}
