namespace Barnstorm.Game;

/// <summary>The base of everything that is taken from a pool and knows when it goes back.</summary>
public class PooledObject : Component
{
    /// <summary>How often it has gone back, which tells a timer set for an earlier use from one set for this.</summary>
    public int Uses { get; private set; }

    public virtual void OnSpawn() { }

    public virtual void OnRecycle()
    {
        Uses++;
        Pool.Recycle(Object);
    }
}
