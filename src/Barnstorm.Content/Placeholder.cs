/*
 * Declares an empty static class, with no members and no behaviour.
 */
namespace Barnstorm.Content;

internal static class Placeholder;
