namespace Barnstorm.Game;

/// <summary>The pooled projectile kinds. The three hand-grenade kinds travel as bytes.</summary>
public enum BulletType
{
    GunBullet,
    Missile_1,
    Grenade,
    Arrow,
    SmokeGrenade,
    MolotovGrenade,
    BlasterBullet,
    GrenadeGunBullet,
    FireGunBullet,
    BlasterBullet2,
    JavelineMissile,
    SmawMissile,
    UfoMissile,
    InvisGunBullet,
}
