/*
 * Stores what the player wears and carries: the skin, a suit for each skin, the separate clothing
 * pieces, the weapon attachments and the gun. Each choice is a string under its own preferences
 * key, read again on each access, so no copy here can go stale. ApplyAttachment picks the setter
 * that matches an item's position. Ids are stored as given, with no check that such an item
 * exists.
 */
namespace Barnstorm.Game;

public sealed partial class StorageController
{
    /// <summary>
    /// Changing the text of a key here or below cuts players off from the choice they have stored
    /// under it.
    /// </summary>
    private const string SkinKey = "Skin";
    private const string SuitKeyPrefix = "SelectedSkinSuit_";
    private const string GunKey = "P_Player_gun";

    /// <summary>The name of the worn <see cref="SkinType"/>.</summary>
    public static string SelectedSkin
    {
        get
        {
            // Reading can write: an empty skin is first replaced by Pilo in the preferences, so
            // callers get a usable name.
            if (Preferences.GetString(SkinKey) == "")
                SelectedSkin = nameof(SkinType.Pilo);
            return Preferences.GetString(SkinKey);
        }
        set => Preferences.SetString(SkinKey, value);
    }

    /// <summary>
    /// The skin is part of the key, so each skin remembers its own suit: "Pilo" reads
    /// "SelectedSkinSuit_Pilo".
    /// </summary>
    public static string GetSelectedSkinSuit(string skin) => Preferences.GetString(SuitKeyPrefix + skin);

    /// <summary>
    /// The suit comes first and the skin second; both are strings, so the compiler won't notice a
    /// swap.
    /// </summary>
    public static void SetSelectedSkinSuit(string suitId, string skin) => Preferences.SetString(SuitKeyPrefix + skin, suitId);

    public static string SelectedHat
    {
        get => Preferences.GetString("Hat");
        set => Preferences.SetString("Hat", value);
    }
    public static string SelectedEyes
    {
        get => Preferences.GetString("Eyes");
        set => Preferences.SetString("Eyes", value);
    }
    /// <summary>
    /// Kept apart from SelectedEyes under its own key, so setting one leaves the other as it was.
    /// </summary>
    public static string SelectedEyesOnly
    {
        get => Preferences.GetString("EyesOnly");
        set => Preferences.SetString("EyesOnly", value);
    }
    public static string SelectedSmile
    {
        get => Preferences.GetString("Smile");
        set => Preferences.SetString("Smile", value);
    }
    public static string SelectedShoes
    {
        get => Preferences.GetString("Shoes");
        set => Preferences.SetString("Shoes", value);
    }
    public static string SelectedTail
    {
        get => Preferences.GetString("Tail");
        set => Preferences.SetString("Tail", value);
    }

    /// <summary>
    /// For these four the property's name is the key, so renaming a property also moves its storage
    /// away from the saved value.
    /// </summary>
    public static string AttachSide => Preferences.GetString(nameof(AttachSide));
    public static string AttachSideTop => Preferences.GetString(nameof(AttachSideTop));
    public static string AttachBack => Preferences.GetString(nameof(AttachBack));
    public static string AttachFront => Preferences.GetString(nameof(AttachFront));

    public static void SetAttachmentSide(string val) => Preferences.SetString(nameof(AttachSide), val);

    public static void SetAttachmentSideTop(string val) => Preferences.SetString(nameof(AttachSideTop), val);

    public static void SetAttachmentBack(string val) => Preferences.SetString(nameof(AttachBack), val);

    public static void SetAttachmentFront(string val) => Preferences.SetString(nameof(AttachFront), val);

    public static void ApplyAttachment(AttachmentItemPrefabData item)
    {
        // One attachment is kept per position, so a new item replaces the earlier one there. A
        // position without an arm gives null, and nothing is stored.
        Action<string>? wear = item.posType switch
        {
            AttachmentPosType.Side => SetAttachmentSide,
            AttachmentPosType.SideTop => SetAttachmentSideTop,
            AttachmentPosType.Back => SetAttachmentBack,
            AttachmentPosType.Front => SetAttachmentFront,
            _ => null,
        };
        wear?.Invoke(item.id);
    }

    public static string PlayerSelectedGun => Preferences.GetString(GunKey);

    /// <summary>
    /// Needs an instance to call, yet writes the same key that the static PlayerSelectedGun reads.
    /// </summary>
    public void SetPlayerSelectedGun(string gunId) => Preferences.SetString(GunKey, gunId);
}
