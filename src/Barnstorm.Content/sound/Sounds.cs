/*
 * Defines sounds as recipes: a name, a length in seconds and the voices to mix, passed to Synth's
 * Clip for one-shots or Loop for sounds that repeat. The order of voices matters, since the gain
 * of the first sets the peak of the finished mix and the others count only in proportion to it.
 * Where a pitch or cutoff is given as several numbers, the voice glides through them over its
 * length.
 */
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>Sounds that several parts of the game share.</summary>
public static class Sounds
{
    /// <summary>
    /// The tone comes first and so sets the peak, 0.9 * 0.45 = 0.405; with the noise first it would
    /// be 0.135.
    /// </summary>
    public static readonly Sound Click = Clip(
        "Click",
        0.08f,
        Sine(620, 1150).Decay(0.014f).Gain(0.45f),
        Noise.BandPass(3200).Decay(0.003f).Gain(0.15f)
    );
    public static readonly Sound Back = Clip("Back", 0.1f, Sine(760, 380).Decay(0.018f).Gain(0.45f));
    public static readonly Sound Tick = Clip("Tick", 0.04f, Triangle(1700).Decay(0.005f).Gain(0.3f));
    /// <summary>
    /// The rise spans the whole 0.12 seconds but the level halves every 0.02, so by the middle, at
    /// about 535 Hz, it is down to an eighth.
    /// </summary>
    public static readonly Sound Pop = Clip("Pop", 0.12f, Sine(260, 1100).Decay(0.02f).Gain(0.7f));
    /// <summary>
    /// With no pitch given, the voice is based on the 440 Hz that Glide falls back to, and the
    /// pitch of each strike multiplies that.
    /// </summary>
    public static readonly Sound Confirm = Clip("Confirm", 0.4f, Triangle().Decay(0.05f).Notes("E5 B5", 0.07f).Gain(0.5f));
    public static readonly Sound Refuse = Clip("Refuse", 0.3f, Square().LowPass(900).Notes("Eb3 Bb2", 0.13f).Gain(0.4f));
    public static readonly Sound Notice = Clip("Notice", 0.5f, Sine().Decay(0.06f).Notes("A5 D6", 0.09f).Gain(0.4f));
    public static readonly Sound Coin = Clip("Coin", 0.5f, Bell().Decay(0.06f).Notes("G6 C7", 0.06f).Gain(0.45f));
    public static readonly Sound Purchase = Clip(
        "Purchase",
        0.9f,
        Bell().Decay(0.09f).Notes("C6 E6 G6 C7+E7", 0.065f).Gain(0.55f),
        Crackle(90).HighPass(5000).Decay(0.08f).Gain(0.3f)
    );
    public static readonly Sound Pickup = Clip(
        "Pickup",
        0.35f,
        Triangle().Decay(0.04f).Notes("G4 D5 G5", 0.05f).Gain(0.6f),
        Noise.BandPass(2500).Decay(0.008f).Gain(0.3f)
    );
    public static readonly Sound Heal = Clip("Heal", 0.8f, Sine().Decay(0.09f).Notes("C5 F5 A5 C6 F6", 0.06f).Gain(0.55f));
    public static readonly Sound Beep = Clip("Beep", 0.18f, Square(880).LowPass(2400).Gain(0.35f));
    /// <summary>
    /// Tune and bass both have seven steps of 0.12 seconds, which keeps them in time; change the
    /// step or the count in both.
    /// </summary>
    public static readonly Sound Win = Clip(
        "Win",
        1.7f,
        Saw().LowPass(3200, 1100).Decay(0.12f).Notes("G4 C5 E5 G5 . E5 G5+C6+E5", 0.12f).Gain(0.6f),
        Triangle().Decay(0.2f).Notes("C3 . . G3 . . C3", 0.12f).Gain(0.6f)
    );
    public static readonly Sound Lose = Clip(
        "Lose",
        1.5f,
        Saw().LowPass(1400, 500).Vibrato(6, 0.012f).Decay(0.16f).Notes("G4 Eb4 D4 C4+C3", 0.22f).Gain(0.5f)
    );

