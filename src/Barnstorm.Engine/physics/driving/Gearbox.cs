namespace Barnstorm.Engine;

/// <summary>An automatic gearbox: the brake pedal backs up a vehicle that stands, and the revs climb and drop through the gears.</summary>
public sealed class Gearbox : VehiclePart
{
    private const float ShiftSpeed = 1;

    /// <summary>The number of forward gears.</summary>
    public int Gears { get; set; } = 4;

    /// <summary>The revs, about 0 to 1, at a share of the top speed.</summary>
    public float Revs(float pace) => pace * Gears / MathF.Min(MathF.Floor(pace * Gears) + 1, Gears);

    protected internal override void OnPhysicsStep()
    {
        if (Vehicle.Accelerator > 0 && Vehicle.ForwardSpeed > -ShiftSpeed)
            Vehicle.IsReversing = false;
        else if (Vehicle.Brake > 0 && Vehicle.ForwardSpeed < ShiftSpeed)
            Vehicle.IsReversing = true;
    }

    protected internal override void OnDisable() => Vehicle.IsReversing = false;
}
