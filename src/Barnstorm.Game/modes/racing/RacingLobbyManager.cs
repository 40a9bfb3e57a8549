namespace Barnstorm.Game;

/// <summary>Counts every client down from the room clock to the start, then puts our car on the grid and starts our race.</summary>
public sealed class RacingLobbyManager : Component
{
    public const float LobbySeconds = 35;

    private const float CloseBelow = 7;
    private const float PickBelow = 4.5f;
    private const float LightsSeconds = 2.7f;
    private const float AloneStartDelay = 1.2f;

    public static RacingLobbyManager? instance;

    /// <summary>Holds every car on the grid while the start lights run.</summary>
    public static bool lockCarControls;

    public SceneObject lobbyPointsContainer = null!;
    public SceneObject[] lobbyPoints = [];

    /// <summary>The fence round the lobby, gone at the start.</summary>
    public SceneObject? lobbyScenery;
    public float timer;

    private bool isStarting;

    private static bool IsRacing => MultiplayerController.gameType == GameMode.Racing;

    private static Room? Room => Network.Room;

    public float TimeUntilLobbyEnd() => timer;

    public SceneObject GetPoint(int index) => lobbyPoints[index];

    /// <summary>Starts our race once, after the delay: the grid, the lights and the locked controls.</summary>
    public void StartRace(float delay)
    {
        if (isStarting)
            return;
        isStarting = true;
        StartRoutine(StartSequence(delay));
    }

    protected override void OnWake()
    {
        instance = this;
        if (!IsRacing)
        {
            Enabled = false;
            lobbyScenery?.SetActive(false);
            return;
        }
        lobbyPoints = [.. lobbyPointsContainer.Children];
        RaceCarController.RaceCarCreated += OnRaceCarCreated;
        lockCarControls = false;
        StartRoutine(CountDown());
    }

    protected override void OnDestroy()
    {
        RaceCarController.RaceCarCreated -= OnRaceCarCreated;
        // Leaving during the lights must not hold the cars of whatever is played next.
        lockCarControls = false;
        if (instance == this)
            instance = null;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (GameController.instance.OrNull() is not { gameStartTime: >= 0 })
            yield return Wait.Frame;
        if (Room?.MaxPlayers == 1)
            yield break;
        var end = GameController.instance.gameStartTime + LobbySeconds;
        timer = (float)(end - Network.Time);
        RaceLobbyWindow.instance.OrNull()?.StartCountDown(timer);
        RaceCarSelectionWidget.instance.OrNull()?.SetTimer(timer);
        var picked = false;
        while (true)
        {
            if (timer <= 0)
            {
                StartRace(0);
                yield break;
            }
            // Read off the room clock, as adding up frame times falls behind it in frames slower than their cap, and
            // every client must start when the others do.
            timer = (float)(end - Network.Time);
            if (RaceLobbyWindow.instance.OrNull() is { time: >= 0 } window)
                window.time = timer;
            RaceCarSelectionWidget.instance.OrNull()?.SetTimer(timer);
            if (timer < CloseBelow && Room is { IsOpen: true })
                Hide();
            if (timer < PickBelow && !picked)
            {
                picked = true;
                Hide();
                RaceCarSelectionWidget.instance.OrNull()?.SelectCarIfNotSelectedYet();
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> StartSequence(float delay)
    {
        yield return Wait.Seconds(delay);
        Hide();
        lobbyScenery?.SetActive(false);
        OurRacer?.MoveCarToStartPoint();
        RaceLobbyWindow.instance.OrNull()?.ShowStartLights();
        lockCarControls = true;
        yield return Wait.Seconds(LightsSeconds);
        lockCarControls = false;
        RaceGameController.instance.OrNull()?.StartRace();
    }

    private static PlayerRacingController? OurRacer =>
        GameController.instance.OrNull()?.OurPlayer.OrNull()?.Get<PlayerRacingController>();

    private static void Hide()
    {
        if (Room is { } room)
            (room.IsOpen, room.IsVisible) = (false, false);
    }

    private void OnRaceCarCreated(RaceCarController car)
    {
        if (car.View.IsMine && Room?.MaxPlayers == 1)
            StartRace(AloneStartDelay);
    }
}
