namespace Barnstorm.Engine;

// Two boxes can only be parted along one of fifteen axes: the three faces of each and the nine crosses of their edges.
// Trying them all is far cheaper than the general search. Only a clear answer is given: a pair that comes within Doubt
// of touching is left to the general search, so that the two ways always agree.
internal partial struct Convex
{
    /// <summary>How near to touching, in metres, two boxes may come before the axes no longer decide for them.</summary>
    private const float Doubt = 1e-3f;

    /// <summary>Whether two boxes overlap; none for other shapes, or when they are too near touching to say.</summary>
    private readonly bool? BoxesOverlap(in Convex other)
    {
        if (Kind != Form.Box || other.Kind != Form.Box || Radius != 0 || other.Radius != 0)
            return null;
        Span<Vector3> axes = [X, Y, Z],
            otherAxes = [other.X, other.Y, other.Z];
        Span<float> half = stackalloc float[3],
            otherHalf = stackalloc float[3],
            offset = stackalloc float[3],
            turn = stackalloc float[9],
            size = stackalloc float[9];
        for (var i = 0; i < 3; i++)
        {
            (half[i], otherHalf[i]) = (axes[i].Length(), otherAxes[i].Length());
            (axes[i], otherAxes[i]) = (axes[i] / half[i], otherAxes[i] / otherHalf[i]);
        }
        var between = other.Center - Center;
        if (HoldsCentre(between, axes, half, otherHalf) || HoldsCentre(-between, otherAxes, otherHalf, half))
            return true;
        for (var i = 0; i < 3; i++)
        {
            offset[i] = Vector3.Dot(between, axes[i]);
            for (var j = 0; j < 3; j++)
            {
                turn[i * 3 + j] = Vector3.Dot(axes[i], otherAxes[j]);
                size[i * 3 + j] = MathF.Abs(turn[i * 3 + j]);
            }
        }

        var isDoubtful = false;
        for (var i = 0; i < 3; i++)
        {
            var reach = otherHalf[0] * size[i * 3] + otherHalf[1] * size[i * 3 + 1] + otherHalf[2] * size[i * 3 + 2];
            if (Parts(MathF.Abs(offset[i]) - half[i] - reach, 1, ref isDoubtful))
                return false;
        }
        for (var j = 0; j < 3; j++)
        {
            var reach = half[0] * size[j] + half[1] * size[3 + j] + half[2] * size[6 + j];
            var distance = MathF.Abs(offset[0] * turn[j] + offset[1] * turn[3 + j] + offset[2] * turn[6 + j]);
            if (Parts(distance - reach - otherHalf[j], 1, ref isDoubtful))
                return false;
        }
        for (var i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3,
                i2 = (i + 2) % 3;
            for (var j = 0; j < 3; j++)
            {
                // Edges that run side by side make no axis of their own; the faces stand for it.
                var length = MathF.Sqrt(MathF.Max(0, 1 - turn[i * 3 + j] * turn[i * 3 + j]));
                if (length < 1e-4f)
                    continue;
                int j1 = (j + 1) % 3,
                    j2 = (j + 2) % 3;
                var reach = half[i1] * size[i2 * 3 + j] + half[i2] * size[i1 * 3 + j];
                var otherReach = otherHalf[j1] * size[i * 3 + j2] + otherHalf[j2] * size[i * 3 + j1];
                var distance = MathF.Abs(offset[i2] * turn[i1 * 3 + j] - offset[i1] * turn[i2 * 3 + j]);
                if (Parts(distance - reach - otherReach, length, ref isDoubtful))
                    return false;
            }
        }
        return isDoubtful ? null : true;
    }

    /// <summary>
    /// Whether one box holds the other's centre while the other is thicker than the doubt every way. Then every axis
    /// finds the two overlapping by at least the other's least half size, so the full test could only say they overlap.
    /// </summary>
    private static bool HoldsCentre(
        Vector3 between,
        ReadOnlySpan<Vector3> axes,
        ReadOnlySpan<float> half,
        ReadOnlySpan<float> otherHalf
    ) =>
        MathF.Min(otherHalf[0], MathF.Min(otherHalf[1], otherHalf[2])) > 2 * Doubt
        && MathF.Abs(Vector3.Dot(between, axes[0])) <= half[0]
        && MathF.Abs(Vector3.Dot(between, axes[1])) <= half[1]
        && MathF.Abs(Vector3.Dot(between, axes[2])) <= half[2];

    /// <summary>Whether a gap along an axis of the given length clearly parts two boxes; a near one leaves them in doubt.</summary>
    private static bool Parts(float gap, float length, ref bool isDoubtful)
    {
        if (gap > Doubt * length)
            return true;
        isDoubtful |= gap > -Doubt * length;
        return false;
    }
}
