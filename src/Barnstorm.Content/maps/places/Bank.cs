/*
 * Builds a two-storey bank between a street and a yard, and the plan of where fighters, bonuses
 * and loot begin. Compose lays the ground and road, paints the floors, then passes one scenery
 * model through Building, Hall and Vault before it sets out props and returns the plan. Those
 * three methods work in map coordinates rather than their own, so the shell, galleries, inner
 * walls and floor paint line up through matching numbers. Balcony and Roof tie the storeys,
 * columns, stairs and raised bonuses together.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A robbery under way: one team starts by its van in the street, the other in the yard. Ways in: the portico, and an alley on each side.</summary>
public sealed class Bank() : MapDesign(MapID.Bank, "Nest Egg Savings", MapUse.Fighting | MapUse.PlantBomb)
{
    /// <summary>
    /// Height of the upper floor: the lower walls end here, stairs climb to it, and two bonuses are
    /// placed at it. The upper walls fill the rest, Roof - Balcony = 4.6.
    /// </summary>
    private const double Balcony = 4.4;
    private const double Roof = 9;

    private static readonly Paint Marble = Cream.Lighter(0.4).With(Surface.Blocks, 1.6);
    /// <summary>
    /// Static fields are set in the order written and this one reads Marble at once, so Marble has
    /// to stay above it.
    /// </summary>
    private static readonly WallStyle Outer = new(Marble, Tan, 0.6);
    private static readonly WallStyle Panelling = new(Wood.With(Surface.Boards), Brass);
    private static readonly WallStyle Armour = new(Plating, Iron, 0.8);

    /// <summary>
    /// The shaft is Roof tall, so the same column serves the portico and the open hall. The gold
    /// capital ends 0.02 below Roof, which keeps its top from sharing a plane with the slab the
    /// portico rests on it.
    /// </summary>
    private static readonly Model Column = new(m =>
        m.Slab((1.5, 0.4, 1.5), Tan, on: 0)
            .Cylinder(0.58, Roof, White.Faceted(), top: 0.48, sides: 10, on: 0)
            .Solid()
            .Taper((1, 0.6, 1), (1.6, 1.6), Gold, bevel: 0, on: (0, Roof - 0.62, 0))
    );

    /// <summary>
    /// Layers hold 4, 3 and 2 bars. Each layer shifts by 0.26, half the bar spacing, so bars rest
    /// over the joints below: the first starts at -0.78, the next at -0.52. The top layer ends at
    /// 0.2 + 0.6 + 0.3 = 1.1, the blocker's height.
    /// </summary>
    private static readonly Model Bullion = new(m =>
        m.Slab((2.2, 0.2, 1.6), Planks, on: 0)
            .Blocker((2.2, 1.1, 1.6), on: 0)
            .Repeat(
                3,
                (0, 0.3, 0),
                (layer, i) =>
                    layer.Repeat(
                        4 - i,
                        (0.52, 0, 0),
                        bar =>
                            bar.Taper((0.48, 0.3, 1.4), (0.34, 1.24), Gold.Glowing(0.25), bevel: 0, on: (i * 0.26 - 0.78, 0.2, 0))
                    )
            )
    );

    /// <summary>
    /// The profile's last point drops from 1.1 back to 1 at the axis, which makes a hollow mouth.
    /// The green tie is 0.17 in radius to show around the neck of 0.14.
    /// </summary>
    private static readonly Model MoneyBag = new(m =>
        m.Lathe([(0, 0), (0.45, 0.05), (0.52, 0.4), (0.14, 0.85), (0.3, 1.1), (0, 1)], Burlap, sides: 7)
            .Blocker((0.7, 0.8, 0.7), on: 0)
            .Cylinder(0.17, 0.08, Green, (0, 0.85, 0), sides: 6)
    );

    /// <summary>
    /// The door is modelled lying flat, so that Around can set spokes and bolts about its axis, and
    /// then tipped 90 degrees upright. The lift of 2.2 equals its radius and brings the rim to the
    /// floor.
    /// </summary>
    private static readonly Model VaultDoor = new(m =>
        m.At(
            (0, 2.2, 0),
            (90, 0, 0),
            door =>
                door.Cylinder(2.2, 0.7, Steel, sides: 14)
                    .Solid()
                    .Cylinder(1.7, 0.8, Brass, sides: 14)
                    .Around(3, spoke => spoke.Slab((0.16, 1.3, 2), Iron))
                    .Around(8, bolt => bolt.Slab((0.3, 0.3, 0.6), Chrome, (0, 0, 2.3)))
        )
    );

    public override (Xyz, Xyz) Postcard => ((-22, 9, -40), (2, 6, -14));

    protected override Mood Mood => Mood.Noon with { Sun = (60, 30), Ambient = 0xB0B4C6, Bounce = 0xB0A490 };

    protected override MapPlan Compose(Site site)
    {
        // The enclosure reaches 36 in X and 44 in Z, so the road runs from edge to edge.
        site.Flat((400, 400), Concrete.With(Surface.Tiles, 3))
            .Enclose((72, 88))
            .Road(10, Asphalt, [(-36, -34), (36, -34)], marked: true);
        // The tile and cloth floors meet at z = 12, where the hall's back partition stands, and
        // together fill the shell from -18 to 24. Terraces use 44 for even turns and 36 for odd
        // ones because the enclosure is longer in Z.
        site.Backdrop.Decal((72, 17), Cobbles, (0, 0.02, 35.5))
            .Decal((44, 30), White.Mixed(Mint, 0.25).With(Surface.Tiles, 4), (0, 0.03, -3))
            .Decal((44, 12), Navy.Lighter(0.2).With(Surface.Cloth), (0, 0.03, 18))
            .Rug((4, 27), Crimson, Gold, (0, 0, -12))
            .Around(4, (side, i) => side.At((0, 0, i % 2 == 0 ? 44 : 36), front => front.Terrace(8, 11)));
        site.Scenery.With(Building).With(Hall).With(Vault);
        site.Put(City.Van(Charcoal), 4, -33, 80)
            .Put(City.Van(Teal), -24, -31, 95)
            .Put(City.Van(Forest), 15, 36, 60)
            .Put(Props.Scenery("Hydrant"), 14, -27.5)
            .Put(Props.Scenery("Dumpster"), -31, 8, 90, 1.3)
            .Put(Props.Scenery("Dumpster"), 27, -6, 90, 1.3)
            .Put(CrateStack, -26, -8)
            .Put(CrateStack, 31, 12, 30)
            .Put(CrateStack, -14, 33, 10)
            .Put(Street.Bench, -18, -25)
            .Put(Street.Bench, 18, -25)
            .PutAll(MoneyBag, (8.4, -32), (9.3, -30.6), (3, -24))
            .PutAll(StreetLamp, (-12, -28), (12, -28), (-30, -27), (30, -27), (26, 26), (-26, 26))
            .PutAll(Wilds.Oak, (-29, -21), (29, -21), (-30, 38), (30, 38));

        // Places written with three numbers carry their height in the middle. The two at Balcony
        // rest on the side decks, and the loot gun and loot boxes lie inside the vault, so moving
        // those parts means moving these too.
        return new()
        {
            Spawns = site.Spots(
                (-17, -14),
                (17, -14),
                (-9, -4),
                (9, -4),
                (-18, 9),
                (18, 9),
                (-16, 17),
                (16, 17),
                (-29, 0),
                (31, 2),
                (-28, 20),
                (28, 20),
                (-20, 38),
                (24, 32),
                (-31, -14),
                (31, -14),
                (-14, -38),
                (22, -37),
                (-31, -40),
                (0, 8)
            ),
            TeamA = site.Team((0, 0, -39)),
            TeamB = site.Team((0, 0, 35, 180)),
            Bonuses = [(19.5, Balcony, -14), (-19.5, Balcony, -14), (-33, 0, 12), (33, 0, -6)],
            FixedBonuses = [(BonusType.Ammo, (0, 0, -11)), (BonusType.LootGun, (0, 0, 17))],
            LootBoxes = site.Spots((4, 15), (-4, 15)),
            AllowsVehicles = false,
        };
    }

    /// <summary>
    /// Two rooms of the same footprint are stacked, the second starting at Balcony. The lettering
    /// sits at z = -23.25, just clear of the portico slab's front at -23.2.
    /// </summary>
    private static void Building(Model bank) =>
        bank.Room((44, Balcony, 42), Outer, ("#P#PGGGP#P#", "PDP#PWDP#P", "#PD#####DP#", "P#PDWP#PDP"), (0, 0, 3))
            .Room((44, Roof - Balcony, 42), Outer, ("FFFFFFF", "#W#FF#W#", "#F###F#", "#W#FF#W#"), (0, Balcony, 3))
            .Skylight((44, 42), (0, Roof, 3), Teal, 7)
            .Repeat(6, (5, 0, 0), portico => portico.Place(Column, (-12.5, 0, -22)))
            .Slab((29, 1.8, 5), Marble, on: (0, Roof, -20.7))
            .Solid()
            .Gable((31, 4.6, 5.8), Tan.Lighter(0.3), on: (0, Roof + 1.8, -20.7))
            .Solid()
            .Text("NEST EGG SAVINGS", 1.25, Forest, (0, Roof + 0.9, -23.25), sides: 3)
            .Ball((1.2, 1.6, 0.6), Gold, (0, Roof + 3.8, -23.6));

    /// <summary>
    /// Everything in the first Mirror is written for +X and repeated at -X; pieces on the centre
    /// line come after it so they are not doubled. Each flight ends at z = 3.3, the deck's edge.
    /// The bridge is 34.2 wide to meet both decks at x = 17.1, and is centred 0.15 below Balcony so
    /// that its 0.3 thickness ends level with them.
    /// </summary>
    private static void Hall(Model hall) =>
        hall.Mirror(side =>
                side.Deck((4.6, 21), (19.4, Balcony, -7.2), Planks, White)
                    .Flight((20.4, 0, 10.6), (20.4, Balcony, 3.3), 2.4, Marble)
                    .Railing((17.2, Balcony, 3.2), (17.2, Balcony, -13.6), Brass, 2.8)
                    .Repeat(2, (0, 0, 10), row => row.Place(Column, (12, 0, -10)))
                    .Counter((11, 1.2), Panelling.Face, Forest.Glossy(), (8, 0, 5))
                    .Repeat(4, (3.4, 0, 0), booth => booth.Slab((0.14, 1.6, 0.14), Brass, on: (2.9, 1.1, 5)))
                    .Slab((10.6, 0.2, 0.2), Brass, (8, 2.7, 5))
                    .Place(Indoors.Workstation(Forest), (8, 0, 9.4))
                    .Place(Indoors.Sofa(Crimson), (7, 0, -9), (0, 90, 0))
                    .Place(Indoors.Planter, (7, 0, -11.4))
                    .Place(Indoors.Planter, (7.4, 0, -16.6))
                    .Place(Indoors.Planter, (15.4, 0, 4.8))
                    .Wall((8, 0, 12), (21.7, 0, 12), 3.6, Panelling, "FDF")
                    .Place(Indoors.Workstation(Crimson), (19, 0, 20), (0, 90, 0))
                    .Place(Indoors.Bookshelf, (18, 0, 23.3))
                    .Place(Indoors.Lockers(Grey), (8.8, 0, 21.6), (0, 270, 0))
            )
            .Slab((34.2, 0.3, 4), Planks, (0, Balcony - 0.15, -15.7))
            .Solid()
            .Railing((-17.1, Balcony, -13.8), (17.1, Balcony, -13.8), Brass, 2.8)
            .Cylinder(2.6, 1, Forest.Glossy(), sides: 8, on: (0, 0, -4))
            .Solid()
            .Ring(1.7, 0.6, Hay, (0, 1.4, -4), sides: 10)
            .Ball((1.6, 2.2, 1.6), Gold.Glowing(0.2), (0, 3.2, -4))
            .Solid();

    /// <summary>
    /// The room spans 8 to each side and z from 12 to 23, so its front lines up with the hall's
    /// partitions, which begin at x = 8. The round door stands free at z = 9.4, turned 70 degrees
    /// as if swung open, and the notice hangs above the 5-high wall.
    /// </summary>
    private static void Vault(Model vault) =>
        vault
            .Room((16, 5, 11), Armour, ("#A#", "D#", "#", "#D"), (0, 0, 17.5))
            .Place(VaultDoor, (-2.6, 0, 9.4), (0, 70, 0))
            .Notice("VAULT", 0.7, Navy, Gold, (0, 5.7, 11.8))
            .Mirror(side =>
                side.Place(Bullion, (5, 0, 21))
                    .Place(Bullion, (2.4, 0, 21))
                    .Place(MoneyBag, (6, 0, 18.8))
                    .Place(MoneyBag, (6.6, 0, 19.7))
            )
            .Place(Props.Scenery("Treasure Chest"), (0, 0, 21.4), scale: 1.4);
}
