namespace Barnstorm.Game;

/// <summary>Cuts whatever is just ahead of it, and needs no ammunition.</summary>
public sealed class Chainsaw : BaseWeaponScript
{
    private const float Reach = 2.2f;

    public override void PushBullet()
    {
        if (!IsOurs)
            return;
        foreach (var pivot in bulletPivots)
            if (CastAhead(pivot, Reach, out var hit))
                hit.Object.Get<DamageReciver2>()?.Damage(damage, parentViewID);
    }
}
