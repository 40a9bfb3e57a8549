using static Barnstorm.Game.PlayerClothingManager;

namespace Barnstorm.Game;

/// <summary>
/// Dresses a figure in three layers: one head, a suit, and an item per slot. An item hangs under its slot's scaling pivot,
/// and its fit moves that pivot. Players and mannequins share this.
/// </summary>
public partial class Wardrobe : Component
{
    public List<HeadSkin> headSkins = [];
    public BodyLimbs limbs = null!;
    public SceneObject hatScalingPivot = null!;
    public SceneObject beakScalingPivot = null!;
    public SceneObject eyesScalingPivot = null!;
    public SceneObject eyesOnlyScalingPivot = null!;
    public SceneObject leftShoesScalingPivot = null!;
    public SceneObject rightShoesScalingPivot = null!;
    public SceneObject tailScalingPivot = null!;
    public SceneObject attachmentsBackScalingPivot = null!;
    public SceneObject attachmentsSideScalingPivot = null!;
    public SceneObject attachmentsSideTopScalingPivot = null!;
    public SceneObject attachmentsFrontScalingPivot = null!;

    /// <summary>The head that is shown: the first one until another is chosen.</summary>
    public HeadSkin CurrentSkin
    {
        get => field ?? headSkins[0];
        private set;
    }

    public SkinSuitPrefabItem? currentSkinSuitDataItem { get; private set; }
    public SceneObject? lastSkinSuit { get; private set; }
    public Template GetCurrentRightHandPrefab => currentSkinSuitDataItem?.rightHandPrefab ?? CurrentSkin.rightHandPrefab;
    public Template GetCurrentLeftHandPrefab => currentSkinSuitDataItem?.leftHandPrefab ?? CurrentSkin.leftHandPrefab;

    /// <summary>Reads a head's name; any other text gives the first head.</summary>
    public static SkinType ParseSkin(string? name) =>
        Enum.TryParse(name, out SkinType type) && Enum.IsDefined(type) ? type : default;

    public SceneObject ScalingPivot(ClothingSlot slot) =>
        slot switch
        {
            ClothingSlot.Hat => hatScalingPivot,
            ClothingSlot.Beak => beakScalingPivot,
            ClothingSlot.Eyes => eyesScalingPivot,
            ClothingSlot.Shoes => leftShoesScalingPivot,
            ClothingSlot.EyesOnly => eyesOnlyScalingPivot,
            ClothingSlot.Tail => tailScalingPivot,
            ClothingSlot.AttachBack => attachmentsBackScalingPivot,
            ClothingSlot.AttachSide => attachmentsSideScalingPivot,
            ClothingSlot.AttachSideTop => attachmentsSideTopScalingPivot,
            _ => attachmentsFrontScalingPivot,
        };

    public void WearSkin(BasePreviewPrefabItem skin) => WearSkin(ParseSkin(skin.id));

    public void WearSkin(SkinType type)
    {
        CurrentSkin = headSkins.Find(skin => skin.skinType == type) ?? CurrentSkin;
        foreach (var skin in headSkins)
            skin.head.SetActive(skin == CurrentSkin);
        CurrentSkin.head.LocalPosition = Vector3.Zero;
        foreach (var look in Object.GetAllInChildren<BreedLook>())
            look.Refresh();
    }

    public void WearSkinSuit(short index)
    {
        if (index != LookProperties.NoSuit)
            WearSkinSuit(InvItemsPrefabDatabase.instance.GetSkinSuit(index));
    }

    /// <summary>A suit that was made for another head gives way to this head's default suit.</summary>
    public virtual void WearSkinSuit(SkinSuitPrefabItem suit)
    {
        lastSkinSuit.OrNull()?.Get<MonsterSkin>()?.OnPreDestroy();
        lastSkinSuit.OrNull()?.DestroyNow();
        lastSkinSuit = null;

        if (suit.skinType != CurrentSkin.skinType)
            suit = InvItemsPrefabDatabase.instance.GetDefaultSkinSuit(CurrentSkin.skinType) ?? suit;
        currentSkinSuitDataItem = suit;
        if (CurrentSkin.skinSuitParentPivot is not { } pivot)
            return;
        foreach (var child in pivot.Children)
            child.SetActive(false);
        lastSkinSuit = Create(Templates.Find(suit.prefabPath), pivot);

        curTail?.SetActive(suit.canWearTail);
        curEyes?.SetActive(suit.canWearEyes);
        leftShoes?.SetActive(suit.canWearShoes);
        rightShoes?.SetActive(suit.canWearShoes);
        RefreshBeak();
    }

    /// <summary>Copies a template onto an anchor, on the anchor's layer.</summary>
    public static SceneObject? Create(Template? template, SceneObject anchor) =>
        template?.Instantiate(
            anchor,
            copy =>
            {
                copy.ResetAllLocals();
                GeneralUtils.SetLayerRecursively(copy, anchor.Layer);
            }
        );
}
