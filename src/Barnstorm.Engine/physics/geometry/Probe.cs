namespace Barnstorm.Engine;

/// <summary>What a query carries: a capsule between two centres, which may shrink to a sphere or a point.</summary>
internal readonly record struct Probe(Vector3 From, Vector3 To, float Radius)
{
    public Aabb Extent => new Aabb(Vector3.Min(From, To), Vector3.Max(From, To)).Grown(Radius);

    public Probe Shifted(Vector3 offset) => new(From + offset, To + offset, Radius);

    public Convex AsConvex() => Convex.Capsule((From + To) / 2, (To - From) / 2, Radius);
}
