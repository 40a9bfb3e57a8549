namespace Barnstorm.Engine;

/// <summary>A finger, the mouse or a key working a control. Positions are screen pixels.</summary>
/// <param name="Id">The finger's id, or one of the constants.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved in this frame.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>The id of the mouse.</summary>
    public const int Mouse = -1;

    /// <summary>The id of a key that presses a control in its middle.</summary>
    public const int Shortcut = -2;

    /// <summary>Where the mouse or a finger is now; none for a finger that has left.</summary>
    public static Vector2? Locate(int id)
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == id)
                return touches[i].Position;
        return id == Mouse ? Input.MousePosition : null;
    }
}
