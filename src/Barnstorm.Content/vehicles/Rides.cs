/*
 * Holds the one list of rides that both the catalogue and the template registry are filled from.
 * Each entry pairs its shop data with a build function, and Ride wraps what that function builds
 * in a placeable prop. Install registers the templates under the names the catalogue records refer
 * to, so a ride added to the list reaches both sides without further code.
 */
using static Barnstorm.Game.InventoryCategoryType;

namespace Barnstorm.Content;

/// <summary>Everything that can be driven, ridden or sat on.</summary>
public static class Rides
{
    /// <summary>
    /// The first argument is record id, prefab path and template name at once. The type also picks
    /// the prop: Chair and Moto have their own, the others get a car's. Price doubles as the sort
    /// order, cast to short. Length sets the shop scale as 5.4 / length held between 0.85 and 1.4,
    /// so the Runabout gets about 1.29 and the Long Haul, at 16, stops at 0.85.
    /// </summary>
    public static readonly Ride[] All =
    [
        new("Runabout", Vehicles, VehicleType.Car, price: 0, length: 4.2f, Cars.Runabout),
        new("Scooter", Vehicles, VehicleType.Moto, price: 0, length: 2.7f, Cars.Scooter),
        new("Hay Hauler", Vehicles, VehicleType.Car, price: 60, length: 5.1f, Cars.Pickup),
        new("Prowler", Vehicles, VehicleType.Moto, price: 120, length: 3.3f, Cars.Prowler),
        new("Puffer", Vehicles, VehicleType.Car, price: 150, length: 4.9f, Cars.Puffer),
        new("Comet", Vehicles, VehicleType.Car, price: 200, length: 4.8f, Cars.Racer),
        new("Stomper", Vehicles, VehicleType.Car, price: 250, length: 5.2f, Cars.Stomper),
        new("Scout", Vehicles, VehicleType.Car, price: 300, length: 4.7f, Cars.Scout),
        new("Shredder", Vehicles, VehicleType.Car, price: 300, length: 5.8f, Cars.Shredder),
        new("Long Haul", Vehicles, VehicleType.Car, price: 350, length: 16, Cars.Truck),
        new("Skylark", Vehicles, VehicleType.Car, price: 350, length: 5.2f, Cars.Flyer),
        new("Skimmer", Vehicles, VehicleType.Car, price: 450, length: 4.4f, Cars.Hover),
        new("Duster", OtherVehicles, VehicleType.Plane, price: 0, length: 6.6f, Aircraft.Biplane),
        new("Wagon", OtherVehicles, VehicleType.Car, price: 80, length: 6.6f, Cars.Wagon),
        new("Dabbler", OtherVehicles, VehicleType.Horse, price: 100, length: 4.3f, Mounts.Boat),
        new("Carpet", OtherVehicles, VehicleType.Plane, price: 200, length: 4, Aircraft.Carpet),
        new("Gander", OtherVehicles, VehicleType.Plane, price: 250, length: 5.6f, Aircraft.Goose),
        new("Whirlybird", OtherVehicles, VehicleType.Heli, price: 400, length: 7.5f, Aircraft.Helicopter),
        new("Falcon", OtherVehicles, VehicleType.Plane, price: 500, length: 6.2f, Aircraft.Jet),
        new("Chestnut", Horses, VehicleType.Horse, price: 0, length: 3.3f, Mounts.Chestnut),
        new("Midnight", Horses, VehicleType.Horse, price: 90, length: 3.3f, Mounts.Midnight),
        new("Unicorn", Horses, VehicleType.Horse, price: 220, length: 3.3f, Mounts.Unicorn),
        new("Kitchen Chair", Interior, VehicleType.Chair, price: 0, length: 1.5f, Furniture.Chair),
        new("Cosy Armchair", Interior, VehicleType.Chair, price: 0, length: 1.7f, Furniture.Armchair),
        new("Parlour Piano", Interior, VehicleType.Chair, price: 0, length: 2.2f, Furniture.Piano)
        {
            PicturedFrom = new(0.8f, 0.6f, -1.2f),
        },
        new("Pay Privy", Interior, VehicleType.Chair, price: 0, length: 1.9f, Furniture.Privy),
    ];

    public static void Install()
    {
        foreach (var ride in All)
            Templates.Register(ride.Template);
        // Wheels are registered under a path made of the shared prefix and the enum name, so
        // renaming a WheelType value changes its path.
        foreach (var type in Enum.GetValues<WheelType>())
            Templates.Register(Wheels.Template(type), CarCloneAssist.WheelsPath + type);
    }
}
