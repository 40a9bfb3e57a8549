/*
 * Lists the saved scenes that match the search, and starts or deletes the one clicked. The list is
 * rebuilt from GameSavingManager after a search change or a deletion, so rows are not updated in
 * place. Starting one fills in the map, the saved game and the mode, then joins the common path in
 * StartGame.
 */
namespace Barnstorm.Game;

public sealed partial class GameTypeSelectScreen
{
    public InputField serverSearchInput = null!;

    /// <summary>A button whose children are the title, a delete button and the row's number, in that order.</summary>
    public Template rowPrefab = null!;

    public UiRect container = null!;
    public SceneObject noSavedGamesText = null!;

    private readonly List<SceneObject> rows = [];

    public void OnSearchServerInputChanged() => CreateListOfSavedGames();

    public void CreateListOfSavedGames()
    {
        foreach (var row in rows)
        {
            // Hidden first, so the old row is out of sight even if its destruction takes effect
            // later.
            row.SetActive(false);
            row.Destroy();
        }
        rows.Clear();

        var titles = GameSavingManager.GetSavedGamesList();
        // Counts the saves before the search, so a search without matches leaves an empty list but
        // not this text.
        noSavedGamesText.SetActive(titles.Length == 0);
        foreach (var title in titles.Where(title => title.Contains(serverSearchInput.Text, StringComparison.OrdinalIgnoreCase)))
        {
            var row = rowPrefab.Instantiate(container.Object);
            rows.Add(row);
            row.Children[0].Get<Label>()!.Text = title;
            row.Children[1].Get<Button>()!.Clicked += () => RemoveSavedGame(title);
            // The row has already been added, so numbering starts at 1 and counts matches only.
            row.Children[2].Get<Label>()!.Text = rows.Count.ToString();
            row.Get<Button>()!.Clicked += () => StartSavedGame(title);
        }
    }

    private void RemoveSavedGame(string title)
    {
        GameSavingManager.RemoveGame(title);
        CreateListOfSavedGames();
    }

    private void StartSavedGame(string title)
    {
        // A save that is missing or names no known map is ignored. TryParse also accepts bare
        // numbers, hence the IsDefined check.
        if (
            GameSavingManager.GetSavedGame(title) is not { } saved
            || !Enum.TryParse(saved.sceneName, ignoreCase: true, out MapID map)
            || !Enum.IsDefined(map)
        )
            return;
        Link.selectedMapID = map;
        GameController.gameConfigData.savedGame = saved;
        // A saved racing scene is opened as a team fight, which also skips the race type panel.
        MultiplayerController.gameType = saved.gameType == GameMode.Racing ? GameMode.TeamFight : saved.gameType;
        // A typed title wins over the save's own. The player limit is read after the mode has been
        // set.
        StartGame(gameTitleInput.Text.Length > 0 ? gameTitleInput.Text : title, Link.CurrentModeMaxPlayersCount);
    }
}
