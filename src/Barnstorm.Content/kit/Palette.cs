/*
 * Builds the shared paints once, before the first of them is read, each from a hex colour made by
 * Paint.Hex and often a chain of finish calls such as Glossy, Matte or With. The fields initialise
 * from top to bottom, and some are made out of others: Flame reads Yellow, Planks reads Wood,
 * BarnBoards reads BarnRed and Plating reads Steel. A paint has to stand below those it reads, or
 * it would be built from a field that isn't set yet.
 */
using static Barnstorm.Content.Paint;

namespace Barnstorm.Content;

/// <summary>The game's shared paints. Model files import them with <c>using static</c>.</summary>
public static class Palette
{
    /// <summary>
    /// The paints from here to Rust make no finish call, so they keep whatever gloss and surface
    /// Hex starts with.
    /// </summary>
    public static readonly Paint White = Hex(0xFAF7F0);
    public static readonly Paint Cream = Hex(0xFBEBC8);
    public static readonly Paint Silver = Hex(0xC9CFD8);
    public static readonly Paint Grey = Hex(0x9198A5);
    public static readonly Paint Slate = Hex(0x5D6679);
    public static readonly Paint Charcoal = Hex(0x3A3E4C);
    public static readonly Paint Black = Hex(0x22212B);
    public static readonly Paint Red = Hex(0xE8413A);
    public static readonly Paint Crimson = Hex(0xB32638);
    /// <summary>
    /// BarnBoards is built from this one, so a new shade here recolours the boards too.
    /// </summary>
    public static readonly Paint BarnRed = Hex(0xC2453A);
    public static readonly Paint Coral = Hex(0xFF7D66);
    public static readonly Paint Orange = Hex(0xF78628);
    public static readonly Paint Amber = Hex(0xFFB02E);
    /// <summary>
    /// Changing this also changes the colour that Flame fades to.
    /// </summary>
    public static readonly Paint Yellow = Hex(0xFFD640);
    public static readonly Paint Lime = Hex(0xA9D944);
    public static readonly Paint Green = Hex(0x52B54B);
    public static readonly Paint Forest = Hex(0x2B7A4B);
    public static readonly Paint Olive = Hex(0x76843F);
    public static readonly Paint Mint = Hex(0x93E6C1);
    public static readonly Paint Teal = Hex(0x1FA7A0);
    public static readonly Paint Cyan = Hex(0x4FDDF0);
    public static readonly Paint SkyBlue = Hex(0x7CC4F5);
    public static readonly Paint Blue = Hex(0x3680E3);
    public static readonly Paint Navy = Hex(0x2A3F7D);
    public static readonly Paint Purple = Hex(0x8350CF);
    public static readonly Paint Lilac = Hex(0xC2A3F2);
    public static readonly Paint Magenta = Hex(0xDE47A4);
    public static readonly Paint Pink = Hex(0xFBA3B8);
    public static readonly Paint Peach = Hex(0xFFC9A0);
    public static readonly Paint Tan = Hex(0xD9AE72);
    public static readonly Paint Khaki = Hex(0xB8A672);
    public static readonly Paint Brown = Hex(0x915A35);
    public static readonly Paint Chocolate = Hex(0x5C3826);
    public static readonly Paint Rust = Hex(0xB85C2E);

    public static readonly Paint Iron = Hex(0x4B5261).Glossy(0.45);
    /// <summary>
    /// Plating starts from this paint, so the colour and the gloss of 0.6 are its starting point as
    /// well.
    /// </summary>
    public static readonly Paint Steel = Hex(0x9EABBC).Glossy(0.6);
    public static readonly Paint Chrome = Hex(0xDCE5EE).Glossy(1);
    public static readonly Paint Gold = Hex(0xFFC233).Glossy(0.9);
    public static readonly Paint Brass = Hex(0xD4A140).Glossy(0.7);
    public static readonly Paint Copper = Hex(0xD17A48).Glossy(0.7);
    public static readonly Paint Rubber = Hex(0x2D2D36).Matte();
    public static readonly Paint Leather = Hex(0x7F4A2B).Glossy(0.3);
    public static readonly Paint Bone = Hex(0xF0E6CE);
    /// <summary>
    /// The call after the dot is a method of Paint, not this field; the two only share a name.
    /// </summary>
    public static readonly Paint Glass = Hex(0xAEE2F7).Glass();

