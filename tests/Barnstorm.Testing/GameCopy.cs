using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Barnstorm.Testing;

/// <summary>A private copy of the game's assemblies, and so of its statics. The engine is shared.</summary>
internal sealed class GameCopy : AssemblyLoadContext
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] GameAssemblies = ["Barnstorm.Game", "Barnstorm.Content"];

    private static readonly ConcurrentStack<GameCopy> Idle = [];

    private readonly Dictionary<Assembly, Assembly> copies = [];
    private readonly StaticsSnapshot freshRules;

    private GameCopy() => freshRules = new StaticsSnapshot(Mirror(typeof(GameController).Assembly));

    /// <summary>A copy whose rules are as at the start of a run. Compiling the code and building the models takes seconds, so copies are reused.</summary>
    public static GameCopy Take() => Idle.TryPop(out var copy) ? copy : new GameCopy();

    /// <summary>Hands the copy back once its engine has shut down.</summary>
    public void Release()
    {
        freshRules.Restore();
        Idle.Push(this);
    }

    /// <summary>Runs this copy's version of a lambda, with copies of the variables that it captured.</summary>
    public object? Run(Delegate code)
    {
        var method = Mirror(code.Method.Module.Assembly).ManifestModule.ResolveMethod(code.Method.MetadataToken)!;
        try
        {
            return method.Invoke(Import(code.Target), null);
        }
        catch (TargetInvocationException wrapper)
        {
            ExceptionDispatchInfo.Throw(wrapper.InnerException!);
            throw;
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Barnstorm.") && Default.LoadFromAssemblyName(name) is var shared && IsCopied(shared)
            ? LoadFromAssemblyPath(shared.Location)
            : null;

    private static bool IsCopied(Assembly assembly) =>
        assembly
            .GetReferencedAssemblies()
            .Append(assembly.GetName())
            .Any(name => GameAssemblies.Contains(name.Name) || name.Name == "Barnstorm.Testing");

    private Assembly Mirror(Assembly assembly) =>
        copies.TryGetValue(assembly, out var copy)
            ? copy
            : copies[assembly] = IsCopied(assembly) ? LoadFromAssemblyName(assembly.GetName()) : assembly;

    /// <summary>The value as this copy can hold it; null for an object of the game or of the test, which cannot cross.</summary>
    private object? Import(object? value)
    {
        if (value?.GetType() is not { } type || Mirror(type.Assembly) == type.Assembly)
            return value;
        var mirrored = Mirror(type.Assembly).ManifestModule.ResolveType(type.MetadataToken);
        if (type.IsEnum)
            return Enum.ToObject(mirrored, value);
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return null;

        var closure = RuntimeHelpers.GetUninitializedObject(mirrored);
        foreach (var field in type.GetFields(Fields))
        {
            var target = mirrored.GetField(field.Name, Fields)!;
            if (
                field.GetValue(value) is var captured and not Delegate
                && Import(captured) is { } imported
                && target.FieldType.IsInstanceOfType(imported)
            )
                target.SetValue(closure, imported);
        }
        return closure;
    }
}
