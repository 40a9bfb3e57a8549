namespace Barnstorm.Game;

/// <summary>A paint pattern for vehicles.</summary>
public sealed class VehicleTextureSkin : BasePreviewPrefabItem
{
    public Texture? texture;
}
