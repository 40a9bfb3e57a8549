/*
 * Builds four pieces of furniture as static models, each by handing Model a lambda that chains one
 * shape after another. For boxes and slabs a plain position is the centre, while "on:" is where
 * the base stands: the privy's floor, 0.12 thick, stands on 0 and its walls on 0.12. Mirror takes
 * shapes written at positive x and adds their twins on the other side. The models do not use one
 * another, and their coordinates are plain numbers fitted by hand, so moving one shape leaves its
 * neighbours where they were.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The furniture that can be sat on.</summary>
internal static class SeatModels
{
    /// <summary>
    /// Static fields are set from top to bottom, so this stays above Piano, whose lambda reads it;
    /// were it lower and the lambda run at once, it would still have its default value.
    /// </summary>
    private static readonly Paint Lacquer = Black.Lighter(0.08).Glossy();

    /// <summary>
    /// The back leans by one slope throughout: the posts go back 0.12 over a height of 1, the slats
    /// 0.09 over 0.75, both about 7 degrees, which is the turn given to the top rail and its heart.
    /// The heart is 0.085 deep against the rail's 0.07, so it shows on both faces.
    /// </summary>
    public static readonly Model Chair = new(m =>
        m.Blocker((0.9, 0.6, 0.9), on: default(Xyz))
            .Blocker((0.9, 0.9, 0.12), on: (0, 0.6, -0.48))
            .Box((0.95, 0.1, 0.95), Wood, (0, 0.5, 0))
            .Pillow((0.8, 0.14, 0.8), Coat.Matte(), (0, 0.58, 0.02), square: 0.7)
            .Corners(l => l.Rod((0.36, 0.48, 0.36), (0.42, 0, 0.42), 0.055, Wood, 0.04, sides: 7))
            .Mirror(s =>
                s.Rod((0.4, 0.2, -0.4), (0.4, 0.2, 0.4), 0.025, DarkWood, sides: 5)
                    .Capsule((0.4, 0.5, -0.43), (0.43, 1.5, -0.55), 0.05, Wood, sides: 7)
            )
            .At(
                (-0.2, 0, 0),
                b => b.Repeat(3, (0.2, 0, 0), s => s.Rod((0, 0.55, -0.44), (0, 1.3, -0.53), 0.028, PaleWood, sides: 5))
            )
            .Box((0.86, 0.24, 0.07), Wood, (0, 1.34, -0.53), (-7, 0, 0))
            .Extrude(Outlines.Heart(0.08), 0.085, Red, (0, 1.34, -0.53), (-7, 0, 0))
    );

    /// <summary>
    /// The buttons follow the tilt of the back cushion: a rise of 0.3 at 10 degrees goes back 0.3 ×
    /// tan 10° = 0.053, hence the step. The brass ball sits at the front end of the arm's roll, at
    /// 0.02 + 1.2 / 2 = 0.62. A change of tilt or length needs these worked out again.
    /// </summary>
    public static readonly Model Armchair = new(m =>
        m.Box((1.45, 0.32, 1.25), DarkCoat.Matte(), (0, 0.3, 0), bevel: 0.09)
            .Solid()
            .Pillow((1.02, 0.28, 1.1), Coat.Matte(), (0, 0.52, 0.08), square: 0.75)
            .Pillow((1.35, 1.35, 0.4), Coat.Matte(), (0, 1, -0.6), (-10, 0, 0), 0.7)
            .Solid()
            .Box((0.55, 0.3, 0.43), Cream, (0, 1.54, -0.7), (-10, 0, 0), 0.12)
            .Corners(l => l.Cylinder(0.06, 0.16, DarkWood, top: 0.09, on: (0.58, 0, 0.48), sides: 7))
            .Mirror(s =>
                s.Box((0.26, 0.45, 1.15), Coat.Matte(), (0.63, 0.6, 0))
                    .Cylinder(0.2, 1.2, Coat.Matte(), (0.66, 0.85, 0.02), Along, bevel: 0.07)
                    .Ball(0.05, Brass, (0.66, 0.85, 0.62), sides: 6)
                    .Repeat(2, (0, 0.3, -0.053), b => b.Ball(0.04, Brass, (0.25, 0.9, -0.385), sides: 6))
            )
    );

    /// <summary>An upright piano with its stool at the origin.</summary>
    public static readonly Model Piano = new(m =>
        m.Box((2, 1.6, 0.55), Lacquer, on: (0, 0.08, 1.3))
            .Solid()
            .Box((2.1, 0.08, 0.65), Lacquer, (0, 1.7, 1.3))
            .Box((2, 0.16, 0.45), Lacquer, (0, 0.88, 0.85))
            .Solid()
            .At(
                (-0.825, 0.975, 0.8),
                k =>
                    k.Repeat(
                        16,
                        (0.11, 0, 0),
                        (key, i) =>
                        {
                            // Keys 0.1 wide at a step of 0.11 leave gaps of 0.01. Starting at
                            // -0.825, the sixteenth lies at -0.825 + 15 × 0.11 = 0.825, so the row
                            // is centred.
                            key.Slab((0.1, 0.05, 0.34), White.Glossy());
                            // A black key sits half a step on, between this key and the next.
                            // Counting from C, places 2 and 6 of the seven are E and B, which have
                            // none after them, so keys 2, 6, 9 and 13 are skipped. Key 15 is the
                            // last and has no neighbour to share one with. That leaves eleven.
                            if (i % 7 is not (2 or 6) && i < 15)
                                key.Slab((0.06, 0.05, 0.2), Black, (0.055, 0.035, 0.08));
                        }
                    )
            )
            .Slab((1.8, 0.03, 0.02), Gold, (0, 1.58, 1.02))
            .Mirror(s =>
                s.Slab((0.3, 0.4, 0.015), Cream, (0.155, 1.3, 0.985), (10, 6, 0))
                    .Repeat(4, (0, 0.08, 0.014), l => l.Slab((0.22, 0.012, 0.02), Charcoal, (0.155, 1.18, 0.96), (10, 6, 0)))
                    .Lathe([(0.05, 0), (0.07, 0.1), (0.04, 0.2), (0.09, 0.65), (0.06, 0.8)], Lacquer, (0.88, 0, 0.72), sides: 8)
                    .Box((0.08, 0.04, 0.22), Brass, (0.1, 0.12, 0.95))
            )
            .Lathe([(0.1, 0), (0.03, 0.05), (0.03, 0.14), (0.07, 0.18), (0, 0.18)], Brass, (0.7, 1.74, 1.3), sides: 8)
            .Cylinder(0.035, 0.22, Cream, on: (0.7, 1.9, 1.3), sides: 6)
            .Ball((0.03, 0.06, 0.03), Flame, (0.7, 2.18, 1.3), sides: 5)
            .Cylinder(0.42, 0.16, Crimson, (0, 0.52, 0), bevel: 0.06)
            .Solid()
            .Lathe([(0.32, 0), (0.3, 0.05), (0.07, 0.12), (0.07, 0.38), (0.3, 0.45)], Lacquer, sides: 10)
    );

    /// <summary>A pay privy: a plank booth open to the front, its seat behind a coin box.</summary>
    public static readonly Model Privy = new(m =>
        m.Slab((1.5, 0.12, 1.5), DarkWood, on: (0, 0, 0))
            .Solid()
            .Box((1.5, 2.3, 0.1), Coat.Matte(), on: (0, 0.12, -0.7))
            .Solid()
            .Mirror(side =>
                side.Box((0.1, 2.3, 1.4), Coat.Matte(), on: (0.7, 0.12, 0))
                    .Solid()
                    .Box((0.14, 2.5, 0.14), DarkWood, on: (0.72, 0, 0.7), bevel: 0.03)
            )
            .Box((1.8, 0.14, 1.9), Tin, (0, 2.55, 0.05), (-8, 0, 0), bevel: 0.04)
            .Extrude(Outlines.Heart(0.12), 0.12, Lamplight.Glowing(0.5), (0, 1.9, -0.64))
            .Box((1.2, 0.5, 0.7), PaleWood, on: (0, 0.12, -0.3), bevel: 0.05)
            .Solid()
            .Ring(0.2, 0.05, White.Glossy(), (0, 0.63, -0.28), sides: 14)
            .Box((0.3, 0.4, 0.25), Red.Glossy(), (0.45, 1.3, 0.62), bevel: 0.05)
            .Slab((0.12, 0.02, 0.03), Black, (0.45, 1.42, 0.75))
            .Cylinder(0.09, 0.03, Gold, (0.45, 1.22, 0.76), (90, 0, 0), sides: 10)
            .Box((0.5, 0.3, 0.05), Cream, (0, 2.2, 0.66))
            .Text("PAY 5", 0.16, Chocolate, (0, 2.2, 0.69), (0, 180, 0))
    );
}
