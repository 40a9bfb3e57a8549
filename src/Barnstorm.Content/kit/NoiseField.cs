namespace Barnstorm.Content;

/// <summary>Repeatable noise for textures and terrain.</summary>
public static class NoiseField
{
    /// <summary>A value in -1..1 that depends on the cell alone.</summary>
    public static float Cell(int x, int y, int seed = 0)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        return ((hash ^ hash >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>Smooth noise in -1..1 with features about one unit apart.</summary>
    public static float Smooth(double x, double y, int seed = 0) => Lattice((float)x, (float)y, int.MaxValue, int.MaxValue, seed);

    /// <summary>Smooth noise over the unit square that tiles, with the given number of features across and up.</summary>
    public static float Tiling(float u, float v, int across, int up, int seed = 0) =>
        Lattice(u * across, v * up, across, up, seed);

    /// <summary>Tiling cells round scattered points: the distances to the nearest two, and a value for the nearest.</summary>
    public static (float Nearest, float Second, float Value) Cells(float u, float v, int count)
    {
        var point = new Vector2(u, v) * count;
        var (nearest, second, value) = (9f, 9f, 0f);
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            int wrapX = (x + count) % count,
                wrapY = (y + count) % count;
            var centre = new Vector2(x + 0.5f + Cell(wrapX, wrapY, 1) * 0.35f, y + 0.5f + Cell(wrapX, wrapY, 2) * 0.35f);
            var distance = Vector2.Distance(point, centre);
            if (distance < nearest)
                (nearest, second, value) = (distance, nearest, Cell(wrapX, wrapY, 3));
            else
                second = MathF.Min(second, distance);
        }
        return (nearest, second, value);
    }

    private static float Lattice(float x, float y, int wrapX, int wrapY, int seed)
    {
        int left = (int)MathF.Floor(x),
            low = (int)MathF.Floor(y);
        float s = Ease(x - left),
            t = Ease(y - low);
        int x0 = left % wrapX,
            x1 = (left + 1) % wrapX,
            y0 = low % wrapY,
            y1 = (low + 1) % wrapY;
        return float.Lerp(
            float.Lerp(Cell(x0, y0, seed), Cell(x1, y0, seed), s),
            float.Lerp(Cell(x0, y1, seed), Cell(x1, y1, seed), s),
            t
        );
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
