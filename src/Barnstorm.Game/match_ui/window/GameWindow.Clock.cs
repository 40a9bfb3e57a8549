/*
 * Keeps the round clock on screen, refreshing it about five times a second. OnFrame waits until
 * ClockPeriod has passed since _updTime and calls UpdateLevelTime, which takes its text from
 * RoundTimeString. That method also stamps _updTime and keeps the last text, so a new string is
 * built only when the shown second changes.
 */
namespace Barnstorm.Game;

public sealed partial class GameWindow
{
    private const float ClockPeriod = 0.2f;

    /// <summary>"00" to "60", so that clocks print without building numbers.</summary>
    public static readonly string[] TimeStrings = [.. Enumerable.Range(0, 61).Select(number => number.ToString("00"))];

    public Label timelLabel = null!;

    private float _updTime;
    private (int Minutes, int Seconds) lastTime;
    private string lastText = "00:00";

    public void UpdateLevelTime()
    {
        if (RoundTimeString() is { Length: > 0 } text)
            timelLabel.Text = text;
    }

    /// <summary>The round clock as minutes and seconds; empty from one second past the end.</summary>
    public string RoundTimeString()
    {
        // Stamped here rather than in OnFrame, so a call from elsewhere also puts off the next
        // refresh.
        _updTime = Time.Now;
        double seconds = Mode == GameMode.Sandbox ? Time.SinceSceneLoad : GameController.instance.TimeUntilTheEndOfLevel;
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
        // Both parts are cut toward zero: at -0.4 seconds they are 0 and the clock still reads
        // "00:00", while at -1 Seconds is negative and the text is empty.
        if (span.Minutes < 0 || span.Seconds < 0)
            return "";
        // Hours are left out: 3661 seconds read "01:01".
        if (lastTime != (span.Minutes, span.Seconds))
            (lastTime, lastText) = ((span.Minutes, span.Seconds), $"{TimeStrings[span.Minutes]}:{TimeStrings[span.Seconds]}");
        return lastText;
    }

    protected override void OnStart()
    {
        PauseWindow.ShowFrameRate(StorageController.FrameRateShown);
        if (Mode is not (GameMode.Sandbox or GameMode.CaptureFlag or GameMode.Racing))
            return;
        timelLabel.Object.SetActive(false);
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Time.Now - _updTime >= ClockPeriod)
            UpdateLevelTime();
    }
}
