namespace Barnstorm.Game;

/// <summary>The pose of a rider.</summary>
public enum PlayerSitAnimType
{
    Sitting,
    Lying,
    Standing,
    SitingInCar,
    PlayingPiano,
    HoverboardStand,
    SittingArmchair,
    MotoSit,
}
