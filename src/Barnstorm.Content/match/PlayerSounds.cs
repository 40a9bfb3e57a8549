/*
 * Synthesizes the sounds of jumping, landing and bursting and the music for dancing, which
 * PlayerTemplate hands to the motor and to the dance hands. In the dance loop the 32 melody notes
 * of 0.15 seconds and the 16 bass and 16 noise notes of 0.3 seconds each fill the 4.8 seconds
 * exactly, so a change to one part must keep that length to stay in step.
 */
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

internal static class PlayerSounds
{
    public static readonly Sound Jump = Clip(
        "Jump",
        0.3f,
        Noise.BandPass(500, 1300).For(0.1f).Fade(0.02f, 0.07f).Repeat(2, 0.1f, 0.6f).Gain(0.35f),
        Triangle(200, 420).For(0.12f).Decay(0.04f).Gain(0.25f)
    );

    public static readonly Sound Land = Clip(
        "Land",
        0.25f,
        Sine(110, 45).Decay(0.035f).Gain(0.6f),
        Noise.LowPass(900, 200).Decay(0.03f).Gain(0.4f)
    );

    public static readonly Sound Burst = Clip(
        "FeatherBurst",
        0.5f,
        Sine(300, 70).For(0.15f).Decay(0.03f).Gain(0.7f),
        Noise.BandPass(2200, 700).Decay(0.08f).Gain(0.5f)
    );

    /// <summary>A quick stamping tune that the dancer hears while dancing.</summary>
    public static readonly Sound DanceTune = Loop(
        "DanceTune",
        4.8f,
        Square()
            .LowPass(2400)
            .Decay(0.1f)
            .Notes("A4 A4 E5 A4 C5 B4 A4 G4 A4 A4 E5 A4 D5 C5 B4 G4 A4 C5 E5 A5 G5 E5 D5 B4 C5 B4 A4 G#4 A4 E4 A4 A4", 0.15f)
            .Gain(0.3f),
        Triangle().Decay(0.09f).Notes("A2 E3 A2 E3 A2 E3 G2 D3 A2 E3 A2 E3 D2 A2 E2 B2", 0.3f).Gain(0.5f),
        Noise.HighPass(5000).Decay(0.03f).Notes("C4 C4 C4 C4 C4 C4 C4 C4 C4 C4 C4 C4 C4 C4 C4 C4", 0.3f).Gain(0.15f)
    );
}
