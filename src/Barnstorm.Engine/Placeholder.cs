/*
 * Declares one empty static class, with no members or behaviour.
 */
namespace Barnstorm.Engine;

internal static class Placeholder;
