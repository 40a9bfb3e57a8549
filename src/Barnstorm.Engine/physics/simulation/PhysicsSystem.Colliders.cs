using Jitter2.Collision;

namespace Barnstorm.Engine;

// Keeps the proxies in step with their colliders. Changes are only noted, and worked in before the next query or step.
internal sealed partial class PhysicsSystem
{
    private const float WakeMargin = 0.05f;

    /// <summary>Up to this many solids of free bodies, a moving collider looks at each of them before walking the tree.</summary>
    private const int FewFreeSolids = 64;

    private readonly List<ColliderProxy> dirty = [];
    private readonly List<ColliderProxy> neighbours = [];
    private readonly List<ColliderProxy> freeSolids = [];

    /// <summary>The proxies of every enabled character mover.</summary>
    private readonly List<ColliderProxy> characters = [];

    /// <summary>How many filed solids each layer has, and one bit for each layer that has any.</summary>
    private readonly int[] solidsOnLayer = new int[LayerCount];
    private int solidLayers;
    private uint lastId;

    public void Add(ColliderProxy proxy)
    {
        proxy.Id = ++lastId;
        if (proxy.Collider is CharacterMover)
            characters.Add(proxy);
        MarkReshaped(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        Detach(proxy);
        if (proxy.Collider is CharacterMover)
            characters.Remove(proxy);
        proxy.Id = 0;
    }

    public void NoteMoved(ColliderProxy proxy)
    {
        if (Posing is null || Posing != proxy.Body)
            MarkDirty(proxy);
    }

    public void MarkReshaped(ColliderProxy proxy)
    {
        proxy.IsReshaped = true;
        MarkDirty(proxy);
    }

    public void MarkDirty(ColliderProxy proxy)
    {
        if (proxy.IsDirty || proxy.Id == 0)
            return;
        proxy.IsDirty = true;
        dirty.Add(proxy);
    }

    public void Flush()
    {
        if (dirty.Count == 0 && changedBodies.Count == 0)
            return;
        foreach (var body in changedBodies)
            body.TakeTeleport();
        foreach (var proxy in dirty)
        {
            proxy.IsDirty = false;
            if (proxy.Id != 0)
                Refresh(proxy);
        }
        dirty.Clear();
        foreach (var body in changedBodies)
            body.FinishChanges();
        changedBodies.Clear();
    }

    /// <summary>Puts a proxy's shape where it now is.</summary>
    public void Place(ColliderProxy proxy, in Convex shape)
    {
        proxy.Shape = shape;
        proxy.Box = shape.Extent();
        if (!proxy.HasMoved)
            moved.Add(proxy);
        proxy.HasMoved = true;
    }

    private void Refresh(ColliderProxy proxy)
    {
        var collider = proxy.Collider;
        var world = collider.Object.WorldMatrix;
        var shape = collider.Describe(world);
        if (collider.Object.Layer != proxy.Layer)
            Relayer(proxy, collider.Object.Layer);
        if (!shape.IsFinite)
            return;

        var body = FindOwners(proxy);
        var isFree = body is { IsFree: true };
        if (proxy.IsReshaped || body != proxy.Body || isFree != proxy.IsFree)
            Detach(proxy);
        else if (!isFree && (shape.Center, shape.X, shape.Y) != (proxy.Shape.Center, proxy.Shape.X, proxy.Shape.Y))
            Disturb(proxy, shape.Extent());

        proxy.Surface = collider.Surface;
        if (proxy.Surface is not null)
        {
            proxy.SurfaceToWorld = world;
            proxy.IsMirrored = world.GetDeterminant() < 0;
            if (!Matrix4x4.Invert(world, out proxy.WorldToSurface))
                proxy.Surface = null;
        }
        Place(proxy, isFree ? body!.Hold(proxy, shape) : shape);

        if (!proxy.IsFiled)
            Attach(proxy, body);
        else
            Refile(proxy);
    }

    /// <summary>Brings a filed proxy's place in its tree up to date with its box.</summary>
    public void Refile(ColliderProxy proxy)
    {
        proxy.RefiledAt = step;
        if (proxy.IsTrigger)
            triggers.Update(proxy);
        else if (!proxy.IsFree && proxy.Roams && Encloses(solids.Nodes[proxy.NodePtr].ExpandedBox, proxy.Box))
            return;
        else
        {
            // Refiling takes the solid out of the tree and puts it back, with a search for its new neighbours each way.
            proxy.Roams = !proxy.IsFree;
            solids.Update(proxy);
        }
    }

    private static bool Encloses(in TreeBox outer, in Aabb inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>Makes a resting body's solid proxy move with the awake ones again, and finds its pairs at once.</summary>
    public void Wake(ColliderProxy proxy)
    {
        solids.ActivateProxy(proxy);
        // The tree forgets the pairs of resting proxies a few at a time, in the order of a hash that is seeded anew in
        // each process; finding them again before this step's contacts gives a woken body the same ground in every run.
        if (proxy.RefiledAt != step)
            Refile(proxy);
    }

    private static Body? FindOwners(ColliderProxy proxy)
    {
        Body? nearest = null;
        proxy.Carrier = null;
        for (var at = proxy.Collider.Object; at is not null; at = at.Parent)
        {
            // The first body of each object counts, and a character mover anywhere.
            var body = at.FirstBody is { IsSimulated: true } first ? first : null;
            nearest ??= body;
            if (body is not null || at.CharacterMovers > 0)
                proxy.Carrier = at;
        }
        return nearest;
    }

    /// <summary>Moves a collider to another layer, in the trigger tree or in the count of solids.</summary>
    private void Relayer(ColliderProxy proxy, int layer)
    {
        if (proxy.IsFiled && !proxy.IsTrigger)
            CountSolid(proxy.Layer, -1);
        proxy.Layer = layer;
        if (!proxy.IsFiled)
            return;
        if (proxy.IsTrigger)
            triggers.Relayer(proxy);
        else
            CountSolid(layer, 1);
    }

    private void CountSolid(int layer, int change)
    {
        solidsOnLayer[layer] += change;
        solidLayers = solidsOnLayer[layer] > 0 ? solidLayers | 1 << layer : solidLayers & ~(1 << layer);
    }

    private void Attach(ColliderProxy proxy, Body? body)
    {
        proxy.Body = body;
        proxy.IsFree = body is { IsFree: true };
        proxy.IsTrigger = proxy.Collider.IsTrigger;
        proxy.IsReshaped = false;
        proxy.SweptFrom = proxy.Shape.Center;
        proxy.HearsContacts = Hears<IContactListener>(proxy);
        proxy.Roams = false;
        proxy.IsFiled = true;
        if (proxy.IsTrigger)
            triggers.Add(proxy);
        else
        {
            (proxy.Tree = solids).AddProxy(proxy, active: proxy.IsFree);
            CountSolid(proxy.Layer, 1);
            if (proxy.IsFree)
                freeSolids.Add(proxy);
        }
        if (proxy.IsFree)
            body!.Attach(proxy);
    }

    private void Detach(ColliderProxy proxy)
    {
        if (!proxy.IsFiled)
            return;
        Disturb(proxy, proxy.Box);
        if (proxy.IsTrigger)
            triggers.Remove(proxy);
        else
        {
            solids.RemoveProxy(proxy);
            CountSolid(proxy.Layer, -1);
            if (proxy.IsFree)
                freeSolids.Remove(proxy);
        }
        (proxy.Tree, proxy.IsFiled) = (null, false);
        if (proxy.IsFree)
            proxy.Body!.Detach(proxy);
        proxy.IsFree = false;
    }

    /// <summary>Wakes the bodies that a collider leaves or runs into, and drops the contacts they had with it.</summary>
    private void Disturb(ColliderProxy proxy, in Aabb destination)
    {
        if (proxy.IsTrigger || freeBodies.Count == 0)
            return;
        SweptBox leaving = new(proxy.Box.Grown(WakeMargin)),
            arriving = new(destination);
        if (freeSolids.Count <= FewFreeSolids && !AnyFreeSolidTouches(leaving, arriving))
            return;
        neighbours.Clear();
        Collect(solids, leaving, neighbours);
        Collect(solids, arriving, neighbours);
        foreach (var neighbour in neighbours)
            if (neighbour.IsFree && neighbour.Body!.Solved is { } solved && proxy.Blocks(neighbour))
            {
                DropContacts(solved, proxy);
                neighbour.Body.WakeUp();
            }
    }

    private bool AnyFreeSolidTouches(in SweptBox first, in SweptBox second)
    {
        foreach (var free in freeSolids)
            if (first.Touches(free.Box.Min, free.Box.Max) || second.Touches(free.Box.Min, free.Box.Max))
                return true;
        return false;
    }

    private static void Collect(DynamicTree tree, in SweptBox sweep, List<ColliderProxy> found)
    {
        if (tree.Root != DynamicTree.NullNode)
            Collect(tree.Nodes, tree.Root, sweep, found);
    }

    private static void Collect(ReadOnlySpan<DynamicTree.Node> nodes, int index, in SweptBox sweep, List<ColliderProxy> found)
    {
        ref readonly var node = ref nodes[index];
        if (node.Proxy is ColliderProxy proxy)
        {
            if (sweep.Touches(proxy.Box.Min, proxy.Box.Max))
                found.Add(proxy);
        }
        else if (sweep.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max))
        {
            Collect(nodes, node.Left, sweep, found);
            Collect(nodes, node.Right, sweep, found);
        }
    }
}
