/*
 * Listens to the local games service and shows its scores or saved games in one shared window.
 * Each request is turned into name, value and ownership lines, and Show rebuilds the rows from
 * them.
 */
namespace Barnstorm.Game;

/// <summary>Draws the leaderboards and saved games of the local games service, which has no screens of its own.</summary>
public sealed class LeaderboardScreen : Component
{
    public SceneObject window = null!;
    public SceneObject rowsContainer = null!;
    public SceneObject emptyNotice = null!;

    /// <summary>A row with a <see cref="LeaderboardRow"/>.</summary>
    public Template rowPrefab = null!;

    private LocalGamesService? service;

    protected override void OnWake()
    {
        // With another games service the cast gives null, and this screen stays unused.
        service = OutsideServices.Current.Games as LocalGamesService;
        if (service is null)
            return;
        // Hands over a function and not a string, so a later change of name is picked up when the
        // service calls it.
        service.PlayerName = () => StorageController.PlayerName;
        service.LeaderboardRequested += ShowScores;
        service.SavedGamesRequested += ShowSavedGames;
    }

    protected override void OnDestroy()
    {
        service?.LeaderboardRequested -= ShowScores;
        service?.SavedGamesRequested -= ShowSavedGames;
    }

    public void Close() => window.SetActive(false);

    private void ShowScores(string leaderboardId) =>
        Show([.. service!.Scores(leaderboardId).Select(entry => (entry.Player, $"{entry.Score}", entry.IsLocalUser))]);

    /// <summary>
    /// The description takes the player's column and the slot's name the score's column; no line is
    /// marked as ours.
    /// </summary>
    private void ShowSavedGames(string title, IReadOnlyList<(string Name, string Description)> games) =>
        Show([.. games.Select(game => (game.Description, game.Name, false))]);

    private void Show(List<(string Name, string Value, bool IsOurs)> lines)
    {
        // Rows left from the previous request, of either kind, must go first.
        GeneralUtils.RemoveAllChilds(rowsContainer);
        // Places follow the order in which the lines arrive; nothing is sorted here, and the first
        // line, at index 0, shows 1.
        foreach (var (index, line) in lines.Index())
            rowPrefab.Instantiate(rowsContainer).Get<LeaderboardRow>()!.Show(index + 1, line.Name, line.Value, line.IsOurs);
        emptyNotice.SetActive(lines.Count == 0);
        window.SetActive(true);
    }
}
