/*
 * Adds up by name what the clients in a soak go through. After each step Watch samples a client
 * twice, with States for conditions that hold now and Progress for counters that grow, and
 * compares both with that client's previous samples. Only what is new reaches the shared totals.
 * Forget drops a client's samples but leaves the totals as they are.
 */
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
    public const string Plants = "bombs planted";
    public const string BombRounds = "bomb rounds";
    public const string Deliveries = "flags delivered";
    public const string Documents = "documents found";
    public const string DuelRounds = "duel rounds";
    public const string TankKills = "tank kills";
    public const string Laps = "laps";

    private readonly SortedDictionary<string, int> counts = [];
    private readonly Dictionary<TestClient, string[]> states = [];
    private readonly Dictionary<TestClient, (string What, int Count)[]> progress = [];

    public int this[string what] => counts.GetValueOrDefault(what);

    /// <inheritdoc/>
    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"));

    internal void Count(string what) => counts[what] = this[what] + 1;

    /// <summary>Counts each state that a client's rooster has come into since the last look.</summary>
    internal void Watch(TestClient client)
    {
        // The array is filled inside the call, because a lazy sequence would read the game's
        // statics only after the call into the client had ended.
        var now = client.Get(static () => States().ToArray());
        // A state counts when it appears, not while it lasts: a rooster dead for forty steps adds
        // one death, and another only after a look that found it alive. On a client's first look
        // every state is new.
        foreach (var state in now.Except(states.GetValueOrDefault(client, [])))
            Count(state);
        states[client] = now;

        var reached = client.Get(static () => Progress().ToArray());
        var before = progress.GetValueOrDefault(client, []);
        // A counter seen for the first time only sets the baseline, so a client that becomes
        // master does not count the room's past again. Going from 3 to 5 adds 2; falling from 5 to
        // 0 adds nothing, and 0 is the next baseline.
        foreach (var (what, count) in reached)
            if (Array.Find(before, old => old.What == what) is { What: not null } old && count > old.Count)
                counts[what] = this[what] + count - old.Count;
        progress[client] = reached;
    }

    internal void Forget(TestClient client)
    {
        states.Remove(client);
        progress.Remove(client);
    }

    /// <summary>
    /// How far the mode's goal has come. The room's master counts for the room, so that each plant or delivery counts once;
    /// laps are each driver's own.
    /// </summary>
    private static IEnumerable<(string, int)> Progress()
    {
        if (!GameController.instance.Exists())
            yield break;
        // The lap under way is left out: CurrentLap 0 or 1 gives 0, and 3 gives 2. This comes
        // before the master check so that every driver reports.
        if (RaceGameController.instance.OrNull()?.myCar.OrNull() is { } car)
            yield return (Laps, Math.Max(0, car.followAI.CurrentLap - 1));
        if (!Network.IsMaster)
            yield break;
        if (PlantingBomb.instance.OrNull() is { } bomb)
            yield return (Plants, bomb.status == PlantingBomb.PlantBombStatus.Planted ? 1 : 0);
        if (PlantBombManager.instance.OrNull() is { } bombs)
            yield return (BombRounds, bombs.teamAscore + bombs.teamBscore);
        if (CaptureFlagManager.instance.OrNull() is { } flags)
            yield return (Deliveries, flags.teamAscore + flags.teamBscore);
        if (ElitSquadeGameManager.instance.OrNull() is { } mission)
            yield return (Documents, mission.CollectedSecretsCount);
        if (DuelController.instance.OrNull() is { } duel)
            yield return (DuelRounds, duel.currentRoundIndex);
        if (TanksGameController.instance.OrNull() is { } tanks)
            yield return (TankKills, tanks.teamA_score + tanks.teamB_score);
    }

    private static IEnumerable<string> States()
    {
        // Without a player the sample is empty, so the next one to appear counts as a fresh entry.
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
