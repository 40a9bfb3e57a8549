/*
 * Switches between the on-foot, vehicle and killer cameras and tells the game window which
 * controls to show. A routine waits for our player to exist, then enables the first camera or, in
 * vehicle-only modes, prepares the waiting view. EnterCar and GetOutFromCar disable the cameras
 * and activate the one that fits, with lastUsedPlayerCam remembering whether to go back to first
 * or third person. activeCamera is the shared record of who is in charge: Activate moves it, and
 * the killer camera leaves it alone so that there is something to return to.
 */
namespace Barnstorm.Game;

/// <summary>Keeps one gameplay camera in charge of the scene camera as our player walks, rides and dies.</summary>
public sealed class CarOrPlayerSwitcher : Component
{
    private const float BinocularFieldOfView = 20;

    public static CarOrPlayerSwitcher instance = null!;

    public Camera cam = null!;
    public Camera photoCam = null!;
    public FPSCamera fpsCam = null!;
    public TPSCamera tpsCam = null!;
    public CarCamera carCamera = null!;
    public HeliCamera heliCamera = null!;
    public HorseCamera horseCamera = null!;
    public PlaneCamera planeCamera = null!;
    public TankCamera tankCamera = null!;
    public KillerCamera killerCamera = null!;

    /// <summary>
    /// Either fpsCam or tpsCam. It keeps its value during a ride, so the player gets out into the
    /// view he had before getting in.
    /// </summary>
    private BaseCamera lastUsedPlayerCam = null!;
    private float initNormalFieldOfView;

    /// <summary>The camera in charge or, while the killer camera shows, the one to return to.</summary>
    public BaseCamera activeCamera { get; private set; } = null!;

    private static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();
    private static GameWindow Window => GameWindow.instance;

    public bool IsActiveCamera(BaseCamera camera) => activeCamera == camera;

    public bool IsTpsActive() => IsActiveCamera(tpsCam);

    /// <summary>
    /// Does nothing without a player of ours or when he already sits in a vehicle. The driver's
    /// place is preferred: a passenger place is taken only if the driver's is occupied, and if
    /// neither is free the button is hidden.
    /// </summary>
    public void EnterCar()
    {
        if (OurPlayer is not { isInCar: false } player)
            return;
        var vehicle = player.myCar;
        // The seats may have filled since the button appeared.
        if (!vehicle.Exists() || !vehicle.IsAlive() || (!vehicle.IsDriverPlaceFree() && vehicle.GetPassengerPlaceIndex() < 0))
        {
            Window.ShowGetInCarBtn(false);
            return;
        }
        // Worked out before OnEnterCar, which may take the place and so change the answer.
        bool asPassenger = !vehicle.IsDriverPlaceFree();
        DisableAllCams();
        Follow(vehicle, asPassenger);
        Window.OnEnterVehicleMode(vehicle.VehicleType(), asPassenger);
        player.OnEnterCar(vehicle);
        Window.ShowCrosshair(false);
    }

    /// <summary>
    /// With withRPC the player leaves through OnLeaveCar; without it the leave handler is called
    /// directly, on this client, with the vehicle's view id. The cameras and the window change the
    /// same way in both cases.
    /// </summary>
    public void GetOutFromCar(bool withRPC)
    {
        if (OurPlayer is not { myCar: { } vehicle } player)
            return;
        if (withRPC)
            player.OnLeaveCar(vehicle);
        else
            player.OnLeaveCarRPC(CharacterMotor.ViewIdOf(vehicle));
        DisableAllCams();
        Activate(lastUsedPlayerCam);
        Window.OnEnterPlayerMode();
    }

    /// <summary>
    /// Acts on the first case that applies: it releases placed cameras if one was active, changes
    /// the mode of a car, helicopter or plane camera, or swaps first and third person. A press that
    /// releases a placed camera does nothing else.
    /// </summary>
    public void TottleCameras()
    {
        if (ReleasePlacedCameras())
            return;
        if (activeCamera == carCamera || activeCamera == heliCamera || activeCamera == planeCamera)
        {
            activeCamera.Enable();
            activeCamera.ToggleVehicleCamMode(OurPlayer?.myCar as Vehicle);
            return;
        }
        bool toThirdPerson = activeCamera == fpsCam;
        var (from, to) = toThirdPerson ? ((PlayerCamera)fpsCam, (PlayerCamera)tpsCam) : (tpsCam, fpsCam);
        // Read before the swap, while the scene camera still shows the old view, so that the new
        // camera can start out facing the same way.
        var view = cam.Object.Euler;
        from.Disable();
        Activate(lastUsedPlayerCam = to);
        to.LookTowards(Maths.AngleBetween(0, view.X), view.Y);
    }

    /// <summary>Turns the view of our player on foot to a heading, level.</summary>
    public void FaceOnFoot(float yaw)
    {
        if (activeCamera is PlayerCamera view)
            view.LookTowards(0, yaw);
    }

    /// <summary>
    /// Toggling is enough here, because from third person the toggle leads to first person; in
    /// other views nothing happens.
    /// </summary>
    public void EnterFPS()
    {
        if (IsTpsActive())
            TottleCameras();
    }

    public void SwitchCameraToSniperMode()
    {
        activeCamera.EnterSniperMode();
        // Reads the state back after the call, so the window shows what the camera actually did.
        Window.OnEnterSniperMode(activeCamera.isInSniperMode);
    }

