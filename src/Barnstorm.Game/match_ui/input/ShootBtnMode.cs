namespace Barnstorm.Game;

/// <summary>Whether a weapon fires while its button is down, or once when it comes up.</summary>
public enum ShootBtnMode
{
    ShootOnDown,
    ShootOnUp,
}
