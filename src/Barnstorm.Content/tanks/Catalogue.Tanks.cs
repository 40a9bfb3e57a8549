/*
 * Adds the tank records from Tanks.Items to the catalogue as placeables.
 */
namespace Barnstorm.Content;

internal static partial class Catalogue
{
    static partial void AddTanks(InvItemsPrefabDatabase catalogue) => AddPlaceables(catalogue, Tanks.Items());
}
