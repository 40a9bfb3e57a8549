/*
 * Finds the triangles of a mesh that a swept box may touch. The constructor drops triangles of
 * almost no area, then Build sorts and halves the rest into nested boxes. Collect walks the nodes
 * in order; its result is judged by boxes alone, so callers must test the triangles themselves.
 */
namespace Barnstorm.Engine;

/// <summary>A hierarchy of boxes over the triangles of one mesh, in the mesh's own space.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float Margin = 1e-3f;

    // Nodes lie in depth-first order, so a miss jumps to Next and no stack is needed.
    private readonly record struct Node(Aabb Box, int Next, int First, int Count);

    private readonly Node[] nodes;
    /// <summary>
    /// Build reorders these mesh triangle numbers so that each leaf owns one unbroken run.
    /// </summary>
    private readonly int[] triangles;

    public TriangleTree(Vector3[] positions, int[] indices)
    {
        var boxes = new Aabb[indices.Length / 3];
        var kept = new List<int>(boxes.Length);
        for (var i = 0; i < boxes.Length; i++)
        {
            var (a, b, c) = (positions[indices[i * 3]], positions[indices[i * 3 + 1]], positions[indices[i * 3 + 2]]);
            boxes[i] = new Aabb(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f)
                kept.Add(i);
        }
        triangles = [.. kept];
        var built = new List<Node>();
        if (triangles.Length > 0)
            Build(built, boxes, new float[triangles.Length], 0, triangles.Length);
        nodes = [.. built];
    }

    public void Collect(in SweptBox sweep, List<int> found)
    {
        found.Clear();
        for (var i = 0; i < nodes.Length; )
        {
            ref readonly var node = ref nodes[i];
            if (!sweep.Touches(node.Box.Min, node.Box.Max))
            {
                i = node.Next;
                continue;
            }
            // Inner nodes have a count of zero and add nothing; the next index is then their first
            // child.
            found.AddRange(triangles.AsSpan(node.First, node.Count));
            i++;
        }
    }

    private void Build(List<Node> built, Aabb[] boxes, float[] keys, int first, int count)
    {
        var box = boxes[triangles[first]];
        for (var i = first + 1; i < first + count; i++)
            box = box.With(boxes[triangles[i]]);

        // The slot is taken before the children are built, so that a parent precedes them.
        var index = built.Count;
        built.Add(default);
        if (count > LeafSize)
        {
            var half = box.Half;
            int axis =
                half.X >= half.Y && half.X >= half.Z ? 0
                : half.Y >= half.Z ? 1
                : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = boxes[triangles[i]].Center[axis];
            // Sorts this node's run only. Halving by count leaves neither side empty, even when
            // all centres coincide.
            Array.Sort(keys, triangles, first, count);
            Build(built, boxes, keys, first, count / 2);
            Build(built, boxes, keys, first + count / 2, count - count / 2);
        }
        // The count now points just past the subtree. Six triangles make a root and two leaves of
        // three, so the root's Next is 3.
        built[index] = new Node(box.Grown(Margin), built.Count, first, count > LeafSize ? 0 : count);
    }
}
