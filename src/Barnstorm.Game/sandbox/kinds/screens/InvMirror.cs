/*
 * Draws a reflection into a texture on the glass by placing a second camera at the viewer's mirror
 * image. OnFrame runs two timers: one decides whether the glass may be seen and swaps its texture,
 * the other limits how often the camera renders. Both periods depend on the current frame rate.
 */
namespace Barnstorm.Game;

/// <summary>A mirror: a camera drawn by hand from behind its glass while somebody may see it.</summary>
public sealed class InvMirror : InventoryObject
{
    private const float NearGap = 0.05f;

    public Camera myCam = null!;
    public bool _isRenderingEnabled;
    public Texture myRenderTexture = null!;
    public Texture? notSupportedTexture;

    /// <summary>The glass, read looking along its forward direction.</summary>
    public MeshRenderer _renderer = null!;
    public float bufTime;
    public float bufRenderTime;

    /// <summary>How many pictures it has drawn.</summary>
    public int Drawings { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        // With the camera disabled, pictures come from the Render call in OnFrame, after Reflect
        // has posed it.
        myCam.Enabled = false;
        myCam.Target = myRenderTexture;
        _isRenderingEnabled = true;
        _renderer.OwnMaterial.Texture = myRenderTexture;
    }

    protected override void OnFrame()
    {
        var fps = TextureCameraRate.CurrentFps;
        if (Time.Now - bufTime >= TextureCameraRate.CheckOptimizationPeriod(fps, mirror: true))
        {
            bufTime = Time.Now;
            CheckVisibility(fps);
        }
        if (!_isRenderingEnabled || Time.Now - bufRenderTime < TextureCameraRate.RenderPeriod(fps))
            return;
        bufRenderTime = Time.Now;
        if (TextureCameraRate.Eye is { } eye)
            Reflect(eye);
        myCam.Render();
        Drawings++;
    }

    private void CheckVisibility(int fps)
    {
        var eye = TextureCameraRate.Eye;
        var seen =
            fps > TextureCameraRate.MinAllowedFps - 1 && eye is not null && TextureCameraRate.MaySee(eye, _renderer.Object);
        // The material is touched only when visibility changes.
        if (seen == _isRenderingEnabled)
            return;
        _isRenderingEnabled = seen;
        _renderer.OwnMaterial.Texture = seen ? myRenderTexture : notSupportedTexture;
    }

    /// <summary>Puts the mirror's camera where the eye's reflection stands, looking back through the glass.</summary>
    private void Reflect(Camera eye)
    {
        var glass = _renderer.Object;
        var normal = -glass.Forward;
        // The signed distance from the glass plane to the eye; stepping back twice that far lands
        // on the mirror image. With the glass at the origin, normal (0, 0, -1) and the eye at (1,
        // 2, -3), the offset is 3 and the camera goes to (1, 2, 3).
        var offset = Vector3.Dot(eye.Object.Position - glass.Position, normal);
        var position = eye.Object.Position - 2 * offset * normal;
        var forward = Vector3.Reflect(eye.Object.Forward, normal);
        var up = Vector3.Reflect(eye.Object.Up, normal);
        myCam.Object.SetPose(position, Quaternion.Look(forward, up));
        myCam.FieldOfView = eye.FieldOfView;
        // Starts drawing just short of the glass, so that what stands behind it does not cover the
        // reflection. An offset of 3 gives 2.95; at 0.04 the floor of 0.05 keeps the plane
        // positive.
        myCam.NearClip = Math.Max(NearGap, Math.Abs(offset) - NearGap);
    }
}
