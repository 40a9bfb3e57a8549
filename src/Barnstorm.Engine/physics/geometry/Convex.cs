/*
 * Describes a box, capsule, hull or triangle by a centre, three vectors and a radius, whose
 * meaning depends on Kind. The static makers fill these fields, and code that reads them must
 * branch on Kind first. Farthest is the support function: Extent uses it for hulls and triangles,
 * and Jitter2's narrow phase reaches it through SupportMap. Values are in placed space, except a
 * hull's points, which stay local and are carried out by its axes.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Barnstorm.Engine;

/// <summary>A convex shape placed in space: a core, padded all round by a radius.</summary>
internal partial struct Convex : ISupportMappable
{
    public enum Form : byte
    {
        /// <summary>X, Y and Z are the half edges, at right angles.</summary>
        Box,

        /// <summary>Y is half the segment between the two centres; zero for a sphere.</summary>
        Capsule,

        /// <summary>X, Y and Z are the axes of the points.</summary>
        Hull,

        /// <summary>X, Y and Z are the corners.</summary>
        Triangle,
    }

    /// <summary>
    /// The least half size of a box, which keeps its axes from becoming zero where queries divide
    /// by their length.
    /// </summary>
    private const float Thinnest = 5e-4f;

    public Form Kind;
    public Vector3 Center,
        X,
        Y,
        Z;
    /// <summary>
    /// Farthest adds this for capsules only; the other makers leave it at zero.
    /// </summary>
    public float Radius;
    private Vector3[]? points;

    /// <summary>
    /// One NaN or infinity spoils the whole sum, so a single check covers all the fields. A hull's
    /// points are not looked at.
    /// </summary>
    public readonly bool IsFinite => float.IsFinite(Vector3.Sum(Center + X + Y + Z) + Radius);

    /// <summary>
    /// Meaningful for triangles only, where X, Y and Z are corners.
    /// </summary>
    public readonly Vector3 FaceNormal => Vector3.Cross(Y - X, Z - X).Normalized;

    public static Convex Box(Vector3 center, Vector3 half, in Matrix4x4 world)
    {
        // A skewed matrix is squared up, and a flattened one keeps a little thickness.
        Vector3 x = world.X.AsVector3(),
            y = world.Y.AsVector3(),
            z = world.Z.AsVector3();
        // The lengths must be taken before the axes are made unit. A half size of 1 under a scale
        // of 0 becomes 0.0005.
        var extent = Vector3.Max(Vector3.Abs(half) * new Vector3(x.Length(), y.Length(), z.Length()), new Vector3(Thinnest));
        z = UnitOr(z, Vector3.UnitZ);
        // Z keeps its direction and the others are rebuilt around it. If Y is zero or parallel to
        // Z, world up stands in for it, and if Z is itself vertical, X becomes the world's X axis.
        x = UnitOr(Vector3.Cross(y, z), UnitOr(Vector3.Cross(Vector3.UnitY, z), Vector3.UnitX));
        y = Vector3.Cross(z, x);
        return new()
        {
            Kind = Form.Box,
            Center = Vector3.Transform(center, world),
            X = x * extent.X,
            Y = y * extent.Y,
            Z = z * extent.Z,
        };
    }

    /// <summary>
    /// The half vector runs from the centre to one end; X and Z stay zero, so they add nothing to
    /// the extent.
    /// </summary>
    public static Convex Capsule(Vector3 center, Vector3 half, float radius) =>
        new()
        {
            Kind = Form.Capsule,
            Center = center,
            Y = half,
            Radius = MathF.Abs(radius),
        };

    /// <summary>
    /// The axes keep the matrix's scale and skew. The array is held by reference, so later changes
    /// to it change this shape.
    /// </summary>
    public static Convex Hull(Vector3[] points, Vector3 center, in Matrix4x4 world) =>
        new()
        {
            Kind = Form.Hull,
            Center = Vector3.Transform(center, world),
            X = world.X.AsVector3(),
            Y = world.Y.AsVector3(),
            Z = world.Z.AsVector3(),
            points = points,
        };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new()
        {
            Kind = Form.Triangle,
            Center = (a + b + c) / 3,
            X = a,
            Y = b,
            Z = c,
        };

    /// <summary>This box, capsule or hull, turned and shifted.</summary>
    public readonly Convex Moved(in Matrix4x4 pose) =>
        this with
        {
            Center = Vector3.Transform(Center, pose),
            X = Vector3.TransformNormal(X, pose),
            Y = Vector3.TransformNormal(Y, pose),
            Z = Vector3.TransformNormal(Z, pose),
        };

    /// <summary>The point farthest in a direction.</summary>
    public readonly Vector3 Farthest(Vector3 direction)
    {
        float x = Vector3.Dot(X, direction),
            y = Vector3.Dot(Y, direction),
            z = Vector3.Dot(Z, direction);
        switch (Kind)
        {
            case Form.Box:
                // CopySign gives 1 or -1 even at zero, so the result is a corner and not the
                // middle of an edge or face.
                return Center + X * MathF.CopySign(1, x) + Y * MathF.CopySign(1, y) + Z * MathF.CopySign(1, z);
            case Form.Capsule:
                // A zero direction leaves the padding out instead of dividing by zero.
                return Center + Y * MathF.CopySign(1, y) + UnitOr(direction, Vector3.Zero) * Radius;
            case Form.Triangle:
                return x >= y && x >= z ? X
                    : y >= z ? Y
                    : Z;
            default:
                // Dotting with the axes brings the direction into the points' space, so only the
                // winning point has to be transformed.
                Vector3 local = new(x, y, z),
                    best = default;
                var reach = float.MinValue;
                // The first of equal points wins, and an empty array yields the centre.
                foreach (var point in points!)
                    if (Vector3.Dot(point, local) is var along && along > reach)
                        (reach, best) = (along, point);
                return Center + X * best.X + Y * best.Y + Z * best.Z;
        }
    }

    public readonly Aabb Extent()
    {
        if (Kind is Form.Hull or Form.Triangle)
            return new Aabb(
                new(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
                new(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z)
            );
        // Each half edge adds its absolute reach: (1, 0, 1) and (-1, 0, 1) together reach 2 along
        // X.
        var half = Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);
        return new Aabb(Center - half, Center + half);
    }

    /// <summary>
    /// Appends 36 corners, two triangles a face, without clearing the list. Forms other than boxes
    /// are drawn as their bounding box.
    /// </summary>
    public readonly void CollectBoxTriangles(List<Vector3> corners)
    {
        var box = Kind == Form.Box ? this : Box(Extent().Center, Extent().Half, Matrix4x4.Identity);
        ReadOnlySpan<Vector3> axes = [box.X, box.Y, box.Z];
        for (int face = 0; face < 6; face++)
        {
            // Turning u along with the face keeps u cross v pointing outwards, so opposite faces
            // have the same winding seen from outside.
            var side = face < 3 ? 1 : -1;
            Vector3 middle = box.Center + axes[face % 3] * side,
                u = axes[(face + 1) % 3] * side,
                v = axes[(face + 2) % 3];
            corners.AddRange([middle - u - v, middle + u - v, middle + u + v, middle - u - v, middle + u + v, middle - u + v]);
        }
    }

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public readonly void GetCenter(out JVector point) => point = Center;

    /// <summary>
    /// Vectors shorter than about 1e-10 give the fallback.
    /// </summary>
    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() is var squared && squared > 1e-20f ? vector / MathF.Sqrt(squared) : fallback;
}
