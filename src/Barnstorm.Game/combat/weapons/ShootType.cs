namespace Barnstorm.Game;

/// <summary>Which muzzle points a shot uses: the first, all of them, or each in turn.</summary>
public enum ShootType
{
    SingleOne,
    AllAtOne,
    ByQueue,
}
