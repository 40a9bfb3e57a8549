namespace Barnstorm.Engine;

public sealed partial class SceneObject
{
    /// <summary>Whether this object itself is switched on, whatever those above it are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A tree that is still being built: nothing in it wakes yet.</summary>
    internal bool IsDormant { get; set; }

    private bool ShouldBeActive => ActiveSelf && !IsDormant && !IsDestroyed && (Parent?.IsActive ?? true);

    /// <summary>Switches this object, and with it everything below, on or off.</summary>
    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        if (Parent is not null)
            Parent.ChildrenVersion++;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        if (ShouldBeActive != IsActive)
            Runtime.Stage.RefreshActive([this]);
    }

    /// <summary>Updates the flags of this tree and lists the components that the change concerns.</summary>
    internal void CollectActivation(List<Component> changed)
    {
        if (ShouldBeActive == IsActive)
            return;
        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.CollectActivation(changed);
    }
}
