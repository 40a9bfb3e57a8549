namespace Barnstorm.Engine;

/// <summary>One channel of one bone, with the rest pose that offsets are measured from.</summary>
internal sealed class BoundBone(SceneObject bone, PoseChannel channel)
{
    private readonly Vector3 restPosition = bone.LocalPosition;
    private readonly Quaternion restRotation = bone.LocalRotation;
    private readonly Vector3 restScale = bone.LocalScale;
    private readonly bool restActive = bone.ActiveSelf;
    private Vector4 applied;

    public SceneObject Bone => bone;

    /// <summary>Poses the bone; zero is its rest pose. An unchanged value leaves the bone to whoever else moves it.</summary>
    public void Apply(Vector4 value)
    {
        if (value == applied || !bone.Exists())
            return;
        applied = value;
        var offset = value.AsVector3();
        switch (channel)
        {
            case PoseChannel.Position:
                bone.LocalPosition = restPosition + offset;
                break;
            case PoseChannel.Rotation:
                bone.LocalRotation = restRotation * Quaternion.Euler(offset.X, offset.Y, offset.Z);
                break;
            case PoseChannel.Scale:
                bone.LocalScale = restScale * (Vector3.One + offset);
                break;
            case PoseChannel.Visibility:
                bone.SetActive(value.W > 0.5f ? value.X > value.W / 2 : restActive);
                break;
        }
    }
}
