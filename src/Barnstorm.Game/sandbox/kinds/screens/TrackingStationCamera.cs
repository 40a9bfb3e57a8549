/*
 * Feeds a station's monitor and its own small screen from one camera that is drawn on demand. The
 * station hands over the shared material and texture through SetRenderTexture when it starts. From
 * then on OnFrame runs two timers: a slow one that asks CheckVisibility whether either screen may
 * be seen, and a faster one that draws while it may. Damage and destruction are passed on to the
 * station, so the pair lives and ends together.
 */
namespace Barnstorm.Game;

/// <summary>The station's camera: carried on its own, drawn by hand into the station's picture while somebody may see it.</summary>
public sealed class TrackingStationCamera : InventoryObject
{
    public Camera myCam = null!;
    public TrackingStation trackingStation = null!;

    /// <summary>The camera's own small screen.</summary>
    public MeshRenderer _renderer = null!;
    public Texture? notSupportedTexture;
    public bool _isRenderingEnabled;
    public float bufTime;
    public float bufRenderTime;

    /// <summary>How many pictures it has drawn.</summary>
    public int Drawings { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        // Kept off so that pictures come from the Render call in OnFrame, at the rate chosen
        // there.
        myCam.Enabled = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Object.SetParent(null);
        if (!Device.IsWeakDevice)
            return;
        _isRenderingEnabled = false;
        myCam.Object.SetActive(false);
        trackingStation.OrNull()?.SetAsNotSupported(notSupportedTexture);
        _renderer.OwnMaterial.Texture = notSupportedTexture;
        Enabled = false;
    }

    public void SetRenderTexture(Material material, Texture texture)
    {
        myCam.Target = texture;
        _renderer.Material = material;
    }

    protected override void OnFrame()
    {
        var fps = TextureCameraRate.CurrentFps;
        // At 40 frames a second the look for viewers repeats after 0.8 s, while the drawing below
        // waits 1/15 s.
        if (Time.Now - bufTime >= TextureCameraRate.CheckOptimizationPeriod(fps, mirror: false))
        {
            bufTime = Time.Now;
            CheckVisibility(fps);
        }
        if (!_isRenderingEnabled || Time.Now - bufRenderTime < TextureCameraRate.RenderPeriod(fps))
            return;
        bufRenderTime = Time.Now;
        myCam.Render();
        Drawings++;
    }

    private void CheckVisibility(int fps)
    {
        var eye = TextureCameraRate.Eye;
        // Below 25 frames a second this is false even with a viewer in front, which stops the
        // drawing.
        var seen =
            fps >= TextureCameraRate.MinAllowedFps
            && trackingStation.Exists()
            && trackingStation.HasPicture
            && eye is not null
            && (
                TextureCameraRate.MaySee(eye, _renderer.Object) || TextureCameraRate.MaySee(eye, trackingStation._renderer.Object)
            );
        // Only a change goes on to the station, so its texture is swapped once per switch and not
        // at every check.
        if (seen == _isRenderingEnabled)
            return;
        _isRenderingEnabled = seen;
        if (!trackingStation.Exists())
            return;
        if (seen)
            trackingStation.OnEnableCamRender();
        else
            trackingStation.OnDisableCamRender();
    }

    public override void ApplyDamage(float val, int fromWhom) => trackingStation.OrNull()?.ApplyDamage(val, fromWhom);

    public override void CallNetworkDestroy()
    {
        // Ending the station is enough: its OnDestroy destroys this camera while in a room.
        if (trackingStation.Exists())
            trackingStation.View.Send(nameof(DestroySelfR), To.All);
    }

    // The station saves the pair; the camera stands where the scene leaves it.
    public override string[]? GetExtraDataArrayToSave() => null;
}
