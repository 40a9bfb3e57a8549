namespace Barnstorm.Game;

/// <summary>A networked mine. It goes off on every client where it is touched; its owner deals the damage and removes it.</summary>
public sealed class GroundMine : ArmGrenade
{
    /// <summary>A player has several colliders, and each would set it off again.</summary>
    private const float QuietSeconds = 0.5f;

    private float explodedAt = float.NegativeInfinity;

    private NetworkView View => Get<NetworkView>()!;

    public override void OnTriggerEntered(Collider other)
    {
        if (other.Get<DamageReciver2>() is not null && !other.Object.IsWithin(Object))
            Explode();
    }

    public override void Explode()
    {
        if (Time.Now - explodedAt < QuietSeconds)
            return;
        explodedAt = Time.Now;
        var pool = WeaponsPoolManager.instance;
        pool.ShowBulletHitFX(Object.Position, Vector3.Up, BulletType.Grenade)?.LocalScale = new Vector3(Object.LocalScale.X);
        pool.ApplyForceInRadius(explosionForce, Object.Position, explosionForceRadius);
        if (!View.IsMine)
            return;
        DamageInRadius();
        DestroySelf();
    }

    /// <summary>A mine's kills are credited to nobody.</summary>
    public override void DamageInRadius() =>
        Strikes.DamageEach(Strikes.InSphere(Object.Position, damageRadius), damage, attacker: 0);

    public void DestroySelf()
    {
        if (View.IsMine)
            Network.Destroy(Object);
    }

    protected override void OnStart()
    {
        if (View.IsMine)
            SetParentView(GameController.instance.OrNull()?.OurPlayer.OrNull()?.View);
    }
}
