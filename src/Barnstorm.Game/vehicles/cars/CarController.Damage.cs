/*
 * Gives cars their fire, explosion and wreck, and hurts the players they hit. UpdateHp hands new
 * hit points to ShowDamage, which starts the fire or the crash; the crash then calls Wreck, which
 * shows the explosion and throws the owner's body.
 */
namespace Barnstorm.Game;

public partial class CarController : IContactListener
{
    private const float WreckSeconds = 3;
    private const float CrashImpulse = 8;
    private const float RunOverSquaredSpeed = 4;
    private const float RunOverDamage = 50;

    public SceneObject? Fire;

    public override void UpdateHp(short newVal)
    {
        base.UpdateHp(newVal);
        ShowDamage(WreckSeconds);
    }

    public override void CreateHighlyDamagedFX() => Fire ??= SpawnFire(FumePivot);

    public override void CreateCrashFX()
    {
        PutOut(ref Fire);
        if (CrashFXprefab is null)
            Explode(FumePivot);
        else
            CrashFXprefab.SetActive(true);
    }

    /// <summary>Runs over another player, once: from then on the two pass through each other.</summary>
    public virtual void OnContact(in Contact contact)
    {
        var victim = contact.Other;
        // Only the car's owner judges a hit, and only on a player whom another client owns. The
        // squared limit of 4 means a speed of 2.
        if (
            !IsMine
            || vp.SquaredSpeed < RunOverSquaredSpeed
            || victim.Object.Tag != Tags.Player
            || victim.Get<NetworkView>() is not { IsMine: false }
        )
            return;
        foreach (var collider in Object.GetAllInChildren<Collider>())
            if (!collider.IsTrigger)
                Physics.IgnorePair(collider, victim);
        // Damage carries the driver's view id, so a driverless car does none, though it still
        // stops colliding with the player.
        if (myDriver.Exists())
            victim.Get<DamageReciver2>()?.Damage(RunOverDamage, myDriver.View.Id);
    }

    protected override void Wreck()
    {
        base.Wreck();
        if (!IsMine)
            return;
        rb.AddForce(Vector3.Up * CrashImpulse, Push.Impulse);
        rb.AddTorque(CrashTorque, Push.Impulse);
    }
}
