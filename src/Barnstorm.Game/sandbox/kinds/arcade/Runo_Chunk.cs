namespace Barnstorm.Game;

/// <summary>One piece of a scrolling layer of the arcade runner; the next piece is laid on where this one ends.</summary>
public sealed class Runo_Chunk : Component
{
    /// <summary>Its length along the running direction, in the runner world's units, before its own scale.</summary>
    public float width = 8;
}
