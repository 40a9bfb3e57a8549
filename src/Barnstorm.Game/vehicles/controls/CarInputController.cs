/*
 * Gathers pedals, steering and hand brake from the keyboard axes or the on-screen buttons, and
 * copies them to the car, whose MoveCar reads them in its physics step. TakeCar sets the car,
 * called from OnPlayerSit or from AwaitCar once our player has a vehicle. Buttons and axes write
 * the same fields, so on desktop the axes overwrite a button's value each frame while the car is
 * alive. StopAllActions releases the controls when the panel is disabled or the match ends.
 */
namespace Barnstorm.Game;

/// <summary>The control panel of cars, motorbikes and chairs.</summary>
public sealed partial class CarInputController : VehiclePanel
{
    /// <summary>The hand brake that holds a car while no pedal is pressed.</summary>
    private const float IdleHandBrake = 0.63181f;

    public static CarInputController instance = null!;

    public SceneObject boostBtn = null!,
        getOutFromCarBtn = null!,
        carLightsBtn = null!;
    public CarController? carController;
    public float accel,
        brake,
        steer,
        ebrake;

    private static bool IsRacing => MultiplayerController.gameType == GameMode.Racing;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        GameController.MatchFinidhed += StopAllActions;
        if (IsRacing)
            foreach (var button in new[] { getOutFromCarBtn, shootBtn, boostBtn })
                button.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(AwaitCar());

    protected override void OnDisable() => StopAllActions();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep calling this panel after its destruction.
        GameController.MatchFinidhed -= StopAllActions;
    }

    protected override void OnFrame()
    {
        ReadGestures();
        if (!carController.Exists())
            return;
        if (!GameController.isMobile && carController.Alive)
        {
            // One axis serves both pedals: -0.4 gives accel 0 and brake 0.4.
            var pedal = Input.Axis("Vertical");
            (accel, brake, steer) = (MathF.Max(pedal, 0), MathF.Max(-pedal, 0), Input.Axis("Horizontal"));
        }
        ebrake = accel != 0 || brake != 0 ? 0 : IdleHandBrake;
        FeedCar();
    }

    public override void OnPlayerSit(bool asPassenger)
    {
        base.OnPlayerSit(asPassenger);
        TakeCar(Ridden);
        // The base call has just shown the window to a driver, so a chair has to hide it
        // afterwards.
        if (Ridden?.vehicleType == VehicleType.Chair)
            window.SetActive(false);
        if (IsRacing)
            shootBtn.SetActive(false);
        if (asPassenger)
            return;
        // Fingers left over from an earlier ride would be counted as part of the next gesture.
        toucheFingers.Clear();
        carLightsBtn.SetActive(carController?.HasLights() == true);
    }

    public void StopAllActions()
    {
        // The hand brake is left alone, so the car receives its last computed value.
        accel = brake = steer = 0;
        FeedCar();
    }

    public void OnAccelDown() => accel = 1;

    public void OnAccelUp() => accel = 0;

    public void OnBrakeDown() => brake = 1;

    public void OnBrakeUp() => brake = 0;

    public void OnLeftDown() => steer = -1;

    public void OnLeftUp() => steer = 0;

    public void OnRightDown() => steer = 1;

    public void OnRightUp() => steer = 0;

    public void BoostBtnDown() => carController.OrNull()?.StartBoosting();

    public void BoostBtnUp() => carController.OrNull()?.StopBoosting();

    public void BibikBtnDown() => carController.OrNull()?.StartBibik();

    public void BibikBtnUp() => carController.OrNull()?.StopBibik();

    public void CarLightsBtnDown() => carController.OrNull()?.StartLights();

    private IEnumerator<Wait> AwaitCar()
    {
        yield return Wait.Until(static () => OurVehicle is not null);
        TakeCar(OurVehicle);
    }

    private void TakeCar(Vehicle? vehicle)
    {
        // Any other kind of vehicle leaves this null, which hides the boost button and turns
        // FeedCar into a no-op.
        carController = vehicle as CarController;
        boostBtn.SetActive(!IsRacing && carController?.booster is { maxSpeed: > 0 });
    }

    private void FeedCar()
    {
        if (carController.OrNull() is { } car)
            (car.accel, car.brake, car.steer, car.ebrake) = (accel, brake, steer, ebrake);
    }
}
