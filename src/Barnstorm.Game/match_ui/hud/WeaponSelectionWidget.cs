/*
 * Shows the gun in hand with its ammunition, and opens a grid of guns to switch to. OnClickMe
 * rebuilds the grid from our player's gun data, shows it and hides the widget's own icon; picking
 * a gun or calling OnClickMe again closes the grid and brings the icon back. The buttons are
 * pooled, so a rebuild first returns the old ones.
 */
namespace Barnstorm.Game;

/// <summary>The current gun with its ammunition, and the picker of every gun that we may use.</summary>
public sealed class WeaponSelectionWidget : Component
{
    private const int Rows = 3,
        MostColumns = 7;

    public static WeaponSelectionWidget instance = null!;

    public Label ammoCountLabel = null!;
    public Image weaponIcon = null!;
    public UiRect scroll = null!;
    public GridLayout scollContent = null!;
    public Template weaponSelectionButtonPrefab = null!;

    /// <summary>What the picker's frame adds to the width of its cells.</summary>
    public float frameWidth;

    private readonly List<Button> btns = [];

    public void SetAmmoCount(int count) => ammoCountLabel.Text = count.ToString();

    public void SetWeaponIcon(Texture? icon) => weaponIcon.Texture = icon;

    public void OnClickMe()
    {
        if (scroll.Object.ActiveSelf)
        {
            CloseWidget();
            return;
        }
        ShowBoughtGunsList();
        scroll.Object.SetActive(true);
        ShowMyBtn(false);
    }

    /// <summary>
    /// Switches off the images and not the object, because deactivating the object would run
    /// OnDisable and close the picker that has just opened.
    /// </summary>
    public void ShowMyBtn(bool show) => Get<Image>()!.Enabled = weaponIcon.Enabled = show;

    public void CloseWidget()
    {
        ammoCountLabel.Object.SetActive(true);
        scroll.Object.SetActive(false);
        ShowMyBtn(true);
    }

    public void UpdateGunsList() => ShowBoughtGunsList();

    public void ShowBoughtGunsList()
    {
        if (GameController.instance.OrNull()?.OurPlayer.OrNull() is not { } player)
            return;
        foreach (var button in btns)
        {
            // A pooled button would otherwise keep its old handler, and in its next use would
            // select the earlier gun as well.
            button.ClearListeners();
            Pool.Recycle(button.Object);
        }
        btns.Clear();

        foreach (var gun in player.playerWeaponManager.gunPrefabsdata)
            if (IsUsable(gun, player.playerWeaponManager))
                AddButton(gun, player);
        // Whole-number division: 7 guns give (7 + 3) / 3 = 3 columns, and from 18 guns on the
        // result stays at 7.
        int columns = Math.Min(MostColumns, (btns.Count + Rows) / Rows);
        scroll.Width = columns * (scollContent.CellSize.X + scollContent.Spacing) + frameWidth;
    }

    protected override void OnWake() => instance = this;

    /// <summary>An open picker must not outlast a death or a ride, or it would keep the pointer free afterwards.</summary>
    protected override void OnDisable() => CloseWidget();

    private static bool IsUsable(PlayerGunPrefabData gun, PlayerWeaponManager weapons)
    {
        var created = weapons.createdGuns.Find(weapon => weapon.gunId == gun.id);
        // A gun that is locked or hidden is refused at once; one that we have not bought goes on
        // only if the player already has it among the created guns.
        if (!gun.UnlockedAndVisible || !gun.IsBought && created == null)
            return false;
        bool purchasesCount =
            MultiplayerController.gameType is not (GameMode.CaptureFlag or GameMode.PlantBomb)
            && !MultiplayerController.gameType.IsBattleRoyale;
        // A gun with isFinded set counts in all modes. Otherwise the mode decides: a bought gun
        // that is not free is offered in TeamFight but not in CaptureFlag.
        return created is { isFinded: true } || (purchasesCount ? gun.IsBought : gun.gunInfo.isFreeItem);
    }

    private void AddButton(PlayerGunPrefabData gun, CharacterMotor player)
    {
        var button = Pool.Spawn(weaponSelectionButtonPrefab, scollContent.Object).Get<Button>()!;
        button.Object.Name = gun.id;
        button.Object.Children[0].Get<Image>()!.Texture = gun.gunInfo.gunIcon;
        button.Clicked += () =>
        {
            player.SelectWeapon(gun.id);
            CloseWidget();
        };
        btns.Add(button);
    }
}
