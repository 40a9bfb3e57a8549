namespace Barnstorm.Engine;

/// <summary>A shape that blocks bodies, characters and casts or, as a trigger, reports what overlaps it.</summary>
public abstract class Collider : Component, IMoveWatcher
{
    private HashSet<Collider>? ignored;

    /// <summary>Whether the shape only reports overlaps instead of blocking.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether a fast trigger also reports the collider that its centre passed through between two steps.</summary>
    public bool IsSwept { get; set; }

    /// <summary>The body on this object or the nearest one above it.</summary>
    public Body? Body
    {
        get
        {
            for (var at = Object; at is not null; at = at.Parent)
                if (at.Get<Body>() is { IsSimulated: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Describe(Object.WorldMatrix).Extent();
            return new Bounds(box.Min, box.Max);
        }
    }

    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>The triangles of a shape that is not convex.</summary>
    internal virtual CollisionMesh? Surface => null;

    /// <summary>Appends the shape's world-space triangles, three corners each, facing out. Round shapes and hulls give their box.</summary>
    public virtual void CollectTriangles(List<Vector3> corners) => Describe(Object.WorldMatrix).CollectBoxTriangles(corners);

    /// <summary>The shape under a world matrix; for a <see cref="Surface"/>, the box around it.</summary>
    internal abstract Convex Describe(in Matrix4x4 world);

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void Ignore(Collider other, bool ignore)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);
        Proxy?.World.MarkDirty(Proxy);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Proxy?.World.MarkReshaped(Proxy);
    }

    protected internal override void OnEnable()
    {
        if (Proxy is null)
        {
            Proxy = new ColliderProxy(Physics.World, this);
            Object.Watch(this);
        }
        Proxy.World.Add(Proxy);
    }

    protected internal override void OnDisable() => Proxy?.World.Remove(Proxy);

    void IMoveWatcher.OnMoved() => Proxy?.World.NoteMoved(Proxy);
}
