namespace Barnstorm.Game;

/// <summary>The vehicles that a race room allows.</summary>
public enum RaceVehiclesType : byte
{
    Cars,
    Motos,
    CarsAndMotos,
}
