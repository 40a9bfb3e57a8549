/*
 * Builds a map for fighting and bomb planting around two railway tracks that run along x and split
 * it into two ends. Compose lays the ground and roads, places the railway models, calls
 * ComposeDefence for the low z end and ComposeHighStreet for the high z end, then makes the
 * MapPlan and strews the plants last. The static models are built in local coordinates around
 * their own origin, and Compose gives them their place and turn. Positions in the plan are tied by
 * number to the scenery, such as a bonus on the footbridge and two bomb sites inside the cleared
 * circles, so they must be moved together.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A railway town. The tracks cross the middle under a footbridge, with a stopped train for cover; the defenders' end
/// holds the station square (site A) and the goods yard (site B), and the attackers come in from the high street.
/// </summary>
public sealed class Town3() : MapDesign(MapID.Town3, "Whistlestop", MapUse.Fighting | MapUse.PlantBomb)
{
    /// <summary>
    /// The sleepers start at x -59 and step by 2, so the sixtieth lies at 59, half a step in from
    /// the end of the rails at 60. A longer track needs a new count and a new start.
    /// </summary>
    private static readonly Model Track = new(m =>
        m.Repeat(60, (2, 0, 0), sleeper => sleeper.Slab((0.5, 0.16, 2.6), DarkWood, on: (-59, 0.02, 0)))
            .Mirror(rail => rail.Beam((-60, 0.24, 0.72), (60, 0.24, 0.72), 0.12, Steel, 0.14))
    );

    /// <summary>
    /// Windows run from -4.8 to 4.8 in steps of 2.4 and are centred 0.02 outside the body wall at
    /// 1.5, so they show instead of being buried in it. The end doors stand proud of the body in
    /// the same way.
    /// </summary>
    private static readonly Func<Paint, Model> Carriage = Model.Family<Paint>(
        (m, paint) =>
            m.Box((13, 3, 3), paint.Glossy(0.5), on: (0, 0.9, 0), bevel: 0.25)
                .Solid()
                .Box((13.2, 0.4, 3.2), paint.Darker(0.4), on: (0, 3.8, 0), bevel: 0.12)
                .Mirror(side => side.Repeat(5, (2.4, 0, 0), window => window.Slab((1.5, 1, 0.1), Pane, (-4.8, 2.8, 1.52))))
                .MirrorZ(side => side.Repeat(5, (2.4, 0, 0), window => window.Slab((1.5, 1, 0.1), Pane, (-4.8, 2.8, 1.52))))
                .Mirror(bogie => bogie.Box((2.6, 0.7, 2.4), Charcoal, on: (4.6, 0.2, 0)))
                .Mirror(end => end.Slab((0.2, 2.3, 1.4), Yellow, on: (6.55, 1.1, 0)))
    );

    /// <summary>
    /// The boiler is a cylinder laid along x by the turn of 90, with its top at 2.6 + 1.4 = 4. The
    /// chimney starts at 3.8 so that it sinks into the curve and leaves no gap. Wheels of radius
    /// 0.8 sit at height 0.8 and so just touch y 0.
    /// </summary>
    private static readonly Model Engine = new(m =>
        m.Cylinder(1.4, 8, Forest.Glossy(0.6), (0, 2.6, 0), (0, 0, 90), sides: 14)
            .Solid()
            .Box((3.4, 3.6, 3), Forest.Darker(0.2), on: (-5, 0.9, 0), bevel: 0.2)
            .Solid()
            .Cylinder(0.45, 1.8, Charcoal, sides: 10, on: (2.8, 3.8, 0))
            .Cylinder(0.6, 0.3, Brass, sides: 10, on: (2.8, 5.5, 0))
            .Ball(0.5, Brass.Glossy(), (0, 4.1, 0), sides: 8)
            .Cylinder(1.45, 0.3, Red, (4, 2.6, 0), (0, 0, 90), sides: 14)
            .Mirror(wheel => wheel.Repeat(3, (2, 0, 0), w => w.Cylinder(0.8, 0.3, Red, (-2, 0.8, 1.4), (90, 0, 0), sides: 12)))
    );

    /// <summary>
    /// The blocker takes no paint and fills the space between the legs up to the tank at height 7,
    /// so the open frame acts as one block. The hoops are 0.05 wider than the tank, which keeps
    /// them visible around it.
    /// </summary>
    private static readonly Model WaterTower = new(m =>
        m.Corners(leg => leg.Beam((1.8, 0, 1.8), (1.4, 7, 1.4), 0.35, DarkWood))
            .Cylinder(3, 4, Wood.With(Surface.Boards), sides: 12, on: (0, 7, 0))
            .Solid()
            .Cone(3.3, 1.6, Slate, sides: 12, on: (0, 11, 0))
            .Repeat(3, (0, 1.3, 0), hoop => hoop.Cylinder(3.05, 0.14, Iron, (0, 7.6, 0), sides: 12))
            .Blocker((4, 7, 4), on: (0, 0, 0))
    );

    /// <summary>
    /// The walking surface is at 5.6 + 0.4 = 6, the height used for the bonus in the plan. The deck
    /// spans 7 each way from the centre, and the flights reach the ground at 15.5.
    /// </summary>
    private static readonly Model Footbridge = new(m =>
        m.Slab((3, 0.4, 14), Steel.Darker(0.1), on: (0, 5.6, 0))
            .Solid()
            .MirrorZ(end => end.Flight((0, 0, 15.5), (0, 5.6, 7), 3, Steel))
            .Mirror(rail => rail.Railing((1.4, 6, -7), (1.4, 6, 7), Iron))
            .Corners(post => post.Box((0.4, 5.6, 0.4), Iron, on: (1.3, 0, 6.6)).Solid())
    );

    /// <summary>
    /// The name and clock are on the -z side and the canopy on the +z side. Compose turns the model
    /// by 180, so the name looks towards the tracks and the canopy reaches over the square, as far
    /// as z -26 - 9.9 = -35.9.
    /// </summary>
    private static readonly Model Station = new(m =>
        m.Place(
                Houses.House((20, 10), 2, new(Bricks.Mixed(Rust, 0.2), Cream) { Shutters = Forest }, Slate.With(Surface.Shingles))
            )
            .Box((22, 0.4, 5), Forest.Darker(0.1), on: (0, 3.6, 7.4))
            .Solid()
            .Repeat(4, (6, 0, 0), post => post.Cylinder(0.2, 3.6, Iron, sides: 8, on: (-9, 0, 9.6)))
            .Text("WHISTLESTOP", 1.2, Cream, (0, 5.6, -5.45))
            .Cylinder(0.9, 0.2, White, (0, 9.2, -5.4), (90, 0, 0), sides: 16)
    );

    /// <summary>A raised platform beside the tracks, with a shelter and a clock, waist high to hide behind.</summary>
    private static readonly Model Platform = new(m =>
        m.Box((24, 1, 4), Concrete, on: (0, 0, 0), bevel: 0.05)
            .Solid()
            .Slab((24, 0.1, 0.4), Yellow, on: (0, 1, 1.7))
            .MirrorZ(steps => steps.Flight((13.6, 0, 0), (12.1, 1, 0), 2.4, Concrete))
            .Box((6, 0.25, 3), Forest, on: (0, 3.4, 0))
            .Mirror(post => post.Cylinder(0.14, 2.4, Iron, sides: 8, on: (2.6, 1, -1.2)))
            .Place(Street.Bench, (0, 1, -1))
            .Cylinder(0.5, 0.12, White, (0, 3, -1.3), (90, 0, 0), sides: 14)
    );

    /// <summary>
    /// The roof starts at 5.5, the height of the walls, so the two numbers must change together.
    /// </summary>
    private static readonly Model GoodsShed = new(m =>
        m.Room((16, 5.5, 10), new(BarnBoards.Mixed(Rust, 0.3), Cream), ("#GG#", "#W#", "#DD#", "#W#"))
            .GableRoof((16, 10), 2.2, new(BarnBoards, Cream), Tin, (0, 5.5, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-28, 18, 34), (4, 2, -14));

    protected override Mood Mood => Mood.Morning with { Sun = (38, 120) };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), Grass)
            .Enclose((120, 130))
            .BorderFence(White, (-59, -64), (59, -64), (59, 64), (-59, 64), (-59, -64))
            .Road(7, Asphalt, [(0, 62), (0, 14)], marked: true)
            .Road(6, Cobbles.Mixed(Tan, 0.3), [(-40, -40), (40, -40)])
            .Road(5, Cobbles.Mixed(Tan, 0.3), [(-34, 12), (34, 12)]);
        // This strip of bare ground covers z -11 to 5 and lies under both tracks. The meadow
        // filter at the end of the method is built around the same centre, z -3.
        site.Backdrop.Decal((120, 16), Sand.Mixed(Dirt, 0.5), (0, 0.015, -3)).Hills(260, 40, Grass.Plain());
        site.Scenery.Place(Track, (0, 0, -6)).Place(Track, (0, 0, 0.5));
        // The engine and the red carriage share the track at z -6 with about 2.6 between them,
        // while the cream carriage stands on the track at 0.5. The footbridge, centred on z -3,
        // has its deck over z -10 to 4 and so crosses both. A carriage roof reaches 4.2, which
        // passes under the deck at 5.6.
        site.Put(Engine, 17, -6)
            .Put(Carriage(Red), 1, -6)
            .Put(Carriage(Cream), -28, 0.5)
            .Put(Footbridge, -6, -3)
            .Put(Station, -22, -26, 180)
            .Put(GoodsShed, 26, -26, 180)
            .Put(WaterTower, 42, -8)
            .Put(Platform, -22, -11)
            .Put(Platform, 24, 5.5)
            .PutAll(CrateStack, (-40, 6), (40, -14), (-10, 16))
            .PutAll(BaleStack, (-44, -20), (14, 40))
            .KeepClear(8, (-22, -40), (24, -42))
            .KeepClear(6, (0, 42));
        ComposeDefence(site);
        ComposeHighStreet(site);

        // The bonus at (-6, 6, -3) lies on the footbridge deck and has to follow the bridge if it
        // moves. Both bomb sites fall within the circles of radius 8 kept clear above, and the
        // third bomb position is at team B's end, within the circle around (0, 42).
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-30, -45),
                (-12, -46),
                (12, -46),
                (34, -48),
                (-44, -30),
                (44, -30),
                (-8, -18),
                (8, -18),
                (-40, -14),
                (38, -18),
                (-30, 22),
                (-12, 24),
                (12, 24),
                (30, 22),
                (-44, 30),
                (44, 30),
                (-8, 38),
                (8, 36),
                (-20, 50),
                (22, 50)
            ),
            TeamA = site.Team((0, 0, -56)),
            TeamB = site.Team((0, 0, 56, 180)),
            Bonuses = [(-14, 0, 8), (14, 0, 8), (-6, 6, -3), (-48, 0, 0)],
            FixedBonuses = [(BonusType.Ammo, (48, 0, 4)), (BonusType.LootGun, (-2, 0, 26))],
            LootBoxes = site.Spots((-36, 8), (36, 18), (-16, -34)),
            Bomb = new((-22, 0, -41), (24, 0, -43), (0, 0, 44, 180)),
        };
        // Trees are scattered over a wide area, but the filter accepts only points beyond 62 in x
        // or 67 in z, just outside the 120 by 130 enclosure: (70, 0) passes and (50, 60) does not.
        // The meadow stays inside the fence and needs more than 9 between it and z -3, which
        // leaves z -12 to 6 bare around the tracks.
        site.Strew(
                40,
                [Wilds.Oak, Wilds.Maple, Wilds.Pine],
                (260, 270),
                where: at => Math.Abs(at.X) > 62 || Math.Abs(at.Z) > 67,
                scale: 1.5
            )
            .Strew(200, Wilds.Meadow, (116, 126), where: at => Math.Abs(at.Z + 3) > 9);
        return plan;
    }

    /// <summary>The defenders' end: the station square with its fountain and benches, the goods yard with its crates.</summary>
    private static void ComposeDefence(Site site)
    {
        site.Put(Street.Bench, -30, -36, 90)
            .Put(Street.Bench, -14, -36, 270)
            .PutAll(StreetLamp, (-30, -44), (-14, -44), (16, -46), (32, -46))
            .Put(Street.Stall(Amber), -34, -47, 30)
            .Put(CrateStack, 18, -38, 15)
            .Put(CrateStack, 31, -37, -20)
            .Put(CrateStack, 28, -50, 80)
            .PutAll(Drum(Blue), (20, -48), (21, -49), (33, -42))
            .Put(Street.Wagon, 14, -52, 70)
            .Put(Sign("GOODS", Cream, Rust), 36, -34, 180);
        // The basin is a full disc, not a hollow ring. The water is a narrower disc that stands
        // 0.04 higher, so it hides the middle and leaves a stone rim 0.3 wide.
        site.Scenery.Cylinder(2.4, 0.6, Masonry, on: (-22, 0, -47))
            .Solid()
            .Cylinder(2.1, 0.64, Water, on: (-22, 0, -47))
            .Cylinder(0.4, 1.8, Masonry, on: (-22, 0, -47));
    }

    /// <summary>The attackers' end: shops along the high street and a terrace of houses on either side.</summary>
    private static void ComposeHighStreet(Site site)
    {
        // Houses at negative x are turned by 90 and those at positive x by 270. The two sides thus
        // mirror each other across the road at x 0, and a house moved across needs the other turn.
        site.Put(Houses.House((10, 10), 2, new(Plaster.Mixed(Peach, 0.5), White) { Shutters = Teal }, RoofTiles), -18, 34, 90)
            .Put(Houses.House((10, 10), 2, new(Bricks, Cream) { Shutters = Navy }, Slate), 18, 34, 270)
            .Put(Houses.House((10, 9), 1, new(Plaster.Mixed(Mint, 0.5), White), RoofTiles), -36, 44, 90)
            .Put(Houses.House((10, 9), 1, new(Plaster.Mixed(Lilac, 0.5), White), Shingles), 36, 44, 270)
            .Put(Street.Stall(Red), -8, 20, 10)
            .Put(Street.Stall(Green), 9, 19, -15)
            .PutAll(Street.Cask, (-5, 30), (6, 31))
            .PutAll(StreetLamp, (-5, 50), (5, 50), (-22, 14), (22, 14))
            .Put(City.Van(Orange), -30, 14, 80)
            .Put(CrateStack, 28, 26, 30);
    }
}
