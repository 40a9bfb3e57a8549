using System.Runtime.CompilerServices;

namespace Barnstorm.Engine;

/// <summary>
/// The nodes a route search has still to look at, the cheapest first: a binary heap. A search runs seldom but long,
/// so its steps are compiled fully optimised at once rather than after many calls.
/// </summary>
internal sealed class OpenNodes
{
    private (int Node, float Cost)[] heap = new (int, float)[256];
    private int count;

    public void Clear() => count = 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(int node, float cost)
    {
        if (count == heap.Length)
            Array.Resize(ref heap, count * 2);
        int at = count++;
        while (at > 0)
        {
            int parent = (at - 1) / 2;
            if (heap[parent].Cost <= cost)
                break;
            heap[at] = heap[parent];
            at = parent;
        }
        heap[at] = (node, cost);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryTake(out int node)
    {
        if (count == 0)
        {
            node = NavSurface.None;
            return false;
        }
        node = heap[0].Node;
        var last = heap[--count];
        int at = 0;
        for (int child = 1; child < count; child = 2 * at + 1)
        {
            if (child + 1 < count && heap[child + 1].Cost < heap[child].Cost)
                child++;
            if (heap[child].Cost >= last.Cost)
                break;
            heap[at] = heap[child];
            at = child;
        }
        heap[at] = last;
        return true;
    }
}
