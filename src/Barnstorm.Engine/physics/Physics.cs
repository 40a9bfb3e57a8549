namespace Barnstorm.Engine;

/// <summary>Queries against the current scene's colliders, and the rules of who collides with whom.</summary>
/// <remarks>Casts skip colliders they start inside and the backs of mesh triangles. A missing mask means every layer.</remarks>
public static class Physics
{
    /// <summary>The reach of a cast that names none.</summary>
    public const float Far = 10_000;

    /// <summary>The acceleration of a falling body.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static PhysicsSystem World => Runtime.Current.Get<PhysicsSystem>();

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out Hit hit,
        float distance = Far,
        LayerMask? mask = null,
        bool triggers = false
    ) => CastSphere(origin, 0, direction, out hit, distance, mask, triggers);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool CastRay(Ray ray, out Hit hit, float distance = Far, LayerMask? mask = null, bool triggers = false) =>
        CastRay(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    /// <summary>Finds the first collider on the way from one point to another.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null, bool triggers = false) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>Finds the first collider that a moving sphere touches.</summary>
    public static bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out Hit hit,
        float distance = Far,
        LayerMask? mask = null,
        bool triggers = false
    ) => World.Cast(new Probe(origin, origin, radius), direction, distance, new QueryFilter(mask, triggers), out hit);

    /// <summary>Fills a list with every collider along a ray, nearest first.</summary>
    public static void CastRayAll(
        Vector3 origin,
        Vector3 direction,
        List<Hit> hits,
        float distance = Far,
        LayerMask? mask = null,
        bool triggers = false
    )
    {
        hits.Clear();
        World.Cast(new Probe(origin, origin, 0), direction, distance, new QueryFilter(mask, triggers), out _, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Fills an array with the colliders that touch a sphere, the nearest ones if not all fit, and returns their number.</summary>
    public static int Overlap(Vector3 center, float radius, Collider[] results, LayerMask? mask = null, bool triggers = false)
    {
        var found = World.Overlap(new Probe(center, center, radius), new QueryFilter(mask, triggers));
        int count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = found[i].Collider;
        return count;
    }

    /// <summary>Fills a list with every collider that touches a sphere, nearest first.</summary>
    public static void Overlap(
        Vector3 center,
        float radius,
        List<Collider> results,
        LayerMask? mask = null,
        bool triggers = false
    )
    {
        results.Clear();
        foreach (var hit in World.Overlap(new Probe(center, center, radius), new QueryFilter(mask, triggers)))
            results.Add(hit.Collider);
    }

    /// <summary>Fills a list with every character that touches a sphere, nearest first.</summary>
    internal static void OverlapCharacters(Vector3 center, float radius, List<Collider> results)
    {
        results.Clear();
        foreach (var hit in World.OverlapCharacters(new Probe(center, center, radius)))
            results.Add(hit.Collider);
    }

    /// <summary>Whether any collider touches the capsule between two centres; equal centres make a sphere.</summary>
    public static bool IsBlocked(Vector3 from, Vector3 to, float radius, LayerMask? mask = null, bool triggers = false) =>
        World.Overlap(new Probe(from, to, radius), new QueryFilter(mask, triggers)).Count > 0;

    /// <summary>The scenery: every enabled solid collider that is neither a character nor part of a body.</summary>
    public static List<Collider> StaticColliders() => World.StaticColliders();

    /// <summary>Switches contacts and trigger reports between two layers off, or on again.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) => World.IgnoreLayers(first, second, ignore);

    /// <summary>Switches contacts and trigger reports between two colliders off, or on again.</summary>
    public static void IgnorePair(Collider first, Collider second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }
}
