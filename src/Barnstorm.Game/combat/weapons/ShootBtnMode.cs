namespace Barnstorm.Game;

/// <summary>Whether a weapon fires while the button is held, or once when it is released.</summary>
public enum ShootBtnMode
{
    ShootOnDown,
    ShootOnUp,
}
