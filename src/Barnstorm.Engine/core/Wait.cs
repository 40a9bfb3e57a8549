namespace Barnstorm.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    /// <summary>Waits for the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Waits until just after the next physics step.</summary>
    public static Wait PhysicsStep => new() { IsPhysicsStep = true };

    internal double Duration { get; private init; }
    internal bool IsPhysicsStep { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    /// <summary>Waits this much game time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = Runtime.AsWritten(seconds) };

    /// <summary>Waits for the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
