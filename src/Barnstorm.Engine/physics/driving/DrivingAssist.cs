namespace Barnstorm.Engine;

/// <summary>Presses a fast vehicle onto the road, and keeps it turning as steered instead of spinning out.</summary>
public sealed class DrivingAssist : VehiclePart
{
    /// <summary>The downward acceleration per unit of speed.</summary>
    public float Downforce { get; set; } = 0.12f;

    /// <summary>How quickly the rate of turn is brought to the steered one, per second.</summary>
    public float Stability { get; set; } = 7;

    protected internal override void OnPhysicsStep()
    {
        if (Vehicle.GroundedWheels == 0)
            return;
        var normal = Vehicle.GroundNormal;
        Body.AddForce(-normal * MathF.Abs(Vehicle.ForwardSpeed) * Downforce, Push.Acceleration);
        if (Vehicle.SteeringControl is { IsRunning: true } steering)
            Body.AddTorque(
                normal * (steering.TurnRate - Vector3.Dot(Body.AngularVelocity, normal)) * Stability,
                Push.Acceleration
            );
    }
}
