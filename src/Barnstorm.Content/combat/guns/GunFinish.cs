using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The paints of one gun skin.</summary>
public sealed record GunFinish(string Name, Paint Body, Paint Trim, Paint Metal, Paint Grip, int Price = 0)
{
    public static readonly Paint Gunmetal = Paint.Hex(0x4A5266).Glossy(0.5);
    public static readonly Paint Walnut = Paint.Hex(0xA8622F).Glossy(0.25);

    public static readonly GunFinish Golden = new("Golden", Gold, White.Glossy(), Brass, Crimson, 900);
    public static readonly GunFinish Candy = new("Candy", Pink.Glossy(), Mint.Glossy(), White.Glossy(), Magenta, 250);
    public static readonly GunFinish Midnight = new("Midnight", Navy.Glossy(), Cyan.Glowing(0.6), Charcoal.Glossy(), Black, 400);
    public static readonly GunFinish Frost = new("Frost", White.Glossy(), SkyBlue.Glowing(0.3), Chrome, Blue, 300);
    public static readonly GunFinish Ember = new("Ember", Charcoal.Glossy(), Orange.Glowing(0.7), Black.Glossy(), Crimson, 500);

    /// <summary>The free finish a gun comes in.</summary>
    public static GunFinish Classic(Paint body, Paint trim, Paint? metal = null, Paint? grip = null) =>
        new("Classic", body.Glossy(0.4), trim.Glossy(0.4), metal ?? Gunmetal, grip ?? Walnut);
}
