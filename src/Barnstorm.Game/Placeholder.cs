/*
 * Declares an empty static class, with no state and no behaviour.
 */
namespace Barnstorm.Game;

internal static class Placeholder;
