namespace Barnstorm.Game;

/// <summary>A developer's check of how rotations combine: keeps its object tilted against its parent.</summary>
public sealed class QTEST : Component
{
    public float angle = 30;

    protected override void OnFrame() =>
        Object.Rotation = (Object.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.Around(Vector3.Right, angle);
}
