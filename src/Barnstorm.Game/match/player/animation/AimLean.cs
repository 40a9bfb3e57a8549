namespace Barnstorm.Game;

/// <summary>Shares the aim's pitch out between waist and neck, so that only the arms and the eye follow it all the way.</summary>
public sealed class AimLean : Component
{
    private const float WaistShare = 0.25f;
    private const float NeckShare = 0.45f;

    public SceneObject topBody = null!;
    public SceneObject upright = null!;
    public SceneObject waist = null!;
    public SceneObject neck = null!;

    private Quaternion shown = Quaternion.Identity;

    /// <summary>After the cameras, which pitch our own player.</summary>
    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnLateFrame()
    {
        if (topBody.LocalRotation == shown)
            return;
        shown = topBody.LocalRotation;
        upright.LocalRotation = shown.Inverted;
        waist.LocalRotation = Maths.Slerp(Quaternion.Identity, shown, WaistShare);
        neck.LocalRotation = Maths.Slerp(Quaternion.Identity, shown, NeckShare);
    }
}
