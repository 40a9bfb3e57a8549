/*
 * Opens the result window, then fills it with the winner and scores that PlantBombManager holds
 * and passes on our player's reward.
 */
namespace Barnstorm.Game;

/// <summary>The result window of plant the bomb: the capture-flag window with its own winner and reward.</summary>
public sealed class PlantBombFinalTable : CaptureFlagFinalTable
{
    private const int WinCoins = 15,
        WinExp = 30,
        LossCoins = 5,
        LossExp = 10;

    public SceneObject RoostersWinAlert = null!;
    public SceneObject PigsWinAlert = null!;

    public override void DoViewLogic()
    {
        AnimateShow();
        Object.SetActive(true);
        lockPanel.SetActive(true);
        // Without a manager the window still opens, but it is not filled and no reward is given.
        if (PlantBombManager.instance.OrNull() is not { } manager)
            return;
        WinnerTeam = manager.winnerTeam;
        (teamAScoreText.Text, teamBScoreText.Text) = (manager.teamAscore.ToString(), manager.teamBscore.ToString());
        RoostersWinAlert.SetActive(WinnerTeam == TeamID.TeamA);
        PigsWinAlert.SetActive(WinnerTeam == TeamID.TeamB);
        FillTables();
        // With no player of ours the result is null, neither won nor lost.
        Reward(OurPlayer is { } us ? us.myTeam == WinnerTeam : null, (WinCoins, WinExp), (LossCoins, LossExp));
    }
}
