namespace Barnstorm.Game;

/// <summary>What the control panels of all vehicle kinds share.</summary>
public abstract class VehiclePanel : Component
{
    /// <summary>In video mode the buttons are all but invisible, yet can still be pressed.</summary>
    private const float VideoModeAlpha = 0.0043137255f;

    /// <summary>The driver's controls, hidden from passengers.</summary>
    public SceneObject window = null!;
    public SceneObject shootBtn = null!;
    public Image[] buttonsImages = [];

    private Color[]? imgsColors;

    /// <summary>The vehicle that our player sits in, or last sat in.</summary>
    protected Vehicle? Ridden { get; private set; }

    /// <summary>Whether our player is at the controls, rather than along for the ride.</summary>
    protected bool IsDriving { get; private set; }

    protected static Vehicle? OurVehicle => GameController.instance.OrNull()?.OurPlayer.OrNull()?.myCar.OrNull() as Vehicle;

    protected override void OnWake() => PauseWindow.YTcameraModeToggle += OnYTcameraModeToggle;

    protected override void OnDestroy() => PauseWindow.YTcameraModeToggle -= OnYTcameraModeToggle;

    public virtual void OnPlayerSit(bool asPassenger)
    {
        Object.SetActive(true);
        (Ridden, IsDriving) = (OurVehicle, !asPassenger);
        window.SetActive(IsDriving);
        shootBtn.SetActive(Ridden?.Shootable() == true);
    }

    public void ShootBtnDown() => Ridden.OrNull()?.StartShoot(0);

    public void ShootBtnUp() => Ridden.OrNull()?.StopShooting();

    public void LightsBtnDown() => Ridden.OrNull()?.StartLights();

    public void OnYTcameraModeToggle(bool isOn)
    {
        imgsColors ??= [.. buttonsImages.Select(image => image.Color)];
        foreach (var (image, color) in buttonsImages.Zip(imgsColors))
            image.OrNull()?.Color = isOn ? color.WithAlpha(VideoModeAlpha) : color;
    }
}
