namespace Barnstorm.Content;

/// <summary>What a wall is made of: its face, and the trim round its openings and along its top.</summary>
public sealed record WallStyle(Paint Face, Paint Trim, double Thickness = 0.4)
{
    /// <summary>Shutters beside the windows, if it has any.</summary>
    public Paint? Shutters { get; init; }
}
