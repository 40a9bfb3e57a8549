/*
 * Holds players in the lobby until the room is full, starts the duel, and reopens the room for a
 * rematch. Joins and leaves lead through OnPlayersChanged to CheckGameStart, which on the master
 * runs StartDuelGameCrt and so asks DuelController to start. DuelController's events then switch
 * the lobby's objects between waiting and playing. For a rematch, OnPlayAgain restores the lobby
 * and StartPlayAgainWaiting counts down before testing the start again. The flag
 * startGameTriggered prevents a second start, while the static isWaiting tells other code that the
 * lobby still waits.
 */
namespace Barnstorm.Game;

/// <summary>The duel's waiting room: its spawn points, its window, the start when the room is full, and the pause before a rematch.</summary>
public sealed class DuelLobbyManager : Component
{
    private const float StartDelay = 0.5f;
    private const float PlayAgainPause = 9;
    private const float ReopenedPause = 1;
    private const int SmallRoom = 2;
    private const float PunchAmount = 0.3f;
    private const float PunchSeconds = 0.4f;
    private const float BannerHold = 1.21f;
    private const float BannerRise = 450;
    private const float BannerRiseSeconds = 0.3f;

    public static DuelLobbyManager? instance;

    /// <summary>Nobody can be hurt while the lobby waits.</summary>
    public static bool isWaiting;

    public SceneObject teamA_lobby_points_container = null!;
    public SceneObject teamB_lobby_points_container = null!;
    public SceneObject teamA_game_points_container = null!;
    public SceneObject teamB_game_points_container = null!;
    public SceneObject lobbyUI_window = null!;
    public SceneObject? LobbyEnvironment;
    public SceneObject LobbyRoomGO = null!;
    public SceneObject LobbyCanvas = null!;
    public SceneObject BackToLobbyButton = null!;
    public SceneObject InstructionsPanel = null!;
    public SceneObject GameStartedMessage = null!;
    public SceneObject restartWaitingPanel = null!;
    public Label playersCountText = null!;
    public Label restartWaitingTimerText = null!;
    public Sound attentionAudioClip = null!;
    public Sound restartTriggerAudioClip = null!;
    public SoundSource audioSource = null!;

    public bool startGameTriggered;

    private static GameMode Mode => MultiplayerController.gameType;

