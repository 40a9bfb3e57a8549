/*
 * Bursts at death as BurstingMonster does, and otherwise acts as InvZombie.
 */
namespace Barnstorm.Game;

public sealed class RoosterZombieBot : BurstingMonster;
