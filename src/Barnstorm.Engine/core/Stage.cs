/*
 * Holds an engine's roots and registries and carries out scene changes in steps. Doom only records
 * a target; DestroyDoomed does the destroying. LoadPending clears the old scene, runs the builder
 * while IsBuilding keeps new roots dormant, then lifts that and wakes the trees through
 * RefreshActive, notifying the runtime's systems in between.
 */
namespace Barnstorm.Engine;

/// <summary>The root objects of one engine, and the loading and destruction that change them.</summary>
internal sealed class Stage
{
    private readonly Queue<IMortal> doomed = new();
    private readonly List<(SceneObject Object, double DueAt)> timedDestructions = [];
    private readonly Stack<List<Component>> spareLists = new();

    public List<SceneObject> Roots { get; } = [];
    public Dictionary<string, Action> Builders { get; } = [];
    public Dictionary<string, Template> TemplatesByPath { get; } = [];
    public Dictionary<Template, SceneObject> Prototypes { get; } = [];
    public string Name { get; private set; } = "";
    public string? Pending { get; set; }
    public double LoadedAt { get; private set; }
    public bool IsBuilding { get; private set; }
    public bool IsUnloading { get; private set; }

    public void AddRoot(SceneObject root) => Roots.Add(root);

    public void RemoveRoot(SceneObject root)
    {
        // Short-lived objects are the ones that come and go, and they are at the end.
        var index = Roots.LastIndexOf(root);
        if (index >= 0)
            Roots.RemoveAt(index);
    }

    /// <summary>Brings the trees' components in line with their active flags: every wake first, then every enable.</summary>
    public void RefreshActive(ReadOnlySpan<SceneObject> trees)
    {
        // Off the stack for the whole call, so a nested call started by a wake works on a list of
        // its own.
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.CollectActivation(changed);
        foreach (var component in changed)
        {
            // Read at each component's turn, so if an earlier wake switched the object off, its
            // routines are stopped instead.
            if (component.Object.IsActive)
                component.Wake();
            else
                component.StopAllRoutines();
        }
        foreach (var component in changed)
            component.RefreshRunning();
        changed.Clear();
        spareLists.Push(changed);
    }

    public void Doom(SceneObject target, float delay)
    {
        if (delay > 0)
        {
            // With Now at 10 and a delay of 2, the first DestroyDoomed that finds Now at 12 or
            // more queues the target.
            timedDestructions.Add((target, target.Runtime.Now + delay));
            return;
        }
        target.IsDoomed = true;
        doomed.Enqueue(target);
    }

    public void Doom(Component target)
    {
        target.IsDoomed = true;
        doomed.Enqueue(target);
    }

    public void DestroyDoomed()
    {
        for (var i = timedDestructions.Count - 1; i >= 0; i--)
        {
            var (target, dueAt) = timedDestructions[i];
            // A target destroyed by other means leaves the list early; DestroyNow then returns at
            // once for it.
            if (!target.IsDestroyed && target.Runtime.Now < dueAt)
                continue;
            timedDestructions.RemoveAt(i);
            doomed.Enqueue(target);
        }
        // Whatever a destroy step dooms without delay joins the queue and goes in this same loop.
        while (doomed.TryDequeue(out var target))
        {
            if (target is Component component)
                component.Object.RemoveNow(component);
            else
                ((SceneObject)target).DestroyNow();
        }
    }

    public void LoadPending()
    {
        if (Pending is not { } name)
            return;
        var runtime = Runtime.Current;
        Clear(includeKept: false);
        runtime.Notify(static system => system.SceneUnloaded());

        (Name, Pending, LoadedAt) = (name, null, runtime.Now);
        IsBuilding = true;
        try
        {
            // Pending is already null here, so a Load made by the builder stands until the next
            // LoadPending.
            Builders[name]();
        }
        catch (Exception exception)
        {
            // The load goes on after a failure: roots made before the exception stay and are woken
            // below.
            Log.Exception(exception, $"Scene '{name}'");
        }
        IsBuilding = false;
        runtime.Notify(static system => system.SceneBuilt());

        foreach (var root in Roots)
            root.IsDormant = false;
        RefreshActive(Roots.ToArray());
        runtime.Notify(static system => system.SceneLoaded());
    }

    public void Clear(bool includeKept)
    {
        IsUnloading = true;
        // Destroy steps can detach children, which then are roots themselves.
        while (Roots.FindAll(root => includeKept || !root.IsKept) is { Count: > 0 } leaving)
            foreach (var root in leaving)
                root.DestroyNow();
        // IsUnloading is still set, so instances that these destroy steps create from templates
        // stay dormant.
        DestroyDoomed();
        IsUnloading = false;
    }
}
