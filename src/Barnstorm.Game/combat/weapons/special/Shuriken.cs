/*
 * Behaves just as BaseWeaponScript does, since it overrides nothing.
 */
namespace Barnstorm.Game;

public sealed class Shuriken : BaseWeaponScript;
