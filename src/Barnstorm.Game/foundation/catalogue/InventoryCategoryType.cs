namespace Barnstorm.Game;

/// <summary>The tabs of the build menu.</summary>
public enum InventoryCategoryType
{
    Props,
    Vehicles,
    Buildings,
    Pets,
    Memes,
    OtherVehicles,
    Horses,
    Food,
    Interior,
    TankIO,
    Props3,
    FX,
    Environment,
}
