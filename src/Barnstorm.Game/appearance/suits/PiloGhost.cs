namespace Barnstorm.Game;

/// <summary>A ghost that floats up from where it appears.</summary>
public sealed class PiloGhost : PooledObject
{
    private const float Rise = 2;
    private const float RiseSeconds = 3;

    protected override void OnEnable()
    {
        base.OnEnable();
        Object.KillTweens();
        Object.MoveTo(Object.Position + Vector3.Up * Rise, RiseSeconds);
    }
}
