namespace Barnstorm.Game;

/// <summary>Self-righting that the player can switch off, to pitch and roll an airborne car by hand instead.</summary>
public sealed class FlipControl : SelfRighting
{
    public float airControlTorqueForce = 1;

    /// <summary>Its X keeps the last pitch input.</summary>
    public Vector3 relAccelTorque;

    public void Enable(bool enable) => Enabled = enable && StorageController.CarFlipControlEnabled;

    public void ApplyAccelFlipForce(float accel, float brake, float steer)
    {
        if (Enabled || Vehicle.GroundedWheels > 0)
            return;
        if (brake > 0)
            relAccelTorque.X = -brake;
        else if (accel > 0)
            relAccelTorque.X = accel;
        Body.AddLocalTorque(new Vector3(relAccelTorque.X, 0, -steer) * airControlTorqueForce);
    }
}
