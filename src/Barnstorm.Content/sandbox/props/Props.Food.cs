/*
 * Builds the food props as one list, each entry pairing a name with a lambda that chains shapes
 * onto a model and going through Loose. Most pieces are stacks or rings of simple solids whose
 * heights are written out by hand, so a layer does not move when the one below it changes
 * thickness. Details such as labels, stripes and toppings are made slightly larger or higher than
 * the surface they cover, because otherwise they would be hidden inside it. The egg shape has its
 * own method, Egg, which takes the shell paint as an argument.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Stacked heights add up by hand. The Cake's tiers end at 0.04, 0.32 and 0.56, its candles at
    /// 0.74, and each flame, centred at 0.79 with half-height 0.05, starts there. The Fizzy Drink
    /// label runs from 0.172 to 0.188 to follow the cup's taper, which is 0.168 and 0.184 at those
    /// heights. Watermelon stripes are arcs of 0.338 stretched by 1.36 to about 0.46, just outside
    /// the 0.33 by 0.45 fruit. The Cheese outline joins its centre to an arc from 120 to 420
    /// degrees, leaving a 60 degree wedge out; its odd-numbered holes are larger and farther from
    /// the middle.
    /// </summary>
    private static IEnumerable<Prop> Food() =>
        [
            Loose(
                "Apple",
                m =>
                    m.Ball(0.2, Red.Glossy(), sides: 14, on: 0)
                        .Solid()
                        .Rod((0, 0.37, 0), (0.02, 0.48, 0), 0.015, Bark)
                        .Ball((0.08, 0.015, 0.04), Green, (0.09, 0.45, 0), (0, 0, 25))
            ),
            Loose(
                "Watermelon",
                m =>
                    m.Ball((0.33, 0.33, 0.45), Lime.Mixed(Green).Glossy(0.5), sides: 18, on: 0)
                        .Solid()
                        .At(
                            (0, 0.33, 0),
                            (90, 0, 0),
                            (1, 1.36, 1),
                            skin =>
                                skin.Around(
                                    8,
                                    stripe =>
                                        stripe.Lathe(
                                            Outlines.Arc((0, 0), 0.338, -90, 90, 10),
                                            Forest.Glossy(0.5),
                                            sides: 2,
                                            arc: 18
                                        )
                                )
                        )
            ),
            Loose(
                "Pumpkin",
                m =>
                    m.Around(7, lobe => lobe.Ball((0.2, 0.3, 0.24), Orange, (0, 0.3, 0.19), sides: 8))
                        .Rod((0, 0.52, 0), (0.05, 0.74, 0), 0.07, Forest, 0.04)
            ),
            Loose(
                "Banana",
                m =>
                    m.Plume([(-0.36, 0.28, 0), (-0.15, 0.1, 0), (0.15, 0.09, 0), (0.36, 0.26, 0)], 0.09, Yellow)
                        .Ball(0.03, Chocolate, (0.365, 0.265, 0))
                        .Ball(0.035, Chocolate, (-0.37, 0.29, 0))
            ),
            Loose(
                "Carrot",
                m =>
                    m.Capsule((-0.15, 0.11, 0), (0.45, 0.06, 0), 0.11, Orange, 0.02)
                        .At(
                            (-0.22, 0.11, 0),
                            (0, 0, 90),
                            top => top.Around(3, leaf => leaf.Plume([(0, 0, 0), (0, 0.15, 0.03), (0, 0.3, 0.1)], 0.04, Green))
                        )
            ),
            Loose(
                "Corn Cob",
                m =>
                    m.Capsule((-0.22, 0.12, 0), (0.28, 0.12, 0), 0.12, Yellow.With(Surface.Tiles, 0.1), 0.08)
                        .At(
                            (-0.36, 0.12, 0),
                            (0, 0, -90),
                            husk => husk.Around(3, leaf => leaf.Plume([(0, 0, 0), (0, 0.18, 0.1), (0, 0.45, 0.16)], 0.06, Lime))
                        )
            ),
            Loose("Egg", m => Egg(m, Cream)),
            Loose(
                "Cheese",
                m =>
                    m.Plan([(0, 0), .. Outlines.Arc((0, 0), 0.42, 120, 420, 10)], 0.26, Yellow, bevel: 0.03)
                        .Around(
                            5,
                            (hole, i) =>
                                hole.Cylinder(
                                    0.04 + i % 2 * 0.025,
                                    0.01,
                                    Amber.Darker(0.1),
                                    (0.16 + i % 2 * 0.1, 0.26, -0.1),
                                    sides: 8
                                ),
                            arc: 170
                        )
            ),
            Loose(
                "Bread",
                m =>
                    m.Pillow((0.75, 0.3, 0.36), Tan.Fading(Rust.Lighter()), on: 0, square: 0.35)
                        .Repeat(3, (0.18, 0, 0), cut => cut.Ball((0.035, 0.03, 0.13), Cream, (-0.18, 0.275, 0), (0, 20, 0)))
            ),
            Loose(
                "Burger",
                m =>
                    m.Cylinder(0.33, 0.11, Tan, on: 0, bevel: 0.04)
                        .Cylinder(0.35, 0.1, Chocolate, on: (0, 0.11, 0), bevel: 0.04)
                        .Slab((0.6, 0.02, 0.6), Yellow, on: (0, 0.21, 0))
                        .Cylinder(0.32, 0.05, Red, on: (0, 0.23, 0))
                        .Extrude(Outlines.Star(0.4, 10, 0.82), 0.03, Lime, (0, 0.29, 0), (90, 0, 0))
                        .Dome((0.35, 0.22, 0.35), Tan.Mixed(Orange, 0.35), (0, 0.3, 0))
                        .Around(6, seed => seed.Ball((0.015, 0.012, 0.03), Cream, (0, 0.49, 0.17), (20, 0, 0)))
            ),
            Loose(
                "Pizza",
                m =>
                    m.Cylinder(0.55, 0.05, Amber.Lighter(0.3), on: 0)
                        .Ring(0.55, 0.05, Tan, (0, 0.05, 0))
                        .Cylinder(0.09, 0.06, Red, on: 0)
                        .Around(
                            6,
                            slice =>
                                slice
                                    .Cylinder(0.08, 0.06, Red, on: (0, 0, 0.35))
                                    .Ball((0.03, 0.015, 0.06), Green, (0.12, 0.055, 0.2))
                        )
            ),
            Loose(
                "Doughnut",
                m =>
                    m.Ring(0.25, 0.13, Tan, (0, 0.13, 0))
                        .Ring(0.25, 0.118, Pink.Glossy(), (0, 0.165, 0))
                        .Around(
                            12,
                            sprinkle =>
                                sprinkle.Slab(
                                    (0.07, 0.02, 0.02),
                                    sprinkle.Pick(White, Cyan, Yellow),
                                    (0, 0.28, sprinkle.Between(0.21, 0.29)),
                                    (0, sprinkle.Between(0, 180), 0)
                                )
                        )
            ),
            Loose(
                "Cake",
                m =>
                    m.Cylinder(0.52, 0.04, Silver, on: 0)
                        .Cylinder(0.44, 0.28, Pink, on: (0, 0.04, 0), bevel: 0.04)
                        .Cylinder(0.28, 0.24, Cream, on: (0, 0.32, 0), bevel: 0.04)
                        .Ring(0.42, 0.04, White, (0, 0.31, 0))
                        .Around(8, berry => berry.Ball(0.045, Red.Glossy(), (0, 0.36, 0.35)))
                        .Around(
                            3,
                            candle =>
                                candle
                                    .Cylinder(0.02, 0.18, SkyBlue, on: (0, 0.56, 0.13))
                                    .Ball((0.025, 0.05, 0.025), Flame, (0, 0.79, 0.13))
                        )
            ),
            Loose(
                "Ice Cream",
                m =>
                    m.Cylinder(0.03, 0.5, Tan.With(Surface.Tiles, 0.15), on: 0, top: 0.18)
                        .Ball(0.2, Mint, (0, 0.58, 0))
                        .Ball(0.17, Pink, (0, 0.82, 0))
                        .Ball(0.05, Red.Glossy(), (0, 1.02, 0))
            ),
            Loose(
                "Fizzy Drink",
                m =>
                    m.Cylinder(0.15, 0.5, Red, on: 0, top: 0.2)
                        .Solid()
                        .Cylinder(0.172, 0.16, White, on: (0, 0.18, 0), top: 0.188)
                        .Cylinder(0.22, 0.04, White, on: (0, 0.5, 0), bevel: 0.015)
                        .Tube([(0, 0.5, 0), (0, 0.74, 0), (0.14, 0.82, 0)], 0.02, Cyan, smooth: 1)
            ),
        ];

    /// <summary>
    /// Turns a half-outline around the upright axis to make the egg, and returns the model so that
    /// calls can be chained. Each pair is a radius and a height, passed through Outlines.Curved to
    /// round the outline before it is turned. The first and last radii are 0, which closes the
    /// shell at both ends; a larger value there would leave a hole. The lowest point is at height
    /// 0, so the egg stands on its origin, and it is 0.5 tall. The widest listed radius, 0.2, comes
    /// at height 0.2, below the middle, which puts the blunt end at the bottom.
    /// </summary>
    private static Model Egg(Model m, Paint shell) =>
        m.Lathe(Outlines.Curved([(0, 0), (0.14, 0.04), (0.2, 0.2), (0.13, 0.42), (0, 0.5)]), shell, sides: 14);
}
