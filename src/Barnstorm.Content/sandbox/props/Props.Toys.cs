/*
 * Supplies toys, balls, figures and a few party and sports props as a list of ids with
 * model-building lambdas. All runs Toys() once, on its first read, and In gives each prop the
 * category Memes as it is enumerated. Big Die and Domino share the helper Pips, which draws spots
 * at a fixed height above the origin of the frame it is given, so its callers must shift and turn
 * that frame until the spots land on the wanted face. Loose props can fall and roll, while the
 * Fixed ones, such as the Snowman and the Goal, stay where they are put.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Big Die moves its frame to the cube's centre at y 0.35 before turning it, so one Pips height
    /// fits all six faces, and opposite faces add up to seven: 5 and 2, 1 and 6, 3 and 4. Beach
    /// Ball has three 60 degree panels set 120 degrees apart, leaving white gaps of 60, and their
    /// radius of 0.51 keeps them just outside the 0.5 ball. Letter Block cuts one letter per side
    /// from "ABCD", so a fifth side would throw. Golden Egg takes a copy of Twinkle using "with",
    /// so the shared effect keeps its own rate.
    /// </summary>
    private static IEnumerable<Prop> Toys() =>
        [
            Loose(
                "Beach Ball",
                m =>
                    m.Ball(0.5, White.Glossy(), sides: 20, on: 0)
                        .Solid()
                        .Around(
                            3,
                            (panel, i) =>
                                panel.Lathe(
                                    Outlines.Arc((0, 0.5), 0.51, -90, 90, 10),
                                    (
                                        i == 0 ? Red
                                        : i == 1 ? Blue
                                        : Yellow
                                    ).Glossy(),
                                    sides: 4,
                                    arc: 60
                                )
                        )
            ),
            Loose(
                "Bowling Ball",
                m =>
                    m.Ball(0.28, Navy.Fading(Purple).Glossy(1), sides: 18, on: 0)
                        .Solid()
                        .At(
                            (0, 0.28, 0),
                            (45, 0, 0),
                            top => top.Around(3, hole => hole.Ball((0.04, 0.015, 0.04), Black, (0, 0.264, 0.075), (15, 0, 0)))
                        )
            ),
            Loose(
                "Bowling Pin",
                m =>
                    m.Lathe(
                            Outlines.Curved([(0, 0), (0.1, 0.01), (0.18, 0.3), (0.07, 0.66), (0.11, 0.85), (0, 0.96)]),
                            White.Glossy()
                        )
                        .Blocker((0.24, 0.96, 0.24), on: 0)
                        .Repeat(2, (0, 0.07, 0), band => band.Ring(0.078, 0.018, Red, (0, 0.62, 0)))
            ),
            Loose(
                "Big Die",
                m =>
                    m.Box(0.7, White.Glossy(), on: 0, bevel: 0.08)
                        .At(
                            (0, 0.35, 0),
                            die =>
                                die.With(face => Pips(face, 5))
                                    .At(0, (180, 0, 0), face => Pips(face, 2))
                                    .At(0, (90, 0, 0), face => Pips(face, 1))
                                    .At(0, (-90, 0, 0), face => Pips(face, 6))
                                    .At(0, (0, 0, 90), face => Pips(face, 3))
                                    .At(0, (0, 0, -90), face => Pips(face, 4))
                        )
            ),
            Loose(
                "Domino",
                m =>
                    m.Box((0.7, 1.4, 0.18), Cream.Glossy(), on: 0)
                        .Slab((0.56, 0.03, 0.19), Black, (0, 0.7, 0))
                        .At((0, 0.36, -0.26), (90, 0, 0), face => Pips(face, 3))
                        .At((0, 1.04, -0.26), (90, 0, 0), face => Pips(face, 5))
            ),
            Loose(
                "Letter Block",
                m =>
                    m.Box(0.8, PaleWood, on: 0)
                        .Around(
                            4,
                            (side, i) =>
                                side.Box((0.64, 0.64, 0.04), i % 2 == 0 ? Red : Blue, (0, 0.4, 0.39))
                                    .Text("ABCD"[i..(i + 1)], 0.4, White, (0, 0.4, 0.41), AboutFace, depth: 0.1)
                        )
            ),
            Loose(
                "Rubber Duck",
                m =>
                    m.Ball((0.36, 0.28, 0.46), Yellow.Glossy(), on: 0)
                        .Ball(0.24, Yellow.Glossy(), (0, 0.66, 0.2))
                        .Ball((0.14, 0.05, 0.14), Orange, (0, 0.61, 0.44))
                        .Rod((0, 0.34, -0.3), (0, 0.58, -0.54), 0.16, Yellow.Glossy(), 0.02)
                        .Mirror(side =>
                            side.Ball(0.04, Black.Glossy(), (0.12, 0.73, 0.39))
                                .Ball((0.07, 0.14, 0.24), Amber, (0.33, 0.32, -0.03))
                        )
            ),
            Loose(
                "Teddy Bear",
                m =>
                    m.Ball((0.3, 0.34, 0.27), Brown, on: 0)
                        .Ball((0.19, 0.22, 0.1), Tan, (0, 0.32, 0.2))
                        .Ball(0.26, Brown, (0, 0.84, 0))
                        .Ball((0.12, 0.09, 0.1), Tan, (0, 0.79, 0.22))
                        .Ball(0.04, Black, (0, 0.83, 0.31))
                        .Mirror(side =>
                            side.Ball((0.1, 0.1, 0.05), Brown, (0.2, 1.06, 0))
                                .Ball(0.03, Black, (0.1, 0.91, 0.23))
                                .Capsule((0.25, 0.52, 0.03), (0.42, 0.36, 0.16), 0.09, Brown)
                                .Capsule((0.16, 0.11, 0.1), (0.27, 0.11, 0.38), 0.11, Brown)
                                .Rod((0, 0.63, 0.22), (0.16, 0.63, 0.21), 0.02, Red, 0.07)
                        )
            ),
            Loose(
                "Garden Gnome",
                m =>
                    m.Cylinder(0.22, 0.4, Blue, on: (0, 0.06, 0), top: 0.15, bevel: 0.04)
                        .Ball(0.16, Peach, (0, 0.55, 0))
                        .Cone(0.18, 0.45, Red, turn: (-8, 0, 0), on: (0, 0.62, 0))
                        .Ball(0.05, Coral, (0, 0.55, 0.16))
                        .Rod((0, 0.5, 0.09), (0, 0.2, 0.22), 0.13, White, 0.02)
                        .Mirror(side =>
                            side.Ball((0.08, 0.06, 0.13), Chocolate, (0.1, 0.06, 0.1))
                                .Ball(0.018, Black, (0.06, 0.6, 0.14))
                                .Ball(0.055, Peach, (0.22, 0.28, 0.06))
                        )
            ),
            Fixed(
                "Snowman",
                m =>
                    m.Ball(0.6, Snow, (0, 0.5, 0))
                        .Solid()
                        .Ball(0.44, Snow, (0, 1.25, 0))
                        .Solid()
                        .Ball(0.31, Snow, (0, 1.85, 0))
                        .Ring(0.29, 0.07, Red, (0, 1.61, 0))
                        .Rod((0, 1.84, 0.27), (0, 1.82, 0.62), 0.06, Orange, 0)
                        .Cylinder(0.36, 0.04, Black, (0, 2.1, 0))
                        .Cylinder(0.22, 0.35, Black, on: (0, 2.1, 0))
                        .Repeat(2, (0, 0.2, -0.01), coal => coal.Ball(0.045, Black, (0, 1.17, 0.43)))
                        .Mirror(side =>
                            side.Ball(0.04, Black, (0.11, 1.94, 0.27)).Rod((0.35, 1.35, 0), (0.95, 1.7, 0), 0.025, Bark)
                        )
            ),
            Loose(
                "Present",
                m =>
                    m.Box((0.7, 0.55, 0.7), Teal, on: 0)
                        .Box((0.76, 0.14, 0.76), Teal.Lighter(), on: (0, 0.48, 0))
                        .Blocker((0.76, 0.62, 0.76), on: 0)
                        .Slab((0.13, 0.63, 0.77), Gold, on: 0)
                        .Slab((0.77, 0.63, 0.13), Gold, on: 0)
                        .Mirror(side => side.Ring(0.11, 0.035, Gold, (0.12, 0.72, 0), (90, 0, 0)))
            ),
            Loose(
                "Trophy",
                m =>
                    m.Box((0.4, 0.16, 0.4), DarkWood, on: 0)
                        .Lathe(
                            [(0.15, 0.16), (0.04, 0.25), (0.05, 0.4), (0.22, 0.55), (0.26, 0.85), (0.22, 0.85), (0, 0.6)],
                            Gold
                        )
                        .Mirror(side => side.Ring(0.12, 0.025, Gold, (0.28, 0.68, 0), (90, 0, 0)))
            ),
            Loose("Golden Egg", m => m.At(0, default, 3, giant => Egg(giant, Gold)))
                .Emits((0, 0.8, 0), Twinkle with { Rate = 4 })
                .LimitedTo(2),
            Loose(
                "Toy Rocket",
                m =>
                    m.Lathe(Outlines.Curved([(0, 0.2), (0.22, 0.22), (0.34, 0.8), (0.24, 1.35)]), White.Glossy())
                        .Cone(0.25, 0.45, Red.Glossy(), on: (0, 1.33, 0))
                        .Around(3, fin => fin.Profile([(-0.2, 0.75), (-0.55, 0.3), (-0.58, 0), (-0.2, 0.3)], 0.06, Red.Glossy()))
                        .Ring(0.12, 0.03, Steel, (0, 0.95, 0.33), (85, 0, 0))
                        .Ball((0.12, 0.12, 0.05), Pane, (0, 0.95, 0.32))
            ),
            Fixed(
                "Balloons",
                m =>
                    m.Box(0.18, Gold, on: 0)
                        .Around(
                            3,
                            (balloon, i) =>
                                balloon
                                    .Rod((0, 0.15, 0), (0, 1.5 + i * 0.2, 0.3), 0.006, White)
                                    .Ball(
                                        (0.28, 0.34, 0.28),
                                        (
                                            i == 0 ? Red
                                            : i == 1 ? Yellow
                                            : Blue
                                        ).Glossy(1),
                                        (0, 1.8 + i * 0.2, 0.33)
                                    )
                        )
            ),
            Fixed(
                "Goal",
                m =>
                    m.Mirror(side =>
                            side.Cylinder(0.07, 2.2, White, on: (2, 0, 0))
                                .Solid()
                                .Rod((2, 2.2, 0), (2, 0, -1.4), 0.04, White)
                                .Rod((2, 0.04, 0), (2, 0.04, -1.4), 0.04, White)
                        )
                        .Capsule((-2, 2.2, 0), (2, 2.2, 0), 0.07, White)
                        .Solid()
                        .Blocker((4, 2.6, 0.1), (0, 1.1, -0.7), (32, 0, 0))
                        .Repeat(11, (0.333, 0, 0), cord => cord.Beam((-1.667, 2.2, 0), (-1.667, 0, -1.4), 0.02, Silver))
                        .Repeat(7, (0, 0.314, 0.2), cord => cord.Slab((4, 0.02, 0.02), Silver, (0, 0.02, -1.4)))
            ),
        ];

    /// <summary>The spots of one face of a die, on top of a cube that is 0.7 across.</summary>
    private static Model Pips(Model m, int count)
    {
        // Distance from the centre of the face to a row of spots. With a spot radius of 0.06 the
        // pattern reaches 0.17 + 0.06 = 0.23 from the centre, which stays on the flat part of Big
        // Die's faces: half of 0.7 less the 0.08 bevel leaves 0.27. It also fits the Domino, whose
        // two patterns are centred at y 0.36 and 1.04 and so end at 0.59 and begin at 0.81, either
        // side of the black bar at 0.7. A larger pitch or spot has to respect both shapes.
        const double Pitch = 0.17;
        // One spot from each opposite pair; the other comes from a half turn around the centre.
        // The order matters because Take uses the first ones: the first entry gives the diagonal
        // for 2 and 3, the second adds the other two corners for 4 and 5, and the last adds the
        // middle of two sides, which is needed just for 6. With three pairs and a centre spot the
        // highest count that can be drawn is 7; a count of 8 would give six spots, without any
        // error.
        Xy[] pairs = [(Pitch, Pitch), (Pitch, -Pitch), (Pitch, 0)];
        // An odd count has one spot left over once the pairs are taken, and it goes in the centre,
        // in red where the paired spots are black. That colours the middle of 3 and 5 as well as
        // the single spot of 1. The returned value is not used, so this step relies on Cylinder
        // adding to m itself. The height 0.35 is half of the 0.7 cube, measured from its centre,
        // which is why the Domino's frame sits at z -0.26: turned by 90 degrees, the spots land at
        // -0.26 + 0.35 = 0.09, the surface of its 0.18 thick body.
        if (count % 2 == 1)
            m.Cylinder(0.06, 0.01, Red, (0, 0.35, 0), sides: 8);
        // Integer division drops the odd spot that was drawn above. For a count of 5, 5 / 2 gives
        // two pairs: (0.17, 0.17) and (0.17, -0.17) are drawn, and the half turn adds (-0.17,
        // -0.17) and (-0.17, 0.17), which with the centre makes five. A count of 1 takes no pair,
        // so nothing is added here. The second value of a pair is used as z, since the spots lie
        // flat on a face that points up.
        return m.Each(
            pairs.Take(count / 2),
            (face, pip) => face.Around(2, half => half.Cylinder(0.06, 0.01, Black, (pip.X, 0.35, pip.Y), sides: 8))
        );
    }
}
