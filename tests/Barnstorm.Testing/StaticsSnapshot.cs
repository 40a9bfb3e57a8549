/*
 * Walks the objects reachable from an assembly's static fields and chains one delegate that writes
 * the recorded values back. The constructor does all the reading, so it must run while the state
 * is still as wanted; Restore only replays the chain and can be repeated.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Barnstorm.Testing;

/// <summary>The first values of an assembly's static fields and of the objects that they hold, so that they can be put back.</summary>
internal sealed class StaticsSnapshot
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private Action? restore;

    public StaticsSnapshot(Assembly assembly)
    {
        var types = assembly
            .GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            Remember(null, field);
    }

    public void Restore() => restore?.Invoke();

    private void Remember(object? owner, FieldInfo field)
    {
        if (field.IsLiteral)
            return;
        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
            restore += () => field.SetValue(owner, value);
        // Tracking visited objects by reference ends cycles and keeps shared objects from being
        // recorded twice.
        if (value is null or string or ValueType or Delegate || !seen.Add(value))
            return;
        // The same array instance is refilled, so other references to it stay valid. Collections
        // are restored through their private fields, such as a List's backing array and count.
        if (value is Array array && (Array)array.Clone() is var elements)
            restore += () => Array.Copy(elements, array, elements.Length);
        else if (value.GetType().Assembly == field.Module.Assembly || value is System.Collections.IEnumerable)
            foreach (var inner in value.GetType().GetFields(Declared | BindingFlags.Instance))
                Remember(value, inner);
    }
}
