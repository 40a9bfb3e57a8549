/*
 * Describes one gun skin and keeps in the preferences whether it is bought.
 */
namespace Barnstorm.Game;

/// <summary>The stored description of a gun skin.</summary>
public sealed class GunSkinData
{
    public string id = "";
    public SceneObject? GunGO;
    public List<Renderer> renderers = [];
    public Texture? texture;
    public int price;
    public Texture? icon;

    public bool IsBought
    {
        // A price of zero or less counts as bought, whatever is stored.
        get => price <= 0 || Preferences.GetInt(id + "skin") > 0;
        set => Preferences.SetInt(id + "skin", value ? 1 : -1);
    }
}
