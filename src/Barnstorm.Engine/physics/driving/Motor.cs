namespace Barnstorm.Engine;

/// <summary>Turns the pedals into a push that fades towards the top speed, and sets the pitch of the engine sound.</summary>
public abstract class Motor : VehiclePart
{
    private const float ReverseShare = 0.4f;
    private const float IdlePitch = 0.55f,
        PitchRange = 1.05f,
        RevResponse = 7;

    /// <summary>The share of the revs that the pedal alone gives; in the air it gives all of them.</summary>
    private const float PedalRevs = 0.15f;

    private float revs;

    /// <summary>The acceleration from a standstill.</summary>
    public float Power { get; set; } = 12;

    /// <summary>The speed at which the push has faded away.</summary>
    public float TopSpeed { get; set; } = 24;

    /// <summary>The engine sound.</summary>
    public SoundSource? Sound { get; set; }

    protected internal override void OnPhysicsStep()
    {
        var throttle = Vehicle.Throttle;
        var pace = throttle < 0 ? -Vehicle.ForwardSpeed / (TopSpeed * ReverseShare) : Vehicle.ForwardSpeed / TopSpeed;
        // Past the top speed the motor holds back, so a boost wears off.
        Apply(throttle * Power * Math.Clamp(1 - pace * MathF.Abs(pace), -0.5f, 1));

        var rolling = MathF.Abs(Vehicle.ForwardSpeed) / TopSpeed;
        var load = Vehicle.GearboxTransmission is { IsRunning: true } gearbox ? gearbox.Revs(rolling) : rolling;
        var wanted = Maths.Lerp(load, MathF.Abs(throttle), Vehicle.GroundedWheels > 0 ? PedalRevs : 1);
        revs = Maths.Lerp(revs, wanted, Time.Delta * RevResponse);
        Sound?.Pitch = IdlePitch + revs * PitchRange;
    }

    /// <summary>Passes this step's acceleration on.</summary>
    protected abstract void Apply(float acceleration);
}
