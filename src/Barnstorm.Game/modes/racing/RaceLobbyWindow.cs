/*
 * Shows the countdown before a race and then plays the start lights. RacingLobbyManager reaches
 * the window through the static instance: it calls StartCountDown once, then overwrites time from
 * the room clock frame by frame, while OnFrame prints the value. ShowStartLights swaps the timer
 * for the lights and starts the Lights routine. That routine is display alone, as holding and
 * releasing the cars is done by RacingLobbyManager on its own wait.
 */
namespace Barnstorm.Game;

/// <summary>The lobby's countdown and joined count, and the start lights.</summary>
public sealed class RaceLobbyWindow : Component
{
    /// <summary>
    /// Any negative time stops OnFrame, and RacingLobbyManager writes time only while it is 0 or
    /// more, so StartCountDown has to come first.
    /// </summary>
    private const float NotCounting = -1;
    /// <summary>
    /// Green comes after 0.3 + 3 * 0.8 = 2.7 seconds, the same as LightsSeconds in
    /// RacingLobbyManager, which then frees the cars. Change these together, or the lights and the
    /// real start drift apart.
    /// </summary>
    private const float BeforeFirstRed = 0.3f,
        BetweenReds = 0.8f,
        GreenShown = 1;
    private const float GasKick = 0.1f,
        GasSpring = 0.4f;
    private const int GasVibrations = 3;

    public static RaceLobbyWindow? instance;

    public SceneObject timerWindow = null!;
    public Label timer = null!;
    public float time = NotCounting;
    public Label joinedCount = null!;
    public SceneObject startLightsWindow = null!;
    public SceneObject redImage1 = null!,
        redImage2 = null!,
        redImage3 = null!,
        greens = null!,
        gasGasGasImg = null!;
    public SoundSource audioSource = null!;
    public Sound? redSound,
        yellowSound,
        greenSound;

    public void StartCountDown(float seconds)
    {
        timerWindow.SetActive(true);
        time = seconds;
        ShowJoined();
    }

    public void ShowStartLights()
    {
        timerWindow.SetActive(false);
        startLightsWindow.SetActive(true);
        StartRoutine(Lights());
    }

    protected override void OnWake()
    {
        instance = this;
        RaceCarController.RaceCarCreated += OnCarsChanged;
        RaceCarController.RaceCarLeaved += OnCarsChanged;
        // A joiner counts from the moment its rooster is in, not only once it has picked a car.
        GameController.PlayerJoined += OnPlayersChanged;
        GameController.PlayerDisconnected += OnPlayersChanged;
    }

    protected override void OnDestroy()
    {
        RaceCarController.RaceCarCreated -= OnCarsChanged;
        RaceCarController.RaceCarLeaved -= OnCarsChanged;
        GameController.PlayerJoined -= OnPlayersChanged;
        GameController.PlayerDisconnected -= OnPlayersChanged;
        // A newer window may have registered itself already, and its entry must survive our end.
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (time < 0)
            return;
        time -= Time.Delta;
        timer.Text = time.ToString("F2");
    }

    private void OnCarsChanged(RaceCarController car) => ShowJoined();

    private void OnPlayersChanged(CharacterMotor player) => ShowJoined();

    /// <summary>
    /// Rewrites the text from the current player list, so 3 players in a room for 8 read "3/8".
    /// Without a match or a room the old text stays.
    /// </summary>
    private void ShowJoined()
    {
        if (GameController.instance.OrNull() is { } match && Network.Room is { } room)
            joinedCount.Text = string.Format("{0}/{1}", match.Players.Count, room.MaxPlayers);
    }

    private IEnumerator<Wait> Lights()
    {
        // All five go dark first, whatever state they were left in.
        foreach (var light in (ReadOnlySpan<SceneObject>)[redImage1, redImage2, redImage3, greens, gasGasGasImg])
            light.SetActive(false);
        yield return Wait.Seconds(BeforeFirstRed);
        redImage1.SetActive(true);
        audioSource.PlayOnce(redSound);
        yield return Wait.Seconds(BetweenReds);
        redImage2.SetActive(true);
        audioSource.PlayOnce(yellowSound);
        yield return Wait.Seconds(BetweenReds);
        redImage3.SetActive(true);
        audioSource.PlayOnce(yellowSound);
        yield return Wait.Seconds(BetweenReds);

        greens.SetActive(true);
        gasGasGasImg.SetActive(true);
        audioSource.PlayOnce(greenSound);
        // The image must be active by now, as Pulse ends at its first check of an inactive one.
        StartRoutine(Pulse(gasGasGasImg));
        foreach (var red in (ReadOnlySpan<SceneObject>)[redImage1, redImage2, redImage3])
            red.SetActive(false);
        yield return Wait.Seconds(GreenShown);
        startLightsWindow.SetActive(false);
    }

    private static IEnumerator<Wait> Pulse(SceneObject image)
    {
        while (image.IsActive)
        {
            // 3 / 0.4 is 7.5, which the cast cuts to 7. The wait below lasts as long as the punch,
            // so one follows the other without overlap.
            image.PunchScale(GasKick, GasSpring, (int)(GasVibrations / GasSpring));
            yield return Wait.Seconds(GasSpring);
        }
    }
}
