/*
 * Sorts weapons into two kinds, recorded in each weapon's weaponClass field.
 */
namespace Barnstorm.Game;

public enum WeaponClass
{
    Gun,
    Melee,
}
