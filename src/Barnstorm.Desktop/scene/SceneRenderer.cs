using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Draws one view of the current engine's scene: shadows first, then solids, the sky and what blends.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>The share of the depth range kept for the foreground. The world only reaches it at the near plane.</summary>
    private const double ForegroundDepth = 0.02;

    private const float ForegroundReach = 6;
    private const float LeastPixels = 2.5f;
    private const float CornerRadius = 56;

    /// <summary>Keeps the shaders' clock precise; the jump once in all that time goes unseen.</summary>
    private const float ClockPeriod = 10000;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint uniformBuffer;
    private readonly Texture noise = NoiseTexture.Shared;
    private readonly Texture clouds = CloudTexture.Shared;
    private readonly List<SceneItem> items = [];
    private readonly DrawList solid;
    private readonly DrawList blended;
    private readonly DrawList solidInFront;
    private readonly DrawList blendedInFront;
    private readonly ShadowMap sceneShadows;
    private readonly ShadowMap studioShadows;
    private readonly CornerMap corners;
    private readonly SurfacePass surfaces;
    private readonly SpritePass sprites;

    public SceneRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        uniformBuffer = gl.GenBuffer();
        (solid, blended, solidInFront, blendedInFront) = (new(gpu), new(gpu), new(gpu), new(gpu));
        (sceneShadows, studioShadows) = (new(gpu), new(gpu));
        corners = new CornerMap(gpu);
        surfaces = new SurfacePass(gpu);
        sprites = new SpritePass(gpu);
    }

    /// <param name="view">What to draw.</param>
    /// <param name="target">What to draw it into; it is left bound.</param>
    /// <param name="leads">Whether shadows and corners are fitted to this view. Mirrors and monitors borrow the window's.</param>
    public void Draw(in SceneView view, FrameBuffer target, bool leads)
    {
        var world = Runtime.Current.Get<RenderWorld>();
        var shot = view.Shot;
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);

        Collect(world, shot);
        bool inStudio = shot.Subject is not null || (world.Lights.Count == 0 && shot.Background is { A: 0 });
        var scene = inStudio ? LightStudio(shot) : LightScene(world, view, leads);
        scene.ViewProjection = view.ViewProjection;
        scene.Eye = shot.Position;
        scene.Time = Time.Now % ClockPeriod;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderLibrary.SceneBlock, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<SceneUniforms>(in scene), BufferUsageARB.StreamDraw);
        gpu.Cache.Bind(noise, TextureSlot.Noise);
        Sort(view);

        target.Bind(view.Width, view.Height);
        var background = shot.Background ?? world.Atmosphere.FogColor;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        DrawInFront(solidInFront, view, blends: false);
        surfaces.Draw(solid, view, blended: false);
        if (shot.Background is null && world.Atmosphere.Sky is not null)
            DrawSky(view, scene.Stars > 0);
        surfaces.Draw(blended, view, blended: true);
        if (shot.Subject is null)
            sprites.Draw(world, view);
        DrawInFront(blendedInFront, view, blends: true);
        items.Clear();
    }

    /// <summary>Drops what was kept of the scene that has ended.</summary>
    public void ForgetScene() => corners.Forget();

    public void Dispose()
    {
        gl.DeleteBuffer(uniformBuffer);
        foreach (
            var part in (IDisposable[])
                [solid, blended, solidInFront, blendedInFront, sceneShadows, studioShadows, corners, sprites]
        )
            part.Dispose();
    }

    private void Collect(RenderWorld world, in Shot shot)
    {
        // The share of the picture's height below which a mesh gives way to its simpler form.
        const float Small = 0.11f;
        float smallPerMetre = Small * 2 * MathF.Tan(float.DegreesToRadians(shot.FieldOfView) / 2);
        items.Clear();
        foreach (var renderer in shot.Subject is { } subject ? MeshRenderer.ShownUnder(subject).ToArray() : world.Meshes)
        {
            if (renderer is not { Mesh: { TriangleCount: > 0 } mesh, Material: { } material })
                continue;
            var bounds = renderer.Bounds;
            float distance = Vector3.Distance(shot.Position, Vector3.Clamp(shot.Position, bounds.Min, bounds.Max));
            // What the player holds before the eye keeps its full form, however small its parts.
            bool held =
                shot.Foreground is { Count: > 0 } && distance < ForegroundReach && IsAmong(renderer.Object, shot.Foreground);
            if (mesh.Distant is { } simpler && !held && SizeAsPosed(mesh, renderer.Object.WorldMatrix) < distance * smallPerMetre)
                mesh = simpler.Value;
            // What the mask hides still throws its shadow: a player's own head, for one.
            if (distance <= renderer.DrawDistance || shot.Focus is not null)
                items.Add(new SceneItem(renderer, mesh, material, bounds, distance));
        }
    }

    /// <summary>
    /// The mesh's own size as it is scaled, whichever way it is turned: the world box round a turned mesh is larger, and
    /// would keep the detailed form longer the more the mesh is turned away from the axes.
    /// </summary>
    private static float SizeAsPosed(Mesh mesh, in Matrix4x4 pose) =>
        (
            mesh.Bounds.Size
            * new Vector3(
                new Vector3(pose.M11, pose.M12, pose.M13).Length(),
                new Vector3(pose.M21, pose.M22, pose.M23).Length(),
                new Vector3(pose.M31, pose.M32, pose.M33).Length()
            )
        ).Length();

    private SceneUniforms LightStudio(in Shot shot)
    {
        var scene = Lighting.Studio(shot);
        surfaces.Lamps.Clear();
        surfaces.Corners = false;
        surfaces.Shadows = ShaderFeatures.None;
        if (shot.Focus is { } focus)
        {
            studioShadows.Update(
                CollectionsMarshal.AsSpan(items),
                focus.Center,
                focus.Size.Length() * 0.6f,
                scene.ToSun,
                size: 512
            );
            studioShadows.Apply(ref scene, strength: 0.45f);
            surfaces.Shadows = ShaderFeatures.SoftShadows;
        }
        return scene;
    }

    private SceneUniforms LightScene(RenderWorld world, in SceneView view, bool leads)
    {
        var shot = view.Shot;
        var sun = Light.Sun;
        var scene = Lighting.Of(world.Atmosphere, sun, shot);
        var all = CollectionsMarshal.AsSpan(items);
        surfaces.Lamps.Clear();
        surfaces.Lamps.Collect(world.Lights, view);

        surfaces.Shadows = ShaderFeatures.None;
        sceneShadows.CasterLayers = sun?.Shadows == ShadowKind.None ? sun.BakedShadows : LayerMask.All;
        if (sun is { Intensity: > 0 } && sceneShadows.CasterLayers != LayerMask.None && Screen.ShadowDistance > 0)
        {
            // Most of the area lies ahead, but enough behind that a quick turn finds its shadows there.
            float radius = shot.Focus?.Size.Length() / 2 ?? Screen.ShadowDistance * 0.6f;
            var centre = shot.Focus?.Center ?? shot.Position + view.Forward * radius / 2;
            if (leads)
                sceneShadows.Update(all, centre, radius, scene.ToSun, gpu.Device.ShadowMapSize(sun.ShadowResolution));
            if (sceneShadows.IsDrawn)
            {
                sceneShadows.Apply(ref scene, sun.ShadowStrength);
                surfaces.Shadows = sun.Shadows == ShadowKind.Hard ? ShaderFeatures.HardShadows : ShaderFeatures.SoftShadows;
            }
        }

        float darkening = world.Atmosphere.CornerDarkening;
        if (leads && darkening > 0)
            corners.Update(all, shot.Focus?.Center ?? shot.Position, shot.Focus?.Size.Length() / 2 ?? CornerRadius);
        surfaces.Corners = darkening > 0 && corners.IsDrawn;
        if (surfaces.Corners)
            corners.Apply(ref scene, darkening);
        return scene;
    }

    private void Sort(in SceneView view)
    {
        solid.Clear();
        blended.Clear();
        solidInFront.Clear();
        blendedInFront.Clear();
        var (mask, foreground, frustum) = (view.Shot.CullingMask, view.Shot.Foreground, view.Frustum);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var owner = item.Renderer.Object;
            if (
                !mask.Contains(owner.Layer)
                || !frustum.Touches(item.Bounds)
                || view.Pixels(item.Size, item.Distance) < LeastPixels
            )
                continue;
            bool inFront = foreground is { Count: > 0 } && item.Distance < ForegroundReach && IsAmong(owner, foreground);
            var list = item.Material.IsTransparent ? (inFront ? blendedInFront : blended) : (inFront ? solidInFront : solid);
            list.Add(item);
        }
    }

    private static bool IsAmong(SceneObject? part, List<SceneObject> roots)
    {
        while (part is not null && !roots.Contains(part))
            part = part.Parent;
        return part is not null;
    }

    private void DrawInFront(DrawList list, in SceneView view, bool blends)
    {
        gl.DepthRange(0, ForegroundDepth);
        surfaces.Draw(list, view, blends);
        gl.DepthRange(0, 1.0);
    }

    private void DrawSky(in SceneView view, bool starry)
    {
        var program = gpu.Shaders.Use("screen.vert", "sky.frag", starry ? ShaderFeatures.Stars : ShaderFeatures.None);
        var half = (view.Shot with { OrthographicSize = null }).HalfSizeAt(1, (float)view.Width / view.Height);
        program.Set("ahead", view.Forward);
        program.Set("across", Vector3.Transform(Vector3.UnitX * half.X, view.Shot.Rotation));
        program.Set("upward", Vector3.Transform(Vector3.UnitY * (view.TopRowFirst ? -half.Y : half.Y), view.Shot.Rotation));
        gpu.Cache.Bind(clouds, TextureSlot.Picture);
        gl.DepthMask(false);
        gpu.CoverTarget();
    }
}
