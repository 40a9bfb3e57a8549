using SkiaSharp;

namespace Barnstorm.Engine;

/// <summary>Reads picture files that come from outside.</summary>
public static class PictureFile
{
    // A tiny file can claim a size that would fill the memory.
    private const int MaxSide = 4096;

    /// <summary>The picture in a PNG, JPEG or WebP file; none when it is malformed or huge.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size })
            return null;
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(format, out var pixels) == SKCodecResult.Success
            ? new Texture(size.Width, size.Height, pixels)
            : null;
    }
}
