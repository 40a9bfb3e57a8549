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
    private readonly BlockingCollection<(Texture Target, Action<Texture> Paint)> waiting = [];
    private readonly ConcurrentQueue<(Texture Target, Action<Texture> Paint, Texture? Painted, Exception? Failure)> done = [];
    private readonly Thread thread;

    /// <summary>The pictures sent and not yet handed back, each with whether it has been on show since.</summary>
    private readonly Dictionary<Texture, bool> inHand = new(ReferenceEqualityComparer.Instance);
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

    /// <summary>Whether a picture that has been on show was sent and not yet handed back.</summary>
    public bool IsBusy => shownInHand > 0;

    /// <summary>Whether any picture was sent and not yet handed back.</summary>
    public bool IsWorking => inHand.Count > 0;

    /// <summary>Whether a picture sent ahead of showing is still being painted.</summary>
    public bool PaintsAhead => inHand.Count > shownInHand;

    /// <summary>
    /// Takes a deferred picture's painting off the frame; it stays blank until <see cref="HandBack"/> fills it. A picture
    /// sent before it is shown keeps the studio busy only once it is <see cref="Shown"/>.
    /// </summary>
    public void Send(Texture picture, bool shown = true)
    {
        if (picture.TakePainter() is not { } paint)
            return;
        inHand[picture] = shown;
        if (shown)
            shownInHand++;
        waiting.Add((picture, paint));
    }

    /// <summary>Says that a picture sent ahead of showing is now on show.</summary>
    public void Shown(Texture picture)
    {
        if (inHand.TryGetValue(picture, out bool shown) && !shown)
        {
            inHand[picture] = true;
            shownInHand++;
        }
    }

    /// <summary>Fills the pictures painted since the last call. This and the other members but the constructor run on the thread that draws.</summary>
    public void HandBack()
    {
        while (done.TryDequeue(out var result))
        {
            if (inHand.Remove(result.Target, out bool shown) && shown)
                shownInHand--;
            if (result.Painted is { } painted)
                result.Target.TakePixels(painted);
            else if (result.Failure is { } failure)
                Log.Exception(failure, "A deferred picture");
            else
                PaintHere(result.Target, result.Paint);
        }
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        waiting.Dispose();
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
            if (!waiting.TryTake(out var work, engine is null ? Timeout.InfiniteTimeSpan : IdleTime))
            {
                if (waiting.IsCompleted)
                    break;
                // Nothing has been sent for a while: what painting took goes back to the system until more is sent.
                (engine, graphics) = Close(engine, graphics);
                NativeHeap.GiveBackSpare();
                continue;
            }
            if (engine is null && !CannotDraw)
                (engine, graphics) = Open();
            if (engine is null)
            {
                done.Enqueue((work.Target, work.Paint, null, null));
                continue;
            }
            engine.MakeCurrent();
            try
            {
                var painted = new Texture(work.Target.Width, work.Target.Height);
                work.Paint(painted);
                done.Enqueue((work.Target, work.Paint, painted, null));
            }
            catch (Exception exception)
            {
                done.Enqueue((work.Target, work.Paint, null, exception));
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
}
