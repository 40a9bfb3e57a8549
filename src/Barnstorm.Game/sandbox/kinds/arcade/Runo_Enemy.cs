namespace Barnstorm.Game;

/// <summary>An obstacle of the arcade runner. It scrolls towards the runner and goes back to its pool once past.</summary>
public sealed class Runo_Enemy : Component
{
    /// <summary>Obstacles further behind than this are put away.</summary>
    public const float RecycleX = -20;

    public EnemySizeType sizeType;

    /// <summary>Its width and height, in the runner world's units, standing on its origin.</summary>
    public Vector2 size = new(0.3f, 0.3f);

    protected override void OnFrame()
    {
        if (Runo_LevelManager.instance.OrNull() is not { } level)
            return;
        var position = Object.LocalPosition;
        position.X -= level.CurLevelSpeed * Time.Delta / level.ScaleK;
        Object.LocalPosition = position;
        if (position.X < RecycleX)
            Pool.Recycle(Object);
    }
}
