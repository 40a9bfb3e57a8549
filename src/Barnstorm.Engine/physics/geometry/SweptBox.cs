/*
 * Tells which boxes a moving box may meet, by growing each by the mover's half size and clipping
 * the centre's path against it. The inverse travel is worked out once, so Touches needs no
 * division.
 */
namespace Barnstorm.Engine;

/// <summary>The space that a box covers while it travels in a straight line, for walking trees of boxes.</summary>
internal readonly struct SweptBox
{
    private readonly Vector3 origin,
        half,
        travel,
        inverseTravel;

    public SweptBox(in Aabb box, Vector3 travel = default)
        : this(box.Center, box.Half, travel) { }

    private SweptBox(Vector3 origin, Vector3 half, Vector3 travel)
    {
        (this.origin, this.half, this.travel) = (origin, half, travel);
        inverseTravel = new Vector3(Inverse(travel.X), Inverse(travel.Y), Inverse(travel.Z));
    }

    /// <summary>
    /// Absolute axes give a box enclosing the turned one, so it may report extra boxes but loses
    /// none.
    /// </summary>
    public SweptBox Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(origin, m),
            Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y + Vector3.Abs(m.Z.AsVector3()) * half.Z,
            Vector3.TransformNormal(travel, m)
        );

    public bool Touches(Vector3 min, Vector3 max)
    {
        var first = (min - half - origin) * inverseTravel;
        var second = (max + half - origin) * inverseTravel;
        var enter = Vector3.MinNative(first, second);
        var leave = Vector3.MaxNative(first, second);
        // Travel runs from 0 to 1, and the box is met if the last entry comes no later than the
        // first exit.
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1));
    }

    /// <summary>
    /// Without travel on an axis, the huge inverse puts slabs around the origin at both far ends
    /// and others wholly outside 0 to 1.
    /// </summary>
    private static float Inverse(float value) => MathF.Abs(value) < 1e-12f ? 1e12f : 1 / value;
}
