/*
 * Dresses a mannequin from a saved outfit and runs its dances. WearSkin puts the outfit on through
 * the shared wardrobe on this client, then, if asked, has RoosterManekenInvObj send it to the
 * others. Dances go another way: PlayTaunt only sends a message, and PlayManekenTauntR starts the
 * dance wherever it arrives. The prop reads currentSkinDataItem and curTauntIndex from here when
 * it saves or tells newcomers, so both must match what is shown.
 */
namespace Barnstorm.Game;

/// <summary>Dresses the mannequin on its object and makes it dance.</summary>
public sealed class RoosterManekenContextMenuManager : InvObjContextMenuManager
{
    private const string DanceState = "Taunts.Taunts";
    private const string StillState = "Taunts.Empty";

    // Worn in this order; the suit comes after the shoes and before the attachments.
    private static readonly ClothingSlot[] HeadSlots =
    [
        ClothingSlot.Hat,
        ClothingSlot.Eyes,
        ClothingSlot.Beak,
        ClothingSlot.Tail,
        ClothingSlot.EyesOnly,
        ClothingSlot.Shoes,
    ];
    private static readonly ClothingSlot[] AttachmentSlots =
    [
        ClothingSlot.AttachBack,
        ClothingSlot.AttachSide,
        ClothingSlot.AttachSideTop,
        ClothingSlot.AttachFront,
    ];

    public RoosterManekenContextMenuManager? roosterManeken;
    public RoosterManekenInvObj roosterManekenInvObj = null!;

    /// <summary>The heads, slots and pivots, shared with the players' characters.</summary>
    public Wardrobe wardrobe = null!;
    /// <summary>
    /// The outfit last put on. While it is null the prop sends no outfit and saves its default
    /// data.
    /// </summary>
    public SavedSkinDataItem? currentSkinDataItem;
    public SceneObject rightHandMesh = null!;
    public SceneObject leftHandMesh = null!;
    public SceneObject tauntRightHandMesh = null!;
    public SceneObject tauntLeftHandMesh = null!;
    /// <summary>
    /// These four are the hands built by UpdateHandsMesh; the Mesh objects above are the anchors
    /// they are created on.
    /// </summary>
    public SceneObject? rightHand;
    public SceneObject? leftHand;
    public SceneObject? tauntRightHand;
    public SceneObject? tauntLeftHand;
    public SceneObject defaultHandsContainer = null!;
    public SceneObject? tauntHandsContainer;
    public Animator? tauntAnimator;
    /// <summary>
    /// Position in Catalogue.DancingItems of the dance last started, or -1 for none.
    /// </summary>
    public int curTauntIndex = -1;

    private static InvItemsPrefabDatabase Catalogue => InvItemsPrefabDatabase.instance;

    public PlayerClothingManager.HeadSkin CurrentSkin => wardrobe.CurrentSkin;

    public override void OnCallContextMenu(InventoryObject parentObj)
    {
        // The manager is looked up on the object passed in, and that one, not necessarily this
        // instance, becomes the panel's listener.
        roosterManeken = parentObj.Get<RoosterManekenContextMenuManager>();
        if (!roosterManeken.Exists() || GameWindow.instance.OrNull()?.roosterManekenPropsWidget is not { } panel)
            return;
        panel.SetListener(roosterManeken);
        panel.ShowPanel(true);
    }

    public void OnSavedSkinSelected(SavedSkinDataItem outfit) => WearSkin(outfit, sync: true);

    /// <summary>Puts on a whole outfit. One naming a head the mannequin lacks changes nothing.</summary>
    public void WearSkin(SavedSkinDataItem outfit, bool sync)
    {
        var type = Wardrobe.ParseSkin(outfit.skinType);
        // Tested before anything is touched, so an unknown head also leaves currentSkinDataItem
        // alone and sends nothing.
        if (!wardrobe.headSkins.Exists(skin => skin.skinType == type))
            return;
        wardrobe.WearSkin(type);
        // Must be set before SyncSkin, which builds its message from this field.
        currentSkinDataItem = outfit;
        foreach (var slot in HeadSlots)
            WearSlot(slot, outfit);
        WearSkinSuit(outfit.skinSuitId);
        foreach (var slot in AttachmentSlots)
            WearSlot(slot, outfit);
        if (sync)
            roosterManekenInvObj.SyncSkin();
    }

