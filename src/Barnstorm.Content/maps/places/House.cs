/*
 * Builds two giant rooms side by side in one Site. Compose calls Shell for the walls, floors and
 * ceiling, then Kitchen and Parlour for the furniture, and returns the spawns, team starts and
 * pickups. The Ruler and Books helpers make the climbing routes, which lead from the floor to the
 * tables, and from there to the worktop or the sofa. Their end points are written out to match the
 * furniture edges and the height constants, so moving a table or a pile means moving the rulers
 * that touch it.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A giant's kitchen and parlour. Books and rulers lead up to the table and the worktop, and mouse holes through the wall.</summary>
public sealed class House() : MapDesign(MapID.House, "The Giant's Kitchen", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// The scale given to most of the furniture props. The height constants below are not derived
    /// from it, so a new scale would part the sofa from Seat, where a ruler ends.
    /// </summary>
    private const double Giant = 9;
    private const double Height = 26;
    /// <summary>
    /// The x of the wall between the rooms. The floors and wall panels in Shell meet at 6 through
    /// their own numbers and must be changed with it.
    /// </summary>
    private const double Partition = 6;
    private const double TableTop = 7;
    /// <summary>
    /// The cupboard is built 0.6 lower and the slab on top makes up the difference, so this is the
    /// surface that is walked on.
    /// </summary>
    private const double Worktop = 8.2;
    private const double Seat = 4.95;

    private static readonly Paint KitchenWall = Yellow.Lighter(0.6).With(Surface.Boards, 6);
    private static readonly Paint ParlourWall = Mint.Mixed(SkyBlue, 0.3).With(Surface.Boards, 9);

    /// <summary>
    /// The book is exactly 1 high: the covers fill 0 to 0.12 and 0.88 to 1. Books stacks them at
    /// steps of 1 and depends on this. A plain block carries the collision, so the gap between
    /// pages and covers plays no part.
    /// </summary>
    private static readonly Func<Paint, Model> Book = Model.Family<Paint>(
        (m, cover) =>
            m.Slab((4.8, 0.8, 6.6), Cream.With(Surface.Planks, 0.3), on: (0.05, 0.1, 0))
                .Blocker((5, 1, 7), on: 0)
                .Repeat(2, (0, 0.88, 0), board => board.Slab((5, 0.12, 7), cover, on: 0))
                .Slab((0.2, 0.98, 6.98), cover.Darker(), on: (-2.5, 0.01, 0))
                .Decal((3, 1.6), Gold, (0, 1.02, 1.2))
    );

    /// <summary>
    /// The drink carries the collision rather than the thin wall round it. It ends at 1.9, a little
    /// below the rim at 2.2.
    /// </summary>
    private static readonly Func<Paint, Model> Mug = Model.Family<Paint>(
        (m, glaze) =>
            m.Pipe(1, 2.2, 0.15, glaze.Glossy(), (0, 1.1, 0), sides: 10)
                .Cylinder(0.9, 1.9, Chocolate.Glossy(), sides: 10, on: 0)
                .Solid()
                .Ring(0.6, 0.14, glaze.Glossy(), (1.15, 1.1, 0), (90, 0, 0), sides: 8)
    );

    private static readonly Func<Paint, Model> Brick = Model.Family<Paint>(
        (m, paint) => m.Box((4.4, 1.9, 2), paint.Glossy(0.5), bevel: 0.15, on: 0).Solid()
    );

    /// <summary>
    /// It lies along z with its axis one radius above the floor. The paper sleeve is slightly
    /// thicker than the wax, 0.48 against 0.45, so it shows on the outside.
    /// </summary>
    private static readonly Func<Paint, Model> Crayon = Model.Family<Paint>(
        (m, wax) =>
            m.Rod((0, 0.45, -2.5), (0, 0.45, 2.5), 0.45, wax, sides: 6)
                .Solid()
                .Rod((0, 0.45, -1.8), (0, 0.45, 1.8), 0.48, wax.Lighter(0.6), sides: 6)
                .Rod((0, 0.45, 2.5), (0, 0.45, 3.6), 0.4, wax, end: 0.08, sides: 6)
    );

    public override (Xyz, Xyz) Postcard => ((-41, 17, -24), (-8, 5, 12));

    protected override Mood Mood =>
        Mood.Morning with
        {
            Sun = (64, 35),
            SunIntensity = 0.8f,
            Ambient = 0xC2BFC8,
            Bounce = 0xD8CCB8,
            Fog = 0,
        };

    protected override MapPlan Compose(Site site)
    {
        // The fence matches the inside of the house, x from -48 to 48 and z from -32 to 32, so
        // play ends at the walls.
        site.Flat((600, 600), Grass).Enclose((96, 64));
        Shell(site.Backdrop);
        Kitchen(site);
        Parlour(site);
        // Raised pickups use the furniture heights: the worktop, the parlour table at 4 and the
        // kitchen table. Those at x Partition lie in the doorway at z 0 and in the two mouse holes
        // at z 20 and -28. The teams start at opposite ends and face each other.
        return new()
        {
            Spawns = site.Spots(
                (-43, 2),
                (-43, 17),
                (-30, 19),
                (-16, 19),
                (-5, 19),
                (-20, 0),
                (-30, -27),
                (-14, -22),
                (1, -17),
                (-3, -27),
                (11, -27),
                (24, -28),
                (11, -13),
                (29, -3),
                (43, 22),
                (11, 12),
                (32, 16),
                (44, -9),
                (16, 21),
                (36, 7)
            ),
            TeamA = site.Team((-42, 0, -20, 90)),
            TeamB = site.Team((42, 0, -20, 270)),
            Bonuses = [(-30, Worktop, 26.5), (20, 4, 6), (Partition, 0, 20), (Partition, 0, -28)],
            FixedBonuses = [(BonusType.Ammo, (Partition, 0, 0)), (BonusType.LootGun, (-19, TableTop, -2))],
            LootBoxes = site.Spots((-25, 2), (22, 6)),
            AllowsVehicles = false,
            JetFuel = 16,
        };
    }

    /// <summary>Floor, walls and ceiling throw no shadow, so the sun lights the rooms as lamps would.</summary>
    private static void Shell(Model shell)
    {
        // The kitchen floor covers x from -48 to 6 and the parlour floor x from 6 to 48. The
        // ceiling picture is turned to face down, and the block on top of it closes the house to
        // anything that flies up.
        shell
            .Decal((54, 64), Tiles.Mixed(Cream).With(Surface.Tiles, 8), (-21, 0.03, 0))
            .Decal((42, 64), Planks.Lighter(0.1).With(Surface.Planks, 8), (27, 0.03, 0))
            .Decal((96, 64), White, (0, Height, 0), (180, 0, 0))
            .Blocker((98, 2, 66), on: (0, Height, 0));
        // Each room gets two long walls, one end wall and a hanging lamp. The side towards the
        // partition is left out, as that wall is built separately.
        foreach (var (middle, width, paper) in ((double, double, Paint)[])[(-21, 54, KitchenWall), (27, 42, ParlourWall)])
        {
            // -1 for the kitchen and 1 for the parlour. It puts the end wall at x -48 or 48 and
            // turns it so that its thickness points out of the house.
            var end = Math.Sign(middle);
            shell
                .MirrorZ(side => side.At((middle, 0, 32), wall => Panelled(wall, width, paper)))
                .At((48 * end, 0, 0), (0, 90 * end, 0), wall => Panelled(wall, 64, paper))
                .Cylinder(0.15, 3, Charcoal, sides: 5, on: (middle, Height - 3, 0))
                .Cylinder(4, 2.4, Coral, top: 0.8, on: (middle, Height - 5.4, 0))
                .Solid()
                .Ball(1.4, Lamplight, (middle, Height - 5.4, 0), sides: 8);
        }
        // The quarter turn of the partition sends its local x to negative z. The hole drawn at -20
        // therefore opens at z 20, and the one drawn at 28 opens at z -28.
        shell
            .At((-22, 17.5, 32), Window)
            .At((-48, 15, -2), (0, 270, 0), Window)
            .At((26, 15, -32), (0, 180, 0), Window)
            .At((-20, 0, -32), (0, 180, 0), Door)
            .At(
                (Partition, 0, 0),
                (0, 90, 0),
                partition =>
                    partition
                        .Extrude(PartitionOutline(), 1.6, Peach.Lighter(0.3).With(Surface.Boards, 6))
                        .Solid()
                        .Mirror(jamb => jamb.Slab((1.4, 19, 2.2), White, on: (6.5, 0, 0)).Solid())
                        .Slab((15.4, 1.6, 2.4), White, on: (0, 18.8, 0))
            );
    }

    /// <summary>
    /// The outline runs along the floor from left to right, goes up and over each opening on the
    /// way, and returns along the ceiling. The openings must stay in rising order of x or the
    /// outline would cross itself. The doorway is 12 wide and 19 high.
    /// </summary>
    private static Xy[] PartitionOutline() =>
        [(-32, 0), .. Hole(-20), (-6, 0), (-6, 19), (6, 19), (6, 0), .. Hole(28), (32, 0), (32, Height), (-32, Height)];

    /// <summary>
    /// A mouse hole 4 wide with straight sides up to 2.2 and a round top that reaches 4.2. The arc
    /// goes from 180 to 0 degrees, left to right, to keep the direction of the outline around it.
    /// </summary>
    private static Xy[] Hole(double x) => [(x - 2, 0), .. Outlines.Arc((x, 2.2), 2, 180, 0), (x + 2, 0)];

    /// <summary>
    /// The wall's inner face is at local z 0 and its thickness lies behind, at positive z. Windows
    /// and doors use the same sense, with the room at negative z.
    /// </summary>
    private static void Panelled(Model wall, double width, Paint paper) =>
        wall.Slab((width, Height, 1), paper.Unshaded(), on: (0, 0, 0.5))
            .Solid()
            .Slab((width, 1.6, 0.4), White, on: 0)
            .Slab((width, 0.6, 0.3), White, on: (0, 10, 0))
            .Slab((width, 1.2, 1), White, on: (0, Height - 1.3, 0));

    /// <summary>
    /// Nothing is cut out of the wall. The panes are glowing slabs, a little thicker than the frame
    /// so that they show in front of it.
    /// </summary>
    private static void Window(Model window) =>
        window
            .Slab((15, 11, 0.6), White)
            .Corners(pane => pane.Slab((6.4, 4.4, 0.7), SkyBlue.Glowing(0.8), (3.5, 2.5, 0)))
            .Mirror(side => side.Taper((2, 12, 1), (4.6, 1), Red.With(Surface.Checker, 1.2), (8, 0, -0.6)).Solid())
            .Rod((-11, 6.1, -0.6), (11, 6.1, -0.6), 0.3, Brass, sides: 6);

    private static void Door(Model door) =>
        door.Slab((12, 20, 0.6), White, on: 0)
            .Slab((9.6, 18.8, 0.9), Teal, on: 0)
            .Mirror(side => side.Repeat(2, (0, 8.6, 0), panel => panel.Box((3.2, 6.8, 1.2), Teal.Lighter(), (2.1, 5, 0))))
            .Ball(0.7, Brass, (3.9, 9.3, -0.9), sides: 8);

    private static void Kitchen(Site site)
    {
        site.Put(Props.Scenery("Stove"), -42.5, 28, 0, Giant)
            .Put(Props.Scenery("Kitchen Sink"), -19.5, 28.3, 0, Giant)
            .Put(Props.Scenery("Fridge"), -5, 28, 0, Giant)
            .Put(Props.Scenery("Apple"), -8, -13, 0, Giant)
            .Put(Props.Scenery("Cheese"), 0, 12, 40, Giant)
            .Put(Props.Scenery("Cardboard Box"), -32, -16, 8, 6)
            .Put(Props.Scenery("Bucket"), -43, 10, 0, Giant)
            .Put(Mug(Blue), -22, -20)
            .Put(Brick(Green), -6, -22, 70)
            .Put(Brick(Red), -24, 15, 10)
            .Put(Crayon(Purple), -12, -27, 80);
        site.Scenery.Box((11, Worktop - 0.6, 6.3), SkyBlue, on: (-32.7, 0, 28.3))
            .Solid()
            .Box((11.2, 0.6, 6.8), PaleWood, on: (-32.7, Worktop - 0.6, 28.3))
            .Solid()
            .Repeat(
                3,
                (0, 2.3, 0),
                drawer =>
                    drawer
                        .Box((9.6, 2, 0.4), SkyBlue.Lighter(0.3), (-32.7, 1.8, 25.1))
                        .Ball(0.3, Brass, (-32.7, 1.8, 24.8), sides: 6)
            )
            .Place(Props.Scenery("Bread"), (-34, Worktop, 29.6), (0, 80, 0), 6)
            .Table((22, TableTop, 13), Red.Lighter(0.1).With(Surface.Checker, 1.6), Wood, (-22, 0, 0))
            .Place(Props.Scenery("Cake"), (-24, TableTop, 0), scale: 6)
            .Place(Mug(Amber), (-15, TableTop, 3.5))
            .Place(Mug(Teal), (-30, TableTop, -4), (0, 130, 0))
            .Rug((14, 8), Blue, Cream, (-20, 0, -27));
        // The kitchen route goes from the floor up a ruler to the pile of books at 4, by another
        // to the table at 7, and by this one to the worktop at 8.2. A further ruler climbs
        // straight from the floor to the table. The end points lie at the edge of each surface or
        // just over it, so no gap is left to step across.
        Ruler(site.Scenery, (-30.5, TableTop, 6.2), (-30.5, Worktop, 25.1));
        Ruler(site.Scenery, (-37, 0, -9.6), (-21.5, 4, -9.6));
        Books(site.Scenery, 4, (-19, 0, -10.1));
        Ruler(site.Scenery, (-19, 4, -12), (-19, TableTop, -6.4));
        Ruler(site.Scenery, (2, 0, 4), (-11.1, TableTop, 4));
    }

    private static void Parlour(Site site)
    {
        site.Put(Props.Scenery("Fireplace"), 27, 28.6, 0, Giant)
            .Effect((27, 2.4, 28), Particles.Flames.Scaled(5))
            .Put(Props.Scenery("Tall Clock"), 44, 29, 0, Giant)
            .Put(Props.Scenery("Television"), 12.5, 28.5, 340, 7)
            .Put(Indoors.Sofa(Coral), 42.8, 6, 90, Giant)
            .Put(Props.Scenery("Teddy Bear"), 32, -19, 70, Giant)
            .Put(Props.Scenery("Letter Block"), 15, -19, 20, 4)
            .Put(Props.Scenery("Letter Block"), 19, -22, 115, 4)
            .Put(Props.Scenery("Domino"), 13, -6, 60, 3)
            .Put(Props.Scenery("Toy Rocket"), 25, -10, 0, 4)
            .Put(Crayon(Orange), 22, 17, 60)
            .Put(Brick(Amber), 35, -8, 20)
            .Put(Brick(Blue), 10, 17, 85);
        site.Scenery.Rug((28, 32), Purple.Mixed(Blue), Amber, (24, 0, 3))
            .Table((9, 4, 14), PaleWood, DarkWood, (22, 0, 6))
            .Place(Mug(Red), (23, 4, 10))
            .Place(Props.Scenery("Painting"), (27, 14.5, 31.6), scale: 8)
            .Place(Props.Scenery("Painting"), (47.6, 13.5, 6), (0, 90, 0), 7);
        // The first ruler ends just inside the near edge of the table, at z -1. The second leaves
        // the table's side at x 26.5 and rises 0.95 to the sofa.
        Ruler(site.Scenery, (19.5, 0, -10), (19.5, 4, -0.9));
        Ruler(site.Scenery, (26.4, 4, 3), (38.4, Seat, 3));
    }

    /// <summary>
    /// Each book is turned 7 degrees less than the one below. A pile of four has 21, 14, 7 and 0,
    /// so the top book lies square and the rulers meet a straight edge.
    /// </summary>
    private static void Books(Model model, int count, Xyz on) =>
        model.Repeat(
            count,
            (0, 1, 0),
            (pile, i) => pile.Place(Book(pile.Pick(Crimson, Navy, Forest, Orange)), on, (0, (count - 1 - i) * 7, 0))
        );

    /// <summary>
    /// Lays a walkable ruler whose upper face follows the line between the two points, about 0.02
    /// above it. The steepest ones here climb at about 28 degrees.
    /// </summary>
    private static void Ruler(Model model, Xyz from, Xyz to)
    {
        var length = Vector3.Distance(from, to);
        // The ruler is built along local z and turned to look at its far end. The cast drops the
        // last part unit: from (-19, 4, -12) to (-19, 7, -6.4) the length is about 6.35, which
        // gives six marks at 0.5 to 5.5. Every fifth mark is longer, and both kinds are shifted so
        // that they start at the same edge, x -1.3.
        model.At(
            from,
            Quaternion.Look(to - from).EulerAngles,
            ruler =>
                ruler
                    .Slab((2.6, 0.2, length), Yellow.With(Surface.Grain), (0, -0.08, length / 2))
                    .Solid()
                    .Repeat(
                        (int)length,
                        (0, 0, 1),
                        (mark, i) => mark.Decal((i % 5 == 0 ? 1.4 : 0.7, 0.1), Charcoal, (i % 5 == 0 ? -0.6 : -0.95, 0.04, 0.5))
                    )
        );
    }
}
