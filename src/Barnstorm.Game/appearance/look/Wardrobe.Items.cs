/*
 * Puts items on a figure, one per slot, and remembers the copies in the worn array. Wear sends
 * attachments and shoes to their own methods and the rest to PutOn, if the suit allows the slot.
 * PutOn replaces the old copy, poses the new one, then applies fit and colour. WearShoes builds on
 * PutOn and adds the mirrored right shoe. RefreshBeak decides last whether the beak shows, since
 * both suit and eyes can cover it.
 */
namespace Barnstorm.Game;

public partial class Wardrobe
{
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>
    /// Indexed by the slot's enum value. An entry may still point at a destroyed copy, so read it
    /// through Worn, which turns that into null.
    /// </summary>
    private readonly SceneObject?[] worn = new SceneObject?[ClothingSlots.All.Length];

    public SceneObject? curHat => Worn(ClothingSlot.Hat);
    public SceneObject? curBeak => Worn(ClothingSlot.Beak);
    public SceneObject? curEyes => Worn(ClothingSlot.Eyes);
    public SceneObject? curEyesOnly => Worn(ClothingSlot.EyesOnly);
    public SceneObject? curTail => Worn(ClothingSlot.Tail);
    public SceneObject? leftShoes => Worn(ClothingSlot.Shoes);
    /// <summary>
    /// Kept apart because the Shoes slot has room for one object, the left shoe.
    /// </summary>
    public SceneObject? rightShoes { get; private set; }
    public SceneObject? curAttachSide => Worn(ClothingSlot.AttachSide);
    public SceneObject? curAttachSideTop => Worn(ClothingSlot.AttachSideTop);
    public SceneObject? curAttachBack => Worn(ClothingSlot.AttachBack);
    public SceneObject? curAttachFront => Worn(ClothingSlot.AttachFront);

    public SceneObject? Worn(ClothingSlot slot) => worn[(int)slot].OrNull();

    /// <summary>Wears an item; without a fit its pivot stays neutral. An attachment goes to its own slot, whichever is named.</summary>
    public void Wear(ClothingSlot slot, BasePreviewPrefabItem? item, ClothingItemTransformData? fit)
    {
        // Attachments are tested first, so a missing one, or an item of another type, is logged as
        // an error. For other slots a null item is ignored. Where the suit refuses, the item
        // already worn stays.
        if (slot.IsAttachment)
            WearAttachment(item as AttachmentItemPrefabData, fit);
        else if (item is not null && slot == ClothingSlot.Shoes)
            WearShoes(item, fit);
        else if (item is not null && SuitAllows(slot))
            PutOn(slot, item, fit);
    }

    public void WearHat(BasePreviewPrefabItem item, ClothingItemTransformData? fit) => Wear(ClothingSlot.Hat, item, fit);

    public void WearSmile(BasePreviewPrefabItem item, ClothingItemTransformData? fit) => Wear(ClothingSlot.Beak, item, fit);

    public void WearEyes(BasePreviewPrefabItem item, ClothingItemTransformData? fit) => Wear(ClothingSlot.Eyes, item, fit);

    public void WearEyesOnly(BasePreviewPrefabItem item, ClothingItemTransformData? fit) =>
        Wear(ClothingSlot.EyesOnly, item, fit);

    public void WearTail(BasePreviewPrefabItem item, ClothingItemTransformData? fit) => Wear(ClothingSlot.Tail, item, fit);

    public void WearAttachment(AttachmentItemPrefabData? item, ClothingItemTransformData? fit)
    {
        if (item is null)
            Log.Error("null attach ");
        else
            PutOn(ClothingSlots.Of(item.posType), item, fit);
    }

