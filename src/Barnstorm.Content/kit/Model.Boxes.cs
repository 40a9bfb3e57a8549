namespace Barnstorm.Content;

// Shapes with flat faces. A negative bevel picks one that suits the size.
public sealed partial class Model
{
    private const double AutoBevel = -1;

    /// <summary>A bevelled box, 44 triangles.</summary>
    public Model Box(Xyz size, Paint paint, Xyz at = default, Xyz turn = default, double bevel = AutoBevel, Xyz? on = null) =>
        Add(Patches.Box(size, Bevel(size, bevel)), Stand(size.Y, at, turn, on), paint, SolidKind.Box, size);

    /// <summary>A sharp box, 12 triangles: floors, walls and thin trim.</summary>
    public Model Slab(Xyz size, Paint paint, Xyz at = default, Xyz turn = default, Xyz? on = null) =>
        Box(size, paint, at, turn, 0, on);

    /// <summary>A box whose top has another width and depth and may be shifted in X and Z: cabins, hoppers, pyramids.</summary>
    public Model Taper(
        Xyz size,
        Xy top,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        Xy shift = default,
        double bevel = AutoBevel,
        Xyz? on = null
    )
    {
        var edge = MathF.Min(top.X, top.Y) > 0 ? Bevel(size, bevel) : 0;
        return Add(Patches.Frustum(size, top.Vector, shift.Vector, edge), Stand(size.Y, at, turn, on), paint, SolidKind.Convex);
    }

    /// <summary>A ramp that rises towards +Z.</summary>
    public Model Wedge(Xyz size, Paint paint, Xyz at = default, Xyz turn = default, Xyz? on = null) =>
        Taper(size, (size.X, 0), paint, at, turn, (0, size.Z / 2), 0, on);

    /// <summary>A triangular prism with its ridge along Z.</summary>
    public Model Gable(Xyz size, Paint paint, Xyz at = default, Xyz turn = default, Xyz? on = null) =>
        Taper(size, (0, size.Z), paint, at, turn, default, 0, on);

    /// <summary>A square bar between two points; <paramref name="height"/> makes it a plank.</summary>
    public Model Beam(Xyz from, Xyz to, double width, Paint paint, double? height = null, double bevel = 0)
    {
        Xyz size = (width, height ?? width, Vector3.Distance(from, to));
        return Add(Patches.Box(size, Bevel(size, bevel)), Spanning(from, to), paint, SolidKind.Box, size);
    }

    /// <summary>Steps that stand on <paramref name="on"/> and rise towards +Z. They collide as a ramp.</summary>
    public Model Stairs(Xyz size, int steps, Paint paint, Xyz on = default, Xyz turn = default)
    {
        var outline = new List<Xy> { (size.Z / 2, size.Y / 2), (size.Z / 2, -size.Y / 2) };
        for (var i = 0; i < steps * 2; i++)
            outline.Add((size.Z * (i / 2 / (double)steps - 0.5), size.Y * ((i + 1) / 2 / (double)steps - 0.5)));
        var pose = Stand(size.Y, default, turn, on) * frame;
        (paint.IsGlass ? glass : opaque).Add(Patches.Extrusion([.. outline], size.X, 0), SideView * pose, paint);
        lastShape = () =>
            new(SolidKind.Convex, pose, Patches.Frustum(size, new(size.X, 0), new(0, size.Z / 2), 0).OutwardTriangles());
        return allSolid ? Solid() : this;
    }

    /// <summary>An outline of (x, y) points, which may be concave, given a depth along Z.</summary>
    public Model Extrude(
        ReadOnlySpan<Xy> outline,
        double depth,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        double bevel = 0
    ) =>
        Add(
            Patches.Extrusion(outline, (float)depth, Edge(Math.Min(bevel, depth / 2))),
            Pose(at, turn, 1),
            paint,
            SolidKind.Concave
        );

    /// <summary>A side view of (z, y) points given a width along X: gun stocks, car bodies, fins.</summary>
    public Model Profile(
        ReadOnlySpan<Xy> outline,
        double width,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        double bevel = 0
    ) =>
        Add(
            Patches.Extrusion(outline, (float)width, Edge(Math.Min(bevel, width / 2))),
            SideView * Pose(at, turn, 1),
            paint,
            SolidKind.Concave
        );

    /// <summary>A plan of (x, z) points given a height, standing on <paramref name="on"/>: wings, islands, odd floors.</summary>
    public Model Plan(
        ReadOnlySpan<Xy> outline,
        double height,
        Paint paint,
        Xyz on = default,
        Xyz turn = default,
        double bevel = 0
    ) =>
        Add(
            Patches.Extrusion(outline, (float)height, Edge(Math.Min(bevel, height / 2))),
            TopView * Stand(height, default, turn, on),
            paint,
            SolidKind.Concave
        );

    /// <summary>A flat convex sheet seen from both sides: flags, sails, leaves.</summary>
    public Model Sheet(ReadOnlySpan<Xyz> corners, Paint paint)
    {
        var patch = new Patch();
        var points = Array.ConvertAll(corners.ToArray(), corner => corner.Vector);
        var normal = Vector3.Normalize(Vector3.Cross(points[1] - points[0], points[2] - points[0]));
        patch.Face(points[0] - normal, points);
        patch.Face(points[0] + normal, points);
        return Add(patch, Matrix4x4.Identity, paint, SolidKind.Concave);
    }

    /// <summary>A rectangle that faces up, 2 triangles: road markings, rugs, ponds.</summary>
    public Model Decal(Xy size, Paint paint, Xyz at = default, Xyz turn = default)
    {
        var patch = new Patch();
        float x = size.X / 2,
            z = size.Y / 2;
        patch.Face(-Vector3.UnitY, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z));
        return Add(patch, Pose(at, turn, 1), paint, SolidKind.Concave);
    }

    /// <summary>Rolling ground from a height at each (x, z); <paramref name="color"/> may vary the paint's colour by point.</summary>
    public Model Terrain(
        Xy size,
        int cells,
        Func<float, float, double> height,
        Paint paint,
        Xyz at = default,
        Func<Vector3, Paint>? color = null
    )
    {
        var patch = new Patch();
        var step = size.Vector / cells;
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                float x = column * step.X - size.X / 2,
                    z = row * step.Y - size.Y / 2;
                var slopeX = (height(x + step.X, z) - height(x - step.X, z)) / (2 * step.X);
                var slopeZ = (height(x, z + step.Y) - height(x, z - step.Y)) / (2 * step.Y);
                patch.Add(new(x, (float)height(x, z), z), new((float)-slopeX, 1, (float)-slopeZ));
            }
            if (row > 0)
                patch.Strip((row - 1) * (cells + 1), row * (cells + 1), cells);
        }
        return Add(
            patch,
            Pose(at, default, 1),
            paint,
            SolidKind.Concave,
            colorAt: point => (color?.Invoke(point) ?? paint).Color
        );
    }

    private static Matrix4x4 SideView => new(0, 0, 1, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 0, 1);
    private static Matrix4x4 TopView => new(1, 0, 0, 0, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1);

    private float Bevel(Xyz size, double asked)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        return Edge(asked < 0 ? Math.Min(thinnest * 0.18, 0.035 + thinnest * 0.02) : Math.Min(asked, thinnest * 0.49));
    }
}