    /// <summary>A suit that is not in the catalogue leaves the one worn.</summary>
    public void WearSkinSuit(string suitId)
    {
        if (Catalogue.GetSkinSuit(suitId) is { } suit)
            wardrobe.WearSkinSuit(suit);
        // The hand prefabs come from the wardrobe's current state, so the hands are rebuilt even
        // when the suit was not found.
        UpdateHandsMesh();
    }

    /// <summary>
    /// Builds the resting and the dancing pair together, so starting or stopping a dance only has
    /// to switch containers.
    /// </summary>
    public void UpdateHandsMesh()
    {
        Replace(ref rightHand, wardrobe.GetCurrentRightHandPrefab, rightHandMesh);
        Replace(ref tauntRightHand, wardrobe.GetCurrentRightHandPrefab, tauntRightHandMesh);
        Replace(ref leftHand, wardrobe.GetCurrentLeftHandPrefab, leftHandMesh);
        Replace(ref tauntLeftHand, wardrobe.GetCurrentLeftHandPrefab, tauntLeftHandMesh);

        static void Replace(ref SceneObject? hand, Template template, SceneObject anchor)
        {
            // The old hand goes first; otherwise each change of outfit would leave one more on the
            // anchor.
            hand.OrNull()?.DestroyNow();
            anchor.Get<MeshRenderer>()?.Enabled = false;
            hand = Wardrobe.Create(template, anchor);
        }
    }

    public void PlayTaunt(TauntItemData taunt)
    {
        // The message carries the position in DancingItems, not the id, so it means the same dance
        // only where the catalogue has the same order.
        var index = Catalogue.DancingItems.FindIndex(item => item.id == taunt.id);
        View.Send(nameof(PlayManekenTauntR), To.All, GeneralUtils.ByteIt(index));
    }

    public void PlayTaunt(int tauntIndex)
    {
        // A negative index means no dance, so callers can pass on a stored -1 as it is.
        if (tauntIndex >= 0)
            View.Send(nameof(PlayManekenTauntR), To.All, GeneralUtils.ByteIt(tauntIndex));
    }

    [Rpc(From.Anyone)]
    public void PlayManekenTauntR(byte index)
    {
        // The index comes from another client and may lie past the end: with 10 dances, 0 to 9
        // play and 10 or more is ignored.
        if (index >= Catalogue.DancingItems.Count)
            return;
        curTauntIndex = index;
        // The animator takes the item's animationIndex, not its position in the list, and gets it
        // before the state starts.
        tauntAnimator?.Set(CharacterAnimation.Names.Taunt, Catalogue.DancingItems[index].animationIndex);
        tauntAnimator?.Play(DanceState);
        ShowDancingHands(true);
    }

    /// <summary>Stops the dance on this client only.</summary>
    public void StopTaunt()
    {
        // Back to -1, so that what this client saves or sends afterwards names no dance.
        curTauntIndex = -1;
        tauntAnimator?.Play(StillState);
        ShowDancingHands(false);
    }

    private void ShowDancingHands(bool dancing)
    {
        defaultHandsContainer.SetActive(!dancing);
        tauntHandsContainer?.SetActive(dancing);
    }

    private void WearSlot(ClothingSlot slot, SavedSkinDataItem outfit)
    {
        var id = outfit.ItemId(slot);
        // An attachment is looked up by id and position first, then by id alone, so one listed
        // under another position can still be worn here.
        BasePreviewPrefabItem? item = slot switch
        {
            ClothingSlot.Hat => Catalogue.GetHat(id),
            ClothingSlot.Beak => Catalogue.GetSmile(id),
            ClothingSlot.Eyes => Catalogue.GetEye(id),
            ClothingSlot.EyesOnly => Catalogue.GetEyesOnly(id),
            ClothingSlot.Tail => Catalogue.GetTail(id),
            ClothingSlot.Shoes => Catalogue.GetShoes(id),
            _ => Catalogue.GetAttachment(id, Of(slot)) ?? Catalogue.GetAttachment(id),
        };
        // An id the catalogue lacks puts nothing on and leaves the slot to the wardrobe.
        if (item is not null)
            wardrobe.Wear(slot, item, outfit.Fit(slot));
    }

    private static AttachmentPosType Of(ClothingSlot slot) =>
        slot switch
        {
            ClothingSlot.AttachBack => AttachmentPosType.Back,
            ClothingSlot.AttachSide => AttachmentPosType.Side,
            ClothingSlot.AttachSideTop => AttachmentPosType.SideTop,
            _ => AttachmentPosType.Front,
        };
}
