namespace Barnstorm.Engine;

/// <summary>A switchable part of the <see cref="WheeledVehicle"/> on its object or above it.</summary>
public abstract class VehiclePart : Component
{
    /// <summary>The vehicle it belongs to.</summary>
    public WheeledVehicle Vehicle => field ??= Object.GetInParents<WheeledVehicle>()!;

    /// <summary>That vehicle's body.</summary>
    protected Body Body => Vehicle.Body;
}
