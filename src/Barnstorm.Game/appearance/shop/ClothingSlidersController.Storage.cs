namespace Barnstorm.Game;

// The stored fits, one preference per item.
public sealed partial class ClothingSlidersController
{
    // These also bound the bytes in which fits travel.
    public const float MaxScale = 2.5f;
    public const float MaxPosAmp = 0.9f;
    public const float MaxAngleAmp = 89.9f;

    private const string KeySuffix = "TrData";

    public static ClothingItemTransformData? GetTrDataForItem(string itemId) =>
        Preferences.GetString(itemId + KeySuffix) is { Length: > 0 } text ? Json.Read<ClothingItemTransformData>(text) : null;

    public static void SetTrDataForItem(string itemId, ClothingItemTransformData fit) =>
        Preferences.SetString(itemId + KeySuffix, Json.Write(fit));
}
