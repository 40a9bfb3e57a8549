namespace Barnstorm.Game;

/// <summary>The sounds that a car makes.</summary>
public enum SoundID
{
    EngineStart,
    EngineIdle,
    Acceleration,
    StableMaxSpeed,
    Deceleration,
    Drift,
    Brake,
    Explosion,
    Hit,
}
