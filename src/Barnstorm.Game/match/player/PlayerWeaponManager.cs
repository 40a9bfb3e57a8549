namespace Barnstorm.Game;

/// <summary>Carries a player's guns and grenades, and switches the gun on every client.</summary>
public sealed partial class PlayerWeaponManager : NetworkComponent
{
    /// <summary>On the wire: no gun, or no skin.</summary>
    public const byte None = 255;

    public CharacterMotor myPlayer = null!;
    public BaseWeaponScript? CurrentWeapon;

    /// <summary>The current gun's place in the catalogue; kept on the owner's client.</summary>
    public int CurrentWeaponIndex;

    /// <summary>What the owner's bullets aim at; the cameras keep it fresh.</summary>
    public Vector3 bulletTargetPoint;
    public SceneObject gunsContainer = null!;
    public PlayerGunPrefabData defaultGun = null!;
    public PlayerGunPrefabData defaultCaptureFlagGun = null!;
    public PlayerGunPrefabData defaultBattleRoyaleGun = null!;
    public PlayerGunPrefabData defaultPlantBombGun = null!;
    public PlayerGunPrefabData defaultSandboxGun = null!;
    public List<SceneObject> fpsCamPivots = [];

    /// <summary>Every gun made for this copy so far; those not in hand are hidden.</summary>
    public readonly List<BaseWeaponScript> createdGuns = [];

    public event Action? WeaponSwitched;

    public List<PlayerGunPrefabData> gunPrefabsdata => InvItemsPrefabDatabase.instance.PlayerGuns;

    /// <summary>The stored choice of gun, which starts as the default one.</summary>
    public string SelectedGunId
    {
        get
        {
            if (string.IsNullOrEmpty(StorageController.PlayerSelectedGun))
                StorageController.instance.SetPlayerSelectedGun(defaultGun.id);
            return StorageController.PlayerSelectedGun;
        }
    }

    public PlayerGunPrefabData DefaultGun => ImposedGun ?? defaultGun;

    /// <summary>The gun that the mode hands everybody, whatever they have chosen.</summary>
    private PlayerGunPrefabData? ImposedGun =>
        MultiplayerController.gameType switch
        {
            GameMode.Sandbox => defaultSandboxGun,
            GameMode.CaptureFlag => defaultCaptureFlagGun,
            GameMode.BattleRoyalePvP or GameMode.BattleRoyaleTeams => defaultBattleRoyaleGun,
            GameMode.PlantBomb => defaultPlantBombGun,
            _ => null,
        };

    public List<BaseWeaponScript> AllPlayerGuns() => createdGuns;

    public float WeaponIndexForAnimator() => CurrentWeapon?.animIndex ?? 0;

    public SceneObject FirstBulletPivot() => CurrentWeapon?.bulletPivots.FirstOrDefault() ?? CurrentWeapon?.Object ?? Object;

    public SceneObject? GetFPSPivot(string name) => fpsCamPivots.Find(pivot => pivot.Name == name);

    public void ShowGunsContainer(bool show) => gunsContainer.SetActive(show);

    public void HideCurrentGun(bool hide) => CurrentWeapon?.Show(!hide);

    public void SelectWeapon(string gunId) => SelectWeapon(IndexOf(gunId));

    public void SelectWeapon(int index)
    {
        if (gunPrefabsdata.ElementAtOrDefault(index)?.GetCurrentSkinIndex() is not { } skin)
            return;
        if (skin == None)
            View.Send(nameof(CreateWeaponRPC), To.All, (byte)index);
        else
            View.Send(nameof(CreateWeaponRPC), To.All, (byte)index, skin);
    }

    /// <summary>Takes a gun in hand without telling anybody, as the shop's preview does.</summary>
    public void EquipGun(string gunId)
    {
        if (IndexOf(gunId) is var index and >= 0)
            CreateWeaponRPC(GeneralUtils.ByteIt(index), gunPrefabsdata[index].GetCurrentSkinIndex());
    }

    public void EquipSelectedGun() => EquipGun(SelectedGunId);

    public void ApplyMeleeAttack()
    {
        if (View.IsMine && CurrentWeapon is BaseMeleeWeapon melee)
            melee.ApplyDamege();
    }

    public void OnRespawn()
    {
        CurrentWeapon?.Object.SetActive(true);
        RefillGrenades();
    }

    /// <summary>The body of a gun, made on first use and left hidden.</summary>
    public BaseWeaponScript? CreateGunBody(string gunId)
    {
        if (FindBody(gunId) is { } existing)
            return existing;
        var record = gunPrefabsdata.Find(gun => gun.id == gunId);
        if (record is null || Templates.Find(record.prefabPath) is not { } template)
            return null;
        var body = template.Instantiate(gunsContainer, root => root.SetActive(false)).Get<BaseWeaponScript>()!;
        body.Object.Name = gunId + "_GunSystem";
        body.fpsCameraPivot = GetFPSPivot(body.fpsCameraPivotName);
        body.parentNetworkView = View;
        body.gunInfo = record.gunInfo;
        createdGuns.Add(body);
        return body;
    }

    [Rpc(From.Owner)]
    public void CreateWeaponRPC(byte index) => CreateWeaponRPC(index, None);

    [Rpc(From.Owner)]
    public void CreateWeaponRPC(byte index, byte skin)
    {
        if (index >= gunPrefabsdata.Count || CreateGunBody(gunPrefabsdata[index].id) is not { } gun)
            return;
        myPlayer.playerTauntsManager.StopTauntR();
        CurrentWeapon?.Show(false);
        if (View.IsMine)
            CurrentWeaponIndex = index;
        ShowGunsContainer(!myPlayer.isInCar);
        CurrentWeapon = gun;
        gun.Show(true);
        if (skin != None)
            gun.ApplySkin(skin);
        WeaponSwitched?.Invoke();
        myPlayer.characterAnimation.OnWeaponSwitched();

        if (myPlayer.OwnWindow is not { } window)
            return;
        window.gameInputController.shootBtnMode = gun.shootBtnMode;
        window.gameInputController.ShowShootButtons();
        WeaponSelectionWidget.instance.OrNull()?.SetWeaponIcon(gun.gunInfo.gunIcon);
    }

    protected override void OnWake()
    {
        if (!View.IsMine)
            return;
        if (MultiplayerController.gameType == GameMode.Sandbox)
            MAX_GRENADES = 0;
        string gunId = ImposedGun?.id ?? SelectedGunId;
        // A stored gun that the catalogue no longer has would leave the player without a gun, and without its camera pivot.
        SelectWeapon(IndexOf(gunId) >= 0 ? gunId : defaultGun.id);
        PauseWindow.YTcameraModeToggle += OnYTcameraModeToggle;
    }

    protected override void OnStart() => RefillGrenades();

    protected override void OnDestroy() => PauseWindow.YTcameraModeToggle -= OnYTcameraModeToggle;

    private int IndexOf(string gunId) => gunPrefabsdata.FindIndex(gun => gun.id == gunId);

    private BaseWeaponScript? FindBody(string gunId) => createdGuns.Find(gun => gun.gunId == gunId);

    private void OnYTcameraModeToggle(bool isOn)
    {
        if (CurrentWeapon.Exists())
            GeneralUtils.SetLayerRecursively(CurrentWeapon.Object, isOn ? Layers.FirstPersonHidden : Layers.Player);
    }
}
