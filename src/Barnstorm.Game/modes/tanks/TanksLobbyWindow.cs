/*
 * Runs the lobby panel of the tank team mode: a countdown ticked by OnFrame, a label of players
 * joined and a start-light sequence. OnWake decides whether the panel is used at all: in any other
 * mode it switches its object off and subscribes to nothing. Otherwise it publishes itself through
 * instance and listens to four static events, each of which ends in UpdateJoined. StartCountDown
 * shows the timer window, and ShowStartLights swaps it for the lights and starts the routine.
 */
namespace Barnstorm.Game;

/// <summary>The lobby countdown, the count of players joined and the start lights.</summary>
public sealed class TanksLobbyWindow : Component
{
    private const float GoAfter = 0.37f,
        GoFor = 1.2f;
    private const float GoPunch = 0.1f,
        GoPunchSeconds = 0.3f;
    private const int GoVibrato = 3;

    public static TanksLobbyWindow? instance;

    public Label timer = null!;
    public SceneObject timerWindow = null!;
    public Label joinedCount = null!;
    /// <summary>
    /// Seconds left. A negative value means no countdown is running, so OnFrame does nothing until
    /// StartCountDown sets it.
    /// </summary>
    public float time = -1;
    public SceneObject startLightsWindow = null!;
    public SceneObject gasGasGasImg = null!;
    public SoundSource? audioSource;
    public Sound? redSound;

    public void StartCountDown(float seconds)
    {
        timerWindow.SetActive(true);
        time = seconds;
    }

    public void Show(bool show) => Object.SetActive(show);

    public void ShowStartLights()
    {
        timerWindow.SetActive(false);
        startLightsWindow.SetActive(true);
        StartRoutine(StartLights());
    }

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.TanksTF)
        {
            Object.SetActive(false);
            return;
        }
        instance = this;
        startLightsWindow.SetActive(false);
        TankIoController.TankIoCreated += OnTankCreated;
        TankIoController.TankIoLeaved += OnTankLeaved;
        // A joiner counts from the moment its rooster is in, not only once it has picked a tank.
        GameController.PlayerJoined += OnPlayersChanged;
        GameController.PlayerDisconnected += OnPlayersChanged;
    }

    /// <summary>
    /// Runs in every mode: taking off a handler that was never added does nothing, so OnWake's
    /// early return needs no check here.
    /// </summary>
    protected override void OnDestroy()
    {
        TankIoController.TankIoCreated -= OnTankCreated;
        TankIoController.TankIoLeaved -= OnTankLeaved;
        GameController.PlayerJoined -= OnPlayersChanged;
        GameController.PlayerDisconnected -= OnPlayersChanged;
    }

    protected override void OnFrame()
    {
        if (time < 0)
            return;
        // The frame that takes time below zero is the last to write the label, which ends the
        // countdown.
        time -= Time.Delta;
        timer.Text = time.ToString("F1");
    }

    private void OnTankCreated(TankIoController tank) => UpdateJoined();

    private void OnPlayersChanged(CharacterMotor player) => UpdateJoined();

    private void OnTankLeaved(TankIoController tank)
    {
        if (GameController.instance.Exists() && Network.Room is not null)
            UpdateJoined();
    }

    private void UpdateJoined()
    {
        // Writes text such as "3/8". It counts players, not tanks, and keeps the old text while
        // there is no match or room.
        if (GameController.instance.OrNull() is { } match && Network.Room is { } room)
            joinedCount.Text = $"{match.Players.Count}/{room.MaxPlayers}";
    }

    private IEnumerator<Wait> StartLights()
    {
        yield return Wait.Seconds(GoAfter);
        gasGasGasImg.SetActive(true);
        if (redSound is not null)
            audioSource?.PlayOnce(redSound);
        // The punch repeats for as long as the picture shows.
        for (float shown = 0; shown < GoFor; shown += GoPunchSeconds)
        {
            // Runs four times, at 0, 0.3, 0.6 and 0.9 seconds, so the picture shows for 1.2
            // seconds.
            gasGasGasImg.PunchScale(GoPunch, GoPunchSeconds, GoVibrato);
            yield return Wait.Seconds(GoPunchSeconds);
        }
        gasGasGasImg.KillTweens();
        gasGasGasImg.SetActive(false);
        startLightsWindow.SetActive(false);
    }
}
