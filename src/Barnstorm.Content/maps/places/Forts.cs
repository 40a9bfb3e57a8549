/*
 * Builds two matching castles on either side of a river along z 0, with bridges at x -32, 0 and
 * 32. Turret, Castle and Tent make models from a colour, and Castle places its own turrets.
 * Compose lays the land and bridges, loops over both sides to set a castle with its paths and
 * props, makes the plan and strews the trees. Castles are modelled with the gate towards -z, and
 * the one at negative z is turned round so the gates face each other.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Two castles face each other across a river, with three bridges and a ford between them.</summary>
public sealed class Forts()
    : MapDesign(MapID.Forts, "Twin Keeps", MapUse.Fighting | MapUse.Building | MapUse.Duel | MapUse.CaptureFlag)
{
    /// <summary>
    /// The keep is 6 deep and centred on z 1, so KeepFront is 1 - 3 = -2, the outer face of its
    /// front wall. Banners hang at KeepFront - Hanging / 2 = -2.05: being 0.1 thick, they touch the
    /// wall without sinking into it.
    /// </summary>
    private const double Rampart = 5,
        KeepDepth = 6,
        KeepFront = 1 - KeepDepth / 2,
        HallHeight = 4,
        Hanging = 0.1;

    private static readonly Paint Limestone = Masonry.Mixed(Cream, 0.55);
    private static readonly WallStyle Curtain = new(Limestone, Slate, 1);

    /// <summary>
    /// The keep is a hall with a timber ceiling, entered under its banners from the gate and left by a door to one side at
    /// the back, so that no line of fire runs through both castles. The windows above belong to a loft.
    /// </summary>
    private static readonly WallStyle Keep = new(Limestone.Lighter(0.12), Limestone.Darker(0.15), 0.8);

    /// <summary>
    /// A flat side of this ten-sided shaft is 2.8 times the cosine of 18 degrees, or 2.66, from the
    /// axis, which is the distance given to the slits.
    /// </summary>
    private static readonly Func<Paint, Model> Turret = Model.Family<Paint>(
        (m, team) =>
            m.Cylinder(2.8, 9, Limestone, sides: 10, on: (0, 0, 0))
                .Solid()
                .Cylinder(2.9, 1.2, Limestone.Lighter(), top: 3.4, sides: 10, on: (0, 8.4, 0))
                .Cone(3.9, 5.5, team.With(Surface.Shingles), sides: 10, on: (0, 9.6, 0))
                .Solid()
                .Around(5, slit => slit.Slab((0.4, 1.3, 0.3), Charcoal, (0, 6.8, 2.66)))
                .Place(Street.Flag(team), (0, 14, 0), scale: 0.7)
    );

    /// <summary>
    /// Wall patterns begin at the -z side, with the gate. The walkway slab is centred at Rampart -
    /// 0.19 and 0.4 thick, so its top is 5.01, level with the stairs, which arrive at its inner
    /// edge, z -9.4. The keep's room is sized less its wall thickness, because walls stand half
    /// inside and half outside the room's line: 5.2 + 0.8 = 6. Its windows are 6.1 deep and so show
    /// 0.05 through front and back.
    /// </summary>
    private static readonly Func<Paint, Model> Castle = Model.Family<Paint>(
        (m, team) =>
            m.Decal((36, 26), Cobbles.Mixed(Tan, 0.45), (0, 0.03, 0))
                .Rug((3.4, 10), team, Gold, (0, 0, -7.2))
                .Room((36, Rampart, 26), Curtain, ("####G####", "####D##", "#", "##D####"))
                .Corners(corner => corner.Place(Turret(team), (18, 0, 13)))
                .Slab((33, 0.4, 3.2), Planks, (0, Rampart - 0.19, -11))
                .Solid()
                .Repeat(
                    11,
                    (2.8, 0, 0),
                    merlon => merlon.Slab((1.5, 1.4, 0.7), Limestone.Lighter(0.1), on: (-14, Rampart, -13.2)).Solid()
                )
                .Mirror(side =>
                    side.Flight((12, 0, -1.4), (12, Rampart, -9.4), 2.4, Limestone)
                        .Repeat(
                            7,
                            (0, 0, 2.8),
                            merlon => merlon.Slab((0.7, 1.4, 1.5), Limestone.Lighter(0.1), on: (18.2, Rampart, -8.4)).Solid()
                        )
                        .Extrude([(-1, 0), (1, 0), (1, -2.8), (0, -3.6), (-1, -2.8)], 0.1, team, (5.5, 4.8, -13.56))
                        .Extrude(Outlines.Star(0.65), 0.1, Gold, (5.5, 3.3, -13.62))
                        .Place(Street.Cannon, (7, Rampart, -11.4), (0, 180, 0))
                        .Place(CrateStack, (8, 0, -6))
                        .Place(Street.Stall(team), (10.5, 0, 11))
                        .Place(Street.Cask, (13.2, 0, 11.4))
                        .Place(Wilds.Cherry, (9, 0, 2))
                        .Place(Bale, (16.4, 0, -2), (0, 90, 0))
                        .Extrude(
                            [(-0.8, 0), (0.8, 0), (0.8, -3.4), (0, -4.2), (-0.8, -3.4)],
                            Hanging,
                            team,
                            (3.5, 6, KeepFront - Hanging / 2)
                        )
                        .Extrude(Outlines.Star(0.55), Hanging * 2, Gold, (3.5, 4.4, KeepFront - Hanging / 2))
                        .Bunting((5.5, 7, 4), (16, 7, 11.4))
                        .Bunting((5.5, 7, -2), (16, 7.6, -11.4))
                )
                .Room((11 - Keep.Thickness, 11, KeepDepth - Keep.Thickness), Keep, ("#D#", "#", "D##", "#"), (0, 0, 1))
                .Slab((11 - Keep.Thickness * 2, 0.3, KeepDepth - Keep.Thickness * 2), Planks, on: (0, HallHeight, 1))
                .Solid()
                .GableRoof((10.6, 5.6), 4.4, new(Limestone.Lighter(0.12), Slate), team.With(Surface.Shingles), (0, 11, 1))
                .Repeat(3, (3.2, 0, 0), window => window.Extrude(Outlines.Archway(1.1, 2.2), 6.1, Pane, (-3.2, 7, 1)))
    );

    /// <summary>
    /// Ten single-sided panels of 36 degrees close the full circle. The count must stay even, or
    /// two panels of one colour meet at the seam.
    /// </summary>
    private static readonly Func<Paint, Model> Tent = Model.Family<Paint>(
        (m, cloth) =>
            m.Around(
                    10,
                    (panel, i) => panel.Lathe([(2.2, 0), (2, 2), (2.3, 2), (0, 4)], i % 2 == 0 ? cloth : Cream, sides: 1, arc: 36)
                )
                .Blocker((3.3, 3, 3.3), on: (0, 0, 0))
                .Place(Street.Flag(cloth), (0, 3.4, 0), scale: 0.35)
    );

    public override (Xyz, Xyz) Postcard => ((30, 12, -14), (-2, 6, 36));

    protected override Mood Mood => Mood.Morning with { Sun = (40, 290), Clouds = 0.6f };

    protected override MapPlan Compose(Site site)
    {
        // Water reaches 11 from the middle, past the point where the banks begin to dip at 10, so
        // the ground hides its edge. Sand blends in as the ground falls from 0 to -1, which
        // colours the river bed.
        site.Land(
                (320, 320),
                64,
                Rise,
                Grass,
                at =>
                    Grass
                        .Mixed(Forest, 0.25 + 0.2 * NoiseField.Smooth(at.X / 20, at.Z / 20))
                        .Mixed(Sand, Maths.SmoothStep(0, -1, at.Y))
            )
            .Water((320, 22), (0, -0.6, 0))
            .Enclose((110, 136))
            .KeepClear(11, (-160, 0), (160, 0));
        site.Backdrop.Mountains(210, 120, Slate.Fading(White));
        // MirrorZ makes the other bank's half. The main bridge's ramps end at z 3 and -3, so the
        // flat span between them is added once, outside the mirror. The side bridges need no such
        // span: their halves meet at z 0.
        site.Scenery.MirrorZ(half =>
                half.Bridge((0, 0, 11), (0, 1.4, 3), 6, Cobbles, Limestone)
                    .Mirror(side =>
                        side.Bridge((32, 0, 11), (32, 0.8, 0), 3, Planks, DarkWood)
                            .Slab((0.4, 2.6, 0.4), DarkWood, on: (33.4, -2, 0.3))
                    )
                    .Box((6, 3, 1.4), Limestone, on: (0, -1.9, 3))
            )
            .Bridge((0, 1.4, -3), (0, 1.4, 3), 6, Cobbles, Limestone);
        // Side 1 is team B and -1 is team A, as in the plan below. The outer paths end at the
        // castle's side doors: a door is the fifth of seven cells on a 26 long wall, 3.7 past the
        // middle, so 44 + 3.7 = 47.7.
        foreach (var (side, team) in ((int, Paint)[])[(1, TeamColours.B), (-1, TeamColours.A)])
        {
            site.Put(Castle(team), 0, 44 * side, side > 0 ? 0 : 180)
                .Road(4.5, Dirt, [(0, 11 * side), (-1, 20 * side), (0, 31 * side)])
                .Road(2.5, Dirt, [(32, 11 * side), (30, 34 * side), (18.5, 47.7 * side)])
                .Road(2.5, Dirt, [(-32, 11 * side), (-30, 34 * side), (-18.5, 47.7 * side)])
                .Put(Tent(team), 19 * side, 20 * side)
                .Put(Tent(Amber), -41 * side, 24 * side)
                .Put(Street.Wagon, -13 * side, 19 * side, 70)
                .Put(BaleStack, 8 * side, 15 * side)
                .Put(Wilds.Boulder(Stone), -24 * side, 14 * side, 0, 1.6)
                .Put(Wilds.Boulder(Stone), 38 * side, 15 * side, 60, 1.4);
        }

        // Heights here follow the models: z 33 is 44 - 11, the walkway over the gate, while 1.4
        // and 0.8 are the tops of the bridges.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (15, 46),
                (-15, 46),
                (4, 37),
                (25, 38),
                (-26, 42),
                (42, 30),
                (-44, 32),
                (12, 25),
                (-22, 24),
                (46, 14)
            ),
            TeamA = site.Team((0, 0, -52)),
            TeamB = site.Team((0, 0, 52, 180)),
            Bonuses = [(0, Rampart, 33), (0, Rampart, -33), (-32, 0.8, 0)],
            FixedBonuses = [(BonusType.Ammo, (0, 1.4, 0)), (BonusType.LootGun, (32, 0.8, 0))],
            LootBoxes = site.Spots((-8, 24), (8, -24), (44, 20), (-44, -20)),
        };
        site.Strew(
                130,
                [Wilds.Pine, Wilds.Pine, Wilds.Maple],
                (190, 210),
                where: at => Math.Abs(at.X) > 48 || Math.Abs(at.Z) > 63,
                scale: 1.6
            )
            .Strew(400, Wilds.Meadow, (110, 130));
        return plan;
    }

    private static double Rise(float x, float z)
    {
        // Hills start outside 55 by 68, the boundary's half size. The second factor keeps them
        // away from the river, so the valley stays open at both ends: at (95, 0) the first factor
        // is 1 and the second 0, which leaves only the bed at -1.5.
        var valleySide =
            Maths.SmoothStep(0, 40, Math.Max(Math.Abs(x) - 55, Math.Abs(z) - 68)) * Maths.SmoothStep(10, 40, Math.Abs(z));
        return valleySide * (18 + 8 * NoiseField.Smooth(x / 30, z / 30)) - 1.5 * Maths.SmoothStep(10, 4, Math.Abs(z));
    }
}
