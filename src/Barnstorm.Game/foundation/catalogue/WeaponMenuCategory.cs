namespace Barnstorm.Game;

/// <summary>The row of the gun picker that a gun is listed in.</summary>
public enum WeaponMenuCategory
{
    Cat1,
    Cat2,
}
