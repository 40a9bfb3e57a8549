/*
 * Shows how a duel ended and offers a rematch, driven by three DuelController events that are held
 * from OnWake to OnDestroy. The finish event starts ShowResult, which pays our player's reward and
 * then fills and slides in the window. When a rematch is triggered, the button pulses and
 * LeaveTimer counts down to the main menu. The play-again event stops that countdown, hides the
 * window and clears the rows. The rows list and leftGameCrt carry the state between these steps.
 */
namespace Barnstorm.Game;

/// <summary>The duel's result: win or defeat, the score, every player by side and the reward; and the way to a rematch.</summary>
public sealed class DuelFinalWindow : Component
{
    private const float ShowDelay = 1;
    private const int WinCoins = 25;
    private const int LossCoins = 7;
    private const int WinExperience = 50;
    private const int LossExperience = 15;
    private const float SlideFrom = 1500;
    private const float SlideSeconds = 0.5f;
    private const float LeaveSeconds = 7;
    private const float PulseScale = 1.14f;
    private const float PulseSeconds = 0.6f;
    private const int PulseLegs = 4;

    public SceneObject window = null!;
    public Template listRowPrefab = null!;
    public SceneObject listA_container = null!;
    public SceneObject listB_container = null!;
    public Label duelScore = null!;
    public SceneObject stateWin = null!;
    public SceneObject stateDefeat = null!;
    public Label coinsRewardText = null!;
    public Label expRewardText = null!;
    public readonly List<SceneObject> rows = [];
    public SceneObject playAgainBtn = null!;
    public Label playAgainTimerText = null!;
    public Routine? leftGameCrt;

    private Routine? pulse;

    protected override void OnWake()
    {
        DuelController.DuelGameFinished += OnDuelGameFinished;
        DuelController.DuelPlayAgain += OnPlayAgain;
        DuelController.DuelPlayAgainTriggered += OnDuelPlayAgainTriggered;
    }

    protected override void OnDestroy()
    {
        DuelController.DuelGameFinished -= OnDuelGameFinished;
        DuelController.DuelPlayAgain -= OnPlayAgain;
        DuelController.DuelPlayAgainTriggered -= OnDuelPlayAgainTriggered;
    }

    public void OnMenuBtn() => GameController.instance.GoToMainMenu();

    public void OnPlayAgainBtn() => DuelController.instance.OrNull()?.PlayAgain();

    public void OnDuelGameFinished(TeamID winner) => StartRoutine(ShowResult(winner));

    public void OnDuelPlayAgainTriggered()
    {
        pulse?.Stop();
        pulse = StartRoutine(PulsePlayAgain());
        playAgainTimerText.Object.Parent!.SetActive(true);
        // Stopping the earlier countdown keeps a repeated trigger from leaving two running, of
        // which the older could no longer be stopped through leftGameCrt.
        leftGameCrt?.Stop();
        leftGameCrt = StartRoutine(LeaveTimer());
    }

    public void OnPlayAgain()
    {
        GameWindow.instance.ShowMainUI(false);
        window.SetActive(false);
        rows.DestroyAll();
        // Without this stop LeaveTimer would run out and send the player to the main menu during
        // the rematch.
        leftGameCrt?.Stop();
        leftGameCrt = null;
        playAgainTimerText.Object.Parent!.SetActive(false);
    }

    private IEnumerator<Wait> ShowResult(TeamID winner)
    {
        yield return Wait.Seconds(ShowDelay);
        GameWindow.instance.ShowMainUI(false);
        var ourPlayer = GameController.instance.OurPlayer;
        // If our player no longer exists the result counts as a defeat, which pays 7 coins and 15
        // experience instead of 25 and 50.
        bool won = ourPlayer.Exists() && ourPlayer.myTeam == winner;
        int coins = won ? WinCoins : LossCoins;
        int experience = won ? WinExperience : LossExperience;
        LocalStore.GiveMoney(coins);
        StatisticsManager.AddExp(experience);
        coinsRewardText.Text = $"+{coins}";
        expRewardText.Text = $"+{experience}";

        window.SetActive(true);
        window.LocalPosition = new Vector3(0, SlideFrom, 0);
        // The window slides from 1500 to zero in half a second, and the callback then sets the
        // exact resting place.
        window.MoveLocalTo(Vector3.Zero, SlideSeconds).Then(() => window.LocalPosition = Vector3.Zero);
        var score = DuelController.instance.OrNull()?.duelScore ?? default;
        duelScore.Text = $"{score.TeamAScore} - {score.TeamBScore}";
        stateWin.SetActive(won);
        stateDefeat.SetActive(!won);

        // Rows of an earlier result go first, or the players would be listed twice.
        rows.DestroyAll();
        var players = GameController.instance.Players;
        // Rows are made in list order, so this sort decides the order within each side's
        // container.
        players.SortByFragsInPlace();
        foreach (var player in players)
        {
            if (!player.Exists())
                continue;
            var row = listRowPrefab.Instantiate(player.myTeam == TeamID.TeamA ? listA_container : listB_container);
            row.LocalPosition = Vector3.Zero;
            row.LocalRotation = Quaternion.Identity;
            row.LocalScale = Vector3.One;
            rows.Add(row);
            var line = row.Get<DuelFinalTableRow>()!;
            line.playerIcon.Texture = player.myPhoto;
            line.playerName.Text = player.playerInfo.name;
            line.playerScore.Text = player.playerInfo.score.ToString();
        }
    }

    private IEnumerator<Wait> LeaveTimer()
    {
        float left = LeaveSeconds;
        // Subtracting the frame time makes the countdown last about 7 seconds at any frame rate;
        // only stopping the routine prevents the jump to the menu.
        while (left >= 0)
        {
            playAgainTimerText.Text = left.ToString("F1");
            yield return Wait.Frame;
            left -= Time.Delta;
        }
        GameController.instance.GoToMainMenu();
    }

    private IEnumerator<Wait> PulsePlayAgain()
    {
        var rest = playAgainBtn.LocalScale;
        // Even legs grow the button to 1.14 times its resting scale and odd legs bring it back, so
        // four legs of 0.6 seconds make two pulses in about 2.4 seconds.
        for (int leg = 0; leg < PulseLegs; leg++)
        {
            var tween = playAgainBtn.ScaleTo(leg % 2 == 0 ? rest * PulseScale : rest, PulseSeconds).With(Ease.InBounce);
            yield return Wait.Until(() => !tween.IsRunning);
        }
        playAgainBtn.LocalScale = rest;
    }
}
