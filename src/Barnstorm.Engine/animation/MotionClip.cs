namespace Barnstorm.Engine;

/// <summary>
/// A movement of named bones, described as offsets from their rest pose. Times are fractions of the clip (0 to 1).
/// A bone is a descendant's name or path, or "" for the animated object. Tracks on one bone add up.
/// </summary>
/// <example><code>
/// MotionClip.Once("Open", 0.4f).Turn("Door", (0, 0, 0, 0), (1, 0, 95, 0)).Event(1, "OnOpened");
/// MotionClip.Loop("Run", 0.5f).Sway("LegL", x: 40).Sway("LegR", x: -40).Bob("Body", y: 0.05f, cycles: 2);
/// </code></example>
public sealed class MotionClip
{
    /// <summary>The bone name of the animated object itself.</summary>
    public const string Root = "";

    private MotionClip(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, seconds, loops);
    }

    /// <summary>The name that a clip player, or a state without a name of its own, knows it by.</summary>
    public string Name { get; }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; }

    /// <summary>Whether it starts over at its end, or holds its last pose.</summary>
    public bool Loops { get; }

    internal List<MotionTrack> Tracks { get; } = [];

    /// <summary>Sorted by time.</summary>
    internal List<(float Time, string Method)> Events { get; } = [];

    /// <summary>Starts a clip that plays once and holds its last pose.</summary>
    public static MotionClip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Starts a clip that repeats.</summary>
    public static MotionClip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A state in which nothing moves.</summary>
    public static MotionClip Still(string name) => Once(name, 1);

    /// <summary>Moves a bone through keys, in metres, easing between them.</summary>
    public MotionClip Move(string bone, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(bone, PoseChannel.Position, time => Interpolate(keys, time));

    /// <summary>Turns a bone through keys, in Euler degrees, easing between them.</summary>
    public MotionClip Turn(string bone, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(bone, PoseChannel.Rotation, time => Interpolate(keys, time));

    /// <summary>Scales a bone through keys, as factors of its rest scale, easing between them.</summary>
    public MotionClip Scale(string bone, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(bone, PoseChannel.Scale, time => Interpolate(keys, time) - Vector3.One);

    /// <summary>Keeps a bone moved for the whole clip.</summary>
    public MotionClip Shift(string bone, float x = 0, float y = 0, float z = 0) =>
        Add(bone, PoseChannel.Position, _ => new(x, y, z));

    /// <summary>Keeps a bone turned for the whole clip.</summary>
    public MotionClip Tilt(string bone, float x = 0, float y = 0, float z = 0) =>
        Add(bone, PoseChannel.Rotation, _ => new(x, y, z));

    /// <summary>Moves a bone to and fro on a sine wave; the phase is in cycles.</summary>
    public MotionClip Bob(string bone, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Add(bone, PoseChannel.Position, time => new Vector3(x, y, z) * Wave(time, cycles, phase));

    /// <summary>Turns a bone to and fro on a sine wave; the phase is in cycles.</summary>
    public MotionClip Sway(string bone, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Add(bone, PoseChannel.Rotation, time => new Vector3(x, y, z) * Wave(time, cycles, phase));

    /// <summary>Grows and shrinks a bone on a sine wave, by fractions of its size.</summary>
    public MotionClip Pulse(string bone, float x = 0, float y = 0, float z = 0, float cycles = 1, float phase = 0) =>
        Add(bone, PoseChannel.Scale, time => new Vector3(x, y, z) * Wave(time, cycles, phase));

    /// <summary>Bounces a bone up from its rest height, like a ball.</summary>
    public MotionClip Hop(string bone, float height, float hops = 1, float phase = 0) =>
        Add(bone, PoseChannel.Position, time => new(0, height * MathF.Abs(Wave(time, hops / 2, phase / 2)), 0));

    /// <summary>Turns a bone at a steady rate by so many degrees per pass.</summary>
    public MotionClip Spin(string bone, float x = 0, float y = 0, float z = 0) =>
        Add(bone, PoseChannel.Rotation, time => new Vector3(x, y, z) * time);

    /// <summary>Keeps a bone's object active between two times and inactive outside them.</summary>
    public MotionClip Show(string bone, float from = 0, float to = 1) =>
        Add(bone, PoseChannel.Visibility, time => time >= from && time <= to ? Vector3.One : Vector3.Zero);

    /// <summary>Keeps a bone's object inactive between two times and active outside them.</summary>
    public MotionClip Hide(string bone, float from = 0, float to = 1) =>
        Add(bone, PoseChannel.Visibility, time => time >= from && time <= to ? Vector3.Zero : Vector3.One);

    /// <summary>Once per pass, calls the parameterless method of that name on the animated object's components, or its nearest parent's.</summary>
    public MotionClip Event(float time, string method)
    {
        time = Math.Clamp(time, 0, 1);
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, method));
        return this;
    }

    /// <summary>Adds another clip's movement, without its events.</summary>
    public MotionClip With(MotionClip other)
    {
        Tracks.AddRange(other.Tracks);
        return this;
    }

    private MotionClip Add(string bone, PoseChannel channel, Func<float, Vector3> sample)
    {
        Tracks.Add(new(bone, channel, sample));
        return this;
    }

    private static float Wave(float time, float cycles, float phase) => MathF.Sin((time * cycles + phase) * MathF.Tau);

    private static Vector3 Interpolate((float Time, float X, float Y, float Z)[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        var (a, b) = (keys[Math.Max(next - 1, 0)], keys[next]);
        float t = b.Time > a.Time ? Math.Clamp((time - a.Time) / (b.Time - a.Time), 0, 1) : 1;
        return Vector3.Lerp(new(a.X, a.Y, a.Z), new(b.X, b.Y, b.Z), t * t * (3 - 2 * t));
    }
}
