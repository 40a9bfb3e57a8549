namespace Barnstorm.Game;

public partial class PlaneController
{
    private const float SpeedUpRate = 5,
        SlowDownRate = 0.5f;

    /// <summary>The engine setting, and the eased setting that is flown with.</summary>
    public float liftForce,
        bufLiftForce;

    /// <summary>The speed at engine setting 1.</summary>
    public float m_MovementSpeed = 10;

    /// <summary>The rate of pitch and roll at full stick, in degrees per second.</summary>
    public float m_RotationSpeed = 60;

    /// <summary>The turn per physics step when banked on a wing tip, in degrees.</summary>
    public float m_YawSensibilityOnRoll = 0.33f;

    protected override void OnPhysicsStep()
    {
        HoldEmptyCopy(rb);
        if (rb.IsKinematic || (!isBusyByPlayer && rb.IsSleeping))
            return;
        var up = Object.Up;
        var bank = Vector3.Dot(Object.Right.Flat.Normalized, up) * (up.Y < 0 ? -1 : 1);
        Turn(Vector3.Up, m_YawSensibilityOnRoll * bank);
    }

    public virtual void SetAccel(float value) => liftForce = value;

    public void AddPitch(float x) => Turn(Object.Right, Time.Delta * m_RotationSpeed * x);

    public void AddRoll(float x) => Turn(Object.Forward, Time.Delta * m_RotationSpeed * x);

    public void ResetPitch() => EaseBy(Quaternion.FromTo(Object.Forward, Object.Forward.Flat));

    public void ResetRoll() => EaseBy(Quaternion.FromTo(Object.Right, Vector3.Cross(Vector3.Up, Object.Forward)));

    public void ResetOrientation() =>
        Object.Rotation = Maths.Lerp(Object.Rotation, Quaternion.Look(Object.Forward.Flat), Time.Delta);

    public void Move(Vector3 direction)
    {
        bufLiftForce = Maths.Lerp(bufLiftForce, liftForce, Time.Delta * (liftForce > 0 ? SpeedUpRate : SlowDownRate));
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.MoveTo(Object.Position + direction.Normalized * (bufLiftForce * m_MovementSpeed * Time.Delta));
        engineSound.Pitch = bufLiftForce;
    }

    private void Turn(Vector3 axis, float degrees) => Object.Rotation = Quaternion.Around(axis, degrees) * Object.Rotation;

    private void EaseBy(Quaternion turn) => Object.Rotation = Maths.Slerp(Object.Rotation, turn * Object.Rotation, Time.Delta);
}
