namespace Barnstorm.Engine;

/// <summary>One running engine: everything that a client owns. The static facades act on <see cref="Current"/>.</summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, EngineSystem> systemsByType = [];
    private readonly List<EngineSystem> systems = [];

    /// <summary>Creates an engine and makes it this thread's current one. Equal seeds and input give equal runs.</summary>
    public Runtime(int seed = 0, Func<DateTime>? localClock = null)
    {
        Random = new Random(seed);
        LocalClock = localClock ?? (() => DateTime.Now);
        MakeCurrent();
    }

    /// <summary>The engine that this thread is working on.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    /// <summary>Raised for every logged line.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>Set when the game wants the program to end.</summary>
    public bool QuitRequested { get; set; }

    internal Random Random { get; }
    internal Func<DateTime> LocalClock { get; }
    internal Stage Stage { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Points this thread's facades at this engine.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The system of this type, created on first use.</summary>
    public T Get<T>()
        where T : EngineSystem, new() => Find<T>() ?? Install(new T());

    /// <summary>The system of this type, if one was installed or used.</summary>
    public T? Find<T>()
        where T : EngineSystem => systemsByType.TryGetValue(typeof(T), out var system) ? (T)system : null;

    /// <summary>Adds a configured system, before anything has asked for its type.</summary>
    public T Install<T>(T system)
        where T : EngineSystem
    {
        systemsByType.Add(typeof(T), system);
        systems.Add(system);
        return system;
    }

    /// <summary>Destroys every object, then shuts the systems down.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Stage.Clear(includeKept: true);
        for (var i = systems.Count - 1; i >= 0; i--)
            systems[i].Dispose();
        systems.Clear();
        current = null;
    }

    internal void Write(LogLevel level, string text) => Logged?.Invoke(level, text);

    internal void Notify(Action<EngineSystem> hook)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                hook(systems[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, systems[i]);
            }
        }
    }
}