    /// <summary>
    /// The band climbs to 1700 Hz at the middle, 0.14 seconds in, and falls away again, like
    /// something passing.
    /// </summary>
    public static readonly Sound Whoosh = Clip(
        "Whoosh",
        0.28f,
        Noise.BandPass(350, 1700, 500).Resonance(2).Fade(0.1f, 0.16f).Gain(0.55f)
    );
    public static readonly Sound Thud = Clip(
        "Thud",
        0.25f,
        Sine(150, 42).Decay(0.035f),
        Noise.LowPass(900, 200).Decay(0.02f).Gain(0.6f)
    );
    public static readonly Sound Clank = Clip(
        "Clank",
        0.45f,
        Bell(410).Decay(0.05f).Gain(0.8f),
        Bell(1130).Decay(0.03f).Gain(0.4f),
        Noise.BandPass(2600).Decay(0.008f).Gain(0.6f)
    );
    public static readonly Sound Boing = Clip("Boing", 0.5f, Triangle(130, 420, 380).Vibrato(22, 0.14f).Decay(0.11f).Gain(0.7f));
    public static readonly Sound Splash = Clip(
        "Splash",
        0.7f,
        Noise.BandPass(900, 2800).Fade(0.02f, 0.1f).Decay(0.11f).Gain(0.7f),
        Sine(350, 900).For(0.06f).Repeat(5, 0.08f, 0.7f, 1.17f).Gain(0.25f)
    );
    /// <summary>
    /// The repeat of 0.28 is half the loop, so the two steps stay evenly spaced when it comes
    /// round.
    /// </summary>
    public static readonly Sound Footsteps = Loop(
        "Footsteps",
        0.56f,
        Noise.LowPass(850, 250).For(0.14f).Decay(0.017f).Repeat(2, 0.28f, 0.8f).Gain(0.4f),
        Sine(130, 70).For(0.1f).Decay(0.018f).Repeat(2, 0.28f, 0.9f, 1.1f).Gain(0.25f)
    );
    /// <summary>
    /// The tremolo makes 3 * 2 = 6 whole cycles in the loop, so its swell meets itself at the seam.
    /// </summary>
    public static readonly Sound Fire = Loop(
        "Fire",
        2,
        Noise.LowPass(420).Tremolo(3, 0.3f).Gain(0.6f),
        Crackle(28).HighPass(1500).Gain(0.5f)
    );
    public static readonly Sound Jet = Loop(
        "Jet",
        1,
        Noise.LowPass(700).Drive(2).Gain(0.6f),
        Noise.BandPass(2600).Tremolo(24, 0.4f).Gain(0.18f)
    );
    /// <summary>
    /// The cutoff's four values split the length into thirds, so the blast dulls from 2600 to 380
    /// Hz within about 0.57 seconds.
    /// </summary>
    public static readonly Sound Explosion = Clip(
        "Explosion",
        1.7f,
        Noise.LowPass(2600, 380, 160, 90).Drive(5).Decay(0.2f),
        Sine(110, 26).For(0.8f).Drive(2).Decay(0.13f).Gain(0.9f),
        Crackle(260, 20).BandPass(2200).At(0.06f).Decay(0.25f).Gain(0.3f)
    );

    public static readonly Sound Cluck = Clip(
        "Cluck",
        0.42f,
        Saw(520, 340).BandPass(1250, 800).Resonance(3).For(0.075f).Fade(0.006f, 0.04f).Repeat(3, 0.13f, 1, 1.08f).Gain(0.6f)
    );
    public static readonly Sound Squawk = Clip(
        "Squawk",
        0.5f,
        Saw(480, 900, 820, 420).BandPass(1300, 2100, 1100).Resonance(3).Vibrato(38, 0.06f).Drive(2).Fade(0.01f, 0.2f).Gain(0.8f)
    );
    /// <summary>
    /// The long call is listed first so that its gain sets the loudness, though it sounds last. The
    /// three short notes start at 0, 0.175 and 0.35 and end by 0.49, just before it enters at 0.54.
    /// </summary>
    public static readonly Sound Crow = Clip(
        "Crow",
        1.5f,
        Saw(700, 800, 780, 720, 480)
            .BandPass(1900, 1600, 1000)
            .Resonance(3)
            .Vibrato(31, 0.025f)
            .Drive(2)
            .At(0.54f)
            .Fade(0.03f, 0.35f)
            .Gain(0.7f),
        Saw(500, 620, 560)
            .BandPass(1500)
            .Resonance(3)
            .Drive(2)
            .For(0.14f)
            .Fade(0.015f, 0.04f)
            .Repeat(3, 0.175f, 1, 1.12f)
            .Gain(0.6f)
    );
}
