/*
 * Answers casts and overlap questions against the colliders as they now stand. Cast and Overlap
 * both go through Gather, which works in pending changes and collects the proxies whose boxes meet
 * the swept area, then test the exact pieces of each proxy that the filter accepts.
 * OverlapCharacters skips the trees and walks the short list of characters instead. The working
 * lists are shared with the contact and trigger steps, so one query must be done with them before
 * another begins.
 */
namespace Barnstorm.Engine;

internal sealed partial class PhysicsSystem
{
    /// <summary>
    /// Widens only the box used for gathering in a cast; the exact sweep still uses the probe's own
    /// size.
    /// </summary>
    private const float QueryMargin = 1e-3f;

    private readonly List<ColliderProxy> candidates = [];
    private readonly List<int> triangles = [];
    /// <summary>
    /// Overlap and OverlapCharacters both fill and return this one list, so either call overwrites
    /// the other's result.
    /// </summary>
    private readonly List<Hit> overlaps = [];

    /// <summary>Sweeps a probe to the nearest collider; with a list, also gathers the first hit on every collider.</summary>
    public bool Cast(
        in Probe probe,
        Vector3 direction,
        float reach,
        in QueryFilter filter,
        out Hit nearest,
        List<Hit>? all = null
    )
    {
        nearest = default;
        reach = MathF.Min(reach, Physics.Far);
        var length = direction.Length();
        // Written as a negated test so that a NaN length or reach is turned away too, as every
        // comparison with NaN is false.
        if (!(length > 1e-9f && reach > 0 && float.IsFinite(length + Vector3.Sum(probe.From))))
            return false;
        direction /= length;

        Gather(new SweptBox(probe.Extent.Grown(QueryMargin), direction * reach), filter);
        foreach (var proxy in candidates)
        {
            if (!filter.Accepts(proxy) || !CastAt(proxy, probe, direction, reach, filter.StopsInside, out var hit))
                continue;
            nearest = hit;
            // After a hit at 5, later colliders are swept only 5 far, so a farther one cannot
            // replace it.
            if (all is null)
                reach = hit.Distance;
            else
                all.Add(hit);
        }
        return nearest.Collider is not null;
    }

    /// <summary>The deepest touch with each overlapped collider, deepest first, its depth as a negative distance. Valid until the next call.</summary>
    public List<Hit> Overlap(in Probe probe, in QueryFilter filter)
    {
        overlaps.Clear();
        var area = new SweptBox(probe.Extent);
        Gather(area, filter);
        foreach (var proxy in candidates)
        {
            if (!filter.Accepts(proxy))
                continue;
            Hit deepest = default;
            // The default distance is 0, so separated pieces drop out: gaps of 0.2, -0.1 and -0.3
            // leave -0.3.
            foreach (var (piece, _) in proxy.PiecesNear(area, triangles))
                if (piece.Gap(probe, out var point, out var normal) is var gap && gap <= deepest.Distance)
                    deepest = new Hit(proxy.Collider, point, normal, gap);
            if (deepest.Collider is not null)
                overlaps.Add(deepest);
        }
        overlaps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return overlaps;
    }

    /// <summary>
    /// What <see cref="Overlap"/> finds of the characters alone, without a look at anything else: a crowd asks this
    /// every frame, and there are few characters.
    /// </summary>
    public List<Hit> OverlapCharacters(in Probe probe)
    {
        overlaps.Clear();
        // One flush works in every noted change, so the first dirty character is enough.
        foreach (var proxy in characters)
            if (proxy.IsDirty)
            {
                Flush();
                break;
            }
        foreach (var proxy in characters)
            if (
                proxy is { IsFiled: true, IsTrigger: false }
                && proxy.Shape.Gap(probe, out var point, out var normal) is var gap
                && gap <= 0
            )
                overlaps.Add(new Hit(proxy.Collider, point, normal, gap));
        overlaps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return overlaps;
    }

    public List<Collider> StaticColliders()
    {
        Flush();
        // No carrier means no simulated body or character mover on the object or above it.
        // Ordering by id gives the order of enabling, whatever the tree's own.
        return
        [
            .. solids
                .Proxies.Cast<ColliderProxy>()
                .Where(proxy => proxy.Carrier is null)
                .OrderBy(proxy => proxy.Id)
                .Select(proxy => proxy.Collider),
        ];
    }

    private void Gather(in SweptBox sweep, in QueryFilter filter)
    {
        Flush();
        candidates.Clear();
        Collect(solids, sweep, candidates);
        if (filter.Triggers)
            triggers.Collect(sweep, candidates);
    }

    private bool CastAt(ColliderProxy proxy, in Probe probe, Vector3 direction, float reach, bool stopsInside, out Hit hit)
    {
        hit = default;
        foreach (var (piece, _) in proxy.PiecesNear(new SweptBox(probe.Extent, direction * reach), triangles))
        {
            if (!piece.Sweep(probe, direction, reach, out float distance, out var point, out var normal))
                continue;
            // The probe starts behind the triangle's face. Unless the filter stops inside, such
            // hits and those at distance 0 are passed over, and reach stays as it was for the
            // remaining pieces.
            bool isBack = piece.Kind == Convex.Form.Triangle && Vector3.Dot(piece.FaceNormal, probe.From - piece.Center) < 0;
            if (!stopsInside && (distance == 0 || isBack))
                continue;
            hit = new Hit(proxy.Collider, point, normal, distance);
            reach = distance;
        }
        return hit.Collider is not null;
    }
}
