namespace Barnstorm.Game;

/// <summary>How a chase camera sits behind one vehicle.</summary>
public sealed class CarCamParams
{
    /// <summary>Of the point looked at, above the vehicle.</summary>
    public float height = 2.94f;
    public float diastance = 7.12f;

    /// <summary>The downward pitch in degrees.</summary>
    public float angle;

    /// <summary>How much the distance grows with speed.</summary>
    public float speedDistanceK = 0.5f;
}
