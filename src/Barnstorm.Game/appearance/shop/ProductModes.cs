namespace Barnstorm.Game;

/// <summary>The families of <see cref="ProductMode"/>.</summary>
public static class ProductModes
{
    extension(ProductMode mode)
    {
        public bool ShowsGun => mode is ProductMode.WeaponsCat1 or ProductMode.WeaponsCat2;

        /// <summary>A vehicle or an animal stands in the shop, and the camera looks at it.</summary>
        public bool ShowsVehicle => mode.Category is not null || mode is ProductMode.VehicleTexSkin or ProductMode.Wheels;

        public bool IsFittable => mode == ProductMode.Attachments || mode.Slot is not null;

        public InventoryCategoryType? Category =>
            mode switch
            {
                ProductMode.Vehicles => InventoryCategoryType.Vehicles,
                ProductMode.Pets => InventoryCategoryType.Pets,
                ProductMode.OtherVehicles => InventoryCategoryType.OtherVehicles,
                ProductMode.Horses => InventoryCategoryType.Horses,
                _ => null,
            };

        /// <summary>The one slot that all items of this mode are worn in.</summary>
        public ClothingSlot? Slot =>
            mode switch
            {
                ProductMode.Hats => ClothingSlot.Hat,
                ProductMode.Shoes => ClothingSlot.Shoes,
                ProductMode.Eyes => ClothingSlot.Eyes,
                ProductMode.Smiles => ClothingSlot.Beak,
                ProductMode.Tails => ClothingSlot.Tail,
                ProductMode.EyesOnly => ClothingSlot.EyesOnly,
                _ => null,
            };

        /// <summary>The slot in which an item listed in this mode is worn.</summary>
        public ClothingSlot? SlotOf(BasePreviewPrefabItem? item) =>
            mode == ProductMode.Attachments && item is AttachmentItemPrefabData attachment
                ? ClothingSlots.Of(attachment.posType)
                : mode.Slot;
    }
}
