namespace Barnstorm.Engine;

/// <summary>A node of the scene: a name, a pose, children and components.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];
    private bool isDying;

    /// <summary>Creates a root object in the scene.</summary>
    public SceneObject(string name)
        : this(name, parent: null, dormant: Runtime.Current.Stage.IsBuilding) => Runtime.Stage.AddRoot(this);

    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Runtime = parent?.Runtime ?? Runtime.Current;
        Name = name;
        Parent = parent;
        IsDormant = dormant;
        IsActive = ShouldBeActive;
        if (parent is null)
            return;
        Layer = parent.Layer;
        parent.children.Add(this);
        parent.ChildrenVersion++;
    }

    /// <summary>The name that paths and log lines use.</summary>
    public string Name { get; set; }

    /// <summary>A word that says what kind of thing this is; empty by default.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, for physics and camera masks. A new child takes its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The object above this one; none for a root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The topmost object above this one, or itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The objects directly below, in order. Index it where allocation matters.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Changes whenever a child comes, goes, changes place or is switched on or off.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>The place among the parent's children. A value past either end is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <inheritdoc/>
    public bool IsDestroyed { get; private set; }

    internal Runtime Runtime { get; }
    internal bool IsKept { get; private set; }
    internal bool IsDoomed { get; set; }
    internal bool IsDoomedInTree => IsDoomed || Parent is { IsDoomedInTree: true };

    /// <summary>Creates an object below this one, at a local position.</summary>
    public SceneObject Child(string name, Vector3 at = default) => new(name, this, dormant: false) { LocalPosition = at };

    /// <summary>The object at a path of names such as "Body/Head", below this one.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves this object below another, or makes it a root. It stays where it is in the world unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be placed below itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        if (parent is null)
        {
            IsDormant |= Runtime.Stage.IsBuilding;
            Runtime.Stage.AddRoot(this);
        }
        else
        {
            IsDormant = false;
            parent.children.Add(this);
            parent.ChildrenVersion++;
        }
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        NoticeReparenting();
        RefreshActive();
    }

    /// <summary>Lets this root object live on when another scene is loaded.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys this object and its children at the end of the frame, or after a delay.</summary>
    public void Destroy(float delay = 0) => Runtime.Stage.Doom(this, delay);

    /// <summary>Destroys this object and its children before returning.</summary>
    public void DestroyNow()
    {
        if (isDying)
            return;
        RunDestroySteps();
        Detach();
        MarkDestroyed();
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    private void Detach()
    {
        if (Parent is null)
        {
            Runtime.Stage.RemoveRoot(this);
            return;
        }
        // Searched from the end: what was added last, such as an instance handed back to a pool, tends to leave first.
        var siblings = Parent.children;
        if (siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
        Parent.ChildrenVersion++;
    }

    private void NoticeReparenting()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].NoticeReparenting();
        for (var i = 0; i < children.Count; i++)
            children[i].NoticeReparenting();
    }

    private void RunDestroySteps()
    {
        isDying = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Die();
        // A destroy step may take children out of the tree, or add some.
        for (var i = 0; i < children.Count; i++)
        {
            var version = ChildrenVersion;
            if (!children[i].isDying)
                children[i].RunDestroySteps();
            if (version != ChildrenVersion)
                i = -1;
        }
    }

    private void MarkDestroyed()
    {
        if (!isDying)
            RunDestroySteps();
        IsDestroyed = true;
        IsActive = false;
        foreach (var component in components)
            component.IsDestroyed = true;
        for (var i = 0; i < children.Count; i++)
            children[i].MarkDestroyed();
    }
}
