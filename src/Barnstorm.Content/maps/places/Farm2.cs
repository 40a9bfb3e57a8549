/*
 * Builds a farmyard for team play: a barn at each end in its team's colour, a farmhouse to the
 * west and a windmill to the east. The static fields hold the models; Compose lays the land, roads
 * and landmarks, calls ComposeHalf once for each half, takes the spots for the plan, then strews
 * trees and plants and adds the far hills. Rise keeps the play area level, so many positions are
 * written with fixed heights.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A farmyard between two barns. The routes are the open yard, the orchard to the west and the cornfield under the windmill.</summary>
public sealed class Farm2()
    : MapDesign(MapID.Farm2, "Sunny Side Farm", MapUse.Fighting | MapUse.Building | MapUse.BattleRoyale | MapUse.CaptureFlag)
{
    /// <summary>
    /// Gives a barn for a team colour, which shows on the roof only. The upper room sits on the
    /// lower one at 4.2 and the roof at 4.2 + 3 = 7.2. The loft covers just the front, z -6.9 to
    /// -2.5, and the stairs arrive at its open edge; the railing stops at x 5 to let them through,
    /// as they take up 5.3 to 7.1.
    /// </summary>
    private static readonly Func<Paint, Model> Barn = Model.Family<Paint>(
        (m, team) =>
        {
            var style = new WallStyle(BarnBoards, White);
            m.Decal((15, 14), Hay.Darker(0.12), (0, 0.09, 0))
                .Room((15, 4.2, 14), style, ("#GG#", "WD#W", "D##D", "W#DW"))
                .Room((15, 3, 14), style, ("#W#", "#W#", "#W#", "#W#"), (0, 4.2, 0))
                .GableRoof((15, 14), 5, style, team.Darker().With(Surface.Shingles), (0, 7.2, 0))
                .Deck((14.6, 4.4), (0, 4.2, -4.7), Planks, DarkWood)
                .Flight((6.2, 0, 3.6), (6.2, 4.2, -2.5), 1.8, Wood)
                .Railing((-7, 4.2, -2.6), (5, 4.2, -2.6), Wood)
                .Place(BaleStack, (-1, 0, 3))
                .Place(Bale, (-5, 4.2, -5), (0, 70, 0))
                .Cylinder(1, 0.6, White, (0, 9, -7), (90, 0, 0))
                .Cylinder(0.8, 0.66, Pane, (0, 9, -7), (90, 0, 0))
                .Mirror(door => door.At((5.5, 1.8, -7.34), BarnDoor));
        }
    );

    private static readonly Model Silo = new(m =>
        m.Cylinder(3, 13, Tin, on: (0, 0, 0))
            .Solid()
            .Dome(3.2, Red.Glossy(0.5), (0, 13, 0))
            .Solid()
            .Repeat(3, (0, 4, 0), hoop => hoop.Cylinder(3.08, 0.25, Slate, (0, 3, 0)))
    );

    /// <summary>
    /// Each stage stands on the one below: base to 3, deck to 3.3, tower to 12.3, then the cap. The
    /// stairs end at z 5.5, inside the deck's radius of 6. The axle's end at (-3.7, 11.4, 0) is
    /// where Compose hangs the sails, at 34 - 3.7 = 30.3, so move them together.
    /// </summary>
    private static readonly Model Mill = new(m =>
        m.Cylinder(4, 3, Masonry, top: 3.7, sides: 8, on: (0, 0, 0))
            .Solid()
            .Cylinder(6, 0.3, Planks, sides: 8, on: (0, 3, 0))
            .Solid()
            .Cylinder(3.4, 9, Plaster.Faceted(), top: 2.3, sides: 8, on: (0, 3.3, 0))
            .Solid()
            .Cone(3.1, 3.4, RoofTiles, sides: 8, on: (0, 12.3, 0))
            .Solid()
            .Around(4, side => side.Box((1, 1.4, 0.5), Pane, (0, 8, 2.6), (-7, 0, 0)))
            .Rod((0, 11.4, 0), (-3.7, 11.4, 0), 0.3, DarkWood)
            .MirrorZ(stairs => stairs.Flight((0, 0, 11), (0, 3.32, 5.5), 2.2, Wood))
    );

    /// <summary>
    /// Modelled lying flat, because Around turns about the upright axis; Compose tips the wheel by
    /// 90 degrees to face the yard and spins it.
    /// </summary>
    private static readonly Model Sails = new(m =>
        m.Ball(0.55, Red)
            .Around(
                4,
                arm =>
                    arm.Slab((0.24, 0.24, 7), DarkWood, (0, 0, 3.5))
                        .Slab((1.7, 0.08, 5.2), Cream.With(Surface.Cloth), (0.9, 0, 4.3))
                        .Repeat(4, (0, 0, 1.7), lath => lath.Slab((1.9, 0.16, 0.12), Wood, (0.9, 0, 1.75)))
            )
    );

    private static readonly Model Corn = new(m =>
        m.Rod((0, 0, 0), (0, 2.1, 0), 0.05, Lime.Darker(0.1), end: 0.02, sides: 3)
            .Around(
                3,
                (leaf, i) =>
                    leaf.Sheet(
                        [
                            (0, 0.6 + i * 0.35, 0),
                            (0.14, 1.1 + i * 0.35, 0.35),
                            (0, 1 + i * 0.35, 0.8),
                            (-0.14, 1.1 + i * 0.35, 0.35),
                        ],
                        Green
                    )
            )
            .Rod((0, 1.2, 0), (0.16, 1.65, 0), 0.09, Yellow, end: 0.04, sides: 4)
    );

    private static readonly Model AppleTree = new(m =>
        m.Place(Wilds.Oak).Around(6, (bough, i) => bough.Ball(0.17, Red, (0, 3.5 + i % 3 * 0.5, 2.05), sides: 4))
    );

    private static readonly Model Coop = new(m =>
        m.Deck((3.4, 3), (0, 0.9, 0), Planks, DarkWood)
            .Box((3, 1.7, 2.6), Yellow.With(Surface.Boards), on: (0, 0.9, 0))
            .Solid()
            .GableRoof((2.8, 2.4), 1.1, new(Yellow, White, 0.2), RoofTiles, (0, 2.6, 0))
            .Extrude(Outlines.Archway(0.9, 1.2), 0.1, Chocolate, (0, 0.9, -1.3))
            .Ramp((0, 0, -3.4), (0, 0.9, -1.5), 1, PaleWood)
    );

    private static readonly Model Farmhouse = Houses.House(
        (10, 10),
        2,
        new(Cream.With(Surface.Planks), White) { Shutters = Teal },
        RoofTiles
    );

    public override (Xyz, Xyz) Postcard => ((-20, 13, -18), (12, 3, 18));

    protected override Mood Mood => Mood.Noon with { Sun = (44, 55) };

    protected override MapPlan Compose(Site site)
    {
        site.Land((600, 600), 40, Rise, Grass, at => Grass.Mixed(Hay, 0.14 + 0.18 * NoiseField.Smooth(at.X / 30, at.Z / 30)))
            .Enclose((140, 140))
            .BorderFence(White, (-69, -69), (69, -69), (69, 69), (-69, 69), (-69, -69))
            .Road(5, Dirt, [(0, -24), (1, -8), (-1, 8), (0, 24)])
            .Road(4, Dirt, [(-30, 0), (-12, 1), (12, -1), (27, 0)])
            .Road(6, Dirt, Outlines.Arc(default, 58, 0, 360, 12))
            .Put(Barn(TeamColours.B), 0, 31)
            .Put(Barn(TeamColours.A), 0, -31, 180)
            .Put(Farmhouse, -35, 0, 270)
            .Put(Mill, 34, 0)
            .Spinning(Sails, (30.3, 11.4, 0), (0, 0, 90), (0, 25, 0))
            .Put(Silo, 13, 35)
            .Put(Silo, -13, -35)
            .Put(Sign("SUNNY SIDE", Cream, BarnRed), -22, 7, 270)
            .KeepClear(20, (0, 0));
        // Only z is multiplied by the side, so both halves keep the orchard in the west and the
        // corn in the east.
        foreach (var side in (int[])[1, -1])
            ComposeHalf(site, side);

        Xy[] spawns = [(-19, 12), (20, 9), (-3, 30), (-28, 25), (-45, 12), (-16, 40), (24, 38), (45, 13), (10, 21), (-39, 31)];
        // The heights must match the models: 4.2 at z 26 is the barn loft, and (39, 3.3, 0) is the
        // mill's deck, 5 out from its middle and clear of the tower.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(spawns),
            TeamA = site.Team((0, 0, -48)),
            TeamB = site.Team((0, 0, 48, 180)),
            Bonuses = [(0, 4.2, 26), (0, 4.2, -26), (-24, 0, 30), (24, 0, -14)],
            FixedBonuses = [(BonusType.Ammo, (39, 3.3, 0)), (BonusType.LootGun, (-35, 0.1, 0))],
            LootBoxes = site.Spots((-22, -8), (23, 5), (10, 27), (-10, -27)),
        };

        // The test is a circle while the fence is a square, so trees stay off the ring road, which
        // ends at 61, but may grow in the fenced corners: (60, 60) is 85 out.
        site.Strew(70, [Wilds.Oak, Wilds.Oak, Wilds.Pine, Wilds.Maple], (230, 230), where: at => at.Length() > 65, scale: 1.5)
            .Strew(30, [Wilds.Bush], (130, 130))
            .Strew(500, Wilds.Meadow, (130, 130));
        site.Backdrop.Hills(300, 60, Grass.Plain());
        return plan;
    }

    /// <summary>What lies between the middle and one team's end.</summary>
    private static void ComposeHalf(Site site, int side)
    {
        // The coop's heading is mirrored along with its place: 180 - 330 = -150, which is 210, so
        // its ramp points the matching way in each half.
        site.Put(BaleStack, -9, 18 * side, 8)
            .Put(BaleStack, 17.5, 13 * side, 70)
            .Put(Bale, 7, 17 * side, -20)
            .Put(CrateStack, -17, 5 * side)
            .Put(CrateStack, 44, 20 * side, 40)
            .PutAll(Drum(Red), (9.5, 24 * side), (10.5, 24.6 * side))
            .Put(Coop, -17, 23 * side, side > 0 ? 330 : 210)
            .PutAll(
                AppleTree,
                (-25, 17 * side),
                (-33, 19 * side),
                (-42, 20 * side),
                (-24, 35 * side),
                (-33, 30 * side),
                (-46, 27 * side)
            )
            .Fence(Wood, (21, 17 * side), (21, 33 * side), (37, 33 * side))
            .KeepClear(9, (30, 24 * side));
        // Four beds 3.6 apart, from z 19 to 29.8, hold 11 stalks each from x 23.8 to 36.3, inside
        // the bed's 23 to 37. The stalks start at 0.1, within the 0.2 high soil, so no gap shows
        // under them.
        site.Scenery.Repeat(
            4,
            (0, 0, 3.6 * side),
            furrow =>
                furrow
                    .Taper((14, 0.2, 1.6), (13.6, 0.9), Dirt.Darker(0.2), bevel: 0, on: (30, 0, 19 * side))
                    .Repeat(
                        11,
                        (1.25, 0, 0),
                        stalk =>
                            stalk.Place(Corn, (23.8, 0.1, 19 * side), (0, stalk.Between(0, 360), 0), stalk.Between(0.9, 1.15))
                    )
        );
    }

    private static void BarnDoor(Model door) =>
        door.Slab((3.2, 3.5, 0.14), Planks)
            .Mirror(brace => brace.Beam((-1.5, -1.6, -0.08), (1.5, 1.6, -0.08), 0.08, White, 0.25));

    /// <summary>
    /// Zero until 76 on the longer axis, past the boundary at 70, then at full strength from 170.
    /// If it started further in, the fixed heights in Compose would no longer fit the ground.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(76, 170, Math.Max(Math.Abs(x), Math.Abs(z))) * (13 + 10 * NoiseField.Smooth(x / 50, z / 50));
}
