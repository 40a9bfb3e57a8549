/*
 * Rebuilds the scoreboard from nothing each time it is shown: the old rows are destroyed, then
 * each listed player gets a new row, best first. Names and scores are copied at that moment, so a
 * list that stays open keeps its old numbers until ShowPlayersList runs again.
 */
namespace Barnstorm.Game;

/// <summary>The list of all players that opens on demand, in two columns in the team fight.</summary>
public sealed class PlayersListWidget : Component
{
    public SceneObject totalListContainer = null!;
    public SceneObject myteamListContainer = null!;
    public SceneObject enemyListContainer = null!;
    public Template playerListRowItem = null!;

    private readonly List<SceneObject> rows = [];

    public void ShowPlayersList()
    {
        bool byTeam = MultiplayerController.gameType == GameMode.TeamFight;
        ColumnOf(totalListContainer).SetActive(!byTeam);
        ColumnOf(myteamListContainer).SetActive(byTeam);
        ColumnOf(enemyListContainer).SetActive(byTeam);
        Object.SetActive(true);
        rows.DestroyAll();

        var match = GameController.instance;
        foreach (var player in match.AllPlayersNotDublicated().BestFirst())
        {
            var container =
                !byTeam ? totalListContainer
                : player.myTeam == TeamID.TeamA ? myteamListContainer
                : enemyListContainer;
            var row = playerListRowItem.Instantiate(container).Get<PlayersRowItem>()!;
            row.SetPlayerName(player.playerInfo.name);
            row.SetScore(player.playerInfo.score);
            if (player == match.OurPlayer)
                row.HighlightAsSelf();
            rows.Add(row.Object);
        }
    }

    public void Close() => Object.SetActive(false);

    /// <summary>
    /// The object to show or hide sits two levels above the row container, so both parents must
    /// exist; putting another layer in between would switch the wrong object.
    /// </summary>
    private static SceneObject ColumnOf(SceneObject container) => container.Parent!.Parent!;
}
