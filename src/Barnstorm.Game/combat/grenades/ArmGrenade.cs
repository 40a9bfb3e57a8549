/*
 * Adds a timed fuse and a throwing sound to the basic grenade, and makes its explosion show an
 * effect and deal damage before it is recycled.
 */
namespace Barnstorm.Game;

/// <summary>A hand grenade, whose fuse burns for its <c>lifeTime</c>.</summary>
public class ArmGrenade : BaseGrenade
{
    public SoundSource? audioSource;

    public override void Throw(float strength, float torque)
    {
        base.Throw(strength, torque);
        // A grenade that explodes on contact gets no fuse.
        if (!explodeOnContact)
            CallLater(Explode, lifeTime);
        audioSource?.Play();
    }

    public override void Explode()
    {
        // A late call on an inactive grenade must not deal damage.
        if (!Object.IsActive)
            return;
        CreateHitFX(Object.Position, Vector3.Up);
        DamageInRadius();
        OnRecycle();
    }
}
