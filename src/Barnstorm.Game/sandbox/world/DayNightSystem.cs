namespace Barnstorm.Game;

/// <summary>
/// Turns the sun once round per cycle on the room's shared clock, so that every client sees it in one place, dims it below the
/// horizon and fades the stars in at night.
/// </summary>
public sealed class DayNightSystem : Component
{
    /// <summary>The star sky's colour property, whose alpha is the stars' strength.</summary>
    public static readonly string TintColor = Material.TintName;

    private const float UpdatePeriod = 0.1f;
    private const float Daylight = 0.88f;
    private const float StarsFrom = -0.35f;
    private const float StarsOffset = 0.52f;
    private const float StarsScale = 0.5f;

    public Light? dirLight;
    public SceneObject? lightContainer;
    public Renderer? starsRenderer;
    public Renderer? starsRendererStandart;
    public Renderer? starsRendererHD;

    /// <summary>From how steeply the light falls, 0 to 1, to its intensity.</summary>
    public Curve lightIntensityCurve = new((0, 0), (1, 1));
    public float SecondsPerFullCircle = 600;

    private float fY;
    private float lastUpdate = float.NegativeInfinity;
    private Color tint;

    /// <summary>The turn of the sun's container about Z, in degrees, at a network time.</summary>
    public static float TurnAt(double networkTime, float secondsPerCircle)
    {
        var phase = networkTime - secondsPerCircle * (int)(networkTime / secondsPerCircle);
        return (float)(phase / secondsPerCircle * 360);
    }

    /// <summary>The sun's intensity and the stars' alpha for the vertical part of the light's direction.</summary>
    public (float Intensity, float StarAlpha) LightFor(float downward) =>
        (
            downward > 0 ? 0 : lightIntensityCurve.Evaluate(Math.Abs(downward)) * Daylight,
            downward > StarsFrom ? (downward + StarsOffset) * StarsScale : 0
        );

    protected override void OnStart() => starsRenderer = starsRendererHD;

    protected override void OnFrame()
    {
        if (lightContainer.OrNull() is { } container)
            container.Rotation = Quaternion.Euler(0, 0, TurnAt(Network.Time, SecondsPerFullCircle));
        if (Time.Now - lastUpdate < UpdatePeriod || dirLight.OrNull() is not { } light)
            return;
        lastUpdate = Time.Now;
        fY = light.Object.Forward.Y;
        var (intensity, alpha) = LightFor(fY);
        light.Intensity = intensity;
        if (starsRenderer.OrNull()?.Material is not { } stars)
            return;
        tint = stars.GetColor(TintColor);
        stars.Set(TintColor, tint with { A = alpha });
    }

    /// <summary>Every device draws the same stars.</summary>
    public void OptimizeForDevice() { }
}
