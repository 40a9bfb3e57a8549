namespace Barnstorm.Game;

/// <summary>How big an obstacle of the arcade runner is; bigger ones come as the score grows.</summary>
public enum EnemySizeType
{
    Small = 0,
    Mid = 1,
    Big = 2,
    Extra = 3,
}
