/*
 * Presents the final scores and the players, and pays according to the result. ShowTable leads to
 * DoViewLogic, which starts the slide, locks the buttons, picks the winner from the manager's
 * scores, fills both columns and calls Reward. When the slide ends, ShowAds unlocks the buttons.
 * Most steps are virtual, so a derived table can replace one and keep the others.
 */
namespace Barnstorm.Game;

/// <summary>The result window of capture the flag, and the base of plant the bomb's. Each showing pays our player once.</summary>
public class CaptureFlagFinalTable : Component
{
    private const float SlideFrom = 1200,
        SlideSeconds = 0.7f;
    private const int WinCoins = 10,
        WinExp = 20,
        LossCoins = 5,
        LossExp = 10;

    public SceneObject window = null!;
    public Template captureFlagRowFinalPrefab = null!;
    public SceneObject teamAPlayersScrollContent = null!;
    public SceneObject teamBPlayersScrollContent = null!;
    public Label totalExpLabel = null!;
    public Label totalCoinsLabel = null!;
    public Label teamAScoreText = null!;
    public Label teamBScoreText = null!;
    public SceneObject winLabel = null!;
    public SceneObject defeatLabel = null!;

    /// <summary>Covers the buttons until the window has slid in.</summary>
    public SceneObject lockPanel = null!;

    public TeamID WinnerTeam;
    protected readonly List<SceneObject> rows = [];

    /// <summary>
    /// Null if either the match controller or our player is missing, so callers need only one test.
    /// </summary>
    protected static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    public virtual void ShowTable() => DoViewLogic();

    public virtual void DoViewLogic()
    {
        AnimateShow();
        Object.SetActive(true);
        lockPanel.SetActive(true);
        // Without a manager the window still opens and unlocks, but nothing is filled in or paid.
        if (CaptureFlagManager.instance.OrNull() is not { } manager)
            return;
        var (scoreA, scoreB) = (manager.teamAscore, manager.teamBscore);
        WinnerTeam = scoreA > scoreB ? TeamID.TeamA : TeamID.TeamB;
        (teamAScoreText.Text, teamBScoreText.Text) = (scoreA.ToString(), scoreB.ToString());
        winLabel.SetActive(false);
        defeatLabel.SetActive(false);
        // Three results: true, false, or null without a player of ours, which shows neither label
        // and earns nothing.
        bool? won = OurPlayer is { } us ? us.myTeam == WinnerTeam : null;
        if (won is { } ourWin)
            (ourWin ? winLabel : defeatLabel).SetActive(true);
        FillTables();
        Reward(won, (WinCoins, WinExp), (LossCoins, LossExp));
    }

    public virtual void AnimateShow()
    {
        // A slide left from an earlier showing would compete for the same position.
        window.KillTweens();
        window.LocalPosition = window.LocalPosition with { Y = SlideFrom };
        // The end of the slide is where the window's buttons are unlocked.
        window.MoveLocalYTo(0, SlideSeconds).Then(ShowAds);
    }

    public virtual void FillTables()
    {
        // The window can be shown again, so old rows go back to the pool before new ones are
        // spawned.
        foreach (var row in rows)
            Pool.Recycle(row);
        rows.Clear();
        if (GameController.instance.OrNull() is not { } match)
            return;
        // Rows are spawned in this order, so the highest score comes first in each column.
        var players = match.AllPlayersNotDublicated().OrderByDescending(player => player.playerInfo.score);
        foreach (var player in players)
        {
            var column = player.myTeam == TeamID.TeamA ? teamAPlayersScrollContent : teamBPlayersScrollContent;
            var rowObject = Pool.Spawn(captureFlagRowFinalPrefab, column);
            rowObject.LocalScale = Vector3.One;
            var row = rowObject.Get<TeamPlayerRowFinal>()!;
            row.SetName(player.playerInfo.name);
            row.SetScore(player.playerInfo.score);
            rows.Add(rowObject);
            if (player.View.IsMine)
                row.HighlightAsSelf();
        }
    }

    public virtual void ShowAds()
    {
        // Unlocked before the ads call, so the buttons become usable even where no ads controller
        // exists.
        lockPanel.SetActive(false);
        AdsController.instance.OrNull()?.ShowAdsOnGameFinished();
    }

    public void HideTable()
    {
        // Hiding may come before the slide has ended, so the lock is lifted here too.
        lockPanel.SetActive(false);
        Object.SetActive(false);
    }

    public void OnLoadMenu() => GameController.instance.GoToMainMenu();

    public void OnPlayAgain() => GameController.instance.OnClickPlayAgain();

    /// <summary>Shows and pays the reward; a client that has no player of its own yet has played nothing and gets none.</summary>
    protected void Reward(bool? won, (int Coins, int Exp) win, (int Coins, int Exp) loss)
    {
        // Both pairs hold coins first and experience second; as both are ints, swapped values
        // would compile and pay wrongly.
        if (won is not { } ourWin)
        {
            totalExpLabel.Text = totalCoinsLabel.Text = "0";
            return;
        }
        var (coins, exp) = ourWin ? win : loss;
        totalExpLabel.Text = exp.ToString();
        totalCoinsLabel.Text = coins.ToString();
        LocalStore.GiveMoney(coins);
        StatisticsManager.AddExp(exp);
    }
}
