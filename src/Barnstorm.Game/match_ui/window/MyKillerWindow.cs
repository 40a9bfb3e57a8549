/*
 * Opens when our player is killed, names the killer and holds the continue button back for a few
 * seconds. OnStart starts WatchOurPlayer, which waits for our player to exist and subscribes to
 * its death; OnPlayerKilled then swaps the main interface for this window and starts CountDown.
 * The window closes on continue, or when the match, a duel round or the duel ends.
 */
namespace Barnstorm.Game;

/// <summary>The death screen: who killed us, and a short wait before we may go on.</summary>
public sealed class MyKillerWindow : Component
{
    private const float WaitSeconds = 3,
        PlantBombWaitSeconds = 7;

    public SceneObject myWindow = null!;
    public Label killerName = null!;
    public SceneObject messagePanel = null!;
    public Button continueBtn = null!;
    public Label counterText = null!;

    /// <summary>
    /// Null until WatchOurPlayer has found the player. Kept so that OnDestroy unsubscribes from the
    /// same object that was subscribed to.
    /// </summary>
    private CharacterMotor? ourPlayer;

    public void OnContinueClick()
    {
        GameWindow.instance.ShowMainUI(true);
        myWindow.SetActive(false);
        CarOrPlayerSwitcher.instance.DisableKillerCamera(true);
    }

    public void OnChangeTargetBtn() => CarOrPlayerSwitcher.instance.killerCamera.MoveToNextTarget();

    public void OnGoToMenuClick() => GameController.instance.GoToMainMenu();

    protected override void OnStart()
    {
        GameController.MatchFinidhed += OnMatchFinished;
        DuelController.RaundFinished += OnDuelRaundFinished;
        DuelController.DuelGameFinished += OnDuelGameFinished;
        StartRoutine(WatchOurPlayer());
    }

    protected override void OnDestroy()
    {
        GameController.MatchFinidhed -= OnMatchFinished;
        DuelController.RaundFinished -= OnDuelRaundFinished;
        DuelController.DuelGameFinished -= OnDuelGameFinished;
        ourPlayer?.PlayerCrashed -= OnPlayerKilled;
    }

    private IEnumerator<Wait> WatchOurPlayer()
    {
        yield return Wait.Until(() => GameController.instance.OurPlayer.Exists());
        ourPlayer = GameController.instance.OurPlayer!;
        ourPlayer.PlayerCrashed += OnPlayerKilled;
    }

    private void OnPlayerKilled(CharacterMotor player)
    {
        var mode = MultiplayerController.gameType;
        bool duel = mode == GameMode.Duel;
        // Battle royale never opens this window. A duel opens it only while its state is Playing;
        // a missing duel controller gives null, which differs from Playing and so also returns.
        if (mode.IsBattleRoyale || duel && DuelController.instance.OrNull()?.duelGameState != DuelGameState.Playing)
            return;

        GameWindow.instance.ShowMainUI(false);
        myWindow.SetActive(true);
        // In a duel, or when no killer is known, the name is blank and the message panel hidden.
        var killer = duel ? null : player.LastKiller.OrNull();
        killerName.Text = killer?.playerInfo.name ?? "";
        messagePanel.SetActive(killer != null);
        continueBtn.Object.SetActive(!duel);
        // Ends a countdown left from an earlier death, so that two do not write to the same label.
        // WatchOurPlayer is not cut short, because it ends right after the subscription that leads
        // here.
        StopAllRoutines();
        if (!duel)
            StartRoutine(CountDown(mode == GameMode.PlantBomb ? PlantBombWaitSeconds : WaitSeconds));
    }

    /// <summary>
    /// The fraction is cut off, so a wait of 3 shows "03" for the first frame only, then "02", "01"
    /// and "00" for about a second each. TimeStrings ends at 60, so the wait must stay below 61
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> CountDown(float seconds)
    {
        continueBtn.Interactable = false;
        counterText.Object.SetActive(true);
        for (; seconds > 0; seconds -= Time.Delta)
        {
            counterText.Text = GameWindow.TimeStrings[(int)seconds];
            yield return Wait.Frame;
        }
        continueBtn.Interactable = true;
        counterText.Object.SetActive(false);
    }

    private void OnMatchFinished()
    {
        // The killer camera is touched only if this window is open. The main interface stays
        // hidden, as GameWindow hides it on the same event.
        if (!myWindow.ActiveSelf)
            return;
        CarOrPlayerSwitcher.instance.DisableKillerCamera(false);
        myWindow.SetActive(false);
    }

    private void OnDuelRaundFinished(TeamID winner) => myWindow.SetActive(false);

    private void OnDuelGameFinished(TeamID winner) => myWindow.SetActive(false);
}
