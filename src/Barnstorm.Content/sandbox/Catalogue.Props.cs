/*
 * Fills in the AddProps partial method by handing every prop's item, in the order of Props.All, to
 * AddPlaceables.
 */
namespace Barnstorm.Content;

internal static partial class Catalogue
{
    static partial void AddProps(InvItemsPrefabDatabase catalogue) =>
        AddPlaceables(catalogue, Props.All.Select(prop => prop.Item));
}
