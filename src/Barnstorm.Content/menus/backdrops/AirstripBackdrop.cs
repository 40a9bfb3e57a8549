/*
 * Makes the desert backdrop from one still landscape model and a windsock that moves on its own.
 * The small models are placed or planted into Scenery, and Template hands that to
 * MenuStage.Backdrop together with the sky, the light and a callback that adds the sock. Pole and
 * sock are both positioned from Mast, so they move together. Static fields are set in textual
 * order, so Template has to stay below Scenery, which it reads at once.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A desert airstrip at sunset.</summary>
internal static class AirstripBackdrop
{
    /// <summary>
    /// Land and each Plant call get the same Dunes and Seed, so that cacti, boulders and mesas
    /// stand on the ground that is drawn.
    /// </summary>
    private const double Dunes = 7;
    private const int Seed = 11;

    private static readonly Paint RedRock = Paint.Hex(0xC9683F).Faceted();
    /// <summary>
    /// The foot of the windsock's pole. The pole is 3.6 high and the sock hangs at 3.4, just below
    /// its top.
    /// </summary>
    private static readonly Xyz Mast = (2.4, 0, 11);

    /// <summary>
    /// Each arm ends in a ball of the tube's own radius, which rounds off the cut end. The flower
    /// at 2.58 sits on the tip of the trunk, 2.3 + 0.27.
    /// </summary>
    private static readonly Model Cactus = new(m =>
        m.Capsule((0, 0, 0), (0, 2.3, 0), 0.27, Forest.Lighter(0.12), sides: 8)
            .Tube([(0, 1, 0), (0.6, 1.1, 0), (0.72, 1.9, 0)], 0.18, Forest.Lighter(0.12), sides: 6)
            .Tube([(0, 1.35, 0), (-0.55, 1.45, 0), (-0.65, 2.05, 0)], 0.16, Forest.Lighter(0.12), sides: 6)
            .Ball(0.18, Forest.Lighter(0.12), (0.72, 1.9, 0), sides: 6)
            .Ball(0.16, Forest.Lighter(0.12), (-0.65, 2.05, 0), sides: 6)
            .Ball((0.11, 0.07, 0.11), Magenta, (0, 2.58, 0), sides: 5)
    );

    /// <summary>
    /// The layers are stacked by hand: -1 + 6 = 5, 5 + 5 = 10, 10 + 1.2 = 11.2. A change to one
    /// height means moving all the layers above it. The lowest starts at -1 so that its edge stays
    /// buried on uneven ground.
    /// </summary>
    private static readonly Model Mesa = new(m =>
        m.Cylinder(15, 6, RedRock.Lighter(0.15), on: (0, -1, 0), top: 9, sides: 8)
            .Cylinder(8.8, 5, RedRock, on: (0, 5, 0), top: 8.2, sides: 7)
            .Cylinder(8.5, 1.2, RedRock.Lighter(0.3), on: (0, 10, 0), sides: 7)
            .Cylinder(8, 4, RedRock.Darker(0.1), on: (0, 11.2, 0), top: 7.2, sides: 7)
            .Cylinder(2.4, 12, RedRock, on: (12, 0, 2), top: 1.4, sides: 5)
    );

    private static readonly Model Boulder = new(m =>
        m.Rock((0.6, 0.42, 0.5), RedRock.Lighter(0.1), (0, 0.25, 0), sides: 6).Rock(0.22, RedRock, (0.7, 0.15, -0.2), sides: 5)
    );

    /// <summary>
    /// The front lies towards negative z. Rim, wall, opening and doors are centred at -6.4, -6.5,
    /// -6.7 and -6.9, so each shows in front of the last instead of being swallowed by it. The
    /// doors cover x 2.15 to 4.05 on either side and leave the middle open.
    /// </summary>
    private static readonly Model Hangar = new(m =>
        m.Extrude(Outlines.Arc((0, 0), 7, 0, 180, 12), 13, Tin.Mixed(Teal, 0.35))
            .Extrude(Outlines.Arc((0, 0), 7.25, 0, 180, 12), 0.5, Red, (0, 0, -6.4))
            .Extrude(Outlines.Arc((0, 0), 6.7, 0, 180, 12), 0.5, Cream.With(Surface.Boards), (0, 0, -6.5))
            .Slab((7.6, 3.9, 0.3), Charcoal, on: (0, 0, -6.7))
            .Slab((8.4, 0.3, 0.5), Red, (0, 4, -6.75))
            .Mirror(door =>
                door.Slab((1.9, 3.8, 0.2), Teal.With(Surface.Corrugated), on: (3.1, 0, -6.9))
                    .Ball(0.2, Lamplight, (2.4, 4.45, -6.9))
            )
            .Extrude(Outlines.Lightning(1.7), 0.2, Amber, (0, 5.3, -6.8))
    );

    /// <summary>
    /// Every band starts with the radius at which the one before ended, which makes one smooth
    /// taper: the first goes from 0.3 to 0.265, the last from 0.16 to 0.125. Step and rod length
    /// are both 0.36, so no gaps appear.
    /// </summary>
    private static readonly Model Sock = new(m =>
        m.Repeat(
            5,
            (0.36, -0.02, 0),
            (band, i) =>
                band.Rod((0, 0, 0), (0.36, -0.02, 0), 0.3 - i * 0.035, i % 2 == 0 ? Orange : White, end: 0.265 - i * 0.035)
        )
    );

    /// <summary>
    /// Stripes and lamps are placed in the runway's own frame, so they follow its turn of -8
    /// degrees; the 16 stripes run from x -38 to 37 on a strip 84 long. On the tower, cabin and
    /// roof stack on the legs: 6, then 6 + 2.8 = 8.8. The mesas stand at z 90 and beyond to form
    /// the horizon.
    /// </summary>
    private static readonly Model Scenery = new(m =>
        m.Land(Sand, Sand.Mixed(Orange, 0.3), Dunes, Seed)
            .At(
                (2, 0, 17),
                (0, -8, 0),
                runway =>
                    runway
                        .Slab((84, 0.04, 7), Asphalt.Lighter(0.12), on: (0, 0, 0))
                        .Repeat(
                            16,
                            (5, 0, 0),
                            mark =>
                                mark.Decal((2.6, 0.5), Cream, (-38, 0.05, 0))
                                    .MirrorZ(lamp =>
                                        lamp.Cylinder(0.06, 0.25, Iron, on: (-38, 0, 3.8), sides: 5)
                                            .Ball(0.13, Lamplight, (-38, 0.33, 3.8), sides: 6)
                                    )
                        )
            )
            .Stands(Plating, Amber, Concrete)
            .Place(Hangar, (-12, 0, 36), (0, -18, 0))
            .Place(MenuProps.Biplane(Red), (-4.6, 0, 13), (5, -38, 0))
            .At(
                (7, 0, 33),
                tower =>
                    tower
                        .Corners(leg => leg.Beam((1.7, 0, 1.7), (1.2, 6, 1.2), 0.22, DarkWood))
                        .Around(4, side => side.Mirror(brace => brace.Beam((-1.6, 0.8, 1.6), (1.25, 5.5, 1.25), 0.1, Wood)))
                        .Cylinder(2, 2.8, Cream.With(Surface.Boards), on: (0, 6, 0), sides: 12)
                        .Cone(2.3, 1.3, Red, on: (0, 8.8, 0), sides: 12)
            )
            .Cylinder(0.05, 3.6, White, on: Mast, sides: 6)
            .Place(MenuProps.Drum(Red), (-2.4, 0, 2.4))
            .Place(MenuProps.Drum(Teal), (-3.15, 0, 2.9))
            .Place(MenuProps.Crate, (2, 0, 3.4), (0, 20, 0))
            .Place(MenuProps.Crate, (2.9, 0, 3.9), (0, -12, 0))
            .Repeat(3, (0, 0.22, 0), tyre => tyre.Ring(0.3, 0.12, Rubber, (-1.9, 0.12, 3.6)))
            .Plant(
                Cactus,
                Dunes,
                Seed,
                1,
                (-5.2, 5.5),
                (5.5, 9),
                (17, 9),
                (22, 10),
                (0, 27),
                (14, 26),
                (24, 30),
                (-22, 24),
                (-1, 44)
            )
            .Plant(Boulder, Dunes, Seed, 0.7, (-4.2, 4.2), (4.6, 1.5), (0.6, 8), (6.2, 8.4), (-8, 8), (18, 6), (5, 24))
            .Scatter(26, (12, 0, 8), pebble => pebble.Rock((0.08, 0.04, 0.06), RedRock.Lighter(0.2), sides: 4), (0, 0.02, 3))
            .Plant(Mesa, Dunes, Seed, 1.25, (-70, 125), (-8, 150), (38, 120), (90, 135), (-115, 100), (120, 90))
    );

    private static readonly MotionClip Fluttering = MotionClip
        .Loop("Fluttering", 3)
        .Sway(MotionClip.Root, y: 16, z: 6, cycles: 2);

    /// <summary>
    /// The sock is modelled along positive x, so the turn of 170 degrees makes it stream to the
    /// left. It is added apart from Scenery because its clip has to move it alone.
    /// </summary>
    public static readonly Template Template = MenuStage.Backdrop(
        "Airstrip",
        1,
        Scenery,
        new MenuMood(
            Skies.Graded(Color.Hex(0x5B4BB5), Color.Hex(0xFFB070), clouds: 0.4f, cloudColor: Color.Hex(0xFFC9B0)),
            0xFFB27E,
            0xB596B8,
            0xA87C62,
            0xFFD9A8,
            new(22, -48, 0),
            1.05f
        ),
        root => root.Moving("Windsock", Sock, Fluttering, Mast + (0, 3.4, 0), (0, 170, 0))
    );
}
