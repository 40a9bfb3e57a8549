using System.Runtime.CompilerServices;

namespace Barnstorm.Content;

/// <summary>Painted triangles on their way to becoming a mesh. Its loops run while the game starts, so they are optimised at once.</summary>
internal sealed class Geometry
{
    /// <summary>How much darker a shape is at its foot than at its top.</summary>
    private const float FootShade = 0.13f;

    /// <summary>Floors and trim are too thin for a shade to read as anything but dirt.</summary>
    private const float ThinnestShaded = 0.06f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int TriangleCount => indices.Count / 3;
    public int VertexCount => vertices.Count;
    public bool HasTintedPaint { get; private set; }

    /// <summary>Adds a shape. With <paramref name="colorAt"/> the colour comes from each point in the shape's own space.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Patch patch, Matrix4x4 pose, Paint paint, Func<Vector3, Color>? colorAt = null)
    {
        HasTintedPaint |= paint.TakesTint;
        var shape = Painted(patch, pose, paint, colorAt);
        var placed = new int[shape.Length];
        Array.Fill(placed, -1);
        var grain = Vector3.TransformNormal(Vector3.UnitX, pose);
        var repeat = SurfaceTextures.Metres(paint.Surface) * paint.SurfaceScale;
        for (var i = 0; i < patch.Corners.Count; i += 3)
        {
            int a = patch.Corners[i],
                b = patch.Corners[i + 1],
                c = patch.Corners[i + 2];
            Vector3 ab = shape[b].Position - shape[a].Position,
                ac = shape[c].Position - shape[a].Position;
            var face = Vector3.Cross(ab, ac);
            var longest = MathF.Max(ab.LengthSquared(), ac.LengthSquared());
            if (face.Length() <= longest * 1e-5f)
                continue;
            if (Vector3.Dot(face, shape[a].Normal + shape[b].Normal + shape[c].Normal) < 0)
                (b, c, face) = (c, b, -face);
            face = Vector3.Normalize(face);
            var (u, v) = TextureAxes(face, grain, paint.Surface);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                var vertex = shape[corner];
                vertex.Uv = new Vector2(Vector3.Dot(vertex.Position, u), Vector3.Dot(vertex.Position, v)) / repeat;
                if (paint.IsFaceted)
                    vertex.Normal = face;
                if (placed[corner] < 0 || !Matches(vertices[placed[corner]], vertex))
                {
                    placed[corner] = vertices.Count;
                    vertices.Add(vertex);
                }
                indices.Add(placed[corner]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Geometry other, Matrix4x4 pose)
    {
        HasTintedPaint |= other.HasTintedPaint;
        var first = vertices.Count;
        var normalPose = NormalPose(pose);
        foreach (var original in other.vertices)
        {
            var vertex = original;
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPose));
            vertices.Add(vertex);
        }
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < other.indices.Count; i += 3)
            indices.AddRange(first + other.indices[i], first + other.indices[i + second], first + other.indices[i + third]);
    }

    public IEnumerable<Vector3> Points => vertices.Select(vertex => vertex.Position);

    /// <summary>Each triangle's corners, and the colour and surface of its first corner.</summary>
    public IEnumerable<Face> Faces()
    {
        for (var i = 0; i < indices.Count; i += 3)
        {
            var a = vertices[indices[i]];
            yield return new(a.Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position, a.Color, a.Detail);
        }
    }

    public Mesh ToMesh(string name, bool tintAll, Lazy<Mesh>? distant = null)
    {
        // A model is seldom added to once it is drawn, and its lists may have grown to twice what they hold.
        vertices.TrimExcess();
        indices.TrimExcess();
        var all = vertices.ToArray();
        for (var i = 0; tintAll && i < all.Length; i++)
            all[i].Tint = 1;
        return new Mesh(name, all, [.. indices]) { Distant = distant };
    }

    /// <summary>Splits into square columns, so that what is out of view is not drawn. Huge triangles share one part.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public IEnumerable<Geometry> Split(float cell)
    {
        var parts = new Dictionary<(int, int), Geometry>();
        var moved = new (Geometry? Part, int Index)[vertices.Count];
        for (var i = 0; i < indices.Count; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position,
                b = vertices[indices[i + 1]].Position,
                c = vertices[indices[i + 2]].Position;
            var centre = (a + b + c) / 3 / cell;
            var huge = Vector3.Distance(a, b) + Vector3.Distance(a, c) > cell * 1.5f;
            var key = huge ? (int.MaxValue, 0) : ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
            if (!parts.TryGetValue(key, out var part))
                parts[key] = part = new Geometry();
            for (var corner = i; corner < i + 3; corner++)
            {
                ref var move = ref moved[indices[corner]];
                if (move.Part != part)
                {
                    move = (part, part.vertices.Count);
                    part.vertices.Add(vertices[indices[corner]]);
                }
                part.indices.Add(move.Index);
            }
        }
        return parts.Values;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vertex[] Painted(Patch patch, Matrix4x4 pose, Paint paint, Func<Vector3, Color>? colorAt)
    {
        var points = patch.Points.ConvertAll(point => Vector3.Transform(point, pose));
        var extent = Bounds.Empty;
        foreach (var point in points)
            extent = extent.Including(point);
        var (low, height) = (extent.Min.Y, extent.Size.Y);
        var shade = paint.Glow > 0 || paint.IsUnshaded || colorAt != null || height < ThinnestShaded ? 0 : FootShade;
        var normalPose = NormalPose(pose);
        var shape = new Vertex[points.Count];
        for (var i = 0; i < shape.Length; i++)
        {
            var rise = height > 0 ? (points[i].Y - low) / height : 1;
            var color = colorAt?.Invoke(patch.Points[i]) ?? Color.Lerp(paint.Color, paint.Top ?? paint.Color, rise);
            var dark = shade * (1 - rise);
            color = new(color.R * (1 - dark), color.G * (1 - dark), color.B * (1 - dark * 0.7f), paint.Color.A);
            var normal = Vector3.TransformNormal(patch.Normals[i], normalPose);
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
            shape[i] = new(
                points[i],
                normal,
                default,
                color,
                paint.Glow,
                paint.Gloss,
                (int)paint.Surface,
                paint.TakesTint ? 1 : 0
            );
        }
        return shape;
    }

    /// <summary>Rows of bricks and shingles run level on any wall or slope; on a floor they follow the shape's own X.</summary>
    private static (Vector3 U, Vector3 V) TextureAxes(Vector3 face, Vector3 grain, Surface surface)
    {
        if (surface is Surface.None or >= Surface.Cobbles)
        {
            if (MathF.Abs(face.Y) > 0.6f)
                return (Vector3.UnitX, Vector3.UnitZ);
            return (MathF.Abs(face.X) > MathF.Abs(face.Z) ? Vector3.UnitZ : Vector3.UnitX, Vector3.UnitY);
        }
        var level = Vector3.Cross(face, Vector3.UnitY);
        if (level.LengthSquared() < 0.002f)
            level = MathF.Abs(grain.Y) < grain.Length() * 0.9f ? grain with { Y = 0 } : Vector3.UnitX;
        level = Vector3.Normalize(level);
        return (level, Vector3.Cross(level, face));
    }

    private static bool Matches(in Vertex a, in Vertex b) =>
        Vector2.DistanceSquared(a.Uv, b.Uv) < 1e-7f && Vector3.Dot(a.Normal, b.Normal) > 0.999f;

    private static Matrix4x4 NormalPose(Matrix4x4 pose) =>
        Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
}
