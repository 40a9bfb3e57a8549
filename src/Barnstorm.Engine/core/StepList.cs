/*
 * Runs one kind of step on the listed components, in the order in which they were listed. Set adds
 * and removes them, using a slot number stored on the component to find its entry without a
 * search. Removal leaves a gap, which the next Run closes before it starts.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>The components that take one kind of step. Only those whose class overrides it are listed.</summary>
internal sealed class StepList(StepKind kind, Action<Component> step)
{
    private readonly string method = kind switch
    {
        StepKind.Physics => nameof(Component.OnPhysicsStep),
        StepKind.Frame => nameof(Component.OnFrame),
        _ => nameof(Component.OnLateFrame),
    };
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component?> components = [];
    private bool hasGaps;

    public void Set(Component component, bool listed)
    {
        // The slot is the index plus one, and 0 means not listed: the third entry has slot 3 and
        // sits at index 2.
        ref var slot = ref component.StepSlots[(int)kind];
        if (listed && slot == 0 && Overrides(component.GetType()))
        {
            components.Add(component);
            slot = components.Count;
        }
        else if (!listed && slot != 0)
        {
            // Taking the entry out here would shift the others under a running pass and make their
            // slots wrong.
            components[slot - 1] = null;
            slot = 0;
            hasGaps = true;
        }
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        // One that is switched off and on during the pass moves to the end, and must not step twice.
        for (int i = 0, count = components.Count; i < count; i++)
            components[i]?.Guard(step);
    }

    private bool Overrides(Type type)
    {
        ref var overrides = ref CollectionsMarshal.GetValueRefOrAddDefault(overriders, type, out var known);
        // Reflection runs once per type; an override anywhere below Component changes the
        // declaring type.
        if (!known)
            overrides =
                type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
        return overrides;
    }

    private void CloseGaps()
    {
        // Order is kept, but slots must be renumbered: with the second of three gone, the third
        // moves from slot 3 to 2.
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++)
            components[i]!.StepSlots[(int)kind] = i + 1;
        hasGaps = false;
    }
}
