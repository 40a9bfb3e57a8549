/*
 * Builds one 256 by 256 texture on first use and shares it from then on. Make first fills a height
 * field from three layers of gradient noise, then derives slopes from neighbouring heights and
 * adds the distance to plate borders. Gradient and FromPlateEdge both take their randomness from
 * Scatter, which wraps at the grid's edge, and that is what makes the texture tile.
 */
using System.Runtime.InteropServices;

namespace Barnstorm.Desktop;

/// <summary>The tiling noise behind waves and lava: height in red, its slope in green and blue, plates in alpha.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;
    private const int Plates = 7;
    private const float SlopeGain = 9;

    /// <summary>The one noise of this program, shared by every renderer in it.</summary>
    public static Texture Shared => shared.Value;

    private static readonly Lazy<Texture> shared = new(Make);

    private static Texture Make()
    {
        // The window's first frame waits for this, so the rows are shared among the cores.
        var heights = new float[Size * Size];
        Parallel.For(
            0,
            Size,
            y =>
            {
                for (int i = y * Size; i < (y + 1) * Size; i++)
                {
                    var at = Place(i);
                    // Each layer tiles only because its cell count is whole. The finer the grid,
                    // the smaller its weight, and 0.5 centres the sum.
                    heights[i] = 0.5f + 0.62f * Gradient(at, 5) + 0.3f * Gradient(at, 11) + 0.12f * Gradient(at, 23);
                }
            }
        );

        var texture = new Texture(Size, Size);
        var bytes = texture.Pixels;
        // Starts only once all heights are done, since a row reads its neighbours: row 0 needs row
        // 255. Each pass writes its own row, so no locking is needed.
        Parallel.For(
            0,
            Size,
            y =>
            {
                var row = MemoryMarshal.Cast<byte, PackedColor>(bytes.AsSpan(y * Size * 4, Size * 4));
                for (int x = 0; x < Size; x++)
                {
                    // 0.5 means flat; readers must subtract it to get a signed slope.
                    float alongX = 0.5f + (Height(x + 1, y) - Height(x - 1, y)) * SlopeGain;
                    float alongY = 0.5f + (Height(x, y + 1) - Height(x, y - 1)) * SlopeGain;
                    row[x] = new PackedColor(
                        new Color(heights[y * Size + x], alongX, alongY, FromPlateEdge(Place(y * Size + x)))
                    );
                }
            }
        );
        return texture;

        // Wraps round, so -1 reads 255 and 256 reads 0.
        float Height(int x, int y) => heights[(y + Size) % Size * Size + (x + Size) % Size];
    }

    private static Vector2 Place(int pixel) => new Vector2(pixel % Size, pixel / Size) / Size;

    private static float Gradient(Vector2 at, int cells)
    {
        at *= cells;
        (int x, int y) = ((int)at.X, (int)at.Y);
        var within = at - new Vector2(x, y);
        // Eases the blend so that its slope is zero at cell borders, hiding the grid: 0.25 becomes
        // 0.156.
        var eased = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), eased.X),
            float.Lerp(Corner(0, 1), Corner(1, 1), eased.X),
            eased.Y
        );

        float Corner(int dx, int dy) =>
            Vector2.Dot(Scatter(x + dx, y + dy, cells) * 2 - Vector2.One, within - new Vector2(dx, dy));
    }

    private static float FromPlateEdge(Vector2 at)
    {
        at *= Plates;
        float nearest = float.MaxValue;
        float second = float.MaxValue;
        // Looks at the cell and its eight neighbours, since the nearest point may lie across a
        // border.
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            float distance = Vector2.Distance(at, new Vector2(x, y) + Scatter(x, y, Plates));
            // Must run before nearest changes. With nearest 0.4 and second 0.9, a distance of 0.3
            // moves 0.4 into second, and nearest then becomes 0.3.
            second = Math.Min(second, Math.Max(nearest, distance));
            nearest = Math.Min(nearest, distance);
        }
        // Zero where two points are equally near, which is the border between plates.
        return (second - nearest) * 2;
    }

    /// <summary>A fixed point of the unit square for each cell of a grid that wraps round.</summary>
    private static Vector2 Scatter(int x, int y, int cells)
    {
        // Adding cells first keeps -1 from giving a negative remainder: with 7 cells it becomes 6.
        uint hash = (uint)((x + cells) % cells * 7919 + (y + cells) % cells * 104729 + cells * 1299709);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        hash ^= hash >> 15;
        // The low and high 16 bits give two coordinates from 0 to 1, both ends included.
        return new Vector2(hash & 0xFFFF, hash >> 16) / 0xFFFF;
    }
}
