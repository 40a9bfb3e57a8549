using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>The noises of the tanks fight.</summary>
internal static class TankSounds
{
    /// <summary>A low diesel rumble with the clatter of tracks over it; written for pitch 1.</summary>
    public static readonly Sound Engine = Loop(
        "TankEngine",
        1,
        Saw(48).LowPass(420).Tremolo(18, 0.5f).Gain(0.4f),
        Square(96).LowPass(700).Tremolo(9, 0.7f).Gain(0.16f),
        Noise.BandPass(1400).Tremolo(12, 0.8f).Gain(0.06f)
    );

    public static readonly Sound Cannon = Clip(
        "TankCannon",
        1.1f,
        Noise.LowPass(3000, 600, 180).Drive(4).Decay(0.16f),
        Sine(90, 30).For(0.5f).Drive(2).Decay(0.1f).Gain(0.9f)
    );

    /// <summary>The horn that starts the fight.</summary>
    public static readonly Sound Go = Clip("TankGo", 0.9f, Square().LowPass(2200).Notes("G4 G4 D5", 0.22f).Gain(0.4f));
}
