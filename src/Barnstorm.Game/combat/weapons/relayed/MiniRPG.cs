/*
 * Fires one missile per call: the owner spends a round and sends the muzzle position with a
 * rotation towards the aim, and ShootFromRPC shows the shot.
 */
namespace Barnstorm.Game;

/// <summary>A hand-held launcher whose missile shows in the tube.</summary>
public sealed class MiniRPG : SyncShootGun
{
    public SceneObject missileInBarrel = null!;

    public override void PushBullet()
    {
        // Tested before ownership, so copies that are not ours reload and silence the sound too.
        if (ammo == 0)
        {
            Reload();
            shootSound?.Stop();
        }
        else if (IsOurs)
        {
            SpendRound();
            isShooting = true;
            Player?.PushBulletForRPC(bulletPivots[0].Position, TowardsAim(bulletPivots[0]).EulerAngles);
        }
    }

    public override void ShootFromRPC(Vector3 pos, Vector3 euler)
    {
        base.ShootFromRPC(pos, euler);
        ShowShot();
    }

    protected override void OnAmmoChanged() => missileInBarrel.SetActive(ammo > 0);
}
