namespace Barnstorm.Game;

/// <summary>A gate whose two arches make the player who walks through smaller or bigger.</summary>
public sealed class PortalScale : Component, IChildTriggerHandler
{
    public const string ScaleUp = "ScaleUp";
    public const string ScaleDown = "ScaleDown";
    private const float Bigger = 1.4f;
    private const float Smaller = 0.75f;

    /// <summary>Where a scaled player is put, clear of both arches.</summary>
    public SceneObject outPoint = null!;
    public SoundSource? audioSource;

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (otherCollider.GetInParents<CharacterMotor>() is not { View.IsMine: true } character)
            return;
        float? factor = child.Name switch
        {
            ScaleUp => Bigger,
            ScaleDown => Smaller,
            _ => null,
        };
        if (factor is { } scale)
        {
            otherCollider.SetPose(outPoint.Position, Quaternion.Euler(0, outPoint.Euler.Y, 0));
            character.OnPortalScale(scale);
        }
        FPSCamera.instance.OrNull()?.ResetInitAngles();
        audioSource?.Play();
    }
}
