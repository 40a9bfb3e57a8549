/*
 * Names the vehicle kinds that Vehicle reports to callers through ISitable.
 */
namespace Barnstorm.Game;

public enum VehicleType
{
    Car,
    Moto,
    Heli,
    Plane,
    Horse,
    Chair,
    TankIO,
}
