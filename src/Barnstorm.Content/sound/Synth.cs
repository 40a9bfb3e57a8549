namespace Barnstorm.Content;

/// <summary>
/// The sound kit. With <c>using static</c>, a sound is a line:
/// <c>Clip("Thud", 0.3f, Sine(140, 45).Decay(0.04f), Noise.LowPass(900).Decay(0.02f).Gain(0.5f))</c>.
/// </summary>
public static class Synth
{
    private const float FullLevel = 0.9f;
    private const int TailSamples = 256;

    public static Voice Noise => new(Waveform.Noise, []);

    public static Voice Sine(params float[] hertz) => new(Waveform.Sine, hertz);

    public static Voice Triangle(params float[] hertz) => new(Waveform.Triangle, hertz);

    public static Voice Saw(params float[] hertz) => new(Waveform.Saw, hertz);

    public static Voice Square(params float[] hertz) => new(Waveform.Square, hertz);

    /// <summary>Struck metal: chimes, coins, clanks.</summary>
    public static Voice Bell(params float[] hertz) => new(Waveform.Bell, hertz);

    /// <summary>Random pops, so many a second: fire, gravel, sparks.</summary>
    public static Voice Crackle(params float[] perSecond) => new(Waveform.Crackle, perSecond);

    /// <summary>A sound that plays once. It is as loud as the gain of its first voice; the others are mixed relative to it.</summary>
    public static Sound Clip(string name, float seconds, params Voice[] voices) =>
        new(name, seconds, samples => Render(samples, voices, loop: false));

    /// <summary>A sound whose end runs smoothly into its start.</summary>
    public static Sound Loop(string name, float seconds, params Voice[] voices) =>
        new(name, seconds, samples => Render(samples, voices, loop: true));

    /// <summary>Adds a source that is heard from where the object is, up to <paramref name="range"/> metres away.</summary>
    public static SoundSource AddSound(
        this SceneObject host,
        Sound? sound = null,
        float range = 60,
        float volume = 1,
        bool loop = false,
        bool autoPlay = false
    ) =>
        host.Add(
            new SoundSource
            {
                Sound = sound,
                MinDistance = range / 12,
                MaxDistance = range,
                Volume = volume,
                Loop = loop,
                PlayOnEnable = autoPlay,
                Variation = 0.05f,
            }
        );

    /// <summary>Adds a source that is heard alike everywhere.</summary>
    public static SoundSource AddFlatSound(
        this SceneObject host,
        Sound? sound = null,
        float volume = 1,
        bool loop = false,
        bool autoPlay = false
    ) =>
        host.Add(
            new SoundSource
            {
                Sound = sound,
                Spatial = 0,
                Volume = volume,
                Loop = loop,
                PlayOnEnable = autoPlay,
            }
        );

    private static void Render(float[] samples, Voice[] voices, bool loop)
    {
        var random = new Random(samples.Length);
        foreach (var voice in voices)
            voice.Render(samples, loop, random);
        Normalise(samples, FullLevel * Math.Min(1, voices[0].Level));
        if (!loop)
            for (int i = 0; i < Math.Min(TailSamples, samples.Length); i++)
                samples[^(i + 1)] *= (float)i / TailSamples;
    }

    internal static void Normalise(float[] samples, float peak)
    {
        float loudest = 1e-6f;
        foreach (float sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }
}
