/*
 * Turns a contact or the end of a flight into a single blast or a quiet recycling. A solid
 * collider foreign to the shooter triggers ShowBulletBoom, which deals radius damage, shows the
 * effect, recycles the missile and pushes what is near. Running out of lifeTime only recycles it.
 */
namespace Barnstorm.Game;

/// <summary>Flies straight and explodes on the first solid thing that is not its shooter.</summary>
public class Missile : BaseBulletScript
{
    private const int MostColliders = 10;

    public float damageRadius = 5;
    public float explosionForce2 = 90;
    public float explosionForceRadius = 7;
    public TrailRenderer? _trailRenderer;

    private readonly HashSet<IDamageReciver> bufDmgRecivers = [];

    public override void OnSpawn()
    {
        base.OnSpawn();
        _trailRenderer?.Clear();
    }

    public override void OnTriggerEntered(Collider other)
    {
        if (!other.IsTrigger && !BelongsToShooter(other))
            ShowBulletBoom();
    }

    public override void ShowBulletBoom()
    {
        // Read before OnRecycle, because the effect and the push both need the place of the blast
        // after the object may have gone back to its pool.
        var position = Object.Position;
        DamageInRadius();
        CreateHitFX(position, Object.Up);
        OnRecycle();
        WeaponsPoolManager.instance.ApplyForceInRadius(explosionForce2, position, explosionForceRadius);
    }

    /// <summary>Hurts each root object in the blast once, except the shooter.</summary>
    public virtual void DamageInRadius()
    {
        if (!DealsBlastDamage)
            return;
        // The set is reused between blasts, so it must be emptied first; a target with three
        // colliders in reach is then hurt once.
        bufDmgRecivers.Clear();
        foreach (var collider in Strikes.InSphere(Object.Position, damageRadius, MostColliders))
            if (
                collider.Exists()
                && !BelongsToShooter(collider)
                && collider.Object.Root.Get<IDamageReciver>() is { } receiver
                && bufDmgRecivers.Add(receiver)
            )
                DamageTarget(receiver);
    }

    private bool BelongsToShooter(Collider collider)
    {
        if (parentView is null)
            return false;
        // Without a view on the root, the DamageReciver2 on the collider names the owner; with
        // neither, the collider counts as foreign.
        return collider.Object.Root.Get<NetworkView>() is { } view
            ? view.Id == parentViewID
            : collider.Get<DamageReciver2>()?.TargetNetViewId == parentViewID;
    }
}