    /// <summary>An opaque pane: reads as glass from outside without a second draw call.</summary>
    public static readonly Paint Pane = Hex(0x4C86B8).Fading(Hex(0xA9DDF5)).Glossy(1);
    /// <summary>
    /// Passes 0.7 to the same call that the Glass paint makes without an argument.
    /// </summary>
    public static readonly Paint Water = Hex(0x3FA9E0).Glass(0.7);
    public static readonly Paint Ice = Hex(0xBDE8F7).Glossy(0.9);
    public static readonly Paint Lamplight = Hex(0xFFE9A8).Glowing();
    public static readonly Paint Flame = Hex(0xFF6A1F).Fading(Yellow).Glowing();

    /// <summary>
    /// The pattern is mainly brightness, so the hue still comes from the hex colour. Grain repeats
    /// every metre.
    /// </summary>
    public static readonly Paint Wood = Hex(0xBF8549).With(Surface.Grain);
    public static readonly Paint DarkWood = Hex(0x7A4C2E).With(Surface.Grain);
    public static readonly Paint PaleWood = Hex(0xE3BC82).With(Surface.Grain);
    public static readonly Paint Bark = Hex(0x7B5336).Matte();
    /// <summary>
    /// A Surface value names a single layer. The Planks pattern adds grain of its own, so the
    /// streaks of Wood aren't lost.
    /// </summary>
    public static readonly Paint Planks = Wood.With(Surface.Planks);
    /// <summary>
    /// Boards are courses like those of Planks with the two directions swapped, so they run
    /// crosswise to planks.
    /// </summary>
    public static readonly Paint BarnBoards = BarnRed.With(Surface.Boards);
    public static readonly Paint Bricks = Hex(0xC0634A).With(Surface.Bricks).Matte();
    public static readonly Paint Masonry = Hex(0xA9A7A4).With(Surface.Blocks).Matte();
    public static readonly Paint Sandstone = Hex(0xE2BF85).With(Surface.Blocks).Matte();
    /// <summary>
    /// Shares its pattern with the Concrete paint; only the colour differs.
    /// </summary>
    public static readonly Paint Plaster = Hex(0xF2E4C9).With(Surface.Concrete).Matte();
    public static readonly Paint Tiles = Hex(0xE4E9EC).With(Surface.Tiles).Glossy(0.5);
    public static readonly Paint Shingles = Hex(0x66708A).With(Surface.Shingles);
    /// <summary>
    /// Uses the pattern of Shingles in another colour, so a change to that pattern shows on both.
    /// </summary>
    public static readonly Paint RoofTiles = Hex(0xD4643F).With(Surface.Shingles);
    public static readonly Paint Plating = Steel.With(Surface.Panels);
    public static readonly Paint Tin = Hex(0xA9B6C2).With(Surface.Corrugated).Glossy(0.4);
    public static readonly Paint Burlap = Hex(0xCDB283).With(Surface.Cloth).Matte();
    public static readonly Paint Hay = Hex(0xEDC455).With(Surface.Straw).Matte();
    public static readonly Paint Cobbles = Hex(0xA6A29E).With(Surface.Cobbles).Matte();
    public static readonly Paint Grass = Hex(0x74BC48).With(Surface.Grass).Matte();
    /// <summary>
    /// Has no surface pattern in spite of its name: the look comes from the fade and the facets.
    /// Hedge is the paint that uses Surface.Leaves.
    /// </summary>
    public static readonly Paint Leaves = Hex(0x3C9443).Fading(Hex(0x86CC4E)).Faceted().Matte();
    public static readonly Paint Hedge = Hex(0x459C45).With(Surface.Leaves).Matte();
    public static readonly Paint Stone = Hex(0x979AA3).With(Surface.Stone).Matte();
    public static readonly Paint Sand = Hex(0xEDD193).With(Surface.Sand).Matte();
    public static readonly Paint Dirt = Hex(0xA87A4E).With(Surface.Dirt).Matte();
    public static readonly Paint Concrete = Hex(0xB9BAB8).With(Surface.Concrete).Matte();
    public static readonly Paint Asphalt = Hex(0x535763).With(Surface.Asphalt).Matte();
    public static readonly Paint Snow = Hex(0xEEF4FC).With(Surface.Snow);
}
