/*
 * Starts and stops firing, passes on shots and throws grenades, with the owner deciding and the
 * other copies following by RPC. A grenade takes two messages: ThrowGrenade sends the kind, which
 * each copy keeps in bufGrenadeType while its animation plays, and the animation event then makes
 * the owner send the release point, where each copy spends a grenade and spawns its own. Firing is
 * guarded by isNowShooting and lastShootTime, which the start and stop RPCs keep up to date.
 */
namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    private const float ThrowStrength = 13;
    private const float MaxThrowSpin = 22;

    public bool isNowShooting;

    private float lastShootTime;

    /// <summary>The kind of grenade being thrown.</summary>
    public byte bufGrenadeType { get; private set; }

    /// <summary>Where the first-person camera hangs for the current weapon.</summary>
    public SceneObject? FPSCameraPosition => Weapon?.fpsCameraPivot;

    public bool IsSeenThroughOwnEyes => View.IsMine && CarOrPlayerSwitcher.instance.OrNull() is { fpsCam.IsRunning: true };

    private BaseWeaponScript? Weapon => playerWeaponManager.CurrentWeapon.OrNull();
    /// <summary>
    /// A gun that is hidden counts as not drawn, so animation events that arrive meanwhile fire and
    /// hit nothing.
    /// </summary>
    private BaseWeaponScript? DrawnWeapon => Weapon is { Object.IsActive: true } weapon ? weapon : null;

    public void SelectWeapon(string gunId) => playerWeaponManager.SelectWeapon(gunId);

    /// <summary>Only the start and stop of firing are sent; every copy's attack clip then times its own shots.</summary>
    public void StartShoot(float holdStrength)
    {
        // The pause is measured from the last start: with a shootDuration of 0.5 and a start at
        // 10.0, a call at 10.3 is refused.
        if (isNowShooting || Weapon is not { isReloading: false } weapon || Time.Now - lastShootTime < weapon.shootDuration)
            return;
        FaceThirdPersonAim();
        isNowShooting = true;
        if (!View.IsMine)
            return;
        // Run directly so that the owner fires without waiting for the network; the message
        // therefore goes to the others only, or the owner would start twice.
        StartShootRPC();
        View.Send(nameof(StartShootRPC), To.Others);
    }

    public void StopShooting()
    {
        if (!View.IsMine)
            return;
        StopShootingRPC();
        View.Send(nameof(StopShootingRPC), To.Others);
    }

    public void OnCursorFindAim() => StartShoot(0);

    public void OnCursorLostAim() => StopShooting();

    public void PushBullet() => DrawnWeapon?.PushBullet();

    public void ApplyMeleeAttack()
    {
        if (DrawnWeapon is not null)
            playerWeaponManager.ApplyMeleeAttack();
    }

    public void PushBulletForRPC(Vector3 pos, Vector3 euler) => View.Send(nameof(PushBulletRPC), To.All, pos, euler);

    public void ThrowBulletForRPC(Vector3 pos, Vector3 euler, float strength) =>
        View.Send(nameof(ThrowBulletRPC), To.All, pos, euler, strength);

    public void ThrowGrenade(int type)
    {
        // This only checks the owner's count. The grenade is spent at release, in ThrowGrenadeEvR.
        if (!View.IsMine || playerWeaponManager.GrenadeCount((BulletType)type) <= 0)
            return;
        FaceThirdPersonAim();
        View.Send(nameof(ThrowGrenadeRPC), To.All, (byte)type);
    }

    public void ThrowGrenadeAnimEvent()
    {
        // The owner's pivot is sent because another copy's hand may be elsewhere at that moment.
        // An owner who dies before the release sends nothing, so no grenade is spent.
        if (View.IsMine && IsAlive)
            View.Send(nameof(ThrowGrenadeEvR), To.All, grenagePivot.Position, grenagePivot.Forward, bufGrenadeType);
    }

    public void ThrowGrenadeAnimEventEnd()
    {
        playerWeaponManager.HideCurrentGun(false);
        // A trigger held through the throw fires on, and needs its flame and sound back.
        if (characterAnimation.IsInAttackMode())
            Weapon?.StartShooting(0);
    }

    [Rpc(From.Owner)]
    public void StartShootRPC()
    {
        if (Weapon is not { } weapon)
            return;
        lastShootTime = Time.Now;
        weapon.StartShooting(0);
        characterAnimation.Shoot();
    }

    [Rpc(From.Owner)]
    public void StopShootingRPC()
    {
        // Cleared even when there is no weapon, since StartShoot refuses to start while it is set.
        isNowShooting = false;
        characterAnimation.UnShoot();
        Weapon?.StopShooting();
    }

    [Rpc(From.Owner)]
    public void PushBulletRPC(Vector3 pos, Vector3 euler) => Weapon?.ShootFromRPC(pos, euler);

    [Rpc(From.Owner)]
    public void ThrowBulletRPC(Vector3 pos, Vector3 euler, float strength) => Weapon?.ThrowFromRPC(pos, euler, strength);

    [Rpc(From.Owner)]
    public void ThrowGrenadeRPC(byte type)
    {
        if (!PlayerWeaponManager.IsGrenade((BulletType)type))
            return;
        bufGrenadeType = type;
        characterAnimation.ThrowGrenade();
        Weapon?.OnPlyerThrowGrenade();
    }

    [Rpc(From.Owner)]
    public void ThrowGrenadeEvR(Vector3 position, Vector3 direction, byte type)
    {
        // The order matters: a copy that is already dead returns before SpendGrenade can lower its
        // count.
        if (!IsAlive || !playerWeaponManager.SpendGrenade((BulletType)type))
            return;
        var spawned = WeaponsPoolManager.instance.SpawnGrenade(position, Quaternion.Look(direction), type);
        if (spawned?.Get<ArmGrenade>() is not { } grenade)
            return;
        // The spin is drawn on each client and not sent, so it can differ between copies of the
        // same throw.
        grenade.Throw(ThrowStrength, Rng.Range(0, MaxThrowSpin));
        grenade.SetParentView(View);
    }

    /// <summary>Only the third-person camera keeps the look point fresh; in first person the body already faces the aim.</summary>
    private void FaceThirdPersonAim()
    {
        if (CarOrPlayerSwitcher.instance.IsTpsActive())
            RotateToTargetPoint();
    }
}
