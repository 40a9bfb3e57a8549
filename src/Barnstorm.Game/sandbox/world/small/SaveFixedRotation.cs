namespace Barnstorm.Game;

/// <summary>Keeps its object's own Z angle fixed while its parent turns, so that it stays upright.</summary>
public sealed class SaveFixedRotation : Component
{
    public float fixedRotationZ;

    protected override void OnLateFrame() => Object.LocalEuler = Object.LocalEuler with { Z = fixedRotationZ };
}
