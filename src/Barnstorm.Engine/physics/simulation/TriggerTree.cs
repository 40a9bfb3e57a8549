namespace Barnstorm.Engine;

/// <summary>
/// The triggers' boxes, for finding what overlaps them. Each is filed under a box a little larger than itself, so a
/// trigger that moves a little, as most do from one step to the next, keeps its place in the tree and costs nothing.
/// Every node also knows the layers below it, so a search passes over the branches of layers it does not meet.
/// A trigger that once leaves its box is filed from then on in a second tree, of those that move: refiling it there
/// does not walk the branches of the many that stand still, such as the catchers along a track.
/// </summary>
internal sealed class TriggerTree
{
    /// <summary>How far a trigger may move past its own box before it is filed again.</summary>
    public const float Slack = 0.3f;

    private const int None = -1;

    private Node[] nodes = new Node[64];
    private int root = None,
        movingRoot = None,
        unused = None,
        made;

    public void Add(ColliderProxy proxy)
    {
        var leaf = Allocate();
        nodes[leaf] = new Node
        {
            Box = proxy.Box.Grown(Slack),
            Layers = 1 << proxy.Layer,
            Proxy = proxy,
            Parent = None,
        };
        proxy.NodePtr = leaf;
        Insert(leaf);
    }

    public void Remove(ColliderProxy proxy)
    {
        Unlink(proxy.NodePtr);
        Release(proxy.NodePtr);
        proxy.NodePtr = None;
    }

    /// <summary>Files a trigger again, once it has left the box it was filed under.</summary>
    public void Update(ColliderProxy proxy)
    {
        var leaf = proxy.NodePtr;
        if (Encloses(nodes[leaf].Box, proxy.Box))
            return;
        Unlink(leaf);
        nodes[leaf].Box = proxy.Box.Grown(Slack);
        nodes[leaf].Moves = true;
        Insert(leaf);
    }

    /// <summary>Follows a change of a filed trigger's layer.</summary>
    public void Relayer(ColliderProxy proxy)
    {
        nodes[proxy.NodePtr].Layers = 1 << proxy.Layer;
        Refit(nodes[proxy.NodePtr].Parent);
    }

    /// <summary>Adds the triggers on the given layers whose own boxes the sweep touches.</summary>
    public void Collect(in SweptBox sweep, List<ColliderProxy> found, int layers = ~0)
    {
        if (root != None)
            Collect(root, sweep, layers, found);
        if (movingRoot != None)
            Collect(movingRoot, sweep, layers, found);
    }

    private void Collect(int index, in SweptBox sweep, int layers, List<ColliderProxy> found)
    {
        ref readonly var node = ref nodes[index];
        if ((node.Layers & layers) == 0)
            return;
        if (node.Proxy is { } proxy)
        {
            if (sweep.Touches(proxy.Box.Min, proxy.Box.Max))
                found.Add(proxy);
        }
        else if (sweep.Touches(node.Box.Min, node.Box.Max))
        {
            Collect(node.Left, sweep, layers, found);
            Collect(node.Right, sweep, layers, found);
        }
    }

    /// <summary>Hangs a leaf beside the node where it adds the least surface to the tree.</summary>
    private void Insert(int leaf)
    {
        ref var top = ref RootOf(leaf);
        if (top == None)
        {
            (top, nodes[leaf].Parent) = (leaf, None);
            return;
        }
        var box = nodes[leaf].Box;
        var sibling = top;
        while (nodes[sibling].Proxy is null)
        {
            ref readonly var node = ref nodes[sibling];
            var merged = Area(node.Box.With(box));
            // Pairing here makes a new parent the size of both; going down also enlarges this node.
            var here = 2 * merged;
            var passed = 2 * (merged - Area(node.Box));
            var left = passed + Cost(node.Left, box);
            var right = passed + Cost(node.Right, box);
            if (here < left && here < right)
                break;
            sibling = left < right ? node.Left : node.Right;
        }

        var parent = Allocate();
        var above = nodes[sibling].Parent;
        nodes[parent] = new Node
        {
            Box = nodes[sibling].Box.With(box),
            Layers = nodes[sibling].Layers | nodes[leaf].Layers,
            Parent = above,
            Left = sibling,
            Right = leaf,
        };
        nodes[sibling].Parent = nodes[leaf].Parent = parent;
        if (above == None)
            top = parent;
        else
            Replace(above, sibling, parent);
        Refit(above);
    }

    private float Cost(int index, in Aabb box)
    {
        var merged = Area(nodes[index].Box.With(box));
        return nodes[index].Proxy is null ? merged - Area(nodes[index].Box) : merged;
    }

    /// <summary>Takes a leaf out of the tree, keeping its node; its sibling takes the place of their parent.</summary>
    private void Unlink(int leaf)
    {
        ref var top = ref RootOf(leaf);
        if (leaf == top)
        {
            top = None;
            return;
        }
        var parent = nodes[leaf].Parent;
        var above = nodes[parent].Parent;
        var sibling = nodes[parent].Left == leaf ? nodes[parent].Right : nodes[parent].Left;
        nodes[sibling].Parent = above;
        if (above == None)
            top = sibling;
        else
            Replace(above, parent, sibling);
        Release(parent);
        Refit(above);
    }

    private ref int RootOf(int leaf) => ref nodes[leaf].Moves ? ref movingRoot : ref root;

    private void Replace(int parent, int child, int by)
    {
        if (nodes[parent].Left == child)
            nodes[parent].Left = by;
        else
            nodes[parent].Right = by;
    }

    private void Refit(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            ref var node = ref nodes[index];
            (node.Box, node.Layers) = (
                nodes[node.Left].Box.With(nodes[node.Right].Box),
                nodes[node.Left].Layers | nodes[node.Right].Layers
            );
        }
    }

    private int Allocate()
    {
        if (unused != None)
        {
            var index = unused;
            unused = nodes[index].Left;
            return index;
        }
        if (made == nodes.Length)
            Array.Resize(ref nodes, nodes.Length * 2);
        return made++;
    }

    private void Release(int index)
    {
        nodes[index] = new Node { Left = unused, Parent = None };
        unused = index;
    }

    private static bool Encloses(in Aabb outer, in Aabb inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

    private static float Area(in Aabb box)
    {
        var size = box.Max - box.Min;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    private struct Node
    {
        public Aabb Box;

        /// <summary>One bit for each layer that a trigger at or below this node is on.</summary>
        public int Layers;
        public int Parent,
            Left,
            Right;

        /// <summary>The trigger of a leaf; none for a node that joins two others.</summary>
        public ColliderProxy? Proxy;

        /// <summary>Whether a leaf has left its box since it was added, and so is filed among those that move.</summary>
        public bool Moves;
    }
}
