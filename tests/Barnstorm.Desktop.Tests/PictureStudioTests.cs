/*
 * Checks that deferred pictures are painted on another thread while the drawing thread goes on
 * with its frames. The constructor ties a hidden window, a runtime and the graphics together and
 * gathers error texts in a list that the tests inspect last. A test asks for a picture by binding
 * it in the texture cache or by PaintAhead, then draws. DrawFrame comes back while bound pictures
 * are still unpainted, whereas CaptureFrame is relied on to return once they are done. Events hold
 * a painter at a known point, so that the outcome does not hang on which thread is faster.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Texture = Barnstorm.Engine.Texture;

namespace Barnstorm.Desktop.Tests;

/// <summary>Deferred pictures painted apart from the frames that show them.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class PictureStudioTests : IDisposable
{
    /// <summary>
    /// Bounds each wait between the two threads, so that a painter that is never started or never
    /// released ends in a failed assertion and not in a hung run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Window window = new("Test", 640, 360, hidden: true);
    private readonly Runtime runtime = new();
    private readonly Graphics graphics;
    private readonly List<string> errors = [];

    public PictureStudioTests()
    {
        graphics = new Graphics(window.Gl);
        graphics.PaintApart(window);
        graphics.Attach(runtime);
        runtime.Get<InputFeed>().ScreenSize = new Vector2(64);
        runtime.Logged += (level, text) =>
        {
            // Only errors are kept, since the tests assert that the list is empty and a mere
            // warning must not fail them.
            if (level == LogLevel.Error)
                errors.Add(text);
        };
    }

    public void Dispose()
    {
        runtime.Dispose();
        graphics.Dispose();
        // The graphics draw through the window's Gl, so the window has to outlive them.
        window.Dispose();
    }

    [Fact]
    public void FramesGoOnWhileAPictureIsPaintedAndShowItOncePainted()
    {
        using var mayPaint = new ManualResetEventSlim();
        int? painter = null;
        var picture = Texture.Deferred(
            4,
            2,
            canvas =>
            {
                // Noted before the wait and read only after CaptureFrame has returned, by which
                // time the painter has run.
                painter = Environment.CurrentManagedThreadId;
                Assert.True(mayPaint.Wait(Patience));
                canvas.SetPixel(3, 1, Color.Red);
            }
        );

        graphics.Cache.Bind(picture);
        // The painter waits for this thread, so these frames would never end if it ran on them.
        graphics.DrawFrame();
        graphics.DrawFrame();
        Assert.True(graphics.Cache.HasUnpainted);
        Assert.Equal(Color.Clear, picture.GetPixel(3, 1));

        // This must come before the capture: CaptureFrame waits for the painter and the painter
        // waits for this event, so the other way round both would stand still until the painter's
        // patience ran out.
        mayPaint.Set();
        graphics.CaptureFrame();
        Assert.False(graphics.Cache.HasUnpainted);
        Assert.Equal(Color.Red, picture.GetPixel(3, 1));
        Assert.NotEqual(Environment.CurrentManagedThreadId, painter);
        Assert.Empty(errors);
    }

    [Fact]
    public void PicturesPaintedAheadWaitForThoseOnShowAndHoldUpNoFrameUntilShown()
    {
        using var mayPaint = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        var order = new ConcurrentQueue<string>();
        Texture Picture(string name, Color color, bool waits = false) =>
            Texture.Deferred(
                2,
                2,
                canvas =>
                {
                    if (waits)
                    {
                        started.Set();
                        Assert.True(mayPaint.Wait(Patience));
                    }
                    // Queued after the wait, so the queue tells in which order the painters got
                    // through, with "held" noted only once it is released.
                    order.Enqueue(name);
                    canvas.SetPixel(1, 1, color);
                }
            );
        var (first, held, passed, shownLater, later) = (
            Picture("first", Color.Green),
            Picture("held", Color.Blue, waits: true),
            Picture("passed", Color.Red),
            Picture("shown later", Color.Yellow),
            Picture("later", Color.White)
        );

        // Until the studio has drawn, a picture sent ahead might come back to be painted between frames.
        Assert.False(graphics.PaintAhead(first));
        graphics.Cache.Bind(first);
        graphics.CaptureFrame();
        Assert.All([held, passed, shownLater], picture => Assert.True(graphics.PaintAhead(picture)));
        // Pictures sent ahead do not count as unpainted until a frame wants them, though three are
        // outstanding here.
        Assert.False(graphics.Cache.HasUnpainted);
        // The painter must be inside "held" before anything else is bound. Otherwise "shown later"
        // and "later" could be taken up first and the order below would change.
        Assert.True(started.Wait(Patience));

        // Already queued behind "passed"; being bound moves it in front. The other picture was
        // never sent ahead and goes to a second unit, so both are on show at once.
        graphics.Cache.Bind(shownLater);
        graphics.Cache.Bind(later, unit: 1);
        graphics.DrawFrame();
        Assert.True(graphics.Cache.HasUnpainted);
        mayPaint.Set();
        graphics.CaptureFrame();
        var waited = Stopwatch.StartNew();
        // Nothing binds "passed", so the capture above does not wait for it and its pixel has to
        // be polled while frames go on.
        while (passed.GetPixel(1, 1) != Color.Red && waited.Elapsed < Patience)
        {
            graphics.DrawFrame();
            Thread.Sleep(2);
        }

        Assert.Equal(["first", "held", "shown later", "later", "passed"], order);
        Assert.Equal(
            [Color.Green, Color.Blue, Color.Red, Color.Yellow, Color.White],
            new[] { first, held, passed, shownLater, later }.Select(picture => picture.GetPixel(1, 1))
        );
        Assert.Empty(errors);
    }

    [Fact]
    public void PicturesSentAheadForAScreenThatGoesAreLeftToBePaintedWhenShown()
    {
        using var mayPaint = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        var opening = Texture.Deferred(2, 2, canvas => canvas.SetPixel(0, 0, Color.Green));
        var held = Texture.Deferred(
            2,
            2,
            canvas =>
            {
                started.Set();
                Assert.True(mayPaint.Wait(Patience));
                canvas.SetPixel(0, 0, Color.Blue);
            }
        );
        // Counts runs of the painter, which happen on another thread, hence the interlocked
        // increment.
        int painted = 0;
        var recalled = Texture.Deferred(
            2,
            2,
            canvas =>
            {
                Interlocked.Increment(ref painted);
                canvas.SetPixel(0, 0, Color.Red);
            }
        );
        graphics.Cache.Bind(opening);
        graphics.CaptureFrame();
        Assert.True(graphics.PaintAhead(held) && graphics.PaintAhead(recalled));
        // With the painter stuck in "held", the second picture is certain to be still waiting when
        // it is recalled.
        Assert.True(started.Wait(Patience));

        // A new scene: the screens that would have shown them are gone.
        graphics.ReleaseUnused();
        // Released only after the recall; earlier, the painter could finish "held" and start on
        // the second picture before it was withdrawn.
        mayPaint.Set();
        Assert.True(recalled.AwaitsPainting);
        graphics.CaptureFrame();
        Assert.Equal(0, painted);

        graphics.Cache.Bind(recalled);
        graphics.CaptureFrame();
        // The count of 1 shows that the recalled request did not run as well as the new one.
        Assert.Equal((1, Color.Red), (painted, recalled.GetPixel(0, 0)));
        Assert.Empty(errors);
    }

    [Fact]
    public void PicturesSentAfterTheStudioHasRestedArePaintedToo()
    {
        var first = Texture.Deferred(2, 2, canvas => canvas.SetPixel(0, 0, Color.Green));
        graphics.Cache.Bind(first);
        graphics.CaptureFrame();

        // Long enough for the idle studio to let its engine and graphics go.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        var second = Texture.Deferred(2, 2, canvas => canvas.SetPixel(1, 1, Color.Blue));
        graphics.Cache.Bind(second);
        graphics.CaptureFrame();

        Assert.Equal([Color.Green, Color.Blue], [first.GetPixel(0, 0), second.GetPixel(1, 1)]);
        Assert.Empty(errors);
    }

    [Fact]
    public void APainterThatFailsIsLoggedAndTheOthersArePainted()
    {
        var broken = Texture.Deferred(2, 2, _ => throw new InvalidOperationException("No paint"));
        var sound = Texture.Deferred(2, 2, canvas => canvas.SetPixel(0, 0, Color.Blue));

        graphics.Cache.Bind(broken);
        // A unit of its own, so that this picture does not take the place of the broken one before
        // the frame is drawn.
        graphics.Cache.Bind(sound, unit: 1);
        graphics.CaptureFrame();

        Assert.Equal(Color.Blue, sound.GetPixel(0, 0));
        Assert.Contains(errors, error => error.Contains("No paint"));
        // A failed painter counts as done: the picture no longer asks for painting, so the error
        // is not repeated with each frame.
        Assert.False(broken.AwaitsPainting);
    }

    [Fact]
    public void WhatPaintingApartLogsReachesTheGamesLog()
    {
        // One painter logs on the studio's engine; a picture of a scene logs in the engine that its scene is built in.
        var plain = Texture.Deferred(2, 2, _ => Log.Error("The brush is dry"));
        var scene = Barnstorm.Content.Thumbnails.OfScene(
            static () => Log.Error("The scene has no floor"),
            4,
            4,
            eye: new Vector3(0, 1, -5),
            lookAt: Vector3.Zero
        );

        graphics.Cache.Bind(plain);
        graphics.Cache.Bind(scene, unit: 1);
        graphics.CaptureFrame();

        Assert.Contains(errors, error => error.Contains("The brush is dry"));
        Assert.Contains(errors, error => error.Contains("The scene has no floor"));
    }
}
