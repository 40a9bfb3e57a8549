namespace Barnstorm.Game;

/// <summary>Throws each projectile, set to go off on contact.</summary>
public sealed class GrenadeGun : BaseWeaponScript
{
    private const float Strength = 20;

    public override void CreateBullet(int pivotIndex)
    {
        base.CreateBullet(pivotIndex);
        if (currentBullet is not BaseGrenade grenade)
            return;
        grenade.Throw(Strength, torque: 0);
        grenade.explodeOnContact = true;
    }
}
