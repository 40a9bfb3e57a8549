namespace Barnstorm.Engine;

/// <summary>How a force or torque is meant.</summary>
public enum Push
{
    /// <summary>Acts throughout the next step, against the body's mass.</summary>
    Force,

    /// <summary>Acts throughout the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, against the body's mass.</summary>
    Impulse,

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    Velocity,
}
