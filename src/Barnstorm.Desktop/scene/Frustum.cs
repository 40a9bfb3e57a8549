using System.Runtime.CompilerServices;

namespace Barnstorm.Desktop;

/// <summary>The space a projection sees.</summary>
internal struct Frustum
{
    private Planes planes;

    /// <param name="projection">From the world to clip space.</param>
    /// <param name="endlessBehind">Whether things before the near plane count, as those do that shade the view from afar.</param>
    public Frustum(in Matrix4x4 projection, bool endlessBehind = false)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns[3] - columns[axis];
            planes[axis * 2 + 1] = columns[3] + columns[axis];
        }
        if (endlessBehind)
            planes[5] = Vector4.UnitW;
    }

    public readonly bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Center, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
