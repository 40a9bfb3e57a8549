/*
 * Builds the pose each late frame from two angles and a distance: mouse axes change the angles,
 * the wheel changes the distance, and the camera is set back from the target along its own view.
 * Without a target nothing moves.
 */
namespace Barnstorm.Game;

/// <summary>Circles a target under the mouse and zooms with the wheel, for looking at a model in a scene of its own.</summary>
public sealed class MouseOrbit2 : Component
{
    private const float AxisScale = 0.02f,
        ZoomSpeed = 5;

    public SceneObject? target;
    public float distance = 5,
        distanceMin = 0.5f,
        distanceMax = 15;
    public float xSpeed = 120,
        ySpeed = 120;
    public float yMinLimit = -20,
        yMaxLimit = 80;

    private float x,
        y;

    protected override void OnStart()
    {
        (x, y) = (Object.Euler.Y, Object.Euler.X);
        // Keeps physics from turning a camera that has a body.
        Get<Body>()?.Locks |= BodyLocks.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (target.OrNull()?.Position is not { } center)
            return;
        // Sideways turning grows with distance: one axis unit is 12 degrees at distance 5 and 24
        // at 10.
        x += Input.Axis("Mouse X") * xSpeed * distance * AxisScale;
        y = Math.Clamp((y - Input.Axis("Mouse Y") * ySpeed * AxisScale) % 360, yMinLimit, yMaxLimit);
        distance = Math.Clamp(distance - ZoomSpeed * Input.Axis("Mouse ScrollWheel"), distanceMin, distanceMax);
        if (Physics.CastLine(center, Object.Position, out var hit))
            distance -= hit.Distance;
        var rotation = Quaternion.Euler(y, x, 0);
        Object.SetPose(center - rotation * Vector3.Forward * distance, rotation);
    }
}
