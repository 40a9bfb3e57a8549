/*
 * Numbers the places where one can stand and finds the one nearest a point, the neighbours of each
 * and whether a straight line stays on them. Queries turn coordinates into cells and ask NodesAt,
 * which bakes a missing tile and appends its nodes to one shared array. A node's index stays
 * valid, but baking may replace the array, so no reference into it may be held across a call that
 * can bake.
 */
using System.Runtime.CompilerServices;

namespace Barnstorm.Engine;

/// <summary>
/// Where one can walk: a grid whose cells hold a node per floor. Tiles are baked when a query first touches them.
/// </summary>
internal sealed partial class NavSurface(NavShape[] shapes)
{
    public const float CellSize = 0.4f;
    public const float Headroom = 1.7f;
    public const float Climb = 0.55f;
    public const int None = -1;

    /// <summary>
    /// Two to this power must equal TileBaker.Cells: 1 &lt;&lt; 5 is 32.
    /// </summary>
    private const int TileShift = 5;
    /// <summary>
    /// A link not yet looked up, whereas None records that there is no way across.
    /// </summary>
    private const int Unknown = -2;

    /// <summary>Keeps walls at round coordinates off the cell borders, where they would fill two cells.</summary>
    private const float GridOffset = 0.013f;

    /// <summary>
    /// Walk picks sides by index and the route search takes side + 1 as the perpendicular, so the
    /// order matters.
    /// </summary>
    private static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>
    /// Per tile, the first node of each cell, plus a closing entry that ends the last cell.
    /// </summary>
    private readonly Dictionary<(int X, int Z), int[]> firstNodes = [];
    private readonly TileBaker baker = new();
    private readonly List<(float Floor, float Ceiling)> floors = [];
    Node[] nodes = new Node[4096];
    int nodeCount;

    /// <summary>How many tiles have been baked.</summary>
    int bakes;

    [System.Runtime.CompilerServices.InlineArray(4)]
    struct Links
    {
        int side;
    }

    struct Node
    {
        public int X,
            Z;
        public float Floor,
            Ceiling;
        public Links Links;
        /// <summary>
        /// Marks that count only while Search equals the surface's current number, so a new search
        /// need not clear them.
        /// </summary>
        public int Search,
            CameFrom;
        public float Cost;
        public bool Done;
    }

    public Vector3 PositionOf(int node) => new(Centre(nodes[node].X), nodes[node].Floor, Centre(nodes[node].Z));

