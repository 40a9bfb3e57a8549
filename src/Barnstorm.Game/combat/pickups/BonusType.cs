namespace Barnstorm.Game;

/// <summary>The pickup kinds, sent as bytes. Random is only for bonus points that take any kind.</summary>
public enum BonusType
{
    Ammo,
    HP,
    Smoke,
    Molotov,
    JetPack,
    LootGun,
    Grenades,
    Armor,
    Random,
}
