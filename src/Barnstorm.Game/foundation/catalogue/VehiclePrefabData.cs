/*
 * Adds a vehicle type to a placeable item, which already handles paint and wheels.
 */
namespace Barnstorm.Game;

/// <summary>A placeable vehicle.</summary>
public sealed class VehiclePrefabData : InvItemPrefabData
{
    public VehicleType vehicleType;
}
