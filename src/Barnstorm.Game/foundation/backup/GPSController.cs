/*
 * Wraps the platform's games service and guards the order of loads and saves on one saved-game
 * slot. Both directions go through OpenSavedGame, and saveCallState tells the shared callback
 * whether to read or to write. While a load is under way, a save is only noted; once the load
 * ends, the save manager is asked for fresh data. The sign-in result is published through the
 * static Authenticated event, which the save manager and the menu listen to.
 */
namespace Barnstorm.Game;

/// <summary>The link to the games service: sign-in, leaderboards and the one saved game that holds the backup.</summary>
public sealed class GPSController : Component
{
    public enum SaveProgressState
    {
        Writing,
        Loading,
    }

    private const string SlotName = "backup";
    private const string EverSignedInKey = "HasEverSuccessfullyAuthenticated";
    private const int MaxSavedGamesShown = 5;

    public static GPSController instance = null!;

    public GameProgressSaveManager _gameProgressSaveManager = null!;
    public string playerLevelLeaderboardId = "";

    private byte[] DataForWriting = [];
    private SaveProgressState saveCallState;
    private bool isLoading;
    private bool isSaveHeld;

    public static event Action<bool>? Authenticated;

    public static bool HasEverSuccessfullyAuthenticated => Preferences.GetInt(EverSignedInKey) == 1;

    public static bool IsSignedIn => Service.IsSignedIn;

    private static IGamesService Service => OutsideServices.Current.Games;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // Signing in unasked is kept for players who have succeeded before; others start it from
        // the menu.
        if (DataModel.instance.storeType != StoreType.GooglePlay)
            Enabled = false;
        else if (HasEverSuccessfullyAuthenticated)
            CallAuthenticate();
    }

    public void CallAuthenticate()
    {
        // When already signed in, or off Android, nothing happens and Authenticated is not raised.
        if (DataModel.isAndroid && !IsSignedIn)
            Service.SignIn(ProcessAuthentication);
    }

    private static void ProcessAuthentication(bool success)
    {
        Log.Message($"ProcessAuthentication2 = {success}");
        // A failure leaves the key as it was, so one bad attempt does not end the automatic
        // sign-in at later starts.
        if (success)
            Preferences.SetInt(EverSignedInKey, 1);
        // Raised for failures too, so listeners must look at the flag.
        Authenticated?.Invoke(success);
    }

    public void LoadGameProgress()
    {
        if (!IsSignedIn)
            return;
        // Holds back saves until EndLoading, which each outcome of the load has to reach.
        isLoading = true;
        saveCallState = SaveProgressState.Loading;
        OpenSavedGame(SlotName);
    }

    public void SaveGameProgress(byte[] data)
    {
        if (!IsSignedIn)
            return;
        // These bytes know nothing of the backup that is still on its way, and would erase it.
        if (isLoading)
        {
            // The bytes are dropped on purpose: they would be out of date after the merge, so
            // EndLoading has new ones built.
            isSaveHeld = true;
            return;
        }
        saveCallState = SaveProgressState.Writing;
        DataForWriting = data;
        OpenSavedGame(SlotName);
    }

    public void OpenSavedGame(string name) => Service.OpenSavedGame(name, status => OnSavedGameOpened(name, status));

    private void OnSavedGameOpened(string name, SavedGameStatus status)
    {
        // A failed open must end the load as well, or later saves would stay held.
        if (status != SavedGameStatus.Success)
            EndLoading();
        else if (saveCallState == SaveProgressState.Loading)
            Service.ReadSavedGame(name, OnSavedGameDataRead);
        else
            Service.CommitSavedGame(name, DataForWriting, TimeSpan.Zero, $"Saved game at {Time.LocalClock}", OnSavedGameWritten);
    }

    private void OnSavedGameDataRead(SavedGameStatus status, byte[] data)
    {
        Log.Message($"OnSavedGameDataRead {status}");
        // The merge comes before EndLoading, so a held save is built from the merged progress. A
        // failed read skips the merge but still releases the save.
        if (status == SavedGameStatus.Success)
            _gameProgressSaveManager.ApplySavedProgress(data);
        EndLoading();
    }

    private static void OnSavedGameWritten(SavedGameStatus status) => Log.Message($"OnSavedGameWritten {status}");

    private void EndLoading()
    {
        // Cleared before the manager is called, because that call comes back into SaveGameProgress
        // here and would otherwise be held again.
        isLoading = false;
        if (!isSaveHeld)
            return;
        isSaveHeld = false;
        _gameProgressSaveManager.SaveGameProgress();
    }

    public void PostScoreToLeaderboard(int score) => PostScoreToLeaderboard(playerLevelLeaderboardId, score);

    public void PostScoreToLeaderboard(string leaderboardId, long score)
    {
        if (IsSignedIn)
            Service.ReportScore(leaderboardId, score);
    }

    public void ShowPlayerExpLeaderboard() => ShowLeaderboard(playerLevelLeaderboardId);

    public void ShowLeaderboard(string leaderboardId) => Service.ShowLeaderboard(leaderboardId);

    public void ShowSavedGames() =>
        Service.ShowSavedGames("Select saved game", MaxSavedGamesShown, allowCreate: false, allowDelete: true);
}
