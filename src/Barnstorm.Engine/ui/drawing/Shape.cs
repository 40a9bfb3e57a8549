namespace Barnstorm.Engine;

/// <summary>A vector picture on a 24 by 24 grid with y down: layers of one colour each, drawn in order.</summary>
public sealed class Shape(params ShapeLayer[] layers)
{
    /// <summary>The side of the grid that the paths are drawn on.</summary>
    public const float Grid = 24;

    /// <summary>The layers, lowest first.</summary>
    public IReadOnlyList<ShapeLayer> Layers { get; } = layers;
}