    /// <summary>The node nearest to a point, within <paramref name="reach"/> sideways and <paramref name="drop"/> below it.</summary>
    public int Nearest(Vector3 point, float reach, float drop)
    {
        if (!float.IsFinite(point.LengthSquared()))
            return None;
        int best = None;
        float bestDistance = float.MaxValue;
        int centreX = CellOf(point.X),
            centreZ = CellOf(point.Z);
        // Square rings of cells grow outward. A centre in ring r is at least r - 0.5 cells away
        // sideways, so the loop can stop once ring - 1 cells reach the best distance.
        for (int ring = 0; ring * CellSize <= reach && (ring - 1) * CellSize < bestDistance; ring++)
        for (int z = -ring; z <= ring; z++)
        for (int x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
        {
            var (first, end) = NodesAt(centreX + x, centreZ + z);
            for (int node = first; node < end; node++)
            {
                float above = point.Y - nodes[node].Floor;
                if (above < -Headroom || above > drop)
                    continue;
                float distance = Vector3.Distance(point, PositionOf(node));
                if (distance < bestDistance)
                    (best, bestDistance) = (node, distance);
            }
        }
        return best;
    }

    /// <summary>Walks a straight line from a point on a node. Gives the node it ends on, or <see cref="None"/> if blocked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Walk(int node, Vector3 from, Vector3 to, bool keepClear = false)
    {
        int stepsX = CellOf(to.X) - nodes[node].X,
            stepsZ = CellOf(to.Z) - nodes[node].Z;
        int sideX = stepsX > 0 ? 0 : 2,
            sideZ = stepsZ > 0 ? 1 : 3;
        float strideX = CellSize / Math.Abs(to.X - from.X),
            strideZ = CellSize / Math.Abs(to.Z - from.Z);
        // The fraction of the line at which it crosses the next X border. Heading for +X from 0.1
        // past the centre, 0.5 - 0.1 / 0.4 leaves 0.25 of a cell.
        float nextX = (0.5f + (Centre(nodes[node].X) - from.X) * Math.Sign(stepsX) / CellSize) * strideX;
        float nextZ = (0.5f + (Centre(nodes[node].Z) - from.Z) * Math.Sign(stepsZ) / CellSize) * strideZ;
        (stepsX, stepsZ) = (Math.Abs(stepsX), Math.Abs(stepsZ));
        // Counting cells instead of comparing fractions ends the walk in the target's cell despite
        // rounding.
        while (stepsX + stepsZ > 0)
        {
            if (stepsZ == 0 || (stepsX > 0 && nextX < nextZ))
                (node, nextX, stepsX) = (Neighbour(node, sideX), nextX + strideX, stepsX - 1);
            else
                (node, nextZ, stepsZ) = (Neighbour(node, sideZ), nextZ + strideZ, stepsZ - 1);
            // The first and last nodes may lie at an edge; those between may not.
            if (node == None || (keepClear && stepsX + stepsZ > 0 && IsAtEdge(node)))
                return None;
        }
        return node;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool IsAtEdge(int node) =>
        Neighbour(node, 0) == None || Neighbour(node, 1) == None || Neighbour(node, 2) == None || Neighbour(node, 3) == None;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Neighbour(int node, int side)
    {
        if (nodes[node].Links[side] is not Unknown and var known)
            return known;
        // A copy, since NodesAt may bake and move the nodes to a larger array.
        var here = nodes[node];
        int found = None;
        var (first, end) = NodesAt(here.X + Sides[side].X, here.Z + Sides[side].Z);
        for (int other = first; other < end; other++)
        {
            // Both openings must share room to stand: floors 0 and 0.5 under ceilings 2 and 3
            // share only 1.5, which blocks the step. Floors of one cell are at least Headroom
            // apart, so no more than one is within Climb.
            float gap = Math.Min(here.Ceiling, nodes[other].Ceiling) - Math.Max(here.Floor, nodes[other].Floor);
            if (Math.Abs(nodes[other].Floor - here.Floor) <= Climb && gap >= Headroom)
                found = other;
        }
        return nodes[node].Links[side] = found;
    }

    (int First, int End) NodesAt(int x, int z)
    {
        // Shift and mask round down below zero too: x = -1 is cell 31 of tile -1.
        var tile = (x >> TileShift, z >> TileShift);
        if (!firstNodes.TryGetValue(tile, out var first))
            firstNodes[tile] = first = Bake(tile.Item1 << TileShift, tile.Item2 << TileShift);
        int cell = (z & (TileBaker.Cells - 1)) * TileBaker.Cells + (x & (TileBaker.Cells - 1));
        return (first[cell], first[cell + 1]);
    }

    int[] Bake(int originX, int originZ)
    {
        bakes++;
        baker.Bake(shapes, new Vector3(originX * CellSize + GridOffset, 0, originZ * CellSize + GridOffset));
        var first = new int[TileBaker.Cells * TileBaker.Cells + 1];
        for (int cell = 0; cell + 1 < first.Length; cell++)
        {
            first[cell] = nodeCount;
            baker.FloorsOf(cell, floors);
            foreach (var (floor, ceiling) in floors)
            {
                if (nodeCount == nodes.Length)
                    Array.Resize(ref nodes, nodeCount * 2);
                // Taken after any resize, or it would point into the old array. Links need filling
                // because their default, 0, is a valid node.
                ref var node = ref nodes[nodeCount++];
                (node.X, node.Z) = (originX + cell % TileBaker.Cells, originZ + cell / TileBaker.Cells);
                (node.Floor, node.Ceiling) = (floor, ceiling);
                ((Span<int>)node.Links).Fill(Unknown);
            }
        }
        first[^1] = nodeCount;
        return first;
    }

    /// <summary>
    /// Floor rather than a plain cast, so that -0.1 gives cell -1 and not 0.
    /// </summary>
    private static int CellOf(float coordinate) => (int)MathF.Floor((coordinate - GridOffset) / CellSize);

    private static float Centre(int cell) => (cell + 0.5f) * CellSize + GridOffset;
}
