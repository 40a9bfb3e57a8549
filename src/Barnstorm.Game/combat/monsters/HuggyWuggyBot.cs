/*
 * Grabs, bursts and walks exactly as GrabbingMonster and its bases do.
 */
namespace Barnstorm.Game;

public sealed class HuggyWuggyBot : GrabbingMonster;
