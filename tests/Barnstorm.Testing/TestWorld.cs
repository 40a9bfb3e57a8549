using System.Runtime.CompilerServices;

namespace Barnstorm.Testing;

/// <summary>Whole clients and one server, stepped frame by frame on a virtual clock. A logged error ends the step with an exception.</summary>
public sealed partial class TestWorld(int seed = 1) : IDisposable
{
    private readonly List<TestClient> clients = [];
    private readonly List<TestClient> frozen = [];
    private int clientsCreated;

    public MemoryNetwork Network { get; } = new();
    public IReadOnlyList<TestClient> Clients => clients;

    /// <summary>What the clients' local clocks read when the network clock read zero; noon unless a test sets the clock.</summary>
    public DateTime ClockAtZero { get; private set; } = new(2026, 6, 1, 12, 0, 0);

    /// <summary>Sets every client's local clock to read this now, running on with the network clock.</summary>
    public void SetClock(DateTime now) => ClockAtZero = now.AddSeconds(-Network.Now);

    /// <summary>Error lines that the rules log for an ordinary outcome, which do not end a step here.</summary>
    public HashSet<string> ExpectedErrors { get; } = [];

    /// <summary>The length of a frame. Longer frames make long waits cheaper.</summary>
    public double FrameTime { get; set; } = 1.0 / 60;

    /// <summary>Starts a client and runs it to its first screen.</summary>
    /// <param name="prepare">Runs inside the client before the first scene, for instance to write preferences.</param>
    /// <param name="install">Gives the engine systems of the test's own, such as settings or a stored profile.</param>
    public TestClient AddClient(Action? prepare = null, Action<Runtime>? install = null)
    {
        var number = clientsCreated++;
        var client = new TestClient(this, $"client {(char)('A' + number % 26)}", seed * 1000 + number, install);
        clients.Add(client);
        // Otherwise the question would cover the main menu of every new client.
        client.Do(static () => Preferences.SetInt("AdsGDPRConsent", Preferences.GetInt("AdsGDPRConsent", 1)));
        if (prepare is not null)
            client.Do(prepare);
        client.Do(static () => Scenes.Load(GameContent.FirstScene));
        Step(3);
        return client;
    }

    /// <summary>Quits a client and starts it again with the same preferences.</summary>
    public TestClient Restart(TestClient client)
    {
        client.Engine.MakeCurrent();
        var profile = client.Engine.Get<PreferenceStore>().Copy();
        Quit(client);
        return AddClient(install: engine => engine.Install(profile));
    }

    /// <summary>Ends a client's program, wherever it is.</summary>
    public void Quit(TestClient client)
    {
        if (clients.Remove(client) || frozen.Remove(client))
            client.Shut();
    }

    /// <summary>Stops a client's frames without a word to the server, which keeps its seat until it is quit.</summary>
    public void Freeze(TestClient client)
    {
        clients.Remove(client);
        frozen.Add(client);
    }

    /// <summary>Lets a frozen client's frames run again; its next one takes in all that reached it meanwhile.</summary>
    public void Thaw(TestClient client)
    {
        if (frozen.Remove(client))
            clients.Add(client);
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Network.Step(FrameTime);
            StepExtras();
            foreach (var client in clients)
                client.Step(FrameTime);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    public double WaitUntil(
        Func<bool> condition,
        double within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var start = Network.Now;
        while (!condition())
        {
            if (Network.Now - start > within)
                throw new PlayException(
                    $"Waited {within} s in vain for: {what}\n{string.Join('\n', clients.Select(client => client.Describe()))}"
                );
            Step();
        }
        return Network.Now - start;
    }

    public void Dispose()
    {
        foreach (var client in frozen.Concat(clients).Reverse())
            Quit(client);
    }
}
