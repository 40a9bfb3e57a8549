/*
 * Throws a bottle at fixed speed and spin and lets it bounce until its timer ends. The timer calls
 * the inherited Explode, which only recycles it, without effect or blast.
 */
namespace Barnstorm.Game;

/// <summary>A thrown bottle, which hurts what it bounces off and never bursts.</summary>
public sealed class BotteBullet : BaseGrenade
{
    private const float Seconds = 4.15f;
    private const float ThrowSpeed = 10;
    private static readonly Vector3 Tumble = new(189, 43, 218);

    public override void OnSpawn()
    {
        base.OnSpawn();
        CallLater(Explode, Seconds);
    }

    public override void Throw(float strength, float torque) => Fling(ThrowSpeed, Tumble);

    /// <summary>
    /// Replaces the base rule, under which touching a player would end the flight. Only the
    /// thrower's client deals damage, so a hit counts once.
    /// </summary>
    public override void OnContact(in Contact contact)
    {
        if (parentView is { IsMine: true } && contact.Other.Get<DamageReciver2>() is { } receiver)
            DamageTarget(receiver);
    }
}
