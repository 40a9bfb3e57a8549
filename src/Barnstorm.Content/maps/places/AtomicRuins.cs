/*
 * Builds a tank battle map and its separate lobby from small procedural models. ComposeTanks
 * drives the work: it lays the land, fence, roads and large pieces, sets cover in pairs across the
 * centre, keeps the team rows clear, strews boulders and trees, then returns a MapPlan for the
 * battle and a TanksLayout for the lobby, food and health. TeamRows and LobbyRow work out the
 * start places, while Rise and IsOutside shape the hills and outer woods. Many positions rest on
 * Half, LobbyCentre and sizes inside the models, so changing one of these can mean moving places
 * elsewhere.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;
using static Barnstorm.Content.Street;

namespace Barnstorm.Content;

/// <summary>
/// A town that a cracked power plant left to the weeds: tumbled walls, craters and wrecked buses to hide behind, a
/// toppled cooling tower across the middle with a ramp over its back, and glowing puddles. Teams start in the shells of
/// two warehouses; the lobby is a scrapyard to the west.
/// </summary>
public sealed class AtomicRuins() : TanksMap(MapID.AtomicRuins, "Glowfield Ruins")
{
    /// <summary>
    /// Half the side of the enclosed square, which is 136 wide. The fence stands 1 inside it, at
    /// 67, and the outer woods begin 8 beyond it, at 76.
    /// </summary>
    private const double Half = 68;
    /// <summary>
    /// The yard and its west wall end at x = -151, still on flat ground because Rise stays at zero
    /// out to 175. The Y of this map point is the world's Z.
    /// </summary>
    private static readonly Xy LobbyCentre = (-128, 0);

    /// <summary>
    /// Static fields are set in the order written, so the paints, and models such as Bus and
    /// WarningSign, stand above the models that use them.
    /// </summary>
    private static readonly Paint Rubble = Concrete.Mixed(Sand, 0.3);
    private static readonly Paint Glow = Lime.Lighter(0.2).Glowing(0.8);

    /// <summary>
    /// The second box starts at 3.4, the top of the first, and covers one end, which gives the
    /// broken outline. The window slabs are 0.84 deep against a wall of 0.8, so they show on both
    /// faces.
    /// </summary>
    private static readonly Model BrokenWall = new(m =>
        m.Box((8, 3.4, 0.8), Bricks.Mixed(Rust, 0.15), on: (0, 0, 0), bevel: 0.05)
            .Solid()
            .Box((3.5, 1.6, 0.8), Bricks.Mixed(Rust, 0.15), on: (2.5, 3.4, 0), bevel: 0.05)
            .Solid()
            .Repeat(2, (2.6, 0, 0), window => window.Slab((1.1, 1.2, 0.84), Charcoal, on: (-2.4, 1.4, 0)))
            .Scatter(6, (5, 0.2, 2.4), chunk => chunk.Rock(0.35, Rubble, (0, 0.2, 1.6)), vary: 0.4)
    );

    private static readonly Model Crater = new(m =>
        m.Lathe([(0, 0.02), (3.2, 0.03), (4.2, 0.5), (5, 0.05), (5.6, 0.02)], Dirt.Darker(0.25), sides: 16)
            .Decal((5, 5), Charcoal.Darker(0.1), (0, 0.025, 0))
            .Scatter(7, (8, 0.3, 8), rock => rock.Rock(0.45, Rubble, (0, 0.3, 0)), vary: 0.4)
    );

    /// <summary>
    /// Windows step from z = -3.2 to 3.2 and are mirrored to the other side. They sit at x = 1.31
    /// because the body ends at 1.3; flush with it they would be hidden or flicker.
    /// </summary>
    private static readonly Func<Paint, Model> Bus = Model.Family<Paint>(
        (m, paint) =>
            m.Box((2.6, 2.7, 9), paint.Darker(0.2).Mixed(Rust, 0.35), on: (0, 0.5, 0), bevel: 0.2)
                .Solid()
                .Repeat(5, (0, 0, 1.6), pane => pane.Mirror(side => side.Slab((0.05, 0.9, 1.2), Charcoal, (1.31, 2.3, -3.2))))
                .Slab((2.3, 0.9, 0.05), Charcoal, (0, 2.3, 4.52))
                .Mirror(side =>
                    side.Cylinder(0.5, 0.4, Rubber, (1.1, 0.45, 3), (0, 0, 90), sides: 10)
                        .Cylinder(0.5, 0.4, Rubber, (1.1, 0.45, -3), (0, 0, 90), sides: 10)
                )
    );

    /// <summary>
    /// The profile pairs are radius and height. A plain box blocks in place of the curved shell,
    /// and is a little narrower than the foot, 15 against 16. The tower is put at x = 95, beyond
    /// the fence.
    /// </summary>
    private static readonly Model CoolingTower = new(m =>
        m.Lathe([(8, 0), (6.5, 8), (5.4, 16), (5.8, 22), (6.4, 24)], Concrete.Lighter(0.1), sides: 20)
            .Blocker((15, 24, 15), on: (0, 0, 0))
            .Ring(6.4, 0.25, Red, (0, 23.5, 0), sides: 20)
            .Ring(6.1, 0.25, White, (0, 21.5, 0), sides: 20)
    );

    /// <summary>The tower's broken top, lying across the middle, with a ramp up its back.</summary>
    private static readonly Model FallenTower = new(m =>
        m.Cylinder(5, 16, Concrete.Mixed(Rubble, 0.4), (0, 2.4, 0), (0, 0, 90), sides: 14)
            .Blocker((16, 3.4, 8), on: (0, 0, 0))
            .Slab((16, 0.08, 5), Rubble, on: (0, 3.4, 0))
            .Mirror(end => end.Ramp((0, 0, 10), (0, 3.4, 4), 6, Dirt.Mixed(Rubble, 0.5)))
            .MirrorZ(end => end.Ramp((0, 0, 10), (0, 3.4, 4), 6, Dirt.Mixed(Rubble, 0.5)))
            .Ring(5, 0.22, Red, (7.6, 2.4, 0), (0, 0, 90), sides: 14)
    );

    private static readonly Model Puddle = new(m =>
        m.Decal((4.5, 3.2), Glow, (0, 0.04, 0)).Scatter(4, (3, 0.2, 2), bubble => bubble.Ball(0.16, Glow, (0, 0.1, 0)))
    );

    /// <summary>
    /// The triangle, blades and hub are set at z = 0.05, 0.1 and 0.14, each in front of the last,
    /// so the sign is read from +Z.
    /// </summary>
    private static readonly Model WarningSign = new(m =>
        m.Rod((0, 0, 0), (0, 2.4, 0), 0.06, Iron, sides: 6)
            .Extrude([(0, 0.7), (0.62, -0.38), (-0.62, -0.38)], 0.06, Yellow, (0, 2.4, 0.05), bevel: 0.02)
            .Around(3, blade => blade.Extrude([(0, 0), (0.22, 0.1), (0.22, -0.1)], 0.08, Black, (0, 2.4, 0.1)))
            .Ball(0.06, Black, (0, 2.4, 0.14))
    );

    /// <summary>
    /// The origin is the wide foot, not the middle, so a yaw swings the whole 12-unit length about
    /// that end. The legs rise 0.1 for each unit of Z, which is why braces 3 apart also climb 0.3.
    /// </summary>
    private static readonly Model Pylon = new(m =>
        m.Beam((-1.6, 0.2, 0), (1.6, 0.2, 0), 0.3, Rust)
            .Beam((-1.6, 0.2, 0), (0, 1.4, 12), 0.3, Rust)
            .Beam((1.6, 0.2, 0), (0, 1.4, 12), 0.3, Rust)
            .Repeat(4, (0, 0.3, 3), brace => brace.Beam((-1.3, 0.3, 1), (1.3, 0.3, 1), 0.14, Rust))
            .Blocker((3.4, 1.4, 12.5), on: (0, 0, 6))
    );

    /// <summary>
    /// The back wall is at -Z and the +Z side is open. An unturned shell therefore faces the centre
    /// from the south end, and the one at the other end needs a yaw of 180.
    /// </summary>
    private static readonly Func<Paint, Model> Warehouse = Model.Family<Paint>(
        (m, team) =>
            m.Slab((28, 0.1, 12), Concrete.Darker(0.1), on: (0, 0, 0))
                .Box((28, 5, 0.8), Bricks.Mixed(team, 0.2), on: (0, 0, -6), bevel: 0.05)
                .Solid()
                .Mirror(side => side.Box((0.8, 4, 8), Bricks.Mixed(team, 0.2), on: (13.6, 0, -2), bevel: 0.05).Solid())
                .Repeat(5, (6, 0, 0), rafter => rafter.Beam((-12, 5, -6), (-12, 4, 2), 0.25, Rust))
                .Mirror(side => side.Place(TeamColours.Banner(team), (10, 0, 3)))
    );

    /// <summary>
    /// The blockers are 1 thick and centred half a unit past the slab, so their inner faces meet
    /// its edges at 22 and 32. The end ones are 46 long, 44 plus both side walls, to close the
    /// corners.
    /// </summary>
    private static readonly Model Scrapyard = new(m =>
        m.Slab((44, 0.1, 64), Dirt.Mixed(Rubble, 0.4), on: (0, 0, 0))
            .Place(Bus(Yellow), (-19, 0, -14), (0, 8, 0))
            .Place(Bus(Teal), (-19, 0, 12), (0, -6, 0))
            .Place(Flag(TeamColours.A), (16, 0.1, -30))
            .Place(Flag(TeamColours.B), (16, 0.1, 30))
            .Mirror(side => side.Blocker((1, 4, 64), on: (22.5, 0, 0)))
            .MirrorZ(side => side.Blocker((46, 4, 1), on: (0, 0, 32.5)))
            .Mirror(side => side.MirrorZ(corner => corner.Place(WarningSign, (20, 0.1, 30))))
            .Repeat(4, (0, 0, 14), pile => pile.Place(CrateStack, (-14, 0.1, -21)))
    );

    public override (Xyz, Xyz) Postcard => ((52, 30, -60), (0, 2, 0));

    protected override Mood Mood => Mood.Sunset with { Sun = (24, 230), Fog = 0.004f, Horizon = 0xD7E8A8 };

    protected override (MapPlan, TanksLayout) ComposeTanks(Site site)
    {
        // The ground is level across the whole playing field, as Rise is zero there. The fence
        // repeats its first corner at the end to close the loop.
        site.Land(
                (600, 600),
                40,
                Rise,
                Dirt.Mixed(Olive, 0.3),
                at => Dirt.Mixed(Grass, 0.15 + 0.3 * NoiseField.Smooth(at.X / 20, at.Z / 20))
            )
            .Enclose((Half * 2, Half * 2))
            .BorderFence(
                Rust,
                (-Half + 1, -Half + 1),
                (Half - 1, -Half + 1),
                (Half - 1, Half - 1),
                (-Half + 1, Half - 1),
                (-Half + 1, -Half + 1)
            )
            .Road(7, Asphalt.Mixed(Rubble, 0.3), [(-64, -30), (-20, -26), (20, -32), (64, -26)])
            .Road(7, Asphalt.Mixed(Rubble, 0.3), [(-64, 28), (-20, 32), (20, 26), (64, 30)])
            .Put(FallenTower, 0, 0)
            .Put(CoolingTower, 95, 40)
            .Put(Warehouse(TeamColours.A), 0, -54)
            .Put(Warehouse(TeamColours.B), 0, 54, 180)
            .Put(Sign("GLOWFIELD", Olive.Darker(0.2), Lime), 38, -60);
        // Multiplying both X and Z by side turns a place half-way round the centre, so each team
        // meets the same cover: the wall at (24, -14) has its partner at (-24, 14).
        foreach (var side in (int[])[1, -1])
        {
            // Most yaws are passed unchanged, so partners stand parallel, and an off-centre model
            // such as Pylon points the same way at both places. The warning sign is turned: 90 -
            // 90 * side gives 0 for 1 and 180 for -1.
            site.Put(BrokenWall, 24 * side, -14 * side, 15)
                .Put(BrokenWall, -30 * side, 10 * side, 100)
                .Put(BrokenWall, 52 * side, 8 * side, 80)
                .Put(BrokenWall, -12 * side, 40 * side, 5)
                .Put(Crater, -40 * side, -32 * side)
                .Put(Crater, 14 * side, 18 * side)
                .Put(Bus(side > 0 ? Red : Blue), 40 * side, 30 * side, 60)
                .Put(Bus(Orange), -52 * side, -12 * side, 160)
                .Put(Pylon, 28 * side, 42 * side, 200)
                .Put(Puddle, -22 * side, -22 * side, 30)
                .Put(Puddle, 58 * side, -40 * side)
                .PutAll(Drum(Lime), (-6 * side, -30 * side), (-7 * side, -31.2 * side), (45 * side, -5 * side))
                .Put(WarningSign, 18 * side, -4 * side, 90 - 90 * side)
                .Put(CrateStack, -56 * side, 38 * side, 20);
        }
        // Tanks come back on the team rows, and need room there for their length.
        site.KeepClear(7, (-26, -46), (26, -46)).KeepClear(7, (-26, 46), (26, 46));
        // Strewing comes after KeepClear so that the team rows are already reserved. The limit of
        // 16 leaves the fallen tower approachable, as its ramps reach 10 from the centre.
        site.Strew(50, [Wilds.Boulder(Rubble), Wilds.Bush, Wilds.Pebbles(Rubble)], (130, 130), where: at => at.Length() > 16)
            .Strew(70, [Wilds.Pine, Wilds.Boulder(Slate)], (360, 360), where: IsOutside, scale: 1.5);
        site.Backdrop.Hills(300, 45, Olive.Darker(0.2).Mixed(Slate, 0.3));

        // Each team starts on its own end and faces the centre, yaw 0 from -48 and yaw 180 from
        // 48. The four bonuses lie evenly about the centre, so neither end is nearer to them.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (-34, -40),
                (34, -42),
                (-58, -26),
                (58, -20),
                (-20, -14),
                (6, -20),
                (-48, 4),
                (60, -52),
                (-60, -52),
                (37, -2)
            ),
            TeamA = TeamRows(site, -48, 0),
            TeamB = TeamRows(site, 48, 180),
            Bonuses = site.Spots((-34, 0), (34, 0), (0, -22), (0, 22)),
            FixedBonuses = [(BonusType.Ammo, site.Spots((-26, -44))[0])],
            LootBoxes = site.Spots((-60, 0), (60, 0)),
            AllowsVehicles = false,
            MaxProps = 0,
        };
        // Lobby rows are offsets in X from LobbyCentre; each runs from z = -27 to 27, inside the
        // yard's 32. Food values cycle through 5, 7 and 9 by index, so index 4 gives 5 + 1 * 2 =
        // 7. The first health bonus is lifted to 3.45 to lie on the fallen tower's back, whose
        // blocker ends at 3.4.
        var tanks = new TanksLayout
        {
            LobbyScenery = new Model().Place(Scrapyard, site.On(LobbyCentre.X, LobbyCentre.Y)),
            LobbyPvP = LobbyRow(site, 0),
            LobbyA = LobbyRow(site, 12),
            LobbyB = LobbyRow(site, -8),
            Foods =
            [
                .. site.SpotsOfBothHalves(
                        (-8, -12),
                        (12, -10),
                        (-26, -6),
                        (40, -18),
                        (-44, -40),
                        (46, -44),
                        (-10, -46),
                        (22, -50),
                        (-62, -8),
                        (62, 6),
                        (-30, -58),
                        (8, -34)
                    )
                    .Select((spot, i) => (spot, 5 + i % 3 * 2)),
            ],
            HealthBonuses = [new Spot(site.On(0, 0, 3.45), 0), .. site.Spots((-44, 20), (44, -20))],
        };
        return (plan, tanks);
    }

    /// <summary>Twenty places at one end, in two rows before the warehouse.</summary>
    private static Spot[] TeamRows(Site site, double z, double yaw)
    {
        // The sign points away from the centre, so one formula serves both ends. A z of zero would
        // give zero here and put both rows on the same line.
        double back = Math.Sign(z) * 5;
        // For z = -48 the rows fall at -49, by the warehouse, and -43, towards the centre; for 48
        // they fall at 49 and 43. X runs from -22.5 to 22.5 in steps of 5.
        return
        [
            .. Enumerable.Range(0, 10).Select(i => new Spot(site.On(-22.5 + i * 5, z + back * 0.2), (float)yaw)),
            .. Enumerable.Range(0, 10).Select(i => new Spot(site.On(-22.5 + i * 5, z - back), (float)yaw)),
        ];
    }

    /// <summary>Ten places in a row across the scrapyard.</summary>
    private static Spot[] LobbyRow(Site site, double x) =>
        [.. Enumerable.Range(0, 10).Select(i => new Spot(site.On(LobbyCentre.X + x, LobbyCentre.Y - 27 + i * 6), 90))];

    /// <summary>
    /// Two tests must pass: beyond a square of 76, and more than 45 from the lobby, whose walled
    /// corners lie about 40 out. So (-80, 0) passes at distance 48, but (-90, 0) fails at 38.
    /// </summary>
    private static bool IsOutside(Vector3 at) =>
        Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > Half + 8 && Vector2.Distance(new(at.X, at.Z), LobbyCentre.Vector) > 45;

    /// <summary>
    /// The larger of the two distances makes the flat area a square. Height is zero up to 175, half
    /// strength at 227.5 and full from 280, where it is 16 plus the noise share.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(175, 280, Math.Max(Math.Abs(x), Math.Abs(z))) * (16 + 14 * NoiseField.Smooth(x / 45, z / 45));
}
