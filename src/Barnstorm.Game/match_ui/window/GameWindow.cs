/*
 * Holds the parts of the match screen and switches them as the match goes on. OnWake publishes the
 * window as instance and subscribes to the end of the match and to the video camera mode;
 * OnDestroy undoes both. When a match ends, the main interface is hidden and the table for the
 * current mode opens, and OnContinurGame reverses that. Panel fades and moves share one routine,
 * Blend, which calls a setter each frame with a progress value.
 */
namespace Barnstorm.Game;

/// <summary>The screen of every match. It shows what the rules tell it and lends them its parts; it sends nothing.</summary>
public sealed partial class GameWindow : Component
{
    private const float MessageSeconds = 2.5f,
        MessagePunch = 0.1f,
        MessagePunchSeconds = 0.5f;
    private static readonly Color aimOnEnemy = new(0.8f, 0, 0, 0.67f),
        aimOnNothing = new(0.8f, 0.8f, 0.8f, 0.67f);

    /// <summary>
    /// Valid only between OnWake and OnDestroy. MyKillerWindow and PauseWindow use it without a
    /// null check, so they must not call it outside that span.
    /// </summary>
    public static GameWindow instance = null!;

    public Canvas gameWindowCanvas = null!;
    public SceneObject MainUI = null!;
    public SceneObject topPanel = null!;
    public SceneObject ChatWidgetGO = null!;
    public SceneObject ChatWidget = null!;
    public Label[] chatLines = [];
    public SceneObject NetworkConnectionPanel = null!;
    public Label NetworkConnectionLog = null!;
    public SceneObject WaitingOtherPlayersPanel = null!;
    public SceneObject? survivalEndPanel;
    public SceneObject PausePanel = null!;

    public Image AimSprite = null!;
    public Image crosshair = null!;
    public SceneObject sniperAimPanel = null!;
    public SceneObject binocularAimPanel = null!;

    public Label ammoCount = null!;
    public Label grenadesCount = null!;
    public Label smokeGrenadesCount = null!;
    public Label molotovGrenadesCount = null!;
    public Label logGameMessageTextt = null!;

    public FragsWidget fragsWidget = null!;
    public JetPackWidget jetPackWidget = null!;
    public RespawnFadePanel respawnPanel = null!;
    public KickOutWindow kickOutWindow = null!;
    public TeamSelectionPanel teamSelectionPanel = null!;
    public FinalTable dmFinalTable = null!;
    public TeamFightFinalTable teamFightFinalTable = null!;
    /// <summary>
    /// These two tables are optional; in a window without them the calls that show or hide them are
    /// skipped.
    /// </summary>
    public CaptureFlagFinalTable? captureFlagFinalTable;
    public CaptureFlagFinalTable? plantBombFinalTable;

    /// <summary>
    /// Read anew at each use and shared by the other parts of the class, so a change of gameType
    /// takes effect at the next call.
    /// </summary>
    private static GameMode Mode => MultiplayerController.gameType;

    public void ShowMainUI(bool show) => MainUI.SetActive(show);

    /// <summary>
    /// Closes whichever table the mode uses. Plant-bomb is included here although its table is
    /// opened by OnPlantBombGameFinished and not by OnMatchFinished, so a new mode with a table
    /// needs a branch in both places.
    /// </summary>
    public void OnContinurGame()
    {
        ShowMainUI(true);
        if (Mode == GameMode.PvP)
            dmFinalTable.Hide();
        else if (Mode == GameMode.TeamFight)
            teamFightFinalTable.HideTable();
        else if (Mode == GameMode.CaptureFlag)
            captureFlagFinalTable?.HideTable();
        else if (Mode == GameMode.PlantBomb)
            plantBombFinalTable?.HideTable();
    }

    /// <summary>
    /// Opens the plant-bomb table, since OnMatchFinished only hides the main interface in that
    /// mode.
    /// </summary>
    public void OnPlantBombGameFinished()
    {
        ShowMainUI(false);
        plantBombFinalTable?.ShowTable();
    }

