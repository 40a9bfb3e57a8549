/*
 * Builds a tank map with two separate places on one piece of land: the battlefield around the
 * origin and a lobby yard centred on LobbyCentre. ComposeTanks lays the ground and roads, sets out
 * cover twice with the signs flipped, strews rocks and trees, and returns the map plan together
 * with the tanks layout. TeamRows and LobbyRow work out the starting places, while IsOutside and
 * Rise keep the surroundings clear of both places. The models above are shared parts, some of them
 * built from others.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;
using static Barnstorm.Content.Street;

namespace Barnstorm.Content;

/// <summary>
/// A tank depot on a dusty plain: two hangars and a raised gun park in the middle, with ramps up on either side, sandbag
/// walls and concrete blocks to hide behind, and each team's motor pool at its end. The lobby is a parade yard to the east.
/// </summary>
public sealed class MilitaryBase2() : TanksMap(MapID.MilitaryBase2, "Ironclad Depot")
{
    /// <summary>
    /// Half the field's side; the enclosure, the fence one unit inside it and the outer strewing
    /// all follow from it.
    /// </summary>
    private const double Half = 70;
    /// <summary>
    /// Y here is the world's z, as the calls to site.On show. The yard is 46 wide, so it covers x
    /// from 107 to 153, well clear of the field's edge at 70.
    /// </summary>
    private static readonly Xy LobbyCentre = (130, 0);

    private static readonly Paint Khaki2 = Khaki.Mixed(Sand, 0.4);

    /// <summary>
    /// A whole cylinder of radius 7 is laid along z with its axis at ground level, so the lower
    /// half is buried and an arch 7 high remains. The doors go on both ends but the star only on
    /// the negative z one.
    /// </summary>
    private static readonly Model Hangar = new(m =>
        m.Cylinder(7, 18, Tin.Mixed(Olive, 0.35), (0, 0, 0), (90, 0, 0), sides: 14)
            .Solid()
            .MirrorZ(end =>
                end.Cylinder(7.1, 0.3, Olive.Darker(0.2), (0, 0, 9), (90, 0, 0), sides: 14)
                    .Slab((5, 4.6, 0.2), Iron, (0, 2.3, 9.2))
                    .Repeat(4, (1.2, 0, 0), slat => slat.Slab((0.08, 4.4, 0.24), Charcoal, (-1.8, 2.3, 9.25)))
            )
            .Extrude(Outlines.Star(1), 0.1, White, (0, 5.4, -9.35))
    );

    /// <summary>
    /// The upper row has seven bags to the lower row's eight and starts 0.43 further in, half a
    /// bag's step, so the joints are staggered. The bags are not solid; one box blocks for the
    /// whole wall.
    /// </summary>
    private static readonly Model Sandbags = new(m =>
        m.Repeat(
                2,
                (0, 0.36, 0),
                (layer, row) =>
                    layer.Repeat(
                        8 - row,
                        (0.86, 0, 0),
                        bag => bag.Pillow((0.9, 0.38, 0.56), Burlap.Mixed(Khaki, 0.3), on: (-3 + row * 0.43, 0, 0), square: 0.35)
                    )
            )
            .Blocker((7, 1.2, 0.7), on: (0, 0, 0))
    );

    private static readonly Model Barrier = new(m =>
        m.Taper((3, 1.1, 0.8), (3, 0.3), Concrete.Lighter(0.1), on: (0, 0, 0), bevel: 0.06)
            .Solid()
            .Repeat(2, (1.4, 0, 0), stripe => stripe.Slab((0.4, 0.2, 0.82), Yellow, (-0.7, 0.75, 0), (0, 0, 30)))
    );

    /// <summary>
    /// Rails close three sides of the platform and leave the negative z side open. The legs lean
    /// inwards, from 1.4 at the foot to 1.1 under the floor.
    /// </summary>
    private static readonly Model Tower = new(m =>
        m.Corners(leg => leg.Rod((1.4, 0, 1.4), (1.1, 6, 1.1), 0.14, DarkWood).Solid())
            .Slab((3.2, 0.25, 3.2), Planks, on: (0, 6, 0))
            .Solid()
            .Mirror(rail => rail.Slab((0.12, 1, 3.2), Wood, on: (1.55, 6.25, 0)))
            .Slab((3.2, 1, 0.12), Wood, on: (0, 6.25, 1.55))
            .Taper((3.8, 1.2, 3.8), (0.4, 0.4), Olive.Darker(0.2), on: (0, 8.2, 0))
            .Corners(post => post.Rod((1.5, 7.2, 1.5), (1.5, 8.2, 1.5), 0.07, DarkWood))
            .Cylinder(0.25, 0.5, Iron, (0, 7.5, 1.3), (80, 0, 0))
    );

    /// <summary>
    /// The mound's top is 28 wide, so each ramp ends at x = 14 and height 2.4 to meet its edge; a
    /// change to the mound has to reach the ramps and everything placed at 2.4. Static fields are
    /// set from top to bottom, so Sandbags stays declared above this model that places it.
    /// </summary>
    private static readonly Model GunPark = new(m =>
        m.Taper((30, 2.4, 22), (28, 20), Dirt.Mixed(Khaki, 0.3), on: (0, 0, 0), bevel: 0.3)
            .Solid()
            .Slab((24, 0.06, 16), Concrete, on: (0, 2.4, 0))
            .Mirror(ramp => ramp.Ramp((21, 0, 0), (14, 2.4, 0), 8, Concrete.Darker(0.05)))
            .Place(Sandbags, (0, 2.4, 6.2))
            .Place(Sandbags, (0, 2.4, -6.2))
            .Mirror(s => s.Place(CrateStack, (7, 2.4, 0)))
            .Place(TeamColours.Banner(Olive), (0, 2.4, 0))
    );

    /// <summary>
    /// The yellow lines are 0.01 taller than the asphalt so that they show on top of it. The doors
    /// straddle the building's front face at z = -6, and their spacing of 7.5 centres four of them
    /// on the 30-wide wall.
    /// </summary>
    private static readonly Func<Paint, Model> MotorPool = Model.Family<Paint>(
        (m, team) =>
            m.Slab((30, 0.08, 12), Asphalt, on: (0, 0, 0))
                .Repeat(4, (7, 0, 0), bay => bay.Slab((0.25, 0.09, 10), Yellow, on: (-10.5, 0, 0)))
                .Box((30, 5, 4), Concrete.Mixed(team, 0.25), on: (0, 0, -8), bevel: 0.2)
                .Solid()
                .Slab((31, 0.4, 5), team.Darker(0.2), on: (0, 5, -8))
                .Repeat(4, (7.5, 0, 0), door => door.Slab((5, 3.8, 0.15), Iron, on: (-11.25, 0, -5.95)))
                .Mirror(end => end.Place(TeamColours.Banner(team), (13, 0, -5)))
    );

    /// <summary>
    /// The ribs are 0.06 wider than the box, so they stand out 0.03 on each side, and nine steps of
    /// 0.66 spread them evenly from -2.64 to 2.64.
    /// </summary>
    private static readonly Func<Paint, Model> Container = Model.Family<Paint>(
        (m, paint) =>
            m.Box((2.5, 2.6, 6), paint.Glossy(0.3), on: (0, 0, 0), bevel: 0.08)
                .Solid()
                .Repeat(9, (0, 0, 0.66), rib => rib.Slab((2.56, 2.4, 0.08), paint.Darker(0.15), on: (0, 0.1, -2.64)))
                .MirrorZ(end => end.Slab((2.3, 2.4, 0.06), paint.Darker(0.25), on: (0, 0.1, 3.0)))
                .Mirror(bar => bar.Rod((0.5, 0.3, 3.06), (0.5, 2.4, 3.06), 0.04, Iron, sides: 6))
    );

    private static readonly Model TankTrap = new(m =>
        m.Rod((-1, 0.05, -0.6), (1, 1.5, 0.6), 0.12, Iron, sides: 6)
            .Rod((1, 0.05, -0.6), (-1, 1.5, 0.6), 0.12, Iron, sides: 6)
            .Rod((0, 0.05, 1.1), (0, 1.5, -1.1), 0.12, Iron, sides: 6)
            .Blocker((1.6, 1.4, 1.6), on: (0, 0, 0))
    );

    private static readonly Model Berm = new(m =>
        m.Taper((12, 1.8, 3.4), (10, 1.2), Dirt.Mixed(Khaki, 0.4), on: (0, 0, 0), bevel: 0.3)
            .Solid()
            .Repeat(6, (1.8, 0, 0), tuft => tuft.Ball((0.5, 0.3, 0.5), Olive, (-4.5, 1.8, 0)))
    );

    /// <summary>
    /// The wall narrows from 3 to 2.6, so at height 1.5 its radius is about 2.74, and the slits are
    /// set at 2.78 to show on its surface.
    /// </summary>
    private static readonly Model Pillbox = new(m =>
        m.Cylinder(3, 2.3, Concrete.Darker(0.05), top: 2.6, sides: 8, on: (0, 0, 0), bevel: 0.15)
            .Solid()
            .Cylinder(2.7, 0.4, Concrete.Lighter(0.1), sides: 8, on: (0, 2.3, 0), bevel: 0.1)
            .Around(4, slit => slit.Slab((1.4, 0.3, 0.1), Black, (0, 1.5, 2.78)))
            .Cylinder(0.5, 0.6, Iron, on: (0, 2.7, 0))
    );

    /// <summary>
    /// The blockers begin at the slab's edges, 23 in x and 32 in z, and close the yard on all four
    /// sides to a height of 4. Nesting Mirror in MirrorZ turns one tower into four, one near each
    /// corner.
    /// </summary>
    private static readonly Model ParadeYard = new(m =>
        m.Slab((46, 0.1, 64), Concrete.Lighter(0.1), on: (0, 0, 0))
            .Repeat(3, (0, 0, 20), line => line.Slab((40, 0.11, 0.3), White, on: (0, 0, -20)))
            .Place(Flag(TeamColours.A), (-18, 0.1, -30))
            .Place(Flag(TeamColours.B), (-18, 0.1, 30))
            .Place(Hangar, (21, 0, 0), (0, 90, 0), 0.7)
            .Mirror(side => side.Blocker((1, 4, 64), on: (23.5, 0, 0)))
            .MirrorZ(side => side.Blocker((48, 4, 1), on: (0, 0, 32.5)))
            .Mirror(side => side.MirrorZ(corner => corner.Place(Tower, (20, 0.1, 29))))
    );

    public override (Xyz, Xyz) Postcard => ((-46, 34, -58), (0, 0, 0));

    protected override Mood Mood => Mood.Noon with { Sun = (50, 40) };

    protected override (MapPlan, TanksLayout) ComposeTanks(Site site)
    {
        site.Land(
                (600, 600),
                40,
                Rise,
                Sand.Mixed(Khaki, 0.5),
                at => Khaki2.Mixed(Dirt, 0.2 + 0.3 * NoiseField.Smooth(at.X / 25, at.Z / 25))
            )
            .Enclose((Half * 2, Half * 2))
            .BorderFence(
                Iron,
                (-Half + 1, -Half + 1),
                (Half - 1, -Half + 1),
                (Half - 1, Half - 1),
                (-Half + 1, Half - 1),
                (-Half + 1, -Half + 1)
            )
            .Road(8, Asphalt, [(0, -66), (0, -14)])
            .Road(8, Asphalt, [(0, 14), (0, 66)])
            .Road(7, Asphalt, [(-66, 0), (-22, 0)])
            .Road(7, Asphalt, [(22, 0), (66, 0)])
            .Put(GunPark, 0, 0)
            .Put(Hangar, -42, -22, 90)
            .Put(Hangar, 42, 22, 90)
            .Put(MotorPool(TeamColours.A), 0, -56)
            .Put(MotorPool(TeamColours.B), 0, 56, 180)
            .Put(Sign("IRONCLAD DEPOT", Olive, Cream), -40, -58);
        // Both x and z are multiplied by side, which gives each team the same cover after a half
        // turn: sandbags at (22, 30) are matched at (-22, -30). Only the colours of two containers
        // differ, which helps to tell the ends apart.
        foreach (var side in (int[])[1, -1])
        {
            site.Put(Sandbags, 22 * side, 30 * side, 20)
                .Put(Sandbags, -24 * side, 12 * side, 80)
                .Put(Sandbags, 50 * side, -8 * side, 90)
                .Put(Barrier, -12 * side, 26 * side)
                .Put(Barrier, 12 * side, 28 * side, 30)
                .Put(Barrier, 32 * side, -36 * side, 90)
                .Put(Barrier, -50 * side, 34 * side, 60)
                .Put(CrateStack, -38 * side, 40 * side, 15)
                .Put(CrateStack, 56 * side, 40 * side)
                .PutAll(Drum(Olive), (28 * side, -6 * side), (29.2 * side, -6.6 * side), (60 * side, -28 * side))
                .Put(Container(side > 0 ? Red : Blue), 30 * side, 8 * side)
                .Put(Container(side > 0 ? Orange : Teal), -14 * side, -34 * side, 90)
                .Put(Container(Yellow), -14 * side, -34 * side + 3, 84)
                .Put(Berm, 40 * side, -26 * side, 30)
                .Put(Pillbox, -38 * side, -10 * side)
                .PutAll(TankTrap, (16 * side, 12 * side), (-6 * side, 20 * side), (52 * side, 28 * side), (-28 * side, 52 * side))
                .Put(Tower, 64 * side, 64 * side)
                .Put(Tower, -64 * side, 64 * side);
        }
        // Inside the field, rocks and bushes stay on the flanks, away from the gun park and the
        // motor pools. The larger scatter goes through IsOutside, as its area of 360 also covers
        // the field and the lobby.
        site.Strew(
                40,
                [Wilds.Boulder(Sandstone), Wilds.Bush],
                (130, 130),
                where: at => Math.Abs(at.Z) < 40 && Math.Abs(at.X) > 30
            )
            .Strew(60, [Wilds.Pine, Wilds.Boulder(Sandstone)], (360, 360), where: IsOutside, scale: 1.6);
        site.Backdrop.Mesas(300, 50, Sandstone.Mixed(Rust, 0.2));

        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (-30, -40),
                (30, -44),
                (-55, -20),
                (55, -18),
                (-20, -24),
                (20, -22),
                (-50, 18),
                (50, -50),
                (-60, -50),
                (10, -36)
            ),
            TeamA = TeamRows(site, -44, 0),
            TeamB = TeamRows(site, 44, 180),
            Bonuses = site.Spots((-34, 0), (34, 0), (0, -30), (0, 30)),
            FixedBonuses = [(BonusType.Ammo, site.Spots((-26, -36))[0])],
            LootBoxes = site.Spots((-58, 0), (58, 0)),
            AllowsVehicles = false,
            MaxProps = 0,
        };
        // The second number of each food entry cycles through 5, 7 and 9 with its index. The
        // health bonus in the middle is raised by 2.45 because the gun park, 2.4 high, stands
        // there.
        var tanks = new TanksLayout
        {
            LobbyScenery = new Model().Place(ParadeYard, site.On(LobbyCentre.X, LobbyCentre.Y)),
            LobbyPvP = LobbyRow(site, 0),
            LobbyA = LobbyRow(site, -14),
            LobbyB = LobbyRow(site, 14),
            Foods =
            [
                .. site.SpotsOfBothHalves(
                        (-10, -18),
                        (10, -16),
                        (-30, -10),
                        (30, -14),
                        (-46, -36),
                        (46, -36),
                        (-8, -44),
                        (20, -50),
                        (-60, -6),
                        (60, 8),
                        (-22, -58),
                        (38, -8)
                    )
                    .Select((spot, i) => (spot, 5 + i % 3 * 2)),
            ],
            HealthBonuses = [new Spot(site.On(0, 0, 2.45), 0), .. site.Spots((-42, 0), (42, 0))],
        };
        return (plan, tanks);
    }

    /// <summary>Twenty places at one end, in two rows across the motor pool.</summary>
    private static Spot[] TeamRows(Site site, double z, double yaw)
    {
        // The sign of z puts the second row further from the middle at either end: -44 gives -50,
        // and 44 gives 50. At z = 0 the sign is zero and both rows would coincide. Places run from
        // x = -22.5 to 22.5 in steps of 5.
        double back = Math.Sign(z) * 6;
        return
        [
            .. Enumerable.Range(0, 10).Select(i => new Spot(site.On(-22.5 + i * 5, z), (float)yaw)),
            .. Enumerable.Range(0, 10).Select(i => new Spot(site.On(-22.5 + i * 5, z + back), (float)yaw)),
        ];
    }

    /// <summary>Ten places in a row across the parade yard.</summary>
    private static Spot[] LobbyRow(Site site, double x) =>
        [.. Enumerable.Range(0, 10).Select(i => new Spot(site.On(LobbyCentre.X + x, LobbyCentre.Y - 27 + i * 6), 270))];

    /// <summary>
    /// Accepts a point more than 8 beyond the field and more than 45 from the lobby's centre; the
    /// yard's corners are about 39 from it. So (100, 0) is refused for being only 30 from the
    /// lobby, while (0, -100) passes.
    /// </summary>
    private static bool IsOutside(Vector3 at) =>
        Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > Half + 8 && Vector2.Distance(new(at.X, at.Z), LobbyCentre.Vector) > 45;

    /// <summary>
    /// Ground height: level up to 175 on either axis so that the lobby, which ends at x = 153,
    /// stands on flat land as well as the field. The slope reaches its full, noise-varied height at
    /// 280.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(175, 280, Math.Max(Math.Abs(x), Math.Abs(z))) * (18 + 12 * NoiseField.Smooth(x / 50, z / 50));
}
