namespace Barnstorm.Game;

/// <summary>The wheels of a car.</summary>
public sealed class CarInfo : VehicleInfo
{
    /// <summary>The depth to which wheel models are scaled.</summary>
    public float wheelWidth;
    public WheelType wheelType;
}
