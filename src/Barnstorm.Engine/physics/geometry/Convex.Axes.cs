namespace Barnstorm.Engine;

// Boxes and triangles have few enough faces and edges that the axes able to part two of them can all be tried, which
// is far cheaper than the general search. Only a clear answer is given: a pair that comes within Doubt of touching is
// left to the general search, so that both ways always agree.
internal partial struct Convex
{
    /// <summary>How near to touching, in metres, two shapes may come before the axes no longer decide for them.</summary>
    private const float Doubt = 1e-3f;

    /// <summary>Whether two boxes, or a box and a triangle, overlap; none when they are too near touching to say.</summary>
    private readonly bool? OverlapsOnAxes(in Convex other)
    {
        if (Radius != 0 || other.Radius != 0 || !IsPolygonal(Kind) || !IsPolygonal(other.Kind))
            return null;
        Span<Vector3> faces = stackalloc Vector3[3],
            edges = stackalloc Vector3[3],
            otherFaces = stackalloc Vector3[3],
            otherEdges = stackalloc Vector3[3];
        int faceCount = Sides(faces, edges),
            otherFaceCount = other.Sides(otherFaces, otherEdges);

        var isDoubtful = false;
        for (var i = 0; i < faceCount; i++)
            if (Parts(other, faces[i], ref isDoubtful))
                return false;
        for (var i = 0; i < otherFaceCount; i++)
            if (Parts(other, otherFaces[i], ref isDoubtful))
                return false;
        foreach (var edge in edges)
        foreach (var otherEdge in otherEdges)
        {
            var axis = Vector3.Cross(edge, otherEdge);
            // Parallel edges make no axis of their own; the faces stand for it.
            if (axis.LengthSquared() > 1e-8f * edge.LengthSquared() * otherEdge.LengthSquared())
                if (Parts(other, axis, ref isDoubtful))
                    return false;
        }
        return isDoubtful ? null : true;
    }

    private static bool IsPolygonal(Form kind) => kind is Form.Box or Form.Triangle;

    /// <summary>The directions of the faces and of the edges; gives the number of faces.</summary>
    private readonly int Sides(Span<Vector3> faces, Span<Vector3> edges)
    {
        if (Kind == Form.Box)
        {
            (faces[0], faces[1], faces[2]) = (X, Y, Z);
            (edges[0], edges[1], edges[2]) = (X, Y, Z);
            return 3;
        }
        (edges[0], edges[1], edges[2]) = (Y - X, Z - Y, X - Z);
        faces[0] = Vector3.Cross(edges[0], edges[1]);
        return 1;
    }

    /// <summary>Whether the axis clearly parts the two; one that nearly does leaves the pair in doubt.</summary>
    private readonly bool Parts(in Convex other, Vector3 axis, ref bool isDoubtful)
    {
        var length = axis.Length();
        if (!(length > 1e-12f))
            return false;
        axis /= length;
        var (low, high) = Span(axis);
        var (otherLow, otherHigh) = other.Span(axis);
        var gap = MathF.Max(otherLow - high, low - otherHigh);
        if (gap > Doubt)
            return true;
        isDoubtful |= gap > -Doubt;
        return false;
    }

    /// <summary>The lowest and highest reach of the shape along a unit axis.</summary>
    private readonly (float Low, float High) Span(Vector3 axis)
    {
        if (Kind == Form.Box)
        {
            var middle = Vector3.Dot(Center, axis);
            var reach = MathF.Abs(Vector3.Dot(X, axis)) + MathF.Abs(Vector3.Dot(Y, axis)) + MathF.Abs(Vector3.Dot(Z, axis));
            return (middle - reach, middle + reach);
        }
        float a = Vector3.Dot(X, axis),
            b = Vector3.Dot(Y, axis),
            c = Vector3.Dot(Z, axis);
        return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
    }
}
