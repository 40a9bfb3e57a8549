/*
 * Holds an outfit as item ids and fits, and carries it to and from the player's profile.
 * FromProfile fills a new outfit slot by slot through Take, and StoreInProfile writes one back.
 * Both loop over ClothingSlots.All and reach the separate fields through ItemId and Fit, which map
 * a slot to a reference to its field.
 */
namespace Barnstorm.Game;

/// <summary>One whole outfit. The fields, in this order, are its stored form.</summary>
public sealed class SavedSkinDataItem
{
    /// <summary>
    /// SaveSkinManager deletes by this id and not by name, so outfits may share a name.
    /// </summary>
    public int id;
    public string name = "";
    public string skinType = "";
    public string skinSuitId = "";
    public string hat = "";
    public string beak = "";
    public string eyes = "";
    public string eyesOnly = "";
    public string tail = "";
    public string shoes = "";
    public string attachBack = "";
    public string attachSide = "";
    public string attachSideTop = "";
    public string attachFront = "";
    /// <summary>
    /// A fit may be null; StoreInProfile then writes a blank one.
    /// </summary>
    public ClothingItemTransformData? hatTrData;
    public ClothingItemTransformData? beakTrData;
    public ClothingItemTransformData? eyesTrData;
    public ClothingItemTransformData? shoesTrData;
    public ClothingItemTransformData? eyesOnlyTrData;
    public ClothingItemTransformData? tailTrData;
    public ClothingItemTransformData? attachBackTrData;
    public ClothingItemTransformData? attachSideTrData;
    public ClothingItemTransformData? attachSideTopTrData;
    public ClothingItemTransformData? attachFrontTrData;

    /// <summary>The outfit that the profile holds, with the ids just as they are stored.</summary>
    public static SavedSkinDataItem FromProfile()
    {
        var skin = StorageController.SelectedSkin;
        // The chosen suit is stored per head, so the head's name is needed to look it up.
        var outfit = new SavedSkinDataItem { skinType = skin, skinSuitId = StorageController.GetSelectedSkinSuit(skin) };
        foreach (var slot in ClothingSlots.All)
            outfit.Take(slot, slot.StoredId);
        return outfit;
    }

    /// <summary>Puts an item into the outfit, with the fit that is stored for it.</summary>
    public void Take(ClothingSlot slot, string itemId)
    {
        ItemId(slot) = itemId;
        // An item without a stored fit gets a blank one, so after Take the field is not null.
        Fit(slot) = ClothingSlidersController.GetTrDataForItem(itemId) ?? new();
    }

    public void StoreInProfile()
    {
        StorageController.SelectedSkin = skinType;
        StorageController.SetSelectedSkinSuit(skinSuitId, skinType);
        foreach (var slot in ClothingSlots.All)
        {
            slot.Store(ItemId(slot));
            // Fits are kept by item id, not by outfit. Applying this outfit therefore replaces the
            // profile's fit for each item in it, whichever outfit set that before.
            ClothingSlidersController.SetTrDataForItem(ItemId(slot), Fit(slot) ?? new());
        }
    }

    /// <summary>
    /// Returns the field itself, so callers can assign through it, as Take does. AttachFront is
    /// served by the default case, and so is any slot without a case of its own.
    /// </summary>
    public ref string ItemId(ClothingSlot slot)
    {
        switch (slot)
        {
            case ClothingSlot.Hat:
                return ref hat;
            case ClothingSlot.Beak:
                return ref beak;
            case ClothingSlot.Eyes:
                return ref eyes;
            case ClothingSlot.Shoes:
                return ref shoes;
            case ClothingSlot.EyesOnly:
                return ref eyesOnly;
            case ClothingSlot.Tail:
                return ref tail;
            case ClothingSlot.AttachBack:
                return ref attachBack;
            case ClothingSlot.AttachSide:
                return ref attachSide;
            case ClothingSlot.AttachSideTop:
                return ref attachSideTop;
            default:
                return ref attachFront;
        }
    }

    /// <summary>
    /// Must pair the slots with fields just as ItemId does; otherwise an item would be stored with
    /// another slot's fit.
    /// </summary>
    public ref ClothingItemTransformData? Fit(ClothingSlot slot)
    {
        switch (slot)
        {
            case ClothingSlot.Hat:
                return ref hatTrData;
            case ClothingSlot.Beak:
                return ref beakTrData;
            case ClothingSlot.Eyes:
                return ref eyesTrData;
            case ClothingSlot.Shoes:
                return ref shoesTrData;
            case ClothingSlot.EyesOnly:
                return ref eyesOnlyTrData;
            case ClothingSlot.Tail:
                return ref tailTrData;
            case ClothingSlot.AttachBack:
                return ref attachBackTrData;
            case ClothingSlot.AttachSide:
                return ref attachSideTrData;
            case ClothingSlot.AttachSideTop:
                return ref attachSideTopTrData;
            default:
                return ref attachFrontTrData;
        }
    }
}
