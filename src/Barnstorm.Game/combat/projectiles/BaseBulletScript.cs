namespace Barnstorm.Game;

/// <summary>A pooled projectile. Every client has its own copy of a shot, and only the shooter's deals damage.</summary>
public class BaseBulletScript : PooledObject, ITriggerEnter
{
    public BulletType type;
    public float speed;
    public float damage = 5;
    public float lifeTime = 2;
    public LayerMask targetLayers = Layers.Shootable;

    /// <summary>Its own hit effect, instead of the pool's one for <see cref="type"/>.</summary>
    public Template? hitFXPrefab;
    public float hitFXRecycleTime = 1;

    public NetworkView? parentView;
    public int parentViewID;

    /// <summary>This is the shooter's copy.</summary>
    public bool isOriginal;

    /// <summary>The length of the present flight, which a hit shortens.</summary>
    public float bufLifeTime;
    public float lifeCounter;
    public Vector3 currentDir;

    private Collider? ignoredShooter;

    /// <summary>Radius damage is dealt by the shooter's client, or by every client if nobody fired.</summary>
    protected bool DealsBlastDamage => parentView is null || parentView.OrNull() is { IsMine: true };

    public static BaseBulletScript Launch(
        Template template,
        Vector3 position,
        Quaternion rotation,
        NetworkView? shooter,
        bool isOriginal
    )
    {
        var bullet = Pool.Spawn(template, position, rotation).Get<BaseBulletScript>()!;
        (bullet.parentView, bullet.parentViewID) = (null, 0);
        bullet.SetParentView(shooter);
        bullet.isOriginal = isOriginal;
        bullet.OnSpawn();
        return bullet;
    }

    public override void OnSpawn()
    {
        bufLifeTime = lifeTime;
        lifeCounter = 0;
        currentDir = Object.Forward;
    }

    /// <summary>Called once the projectile is aimed, so it also fixes the direction of flight.</summary>
    public virtual void SetDamage(float val)
    {
        damage = val;
        currentDir = Object.Forward;
    }

    public void SetParentView(NetworkView? view)
    {
        if (!view.Exists())
            return;
        (parentView, parentViewID) = (view, view.Id);
        // What flies by physics starts in the shooter's hand, and would bounce off it.
        if (Get<Collider>() is not { IsTrigger: false } own)
            return;
        if (ignoredShooter.Exists())
            Physics.IgnorePair(own, ignoredShooter, ignore: false);
        if ((ignoredShooter = view.Get<Collider>()) is not null)
            Physics.IgnorePair(own, ignoredShooter);
    }

    public void DamageTarget(IDamageReciver receiver) => receiver.Damage(damage, parentViewID);

    public virtual void OnTriggerEntered(Collider other) => ShowBulletBoom();

    public virtual void ShowBulletBoom() => OnRecycle();

    public virtual void OnLifeTimeEnded() => OnRecycle();

    /// <summary>An effect that goes on hurting, such as a fire bottle's flames, hurts in the shooter's name.</summary>
    public virtual void CreateHitFX(Vector3 pos, Vector3 upDir)
    {
        var effect = hitFXPrefab is null
            ? WeaponsPoolManager.instance.ShowBulletHitFX(pos, upDir, type)
            : WeaponsPoolManager.instance.ShowEffect(hitFXPrefab, pos, upDir, hitFXRecycleTime);
        effect?.Get<DamageZome>()?.attacker = parentViewID;
    }

    protected virtual void UpdatePosition() => Object.Position += currentDir * (speed * Time.Delta);

    protected override void OnFrame()
    {
        UpdatePosition();
        lifeCounter += Time.Delta;
        if (lifeCounter < bufLifeTime)
            return;
        lifeCounter = 0;
        OnLifeTimeEnded();
    }
}
