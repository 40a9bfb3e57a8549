/*
 * Fits the shared Wardrobe to a player's character. SetSkin picks the head by game mode, and the
 * WearSkinSuit override keeps the jetpack and the sitting and lying hands in step with the suit.
 * HideHead and ShowHead send the same set of parts through MoveHeadToLayer, so the owner's view is
 * cleared by layer while the objects stay active. The Filter methods narrow item lists to those
 * the current head has a named anchor for. OnWake and OnDestroy pair the subscription to the
 * camera toggle event.
 */
using System.Runtime.InteropServices;

namespace Barnstorm.Game;

/// <summary>The look of a player's character, in a match or in the menu.</summary>
public sealed partial class PlayerClothingManager : Wardrobe
{
    /// <summary>The slots that fill the first-person view, and that ride on a creature suit.</summary>
    public static readonly ClothingSlot[] UpperSlots = [.. ClothingSlots.All.Except([ClothingSlot.Shoes, ClothingSlot.Tail])];

    public SceneObject ArmsContainer = null!;
    public SceneObject? commonShoesContainer;
    public CharacterMotor myPlayer = null!;
    public SceneObject LegsContainer = null!;
    public SceneObject sitLayHandLContainer = null!;
    public SceneObject sitLayHandRContainer = null!;
    public SceneObject HatScalingPivot_Container0 = null!;
    public SceneObject EyesScalingPivot_Container0 = null!;
    public SceneObject EyesOnlyScalingPivot_Container0 = null!;
    public SceneObject BeakScalingPivot_Container0 = null!;
    public SceneObject AttackBackScalingPivot_Container0 = null!;
    public SceneObject AttackSideTopScalingPivot_Container0 = null!;
    public SceneObject AttackSideScalingPivot_Container0 = null!;
    public SceneObject AttackFrontPivot_Container0 = null!;
    public SceneObject JetPackPivot = null!;
    public LayerMask FPSinvisiblelayer = LayerMask.Of(Layers.FirstPersonHidden);
    public LayerMask PlayerLayer = LayerMask.Of(Layers.Player);
    public SceneObject topBody = null!;
    public SceneObject legs = null!;

    /// <summary>
    /// The hand copies now in the sit and lay holders; ReplaceHand destroys the old one before it
    /// stores the next.
    /// </summary>
    private SceneObject? bufHandL;
    private SceneObject? bufHandR;

    private bool IsMine => myPlayer.View.IsMine;

    /// <summary>
    /// Gives the number of the highest set bit: bits 256 give layer 8. Log2 returns 0 for 0, so
    /// without the special case an empty mask would pass for layer 0 instead of 31.
    /// </summary>
    public static int LayerMaskToIntLayer(LayerMask mask) => mask.Bits == 0 ? 31 : BitOperations.Log2(mask.Bits);

    /// <summary>The team modes tell the sides apart by their heads, whatever each player chose.</summary>
    public void SetSkin(GameMode mode, TeamID team, SkinType userCustomSkin)
    {
        // Any team other than TeamB gets Pilo in these modes. If no head of the chosen type is
        // listed, WearSkin keeps the current one.
        WearSkin(
            mode switch
            {
                GameMode.CaptureFlag or GameMode.BattleRoyaleTeams or GameMode.PlantBomb or GameMode.Duel => team == TeamID.TeamB
                    ? SkinType.Melvin
                    : SkinType.Pilo,
                GameMode.TanksTF => team == TeamID.TeamB ? SkinType.Melvin2 : SkinType.Pilo,
                _ => userCustomSkin,
            }
        );
        // Built now, with the player, rather than in the frame of the first fall.
        Pool.Reserve(CollectionsMarshal.AsSpan(CurrentSkin.KillFXs));
        // The hand templates can come from the head, so the hands are rebuilt after it changes.
        UpdSitLayHands();
    }

    public override void WearSkinSuit(SkinSuitPrefabItem suit)
    {
        // The jetpack may hang on the old suit, and would go with it.
        myPlayer.myJetPack.SetParent(JetPackPivot);
        // This sets lastSkinSuit, so the new suit's jetpack pivot can be read only afterwards.
        base.WearSkinSuit(suit);
        // Falls back to the body's own pivot when no suit object was made, or it has no
        // MonsterSkin or no pivot there.
        myPlayer.myJetPack.SetParent(lastSkinSuit?.Get<MonsterSkin>()?.jetPackPivot ?? JetPackPivot);
        UpdSitLayHands();
    }

    /// <summary>
    /// Rebuilds both hands from the current templates, where the suit's hands win over the head's.
    /// Call it after a change of either.
    /// </summary>
    public void UpdSitLayHands()
    {
        ReplaceHand(ref bufHandR, GetCurrentRightHandPrefab, sitLayHandRContainer);
        ReplaceHand(ref bufHandL, GetCurrentLeftHandPrefab, sitLayHandLContainer);
    }

    public void HideHead() => MoveHeadToLayer(FPSinvisiblelayer);

