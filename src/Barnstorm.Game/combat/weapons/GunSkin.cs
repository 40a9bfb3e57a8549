namespace Barnstorm.Game;

/// <summary>One look of a gun.</summary>
public sealed class GunSkin
{
    public required string id;

    /// <summary>The parts shown only in this skin.</summary>
    public List<SceneObject> GunGOs = [];

    /// <summary>The renderers that take <see cref="texture"/>.</summary>
    public List<Renderer> renderers = [];
    public Texture? texture;
    public int price;
    public Texture? icon;

    public string FullId => PlayerGunPrefabData.SkinKey(id);

    public bool IsBought
    {
        get => price <= 0 || Preferences.GetInt(FullId) > 0;
        set => Preferences.SetInt(FullId, value ? 1 : -1);
    }
}
