namespace Barnstorm.Engine;

/// <summary>A name and a function that builds a tree of objects. It holds no state, so it can be a static.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>The name that instances get.</summary>
    public string Name => name;

    /// <summary>A copy that never wakes, for reading the template's settings. Do not change it.</summary>
    public SceneObject Prototype
    {
        get
        {
            var prototypes = Runtime.Current.Stage.Prototypes;
            if (!prototypes.TryGetValue(this, out var prototype))
                prototypes[this] = prototype = Build();
            return prototype;
        }
    }

    /// <summary>A component on the root of the <see cref="Prototype"/>.</summary>
    public T? Get<T>()
        where T : class => Prototype.Get<T>();

    /// <summary>Creates an instance that has the template's own local pose below the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? prepare = null) =>
        Create(null, parent, prepare);

    /// <summary>Creates an instance at a world pose. <paramref name="prepare"/> runs just before it wakes.</summary>
    public SceneObject Instantiate(
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null,
        Action<SceneObject>? prepare = null
    ) => Create((position, rotation), parent, prepare);

    /// <inheritdoc/>
    public override string ToString() => name;

    private SceneObject Build(SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent, dormant: true) { Layer = 0 };
        build(root);
        return root;
    }

    private SceneObject Create((Vector3 Position, Quaternion Rotation)? pose, SceneObject? parent, Action<SceneObject>? prepare)
    {
        var root = Build(parent.OrNull());
        var stage = root.Runtime.Stage;
        if (root.Parent is null)
            stage.AddRoot(root);
        if (pose is var (position, rotation))
            root.SetPose(position, rotation);
        prepare?.Invoke(root);
        root.IsDormant = stage.IsUnloading || (stage.IsBuilding && root.Parent is null);
        root.RefreshActive();
        return root;
    }
}
