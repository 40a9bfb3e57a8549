/*
 * Builds a school map on flat ground and returns its plan of spawns, teams, bonuses and loot.
 * Compose lays out the yard, then hands the scenery to Classrooms, Gym and Canteen. Classrooms
 * draws in map coordinates, while the other two draw around their own centre and are moved 33 to
 * either side. Gym and Canteen both start from Hall, which builds the shared shell, and Court
 * draws the playground's court as well as the gym's. The buildings meet by matching numbers: the
 * halls' inner walls are at x = -24 and 24, exactly where the classroom block ends.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A school round three sides of its playground. One team starts in the gym, the other in the canteen, and the classrooms lie between.</summary>
public sealed class Classroom() : MapDesign(MapID.Classroom, "Hatchling Primary", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Wall height of the classrooms and of the halls' lower storey. The roof is walked on at
    /// Ceiling + 0.3, a height used by both outside flights and the loot gun.
    /// </summary>
    private const double Ceiling = 4.4;
    private const double HallCeiling = 7;

    private static readonly WallStyle Outer = new(Bricks.Lighter(0.12), White);
    private static readonly WallStyle Inner = new(Cream.Lighter(0.3), Teal, 0.3);
    /// <summary>
    /// Indexed 0 to 3 by the four rooms and by the four coloured rings in the yard, so it must hold
    /// at least four entries.
    /// </summary>
    private static readonly (string Lesson, Paint Colour)[] Lessons =
    [
        ("ABC", Coral),
        ("1+2", SkyBlue),
        ("CLUCK", Lime),
        ("EGG?", Lilac),
    ];

    /// <summary>
    /// The top ends at 0.76 + 0.08 = 0.84, which is the blocker's height. The paper lies at 0.86 so
    /// that it shows above the wood.
    /// </summary>
    private static readonly Func<Paint, Model> PupilDesk = Model.Family<Paint>(
        (m, colour) =>
            m.Slab((1.4, 0.08, 0.8), PaleWood, on: (0, 0.76, 0))
                .Mirror(side => side.Slab((0.08, 0.76, 0.7), colour.Darker(), on: (0.6, 0, 0)))
                .Blocker((1.4, 0.84, 0.8), on: 0)
                .Decal((0.5, 0.36), White, (0.1, 0.86, 0), (0, 10, 0))
                .Place(Indoors.Chair(colour), (0, 0, -0.6), (0, 180, 0))
    );

    /// <summary>
    /// The ring hangs on the negative z side of the board. A hoop therefore has to be turned so
    /// that this side faces the court.
    /// </summary>
    private static readonly Model Hoop = new(m =>
        m.Cylinder(0.14, 4, Blue, sides: 6, on: 0)
            .Solid()
            .Slab((2, 1.3, 0.1), White, (0, 3.9, -0.2))
            .Slab((0.8, 0.6, 0.14), Red, (0, 3.75, -0.2))
            .Ring(0.36, 0.04, Orange, (0, 3.45, -0.62), sides: 8)
    );

    /// <summary>
    /// The body starts 0.55 above the ground and is 2.7 high. The blocker goes from 0 to the same
    /// top, 3.25, which closes the space underneath. Window strips are 2.96 wide against a body of
    /// 2.9, so they stand out by 0.03 on each side.
    /// </summary>
    private static readonly Model Bus = new(m =>
        m.Box((2.9, 2.7, 9), Amber.Glossy(0.5), bevel: 0.3, on: (0, 0.55, 0.8))
            .Blocker((2.9, 3.25, 9), on: (0, 0, 0.8))
            .Box((2.5, 1.3, 2), Amber.Glossy(0.5), bevel: 0.25, on: (0, 0.55, -4.5))
            .Solid()
            .Repeat(6, (0, 0, 1.35), window => window.Slab((2.96, 0.85, 1.1), Pane, (0, 2.35, -2.6)))
            .Slab((2.3, 0.9, 9.06), Pane, (0, 2.4, 0.8))
            .Slab((2.96, 0.16, 8.4), Charcoal, (0, 1.5, 0.8))
            .Mirror(side => side.Ball(0.2, Lamplight, (0.85, 1.3, -5.45), sides: 6))
            .Corners(wheel => wheel.At((1.35, 0.52, 3.3), (0, 0, 90), City.Wheel))
    );

    /// <summary>
    /// The deck's edges are at 1.7 either way, where the steps arrive on one side and the chute
    /// leaves on the other. The chute ends at -0.05, a little below ground, so there is no lip at
    /// the bottom.
    /// </summary>
    private static readonly Model Slide = new(m =>
        m.Deck((3.4, 3.4), (0, 2.6, 0), Planks, Blue)
            .Corners(post => post.Slab((0.2, 2.6, 0.2), Blue, on: (1.4, 2.6, 1.4)))
            .Taper((4.2, 1.8, 4.2), (0, 0), Red, on: (0, 5.2, 0))
            .Solid()
            .Flight((-5.8, 0, 0), (-1.7, 2.6, 0), 1.8, Green)
            .Beam((1.7, 2.5, 0), (7, -0.05, 0), 1.8, Yellow.Glossy(), 0.2)
            .Solid()
            .MirrorZ(side => side.Beam((1.7, 2.7, 0.95), (7, 0.15, 0.95), 0.14, Red, 0.5))
    );

    /// <summary>
    /// The tower stacks up as walls to 6, a block to 10, posts to 13 and then the roof, with the
    /// bell hanging in the open stage between the posts.
    /// </summary>
    private static readonly Model Belfry = new(m =>
        m.Room((6, 6, 6), Outer, ("G", "G", " ", "G"))
            .Box((6.8, 4, 6.8), Cream, on: (0, 6, 0))
            .Solid()
            .Corners(post => post.Slab((0.5, 3, 0.5), White, on: (2, 10, 2)))
            .Lathe([(0, 0), (1.2, 0), (0.8, 0.6), (0.6, 1.6), (0, 2)], Gold, (0, 11, 0), sides: 10)
            .Taper((6.4, 3.4, 6.4), (0, 0), Teal.With(Surface.Shingles), on: (0, 13, 0))
            .Solid()
            .Notice("SCHOOL", 0.85, Navy, White, (0, 8, -3.45))
    );

    public override (Xyz, Xyz) Postcard => ((-15, 14, -28), (4, 2, 12));

    protected override Mood Mood => Mood.Morning with { Sun = (58, 335), Ambient = 0xAEB6CA, Bounce = 0xABA590 };

    protected override MapPlan Compose(Site site)
    {
        // The belfry is 6 deep, so at z = 10.9 its back reaches 13.9, right against the classroom
        // wall at 14 and its central door. The hoops at x = -13 and 13 stand at the ends of the 26
        // long court laid below around z = -4.
        site.Flat((600, 600), Grass)
            .Enclose((104, 84))
            .BorderFence(Teal, (-51, -41), (51, -41), (51, 41), (-51, 41), (-51, -41))
            .Road(8, Asphalt, [(-50, -34), (50, -34)], marked: true)
            .Put(Belfry, 0, 10.9)
            .Put(Bus, 8, -33, 90)
            .Put(Slide, -12, -21, 10)
            .Put(Hoop, 13, -4, 90)
            .Put(Hoop, -13, -4, 270)
            .Put(Wilds.Maple, 0, -21, 0, 1.3)
            .Put(Street.Flag(Teal), 7, 9, 0, 1.6)
            .Put(Street.Bench, -12, 12.6)
            .Put(Street.Bench, 12, 12.6)
            .KeepClear(32, (-18, 3), (18, 3))
            .KeepClear(10, (-38, 24), (38, 24));
        site.Backdrop.Hills(200, 40, Grass.Plain())
            .Decal((48, 42), Concrete.Mixed(Peach, 0.3).With(Surface.Tiles, 4), (0, 0.02, -7))
            .At((0, 0.04, -4), court => Court(court, (26, 14), Teal));
        // The expression i % 2 * 2 staggers the rings, giving z = -20, -22, -20 and -22. The
        // blocker repeats the same sums, so change both together.
        site.Scenery.With(Classrooms)
            .At((-33, 0, 3), Gym)
            .At((33, 0, 3), Canteen)
            .Each(
                [0, 1, 2, 3],
                (m, i) =>
                    m.Ring(1.1, 0.4, Lessons[i].Colour, (8 + i * 3, 0.3, -20 - i % 2 * 2), (90, 70, 0), sides: 8)
                        .Blocker((0.9, 1.7, 2.4), on: (8 + i * 3, 0, -20 - i % 2 * 2))
            )
            .Mirror(side =>
                side.Slab((1.4, 1.3, 8), Hedge, on: (18, 0, 4)).Solid().Slab((6, 1.3, 1.4), Hedge, on: (17, 0, -14)).Solid()
            );

        // Bonuses are written as full points because some are off the ground: (-12, 2.6, -21) is
        // on the slide's deck, and the loot gun is on the classroom roof, reached by the outside
        // flights. Each team's point lies inside its own hall, turned towards the middle.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-18, 28),
                (-6, 28),
                (6, 28),
                (18, 28),
                (-12, 16.5),
                (12, 16.5),
                (-21, 8),
                (21, 8),
                (-20, -22),
                (22, -24),
                (-33, 24),
                (33, 24),
                (-46, 0),
                (46, 0),
                (-32, -20),
                (32, -20),
                (-10, 36),
                (10, 36),
                (0, -13),
                (-4, -37)
            ),
            TeamA = site.Team((-36, 0, 3, 90)),
            TeamB = site.Team((37, 0, 3, 270)),
            Bonuses = [(-12, 2.6, -21), (0, 0, 36), (8, 0, -37), (0, 0, 16.5)],
            FixedBonuses = [(BonusType.Ammo, (0, 0, -4)), (BonusType.LootGun, (0, Ceiling + 0.3, 24))],
            LootBoxes = site.Spots((-22, 16.5), (22, 16.5)),
        };
        site.Strew(60, [Wilds.Oak, Wilds.Maple], (190, 170), scale: 1.4).Strew(200, Wilds.Meadow, (100, 80));
        return plan;
    }

    /// <summary>
    /// The corridor takes z from 14 to 19 and the rooms 19 to 32. Five cross walls stand 12 apart
    /// from x = -24, and i % 4 == 0 picks the first and last as outer walls. The four rooms are
    /// centred between them at -18, -6, 6 and 18. The flights run at z = 21.2, just past the halls'
    /// ends at 19, and arrive at the roof's edge, x = 23.7.
    /// </summary>
    private static void Classrooms(Model wing) =>
        wing.Decal((48, 5), Tiles.Mixed(Amber, 0.3), (0, 0.05, 16.5))
            .Wall((-24, 0, 14), (24, 0, 14), Ceiling, Outer, "WFWF#D#FWFW")
            .Wall((-24, 0, 32), (24, 0, 32), Ceiling, Outer, "F#DF#DD#FD#F")
            .Skylight((47.4, 18), (0, Ceiling, 23), White)
            .Repeat(
                5,
                (12, 0, 0),
                (between, i) => between.Wall((-24, 0, 19), (-24, 0, 31.8), Ceiling, i % 4 == 0 ? Outer : Inner, "##D")
            )
            .Repeat(4, (12, 0, 0), (room, i) => room.At((-18, 0, 25.5), one => Lesson(one, Lessons[i].Lesson, Lessons[i].Colour)))
            .Mirror(side => side.Flight((34.5, 0, 21.2), (23.7, Ceiling + 0.3, 21.2), 2.4, Concrete));

    /// <summary>
    /// Drawn around the room's centre. The wall at z = -6.5 is the corridor side, and the lockers
    /// at -7 stand beyond it, in the corridor. The repeats give two rows of three desks, at x = -3,
    /// 0 and 3.
    /// </summary>
    private static void Lesson(Model room, string lesson, Paint colour) =>
        room.Decal((12, 13), colour.Lighter(0.4).With(Surface.Planks, 1.5), (0, 0.05, 0))
            .Wall((-6, 0, -6.5), (6, 0, -6.5), Ceiling, Inner, "D#W")
            .Place(Indoors.Lockers(colour), (0, 0, -7))
            .Notice(lesson, 0.8, Forest.Darker(0.3), White, (0, 2.3, 6.2))
            .Counter((2.4, 1), Wood, PaleWood, (0, 0, 4.4))
            .Ball(0.16, Red, (0.7, 1.27, 4.4), sides: 6)
            .Place(Indoors.Bookshelf, (5.5, 0, -1), (0, 90, 0))
            .Repeat(2, (0, 0, 3), row => row.Repeat(3, (3, 0, 0), desk => desk.Place(PupilDesk(colour), (-3, 0, -2.6))));

    /// <summary>
    /// The upper room starts at Ceiling and takes the remaining 7 - 4.4 = 2.6 of height. The hall
    /// is returned so that callers can go on adding to the same model.
    /// </summary>
    private static Model Hall(Model hall, Paint trim, string name) =>
        hall.Room((18, Ceiling, 32), Outer with { Trim = trim }, ("PDDP", "D#W##WD", "P#D", "DW##W#D"))
            .Room((18, HallCeiling - Ceiling, 32), new(Cream, trim), ("FFF", "FFFFF", "FFF", "FFFFF"), (0, Ceiling, 0))
            .Skylight((18, 32), (0, HallCeiling, 0), trim)
            .Notice(name, 0.9, trim, White, (0, Ceiling - 0.4, -16.4));

    /// <summary>
    /// The court is turned 90 degrees to run along the hall's length and is raised to 0.06, above
    /// the floor at 0.04. Around with 2 repeats the hoop, mat and ball at the other end, facing
    /// back.
    /// </summary>
    private static void Gym(Model gym) =>
        Hall(gym, TeamColours.A, "GYM")
            .Decal((18, 32), PaleWood.With(Surface.Planks), (0, 0.04, 0))
            .At((0, 0.06, 0), (0, 90, 0), court => Court(court, (26, 12), Wood.With(Surface.Planks)))
            .Around(
                2,
                end =>
                    end.Place(Hoop, (0, 0, 14))
                        .Box((3, 1.2, 1.2), Leather, bevel: 0.2, on: (3, 0, 8))
                        .Solid()
                        .Ball(0.35, Orange, on: (2, 0, 11), sides: 8)
            )
            .Stairs((9, 1.5, 2.4), 3, Blue, (7.6, 0, -1), (0, 90, 0))
            .Solid();

    /// <summary>
    /// Tables are centred at z = -9, -4, 1 and 6, with benches 1.2 to either side of each. The
    /// trays lie at 0.87, just over the 0.85 table top.
    /// </summary>
    private static void Canteen(Model canteen) =>
        Hall(canteen, TeamColours.B, "LUNCH")
            .Decal((18, 32), Tiles.Mixed(Pink, 0.35).With(Surface.Tiles, 2), (0, 0.04, 0))
            .Repeat(
                4,
                (0, 0, 5),
                table =>
                    table
                        .Table((4.4, 0.85, 1.4), White, Iron, (-3, 0, -9))
                        .Repeat(2, (0, 0, 2.4), bench => bench.Slab((4.4, 0.45, 0.45), Red, on: (-3, 0, -10.2)).Solid())
                        .Repeat(
                            3,
                            (1.4, 0, 0),
                            tray => tray.Decal((0.8, 0.55), Teal, (-4.4, 0.87, -9)).Dome(0.2, Amber, (-4.4, 0.87, -9), sides: 5)
                        )
            )
            .Counter((8, 1.4), Plating, Chrome, (3, 0, 11))
            .Place(Props.Scenery("Cake"), (4, 1.12, 11))
            .Place(Props.Scenery("Stove"), (2, 0, 15.2))
            .Place(Props.Scenery("Drinks Machine"), (8.2, 0, -8), (0, 90, 0), 1.2);

    /// <summary>A ball court along X.</summary>
    private static void Court(Model court, Xy size, Paint floor) =>
        court
            .Decal(size, White)
            .Mirror(half =>
                half.Decal((size.X / 2 - 0.4, size.Y - 0.5), floor, (size.X / 4 - 0.05, 0.015, 0))
                    .Decal((4.5, 4), Coral, (size.X / 2 - 2.5, 0.03, 0))
            )
            .Cylinder(2, 0.07, Coral, sides: 14);
}
