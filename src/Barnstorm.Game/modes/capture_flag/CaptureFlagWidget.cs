/*
 * Turns capture-the-flag events into what the local player sees and hears. OnWake subscribes to
 * static events of CaptureFlagManager and SecretCase, and OnDestroy takes the same handlers off,
 * since a static event would otherwise go on calling a destroyed widget. News of a case goes
 * through Tell, which picks wording and sound by the local player's team and passes the message to
 * HighlightTextState, whose tweens are kept in camSequence so that the next message can cut them
 * off. Scores, case icons and start panels do not depend on the player's team.
 */
namespace Barnstorm.Game;

/// <summary>Our side of a capture-the-flag game: scores, case icons, one message at a time, and the notice to our carrier.</summary>
public sealed class CaptureFlagWidget : Component
{
    private const float ShrunkScale = 0.01f,
        ShrinkSeconds = 0.3f,
        InstructionsSeconds = 3.5f,
        AlertRise = 400,
        AlertRiseSeconds = 0.2f,
        AlertDropSeconds = 0.5f,
        AlertHold = 2,
        MessageSwell = 1.25f,
        MessageSwellSeconds = 0.3f,
        MessageHold = 3,
        MessageFadeSeconds = 0.3f;

    public Label teamA_score = null!;
    public Label teamB_score = null!;
    public SceneObject teamA_CaseStateHome = null!;
    public SceneObject teamA_CaseStateCaptured = null!;
    public SceneObject teamB_CaseStateHome = null!;
    public SceneObject teamB_CaseStateCaptured = null!;

    public SceneObject We_have_take_enemy_case = null!;
    public SceneObject We_have_drop_enemy_case = null!;
    public SceneObject We_have_secured_enemy_case = null!;
    public SceneObject Our_case_has_returned = null!;
    public SceneObject Enemy_has_take_our_case = null!;
    public SceneObject Enemy_has_drop_our_case = null!;
    public SceneObject Enemy_has_secured_our_case = null!;
    public SceneObject Enemy_case_has_returned = null!;

    public SceneObject waitingPlayersPanel = null!;
    public SceneObject gameStartedAlertPanel = null!;
    public SceneObject instructions = null!;
    public SoundSource? audioSource;

    /// <summary>
    /// Each clip is passed to Tell beside the message of the same name; a clip left null silences
    /// that message without hiding it.
    /// </summary>
    public Sound? We_have_take_enemy_case_sfx;
    public Sound? We_have_drop_enemy_case_sfx;
    public Sound? We_have_secured_enemy_case_sfx;
    public Sound? Our_case_has_returned_sfx;
    public Sound? Enemy_has_take_our_case_sfx;
    public Sound? Enemy_has_drop_our_case_sfx;
    public Sound? Enemy_has_secured_our_case_sfx;
    public Sound? Enemy_case_has_returned_sfx;

    /// <summary>The notice for our carrier.</summary>
    public SceneObject DeliverToBaseNotification = null!;

    /// <summary>The message being shown, which a new one cuts short.</summary>
    private readonly List<Tween> camSequence = [];

    /// <summary>The case that the notice is about.</summary>
    private SecretCase? deliveredCase;

    /// <summary>
    /// HideAllTextStates clears only what is listed here, so a message missing from the list would
    /// stay on screen under the next one.
    /// </summary>
    private IEnumerable<SceneObject> Messages =>
        [
            We_have_take_enemy_case,
            We_have_drop_enemy_case,
            We_have_secured_enemy_case,
            Our_case_has_returned,
            Enemy_has_take_our_case,
            Enemy_has_drop_our_case,
            Enemy_has_secured_our_case,
            Enemy_case_has_returned,
        ];

    private static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    public void HideAllTextStates()
    {
        foreach (var message in Messages)
            message.SetActive(false);
    }

    /// <summary>
    /// Restarts the animation for one message. It leaves the other messages as they are, so Tell
    /// calls HideAllTextStates first.
    /// </summary>
    public void HighlightTextState(SceneObject message)
    {
        // Tweens still waiting for their start count too: if the same message came again after 2
        // seconds, the old fade would switch it off early.
        foreach (var tween in camSequence)
            tween.Kill();
        camSequence.Clear();
        message.SetActive(true);
        // An earlier run may have been cut off in mid-swell, or have ended with the text faded to
        // 0, so size and alpha start afresh.
        message.LocalScale = Vector3.One;
        var text = message.Get<Graphic>();
        text?.Alpha = 1;
        var swell = new Vector3(MessageSwell);
        camSequence.Add(message.ScaleTo(swell, MessageSwellSeconds));
        camSequence.Add(message.ScaleTo(Vector3.One, MessageSwellSeconds).After(MessageSwellSeconds));
        // Delays count from now, not from the previous tween: 2 * 0.3 + 3 = 3.6 seconds to the
        // fade, and the message is gone at 3.9.
        float fadeAt = 2 * MessageSwellSeconds + MessageHold;
        // A message without a Graphic cannot fade; an empty tween of the same length stands in, so
        // that it is still switched off at the end.
        var end = text is null
            ? Tween.Value(message, MessageFadeSeconds, _ => { }).After(fadeAt)
            : text.FadeTo(0, MessageFadeSeconds).After(fadeAt);
        camSequence.Add(end.Then(() => message.SetActive(false)));
    }

