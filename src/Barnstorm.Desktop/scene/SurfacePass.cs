using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Draws meshes, each batch with the least shader that its material needs.</summary>
internal sealed class SurfacePass(Gpu gpu)
{
    private const float ShallowOpacity = 0.66f;
    private const float DriftUnit = 1 / 20f;

    /// <summary>A mesh at least this many metres across that holds the camera is a room round it.</summary>
    private const float RoomSize = 10;

    public LampSet Lamps { get; } = new();

    /// <summary>The kind of shadow map that is bound, if any.</summary>
    public ShaderFeatures Shadows { get; set; }

    /// <summary>Whether a corner map is bound.</summary>
    public bool Corners { get; set; }

    public void Draw(DrawList list, in SceneView view, bool blended)
    {
        var gl = gpu.Gl;
        gl.Switch(EnableCap.Blend, blended);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var batches = list.Prepare(farthestFirst: blended);
        if (!blended && gpu.Device.IsSoftware)
            DrawRoomDepth(list, batches, view);
        foreach (ref readonly var batch in batches)
        {
            gl.DepthMask(!blended || batch.Material.Shading == Shading.Water);
            Prepare(batch);
            list.Draw(batch, view.TopRowFirst);
        }
    }

    /// <summary>
    /// Lays down the depth of the rooms that the camera stands in before anything is shaded. Seen from inside, a room's
    /// mesh hides much of itself and all that lies beyond its walls, and a renderer on the processor would shade every
    /// bit of that: the inside of a supermarket about twice over.
    /// </summary>
    private void DrawRoomDepth(DrawList list, ReadOnlySpan<DrawList.Batch> batches, in SceneView view)
    {
        var gl = gpu.Gl;
        bool started = false;
        foreach (ref readonly var batch in batches)
        {
            if (
                batch.Count > 1
                || batch.Material.Blend == Blend.Cutout
                || batch.Bounds.Size.Length() < RoomSize
                || !batch.Bounds.Contains(view.Shot.Position)
            )
                continue;
            if (!started)
            {
                gl.ColorMask(false, false, false, false);
                gl.DepthMask(true);
                gpu.Shaders.Use("surface.vert", "depth.frag");
                started = true;
            }
            list.Draw(batch, view.TopRowFirst);
        }
        if (started)
            gl.ColorMask(true, true, true, true);
    }

    private void Prepare(in DrawList.Batch batch)
    {
        var material = batch.Material;
        var lamps = material.Shading is Shading.Unlit or Shading.Lava ? [] : Lamps.Reaching(batch.Bounds);
        var features = FeaturesOf(batch) | (lamps.IsEmpty ? 0 : ShaderFeatures.Lamps);
        var program = gpu.Shaders.Use("surface.vert", "surface.frag", features, lamps.Length / 3);
        program.Set("fogged", material.Fogged ? 1f : 0f);
        if (!lamps.IsEmpty)
            program.Set("lamps", lamps);
        if (material.Texture is { } texture)
        {
            gpu.Cache.Bind(texture, TextureSlot.Picture);
            program.Set("pictureArea", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }
        if ((features & ShaderFeatures.Details) != 0)
            gpu.Cache.Get(material.Details!).Bind(batch.Mesh.DetailLayers);
        if (material.Shading is Shading.Water or Shading.Lava)
            PrepareLiquid(program, material);
    }

    private ShaderFeatures FeaturesOf(in DrawList.Batch batch)
    {
        var material = batch.Material;
        var shadows = batch.ReceivesShadows ? Shadows : 0;
        var features = material.Shading switch
        {
            Shading.Lit => shadows | ShaderFeatures.Gloss | (Corners ? ShaderFeatures.Corners : 0),
            Shading.Simple => shadows,
            Shading.Water => ShaderFeatures.Water | (shadows == 0 ? 0 : ShaderFeatures.HardShadows),
            Shading.Lava => ShaderFeatures.Lava,
            _ => ShaderFeatures.Unlit,
        };
        features |= material.Blend switch
        {
            Blend.Cutout => ShaderFeatures.Cutout,
            Blend.Alpha => ShaderFeatures.Blended,
            Blend.Additive => ShaderFeatures.Additive,
            _ => 0,
        };
        if (material.Texture is not null)
            features |= ShaderFeatures.Picture;
        if (material.Details is not null && batch.Mesh.DetailLayers.Length > 0)
            features |= ShaderFeatures.Details;
        return features;
    }

    private static void PrepareLiquid(ShaderProgram program, Material material)
    {
        float mode = material.GetFloat(Liquids.WaterMode);
        bool seeThrough = mode >= 2;
        string colorName =
            material.Shading == Shading.Lava ? Liquids.CrustColor
            : seeThrough ? Liquids.RefractionColor
            : Liquids.HorizonColor;
        program.Set("liquidColor", material.GetVector(colorName) with { W = seeThrough ? ShallowOpacity : 1 });
        program.Set("drift", material.GetVector(Liquids.WaveSpeed) * DriftUnit);
        program.Set(
            "waves",
            new Vector4(
                material.GetFloat(Liquids.WaveScale),
                material.GetFloat(Liquids.ReflectionDistortion),
                material.GetFloat(Liquids.RefractionDistortion),
                Math.Min(1, mode)
            )
        );
    }
}
