/*
 * Shows the ranking of a free-for-all and pays our player while building it. Show turns the object
 * on, then MakeTable rebuilds the rows from the players sorted by frags, counts a win for first
 * place, pays through MatchResults and asks for an ad. Payment is part of building, so another
 * call to MakeTable pays again.
 */
namespace Barnstorm.Game;

/// <summary>The result of a free-for-all period. Each showing pays our player once.</summary>
public sealed class FinalTable : Component
{
    /// <summary>
    /// The pot is five per player, so this cap bites only above twenty: a sole scorer among 21
    /// would earn 105 and gets 100.
    /// </summary>
    private const int MaxReward = 100;

    public SceneObject scrollContent = null!;
    public Template finalTableRowPrefab = null!;
    public Label totalExpLabel = null!;
    public Label totalCoinsLabel = null!;

    /// <summary>Covers the buttons until the reward has been paid.</summary>
    public SceneObject lockPanel = null!;

    private readonly List<SceneObject> rows = [];

    public void Show()
    {
        Object.SetActive(true);
        MakeTable();
    }

    public void MakeTable()
    {
        // Without our player nothing is rebuilt or paid, though Show has already made the table
        // visible.
        if (GameController.instance.OrNull()?.OurPlayer.OrNull() is not { } ourPlayer)
            return;
        lockPanel.SetActive(true);
        var players = GameController.instance.Players.BestFirst();
        rows.DestroyAll();
        rows.AddRange(players.Select(player => TeamPlayerRowFinal.Create(finalTableRowPrefab, scrollContent, player)));

        // The sort is stable, so of several players level at the top only the one listed first in
        // Players has index 0 and counts a win.
        if (players.IndexOf(ourPlayer) == 0)
            StorageController.instance.IncreaseWinsCount();
        MatchResults.Pay(Math.Min(MaxReward, MatchResults.BaseReward(ourPlayer, players)), totalExpLabel, totalCoinsLabel);
        lockPanel.SetActive(false);
        AdsController.instance.ShowAdsOnGameFinished();
    }

    public void Hide() => Object.SetActive(false);

    public void OnLoadMenu() => GameController.instance.GoToMainMenu();

    public void OnPlayAgain() => GameController.instance.OnClickPlayAgain();
}
