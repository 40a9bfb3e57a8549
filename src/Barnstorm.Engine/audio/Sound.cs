namespace Barnstorm.Engine;

/// <summary>A mono clip whose samples are made the first time it is heard.</summary>
public sealed class Sound(string name, float length, Action<float[]> synthesise)
{
    float[]? samples;

    /// <summary>What the clip is called in logs and tests.</summary>
    public string Name => name;

    /// <summary>Seconds at normal pitch; known without making the samples.</summary>
    public float Length => length;

    /// <summary>The samples at <see cref="Mixer.SampleRate"/>, within -1..1.</summary>
    public float[] Samples => samples ??= Synthesise();

    float[] Synthesise()
    {
        var made = new float[Math.Max(2, (int)(length * Mixer.SampleRate))];
        synthesise(made);
        return made;
    }

    public override string ToString() => name;
}
