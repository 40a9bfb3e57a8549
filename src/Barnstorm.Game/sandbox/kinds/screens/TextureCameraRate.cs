namespace Barnstorm.Game;

/// <summary>How often the props that draw a camera into a texture draw it, and look again whether anybody sees them.</summary>
public static class TextureCameraRate
{
    /// <summary>Below this frame rate nothing is drawn.</summary>
    public const int MinAllowedFps = 25;

    /// <summary>Out of view beyond this many metres.</summary>
    public const float FarthestSeen = 26;

    /// <summary>A screen faces away when the angle between its forward and the eye's exceeds 120 degrees.</summary>
    public const float FacingAwayCosine = -0.5f;

    public static int TargetRenderFPS(int fps) =>
        fps < 30 ? 8
        : fps < 50 ? 15
        : 25;

    public static float RenderPeriod(int fps) => 1f / TargetRenderFPS(fps);

    public static float CheckOptimizationPeriod(int fps, bool mirror) =>
        fps < 30 ? 1
        : fps <= 50 ? (mirror ? 0.7f : 0.8f)
        : mirror ? 0.1f
        : 0.3f;

    /// <summary>Whether the eye may see a surface that is read looking along its forward direction.</summary>
    public static bool MaySee(Camera eye, SceneObject surface)
    {
        var at = eye.WorldToViewport(surface.Position);
        var inView = at.X is >= -0.5f and <= 1.5f && at.Y is >= -0.4f and <= 1.3f && at.Z is >= 0 and <= FarthestSeen;
        return inView && Vector3.Dot(eye.Object.Forward, surface.Forward) >= FacingAwayCosine;
    }

    /// <summary>The camera that the player looks through now.</summary>
    public static Camera? Eye => Camera.Main;

    public static int CurrentFps => GameController.instance.OrNull()?.currnetFPS ?? MinAllowedFps;
}
