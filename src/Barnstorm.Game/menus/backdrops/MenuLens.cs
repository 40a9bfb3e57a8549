namespace Barnstorm.Game;

/// <summary>Widens the menu camera on narrow screens, as the canvas does, so that the stage stays lined up with the controls.</summary>
public sealed class MenuLens : Component
{
    public Camera camera = null!;

    /// <summary>The vertical field of view that the canvas's reference height covers.</summary>
    public float fieldOfView;

    protected override void OnLateFrame()
    {
        var reference = Canvas.ReferenceSize;
        var excessHeight = Math.Max(1, Input.ScreenSize.Y / Input.ScreenSize.X * reference.X / reference.Y);
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * excessHeight;
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(slope));
    }
}
