namespace Barnstorm.Engine;

/// <summary>A provider of sign-in, leaderboards and saved games. Every answer comes on a later frame.</summary>
public interface IGamesService
{
    /// <summary>Whether the local user is signed in.</summary>
    bool IsSignedIn { get; }

    /// <summary>Signs the local user in and answers whether that worked.</summary>
    void SignIn(Action<bool> answer);

    /// <summary>Reports a score; the leaderboard keeps each player's best.</summary>
    void ReportScore(string leaderboardId, long score);

    /// <summary>Opens the screen of a leaderboard.</summary>
    void ShowLeaderboard(string leaderboardId);

    /// <summary>Opens the saved game of that name, empty when new. Of two conflicting versions the longer played one is kept.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus> answer);

    /// <summary>Reads an opened saved game.</summary>
    void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> answer);

    /// <summary>Replaces the contents of an opened saved game.</summary>
    void CommitSavedGame(string name, byte[] data, TimeSpan playedTime, string description, Action<SavedGameStatus> answer);

    /// <summary>Opens the list of saved games.</summary>
    void ShowSavedGames(string title, int maxShown, bool allowCreate, bool allowDelete);

    /// <summary>Calls back with the answers that have come; the engine asks once a frame.</summary>
    void DeliverAnswers();
}
