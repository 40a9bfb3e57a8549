namespace Barnstorm.Engine;

/// <summary>The window's size and the settings that hold for all drawing.</summary>
public static class Screen
{
    private static RenderWorld World => Runtime.Current.Get<RenderWorld>();

    /// <summary>The width in pixels; 1280 without a window.</summary>
    public static int Width => (int)Size.X;

    /// <summary>The height in pixels; 720 without a window.</summary>
    public static int Height => (int)Size.Y;

    /// <summary>Width and height in pixels.</summary>
    public static Vector2 Size => Input.ScreenSize;

    /// <summary>How often per second the display refreshes.</summary>
    public static int RefreshRate => World.RefreshRate;

    /// <summary>The most frames per second that are run; 0 or less for no limit.</summary>
    public static int TargetFrameRate
    {
        get => World.TargetFrameRate;
        set => World.TargetFrameRate = value;
    }

    /// <summary>Whether frames wait for the display.</summary>
    public static bool VerticalSync
    {
        get => World.VerticalSync;
        set => World.VerticalSync = value;
    }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool KeepAwake
    {
        get => World.KeepAwake;
        set => World.KeepAwake = value;
    }

    /// <summary>How many metres from the camera shadows are drawn.</summary>
    public static float ShadowDistance
    {
        get => World.ShadowDistance;
        set => World.ShadowDistance = value;
    }

    /// <summary>Frees the graphics memory of meshes and textures; those still on show are uploaded again.</summary>
    public static void ReleaseUnused() => World.Device?.ReleaseUnused();
}
