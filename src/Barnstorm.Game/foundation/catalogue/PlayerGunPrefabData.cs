namespace Barnstorm.Game;

/// <summary>A gun that players carry.</summary>
public sealed class PlayerGunPrefabData : BasePreviewPrefabItem
{
    public BaseWeaponScript.GunInfo gunInfo = new();
    public WeaponMenuCategory weaponMenuCategory;

    /// <summary>The same skins in the same order as on the gun's body, since their index travels.</summary>
    public List<BasePreviewPrefabItem> skins = [];

    /// <summary>After a gun's id this key holds the selected skin; after a skin's id, whether it is bought.</summary>
    public static string SkinKey(string gunOrSkinId) => gunOrSkinId + "skin";

    /// <summary>The selected skin's index: the first when none is selected, 255 when the gun has no skins.</summary>
    public byte GetCurrentSkinIndex()
    {
        var selected = Preferences.GetString(SkinKey(id));
        return skins.Count == 0 ? byte.MaxValue : GeneralUtils.ByteIt(skins.FindIndex(skin => skin.id == selected));
    }
}