    public void PlaySFX(Sound? clip)
    {
        if (audioSource.Exists() && clip is not null)
            audioSource.PlayOnce(clip);
    }

    public void OnScoreUpdated(byte scoreA, byte scoreB) =>
        (teamA_score.Text, teamB_score.Text) = (scoreA.ToString(), scoreB.ToString());

    /// <summary>
    /// The icon changes before Tell and outside it, so a player without a team, who gets no
    /// message, still sees the case as taken.
    /// </summary>
    public void OnFlagCaptured(SecretCase secretCase)
    {
        ShowCaseIcon(secretCase.caseId, captured: true);
        Tell(
            secretCase,
            Enemy_has_take_our_case,
            Enemy_has_take_our_case_sfx,
            We_have_take_enemy_case,
            We_have_take_enemy_case_sfx
        );
        if (secretCase.currentOwner.Exists())
        {
            // Views are compared by id. When someone else is the carrier, the notice is switched
            // off and deliveredCase cleared, so the two stay in step.
            bool ours = OurPlayer is { } us && secretCase.currentOwner.ViewID == us.ViewID;
            DeliverToBaseNotification.SetActive(ours);
            deliveredCase = ours ? secretCase : null;
        }
    }

    /// <summary>A case carried by us may go home without a delivery, at the game's end or after a fall: the notice goes with it.</summary>
    public void OnFlagReturned(SecretCase secretCase)
    {
        ShowCaseIcon(secretCase.caseId, captured: false);
        // The carrier cannot be asked here: SecretCase.Reset clears currentOwner before it reports
        // the return. The case remembered at capture is compared instead.
        if (secretCase == deliveredCase)
            HideNotice();
    }

    public void OnFlagSecured(SecretCase secretCase)
    {
        Tell(
            secretCase,
            Enemy_has_secured_our_case,
            Enemy_has_secured_our_case_sfx,
            We_have_secured_enemy_case,
            We_have_secured_enemy_case_sfx
        );
        if (IsCarriedByUs(secretCase))
            HideNotice();
    }

    /// <summary>
    /// The icon stays on captured while the case lies on the ground; only OnFlagReturned sets it
    /// back to home.
    /// </summary>
    public void OnFlagDropped(SecretCase secretCase)
    {
        Tell(
            secretCase,
            Enemy_has_drop_our_case,
            Enemy_has_drop_our_case_sfx,
            We_have_drop_enemy_case,
            We_have_drop_enemy_case_sfx
        );
        // This works because SecretCase.DropAt raises FlagDropped before it clears currentOwner;
        // with the order turned round, the notice would stay up.
        if (IsCarriedByUs(secretCase))
            HideNotice();
    }

    /// <summary>
    /// Raised only when the return timer runs out, after Reset, so the icon is left to
    /// OnFlagReturned. A case sent home for falling too low gets no message.
    /// </summary>
    public void OnFlagReturnedAfterDrop(SecretCase secretCase) =>
        Tell(secretCase, Our_case_has_returned, Our_case_has_returned_sfx, Enemy_case_has_returned, Enemy_case_has_returned_sfx);

    /// <summary>
    /// Shrinks the waiting panel away and plays the start alert: up in 0.2 seconds, down in 0.5,
    /// held for 2, then shrunk in 0.3, so it is off after 3 seconds.
    /// </summary>
    public void OnCaptureFlagGameSessionStarted()
    {
        // The manager is asked again after the shrink: the panel stays on only if a manager exists
        // and is still not initialized, and goes off if there is none.
        if (waitingPlayersPanel.ActiveSelf)
            waitingPlayersPanel
                .ScaleTo(new Vector3(ShrunkScale), ShrinkSeconds)
                .Then(() => waitingPlayersPanel.SetActive(CaptureFlagManager.instance is { isInitialized: false }));
        var alert = gameStartedAlertPanel;
        // Tweens of an earlier alert must end before the scale is reset, or its late shrink would
        // act on this one; that shrink also leaves the scale at 0.01.
        alert.KillTweens();
        alert.LocalScale = Vector3.One;
        // The alert is switched on only at the top of its rise, so an alert that was hidden is
        // first seen dropping in.
        alert.MoveLocalYTo(AlertRise, AlertRiseSeconds).Then(() => alert.SetActive(true));
        alert.MoveLocalYTo(0, AlertDropSeconds).After(AlertRiseSeconds);
        alert
            .ScaleTo(new Vector3(ShrunkScale), ShrinkSeconds)
            .After(AlertRiseSeconds + AlertDropSeconds + AlertHold)
            .Then(() => alert.SetActive(false));
    }

