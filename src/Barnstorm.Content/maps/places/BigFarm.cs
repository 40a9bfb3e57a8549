/*
 * Builds a large farm map on rolling ground and returns the plan of where players, bonuses and
 * loot go. Compose runs from the ground up: land, fence and roads first, then buildings, then the
 * helper methods for pens, orchard, maze, pond, fields and hedges, and last the plan and the
 * scattered plants. The static models are shared pieces that Compose and its helpers place by
 * coordinates. Rise is the one height function: it shapes the land, and it is called again
 * wherever something is set at an explicit height, so ground and objects agree. The KeepClear
 * calls all come before the Strew calls.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// Wide farmland for the last one standing: a farmstead in the middle, a barn and its silos, an orchard, a duck pond,
/// glasshouses, the pig pens, a hay maze and a windmill on the hill, with fields and hedges between.
/// </summary>
public sealed class BigFarm() : MapDesign(MapID.BigFarm, "Broody Acres", MapUse.BattleRoyale)
{
    /// <summary>
    /// Half the width of the fenced square, which therefore runs from -118 to 118 on both axes. The
    /// fence, enclosure, meadow, outer trees and the rim hills in Rise are all derived from it, but
    /// spawns, buildings and hedgerows are plain numbers and would not follow a change.
    /// </summary>
    private const double Half = 118;

    /// <summary>
    /// The heights stack: walls of 5, then walls of 3 starting at y = 5, then the roof at 8. The
    /// loft deck is also at 5, and the flight climbs to that height at z = -2.6, just in front of
    /// the deck's edge at -2.9. Change the lower wall height and the upper room, roof, deck, flight
    /// and loft bale must all move with it.
    /// </summary>
    private static readonly Model GreatBarn = new(m =>
    {
        var style = new WallStyle(BarnBoards, White);
        m.Decal((20, 16), Hay.Darker(0.15), (0, 0.09, 0))
            .Room((20, 5, 16), style, ("#GGG#", "WD#DW", "#GGG#", "WD#DW"))
            .Room((20, 3, 16), style, ("#W#W#", "#W#W#", "#W#W#", "#W#W#"), (0, 5, 0))
            .GableRoof((20, 16), 6, style, Slate.With(Surface.Shingles), (0, 8, 0))
            .Deck((19.6, 5), (0, 5, -5.4), Planks, DarkWood)
            .Flight((8, 0, 3), (8, 5, -2.6), 1.8, Wood)
            .Place(BaleStack, (-5, 0, 3))
            .Place(BaleStack, (4, 0, 5), (0, 40, 0))
            .Place(Bale, (-6, 5, -6), (0, 70, 0));
    });

    /// <summary>
    /// The hoops sit at heights 1.5, 4.5, 7.5 and 10.5. Their radius of 2.66 against the wall's 2.6
    /// is what makes them stand out instead of vanishing into it.
    /// </summary>
    private static readonly Model GrainSilo = new(m =>
        m.Cylinder(2.6, 12, Tin, on: (0, 0, 0))
            .Solid()
            .Cone(2.9, 2.2, Silver.Glossy(0.6), on: (0, 12, 0))
            .Solid()
            .Repeat(4, (0, 3, 0), hoop => hoop.Cylinder(2.66, 0.2, Slate, (0, 1.5, 0)))
            .Rod((2.7, 0, 0), (2.7, 12, 0), 0.06, Iron)
    );

    /// <summary>
    /// The base is 0.4 high and the glass 2.6, so the roof starts at 3. The four beds are 2.2 apart
    /// from x = -3.3 to 3.3, and their tops are at 1.0, just under the sprouts at 1.15.
    /// </summary>
    private static readonly Model Glasshouse = new(m =>
        m.Slab((10, 0.4, 6), Concrete, on: (0, 0, 0))
            .Solid()
            .Room((10, 2.6, 6), new WallStyle(Pane, White, 0.14), ("FDF", "FF", "FDF", "FF"), (0, 0.4, 0))
            .Gable((10.2, 1.6, 6.2), Pane, on: (0, 3, 0), turn: (0, 90, 0))
            .Repeat(4, (2.2, 0, 0), bed => bed.Box((1.2, 0.6, 4.4), Dirt.Darker(0.1), on: (-3.3, 0.4, 0)).Solid())
            .Scatter(16, (8, 0, 4), sprout => sprout.Ball((0.22, 0.28, 0.22), Lime, (0, 1.15, 0), sides: 5), at: (0, 0, 0))
    );

    /// <summary>
    /// The last rod is the shaft for the sails. Its tip, 3.9 out along negative x and 11.5 up, is
    /// where Compose hangs the separate Sails model, so the two sets of numbers must change
    /// together.
    /// </summary>
    private static readonly Model Windmill = new(m =>
        m.Cylinder(3.6, 2.4, Masonry, top: 3.3, sides: 8, on: (0, 0, 0))
            .Solid()
            .Cylinder(3.1, 10, Cream.Faceted(), top: 2, sides: 8, on: (0, 2.4, 0))
            .Solid()
            .Cone(2.4, 3, Chocolate.With(Surface.Shingles), sides: 8, on: (0, 12.4, 0))
            .Solid()
            .Around(4, side => side.Box((1, 1.3, 0.4), Pane, (0, 7, 2.4), (-6, 0, 0)))
            .Extrude(Outlines.Archway(1.1, 2), 0.2, DarkWood, (0, 0, -3.5))
            .Rod((0, 11.5, 0), (-3.9, 11.5, 0), 0.3, DarkWood)
    );

    /// <summary>
    /// Modelled lying flat around the Y axis and kept apart from the tower so that it can turn
    /// alone. Compose tips it 90 degrees about Z, which lines its axis up with the shaft along X.
    /// </summary>
    private static readonly Model Sails = new(m =>
        m.Ball(0.6, Yellow)
            .Around(
                4,
                arm =>
                    arm.Slab((0.26, 0.26, 7.6), DarkWood, (0, 0, 3.8))
                        .Slab((1.8, 0.08, 5.6), White.With(Surface.Cloth), (0.95, 0, 4.6))
            )
    );

    private static readonly Model Scarecrow = new(m =>
        m.Rod((0, 0, 0), (0, 2.4, 0), 0.07, Wood)
            .Rod((-0.9, 1.7, 0), (0.9, 1.7, 0), 0.06, Wood)
            .Box((0.8, 0.8, 0.35), Blue, on: (0, 1.2, 0))
            .Ball(0.3, Burlap, (0, 2.35, 0))
            .Cylinder(0.5, 0.06, Hay, (0, 2.55, 0))
            .Cylinder(0.26, 0.3, Hay, (0, 2.7, 0))
    );

    private static readonly Model Well = new(m =>
        m.Cylinder(1.2, 0.9, Masonry, sides: 10, on: (0, 0, 0))
            .Solid()
            .Cylinder(0.95, 0.1, Water, (0, 0.7, 0), sides: 10)
            .Mirror(post => post.Slab((0.2, 2.4, 0.2), Wood, on: (1, 0.9, 0)))
            .Gable((2.6, 0.8, 1.6), RoofTiles, on: (0, 3.2, 0), turn: (0, 90, 0))
            .Rod((-1, 2.6, 0), (1, 2.6, 0), 0.08, DarkWood)
    );

    private static readonly Model Trough = new(m =>
        m.Box((2.4, 0.6, 0.8), Wood, on: (0, 0, 0)).Solid().Slab((2.1, 0.05, 0.55), Water, (0, 0.5, 0))
    );

    private static readonly Model Sunflower = new(m =>
        m.Rod((0, 0, 0), (0, 2.2, 0), 0.05, Green, sides: 4)
            .Cylinder(0.32, 0.08, Chocolate, (0, 2.3, 0.05), (80, 0, 0), sides: 8)
            .Around(8, petal => petal.Slab((0.14, 0.04, 0.3), Yellow, (0, 2.3, 0.38), (80, 0, 0)))
            .Sheet([(0, 1, 0), (0.4, 1.3, 0.1), (0.1, 1.2, 0)], Lime)
    );

    private static readonly Model Jetty = new(m =>
        m.Deck((3, 12), (0, 0.5, 0), Planks, DarkWood, ground: -1.5)
            .Place(Street.Cask, (0.8, 0.5, 4.5))
            .Rod((1.3, 0.5, 5.8), (1.3, 1.6, 5.8), 0.12, Wood)
    );

    private static readonly Model Farmhouse = Houses.House(
        (12, 10),
        2,
        new(Peach.With(Surface.Planks), White) { Shutters = Forest },
        RoofTiles
    );

    private static readonly Model Cottage = Houses.House(
        (9, 9),
        1,
        new(Cream.With(Surface.Bricks), White) { Shutters = Blue },
        Slate
    );

    /// <summary>
    /// The remainder i % 3 puts the apples at heights 3.4, 3.9 and 4.4 in turn, so the seven do not
    /// form a level ring.
    /// </summary>
    private static readonly Model AppleTree = new(m =>
        m.Place(Wilds.Oak).Around(7, (bough, i) => bough.Ball(0.18, Red, (0, 3.4 + i % 3 * 0.5, 2.1), sides: 4))
    );

    private static readonly Model Pig = new(m =>
        m.Capsule((0, 0.5, -0.35), (0, 0.5, 0.35), 0.36, Pink)
            .Ball(0.28, Pink, (0, 0.62, 0.62))
            .Cylinder(0.12, 0.1, Coral, (0, 0.6, 0.88), (90, 0, 0))
            .Corners(leg => leg.Rod((0.2, 0, 0.25), (0.2, 0.3, 0.25), 0.07, Pink))
    );

    /// <summary>
    /// Each wheel's centre is as high as its radius, 0.8 at the back and 0.45 at the front, so all
    /// four touch the ground. The blocker is 2.4 wide, which takes it out to the rear tyres' outer
    /// faces at 0.95 + 0.25 = 1.2.
    /// </summary>
    private static readonly Model Tractor = new(m =>
        m.Box((1.6, 1, 3), Green.Glossy(0.5), bevel: 0.12, on: (0, 0.7, 0.4))
            .Solid()
            .Box((1.5, 1.5, 1.4), Green.Glossy(0.5), bevel: 0.1, on: (0, 1.7, -0.6))
            .Taper((1.4, 1, 1.3), (1.3, 1.2), Pane, on: (0, 2.4, -0.6))
            .Box((1.7, 0.12, 1.6), Yellow, on: (0, 3.4, -0.6))
            .Rod((0.4, 1.7, 1.6), (0.4, 3, 1.6), 0.08, Iron)
            .Mirror(wheel =>
                wheel.At(
                    (0.95, 0.8, -0.8),
                    (0, 0, 90),
                    big => big.Cylinder(0.8, 0.5, Rubber, sides: 12).Cylinder(0.4, 0.54, Yellow, sides: 8)
                )
            )
            .Mirror(wheel =>
                wheel.At(
                    (0.8, 0.45, 1.5),
                    (0, 0, 90),
                    small => small.Cylinder(0.45, 0.35, Rubber, sides: 10).Cylinder(0.22, 0.38, Yellow, sides: 6)
                )
            )
            .Blocker((2.4, 2.6, 4.2), on: (0, 0, 0.3))
    );

    /// <summary>
    /// The long side, 6, lies along X. Hedgerows relies on both that direction and that length for
    /// its turn and its gaps.
    /// </summary>
    private static readonly Model HedgeRun = new(m => m.Box((6, 1.9, 1.4), Palette.Hedge, bevel: 0.35, on: (0, 0, 0)).Solid());

    public override (Xyz, Xyz) Postcard => ((-58, 26, -70), (4, 2, 10));

    protected override Mood Mood => Mood.Morning with { Sun = (40, 120) };

    protected override MapPlan Compose(Site site)
    {
        // Rise goes to Land as the height function. The border path repeats its first corner to
        // close the square, and the enclosure, 240 across, lies 2 outside the fence. The sails'
        // hub comes from the windmill at (70, -70): x is 70 - 3.9 = 66.1, and y is the shaft
        // height plus Rise at that same point. Moving the windmill means changing all of these.
        site.Land((720, 720), 72, Rise, Grass, at => Grass.Mixed(Lime, 0.1 + 0.25 * NoiseField.Smooth(at.X / 40, at.Z / 40)))
            .Enclose((2 * Half + 4, 2 * Half + 4))
            .BorderFence(Wood, (-Half, -Half), (Half, -Half), (Half, Half), (-Half, Half), (-Half, -Half))
            .Road(6, Dirt, [(0, -Half), (2, -40), (-2, 0), (1, 40), (0, Half)])
            .Road(5, Dirt, [(-Half, 4), (-50, 2), (0, -2), (50, 3), (Half, 0)])
            .Road(4, Dirt, Outlines.Arc(default, 22, 0, 360, 12))
            .Put(Farmhouse, -11, -30, 180)
            .Put(Cottage, 14, -30, 180)
            .Put(Well, 0, 0)
            .PutAll(Trough, (6, 9), (-7, -9))
            .Put(GreatBarn, 62, 62, 225)
            .Put(GrainSilo, 80, 42)
            .Put(GrainSilo, 86, 52)
            .Put(GrainSilo, 42, 82)
            .Put(Windmill, 70, -70)
            .Spinning(Sails, (66.1, 11.5 + Rise(70, -70), -70), (0, 0, 90), (0, 25, 0))
            .Put(Glasshouse, 48, -20, 90)
            .Put(Glasshouse, 62, -20, 90)
            .Put(Sign("BROODY ACRES", Cream, Forest), 8, -Half + 14)
            .Put(Scarecrow, 40, 30)
            .Put(Scarecrow, -40, -66, 30)
            .KeepClear(14, (0, 0));

        PigPens(site, -64, 64);
        Orchard(site, -70, -60);
        HayMaze(site, 30, -78);
        // The first point repeats the maze centre (30, -78) passed just above. The maze's first
        // two walls are centred at x = 17.2 and 30, so 30 - 6.4 = 23.6 is midway between them.
        // Move the maze and these points must be moved by hand.
        site.With(root => WorldSecrets.MazePrize(root, site.On(30 - 6.4, -78 - 14), site.On(31.5, -79), site.On(46, -60), 220));
        Pond(site, -60, 10);
        Fields(site);
        Hedgerows(site);
        site.Put(Tractor, 28, 40, 30)
            .Put(Tractor, -44, -40, 200)
            .Put(City.Van(Red), 30, -40, 80)
            .Put(City.Van(SkyBlue), -22, 30, 160)
            .Put(CrateStack, 52, 74)
            .PutAll(Drum(Red), (74, 70), (75, 71.2))
            .Put(CrateStack, -40, 70)
            .Put(BaleStack, -8, 48, 30)
            .Put(BaleStack, 84, -78, 70)
            .Put(Cottage, -96, -46, 90)
            .Put(Cottage, 100, 40, 270);

        // Spots takes ground pairs and returns a list, so each fixed bonus passes one pair and
        // takes element 0. The teams start at opposite ends of the north-south road, with team B
        // turned 180.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (0, 16),
                (18, 6),
                (-20, 10),
                (30, 50),
                (70, 30),
                (52, 92),
                (92, 80),
                (95, 12),
                (88, -40),
                (62, -44),
                (42, -60),
                (70, -95),
                (10, -72),
                (-24, -50),
                (-50, -90),
                (-95, -70),
                (-92, -20),
                (-40, 14),
                (-95, 40),
                (-40, 40),
                (-66, 92),
                (-20, 86),
                (10, 50),
                (30, 96)
            ),
            TeamA = site.Team((0, 0, -100)),
            TeamB = site.Team((0, 0, 100, 180)),
            Bonuses = site.Spots((0, 24), (50, 50), (-62, 40), (52, -42), (-70, -40), (26, -96), (-30, 60)),
            FixedBonuses = [(BonusType.Ammo, site.Spots((-6, -20))[0]), (BonusType.LootGun, site.Spots((40, -20))[0])],
            LootBoxes = site.Spots((20, 20), (-30, -20), (80, 0), (-84, 66), (44, -96), (-66, -86), (80, 96), (-100, 0)),
        };

        // The trees are offered a 300 by 300 area, but Outside rejects points within 124 of the
        // centre, which leaves a belt beyond the fence. Oak is listed twice to weight the mix
        // towards it. Bushes and meadow plants use the fenced square itself.
        site.Strew(90, [Wilds.Oak, Wilds.Pine, Wilds.Maple, Wilds.Oak], (300, 300), where: at => Outside(at), scale: 1.5)
            .Strew(40, [Wilds.Bush], (2 * Half, 2 * Half))
            .Strew(700, Wilds.Meadow, (2 * Half, 2 * Half));
        site.Backdrop.Hills(330, 70, Grass.Plain());
        return plan;
    }

    /// <summary>Lines of hedge with gaps between the fields, cover for the long open stretches.</summary>
    private static void Hedgerows(Site site)
    {
        (Xy From, Xy To)[] rows =
        [
            ((-110, -30), (-30, -30)),
            ((30, -58), (110, -58)),
            ((-110, 30), (-60, 30)),
            ((40, 22), (110, 22)),
            ((-20, 70), (20, 70)),
            ((-30, -110), (-30, -72)),
            ((90, 60), (90, 110)),
            ((-80, 80), (-80, 110)),
        ];
        foreach (var (from, to) in rows)
        {
            var run = to.Vector - from.Vector;
            // The cast rounds down, so hedges are never closer than 8 apart. A row of 80 gives 10
            // steps and 11 hedges with gaps of 8 - 6 = 2, while a row of 30 gives 3 steps of 10
            // and gaps of 4.
            int pieces = (int)(run.Length() / 8);
            // Atan2 with x first measures the angle from the Z axis. The extra 90 is needed
            // because the hedge's long side is along X: a row running along Z gives 0 + 90, which
            // turns the hedge to follow it.
            double yaw = MathF.Atan2(run.X, run.Y) * Maths.ToDegrees + 90;
            // The upper bound is included so that a hedge stands on both ends of the row.
            for (int i = 0; i <= pieces; i++)
            {
                // Max keeps the division valid for a row shorter than 8, where pieces is 0 and a
                // single hedge lands on the starting point.
                var at = from.Vector + run * i / Math.Max(1, pieces);
                site.Put(HedgeRun, at.X, at.Y, yaw);
            }
        }
    }

    /// <summary>
    /// Taking the larger of the two distances tests against a square, not a circle, to match the
    /// fence. The extra 6 holds trunks back from it.
    /// </summary>
    private static bool Outside(Vector3 at) => Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > Half + 6;

    private static void PigPens(Site site, double x, double z)
    {
        // The outer fence starts at z - 10 on the west side and ends at z + 2 on the same side,
        // which leaves a 12 wide opening. The divider stops at z + 4, 6 short of the far fence, so
        // the two pens connect.
        site.Fence(Wood, (x - 14, z - 10), (x + 14, z - 10), (x + 14, z + 10), (x - 14, z + 10), (x - 14, z + 2))
            .Fence(Wood, (x, z - 10), (x, z + 4))
            .Put(Trough, x - 7, z - 6)
            .Put(Trough, x + 7, z - 6)
            .PutAll(Pig, (x - 9, z + 3), (x - 4, z + 6), (x + 6, z + 2), (x + 10, z + 6))
            .Put(Wilds.Boulder(Dirt), x + 4, z - 2, 0, 1.3);
        site.Scenery.Decal((28, 20), Dirt.Darker(0.1), site.On(x, z, 0.05));
    }

    private static void Orchard(Site site, double x, double z)
    {
        // Trees are 9 apart, and subtracting 13.5, half of the 27 they span, centres the grid on
        // the point given. Odd rows shift by 2 to break the lines, and the turn works out
        // different for each of the 16 trees.
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
            site.Put(AppleTree, x + column * 9 - 13.5 + (row % 2) * 2, z + row * 9 - 13.5, row * 40 + column * 25);
        site.PutAll(Bale, (x + 20, z), (x + 21, z + 3));
    }

    private static void HayMaze(Site site, double x, double z)
    {
        (double X, double Z, double Yaw)[] walls =
        [
            (-8, -8, 0),
            (0, -8, 0),
            (8, -4, 90),
            (-8, 0, 90),
            (0, 2, 0),
            (8, 8, 0),
            (-4, 8, 0),
            (4, -2, 90),
        ];
        // Wall offsets are scaled by 1.6 and the stacks by 1.5, so the passages grow slightly more
        // than the walls. With the centre at (30, -78), the first wall lands at (17.2, -90.8).
        foreach (var (dx, dz, yaw) in walls)
            site.Put(BaleStack, x + dx * 1.6, z + dz * 1.6, yaw, 1.5);
    }

    private static void Pond(Site site, double x, double z)
    {
        // The water is 34 wide, so its edge is 17 from the centre. The jetty, 12 long and turned
        // along X at x + 16, spans 10 to 22 and so crosses the shoreline.
        site.Water((34, 26), (x, 0.35, z), 0x2AA8D8)
            .Put(Jetty, x + 16, z + 2, 90)
            .PutAll(Wilds.Boulder(Stone), (x - 18, z - 10), (x + 2, z - 14), (x - 16, z + 12))
            .KeepClear(16, (x, z));
    }

    private static void Fields(Site site)
    {
        // Sunflowers in rows south-east of the farmstead, and furrows of dark earth west and east.
        site.Scenery.Repeat(
            5,
            (0, 0, 3),
            row => row.Repeat(9, (2.2, 0, 0), flower => flower.Place(Sunflower, (20, 0.1, 60), (0, flower.Between(-25, 25), 0)))
        );
        // The flower rows cover x from 20 to 37.6 and z from 60 to 72, so this centre must follow
        // if they move.
        site.KeepClear(12, (30, 66));
        foreach (var (fx, fz) in new (double, double)[] { (-30, -88), (90, -10), (-96, 92) })
        {
            // Height is sampled once at the field's centre, so all five furrows lie level. It is 0
            // for the three centres listed, but not for one near the windmill hill or out by the
            // rim. The start at fz - 7 with four steps of 3.4 ends at fz + 6.6, roughly centring
            // the field.
            site.Scenery.Repeat(
                5,
                (0, 0, 3.4),
                furrow =>
                    furrow.Taper(
                        (16, 0.25, 1.5),
                        (15.6, 0.9),
                        Dirt.Darker(0.25),
                        bevel: 0,
                        on: (fx, Rise((float)fx, (float)fz), fz - 7)
                    )
            );
            site.KeepClear(11, (fx, fz));
        }
    }

    /// <summary>
    /// Two terms are added. The first is 0 until 108 from the centre, then climbs to full height at
    /// 208, with noise varying the hills. The second is the windmill's mound: its edges run from 40
    /// down to 0, so it gives 1.4 at (70, -70) and fades to nothing 40 away. The farmland between
    /// is flat at 0, which the pieces placed at fixed heights depend on.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep((float)Half - 10, (float)Half + 90, Math.Max(Math.Abs(x), Math.Abs(z)))
            * (14 + 12 * NoiseField.Smooth(x / 60, z / 60))
        + 1.4 * Maths.SmoothStep(40, 0, new Vector2(x - 70, z + 70).Length());
}
