namespace Barnstorm.Game;

/// <summary>A tank shell: it bursts where it lands, or where its flight ends.</summary>
public sealed class TankGunBullet : Missile
{
    public override void OnLifeTimeEnded() => ShowBulletBoom();
}
