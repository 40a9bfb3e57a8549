namespace Barnstorm.Testing;

/// <summary>One running copy of the whole game, without a window.</summary>
public sealed partial class TestClient
{
    private readonly TestWorld world;
    private readonly GameCopy copy = GameCopy.Take();
    private readonly List<string> log = [];
    private readonly List<string> errors = [];

    internal TestClient(TestWorld world, string name, int seed, Action<Runtime>? install)
    {
        (this.world, Name) = (world, name);
        Engine = new Runtime(seed, () => world.ClockAtZero.AddSeconds(world.Network.Now));
        Engine.Logged += (level, text) =>
        {
            log.Add(text);
            if (level == LogLevel.Error && !world.ExpectedErrors.Contains(text))
                errors.Add(text);
        };
        Engine.Get<NetworkSystem>().Connector = world.Network;
        install?.Invoke(Engine);
        Do(static () => GameContent.Install());
    }

    public string Name { get; }
    public Runtime Engine { get; }

    /// <summary>Every line that this client has logged.</summary>
    public IReadOnlyList<string> Logged => log;

    /// <summary>The name of the loaded scene.</summary>
    public string Scene => Get(static () => Scenes.Current);

    /// <summary>
    /// Runs a lambda against this client's own statics. It may capture numbers, texts, enumerations and the engine's types, which
    /// are copied in; it may not capture a client, the test class or an object of the game, and what it assigns stays inside.
    /// </summary>
    public void Do(Action code) => Run(code);

    /// <summary>As <see cref="Do"/>, returning an enumeration or a value made of .NET's and the engine's types.</summary>
    public T Get<T>(Func<T> code) =>
        Run(code) is var value && value is Enum && typeof(T).IsEnum ? (T)Enum.ToObject(typeof(T), value) : (T)value!;

    /// <summary>Runs a frame of this client alone.</summary>
    public void Step(double seconds)
    {
        Engine.Step(seconds);
        ThrowOnError();
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal string Describe() => $"{Name} in {Scene}; last logged: {string.Join(" | ", log.TakeLast(4))}";

    internal void Shut()
    {
        Engine.Dispose();
        copy.Release();
        ThrowOnError();
    }

    private object? Run(Delegate code)
    {
        Engine.MakeCurrent();
        var result = copy.Run(code);
        ThrowOnError();
        return result;
    }

    private void ThrowOnError()
    {
        if (errors.Count == 0)
            return;
        var text = string.Join('\n', errors.Distinct().Take(5));
        errors.Clear();
        throw new PlayException($"{Name} logged: {text}");
    }
}
