/*
 * Keeps one row for each joined player and orders the rows by score. Joining adds a row, a score
 * change rewrites it and sorts again, and leaving destroys it. The list holds the order, and
 * SortList copies it to the rows' sibling indices. Portraits are polled in each frame instead.
 */
namespace Barnstorm.Game;

/// <summary>The live board: every player with portrait and score, best first.</summary>
public sealed class DeathMatchPanel : Component
{
    public Template listItemPrefab = null!;
    public SceneObject listContainer = null!;

    private readonly List<PlayerItem> list = [];

    private sealed record PlayerItem(CharacterMotor player, PlayerDeathmatchListItem playerDeathmatchListItem);

    public void SortList()
    {
        // Crossing a and b in the tuples sorts scores downwards and view ids upwards. With 5
        // points each, ids 2 and 1 compare as (5, 2) to (5, 1), so id 1 comes first. The id is
        // needed because List.Sort may swap equal items, and tied rows would jump about.
        list.Sort(
            static (a, b) => (b.player.playerInfo.score, a.player.ViewID).CompareTo((a.player.playerInfo.score, b.player.ViewID))
        );
        for (int i = 0; i < list.Count; i++)
            list[i].playerDeathmatchListItem.Object.SiblingIndex = i;
    }

    protected override void OnWake()
    {
        GameController.PlayerJoined += OnNewPlayerConnected;
        GameController.PlayerDisconnected += OnPlayerDisonnected;
        CharacterMotor.ScoreChanged += OnScoreChanged;
    }

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= OnNewPlayerConnected;
        GameController.PlayerDisconnected -= OnPlayerDisonnected;
        CharacterMotor.ScoreChanged -= OnScoreChanged;
    }

    /// <summary>A portrait is taken some time after its player has joined, and nothing announces it.</summary>
    protected override void OnFrame()
    {
        foreach (var item in list)
            item.playerDeathmatchListItem.SetPhoto(item.player.myPhoto);
    }

    private void OnNewPlayerConnected(CharacterMotor player)
    {
        var row = listItemPrefab.Instantiate(listContainer).Get<PlayerDeathmatchListItem>()!;
        row.Highlight(player.View.IsMine);
        row.SetName(player.playerInfo.name);
        // Must precede OnScoreChanged, which finds the row through the list to write the first
        // score and place it.
        list.Add(new PlayerItem(player, row));
        OnScoreChanged(player);
    }

    private void OnPlayerDisonnected(CharacterMotor player)
    {
        // A player without a row is ignored.
        if (list.Find(item => item.player == player) is not { } gone)
            return;
        gone.playerDeathmatchListItem.Object.Destroy();
        list.Remove(gone);
    }

    private void OnScoreChanged(CharacterMotor player)
    {
        list.Find(item => item.player == player)?.playerDeathmatchListItem.SetScore(player.playerInfo.score);
        SortList();
    }
}
