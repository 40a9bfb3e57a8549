/*
 * Shows the held gun's figures with a model on the backdrop, and lets its skins be tried, bought
 * and applied. SetGun fills the panel, while ShowSkins replaces the shop's buttons with one per
 * skin. A click on a skin is remembered in currentSkin, which the shop's buy and apply buttons
 * then act on. Models are kept in previewGuns and hidden rather than destroyed, to be shown again
 * later.
 */
namespace Barnstorm.Game;

/// <summary>The shop's gun panel: the held gun's figures, a large model of it, and its skins.</summary>
public sealed class GunPropsWidget : Component
{
    public Label currentLevel = null!;
    public Label damage = null!;
    public Label accurancy = null!;
    public Button upgButton = null!;
    public Template skinPrefab = null!;
    public SceneObject skinsContainer = null!;

    private readonly List<SceneObject> previewGuns = [];
    private BaseWeaponScript? currentGun;
    private GunSkin? currentSkin;

    private static ShopController Shop => ShopController.instance;
    private static SceneObject PreviewGunsContainer => MenuEnvObjectManager.instance.curMenuEnvObject.ShopGunPos;
    /// <summary>
    /// Looked up through the current gun on each use; null for a gun without skins, which also
    /// hides the skins button.
    /// </summary>
    private GunSkins? Skins => currentGun.OrNull()?.Get<GunSkins>();

    public void SetGun(BaseWeaponScript gun)
    {
        currentGun = gun;
        Show(true);
        // Levels count from zero, so level 0 of 5 reads "1/5".
        currentLevel.Text = $"{gun.gunInfo.currentLevel + 1}/{gun.gunInfo.maxUpgradeLevel}";
        damage.Text = $"{gun.gunInfo.damagePerSec}";
        accurancy.Text = $"{gun.gunInfo.accurancy}";
        ShowPreviewGun(gun, gun.GetCurrentSkinId());
        Shop.gunSkinsBtn.SetActive(Skins is not null);
        Skins?.ApplyLastSavedSkin();
    }

    public void Show(bool show)
    {
        Object.SetActive(show);
        PreviewGunsContainer.SetActive(show);
    }

    public void ShowSkins(BaseWeaponScript gun)
    {
        // A gun without skins leaves the list and the current gun as they are.
        if (gun.Get<GunSkins>() is not { skins.Count: > 0 } skins)
            return;
        currentGun = gun;
        Shop.gunSkinsBtn.SetActive(true);
        Shop.CleanShopItemBtns();
        foreach (var (index, skin) in skins.skins.Index())
            Shop.AddButton(skinPrefab, skinsContainer, skin.id, index + 1, () => OnSkinClick(gun, skin)).SetIcon(skin.icon);
    }

    public void OnBuyBtn()
    {
        // If the purchase is refused, the buy button stays as it was.
        if (currentSkin is not { } skin || !LocalStore.BuyItem(skin.price, () => Skins?.BuySkin(skin.id)))
            return;
        Shop.Offer(skin.id, skin.price, bought: true);
    }

    public void OnApplyBtn()
    {
        if (currentSkin is not null)
            Skins?.SaveSkinAsSelected(currentSkin.id);
    }

    /// <summary>Guns have no upgrades, so the button is never clickable.</summary>
    public void OnUpgradeBtnClick() { }

    protected override void OnWake() => upgButton.Interactable = false;

    private void OnSkinClick(BaseWeaponScript gun, GunSkin skin)
    {
        currentSkin = skin;
        Skins?.ApplySkin(skin.id);
        Shop.Offer(skin.id, skin.price, skin.IsBought);
        ShowPreviewGun(gun, skin.id);
    }

    private void ShowPreviewGun(BaseWeaponScript gun, string skinId)
    {
        // Models stay with the backdrop they were made on, which may have been put away since.
        previewGuns.RemoveAll(made => !made.Exists());
        previewGuns.ForEach(made => made.SetActive(false));
        // A model is matched by gun and by backdrop, so the same gun gets another model on another
        // backdrop.
        var model =
            previewGuns.Find(made => made.Name == gun.gunId && made.Parent == PreviewGunsContainer)
            ?? CreatePreviewGun(gun.gunId);
        if (model is null)
            return;
        model.SetActive(true);
        // A variant is found by its name, gun id followed by skin id: for gun "a" and skin "b"
        // only the child "ab" is shown. With an empty skin id the variants stay as they were.
        if (skinId.Length > 0)
            foreach (var variant in model.Children)
                variant.SetActive(variant.Name == gun.gunId + skinId);
    }

    private SceneObject? CreatePreviewGun(string gunId)
    {
        // Without a template for the gun no model is shown, as the others are hidden by now.
        if (Templates.Find(LootGunBonus.PreviewPath + gunId)?.Instantiate(PreviewGunsContainer) is not { } model)
            return null;
        (model.Name, model.LocalPosition, model.LocalRotation) = (gunId, Vector3.Zero, Quaternion.Identity);
        previewGuns.Add(model);
        return model;
    }
}
