namespace Barnstorm.Content;

/// <summary>The middle line of a closed track, sampled evenly along a smooth curve through its corners.</summary>
public sealed class TrackLine
{
    /// <summary>Metres between samples.</summary>
    public const float Step = 2;

    private readonly Vector2[] points;
    private readonly Vector2[] ways;

    /// <param name="corners">The corners in driving order; the track closes from the last back to the first.</param>
    public TrackLine(Xy[] corners)
    {
        var dense = new List<Vector2>();
        const int perSpan = 24;
        var count = corners.Length;
        for (var i = 0; i < count; i++)
        {
            Vector2 p0 = corners[(i + count - 1) % count].Vector,
                p1 = corners[i].Vector,
                p2 = corners[(i + 1) % count].Vector,
                p3 = corners[(i + 2) % count].Vector;
            for (var s = 0; s < perSpan; s++)
                dense.Add(CatmullRom(p0, p1, p2, p3, s / (float)perSpan));
        }
        var even = new List<Vector2> { dense[0] };
        var left = 0f;
        for (var i = 1; i <= dense.Count; i++)
        {
            Vector2 from = dense[i - 1],
                to = dense[i % dense.Count];
            var run = Vector2.Distance(from, to);
            var at = Step - left;
            while (at <= run)
            {
                even.Add(Vector2.Lerp(from, to, at / run));
                at += Step;
            }
            left = run - (at - Step);
        }
        if (Vector2.Distance(even[^1], even[0]) < Step / 2)
            even.RemoveAt(even.Count - 1);
        points = [.. even];
        ways = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            ways[i] = Vector2.Normalize(points[(i + 1) % points.Length] - points[(i + points.Length - 1) % points.Length]);
    }

    /// <summary>Corners for a route of straight streets: each turn is cut short on both sides, so that the curve keeps the streets straight.</summary>
    public static Xy[] Squared(Xy[] route, double cut)
    {
        var corners = new List<Xy>();
        for (var i = 0; i < route.Length; i++)
        {
            Vector2 before = route[(i + route.Length - 1) % route.Length].Vector,
                at = route[i].Vector,
                after = route[(i + 1) % route.Length].Vector;
            if (i == 0)
            {
                corners.Add(at);
                continue;
            }
            corners.Add(at + Vector2.Normalize(before - at) * (float)cut);
            corners.Add(at + Vector2.Normalize(after - at) * (float)cut);
        }
        return [.. corners];
    }

    public int Count => points.Length;
    public float Length => points.Length * Step;

    /// <summary>The point a distance along the line, from its start, wrapping round.</summary>
    public Vector2 At(float distance) => points[Index(distance)];

    /// <summary>The driving direction there.</summary>
    public Vector2 Way(float distance) => ways[Index(distance)];

    /// <summary>The heading there in degrees, 0 along +Z.</summary>
    public float Yaw(float distance) => MathF.Atan2(Way(distance).X, Way(distance).Y) * Maths.ToDegrees;

    /// <summary>The point beside the line, positive to the right of the driving direction.</summary>
    public Vector2 Beside(float distance, float across)
    {
        var way = Way(distance);
        return At(distance) + new Vector2(way.Y, -way.X) * across;
    }

    /// <summary>How far the track turns over the next stretch, in degrees.</summary>
    public float TurnAhead(float distance, float stretch)
    {
        var (from, to) = (Way(distance), Way(distance + stretch));
        return MathF.Abs(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to))) * Maths.ToDegrees;
    }

    /// <summary>The shortest distance from a point to the line.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point));

    /// <summary>The point of the line nearest to a point.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var (best, found) = (float.MaxValue, points[0]);
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i],
                run = points[(i + 1) % points.Length] - a;
            var nearest = a + run * Maths.Clamp01(Vector2.Dot(point - a, run) / run.LengthSquared());
            var distance = Vector2.DistanceSquared(point, nearest);
            if (distance < best)
                (best, found) = (distance, nearest);
        }
        return found;
    }

    /// <summary>The largest distance of any point from the middle of the map, on either axis.</summary>
    public float Reach => points.Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));

    private int Index(float distance)
    {
        var index = (int)MathF.Round(distance / Step) % points.Length;
        return index < 0 ? index + points.Length : index;
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t,
            t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
