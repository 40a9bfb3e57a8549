namespace Barnstorm.Game;

public partial class BaseWeaponScript
{
    public const string RightHandPath = "RightPiloHand/Mesh";
    public const string LeftHandPath = "LeftPiloHand/Mesh";

    public SceneObject? rightHand;
    public SceneObject? leftHand;

    private Template? rightHandOf;
    private Template? leftHandOf;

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
        // A weapon is shown again at every switch and every respawn, and keeps hands that are still the carrier's.
        if (!rightHand.Exists() || rightHandOf != clothing.GetCurrentRightHandPrefab)
            (rightHand, rightHandOf) = (
                Hands.Fit(Object.Find(RightHandPath), clothing.GetCurrentRightHandPrefab),
                clothing.GetCurrentRightHandPrefab
            );
        if (!leftHand.Exists() || leftHandOf != clothing.GetCurrentLeftHandPrefab)
            (leftHand, leftHandOf) = (
                Hands.Fit(Object.Find(LeftHandPath), clothing.GetCurrentLeftHandPrefab),
                clothing.GetCurrentLeftHandPrefab
            );
    }
}
