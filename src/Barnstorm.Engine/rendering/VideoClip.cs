namespace Barnstorm.Engine;

/// <summary>A short moving picture: frames shown one after another at a steady rate.</summary>
public sealed class VideoClip(string name, IReadOnlyList<Texture> frames, float framesPerSecond)
{
    /// <summary>A name for messages.</summary>
    public string Name { get; } = name;

    /// <summary>The pictures in the order shown.</summary>
    public IReadOnlyList<Texture> Frames { get; } =
        frames.Count > 0 ? frames : throw new ArgumentException("A clip needs a frame.", nameof(frames));

    /// <summary>How many frames are shown each second.</summary>
    public float FramesPerSecond { get; } =
        framesPerSecond > 0 ? framesPerSecond : throw new ArgumentOutOfRangeException(nameof(framesPerSecond));

    /// <summary>The length of one pass in seconds.</summary>
    public float Seconds => Frames.Count / FramesPerSecond;

    /// <summary>The frame shown so many seconds after the start, the clip repeating.</summary>
    public Texture FrameAt(float seconds) => Frames[(int)(Math.Max(0, seconds) * FramesPerSecond) % Frames.Count];
}
