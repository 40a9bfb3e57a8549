/*
 * Fills the catalogue with a placeable for each ride in Rides.All and a wheel for each WheelType
 * value.
 */
namespace Barnstorm.Content;

internal static partial class Catalogue
{
    static partial void AddVehicles(InvItemsPrefabDatabase catalogue)
    {
        AddPlaceables(catalogue, Rides.All.Select(ride => ride.Item()));
        catalogue.Wheels.AddRange(Enum.GetValues<WheelType>().Select(Wheels.Item));
    }
}
