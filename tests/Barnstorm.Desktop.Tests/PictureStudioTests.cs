using System.Diagnostics;
using Texture = Barnstorm.Engine.Texture;

namespace Barnstorm.Desktop.Tests;

/// <summary>Deferred pictures painted apart from the frames that show them.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class PictureStudioTests : IDisposable
{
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
            if (level == LogLevel.Error)
                errors.Add(text);
        };
    }

    public void Dispose()
    {
        runtime.Dispose();
        graphics.Dispose();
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

        mayPaint.Set();
        graphics.CaptureFrame();
        Assert.False(graphics.Cache.HasUnpainted);
        Assert.Equal(Color.Red, picture.GetPixel(3, 1));
        Assert.NotEqual(Environment.CurrentManagedThreadId, painter);
        Assert.Empty(errors);
    }

    [Fact]
    public void PicturesPaintedAheadAreReadyBeforeTheyShowAndHoldUpOnlyAFrameThatShowsThem()
    {
        using var mayPaint = new ManualResetEventSlim();
        var first = Texture.Deferred(2, 2, canvas => canvas.SetPixel(0, 0, Color.Green));
        var held = Texture.Deferred(
            2,
            2,
            canvas =>
            {
                Assert.True(mayPaint.Wait(Patience));
                canvas.SetPixel(1, 1, Color.Blue);
            }
        );
        var later = Texture.Deferred(2, 2, canvas => canvas.SetPixel(1, 0, Color.Red));

        Assert.True(graphics.PaintAhead(first));
        // One at a time, so that a picture that comes on show waits for one picture at most.
        Assert.False(graphics.PaintAhead(held));
        var waited = Stopwatch.StartNew();
        while (first.GetPixel(0, 0) != Color.Green && waited.Elapsed < Patience)
        {
            graphics.DrawFrame();
            Thread.Sleep(2);
        }
        Assert.Equal(Color.Green, first.GetPixel(0, 0));
        Assert.True(graphics.PaintAhead(first));

        Assert.True(graphics.PaintAhead(held));
        // A picture painted ahead keeps no frame from being taken until it is shown.
        Assert.False(graphics.Cache.HasUnpainted);
        graphics.Cache.Bind(held);
        graphics.Cache.Bind(later, unit: 1);
        graphics.DrawFrame();
        Assert.True(graphics.Cache.HasUnpainted);

        mayPaint.Set();
        graphics.CaptureFrame();
        Assert.Equal([Color.Blue, Color.Red], [held.GetPixel(1, 1), later.GetPixel(1, 0)]);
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
        graphics.Cache.Bind(sound, unit: 1);
        graphics.CaptureFrame();

        Assert.Equal(Color.Blue, sound.GetPixel(0, 0));
        Assert.Contains(errors, error => error.Contains("No paint"));
        Assert.False(broken.AwaitsPainting);
    }
}
