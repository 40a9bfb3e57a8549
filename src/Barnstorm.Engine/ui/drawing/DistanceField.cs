using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Barnstorm.Engine;

/// <summary>Turns a drawing into a signed distance field, which stays sharp at any size and gives outlines for free.</summary>
internal static class DistanceField
{
    private const float Far = 1e10f;

    /// <summary>Distances are measured on a finer grid; on the field's own, the edges of large letters come out lumpy.</summary>
    private const int Oversampling = 2;

    /// <summary>One byte per pixel, top row first: 128 on the edge, 255 at <paramref name="spread"/> pixels inside.</summary>
    public static byte[] Render(int width, int height, float spread, Action<SKCanvas> draw)
    {
        var fine = Measure(width * Oversampling, height * Oversampling, draw);
        var field = new byte[width * height];
        for (int i = 0; i < field.Length; i++)
        {
            int corner = (i / width * width * Oversampling + i % width) * Oversampling;
            float sum = 0;
            for (int y = 0; y < Oversampling; y++)
            for (int x = 0; x < Oversampling; x++)
                sum += fine[corner + y * width * Oversampling + x];
            float distance = sum / (Oversampling * Oversampling * Oversampling);
            field[i] = (byte)Math.Clamp(128 + distance / spread * 127.5f, 0, 255);
        }
        return field;
    }

    /// <summary>Each pixel's distance to the edge, positive inside.</summary>
    private static float[] Measure(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(Oversampling);
            draw(canvas);
        }

        // Partly covered pixels seed both fields with their distance to the edge, which keeps curves smooth.
        var coverage = bitmap.GetPixelSpan();
        var outside = new float[width * height];
        var inside = new float[width * height];
        for (int i = 0; i < outside.Length; i++)
        {
            byte covered = coverage[i / width * bitmap.RowBytes + i % width];
            float toEdge = 0.5f - covered / 255f;
            outside[i] =
                covered == 0 ? Far
                : toEdge > 0 ? toEdge * toEdge
                : 0;
            inside[i] =
                covered == 255 ? Far
                : toEdge < 0 ? toEdge * toEdge
                : 0;
        }
        Spread(outside, width, height);
        Spread(inside, width, height);

        for (int i = 0; i < inside.Length; i++)
            inside[i] = MathF.Sqrt(inside[i]) - MathF.Sqrt(outside[i]);
        return inside;
    }

    private static void Spread(float[] squared, int width, int height)
    {
        for (int x = 0; x < width; x++)
            SpreadLine(squared, x, width, height);
        for (int y = 0; y < height; y++)
            SpreadLine(squared, y * width, 1, width);
    }

    /// <summary>The squared-distance transform of one row or column, as the lower envelope of parabolas.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SpreadLine(float[] grid, int offset, int stride, int length)
    {
        Span<float> source = stackalloc float[length];
        Span<float> starts = stackalloc float[length + 1];
        Span<int> apexes = stackalloc int[length];
        for (int i = 0; i < length; i++)
            source[i] = grid[offset + i * stride];

        starts[0] = float.NegativeInfinity;
        starts[1] = float.PositiveInfinity;
        for (int i = 1, top = 0; i < length; i++)
        {
            float crossing;
            while (true)
            {
                int apex = apexes[top];
                crossing = (source[i] - source[apex] + i * i - apex * apex) / (2 * (i - apex));
                if (crossing > starts[top])
                    break;
                top--;
            }
            apexes[++top] = i;
            starts[top] = crossing;
            starts[top + 1] = float.PositiveInfinity;
        }

        for (int i = 0, top = 0; i < length; i++)
        {
            while (starts[top + 1] < i)
                top++;
            int apex = apexes[top];
            grid[offset + i * stride] = source[apex] + (i - apex) * (i - apex);
        }
    }
}
