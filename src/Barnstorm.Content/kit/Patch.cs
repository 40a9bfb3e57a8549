namespace Barnstorm.Content;

/// <summary>The bare geometry of one shape in its own space. Winding is free: it is settled from the normals when painted.</summary>
internal sealed class Patch
{
    public List<Vector3> Points { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<int> Corners { get; } = [];

    public int Add(Vector3 point, Vector3 normal)
    {
        Points.Add(point);
        Normals.Add(normal);
        return Points.Count - 1;
    }

    public void Triangle(int a, int b, int c) => Corners.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => Corners.AddRange(a, b, c, a, c, d);

    /// <summary>Joins two runs of points with a strip of quads.</summary>
    public void Strip(int first, int second, int quads)
    {
        for (var i = 0; i < quads; i++)
            Quad(first + i, first + i + 1, second + i + 1, second + i);
    }

    /// <summary>Adds a flat convex face that looks away from a point inside the shape.</summary>
    public void Face(Vector3 inside, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (Vector3.Dot(normal, corners[0] - inside) < 0)
            normal = -normal;
        var first = Points.Count;
        foreach (var corner in corners)
            Add(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Three corners per triangle, wound to face along the normals.</summary>
    public Vector3[] OutwardTriangles()
    {
        var corners = new List<Vector3>();
        foreach (var triangle in Corners.Chunk(3))
        {
            Vector3 a = Points[triangle[0]],
                b = Points[triangle[1]],
                c = Points[triangle[2]];
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() > 1e-12f)
                corners.AddRange(triangle.Sum(i => Vector3.Dot(face, Normals[i])) >= 0 ? [a, b, c] : [a, c, b]);
        }
        return [.. corners];
    }
}
