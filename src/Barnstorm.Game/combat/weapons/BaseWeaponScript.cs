namespace Barnstorm.Game;

/// <summary>
/// A hand-held or mounted weapon. Every client's copy makes its own projectiles and effects; only the copy on the
/// carrier's owner counts ammunition and deals damage.
/// </summary>
public partial class BaseWeaponScript : Component
{
    /// <summary>The flag and the state of the weapon's own animator.</summary>
    public const string shoot = "Shoot";

    public WeaponClass weaponClass;
    public WeaponMenuCategory weaponMenuCategory;
    public string gunId = "";
    public GunInfo gunInfo = new();
    public ShootBtnMode shootBtnMode;
    public bool showCrosshair = true;
    public bool hasSniperMode;
    public float animIndex;

    /// <summary>The least seconds between two starts of firing.</summary>
    public float shootDuration = 0.1f;
    public float autoshootAimDelay = 0.08f;
    public bool isLoopShooting;
    public bool hasShootCycle;
    public string fpsCameraPivotName = "";
    public SceneObject? fpsCameraPivot;

    /// <summary>The carrier's view; its owner is the weapon's.</summary>
    public NetworkView? parentNetworkView;

    /// <summary>The vehicle that relays this weapon's shots; hand-held weapons have none.</summary>
    public IShootable? shootRPCDelegate;

    /// <summary>Picked up during the match rather than owned.</summary>
    public bool isFinded;

    public SoundSource? shootSound;
    public Sound? dryFireClip;
    public Sound? reloadSound;
    public Sound? boltSound;
    public bool isLoopSound;
    public Animator? animator;
    public List<ParticleEmitter> muzzleFlashes = [];
    public ParticleEmitter? shellFX;

    public float damage => gunInfo.damage;
    public int parentViewID => parentNetworkView?.Id ?? 0;
    public bool IsBought => InvItemsPrefabDatabase.instance.GetGun(gunId).IsBought;
    public CharacterMotor? Player => field ??= Object.GetInParents<CharacterMotor>();

    protected bool IsOurs => parentNetworkView.OrNull() is { IsMine: true };

    /// <summary>The match window, if this weapon may write to it. The master owns every parked vehicle without using its gun.</summary>
    protected GameWindow? Hud =>
        IsOurs && (Player is not null || OurPlayer?.mySittingCarViewID == parentViewID) ? GameWindow.instance.OrNull() : null;

    protected static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    public virtual void Show(bool show) => Object.SetActive(show);

    protected override void OnWake()
    {
        if (Player is { } player)
            parentNetworkView = player.View;
        shootSound ??= Get<SoundSource>();
        animator ??= Get<Animator>();
        ammo = MAX_AMMO;
    }

    protected override void OnStart()
    {
        if (parentNetworkView is null)
            return;
        ShowControls();
        UpdateAmmoUI();
        shootSound?.Loop = isLoopSound;
        if (bulletPrefab is not null && GameController.instance.Exists())
            Pool.Reserve(bulletPrefab);
    }

    protected override void OnEnable()
    {
        isReloading = false;
        if (parentNetworkView is null)
            return;
        UpdateAmmoUI();
        ShowControls();
        Hud?.ShowCrosshair(showCrosshair);
        UpdateHandsMesh();
    }

    protected override void OnDisable() => shootSound?.Stop();

    private void ShowControls()
    {
        if (Hud?.gameInputController is not { } controls)
            return;
        controls.shootBtnMode = shootBtnMode;
        controls.ShowShootButtons();
        controls.ShowSniperModeBtn(hasSniperMode);
    }

    /// <summary>Clips may mark a shot with this; the shot sound itself follows the firing.</summary>
    public void PlayShootSound() { }

    public void PlayReloadSound() => shootSound?.PlayOnce(reloadSound);

    public void PlayBoltSound() => shootSound?.PlayOnce(boltSound);

    public void PlayMuzzleFlashes(bool play)
    {
        foreach (var flash in muzzleFlashes)
            Switch(flash, play);
    }

    public void PlayShellFX(bool play) => Switch(shellFX, play);

    private static void Switch(ParticleEmitter? effect, bool play)
    {
        if (play)
            effect?.Play();
        else
            effect?.Stop();
    }
}
