/*
 * Strikes just as BaseMeleeWeapon does, with nothing added.
 */
namespace Barnstorm.Game;

public sealed class BoxingGloves : BaseMeleeWeapon;
