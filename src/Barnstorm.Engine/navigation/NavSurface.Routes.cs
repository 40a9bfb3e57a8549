using System.Runtime.CompilerServices;

namespace Barnstorm.Engine;

internal sealed partial class NavSurface
{
    /// <summary>What brushing a wall or a drop costs, in cells: routes keep clear where there is room.</summary>
    private const float EdgeCost = 4;

    /// <summary>Above 1 the search heads for the goal more greedily; straightening makes up for the detours.</summary>
    private const float Greed = 1.4f;

    private const int LongestLeg = 48;

    private readonly OpenNodes open = new();
    private readonly List<int> trail = [];
    int search;

    private readonly RouteSearch whole = new();

    /// <summary>A route search that can go on over several calls, so that a long one can be spread over frames.</summary>
    public sealed class RouteSearch
    {
        internal int Start = None,
            Goal = None,
            End = None,
            Stamp,
            Nearest = None;
        internal float NearestDistance;
        internal bool IsStraight;

        /// <summary>How many nodes it has looked at.</summary>
        public int Effort { get; internal set; }
    }

    /// <summary>Fills in the corners of a route to the goal, or to the nearest node found, and tells whether it arrives.</summary>
    public bool FindRoute(int start, int goal, List<Vector3> corners, int mostEffort)
    {
        StartRoute(whole, start, goal);
        ContinueRoute(whole, mostEffort, mostEffort);
        return EndRoute(whole, corners);
    }

    /// <summary>Begins a search; a line that stays clear of edges all the way needs none.</summary>
    public void StartRoute(RouteSearch route, int start, int goal)
    {
        (route.Start, route.Goal, route.Effort) = (start, goal, 0);
        route.IsStraight = Walk(start, PositionOf(start), PositionOf(goal), keepClear: true) == goal;
        route.End = route.IsStraight ? goal : None;
        if (!route.IsStraight)
            Begin(route);
    }

    /// <summary>
    /// Looks at up to <paramref name="budget"/> more nodes and tells whether the search has ended. The nodes hold the
    /// marks of one search at a time: a search that another has overwritten starts again.
    /// </summary>
    public bool ContinueRoute(RouteSearch route, int budget, int mostEffort)
    {
        if (route.IsStraight)
            return true;
        if (route.Stamp != search)
        {
            (route.Effort, route.End) = (0, None);
            Begin(route);
        }
        else if (route.End != None)
            return true;
        int pause = budget >= mostEffort - route.Effort ? mostEffort : route.Effort + Math.Max(1, budget);
        route.End = Search(route, pause, mostEffort);
        return route.End != None;
    }

    /// <summary>Fills in the corners of an ended search's route, to the goal or to the nearest node found, and tells whether it arrives.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool EndRoute(RouteSearch route, List<Vector3> corners)
    {
        corners.Clear();
        if (route.IsStraight)
        {
            corners.Add(PositionOf(route.Goal));
            return true;
        }
        trail.Clear();
        for (int node = route.End; node != None; node = nodes[node].CameFrom)
            trail.Add(node);
        for (int from = trail.Count - 1; from > 0; )
        {
            int to = from - 1;
            while (to > 0 && from - to < LongestLeg && SeesClearly(trail[from], trail[to - 1]))
                to--;
            corners.Add(PositionOf(trail[to]));
            from = to;
        }
        return route.End == route.Goal;
    }

    bool SeesClearly(int from, int to) => Walk(from, PositionOf(from), PositionOf(to), keepClear: true) == to;

    void Begin(RouteSearch route)
    {
        (route.Nearest, route.NearestDistance) = (route.Start, float.MaxValue);
        route.Stamp = ++search;
        open.Clear();
        Reach(route.Start, None, 0, PositionOf(route.Goal));
    }

    /// <summary>
    /// Looks at nodes until the effort reaches <paramref name="pause"/>, or until a search that may pause has baked a
    /// tile, which costs as much as many nodes. Gives the end once it is known, else none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Search(RouteSearch route, int pause, int mostEffort)
    {
        var target = PositionOf(route.Goal);
        int baked = bakes;
        while (route.Effort < pause)
        {
            if (bakes != baked && pause < mostEffort)
                return None;
            if (!open.TryTake(out int node))
                return route.Nearest;
            if (nodes[node].Done)
                continue;
            if (node == route.Goal)
                return route.Goal;
            nodes[node].Done = true;
            route.Effort++;
            float distance = Vector3.DistanceSquared(PositionOf(node), target);
            if (distance < route.NearestDistance)
                (route.Nearest, route.NearestDistance) = (node, distance);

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
        return route.Effort >= mostEffort ? route.Nearest : None;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Reach(int index, int cameFrom, float cost, Vector3 target)
    {
        ref var node = ref nodes[index];
        if (node.Search == search && (node.Done || node.Cost <= cost))
            return;
        (node.Search, node.CameFrom, node.Cost, node.Done) = (search, cameFrom, cost, false);
        open.Add(index, cost + Vector3.Distance(PositionOf(index), target) * Greed);
    }
}