    protected override void OnWake()
    {
        CaptureFlagManager.ScoreUpdated += OnScoreUpdated;
        CaptureFlagManager.FlagCaptured += OnFlagCaptured;
        CaptureFlagManager.FlagReturned += OnFlagReturned;
        CaptureFlagManager.FlagSecured += OnFlagSecured;
        SecretCase.FlagDropped += OnFlagDropped;
        SecretCase.FlagReturnedAfterDrop += OnFlagReturnedAfterDrop;
        CaptureFlagManager.CaptureFlagGameSessionStarted += OnCaptureFlagGameSessionStarted;
        HideAllTextStates();
        waitingPlayersPanel.SetActive(false);
        instructions.SetActive(false);
        audioSource ??= Object.Get<SoundSource>();
    }

    /// <summary>
    /// Builds on the hidden panels left by OnWake: an uninitialized manager brings up the waiting
    /// panel, an initialized one the instructions, which shrink after 3.5 seconds and are off at
    /// 3.8. Without a manager both stay hidden.
    /// </summary>
    protected override void OnStart()
    {
        if (CaptureFlagManager.instance.OrNull() is not { } manager)
            return;
        waitingPlayersPanel.SetActive(!manager.isInitialized);
        if (!manager.isInitialized)
            return;
        instructions.SetActive(true);
        instructions.LocalScale = Vector3.One;
        instructions
            .ScaleTo(new Vector3(ShrunkScale), ShrinkSeconds)
            .After(InstructionsSeconds)
            .Then(() => instructions.SetActive(false));
    }

    protected override void OnDestroy()
    {
        CaptureFlagManager.ScoreUpdated -= OnScoreUpdated;
        CaptureFlagManager.FlagCaptured -= OnFlagCaptured;
        CaptureFlagManager.FlagReturned -= OnFlagReturned;
        CaptureFlagManager.FlagSecured -= OnFlagSecured;
        SecretCase.FlagDropped -= OnFlagDropped;
        SecretCase.FlagReturnedAfterDrop -= OnFlagReturnedAfterDrop;
        CaptureFlagManager.CaptureFlagGameSessionStarted -= OnCaptureFlagGameSessionStarted;
    }

    /// <summary>
    /// Holds only while currentOwner is still set, so it suits events raised before the case lets
    /// go of its carrier.
    /// </summary>
    private static bool IsCarriedByUs(SecretCase secretCase) => OurPlayer is { } us && secretCase.currentOwner == us;

    private void HideNotice()
    {
        DeliverToBaseNotification.SetActive(false);
        deliveredCase = null;
    }

    /// <summary>
    /// Exactly one icon of the pair is on afterwards. An id other than CaseB is shown as team A's.
    /// </summary>
    private void ShowCaseIcon(SecretCaseID id, bool captured)
    {
        var (home, taken) =
            id == SecretCaseID.CaseB
                ? (teamB_CaseStateHome, teamB_CaseStateCaptured)
                : (teamA_CaseStateHome, teamA_CaseStateCaptured);
        home.SetActive(!captured);
        taken.SetActive(captured);
    }

    /// <summary>Picks the message for our side of the case; a player without a team gets none.</summary>
    private void Tell(SecretCase secretCase, SceneObject ourCase, Sound? ourSound, SceneObject enemyCase, Sound? enemySound)
    {
        // Clearing comes before the team check, so an old message goes even when no new one
        // follows.
        HideAllTextStates();
        if (OurPlayer is not { myTeam: not TeamID.None } us)
            return;
        // For a team A player, ours is CaseA: news of CaseB shows the enemyCase message, while a
        // team B player gets the ourCase one for the same event.
        var ours = us.myTeam == TeamID.TeamA ? SecretCaseID.CaseA : SecretCaseID.CaseB;
        bool isOurCase = secretCase.caseId == ours;
        HighlightTextState(isOurCase ? ourCase : enemyCase);
        PlaySFX(isOurCase ? ourSound : enemySound);
    }
}
