using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>A creature's muttering, its cry as it strikes, and its last sound.</summary>
internal sealed record MonsterVoice(Sound Mutter, Sound Cry, Sound Death)
{
    /// <summary>A throat of the given pitch and vowel, which flutters so many times a second.</summary>
    public static MonsterVoice Of(string name, float pitch, float vowel, float flutter) =>
        new(
            Loop(
                $"{name}Mutter",
                3.4f,
                Throat(vowel, flutter, pitch, pitch * 1.2f, pitch * 0.8f).For(0.75f).Repeat(2, 1.3f, 0.7f, 0.88f).Gain(0.5f)
            ),
            Clip(
                $"{name}Cry",
                0.45f,
                Throat(vowel * 1.3f, flutter, pitch * 1.3f, pitch * 1.8f, pitch).Gain(0.8f),
                Sine(150, 45).Decay(0.035f).Gain(0.7f)
            ),
            Clip(
                $"{name}Death",
                1.1f,
                Throat(vowel, flutter * 0.5f, pitch * 1.9f, pitch * 1.5f, pitch * 0.9f, pitch * 0.4f).Gain(0.85f)
            )
        );

    private static Voice Throat(float vowel, float flutter, params float[] hertz) =>
        Saw(hertz)
            .BandPass(vowel * 0.7f, vowel * 1.3f, vowel * 0.6f)
            .Resonance(3)
            .Vibrato(flutter, 0.09f)
            .Drive(3)
            .Fade(0.04f, 0.25f);
}
