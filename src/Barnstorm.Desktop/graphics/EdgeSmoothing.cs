using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>
/// Holds the frame that the scene is drawn into and smooths its edges: by several samples per pixel, or, in the frames
/// a software renderer draws for the window, by a cheaper filter. Sampling costs a software renderer about twice the
/// filter; tried in play, it cost a burst of slow frames wherever it proved too dear, and its edges came and went.
/// </summary>
internal sealed class EdgeSmoothing(Gpu gpu) : IDisposable
{
    private readonly FrameBuffer sampled = new(gpu.Gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24, gpu.Device.Samples);
    private readonly FrameBuffer plain = new(gpu.Gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24);
    private bool filtering;

    /// <summary>What to draw the scene into.</summary>
    public FrameBuffer Frame => filtering ? plain : sampled;

    /// <summary>Call it before each frame that goes to the window.</summary>
    public void CountFrame() => filtering = gpu.Device.IsSoftware;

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
