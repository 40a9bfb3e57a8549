/*
 * Declares a static class with no members, state or behaviour.
 */
namespace Barnstorm.Testing;

internal static class Placeholder;
