/*
 * Launches projectiles by type, lends out render textures and returns timed objects to their
 * pools. OnStart reserves the templates, so that pools are prepared before the first shot. Shoot
 * and CreateBullet look up a template and leave the launch to BaseBulletScript, while hand
 * grenades are only spawned. Whatever is passed to RecycleAfter waits in RecycleAfterList until
 * OnFrame finds its time over. Other classes reach all this through instance, which is set in
 * OnWake and must not be used earlier.
 */
namespace Barnstorm.Game;

/// <summary>The map's source of projectiles and effects, and the one timer that returns effects to their pools.</summary>
public sealed partial class WeaponsPoolManager : Component
{
    private const float SweepPeriod = 0.2f;

    public static WeaponsPoolManager instance = null!;

    public Template GunBulletPrefab = null!;
    public Template InvisGunBulletPrefab = null!;
    public Template FireGunBulletPrefab = null!;
    public Template BlasterBulletPrefab = null!;
    public Template BlasterBullet2Prefab = null!;
    public Template Missile_1Prefab = null!;
    public Template JavelineMissilePrefab = null!;
    public Template SmawMissilePrefab = null!;
    public Template UfoMissilePrefab = null!;
    public Template ArrowPrefab = null!;
    public Template GrenadeGunBulletPrefab = null!;
    public Template GrenadePrefab = null!;
    public Template SmokeGrenadePrefab = null!;
    public Template MolotovGrenadePrefab = null!;

    public Template carFire = null!;
    public Template carExplosion = null!;
    public Template floorTriggerPrefab = null!;
    public Sound carBibikSound = null!;

    /// <summary>
    /// Its length limits how many camera props can have a picture at the same time.
    /// </summary>
    public List<RenderTextureHolder> RenderTextureHolders = [];
    public readonly List<RecycleAfterItem> RecycleAfterList = [];

    private float _lastCheckTime;

    /// <summary>A picture that a camera prop draws to, and the material that shows it.</summary>
    public readonly record struct RenderTextureHolder(
        Texture renderTexture,
        Material renderTextureMat,
        SceneObject? owner = null
    );

    public BaseBulletScript? Shoot(BulletType type, Vector3 pos, Quaternion rot, NetworkView? shooterView, bool isOriginal) =>
        CreateBullet<BaseBulletScript>(type, pos, rot, shooterView, isOriginal);

    /// <summary>
    /// Gives null if the type has no shot template, and also if the launched object carries no T.
    /// In the second case the projectile is flying all the same.
    /// </summary>
    public T? CreateBullet<T>(BulletType type, Vector3 pos, Quaternion rot, NetworkView? shooterView, bool isOriginal)
        where T : class =>
        ShotTemplate(type) is { } template ? BaseBulletScript.Launch(template, pos, rot, shooterView, isOriginal).Get<T>() : null;

    /// <summary>A hand grenade, which the caller still has to throw.</summary>
    public SceneObject? SpawnGrenade(Vector3 pos, Quaternion rot, byte grenadeType) =>
        (BulletType)grenadeType switch
        {
            BulletType.Grenade => Pool.Spawn(GrenadePrefab, pos, rot),
            BulletType.SmokeGrenade => Pool.Spawn(SmokeGrenadePrefab, pos, rot),
            BulletType.MolotovGrenade => Pool.Spawn(MolotovGrenadePrefab, pos, rot),
            _ => null,
        };

    /// <summary>
    /// A holder is free when its owner is null or destroyed, so nobody has to hand one back. Gives
    /// null when all are taken.
    /// </summary>
    public (Texture Texture, Material Material)? GetRenderTexture(SceneObject newOwner)
    {
        int free = RenderTextureHolders.FindIndex(holder => !holder.owner.Exists());
        if (free < 0)
            return null;
        // The holder is a value type, so the changed copy must be written back into the list for
        // the claim to count.
        var taken = RenderTextureHolders[free] = RenderTextureHolders[free] with { owner = newOwner };
        return (taken.renderTexture, taken.renderTextureMat);
    }

    /// <summary>
    /// Keeps the object's present use count with the booking, so call this after taking it from the
    /// pool, not before.
    /// </summary>
    public void RecycleAfter(SceneObject go, float seconds) => RecycleAfterList.Add(new(go, Time.Now, seconds));

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // ShotTemplate has no case for smoke and molotov grenades, which are thrown by hand, so
        // they are added here. The plain grenade is already among the shots.
        Pool.Reserve([
            .. Enum.GetValues<BulletType>().Select(ShotTemplate).OfType<Template>(),
            SmokeGrenadePrefab,
            MolotovGrenadePrefab,
        ]);
        Pool.Reserve(bloodParticlesPrefab, bulletParticlesPrefab, bulletHolePrefab, playerHitBulletHole, carFire, carExplosion);
        Pool.Reserve(grenadeExplosionPrefab, missile1ExplosionPrefab, smokeGrenadeExplosionPrefab, molotovGrenadeExplosionPrefab);
    }

    protected override void OnFrame()
    {
        // Sweeps at most five times a second instead of each frame. An object can therefore
        // outstay its time a little: one booked for 0.8 seconds goes back after roughly 0.8 to
        // 1.0.
        if (Time.Now - _lastCheckTime < SweepPeriod)
            return;
        _lastCheckTime = Time.Now;
        // Goes backwards, because RemoveAt shifts later entries down and a forward loop would skip
        // one.
        for (int i = RecycleAfterList.Count - 1; i >= 0; i--)
        {
            var item = RecycleAfterList[i];
            if (Time.Now - item.createdTime <= item.lifeTime)
                continue;
            RecycleAfterList.RemoveAt(i);
            // A void booking is dropped without recycling, since the object may already be in use
            // again and would vanish in the middle of it. For an object without a PooledObject
            // only its existence is tested.
            if (!item.IsVoid)
                Pool.Recycle(item.go);
        }
    }

    /// <summary>
    /// Smoke and molotov grenades fall through to null, so Shoot launches nothing for them;
    /// SpawnGrenade is their way in.
    /// </summary>
    private Template? ShotTemplate(BulletType type) =>
        type switch
        {
            BulletType.GunBullet => GunBulletPrefab,
            BulletType.Missile_1 => Missile_1Prefab,
            BulletType.Grenade => GrenadePrefab,
            BulletType.Arrow => ArrowPrefab,
            BulletType.BlasterBullet => BlasterBulletPrefab,
            BulletType.GrenadeGunBullet => GrenadeGunBulletPrefab,
            BulletType.FireGunBullet => FireGunBulletPrefab,
            BulletType.BlasterBullet2 => BlasterBullet2Prefab,
            BulletType.JavelineMissile => JavelineMissilePrefab,
            BulletType.SmawMissile => SmawMissilePrefab,
            BulletType.UfoMissile => UfoMissilePrefab,
            BulletType.InvisGunBullet => InvisGunBulletPrefab,
            _ => null,
        };
}
