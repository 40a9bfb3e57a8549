/*
 * Computes a 512 by 512 texture of sixteen cells, with no image files involved. Pixels walks the
 * texture, turns each pixel into a cell number and a point within that cell, and asks Paint for
 * its shade and alpha. CellOf applies the same numbering in reverse to give texture coordinates,
 * so the order of ParticleShape and the grid must stay in step. Most shapes compute a signed
 * distance-like value, positive inside, which Edge or Smooth turns into cover.
 */
namespace Barnstorm.Engine;

/// <summary>The one texture that holds every <see cref="ParticleShape"/>, in shades of white.</summary>
public static class ParticleAtlas
{
    /// <summary>Width and height in pixels.</summary>
    public const int Size = Columns * Cell;

    private const int Columns = 4;
    private const int Cell = 128;

    /// <summary>Paints the texture: RGBA bytes, straight alpha, the row of v = 0 first.</summary>
    public static byte[] Pixels
    {
        get
        {
            // Each read of the property paints a new array of 1,048,576 bytes, so a caller should
            // keep the result.
            var pixels = new byte[Size * Size * 4];
            for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Samples pixel centres: column 0 of a cell gives 0.5 / 64 - 1, about -0.99, and
                // column 127 gives about 0.99.
                var point = new Vector2(x % Cell + 0.5f, y % Cell + 0.5f) / (Cell / 2f) - Vector2.One;
                var (shade, alpha) = Paint((ParticleShape)(y / Cell * Columns + x / Cell), point);
                var pixel = pixels.AsSpan((y * Size + x) * 4, 4);
                // Fill writes the shade to all four bytes; the next line then replaces the fourth
                // with alpha. Paint may return values outside 0..1, which Unit clamps here.
                pixel.Fill((byte)(Unit(shade) * 255));
                pixel[3] = (byte)(Unit(alpha) * 255);
            }
            return pixels;
        }
    }

    internal static (Vector2 Min, Vector2 Max) CellOf(ParticleShape shape)
    {
        // Flame has value 4, so it lies in column 0, row 1, and spans (0, 0.25) to (0.25, 0.5).
        var min = new Vector2((int)shape % Columns, (int)shape / Columns) / Columns;
        return (min, min + new Vector2(1f / Columns));
    }

    /// <summary>Brightness and cover of a shape at a point within -1..1, y up.</summary>
    private static (float Shade, float Alpha) Paint(ParticleShape shape, Vector2 p)
    {
        float r = p.Length();
        // With X passed first, the angle is zero straight up and grows towards positive x.
        float angle = MathF.Atan2(p.X, p.Y);
        float x = Math.Abs(p.X);
        float y = Math.Abs(p.Y);
        switch (shape)
        {
            case ParticleShape.Puff:
                // The absolute sine at 3.5 times the angle makes seven lobes around the outline.
                float outline = 0.78f + 0.11f * Math.Abs(MathF.Sin(angle * 3.5f)) + 0.04f * MathF.Sin(angle * 2 + 1);
                return (1 - 0.2f * r * r + 0.07f * p.Y, Smooth((outline - r) / 0.3f));
            case ParticleShape.Glow:
                return (1, Square(Smooth(1 - r)));
            case ParticleShape.Spark:
                return (1, Smooth((1 - new Vector2(p.X * 1.6f, p.Y).Length()) * 1.8f));
            case ParticleShape.Feather:
                // Measures distance from a curved midline, so that vane and quill bend together.
                float bent = Math.Abs(p.X - 0.16f * p.Y * p.Y + 0.05f);
                float barbs = MathF.Sin((p.Y - bent * 0.9f) * 17);
                float vane = 0.34f * MathF.Sqrt(Unit(1 - Square((p.Y - 0.16f) / 0.76f))) * (barbs > 0.9f ? 0.6f : 1) - 0.02f;
                float quill = Math.Min(0.03f - bent, 0.9f - y);
                return (quill > 0 ? 0.78f : 0.96f + 0.04f * barbs, Edge(Math.Max(vane - bent, quill)));
            case ParticleShape.Flame:
                float tongue = Teardrop(new(p.X - 0.08f * MathF.Sin(p.Y * 4) * Unit(p.Y + 0.5f), p.Y), 0.68f);
                return (0.85f + tongue * 0.5f, Smooth(tongue / 0.22f));
            case ParticleShape.Star:
                // Folds the angle to within 36 degrees of the nearest of five tips, so one
                // straight edge draws the whole star. The edge lies at radius 0.90 at a tip and
                // about 0.42 in a notch.
                float fold = Math.Abs(MathF.IEEERemainder(angle, MathF.Tau / 5));
                return (1 - 0.12f * r, Edge(0.36f - r * MathF.Cos(fold - 1.16f)));
            case ParticleShape.Ring:
                // Cover climbs from radius 0.55 to 0.86, then falls to nothing at 0.96, which
                // leaves the outer rim sharper than the inner.
                return (1, r < 0.86f ? Square(Unit((r - 0.55f) / 0.31f)) : Smooth((0.96f - r) / 0.1f));
            case ParticleShape.Flash:
                float spike = 1 - Math.Abs(MathF.Sin(angle * 3.5f));
                float reach = 0.38f + spike * spike * (0.48f + 0.1f * MathF.Sin(angle * 3));
                return (1, Smooth((reach - r) / 0.16f) + 0.4f * Square(Unit(1 - r)));
            case ParticleShape.Chip:
                float facet = Math.Max(
                    Math.Max(p.X * 0.9f + p.Y * 0.5f, -p.X * 1.1f + p.Y * 0.35f),
                    Math.Max(y * 0.85f, p.X * 0.7f - p.Y * 0.9f)
                );
                return (p.X + p.Y * 0.4f > 0.1f ? 0.75f : 1, Edge(0.62f - facet));
            case ParticleShape.Drop:
                // Flipping y puts the tip at the bottom, so it trails when a stretched quad points
                // its top along the velocity.
                return (1 - 0.15f * Unit(p.X + 0.3f), Edge(Teardrop(new(p.X, -p.Y), 0.55f)));
            case ParticleShape.Shell:
                return (
                    p.Y < -0.55f ? 0.65f : 1 - Math.Abs(p.X + 0.1f),
                    Edge(Math.Min((p.Y < -0.65f ? 0.38f : 0.31f) - x, 0.82f - y))
                );
            case ParticleShape.Heart:
                return (1 - 0.15f * r, Edge(0.66f - new Vector2(x * 0.85f, p.Y + 0.2f - 0.55f * MathF.Sqrt(x)).Length()));
            case ParticleShape.Bubble:
                return (1, Edge(0.9f - r) * (0.12f + Square(Square(r)) + Edge(0.15f - Vector2.Distance(p, new(-0.35f, 0.4f)))));
            case ParticleShape.Confetti:
                return (1, Edge(Math.Min(0.45f - x, 0.8f - y)));
            case ParticleShape.Leaf:
                return (
                    x < 0.03f ? 0.7f
                    : p.X > 0 ? 0.85f
                    : 1,
                    Edge(0.5f * (0.85f - p.Y * p.Y) - x)
                );
            default:
                float head = 0.3f - new Vector2((p.X + 0.22f) * 0.8f, p.Y + 0.52f).Length();
                float stem = Math.Min(0.06f - Math.Abs(p.X - 0.09f), 0.66f - Math.Abs(p.Y - 0.14f));
                float flag = Math.Min(0.25f - Math.Abs(p.X - 0.32f), 0.13f - Math.Abs(p.Y - 0.74f + p.X * 0.6f));
                return (1, Edge(Math.Max(head, Math.Max(stem, flag))));
        }
    }

    /// <summary>How far inside a drop with its tip up a point lies.</summary>
    private static float Teardrop(Vector2 p, float radius)
    {
        // Places the round part so that its bottom is at -0.92, mirroring the tip at 0.92. A
        // radius of 0.68 puts its centre at -0.24.
        float belly = radius - 0.92f;
        if (p.Y < belly)
            return radius - Vector2.Distance(p, new(0, belly));
        return radius * (1 - Square((p.Y - belly) / (0.92f - belly))) * (1 - 0.3f * Smooth(p.Y - belly)) - Math.Abs(p.X);
    }

    private static float Unit(float value) => Math.Clamp(value, 0, 1);

    private static float Square(float value) => value * value;

    /// <summary>
    /// Eases in and out between 0 and 1: 0.25 gives about 0.16, and 0.5 stays 0.5.
    /// </summary>
    private static float Smooth(float value) => Square(Unit(value)) * (3 - 2 * Unit(value));

    /// <summary>
    /// Blends over 3 / Cell units, which is 1.5 pixels, centred on the outline where inside is 0.
    /// This antialiases the edge.
    /// </summary>
    private static float Edge(float inside) => Unit(inside * Cell / 3 + 0.5f);
}