    public void UpdateFragsCount() => fragsWidget.UpdateFragsCount();

    public void HideNetworkConnectionPanel() => NetworkConnectionPanel.SetActive(false);

    /// <summary>
    /// Appends to the log and never empties it, so the text grows with every call and begins with a
    /// line break if the label was blank.
    /// </summary>
    public void PrintNetworkLog(string log) => NetworkConnectionLog.Text += "\n" + log;

    public void ShowTeamJoiningPanel() => teamSelectionPanel.Show();

    /// <summary>
    /// Also brings the main interface back, which ShowTeamJoiningPanel does not hide by itself.
    /// </summary>
    public void HideTeamJoiningPanel()
    {
        ShowMainUI(true);
        teamSelectionPanel.Object.SetActive(false);
    }

    public void HideWaitingOtherPlayersPanel(int roomPlayersCount) => WaitingOtherPlayersPanel.SetActive(false);

    public void ShowSurvivalPnel() => survivalEndPanel?.SetActive(true);

    /// <summary>A race has nothing to aim at, though our rooster still holds its gun in the lobby.</summary>
    public void ShowCrosshair(bool val) => crosshair.Object.SetActive(val && Mode != GameMode.Racing);

    public void HighlightCrosshair(bool val) => crosshair.Color = val ? Color.Red : Color.White;

    public void HighlightAim() => AimSprite.Color = aimOnEnemy;

    public void DeHighlightAim() => AimSprite.Color = aimOnNothing;

    public void OnEnterSniperMode(bool enter) => sniperAimPanel.SetActive(enter);

    public void OnEnterBinocularMode(bool enter) => binocularAimPanel.SetActive(enter);

    public void ShowKickOutWindow() => kickOutWindow.Show(true);

    public void SetAmmo(int ammo) => ammoCount.Text = ammo.ToString();

    public void ShowEndlessAmmo() => ammoCount.Text = "∞";

    public void SetGrenades(int grenades, int smokes, int molotovs)
    {
        ShowCount(grenadesCount, grenades);
        ShowCount(smokeGrenadesCount, smokes);
        ShowCount(molotovGrenadesCount, molotovs);
    }

    public void LogGameMessage(string msg)
    {
        logGameMessageTextt.Text = msg;
        var line = logGameMessageTextt.Object;
        line.SetActive(true);
        // A punch still running is finished first, so the new one starts from the line's resting
        // scale rather than from a scale in mid-swing.
        line.CompleteTweens();
        line.PunchScale(MessagePunch, MessagePunchSeconds);
        // The earlier message's timer has to go: with messages at 0 and 2 seconds, the first timer
        // would wipe the second message after half a second instead of 2.5.
        CancelCall(Clear);
        CallLater(Clear, MessageSeconds);
    }

    public void Clear()
    {
        logGameMessageTextt.Text = "";
        logGameMessageTextt.Object.SetActive(false);
    }

    /// <summary>
    /// Shows messages from the start of the list. With five labels and three messages the last two
    /// labels are blanked; messages beyond the number of labels are not shown, so the caller
    /// decides which ones come first.
    /// </summary>
    public void SetChatText(List<ChatMessage> lines)
    {
        for (int i = 0; i < chatLines.Length; i++)
            chatLines[i].Text = i < lines.Count ? lines[i].text : "";
    }

    /// <summary>
    /// Does nothing while our player does not exist.
    /// </summary>
    public void OnWriteChatMeesgeBtn() => GameController.instance.OurPlayer.OrNull()?.chatController.OpenKeyboard();

    public void ToggleChatVisibility() => ChatWidget.SetActive(!ChatWidget.ActiveSelf);

    public void ShowRespawnWhiteScreen(bool show) => respawnPanel.Show();

    public void OnPause() => PausePanel.SetActive(true);

    public void OnPauseExit() => PausePanel.SetActive(false);

