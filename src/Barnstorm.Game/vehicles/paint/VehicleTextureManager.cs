namespace Barnstorm.Game;

/// <summary>Paints a vehicle in a colour or dresses it in a skin.</summary>
public sealed class VehicleTextureManager : NetworkComponent
{
    /// <summary>Paint codes from here up are colours, red × 1,000,000 + green × 1,000 + blue; those below are skins.</summary>
    private const int FirstColorCode = 100;
    private const int HexLength = 6;

    /// <summary>The renderers that share the paint.</summary>
    public List<MeshRenderer?> renderers = [];
    public List<VehicleTextureSkin> textureSkins = [];

    /// <summary>For a skin without a texture, the object of the same index is shown instead.</summary>
    public SceneObject?[] meshSkinsGOsSyncedWithTextureSkins = [];
    public string shaderColorPropertyName = Material.ColorName;

    public string MyId => VehicleChoices.ItemId(Object);

    public Color defaultColor =>
        Painted?.Material is { } material && material.Has(shaderColorPropertyName)
            ? GeneralUtils.HexToColor(GeneralUtils.ColorToHex(material.GetColor(shaderColorPropertyName)))
            : Color.White;

    private MeshRenderer? Painted => renderers.Find(renderer => renderer.OrNull()?.Material is not null);

    protected override void OnStart()
    {
        if (VehicleChoices.IsInMenu && textureSkins.Count > 0)
            ApplyTexture(MyTextureIndex());
        else if (VehicleChoices.IsInMenu)
            ApplyColor(MyColor());

        if (VehicleChoices.Of(View) is not [var text, ..] || !int.TryParse(text, out var code))
            return;
        if (code >= FirstColorCode)
            ApplyColor(new Color(Channel(code / 1_000_000), Channel(code / 1000 % 1000), Channel(code % 1000)));
        else
            ApplyTexture(code);

        static float Channel(int value) => GeneralUtils.ByteIt(value) / 255f;
    }

    public Color MyColor() =>
        Preferences.GetString(MyId + "_color") is { Length: HexLength } hex ? GeneralUtils.HexToColor(hex) : defaultColor;

    public int MyTextureIndex() => Preferences.GetInt(MyId + "_texture");

    public void OnColorSelected(Color color)
    {
        Preferences.SetString(MyId + "_color", GeneralUtils.ColorToHex(color));
        ApplyColor(MyColor());
    }

    /// <summary>Shows a skin, bought or not, without storing it.</summary>
    public void OnTextureSelected(VehicleTextureSkin skin) => ApplyTexture(IndexOf(skin));

    /// <summary>Stores a bought skin as the choice, without showing it.</summary>
    public void ApplyTextureSkin(VehicleTextureSkin skin)
    {
        if (IndexOf(skin) is >= 0 and var index && textureSkins[index].IsBought)
            Preferences.SetInt(MyId + "_texture", index);
    }

    public void ApplyColor(Color color) => SharePaint()?.Set(shaderColorPropertyName, color);

    public void ApplyTexture(int index)
    {
        if (index < 0 || index >= textureSkins.Count)
            return;
        if (textureSkins[index].texture is { } texture)
            SharePaint()?.Texture = texture;
        else if (meshSkinsGOsSyncedWithTextureSkins.ElementAtOrDefault(index) is { } shown)
            foreach (var variant in meshSkinsGOsSyncedWithTextureSkins)
                variant?.SetActive(variant == shown);
    }

    private int IndexOf(VehicleTextureSkin skin) => textureSkins.FindIndex(known => known.id == skin.id);

    /// <summary>Gives all renderers one material of this vehicle's own.</summary>
    private Material? SharePaint()
    {
        if (Painted?.OwnMaterial is not { } material)
            return null;
        foreach (var renderer in renderers)
            renderer.OrNull()?.Material = material;
        return material;
    }
}
