namespace Barnstorm.Engine;

/// <summary>The support of a wheel. Its object looks along the axle, away from the vehicle, and its first child is the <see cref="Engine.Wheel"/>.</summary>
public sealed class Suspension : Support
{
    /// <summary>Whether the steering turns it.</summary>
    public bool Steers { get; set; }

    /// <summary>The wheel it carries.</summary>
    public Wheel Wheel => field ??= Object.GetInChildren<Wheel>(includeInactive: true)!;
}