    /// <summary>
    /// The controller runs this routine, not the window.
    /// </summary>
    public void OnMenuButtonClick() => GameController.instance.StartRoutine(GameController.instance.GoToMainMenuCrt());

    public void OnRestartButtonClick() => Scenes.Load("GameScene");

    /// <summary>
    /// Only returns the routine; nothing moves until the caller starts it. ShowPanel, by contrast,
    /// starts its own.
    /// </summary>
    public IEnumerator<Wait> AnimatePanel(UiRect panel, Vector3 startPos, Vector3 endPos, float duration) =>
        Blend(duration, k => panel.Object.LocalPosition = Maths.Lerp(startPos, endPos, k));

    /// <summary>Fades a panel; a start of -1 means from its present opacity.</summary>
    public void ShowPanel(UiRect panel, float duration, float startAlpha, float endAlpha) =>
        StartRoutine(ShowPanelCrt(panel, duration, startAlpha == -1 ? panel.Opacity : startAlpha, endAlpha));

    protected override void OnWake()
    {
        instance = this;
        // These events are static and outlive the window, so each subscription needs its match in
        // OnDestroy; otherwise a destroyed window would still be called.
        GameController.MatchFinidhed += OnMatchFinished;
        PauseWindow.YTcameraModeToggle += OnYTcameraModeToggle;
        DeHighlightAim();
        AimSprite.Object.SetActive(ShowsAim);
        if (Mode != GameMode.Racing)
            return;
        topPanel.SetActive(false);
        ChatWidgetGO.SetActive(false);
    }

    protected override void OnDestroy()
    {
        instance = null!;
        GameController.MatchFinidhed -= OnMatchFinished;
        PauseWindow.YTcameraModeToggle -= OnYTcameraModeToggle;
    }

    /// <summary>
    /// Switches the counter's parent, not just the label, so whatever else sits under that parent
    /// disappears at zero too. The label must therefore have a parent.
    /// </summary>
    private static void ShowCount(Label counter, int count)
    {
        counter.Text = count.ToString();
        counter.Object.Parent!.SetActive(count != 0);
    }

    private static IEnumerator<Wait> ShowPanelCrt(UiRect panel, float duration, float startAlpha, float endAlpha) =>
        Blend(duration, k => panel.Opacity = Maths.Lerp(startAlpha, endAlpha, k));

    /// <summary>
    /// Calls apply once a frame with the share of the duration that has passed. With a duration of
    /// 1 and frames of 0.25 seconds it passes 0.25, 0.5 and 0.75, then 1.
    /// </summary>
    private static IEnumerator<Wait> Blend(float duration, Action<float> apply)
    {
        for (float t = Time.Delta; t < duration; t += Time.Delta)
        {
            apply(t / duration);
            yield return Wait.Frame;
        }
        // Frames rarely land exactly on the end, so the last step is set outright. A duration of
        // zero skips the loop, and with it the division, and comes straight here.
        apply(1);
    }

    /// <summary>
    /// The free-for-all and team-fight tables pay the reward each time they are shown, so the event
    /// must come once per period. Other modes only lose the main interface here.
    /// </summary>
    private void OnMatchFinished()
    {
        ShowMainUI(false);
        if (Mode == GameMode.PvP)
            dmFinalTable.Show();
        else if (Mode == GameMode.TeamFight)
            teamFightFinalTable.ShowTable();
        else if (Mode == GameMode.CaptureFlag)
            captureFlagFinalTable?.ShowTable();
    }

    /// <summary>Races and tank fights aim with the vehicle, never through the middle of the screen.</summary>
    private static bool ShowsAim => !Mode.IsVehicleOnly;

    /// <summary>
    /// Leaving the camera mode asks ShowsAim again, so vehicle-only modes do not gain an aim they
    /// never had.
    /// </summary>
    private void OnYTcameraModeToggle(bool on) => AimSprite.Object.SetActive(!on && ShowsAim);
}
