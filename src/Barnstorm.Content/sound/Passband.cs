/*
 * Selects which output of a voice's filter is kept; All bypasses filtering.
 */
namespace Barnstorm.Content;

public enum Passband
{
    All,
    Low,
    High,
    Band,
}
