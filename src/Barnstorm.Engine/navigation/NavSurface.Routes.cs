namespace Barnstorm.Engine;

internal sealed partial class NavSurface
{
    /// <summary>What brushing a wall or a drop costs, in cells: routes keep clear where there is room.</summary>
    private const float EdgeCost = 4;

    /// <summary>Above 1 the search heads for the goal more greedily; straightening makes up for the detours.</summary>
    private const float Greed = 1.4f;

    private const int LongestLeg = 48;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> trail = [];
    int search;

    /// <summary>How many nodes the last route search looked at.</summary>
    public int Effort { get; private set; }

    /// <summary>Fills in the corners of a route to the goal, or to the nearest node found, and tells whether it arrives.</summary>
    public bool FindRoute(int start, int goal, List<Vector3> corners, int mostEffort)
    {
        corners.Clear();
        Effort = 0;
        if (Walk(start, PositionOf(start), PositionOf(goal), keepClear: true) == goal)
        {
            corners.Add(PositionOf(goal));
            return true;
        }
        int end = Search(start, goal, mostEffort);
        trail.Clear();
        for (int node = end; node != None; node = nodes[node].CameFrom)
            trail.Add(node);
        for (int from = trail.Count - 1; from > 0; )
        {
            int to = from - 1;
            while (to > 0 && from - to < LongestLeg && SeesClearly(trail[from], trail[to - 1]))
                to--;
            corners.Add(PositionOf(trail[to]));
            from = to;
        }
        return end == goal;
    }

    bool SeesClearly(int from, int to) => Walk(from, PositionOf(from), PositionOf(to), keepClear: true) == to;

    int Search(int start, int goal, int mostEffort)
    {
        var target = PositionOf(goal);
        var (nearest, nearestDistance) = (start, float.MaxValue);
        search++;
        open.Clear();
        Reach(start, None, 0, target);
        while (Effort < mostEffort && open.TryDequeue(out int node, out _))
        {
            if (nodes[node].Done)
                continue;
            if (node == goal)
                return goal;
            nodes[node].Done = true;
            Effort++;
            float distance = Vector3.DistanceSquared(PositionOf(node), target);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (node, distance);

            float cost = nodes[node].Cost + (IsAtEdge(node) ? EdgeCost * CellSize : 0);
            for (int side = 0; side < Sides.Length; side++)
            {
                int straight = Neighbour(node, side);
                if (straight == None)
                    continue;
                Reach(straight, node, cost + CellSize, target);
                int nextSide = (side + 1) % Sides.Length;
                int beside = Neighbour(node, nextSide);
                int diagonal = Neighbour(straight, nextSide);
                if (beside != None && diagonal != None && Neighbour(beside, side) == diagonal)
                    Reach(diagonal, node, cost + CellSize * MathF.Sqrt(2), target);
            }
        }
        return nearest;
    }

    void Reach(int index, int cameFrom, float cost, Vector3 target)
    {
        ref var node = ref nodes[index];
        if (node.Search == search && (node.Done || node.Cost <= cost))
            return;
        (node.Search, node.CameFrom, node.Cost, node.Done) = (search, cameFrom, cost, false);
        open.Enqueue(index, cost + Vector3.Distance(PositionOf(index), target) * Greed);
    }
}
