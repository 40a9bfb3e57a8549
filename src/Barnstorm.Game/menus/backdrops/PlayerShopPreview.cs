namespace Barnstorm.Game;

/// <summary>Names the parts of the character that the menus show and the shop dresses.</summary>
public sealed class PlayerShopPreview : Component
{
    public CharacterMotor characterMotor = null!;
    public PlayerClothingManager playerClothingManager = null!;
    public PlayerWeaponManager playerWeaponManager = null!;
}
