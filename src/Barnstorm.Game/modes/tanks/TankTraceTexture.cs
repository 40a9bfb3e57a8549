namespace Barnstorm.Game;

/// <summary>What the track marks of a tank are drawn with.</summary>
public sealed class TankTraceTexture : Component
{
    public MeshRenderer? meshRenderer;
    public Vector2 texOffsetSpeed;
    public CarCloneAssist? carCloneAssist;
    public Vector2 offset;
    public Vector3 prevPos;
    public float speed;
}
