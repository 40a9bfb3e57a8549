namespace Barnstorm.Content;

/// <summary>
/// One layer of a synthesised sound. Pitches and cutoffs are lists of hertz, glided through over the voice's length.
/// </summary>
public sealed partial record Voice(Waveform Wave, float[] Hertz)
{
    float Start { get; init; }
    float? Length { get; init; }
    internal float Level { get; private init; } = 1;
    float AttackTime { get; init; } = 0.002f;
    float ReleaseTime { get; init; } = 0.012f;
    float HalfLife { get; init; } = float.PositiveInfinity;
    float Overdrive { get; init; }
    Passband Filter { get; init; }
    float[] Cutoff { get; init; } = [];
    float Sharpness { get; init; } = 0.8f;
    (float Hertz, float Depth) PitchWobble { get; init; }
    (float Hertz, float Depth) LevelWobble { get; init; }
    (float Delay, float Level, float Pitch)[] Strikes { get; init; } = [(0, 1, 1)];

    /// <summary>Starts this many seconds into the sound.</summary>
    public Voice At(float seconds) => this with { Start = seconds };

    /// <summary>Lasts this long rather than to the end of the sound.</summary>
    public Voice For(float seconds) => this with { Length = seconds };

    public Voice Gain(float level) => this with { Level = level };

    /// <summary>Halves in level every so many seconds, as anything struck or fired does.</summary>
    public Voice Decay(float halfLife) => this with { HalfLife = halfLife };

    /// <summary>Fades in and out over so many seconds.</summary>
    public Voice Fade(float fadeIn, float fadeOut) => this with { AttackTime = fadeIn, ReleaseTime = fadeOut };

    public Voice LowPass(params float[] hertz) => this with { Filter = Passband.Low, Cutoff = hertz };

    public Voice HighPass(params float[] hertz) => this with { Filter = Passband.High, Cutoff = hertz };

    public Voice BandPass(params float[] hertz) => this with { Filter = Passband.Band, Cutoff = hertz };

    /// <summary>Makes the filter ring: 1 is plain, 4 a vowel, 20 a whistle.</summary>
    public Voice Resonance(float sharpness) => this with { Sharpness = sharpness };

    /// <summary>Wobbles the pitch by a share of itself.</summary>
    public Voice Vibrato(float hertz, float depth) => this with { PitchWobble = (hertz, depth) };

    /// <summary>Pulses the level; a depth of 1 dips to silence.</summary>
    public Voice Tremolo(float hertz, float depth = 1) => this with { LevelWobble = (hertz, depth) };

    /// <summary>Distorts: 2 is warm, 10 is harsh.</summary>
    public Voice Drive(float amount) => this with { Overdrive = amount };

    /// <summary>Sounds several times; each time its level and pitch are multiplied. With a level below 1 it is an echo.</summary>
    public Voice Repeat(int times, float every, float level = 1, float pitch = 1) =>
        this with
        {
            Strikes = [.. Enumerable.Range(0, times).Select(i => (i * every, MathF.Pow(level, i), MathF.Pow(pitch, i)))],
        };

    /// <summary>Plays notes such as "C5 E5 . G5+Bb5 F#4", one per step: "." rests and "+" joins a chord.</summary>
    public Voice Notes(string tune, float step) =>
        this with
        {
            Hertz = [1],
            Length = Length ?? (float.IsFinite(HalfLife) ? HalfLife * 8 : step),
            Strikes =
            [
                .. tune.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .SelectMany(
                        (chord, i) => chord.Split('+').Where(note => note != ".").Select(note => (i * step, 1f, HertzOf(note)))
                    ),
            ],
        };

    private static float HertzOf(string note)
    {
        const int concertA = 57;
        int semitone =
            "C D EF G A B".IndexOf(note[0])
            + note[1] switch
            {
                '#' => 1,
                'b' => -1,
                _ => 0,
            };
        return 440 * MathF.Pow(2, ((note[^1] - '0') * 12 + semitone - concertA) / 12f);
    }
}
