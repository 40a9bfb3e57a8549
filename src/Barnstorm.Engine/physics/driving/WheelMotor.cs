namespace Barnstorm.Engine;

/// <summary>A motor that drives every wheel on the ground.</summary>
public sealed class WheelMotor : Motor
{
    /// <inheritdoc/>
    protected override void Apply(float acceleration) => Vehicle.Drive = acceleration;
}
