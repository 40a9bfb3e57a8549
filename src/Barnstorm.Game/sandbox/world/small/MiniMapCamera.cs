namespace Barnstorm.Game;

/// <summary>Hangs its camera above a target, looking down at it.</summary>
public sealed class MiniMapCamera : Component
{
    public SceneObject? target;
    public float height = 15;

    protected override void OnLateFrame()
    {
        if (target.OrNull() is not { } followed)
            return;
        Object.Position = followed.Position + Vector3.Up * height;
        Object.Rotation = Quaternion.Look(Vector3.Down, Vector3.Forward);
    }
}
