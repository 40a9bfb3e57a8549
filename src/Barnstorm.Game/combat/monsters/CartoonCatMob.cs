/*
 * Behaves as InvZombie does in walking, attacking and dying, unchanged.
 */
namespace Barnstorm.Game;

public sealed class CartoonCatMob : InvZombie;
