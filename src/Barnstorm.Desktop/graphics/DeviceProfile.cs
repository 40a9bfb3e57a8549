using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>The choices that differ between a graphics card and a renderer that runs on the processor.</summary>
internal sealed class DeviceProfile
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    public DeviceProfile(GL gl)
    {
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        Samples = Math.Min(4, gl.GetInteger(GLEnum.MaxSamples));
        Anisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? 8 : 1;
    }

    public bool IsSoftware { get; }

    /// <summary>Samples per pixel where edges are smoothed by sampling.</summary>
    public int Samples { get; }

    public float Anisotropy { get; }

    public GLEnum MipmapFilter => IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;

    public int ShadowMapSize(ShadowResolution resolution) => Math.Min(4096, (IsSoftware ? 1024 : 2048) << (int)resolution);
}
