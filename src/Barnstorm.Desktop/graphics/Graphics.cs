using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Draws the current engine's frames, and the pictures it asks for, with OpenGL 3.3.</summary>
public sealed class Graphics : IRenderDevice, IDisposable
{
    private const long RoomyHeapBytes = 128 << 20;

    private const uint WindowBuffer = 0;
    private static readonly TimeSpan PaintingTime = TimeSpan.FromMilliseconds(12);

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly SceneRenderer scene;
    private readonly UiPass ui;
    private readonly EdgeSmoothing smoothing;
    private readonly FrameBuffer picture;
    private readonly FrameBuffer resolved;
    private readonly uint textureTarget;

    /// <summary>Frames drawn since a picture was last captured here, or null if none has been since the heaps were tidied.</summary>
    private int? framesSinceCapture;

    public Graphics(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        scene = new SceneRenderer(gpu);
        ui = new UiPass(gl, gpu.Cache);
        smoothing = new EdgeSmoothing(gpu);
        picture = new FrameBuffer(gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24, gpu.Device.Samples);
        resolved = new FrameBuffer(gl, InternalFormat.Rgba8, null);
        textureTarget = gl.GenFramebuffer();
    }

    /// <summary>What the last frame cost.</summary>
    public DrawStatistics Statistics => gpu.Statistics;

    /// <summary>The meshes and textures in graphics memory.</summary>
    public GpuCache Cache => gpu.Cache;

    /// <summary>
    /// Paints the menus' deferred pictures off the frame, in a hidden window of <paramref name="window"/> that draws on a
    /// thread of its own.
    /// </summary>
    public void PaintApart(Window window)
    {
        // Without a second context they are painted between the frames that show them, as before.
        if (window.OpenHidden("Pictures") is { } hidden)
            gpu.Cache.PaintApart(new PictureStudio(hidden));
    }

    /// <summary>Lets an engine ask for pictures.</summary>
    public void Attach(Runtime runtime) => runtime.Get<RenderWorld>().Device = this;

    /// <summary>Draws the current engine's cameras and interface into the window.</summary>
    public void DrawFrame()
    {
        smoothing.CountFrame();
        DrawFrame(toWindow: true);
    }

    /// <summary>Draws what <see cref="DrawFrame()"/> would into a picture, with every deferred picture on show painted.</summary>
    public Texture CaptureFrame()
    {
        DrawFrame(toWindow: false);
        while (gpu.Cache.HasUnpainted)
        {
            // Pictures that are painted apart arrive between frames.
            Thread.Sleep(2);
            DrawFrame(toWindow: false);
        }

        var capture = new Texture(resolved.Width, resolved.Height);
        var bottomRowFirst = new byte[capture.Pixels.Length];
        resolved.Read(bottomRowFirst);
        int row = capture.Width * 4;
        for (int y = 0; y < capture.Height; y++)
            bottomRowFirst.AsSpan((capture.Height - 1 - y) * row, row).CopyTo(capture.Pixels.AsSpan(y * row));
        for (int alpha = 3; alpha < capture.Pixels.Length; alpha += 4)
            capture.Pixels[alpha] = byte.MaxValue;
        return capture;
    }

    public void Draw(in Shot shot, Texture target)
    {
        DrawView(new SceneView(shot, target.Width, target.Height, topRowFirst: true), picture, leads: false);
        var texture = gpu.Cache.Get(target);
        texture.Bind(target, TextureSlot.Picture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textureTarget);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        picture.CopyToBound(ClearBufferMask.ColorBufferBit);
        texture.RefreshMipmaps(target);
    }

    public void Capture(in Shot shot, Texture target)
    {
        // A captured scene is seldom drawn again: what it alone uploaded goes as soon as its picture is read.
        gpu.Cache.BeginTransient();
        try
        {
            DrawView(new SceneView(shot, target.Width, target.Height, topRowFirst: true), picture, leads: true);
            resolved.Bind(target.Width, target.Height);
            picture.CopyToBound(ClearBufferMask.ColorBufferBit);
            resolved.Read(target.Pixels);
        }
        finally
        {
            gpu.Cache.EndTransient();
        }
        DivideByAlpha(target.Pixels);
        target.MarkChanged();
        framesSinceCapture = 0;
    }

    public bool PaintAhead(Texture picture) => gpu.Cache.PaintAhead(picture);

    public void ReleaseUnused()
    {
        gpu.Cache.RecallAhead();
        gpu.Cache.Release(unusedFor: -1);
        scene.ForgetScene();
        // Laying out the map list's pictures leaves hundreds of megabytes that the runtime would otherwise keep for itself.
        if (GC.GetGCMemoryInfo().TotalCommittedBytes > RoomyHeapBytes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        smoothing.Dispose();
        picture.Dispose();
        resolved.Dispose();
        gl.DeleteFramebuffer(textureTarget);
        gpu.Dispose();
    }

    private static void DivideByAlpha(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            for (int channel = i; alpha is > 0 and < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / alpha);
        }
    }

    private void DrawFrame(bool toWindow)
    {
        // Pictures painted here between frames leave much garbage: once a whole frame has gone by without one, it goes back
        // to the system.
        if (framesSinceCapture is { } frames && (framesSinceCapture = frames + 1) > 1)
        {
            framesSinceCapture = null;
            NativeHeap.GiveBackSpare();
        }
        gpu.Cache.BeginFrame(PaintingTime);
        gpu.Statistics = default;
        Camera? shown = null;
        foreach (var camera in Runtime.Current.Get<RenderWorld>().Cameras)
        {
            if (camera.Target is not null)
                Draw(camera.Shot, camera.Target);
            else if (shown is null || camera.Priority >= shown.Priority)
                shown = camera;
        }

        (int width, int height) = (Screen.Width, Screen.Height);
        if (shown is not null)
            DrawView(new SceneView(shown.Shot, width, height, topRowFirst: false), smoothing.Frame, leads: true);

        if (!toWindow)
            resolved.Bind(width, height);
        uint destination = toWindow ? WindowBuffer : resolved.Handle;
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        if (shown is not null)
        {
            smoothing.ShowIn(destination);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        gpu.CountDraw(triangles: 0, calls: ui.DrawScreen(width, height));
    }

    private void DrawView(in SceneView view, FrameBuffer target, bool leads)
    {
        scene.Draw(view, target, leads);
        if (view.Shot.Subject is null)
            gpu.CountDraw(triangles: 0, calls: ui.DrawWorld(view.ViewProjection, view.Shot.CullingMask));
    }
}
