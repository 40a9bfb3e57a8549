/*
 * Declares an empty static class that has no members or behaviour.
 */
namespace Barnstorm.Rooms;

internal static class Placeholder;
