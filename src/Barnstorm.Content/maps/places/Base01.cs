/*
 * Builds a snowbound airfield whose two halves mirror each other across X = 0, and the plan of its
 * starts and bonuses. Compose lays the land, fence, runway and central buildings, paints the
 * ground, and then places each team's half in one loop. It works out the plan next, calls
 * Reinforce so that a derived camp can add to the site, and strews trees last. The class is open
 * to derivation: the main constructor takes an id and title, and Hut and Sandbags are there for
 * derived classes to use. Lookout and Cab link model heights to the bonuses placed on them.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A polar airfield: a hangar for each team, a control tower between them, huts behind and a runway in front.</summary>
public class Base01(MapID id, string title) : MapDesign(id, title, MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Gives the plain camp its own id and title; a derived camp can pass others to the main
    /// constructor.
    /// </summary>
    public Base01()
        : this(MapID.Base01, "Camp Frostbeak") { }

    /// <summary>
    /// Deck height of the watchtowers. Bonuses at x = 30 and -30 use it, so they must move with the
    /// towers there.
    /// </summary>
    private const double Lookout = 5;
    /// <summary>
    /// Top of the control tower's two-storey house, on which the orange shaft stands. The radar and
    /// the loot gun take their heights from it.
    /// </summary>
    private const double Cab = Houses.Storey * 2;

    private static readonly Paint Drab = Olive.With(Surface.Corrugated);
    private static readonly Paint Tarmac = Asphalt.Lighter(0.12);
    private static readonly Paint Apron = Concrete.With(Surface.Tiles, 8).Mixed(SkyBlue, 0.12);

    /// <summary>
    /// Half a pipe laid along Z forms the shell, with a thinner arc of snow over the crown. The
    /// wall at +Z fills just the middle: its arc starts at 62 degrees, where 10.7 * cos 62 is about
    /// 5, matching the straight foot. That leaves a way in on either side, and the -Z end is open.
    /// </summary>
    private static readonly Func<Paint, Model> Hangar = Model.Family<Paint>(
        (m, team) =>
            m.Pipe(11, 22, 0.4, Drab, turn: (-90, 0, 0), sides: 10, arc: 180)
                .Solid()
                .Pipe(11.3, 21, 0.4, Snow, turn: (-90, 0, 0), sides: 4, arc: 72)
                .MirrorZ(end => end.Pipe(11.4, 0.9, 1, team, (0, 0, 11), (-90, 0, 0), sides: 10, arc: 180))
                .Extrude([(-5, 0), (5, 0), .. Outlines.Arc(default, 10.7, 62, 118, 3)], 0.4, Drab.Darker(), (0, 0, 10.8))
                .Solid()
                .Extrude(Outlines.Star(2.2), 0.6, White, (0, 6, 10.8))
                .Place(CrateStack, (-7, 0, -4))
                .Place(Drum(team), (8, 0, -6))
                .Place(Drum(Olive), (8.2, 0, -4.8))
                .Repeat(3, (0, 0, 7), lamp => lamp.Slab((3, 0.2, 0.5), Lamplight, (0, 10.4, -7)))
    );

    protected static readonly Model Hut = new(m =>
        m.Place(Houses.House((8, 13), 1, new(Drab.With(Surface.Boards), Cream), Snow))
    );

    /// <summary>
    /// Heights inside At count from the house roof: the shaft ends at 6, the flare at 7, the glass
    /// at 9.4, and the mast runs from 10 to 12.
    /// </summary>
    private static readonly Model Tower = new(m =>
        m.Place(Houses.House((12, 11), 2, new(Concrete.Lighter(), Orange), floor: Tiles))
            .At(
                (1.5, Cab, 0),
                cab =>
                    cab.Box((4.4, 6, 4.4), Orange.With(Surface.Checker, 1.4), on: 0)
                        .Solid()
                        .Cylinder(2.6, 1, White, top: 4, sides: 8, on: (0, 6, 0))
                        .Cylinder(3.7, 2.4, Pane.Faceted(), top: 4.3, sides: 8, on: (0, 7, 0))
                        .Solid()
                        .Cylinder(4.7, 0.7, Snow, top: 4, sides: 8, on: (0, 9.4, 0))
                        .Solid()
                        .Cylinder(0.3, 2, Iron, sides: 6, on: (0, 10, 0))
            )
    );

    /// <summary>
    /// Kept apart from the tower so that it can spin. The dish is tipped 65 degrees, and the rod to
    /// the red tip follows its axis: 2.4 along for 1.1 up is about 65 degrees from upright.
    /// </summary>
    private static readonly Model Radar = new(m =>
        m.Lathe([(0, 0), (1.6, 0.3), (3, 1.2), (1.6, 0.5), (0, 0.25)], White, (0, 1.6, 0), (65, 0, 0), sides: 10)
            .Rod((0, 1.6, 0), (0, 2.7, 2.4), 0.1, Iron, sides: 4)
            .Ball(0.3, Red.Glowing(), (0, 2.7, 2.4), sides: 6)
            .Slab((0.6, 1.8, 0.6), Iron, on: (0, 0, -0.2))
    );

    /// <summary>
    /// The ball's centre is at 8.6 and its radius 7, so it sinks into the drum. At the drum's top,
    /// 4, it is about 5.3 in radius against the drum's 6, so no gap shows.
    /// </summary>
    private static readonly Model Radome = new(m =>
        m.Cylinder(6, 4, Concrete, sides: 10, on: 0)
            .Solid()
            .Ball(7, White.Faceted(), (0, 8.6, 0), sides: 12)
            .Solid()
            .Slab((2, 2.8, 0.8), Orange, on: (0, 0, -5.6))
    );

    /// <summary>
    /// The stairs climb from z = 10 and meet the deck at its edge, 2.5. The yaw given when it is
    /// placed therefore decides which side the tower is entered from.
    /// </summary>
    private static readonly Model Watchtower = new(m =>
        m.Deck((5, 5), (0, Lookout, 0), Planks, DarkWood)
            .Room((4.7, 1, 4.7), new(Drab, DarkWood, 0.15), ("_", "_", "_  _", "_"), (0, Lookout, 0))
            .Corners(post => post.Slab((0.2, 3, 0.2), DarkWood, on: (2.3, Lookout, 2.3)))
            .Taper((6, 1.4, 6), (0.6, 0.6), Snow, on: (0, Lookout + 3, 0))
            .Solid()
            .Flight((0, 0, 10), (0, Lookout, 2.5), 2, Wood)
    );

    /// <summary>
    /// Rows hold 4, 3 and 4 bags, and the middle row shifts by 0.55, half the spacing, to cover the
    /// joints. Rows rise by 0.38 though bags are 0.42 high, so they press into each other. The top
    /// row is paler.
    /// </summary>
    protected static readonly Model Sandbags = new(m =>
        m.Repeat(
                3,
                (0, 0.38, 0),
                (row, level) =>
                    row.Repeat(
                        4 - level % 2,
                        (1.1, 0, 0),
                        bag =>
                            bag.Box(
                                (1.12, 0.42, 0.8),
                                level == 2 ? Burlap.Lighter(0.5) : Burlap,
                                bevel: 0.14,
                                on: (level % 2 * 0.55 - 1.65, 0, 0)
                            )
                    )
            )
            .Blocker((4.4, 1.15, 0.8), on: 0)
    );

    private static readonly Model FuelTank = new(m =>
        m.Capsule((0, 2.2, -3), (0, 2.2, 3), 1.8, Orange.Glossy(0.4), sides: 10)
            .Solid()
            .MirrorZ(end => end.Slab((3, 1.4, 0.6), Concrete, on: (0, 0, 2.2)).Solid())
            .Box((1.8, 0.35, 6), Snow, (0, 3.9, 0))
    );

    /// <summary>
    /// The three cones start at 1.5, 3 and 4.5 and are 2.7 high, so each overlaps the next by 1.2.
    /// The blocker is 0.7 wide, about the trunk, and leaves the boughs outside it. The trunk starts
    /// below ground so that it still meets a slope.
    /// </summary>
    private static readonly Model Fir = new(m =>
        m.Cylinder(0.34, 2, Bark, sides: 5, on: (0, -0.3, 0))
            .Blocker((0.7, 6, 0.7), on: 0)
            .Each(
                [0, 1, 2],
                (_, tier) =>
                    m.Cone(
                        2.1 - tier * 0.5,
                        2.7,
                        Forest.Fading(White).Faceted(),
                        turn: (0, tier * 25, 0),
                        sides: 6,
                        on: (0, 1.5 + tier * 1.5, 0)
                    )
            )
    );

    public override (Xyz, Xyz) Postcard => ((-26, 13, -32), (14, 6, 8));

    protected override Mood Mood =>
        Mood.Morning with
        {
            Sun = (32, 50),
            SunIntensity = 0.85f,
            Zenith = 0x5C96D8,
            Horizon = 0xE4EEF8,
            Ambient = 0x9DB0D4,
            Bounce = 0xB4BED2,
            Clouds = 0.7f,
        };

    protected override MapPlan Compose(Site site)
    {
        // The fence is 1 inside the enclosure, with its first corner repeated to close it. The
        // radar's place is the tower's (0, 4) plus the shaft's offset of 1.5 in X, so the two must
        // be moved together.
        site.Land((520, 520), 40, Rise, Snow)
            .Enclose((180, 130))
            .BorderFence(Iron, (-89, -64), (89, -64), (89, 64), (-89, 64), (-89, -64))
            .Road(18, Tarmac, [(-86, -46), (86, -46)], marked: true)
            .Road(8, Tarmac, [(-72, -38), (-74, 10), (-58, 48), (0, 54), (58, 48), (74, 10), (72, -38)])
            .Road(9, Tarmac, [(0, -38), (0, -22)])
            .Put(Tower, 0, 4)
            .Spinning(Radar, (1.5, Cab + 11.6, 4), 0, (0, 40, 0))
            .Put(Radome, 0, 36)
            .Put(Props.Scenery("Snowman"), -9, 14, 20, 1.3)
            .Put(Sign("FROSTBEAK", Olive, White), 10, -32)
            .KeepClear(15, (-56, -12), (56, -12));
        // The pad is two discs: the yellow one is wider and 0.03 lower, so it shows as a rim. The
        // runway bars run from z = -52.5 to -39.5, evenly about the runway's centre line at -46.
        site.Backdrop.Decal((124, 22), Apron, (0, 0.025, -13))
            .Mountains(230, 130, Slate.Mixed(SkyBlue, 0.3).Fading(White), 16)
            .Cylinder(6.5, 0.08, Yellow, sides: 20, on: (0, 0, -14))
            .Cylinder(5.9, 0.11, Slate, sides: 20, on: (0, 0, -14))
            .Text("H", 6, White, (0, 0.11, -14), (90, 0, 0), depth: 0.01)
            .Mirror(end => end.Repeat(6, (0, 0, 2.6), bar => bar.Decal((8, 1.2), White, (79, 0.09, -52.5))));
        // Fifteen lights from x = -84 to 84, set 0.6 outside the runway's edge at -55.
        site.Decoration.Repeat(15, (12, 0, 0), light => light.Cone(0.25, 0.6, Amber.Glowing(), sides: 4, on: (-84, 0, -55.6)));
        // Side changes the sign of X and leaves Z alone, which mirrors the halves. A mirrored
        // model also needs its yaw reversed, hence 90 * side; that sends the stairs of the
        // watchtowers at 30 outwards on both halves.
        foreach (var (side, team) in ((int, Paint)[])[(-1, TeamColours.A), (1, TeamColours.B)])
        {
            site.Put(Hangar(team), 50 * side, 9)
                .Put(Hut, 20 * side, 26, 90 * side)
                .Put(Hut, 34 * side, 38, 90 * side)
                .Put(Watchtower, 30 * side, -31, 90 * side)
                .Put(Watchtower, 82 * side, 48)
                .Put(FuelTank, 25 * side, 7)
                .Put(FuelTank, 30 * side, 7)
                .Put(City.Van(Olive), 20 * side, -12, 25 * side)
                .Put(Sandbags, 11 * side, -19, 80 * side)
                .Put(Sandbags, 36 * side, -12, 70 * side)
                .Put(Sandbags, 13 * side, 10, 110 * side)
                .Put(Sandbags, 12 * side, 44, 90)
                .Put(CrateStack, 14 * side, -3, 20)
                .Put(CrateStack, 60 * side, -18, 50)
                .PutAll(Drum(Red), (34.5 * side, 13), (35.5 * side, 14));
            // Rises from the outer end towards the middle, in the strip between the runway's edge
            // at -55 and the fence at -64.
            site.Scenery.Ramp((66 * side, 0, -60), (50 * side, 3.5, -60), 6, Snow);
        }

        // Spawns are listed for +X and mirrored, the -X half first: (40, -16) gives (-40, -16) and
        // later (40, -16). The entries (20, 26) and (34, 38) are the huts' own positions, and both
        // teams start at their hangar's position facing its open end.
        var plan = new MapPlan
        {
            Spawns =
            [
                .. ((int[])[-1, 1]).SelectMany(side =>
                    site.Spots([
                        .. (
                            (Xy[])
                                [
                                    (40, -16),
                                    (24, -20),
                                    (18, 2),
                                    (20, 26),
                                    (34, 38),
                                    (50, 27),
                                    (66, 0),
                                    (12, 35),
                                    (48, -28),
                                    (33, 20),
                                ]
                        ).Select(at => (Xy)(at.X * side, at.Y)),
                    ])
                ),
            ],
            TeamA = site.Team((-50, 0, 9, 180)),
            TeamB = site.Team((50, 0, 9, 180)),
            Bonuses = [(30, Lookout, -31), (-30, Lookout, -31), (0, 0, 22), (0, 0, -46)],
            FixedBonuses = [(BonusType.Ammo, (0, 0, -14)), (BonusType.LootGun, (0, Cab, 0))],
            LootBoxes = site.Spots((10, 24), (-10, 24)),
            JetFuel = 14,
        };
        // Runs after the plan is made and receives just the site, so an override adds to the
        // ground but does not reach the plan. It comes before strewing so that its additions are
        // already down.
        Reinforce(site);
        // Fir is listed twice to weigh the choice towards trees. The first area stays within the
        // fence at 89 and 64; the second keeps to the ground beyond it with larger trees.
        site.Strew(26, [Fir, Fir, Wilds.Boulder(Slate.Fading(White))], (172, 122), scale: 1.3)
            .Strew(110, [Fir], (300, 260), where: at => Math.Abs(at.X) > 93 || Math.Abs(at.Z) > 68, scale: 2);
        return plan;
    }

    /// <summary>What a version of the camp adds before the woods are strewn.</summary>
    protected virtual void Reinforce(Site site) { }

    /// <summary>
    /// Measures how far a point lies beyond a rectangle of 92 by 68. Inside it the value is
    /// negative and the step gives zero, so the camp is level; at x = 127, z = 0 it is 35, half of
    /// 70, and gives half the height.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(0, 70, Math.Max(Math.Abs(x) - 92, Math.Abs(z) - 68)) * (16 + 10 * NoiseField.Smooth(x / 40, z / 40));
}
