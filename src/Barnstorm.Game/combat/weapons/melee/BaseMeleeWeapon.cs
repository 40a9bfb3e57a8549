namespace Barnstorm.Game;

/// <summary>A weapon that hits along a short line instead of firing.</summary>
public class BaseMeleeWeapon : BaseWeaponScript
{
    public LayerMask hitLayers = Layers.Shootable;
    public float attackDistance = 1.5f;

    /// <summary>One blow; raised on the owner by the attack animation.</summary>
    public virtual void ApplyDamege()
    {
        shootSound?.Play();
        var view = CarOrPlayerSwitcher.instance.cam.Object;
        // Reach counts from the eyes: measured from a camera behind the shoulder, a blow would land behind the striker.
        float setback = fpsCameraPivot is { } eyes ? Math.Max(0, Vector3.Dot(eyes.Position - view.Position, view.Forward)) : 0;
        var end = view.Position + view.Forward * (setback + attackDistance);
        if (!Strikes.CastLine(bulletPivots[0].Position, end, hitLayers, parentNetworkView, out var hit))
            return;
        if (hit.Object.GetInParents<IDamageReciver>() is not { } receiver)
            return;
        if (hit.Object.Tag == Tags.BodyPart)
            WeaponsPoolManager.instance.ShowBloodParticles(hit.Point, hit.Normal);
        receiver.Damage(damage, parentViewID);
    }
}
