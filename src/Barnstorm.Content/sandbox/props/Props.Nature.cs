/*
 * Builds the list of scenery props found outdoors, from trees and stones to a pond and a cloud.
 * Each entry pairs a name with a lambda that chains shapes onto a Model, where y is height above
 * the ground and every call hands the model on to the next. Around repeats a shape in a ring, so a
 * part's z value is its distance from the middle, and the index i varies height, size or tilt. The
 * helper methods hold shapes that are shared or repeated, and they return the same chain, so an
 * entry can go on adding to a finished tree. Rock and Log are Loose, and the other entries are
 * Fixed.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Where a formula uses i with a remainder, it deals copies into rows: apple 4 has 4 % 3 = 1,
    /// so it sits at height 3.65 and 1.93 out, before the whole tree is scaled by 0.75. Toadstool
    /// spots alternate between two places worked out to lie on the cap: with radii 1 and 0.65
    /// centred at 1.1, both (1.49, 0.79) and (1.69, 0.4) touch its surface, so a change to the Dome
    /// means new spot heights, distances and tilts. Palm, dead tree and crystal use a plain Blocker
    /// box in place of Solid on their shapes.
    /// </summary>
    private static IEnumerable<Prop> Nature() =>
        [
            Fixed("Oak Tree", m => LeafyTree(m, Bark, Leaves)),
            Fixed("Autumn Tree", m => LeafyTree(m, Bark, Rust.Fading(Amber))),
            Fixed("Cherry Tree", m => LeafyTree(m, Chocolate, Magenta.Lighter(0.3).Fading(Pink.Lighter(0.4)))),
            Fixed(
                "Apple Tree",
                m =>
                    m.At(
                        0,
                        default,
                        0.75,
                        tree =>
                            LeafyTree(tree, Bark, Leaves)
                                .Around(
                                    11,
                                    (apple, i) =>
                                        apple.Ball(0.17, Red.Glossy(), (0, 3.1 + i % 3 * 0.55, 2.05 - i % 3 * 0.12), sides: 6)
                                )
                    )
            ),
            Fixed("Pine Tree", m => Pine(m, Forest.Fading(Green))),
            Fixed("Snowy Pine", m => Pine(m, Forest.Fading(White))),
            Fixed(
                "Palm Tree",
                m =>
                    m.Tube(
                            [(0, 0, 0), (0.15, 1.8, 0), (0.6, 3.5, 0), (1.1, 4.8, 0)],
                            0.26,
                            Tan.Darker().With(Surface.Planks, 0.6),
                            0.16
                        )
                        .Blocker((0.5, 2.5, 0.5), on: (0.1, 0, 0))
                        .At(
                            (1.1, 4.8, 0),
                            crown =>
                                crown
                                    .Around(3, nut => nut.Ball(0.18, Chocolate, (0, -0.2, 0.22)))
                                    .Around(
                                        7,
                                        leaf =>
                                            leaf.At(
                                                0,
                                                default,
                                                (2.6, 1, 1),
                                                flat =>
                                                    flat.Plume(
                                                        [(0, 0, 0), (0, 0.55, 1), (0, 0.2, 2), (0, -0.5, 2.5)],
                                                        0.14,
                                                        Forest.Fading(Lime),
                                                        smooth: 2,
                                                        sides: 4
                                                    )
                                            )
                                    )
                        )
            ),
            Fixed(
                "Dead Tree",
                m =>
                    m.Tube([(0, 0, 0), (0.1, 1.5, 0), (-0.15, 2.8, 0.1), (0.1, 4, 0)], 0.32, Bark.Darker(), 0.04)
                        .Blocker((0.55, 2.5, 0.55), on: 0)
                        .Around(
                            5,
                            (limb, i) =>
                                limb.Tube(
                                    [(0, 1.4 + i * 0.35, 0), (0, 1.8 + i * 0.35, 0.8), (0.2, 2.6 + i * 0.3, 1.2)],
                                    0.12,
                                    Bark.Darker(),
                                    0.02,
                                    smooth: 2
                                )
                        )
            ),
            Fixed(
                "Bush",
                m =>
                    m.Rock((0.75, 0.65, 0.7), Leaves, (0, 0.5, 0))
                        .Solid()
                        .Around(3, side => side.Rock(0.45, Leaves, (0, 0.32, 0.55)))
                        .Around(7, (berry, i) => berry.Ball(0.06, Magenta, (0, 0.62 + i % 2 * 0.28, 0.68 - i % 2 * 0.2)))
            ),
            Fixed(
                "Hedge",
                m =>
                    m.Box((Cell, 1.5, 0.9), Hedge, on: 0, bevel: 0.2)
                        .Solid()
                        .Scatter(9, (3.4, 0, 0.3), tuft => tuft.Rock((0.35, 0.16, 0.3), Leaves), (0, 1.47, 0))
            ),
            Fixed(
                "Boulder",
                m =>
                    m.Rock((1.4, 1.15, 1.25), Stone, (0, 0.8, 0))
                        .Solid()
                        .Rock(0.5, Stone.Darker(0.1), (1.2, 0.25, 0.7))
                        .Rock((0.7, 0.2, 0.6), Grass, (0, 1.8, 0))
            ),
            Loose("Rock", m => m.Rock((0.4, 0.3, 0.35), Stone, (0, 0.28, 0)).Solid()),
            Fixed(
                "Standing Stone",
                m =>
                    m.Taper((1.2, 3.2, 0.8), (0.75, 0.55), Stone, on: 0, shift: (0.1, 0), bevel: 0.16)
                        .Solid()
                        .Extrude(Outlines.Lightning(0.8), 0.74, Cyan.Glowing(), (0.05, 1.9, 0))
                        .Around(4, foot => foot.Rock(0.25, Leaves, (0.2, 0.1, 0.55)))
            ),
            Loose(
                "Log",
                m =>
                    m.Rod((-1.2, 0.3, 0), (1.2, 0.3, 0), 0.3, Bark, bevel: 0.04)
                        .Solid()
                        .Rod((-1.21, 0.3, 0), (1.21, 0.3, 0), 0.24, PaleWood)
                        .Rod((0.3, 0.5, 0), (0.5, 0.8, 0.1), 0.08, Bark)
            ),
            Fixed(
                "Stump",
                m =>
                    m.Cylinder(0.5, 0.55, Bark, on: 0, top: 0.42)
                        .Solid()
                        .Cylinder(0.36, 0.02, PaleWood, on: (0, 0.55, 0))
                        .Ring(0.2, 0.012, Wood, (0, 0.57, 0))
                        .Around(5, root => root.Rod((0, 0.22, 0.3), (0, 0, 0.8), 0.17, Bark, 0.05))
            ),
            Fixed(
                "Cactus",
                m =>
                    m.Capsule((0, 0.1, 0), (0, 2.3, 0), 0.28, Green.With(Surface.Corrugated))
                        .Solid()
                        .Ball((0.14, 0.08, 0.14), Pink, (0, 2.58, 0))
                        .Around(
                            2,
                            (arm, i) =>
                                arm.Tube(
                                    [(0, 1 + i * 0.4, 0), (0.6, 1.05 + i * 0.4, 0), (0.7, 1.7 + i * 0.4, 0)],
                                    0.17,
                                    Green.With(Surface.Corrugated)
                                )
                        )
            ),
            Fixed(
                "Toadstool",
                m =>
                    m.Cylinder(0.32, 1.2, Cream, on: 0, top: 0.22)
                        .Solid()
                        .Dome((1, 0.65, 1), Red.Glossy(0.4), (0, 1.1, 0))
                        .Solid()
                        .Around(
                            6,
                            (spot, i) =>
                                spot.Ball(
                                    (0.16, 0.05, 0.16),
                                    White,
                                    i % 2 == 0 ? (0, 1.49, 0.79) : (0, 1.69, 0.4),
                                    (i % 2 == 0 ? 42 : 16, 0, 0)
                                )
                        )
            ),
            Fixed(
                "Flower Bed",
                m =>
                    m.Box((2, 0.25, 0.9), Planks, on: 0)
                        .Solid()
                        .Box((1.84, 0.1, 0.74), Dirt.Darker(), on: (0, 0.2, 0))
                        .Scatter(
                            12,
                            (1.6, 0, 0.5),
                            plant => Flower(plant, plant.Pick(Red, Yellow, White, Lilac, Pink)),
                            (0, 0.28, 0)
                        )
            ),
            Fixed(
                "Sunflower",
                m =>
                    m.Rod(0, (0, 1.7, 0), 0.035, Green)
                        .Mirror(side => side.Ball((0.22, 0.03, 0.11), Green, (0.22, 0.9, 0), (0, 0, 25)))
                        .At(
                            (0, 1.75, 0.05),
                            (70, 0, 0),
                            head =>
                                head.Dome((0.2, 0.08, 0.2), Chocolate)
                                    .Around(12, petal => petal.Ball((0.07, 0.02, 0.15), Yellow, (0, 0, 0.3), sides: 5))
                        )
            ),
            Fixed(
                "Pond",
                m =>
                    m.Cylinder(1.9, 0.1, Blue.Lighter().Glossy(1), on: 0, sides: 16)
                        .Solid()
                        .Around(15, rim => rim.Rock((0.45, 0.2, 0.28), Stone, (0, 0.1, 1.95), sides: 5))
                        .Scatter(
                            4,
                            (2, 0, 2),
                            pad => pad.Cylinder(0.24, 0.02, Green).Ball((0.08, 0.06, 0.08), Pink, (0, 0.05, 0)),
                            (0, 0.11, 0)
                        )
            ),
            Fixed(
                "Crystal",
                m =>
                    m.Rock((0.7, 0.25, 0.7), Slate, (0, 0.1, 0))
                        .Blocker((0.9, 1.5, 0.9), on: 0)
                        .With(m => Shard(m))
                        .Around(4, side => side.At((0, 0, 0.15), (32, 0, 0), 0.6, small => Shard(small)))
            ),
            Fixed(
                    "Cloud",
                    m =>
                        m.Pillow((3, 0.9, 2), SkyBlue.Lighter(0.7).Fading(White).Glowing(0.3), on: 0, square: 0.3)
                            .Solid()
                            .Around(6, puff => puff.Ball(puff.Between(0.5, 0.75), White.Glowing(0.3), (0.2, 0.55, 0.9)))
                )
                .InMidAir(),
        ];

    /// <summary>
    /// Serves the oak, autumn, cherry and apple trees, so a change here shows in all four. The
    /// trunk stops at 3, inside the big crown centred at 4.2 with a half height of 1.55, which
    /// hides the cut end. Each of the four sides then gets a leaf clump whose size and height are
    /// picked within a range, a branch from 1.9 up to 3 that ends within the clump, and a root that
    /// dips to -0.05 so its tip is buried. Solid directly follows the trunk, ahead of the leaves.
    /// The apple ring depends on these crown sizes.
    /// </summary>
    private static Model LeafyTree(Model m, Paint trunk, Paint foliage) =>
        m.Cylinder(0.4, 3, trunk, on: 0, top: 0.25)
            .Solid()
            .Rock((1.8, 1.55, 1.8), foliage, (0, 4.2, 0), rough: 0.2, sides: 8)
            .Around(
                4,
                side =>
                    side.Rock(side.Between(0.95, 1.2), foliage, (0, side.Between(3.1, 3.6), 1.25), rough: 0.2)
                        .Rod((0, 1.9, 0), (0, 3, 1), 0.14, trunk, 0.08)
                        .Rod((0, 0.35, 0.15), (0.2, -0.05, 0.7), 0.2, trunk, 0.06)
            );

    /// <summary>
    /// Stacks four cones, each 1.05 above the last, with i running from 0 to 3. The radius shrinks
    /// as 1.8, 1.43, 1.06 and 0.69, while the height goes 2, 1.88, 1.76 and 1.64. The first cone
    /// spans 1.1 to 3.1 and the second starts at 2.15, so neighbours overlap and no gap shows
    /// between them; a larger step or shorter cones would use up that overlap. The trunk ends at
    /// 2.5, hidden in the foliage. Each tier is turned 20 degrees further, so the edges of the
    /// eight-sided cones do not line up.
    /// </summary>
    private static Model Pine(Model m, Paint needles) =>
        m.Cylinder(0.3, 2.5, Bark, on: 0, top: 0.2)
            .Solid()
            .Repeat(
                4,
                (0, 1.05, 0),
                (tier, i) =>
                    tier.Cone(1.8 - i * 0.37, 2 - i * 0.12, needles.Faceted(), turn: (0, i * 20, 0), sides: 8, on: (0, 1.1, 0))
            );

    /// <summary>
    /// Makes one small flower standing on its own origin: a three-sided stem up to 0.4, a
    /// six-pointed star tipped back by 65 degrees so that it faces mostly upward, and an amber
    /// centre just above it. The flower bed calls this for each of its 12 scattered plants and
    /// picks the petal colour inside that call, so colours can differ within a bed. It places them
    /// at 0.28 while the soil top is at 0.3, which sinks the stem ends by 0.02; raising that offset
    /// would leave them floating.
    /// </summary>
    private static Model Flower(Model m, Paint petals) =>
        m.Rod(0, (0, 0.4, 0), 0.012, Green, sides: 3)
            .Extrude(Outlines.Star(0.12, 6, 0.65), 0.03, petals, (0, 0.4, 0), (-65, 0, 0))
            .Ball(0.04, Amber, (0, 0.42, 0.01), sides: 4);

    /// <summary>
    /// Turns a profile of (radius, height) points around the upright axis: 0.16 wide at the foot,
    /// 0.28 at height 1.2, then closing to a point at 1.7. The foot has no closing point at radius
    /// 0, and it stays out of sight because the crystal's slate rock covers it. The crystal uses
    /// one shard at full size and four at 0.6, each 1.02 long and leaning outward by 32 degrees, so
    /// their tips reach only about 0.87 high and stay below the middle one.
    /// </summary>
    private static Model Shard(Model m) =>
        m.Lathe([(0.16, 0), (0.28, 1.2), (0, 1.7)], Purple.Fading(Cyan).Faceted().Glowing(0.6), sides: 6);
}
