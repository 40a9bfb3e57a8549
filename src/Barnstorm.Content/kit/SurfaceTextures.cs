/*
 * Draws the surface patterns as square textures by working out a brightness for each pixel from
 * sums of courses, cells and noise. Layers holds one texture for each Surface value, in the order
 * of the enum, and Picture draws a single lighter one on request. Both go through Draw, which asks
 * Brightness for a value at each pixel and turns it into a colour. The patterns are laid out to
 * repeat, so counts across the square have to be whole numbers.
 */
using static Barnstorm.Content.NoiseField;

namespace Barnstorm.Content;

/// <summary>The generated surface patterns. Each is a brightness round 0 that the paint's colour shows through.</summary>
public static class SurfaceTextures
{
    private const int Size = 256;

    /// <summary>
    /// The layer number is cast straight to Surface, so the enum's values have to run from 0
    /// without gaps.
    /// </summary>
    public static readonly TextureArray Layers = new(Size, Enum.GetValues<Surface>().Length, layer => Draw((Surface)layer, 128));

    /// <summary>The pattern as a near-white picture of its own, for a material's main texture.</summary>
    public static Texture Picture(Surface surface) => Draw(surface, 225);

    /// <summary>The distance after which a pattern repeats.</summary>
    public static float Metres(Surface surface) =>
        surface switch
        {
            Surface.None or Surface.Grain or Surface.Straw or Surface.Stripes => 1,
            Surface.Cloth => 0.5f,
            Surface.Blocks or Surface.Panels or Surface.Cobbles => 3,
            Surface.Stone or Surface.Dirt or Surface.Concrete or Surface.Asphalt => 4,
            Surface.Grass or Surface.Sand or Surface.Snow => 6,
            _ => 2,
        };

    /// <summary>
    /// The level is the byte that a brightness of 0 gives. At 128 there is room for highlights of
    /// nearly twice that, while at 225 green is already full at about 0.13.
    /// </summary>
    private static Texture Draw(Surface surface, float level)
    {
        var pixels = new byte[Size * Size * 4];
        // The first frames of the menu wait for these, so the rows are shared among the cores.
        Parallel.For(
            0,
            Size,
            y =>
            {
                // Each call writes only the bytes of its own row, so the rows need no lock.
                for (int i = y * Size; i < (y + 1) * Size; i++)
                {
                    // Samples the middle of the pixel. Row 0 of the picture is the top, where v is
                    // close to 1.
                    var value = Brightness(surface, (i % Size + 0.5f) / Size, 1 - (y + 0.5f) / Size);
                    // Highlights lean warm and hollows cool, like the light itself.
                    pixels[i * 4] = (byte)Math.Clamp(level * (1 + value * 1.08f), 0, 255);
                    // At level 128 a brightness of -0.3 gives red 86, green 89 and blue 95, a
                    // slightly blue shadow.
                    pixels[i * 4 + 1] = (byte)Math.Clamp(level * (1 + value), 0, 255);
                    pixels[i * 4 + 2] = (byte)Math.Clamp(level * (1 + value * 0.85f), 0, 255);
                    pixels[i * 4 + 3] = 255;
                }
            }
        );
        return new Texture(Size, Size, pixels);
    }

    /// <summary>
    /// Swapping u and v turns a pattern by a quarter, as Boards does with both its courses and its
    /// grain.
    /// </summary>
    private static float Brightness(Surface surface, float u, float v) =>
        surface switch
        {
            Surface.Planks => Courses(u, v, 1, 8, 0.375f, 0.005f, 0.07f) + Grain(u, v),
            Surface.Boards => Courses(v, u, 1, 6, 1 / 3f, 0.006f, 0.06f) + Grain(v, u),
            Surface.Grain => Grain(u, v) * 1.2f,
            Surface.Bricks => Courses(u, v, 4, 10, 0.5f, 0.007f, 0.1f) + Mottle(u, v, 16) * 0.03f,
            Surface.Blocks => Courses(u, v, 3, 6, 0.5f, 0.007f, 0.07f) + Mottle(u, v, 12) * 0.04f,
            Surface.Tiles => Courses(u, v, 4, 4, 0, 0.005f, 0.025f) * 0.7f,
            Surface.Checker => ((int)(u * 2) + (int)(v * 2)) % 2 == 0 ? 0 : -0.45f,
            Surface.Shingles => Shingles(u, v),
            Surface.Panels => Courses(u, v, 2, 2, 0, 0.004f, 0.04f) + Rivets(u, v) + Tiling(u, v, 4, 64) * 0.015f,
            Surface.Corrugated => MathF.Sin(u * MathF.Tau * 10) * 0.11f + Tiling(u, v, 16, 2) * 0.025f,
            Surface.Stripes => Step(MathF.Sin((u + v) * MathF.Tau * 2), -0.05f, 0.05f) * -0.75f,
            Surface.Cloth => MathF.Sin(u * MathF.Tau * 16) * MathF.Sin(v * MathF.Tau * 16) * 0.06f + Mottle(u, v, 6) * 0.02f,
            Surface.Straw => Tiling(u, v, 56, 4) * 0.11f + Tiling(u, v, 24, 7, 1) * 0.07f,
            Surface.Cobbles => Pebbles(u, v, 7, 0.32f),
            Surface.Grass => Mottle(u, v, 4) * 0.04f
                + Step(Tiling(u, v, 12, 12, 5), 0.1f, 0.3f) * 0.03f
                + Flecks(u, v, 72, 0.075f),
            Surface.Leaves => Leaves(u, v),
            Surface.Stone => Pebbles(u, v, 4, 0.11f) + Mottle(u, v, 10) * 0.05f,
            Surface.Sand => MathF.Sin((v * 12 + Tiling(u, v, 5, 4) * 0.8f) * MathF.Tau) * 0.022f + Flecks(u, v, 128, 0.03f),
            Surface.Dirt => Mottle(u, v, 6) * 0.055f + Flecks(u, v, 48, 0.09f),
            Surface.Concrete => Mottle(u, v, 5) * 0.028f + Flecks(u, v, 96, 0.03f),
            Surface.Asphalt => Mottle(u, v, 4) * 0.035f + Flecks(u, v, 128, 0.09f),
            Surface.Snow => Mottle(u, v, 5) * 0.02f + Flecks(u, v, 128, 0.02f),
            Surface.Spots => Step(Mottle(u, v, 5), 0.2f, 0.28f) * -0.6f,
            _ => 0,
        };

