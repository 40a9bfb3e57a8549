/*
 * Looks after what stands in the shop: the preview character, created when first needed, and at
 * most one vehicle or animal in shopCarHolder. ShowPreview tries a clicked item on without storing
 * it, and WearStoredLook undoes such trials from the profile. Dressing goes from head to suit to
 * single items, since the suit is chosen by the head and the items sit on pivots that a suit takes
 * over. A new vehicle or animal replaces the last one and has the parts that would move it
 * switched off.
 */
namespace Barnstorm.Game;

// The preview character, and the vehicle or animal on show.
public sealed partial class ShopController
{
    private const string PlayerTemplate = "P_Player";

    public PlayerShopPreview? playerShopPreview { get; private set; }
    public SceneObject? shopCarHolder { get; private set; }

    /// <summary>
    /// Reading this may create the character, so code that must not do so tests playerShopPreview
    /// instead.
    /// </summary>
    private PlayerShopPreview Preview => playerShopPreview ?? CreateMenuPlayer();
    private PlayerClothingManager Clothing => Preview.playerClothingManager;

    /// <summary>Creates the preview character unless it exists.</summary>
    public PlayerShopPreview CreateMenuPlayer()
    {
        if (playerShopPreview is not null)
            return playerShopPreview;
        var anchor = Backdrop.playerPosInMainMenu;
        var preview = Templates
            .Find(PlayerTemplate)!
            .Instantiate(anchor.Position, anchor.Rotation, anchor)
            .Get<PlayerShopPreview>()!;
        // Has to be set before the character is dressed: dressing reads Preview, which would
        // otherwise create another character, and so on without end.
        playerShopPreview = preview;
        preview.characterMotor.Enabled = false;
        preview.characterMotor.characterAnimation.Enabled = false;
        preview.characterMotor.characterAnimation.SetSpeedK(CharacterAnimation.Standing);
        ApplyLastBoughtParams(excludeSkinSuit: false);
        return preview;
    }

    /// <summary>Dresses the preview from the profile, on whichever head it has now.</summary>
    public void ApplyLastBoughtParams(bool excludeSkinSuit)
    {
        // The suit comes first, because the one worn before may forbid some of the items.
        if (!excludeSkinSuit)
        {
            var head = Clothing.CurrentSkin.skinType;
            // A suit is stored per type of head, so the type worn now decides which one is looked
            // up.
            Clothing.WearSkinSuit(Catalogue.GetSkinSuit(StorageController.GetSelectedSkinSuit(head.ToString()), head));
            EquipSelectedGun();
        }
        foreach (var slot in ClothingSlots.All)
        {
            // An empty slot is passed on too, with neither item nor fit, so that all slots follow
            // the profile.
            var item = slot.Find(slot.StoredId);
            Clothing.Wear(slot, item, item is null ? null : ClothingSlidersController.GetTrDataForItem(item.id));
        }
    }

    /// <summary>Puts the profile's head and everything on it back on the preview.</summary>
    public void WearStoredLook()
    {
        if (playerShopPreview is null)
            return;
        // The head goes first because the suit is looked up by its type.
        Clothing.WearSkin(Catalogue.GetSkin(StorageController.SelectedSkin));
        ApplyLastBoughtParams(excludeSkinSuit: false);
    }

    /// <summary>Puts the items on again once a new suit has taken over their pivots.</summary>
    public void RefitNextFrame() => StartRoutine(Refit());

    public void StopPlayerAnimation(bool stop)
    {
        // The fit editor calls this even when it is disabled, at which point there may be no
        // character, and none should be created for it.
        if (!playerShopPreview.Exists())
            return;
        playerShopPreview.characterMotor.characterAnimation.StopPlayerAnimation(stop);
        Clothing.lastSkinSuit.OrNull()?.Get<MonsterSkin>()?.StopAnimation(stop);
    }

    public void RotateMenuPlayer(float degrees) => Preview.Object.Turn(0, degrees, 0);

    private IEnumerator<Wait> Refit()
    {
        // The suit is left out, or the stored one would replace the suit being tried on.
        yield return Wait.Frame;
        ApplyLastBoughtParams(excludeSkinSuit: true);
    }

