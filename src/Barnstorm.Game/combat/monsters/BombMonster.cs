/*
 * Extends the monster's death with a delayed blast that each client shows and only the owner turns
 * into damage. DieR starts the fuse on every client that receives it, so the effect needs no
 * message of its own.
 */
namespace Barnstorm.Game;

/// <summary>Blows up shortly after its death.</summary>
public sealed class BombMonster : InvZombie
{
    private const float Fuse = 1.2f;
    private const float EffectSeconds = 2;
    private const float RadiusFactor = 1.5f;
    private const float DamageFactor = 3.2f;

    public SceneObject explosion = null!;
    public SceneObject body = null!;

    [Rpc(From.Owner)]
    public override void DieR()
    {
        base.DieR();
        CallLater(Explode, Fuse);
    }

    public void Explode()
    {
        body.SetActive(false);
        // Detached so that it can outlast the monster: the effect ends 1.2 + 2 = 3.2 seconds after
        // death, while the corpse goes after 2.5 by default.
        explosion.SetParent(null);
        explosion.Position = Object.Position;
        explosion.SetActive(true);
        WeaponsPoolManager.instance.RecycleAfter(explosion, EffectSeconds);
        // With attackDist 2 and damagePerAttack 10, this deals 32 within a radius of 3.
        if (View.IsMine)
            Strikes.DamageEachTargetOnce(
                Strikes.InSphere(Object.Position, attackDist * RadiusFactor),
                damagePerAttack * DamageFactor,
                View.Id
            );
    }
}
