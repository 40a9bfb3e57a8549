namespace Barnstorm.Game;

/// <summary>Turns its object about the world's up axis through its own position.</summary>
public sealed class RotateObjectSync : Component
{
    /// <summary>In degrees per second.</summary>
    public float speed = 30;

    protected override void OnFrame() => Object.Rotation = Quaternion.Euler(0, speed * Time.Delta, 0) * Object.Rotation;
}
