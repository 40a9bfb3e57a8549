/*
 * Takes its grab, burst and walk from GrabbingMonster without change.
 */
namespace Barnstorm.Game;

public sealed class OtchimBot : GrabbingMonster;
