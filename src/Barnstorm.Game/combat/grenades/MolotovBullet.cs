/*
 * Throws a bottle at fixed speed and spin, and turns its first contact into an effect and a blast.
 */
namespace Barnstorm.Game;

/// <summary>A fire bottle, which bursts on whatever it touches first.</summary>
public sealed class MolotovBullet : BaseGrenade
{
    private const float ThrowSpeed = 25;
    private static readonly Vector3 Tumble = new(199, 114, 298);

    public override void Throw(float strength, float torque) => Fling(ThrowSpeed, Tumble);

    public override void OnContact(in Contact contact)
    {
        WeaponsPoolManager.instance.ShowBulletHitFX(Object.Position, Vector3.Up, BulletType.Grenade);
        // Must precede Explode, which here only recycles the bottle; being disabled also restores
        // the damage it was built with.
        DamageInRadius();
        Explode();
    }
}
