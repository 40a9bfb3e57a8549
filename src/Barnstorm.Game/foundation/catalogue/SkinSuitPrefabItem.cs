namespace Barnstorm.Game;

/// <summary>A full-body suit for one head skin, with the items that it lets show.</summary>
public sealed class SkinSuitPrefabItem : BasePreviewPrefabItem
{
    public SkinType skinType;
    public bool canWearEyes = true;
    public bool canWearBeak = true;
    public bool canWearHat = true;
    public bool canWearTail = true;
    public bool canWearShoes = true;
    public Template? leftHandPrefab;
    public Template? rightHandPrefab;
}
