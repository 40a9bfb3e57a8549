namespace Barnstorm.Game;

public sealed partial class GameController
{
    /// <summary>The room property that holds the network time at which the match clock started.</summary>
    public const string StartTimeKey = "st";

    private const double ClockRunning = 0.0001;
    private const int FramesPerClockRetry = 30;
    private const float ResetDelay = 0.82f;
    private const float FpsUpdateInterval = 0.5f;

    public double TimeUntilTheEndOfLevel;

    /// <summary>Whether the room's clock is known.</summary>
    public bool isJoinedRoom;
    public double gameStartTime = -1;
    public int currnetFPS;
    public int minFPS = 1000;
    public int maxFPS;

    private int prevMatchIndex = -1;
    private int matchIndex = -1;
    private float accum;
    private int frames;
    private float timeLeft;

    public double GameStartTime => gameStartTime;

    public void SetStartTime()
    {
        if (Network.Room is { } room && !room.Properties.ContainsKey(StartTimeKey))
            room.SetProperty(StartTimeKey, Network.Time);
    }

    /// <summary>
    /// Every client works out the period from the shared clock, so all end it together and nothing is sent. A client
    /// whose frame straddles the end hears first from those that were quicker, who reset their counters and scores soon
    /// after; it runs this before taking in what they send, so that its table shows the period as it was.
    /// </summary>
    public void CheckMatchEndTime()
    {
        if (!Mode.IsTimed || !isJoinedRoom)
            return;
        double duration = gameConfigData.levelDuration;
        double elapsed = Math.Abs(Network.Time - gameStartTime);
        matchIndex = (int)(elapsed / duration);
        if (prevMatchIndex < 0)
            prevMatchIndex = matchIndex;
        double intoPeriod = (float)elapsed - duration * matchIndex;
        TimeUntilTheEndOfLevel = Network.Time >= gameStartTime ? duration - intoPeriod : intoPeriod;
        if (matchIndex == prevMatchIndex)
            return;

        prevMatchIndex = matchIndex;
        if (Mode.IsFreePlay)
        {
            AdsController.instance.ShowSandboxAds();
            return;
        }
        FinishMatch();
        SwitchAllPlayersToPauseMode();
    }

    public void CaptureFlagMatchFinished()
    {
        FinishMatch();
        OurPlayer.OrNull()?.ResetOnPlayAgain();
        SwitchAllPlayersToPauseMode();
    }

    public void OnClickPlayAgain()
    {
        GameWindow.instance.OnContinurGame();
        OurPlayer.OrNull()?.OutFromPauseMode();
        OurPlayer.OrNull()?.ResetOnPlayAgain();
        ContinueMatch?.Invoke();
    }

    public void OnLevelTimeFinished() => GameInputController.instance.StopAll();

    public void SwitchAllPlayersToPauseMode()
    {
        OurPlayer.OrNull()?.EnterPauseMode();
        foreach (var player in Players)
            player.OrNull()?.EnterPauseMode();
    }

    private void FinishMatch()
    {
        MatchFinidhed?.Invoke();
        StartRoutine(MatchFinishedCRT());
        OnLevelTimeFinished();
    }

    private IEnumerator<Wait> MatchFinishedCRT()
    {
        yield return Wait.Seconds(ResetDelay);
        if (Mode == GameMode.TeamFight)
            ResetTeamScore();
        OurPlayer.OrNull()?.ResetOnPlayAgain();
    }

    /// <summary>
    /// Two clients may both write the clock, when one joins before the master's write has reached it; the later write
    /// stands in the room, so everybody follows it, or the clients would end their periods apart.
    /// </summary>
    public void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        if (isJoinedRoom && changes.TryGet(StartTimeKey, out double start))
            gameStartTime = start;
    }

    private IEnumerator<Wait> WaitForStartTime()
    {
        while (Network.Time < ClockRunning)
            yield return Wait.Frame;
        if (Network.IsMaster)
            SetStartTime();

        // The master may leave before it has written the clock, so now and then anybody does.
        double start = 0;
        for (int frame = 1; Network.Room?.Properties.TryGet(StartTimeKey, out start) != true; frame++)
        {
            if (frame % FramesPerClockRetry == 0)
                SetStartTime();
            yield return Wait.Frame;
        }
        gameStartTime = start;
        isJoinedRoom = true;
        if (!View.IsMine)
            ReadAndApplyCustomPropsLightningParams();
    }

    private void SampleFrameRate()
    {
        if (Time.Delta <= 0)
            return;
        accum += 1 / Time.Delta;
        frames++;
        timeLeft -= Time.Delta;
        if (timeLeft > 0)
            return;
        currnetFPS = (int)(accum / frames);
        minFPS = Math.Min(minFPS, currnetFPS);
        maxFPS = Math.Max(maxFPS, currnetFPS);
        (accum, frames, timeLeft) = (0, 0, FpsUpdateInterval);
    }
}
