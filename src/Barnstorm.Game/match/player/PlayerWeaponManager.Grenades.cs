/*
 * Keeps the three grenade counts of a player and their maximums, and shows them in the match
 * window. Pickups go through FindedGrenade and throws through SpendGrenade, both of which change
 * the fields through the reference that Count returns. RefillGrenades sets the counts to their
 * maximums on start and on respawn.
 */
namespace Barnstorm.Game;

public sealed partial class PlayerWeaponManager
{
    // Every copy counts for itself, from the throws and pickups that it sees.
    public int grenadesCount;
    public int smokeGrenadesCount;
    public int molotovGrenadesCount;
    public int MAX_GRENADES;
    public int MAX_SMOKE_GRENADES;
    public int MAX_MOLOTOV_GRENADES;

    public static bool IsGrenade(BulletType kind) =>
        kind is BulletType.Grenade or BulletType.SmokeGrenade or BulletType.MolotovGrenade;

    /// <summary>
    /// The kind is checked first because Count would answer for any other kind with the molotovs.
    /// </summary>
    public int GrenadeCount(BulletType kind) => IsGrenade(kind) ? Count(kind) : 0;

    /// <summary>Returns false, leaving the pickup where it is, when there is no room for it.</summary>
    public bool FindedGrenade(int count, int type)
    {
        var kind = (BulletType)type;
        if (IsGrenade(kind))
        {
            // Only the count before the pickup is compared: with a maximum of 3, a player holding
            // 3 is refused, while one holding 2 gets the whole pickup.
            if (Count(kind) >= Maximum(kind))
                return false;
            Count(kind) += count;
        }
        ShowGrenades();
        return true;
    }

    /// <summary>Returns whether there was a grenade to throw.</summary>
    public bool SpendGrenade(BulletType kind)
    {
        if (!IsGrenade(kind))
            return false;
        Count(kind)--;
        ShowGrenades();
        return grenadesCount >= 0 && smokeGrenadesCount >= 0 && molotovGrenadesCount >= 0;
    }

    /// <summary>
    /// Returns the field itself and not its value, so that callers can write to it.
    /// </summary>
    private ref int Count(BulletType kind) =>
        ref kind == BulletType.Grenade
            ? ref grenadesCount
            : ref kind == BulletType.SmokeGrenade ? ref smokeGrenadesCount : ref molotovGrenadesCount;

    private int Maximum(BulletType kind) =>
        kind switch
        {
            BulletType.Grenade => MAX_GRENADES,
            BulletType.SmokeGrenade => MAX_SMOKE_GRENADES,
            _ => MAX_MOLOTOV_GRENADES,
        };

    private void RefillGrenades()
    {
        (grenadesCount, smokeGrenadesCount, molotovGrenadesCount) = (MAX_GRENADES, MAX_SMOKE_GRENADES, MAX_MOLOTOV_GRENADES);
        ShowGrenades();
    }

    /// <summary>
    /// OwnWindow is null on copies of other players, so their counts change without touching our
    /// display.
    /// </summary>
    private void ShowGrenades() => myPlayer.OwnWindow?.SetGrenades(grenadesCount, smokeGrenadesCount, molotovGrenadesCount);
}
