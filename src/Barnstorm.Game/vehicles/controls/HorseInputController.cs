/*
 * Collects a signed throttle and steering from axes or buttons, and copies them each frame to the
 * horse that our player drives.
 */
namespace Barnstorm.Game;

/// <summary>The control panel of horses and the boat.</summary>
public sealed class HorseInputController : VehiclePanel
{
    /// <summary>
    /// Braking is negative accel: the brake button sets -1, and releasing either pedal returns it
    /// to 0.
    /// </summary>
    public float accel,
        steer;

    public HorseController? horseController => Ridden.OrNull() as HorseController;

    protected override void OnDisable() => accel = steer = 0;

    protected override void OnFrame()
    {
        if (!GameController.isMobile)
            (accel, steer) = (Input.Axis("Vertical"), Input.Axis("Horizontal"));
        // A passenger's panel must not overwrite the driver's inputs.
        if (IsDriving && horseController is { isBusyByPlayer: true } horse)
            (horse.accel, horse.steer) = (accel, steer);
    }

    public void OnAccelDown() => accel = 1;

    public void OnAccelUp() => accel = 0;

    public void OnBrakeDown() => accel = -1;

    public void OnBrakeUp() => accel = 0;

    public void OnLeftDown() => steer = -1;

    public void OnLeftUp() => steer = 0;

    public void OnRightDown() => steer = 1;

    public void OnRightUp() => steer = 0;
}
