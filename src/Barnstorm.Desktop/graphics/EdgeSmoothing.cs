using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>
/// Holds the frame that the scene is drawn into and smooths its edges: by several samples per pixel, or by a cheaper
/// filter where a software renderer would fall behind. There a scene starts on the filter, and sampling is tried once
/// frames on it leave room to spare: starting each map on sampling cost it its first frames wherever sampling proved
/// too dear.
/// </summary>
internal sealed class EdgeSmoothing(Gpu gpu) : IDisposable
{
    private const int SlowFramesTolerated = 12;
    private const int QuickFramesWanted = 30;
    private static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(1 / 30.0);

    /// <summary>Sampling costs a software renderer about twice the filter, so a frame this quick on the filter leaves room for it.</summary>
    private static readonly TimeSpan QuickFrame = TimeSpan.FromSeconds(1 / 50.0);

    private readonly FrameBuffer sampled = new(gpu.Gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24, gpu.Device.Samples);
    private readonly FrameBuffer plain = new(gpu.Gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24);
    private readonly Stopwatch sinceLastFrame = new();
    private Choice choice = Choice.Sampling;
    private bool sceneIsNew;

    /// <summary>Slow frames while sampling, quick ones while filtering: what was seen for the choice, less what was seen against it.</summary>
    private int frames;

    private enum Choice
    {
        Sampling,
        Filtering,
        FilteringToTheEnd,
    }

    /// <summary>What to draw the scene into.</summary>
    public FrameBuffer Frame => choice == Choice.Sampling ? sampled : plain;

    /// <summary>Call it before each frame that goes to the window.</summary>
    public void CountFrame()
    {
        var elapsed = sinceLastFrame.Elapsed;
        sinceLastFrame.Restart();
        if (!gpu.Device.IsSoftware)
            return;
        if (sceneIsNew)
        {
            (choice, frames, sceneIsNew) = (Choice.Filtering, 0, false);
            return;
        }
        if (choice == Choice.Sampling && (frames = Math.Max(0, frames + (elapsed > SlowFrame ? 1 : -1))) >= SlowFramesTolerated)
            (choice, frames) = (Choice.FilteringToTheEnd, 0);
        else if (
            choice == Choice.Filtering
            && (frames = Math.Max(0, frames + (elapsed < QuickFrame ? 1 : -1))) >= QuickFramesWanted
        )
            (choice, frames) = (Choice.Sampling, 0);
    }

    /// <summary>Judges sampling afresh from the next frame that goes to the window, which starts on the filter.</summary>
    public void Reset() => sceneIsNew = true;

    /// <summary>Puts the finished frame into a frame buffer of its size, and leaves that bound.</summary>
    public void ShowIn(uint destination)
    {
        if (Frame == plain)
        {
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
            Filter();
            return;
        }

        var source = sampled;
        // Some drivers merge samples only into the very same format, and the window's is not ours to choose.
        if (!gpu.Device.IsSoftware)
        {
            plain.Bind(sampled.Width, sampled.Height);
            sampled.CopyToBound(ClearBufferMask.ColorBufferBit);
            source = plain;
        }
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        source.CopyToBound(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
        sampled.Dispose();
        plain.Dispose();
    }

    private void Filter()
    {
        gpu.Gl.BindAt(TextureSlot.Picture, plain.ColorTexture);
        gpu.Shaders.Use("screen.vert", "smooth.frag").Set("pixel", new Vector2(1f / plain.Width, 1f / plain.Height));
        gpu.CoverTarget();
    }
}
