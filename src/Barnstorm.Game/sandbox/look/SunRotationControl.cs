namespace Barnstorm.Game;

/// <summary>Turns the sun about its own up direction by a set amount each frame.</summary>
public sealed class SunRotationControl : Component
{
    /// <summary>Degrees per frame, not per second.</summary>
    public float rotSpeed;

    /// <summary>The sun's height: its local Euler X angle.</summary>
    public void SetRotationX(float val) => Object.LocalEuler = Object.LocalEuler with { X = val };

    public void SetRotationY(float val) => Object.SetLocalEulerY(val);

    protected override void OnFrame()
    {
        if (rotSpeed > 0.0001f)
            Object.TurnAround(Object.Position, Object.Up, rotSpeed);
    }
}
