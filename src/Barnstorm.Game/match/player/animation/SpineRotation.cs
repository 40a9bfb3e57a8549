namespace Barnstorm.Game;

/// <summary>Names a rig's spine bones and the angles last asked of them.</summary>
public sealed class SpineRotation : Component
{
    public SceneObject? bone;
    public SceneObject? parentPivot;
    public SceneObject? spineRef;
    public Vector3 e;

    public void SetEulers(float x, float y, float z) => e = new(x, y, z);
}