    protected override void OnWake()
    {
        instance = this;
        if (Mode != GameMode.Duel)
        {
            // Without a lobby environment only the window is hidden, and this component's own
            // object stays active.
            if (LobbyEnvironment is not null)
            {
                LobbyEnvironment.SetActive(false);
                Object.SetActive(false);
                LobbyCanvas.SetActive(false);
            }
            lobbyUI_window.SetActive(false);
            return;
        }
        isWaiting = true;
        InstructionsPanel.SetActive(true);
        GameStartedMessage.SetActive(false);
        BackToLobbyButton.SetActive(true);
        GameController.PlayerJoined += OnPlayerJoined;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        DuelController.DuelStarted += OnDuelStarted;
        DuelController.DuelPlayAgain += OnPlayAgain;
        DuelController.DuelPlayAgainTriggered += OnDuelPlayAgainTriggered;
        MultiplayerController.MasterClientChanged += OnMasterServerSwitched;
        GameController.OurPlayerCreated += OnOurPlayerCreated;
        // The window stays open at first only in a room for at most two players; with no room or a
        // larger one it is hidden until our player is created.
        if (Network.Room is not { MaxPlayers: <= SmallRoom })
            lobbyUI_window.SetActive(false);
    }

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= OnPlayerJoined;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        DuelController.DuelStarted -= OnDuelStarted;
        DuelController.DuelPlayAgain -= OnPlayAgain;
        DuelController.DuelPlayAgainTriggered -= OnDuelPlayAgainTriggered;
        MultiplayerController.MasterClientChanged -= OnMasterServerSwitched;
        GameController.OurPlayerCreated -= OnOurPlayerCreated;
        // The flag is static and outlives this component, so leaving it set would make later
        // readers believe that a lobby still waits.
        isWaiting = false;
    }

    /// <summary>A random lobby point of a side; anything but team A waits with team B. None on a map without a duel lobby.</summary>
    public SceneObject? GetLobbyRespPoint(int team) =>
        PickIn(team == (int)TeamID.TeamA ? teamA_lobby_points_container : teamB_lobby_points_container);

    /// <summary>A random arena point of a side; anything but team A fights from team B's end.</summary>
    public SceneObject? GetGameRespPoint(int team) =>
        PickIn(team == (int)TeamID.TeamA ? teamA_game_points_container : teamB_game_points_container);

    public SceneObject? GetLobbyRespPoint(TeamID team) => GetLobbyRespPoint((int)team);

    /// <summary>
    /// Overrides the hiding in OnWake, whatever the size of the room.
    /// </summary>
    public void OnOurPlayerCreated(CharacterMotor player) => lobbyUI_window.SetActive(true);

    public void OnPlayerJoined(CharacterMotor player) => OnPlayersChanged();

    public void OnPlayerDisconnected(CharacterMotor player) => OnPlayersChanged();

    /// <summary>A new master tests the start at the next join or leave.</summary>
    public void OnMasterServerSwitched() { }

    /// <summary>The duel shows no list of players.</summary>
    public void UpdateList() { }

    public void CheckGameStart()
    {
        // A missing controller gives null, which differs from Waiting, so nothing starts without
        // one.
        if (DuelController.instance.OrNull()?.duelGameState != DuelGameState.Waiting || startGameTriggered)
            return;
        if (Network.Room is not { } room)
            return;
        // Both counts must be full: the room can already hold its last member while that player's
        // character is not yet in the game's list. With 2 of 2 in the room but 1 character the
        // test fails, and the next PlayerJoined repeats it.
        bool full = room.PlayerCount == room.MaxPlayers && GameController.instance.Players.Count >= room.MaxPlayers;
        if (full && Network.IsMaster)
            StartRoutine(StartDuelGameCrt());
    }

    public void StartPlayAgainWaiting() => StartRoutine(StartPlayAgainWaitingCrt());

    public void OnDuelStarted()
    {
        // Only the master's copy sets this in StartDuelGameCrt, so the other copies rely on this
        // line to refuse a second start.
        startGameTriggered = true;
        LobbyRoomGO.SetActive(false);
        InstructionsPanel.SetActive(false);
        restartWaitingPanel.SetActive(false);
        GameStartedMessage.SetActive(true);
        audioSource.PlayOnce(attentionAudioClip);
        isWaiting = false;
        BackToLobbyButton.SetActive(false);
        AnimateBanner(GameStartedMessage);
    }

    public void OnPlayAgain()
    {
        // This must be cleared before CheckGameStart below, which refuses while it is set.
        startGameTriggered = false;
        isWaiting = true;
        LobbyRoomGO.SetActive(true);
        InstructionsPanel.SetActive(false);
        restartWaitingPanel.SetActive(true);
        GameStartedMessage.SetActive(false);
        GameWindow.instance.ShowMainUI(true);
        BackToLobbyButton.SetActive(true);
        // Passes only if the controller is already back to Waiting; otherwise the check at the end
        // of the rematch countdown is the one that counts.
        CheckGameStart();
    }

    public void OnDuelPlayAgainTriggered() => audioSource.PlayOnce(restartTriggerAudioClip);

    /// <summary>Leaves for the main menu.</summary>
    public void BackToLobby()
    {
        isWaiting = false;
        GameController.instance.GoToMainMenu();
    }

    /// <summary>The banner swells, holds, then rises away.</summary>
    public static void AnimateBanner(SceneObject banner)
    {
        // An earlier animation may still be running on the same banner. Ending it and resetting
        // scale and place lets the new one begin from rest, but the caller must have made the
        // banner active.
        banner.KillTweens();
        banner.LocalScale = Vector3.One;
        banner.LocalPosition = Vector3.Zero;
        banner.PunchScale(PunchAmount, PunchSeconds, vibrato: 10, elasticity: 1);
        // The rise waits for the punch and the hold, 0.4 + 1.21 = 1.61 seconds, and takes 0.3
        // more, so the banner is gone after about 1.91 seconds. The callback leaves it inactive
        // and at rest for its next use.
        banner
            .MoveLocalTo(new Vector3(0, BannerRise, 0), BannerRiseSeconds)
            .After(PunchSeconds + BannerHold)
            .Then(() =>
            {
                banner.SetActive(false);
                banner.LocalScale = Vector3.One;
                banner.LocalPosition = Vector3.Zero;
            });
    }

    /// <summary>
    /// An empty container gives null, which callers of the point methods must handle.
    /// </summary>
    private static SceneObject? PickIn(SceneObject container) =>
        container.Children.Count > 0 ? Rng.Pick(container.Children) : null;

    private void OnPlayersChanged()
    {
        UpdateList();
        CheckGameStart();
        if (Network.Room is { } room)
            playersCountText.Text = $"{GameController.instance.Players.Count}/{room.MaxPlayers}";
    }

    private IEnumerator<Wait> StartDuelGameCrt()
    {
        // Tested again because two checks could both pass before the first routine has set the
        // flag.
        if (startGameTriggered)
            yield break;
        startGameTriggered = true;
        if (Network.Room is { } room)
        {
            // Closing the room before the delay keeps newcomers from entering a match that is
            // about to start.
            room.IsOpen = false;
            if (Network.IsMaster)
                room.IsVisible = false;
        }
        BackToLobbyButton.SetActive(false);
        yield return Wait.Seconds(StartDelay);
        DuelController.instance.OrNull()?.StartDuelGame();
        // Cleared only after the start has been requested, so the protection of the lobby lasts
        // through the half-second delay.
        isWaiting = false;
    }

    private IEnumerator<Wait> StartPlayAgainWaitingCrt()
    {
        float left = PlayAgainPause;
        while (left > 0)
        {
            restartWaitingTimerText.Text = left.ToString("F1");
            yield return Wait.Frame;
            left -= Time.Delta;
        }
        // The last frame usually steps past zero without writing it, so the label would otherwise
        // stop at a small remainder.
        restartWaitingTimerText.Text = 0f.ToString("F1");
        // This has to come before the final CheckGameStart, which does nothing unless the
        // controller's state is Waiting.
        DuelController.instance.OrNull()?.BackToWaiting();
        if (Network.Room is { } room)
        {
            room.IsOpen = true;
            room.IsVisible = true;
        }
        // The room is open again by now, and this extra second puts the start test about 10
        // seconds after the countdown began.
        yield return Wait.Seconds(ReopenedPause);
        InstructionsPanel.SetActive(true);
        restartWaitingPanel.SetActive(false);
        CheckGameStart();
    }
}
