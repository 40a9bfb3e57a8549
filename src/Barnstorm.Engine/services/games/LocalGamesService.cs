using System.Text;

namespace Barnstorm.Engine;

/// <summary>A games service on this machine: each profile's backup and scores are a file in its folder, and the profiles compete.</summary>
/// <param name="profileFolder">None keeps everything in memory.</param>
public sealed class LocalGamesService(string? profileFolder = null) : IGamesService, IDisposable
{
    private readonly AnswerQueue answers = new();
    private GamesAccount? account;
    private Task writing = Task.CompletedTask;

    /// <summary>Asks the game to draw a leaderboard, since this service has no screens of its own.</summary>
    public event Action<string>? LeaderboardRequested;

    /// <summary>Asks the game to draw the saved games, given the title and each one's name and description.</summary>
    public event Action<string, IReadOnlyList<(string Name, string Description)>>? SavedGamesRequested;

    /// <summary>Gives the name that the local user's scores are listed under.</summary>
    public Func<string>? PlayerName { get; set; }

    public bool IsSignedIn => account is not null;

    public void SignIn(Action<bool> answer) =>
        answers.Post(() =>
        {
            account ??= profileFolder is null ? new() : GamesAccount.Load(profileFolder);
            if (account is null)
                Log.Warning(
                    $"{Path.Combine(profileFolder!, GamesAccount.FileName)} cannot be read. Restore or delete it to sign in."
                );
            answer(IsSignedIn);
        });

    public void ReportScore(string leaderboardId, long score)
    {
        if (account is null || (account.scores.TryGetValue(leaderboardId, out var best) && best >= score))
            return;
        account.scores[leaderboardId] = score;
        Store(account, answer: null);
    }

    public void ShowLeaderboard(string leaderboardId) => LeaderboardRequested?.Invoke(leaderboardId);

    /// <summary>The best score of every profile on this machine, highest first.</summary>
    public List<LeaderboardEntry> Scores(string leaderboardId)
    {
        var entries = new List<LeaderboardEntry>();
        if (account is not null && account.scores.TryGetValue(leaderboardId, out var own))
            entries.Add(new(PlayerName?.Invoke() ?? account.player, own, IsLocalUser: true));
        foreach (var rival in OtherProfiles().Select(GamesAccount.Load))
        {
            if (rival is not null && rival.scores.TryGetValue(leaderboardId, out var score))
                entries.Add(new(rival.player, score, IsLocalUser: false));
        }
        return [.. entries.OrderByDescending(entry => entry.Score)];
    }

    private IEnumerable<string> OtherProfiles() =>
        Path.GetDirectoryName(profileFolder) is { } profiles && Directory.Exists(profiles)
            ? Directory.GetDirectories(profiles).Where(folder => folder != profileFolder).Order()
            : [];

    public void OpenSavedGame(string name, Action<SavedGameStatus> answer) => answers.Post(() => answer(Access));

    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> answer) =>
        answers.Post(() => answer(Access, account?.savedGames.GetValueOrDefault(name)?.data ?? []));

    private SavedGameStatus Access => IsSignedIn ? SavedGameStatus.Success : SavedGameStatus.NotSignedIn;

    public void CommitSavedGame(string name, byte[] data, TimeSpan playedTime, string description, Action<SavedGameStatus> answer)
    {
        if (account is null)
        {
            answers.Post(() => answer(SavedGameStatus.NotSignedIn));
            return;
        }
        account.savedGames[name] = new()
        {
            data = data,
            playedSeconds = playedTime.TotalSeconds,
            description = description,
        };
        Store(account, answer);
    }

    public void ShowSavedGames(string title, int maxShown, bool allowCreate, bool allowDelete)
    {
        if (account is not null)
            SavedGamesRequested?.Invoke(
                title,
                [.. account.savedGames.Take(maxShown).Select(game => (game.Key, game.Value.description))]
            );
    }

    public void DeliverAnswers() => answers.Deliver();

    // Writes queue up behind one another, off the frame.
    private void Store(GamesAccount stored, Action<SavedGameStatus>? answer)
    {
        stored.player = PlayerName?.Invoke() ?? stored.player;
        if (profileFolder is null)
        {
            answers.Post(() => answer?.Invoke(SavedGameStatus.Success));
            return;
        }
        var contents = Encoding.UTF8.GetBytes(Json.Write(stored));
        writing = writing.ContinueWith(
            _ =>
            {
                var status = SavedGameStatus.Success;
                try
                {
                    AtomicFile.Write(Path.Combine(profileFolder, GamesAccount.FileName), contents);
                }
                catch (Exception e) when (AtomicFile.IsDiskError(e))
                {
                    status = SavedGameStatus.StorageError;
                }
                answers.Post(() => answer?.Invoke(status));
            },
            TaskScheduler.Default
        );
    }

    /// <summary>Waits for the writes that are under way.</summary>
    public void Dispose() => writing.Wait();
}
