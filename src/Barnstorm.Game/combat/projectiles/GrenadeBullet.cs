namespace Barnstorm.Game;

/// <summary>A launcher shell that flies by physics and explodes on its first contact.</summary>
public sealed class GrenadeBullet : Missile, IContactListener
{
    private const float Loft = -6.15f;
    private const float Tumble = 9.5f;

    public Body rb = null!;

    private bool launchDue;

    /// <summary>The launch waits for the next physics step, since the weapon has yet to add its spread.</summary>
    public override void OnSpawn()
    {
        base.OnSpawn();
        launchDue = true;
    }

    public override void OnTriggerEntered(Collider other) { }

    public void OnContact(in Contact contact) => ShowBulletBoom();

    protected override void UpdatePosition() { }

    protected override void OnPhysicsStep()
    {
        if (!launchDue)
            return;
        launchDue = false;
        Object.Turn(Loft, 0, 0);
        rb.Velocity = Object.Forward * speed;
        rb.AngularVelocity = Vector3.Zero;
        rb.AddLocalTorque(new Vector3(Tumble, 0, 0), Push.Impulse);
    }
}
