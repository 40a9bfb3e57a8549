namespace Barnstorm.Engine;

/// <summary>Writes the frame rate into a label twice a second.</summary>
public sealed class FrameRateOverlay : Component
{
    private const double Period = 0.5;

    private double since;
    private int frames;

    /// <summary>Where the rate is written.</summary>
    public Label Display { get; set; } = null!;

    protected internal override void OnEnable() => (since, frames) = (Time.Real, 0);

    protected internal override void OnFrame()
    {
        frames++;
        double elapsed = Time.Real - since;
        if (elapsed < Period)
            return;
        Display.Text = $"{frames / elapsed:F0} FPS";
        (since, frames) = (Time.Real, 0);
    }
}
