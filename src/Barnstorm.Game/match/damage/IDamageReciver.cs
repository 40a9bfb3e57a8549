namespace Barnstorm.Game;

/// <summary>What a weapon finds on the collider it hit. It passes hits on to the target that the collider belongs to.</summary>
public interface IDamageReciver
{
    void Damage(float val, int fromWhom);

    void Heal(float val);
}
