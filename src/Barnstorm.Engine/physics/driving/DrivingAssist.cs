namespace Barnstorm.Engine;

/// <summary>
/// Presses a fast vehicle onto the road, keeps it turning as steered instead of spinning out, and keeps it level to the
/// ground it stands on.
/// </summary>
public sealed class DrivingAssist : VehiclePart
{
    /// <summary>
    /// How quickly a roll across the ground is stopped, per second, and how quickly the lean that is left is taken back.
    /// A strike on the side of the body, above the centre of mass, would otherwise tip the vehicle onto its far wheels and
    /// up over a wall.
    /// </summary>
    private const float RollDamping = 12,
        Levelling = 3;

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
        if (Vehicle.VehicleBalance is not { IsRunning: true })
            KeepLevel(normal);
    }

    private void KeepLevel(Vector3 normal)
    {
        var forward = Vehicle.Object.Forward;
        var lean = Vector3.SignedAngle(normal.OnPlane(forward), Vehicle.Object.Up, forward) * Maths.ToRadians;
        var roll = Vector3.Dot(Body.AngularVelocity, forward);
        Body.AddTorque(forward * (-lean * Levelling - roll) * RollDamping, Push.Acceleration);
    }
}
