/*
 * Works out the points, normals and corner indices of the basic shapes: boxes, tapered boxes,
 * turned profiles, extruded outlines, tubes, balls and rocks. A method fills a Patch with rows of
 * points and joins them by index, so the order in which points are added matters as much as their
 * places. Points that share a place but not a normal make a hard edge. Winding is ignored here,
 * because OutwardTriangles turns each triangle to agree with its normals. Profiles and outlines
 * first go through Distinct and EdgeNormals.
 */
namespace Barnstorm.Content;

/// <summary>The geometry behind the shapes of <see cref="Model"/>.</summary>
internal static class Patches
{
    /// <summary>Profile and outline corners gentler than about 40 degrees are shaded smooth.</summary>
    private const float SmoothCosine = 0.76f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    /// <summary>
    /// Goes round the square, so that neighbours in the list share an edge; Frustum builds its
    /// walls from such pairs.
    /// </summary>
    private static readonly Vector2[] Square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>Six inset faces joined by smooth-shaded strips: 44 triangles that look rounded.</summary>
    public static Patch Box(Vector3 size, float bevel)
    {
        var patch = new Patch();
        // The bevel has to stay within half the shortest side. Beyond that, inner turns negative
        // and the faces fold through each other.
        var inner = size / 2 - new Vector3(bevel);
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of corner choose the sides: 5 is binary 101, so the sign is (1, -1, 1). Its
            // three points get the indices 15, 16 and 17, one for each axis.
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            foreach (var axis in Axes)
                patch.Add(sign * (inner + axis * bevel), sign * axis);
            // Without a bevel the three points coincide and differ only in their normals, so there
            // is no corner to fill.
            if (bevel > 0)
                patch.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }
        for (var axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3,
                v = (axis + 2) % 3;
            // Crossing to the next corner along an axis adds 1, 2 or 4 to the corner number, and
            // so 3, 6 or 12 to the index. For axis 0 the low face is points 0, 6, 18 and 12.
            int along = 3 << axis,
                alongU = 3 << u,
                alongV = 3 << v;
            foreach (var face in (ReadOnlySpan<int>)[axis, along + axis])
                patch.Quad(face, face + alongU, face + alongU + alongV, face + alongV);
            if (bevel > 0)
                foreach (var edge in (ReadOnlySpan<int>)[0, alongU, alongV, alongU + alongV])
                    patch.Quad(edge + u, edge + v, edge + along + v, edge + along + u);
        }
        return patch;
    }

    /// <summary>A box whose top face has another size and is shifted; a top of no width or depth makes a ridge.</summary>
    public static Patch Frustum(Vector3 size, Vector2 top, Vector2 shift, float bevel)
    {
        if (bevel > 0)
            return Pinched(Box(size, bevel), size, top, shift);
        var patch = new Patch();
        var low = Array.ConvertAll(Square, c => new Vector3(c.X * size.X, -size.Y, c.Y * size.Z) / 2);
        var high = Array.ConvertAll(Square, c => new Vector3(c.X * top.X / 2 + shift.X, size.Y / 2, c.Y * top.Y / 2 + shift.Y));
        // Halfway up the slanted middle line, which stays inside however far the top is shifted.
        // Face needs such a point to tell which way is out.
        var inside = new Vector3(shift.X / 2, 0, shift.Y / 2);
        patch.Face(inside, low);
        patch.Face(inside, high);
        for (var i = 0; i < 4; i++)
            patch.Face(inside, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        return patch;
    }

    /// <summary>
    /// Changes the box in place and returns it. No side of size may be zero, as all three are
    /// divided by.
    /// </summary>
    private static Patch Pinched(Patch box, Vector3 size, Vector2 top, Vector2 shift)
    {
        var foot = new Vector2(size.X, size.Z);
        for (var i = 0; i < box.Points.Count; i++)
        {
            Vector3 point = box.Points[i],
                normal = box.Normals[i];
            var height = point.Y / size.Y + 0.5f;
            var flat = new Vector2(point.X, point.Z) * Vector2.Lerp(Vector2.One, top / foot, height) + shift * height;
            box.Points[i] = new(flat.X, point.Y, flat.Y);
            var side = new Vector2(normal.X, normal.Z);
            // Tilts a wall's normal by its slope. With a foot 2 wide, a top 1 wide and a height of
            // 1, lean is 0.5 and the wall looks partly upwards. Shifting the top by 0.5 along +X
            // makes the +X wall upright, and its lean 0.
            var lean = Vector2.Dot(Vector2.Abs(side), foot - top) / 2 - Vector2.Dot(side, shift);
            box.Normals[i] = normal + new Vector3(0, lean / size.Y, 0);
        }
        return box;
    }

    /// <summary>Turns (radius, height) points about Y. A part turn is centred on +Z.</summary>
    public static Patch Lathe(ReadOnlySpan<Xy> profile, int sides, float arc = 360, float smoothCosine = SmoothCosine)
    {
        var patch = new Patch();
        var line = Distinct(profile);
        // Distinct drops only neighbouring repeats, so a profile that returns to its start still
        // ends with that point. Its normals are then blended across the join.
        var closed = line.Count > 3 && Vector2.DistanceSquared(line[0], line[^1]) < 1e-10f;
        var normals = EdgeNormals(line, line.Count - 1, SweptVolume(line) < 0 ? -1 : 1);
        int Circle(int index, Vector2 normal)
        {
            var point = line[index];
            var first = patch.Points.Count;
            for (var i = 0; i <= sides; i++)
            {
                // Angle 0 is +Z, so an arc of 90 runs from -45 to 45 degrees. A full turn puts the
                // last point on top of the first.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arc * ((float)i / sides - 0.5f)));
                patch.Add(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
            }
            return first;
        }
        Vector2 NormalAt(int index, int edge, int neighbour)
        {
            // Where the profile meets the axis almost level, the ring shrinks to a pole. Upright
            // normals keep the tip of a dome free of a crease.
            if (line[index].X < 1e-6f && MathF.Abs(normals[edge].Y) > 0.85f)
                return new(0, normals[edge].Y);
            if (!closed && (neighbour < 0 || neighbour >= normals.Length))
                return normals[edge];
            return Blend(normals[edge], normals[(neighbour + normals.Length) % normals.Length], smoothCosine);
        }
        var (last, lastNormal) = (-1, Vector2.Zero);
        for (var edge = 0; edge < normals.Length; edge++)
        {
            var normal = NormalAt(edge, edge, edge - 1);
            // A smooth corner gives the same normal from both edges, so its ring is shared. At a
            // sharp corner a second ring is laid in the same place: a cylinder's three edges
            // (base, wall, lid) get six rings.
            var first = last >= 0 && normal == lastNormal ? last : Circle(edge, normal);
            lastNormal = NormalAt(edge + 1, edge, edge + 1);
            last = Circle(edge + 1, lastNormal);
            patch.Strip(first, last, sides);
        }
        return patch;
    }

    /// <summary>Gives an outline in XY a depth along Z, with a bevel round both faces.</summary>
    public static Patch Extrusion(ReadOnlySpan<Xy> outline, float depth, float bevel)
    {
        var patch = new Patch();
        var line = Distinct(outline);
        if (line[0] == line[^1])
            line.RemoveAt(line.Count - 1);
        // EdgeNormals with sign 1 takes the right-hand side of each edge, which is outside only
        // for one direction of travel.
        if (Outlines.Area(line) < 0)
            line.Reverse();
        var count = line.Count;
        var normals = EdgeNormals(line, count, 1);
        // Has to follow the clean-up above, since the triangles are indices into line as it now
        // stands.
        var triangles = Outlines.Triangulate(line);
        var wall = depth / 2 - bevel;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            for (var i = 0; i < count; i++)
            {
                Vector2 before = normals[(i + count - 1) % count],
                    after = normals[i];
                // Moves the corner in by one bevel from both its edges; at a right angle the mitre
                // is just the sum of the two normals. The floor of 0.5 limits the pull at very
                // sharp corners and rules out a division by zero.
                var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);
                patch.Add(new(line[i] - mitre * bevel, side * depth / 2), new(0, 0, side));
            }
        patch.Corners.AddRange(triangles);
        patch.Corners.AddRange(triangles.Select(corner => corner + count));
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var from = new Vector3(Blend(normals[i], normals[(i + count - 1) % count], SmoothCosine), 0);
            var to = new Vector3(Blend(normals[i], normals[next], SmoothCosine), 0);
            int a = patch.Add(new(line[i], -wall), from),
                b = patch.Add(new(line[next], -wall), to);
            int c = patch.Add(new(line[next], wall), to),
                d = patch.Add(new(line[i], wall), from);
            patch.Quad(a, b, c, d);
            if (bevel <= 0)
                continue;
            // The bevel shares its points with the face and the wall, so the shading runs from one
            // into the other.
            patch.Quad(i, next, b, a);
            patch.Quad(i + count, next + count, c, d);
        }
        return patch;
    }

    /// <summary>A round tube along a path, closed by domes; the radius is asked for at 0..1 along the path.</summary>
    public static Patch Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides)
    {
        // The path needs at least two points and no equal neighbours, or a heading can't be
        // normalised.
        var patch = new Patch();
        var across = Vector3.Zero;
        void Circle(Vector3 centre, Vector3 heading, float size, float tilt)
        {
            var (forward, outward) = MathF.SinCos(float.DegreesToRadians(tilt));
            var first = patch.Points.Count;
            for (var i = 0; i <= sides; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
                var normal = (across * cos + Vector3.Cross(heading, across) * sin) * outward + heading * forward;
                patch.Add(centre + normal * size, normal);
            }
            if (first > 0)
                patch.Strip(first - sides - 1, first, sides);
        }
        var end = path.Count - 1;
        ReadOnlySpan<float> dome =
            sides >= 12 ? [30, 60, 90]
            : sides >= 6 ? [45, 90]
            : [90];
        for (var i = 0; i <= end; i++)
        {
            var before = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var after = i < end ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            // The slight favour for after keeps the sum from being zero where the path doubles
            // straight back.
            var heading = Vector3.Normalize(before + after * 1.001f);
            if (i == 0)
                across = MathF.Abs(heading.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
            // Carried on from the point before and made square to the new heading, which keeps the
            // rings from twisting against each other.
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            // Goes by the count of points, not by length: five points ask at 0, 0.25, 0.5, 0.75
            // and 1.
            var size = radius((float)i / end);
            for (var step = dome.Length - 1; i == 0 && step >= 0; step--)
                Circle(path[i], heading, size, -dome[step]);
            Circle(path[i], heading, size, 0);
            for (var step = 0; i == end && step < dome.Length; step++)
                Circle(path[i], heading, size, dome[step]);
        }
        return patch;
    }

    /// <summary>A ball of diameter 1 drawn out towards a cube as <paramref name="square"/> goes from 0 to 1.</summary>
    public static Patch Ball(int sides, float square = 0)
    {
        var patch = new Patch();
        var rows = Math.Max(3, (sides + 1) / 2);
        // A power of 1 keeps the sphere and 0.15 comes close to a cube. The normals use 2 - power,
        // which fits the squared surface.
        var power = 1 - square * 0.85f;
        // In floats the cosine of a right angle is about -4e-8, and its size to the power 0.15 is
        // about 0.08, so without the cut-off the poles would stand open.
        static float Raised(float v, float exponent) =>
            MathF.Abs(v) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(v), exponent), v);
        static Vector3 Point(float lift, float turn, float exponent)
        {
            var ring = Raised(MathF.Cos(lift), exponent);
            return new(
                ring * Raised(MathF.Sin(turn), exponent),
                Raised(MathF.Sin(lift), exponent),
                ring * Raised(MathF.Cos(turn), exponent)
            );
        }
        for (var row = 0; row <= rows; row++)
        {
            var lift = MathF.PI * ((float)row / rows - 0.5f);
            for (var i = 0; i <= sides; i++)
                patch.Add(Point(lift, MathF.Tau * i / sides, power) / 2, Point(lift, MathF.Tau * i / sides, 2 - power));
            if (row > 0)
                patch.Strip((row - 1) * (sides + 1), row * (sides + 1), sides);
        }
        return patch;
    }

    /// <summary>A lumpy ball of diameter about 1.</summary>
    public static Patch Rock(int sides, float roughness, Random random)
    {
        var patch = new Patch();
        var rows = Math.Max(3, sides / 2 + 1);
        for (var row = 0; row <= rows; row++)
        {
            var first = patch.Points.Count;
            var (height, ring) = MathF.SinCos(MathF.PI * ((float)row / rows - 0.5f));
            for (var i = 0; i <= sides; i++)
            {
                // The seam and both poles repeat the row's first point, since a fresh random one
                // would tear the surface.
                if (i == sides || (i > 0 && row % rows == 0))
                {
                    patch.Add(patch.Points[first], patch.Normals[first]);
                    continue;
                }
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + row * 0.5f + (random.NextSingle() - 0.5f) * roughness) / sides);
                var direction = new Vector3(ring * sin, height, ring * cos);
                // With a roughness of 0.4 the radius lies between 0.42 and 0.62. The normal stays
                // the plain direction, so lumps are shaded softly.
                patch.Add(direction * (0.52f + (random.NextSingle() - 0.5f) * roughness / 2), direction);
            }
            if (row > 0)
                patch.Strip(first, first - sides - 1, sides);
        }
        return patch;
    }

    /// <summary>
    /// Drops a point within a millionth of the last one kept, because an edge of no length would
    /// give EdgeNormals a NaN.
    /// </summary>
    private static List<Vector2> Distinct(ReadOnlySpan<Xy> points)
    {
        var line = new List<Vector2>(points.Length);
        foreach (var point in points)
            if (line.Count == 0 || Vector2.DistanceSquared(line[^1], point.Vector) > 1e-12f)
                line.Add(point.Vector);
        return line;
    }

    /// <summary>
    /// The wrap to the first point matters only when edges equals the number of points, as for a
    /// closed outline.
    /// </summary>
    private static Vector2[] EdgeNormals(List<Vector2> line, int edges, int sign)
    {
        var normals = new Vector2[edges];
        for (var i = 0; i < edges; i++)
        {
            var edge = line[(i + 1) % line.Count] - line[i];
            normals[i] = Vector2.Normalize(new(edge.Y, -edge.X)) * sign;
        }
        return normals;
    }

    /// <summary>Negative when the profile runs downwards round its inside, so either direction may be written.</summary>
    private static float SweptVolume(List<Vector2> line) => line.Zip(line.Skip(1), (a, b) => (a.X + b.X) * (b.Y - a.Y)).Sum();

    /// <summary>
    /// A turn of 30 degrees (cosine 0.87) is blended at the default limit, one of 45 (0.71) stays
    /// sharp.
    /// </summary>
    private static Vector2 Blend(Vector2 normal, Vector2 neighbour, float smoothCosine) =>
        Vector2.Dot(normal, neighbour) > smoothCosine ? Vector2.Normalize(normal + neighbour) : normal;
}
