namespace Barnstorm.Content;

/// <summary>Ready-made outlines and ways to soften one, for <see cref="Model.Extrude"/> and <see cref="Model.Lathe"/>.</summary>
public static class Outlines
{
    /// <summary>Points on a circle, anticlockwise from +X, both ends included. Spread it into a longer outline with <c>..</c>.</summary>
    public static Xy[] Arc(Xy centre, double radius, double from, double to, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(centre, radius, from + (to - from) * i / steps))];

    public static Xy[] Star(double radius, int points = 5, double waist = 0.48) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Polar(default, i % 2 == 0 ? radius : radius * waist, 90 + 180.0 * i / points)),
        ];

    public static Xy[] Heart(double radius) =>
        [
            (0, -radius),
            .. Arc((radius * 0.48, radius * 0.35), radius * 0.52, -40, 150, 5),
            .. Arc((-radius * 0.48, radius * 0.35), radius * 0.52, 30, 220, 5),
        ];

    /// <summary>A doorway standing on the origin: straight sides under a half circle.</summary>
    public static Xy[] Archway(double width, double height) =>
        [(-width / 2, 0), (width / 2, 0), .. Arc((0, height - width / 2), width / 2, 0, 180, 8)];

    /// <summary>An arrow that points up, centred on the origin.</summary>
    public static Xy[] Arrow(double size) =>
        Scaled([(0, 0.5), (-0.42, 0), (-0.17, 0), (-0.17, -0.5), (0.17, -0.5), (0.17, 0), (0.42, 0)], size);

    public static Xy[] Lightning(double size) =>
        Scaled([(0.2, 0.5), (-0.3, -0.08), (-0.04, -0.08), (-0.2, -0.5), (0.3, 0.1), (0.04, 0.1)], size);

    public static Xy[] Scaled(Xy[] outline, double scale) => Array.ConvertAll(outline, p => (Xy)(p.Vector * (float)scale));

    /// <summary>Cuts every corner of a closed outline; each pass doubles its points.</summary>
    public static Xy[] Rounded(Xy[] outline, int passes = 1)
    {
        if (passes == 0)
            return outline;
        var cut = new Xy[outline.Length * 2];
        for (var i = 0; i < cut.Length; i++)
            cut[i] = Vector2.Lerp(
                outline[i / 2].Vector,
                outline[(i / 2 + 1) % outline.Length].Vector,
                i % 2 == 0 ? 0.25f : 0.75f
            );
        return Rounded(cut, passes - 1);
    }

    /// <summary>A smooth open curve through the points of a profile.</summary>
    public static Xy[] Curved(Xy[] profile, int steps = 2) =>
        [.. Spline([.. profile.Select(p => new Vector3(p.Vector, 0))], steps).Select(p => new Xy(p.X, p.Y))];

    internal static List<Vector3> Spline(Vector3[] points, int steps)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            Vector3 a = points[Math.Max(i - 1, 0)],
                b = points[i],
                c = points[i + 1],
                d = points[Math.Min(i + 2, points.Length - 1)];
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                path.Add(b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2);
            }
        }
        path.Add(points[^1]);
        return path;
    }

    internal static float Area(List<Vector2> line) =>
        line.Select((p, i) => Vector2.Cross(p, line[(i + 1) % line.Count])).Sum() / 2;

    /// <summary>Clips ears off an anticlockwise outline, which may be concave.</summary>
    internal static List<int> Triangulate(List<Vector2> line)
    {
        var corners = new List<int>();
        var left = Enumerable.Range(0, line.Count).ToList();
        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        float Turn(int a, int b, int c) => Vector2.Cross(line[b] - line[a], line[c] - line[b]);
        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            bool Inside(int p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
            return Turn(a, b, c) > 0 && !left.Exists(Inside);
        }
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear left at some point; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Around(ear);
            corners.AddRange(a, b, c);
            left.RemoveAt(ear);
        }
        return corners;
    }

    private static Xy Polar(Xy centre, double radius, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (centre.X + radius * cos, centre.Y + radius * sin);
    }
}
