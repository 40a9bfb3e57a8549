namespace Barnstorm.Engine;

/// <summary>Steers the wheels, less at speed, so that full lock is always about what the tyres can hold.</summary>
public sealed class WheelSteering : Steering
{
    /// <summary>The lock at walking pace, in degrees.</summary>
    public float MaxAngle { get; set; } = 34;

    /// <summary>The sideways acceleration that full lock asks for at speed.</summary>
    public float Cornering { get; set; } = 21;

    /// <summary>The rate of turn that the wheels are set for, in radians per second.</summary>
    public float TurnRate { get; private set; }

    /// <inheritdoc/>
    protected override void Apply(float steer)
    {
        float front = 0,
            back = 0;
        foreach (var suspension in Vehicle.SuspensionParts)
        {
            var along = Vector3.Dot(suspension.Object.Position - Vehicle.Object.Position, Vehicle.Object.Forward);
            (front, back) = (MathF.Max(front, along), MathF.Min(back, along));
        }

        var (wheelbase, speed) = (front - back, Vehicle.ForwardSpeed);
        var slope = steer * MathF.Min(MathF.Tan(MaxAngle * Maths.ToRadians), wheelbase * Cornering / MathF.Max(speed * speed, 1));
        TurnRate = speed * slope / wheelbase;
        foreach (var suspension in Vehicle.SuspensionParts)
            if (suspension.Steers)
                suspension.SteerAngle = MathF.Atan(slope) * Maths.ToDegrees;
    }
}
