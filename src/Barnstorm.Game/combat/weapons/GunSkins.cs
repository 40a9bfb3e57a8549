/*
 * Keeps a weapon's chosen look in the preferences, under a key made from its gunId, and puts it on
 * the model. Reading falls back to the first skin when the saved id matches none. Both ApplySkin
 * overloads end in the one taking an id, while the index is what travels, so the order of skins
 * must be the same everywhere.
 */
namespace Barnstorm.Game;

/// <summary>The looks of a weapon body, in the catalogue's order, since their index travels.</summary>
public sealed class GunSkins : Component
{
    public const byte NoSkin = byte.MaxValue;

    public List<GunSkin> skins = [];

    public BaseWeaponScript myGun => field ??= Get<BaseWeaponScript>()!;

    private string SelectionKey => PlayerGunPrefabData.SkinKey(myGun.gunId);

    public GunSkin? GetCurrentSkin() => Find(Preferences.GetString(SelectionKey)) ?? skins.FirstOrDefault();

    public byte GetCurrentSkinIndex() => GetCurrentSkin() is { } skin ? GeneralUtils.ByteIt(skins.IndexOf(skin)) : NoSkin;

    public void ApplyLastSavedSkin()
    {
        if (GetCurrentSkin() is { } skin)
            ApplySkin(skin.id);
    }

    public void ApplySkin(int skinIndex)
    {
        // An index outside the list changes nothing, which is how NoSkin, 255, passes harmlessly
        // through a short list.
        if (skinIndex >= 0 && skinIndex < skins.Count)
            ApplySkin(skins[skinIndex].id);
    }

    public void ApplySkin(string skinId)
    {
        // Hiding all parts comes first, so that a part shared by two skins ends up shown. An
        // unknown id leaves them hidden.
        foreach (var part in skins.SelectMany(skin => skin.GunGOs))
            part.OrNull()?.SetActive(false);
        if (Find(skinId) is not { } chosen)
            return;
        foreach (var part in chosen.GunGOs)
            part.OrNull()?.SetActive(true);
        foreach (var renderer in chosen.renderers)
            renderer.OwnMaterial.Texture = chosen.texture;
    }

    public void SaveSkinAsSelected(string skinId) => Preferences.SetString(SelectionKey, skinId);

    /// <summary>Records the purchase and selects the skin. Taking the coins is the caller's.</summary>
    public void BuySkin(string skinId)
    {
        // The selection and the purchase are both recorded before the progress is saved.
        SaveSkinAsSelected(skinId);
        Find(skinId)?.IsBought = true;
        GameProgressSaveManager.instance.OrNull()?.SaveGameProgress();
    }

    private GunSkin? Find(string skinId) => skins.Find(skin => skin.id == skinId);
}
