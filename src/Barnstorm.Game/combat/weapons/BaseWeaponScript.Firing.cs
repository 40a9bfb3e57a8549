/*
 * Carries a weapon from trigger to projectile. StartShooting and StopShooting run the looped
 * sound, the effects and the animator, while the attack animation calls PushBullet for each shot.
 * That goes through CreateBullet, which aims, spreads and arms what MakeBullet launches, and only
 * the owner's copy then spends a round. Relayed shots enter at ShootFromRPC instead, with their
 * pose already settled.
 */
namespace Barnstorm.Game;

public partial class BaseWeaponScript
{
    public BulletType bulletType;

    /// <summary>The weapon's own projectile, which wins over <see cref="bulletType"/>.</summary>
    public Template? bulletPrefab;
    public List<SceneObject> bulletPivots = [];
    public ShootType shootType;

    /// <summary>The owner fires along the muzzle instead of at the aim point.</summary>
    public bool doNotOvveridePivotDir;

    public bool isShooting;
    public float shootStartTime;
    public int shootedBulletsCount;
    public BaseBulletScript? currentBullet;

    /// <summary>The muzzle point of a shot that uses only one.</summary>
    protected int NextPivot => shootType == ShootType.ByQueue ? shootedBulletsCount % bulletPivots.Count : 0;

    public virtual void StartShooting(float holdStrength)
    {
        // An empty weapon starts neither loop nor animation; the reload is left to PushBullet or
        // OnShootCycleEnded.
        if (ammo <= 0)
            return;
        if (isLoopSound && shootSound is { IsRunning: true })
        {
            shootSound.Loop = true;
            shootSound.Play();
            PlayEffects(true);
        }
        if (animator is { Object.IsActive: true })
        {
            animator.Set(shoot, true);
            animator.Play(shoot);
        }
    }

    public virtual void StopShooting()
    {
        isShooting = false;
        animator?.Set(shoot, false);
        if (!isLoopSound)
            return;
        if (isReloading)
            shootSound?.Loop = false;
        shootSound?.Stop();
        PlayEffects(false);
    }

    /// <summary>One shot; raised on every client by the attack animation.</summary>
    public virtual void PushBullet()
    {
        // Exactly zero rounds starts a reload, whereas a negative count only clicks.
        if (ammo == 0)
        {
            Reload();
            return;
        }
        if (ammo < 0)
        {
            DryFire();
            return;
        }
        ShowShot();
        if (shootType == ShootType.AllAtOne)
            for (int pivot = 0; pivot < bulletPivots.Count; pivot++)
                CreateBullet(pivot);
        else
            CreateBullet(NextPivot);
        // One round is spent per shot, not per projectile: four muzzle points fired together still
        // cost one.
        if (IsOurs)
            SpendRound();
    }

    public virtual void CreateBullet(int pivotIndex)
    {
        isShooting = true;
        // PushBullet has already read NextPivot by now, so with three muzzle points in turn the
        // shots use 0, 1, 2 and then 0 again.
        shootedBulletsCount++;
        var pivot = bulletPivots[pivotIndex];
        // The owner's shot turns from the muzzle to the aim point; other copies can only follow
        // their own muzzle.
        var rotation = IsOurs && !doNotOvveridePivotDir ? TowardsAim(pivot) : pivot.Rotation;
        if (MakeBullet(pivot.Position, rotation) is not { } bullet)
            return;
        var spread = gunInfo.errorDelta;
        // Subtracting 0.5 centres the spread: a width of 4 degrees turns the shot by at most 2
        // either way.
        bullet.Object.LocalEuler += new Vector3(spread.X * (Rng.Value - 0.5f), spread.Y * (Rng.Value - 0.5f), 0);
        // This has to follow the spread, since SetDamage fixes the direction of flight and a
        // GunBullet casts its ray there and then.
        bullet.SetDamage(damage);
    }

    /// <summary>Fires a shot whose pose the owner has relayed.</summary>
    public virtual void ShootFromRPC(Vector3 pos, Vector3 euler)
    {
        // No spread is added, as the relayed angles are used as they come, and the ammunition
        // count is left alone.
        MakeBullet(pos, Quaternion.Euler(euler))?.SetDamage(damage);
        PlayUnlessPlaying();
        if (!isLoopSound)
            PlayEffects(true);
        Hud?.SetAmmo(ammo);
    }

    /// <summary>Throws what the owner has relayed; only throwing weapons do.</summary>
    public virtual void ThrowFromRPC(Vector3 pos, Vector3 euler, float strength) { }

    protected static Quaternion TowardsAim(SceneObject pivot) =>
        OurPlayer is { } player ? Quaternion.Look(player.playerWeaponManager.bulletTargetPoint - pivot.Position) : pivot.Rotation;

    /// <summary>
    /// The result is null when no bulletPrefab is set and the pool manager is absent, so callers
    /// must check it.
    /// </summary>
    protected BaseBulletScript? MakeBullet(Vector3 position, Quaternion rotation) =>
        currentBullet = bulletPrefab is null
            ? WeaponsPoolManager.instance.OrNull()?.Shoot(bulletType, position, rotation, parentNetworkView, IsOurs)
            : BaseBulletScript.Launch(bulletPrefab, position, rotation, parentNetworkView, IsOurs);

    protected void ShowShot()
    {
        // A looped sound is started by StartShooting, so a single shot only notes its time.
        if (isLoopSound)
        {
            shootStartTime = Time.Now;
            return;
        }
        PlayEffects(true);
        shootSound?.PlayOnce(shootSound.Sound);
    }

    protected void PlayUnlessPlaying()
    {
        if (shootSound is { IsPlaying: false })
            shootSound.Play();
    }

    protected void DryFire()
    {
        shootSound?.Stop();
        shootSound?.PlayOnce(dryFireClip);
    }

    /// <summary>The first thing that a line from a muzzle point meets, the carrier aside.</summary>
    protected bool CastAhead(SceneObject pivot, float length, out Hit hit) =>
        Strikes.CastLine(pivot.Position, pivot.Position + pivot.Forward * length, Layers.Shootable, parentNetworkView, out hit);

    private void PlayEffects(bool play)
    {
        PlayMuzzleFlashes(play);
        PlayShellFX(play);
    }
}
