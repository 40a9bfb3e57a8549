namespace Barnstorm.Game;

/// <summary>Takes a joystick's deflection, at most 1 long, every frame.</summary>
public interface IJoystickListener
{
    void SetDelta(Vector2 delta);
}
