namespace Barnstorm.Engine;

/// <summary>Turns the body itself, even on the spot.</summary>
public sealed class HoverSteering : Steering
{
    private const float Firmness = 25;

    /// <summary>The rate of turn at full lock, in degrees per second.</summary>
    public float TurnSpeed { get; set; } = 70;

    /// <inheritdoc/>
    protected override void Apply(float steer)
    {
        var up = Vehicle.Object.Up;
        var wanted = steer * TurnSpeed * Maths.ToRadians * (Vehicle.IsReversing ? -1 : 1);
        Body.AddTorque(up * (wanted - Vector3.Dot(Body.AngularVelocity, up)) * Firmness * Time.Delta, Push.Velocity);
    }
}
