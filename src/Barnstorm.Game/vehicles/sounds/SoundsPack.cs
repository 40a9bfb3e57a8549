namespace Barnstorm.Game;

/// <summary>The sounds of one kind of engine.</summary>
public sealed class SoundsPack
{
    public Sound? engineStart,
        endineIdle,
        acceleration,
        stableMaxSpeedSound,
        deceleration,
        drift,
        brake,
        explosion;
}
