/*
 * A type of its own with BaseWeaponScript's behaviour left unchanged.
 */
namespace Barnstorm.Game;

public sealed class SniperRifle : BaseWeaponScript;
