namespace Barnstorm.Engine;

/// <summary>Levels a vehicle in the air, and rolls one that lies on its side or roof back onto its wheels.</summary>
public class SelfRighting : VehiclePart
{
    private const float Tipped = 0.6f;
    private const float StrandedSpeed = 2,
        StrandedSeconds = 0.6f,
        HopSpeed = 4.5f;
    private const float Eagerness = 3,
        Firmness = 7;

    private float strandedFor;

    protected internal override void OnPhysicsStep()
    {
        var up = Vehicle.Object.Up;
        var isTipped = Vector3.Dot(up, Vehicle.GroundNormal) < Tipped || up.Y < 0;
        strandedFor = isTipped && Vehicle.Speed < StrandedSpeed ? strandedFor + Time.Delta : 0;
        if (strandedFor > StrandedSeconds)
            Body.AddForce(Vector3.Up * HopSpeed, Push.Velocity);
        if (Vehicle.GroundedWheels > 0 && !isTipped)
            return;

        // Flat on its roof there is no shortest way round, so it rolls about its length.
        var axis = up.Y < -0.95f ? Vehicle.Object.Forward : Vector3.Cross(up, Vector3.Up).Normalized;
        var wanted = axis * Vector3.Angle(up, Vector3.Up) * Maths.ToRadians * Eagerness;
        Body.AddTorque((wanted - Body.AngularVelocity.Flat) * Firmness, Push.Acceleration);
    }
}
