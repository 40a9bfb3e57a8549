namespace Barnstorm.Engine;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>The points; two to begin with.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points are in the world; otherwise they move with the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <inheritdoc/>
    public override int PointCount => Points.Length;

    /// <inheritdoc/>
    public override RibbonPoint PointAt(int index) =>
        new(InWorldSpace ? Points[index] : Object.ToWorld(Points[index]), index / Math.Max(1f, Points.Length - 1));
}
