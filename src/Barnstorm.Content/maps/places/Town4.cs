/*
 * Builds a map for fighting and bomb planting with an avenue along z -20 and two lanes at x -24
 * and 24 that lead to it. Compose places the school and filling station beyond the avenue, calls
 * ComposeStreet once for each lane with a side of -1 or 1, calls ComposePark for the far end, then
 * makes the MapPlan and strews the plants. Models are static templates around their own origin,
 * and Pump is a building step used inside Canopy. The cleared circles, the bomb sites and the
 * props around them are linked only by matching numbers.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A leafy suburb in autumn. The defenders hold the school with its playground (site A) and the filling station (site B)
/// across the avenue; the attackers come in through the park, past gardens, hedges and parked cars.
/// </summary>
public sealed class Town4() : MapDesign(MapID.Town4, "Maplewood Lane", MapUse.Fighting | MapUse.PlantBomb)
{
    /// <summary>
    /// The lettering is 0.05 in front of its board on the -z side, and Compose turns the school by
    /// 180 so that it looks over the playground to the avenue. The flag is centred at 11.85 because
    /// it is 1.6 wide and has to start beside the pole at x 11.
    /// </summary>
    private static readonly Model School = new(m =>
        m.Place(Houses.House((26, 10), 2, new(Bricks.Mixed(Coral, 0.25), Cream) { Shutters = Blue }))
            .Box((8, 1.4, 0.3), Blue, (0, 8.2, -5.4))
            .Text("SCHOOL", 1, White, (0, 8.2, -5.6))
            .Cylinder(0.08, 6, Silver, sides: 6, on: (11, 7.7, -4))
            .Slab((1.6, 1, 0.05), Red.Glowing(0.1), (11.85, 13, -4))
    );

    /// <summary>
    /// The posts are 4.4 high and end where the red band begins. The band is 0.1 larger on each
    /// side than the white roof, so it shows as a rim. Pump is built at x 3.2 and mirrored, which
    /// leaves the middle, where the plan puts a bomb site, open between the two.
    /// </summary>
    private static readonly Model Canopy = new(m =>
        m.Box((16, 0.6, 9), White, on: (0, 4.6, 0), bevel: 0.1)
            .Solid()
            .Slab((16.2, 0.5, 9.2), Red, on: (0, 4.4, 0))
            .Corners(post => post.Box((0.5, 4.4, 0.5), White, on: (7, 0, 3.8)).Solid())
            .Mirror(pump => pump.At((3.2, 0, 0), Pump))
            .Text("FUEL", 0.7, White, (0, 4.65, -4.65))
    );

    private static readonly Model Kiosk = new(m =>
        m.Room((8, 3.4, 6), new(Plaster.Mixed(Yellow, 0.3), Red), ("#FD#", "#W#", "###", "#W#"))
            .Box((8.6, 0.4, 6.6), Red, on: (0, 3.4, 0))
            .Solid()
            .Counter((5, 0.8), Wood, White, (0, 0.1, 1.6))
    );

    /// <summary>
    /// The legs meet at height 2.6, where the top bar runs, and the seat chains reach up to the
    /// same height. Changing it means changing the legs, the bar and the chains.
    /// </summary>
    private static readonly Model Swings = new(m =>
        m.Mirror(frame => frame.Beam((2.4, 0, -0.9), (2.2, 2.6, 0), 0.12, Red).Beam((2.4, 0, 0.9), (2.2, 2.6, 0), 0.12, Red))
            .Beam((-2.3, 2.6, 0), (2.3, 2.6, 0), 0.14, Red)
            .Mirror(seat =>
                seat.Slab((0.6, 0.06, 0.3), Yellow, (1, 0.6, 0))
                    .Beam((0.8, 0.63, 0), (0.8, 2.6, 0), 0.03, Silver)
                    .Beam((1.2, 0.63, 0), (1.2, 2.6, 0), 0.03, Silver)
            )
    );

    /// <summary>
    /// The steps end at z -0.8 and the chute begins at 2.5 - 1.7 = 0.8, the two faces of the 1.6
    /// deep tower. The wedge is placed by its centre, so y 1.1 is half its height, and the turn of
    /// 180 puts its high end against the tower.
    /// </summary>
    private static readonly Model Slide = new(m =>
        m.Box((1.6, 2.2, 1.6), Blue, on: (0, 0, 0), bevel: 0.1)
            .Solid()
            .Flight((0, 0, -2.6), (0, 2.2, -0.8), 1, Yellow)
            .Wedge((1.2, 2.2, 3.4), Yellow.Glossy(), (0, 1.1, 2.5), (0, 180, 0))
            .Solid()
    );

    /// <summary>
    /// The front railing stops at x -1.5 and starts again at 1.5, which leaves a way in 3 wide. The
    /// fence is on the -z side, so the turn given in ComposeStreet also decides where the garden
    /// lies.
    /// </summary>
    private static readonly Func<Paint, Model> Bungalow = Model.Family<Paint>(
        (m, walls) =>
            m.Place(Houses.House((11, 9), 1, new(walls.With(Surface.Planks), White) { Shutters = walls.Darker(0.5) }, Shingles))
                .Railing((-6.5, 0, -5.5), (-6.5, 0, -9), White)
                .Railing((-6.5, 0, -9), (-1.5, 0, -9), White)
                .Railing((1.5, 0, -9), (6.5, 0, -9), White)
                .Railing((6.5, 0, -9), (6.5, 0, -5.5), White)
    );

    public override (Xyz, Xyz) Postcard => ((30, 18, 30), (-2, 2, -12));

    protected override Mood Mood => Mood.Morning with { Sun = (32, 210), SunColor = 0xFFE2B8, Horizon = 0xF2E2C6 };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), Grass.Mixed(Hay, 0.2))
            .Enclose((120, 130))
            .BorderFence(White, (-59, -64), (59, -64), (59, 64), (-59, 64), (-59, -64))
            .Road(9, Asphalt, [(-60, -20), (60, -20)], marked: true)
            .Road(7, Asphalt, [(-24, 64), (-24, -20)], marked: true)
            .Road(7, Asphalt, [(24, 64), (24, -20)], marked: true)
            .Road(4, Concrete, [(-16, -30), (-16, -36)])
            .Road(6, Concrete, [(24, -26), (24, -44)]);
        site.Backdrop.Decal((40, 20), Sand.Mixed(Dirt, 0.2), (-22, 0.02, -44)).Hills(250, 36, Grass.Mixed(Rust, 0.2).Plain());
        // The playground pieces stand 14 either side of x -22, the centre of the first cleared
        // circle. The second circle has the same centre as the canopy, and both centres are
        // repeated as bomb sites in the plan.
        site.Put(School, -22, -56, 180)
            .Put(Swings, -36, -42, 90)
            .Put(Slide, -8, -44, 20)
            .Put(Canopy, 26, -40)
            .Put(Kiosk, 28, -55, 180)
            .Put(City.Van(Red), 18, -33, 90)
            .Put(City.Van(White), 40, -30, 10)
            .PutAll(Drum(Red), (35, -46), (36, -47))
            .Put(CrateStack, 16, -48, 30)
            .Put(Street.Bench, -30, -34, 180)
            .Put(Street.Bench, -14, -50, 90)
            .PutAll(StreetLamp, (-6, -25), (-40, -25), (6, -25), (40, -25), (-29, 10), (29, 10))
            .KeepClear(7, (-22, -42), (26, -40));
        site.Fence(Iron, (-50, -28), (-50, -50));
        ComposeStreet(site, -1);
        ComposeStreet(site, 1);
        ComposePark(site);

        // The first two bomb positions must match the centres passed to KeepClear above, and the
        // second also the canopy. The third lies at team B's end, 6 in front of its start, with
        // the same turn of 180.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-30, -30),
                (-10, -32),
                (10, -30),
                (36, -36),
                (-46, -36),
                (48, -44),
                (0, -46),
                (-40, -50),
                (12, -56),
                (44, -56),
                (-32, 22),
                (-16, 30),
                (16, 28),
                (32, 20),
                (-44, 34),
                (44, 36),
                (-6, 42),
                (8, 48),
                (-30, 48),
                (34, 50)
            ),
            TeamA = site.Team((0, 0, -58)),
            TeamB = site.Team((0, 0, 58, 180)),
            Bonuses = [(-24, 0, 0), (24, 0, 0), (0, 0, 10), (-44, 0, -14)],
            FixedBonuses = [(BonusType.Ammo, (44, 0, -14)), (BonusType.LootGun, (0, 0, 24))],
            LootBoxes = site.Spots((-40, 10), (40, 12), (-2, -36)),
            Bomb = new((-22, 0, -42), (26, 0, -40), (0, 0, 52, 180)),
        };
        // The trees stay outside the play area by the test on x and z. For the meadow, the inner
        // Math.Abs folds both lanes onto x 24, so one test serves both: x -21 is 3 away and is
        // refused, x 30 is 6 away and is accepted. The z limit keeps plants off the school and
        // filling station end.
        site.Strew(
                40,
                [Wilds.Maple, Wilds.Maple, Wilds.Oak],
                (260, 270),
                where: at => Math.Abs(at.X) > 62 || Math.Abs(at.Z) > 67,
                scale: 1.5
            )
            .Strew(240, Wilds.Meadow, (116, 126), where: at => at.Z > -18 && Math.Abs(Math.Abs(at.X) - 24) > 5);
        return plan;
    }

    /// <summary>Gardens and houses along one of the two lanes that run from the park to the avenue.</summary>
    private static void ComposeStreet(Site site, int side)
    {
        // Houses at 40 and 8 stand across the lane at 24 from each other, so the inner one takes
        // the opposite turn. For side 1 that is 270 and -270, the same as 270 and 90.
        double yaw = side < 0 ? 90 : 270;
        site.Put(Bungalow(side < 0 ? Peach : Mint), 40 * side, -4, yaw)
            .Put(Bungalow(side < 0 ? SkyBlue : Lilac), 40 * side, 20, yaw)
            .Put(Bungalow(side < 0 ? Yellow : Pink), 8 * side, -4, -yaw)
            .Put(City.Van(side < 0 ? Blue : Orange), 29.5 * side, 4, 180)
            .Put(Wilds.Maple, 31 * side, 14)
            .Put(Wilds.Maple, 17 * side, -11)
            .PutAll(Wilds.Bush, (14 * side, 4), (46 * side, 8), (34 * side, -12));
        site.Scenery.Slab((1, 1.4, 12), Hedge, on: (13.5 * side, 0, 14)).Solid();
    }

    /// <summary>The attackers' park: a bandstand in the middle, a pond, benches and hedges.</summary>
    private static void ComposePark(Site site)
    {
        // The circle of 8 covers the bandstand and its steps, which reach 6.4 from the centre. The
        // pond is a sheet 0.05 above the flat ground, not a hollow.
        site.Put(Bandstand, 0, 34)
            .Put(Street.Bench, -10, 40, 60)
            .Put(Street.Bench, 10, 40, -60)
            .PutAll(Wilds.Oak, (-38, 44), (40, 46), (-14, 56), (16, 58))
            .Water((9, 7), (-38, 0.05, 30))
            .KeepClear(8, (0, 34));
        // The long hedge crosses x -8 to 8 between the bandstand and the streets. Mirror adds the
        // second short hedge at x -17.
        site.Scenery.Slab((16, 1.9, 1.2), Hedge, on: (0, 0, 20))
            .Solid()
            .Mirror(h => h.Slab((6, 1.4, 1), Hedge, on: (17, 0, 52)).Solid());
    }

    /// <summary>
    /// The posts stand on the 0.8 base and are 3.4 tall, so the roof starts at 4.2. A change to the
    /// base height must be carried into the steps, posts, rails and roof.
    /// </summary>
    private static readonly Model Bandstand = new(m =>
        m.Cylinder(5, 0.8, Masonry, sides: 8, on: 0)
            .Solid()
            .Flight((0, 0, -6.4), (0, 0.8, -5), 2, Masonry)
            .Around(8, post => post.Cylinder(0.16, 3.4, White, sides: 6, on: (0, 0.8, 4.6)))
            .Cone(5.6, 2.2, Green.Darker(0.2).With(Surface.Shingles), sides: 8, on: (0, 4.2, 0))
            .Ball(0.4, Gold, (0, 6.6, 0), sides: 8)
            .Around(8, rail => rail.Slab((3.4, 0.9, 0.12), White, (0, 1.25, 4.6)))
    );

    /// <summary>
    /// Canopy passes this to At, so the coordinates start at the foot of one pump. The lit display
    /// is 0.03 further out than its dark panel, which keeps it in view. The hose hangs on the +x
    /// side, and the mirroring in Canopy puts it on the outer side of both pumps.
    /// </summary>
    private static void Pump(Model pump) =>
        pump.Box((0.9, 1.8, 0.7), White, on: (0, 0, 0), bevel: 0.08)
            .Solid()
            .Slab((0.7, 0.4, 0.05), Charcoal, (0, 1.3, -0.37))
            .Slab((0.5, 0.24, 0.05), Lime.Glowing(0.6), (0, 1.32, -0.4))
            .Slab((0.96, 0.2, 0.76), Red, (0, 1.75, 0))
            .Tube([(0.46, 1.2, 0), (0.7, 0.9, 0), (0.56, 0.4, 0)], 0.04, Charcoal, sides: 5);
}
