namespace Barnstorm.Game;

/// <summary>Fixes a bonus point to one kind of pickup.</summary>
public sealed class LootRespPoint : Component
{
    public BonusType bonusType = BonusType.Random;
}
