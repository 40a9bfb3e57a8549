/*
 * Pairs a region's code with its title, which the region widget translates.
 */
namespace Barnstorm.Game;

public readonly record struct NetworkRegion(NetworkRegionCountryCode code, string title);
