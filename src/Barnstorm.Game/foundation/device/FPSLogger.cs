/*
 * Averages the frame rate over windows of half a second, writes it to a label beside the ping, and
 * keeps the lowest and highest averages.
 */
namespace Barnstorm.Game;

/// <summary>Shows the frame rate and the ping in development builds.</summary>
public sealed class FPSLogger : Component
{
    private const float FpsUpdateInterval = 0.5f;

    public Label frameRate = null!;
    public Label ping = null!;

    private float accum;
    private int frames;
    /// <summary>
    /// Starts at zero, so the first counted frame is reported alone.
    /// </summary>
    private float timeLeft;

    public int currnetFPS { get; private set; }
    public int minFPS { get; private set; } = 1000;
    public int maxFPS { get; private set; }

    protected override void OnStart() => Object.SetActive(StorageController.instance.OrNull()?.isDevelopmentBuild ?? true);

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;
        // Sums the rates of single frames: 0.01 s and 0.03 s give (100 + 33.3) / 2, shown as 66,
        // not the 50 of two frames in 0.04 s.
        accum += 1 / Time.Delta;
        frames++;
        timeLeft -= Time.Delta;
        if (timeLeft > 0)
            return;
        currnetFPS = (int)(accum / frames);
        (minFPS, maxFPS) = (Math.Min(minFPS, currnetFPS), Math.Max(maxFPS, currnetFPS));
        (accum, frames, timeLeft) = (0, 0, FpsUpdateInterval);
        (frameRate.Text, ping.Text) = ($"F: {currnetFPS}", $"P: {Network.Ping}");
    }
}
