namespace Barnstorm.Content;

// Round shapes. Their axis is Y; `sides` of 0 picks a number that suits the size.
public sealed partial class Model
{
    /// <summary>A ball, or with three radii an ellipsoid.</summary>
    public Model Ball(Xyz radius, Paint paint, Xyz at = default, Xyz turn = default, int sides = 0, Xyz? on = null)
    {
        var kind = radius.X == radius.Y && radius.Y == radius.Z ? SolidKind.Ball : SolidKind.Convex;
        return Add(Patches.Ball(Sides(Mean(radius), sides)), Stretched(radius * 2, at, turn, on), paint, kind, 1);
    }

    /// <summary>Between an ellipsoid (<paramref name="square"/> 0) and a box (1): cushions, heads, bellies.</summary>
    public Model Pillow(
        Xyz size,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        double square = 0.55,
        int sides = 0,
        Xyz? on = null
    )
    {
        var around = (Sides(Mean(size) / 2, sides) + 3) / 4 * 4;
        return Add(Patches.Ball(around, (float)square), Stretched(size, at, turn, on), paint, SolidKind.Box, 1);
    }

    /// <summary>The upper half of a ball or ellipsoid, standing on <paramref name="on"/>.</summary>
    public Model Dome(Xyz radius, Paint paint, Xyz on = default, Xyz turn = default, int sides = 0)
    {
        sides = Sides(Mean(radius), sides);
        Xy[] profile = [(0, 0), .. Outlines.Arc(default, 1, 0, 90, Math.Max(IsDistant ? 2 : 3, sides / 4))];
        return Add(Patches.Lathe(profile, sides), Pose(on, turn, radius), paint, SolidKind.Convex);
    }

    /// <summary>A lumpy, faceted ball, different each time: boulders, bushes, tree tops.</summary>
    public Model Rock(Xyz radius, Paint paint, Xyz at = default, Xyz turn = default, double rough = 0.3, int sides = 7) =>
        Add(Patches.Rock(sides, (float)rough, Random), Pose(at, turn, radius * 2), paint.Faceted(), SolidKind.Convex);

    /// <summary>A cylinder; <paramref name="top"/> is another radius for its upper end, <paramref name="bevel"/> rounds its rims.</summary>
    public Model Cylinder(
        double radius,
        double height,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        double? top = null,
        double bevel = 0,
        int sides = 0,
        Xyz? on = null
    ) => Add(Drum(radius, top ?? radius, height, bevel, sides), Stand(height, at, turn, on), paint, SolidKind.Convex);

    public Model Cone(
        double radius,
        double height,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        int sides = 0,
        Xyz? on = null
    ) => Cylinder(radius, height, paint, at, turn, 0, 0, sides, on);

    /// <summary>A cylinder between two points; <paramref name="end"/> is another radius at the far one, 0 for a spike.</summary>
    public Model Rod(Xyz from, Xyz to, double radius, Paint paint, double? end = null, double bevel = 0, int sides = 0) =>
        Add(
            Drum(radius, end ?? radius, Vector3.Distance(from, to), bevel, sides),
            TopView * Spanning(from, to),
            paint,
            SolidKind.Convex
        );

    /// <summary>A rod with round ends.</summary>
    public Model Capsule(Xyz from, Xyz to, double radius, Paint paint, double? end = null, int sides = 0) =>
        Add(Sleeve([from, to], radius, end, sides), Matrix4x4.Identity, paint, SolidKind.Convex);

    /// <summary>A hose that curves through its points (<paramref name="smooth"/> pieces between two; 1 keeps corners).</summary>
    public Model Tube(ReadOnlySpan<Xyz> points, double radius, Paint paint, double? end = null, int smooth = 3, int sides = 0) =>
        Add(Sleeve(Path(points, smooth), radius, end, sides), Matrix4x4.Identity, paint, SolidKind.Concave);

    /// <summary>A tube that swells to <paramref name="radius"/> and narrows again: feathers, leaves, bananas.</summary>
    public Model Plume(ReadOnlySpan<Xyz> points, double radius, Paint paint, int smooth = 3, int sides = 0)
    {
        float Swell(float t) => (float)radius * (0.22f + 0.78f * MathF.Sin(MathF.PI * (0.08f + 0.92f * t * MathF.Sqrt(t))));
        return Add(Patches.Tube(Path(points, smooth), Swell, Sides(radius, sides)), Matrix4x4.Identity, paint, SolidKind.Concave);
    }

    /// <summary>Turns (radius, height) points about Y. Start and end at radius 0 to close it; a part turn is centred on +Z.</summary>
    public Model Lathe(
        ReadOnlySpan<Xy> profile,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        int sides = 0,
        double arc = 360
    )
    {
        var around = ArcSides(Sides(profile.ToArray().Max(point => point.X), sides), sides > 0 ? 360 : arc);
        return Add(Patches.Lathe(profile, around, (float)arc), Pose(at, turn, 1), paint, SolidKind.Concave);
    }

    /// <summary>A ring lying flat, of wire with the radius <paramref name="wire"/>; a part ring is centred on +Z.</summary>
    public Model Ring(
        double radius,
        double wire,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        int sides = 0,
        double arc = 360
    )
    {
        var profile = Outlines.Arc((radius, 0), wire, 0, 360, Math.Max(4, Sides(wire, 0) - 2));
        var around = sides > 0 ? Thinned(sides) : ArcSides(Sides(radius, 0) + 2, arc);
        return Add(Patches.Lathe(profile, around, (float)arc, smoothCosine: -0.1f), Pose(at, turn, 1), paint, SolidKind.Concave);
    }

    /// <summary>A hollow cylinder: pipes, wells, bands, wheel arches.</summary>
    public Model Pipe(
        double radius,
        double height,
        double wall,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        int sides = 0,
        double arc = 360
    )
    {
        double inner = radius - wall,
            half = height / 2;
        return Lathe(
            [(inner, -half), (radius, -half), (radius, half), (inner, half), (inner, -half)],
            paint,
            at,
            turn,
            sides,
            arc
        );
    }

    private Patch Drum(double bottom, double top, double height, double bevel, int sides)
    {
        var half = height / 2;
        sides = Sides(Math.Max(bottom, top), sides);
        bevel = Edge(Math.Min(bevel, Math.Min(half, Math.Min(bottom, top)) * 0.9));
        if (bevel <= 0)
            return Patches.Lathe([(0, -half), (bottom, -half), (top, half), (0, half)], sides);
        Xy[] profile =
        [
            (0, -half),
            (bottom - bevel, -half),
            (bottom, bevel - half),
            (top, half - bevel),
            (top - bevel, half),
            (0, half),
        ];
        return Patches.Lathe(profile, sides, smoothCosine: 0.5f);
    }

    private Patch Sleeve(List<Vector3> path, double radius, double? end, int sides) =>
        Patches.Tube(path, t => (float)double.Lerp(radius, end ?? radius, t), Sides(Math.Max(radius, end ?? 0), sides));

    private List<Vector3> Path(ReadOnlySpan<Xyz> points, int smooth) =>
        Outlines.Spline(Array.ConvertAll(points.ToArray(), point => point.Vector), IsDistant ? (smooth + 1) / 2 : smooth);

    private static Matrix4x4 Stretched(Xyz size, Xyz at, Xyz turn, Xyz? on) =>
        Matrix4x4.CreateScale(size.Vector) * Stand(size.Y, at, turn, on);

    private static int ArcSides(int sides, double arc) => Math.Max(2, (int)Math.Ceiling(sides * arc / 360));

    private static float Mean(Xyz v) => (v.X + v.Y + v.Z) / 3;
}