    public void WearShoes(BasePreviewPrefabItem item, ClothingItemTransformData? fit)
    {
        // Old shoes go before the suit is asked, so a suit without shoes leaves the feet bare.
        leftShoes?.DestroyNow();
        rightShoes?.DestroyNow();
        rightShoes = null;
        if (!SuitAllows(ClothingSlot.Shoes))
            return;
        PutOn(ClothingSlot.Shoes, item, fit);
        // PutOn posed the copy at the head's shoe anchor; this puts it back at the origin of its
        // scaling pivot, which keeps the fit.
        leftShoes?.ResetAllLocals();
        // Must follow PutOn, which resets and refits the left pivot that the right one is matched
        // to.
        RightShoesTransformCopy.Mirror(leftShoesScalingPivot, rightShoesScalingPivot);
        rightShoes = Create(Templates.Find(item.prefabPath), rightShoesScalingPivot);
        // The same model serves both feet. Create resets the local scale, so the flip along x
        // comes after it.
        rightShoes?.LocalScale = Mirrored;
        ApplyColorToItem(rightShoes, fit?.color);
    }

    /// <summary>
    /// Lasts only until the next RefreshBeak, which PutOn and WearSkinSuit both call.
    /// </summary>
    public void HideCurBeak() => curBeak?.SetActive(false);

    public static void ApplyColorToItem(SceneObject? item, string? colorText)
    {
        if (item.Exists() && !string.IsNullOrEmpty(colorText))
            Tint(item, GeneralUtils.HexToColor(colorText));
    }

    /// <summary>Tints everything below an object, keeping each material's opacity.</summary>
    public static void Tint(SceneObject root, Color color)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            renderer.OwnMaterial.Color = color.WithAlpha(renderer.OwnMaterial.Color.A);
    }

    /// <summary>Called for each head item and tail that has been put on.</summary>
    protected virtual void OnItemWorn(SceneObject item) { }

    // The beak is not refused but hidden, so that it is there again as soon as nothing covers it.
    private bool SuitAllows(ClothingSlot slot) =>
        currentSkinSuitDataItem is not { } suit
        || slot switch
        {
            ClothingSlot.Eyes or ClothingSlot.EyesOnly => suit.canWearEyes,
            ClothingSlot.Tail => suit.canWearTail,
            ClothingSlot.Shoes => suit.canWearShoes,
            _ => true,
        };

    private void PutOn(ClothingSlot slot, BasePreviewPrefabItem item, ClothingItemTransformData? fit)
    {
        // Leaving before anything is destroyed lets the old item stay when this head has no
        // anchor.
        if (CurrentSkin.AnchorFor(slot, item.id) is not { } anchor)
            return;
        Worn(slot)?.DestroyNow();
        var pivot = ScalingPivot(slot);
        // Clears the previous item's fit, so that it does not add to the new one.
        pivot.ResetAllLocals();
        if (Create(Templates.Find(item.prefabPath), pivot) is { } copy)
        {
            worn[(int)slot] = copy;
            // The copy takes the anchor's pose while the pivot is neutral. The fit then moves the
            // pivot and carries the copy along; applied earlier, it would be overridden here.
            copy.SetPose(anchor.Position, anchor.Rotation);
            copy.WorldScale = anchor.WorldScale;
            if (slot is ClothingSlot.Hat or ClothingSlot.Eyes or ClothingSlot.EyesOnly)
                copy.Name = item.id;
            if (slot != ClothingSlot.Shoes && !slot.IsAttachment)
                OnItemWorn(copy);
            fit?.ApplyTo(pivot);
            ApplyColorToItem(copy, fit?.color);
        }
        // Runs even if no copy was made, since removing old eyes can uncover the beak.
        RefreshBeak();
    }

    /// <summary>
    /// Without a suit the left side is null, and null != false is true, so the beak is allowed.
    /// </summary>
    private void RefreshBeak() =>
        curBeak?.SetActive(currentSkinSuitDataItem?.canWearBeak != false && !CoversBeak(curEyes) && !CoversBeak(curEyesOnly));

    /// <summary>
    /// Eyes that a suit has switched off do not cover the beak.
    /// </summary>
    private static bool CoversBeak(SceneObject? eyes) => eyes is { ActiveSelf: true } && eyes.Get<HideBeak>() is not null;
}
