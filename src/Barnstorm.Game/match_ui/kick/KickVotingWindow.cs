/*
 * Displays what KickOutController reports about a vote, and sends our ballot back to it.
 * OnVoteStart resets the panels, UpdVotesUI and UpdVotesTimer keep them current, and OnVoteEnd or
 * CancelVote brings in a closing panel that shrinks away by itself. These animations outlast the
 * calls that start them, so a new vote can arrive while they run; ShowOnly clears them first.
 */
namespace Barnstorm.Game;

/// <summary>Shows a running vote, its result, and the alert of the player who was kicked.</summary>
public sealed class KickVotingWindow : Component
{
    private const float StepSeconds = 0.3f,
        ResultSeconds = 2,
        TargetLeftSeconds = 1.1f,
        AlertSeconds = 1.5f;
    private const float CountPunch = 0.3f,
        TargetLeftPunch = 0.12f;
    private static readonly Vector3 tiny = new(0.01f);

    public static KickVotingWindow instance = null!;

    public SceneObject window = null!;
    public SceneObject successWindow = null!;
    public SceneObject failWindow = null!;
    public SceneObject targetLeavedGameWindow = null!;
    public SceneObject youWasKickedAlert = null!;
    public Label targetPlayerName = null!;
    public Label yesCount = null!;
    public Label noCount = null!;
    public Label timer = null!;
    public Button yesBtn = null!;
    public Button noBtn = null!;

    private bool showAlertsEnabled;
    private Tween? _tweener;

    public void OnVoteStart(CharacterMotor target)
    {
        if (!showAlertsEnabled)
            return;
        ShowOnly(window);
        targetPlayerName.Text = target.playerInfo.name;
        yesBtn.Interactable = noBtn.Interactable = true;
        yesCount.Text = noCount.Text = "(0)";
    }

    public void UpdVotesUI(int yes, int no)
    {
        // Finishes the last punch, so that a new one does not start from a half-scaled button.
        _tweener?.Complete();
        ShowCount(yesBtn, yesCount, yes);
        ShowCount(noBtn, noCount, no);
    }

    public void UpdVotesTimer(float time) => timer.Text = time.ToString("F1");

    public void OnYesBtn() => Vote(KickOutController.Yes);

    public void OnNoBtn() => Vote(KickOutController.No);

    public void OnHideBtn() => window.SetActive(false);

    public void OnVoteEnd(bool kicked)
    {
        if (!showAlertsEnabled)
        {
            // Alerts may have been switched off while the vote was on screen, so the window is
            // still closed here.
            OnHideBtn();
            return;
        }
        var result = kicked ? successWindow : failWindow;
        (kicked ? failWindow : successWindow).SetActive(false);
        result.SetActive(true);
        result.LocalScale = tiny;
        window.ScaleTo(tiny, StepSeconds).Then(OnHideBtn);
        result.ScaleTo(Vector3.One, StepSeconds).After(StepSeconds);
        // The tweens run side by side, and the delays put them in order: the vote window shrinks
        // until 0.3 s, the result grows until 0.6 s and stays for 2 s, then shrinks from 2.6 s and
        // is hidden at 2.9 s.
        ShrinkAway(result, 2 * StepSeconds + ResultSeconds);
    }

    public void CancelVote()
    {
        ShowOnly(targetLeavedGameWindow);
        targetLeavedGameWindow.PunchScale(TargetLeftPunch, StepSeconds);
        // The punch takes 0.3 s and the panel rests for 1.1 s, so it shrinks from 1.4 s and is
        // hidden at 1.7 s.
        ShrinkAway(targetLeavedGameWindow, StepSeconds + TargetLeftSeconds);
    }

    public void ShowKickAlert() => StartRoutine(KickAlertCrt());

    protected override void OnWake()
    {
        instance = this;
        showAlertsEnabled = StorageController.KickAlertsEnabled;
        // The setting is read once above, and this keeps it current when it is changed during the
        // match.
        PauseWindow.ShowKickAlertsToggle += OnAlertsToggled;
    }

    protected override void OnDestroy() => PauseWindow.ShowKickAlertsToggle -= OnAlertsToggled;

    private static void ShrinkAway(SceneObject panel, float delay) =>
        panel.ScaleTo(tiny, StepSeconds).After(delay).Then(() => panel.SetActive(false));

    private IEnumerator<Wait> KickAlertCrt()
    {
        youWasKickedAlert.SetActive(true);
        // As long as the master's CloseDelay before the removal, so a change to one of the two
        // affects how they line up.
        yield return Wait.Seconds(AlertSeconds);
        GameWindow.instance.OnMenuButtonClick();
    }

    private void OnAlertsToggled(bool on) => showAlertsEnabled = on;

    /// <summary>The last vote's panels may still be on their way out, and must not take the new one with them.</summary>
    private void ShowOnly(SceneObject shown)
    {
        foreach (var panel in new[] { window, successWindow, failWindow, targetLeavedGameWindow })
        {
            panel.KillTweens();
            // A killed tween leaves its panel at whatever size it had, and a finished OnVoteEnd
            // leaves the vote window at 0.01. Without the reset the next vote would open too small
            // to see.
            panel.LocalScale = Vector3.One;
            panel.SetActive(panel == shown);
        }
    }

    private void ShowCount(Button button, Label label, int count)
    {
        string text = $"({count})";
        // The button is punched just when its count changes: a first yes turns "(0)" into "(1)"
        // and moves that button, while the other stays still. OnVoteStart must write the same
        // format, or an unchanged zero would count as a change.
        if (label.Text != text)
            _tweener = button.Object.PunchScale(CountPunch, StepSeconds);
        label.Text = text;
    }

    private void Vote(byte vote)
    {
        if (GameController.instance.OurPlayer.OrNull() is not { } voter)
            return;
        // Locked before the ballot is sent, so a second click cannot send another; OnVoteStart
        // unlocks both buttons for the next vote.
        yesBtn.Interactable = noBtn.Interactable = false;
        KickOutController.instance.Vote(voter, vote);
    }
}
