/*
 * Shows the short-lived effects of shots, wounds, explosions and kills. Each public method chooses
 * a template, a direction and a duration, and all of them end in ShowFor, which takes the object
 * from its pool and books its return with RecycleAfter. The sweep in OnFrame later puts it back,
 * so callers may move or reparent what they get but need not recycle it.
 */
using static Barnstorm.Game.BulletType;

namespace Barnstorm.Game;

public sealed partial class WeaponsPoolManager
{
    private const float ImpactSeconds = 0.8f;
    private const float HoleSeconds = 1.8f;
    private const float ExplosionSeconds = 2;
    private const float KillSeconds = 2.9f;
    private const float FireSeconds = 6;
    private const float SmokeSeconds = 10;

    public Template bulletHolePrefab = null!;
    public Template playerHitBulletHole = null!;
    public Template bloodParticlesPrefab = null!;
    public Template bulletParticlesPrefab = null!;
    public Template missile1ExplosionPrefab = null!;
    public Template grenadeExplosionPrefab = null!;
    public Template smokeGrenadeExplosionPrefab = null!;
    public Template molotovGrenadeExplosionPrefab = null!;

    /// <summary>
    /// Explosions, smoke and fire stand upright whatever the shot's direction, and only bullet
    /// sparks follow flowDir. Types without a case, such as Arrow and InvisGunBullet, show nothing
    /// and give null.
    /// </summary>
    public SceneObject? ShowBulletHitFX(Vector3 pos, Vector3 flowDir, BulletType type) =>
        type switch
        {
            Missile_1 or JavelineMissile or SmawMissile or UfoMissile => ShowEffect(
                missile1ExplosionPrefab,
                pos,
                Vector3.Up,
                ExplosionSeconds
            ),
            Grenade or GrenadeGunBullet => ShowEffect(grenadeExplosionPrefab, pos, Vector3.Up, ExplosionSeconds),
            SmokeGrenade => ShowEffect(smokeGrenadeExplosionPrefab, pos, Vector3.Up, SmokeSeconds),
            MolotovGrenade => ShowEffect(molotovGrenadeExplosionPrefab, pos, Vector3.Up, FireSeconds),
            BulletType.GunBullet or BlasterBullet or FireGunBullet or BlasterBullet2 => ShowEffect(
                bulletParticlesPrefab,
                pos,
                flowDir,
                ImpactSeconds
            ),
            _ => null,
        };

    public void ShowBloodParticles(Vector3 pos, Vector3 flowDir) => ShowEffect(bloodParticlesPrefab, pos, flowDir, ImpactSeconds);

    /// <summary>
    /// The hole becomes a child of what was hit, so that it moves along with a player or a vehicle.
    /// If the collider no longer exists, the parent is null.
    /// </summary>
    public void ShowBulletHole(Hit hit, bool isOnPlayer) =>
        ShowEffect(isOnPlayer ? playerHitBulletHole : bulletHolePrefab, hit.Point, hit.Normal, HoleSeconds)
            .SetParent(hit.Collider.OrNull()?.Object);

    /// <summary>
    /// Takes a full rotation, where ShowEffect only aligns the up axis.
    /// </summary>
    public SceneObject PlayPlayerKillFX(Vector3 pos, Quaternion rot, Template fx) => ShowFor(fx, pos, rot, KillSeconds);

    /// <summary>Shows a pooled effect for a while, with its up axis along a direction.</summary>
    public SceneObject ShowEffect(Template effect, Vector3 position, Vector3 up, float seconds) =>
        ShowFor(effect, position, Quaternion.FromTo(Vector3.Up, up), seconds);

    /// <summary>
    /// The time counts from the moment of spawning. An effect that goes back sooner is recognised
    /// by its use count when the booking falls due.
    /// </summary>
    private SceneObject ShowFor(Template effect, Vector3 position, Quaternion rotation, float seconds)
    {
        var shown = Pool.Spawn(effect, position, rotation);
        RecycleAfter(shown, seconds);
        return shown;
    }
}