    /// <summary>Rows of blocks with dark joints and a lit upper edge; each row is shifted by a share of a block.</summary>
    private static float Courses(float u, float v, int across, int rows, float shift, float joint, float vary)
    {
        // For the top to meet the bottom, rows times shift has to be a whole number: Planks has 8
        // times 0.375, which is 3.
        var row = (int)(v * rows);
        float x = u * across + row * shift,
            y = v * rows - row;
        // Dividing by across and rows brings both distances to the scale of the whole square, so
        // upright and level joints are equally wide.
        var edge = MathF.Min(MathF.Min(x % 1, 1 - x % 1) / across, MathF.Min(y, 1 - y) / rows);
        // The remainder gives a block cut by the right border the same shade on both sides. With 4
        // across and a shift of half a block, u = 0.95 in row 1 has x = 4.3, which is block 0
        // again.
        var face =
            Cell((int)x % across, row) * vary
            + (y - 0.5f) * 0.05f
            + (1 - Step(edge, joint, joint * 3)) * (y > 0.5f ? 0.07f : -0.03f);
        // Goes from the dark joint to the face between 0.4 and 1.2 times joint.
        return float.Lerp(-0.3f, face + 0.02f, Step(edge, joint * 0.4f, joint * 1.2f));
    }

    private static float Shingles(float u, float v)
    {
        const int Count = 6;
        var row = (int)(v * Count);
        float x = u * Count + row * 0.5f,
            y = v * Count - row,
            side = MathF.Abs(x % 1 - 0.5f) * 2;
        // The cube stays near 0 in the middle and reaches 0.35 at the sides, which rounds the
        // lower end of each shingle.
        var lip = side * side * side * 0.35f;
        // Darkens from 0.12 at the lower end to -0.14 at the top, as if the row above threw a
        // shadow.
        var face = 0.12f - y * 0.26f + Cell((int)x % Count, row) * 0.06f;
        return float.Lerp(-0.28f, face, Step(y - lip, 0, 0.06f) * (1 - Step(side, 0.92f, 1)));
    }

    private static float Rivets(float u, float v)
    {
        // Zero at 0.08 and 0.92 of a panel in both directions, so each of the four panels gets a
        // rivet near every corner.
        var fromCorner = Vector2.Abs(new Vector2(u * 2 % 1, v * 2 % 1) - new Vector2(0.5f)) - new Vector2(0.42f);
        return (1 - Step(fromCorner.Length(), 0.014f, 0.026f)) * -0.22f;
    }

    private static float Pebbles(float u, float v, int count, float joint)
    {
        var (nearest, second, value) = Cells(u, v, count);
        // The joint lies where nearest and second are almost equal. The same number sets its depth
        // and its width, and has to be above about 0.045 for the ramp to run upwards.
        return float.Lerp(-joint, value * 0.07f + 0.07f - nearest * 0.12f, Step(second - nearest, 0.02f, joint * 0.45f));
    }

    private static float Leaves(float u, float v)
    {
        var (nearest, _, value) = Cells(u, v, 12);
        // Squaring keeps the middle of a leaf bright and lets it fall off quickly outwards: 0.14
        // at the centre, about -0.02 at a distance of 0.5, before value is added.
        return 0.14f + value * 0.1f - nearest * nearest * 0.65f;
    }

    /// <summary>
    /// The very unequal counts draw the noise out into long streaks.
    /// </summary>
    private static float Grain(float u, float v) => Tiling(u, v, 3, 40) * 0.04f + Tiling(u, v, 6, 96, 1) * 0.025f;

    /// <summary>
    /// The weights add up to 1, so the mix stays within the range of a single Tiling.
    /// </summary>
    private static float Mottle(float u, float v, int count) =>
        Tiling(u, v, count, count) * 0.7f + Tiling(u, v, count * 3, count * 3, 1) * 0.3f;

    private static float Flecks(float u, float v, int count, float strength)
    {
        var noise = Tiling(u, v, count, count, 2);
        // Noise weaker than 0.4 leaves the ground plain; from 0.7 on a fleck has full strength,
        // light or dark by its sign.
        return MathF.CopySign(Step(MathF.Abs(noise), 0.4f, 0.7f), noise) * strength;
    }

    /// <summary>
    /// A straight ramp from 0 to 1, held at both ends; from and to must differ.
    /// </summary>
    private static float Step(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);
}
