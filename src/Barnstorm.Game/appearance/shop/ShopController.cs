/*
 * Runs a visit to the shop from OnShow to OnLeaveShop. Choosing a mode lists its items and dresses
 * the character from the profile; clicking an item previews it, and Offer then shows the button to
 * buy or apply it. Buying also applies, and applying stores the choice. productMode and
 * lastSelectedShopItem carry the state between these steps, except for gun skins, whose choice the
 * gun panel remembers. Things tried on but not stored are undone on leaving.
 */
namespace Barnstorm.Game;

/// <summary>The menu shop: lists the catalogue, previews items, sells them for coins and stores them in the profile.</summary>
public sealed partial class ShopController : Component
{
    private const string AppliedText = "Applied";
    private const string ApplyKey = "apply";

    public static ShopController instance = null!;

    public SceneObject BuyButton = null!;
    public SceneObject ApplyButton = null!;
    public Label ApplyBtnLabel = null!;
    public Label PriceLabel = null!;
    public Label BalanceLabel = null!;
    public SceneObject NotEnoughMoneyPanel = null!;
    public GunPropsWidget gunPropsWidget = null!;
    public SceneObject gunSkinsBtn = null!;
    public VehicleColorPicker vehicleColorPicker = null!;
    public SceneObject wheelsButton = null!;
    public ClothingSlidersController fitEditor = null!;

    private BasePreviewPrefabItem? lastSelectedShopItem;
    /// <summary>
    /// Set when buying and cleared on leaving, so that several purchases in one visit are saved
    /// together.
    /// </summary>
    private bool hasSessionBought;

    /// <summary>Raised whenever the list is built for a mode.</summary>
    public event Action<ProductMode>? Listed;

    public ProductMode productMode { get; private set; }

    private static MenuEnvObject Backdrop => MenuEnvObjectManager.instance.curMenuEnvObject;
    private static InvItemsPrefabDatabase Catalogue => InvItemsPrefabDatabase.instance;

    public void OnShow()
    {
        wheelsButton.SetActive(false);
        List(ProductMode.WeaponsCat1);
        ApplyLastBoughtParams(excludeSkinSuit: false);
        // The character was created at its place in the main menu. Clearing its local values puts
        // it exactly on the shop's anchor.
        Preview.Object.SetParent(Backdrop.playerPosInShop);
        Preview.Object.ResetAllLocals();
        ShowHeldGun();
        vehicleColorPicker.HideAll();
    }

    public void OnLeaveShop()
    {
        DestroyShopCar();
        gunPropsWidget.Show(false);
        StopPlayerAnimation(false);
        // Takes off whatever was only tried on.
        WearStoredLook();
        if (hasSessionBought)
            GameProgressSaveManager.instance.SaveGameProgress();
        hasSessionBought = false;
        Backdrop.carsCamera.SetActive(false);
    }

    public void OnBtnChangeMode(ProductMode mode)
    {
        List(mode);
        ApplyLastBoughtParams(excludeSkinSuit: false);
        // Paints are listed from the vehicle on show, so it has to outlast the change to them. In
        // Vehicles mode the click below replaces it.
        if (mode is not (ProductMode.Vehicles or ProductMode.VehicleTexSkin))
            DestroyShopCar();
        MoveCamera();
        Preview.Object.LocalRotation = Quaternion.Identity;
        vehicleColorPicker.HideAll();
        wheelsButton.SetActive(mode == ProductMode.Vehicles);

        // Vehicle and animal lists open with their first item already on show; an empty list opens
        // with none.
        var opensOnFirstItem = mode.ShowsVehicle && mode != ProductMode.Wheels;
        if (opensOnFirstItem && tempList.Count > 0)
            OnShopItemButtonClick(tempList[0]);
        Backdrop.carsCamera.SetActive(opensOnFirstItem);
        if (mode.ShowsGun)
            ShowHeldGun();
        else
            gunPropsWidget.Show(false);
        fitEditor.OnProductModeChange(mode);
    }

    public void OnShopItemButtonClick(BasePreviewPrefabItem item)
    {
        lastSelectedShopItem = item;
        ShowPreview(item);
        // The vehicle stays for wheels and paints too, since these are tried on it.
        if (!productMode.ShowsVehicle)
            DestroyShopCar();
        Offer(item.id, item.price, item.IsBought, item.IsLocked);
        MoveCamera();
        // Comes after the preview, because the editor works on the pivot of the item just put on.
        fitEditor.OnShopItemClick(productMode, item);
    }

    /// <summary>Marks an item in the list and shows the button that buys or applies it.</summary>
    public void Offer(string itemId, int price, bool bought, bool locked = false)
    {
        foreach (var button in shopItemButtons)
            button.chosenMark.SetActive(button.Object.Name == itemId);
        PriceLabel.Text = $"{price}";
        // An applied item says so. Otherwise the text comes from the label's own localizer if it
        // has one, or is fetched by key.
        if (bought && IsApplied(itemId))
            ApplyBtnLabel.Text = AppliedText;
        else if (ApplyBtnLabel.Object.Get<LocalizedLabel>() is { } label)
            label.SetTextByKey(ApplyKey);
        else
            ApplyBtnLabel.Text = LocalizatioManager.GetStringByKey(ApplyKey);
        // At most one of the two shows: buy for an item neither bought nor locked, apply for a
        // bought one, and none for a locked one not yet bought.
        BuyButton.SetActive(!bought && !locked);
        ApplyButton.SetActive(bought);
    }

