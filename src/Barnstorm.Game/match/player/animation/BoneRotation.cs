namespace Barnstorm.Game;

/// <summary>Holds a bone at fixed angles, whatever the animator does to it.</summary>
public sealed class BoneRotation : Component
{
    public SceneObject? bone;
    public Vector3 wantedRotation;
    public bool isLocal;

    public void SetZAngle(float degrees) => wantedRotation.Z = degrees;

    protected override void OnLateFrame()
    {
        if (!bone.Exists())
            return;
        if (isLocal)
            bone.LocalEuler = wantedRotation;
        else
            bone.Euler = wantedRotation;
    }
}
