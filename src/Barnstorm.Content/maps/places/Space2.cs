/*
 * Builds a moon map with threefold symmetry round the origin. Compose raises the land from Rise,
 * places the Greenhouse hub, then repeats a Corridor with cargo and solar panels three times,
 * ending one spoke in the LaunchPad and the other two in a Pod. Those parts are drawn in the
 * turned frame of their spoke, whereas spawns, teams and clear areas need world positions, which
 * Out works out from an angle and a distance. The two ways of placing things must agree on the
 * angles 0, 120 and 240. Craters shapes the ground and also supplies the bonus points.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A moon base of three spokes round a greenhouse dome: two lead to the teams' pods and the third to the rocket.</summary>
public sealed class Space2() : MapDesign(MapID.Space2, "Moonbase Omelette", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Distance from the middle of the hub to the middle of a pod or the launch pad. Corridor has
    /// lengths typed to suit 40, so it must be adjusted along with this.
    /// </summary>
    private const double Spoke = 40;
    /// <summary>
    /// Shared by the round walls and by GlassDome, which starts at this height so that the glass
    /// rests on the walls.
    /// </summary>
    private const double WallHeight = 4.2;
    private const double Gantry = 5;

    private static readonly Paint Regolith = Paint.Hex(0xA8A4BE).With(Surface.Dirt).Matte();
    private static readonly Paint Hull = White.With(Surface.Panels);
    private static readonly Paint Deck = Slate.Lighter(0.3).With(Surface.Panels, 1.5);
    /// <summary>
    /// Order matters: Compose takes the first three as bonus points, and those are the ones with
    /// centres inside the 130 by 130 enclosure. Add scenery craters after them.
    /// </summary>
    private static readonly (Xy At, float Radius)[] Craters =
    [
        ((0, -42), 13),
        ((42, 28), 12),
        ((-44, 30), 14),
        ((-95, -40), 26),
        ((90, -70), 30),
        ((30, 105), 28),
        ((105, 30), 18),
    ];

    /// <summary>
    /// The curved hull is not marked Solid; a plain Blocker box from height 3 to 22 is given for
    /// it. The nose and the engine overlap the hull's ends slightly, which hides the joins. One
    /// long cylinder through the body makes a pair of portholes, and the cyan one is 0.1 longer so
    /// that its ends stand out from the steel.
    /// </summary>
    private static readonly Model Rocket = new(m =>
        m.Lathe(Outlines.Curved([(0, 3), (2.2, 3.2), (3.4, 10), (3.1, 17), (2.2, 21)]), White.Glossy(), sides: 14)
            .Blocker((4.8, 19, 4.8), on: (0, 3, 0))
            .Lathe([(2.25, 20.9), (1.3, 24), (0, 26.5)], Red.Glossy(), sides: 14)
            .Cylinder(1.9, 1.6, Iron, top: 1.1, sides: 10, on: (0, 1.6, 0))
            .Around(
                4,
                fin => fin.Profile([(2.6, 10), (2.2, 4), (5.4, 0), (6, 0), (6, 5)], 0.5, Red.Glossy(), turn: (0, 45, 0)).Solid()
            )
            .Repeat(
                2,
                (0, 3.6, 0),
                port =>
                    port.Cylinder(1.1, 6.8, Steel, (0, 12, 0), (90, 0, 0), sides: 10)
                        .Cylinder(0.85, 6.9, Cyan.Glowing(0.6), (0, 12, 0), (90, 0, 0), sides: 10)
            )
    );

    private static readonly Model Console = new(m =>
        m.Taper((2.4, 1.1, 1), (2.4, 0.6), Hull, shift: (0, 0.2), on: 0)
            .Solid()
            .Slab((2.2, 1, 0.12), Charcoal, on: (0, 1.1, 0.4))
            .Mirror(side => side.Decal((0.95, 0.8), Cyan.Glowing(), (0.53, 1.6, 0.32), Indoors.Upright))
            .Repeat(4, (0.5, 0, 0), key => key.Slab((0.25, 0.08, 0.2), key.Pick(Red, Lime, Amber).Glowing(), (-0.75, 1.12, 0.08)))
    );

    private static readonly Func<Paint, Model> Cargo = Model.Family<Paint>(
        (m, band) =>
            m.Box((2.4, 1.8, 1.8), Hull, bevel: 0.25, on: 0)
                .Solid()
                .Mirror(side => side.Box((0.3, 1.86, 1.88), band, bevel: 0.25, on: (0.6, 0, 0)))
    );

    /// <summary>
    /// Both slabs share a centre and a tilt. The navy one is thicker but 0.2 smaller each way, so
    /// it covers the gold on both faces and leaves a gold rim 0.1 wide.
    /// </summary>
    private static readonly Model SolarPanel = new(m =>
        m.Cylinder(0.2, 2, Steel, sides: 6, on: 0)
            .Solid()
            .Slab((5.2, 0.12, 3.2), Gold, (0, 2, 0), (-40, 0, 0))
            .Solid()
            .Slab((5, 0.18, 3), Navy.Mixed(Blue).With(Surface.Tiles, 1.5).Glossy(), (0, 2, 0), (-40, 0, 0))
    );

    private static readonly Model Planet = new(m =>
        m.Ball(46, Coral.Fading(Amber).Glowing(0.55), sides: 24)
            .Pipe(82, 0.4, 22, Peach.Glowing(0.6), sides: 32)
            .Pipe(92, 0.4, 6, Lilac.Glowing(0.6), sides: 32)
    );

    public override (Xyz, Xyz) Postcard => ((-24, 13, -40), (2, 9, 10));

    protected override Mood Mood =>
        Mood.Night with
        {
            Sun = (40, 50),
            SunColor = 0xFFF6EE,
            SunIntensity = 1,
            Zenith = 0x05061A,
            Horizon = 0x1E1848,
            Ambient = 0x8088B4,
            Bounce = 0x77749A,
            Clouds = 0,
            Fog = 0,
        };

    protected override MapPlan Compose(Site site)
    {
        // The colour follows the height: ground at or above zero is not darkened, because the
        // clamp stops at 0, while a crater floor at -2.24 is darkened by about 0.25. Noise then
        // lightens it in patches.
        site.Land(
                (280, 280),
                64,
                Rise,
                Regolith,
                at => Regolith.Darker(Maths.Clamp01(-at.Y / 9)).Lighter(0.1 * NoiseField.Smooth(at.X / 12, at.Z / 12) + 0.1)
            )
            .Enclose((130, 130))
            .KeepClear(19, (0, 0));
        site.Backdrop.Mountains(150, 42, Regolith.Plain().Darker(0.2).Fading(Silver), 16)
            .Place(Planet, (130, 120, 250), (-24, 0, 18));
        site.Scenery.With(Greenhouse)
            .Around(
                3,
                (spoke, i) =>
                {
                    // This runs in the spoke's own frame, with z pointing outwards. The solar
                    // panels have negative z, so they stand across the hub, in the gap between the
                    // other two spokes.
                    spoke
                        .With(Corridor)
                        .Place(Cargo(Orange), (8, 0, 21), (0, 20, 0))
                        .Place(Cargo(Teal), (-9, 0, 27), (0, 70, 0))
                        .Repeat(2, (0, 0, -5), row => row.Mirror(side => side.Place(SolarPanel, (4.6, 0, -20))));
                    // Spoke 0 gets the rocket, spoke 1 (120 degrees) team B's pod and spoke 2 (240
                    // degrees) team A's. TeamA and TeamB in the plan below use those same angles,
                    // so swap them together or teams start in the wrong pod.
                    spoke.At((0, 0, Spoke), i == 0 ? LaunchPad : end => Pod(end, i == 1 ? TeamColours.B : TeamColours.A));
                }
            );
        // The first area covers a spoke from hub to end. The second, on the opposite side at 23,
        // covers the solar panels that the spoke's frame puts at 20 and 25 behind the hub.
        foreach (var yaw in (int[])[0, 120, 240])
            site.KeepClear(13, (0, 0), Out(yaw, Spoke)).KeepClear(9, Out(yaw + 180, 23));

        // Gives a point and its two copies a third of a turn on, so the spokes get equal spawns:
        // Thrice(0, 20) is (0, 20), about (17.3, -10) and about (-17.3, -10).
        Xy[] Thrice(double yaw, double distance) => [Out(yaw, distance), Out(yaw + 120, distance), Out(yaw + 240, distance)];
        // The added 180 turns the spot to look back at the hub. At(120, 41.5) is about (35.9, 0,
        // -20.75) with a yaw of 300.
        Spot At(double yaw, double distance, double y = 0) => (Out(yaw, distance).X, y, Out(yaw, distance).Y, yaw + 180);
        // The LootGun point is the middle of the launch pad's raised deck: the deck is at x = 8 in
        // a spoke that is not turned, so Spoke serves directly as its z.
        var plan = new MapPlan
        {
            Spawns = site.Spots([
                .. Thrice(25, 30),
                .. Thrice(-28, 22),
                .. Thrice(20, 47),
                .. Thrice(-20, 47),
                .. Thrice(0, 20),
                .. Thrice(25, 10),
                .. Thrice(60, 18),
            ]),
            TeamA = site.Team(At(240, Spoke + 1.5), gap: 1.8),
            TeamB = site.Team(At(120, Spoke + 1.5), gap: 1.8),
            Bonuses = site.Spots([.. Craters.Take(3).Select(crater => crater.At)]),
            FixedBonuses = [(BonusType.Ammo, (0, 0, -6)), (BonusType.LootGun, (8, Gantry, Spoke))],
            LootBoxes = site.Spots((0, 6), (0, 26)),
            JetFuel = 25,
        };
        site.Strew(44, [Wilds.Boulder(Regolith.Darker(0.15))], (170, 170), scale: 1.3)
            .Strew(150, [Wilds.Pebbles(Regolith)], (130, 130));
        return plan;
    }

    /// <summary>
    /// Yaw is in degrees, measured from +z towards +x, hence sine for x and cosine for z: yaw 0
    /// gives (0, distance) and yaw 90 gives (distance, 0).
    /// </summary>
    private static Xy Out(double yaw, double distance) =>
        (Math.Sin(yaw * Math.PI / 180) * distance, Math.Cos(yaw * Math.PI / 180) * distance);

    /// <summary>
    /// The six wall patterns alternate between two kinds, so they repeat every 120 degrees, in step
    /// with the three spokes.
    /// </summary>
    private static void Greenhouse(Model hub) =>
        hub.Cylinder(15, 0.05, Deck, turn: (0, 30, 0), sides: 6, on: 0)
            .Rotunda(13, WallHeight, new(Hull, Orange, 0.5), "FGF", "FDF", "FGF", "FDF", "FGF", "FDF")
            .With(dome => GlassDome(dome, 15, 9, Orange))
            .Cylinder(4.2, 0.7, White, sides: 12, on: 0)
            .Solid()
            .Cylinder(3.8, 0.76, Grass, sides: 12, on: 0)
            .Place(Wilds.Cherry, (0, 0.7, 0), scale: 1.5)
            .Around(6, bed => bed.Place(Wilds.Bush, (0, 0.7, 2.6)))
            .Around(
                3,
                side =>
                    side.Box((5, 1, 1.4), White, on: (0, 0, -8.6))
                        .Solid()
                        .Slab((4.6, 0.5, 1), Hedge, on: (0, 1, -8.6))
                        .Place(Console, (5, 0, 11.9))
            );

    private static void GlassDome(Model dome, double radius, double rise, Paint ribs)
    {
        // Outline from rim to top as (distance from the axis, height). For radius 15 and rise 9 it
        // is (15, 0), (12, 4.95), (6, 8.28), (0, 9).
        Xy[] section = [(radius, 0), (radius * 0.8, rise * 0.55), (radius * 0.4, rise * 0.92), (0, rise)];
        // The second Lathe runs the outline backwards, so its faces point the other way and the
        // glass has an inner side as well. Ribs join point i - 1 to point i, so another point in
        // section needs another number in the list 1, 2, 3; the ring likewise follows the second
        // point. The ribs paint colours the glowing cap, while the beams are White.
        dome.At(
            (0, WallHeight, 0),
            (0, 30, 0),
            top =>
                top.Lathe(section, Masonwork.ClearGlass.Mixed(Cyan).Faceted(), sides: 6)
                    .Solid()
                    .Lathe([.. section.Reverse()], Masonwork.ClearGlass.Glass(0.04), sides: 6)
                    .Solid()
                    .Around(
                        6,
                        rib =>
                            rib.Each(
                                [1, 2, 3],
                                (_, i) =>
                                    rib.Beam(
                                        (0, section[i - 1].Y, section[i - 1].X),
                                        (0, section[i].Y, section[i].X),
                                        0.35,
                                        White
                                    )
                            )
                    )
                    .Pipe(radius * 0.8 + 0.15, 0.3, 0.3, White, (0, rise * 0.55, 0), sides: 6)
                    .Cylinder(1.2, 0.7, ribs.Glowing(0.6), (0, rise, 0), sides: 6)
        );
    }

    /// <summary>
    /// The floor is 19 long about z = 22.5, so it runs from 13, the hub's wall size, to 32, which
    /// is Spoke less the pod's 8. The walls stop 0.2 short of both. Floor and light strips lie at
    /// 0.07 and 0.09 so that they do not share a plane with the hub and pod floors at 0.05.
    /// </summary>
    private static void Corridor(Model spoke) =>
        spoke
            .Decal((5, 19), Deck, (0, 0.07, 22.5))
            .Mirror(side =>
                side.Wall((2.6, 0, 13.2), (2.6, 0, 31.8), 3.6, new(Hull, Slate), "FFDFF")
                    .Decal((0.2, 18), Cyan.Glowing(), (1.8, 0.09, 22.5))
            )
            .Skylight((5.2, 18), (0, 3.6, 22.5), White, 4.5);

    /// <summary>
    /// Smaller relative of the hub, drawn about its own centre; team tints the floor, wall trim,
    /// dome cap and lockers.
    /// </summary>
    private static void Pod(Model pod, Paint team) =>
        pod.Cylinder(9.2, 0.05, Deck.Mixed(team, 0.25), turn: (0, 30, 0), sides: 6, on: 0)
            .Rotunda(8, WallHeight, new(Hull, team, 0.5), "F", "#D#", "#", "#G#", "#", "#D#")
            .With(dome => GlassDome(dome, 9.25, 5, team))
            .Mirror(side => side.Place(Console, (1.4, 0, 7)))
            .Place(Indoors.Lockers(team), (5.8, 0, -4.4), (0, 120, 0))
            .Place(Indoors.Lockers(team), (-5.8, 0, -4.4), (0, 240, 0));

    /// <summary>
    /// The deck spans z = -2.5 to 2.5, so the stairs end exactly on its near edge. Railings guard
    /// the outer and far edges, leaving open the stair side and the side towards the rocket.
    /// </summary>
    private static void LaunchPad(Model pad) =>
        pad.Cylinder(8.4, 0.06, Yellow.With(Surface.Stripes, 2), sides: 12, on: 0)
            .Cylinder(7.4, 0.1, Charcoal, sides: 12, on: 0)
            .Place(Rocket)
            .Deck((5, 5), (8, Gantry, 0), Plating, Orange)
            .Flight((8, 0, 10.5), (8, Gantry, 2.5), 2.4, Steel)
            .Railing((10.4, Gantry, 2.4), (10.4, Gantry, -2.4), Orange)
            .Railing((5.6, Gantry, -2.4), (10.4, Gantry, -2.4), Orange, closed: false);

    /// <summary>A plain with bowls sunk in it, each with a raised rim.</summary>
    private static double Rise(float x, float z)
    {
        // Flat within 66 of the middle, where the buildings stand, then rising smoothly to hills
        // at 130 and beyond.
        double height = Maths.SmoothStep(66, 130, new Vector2(x, z).Length()) * (7 + 6 * NoiseField.Smooth(x / 25, z / 25));
        foreach (var (at, radius) in Craters)
        {
            var share = Vector2.Distance(new(x, z), at.Vector) / radius;
            // The edges run from high to low, so both steps grow towards the centre. The first
            // lifts a rim of a tenth of the radius and the second digs past it: with radius 14 the
            // ground is 0.7 up at the crater's edge, 1.4 at a share of 0.85, and -2.24 from a
            // share of 0.3 inwards. Craters that overlap add up.
            height += radius * (0.1 * Maths.SmoothStep(1.15f, 0.85f, share) - 0.26 * Maths.SmoothStep(0.85f, 0.3f, share));
        }
        return height;
    }
}
