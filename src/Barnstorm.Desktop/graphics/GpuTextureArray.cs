/*
 * Keeps a TextureArray's square layers in one OpenGL array texture. The constructor reserves
 * storage for all layers and levels but fills only layer 0. Bind then uploads the layers a caller
 * names, the first time each is named, so the cost of a pattern falls on the first draw that uses
 * it. The uploaded flags are the only record of which layers hold pixels.
 */
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Detail patterns in graphics memory. A layer is painted and uploaded when the first mesh needs it.</summary>
internal sealed unsafe class GpuTextureArray : GpuResource
{
    private const TextureTarget Target = TextureTarget.Texture2DArray;
    private const byte MidGrey = 128;

    private readonly GL gl;
    private readonly TextureArray source;
    private readonly uint handle;
    private readonly bool[] uploaded;

    public GpuTextureArray(GL gl, DeviceProfile device, TextureArray source)
    {
        this.gl = gl;
        this.source = source;
        uploaded = new bool[source.LayerCount];
        gl.BindAt(TextureSlot.Details, handle = gl.GenTexture(), Target);
        // Null reserves memory without filling it. A size of 256 gives nine levels, 256 down to 1,
        // and Upload must walk the same sizes.
        for (int level = 0, size = source.Size; size > 0; level++, size /= 2)
            gl.TexImage3D(
                Target,
                level,
                InternalFormat.Rgba8,
                (uint)size,
                (uint)size,
                (uint)source.LayerCount,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        gl.SetSampling(Target, device.MipmapFilter, GLEnum.Linear, GLEnum.Repeat);
        if (device.Anisotropy > 1)
            gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, device.Anisotropy);
        else
            // Without slanted filtering the ground would blur a few steps ahead.
            gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.6f);

        // Layer 0 is plain mid-grey and gets marked as uploaded here, so Bind never asks the
        // source for it.
        var plain = new byte[source.Size * source.Size * 4];
        Array.Fill(plain, MidGrey);
        Upload(0, plain);
    }

    public void Bind(int[] layers)
    {
        // Upload writes to whatever array is bound, so this comes before the loop.
        gl.BindAt(TextureSlot.Details, handle, Target);
        foreach (int layer in layers)
        {
            // Layers beyond the array's count are skipped, not treated as errors.
            if (layer < uploaded.Length && !uploaded[layer])
                Upload(layer, source[layer].Pixels);
        }
    }

    public override void Dispose() => gl.DeleteTexture(handle);

    // The driver can only rebuild the smaller copies of all layers at once, so they are made here.
    private void Upload(int layer, byte[] pixels)
    {
        // Checked before the flag is set, so a layer of the wrong size is not recorded as
        // uploaded.
        if (pixels.Length != source.Size * source.Size * 4)
            throw new ArgumentException($"Detail layer {layer} is not {source.Size} pixels square.");
        uploaded[layer] = true;
        for (int level = 0, size = source.Size; size > 0; level++, size /= 2)
        {
            gl.TexSubImage3D<byte>(
                Target,
                level,
                0,
                0,
                layer,
                (uint)size,
                (uint)size,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
            // At size 1 this makes one more single pixel that goes unused, as the loop then ends.
            pixels = MipChain.Halve(pixels, size, size, out _, out _);
        }
    }
}
