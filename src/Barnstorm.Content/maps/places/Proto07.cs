/*
 * Builds a floating course from one half that is drawn as text. Compose has ComposeHalf run twice,
 * half a turn apart; it lays out the Half grid, where Plot makes a terrace or a ramp of each
 * symbol, and then adds bridges, upper ramps, targets and hoops by hand. Those hand-placed parts
 * rely on the grid's present shape, so an edit to Half means checking their coordinates. Levels
 * and Slope tie colour to height. Bonuses and loot boxes are written out for both halves with x
 * and z negated, so a change to one needs its partner changed too.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A test course in the clouds: terraces coloured by height that wind in an S, tunnels, a slalom, and hoops to fly through.</summary>
public sealed class Proto07() : MapDesign(MapID.Proto07, "Test Flight Seven", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Half has 18 columns and 7 rows, so at 5 a cell it covers 90 by 35, half of the enclosure.
    /// Its first row is the outer edge at z 35 and its first column starts at x -45. The blanks
    /// that end a row are part of that width.
    /// </summary>
    private const double Cell = 5;
    /// <summary>
    /// Height of one terrace step: a 3 in Half stands 6 high.
    /// </summary>
    private const double Level = 2;

    // The northern half; the southern is the same turned round. A digit is a terrace of so many levels, and an arrow a ramp
    // that climbs one level that way from the floor.
    private const string Half = """
        11112222333       
        11112222333  44   
        ^^      333       
                222       
          >111  222    11<
           111  111    11<
                333       
        """;

    /// <summary>
    /// Indexed by terrace level, so five paints allow digits up to 4. A 5 in Half would need a
    /// sixth entry.
    /// </summary>
    private static readonly Paint[] Levels = [White, Lime, Amber, Coral, Purple];

    /// <summary>
    /// Eight arcs of 45 degrees close the circle, alternating the given paint with white.
    /// </summary>
    private static readonly Func<Paint, Model> Hoop = Model.Family<Paint>(
        (m, paint) => m.Around(8, (part, i) => part.Ring(3.4, 0.4, i % 2 == 0 ? paint : White, sides: 2, arc: 45).Solid())
    );

    private static readonly Func<Paint, Model> Bollard = Model.Family<Paint>(
        (m, paint) =>
            m.Cylinder(0.9, 3.4, paint, sides: 10, on: 0)
                .Solid()
                .Cylinder(0.93, 0.7, White, (0, 2.2, 0), sides: 10)
                .Dome(0.9, paint, (0, 3.4, 0), sides: 10)
    );

    /// <summary>
    /// The radii shrink from 2.4 to 0.6 while the thickness grows by 0.06 a ring, so each smaller
    /// disc stands 0.03 proud of the one round it on both faces and stays visible.
    /// </summary>
    private static readonly Model Target = new(m =>
        m.Each(
                [0, 1, 2, 3],
                (_, ring) =>
                    m.Cylinder(
                        2.4 - ring * 0.6,
                        0.4 + ring * 0.06,
                        ring % 2 == 0 ? White : Red,
                        (0, 2.6, 0),
                        (90, 0, 0),
                        sides: 14
                    )
            )
            .Blocker((4, 4.4, 0.5), on: 0)
            .Box((4, 0.8, 1.2), Charcoal, on: 0)
    );

    /// <summary>
    /// The two profiles meet at radius 3 and height 0, the lower reaching down to -3.4 and the
    /// upper up to 4.6. Neighbouring quarters swap the two colours, which gives a chequered shell.
    /// </summary>
    private static readonly Model CrashEgg = new(m =>
        m.Around(
                4,
                (quarter, i) =>
                    quarter
                        .Lathe(
                            Outlines.Curved([(0, -3.4), (2.2, -2.5), (3, 0)]),
                            i % 2 == 0 ? Yellow : Charcoal,
                            sides: 4,
                            arc: 90
                        )
                        .Lathe(Outlines.Curved([(3, 0), (2, 3.2), (0, 4.6)]), i % 2 == 0 ? Charcoal : Yellow, sides: 4, arc: 90)
            )
            .Ring(4.6, 0.25, Cyan.Glowing(), turn: (20, 0, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-30, 17, -24), (4, 6, 4));

    protected override Mood Mood =>
        Mood.Noon with
        {
            Sun = (50, 40),
            Zenith = 0x6A78F0,
            Horizon = 0xFFDDF0,
            Ambient = 0xABAED0,
            Clouds = 0.6f,
        };

    protected override MapPlan Compose(Site site)
    {
        // The floor is one unit larger than the enclosure on each side, which leaves room for the
        // kerbs that ComposeHalf adds.
        site.Flat((92, 72), White.Mixed(SkyBlue, 0.3).With(Surface.Tiles, 5))
            .Enclose((90, 70))
            .Spinning(CrashEgg, (0, 15, 0), 0, (0, 20, 0));
        // The half turn about x puts the narrow end of the taper at the bottom.
        site.Backdrop.Taper((92, 16, 72), (50, 36), Blue.With(Surface.Panels, 3), (0, -12, 0), (180, 0, 0))
            .Horizon(
                130,
                16,
                (far, _) => far.At((0, far.Between(-25, 30), 0), (far.Between(0, 90), 30, far.Between(0, 90)), FloatingShape)
            );
        // The first copy is the half at positive z, where TeamB starts, so it takes B's colour.
        // The middle of the map is a level 3 terrace, hence the pedestal at Level * 3. The Blocker
        // matches the egg hung at 15: its ends at 11.6 and 19.6 give a height of 8 centred on
        // 15.6.
        site.Scenery.Around(2, (half, i) => ComposeHalf(half, i == 0 ? TeamColours.B : TeamColours.A))
            .Cylinder(1.6, 1.2, Charcoal, top: 1.2, sides: 8, on: (0, Level * 3, 0))
            .Solid()
            .Cylinder(0.4, 5, Cyan.Glowing(), sides: 6, on: (0, Level * 3 + 1.2, 0))
            .Blocker((4.4, 8, 4.4), (0, 15.6, 0));

        // Bonus heights follow the terrace beneath them: Level over a 1 in Half and Level * 3 over
        // a 3.
        return new()
        {
            Spawns = site.SpotsOfBothHalves(
                (-41, 2),
                (-31, 20),
                (-20, 22),
                (-10, 18),
                (-10, 3),
                (14, 8),
                (14, 32),
                (21, 21),
                (28, 3),
                (41, 19)
            ),
            TeamA = site.Team((-39, 0, -28, 90)),
            TeamB = site.Team((39, 0, 28, 270)),
            Bonuses = [(-22, Level, 10), (22, Level, -10), (2, Level * 3, 28), (-2, Level * 3, -28)],
            FixedBonuses = [(BonusType.Ammo, (2, Level * 3, 3)), (BonusType.LootGun, (-2, Level * 3, -3))],
            LootBoxes = [(35, Level, 10), (-35, Level, -10)],
            JetFuel = 20,
        };
    }

    private static void ComposeHalf(Model half, Paint team)
    {
        // The shift of 17.5 makes the grid span z 0 to 35. Arrows in the grid climb from the
        // floor, so climbs between terraces are built here and end at cell edges: the first ramp
        // reaches height 4 at x -25, where the 1s give way to 2s. Bridges overlap their terraces
        // by 0.1, as in 9.9 to 20.1 across the gap from 10 to 20. The tunnel is four half pipes,
        // each 2 long, set end to end.
        half.At((0, 0, 17.5), plan => plan.Grid(Cell, Half, (kind, size, at) => plan.At(at, plot => Plot(plot, kind, size))))
            .Ramp((-31, Level, 30), (-25, Level * 2, 30), 6, Slope(2))
            .Ramp((-11, Level * 2, 30), (-5, Level * 3, 30), 6, Slope(3))
            .Ramp((2.5, Level * 2, 14), (2.5, Level * 3, 20), 6, Slope(3))
            .Bridge((0, Level * 2, 10.2), (0, Level * 3, 4.9), 3.4, Slope(3), White)
            .Bridge((-15.1, Level, 7.5), (-4.9, Level, 7.5), 3.4, Slope(1), White)
            .Bridge((9.9, Level * 3, 27.5), (20.1, Level * 4, 27.5), 3.4, Slope(4), White)
            .Box((90, 1.2, 1), team, on: (0, 0, 35.5))
            .Solid()
            .Box((1, 1.2, 72), Cyan, on: (45.5, 0, 0))
            .Solid()
            .Place(Target, (24, 0, 14), (0, 50, 0))
            .Place(Target, (-38, 0, 10), (0, 10, 0), 0.7)
            .Place(Hoop(Magenta), (-20, 11, 18), (90, 50, 0))
            .Place(Hoop(Teal), (18, 14, 10), (90, 120, 0))
            .Each([0, 1, 2], (_, i) => half.Place(Bollard(i % 2 == 0 ? Magenta : Teal), (-27 + i * 6.5, 0, 18.5 + i % 2 * -1)))
            .At(
                (15, 0, 19),
                tunnel =>
                    tunnel.Repeat(
                        4,
                        (0, 0, 2),
                        (ring, i) =>
                            ring.Pipe(3.4, 2, 0.4, i % 2 == 0 ? Blue : White, (0, 0, -3), (-90, 0, 0), sides: 8, arc: 180).Solid()
                    )
            )
            .Text("07", 4, White, (25, 4.4, 24.9), depth: 0.05)
            .Text("07", 4, White, (30.1, 4.4, 27.5), (0, 270, 0), depth: 0.05);
    }

    /// <summary>
    /// Takes the level a slope leads up to and lightens that terrace's paint.
    /// </summary>
    private static Paint Slope(int level) => Levels[level].Lighter(0.45).With(Surface.Planks, 3);

    private static void Plot(Model plot, char kind, Xy size)
    {
        if (!char.IsDigit(kind))
        {
            // The place in this string times 90 is the yaw: '^' gives 0 and climbs towards
            // positive z, '>' gives 90 and positive x, '<' gives 270 and negative x.
            var yaw = "^>v<".IndexOf(kind) * 90;
            // The ramp is built climbing along its own z and then turned, so for '>' and '<' the
            // plot's x length becomes the run.
            var (width, run) = kind == '^' ? (size.X, size.Y) : (size.Y, size.X);
            // A climb of 2 over a run of 5 is about 21.8 degrees. The arrow needs 90 to lie flat,
            // so it is tipped 68.2 to lie along the slope.
            plot.At(
                0,
                (0, yaw, 0),
                ramp =>
                    ramp.Ramp((0, 0, -run / 2), (0, Level, run / 2), width, Slope(1))
                        .Extrude(
                            Outlines.Arrow(3),
                            0.08,
                            White,
                            (0, Level / 2, 0),
                            (90 - Math.Atan2(Level, run) * Maths.ToDegrees, 0, 0)
                        )
            );
            return;
        }
        var level = kind - '0';
        // A 3 gives a body up to 5.75, a white cap from there to 6, and a coloured decal 0.03
        // above it. The decal is inset by 0.4 on each side, so the cap shows as a rim. The Blocker
        // takes the full height because the slabs are not marked Solid.
        plot.Slab((size.X, level * Level - 0.25, size.Y), Levels[level].Darker(0.12).With(Surface.Tiles, 2), on: 0)
            .Slab((size.X, 0.25, size.Y), White, on: (0, level * Level - 0.25, 0))
            .Blocker((size.X, level * Level, size.Y), on: 0)
            .Decal((size.X - 0.8, size.Y - 0.8), Levels[level].With(Surface.Tiles, 5), (0, level * Level + 0.03, 0));
    }

    private static void FloatingShape(Model shape)
    {
        var paint = shape.Pick(Lime, Amber, Coral, Lilac, Cyan);
        var size = shape.Between(6, 12);
        // Next(3) gives 0, 1 or 2, so the last arm is the case for 2. The result is discarded, as
        // the calls are made for what they add to the shape.
        _ = shape.Random.Next(3) switch
        {
            0 => shape.Box(size, paint, bevel: 1),
            1 => shape.Ring(size * 0.7, size * 0.2, paint, sides: 10),
            _ => shape.Cone(size * 0.7, size * 1.2, paint.Faceted(), sides: 4),
        };
    }
}
