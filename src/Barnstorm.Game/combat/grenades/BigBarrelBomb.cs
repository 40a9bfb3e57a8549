/*
 * Runs a fixed fuse from the moment of spawning, and flies at a fixed speed whatever strength the
 * thrower passes. Its explosion first hurts what is in the radius, then has the master client
 * destroy the props there, and last recycles the keg.
 */
namespace Barnstorm.Game;

/// <summary>A keg whose blast also removes the props around it.</summary>
public sealed class BigBarrelBomb : ArmGrenade
{
    private const float Fuse = 3.23f;
    private const float ThrowSpeed = 15;

    public override void OnSpawn()
    {
        base.OnSpawn();
        CallLater(Explode, Fuse);
    }

    /// <summary>
    /// The base version is not called, so lifeTime starts no second fuse beside the one from
    /// OnSpawn.
    /// </summary>
    public override void Throw(float strength, float torque)
    {
        // Read before the rotation is reset, or each keg would fly along the world's forward axis.
        var direction = Object.Forward;
        Object.Rotation = Quaternion.Identity;
        (rb.Velocity, rb.AngularVelocity) = (direction * ThrowSpeed, Vector3.Zero);
        audioSource?.Play();
    }

    public override void Explode()
    {
        WeaponsPoolManager.instance.ShowBulletHitFX(Object.Position, Vector3.Up, BulletType.Grenade);
        DamageInRadius();
        DestroyInRadius();
        OnRecycle();
    }

    private void DestroyInRadius()
    {
        // Network objects are removed by one client only, so that several do not destroy the same
        // prop.
        if (!Network.IsMaster)
            return;
        // No limit is passed here, unlike the damage query, so props beyond the first 15 colliders
        // are found too. Colliders without an InventoryObject above them give null, which the
        // Exists check drops.
        var props = Strikes
            .InSphere(Object.Position, damageRadius)
            .Select(collider => collider.Object.GetInParents<InventoryObject>());
        // A prop with several colliders appears several times, and the list is completed before
        // anything is destroyed.
        foreach (var prop in props.Distinct().ToList())
            // Riders are children of their vehicle, and would be destroyed with it.
            if (
                prop.Exists()
                && !prop.isSelected
                && prop.Get<Vehicle>() is not { isBusyByPlayer: true }
                && prop.Object.GetInChildren<CharacterMotor>(includeInactive: true) is null
            )
                Network.Destroy(prop.Object);
    }
}
