using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>
/// The scene's depth as the sun sees it. What stands still is drawn once and kept, so a frame only pays for what moves.
/// </summary>
internal sealed class ShadowMap(Gpu gpu) : IDisposable
{
    private const int FramesToSettle = 90;

    /// <summary>How far, as a share of its radius, the area may lag behind the camera before it is drawn anew.</summary>
    private const float Slack = 0.2f;

    private const float SameDirection = 0.999999f;

    /// <summary>Things smaller than this share of their distance throw no shadow that anyone would see.</summary>
    private const float LeastMovingSize = 0.02f;

    /// <summary>A thing that spans fewer texels than this throws the same shadow in its distant form.</summary>
    private const float CoarseTexels = 60;

    private readonly GL gl = gpu.Gl;
    private readonly FrameBuffer still = new(gpu.Gl, null, InternalFormat.DepthComponent16) { ComparesDepth = true };
    private readonly FrameBuffer complete = new(gpu.Gl, null, InternalFormat.DepthComponent16) { ComparesDepth = true };
    private readonly DrawList casters = new(gpu);
    private Matrix4x4 projection;
    private Vector3 centre;
    private Vector3 toSun;
    private float radius;
    private int stillFingerprint;
    private uint texture;

    public bool IsDrawn => texture != 0;
    public LayerMask CasterLayers { get; set; } = LayerMask.All;

    public void Update(ReadOnlySpan<SceneItem> items, Vector3 wantedCentre, float wantedRadius, Vector3 wantedToSun, int size)
    {
        bool moved =
            size != still.Width
            || wantedRadius != radius
            || Vector3.Distance(wantedCentre, centre) > radius * Slack
            || Vector3.Dot(wantedToSun, toSun) < SameDirection;
        if (moved)
            Aim(wantedCentre, wantedRadius, wantedToSun, size);
        var area = new Frustum(projection, endlessBehind: true);
        long frame = Time.Frame;

        int fingerprint = 0;
        foreach (ref readonly var item in items)
        {
            if (Casts(item) && IsStill(item, frame) && area.Touches(item.Bounds))
                fingerprint += item.Fingerprint;
        }

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 3);
        if (moved || fingerprint != stillFingerprint)
        {
            stillFingerprint = fingerprint;
            Collect(items, area, frame, size, wantStill: true);
            still.Bind(size, size);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            casters.DrawDepth(projection);
        }
        texture = still.DepthTexture;

        Collect(items, area, frame, size, wantStill: false);
        if (casters.Count > 0)
        {
            complete.Bind(size, size);
            still.CopyToBound(ClearBufferMask.DepthBufferBit);
            casters.DrawDepth(projection);
            texture = complete.DepthTexture;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Lets the shaders read it.</summary>
    public void Apply(ref SceneUniforms scene, float strength)
    {
        gl.BindAt(TextureSlot.ShadowMap, texture);
        scene.WorldToShadow = projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        // The strength is how dark the shadow looks, and the shaders work in light.
        scene.ShadowStrength = 1 - (1 - strength) * (1 - strength);
        scene.ShadowTexel = 1f / still.Width;
        scene.ShadowOffset = 1.5f * 2 * radius / still.Width;
    }

    public void Dispose()
    {
        still.Dispose();
        complete.Dispose();
        casters.Dispose();
    }

    private static bool IsStill(in SceneItem item, long frame) =>
        (item.Renderer.PoseVersion == 1 && item.Size > 4) || frame - item.Renderer.MovedInFrame > FramesToSettle;

    private bool Casts(in SceneItem item) => item.CastsShadow && CasterLayers.Contains(item.Renderer.Object.Layer);

    private void Collect(ReadOnlySpan<SceneItem> items, in Frustum area, long frame, int size, bool wantStill)
    {
        casters.Clear();
        float texel = 2 * radius / size;
        foreach (ref readonly var item in items)
        {
            bool shows = wantStill || item.Size > item.Distance * LeastMovingSize;
            if (Casts(item) && shows && IsStill(item, frame) == wantStill && area.Touches(item.Bounds))
                casters.Add(
                    item.Size < texel * CoarseTexels && item.Mesh.Distant is { } coarse ? item with { Mesh = coarse.Value } : item
                );
        }
    }

    private void Aim(Vector3 newCentre, float newRadius, Vector3 newToSun, int size)
    {
        (centre, radius, toSun) = (newCentre, newRadius, newToSun);
        var view = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            -toSun,
            Math.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );
        // Moving by whole texels keeps the edges of shadows from crawling.
        float texel = 2 * radius / size;
        var origin = Vector3.Round(Vector3.Transform(centre, view) / texel) * texel;
        projection = view * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.5f / radius);
    }
}
