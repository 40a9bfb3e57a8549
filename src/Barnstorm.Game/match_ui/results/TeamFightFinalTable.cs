namespace Barnstorm.Game;

/// <summary>The result of a team-fight period. Each showing pays our player once.</summary>
public sealed class TeamFightFinalTable : Component
{
    private const int MaxReward = 97,
        WinnerBonus = 1;

    public Template teamPlayerRowFinal = null!;
    public SceneObject teamAPlayersScrollContent = null!;
    public SceneObject teamBPlayersScrollContent = null!;
    public Label totalExpLabel = null!;
    public Label totalCoinsLabel = null!;

    /// <summary>Covers the buttons until the reward has been paid.</summary>
    public SceneObject lockPanel = null!;

    public Label teamAScoreText = null!;
    public Label teamBScoreText = null!;
    public SceneObject winLabel = null!;
    public SceneObject defeatLabel = null!;

    /// <summary>Shown instead of either when the scores are level; a table without one shows neither.</summary>
    public SceneObject? drawLabel;

    private readonly List<SceneObject> rows = [];

    /// <summary>The winner of the last period that had one.</summary>
    private TeamID winnerTeam;

    /// <summary>The scores are left for the match controller to reset: other clients may not have ended the period yet.</summary>
    public void ShowTable()
    {
        if (GameController.instance.OrNull() is not { } match || match.OurPlayer.OrNull() is not { } ourPlayer)
            return;
        Object.SetActive(true);
        lockPanel.SetActive(true);
        var (scoreA, scoreB) = (match.teamScores.TeamAScore, match.teamScores.TeamBScore);
        (teamAScoreText.Text, teamBScoreText.Text) = (scoreA.ToString(), scoreB.ToString());
        // Level scores, none to none included, are a draw: neither side has won, whoever won the period before.
        bool draw = scoreA == scoreB;
        if (!draw)
            winnerTeam = scoreA > scoreB ? TeamID.TeamA : TeamID.TeamB;
        bool won = !draw && winnerTeam == ourPlayer.myTeam;
        winLabel.SetActive(won);
        defeatLabel.SetActive(!won && !draw);
        drawLabel?.SetActive(draw);

        var players = match.AllPlayersNotDublicated().BestFirst();
        rows.DestroyAll();
        foreach (var player in players)
        {
            var column = player.myTeam == TeamID.TeamA ? teamAPlayersScrollContent : teamBPlayersScrollContent;
            rows.Add(TeamPlayerRowFinal.Create(teamPlayerRowFinal, column, player));
        }

        int reward = MatchResults.BaseReward(ourPlayer, players) + (won ? WinnerBonus : 0);
        MatchResults.Pay(Math.Min(MaxReward, reward), totalExpLabel, totalCoinsLabel);
        lockPanel.SetActive(false);
        AdsController.instance.ShowAdsOnGameFinished();
    }

    public void HideTable() => Object.SetActive(false);

    public void OnLoadMenu() => GameController.instance.GoToMainMenu();

    public void OnPlayAgain() => GameController.instance.OnClickPlayAgain();
}
