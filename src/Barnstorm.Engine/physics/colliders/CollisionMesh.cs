namespace Barnstorm.Engine;

/// <summary>Triangles to collide with, shared between colliders. A triangle faces along Cross(b - a, c - a).</summary>
public sealed class CollisionMesh
{
    private const int HullDirections = 96;

    private readonly Vector3[] positions;
    private readonly int[] indices;
    private readonly Lazy<TriangleTree> tree;
    private readonly Lazy<(Vector3[] Points, Vector3 Center)> hull;

    /// <summary>Wraps the arrays, which must not change afterwards.</summary>
    public CollisionMesh(Vector3[] positions, int[] indices)
    {
        if (positions.Length == 0)
            throw new ArgumentException("A collision mesh needs at least one point.", nameof(positions));
        this.positions = positions;
        this.indices = indices;
        Box = new Aabb(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        tree = new(() => new TriangleTree(positions, indices));
        hull = new(SampleHull);
    }

    /// <summary>The number of triangles.</summary>
    public int TriangleCount => indices.Length / 3;

    internal Aabb Box { get; }
    internal TriangleTree Tree => tree.Value;

    /// <summary>The outermost points, relative to <see cref="HullCenter"/>.</summary>
    internal Vector3[] HullPoints => hull.Value.Points;
    internal Vector3 HullCenter => hull.Value.Center;

    internal Convex Triangle(int index, in Matrix4x4 world, bool mirrored)
    {
        var a = Vector3.Transform(positions[indices[index * 3]], world);
        var b = Vector3.Transform(positions[indices[index * 3 + 1]], world);
        var c = Vector3.Transform(positions[indices[index * 3 + 2]], world);
        return mirrored ? Convex.Triangle(a, c, b) : Convex.Triangle(a, b, c);
    }

    // The extreme points in directions spread over a spiral bound the cost of a contact, however fine the model is.
    private (Vector3[], Vector3) SampleHull()
    {
        const float goldenAngle = 2.3999632f;
        var size = Vector3.Max(Box.Max - Box.Min, new Vector3(1e-3f));
        var extremes = new HashSet<Vector3>();
        for (var i = 0; i < HullDirections; i++)
        {
            var y = 1 - (i + 0.5f) * 2 / HullDirections;
            var ring = MathF.Sqrt(1 - y * y);
            var direction = new Vector3(ring * MathF.Cos(i * goldenAngle), y, ring * MathF.Sin(i * goldenAngle)) / size;
            extremes.Add(positions.MaxBy(point => Vector3.Dot(point, direction)));
        }
        var center = extremes.Aggregate(Vector3.Add) / extremes.Count;
        return ([.. extremes.Select(point => point - center)], center);
    }
}
