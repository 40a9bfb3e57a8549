namespace Barnstorm.Game;

/// <summary>
/// How far back from what it looks at a camera may stand. Lines run from the focus to the corners of a patch round the
/// camera's place, about the size of its near plane, and the first solid on any of them bounds the distance. One line
/// alone would let a post just beside it, or a wall along the camera's side, into the picture.
/// </summary>
public sealed class ViewClearance
{
    private const float HalfWidth = 0.3f,
        HalfHeight = 0.18f;

    /// <summary>The corners of the patch, as shares of its half width and half height.</summary>
    private static readonly Vector2[] corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly List<Hit> hits = [];

    /// <summary>
    /// The free distance from <paramref name="focus"/> along <paramref name="back"/>, up to <paramref name="distance"/>, for a
    /// camera turned as <paramref name="view"/>, past colliders of <paramref name="solids"/>. Those of
    /// <paramref name="own"/> are looked through.
    /// </summary>
    public float FreeDistance(
        Vector3 focus,
        Vector3 back,
        Quaternion view,
        float distance,
        LayerMask solids,
        SceneObject? own = null
    )
    {
        var (right, up) = (view * Vector3.Right, view * Vector3.Up);
        var place = focus + back * distance;
        float free = distance;
        foreach (var corner in corners)
        {
            var way = place + right * (corner.X * HalfWidth) + up * (corner.Y * HalfHeight) - focus;
            float length = way.Length();
            if (length <= 0)
                continue;
            hits.Clear();
            Physics.CastRayAll(focus, way / length, hits, length, solids);
            foreach (var hit in hits)
                if (own is null || !hit.Object.IsWithin(own))
                    free = Math.Min(free, Math.Abs(Vector3.Dot(hit.Point - focus, back)));
        }
        return free;
    }
}
