namespace Barnstorm.Engine;

/// <summary>One colour of a <see cref="Shape"/>, given as SVG path data.</summary>
/// <param name="Fill">Areas to fill; their corners are slightly rounded.</param>
/// <param name="Line">Lines to draw with round ends.</param>
/// <param name="Cut">Areas to remove afterwards.</param>
/// <param name="LineWidth">The width of the lines in grid units.</param>
/// <param name="Color">Multiplies the image's colour; white when left out.</param>
public sealed record ShapeLayer(
    string? Fill = null,
    string? Line = null,
    string? Cut = null,
    float LineWidth = 3,
    Color? Color = null
);
