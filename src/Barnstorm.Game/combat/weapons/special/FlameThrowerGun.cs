namespace Barnstorm.Game;

/// <summary>Burns along a line from each muzzle point, and needs no ammunition.</summary>
public sealed class FlameThrowerGun : BaseWeaponScript
{
    public ParticleEmitter fireFlameAttack = null!;
    public ParticleEmitter fireFlameIdle = null!;
    public float attackDist = 5;

    public override void PushBullet()
    {
        // A tap's only shot comes after the button is up again, and must not leave the flame on.
        Burn(shootSound is not { IsPlaying: false });
        if (!IsOurs)
            return;
        foreach (var pivot in bulletPivots)
            if (CastAhead(pivot, attackDist, out var hit))
                hit.Object.Root.Get<DamageReciver2>()?.Damage(damage, parentViewID);
    }

    public override void StopShooting()
    {
        base.StopShooting();
        Burn(false);
    }

    private void Burn(bool attack)
    {
        fireFlameAttack.SetPlaying(attack);
        fireFlameIdle.SetPlaying(!attack);
    }
}
