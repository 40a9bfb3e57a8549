/*
 * Numbers the regions; the numbers are saved in the preferences, so their order must stay.
 */
namespace Barnstorm.Game;

public enum NetworkRegionCountryCode
{
    eu,
    us,
    asia,
}
