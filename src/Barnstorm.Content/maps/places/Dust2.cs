/*
 * Turns a character map of half a town into houses, walls, arches and low roofs, and repeats it by
 * a half turn for the other half. Compose lays the ground and fountain, then has Grid read Quarter
 * and call Plot for each block, which picks a shape by letter; houses go on through House, which
 * calls Frontage for each bay of each face. Furnish then adds stairs, stalls and trees at fixed
 * coordinates. Those coordinates and the pickups rely on the letters in Quarter, so an edit to the
 * map needs a check of both.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The alleys of a walled market town, wound like a pinwheel round a fountain court. Stairs lead on to the low roofs.</summary>
public sealed class Dust2() : MapDesign(MapID.Dust2, "Spice Bazaar", MapUse.Fighting | MapUse.Duel | MapUse.PlantBomb)
{
    /// <summary>
    /// Width of one character of Quarter. The map is 19 by 10 characters, so a half measures 76 by
    /// 40, and 76 is also the enclosure's width.
    /// </summary>
    private const double Cell = 4;
    /// <summary>
    /// Height of an r block, where the stairs in Furnish end and the raised pickups lie.
    /// </summary>
    private const double LowRoof = 3.6;

    // The northern half; the southern is the same turned round. # town wall, H and h houses, r a roof to stand on,
    // a an arch over the alley.
    private const string Quarter = """
        ###################
        #HHhh         HHHH#
        #HH            hhh#
        #hh   HHHH   H    #
        #   rrhhhh aaH hh #
        # H rr     HHH hh #
        # H  a hh   hh    #
        # hhaa hh     rr H#
        #  HH    rr   rr H#
        #h       rr       #
        """;

    private static readonly Paint[] Washes =
    [
        Plaster,
        Plaster.Mixed(Coral, 0.4),
        Plaster.Mixed(Amber, 0.4),
        Plaster.Mixed(SkyBlue, 0.45),
        Plaster.Mixed(Tan, 0.6),
    ];

    private static readonly Model Fountain = new(m =>
        m.Pipe(3.2, 0.8, 0.5, Teal.With(Surface.Tiles), (0, 0.4, 0), sides: 8)
            .Solid()
            .Cylinder(2.8, 0.5, Cyan.Glossy(1), sides: 8, on: (0, 0, 0))
            .Solid()
            .Lathe([(0.8, 0.5), (0.5, 1.8), (1.6, 2.3), (0.35, 2.3), (0.3, 3.2), (0, 3.2)], White, sides: 8)
            .Solid()
            .Ball((0.55, 0.72, 0.55), Gold, (0, 3.8, 0))
    );

    /// <summary>
    /// The parts stack by height: the balcony starts at 17 and is 1.4 tall, so the pillars stand at
    /// 18.4, and being 3 tall they carry the gold roof at 21.4.
    /// </summary>
    private static readonly Model Minaret = new(m =>
        m.Cylinder(2.2, 18, Plaster, top: 1.8, sides: 8, on: (0, 0, 0))
            .Solid()
            .Cylinder(2, 1.4, Teal.With(Surface.Tiles), top: 3, sides: 8, on: (0, 17, 0))
            .Solid()
            .Around(6, pillar => pillar.Slab((0.3, 3, 0.3), White, on: (0, 18.4, 1.6)))
            .Lathe([(0, 0), (1.9, 0), (2.5, 1.4), (1.6, 3), (0.2, 4.2), (0, 6)], Gold, (0, 21.4, 0), sides: 12)
    );

    public override (Xyz, Xyz) Postcard => ((15, 15, -15), (-10, 3, 12));

    protected override Mood Mood => Mood.Scorching with { Sun = (58, 40) };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((800, 800), Sand).Enclose((76, 88)).Put(Fountain, 0, 0);
        // The cobbles are lifted by 0.02 so that they do not lie in the same plane as the sand and
        // flicker.
        site.Backdrop.Decal((76, 88), Cobbles.Mixed(Sand, 0.75), (0, 0.02, 0)).Hills(170, 26, Sand.Plain());
        // Centred at z = 24, the 40-deep map covers 4 to 44, with its top row as the far town
        // wall. The turned copy covers -4 to -44, which leaves an open strip 8 wide for the
        // fountain. Index 0 is the unturned half, where team B starts.
        site.Scenery.Around(
            2,
            (half, index) =>
                half.At(
                        (0, 0, 24),
                        town => town.Grid(Cell, Quarter, (kind, size, at) => town.At(at, plot => Plot(plot, kind, size)))
                    )
                    .With(streets => Furnish(streets, index == 0 ? TeamColours.B : TeamColours.A))
        );

        // Raised pickups sit at the centres of r blocks. The one at (22, 12) is the block in
        // columns 14 and 15, rows 7 and 8, counted from zero, and (-22, -12) is its half-turn
        // image.
        return new()
        {
            Spawns = site.SpotsOfBothHalves(
                (-31, 27),
                (-32, 12),
                (-20, 18),
                (-6, 22),
                (5, 18),
                (12, 9),
                (24, 18),
                (32, 28),
                (18, 33),
                (-14, 33)
            ),
            TeamA = site.Team((4, 0, -35), gap: 1.8),
            TeamB = site.Team((-4, 0, 35, 180), gap: 1.8),
            Bonuses = [(-2, LowRoof, -8), (22, LowRoof, 12), (-22, LowRoof, -12)],
            FixedBonuses = [(BonusType.Ammo, (5, 0, 0)), (BonusType.LootGun, (2, LowRoof, 8))],
            LootBoxes = site.Spots((-26, 2), (26, -2), (16, 34), (-16, -34)),
        };
    }

    /// <summary>
    /// The first slab closes the town wall across the fountain strip, which the map does not reach.
    /// Each stair ends on the edge of an r block; the first stops at x = -2, where the block in
    /// columns 9 and 10 begins.
    /// </summary>
    private static void Furnish(Model half, Paint team) =>
        half.Slab((Cell, 8, Cell * 2), Sandstone, on: (36, 0, 0))
            .Solid()
            .Place(Minaret, (-34, 0, 42))
            .Flight((-8, 0, 8), (-2, LowRoof, 8), 2.2, Sandstone)
            .Flight((22, 0, 2), (22, LowRoof, 8), 2.2, Sandstone)
            .Flight((-20.8, 0, 34), (-20.8, LowRoof, 28), 2, Sandstone)
            .Place(Street.Stall(team), (13, 0, 3), (0, 200, 0))
            .Place(Street.Stall(Purple), (-14, 0, 9), (0, 80, 0))
            .Place(Street.Stall(Teal), (26, 0, 29.5))
            .Place(CrateStack, (31, 0, 4))
            .Place(CrateStack, (1, 0, 21), (0, 90, 0))
            .Place(Street.Flag(team), (-4, 7.5, 30))
            .Each<Xyz>(
                [(8, 0, 5), (-31, 0, 5), (-16, 0, 38), (14, 0, 38)],
                (_, at) => half.Place(Wilds.Palm, at, (0, half.Between(0, 360), 0), 1.3)
            )
            .Each<Xyz>(
                [(7, 0, 11), (7, 0, 12.2), (-11, 0, 13), (33, 0, 17), (-25, 0, 22), (17, 0, 9)],
                (_, at) => half.Place(Street.Urn, at)
            )
            .Bunting((-18, 6, 10), (10, 5.2, 17))
            .Bunting((18, 5.2, 18), (30, 6, 12));

    private static void Plot(Model plot, char kind, Xy size)
    {
        // Drawn for each plot, though only the roof and house cases use it.
        var wash = plot.Pick(Washes);
        switch (kind)
        {
            case '#':
                plot.Slab((size.X, 8, size.Y), Sandstone, on: (0, 0, 0)).Solid();
                // One merlon per cell, starting half a cell in from the end. A 76 by 4 wall gets
                // 19, from x = (4 - 76) / 2 = -36 to 36, and the other axis gives an offset of 0.
                plot.Repeat(
                    (int)(Math.Max(size.X, size.Y) / Cell),
                    size.X > size.Y ? (Cell, 0, 0) : (0, 0, Cell),
                    merlon => merlon.Slab((2.2, 1.2, 2.2), Sandstone, on: ((Cell - size.X) / 2, 8, (Cell - size.Y) / 2))
                );
                break;
            case 'a':
                // The underside is at 3.9, which leaves the alley open below.
                plot.Slab((size.X, 1.2, size.Y - 1), Sandstone, on: (0, 3.9, 0)).Solid();
                break;
            case 'r':
                House(plot, size, LowRoof, wash);
                plot.Rug((2.4, 3), plot.Pick(Crimson, Navy, Teal), Amber, (0, LowRoof, 0));
                break;
            // Takes H and h, but any other letter that gets here also becomes a low house of 5.4.
            default:
                var height = kind == 'H' ? 7.5 : 5.4;
                House(plot, size, height, wash);
                // A dome of radius 3 needs 6 units, and one cell gives 4, so both sides must
                // exceed a cell. An 8 by 8 H block gets a dome, while a 16 by 4 one gets a roof
                // garden, turned by 0, 90, 180 or 270 degrees.
                if (kind == 'H' && Math.Min(size.X, size.Y) > Cell)
                    plot.Dome(3, plot.Pick(Teal.Glossy(), White, Blue.Glossy()), (0, height, 0)).Solid();
                else
                    plot.At((0, height, 0), (0, plot.Random.Next(4) * 90, 0), RoofGarden);
                break;
        }
    }

    private static void RoofGarden(Model roof) =>
        roof.Corners(pole => pole.Slab((0.1, 2.1, 0.1), DarkWood, on: (1.4, 0, 1.4)))
            .Gable((3.2, 0.5, 3.2), roof.Pick(Coral, Teal, Amber, White).With(Surface.Cloth), on: (0, 2.1, 0))
            .Solid()
            .Rug((2.2, 2.2), Crimson, Cream, 0)
            .Place(Street.Urn, (0.8, 0, 0.8), scale: 0.7);

    /// <summary>
    /// The body stops 0.3 short and the overhanging cap fills the rest, so the top surface is
    /// exactly at height and whatever Plot puts there rests on it.
    /// </summary>
    private static void House(Model house, Xy size, double height, Paint wash)
    {
        house
            .Slab((size.X, height - 0.3, size.Y), wash, on: (0, 0, 0))
            .Solid()
            .Slab((size.X + 0.3, 0.3, size.Y + 0.3), wash.Lighter(0.4), on: (0, height - 0.3, 0))
            .Solid();
        house.Around(
            4,
            (face, i) =>
            {
                // Odd faces look along the other axis, so width and depth swap. For an 8 by 4
                // house, face 0 has two bays at -2 and 2, set 2 out, and face 1 has a single bay
                // at 0, set 4 out.
                var (width, depth) = i % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
                face.Repeat(
                    (int)(width / Cell),
                    (Cell, 0, 0),
                    bay => bay.At(((Cell - width) / 2, 0, depth / 2), front => Frontage(front, height))
                );
            }
        );
    }

    private static void Frontage(Model front, double height)
    {
        var colour = front.Pick(Teal, Crimson, Navy, Orange);
        if (front.Between(0, 1) < 0.4)
            front
                .Extrude(Outlines.Archway(1.5, 2.5), 0.16, colour.Darker().With(Surface.Boards))
                .Slab((2.3, 0.07, 1.2), colour.With(Surface.Stripes), (0, 2.85, 0.55), (18, 0, 0));
        else
            front.Slab((0.9, 1.1, 0.14), Chocolate, (0, 1.9, -0.08)).Slab((1.2, 0.14, 0.34), Cream, (0, 1.3, -0.08));
        // Low roofs are left out: at 3.6 this row would sit at 2.2 and run into the door, which is
        // 2.5 tall.
        if (height > LowRoof)
            front
                .Slab((0.8, 1, 0.14), colour.Darker(0.4), (0, height - 1.4, -0.08))
                .Mirror(beam => beam.Slab((0.2, 0.2, 0.9), DarkWood, (1.2, height - 0.7, 0)));
    }
}
