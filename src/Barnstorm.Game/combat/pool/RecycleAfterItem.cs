namespace Barnstorm.Game;

/// <summary>An object's appointment with its pool.</summary>
public readonly record struct RecycleAfterItem(SceneObject go, float createdTime, float lifeTime)
{
    private readonly int uses = go.Get<PooledObject>()?.Uses ?? 0;

    /// <summary>The object is gone, or went back early and may be in use again.</summary>
    public bool IsVoid => !go.Exists() || (go.Get<PooledObject>()?.Uses ?? 0) != uses;
}
