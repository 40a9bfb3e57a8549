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

    private IEnumerator<Wait> UpdateHandsMeshC()
    {
        // A new character dresses in its start step.
        yield return Wait.Frame;
        if (Player?.playerClothingManager is not { GetCurrentRightHandPrefab: not null } clothing)
            yield break;
        rightHand = Hands.Fit(Object.Find(RightHandPath), clothing.GetCurrentRightHandPrefab);
        leftHand = Hands.Fit(Object.Find(LeftHandPath), clothing.GetCurrentLeftHandPrefab);
    }
}