    public void ShowHead() => MoveHeadToLayer(PlayerLayer);

    public void HideAll(bool hide)
    {
        topBody.SetActive(!hide);
        legs.SetActive(!hide);
    }

    /// <summary>
    /// Null when the head has no effects, so the picker is not given an empty list.
    /// </summary>
    public Template? RandomKillFX() => CurrentSkin.KillFXs.Count > 0 ? Rng.Pick(CurrentSkin.KillFXs) : null;

    public void OnYTcameraModeToggle(bool isOn) =>
        GeneralUtils.SetLayerRecursively(LegsContainer, LayerMaskToIntLayer(isOn ? FPSinvisiblelayer : PlayerLayer));

    /// <summary>
    /// Points the damage receivers in an item at the player who wears it. PutOn reaches this
    /// through OnItemWorn, once per new copy.
    /// </summary>
    public static void SetBodyPartDmgResTarget(SceneObject item, CharacterMotor player)
    {
        foreach (var receiver in item.GetAllInChildren<BodyPartDmgReceiver>())
            receiver.myPlayer = player;
    }

    /// <summary>Where the holder of a slot's scaling pivot belongs while no creature suit carries it.</summary>
    public SceneObject DefaultContainer(ClothingSlot slot) =>
        slot switch
        {
            ClothingSlot.Hat => HatScalingPivot_Container0,
            ClothingSlot.Beak => BeakScalingPivot_Container0,
            ClothingSlot.Eyes => EyesScalingPivot_Container0,
            ClothingSlot.EyesOnly => EyesOnlyScalingPivot_Container0,
            ClothingSlot.AttachBack => AttackBackScalingPivot_Container0,
            ClothingSlot.AttachSide => AttackSideScalingPivot_Container0,
            ClothingSlot.AttachSideTop => AttackSideTopScalingPivot_Container0,
            _ => AttackFrontPivot_Container0,
        };

    /// <summary>
    /// Stricter than wearing: AnchorFor falls back to the container's first anchor, while this list
    /// wants one named after the item.
    /// </summary>
    public List<BasePreviewPrefabItem> FilterHats(List<BasePreviewPrefabItem> items) =>
        Anchored(items, CurrentSkin.hatsContainer);

    public List<BasePreviewPrefabItem> FilterBeaks(List<BasePreviewPrefabItem> items) =>
        Anchored(items, CurrentSkin.beaksContainer);

    public List<BasePreviewPrefabItem> FilterEyes(List<BasePreviewPrefabItem> items) =>
        Anchored(items, CurrentSkin.eyesContainer);

    public List<BasePreviewPrefabItem> FilterTails(List<BasePreviewPrefabItem> items) =>
        Anchored(items, CurrentSkin.tailsContainer);

    /// <summary>
    /// Shoes have two sources of anchors: those shared by all heads come first, then the current
    /// head's own.
    /// </summary>
    public List<BasePreviewPrefabItem> FilterShoes(List<BasePreviewPrefabItem> items) =>
        [.. Anchored(items, commonShoesContainer), .. Anchored(items, CurrentSkin.shoesContainer)];

    protected override void OnWake()
    {
        // In the menu the head comes from the stored choice instead of from SetSkin.
        if (ScreenManager.IsInMenuScene())
            WearSkin(ParseSkin(StorageController.SelectedSkin));
        if (IsMine)
            PauseWindow.YTcameraModeToggle += OnYTcameraModeToggle;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so there is no need to ask IsMine here.
    /// </summary>
    protected override void OnDestroy() => PauseWindow.YTcameraModeToggle -= OnYTcameraModeToggle;

    protected override void OnItemWorn(SceneObject item) => SetBodyPartDmgResTarget(item, myPlayer);

    /// <summary>
    /// Without a container the test is false for each item, and the list comes back empty.
    /// </summary>
    private static List<BasePreviewPrefabItem> Anchored(List<BasePreviewPrefabItem> items, SceneObject? container) =>
        items.FindAll(item => container?.Find(item.id) is not null);

    private static void ReplaceHand(ref SceneObject? hand, Template template, SceneObject holder)
    {
        hand.OrNull()?.DestroyNow();
        // The holder's own mesh is switched off so that it does not show together with the copy.
        holder.Get<MeshRenderer>()?.Enabled = false;
        hand = Create(template, holder);
    }

    // The eye is inside the torso too, so the suit and the wings go with the head.
    private void MoveHeadToLayer(LayerMask mask)
    {
        // Shoes and tail are not in UpperSlots, so they keep their layer. Several entries may be
        // null or destroyed, hence the Exists test below.
        SceneObject?[] parts =
        [
            limbs.heads,
            limbs.eyes.Object,
            CurrentSkin.skinSuitParentPivot,
            lastSkinSuit,
            .. limbs.wings.Select(wing => wing.Object),
            .. UpperSlots.Select(ScalingPivot),
        ];
        foreach (var part in parts)
            if (part.Exists())
                GeneralUtils.SetLayerRecursively(part, LayerMaskToIntLayer(mask));
    }
}
