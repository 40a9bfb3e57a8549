/*
 * Creates a tag when another driver's car is announced and places it over the car in each late
 * frame. A tag that should not be seen is moved to OffScreen and stays in the list, while HideHud
 * or the loss of the car or its pivot destroys it. FollowAI also calls HideHud for a car that has
 * finished.
 */
namespace Barnstorm.Game;

/// <summary>A name tag over every other driver's car.</summary>
public sealed class RaceHudManager : Component
{
    public const float OffScreen = 9999;

    /// <summary>
    /// Compared with a squared distance, which saves the square root: tags vanish beyond 1000
    /// units.
    /// </summary>
    private const float FarthestSquared = 1000 * 1000;

    public static RaceHudManager? instance;

    public Template carHudPrefab = null!;
    public SceneObject container = null!;
    public readonly List<CarHUD> huds = [];
    public Canvas canvas = null!;
    public Camera? cam;
    public Vector3 screenPoint;
    public Vector2 canvasPosition;

    /// <summary>The race panel's plates. They are see-through, so a tag that would pass under one is not shown.</summary>
    public readonly List<UiRect> coveringPanels = [];

    protected override LateStage LateStage => LateStage.Overlay;

    public void HideHud(RaceCarController car)
    {
        // A finished car's tag is already gone when RaceCarLeaved comes later, so finding none is
        // normal.
        if (huds.Find(hud => hud.myCar == car) is not { } hud)
            return;
        huds.Remove(hud);
        hud.Object.Destroy();
    }

    public void CreateHuds() { }

    protected override void OnWake()
    {
        instance = this;
        RaceCarController.RaceCarCreated += OnRaceCarCreated;
        RaceCarController.RaceCarLeaved += HideHud;
    }

    protected override void OnStart() => cam = CarOrPlayerSwitcher.instance.OrNull()?.cam;

    protected override void OnDestroy()
    {
        RaceCarController.RaceCarCreated -= OnRaceCarCreated;
        RaceCarController.RaceCarLeaved -= HideHud;
        if (instance == this)
            instance = null;
    }

    protected override void OnLateFrame()
    {
        if (!cam.Exists())
            return;
        foreach (var hud in huds)
        {
            if (!hud.myCar.Exists() || !hud.myCar.hudPivot.Exists())
            {
                // Removing an entry invalidates the running loop, so the method must return at
                // once. The remaining tags are placed in the next frame.
                huds.Remove(hud);
                hud.Object.Destroy();
                return;
            }
            var pivot = hud.myCar.hudPivot.Position;
            screenPoint = cam.WorldToScreen(pivot);
            var far = Vector3.DistanceSquared(pivot, cam.Object.Position) > FarthestSquared;
            // A negative Z means the car is behind the camera. Otherwise screen pixels are turned
            // into canvas units: 960 pixels at a scale of 1.5 become 640.
            canvasPosition =
                screenPoint.Z < 0 || !hud.myCar.Alive || far || IsUnderPanel(hud.rectTr, screenPoint.AsVector2())
                    ? new Vector2(OffScreen)
                    : screenPoint.AsVector2() / canvas.ScaleFactor;
            hud.rectTr.AnchoredPosition = canvasPosition;
        }
    }

    private bool IsUnderPanel(UiRect tag, Vector2 pivotOnScreen)
    {
        var size = tag.Size * canvas.ScaleFactor;
        // The tag's rectangle in screen pixels, as the panels are measured. A tag 100 pixels wide
        // with its pivot at 0.5 and placed at 400 begins at 350.
        var area = new Rect(pivotOnScreen.X - size.X * tag.Pivot.X, pivotOnScreen.Y - size.Y * tag.Pivot.Y, size.X, size.Y);
        // Only an overlap with both width and height counts; a tag that merely touches a panel's
        // edge stays visible.
        foreach (var panel in coveringPanels)
            if (panel.Object.IsActive && area.Intersection(panel.ScreenRect).Size is { X: > 0, Y: > 0 })
                return true;
        return false;
    }

    /// <summary>A car without a driver has nothing to name and nowhere to hang a tag.</summary>
    private void OnRaceCarCreated(RaceCarController car)
    {
        if (car.View.IsMine || !car.characterMotor.Exists() || !car.hudPivot.Exists())
            return;
        var hud = carHudPrefab.Instantiate(container).Get<CarHUD>()!;
        hud.Object.LocalScale = Vector3.One;
        hud.SetCar(car);
        huds.Add(hud);
    }
}
