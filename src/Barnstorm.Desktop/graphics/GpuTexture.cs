/*
 * Holds one OpenGL texture and keeps it in step with a Texture's pixels. Bind compares version
 * numbers and, when they differ, uploads the full picture, its sampling and, if wanted, its
 * smaller copies. Pictures drawn on the graphics card instead go through RefreshMipmaps, since
 * such drawing leaves the pixels in main memory untouched.
 */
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
        // Sampling is set only past this point, so a changed Smooth, Repeats or Mipmaps takes
        // effect only with a new version.
        if (version == texture.Version)
            return;
        version = texture.Version;
        Upload(0, texture.Width, texture.Height, texture.Pixels);
        var filter = texture.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        gl.SetSampling(
            TextureTarget.Texture2D,
            texture.Mipmaps ? device.MipmapFilter : filter,
            filter,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        if (!texture.Mipmaps)
            return;
        var (pixels, width, height) = (texture.Pixels, texture.Width, texture.Height);
        // Goes on until both sides are 1, as a complete chain requires: 8 by 2 gives 4 by 1, 2 by
        // 1 and 1 by 1, levels 1 to 3.
        for (int level = 1; width > 1 || height > 1; level++)
        {
            pixels = MipChain.Halve(pixels, width, height, out width, out height);
            Upload(level, width, height, pixels);
        }
    }

    /// <summary>Rebuilds the smaller copies of the bound texture after it has been drawn into.</summary>
    public void RefreshMipmaps(Texture texture)
    {
        // Works on the texture bound to the active unit, so Bind must come just before.
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);

    private void Upload(int level, int width, int height, byte[] pixels)
    {
        fixed (byte* start = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                start
            );
    }
}
