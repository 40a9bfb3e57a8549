namespace Barnstorm.Game;

/// <summary>Half of a bow string, which keeps pointing at the nock.</summary>
public sealed class BowLine : Component
{
    public SceneObject lookPoint = null!;

    protected override void OnLateFrame() => Object.LookAt(lookPoint.Position, Object.Parent?.Right);
}
