namespace Barnstorm.Game;

/// <summary>A trigger on a melee weapon that hurts whatever it touches.</summary>
public sealed class MeleeAttackCollider : Component, ITriggerEnter
{
    public BaseMeleeWeapon? melee;

    protected override void OnWake() => melee = Object.GetInParents<BaseMeleeWeapon>();

    public void OnTriggerEntered(Collider other)
    {
        if (melee?.parentNetworkView is { IsMine: true } carrier && !other.Object.IsWithin(carrier.Object))
            other.Get<DamageReciver2>()?.Damage(melee.damage, carrier.Id);
    }
}
