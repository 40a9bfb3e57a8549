/*
 * Builds rolling meadows around a central hill that carries a ring of stones, with water along z
 * -40 and 40. The static fields hold the models; Compose lays land and roads, stands the stones,
 * then adds the buildings, water, lamps, plan and plants. Rise makes the ground uneven, so Compose
 * asks site.On for the height of what it places straight into the scenery.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// Rolling meadows where the sun goes round every ten minutes: a ring of standing stones on the hill between the teams, an
/// observatory and a farm on either side, a brook with two footbridges, and stars when the sun has set.
/// </summary>
public sealed class GrassDayNight() : MapDesign(MapID.GrassDayNight, "Moonfield Hills", MapUse.Fighting | MapUse.Building)
{
    private const double HillHeight = 9;
    /// <summary>
    /// A spread and not an edge: 22 from the middle the hill is still 9 / e, about 3.3 high.
    /// </summary>
    private const double HillWidth = 22;

    private static readonly Model Standing = new(m =>
        m.Rock((0.9, 3.2, 0.6), Stone.Mixed(Slate, 0.3), (0, 1.4, 0), rough: 0.15).Solid()
    );

    private static readonly Model Lintel = new(m =>
        m.Place(Standing, (-1.2, 0, 0))
            .Place(Standing, (1.2, 0, 0))
            .Box((3.6, 0.6, 0.8), Stone.Mixed(Slate, 0.3), bevel: 0.2, on: (0, 4.4, 0))
            .Solid()
    );

    /// <summary>
    /// The drum stands on the house at 3.7 and ends at 4.9, where the dome starts. The rod's far
    /// end is about 6 from the dome's centre, so it sticks out 2 past the radius of 4.
    /// </summary>
    private static readonly Model Observatory = new(m =>
        m.Place(Houses.House((10, 10), 1, new(White.With(Surface.Concrete), Navy), floor: Tiles))
            .Cylinder(4.2, 1.2, White, sides: 16, on: (0, 3.7, 0))
            .Solid()
            .Dome(4, Silver.Glossy(0.6), (0, 4.9, 0), sides: 16)
            .Solid()
            .Slab((1.2, 0.2, 4.4), Charcoal, (0, 8.5, 0.6), (20, 0, 0))
            .Rod((0, 6, 0), (0, 9.6, 3.8), 0.45, Navy.Glossy(0.4), sides: 10)
    );

    private static readonly Model Barn = new(m =>
        m.Place(Houses.House((12, 10), 1, new(BarnBoards.Mixed(BarnRed, 0.4), White), RoofTiles.Darker(0.2)))
            .Place(BaleStack, (7.6, 0, -2))
            .Place(Bale, (7.4, 0, 2.4), (0, 70, 0))
    );

    private static readonly Model Footbridge = new(m => m.Bridge((0, 0.3, -5), (0, 0.3, 5), 2.4, Planks, DarkWood));

    public override (Xyz, Xyz) Postcard => ((-40, 22, -50), (0, 8, 0));

    protected override Mood Mood =>
        Mood.Sunset with
        {
            Sun = (40, 130),
            Zenith = 0x2F56A8,
            Horizon = 0xF0C49A,
            Ambient = 0x8C94B8,
            Bounce = 0x7E7868,
            Clouds = 0.35f,
            Fog = 0.0018f,
        };

    protected override MapPlan Compose(Site site)
    {
        site.Land((320, 320), 128, Rise, Grass, at => Grass.Mixed(Lime, 0.15 + 0.2 * NoiseField.Smooth(at.X / 40, at.Z / 40)))
            .Enclose((130, 130))
            .BorderFence(White, (-64, -64), (64, -64), (64, 64), (-64, 64), (-64, -64))
            .Road(4, Dirt.Lighter(0.1), [(0, -62), (2, -30), (-4, -12), (0, 0), (4, 12), (-2, 30), (0, 62)])
            .Road(3, Dirt.Lighter(0.1), [(-56, 10), (-30, 16), (-12, 4)])
            .Road(3, Dirt.Lighter(0.1), [(56, -10), (30, -16), (12, -4)]);
        // The ninth point closes the circle on the first, so Take(8) drops it and no two stones
        // share a place. Lintels and single stones alternate, which needs an even count. The point
        // is flat, so its Y is the ground's z; -0.2 sinks each stone a little into the slope.
        foreach (var (i, at) in Outlines.Arc(default, 7.5, 0, 360, 9).Select((at, i) => (i, at)).Take(8))
            site.Scenery.Place(
                i % 2 == 0 ? Lintel : Standing,
                site.On(at.X, at.Y, -0.2),
                (0, Math.Atan2(at.X, at.Y) * 180 / Math.PI + 90, 0)
            );
        site.With(root => WorldSecrets.MidnightCircle(root, site.On(0, 0), site.On(4.6, -3.6), 0));
        site.KeepClear(10, (0, 0))
            .Put(Observatory, -34, 22, 150)
            .Put(Barn, 34, -22, 330)
            .Put(Sign("MOONFIELD", Cream, Navy), 8, -40, 200)
            .PutAll(Wilds.Boulder(Stone), (-20, -30), (22, 34), (46, 40))
            .PutAll(Street.Bench, (-26, 12), (26, -12))
            .Put(Wilds.Oak, -40, -8, 0, 1.4)
            .Put(Wilds.Oak, 40, 8, 0, 1.4);
        site.Scenery.Place(Footbridge, site.On(-46, -40, -0.2), (0, 90, 0)).Place(Footbridge, site.On(46, 40, -0.2), (0, 90, 0));
        site.Water((300, 8), (0, -0.35, -40), 0x3AA8D8).Water((300, 8), (0, -0.35, 40), 0x3AA8D8);
        // The light is separate from the lamp's model, so both use the same point, with the light
        // 4.6 above the ground.
        foreach (var (x, z) in (Xy[])[(-34, 14), (34, -14), (-6, -48), (6, 48)])
            site.Put(StreetLamp, x, z).Lamp(site.On(x, z, 4.6), 12, 0xFFCF8A, 1.1);

        // Bonuses and boxes go through site.Spots and not with a written height of 0: at (0, 14)
        // the hill is about 6 high.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (-12, -22),
                (14, -26),
                (-30, -8),
                (30, -34),
                (-46, -20),
                (48, -48),
                (-22, -52),
                (20, -52),
                (-50, 10),
                (50, 20)
            ),
            TeamA = site.Team((0, 0, -56)),
            TeamB = site.Team((0, 0, 56, 180)),
            Bonuses = site.Spots((0, -14), (0, 14), (-40, 30), (40, -30)),
            FixedBonuses = [(BonusType.Ammo, site.Spots((-10, 8))[0]), (BonusType.LootGun, site.Spots((10, -8))[0])],
            LootBoxes = site.Spots((-52, -52), (52, 52)),
            DayAndNight = true,
        };
        // The second pass leaves out the middle strip within 18 and a band of 6 on either side of
        // each brook: z -38 is 2 from the brook and fails, z 30 is 10 away and passes.
        site.Strew(
                50,
                [Wilds.Oak, Wilds.Pine, Wilds.Maple],
                (320, 320),
                where: at => Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > 66,
                scale: 1.6
            )
            .Strew(24, [Wilds.Bush, Wilds.Oak], (124, 124), where: at => Math.Abs(at.Z) > 18 && Math.Abs(Math.Abs(at.Z) - 40) > 6)
            .Strew(700, Wilds.Meadow, (124, 124));
        site.Backdrop.Hills(300, 60, Grass.Plain());
        return plan;
    }

    private static double Rise(float x, float z)
    {
        var hill = HillHeight * Math.Exp(-(x * x + z * z) / (HillWidth * HillWidth));
        // The absolute value makes two brooks from one curve. It is 0.6 deep at z 40 and -40, and
        // 3 to the side about 0.22 is left.
        var brook = -0.6 * Math.Exp(-Math.Pow((Math.Abs(z) - 40) / 3, 2));
        // The outer hills start at 70, past the boundary at 65. The central hill never quite ends,
        // but at 56, where the teams start, it adds just 0.01, so height 0 fits there.
        return hill
            + brook
            + Maths.SmoothStep(70, 170, Math.Max(Math.Abs(x), Math.Abs(z))) * (16 + 10 * NoiseField.Smooth(x / 50, z / 50));
    }
}
