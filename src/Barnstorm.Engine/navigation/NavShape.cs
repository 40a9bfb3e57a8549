namespace Barnstorm.Engine;

/// <summary>A piece of scenery as world-space triangles. A solid piece is convex and filled.</summary>
internal sealed class NavShape(Vector3[] corners, bool solid)
{
    public Vector3[] Corners => corners;
    public bool Solid => solid;
    public Vector3 Min { get; } = corners.Aggregate(Vector3.Min);
    public Vector3 Max { get; } = corners.Aggregate(Vector3.Max);
}
