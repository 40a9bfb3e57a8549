/*
 * Makes the farmyard backdrop from one still landscape and four moving things: the mill's sails,
 * two chicks and a circling biplane. The small plant models are placed many times inside Scenery,
 * while whatever moves is added by Template's callback with a looping clip of its own. Mill ties
 * the two together, as it places both the tower in Scenery and the sails in the callback. Template
 * reads Scenery as it is initialised, so it has to stay below it.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The farmyard on a summer morning.</summary>
internal static class FarmBackdrop
{
    /// <summary>
    /// Land and both Plant calls share Hills and Seed, so that the trees stand on the ground that
    /// is drawn.
    /// </summary>
    private const double Hills = 17;
    private const int Seed = 3;

    /// <summary>
    /// The foot of the mill tower, from which the sails' position is also worked out.
    /// </summary>
    private static readonly Xyz Mill = (3.2, 0, 30);

    /// <summary>
    /// The flower head is built lying flat, because Around sets the petals in a ring about the
    /// upright axis. The turn of -72 degrees then tips its face towards the viewer.
    /// </summary>
    private static readonly Model Sunflower = new(m =>
        m.Tube([(0, 0, 0), (0.03, 0.8, 0.04), (0, 1.5, -0.04)], 0.025, Green, smooth: 2, sides: 4)
            .Mirror(leaf => leaf.Ball((0.2, 0.02, 0.1), Green, (0.19, 0.8, 0), (0, 0, 22), sides: 5))
            .At(
                (0, 1.52, -0.08),
                (-72, 0, 0),
                head =>
                    head.Ball((0.13, 0.06, 0.13), Chocolate, sides: 8)
                        .Around(10, petal => petal.Ball((0.055, 0.012, 0.11), Yellow, (0, 0, 0.2), sides: 4))
            )
    );

    /// <summary>
    /// Blades with three sides and a pointed end keep the triangle count low, which matters as
    /// Scenery scatters 102 of these tufts.
    /// </summary>
    private static readonly Model Tuft = new(m =>
        m.Around(4, blade => blade.Rod((0, 0, 0.02), (0, 0.2, 0.1), 0.028, Lime.Mixed(Green), end: 0, sides: 3))
    );

    /// <summary>
    /// The star is first turned to lie flat on the stem, then the head's frame tips it 25 degrees
    /// towards the viewer.
    /// </summary>
    private static readonly Func<Paint, Model> Flower = Model.Family<Paint>(
        (m, paint) =>
            m.Rod((0, 0, 0), (0, 0.22, 0), 0.01, Green, sides: 3)
                .At(
                    (0, 0.23, 0),
                    (-25, 0, 0),
                    head => head.Extrude(Outlines.Star(0.09, 6, 0.6), 0.012, paint, turn: (90, 0, 0)).Ball(0.03, Amber, sides: 4)
                )
    );

    /// <summary>
    /// The wheel is laid out flat around the y axis and then stood up by the turn of 90 degrees, so
    /// its axle lies along z, the axis that Turning spins. An even number of blades lets white and
    /// red alternate all the way round.
    /// </summary>
    private static readonly Model Sails = new(m =>
        m.Cylinder(0.3, 0.3, Red, turn: (90, 0, 0))
            .At(
                (0, 0, 0),
                (90, 0, 0),
                wheel =>
                    wheel
                        .Ring(1.25, 0.035, Iron, sides: 14)
                        .Around(
                            12,
                            (blade, i) => blade.Slab((0.42, 0.03, 1.3), i % 2 == 0 ? White : Red, (0, 0, 1.2), (0, 0, 20))
                        )
            )
    );

    /// <summary>
    /// The feet end at y 0, so the origin is on the ground and Pecking tips the chick over its
    /// feet, not about its middle.
    /// </summary>
    private static readonly Model Chick = new(m =>
        m.Ball((0.13, 0.12, 0.15), Yellow, (0, 0.17, 0))
            .Ball(0.095, Yellow, (0, 0.31, 0.07))
            .Rod((0, 0.3, 0.15), (0, 0.29, 0.22), 0.03, Orange, end: 0, sides: 4)
            .Mirror(side =>
                side.Ball(0.016, Black, (0.05, 0.34, 0.142), sides: 5)
                    .Ball((0.03, 0.06, 0.09), Amber, (0.12, 0.18, -0.01), sides: 6)
                    .Rod((0.05, 0, 0.02), (0.05, 0.09, 0), 0.012, Orange, sides: 4)
            )
    );

    /// <summary>
    /// The mill's braces meet legs that lean from 1.1 at the ground to 0.2 at height 7: at height 2
    /// that gives about 0.85, at 4.3 about 0.55, so a change to the legs means new brace ends. The
    /// two fence runs start at x -6 and -0.4 and go outwards, leaving a gap for the dirt track.
    /// Turn and size of the sunflowers come from their x, so they vary but are the same on every
    /// build: x 1.5 gives 6 degrees and a scale of about 1.19.
    /// </summary>
    private static readonly Model Scenery = new(m =>
        m.Land(Grass, Grass.Mixed(Lime, 0.5), Hills, Seed)
            .Cylinder(2.5, 0.02, Dirt.Lighter(0.15), on: (0.1, 0, 0.2), sides: 18)
            .Plan(
                Outlines.Rounded(
                    [(-1.3, 0), (-3.6, 9), (-4.6, 18), (-11.5, 29), (-6.5, 30), (-1.4, 18.5), (-0.9, 9), (1.2, 0)],
                    2
                ),
                0.015,
                Dirt.Lighter(0.15)
            )
            .Stands(Planks, BarnRed, Cobbles)
            .Place(MenuProps.Barn, (-11, 0, 36), (0, -16, 0))
            .Place(MenuProps.Silo, (-19.5, 0, 36), scale: 0.9)
            .At(
                Mill,
                mill =>
                    mill.Corners(leg => leg.Beam((1.1, 0, 1.1), (0.2, 7, 0.2), 0.16, DarkWood))
                        .Around(
                            4,
                            side =>
                                side.Beam((-0.85, 2, 0.85), (0.85, 2, 0.85), 0.1, Wood)
                                    .Beam((-0.85, 2, 0.85), (0.55, 4.3, 0.55), 0.08, Wood)
                                    .Beam((-0.55, 4.3, 0.55), (0.55, 4.3, 0.55), 0.1, Wood)
                        )
                        .Box((1.1, 0.15, 1.1), Wood, (0, 6.4, 0))
                        .Box((0.45, 0.45, 1.2), Iron, (0, 7.2, 0))
            )
            .Repeat(5, (-2, 0, 0), fence => fence.Place(MenuProps.Fence(White), (-6, 0, 9)))
            .Repeat(14, (2, 0, 0), fence => fence.Place(MenuProps.Fence(White), (-0.4, 0, 9)))
            .Place(MenuProps.Bale, (-2.6, 0, 2.7), (0, -18, 0))
            .Place(MenuProps.Bale, (-3.75, 0, 3.2), (0, 14, 0))
            .Place(MenuProps.Bale, (-3.15, 0.6, 3), (0, -4, 0))
            .Place(MenuProps.Crate, (2.1, 0, 3.6), (0, 24, 0))
            .Place(MenuProps.Drum(Blue), (3.1, 0, 4.3))
            .Each(
                [(-6.2, 8), (-5.3, 7.6), (-4.5, 8.2), (0.6, 8.2), (1.5, 7.8), (2.3, 8.3), (8.5, 8.3), (9.3, 8), (16.0, 8.0)],
                (bed, spot) =>
                    bed.Place(Sunflower, (spot.Item1, 0, spot.Item2), (0, spot.Item1 * 4, 0), 1 + 0.2 * Math.Sin(spot.Item1 * 5))
            )
            .Plant(
                MenuProps.Tree,
                Hills,
                Seed,
                1.25,
                (-13.5, 20),
                (-2.5, 43),
                (10, 27),
                (15, 20),
                (21, 31),
                (27, 22),
                (-27, 33),
                (-22, 19),
                (34, 30),
                (13, 44)
            )
            .Plant(
                MenuProps.Tree,
                Hills,
                Seed,
                1.7,
                (-48, 70),
                (-40, 76),
                (-30, 88),
                (-8, 80),
                (0, 92),
                (7, 76),
                (24, 70),
                (33, 84),
                (46, 66),
                (58, 74),
                (-62, 64),
                (-70, 72)
            )
            .Each(
                [-4.6, 4.6, 20],
                (lawn, x) =>
                    lawn.Scatter(34, (4.6, 0, 10), tuft => tuft.Place(Tuft), (x, 0, 3))
                        .Scatter(9, (4.4, 0, 9), flower => flower.Place(Flower(White)), (x, 0, 3))
                        .Scatter(6, (4.4, 0, 9), flower => flower.Place(Flower(Pink)), (x, 0, 3))
            )
    );

    /// <summary>
    /// A whole turn ends where it began, so the loop has no visible jump.
    /// </summary>
    private static readonly MotionClip Turning = MotionClip.Loop("Turning", 7).Spin(MotionClip.Root, z: 360);
    /// <summary>
    /// The first number of each key is the share of the loop, from 0 to 1. The head goes down to 48
    /// degrees twice, at 0.48 and 0.62, and comes only part of the way up between. The first and
    /// last keys are equal, so the loop closes smoothly.
    /// </summary>
    private static readonly MotionClip Pecking = MotionClip
        .Loop("Pecking", 2.6f)
        .Turn(
            MotionClip.Root,
            (0, 0, 0, 0),
            (0.4f, 0, 25, 0),
            (0.48f, 48, 25, 0),
            (0.55f, 10, 25, 0),
            (0.62f, 48, 20, 0),
            (0.72f, 0, 10, 0),
            (1, 0, 0, 0)
        );
    private static readonly MotionClip Hopping = MotionClip
        .Loop("Hopping", 3.4f)
        .Hop(MotionClip.Root, 0.07f, 7)
        .Sway(MotionClip.Root, y: 50);
    private static readonly MotionClip Circling = MotionClip.Loop("Circling", 26).Spin(MotionClip.Root, y: 360);

    public static readonly Template Template = MenuStage.Backdrop(
        "Farmyard",
        0,
        Scenery,
        new MenuMood(
            Skies.Graded(Color.Hex(0x2A7FE6), Color.Hex(0xBFE6FB)),
            0xBFE6FB,
            0xA5B4CF,
            0x948C70,
            0xFFF3DC,
            new(40, 38, 0)
        ),
        root =>
        {
            // The mill's axle box reaches to z -0.6, so at -0.75 the sails turn just in front of
            // it.
            root.Moving("Sails", Sails, Turning, Mill + (0, 7.2, -0.75));
            // Both chicks use one model and one name; each has its own clip, and those clips move
            // only their root, so the shared name does no harm.
            root.Moving("Chick", Chick, Pecking, (-1.45, 0, 0.3), (0, 140, 0));
            root.Moving("Chick", Chick, Hopping, (1.4, 0, 0.5), (0, 215, 0));
            // This empty pivot is the centre of the flight. The clip spins the pivot, which
            // carries the biplane round with it.
            var circuit = root.Pivot("Circuit", (6, 21, 85));
            circuit.Add(new ClipPlayer(Circling));
            // The offset of 38 is the radius of the circle, so the plane passes between z 47 and
            // 123 at height 21. The 18 degrees about z bank it, and the bank stays the same
            // relative to the circle all the way round.
            circuit.Child("Biplane", MenuProps.Biplane(Red), (38, 0, 0), (0, 0, 18));
        }
    );
}
