namespace Barnstorm.Game;

/// <summary>How close the third-person camera stays.</summary>
public enum CamMode
{
    TPSnormal,
    TPSnear,
}
