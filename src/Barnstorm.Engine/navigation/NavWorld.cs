namespace Barnstorm.Engine;

/// <summary>The current scene's walkable surface and the agents on it.</summary>
internal sealed class NavWorld : EngineSystem
{
    /// <summary>A mesh is cut into pieces of so many corners, so that a tile can skip most of it.</summary>
    private const int CornersPerPiece = 96;

    /// <summary>Nodes that route searches look at in one frame; a longer search goes on in the next.</summary>
    private const int NodesPerFrame = 256;

    NavSurface? surface;
    int lastPlannedFrame = -1;
    int budgetFrame = -1;
    int budget;

    /// <summary>The agent whose search is under way, and the last frame it searched in.</summary>
    NavAgent? searcher;
    int searchedFrame;

    public List<NavAgent> Agents { get; } = [];

    public NavSurface Surface => surface ??= new NavSurface([.. Physics.StaticColliders().Where(IsScenery).SelectMany(ShapesOf)]);

    /// <summary>
    /// One agent starts to plan in a frame, and none while another's search is under way, so that a horde never
    /// stalls the game. A search that its agent leaves for a frame is given up.
    /// </summary>
    public bool TakeTurn(NavAgent agent)
    {
        if (searcher is not null && searcher != agent && searchedFrame >= Time.Frame - 1)
            return false;
        if (lastPlannedFrame == Time.Frame)
            return false;
        lastPlannedFrame = Time.Frame;
        (searcher, searchedFrame) = (agent, Time.Frame);
        return true;
    }

    /// <summary>Whether the agent's search is the one under way.</summary>
    public bool IsSearching(NavAgent agent) => searcher == agent;

    /// <summary>Carries the searching agent's route on with what is left of this frame's nodes, and tells whether it has ended.</summary>
    public bool Search(NavSurface.RouteSearch route, int mostEffort)
    {
        if (budgetFrame != Time.Frame)
            (budgetFrame, budget) = (Time.Frame, NodesPerFrame);
        searchedFrame = Time.Frame;
        if (budget <= 0)
            return false;
        int spent = route.Effort;
        bool ended = Surface.ContinueRoute(route, budget, mostEffort);
        spent = Math.Max(1, route.Effort - spent);
        budget -= spent;
        // Straightening a long route costs about as much again, so it waits for the next frame.
        if (!ended || spent > NodesPerFrame / 2)
            return false;
        searcher = null;
        return true;
    }

    /// <summary>Gives up an agent's search, as when it stops walking.</summary>
    public void Leave(NavAgent agent)
    {
        if (searcher == agent)
            searcher = null;
    }

    protected internal override void SceneUnloaded() => (surface, searcher) = (null, null);

    /// <summary>Networked things come and go, and the surface is never baked again.</summary>
    private static bool IsScenery(Collider collider) =>
        collider.Object.GetInParents<NetworkView>() is null && collider.Object.GetInParents<NavAgent>() is null;

    private static IEnumerable<NavShape> ShapesOf(Collider collider)
    {
        List<Vector3> corners = [];
        collider.CollectTriangles(corners);
        if (collider is MeshCollider { IsConvex: false })
            return corners.Chunk(CornersPerPiece).Select(piece => new NavShape(piece, solid: false));
        return corners.Count == 0 ? [] : [new NavShape([.. corners], solid: true)];
    }
}
