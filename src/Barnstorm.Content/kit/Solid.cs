/*
 * Holds one collision shape with its pose and turns it into a collider. CreateCollider uses a
 * sphere for a ball and a box collider for a box square to the axes; the rest become a mesh, which
 * Bake builds once and the instance keeps.
 */
namespace Barnstorm.Content;

/// <summary>One collider of a model: a unit box, a unit ball or triangles (three corners each) under a pose.</summary>
public sealed class Solid(SolidKind kind, Matrix4x4 pose, Vector3[] triangles)
{
    private const float Tolerance = 1e-3f;

    private static readonly Vector3[] UnitBox = Patches.Box(Vector3.One, 0).OutwardTriangles();

    private CollisionMesh? mesh;

    /// <summary>The box round the collider.</summary>
    public Bounds Bounds =>
        (triangles.Length > 0 ? triangles : UnitBox)
            .Aggregate(Bounds.Empty, (box, corner) => box.Including(corner))
            .Transformed(pose);

    /// <summary>
    /// The new pose applies by after the present one.
    /// </summary>
    public Solid Moved(Matrix4x4 by) => new(kind, pose * by, triangles);

    public Collider CreateCollider()
    {
        Vector3 x = pose.X.AsVector3(),
            y = pose.Y.AsVector3(),
            z = pose.Z.AsVector3();
        // The axis lengths are diameters, so a sixth of their sum is the mean radius; a stretched
        // ball still collides as a round one.
        if (kind == SolidKind.Ball)
            return new SphereCollider { Center = pose.Translation, Radius = (x.Length() + y.Length() + z.Length()) / 6 };
        if (kind == SolidKind.Box && IsAlongAnAxis(x) && IsAlongAnAxis(y) && IsAlongAnAxis(z))
            return new BoxCollider { Center = pose.Translation, Size = Vector3.Abs(x + y + z) };
        return new MeshCollider { Mesh = mesh ??= Bake(), IsConvex = kind != SolidKind.Concave };
    }

    /// <summary>
    /// The parts add up to the length only when a single one isn't zero.
    /// </summary>
    private static bool IsAlongAnAxis(Vector3 edge) => Vector3.Sum(Vector3.Abs(edge)) <= edge.Length() * (1 + Tolerance);

    private CollisionMesh Bake()
    {
        var corners = Array.ConvertAll(kind == SolidKind.Box ? UnitBox : triangles, corner => Vector3.Transform(corner, pose));
        // A mirroring pose flips the winding, and reading the corners backwards restores it.
        if (pose.GetDeterminant() < 0)
            Array.Reverse(corners);
        return new CollisionMesh(corners, [.. Enumerable.Range(0, corners.Length)]);
    }
}
