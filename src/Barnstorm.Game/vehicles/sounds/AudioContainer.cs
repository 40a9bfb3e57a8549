/*
 * Finds a car's sound by engine family and kind. The component claims the static instance when it
 * wakes, and callers go through that, so they must allow for a time before it is set. GetAudioClip
 * chooses the family's pack first, then the sound, and gives null when either is missing.
 */
namespace Barnstorm.Game;

/// <summary>The library of car sounds, kept for the whole run.</summary>
public sealed class AudioContainer : Component
{
    public static AudioContainer instance = null!;

    public SoundsPack? ClassicSoundsPack,
        MuscleSoundsPack,
        SportsCarSoundsPack,
        TruckSoundsPack;

    /// <summary>From the lightest knock to the hardest.</summary>
    public Sound[] HitSounds = [];

    protected override void OnWake() => LongLived.Claim(ref instance, this);

    public Sound? GetAudioClip(CarSoundFamily family, SoundID sound, int gradation = 0)
    {
        var pack = family switch
        {
            CarSoundFamily.Classic => ClassicSoundsPack,
            CarSoundFamily.Muscle => MuscleSoundsPack,
            CarSoundFamily.SportsCar => SportsCarSoundsPack,
            CarSoundFamily.Truck => TruckSoundsPack,
            _ => null,
        };
        // The pack is tested first, so a family without one gets null even for Hit, whose sounds
        // come from HitSounds. Only Hit uses the gradation: with three sounds, 2 finds the last
        // and 3 gives null.
        return pack is null
            ? null
            : sound switch
            {
                SoundID.EngineStart => pack.engineStart,
                SoundID.EngineIdle => pack.endineIdle,
                SoundID.Acceleration => pack.acceleration,
                SoundID.StableMaxSpeed => pack.stableMaxSpeedSound,
                SoundID.Deceleration => pack.deceleration,
                SoundID.Drift => pack.drift,
                SoundID.Brake => pack.brake,
                SoundID.Explosion => pack.explosion,
                SoundID.Hit => HitSounds.ElementAtOrDefault(gradation),
                _ => null,
            };
    }
}
