namespace Barnstorm.Game;

/// <summary>A projectile that its body carries. It ends by exploding, never by its flight time.</summary>
public class BaseGrenade : BaseBulletScript, IContactListener
{
    private const int MostColliders = 15;

    public bool explodeOnContact;
    public float damageRadius = 5;
    public float explosionForce;
    public float explosionForceRadius = 7;
    public Body rb = null!;

    private (float Damage, bool OnContact) asBuilt;

    public virtual void Throw(float strength, float torque) => Fling(strength, new Vector3(0, 0, torque));

    public virtual void Explode() => OnRecycle();

    /// <summary>A template with negative damage neither hurts nor pushes.</summary>
    public virtual void DamageInRadius()
    {
        if (damage < 0 || !DealsBlastDamage)
            return;
        Strikes.DamageEach(Strikes.InSphere(Object.Position, damageRadius, MostColliders), damage, parentViewID);
        ApplyPhysicsForce();
    }

    public virtual void ApplyPhysicsForce()
    {
        if (parentView is { IsMine: true })
            WeaponsPoolManager.instance.ApplyForceInRadius(explosionForce, Object.Position, explosionForceRadius);
    }

    public virtual void OnContact(in Contact contact)
    {
        var other = contact.Other.Object;
        if ((explodeOnContact || other.Tag == Tags.Player) && (parentView is null || !other.CarriesView(parentViewID)))
            Explode();
    }

    public override void OnTriggerEntered(Collider other) { }

    protected void Fling(float speed, Vector3 torque)
    {
        rb.Velocity = Object.Forward * speed;
        rb.AngularVelocity = Vector3.Zero;
        rb.AddTorque(torque, Push.Impulse);
    }

    protected override void OnWake() => asBuilt = (damage, explodeOnContact);

    protected override void OnFrame() { }

    /// <summary>Guns and hands share a pool, and what a gun sets must not reach the next throw.</summary>
    protected override void OnDisable()
    {
        CancelCall(Explode);
        (damage, explodeOnContact) = asBuilt;
    }
}
