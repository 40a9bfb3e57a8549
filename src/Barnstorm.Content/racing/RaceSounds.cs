using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>The beeps of the start lights: two alike for the reds, a higher and longer one for the green.</summary>
internal static class RaceSounds
{
    public static readonly Sound Red = Clip(
        "StartRed",
        0.3f,
        Square(440).LowPass(2400).Fade(0.005f, 0.08f).For(0.24f).Gain(0.35f)
    );
    public static readonly Sound Amber = Clip(
        "StartAmber",
        0.3f,
        Square(440).LowPass(2400).Fade(0.005f, 0.08f).For(0.24f).Gain(0.35f)
    );
    public static readonly Sound Green = Clip(
        "StartGreen",
        0.8f,
        Square(880).LowPass(3200).Fade(0.005f, 0.25f).For(0.7f).Gain(0.35f),
        Sine(1760).Fade(0.005f, 0.2f).For(0.6f).Gain(0.15f)
    );
}
