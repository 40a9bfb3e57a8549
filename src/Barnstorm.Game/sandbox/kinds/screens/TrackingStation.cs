namespace Barnstorm.Game;

/// <summary>A monitor that shows what its camera, placed apart, sees.</summary>
public sealed class TrackingStation : InventoryObject
{
    public TrackingStationCamera trackingStationCamera = null!;

    /// <summary>The monitor's screen.</summary>
    public MeshRenderer _renderer = null!;
    public Texture? currentRenderTexture;

    private Material? picture;

    protected override void OnStart()
    {
        base.OnStart();
        if (WeaponsPoolManager.instance.OrNull()?.GetRenderTexture(Object) is not var (texture, material))
            return;
        (picture, currentRenderTexture) = (material, texture);
        _renderer.Material = material;
        material.Texture = texture;
        trackingStationCamera.OrNull()?.SetRenderTexture(material, texture);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Network.InRoom && trackingStationCamera.Exists())
            trackingStationCamera.Object.Destroy();
    }

    /// <summary>Both screens show the given picture in place of the camera's.</summary>
    public void SetAsNotSupported(Texture? texture) => picture?.Texture = texture;

    public void OnDisableCamRender() => SetAsNotSupported(trackingStationCamera.OrNull()?.notSupportedTexture);

    public void OnEnableCamRender() => picture?.Texture = currentRenderTexture;

    /// <summary>Whether it has a picture of its own to show.</summary>
    public bool HasPicture => currentRenderTexture is not null;
}
