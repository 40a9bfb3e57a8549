namespace Barnstorm.Game;

/// <summary>The kinds of engine.</summary>
public enum CarSoundFamily
{
    Classic,
    Muscle,
    SportsCar,
    Truck,
}
