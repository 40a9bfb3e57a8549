namespace Barnstorm.Game;

/// <summary>How a flyer levels out once the stick is let go.</summary>
public enum EResetOrientationMethod
{
    AllAxis,
    PerAxis,
    None,
}