    private void EquipSelectedGun()
    {
        Preview.playerWeaponManager.EquipSelectedGun();
        Preview.playerWeaponManager.CurrentWeapon.OrNull()?.UpdateHandsMesh();
    }

    private void ShowHeldGun()
    {
        if (Preview.playerWeaponManager.CurrentWeapon.OrNull() is { } gun)
            gunPropsWidget.SetGun(gun);
    }

    private void ShowPreview(BasePreviewPrefabItem item)
    {
        // Worn without a fit for now; the fit editor applies one when OnShopItemButtonClick tells
        // it of the click. Modes with a slot need nothing from the switch below.
        if (productMode.SlotOf(item) is { } slot)
            Clothing.Wear(slot, item, null);
        switch (productMode)
        {
            case { ShowsGun: true }:
                Preview.playerWeaponManager.EquipGun(item.id);
                ShowHeldGun();
                break;
            case ProductMode.Skins:
                Clothing.WearSkin(item);
                // The new head may be of another type, with another stored suit, so everything is
                // put on again.
                ApplyLastBoughtParams(excludeSkinSuit: false);
                break;
            case ProductMode.SkinSuits:
                Clothing.WearSkinSuit(Catalogue.GetSkinSuit(item.id, Clothing.CurrentSkin.skinType));
                EquipSelectedGun();
                RefitNextFrame();
                break;
            case ProductMode.Vehicles or ProductMode.OtherVehicles:
                CreateShopCar(item);
                break;
            case ProductMode.Pets or ProductMode.Horses:
                CreateShopPet(item);
                break;
            case ProductMode.VehicleTexSkin when item is VehicleTextureSkin paint:
                vehicleColorPicker.OnTextureSelected(paint);
                break;
            // The item's id is read as a WheelType; one that does not parse changes nothing.
            case ProductMode.Wheels when Enum.TryParse(item.id, out WheelType wheels):
                // Without a vehicle, without a CarController, or with wheels of type NotVis, there
                // is nothing to try the wheels on.
                if (shopCarHolder?.Get<CarController>()?.carInfo.wheelType is not (null or WheelType.NotVis))
                    shopCarHolder.Get<CarCloneAssist>()?.TryWheels(wheels);
                break;
        }
    }

    private void CreateShopCar(BasePreviewPrefabItem item)
    {
        // When the template is missing nothing is shown, and the vehicle before is already gone.
        if (PutOnShow(item, Backdrop.shopCarPivot) is not { } car)
            return;
        if (
            car.Get<Vehicle>() is
            { vehicleType: VehicleType.Car or VehicleType.Moto or VehicleType.Heli or VehicleType.Plane } vehicle
        )
        {
            // The vehicle is only an exhibit here, so neither its own logic nor physics may move
            // it.
            vehicle.Enabled = false;
            vehicle.EnablePhysics(false);
        }
        car.Get<SmoothMove>()?.Enabled = false;
        car.Get<Body>()?.IsKinematic = true;
        vehicleColorPicker.OnShopCarCreated(car);
    }

    private void CreateShopPet(BasePreviewPrefabItem item)
    {
        if (PutOnShow(item, Backdrop.shopPetPivot) is not { } pet)
            return;
        pet.Get<HorseController>()?.Enabled = false;
        pet.Get<InvZombie>()?.Enabled = false;
        pet.Get<Body>()?.IsKinematic = true;
        GeneralUtils.SetLayerRecursively(pet, Layers.Vehicles);
    }

    private SceneObject? PutOnShow(BasePreviewPrefabItem item, SceneObject pivot)
    {
        // The last exhibit must go first, as shopCarHolder is the only reference to it here and is
        // overwritten next.
        DestroyShopCar();
        shopCarHolder = Templates.Find(item.prefabPath)?.Instantiate(pivot.Position, pivot.Rotation, pivot);
        shopCarHolder?.LocalScale = new Vector3(item.scaleForShop);
        shopCarHolder?.Get<SyncMove>()?.Enabled = false;
        return shopCarHolder;
    }

    private void DestroyShopCar()
    {
        shopCarHolder?.DestroyNow();
        // Cleared so that the null checks elsewhere do not reach a destroyed object. The character
        // is shown again even if there was no vehicle.
        shopCarHolder = null;
        Preview.Object.SetActive(true);
    }
}
