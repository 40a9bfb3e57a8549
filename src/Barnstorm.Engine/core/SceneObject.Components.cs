namespace Barnstorm.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The first body among the components, for colliders looking for what carries them.</summary>
    internal Body? FirstBody { get; private set; }

    /// <summary>How many of the components are character movers.</summary>
    internal int CharacterMovers { get; private set; }

    /// <summary>The components, in the order in which they were added. Index it where allocation matters.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a new component with its default settings.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot be added to '{Name}' as well.");
        component.Object = this;
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
        if (component is Body body)
            FirstBody ??= body;
        else if (component is CharacterMover)
            CharacterMovers++;
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of this type or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first match on this object or the nearest above it.</summary>
    public T? GetInParents<T>(bool includeInactive = true)
        where T : class => (includeInactive || IsActive ? Get<T>() : null) ?? Parent?.GetInParents<T>(includeInactive);

    /// <summary>The first match on this object or below it, by default skipping children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Every component of this type or interface on this object.</summary>
    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Every match on this object and below it, by default skipping children that are switched off.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, adding to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                matches.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(matches, includeInactive);
    }

    internal void RemoveNow(Component component)
    {
        component.Die();
        if (components.Remove(component))
        {
            if (component == FirstBody)
                FirstBody = Get<Body>();
            else if (component is CharacterMover)
                CharacterMovers--;
        }
        component.IsDestroyed = true;
    }
}
