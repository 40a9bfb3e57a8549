namespace Barnstorm.Engine;

/// <summary>One finger on the screen, in pixels from the bottom left, with its motion in this frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>Whether the finger left the screen in this frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
