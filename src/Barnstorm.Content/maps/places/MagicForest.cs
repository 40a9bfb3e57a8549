/*
 * Lays out a capture map whose two camps mirror each other across the middle. Compose shapes the
 * land, roads and central mushrooms, calls ComposeHalf with side 1 and -1, adds the stone ring and
 * pool, and fills in the plan; the strewing of plants comes last, once the cleared areas are
 * known. PenFront ties together the hedges, gate lamps and lanterns of ComposeHalf and the glowing
 * barriers of Wards, while CaseLine ties the cases to the ground kept clear around them.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A clearing of giant glowing mushrooms at dusk, with a camp at either end. Each camp's cottages stand behind a hedge
/// whose gates the other team finds shut by a glowing ward; its case waits on a plinth in the yard in front.
/// </summary>
public sealed class MagicForest() : MapDesign(MapID.MagicForest, "Glowcap Hollow", MapUse.Fighting | MapUse.CaptureFlag)
{
    /// <summary>
    /// Distance from the middle to the front hedge. The side hedges are 24 long from here, so 45
    /// brings them to 69, right up to the border fence that closes the pen's back; another value
    /// would leave a gap or overshoot.
    /// </summary>
    private const double PenFront = 45;
    private const double CaseLine = 34;

    private static readonly Paint Moss = Grass.Mixed(Teal, 0.25);

    /// <summary>
    /// The stalk and the dome are solid, the rest is only for show. Spots alternate between two
    /// heights and cycle through three distances, so spot 0 sits at (6.9, 2.6) and spot 1 at (6.4,
    /// 3.0) in height and reach. The last disc closes the dome from below.
    /// </summary>
    private static readonly Func<Paint, Model> Mushroom = Model.Family<Paint>(
        (m, cap) =>
            m.Cylinder(0.9, 5.5, Cream.Mixed(Bone, 0.4), top: 0.65, sides: 10, on: 0)
                .Solid()
                .Cylinder(1.35, 0.4, Cream.Darker(0.1), top: 0.9, sides: 10, on: (0, 3.6, 0))
                .Dome((4.2, 2.4, 4.2), cap.Glossy(0.4).Glowing(0.25), (0, 5.2, 0), sides: 14)
                .Solid()
                .Around(7, (spot, i) => spot.Ball(0.45, White.Glowing(0.6), (0, 6.9 - i % 2 * 0.5, 2.6 + i % 3 * 0.4), sides: 6))
                .Cylinder(4.1, 0.3, cap.Darker(0.35), sides: 14, on: (0, 5, 0))
    );

    private static readonly Model Toadstool = new(m =>
        m.Cylinder(0.18, 0.7, Cream, top: 0.14, sides: 7, on: 0)
            .Dome((0.55, 0.35, 0.55), Red.Glowing(0.2), (0, 0.65, 0), sides: 9)
            .Around(4, spot => spot.Ball(0.07, White, (0, 0.88, 0.32), sides: 4))
    );

    private static readonly Func<Paint, Model> Cottage = Model.Family<Paint>(
        (m, team) =>
            m.Place(
                    Houses.House(
                        (9, 9),
                        1,
                        new(Plaster.Mixed(Cream, 0.4), DarkWood) { Shutters = team },
                        Leaves.Mixed(Moss, 0.4).With(Surface.Shingles)
                    )
                )
                .Place(TeamColours.Banner(team), (3.6, 0, -5.4))
    );

    /// <summary>
    /// The stars are 0.32 deep against the pane's 0.25, so they stand out on both faces. The pane
    /// is 5 wide to fill a gate, with a post just beyond each edge.
    /// </summary>
    private static readonly Func<Paint, Model> Ward = Model.Family<Paint>(
        (m, team) =>
            m.Box((5, 2.8, 0.25), team.Glowing(0.8).Glass(0.45), on: (0, 0, 0), bevel: 0.08)
                .Solid()
                .Mirror(post => post.Cylinder(0.3, 3.2, Palette.Stone, top: 0.22, sides: 6, on: (2.7, 0, 0)))
                .Mirror(rune => rune.Extrude(Outlines.Star(0.3), 0.32, team.Glowing(), (1.2, 1.6, 0)))
    );

    private static readonly Model StandingStone = new(m =>
        m.Rock((1.1, 2.4, 0.8), Palette.Stone.Mixed(Moss, 0.2), (0, 1.1, 0), rough: 0.25).Solid()
    );

    public override (Xyz, Xyz) Postcard => ((26, 16, -30), (-2, 3, 8));

    protected override Mood Mood =>
        Mood.Sunset with
        {
            Sun = (24, 300),
            SunColor = 0xFFC7A8,
            Zenith = 0x3B3A8E,
            Horizon = 0xE6A0C8,
            CloudColor = 0xF2C2E0,
            Ambient = 0xA7A0D0,
            Bounce = 0x6E8A6A,
            Fog = 0.004f,
        };

    protected override MapPlan Compose(Site site)
    {
        site.Land((600, 600), 40, Rise, Moss, at => Moss.Mixed(Leaves, 0.2 + 0.25 * NoiseField.Smooth(at.X / 20, at.Z / 20)))
            .Enclose((110, 140))
            .BorderFence(DarkWood, (-54, -69), (54, -69), (54, 69), (-54, 69), (-54, -69))
            .Road(4, Dirt.Mixed(Moss, 0.3), [(-10.5, -44), (-8, -30), (-18, -10), (-17, 10), (-8, 30), (-10.5, 44)])
            .Road(4, Dirt.Mixed(Moss, 0.3), [(10.5, -44), (8, -30), (18, -8), (17, 12), (8, 30), (10.5, 44)])
            .Road(3, Dirt.Mixed(Moss, 0.3), Outlines.Arc(default, 9.5, 0, 360, 16))
            .Put(Mushroom(Magenta), 0, 0)
            .Put(Mushroom(Cyan), -4.5, 5, 40, 0.7)
            .Put(Mushroom(Purple), 5, -4, 80, 0.8)
            .KeepClear(9, (0, 0));
        foreach (var side in (int[])[1, -1])
            ComposeHalf(site, side);
        for (int i = 0; i < 8; i++)
        {
            // Eight stones stand 45 degrees apart at radius 13, outside the ring road, whose outer
            // edge is at 11. The 0.3 radians turn the ring off the axes, putting the first stone
            // near (12.4, 3.8).
            var angle = i * Math.PI / 4 + 0.3;
            site.Put(StandingStone, 13 * Math.Cos(angle), 13 * Math.Sin(angle), i * 47);
        }

        // All of these stay within 40 of the middle line, short of the hedges at 45, so nobody
        // spawns inside a pen.
        Xy[] spawns = [(-20, 14), (20, 10), (-30, 24), (28, 26), (-8, 20), (10, 22), (-38, 8), (38, 6), (-24, 38), (26, 40)];
        // The pool and its cleared circle repeat the same coordinates and must move together.
        site.With(root => WorldSecrets.GreenPool(root, site.On(-27, -6))).KeepClear(6, (-27, -6));
        // SunAngles repeats the Sun pair set in Mood, so a change to one belongs in the other. The
        // wards are handed over with the cases and are not part of the fixed scenery.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(spawns),
            TeamA = site.Team((0, 0, -56)),
            TeamB = site.Team((0, 0, 56, 180)),
            Bonuses = [(-22, 0, 0), (22, 0, 0), (0, 0, 20), (0, 0, -20)],
            FixedBonuses = [(BonusType.Ammo, (-9, 0, -9)), (BonusType.LootGun, (9, 0, 9))],
            LootBoxes = site.Spots((-32, -14), (32, 14), (-16, 28), (16, -28)),
            Cases = new((0, 0, -CaseLine), (0, 0, CaseLine, 180), (Wards(TeamColours.A, -1), Wards(TeamColours.B, 1))),
            SunAngles = (24, 300),
        };
        // Trees grow only beyond the fence at 54 and 69, and Pine is listed twice to weight the
        // mix towards it. The other filters keep toadstools and bushes off the central ring.
        site.Strew(
                60,
                [Wilds.Pine, Wilds.Pine, Wilds.Oak],
                (260, 300),
                where: at => Math.Abs(at.X) > 56 || Math.Abs(at.Z) > 72,
                scale: 1.6
            )
            .Strew(26, [Toadstool], (100, 130), where: at => at.Length() > 10)
            .Strew(22, [Wilds.Bush], (100, 120), where: at => Math.Abs(at.Z) < 30 && at.Length() > 12)
            .Strew(400, Wilds.Meadow, (104, 134));
        site.Backdrop.Mountains(320, 70, Moss.Darker(0.3).Plain());
        return plan;
    }

    /// <summary>A camp: two cottages in a hedged pen with two gates, a glade in front with the case, and cover toward the middle.</summary>
    private static void ComposeHalf(Site site, int side)
    {
        var team = side < 0 ? TeamColours.A : TeamColours.B;
        // The half turn makes camp B's cottages mirror camp A's, with the banner side away from
        // the middle in both.
        double yaw = side < 0 ? 0 : 180;
        site.Put(Cottage(team), -14, 61 * side, yaw)
            .Put(Cottage(team), 14, 61 * side, yaw)
            .Put(Mushroom(side < 0 ? Lime : Orange), -30, 40 * side, 30, 0.75)
            .Put(Mushroom(side < 0 ? Cyan : Pink), 31, 43 * side, 200, 0.85)
            .Put(Mushroom(Purple), -36, 14 * side, 10, 0.6)
            .Put(Mushroom(Magenta), 37, 18 * side, 120, 0.65)
            .Put(CrateStack, -8, 24 * side, 20)
            .Put(CrateStack, 10, 27 * side, -15)
            .PutAll(Street.Cask, (-11, 30 * side), (12, 33 * side))
            .Put(Log, -25, 22 * side, 70)
            .Put(Log, 27, 8 * side, 110)
            .Put(Log, 0, 16 * side, 0)
            .Put(Mushroom(Lilac), -44, 30 * side, 70, 0.55)
            .Put(Mushroom(Yellow), 44, 34 * side, 10, 0.5)
            .Put(Wilds.Boulder(Palette.Stone), -18, 30 * side, 40)
            .Put(Wilds.Boulder(Palette.Stone), 20, 31 * side, 160)
            .KeepClear(6, (0, CaseLine * side))
            .KeepClear(4, (-10.5, PenFront * side), (10.5, PenFront * side));
        // The middle hedge ends at x = 7.75 and the outer ones begin at 13, which leaves a gate of
        // 5.25 on each side, centred close to the 10.5 used for roads, lamps and wards. Changing a
        // hedge's width moves the gate away from them.
        site.Scenery.Slab((15.5, 2.4, 1.2), Hedge, on: (0, 0, PenFront * side))
            .Solid()
            .Mirror(hedge => hedge.Slab((9, 2.4, 1.2), Hedge, on: (17.5, 0, PenFront * side)).Solid())
            .Mirror(hedge => hedge.Slab((1.2, 2.4, 24), Hedge, on: (22.4, 0, (PenFront + 12) * side)).Solid());
        site.Lamp((-10.5, 3.2, PenFront * side), 9, 0xC9A8FF).Lamp((10.5, 3.2, PenFront * side), 9, 0xC9A8FF);
        // Subtracting side * 1.2 always steps towards the middle: 43.8 for side 1 and -43.8 for
        // side -1, just in front of the hedge.
        site.Decoration.Mirror(post => post.Place(Lantern, (8, 0, PenFront * side - side * 1.2)));
    }

    /// <summary>A fallen trunk, mossy on top, that a rooster can hide behind.</summary>
    private static readonly Model Log = new(m =>
        m.Capsule((-4, 0.7, 0), (4, 0.7, 0), 0.7, Bark, sides: 9)
            .Solid()
            .Box((6.5, 0.25, 0.9), Moss.Darker(0.1), (0, 1.35, 0), bevel: 0.1)
            .Place(Toadstool, (2.4, 1.3, 0.3))
            .Place(Toadstool, (-1.8, 1.3, -0.2), scale: 0.7)
    );

    private static readonly Model Lantern = new(m =>
        m.Cylinder(0.1, 3, DarkWood, sides: 6, on: 0)
            .Beam((0, 2.9, 0), (0.6, 2.9, 0), 0.08, DarkWood)
            .Box((0.34, 0.44, 0.34), Lamplight.Glowing(), (0.6, 2.55, 0), bevel: 0.05)
    );

    /// <summary>The wards across a pen's two gates; they stand only for the other team.</summary>
    private static Model Wards(Paint team, int side) =>
        new(m => m.Mirror(gate => gate.Place(Ward(team), (10.5, 0, PenFront * side))));

    /// <summary>
    /// Ground height: flat across the field, then climbing to full height at 150. Taking 14 off z
    /// allows for the longer field, so the slope starts at 60 in x but 74 in z, beyond the fence
    /// either way. At x = 105, z = 0 it is half of the noise-varied height.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(60, 150, Math.Max(Math.Abs(x), Math.Abs(z) - 14)) * (12 + 8 * NoiseField.Smooth(x / 40, z / 40));
}
