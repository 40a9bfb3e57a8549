using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Barnstorm.Engine;

/// <summary>A collider as the simulation last saw it: its world shape and its place in a tree.</summary>
internal sealed class ColliderProxy(PhysicsSystem world, Collider collider) : IDynamicTreeProxy
{
    public readonly PhysicsSystem World = world;
    public readonly Collider Collider = collider;

    /// <summary>New each time the collider is enabled, so that pairs from an earlier life can be told apart; 0 while it is off.</summary>
    public uint Id;

    /// <summary>The shape in the world; for a surface, the box around it.</summary>
    public Convex Shape;

    /// <summary>The shape relative to its free body.</summary>
    public Convex Local;

    public CollisionMesh? Surface;
    public Matrix4x4 SurfaceToWorld,
        WorldToSurface;
    public bool IsMirrored;

    public Body? Body;

    /// <summary>The outermost object above it that moves as a whole. What rides on one carrier never collides with itself.</summary>
    public SceneObject? Carrier;

    /// <summary>The tree of solids, for a solid that is filed in it; triggers have a tree of their own.</summary>
    public DynamicTree? Tree;

    /// <summary>The contact step in which its place in the tree, and so its pairs, were last brought up to date.</summary>
    public int RefiledAt = -1;
    public Aabb Box;

    /// <summary>The layer of the collider's object when it was last refreshed.</summary>
    public int Layer;
    public bool IsFiled,
        IsTrigger,
        IsFree,
        HearsContacts;
    public bool IsDirty,
        IsReshaped,
        HasMoved;

    /// <summary>The trigger step in which it last looked for what it overlaps.</summary>
    public int SearchedAt = -1;

    /// <summary>Where a swept trigger was at the last step.</summary>
    public Vector3 SweptFrom;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => IsFree ? Body!.Velocity : Vector3.Zero;

    /// <summary>
    /// A solid that has moved since it was filed and is not moved by the solver, such as a vehicle replayed from its
    /// owner's stream. It is filed under a box a little larger than its own, and keeps its place while inside that.
    /// </summary>
    public bool Roams;

    public JBoundingBox WorldBoundingBox =>
        Roams ? new(Box.Min - new Vector3(RoamSlack), Box.Max + new Vector3(RoamSlack)) : new(Box.Min, Box.Max);

    /// <summary>How far a roaming solid may move past its own box before it is filed again.</summary>
    public const float RoamSlack = 0.3f;

    /// <summary>Whether the layer and pair rules let the two notice each other.</summary>
    public bool Meets(ColliderProxy other) =>
        other != this
        && (Body is null || Body != other.Body)
        && World.LayersMeet(Collider.Object.Layer, other.Collider.Object.Layer)
        && !Collider.Ignores(other.Collider);

    /// <summary>Whether the two would stop each other.</summary>
    public bool Blocks(ColliderProxy other) =>
        (Carrier is null || Carrier != other.Carrier)
        && Meets(other)
        && !(Body is not null && other.Body is not null && Body.IsJoinedTo(other.Body));

    /// <summary>The convex pieces near a swept box: the shape itself, or some of a surface's triangles.</summary>
    public Pieces PiecesNear(in SweptBox sweep, List<int> scratch)
    {
        Surface?.Tree.Collect(sweep.Transformed(WorldToSurface), scratch);
        return new Pieces(this, scratch);
    }

    public ref struct Pieces(ColliderProxy proxy, List<int> triangles)
    {
        private int index = -1;

        public readonly (Convex Shape, int Index) Current =>
            proxy.Surface is { } surface
                ? (surface.Triangle(triangles[index], proxy.SurfaceToWorld, proxy.IsMirrored), triangles[index])
                : (proxy.Shape, 0);

        public readonly Pieces GetEnumerator() => this;

        public bool MoveNext() => ++index < (proxy.Surface is null ? 1 : triangles.Count);
    }
}
