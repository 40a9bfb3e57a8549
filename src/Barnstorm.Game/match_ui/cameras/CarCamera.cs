/*
 * Drives a looker object that stands above the target and carries the view's angles, then sets the
 * camera back from it along the look direction. SetTarget creates the looker, so it has to run
 * before the orbit is used. Each late frame reads the gestures, turns the looker by the car's or
 * the seat's rules and places the camera, shortened by the wall check. While the driver's eyes are
 * in use, none of this runs.
 */
namespace Barnstorm.Game;

/// <summary>
/// Follows cars, bikes and seats, with a free orbit, a zoom and a ray that keeps it in front of walls. Bodies are drawn between
/// physics steps, so it moves every frame; moving in the steps would make the vehicle judder.
/// </summary>
public sealed partial class CarCamera : BaseCamera
{
    private const string RotatableKey = "CarCamIs360Rotatable";
    private const float FieldOfView = 60,
        NearClip = 0.3f,
        OrthoSize = 7.98f;
    private const float DragRate = 20,
        FollowRate = 4,
        LookDirRate = 5;
    private const float SlowestFollowedSpeed = 0.02f;

    /// <summary>A freely orbiting view swings back behind the car the faster, the faster the car goes.</summary>
    private const float FreeRatePerSpeed = 0.2f,
        SlowestFreeRate = 0.002f,
        FastestFreeRate = 6;

    public static bool Is360Rotatable;

    public CarCamParams camParams = new();
    public CarCamParams camParamsOrtho = new();
    public float xInputAxis,
        yInputAxis,
        zInputAxis;
    public LayerMask rayHitLayers;

    private SceneObject? target;
    private CarController? car;
    private SceneObject lookObj = null!;
    private Vector3 lookDir = Vector3.Forward;

    public static bool CarCamIs360Rotatable => Preferences.GetInt(RotatableKey) == 1;

    public bool asPassenger { get; private set; }

    public static void On360RotateToggle(bool on)
    {
        Is360Rotatable = on;
        Preferences.SetInt(RotatableKey, on ? 1 : 0);
    }

    public override void Enable()
    {
        base.Enable();
        Detach();
        (cam.NearClip, cam.FieldOfView) = (NearClip, FieldOfView);
    }

    public override void Disable() => LeaveVehicleViews();

    /// <summary>
    /// A target with no settings of its own keeps those of the one before. The looker is made once
    /// and reused, and it starts level with the target's heading. The orbit angles are read from it
    /// only after that, and the zoom starts over.
    /// </summary>
    public override void SetTarget(SceneObject? target)
    {
        this.target = target;
        car = target?.Get<CarController>();
        camParams = car?.camFollowSettings ?? target?.Get<GeneralSitableObject>()?.camFollowSettings ?? camParams;
        lookObj ??= new SceneObject("Camera Looker");
        lookObj.Euler = new Vector3(camParams.angle, target?.Euler.Y ?? 0, 0);
        TakeOrbitFromLook();
        scaleDist = 0;
    }

    public void SetTarget(SceneObject target, bool asPassenger)
    {
        SetTarget(target);
        this.asPassenger = asPassenger;
    }

    /// <summary>
    /// Reverses the look direction, which Place eases towards, so the camera swings round to the
    /// front of the target and looks back.
    /// </summary>
    public void EnterBackViewMode() => yInputAxis = -1;

    public void OutFromBackViewMode() => yInputAxis = 1;

    public bool IsInBackViewMode() => yInputAxis == -1;

    public void OnRaceFinished() => Enabled = false;

    protected override void OnStart()
    {
        Is360Rotatable = CarCamIs360Rotatable;
        RaceGameController.GameOver += OnRaceFinished;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed camera.
    /// </summary>
    protected override void OnDestroy() => RaceGameController.GameOver -= OnRaceFinished;

    protected override void OnLateFrame()
    {
        if (FollowVehicleEyes() || target.OrNull() is not { IsActive: true } followed)
            return;
        ReadGestures();
        if (car == null)
            UpdateChairCam(followed);
        else
            UpdateCam(followed, car);
    }

    private void UpdateCam(SceneObject followed, CarController driven)
    {
        var view = isVehOrthoMode ? camParamsOrtho : camParams;
        if (isVehOrthoMode)
            (cam.Orthographic, cam.OrthographicSize) = (true, OrthoSize);

        float speed = driven.VelMagnitude();
        if (!Is360Rotatable)
            TurnLook(view.angle, followed.Euler.Y, FollowRate);
        else if (Gestures is { isOrbitingCam: true })
            TurnLook(y, x, DragRate);
        else
        {
            // Below this speed the view stays where the player left it. Above it the rate grows
            // with speed: 10 gives 2, and 30 or more gives 6. A negative velocity sign turns the
            // view half round, to face the way the car moves.
            if (speed >= SlowestFollowedSpeed)
                TurnLook(
                    view.angle,
                    followed.Euler.Y + (driven.VelLocalSign() < 0 ? 180 : 0),
                    Math.Clamp(speed * FreeRatePerSpeed, SlowestFreeRate, FastestFreeRate)
                );
            // Keeps the orbit angles equal to the view shown, so the next drag starts from there
            // instead of jumping to old angles.
            TakeOrbitFromLook();
        }
        // Zoom and speed add up before they scale the distance. With the default settings, no zoom
        // and a speed of 100, 7.12 becomes 7.12 * 1.5 = 10.68.
        Place(followed, view.height, 0, view.diastance * (1 + scaleDist + view.speedDistanceK * speed / 100));
    }

    private void UpdateChairCam(SceneObject followed)
    {
        // A seat has no heading to swing back to, so only gestures turn this view.
        TurnLook(y, x, DragRate);
        Place(followed, camParams.height, zInputAxis, camParams.diastance * (1 + scaleDist));
    }

    /// <summary>
    /// Covers a share of the remaining turn each frame: at 60 frames a second, a rate of 20 covers
    /// a third. Blending two rotations can bring in roll, which is cleared to keep the horizon
    /// level.
    /// </summary>
    private void TurnLook(float pitch, float yaw, float rate)
    {
        lookObj.Rotation = Maths.Slerp(lookObj.Rotation, Quaternion.Euler(pitch, yaw, 0), Time.Delta * rate);
        lookObj.Euler = lookObj.Euler with { Z = 0 };
    }

    private void Place(SceneObject followed, float height, float lift, float distance)
    {
        // With both axes at zero there is no direction to normalize, so the view looks forward and
        // the lift is ignored.
        var wanted = xInputAxis == 0 && yInputAxis == 0 ? Vector3.Forward : new Vector3(xInputAxis, lift, yInputAxis).Normalized;
        lookDir = Maths.Slerp(lookDir, wanted, Time.Delta * LookDirRate);
        lookObj.Position = followed.Position + Vector3.Up * height;
        var direction = lookObj.DirectionToWorld(lookDir);
        var view = Quaternion.Look(direction, lookObj.Up);
        // The wall check gets the same distance and view that are used here, and returns the share
        // to keep: at 0.5, a distance of 8 becomes 4.
        Object.SetPose(lookObj.Position - direction * distance * RaycastK(followed, -direction, view, distance), view);
    }
}
