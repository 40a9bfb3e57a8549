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
}
