namespace Barnstorm.Game;

/// <summary>A gun whose shots are worked out on the owner and relayed, so that every client sees the same projectile.</summary>
public class SyncShootGun : BaseWeaponScript
{
    /// <summary>One shot; raised by the weapon's own animator.</summary>
    public virtual void PushBulletEvent()
    {
        if (!IsOurs)
            return;
        var pivot = bulletPivots[NextPivot];
        SpendRound();
        Relay(pivot.Position, pivot.Euler);
    }

    protected void Relay(Vector3 position, Vector3 euler)
    {
        shootRPCDelegate?.PushBulletForRPC(position, euler);
        shootedBulletsCount++;
    }
}
