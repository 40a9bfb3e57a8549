namespace Barnstorm.Game;

/// <summary>A monster's missile, which leaves a splash of its own.</summary>
public sealed class SpiderProjectile : Missile
{
    private const float SplashSeconds = 1.9f;

    public Template hitFxPrefab = null!;

    public override void ShowBulletBoom()
    {
        WeaponsPoolManager.instance.ShowEffect(hitFxPrefab, Object.Position, Vector3.Up, SplashSeconds);
        base.ShowBulletBoom();
    }
}
