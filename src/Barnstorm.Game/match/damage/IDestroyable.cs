namespace Barnstorm.Game;

/// <summary>Something that can be hurt: a player, a monster, a vehicle, a prop or a loot box.</summary>
public interface IDestroyable
{
    /// <param name="val">The damage.</param>
    /// <param name="fromWhom">The attacker's view id; 0 or -1 when there is none.</param>
    void ApplyDamage(float val, int fromWhom);

    void ApplyHeal(float val);
}
