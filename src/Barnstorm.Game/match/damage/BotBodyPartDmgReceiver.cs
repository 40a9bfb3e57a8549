namespace Barnstorm.Game;

/// <summary>One of a monster's hit boxes.</summary>
public sealed class BotBodyPartDmgReceiver : DamageReciver2
{
    public float damageMultiplier = 1;

    public override void Damage(float val, int fromWhom) => base.Damage(val * damageMultiplier, fromWhom);
}
