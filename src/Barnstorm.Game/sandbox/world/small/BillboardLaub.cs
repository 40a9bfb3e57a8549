namespace Barnstorm.Game;

/// <summary>Turns to face the camera about the vertical, and hides while it is behind the camera.</summary>
public sealed class BillboardLaub : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var seen = camera.WorldToViewport(Object.Position).Z >= 0;
        foreach (var renderer in Object.GetAll<Renderer>())
            renderer.Enabled = seen;
        var eye = camera.Object.Position with { Y = Object.Position.Y };
        if (seen && eye != Object.Position)
            Object.Rotation = Quaternion.Look(eye - Object.Position);
    }
}
