/*
 * Runs the wait before a battle royale on each client. Waking subscribes to the match events and
 * starts the countdown, which ends in one of three ways: a late arrival leaves, a full room starts
 * early, or time runs out and the player count decides. Both starts go through
 * StartBattleRoyaleGame, which startBRtriggered lets through once. The list of players is rebuilt
 * at every join and departure, and isWaiting, shared by the whole game, is cleared on each way
 * out.
 */
namespace Barnstorm.Game;

/// <summary>Where players gather before a battle royale: the list of who is in, and the countdown from the room clock.</summary>
public sealed class BattleRoyaleLobby : NetworkComponent
{
    public const string NotEnoughPlayersLine = "NOT ENOUGH PLAYERS----------------";

    private const double CountDownSeconds = 35;
    private const float LateArrivalPause = 2.1f;
    private const float StartDelay = 0.5f;
    private const int MinPlayers = 2;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.7f;

    /// <summary>Nobody can be hurt until the lobby's countdown has started the battle.</summary>
    public static bool isWaiting;

    public SceneObject window = null!;
    public Label countDownText = null!;
    public SceneObject playersListContainer = null!;
    public Template PlayerRowPrefab = null!;
    public Label NotEnoughPlayersText = null!;

    /// <summary>
    /// Set by the first start to get through; later attempts see it and stop.
    /// </summary>
    public bool startBRtriggered;
    public Routine? CountDownCrt;

    private readonly List<TeamJoiningPlayerRow> _playersList = [];

    private static GameMode Mode => MultiplayerController.gameType;

    protected override void OnWake()
    {
        startBRtriggered = false;
        // Other modes get no subscriptions. Unsubscribing in OnDestroy still works for them, as
        // removing an absent handler does nothing.
        if (!Mode.IsBattleRoyale)
        {
            Object.SetActive(false);
            isWaiting = false;
            return;
        }
        window.SetActive(true);
        GameController.PlayerJoined += OnPlayerJoined;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        GameController.BattleRoyaleStarted += OnBattleRoyaleStarted;
        MultiplayerController.MasterClientChanged += OnMasterServerSwitched;
        isWaiting = true;
        CountDownCrt = StartRoutine(StartCountDown());
        StartRoutine(PulseNotice());
    }

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= OnPlayerJoined;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        GameController.BattleRoyaleStarted -= OnBattleRoyaleStarted;
        MultiplayerController.MasterClientChanged -= OnMasterServerSwitched;
        // The flag is static and outlives this object, so it must not stay set for the next match.
        isWaiting = false;
    }

    public void OnPlayerJoined(CharacterMotor player) => UpdateList();

    public void OnPlayerDisconnected(CharacterMotor player) => UpdateList();

    /// <summary>A new master makes the early-start test from its next frame on, with nothing to hand over.</summary>
    public void OnMasterServerSwitched() { }

    public void OnBattleRoyaleStarted()
    {
        Object.SetActive(false);
        isWaiting = false;
    }

    public void UpdateList()
    {
        foreach (var row in _playersList)
            Pool.Recycle(row.Object);
        _playersList.Clear();
        var players = GameController.instance.Players;
        foreach (var player in players)
        {
            var row = Pool.Spawn(PlayerRowPrefab, playersListContainer);
            row.LocalScale = Vector3.One;
            var line = row.Get<TeamJoiningPlayerRow>()!;
            // A player that no longer exists still gets a row, with a blank name.
            line.SetPlayerName(player.Exists() ? player.playerInfo.name : "");
            _playersList.Add(line);
        }
        NotEnoughPlayersText.Object.SetActive(players.Count < MinPlayers);
    }

    /// <summary>Leaves for the main menu.</summary>
    public void BackToLobby()
    {
        isWaiting = false;
        GameController.instance.GoToMainMenu();
    }

    public IEnumerator<Wait> StartCountDown()
    {
        // A negative start time means that it is not known yet.
        while (!GameController.instance.Exists() || GameController.instance.gameStartTime < 0)
            yield return Wait.Frame;
        // With a start time of 100 and a room clock at 112, 100 + 35 - 112 leaves 23 seconds; from
        // 135 on the client is too late.
        double left = GameController.instance.gameStartTime + CountDownSeconds - Network.Time;
        if (left <= 0)
        {
            CloseRoom();
            yield return Wait.Seconds(LateArrivalPause);
            BackToLobby();
            yield break;
        }
        while (left > 0)
        {
            countDownText.Text = left.ToString("F1");
            yield return Wait.Frame;
            // The room clock is read once; from here the countdown runs on local frame time.
            left -= Time.Delta;
            // Tested every frame and only by the master; the other clients keep counting down.
            if (Network.IsMaster && Network.Room is { } room && GameController.instance.Players.Count == room.MaxPlayers)
            {
                yield return Wait.Frame;
                StartRoutine(StartBattleRoyaleGame());
                yield break;
            }
        }
        // Reached on every client whose countdown runs out, master or not.
        if (GameController.instance.Players.Count < MinPlayers)
        {
            Log.Error(NotEnoughPlayersLine);
            BackToLobby();
        }
        else if (!startBRtriggered)
        {
            StartRoutine(StartBattleRoyaleGame());
        }
    }

    public IEnumerator<Wait> StartBattleRoyaleGame()
    {
        if (startBRtriggered)
            yield break;
        // Set before the first wait, so a second call during the delay ends at the test above.
        startBRtriggered = true;
        // A countdown left running could still reach its end and send the player back to the menu.
        CountDownCrt?.Stop();
        CloseRoom();
        if (Network.IsMaster && Network.Room is { } room)
            room.IsVisible = false;
        yield return Wait.Seconds(StartDelay);
        GameController.instance.StartBattleRoyaleGame();
        isWaiting = false;
    }

    private static void CloseRoom()
    {
        if (Network.Room is { } room)
            room.IsOpen = false;
    }

    private IEnumerator<Wait> PulseNotice()
    {
        var notice = NotEnoughPlayersText.Object;
        while (true)
        {
            // Each swell is awaited, so growing to 1.3 and returning to 1 alternate, about 1.4
            // seconds a cycle.
            yield return Wait.For(Swell(notice, PulseScale));
            yield return Wait.For(Swell(notice, 1));
        }
    }

    private static IEnumerator<Wait> Swell(SceneObject target, float scale)
    {
        var tween = target.ScaleTo(new Vector3(scale), PulseSeconds);
        yield return Wait.Until(() => !tween.IsRunning);
    }
}
