using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>A texture in graphics memory. Its first row is the picture's top.</summary>
internal sealed unsafe class GpuTexture(GL gl, DeviceProfile device) : GpuResource
{
    private int version = -1;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Binds it, and uploads the picture if that has changed.</summary>
    public void Bind(Texture texture, int unit)
    {
        gl.BindAt(unit, Handle);
        if (version == texture.Version)
            return;
        version = texture.Version;
        fixed (byte* pixels = texture.Pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)texture.Width,
                (uint)texture.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        var filter = texture.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        gl.SetSampling(
            TextureTarget.Texture2D,
            texture.Mipmaps ? device.MipmapFilter : filter,
            filter,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        RefreshMipmaps(texture);
    }

    /// <summary>Rebuilds the smaller copies of the bound texture.</summary>
    public void RefreshMipmaps(Texture texture)
    {
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);
}
