namespace Barnstorm.Engine;

/// <summary>A point of a line or trail.</summary>
/// <param name="Position">Where it is in the world.</param>
/// <param name="Along">From 0, where the start width and colour hold, to 1, where the end ones do.</param>
/// <param name="Joined">Whether the band runs from the previous point to this one.</param>
public readonly record struct RibbonPoint(Vector3 Position, float Along, bool Joined = true);
