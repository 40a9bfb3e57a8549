using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>
/// The blurred height of the scenery round the camera, seen from above. Surfaces that lie below it are at the foot of a
/// wall or under a roof, and get less light. It costs the shaders one look-up and is redrawn only now and then.
/// </summary>
internal sealed class CornerMap(Gpu gpu) : IDisposable
{
    private const int Size = 512;
    private const float BlurMetres = 1.5f;
    private const float GreatestStep = 1.8f;
    private const float Slack = 0.25f;
    private const float LeastSize = 1;
    private const int FramesBetweenUpdates = 30;

    /// <summary>Clouds and the like, this far above the view, darken nothing.</summary>
    private const float Headroom = 25;

    private readonly GL gl = gpu.Gl;
    private readonly FrameBuffer depths = new(gpu.Gl, null, InternalFormat.DepthComponent16);
    private readonly FrameBuffer heights = new(gpu.Gl, InternalFormat.R32f, null);
    private readonly DrawList scenery = new(gpu);
    private Vector3 centre;
    private float radius;
    private int drawnFingerprint;
    private long drawnInFrame;

    public bool IsDrawn => radius > 0;

    public void Update(ReadOnlySpan<SceneItem> items, Vector3 wantedCentre, float wantedRadius)
    {
        bool moved = wantedRadius != radius || Vector3.Distance(wantedCentre, centre) > radius * Slack;
        if (!moved && Math.Abs(Time.Frame - drawnInFrame) < FramesBetweenUpdates)
            return;
        if (moved)
        {
            float texel = 2 * wantedRadius / Size;
            (centre, radius) = (Vector3.Round(wantedCentre / texel) * texel, wantedRadius);
        }

        var projection =
            Matrix4x4.CreateLookToLeftHanded(centre, -Vector3.UnitY, Vector3.UnitZ)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.5f / radius);
        var area = new Frustum(projection);
        int fingerprint = 0;
        scenery.Clear();
        foreach (ref readonly var item in items)
        {
            if (!IsScenery(item) || !area.Touches(item.Bounds))
                continue;
            scenery.Add(item);
            fingerprint += item.Fingerprint;
        }
        drawnInFrame = Time.Frame;
        if (moved || fingerprint != drawnFingerprint)
            Draw(projection);
        drawnFingerprint = fingerprint;
    }

    /// <summary>Makes the next update draw it anew.</summary>
    public void Forget() => radius = 0;

    /// <summary>Lets the shaders read it.</summary>
    public void Apply(ref SceneUniforms scene, float strength)
    {
        gl.BindAt(TextureSlot.CornerMap, heights.ColorTexture);
        float scale = 0.5f / radius;
        scene.CornerArea = new Vector3(0.5f - centre.X * scale, 0.5f - centre.Z * scale, scale);
        scene.CornerStrength = strength;
    }

    public void Dispose()
    {
        depths.Dispose();
        heights.Dispose();
        scenery.Dispose();
    }

    private bool IsScenery(in SceneItem item) =>
        item.Renderer.PoseVersion == 1 && item.CastsShadow && item.Size > LeastSize && item.Bounds.Min.Y < centre.Y + Headroom;

    private void Draw(in Matrix4x4 projection)
    {
        depths.Bind(Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        scenery.DrawDepth(projection);

        heights.Bind(Size, Size);
        gl.BindAt(TextureSlot.Picture, depths.DepthTexture);
        gpu.Shaders.Use("screen.vert", "corners.frag")
            .Set("extent", new Vector4(centre.Y + 2 * radius, 4 * radius, BlurMetres / (2 * radius), GreatestStep));
        gpu.CoverTarget();
    }
}
