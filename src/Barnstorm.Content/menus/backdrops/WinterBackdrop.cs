/*
 * Describes the snowy night scene and hands it to MenuStage.Backdrop as a Template. The small
 * models come first, Scenery arranges them on the shared land, and the Template adds what a static
 * model cannot hold: falling snow, chimney smoke and lights. CabinSpot and Lamps are read by both
 * Scenery and the Template, so lights and smoke follow when those spots move. The fields are
 * ordered so that each stands above those that use it, because static fields are set in textual
 * order.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A log cabin in the snow, by night.</summary>
internal static class WinterBackdrop
{
    /// <summary>
    /// Hills and Seed go to Land and to both Plant calls, which keeps the pines on the ground they
    /// were measured against.
    /// </summary>
    private const double Hills = 24;
    private const int Seed = 7;

    private static readonly Xyz CabinSpot = (-6.5, 0, 17);
    /// <summary>
    /// Feet of the street lamps, at y = 0 on the flat part of the land.
    /// </summary>
    private static readonly Xyz[] Lamps = [(-2.3, 0, 0.9), (7, 0, 0.4)];
    private static readonly Paint[] Bulbs = [Red, Yellow, Lime, Cyan, Pink];

    /// <summary>
    /// Three tiers, each 1.15 higher and narrower than the last: the green radius goes 1.6, 1.18,
    /// 0.76. The snow cone starts higher but is slightly wider than the green one at that height,
    /// so it covers the upper part and leaves a green hem.
    /// </summary>
    private static readonly Model Pine = new(m =>
        m.Cylinder(0.22, 1, Bark, on: (0, 0, 0), sides: 5)
            .Repeat(
                3,
                (0, 1.15, 0),
                (tier, i) =>
                    tier.Cone(1.6 - i * 0.42, 2, Forest.Faceted(), on: (0, 0.8, 0), sides: 7)
                        .Cone(1.15 - i * 0.3, 1.4, White.Faceted(), on: (0, 1.46, 0), sides: 7)
            )
    );

    /// <summary>
    /// Logs cover the front and sides only; the back keeps the bare slab. Side logs lie 0.18 higher
    /// than front ones, so their ends alternate at the corners. The bulbs step 0.5 out and 0.31
    /// down, which matches the roof's 32 degree slope, and i % 5 restarts the colours after pink:
    /// the eight end with red, yellow, lime.
    /// </summary>
    private static readonly Model Cabin = new(m =>
        m.Slab((6.6, 3, 5), DarkWood, on: (0, 0, 0))
            .Repeat(
                7,
                (0, 0.44, 0),
                logs =>
                    logs.Rod((-3.7, 0.22, -2.5), (3.7, 0.22, -2.5), 0.24, Wood, sides: 6)
                        .Mirror(side => side.Rod((3.3, 0.4, -2.95), (3.3, 0.4, 2.9), 0.24, Wood, sides: 6))
            )
            .Gable((7, 2.2, 5.2), Planks, on: (0, 3, 0))
            .Mirror(side =>
                side.Slab((4.9, 0.2, 6.4), BarnRed, (2, 4.02, 0), (0, 0, -32))
                    .Box((4.9, 0.36, 6.5), White, (2.06, 4.3, 0), (0, 0, -32), bevel: 0.15)
                    .Slab((1.3, 1.3, 0.2), BarnRed, (2, 1.7, -2.7))
                    .Slab((1.05, 1.05, 0.24), Lamplight, (2, 1.7, -2.7))
                    .Slab((0.08, 1.1, 0.3), BarnRed, (2, 1.7, -2.7))
                    .Slab((1.1, 0.08, 0.3), BarnRed, (2, 1.7, -2.7))
                    .Repeat(
                        8,
                        (0.5, -0.31, 0),
                        (bulb, i) => bulb.Ball(0.1, Bulbs[i % Bulbs.Length].Glowing(), (0.3, 4.9, -3.25), sides: 5)
                    )
            )
            .Extrude(Outlines.Archway(1.3, 2.3), 0.2, Red.With(Surface.Boards), (0, 0, -2.75))
            .Cylinder(0.38, 0.2, Lamplight, (0, 3.85, -2.6), (90, 0, 0))
            .Box((0.9, 2.6, 0.9), Bricks, on: (-2, 3.6, 0.5))
            .Box((1.1, 0.25, 1.1), White, on: (-2, 6.1, 0.5))
    );

    /// <summary>
    /// Looks towards -Z like the other props. The body reaches about 0.08 below zero, so it sits in
    /// the snow instead of balancing on it.
    /// </summary>
    private static readonly Model SnowHen = new(m =>
        m.Ball((0.55, 0.48, 0.55), White, (0, 0.4, 0))
            .Ball(0.33, White, (0, 1.1, 0))
            .Ring(0.27, 0.07, Teal, (0, 0.87, 0))
            .Slab((0.14, 0.4, 0.05), Teal, (0.18, 0.7, -0.44), (28, 0, 10))
            .Rod((0, 1.08, -0.28), (0, 1.05, -0.62), 0.07, Orange, end: 0)
            .Repeat(3, (0, 0, 0.13), comb => comb.Ball((0.05, 0.12, 0.09), Red, (0, 1.46, -0.13)))
            .Mirror(side =>
                side.Ball(0.04, Black, (0.12, 1.2, -0.28), sides: 6).Rod((0.45, 0.6, 0), (0.95, 0.95, 0), 0.025, Bark, sides: 4)
            )
    );

    /// <summary>
    /// Only the model, with no light source of its own; the Template adds a light near each lamp.
    /// </summary>
    private static readonly Model Lamp = new(m =>
        m.Cylinder(0.13, 0.3, Iron, on: (0, 0, 0), top: 0.06)
            .Cylinder(0.04, 1.6, Iron, on: (0, 0, 0), sides: 6)
            .Taper((0.17, 0.3, 0.17), (0.26, 0.26), Lamplight, on: (0, 1.6, 0))
            .Taper((0.38, 0.13, 0.38), (0.1, 0.1), Iron, on: (0, 1.9, 0))
            .Dome((0.14, 0.08, 0.14), White, on: (0, 1.99, 0))
    );

    /// <summary>
    /// The two ribbons are 0.51 and 0.512 high over a 0.5 box, so neither shares a plane with the
    /// lid or with the other where they cross.
    /// </summary>
    private static readonly Func<Paint, Model> Present = Model.Family<Paint>(
        (m, paint) =>
            m.Box(0.5, paint.Glossy(0.4), on: (0, 0, 0))
                .Slab((0.1, 0.51, 0.52), Cream, on: (0, 0, 0))
                .Slab((0.52, 0.512, 0.1), Cream, on: (0, 0, 0))
                .Mirror(bow => bow.Ring(0.07, 0.025, Cream, (0.08, 0.57, 0), (90, 0, 0), sides: 8))
    );

    /// <summary>
    /// The first group of pines stands on flat ground; in the larger second group, spots such as
    /// (38, 38), almost 54 from the centre, are already on the slope. Twelve fence panels at steps
    /// of 2 run from x = -0.5 to 23.5, each with a snow cap resting on its top rail. The peaks are
    /// pairs of x and size, set at z = 170 near the far edge of the land.
    /// </summary>
    private static readonly Model Scenery = new(m =>
        m.Land(Snow, Snow.Mixed(SkyBlue, 0.2), Hills, Seed)
            .Stands(Planks, Crimson, Ice)
            .Place(Cabin, CabinSpot, (0, -20, 0))
            .Place(SnowHen, (2, 0, 3.6), (0, 18, 0))
            .Each(Lamps, (street, spot) => street.Place(Lamp, spot))
            .Place(Present(Red), (-1.85, 0, 2.2), (0, 25, 0))
            .Place(Present(Blue), (-2.55, 0, 2.6), (0, -10, 0), 1.3)
            .Repeat(
                12,
                (2, 0, 0),
                fence => fence.Place(MenuProps.Fence(Wood), (-0.5, 0, 9.5)).Box((1.9, 0.07, 0.1), White, (0.5, 0.97, 9.5))
            )
            .Scatter(16, (34, 0, 5), drift => drift.Dome((1.2, 0.35, 0.9), Snow, sides: 8), (4, 0, 11))
            .Plant(
                Pine,
                Hills,
                Seed,
                1,
                (-7.6, 7),
                (0.8, 20),
                (4, 15),
                (8, 21),
                (12, 14),
                (17, 18),
                (22, 13),
                (-14, 18),
                (-17, 12),
                (27, 20)
            )
            .Plant(
                Pine,
                Hills,
                Seed,
                1.5,
                (-22, 32),
                (-15, 36),
                (-3, 38),
                (4, 42),
                (12, 34),
                (20, 40),
                (29, 33),
                (-31, 38),
                (38, 38),
                (-42, 66),
                (-25, 72),
                (-10, 80),
                (14, 74),
                (30, 68),
                (48, 70)
            )
            .Each(
                [(-95.0, 46.0), (-38, 60), (25, 50), (84, 62)],
                (range, peak) =>
                    range.Cone(
                        peak.Item2 * 0.95,
                        peak.Item2 * 0.85,
                        Slate.Fading(White).Faceted(),
                        on: (peak.Item1, 0, 170),
                        sides: 7
                    )
            )
    );

    /// <summary>
    /// At 45 flakes a second living 4 to 7 seconds, about 250 are in the air at a time. The burst
    /// of 200 comes close to that, so the snow does not have to build up first.
    /// </summary>
    private static readonly ParticleStyle Snowfall = new()
    {
        Rate = 45,
        Burst = 200,
        Life = (4, 7),
        Direction = -Vector3.UnitY,
        Spread = 15,
        Area = new(22, 8, 12),
        Speed = (0.5f, 0.9f),
        Flutter = 0.4f,
        Size = (0.04f, 0.09f),
        Glow = 0.5f,
        Attached = true,
        FadeIn = 0.1f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// The haze repeats the second sky colour, 0x3D5CA8, so distant hills fade into the sky; change
    /// the two together.
    /// </summary>
    public static readonly Template Template = MenuStage.Backdrop(
        "WinterNight",
        2,
        Scenery,
        new MenuMood(
            Skies.Graded(Color.Hex(0x0C1440), Color.Hex(0x3D5CA8), clouds: 0.15f, cloudColor: Color.Hex(0x53659F), stars: 1),
            0x3D5CA8,
            0x6675B4,
            0x5A6498,
            0xB9CCFF,
            new(38, -32, 0),
            0.62f
        ),
        root =>
        {
            root.Pivot("Snowfall", (4, 4.5, 4)).AddPlayingParticles(Snowfall);
            // The offset is in the root's axes, not the cabin's. The chimney top at (-2, 6.35,
            // 0.5) in the model lands near (-2.05, 6.35, -0.21) after the cabin's turn of -20
            // degrees, so a new turn needs a new offset.
            root.Pivot("Chimney", CabinSpot + (-2, 6.4, -0.2)).AddPlayingParticles(Particles.Smoke with { Attached = true });
            // Each light is moved towards the cameras, by 1.9 for lamps and 5 for the cabin, so
            // that it falls on the sides they see. The first lamp's light ends up at (-1.7, 1.9,
            // -1).
            Xyz[] glows = [.. Lamps.Select(lamp => lamp + (0.6, 1.9, -1.9)), CabinSpot + (1.5, 2, -5)];
            foreach (var spot in glows)
                root.Pivot("Lamplight", spot)
                    .Add(
                        new Light
                        {
                            Color = Color.Hex(0xFFC878),
                            Range = 8,
                            Intensity = 1.1f,
                        }
                    );
        }
    );
}
