namespace Barnstorm.Engine;

/// <summary>Holds a two-wheeler up and leans it into turns.</summary>
public sealed class Balance : VehiclePart
{
    private const float Response = 8,
        FullLeanSpeed = 12;

    /// <summary>The lean at full lock and speed, in degrees.</summary>
    public float Lean { get; set; } = 22;

    protected internal override void OnPhysicsStep()
    {
        var (forward, spin) = (Vehicle.Object.Forward, Body.AngularVelocity);
        var lean = Vector3.SignedAngle(Vector3.Up.OnPlane(forward), Vehicle.Object.Up, forward);
        var wanted = -Vehicle.Steer * Lean * Maths.Clamp01(Vehicle.ForwardSpeed / FullLeanSpeed);
        Body.AngularVelocity = spin.OnPlane(forward) + forward * (wanted - lean) * Maths.ToRadians * Response;
    }
}
