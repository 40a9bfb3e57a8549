namespace Barnstorm.Testing;

/// <summary>What has happened in a soak, to show that the random players did not just stand about.</summary>
public sealed class SoakTally
{
    public const string Entries = "entries";
    public const string Deaths = "deaths";
    public const string Rides = "rides";
    public const string Grabs = "grabs";
    public const string Results = "result tables";
    public const string MastersKilled = "masters killed";

    private readonly SortedDictionary<string, int> counts = [];
    private readonly Dictionary<TestClient, string[]> states = [];

    public int this[string what] => counts.GetValueOrDefault(what);

    /// <inheritdoc/>
    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"));

    internal void Count(string what) => counts[what] = this[what] + 1;

    /// <summary>Counts each state that a client's rooster has come into since the last look.</summary>
    internal void Watch(TestClient client)
    {
        var now = client.Get(static () => States().ToArray());
        foreach (var state in now.Except(states.GetValueOrDefault(client, [])))
            Count(state);
        states[client] = now;
    }

    internal void Forget(TestClient client) => states.Remove(client);

    private static IEnumerable<string> States()
    {
        if (GameController.instance.OrNull()?.OurPlayer.OrNull() is not { } rooster)
            yield break;
        yield return Entries;
        if (!rooster.IsAlive)
            yield return Deaths;
        if (rooster.isInCar)
            yield return Rides;
        if (rooster.playerInventaryManager.HasSelection)
            yield return Grabs;
        if (rooster.isPaused)
            yield return Results;
    }
}
