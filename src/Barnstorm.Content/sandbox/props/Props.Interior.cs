/*
 * Describes the household furniture as a flat list of models, each either Fixed or Loose. Nothing
 * here wires components by hand: doors, flames, light and the clock's pendulum come from chained
 * calls such as Opens, Emits, Shines and Moves. Two helpers draw repeated joinery into a model
 * they are given and return it, so the chain can go on. Cabinet spaces shelves + 1 boards by
 * (height - 0.06) / shelves, which puts the lowest on the floor and the top of the highest level
 * with the sides. It therefore needs at least one shelf.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Some numbers must agree across calls. The bookcase's 0.51 row step repeats Cabinet's own
    /// spacing, (2.1 - 0.06) / 4, and its books start 0.06 up, on top of a board; change the height
    /// or shelf count and the books float or sink. Doors are modelled from the hinge: the
    /// wardrobe's is centred at 0.55, so it spans 0 to 1.1 and, hung at -0.55, covers the 1.1 wide
    /// front. Each rug disc is 0.25 smaller in radius and 0.004 higher than the last, so inner
    /// colours show without sharing a surface.
    /// </summary>
    private static IEnumerable<Prop> Interior() =>
        [
            Fixed(
                "Dining Table",
                m =>
                    m.Box((2, 0.09, 1.1), Wood, on: (0, 0.75, 0))
                        .Slab((2.02, 0.1, 0.45), Red.With(Surface.Checker, 0.25), on: (0, 0.745, 0))
                        .Corners(leg => leg.Cylinder(0.045, 0.75, DarkWood, on: (0.85, 0, 0.42), top: 0.07))
            ),
            Loose(
                "Round Table",
                m =>
                    m.Cylinder(0.6, 0.07, White, on: (0, 0.72, 0), bevel: 0.02)
                        .Lathe([(0, 0), (0.35, 0), (0.06, 0.12), (0.05, 0.6), (0.2, 0.72)], Teal)
            ),
            Loose(
                "Stool",
                m =>
                    m.Cylinder(0.25, 0.1, Red.Glossy(0.4), on: (0, 0.5, 0), bevel: 0.04)
                        .Ring(0.18, 0.015, Wood, (0, 0.2, 0))
                        .Around(3, leg => leg.Rod((0, 0, 0.23), (0, 0.5, 0.13), 0.03, Wood))
            ),
            Fixed(
                "Desk",
                m =>
                    m.Box((1.7, 0.08, 0.8), PaleWood, on: (0, 0.74, 0))
                        .Box((0.55, 0.74, 0.72), White, on: (0.53, 0, 0))
                        .Box((0.07, 0.74, 0.72), White, on: (-0.78, 0, 0))
                        .At((0.53, 0.04, 0.36), front => Drawers(front, 3, 0.48, 0.23, SkyBlue))
            ),
            Fixed(
                "Dresser",
                m =>
                    m.Box((1.3, 0.95, 0.55), Wood, on: (0, 0.1, 0))
                        .Box((1.4, 0.06, 0.62), DarkWood, on: (0, 1.05, 0))
                        .Corners(foot => foot.Ball(0.07, DarkWood, (0.55, 0.07, 0.2)))
                        .At((0, 0.15, 0.28), front => Drawers(front, 3, 1.15, 0.29, PaleWood))
            ),
            Fixed(
                "Bookcase",
                m =>
                    Cabinet(m, (1.4, 2.1, 0.42), DarkWood, shelves: 4)
                        .Repeat(
                            4,
                            (0, 0.51, 0),
                            shelf =>
                                shelf.Repeat(
                                    9,
                                    (0.135, 0, 0),
                                    book =>
                                        book.Slab(
                                            (0.115, book.Between(0.26, 0.4), 0.28),
                                            book.Pick(Red, Blue, Green, Amber, Purple, Cream),
                                            on: (-0.54, 0.06, 0.03)
                                        )
                                )
                        )
            ),
            Fixed(
                    "Wardrobe",
                    m =>
                        Cabinet(m, (1.1, 2.1, 0.65), Wood, shelves: 1)
                            .Box((1.2, 0.1, 0.75), DarkWood, on: (0, 2.1, 0))
                            .Rod((-0.5, 1.8, 0), (0.5, 1.8, 0), 0.02, Chrome)
                            .Repeat(
                                4,
                                (0.22, 0, 0),
                                (coat, i) => coat.Taper((0.12, 1, 0.45), (0.08, 0.3), i % 2 == 0 ? Coral : Teal, (-0.33, 1.28, 0))
                            )
                )
                .Opens(
                    m =>
                        m.Box((1.1, 2.05, 0.05), PaleWood, on: (0.55, 0.03, 0))
                            .Solid()
                            .Box((0.6, 1.4, 0.06), Pane, (0.5, 1.15, 0.01))
                            .Ball(0.045, Brass, (0.98, 1.05, 0.06)),
                    hinge: (-0.55, 0, 0.35),
                    swing: (0, -105, 0)
                ),
            Fixed(
                    "Fridge",
                    m =>
                        Cabinet(m, (0.9, 1.9, 0.75), Mint.Glossy(), shelves: 3)
                            .Cylinder(0.08, 0.32, White, on: (-0.2, 1.28, 0.15))
                            .Wedge((0.3, 0.15, 0.3), Yellow, on: (0.15, 1.28, 0.15))
                            .Ball(0.17, Green, on: (0.1, 0.67, 0.1))
                )
                .Opens(
                    m =>
                        m.Box((0.9, 1.86, 0.12), Mint.Glossy(), on: (0.45, 0.03, 0), bevel: 0.05)
                            .Solid()
                            .Slab((0.88, 0.02, 0.125), Teal, (0.45, 1.3, 0))
                            .Capsule((0.78, 0.8, 0.1), (0.78, 1.15, 0.1), 0.025, Chrome)
                            .Extrude(Outlines.Heart(0.08), 0.02, Red, (0.3, 1.55, 0.07)),
                    hinge: (-0.45, 0, 0.43),
                    swing: (0, -105, 0)
                ),
            Fixed(
                "Stove",
                m =>
                    m.Box((0.9, 0.9, 0.75), Cream.Glossy(), on: 0)
                        .Box((0.9, 0.2, 0.08), Cream.Glossy(), on: (0, 0.9, -0.33))
                        .Corners(ring => ring.Cylinder(0.13, 0.03, Black, on: (0.22, 0.9, 0.16)))
                        .Box((0.66, 0.4, 0.04), Charcoal.Glossy(1), (0, 0.38, 0.37))
                        .Capsule((-0.3, 0.66, 0.42), (0.3, 0.66, 0.42), 0.02, Chrome)
                        .Repeat(4, (0.2, 0, 0), knob => knob.Ball(0.04, Red, (-0.3, 0.8, 0.38)))
            ),
            Fixed(
                "Kitchen Sink",
                m =>
                    m.Box((1.6, 0.84, 0.7), SkyBlue, on: 0)
                        .Box((1.66, 0.07, 0.76), White.Glossy(), on: (0, 0.84, 0))
                        .Blocker((1.6, 0.91, 0.7), on: 0)
                        .Box((0.7, 0.03, 0.5), Chrome, (-0.3, 0.91, 0.02))
                        .Decal((0.6, 0.4), Slate.Glossy(), (-0.3, 0.93, 0.02))
                        .Tube([(-0.3, 0.9, -0.3), (-0.3, 1.2, -0.28), (-0.3, 1.25, -0.12), (-0.3, 1.12, -0.05)], 0.025, Chrome)
                        .Mirror(side =>
                            side.Box((0.72, 0.66, 0.04), SkyBlue.Lighter(0.3), (0.39, 0.44, 0.36))
                                .Ball(0.035, Brass, (0.1, 0.6, 0.4))
                        )
            ),
            Fixed(
                "Bathtub",
                m =>
                    m.Taper((1.5, 0.5, 0.65), (1.9, 0.95), White.Glossy(), on: (0, 0.14, 0), bevel: 0.12)
                        .Decal((1.6, 0.7), Cyan.Glossy(1), (0, 0.65, 0))
                        .Corners(part =>
                            part.Ball(0.09, Gold, (0.6, 0.09, 0.26))
                                .Capsule((0, 0.65, 0.41), (0.86, 0.65, 0.41), 0.07, White)
                                .Capsule((0.86, 0.65, 0), (0.86, 0.65, 0.41), 0.07, White)
                        )
                        .Tube([(0.86, 0.7, 0), (0.86, 0.95, 0), (0.7, 0.95, 0), (0.66, 0.85, 0)], 0.03, Gold)
                        .Scatter(7, (0.9, 0, 0.4), foam => foam.Ball(0.1, White), (-0.2, 0.68, 0))
            ),
            Fixed(
                    "Fireplace",
                    m =>
                        m.Mirror(side => side.Box((0.4, 1.25, 0.65), Bricks, on: (0.7, 0, 0)))
                            .Box((1, 0.35, 0.65), Bricks, on: (0, 0.9, 0))
                            .Slab((1, 0.9, 0.1), Black, on: (0, 0, -0.25))
                            .Box((2, 0.12, 0.8), DarkWood, on: (0, 1.25, 0))
                            .Box((2, 0.08, 1), Stone, on: (0, 0, 0.15))
                            .Rod((-0.35, 0.17, 0.1), (0.35, 0.17, -0.05), 0.09, Bark)
                            .Rod((-0.25, 0.28, -0.1), (0.3, 0.28, 0.15), 0.07, Bark)
                )
                .Emits((0, 0.3, 0), Particles.Flames.Scaled(0.5f))
                .Shines((0, 0.6, 0.6), Orange, range: 5),
            Fixed(
                "Round Rug",
                m =>
                    m.Repeat(
                        5,
                        (0, 0.004, 0),
                        (ring, i) =>
                            ring.Cylinder(
                                1.3 - i * 0.25,
                                0.03,
                                (
                                    i % 2 == 1 ? Cream
                                    : i == 2 ? Teal
                                    : Crimson
                                ).With(Surface.Cloth),
                                on: 0,
                                sides: 24
                            )
                    )
            ),
            Fixed(
                    "Floor Lamp",
                    m =>
                        m.Dome((0.25, 0.08, 0.25), Brass)
                            .Cylinder(0.025, 1.5, Brass, on: 0)
                            .Cylinder(0.32, 0.4, Lamplight, on: (0, 1.45, 0), top: 0.18)
                            .Ring(0.32, 0.02, Coral, (0, 1.45, 0))
                )
                .Shines((0, 1.3, 0), Lamplight, range: 6),
            Loose(
                    "Lantern",
                    m =>
                        m.Cylinder(0.16, 0.06, Iron, on: 0)
                            .Ball((0.12, 0.16, 0.12), Amber.Glowing(), (0, 0.21, 0))
                            .Cone(0.18, 0.12, Iron, on: (0, 0.35, 0))
                            .Around(4, bar => bar.Cylinder(0.012, 0.3, Iron, on: (0, 0.06, 0.14)))
                            .Ring(0.07, 0.012, Iron, (0, 0.52, 0), (90, 0, 0))
                )
                .Shines((0, 0.7, 0), Amber, range: 5),
            Loose(
                "Television",
                m =>
                    m.Box((1, 0.72, 0.55), Wood, on: (0, 0.25, 0), bevel: 0.07)
                        .Box((0.68, 0.54, 0.06), Blue.Fading(Cyan).Glowing(0.7), (0.08, 0.61, 0.26))
                        .Repeat(2, (0, 0.18, 0), dial => dial.Cylinder(0.05, 0.06, Cream, (-0.38, 0.58, 0.28), (90, 0, 0)))
                        .Corners(leg => leg.Rod((0.42, 0, 0.22), (0.33, 0.27, 0.16), 0.025, DarkWood))
                        .Blocker((1, 0.97, 0.55), on: 0)
                        .Mirror(side => side.Rod((0, 0.97, 0), (0.25, 1.35, 0), 0.01, Chrome).Ball(0.03, Red, (0.25, 1.35, 0)))
            ),
            Loose(
                "Computer",
                m =>
                    m.Box((0.6, 0.48, 0.42), Cream, on: (0, 0.1, -0.1))
                        .Box((0.3, 0.1, 0.3), Cream.Darker(0.1), on: (0, 0, -0.1))
                        .Box((0.48, 0.36, 0.03), Navy.Glowing(0.5), (0, 0.35, 0.11))
                        .Text("HELLO", 0.08, Lime.Glowing(), (0, 0.35, 0.13), AboutFace)
                        .Box((0.6, 0.04, 0.2), Cream, on: (0, 0, 0.3))
                        .Decal((0.54, 0.15), Grey.With(Surface.Tiles, 0.1), (0, 0.043, 0.3))
            ),
            Fixed(
                    "Tall Clock",
                    m =>
                        m.Box((0.62, 0.4, 0.42), DarkWood, on: 0)
                            .Box((0.48, 1.15, 0.34), DarkWood, on: (0, 0.4, 0))
                            .Extrude(Outlines.Archway(0.64, 0.72), 0.42, DarkWood, (0, 1.5, 0), bevel: 0.03)
                            .Cylinder(0.23, 0.03, Cream, (0, 1.86, 0.21), (90, 0, 0))
                            .Ring(0.24, 0.02, Gold, (0, 1.86, 0.22), (90, 0, 0))
                            .Slab((0.34, 0.95, 0.01), Black, (0, 0.98, 0.17))
                            .Beam((0, 1.86, 0.235), (0, 2.04, 0.235), 0.02, Black)
                            .Beam((0, 1.86, 0.235), (-0.12, 1.82, 0.235), 0.025, Black)
                )
                .Moves(
                    m => m.Cylinder(0.01, 0.7, Gold, (0, -0.35, 0)).Cylinder(0.08, 0.02, Gold, (0, -0.72, 0), (90, 0, 0)),
                    (0, 1.44, 0.19),
                    clip => clip.Sway(Prop.MovingPart, z: 7),
                    seconds: 2
                ),
            Loose(
                "Potted Plant",
                m =>
                    m.Cylinder(0.17, 0.36, Rust, on: 0, top: 0.24)
                        .Solid()
                        .Ring(0.24, 0.035, Rust.Lighter(), (0, 0.36, 0))
                        .Around(
                            7,
                            (leaf, i) =>
                                leaf.Plume(
                                    [(0, 0.3, 0), (0, 0.75 + i % 2 * 0.2, 0.12), (0, 0.85 + i % 2 * 0.3, 0.42 - i % 2 * 0.15)],
                                    0.07,
                                    Forest.Fading(Lime),
                                    smooth: 2,
                                    sides: 5
                                )
                        )
            ),
            Loose(
                "Vase",
                m =>
                    m.Lathe(Outlines.Curved([(0, 0), (0.14, 0.01), (0.24, 0.3), (0.09, 0.58), (0.15, 0.7)]), White.Glossy())
                        .Ring(0.235, 0.02, Blue, (0, 0.3, 0))
                        .Ring(0.15, 0.02, Blue, (0, 0.7, 0))
                        .Blocker((0.4, 0.7, 0.4), on: 0)
                        .Around(3, (stem, i) => stem.At((0, 0.6, 0), (18, 0, 0), flower => Flower(flower, i == 0 ? Red : Yellow)))
            ),
            Fixed(
                    "Painting",
                    m =>
                        m.Box((1.4, 1, 0.07), Gold, on: 0)
                            .Slab((1.2, 0.8, 0.08), Peach.Fading(SkyBlue), on: (0, 0.1, 0))
                            .Cylinder(0.13, 0.09, Yellow, (0.3, 0.66, 0), (90, 0, 0))
                            .Extrude(
                                [(-0.6, 0.1), (0.6, 0.1), (0.6, 0.35), (0.25, 0.45), (-0.1, 0.32), (-0.6, 0.5)],
                                0.095,
                                Green
                            )
                            .Extrude([(-0.35, 0.3), (-0.1, 0.3), (-0.1, 0.48), (-0.22, 0.6), (-0.35, 0.48)], 0.105, BarnRed)
                )
                .InMidAir(),
        ];

    /// <summary>
    /// Stacks drawer fronts upwards from the model's current origin, which is the bottom centre of
    /// the lowest one, so callers first move there with At. Each front is 0.03 shorter than the
    /// pitch, which leaves the gap between drawers. The caller must make the stack fit: the desk
    /// starts at 0.04 and its third front ends at 0.04 + 2 * 0.23 + 0.2 = 0.70, below the top at
    /// 0.74. The desk's z of 0.36 is half its pedestal's depth, so the fronts sit at the surface.
    /// </summary>
    private static Model Drawers(Model m, int count, double width, double pitch, Paint paint) =>
        m.Repeat(
            count,
            (0, pitch, 0),
            drawer => drawer.Box((width, pitch - 0.03, 0.04), paint, on: 0).Ball(0.035, Brass, (0, pitch / 2, 0.04))
        );

    /// <summary>An open-fronted carcass whose floor is the first of its shelves.</summary>
    private static Model Cabinet(Model m, Xyz size, Paint paint, int shelves) =>
        m.Blocker(size, on: 0)
            .Slab((size.X - 0.02, size.Y - 0.02, 0.04), paint.Darker(), on: (0, 0, 0.03 - size.Z / 2))
            .Mirror(side => side.Box((0.06, size.Y, size.Z), paint, on: (size.X / 2 - 0.03, 0, 0)))
            .Repeat(
                shelves + 1,
                (0, (size.Y - 0.06) / shelves, 0),
                shelf => shelf.Slab((size.X - 0.1, 0.06, size.Z - 0.01), paint, on: 0)
            );
}
