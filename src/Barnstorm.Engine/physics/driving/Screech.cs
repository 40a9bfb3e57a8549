namespace Barnstorm.Engine;

/// <summary>Plays a looping sound as loudly as the tyres skid.</summary>
public sealed class Screech : VehiclePart
{
    private const float Response = 10,
        Audible = 0.03f,
        Threshold = 0.25f;

    private float level;

    /// <summary>The source of the sound.</summary>
    public SoundSource? Source { get; set; }

    /// <summary>The volume in a full skid.</summary>
    public float Volume { get; set; } = 0.35f;

    protected internal override void OnFrame()
    {
        var skid = 0f;
        foreach (var suspension in Vehicle.SuspensionParts)
            skid = MathF.Max(skid, suspension.Skid);
        level = Maths.Lerp(level, Maths.InverseLerp(Threshold, 1, skid), Time.Delta * Response);
        if (Source is null)
            return;
        Source.Volume = level * Volume;
        if (level < Audible)
            Source.Stop();
        else if (!Source.IsPlaying)
            Source.Play();
    }

    protected internal override void OnDisable() => Source?.Stop();
}
