/*
 * Describes the paints, price and optional print of a gun skin. The shared finishes are built once
 * as static fields, while Classic makes a free one from a gun's own colours.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The paints of one gun skin.</summary>
public sealed record GunFinish(string Name, Paint Body, Paint Trim, Paint Metal, Paint Grip, int Price = 0)
{
    public static readonly Paint Gunmetal = Paint.Hex(0x4A5266).Glossy(0.5);
    public static readonly Paint Walnut = Paint.Hex(0xA8622F).Glossy(0.25);

    /// <summary>
    /// The last argument is the price; Classic leaves it out and so costs 0.
    /// </summary>
    public static readonly GunFinish Golden = new("Golden", Gold, White.Glossy(), Brass, Crimson, 900);
    public static readonly GunFinish Candy = new("Candy", Pink.Glossy(), Mint.Glossy(), White.Glossy(), Magenta, 250);
    public static readonly GunFinish Midnight = new("Midnight", Navy.Glossy(), Cyan.Glowing(0.6), Charcoal.Glossy(), Black, 400);
    public static readonly GunFinish Frost = new("Frost", White.Glossy(), SkyBlue.Glowing(0.3), Chrome, Blue, 300);
    public static readonly GunFinish Ember = new("Ember", Charcoal.Glossy(), Orange.Glowing(0.7), Black.Glossy(), Crimson, 500);

    public static readonly GunFinish Dairy = new("Dairy", White.Glossy(0.3), Pink.Glossy(), Silver.Glossy(), White, 350)
    {
        Print = CowPrint(),
    };

    /// <summary>A pattern laid over the whole gun.</summary>
    public Texture? Print { get; init; }

    /// <summary>The free finish a gun comes in.</summary>
    public static GunFinish Classic(Paint body, Paint trim, Paint? metal = null, Paint? grip = null) =>
        new("Classic", body.Glossy(0.4), trim.Glossy(0.4), metal ?? Gunmetal, grip ?? Walnut);

    /// <summary>
    /// Sums warped sine waves into blotches. With four periods across the side, the factors 1.5,
    /// 1.25, 2 and 0.75 all come to whole cycles (6, 5, 8 and 3), so opposite edges meet without a
    /// seam. Three periods would break that.
    /// </summary>
    private static Texture CowPrint()
    {
        const int side = 128;
        const int blotches = 4;
        var print = new Texture(side, side);
        for (int pixel = 0; pixel < side * side; pixel++)
        {
            var at = new Vector2(pixel % side, pixel / side) * (MathF.Tau * blotches / side);
            float blotch =
                MathF.Sin(at.X + MathF.Sin(at.Y * 1.5f))
                + MathF.Sin(at.Y + MathF.Sin(at.X * 1.25f))
                + 0.4f * MathF.Sin(at.X * 2 + at.Y * 0.75f);
            // The blend runs from white at 0.45 to charcoal at 0.65, a narrow soft edge. Sums
            // reach about 2.4 either way, so this relies on Lerp to limit the factor.
            print.SetPixel(pixel % side, pixel / side, Color.Lerp(Color.White, Charcoal.Color, (blotch - 0.45f) * 5));
        }
        return print;
    }
}