    /// <summary>
    /// Leaves activeCamera untouched, which is how DisableKillerCamera knows what to enable again.
    /// </summary>
    public void ActivateKillercamera(SceneObject? target)
    {
        foreach (var camera in (ReadOnlySpan<BaseCamera>)[fpsCam, tpsCam, carCamera, heliCamera, horseCamera])
            camera.Disable();
        killerCamera.SetTarget(target);
        killerCamera.Enable();
    }

    /// <summary>
    /// The respawn comes before the check because it is wanted even if the killer camera never ran.
    /// The check then keeps a camera that is already in charge from being enabled a second time.
    /// </summary>
    public void DisableKillerCamera(bool withRespawn)
    {
        if (withRespawn)
            OurPlayer?.Respawn();
        if (!killerCamera.IsRunning)
            return;
        killerCamera.Disable();
        activeCamera.Enable();
    }

    public void EnterBinocularMode(bool enter, NetworkView? carrier)
    {
        // Binoculars in another player's hands, or with no carrier, must not change our view.
        if (carrier is { IsMine: true })
            cam.FieldOfView = enter ? BinocularFieldOfView : initNormalFieldOfView;
    }

    public void OnTPSCamInvObj_Enabled() => cam.Enabled = false;

    public void OnTPSCamInvObj_Disabled() => cam.Enabled = true;

    /// <summary>The camera may hang on our player, and must not go with it.</summary>
    public void OnOurPlayerDestroying() => Object.SetParent(null);

    protected override void OnWake()
    {
        instance = this;
        activeCamera = lastUsedPlayerCam = fpsCam;
        // Kept from before any zoom, as the value to restore when the binoculars are lowered.
        initNormalFieldOfView = cam.FieldOfView;
    }

    protected override void OnStart() => StartRoutine(TakeChargeOfOurPlayer());

    protected override void OnDestroy()
    {
        if (OurPlayer is { } player)
            player.PlayerCrashed -= OnPlayerDied;
    }

    private static bool ReleasePlacedCameras()
    {
        bool anyWasActive = false;
        foreach (var prop in Scenes.FindAll<TPSCameraInvObj>())
        {
            // The state is read before DisableCam could change it, and the loop runs to the end so
            // that every placed camera is released.
            anyWasActive |= prop.IsActive();
            prop.DisableCam();
        }
        return anyWasActive;
    }

    /// <summary>
    /// Our player is created some time after the scene starts, so this checks once a frame until he
    /// exists, then subscribes to his death and lets one more frame pass before touching the
    /// cameras.
    /// </summary>
    private IEnumerator<Wait> TakeChargeOfOurPlayer()
    {
        while (OurPlayer is null)
            yield return Wait.Frame;
        OurPlayer.PlayerCrashed += OnPlayerDied;
        yield return Wait.Frame;

        var mode = MultiplayerController.gameType;
        if (!mode.IsVehicleOnly)
        {
            activeCamera.Enable();
            yield break;
        }
        activeCamera.Disable();
        if (mode == GameMode.TanksTF)
            tankCamera.Enable();
        // Until our vehicle exists the scene camera waits at our rooster's eyes, the tank camera too while it has no
        // tank to look at. It looks past every rooster on foot, our own head and gun among them, and there is nothing
        // to aim at. The vehicle's camera brings its own layers.
        cam.CullingMask = Layers.FirstPersonView.Without(Layers.Player);
        Window.ShowCrosshair(false);
    }

    /// <summary>
    /// Expects the other cameras to be disabled already. A new vehicle type needs its own case
    /// here, since EnterCar has just switched everything off.
    /// </summary>
    private void Follow(ISitable vehicle, bool asPassenger)
    {
        var body = vehicle.GetGameObject()!;
        switch (vehicle.VehicleType())
        {
            case VehicleType.Heli:
                Activate(heliCamera);
                heliCamera.SeTarget((HelicopterController)vehicle);
                break;
            case VehicleType.Plane:
                planeCamera.SeTarget(body, asPassenger);
                Activate(planeCamera);
                break;
            case VehicleType.Horse:
                Activate(horseCamera);
                horseCamera.SeTarget(body);
                break;
            case VehicleType.TankIO:
                Activate(tankCamera);
                tankCamera.SetTarget(body);
                break;
            case VehicleType.Car or VehicleType.Moto or VehicleType.Chair:
                Activate(carCamera);
                carCamera.SetTarget(body, asPassenger);
                break;
        }
    }

    /// <summary>
    /// Does not disable the previous camera; callers do that first, or two would compete for the
    /// scene camera.
    /// </summary>
    private void Activate(BaseCamera camera)
    {
        activeCamera = camera;
        camera.Enable();
    }

    private void DisableAllCams()
    {
        foreach (
            var camera in (ReadOnlySpan<BaseCamera>)[fpsCam, tpsCam, carCamera, heliCamera, horseCamera, planeCamera, tankCamera]
        )
            camera.Disable();
    }

    private void OnPlayerDied(CharacterMotor player)
    {
        // Closes the window's sniper view only if he died aiming on foot; a death in a vehicle
        // leaves the window alone.
        if (activeCamera == lastUsedPlayerCam && activeCamera.isInSniperMode)
            Window.OnEnterSniperMode(false);
    }
}
