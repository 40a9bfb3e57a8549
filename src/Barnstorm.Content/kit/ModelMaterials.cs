namespace Barnstorm.Content;

/// <summary>The two materials that all models share. To change one object's, use its renderer's <c>OwnMaterial</c>.</summary>
public static class ModelMaterials
{
    public static readonly Material Painted = new() { Name = "Painted", Details = SurfaceTextures.Layers };

    /// <summary>The same paint with the cheaper shading, for devices that cannot afford the full one.</summary>
    public static readonly Material PaintedSimple = new()
    {
        Name = "PaintedSimple",
        Details = SurfaceTextures.Layers,
        Shading = Shading.Simple,
    };

    public static readonly Material SeeThrough = new()
    {
        Name = "SeeThrough",
        Details = SurfaceTextures.Layers,
        Blend = Blend.Alpha,
    };
}
