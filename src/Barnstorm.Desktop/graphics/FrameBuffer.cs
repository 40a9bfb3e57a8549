/*
 * Wraps an OpenGL frame buffer whose images are made on demand. Bind is the way in: it makes the
 * buffer current and, if the size differs, has Allocate delete the old images and attach new ones.
 * Until the first Bind there are no images, so CopyToBound and Read need one before them. The
 * texture names change with the size, so read them afresh after a Bind.
 */
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Something to draw into: a colour image, a depth image or both. It takes a new size when asked for one.</summary>
internal sealed unsafe class FrameBuffer(GL gl, InternalFormat? colorFormat, InternalFormat? depthFormat, int samples = 1)
    : IDisposable
{
    private readonly TextureTarget target = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    public uint Handle { get; } = gl.GenFramebuffer();
    public uint ColorTexture { get; private set; }
    public uint DepthTexture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether shaders read the depth image by comparing with it, as shadows do.</summary>
    public bool ComparesDepth { get; init; }

    /// <summary>Makes it what is drawn into.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The size starts at zero, so the first call with a real size allocates. This has to
        // follow the binding above, because Attach fastens images to whichever frame buffer is
        // bound.
        if (width != Width || height != Height)
            Allocate(width, height);
    }

    /// <summary>Copies its colour or depth into the bound frame buffer of the same size, merging samples.</summary>
    public void CopyToBound(ClearBufferMask what)
    {
        // Only the read side is bound, so the caller's draw target stays the destination. Equal
        // rectangles and the nearest filter are what OpenGL demands for merging samples and
        // copying depth.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads its colours, in the order of its rows.</summary>
    public void Read(Span<byte> pixels)
    {
        // The span needs Width × Height × 4 bytes, and OpenGL gives the bottom row first.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        DeleteImages();
        gl.DeleteFramebuffer(Handle);
    }

    private void Allocate(int width, int height)
    {
        DeleteImages();
        (Width, Height) = (width, height);
        if (colorFormat is { } color)
        {
            ColorTexture = Attach(FramebufferAttachment.ColorAttachment0, color, PixelFormat.Rgba, GLEnum.Linear);
        }
        else
        {
            // With depth alone, colour is switched off, or OpenGL may count the frame buffer as
            // incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (depthFormat is { } depth)
        {
            DepthTexture = Attach(
                FramebufferAttachment.DepthAttachment,
                depth,
                PixelFormat.DepthComponent,
                ComparesDepth ? GLEnum.Linear : GLEnum.Nearest
            );
            if (ComparesDepth)
                gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, GLEnum filter)
    {
        uint texture = gl.GenTexture();
        gl.BindAt(TextureSlot.Picture, texture, target);
        if (samples > 1)
        {
            gl.TexImage2DMultisample(target, (uint)samples, format, (uint)Width, (uint)Height, true);
        }
        else
        {
            gl.TexImage2D(target, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, null);
            gl.SetSampling(target, filter, filter, GLEnum.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, texture, 0);
        return texture;
    }

    private void DeleteImages()
    {
        // A name is zero before the first allocation or where there is no such format, and OpenGL
        // ignores zero.
        gl.DeleteTexture(ColorTexture);
        gl.DeleteTexture(DepthTexture);
    }
}