    /// <summary>Whether the item is the one that the profile wears or holds now, so that the button says so.</summary>
    private bool IsApplied(string itemId)
    {
        // Null for a gun skin, as those are not in tempList; all checks below then fail and the
        // answer is no.
        var item = tempList.Find(listed => listed.id == itemId);
        if (productMode.SlotOf(item) is { } slot)
            return slot.StoredId == itemId;
        if (productMode.ShowsGun)
            return StorageController.PlayerSelectedGun == itemId;
        if (productMode == ProductMode.Skins)
            return StorageController.SelectedSkin == itemId;
        // Each type of head has its own stored suit, so the suit is compared with the one for its
        // type.
        return item is SkinSuitPrefabItem suit && StorageController.GetSelectedSkinSuit(suit.skinType.ToString()) == itemId;
    }

    public void OmBuyBtnClick()
    {
        // A click on a gun skin does not set lastSelectedShopItem, so the panel has to buy the
        // skin it remembers.
        if (productMode == ProductMode.GunSkins)
        {
            gunPropsWidget.OnBuyBtn();
            hasSessionBought = true;
            return;
        }
        if (lastSelectedShopItem is not { } item)
            return;
        if (!LocalStore.BuyItem(item))
        {
            Log.Message("not enough coins");
            NotEnoughMoneyPanel.SetActive(true);
            return;
        }
        // Offer comes first because it rewrites the label, which applying then sets to the applied
        // text.
        Offer(item.id, item.price, bought: true);
        OmApplyBtnClick();
        AnaliticsManager.LogBuyGood(item.id);
        hasSessionBought = true;
        // The editor ignored the item while it was not bought, so it has to be told now for its
        // button to become clickable.
        fitEditor.OnItemBought(item);
    }

    public void OmApplyBtnClick()
    {
        // A paint is handed to the colour picker with its vehicle still on show, and the label is
        // left alone.
        if (productMode == ProductMode.VehicleTexSkin)
        {
            if (lastSelectedShopItem is VehicleTextureSkin paint)
                vehicleColorPicker.OnApplyBtn(paint);
            return;
        }
        if (productMode == ProductMode.GunSkins)
            gunPropsWidget.OnApplyBtn();
        else if (lastSelectedShopItem is { } item)
            ApplyBought(item);
        ApplyBtnLabel.Text = AppliedText;
    }

    public void OnGunSkinsBtn()
    {
        // Listing this mode empties the strip, and the held gun's skins then fill it. Without a
        // gun or skins it stays empty.
        List(ProductMode.GunSkins);
        if (Preview.playerWeaponManager.CurrentWeapon.OrNull() is { } gun)
            gunPropsWidget.ShowSkins(gun);
    }

    /// <summary>
    /// Goes straight to List, so the vehicle on show, the camera and the character stay as they
    /// are.
    /// </summary>
    public void OnVehicleSkinsBtn() => List(ProductMode.VehicleTexSkin);

    /// <summary>
    /// OnBtnChangeMode would remove the vehicle that the wheels are to be tried on.
    /// </summary>
    public void OnGoToWheelsBtn() => List(ProductMode.Wheels);

    protected override void OnWake()
    {
        instance = this;
        LocalStore.CurrencyBalanceChanged += ShowBalance;
        GameProgressSaveManager.UpdatedProgressFromCloud += WearStoredLook;
    }

    protected override void OnDestroy()
    {
        // These events belong to the classes and outlive the shop, so without this a destroyed
        // shop would still be called.
        LocalStore.CurrencyBalanceChanged -= ShowBalance;
        GameProgressSaveManager.UpdatedProgressFromCloud -= WearStoredLook;
    }

    private void ShowBalance(int balance) => BalanceLabel.Text = $"{balance}";

    /// <summary>
    /// Where a choice goes depends on its kind: slot items, guns, heads and suits go to the
    /// profile, while wheels go to the vehicle on show.
    /// </summary>
    private void ApplyBought(BasePreviewPrefabItem item)
    {
        if (productMode.SlotOf(item) is { } slot)
            slot.Store(item.id);
        else if (productMode.ShowsGun)
        {
            StorageController.instance.SetPlayerSelectedGun(item.id);
            ShowHeldGun();
        }
        else if (productMode == ProductMode.Skins)
            StorageController.SelectedSkin = item.id;
        else if (item is SkinSuitPrefabItem suit)
            StorageController.SetSelectedSkinSuit(suit.id, suit.skinType.ToString());
        else if (productMode == ProductMode.Wheels && Enum.TryParse(item.id, out WheelType wheels))
            shopCarHolder?.Get<CarCloneAssist>()?.OnWheelSelected(wheels);
    }

    private void MoveCamera()
    {
        var anchor = productMode.ShowsVehicle ? Backdrop.shopCamPosForVehicles : Backdrop.shopCamPosForOtherProductTypes;
        var camera = ScreenManager.instance.mainCamera;
        // A move still running from an earlier click would pull against the new one. The rotation
        // jumps at once, and only the position glides.
        camera.KillTweens();
        camera.Rotation = anchor.Rotation;
        camera.MoveTo(anchor.Position, Backdrop.screenTransitionTime);
    }
}
