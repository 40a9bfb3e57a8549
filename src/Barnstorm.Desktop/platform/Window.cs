using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Barnstorm.Desktop;

/// <summary>A native window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly SDL_GLContextState* context;
    private readonly bool ownsVideo = true;
    private bool? verticalSync;
    private bool? keepAwake;

    /// <exception cref="StartupException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public Window(string title, int width, int height, bool hidden = false)
    {
        // Fingers and the mouse are handled apart, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("Barnstorm found no display: start it from a desktop session, or set DISPLAY.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, flags | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure("Barnstorm needs OpenGL 3.3: install or update your graphics driver.");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
    }

    private Window(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
        ownsVideo = false;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of its picture, which on a dense display is more than its size on the desktop.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per unit of the positions that the system reports.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The refresh rate of the display it is on, if that is known.</summary>
    public int? RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : null;
        }
    }

    internal SDL_Window* Handle { get; }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// A hidden window with a context of its own, for drawing on another thread, or null if the driver gives no second
    /// context. This window's context stays current here; the other is current nowhere until <see cref="MakeCurrent"/>
    /// is called on the thread that draws with it.
    /// </summary>
    public Window? OpenHidden(string title)
    {
        var handle = SDL_CreateWindow(
            title,
            LeastWidth,
            LeastHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        var other = handle is null ? null : SDL_GL_CreateContext(handle);
        // A new context is made current where it is made.
        MakeCurrent();
        if (other is not null)
            return new Window(handle, other);
        if (handle is not null)
            SDL_DestroyWindow(handle);
        return null;
    }

    /// <summary>Makes this window's context the calling thread's.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    /// <summary>Leaves the calling thread without a context.</summary>
    public void ReleaseCurrent() => SDL_GL_MakeCurrent(Handle, null);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Shows what was drawn, under the current engine's screen settings.</summary>
    public void Present()
    {
        if (verticalSync != Screen.VerticalSync)
            SDL_GL_SetSwapInterval(Screen.VerticalSync ? 1 : 0);
        if (keepAwake != Screen.KeepAwake)
            _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        (verticalSync, keepAwake) = (Screen.VerticalSync, Screen.KeepAwake);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        if (ownsVideo)
            SDL_Quit();
    }

    private static StartupException Failure(string advice)
    {
        string reason = SDL_GetError()?.ReplaceLineEndings(" ") ?? "";
        SDL_Quit();
        return new StartupException(reason.Length > 0 ? $"{advice} ({reason})" : advice);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
