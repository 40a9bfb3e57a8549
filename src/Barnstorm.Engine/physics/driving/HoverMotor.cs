namespace Barnstorm.Engine;

/// <summary>A motor that pushes the body itself, more weakly away from the ground.</summary>
public sealed class HoverMotor : Motor
{
    private const float AirShare = 0.3f;

    /// <inheritdoc/>
    protected override void Apply(float acceleration) =>
        Body.AddForce(
            Vehicle.Object.Forward.OnPlane(Vehicle.GroundNormal).Normalized
                * acceleration
                * (Vehicle.GroundedWheels > 0 ? 1 : AirShare),
            Push.Acceleration
        );
}
