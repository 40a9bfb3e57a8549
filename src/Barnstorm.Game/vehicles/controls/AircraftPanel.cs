/*
 * Keeps the latest stick position for the flying panels, and on each sit centres it and makes this
 * panel the joystick's listener.
 */
namespace Barnstorm.Game;

/// <summary>A control panel with a stick.</summary>
public abstract class AircraftPanel : VehiclePanel, IJoystickListener
{
    public JoystickController myJoystick = null!;
    public SceneObject lightsBtn = null!;
    public Vector2 joystickDelta;

    public override void OnPlayerSit(bool asPassenger)
    {
        base.OnPlayerSit(asPassenger);
        joystickDelta = Vector2.Zero;
        myJoystick.myInputListener = this;
        // Reads Ridden, which the base call has just set.
        lightsBtn.SetActive(Ridden?.HasLights() == true);
    }

    public virtual void SetDelta(Vector2 delta) => joystickDelta = delta;
}
