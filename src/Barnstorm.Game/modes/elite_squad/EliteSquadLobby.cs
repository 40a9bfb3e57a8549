/*
 * Runs the wait before an elite squad mission: a countdown to a shared start time, the list of
 * players and the start itself. OnWake shuts the lobby in other modes; otherwise it subscribes to
 * static events and runs StartCountDown. The end of the countdown, a full room on the master and
 * the start button lead to StartEliteSquadGame, where startGametriggered lets one call through.
 * The manager's EliteSquadStarted event then hides the lobby. The static isWaiting is cleared by
 * the start, by the return to the menu and by destruction.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>Where the squad gathers and counts down before the mission; anyone may start it at once.</summary>
public sealed class EliteSquadLobby : Component
{
    private const double WaitingSeconds = 35;
    private const float LateLeaveDelay = 2.1f;
    private const float StartDelay = 0.5f;

    /// <summary>True while the lobby waits; no monster is made meanwhile.</summary>
    public static bool isWaiting;

    public SceneObject window = null!;
    public Label countDownText = null!;
    public Toggle ShowSecretsLocationToggle = null!;
    public SceneObject playersListContainer = null!;
    public Template PlayerRowPrefab = null!;
    public SceneObject? EliteSquadLobbyBorder;
    public SceneObject loadingPanel = null!;
    public bool startGametriggered;
    /// <summary>
    /// Kept so that StartEliteSquadGame can stop the countdown; it stays null when OnWake shuts the
    /// lobby.
    /// </summary>
    public Routine? CountDownCrt;

    private readonly List<TeamJoiningPlayerRow> _playersList = [];

    private static GameMode Mode => MultiplayerController.gameType;

    /// <summary>
    /// Rebuilds the whole list on each join or leave instead of patching it. The old rows are
    /// dropped even when there is no game controller, so a recycled row is not held until the next
    /// call.
    /// </summary>
    public void UpdateList()
    {
        foreach (var row in _playersList)
            if (row.Exists())
                Pool.Recycle(row.Object);
        _playersList.Clear();
        if (!GameController.instance.Exists())
            return;
        foreach (var player in GameController.instance.Players)
        {
            var row = Pool.Spawn(PlayerRowPrefab, playersListContainer).Get<TeamJoiningPlayerRow>()!;
            row.Object.LocalScale = Vector3.One;
            // A player without an object or a name still gets a row, with empty text, so the rows
            // match Players in number.
            row.SetPlayerName(player.Exists() ? player.playerInfo.name ?? "" : "");
            _playersList.Add(row);
        }
    }

    public IEnumerator<Wait> StartCountDown()
    {
        // A negative gameStartTime means that the start is not known yet, and the sum below would
        // be wrong.
        yield return Wait.Until(static () => GameController.instance.Exists() && GameController.instance.gameStartTime >= 0);
        // With a start time of 100, a client that arrives at 110 counts down 100 + 35 - 110 = 25
        // seconds; one that arrives at 140 gets -5 and is too late.
        double t = GameController.instance.gameStartTime + WaitingSeconds - Network.Time;
        if (t <= 0)
        {
            // Too late: the squad has gone without us.
            Log.Message("Oh noooo, t < 0");
            CloseRoom();
            yield return Wait.Seconds(LateLeaveDelay);
            BackToLobby();
            yield break;
        }
        while (t > 0)
        {
            countDownText.Text = t.ToString("F1", CultureInfo.InvariantCulture);
            yield return Wait.Frame;
            t -= Time.Delta;
            // A full room cuts the wait short, but only the master acts on it.
            if (Network.IsMaster && Network.Room is { } room && GameController.instance.Players.Count == room.MaxPlayers)
            {
                yield return Wait.Frame;
                StartRoutine(StartEliteSquadGame());
                yield break;
            }
        }
        if (GameController.instance.Players.Count == 0)
        {
            Log.Message("NOT ENOUGH PLAYERS----------------");
            BackToLobby();
        }
        else if (!startGametriggered)
            StartRoutine(StartEliteSquadGame());
    }

    public IEnumerator<Wait> StartEliteSquadGame()
    {
        // The flag is set before the first yield, so a second caller, such as the button pressed
        // as the clock runs out, leaves here.
        if (startGametriggered)
            yield break;
        startGametriggered = true;
        // A countdown overtaken by the button would otherwise go on writing its label until its
        // own end.
        CountDownCrt?.Stop();
        // Closed before the pause, so that nobody joins during the half second before the mission
        // starts.
        CloseRoom();
        yield return Wait.Seconds(StartDelay);
        ElitSquadeGameManager.instance.OrNull()?.StartEliteSquadGame();
        isWaiting = false;
    }

    public void OnStartNowBtn()
    {
        loadingPanel.SetActive(true);
        StartRoutine(StartEliteSquadGame());
    }

    /// <summary>
    /// The value is read from the toggle itself, not from isOn, and goes into a room property;
    /// outside a room nothing is written.
    /// </summary>
    public void OnShowSecretsLocationToggle(bool isOn) =>
        Network.Room?.SetProperty(ElitSquadeGameManager.ShowLocationsKey, ShowSecretsLocationToggle.IsOn);

    public void BackToLobby()
    {
        isWaiting = false;
        GameController.instance.OrNull()?.GoToMainMenu();
    }

    public void OnEliteSquadGameStarted()
    {
        Object.SetActive(false);
        isWaiting = false;
        EliteSquadLobbyBorder?.SetActive(false);
    }

    /// <summary>
    /// Only the master sees the toggle. OnWake calls this once for the first state, and the event
    /// repeats it when the role moves.
    /// </summary>
    public void OnMasterServerSwitched() => ShowSecretsLocationToggle.Object.SetActive(Network.IsMaster);

    public void OnPlayerJoined(CharacterMotor player) => UpdateList();

    public void OnPlayerDisconnected(CharacterMotor player) => UpdateList();

    protected override void OnWake()
    {
        startGametriggered = false;
        if (Mode != GameMode.EliteSquad)
        {
            EliteSquadLobbyBorder?.SetActive(false);
            Object.SetActive(false);
            isWaiting = false;
            return;
        }
        window.SetActive(true);
        GameController.PlayerJoined += OnPlayerJoined;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        ElitSquadeGameManager.EliteSquadStarted += OnEliteSquadGameStarted;
        MultiplayerController.MasterClientChanged += OnMasterServerSwitched;
        isWaiting = true;
        CountDownCrt = StartRoutine(StartCountDown());
        OnMasterServerSwitched();
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a lobby that
        // OnWake shut before subscribing.
        GameController.PlayerJoined -= OnPlayerJoined;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        ElitSquadeGameManager.EliteSquadStarted -= OnEliteSquadGameStarted;
        MultiplayerController.MasterClientChanged -= OnMasterServerSwitched;
        isWaiting = false;
    }

    private static void CloseRoom()
    {
        if (Network.Room is { } room)
            room.IsOpen = room.IsVisible = false;
    }
}
