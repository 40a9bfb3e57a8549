/*
 * Handles the same animation events as BotAnimEvents, adding none.
 */
namespace Barnstorm.Game;

public sealed class RoosterZombieAnimEvents : BotAnimEvents;
