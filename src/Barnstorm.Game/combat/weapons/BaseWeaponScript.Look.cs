namespace Barnstorm.Game;

public partial class BaseWeaponScript
{
    public const string RightHandPath = "RightPiloHand/Mesh";
    public const string LeftHandPath = "LeftPiloHand/Mesh";

    public SceneObject? rightHand;
    public SceneObject? leftHand;

    public byte GetCurrentSkinIndex() => Get<GunSkins>()?.GetCurrentSkinIndex() ?? GunSkins.NoSkin;

    public string GetCurrentSkinId() => Get<GunSkins>()?.GetCurrentSkin()?.id ?? "";

    public void ApplySkin(byte skinIndex) => Get<GunSkins>()?.ApplySkin(skinIndex);

    /// <summary>Puts the hands of the carrier's skin or suit on the weapon.</summary>
    public virtual void UpdateHandsMesh()
    {
        if (Object.IsActive)
            StartRoutine(UpdateHandsMeshC());
    }

    IEnumerator<Wait> UpdateHandsMeshC()
    {
        // A new character dresses in its start step.
        yield return Wait.Frame;
        if (Player?.playerClothingManager is not { GetCurrentRightHandPrefab: not null } clothing)
            yield break;
        ReplaceHand(ref rightHand, RightHandPath, clothing.GetCurrentRightHandPrefab);
        ReplaceHand(ref leftHand, LeftHandPath, clothing.GetCurrentLeftHandPrefab);
    }

    void ReplaceHand(ref SceneObject? hand, string path, Template? template)
    {
        if (template is null || Object.Find(path) is not { } holder)
            return;
        hand.OrNull()?.Destroy();
        holder.Get<Renderer>()?.Enabled = false;
        hand = template.Instantiate(holder);
        hand.ResetAllLocals();
        GeneralUtils.SetLayerRecursively(hand, holder.Layer);
    }
}
