/*
 * Declares the weapon side of combat: contracts for shooting and throwing, a weapon base class
 * with its melee and bow descendants, and components for grenades, loot and effects. A weapon's
 * state sits in public fields of BaseWeaponScript, so other code can read and change it directly.
 * Actions here have empty bodies, and queries return constants.
 */
namespace Barnstorm.Game;

/// <summary>
/// Values follow the order of the names, from GunBullet at 0 to MolotovGrenade at 5, so a name put
/// in the middle shifts those after it.
/// </summary>
public enum BulletType
{
    GunBullet,
    Missile_1,
    Grenade,
    Arrow,
    SmokeGrenade,
    MolotovGrenade,
}

public enum ShootBtnMode
{
    ShootOnDown,
    ShootOnUp,
}

public interface IShootable
{
    void StartShoot(float holdStrength);
    void StopShooting();
    void PushBulletForRPC(Vector3 pos, Vector3 euler);
}

/// <summary>
/// Adds a throw that carries a strength, which PushBulletForRPC has no parameter for; an
/// implementer must still supply the whole shooting contract.
/// </summary>
public interface IIShootableThrowable : IShootable
{
    void ThrowBulletForRPC(Vector3 pos, Vector3 euler, float strength);
}

public partial class BaseWeaponScript : NetworkComponent
{
    public string gunId = "",
        fpsCameraPivotName = "";
    public float animIndex,
        shootDuration;
    public bool isReloading,
        isLoopShooting,
        hasShootCycle,
        continueSootAfterReload,
        isFinded;
    public ShootBtnMode shootBtnMode;
    public GunInfo gunInfo = new();
    public List<SceneObject> bulletPivots = [];
    public SceneObject? fpsCameraPivot;
    public NetworkView? parentNetworkView;

    public void Show(bool show) { }

    public void StartShooting(float holdStrength) { }

    public void StopShooting() { }

    public void PushBullet() { }

    public void OnShootCycleEnded() { }

    public void ShootFromRPC(Vector3 pos, Vector3 euler) { }

    public void ThrowFromRPC(Vector3 pos, Vector3 euler, float strength) { }

    /// <summary>
    /// Answers true whatever the weapon's state.
    /// </summary>
    public bool OnFindAmmo() => true;

    public void OnReload() { }

    public void OnReloadFinished() { }

    public void StopReloading() { }

    public void ResetAmmoCount() { }

    public void OnPlyerThrowGrenade() { }

    public void PlayShootSound() { }

    public void PlayReloadSound() { }

    public void PlayBoltSound() { }

    /// <summary>
    /// Gives 255, the largest byte, whichever skin was passed to ApplySkin.
    /// </summary>
    public byte GetCurrentSkinIndex() => 255;

    public void ApplySkin(byte skin) { }
}

public class BaseMeleeWeapon : BaseWeaponScript
{
    public void ApplyDamege() { }
}

public sealed class Bow : BaseMeleeWeapon
{
    public void ShowArrow() { }

    public void HideArrow() { }
}

public sealed class ArmGrenade : Component
{
    public NetworkView? parentNetworkView;

    public void Throw(float strength, float torque) { }
}

public sealed class LootGunBonus : Component
{
    public string gunId = "";

    public void SetIndex(int index) { }
}

public sealed class AmmoGenerator : Component
{
    public static AmmoGenerator instance = null!;
    public Template GrenadesPrefab = null!,
        MedsPrefab = null!,
        LootGunPrefab = null!;
}

public sealed class WeaponsPoolManager : Component
{
    public static WeaponsPoolManager instance = null!;
    public Template? floorTriggerPrefab;

    /// <summary>
    /// The result is nullable and is null here, so callers must check it before using the object.
    /// </summary>
    public SceneObject? PlayPlayerKillFX(Vector3 pos, Quaternion rot, Template fx) => null;

    public SceneObject? SpawnGrenade(Vector3 pos, Quaternion rot, byte type) => null;
}

public enum BonusType
{
    Ammo,
    HP,
    Smoke,
    Molotov,
    JetPack,
    LootGun,
    Grenades,
    Armor,
    Random,
}

public sealed class LootRespPoint : Component
{
    /// <summary>
    /// Holds Ammo, the enum's zero value, until something sets it.
    /// </summary>
    public BonusType bonusType;
}
