namespace Barnstorm.Engine;

/// <summary>The current scene's walkable surface and the agents on it.</summary>
internal sealed class NavWorld : EngineSystem
{
    /// <summary>A mesh is cut into pieces of so many corners, so that a tile can skip most of it.</summary>
    private const int CornersPerPiece = 96;

    NavSurface? surface;
    int lastPlannedFrame = -1;

    public List<NavAgent> Agents { get; } = [];

    public NavSurface Surface => surface ??= new NavSurface([.. Physics.StaticColliders().Where(IsScenery).SelectMany(ShapesOf)]);

    /// <summary>One agent plans in a frame, so that a horde never stalls the game.</summary>
    public bool TakeTurn()
    {
        if (lastPlannedFrame == Time.Frame)
            return false;
        lastPlannedFrame = Time.Frame;
        return true;
    }

    protected internal override void SceneUnloaded() => surface = null;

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
