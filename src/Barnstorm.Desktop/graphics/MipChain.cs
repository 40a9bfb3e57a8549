namespace Barnstorm.Desktop;

/// <summary>
/// The smaller copies of a picture, made on the processor before upload: a software driver takes far longer to build
/// them, and compiles a program to do so the first time.
/// </summary>
internal static class MipChain
{
    /// <summary>
    /// The next smaller copy of RGBA pixels: each pixel is the mean of the two by two it covers, and an odd last row or
    /// column is left out, as the driver's own box filter does.
    /// </summary>
    public static byte[] Halve(ReadOnlySpan<byte> pixels, int width, int height, out int halfWidth, out int halfHeight)
    {
        (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var smaller = new byte[halfWidth * halfHeight * 4];
        int row = width * 4;
        // A side of one pixel is doubled up rather than read past.
        int right = width > 1 ? 4 : 0;
        int down = height > 1 ? row : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            int from = y * 2 * row;
            int to = y * halfWidth * 4;
            for (int x = 0; x < halfWidth * 4; x += 4, from += 8)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int at = from + channel;
                    smaller[to + x + channel] = (byte)(
                        (pixels[at] + pixels[at + right] + pixels[at + down] + pixels[at + down + right] + 2) / 4
                    );
                }
            }
        }
        return smaller;
    }
}
