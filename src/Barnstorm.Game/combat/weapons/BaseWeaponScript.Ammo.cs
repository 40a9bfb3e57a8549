namespace Barnstorm.Game;

public partial class BaseWeaponScript
{
    /// <summary>Blades, saws and flames have no count worth showing.</summary>
    public bool spendsAmmo = true;
    public int MAX_AMMO = 50;
    public int _findedAmmoBonusCount = 6;
    public bool continueSootAfterReload = true;
    public bool isReloading;

    /// <summary>Rounds left. Only the owner's copy counts them, and pickups may overfill the magazine.</summary>
    public int ammo
    {
        get;
        set
        {
            field = value;
            OnAmmoChanged();
        }
    }

    public void Reload()
    {
        if (MAX_AMMO > 0 && ammo == MAX_AMMO)
            return;
        if (Player is null)
        {
            ResetAmmoCount();
            return;
        }
        isReloading = true;
        if (IsOurs)
            parentNetworkView!.Send(nameof(CharacterAnimation.ReloadR), To.All);
    }

    public void OnReload() => StopShooting();

    public void OnReloadFinished()
    {
        isReloading = false;
        ResetAmmoCount();
        if (continueSootAfterReload && Player?.characterAnimation.IsInAttackMode() == true)
            StartShooting(0);
    }

    public void StopReloading() => isReloading = false;

    public virtual void OnShootCycleEnded()
    {
        if (IsOurs && ammo == 0)
            Reload();
    }

    /// <summary>Takes an ammunition pickup, and tells whether it was used.</summary>
    public virtual bool OnFindAmmo()
    {
        ammo += _findedAmmoBonusCount;
        UpdateAmmoUI();
        return true;
    }

    public void ResetAmmoCount()
    {
        ammo = MAX_AMMO;
        UpdateAmmoUI();
    }

    public void OnPlyerThrowGrenade()
    {
        StopShooting();
        shootSound?.Stop();
        isReloading = false;
    }

    public void UpdateAmmoUI()
    {
        Hud?.SetAmmo(ammo);
        if (Hud is not null && Player is not null)
            WeaponSelectionWidget.instance.OrNull()?.SetAmmoCount(ammo);
        if (!spendsAmmo)
            Hud?.ShowEndlessAmmo();
    }

    protected void SpendRound()
    {
        // Nobody reloads a mounted gun, so it feeds itself.
        ammo = ammo <= 1 && Player is null ? MAX_AMMO : ammo - 1;
        UpdateAmmoUI();
    }

    /// <summary>For weapons whose load can be seen.</summary>
    protected virtual void OnAmmoChanged() { }
}
