namespace Barnstorm.Engine;

/// <summary>A mono clip whose samples are made the first time it is heard.</summary>
public sealed class Sound(string name, float length, Action<float[]> synthesise)
{
    /// <summary>Making a longer clip would hold up a frame.</summary>
    private const float LongestMadeAtOnce = 0.6f;

    volatile float[]? samples;
    bool isOrdered;

    /// <summary>What the clip is called in logs and tests.</summary>
    public string Name => name;

    /// <summary>Seconds at normal pitch; known without making the samples.</summary>
    public float Length => length;

    /// <summary>The samples at <see cref="Mixer.SampleRate"/>, within -1..1.</summary>
    public float[] Samples => samples ??= Synthesise();

    /// <summary>The samples, if they have been made.</summary>
    internal float[]? ReadySamples => samples;

    /// <summary>Has the samples made: at once for a short clip, on another thread for a long one.</summary>
    internal void Order()
    {
        if (length <= LongestMadeAtOnce)
            _ = Samples;
        else if (!isOrdered)
            Task.Run(() => Samples);
        isOrdered = true;
    }

    float[] Synthesise()
    {
        var made = new float[Math.Max(2, (int)(length * Mixer.SampleRate))];
        synthesise(made);
        return made;
    }

    public override string ToString() => name;
}
