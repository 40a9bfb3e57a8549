namespace Barnstorm.Engine;

/// <summary>Triangles that never change once made. A triangle (a, b, c) is seen from the side Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    /// <summary>Wraps the arrays without copying them.</summary>
    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh {name} ends in an unfinished triangle.", nameof(indices));
        foreach (int index in indices)
        {
            if ((uint)index >= vertices.Length)
                throw new ArgumentException($"Mesh {name} has no vertex {index}.", nameof(indices));
        }
        Name = name;
        Vertices = vertices;
        Indices = indices;

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = new Bounds(min, max);
    }

    /// <summary>A name for messages.</summary>
    public string Name { get; }

    /// <summary>The corners.</summary>
    public Vertex[] Vertices { get; }

    /// <summary>Three vertex numbers per triangle.</summary>
    public int[] Indices { get; }

    /// <summary>The box round all vertices, in the mesh's own space.</summary>
    public Bounds Bounds { get; }

    /// <summary>A simpler mesh that is drawn instead where this one would look small.</summary>
    public Lazy<Mesh>? Distant { get; init; }

    /// <summary>How many triangles there are.</summary>
    public int TriangleCount => Indices.Length / 3;

    /// <summary>A white upright rectangle that shows a whole texture to someone looking along +Z.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        return new Mesh("Quad", [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new(new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), -Vector3.UnitZ, new Vector2(u, v), Color.White);
    }
}
