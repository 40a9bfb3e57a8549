/*
 * Builds a walled town map that looks the same to both teams. Compose lays the ground, tower,
 * roads and hedges, then calls ComposeHalf twice, with side 1 and side -1, to place the same
 * buildings turned half way round the origin with other colours and another shop sign. The models
 * that need no input are built once as static fields, while the shop is built for its sign and
 * colour. Compose finishes by gathering spawns, teams and bonuses into the MapPlan it returns,
 * after scattering plants over the site.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A market square under a clock tower, with a street on either side of it and a ring road behind the houses.</summary>
public sealed class SmallTown() : MapDesign(MapID.SmallTown, "Cluckington", MapUse.Fighting | MapUse.Building | MapUse.Duel)
{
    /// <summary>
    /// The shutters are a darker shade of the wall paint, so a caller chooses a single colour for
    /// the house.
    /// </summary>
    private static readonly Func<Paint, Model> Townhouse = Model.Family<Paint>(
        (m, walls) =>
            m.Place(
                Houses.House((10, 10), 2, new(walls.With(Surface.Concrete), White) { Shutters = walls.Darker(0.45) }, RoofTiles)
            )
    );

    private static readonly Model Cottage = Houses.House((10, 8), 1, new(Cream.With(Surface.Planks), DarkWood), Shingles);

    /// <summary>
    /// Each stage rests on the one below, so a change of height moves everything above it: 4.6 for
    /// the room, then 5.1, 14.1, 19.1 and a roof that ends at 25.1. Clock uses the same sums and
    /// must follow.
    /// </summary>
    private static readonly Model Tower = new(m =>
        m.Room((7, 4.6, 7), new(Masonry, Cream, 0.7), ("G", "G", "G", "G"))
            .Cylinder(1.3, 4.6, Masonry, sides: 8, on: (0, 0, 0))
            .Solid()
            .Box((8.6, 0.5, 8.6), Cream, on: (0, 4.6, 0))
            .Solid()
            .Box((6, 9, 6), Bricks, on: (0, 5.1, 0))
            .Solid()
            .Box((7, 5, 7), Plaster, on: (0, 14.1, 0))
            .Solid()
            .Taper((8.4, 6, 8.4), (0, 0), Teal.With(Surface.Shingles), on: (0, 19.1, 0))
            .Solid()
            .Ball((0.6, 0.8, 0.6), Gold, (0, 25.5, 0))
            .Around(4, Clock)
    );

    public override (Xyz, Xyz) Postcard => ((19, 13, -24), (-4, 8, 6));

    protected override Mood Mood => Mood.Morning with { Sun = (46, 325) };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), Grass)
            .Enclose((130, 150))
            .Put(Tower, 0, 0)
            .KeepClear(30, (0, -14), (0, 14))
            .KeepClear(28, (-18, 0), (18, 0));
        // The square is lifted 0.02 so that it does not share a plane with the grass and flicker.
        // It is 44 wide, so its edges at x = -22 and 22 are where the two side streets begin.
        site.Backdrop.Decal((44, 50), Cobbles.Mixed(Tan, 0.35), (0, 0.02, 0)).Hills(210, 42, Grass.Plain());
        // The ring closes because its last point repeats the first. It is 9 wide and runs along x
        // = 50 and x = -50, so its inner edge is at 50 - 4.5 = 45.5, exactly where the cobbled
        // streets stop; a new width needs new street ends.
        site.Road(
                9,
                Asphalt,
                [
                    (0, 62),
                    (36, 61),
                    (50, 44),
                    (50, 0),
                    (50, -44),
                    (36, -61),
                    (0, -62),
                    (-36, -61),
                    (-50, -44),
                    (-50, 0),
                    (-50, 44),
                    (-36, 61),
                    (0, 62),
                ],
                marked: true
            )
            .Road(6, Cobbles.Mixed(Tan, 0.35), [(22, 0), (45.5, 0)])
            .Road(6, Cobbles.Mixed(Tan, 0.35), [(-22, 0), (-45.5, 0)]);
        // The hedges stand on the edges of the 130 by 150 enclosure, at 65 and 75 from the middle,
        // and are mirrored to the far sides.
        site.Scenery.Mirror(side => side.Slab((2, 2.2, 150), Hedge, on: (65, 0, 0)).Solid())
            .MirrorZ(end => end.Slab((128, 2.2, 2), Hedge, on: (0, 0, 75)).Solid());
        ComposeHalf(site, 1, "BAKERY", Coral, [Peach, Mint, Lilac]);
        ComposeHalf(site, -1, "HATS", SkyBlue, [Yellow.Lighter(0.3), Pink, SkyBlue]);

        // The crate and the area kept clear round it use the same point, typed twice.
        site.With(root => WorldSecrets.FishCrate(root, site.On(-12, 46), 180)).KeepClear(7, (-12, 46));
        // The Bonuses share x and z with the two shops and with the second townhouse of each half,
        // 3.6 above the ground, so they must be moved along with those buildings.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (17, 21),
                (-19, 20),
                (28, 8),
                (-28, 10),
                (38, 18),
                (-39, 28),
                (14, 42),
                (-18, 47),
                (57, 8),
                (2, 30)
            ),
            TeamA = site.Team((0, 0, -48)),
            TeamB = site.Team((0, 0, 48, 180)),
            Bonuses = [(0, 3.6, 30), (0, 3.6, -30), (-28, 3.6, 10), (28, 3.6, -10)],
            FixedBonuses = [(BonusType.Ammo, (2.3, 0, 0)), (BonusType.LootGun, (40, 0, 0))],
            LootBoxes = site.Spots((-36, 0), (19, 16), (-19, -16)),
        };
        // The where test starts 5 beyond the hedges and keeps the large background trees out of
        // town: (72, 10) passes on x, while (60, 78) fails both tests.
        site.Strew(26, [Wilds.Oak, Wilds.Cherry], (122, 142))
            .Strew(50, [Wilds.Oak, Wilds.Pine], (230, 250), where: at => Math.Abs(at.X) > 70 || Math.Abs(at.Z) > 80, scale: 1.7)
            .Strew(300, Wilds.Meadow, (124, 144));
        return plan;
    }

    /// <summary>
    /// Multiplying both x and z by side, which must be 1 or -1, is a half turn and not a mirror
    /// image: the first townhouse goes to (28, 9) or (-28, -9). The array colours needs at least
    /// three entries.
    /// </summary>
    private static void ComposeHalf(Site site, int side, string trade, Paint shopColour, Paint[] colours)
    {
        // The half turn has to be added to the buildings' own yaw as well, so that a shop, whose
        // front is on its -z side, faces the square from z = 30 and from z = -30.
        var yaw = side > 0 ? 0 : 180;
        site.Put(Shop(trade, shopColour), 0, 30 * side, yaw)
            .Put(Townhouse(colours[0]), 28 * side, 9 * side, yaw + 90)
            .Put(Townhouse(colours[1]), -28 * side, 10 * side, yaw + 270)
            .Put(Townhouse(colours[2]), -22 * side, 31 * side, yaw)
            .Put(Cottage, 24 * side, 31 * side, yaw)
            .Put(Street.Stall(shopColour), 11 * side, 9 * side, yaw + 20)
            .Put(Street.Stall(Green), -11 * side, 14 * side, yaw - 10)
            .Put(Street.Bench, 5 * side, 17 * side, yaw)
            .Put(Street.Bench, -17 * side, 4 * side, yaw + 270)
            .Put(CrateStack, 15 * side, 12 * side, 30)
            .Put(CrateStack, 38 * side, 6 * side)
            .PutAll(Street.Cask, (-8 * side, 15 * side), (12 * side, 27 * side))
            .PutAll(StreetLamp, (20 * side, 4 * side), (-20 * side, 23 * side), (10 * side, 23 * side), (44 * side, 20 * side))
            .Put(Wilds.Cherry, -3 * side, 14 * side)
            .Fence(White, (33 * side, 38 * side), (41 * side, 38 * side), (41 * side, 24 * side));
        // The planter shares its centre with the cherry tree placed above. Its grass is 0.04
        // taller than the masonry, so it shows inside the rim.
        site.Scenery.Cylinder(2.2, 0.5, Masonry, on: (-3 * side, 0, 14 * side))
            .Solid()
            .Cylinder(1.9, 0.54, Grass, on: (-3 * side, 0, 14 * side));
        site.Decoration.Mirror(half => half.Bunting((3, 8, 3 * side), (22.6, 6.8, 9 * side)));
    }

    /// <summary>
    /// The sixteen awning strips are 1 wide and start at x = -7.5, so they cover -8 to 8 on a front
    /// 17 wide. The sign text sits at z = -5.5, just ahead of its board, whose face is at -5.45.
    /// </summary>
    private static Model Shop(string trade, Paint colour) =>
        new(m =>
            m.Place(Houses.House((17, 10), 1, new(Bricks, Cream), floor: Tiles))
                .Box((8, 1.7, 0.3), colour.Darker(0.2), (0, 4.4, -5.3))
                .Text(trade, 1.1, Cream, (0, 4.4, -5.5))
                .Repeat(
                    16,
                    (1, 0, 0),
                    (awning, i) => awning.Slab((1, 0.08, 1.8), i % 2 == 0 ? colour : White, (-7.5, 3.1, -6), (-18, 0, 0))
                )
                .Box((6, 1, 1), Planks, on: (-3.5, 0.1, 1))
                .Solid()
        );

    /// <summary>
    /// The dial is centred on the plaster stage (14.1 + 2.5 = 16.6) and on its wall at z = 3.5. The
    /// white disc is thicker than the gold one, so it shows in front of it, and the hands at 3.75
    /// lie in front of both. Tower repeats this face on its four sides.
    /// </summary>
    private static void Clock(Model face) =>
        face.Cylinder(2, 0.3, Gold, (0, 16.6, 3.5), (90, 0, 0))
            .Cylinder(1.75, 0.4, White, (0, 16.6, 3.5), (90, 0, 0))
            .Beam((0, 16.6, 3.75), (0, 18.1, 3.75), 0.16, Charcoal)
            .Beam((0, 16.6, 3.75), (0.9, 16.1, 3.75), 0.2, Charcoal)
            .Extrude(Outlines.Archway(1.4, 3), 0.2, Pane, (0, 8.5, 3));
}
