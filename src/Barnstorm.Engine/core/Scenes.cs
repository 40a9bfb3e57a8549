namespace Barnstorm.Engine;

/// <summary>Registers scenes, loads them by name and searches the loaded one.</summary>
public static class Scenes
{
    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Current => Stage.Name;

    /// <summary>The scene that will be loaded when the next frame begins, if any.</summary>
    public static string? Pending => Stage.Pending;

    /// <summary>Whether the loaded scene's objects are being destroyed.</summary>
    public static bool IsUnloading => Stage.IsUnloading;

    /// <summary>The names of all registered scenes.</summary>
    public static IReadOnlyCollection<string> Names => Stage.Builders.Keys;

    /// <summary>The objects without a parent, those kept across scenes included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => Runtime.Current.Stage;

    /// <summary>Names a function that creates a scene's objects. None of them wakes until it has returned.</summary>
    public static void Register(string name, Action build) => Stage.Builders[name] = build;

    /// <summary>Replaces the loaded scene when the next frame begins.</summary>
    public static void Load(string name)
    {
        if (Stage.Builders.ContainsKey(name))
            Stage.Pending = name;
        else
            Log.Error($"There is no scene named '{name}'.");
    }

    /// <summary>The first component of this type or interface in the scene.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in Stage.Roots)
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Every component of this type or interface in the scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        foreach (var root in Stage.Roots)
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Every active object in the scene, parents first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        Stage.Roots.SelectMany(root => root.Tree()).Where(node => node.IsActive);
}
