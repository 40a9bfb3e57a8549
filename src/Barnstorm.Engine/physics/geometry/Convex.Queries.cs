/*
 * Answers distance, overlap, penetration and sweep questions about a convex shape. Sweep moves a
 * probe forward by repeated calls to Gap, which measures between the unpadded cores with
 * NearestCores and turns to Penetrates only once those cores meet. Overlaps tries the box axes,
 * then a capsule's core distance, and leaves what remains to Jitter2's NarrowPhase. Probes of zero
 * radius go through CastRay instead, except against capsules. Both shapes in a query must already
 * be placed in the same space.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Barnstorm.Engine;

internal partial struct Convex
{
    private const float Touch = 5e-4f;
    private const int Bisections = 14;
    private const int SweepIterations = 24;

    /// <summary>The gap to a probe, negative when they overlap, with the nearest point here and the way out for the probe.</summary>
    public readonly float Gap(in Probe probe, out Vector3 point, out Vector3 normal)
    {
        // The cores leave out both radii, which are subtracted from the distance at the end.
        NearestCores(probe.From, probe.To, out var onProbe, out point);
        float distance = Vector3.Distance(onProbe, point);
        if (distance > 1e-4f)
        {
            // Cores 0.5 apart with radii 0 and 0.3 give a gap of 0.2. Cores 0.2 apart give -0.1,
            // so an overlap of the padding alone needs no penetration search.
            normal = (onProbe - point) / distance;
            point += normal * Radius;
            return distance - Radius - probe.Radius;
        }
        // Cores that meet have no direction between them, so the general search must supply one. A
        // normal near zero length is refused, since callers rely on a unit vector.
        if (Penetrates(probe.AsConvex(), out point, out _, out normal, out float depth) && normal.LengthSquared() > 0.5f)
            return -depth;
        (point, normal) = (onProbe, Vector3.UnitY);
        // With no usable answer from the search, up serves as the way out and the depth counts
        // only the padding.
        return -Radius - probe.Radius;
    }

    /// <summary>Finds the deepest points of two overlapping shapes and the direction that takes the other one out.</summary>
    public readonly bool Penetrates(
        in Convex other,
        out Vector3 point,
        out Vector3 otherPoint,
        out Vector3 normal,
        out float depth
    )
    {
        // The identity pose says that both shapes already share one space.
        bool hit = NarrowPhase.MprEpa(
            this,
            other,
            JQuaternion.Identity,
            JVector.Zero,
            out var a,
            out var b,
            out var n,
            out depth
        );
        (point, otherPoint, normal) = (a, b, n);
        return hit;
    }

    public readonly bool Overlaps(in Convex other)
    {
        // An empty answer means the axes could not decide, and the tests below take over.
        if (BoxesOverlap(other) is { } isClear)
            return isClear;
        if (other.Kind == Form.Capsule)
        {
            // A capsule is a segment with padding, so it overlaps when the core distance is no
            // more than the two radii together.
            NearestCores(other.Center - other.Y, other.Center + other.Y, out var there, out var here);
            return Vector3.Distance(here, there) <= Radius + other.Radius;
        }
        // The other shape is no capsule here, so the swapped call ends in the branch above and
        // cannot swap again.
        return Kind == Form.Capsule ? other.Overlaps(this) : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Moves a probe along a unit direction until it touches. One that starts overlapping is stopped at once, unless it is leaving.</summary>
    public readonly bool Sweep(
        in Probe probe,
        Vector3 direction,
        float reach,
        out float distance,
        out Vector3 point,
        out Vector3 normal
    )
    {
        // Only From is read on this path, so a probe without a radius must be a single point.
        if (probe.Radius == 0 && Kind != Form.Capsule)
        {
            bool hit = CastRay(probe.From, direction, out distance, out normal) && distance <= reach;
            point = probe.From + direction * distance;
            return hit;
        }

        // The gap is a convex function of the distance travelled, so following its tangent never overshoots.
        distance = 0;
        // The loop ends only through its returns; the iteration limit bounds it.
        for (var i = 0; ; i++)
        {
            float gap = Gap(probe.Shifted(direction * distance), out point, out normal);
            // This is how much gap closes for each metre travelled: 1 head on, 0 when sliding
            // past.
            float approach = -Vector3.Dot(direction, normal);
            // A convex gap that is no longer shrinking will not shrink later, so the probe cannot
            // hit any more.
            if (approach < 1e-4f)
                return false;
            // Running out of steps counts as a hit, which errs towards stopping the probe.
            if (gap < Touch || i == SweepIterations)
                return true;
            // A gap of 0.6 closing at 0.5 per metre moves the probe on by 1.2.
            distance += gap / approach;
            if (distance > reach)
                return false;
        }
    }

    private readonly bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Kind == Form.Box)
            return CastRayAtBox(origin, direction, out distance, out normal);
        if (Kind == Form.Triangle)
            return CastRayAtTriangle(origin, direction, out distance, out normal);
        // Hulls have no closed form here, and only a hit beyond distance zero is accepted for
        // them.
        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = UnitOr(found, -direction);
        return hit && distance > 0;
    }

    /// <summary>
    /// Clips the ray against three pairs of faces, keeping the latest entry and the earliest exit.
    /// </summary>
    private readonly bool CastRayAtBox(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.MinValue, default);
        var leave = float.MaxValue;
        foreach (var axis in (ReadOnlySpan<Vector3>)[X, Y, Z])
        {
            // The axis is a half edge, not a unit vector, so all three values carry its length as
            // a factor, which cancels on division. For a half edge of 2, an origin 5 out and a ray
            // straight inwards, they are 4, 10 and -2, and the entry is (4 - 10) / -2 = 3.
            float half = axis.LengthSquared(),
                offset = Vector3.Dot(origin - Center, axis),
                speed = Vector3.Dot(direction, axis);
            if (MathF.Abs(speed) < 1e-12f)
            {
                // A ray parallel to these faces either misses outright or is not limited by them.
                if (MathF.Abs(offset) > half)
                    return false;
                continue;
            }
            float side = MathF.CopySign(1, speed),
                near = (-side * half - offset) / speed;
            leave = MathF.Min(leave, (side * half - offset) / speed);
            if (near > enter)
                (enter, normal) = (near, axis * -side);
        }
        normal = UnitOr(normal, -direction);
        // A ray that starts inside has a negative entry and is no hit.
        return enter >= 0 && enter <= leave;
    }

    private readonly bool CastRayAtTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // A little overlap at the edges keeps rays from slipping between neighbours.
        const float seam = 1e-5f;
        (distance, normal) = (0, default);
        Vector3 first = Y - X,
            second = Z - X,
            face = Vector3.Cross(first, second);
        // Positive only when the ray runs against the face normal, so triangles are hit from the
        // front alone; edge-on rays are dropped before the division.
        float facing = -Vector3.Dot(direction, face);
        if (facing < 1e-12f)
            return false;
        Vector3 offset = origin - X,
            across = Vector3.Cross(offset, direction);
        // The hit point is X + first * u + second * v, which lies inside when both weights and
        // what they leave of 1 are not negative.
        float u = Vector3.Dot(second, across) / facing,
            v = -Vector3.Dot(first, across) / facing;
        distance = Vector3.Dot(offset, face) / facing;
        normal = UnitOr(face, -direction);
        return distance >= 0 && u >= -seam && v >= -seam && u + v <= 1 + seam;
    }

    private readonly void NearestCores(Vector3 from, Vector3 to, out Vector3 onSegment, out Vector3 here)
    {
        if (Kind == Form.Hull)
        {
            // The probe's core becomes a capsule without padding, so that the general search can
            // measure it.
            var segment = Capsule((from + to) / 2, (to - from) / 2, 0);
            bool apart = NarrowPhase.Distance(
                this,
                segment,
                JQuaternion.Identity,
                JVector.Zero,
                out var a,
                out var b,
                out _,
                out _
            );
            (here, onSegment) = apart ? ((Vector3)a, (Vector3)b) : (segment.Center, segment.Center);
            // Cores that meet were given one shared point, so the caller sees a distance of zero.
            return;
        }

        // The distance along a segment has one minimum: at an end, or where its slope changes sign.
        var along = to - from;
        (onSegment, here) = (from, NearestCore(from));
        // The distance does not fall when leaving the start, so the start is nearest. A segment of
        // no length gives zero here and stops too.
        if (Vector3.Dot(onSegment - here, along) >= 0)
            return;
        (onSegment, here) = (to, NearestCore(to));
        if (Vector3.Dot(onSegment - here, along) <= 0)
            return;
        float low = 0,
            high = 1;
        // Fourteen halvings narrow the place to 1/16384 of the segment, about 0.12 mm on one of 2
        // m.
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (low + high) / 2;
            onSegment = from + along * middle;
            here = NearestCore(onSegment);
            if (Vector3.Dot(onSegment - here, along) < 0)
                low = middle;
            else
                high = middle;
        }
    }

    /// <summary>
    /// Serves capsules, boxes and triangles; NearestCores has dealt with hulls before this. A point
    /// inside a box is returned unchanged.
    /// </summary>
    private readonly Vector3 NearestCore(Vector3 point)
    {
        var offset = point - Center;
        if (Kind == Form.Capsule)
            return NearestOnSegment(Center - Y, Center + Y, point);
        if (Kind == Form.Box)
            return point - Excess(X, offset) - Excess(Y, offset) - Excess(Z, offset);

        // A triangle without area has a zero face, fails the strict tests below and goes to the
        // edges, so nothing is divided by zero.
        var face = Vector3.Cross(Y - X, Z - X);
        if (IsWithin(X, Y, face, point) && IsWithin(Y, Z, face, point) && IsWithin(Z, X, face, point))
            return point - face * (Vector3.Dot(offset, face) / face.LengthSquared());
        return Nearer(
            point,
            NearestOnSegment(X, Y, point),
            Nearer(point, NearestOnSegment(Y, Z, point), NearestOnSegment(Z, X, point))
        );
    }

    // Subtracting only what sticks out keeps normals exact on very large boxes.
    private static Vector3 Excess(Vector3 half, Vector3 offset)
    {
        // Measured in half edges: with a half edge of 2 and an offset of 5 this is 2.5, and the
        // 1.5 too many make an excess of 3.
        float along = Vector3.Dot(offset, half) / half.LengthSquared();
        return half * (along - Math.Clamp(along, -1, 1));
    }

    /// <summary>
    /// The face comes from the same corners in the same order, so the inner side is positive for
    /// either winding.
    /// </summary>
    private static bool IsWithin(Vector3 from, Vector3 to, Vector3 face, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), face) > 0;

    private static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;

    private static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        var squared = along.LengthSquared();
        // A segment of almost no length, such as a sphere's core, counts as its start point.
        return squared < 1e-12f ? from : from + along * Math.Clamp(Vector3.Dot(point - from, along) / squared, 0, 1);
    }
}
