/*
 * Builds the two-wheelers and a cat as static models, each from a lambda that chains shape calls
 * onto a builder. Positions are x across, y up and z forward, so a part inside Mirror is given for
 * the +X side and comes out on both. Shared fittings such as Headlamp, TailLamp and Exhaust come
 * from Coachwork. The axle records stand apart from the bodies, yet forks and mudguards repeat
 * their numbers as literals, so the two have to be changed together.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The two-wheelers, without their wheels.</summary>
internal static class BikeModels
{
    /// <summary>
    /// A wheel of radius 0.33 resting on the ground has its centre at y 0.33, so the fork in
    /// Scooter starts at y 0.33 and z 0.95, the front axle.
    /// </summary>
    public static readonly Axles ScooterAxles = new(0.33, 0, 0.95, -0.7);
    /// <summary>
    /// Prowler centres its mudguards on these axles, at y 0.44 and z 1.35 or -0.95, and its fork
    /// starts from the front one.
    /// </summary>
    public static readonly Axles ProwlerAxles = new(0.44, 0, 1.35, -0.95);

    /// <summary>
    /// Exhaust is called after Mirror rather than inside it, which gives a single pipe at x 0.3
    /// instead of a pair.
    /// </summary>
    public static readonly Model Scooter = new(m =>
        m.Pillow((0.85, 0.62, 1.35), Coat, (0, 0.62, -0.55), square: 0.35, sides: 14)
            .Pillow((0.55, 0.18, 1), Cream, (0, 0.93, -0.4))
            .Box((0.75, 0.1, 0.8), Charcoal, (0, 0.3, 0.25))
            .Pillow((0.85, 1.05, 0.2), Coat, (0, 0.76, 0.6), (-10, 0, 0), 0.65, 14)
            .Dome((0.24, 0.3, 0.44), Coat, (0, 0.46, 0.96))
            .Box((0.3, 0.06, 0.08), Chrome, (0, 0.95, 0.68))
            .Rod((0, 0.7, 0.72), (0, 1.4, 0.52), 0.06, Chrome)
            .Pillow((0.4, 0.22, 0.3), Coat, (0, 1.42, 0.54))
            .Headlamp((0, 1.42, 0.66), 0.13)
            .TailLamp((0, 0.72, -1.21), 0.22)
            .Box((0.55, 0.25, 0.42), Planks, on: (0, 0.95, -1.15))
            .Mirror(s =>
                s.Ball((0.09, 0.12, 0.09), White, (0.12, 1.24, -1.15), sides: 8)
                    .Capsule((0.1, 1.42, 0.52), (0.45, 1.4, 0.44), 0.04, Charcoal, sides: 6)
                    .Rod((0.25, 1.42, 0.5), (0.38, 1.7, 0.52), 0.012, Chrome, sides: 4)
                    .Ball((0.08, 0.08, 0.025), Chrome, (0.39, 1.75, 0.52), sides: 8)
                    .Rod((0.14, 0.33, 0.95), (0.12, 0.7, 0.8), 0.03, Chrome, sides: 5)
            )
            .Exhaust((0.3, 0.28, -1.2), 0.07)
    );

    /// <summary>
    /// MirrorZ turns one stack of four fins, leaning 28 degrees forward, into a V of 56 degrees.
    /// The mudguard radii of 0.55 and 0.52 leave room round the 0.44 tyre. The chrome side tube
    /// stops at z -1.1 while the Exhaust pipe covers -1.4 to -1.04, so they overlap and show no
    /// gap.
    /// </summary>
    public static readonly Model Prowler = new(m =>
        m.Pillow((0.55, 0.42, 0.85), Coat, (0, 1.06, 0.4), (-12, 0, 0), 0.25, 14)
            .Cylinder(0.07, 0.05, Chrome, (0, 1.28, 0.45))
            .Pillow((0.6, 0.18, 0.8), Leather, (0, 0.87, -0.3))
            .Box((0.42, 0.3, 0.7), Charcoal, (0, 0.42, 0.15))
            .MirrorZ(e =>
                e.At(
                    (0, 0.55, 0.06),
                    (28, 0, 0),
                    c => c.Repeat(4, (0, 0.08, 0), f => f.Cylinder(0.16, 0.045, Chrome, (0, 0.05, 0.1), sides: 8))
                )
            )
            .Pipe(0.55, 0.42, 0.05, Coat, (0, 0.44, -0.95), (-100, 0, 90), 18, 150)
            .Pipe(0.52, 0.3, 0.04, Coat, (0, 0.44, 1.35), (-90, 0, 90), 18, 100)
            .Headlamp((0, 1.2, 1.02), 0.17)
            .TailLamp((0, 0.82, -1.38), 0.2)
            .Mirror(s =>
                s.Rod((0.2, 0.44, 1.35), (0.15, 1.35, 0.8), 0.045, Chrome, sides: 6)
                    .Tube([(0.08, 1.33, 0.8), (0.28, 1.55, 0.7), (0.45, 1.5, 0.45)], 0.035, Chrome, sides: 6)
                    .Capsule((0.45, 1.5, 0.45), (0.5, 1.47, 0.3), 0.05, Black, sides: 6)
                    .Tube(
                        [(0.1, 1.15, 0.85), (0.18, 0.32, 0.6), (0.22, 0.3, -0.3), (0.22, 0.44, -0.95)],
                        0.04,
                        Charcoal,
                        smooth: 1,
                        sides: 5
                    )
                    .Tube(
                        [(0.15, 0.75, 0.4), (0.32, 0.42, 0.35), (0.34, 0.38, -0.3), (0.34, 0.45, -1.1)],
                        0.055,
                        Chrome,
                        sides: 6
                    )
                    .Exhaust((0.34, 0.45, -1.4))
            )
    );

    /// <summary>The cat that rides pillion.</summary>
    public static readonly Model Cat = new(m =>
        m.Ball((0.2, 0.26, 0.21), Orange, (0, 0.22, 0))
            .Ball((0.21, 0.17, 0.18), Orange, (0, 0.56, 0.04))
            .Ball((0.09, 0.06, 0.06), Cream, (0, 0.51, 0.19), sides: 7)
            .Ball(0.025, Pink, (0, 0.55, 0.24), sides: 5)
            .Ring(0.15, 0.04, Red, (0, 0.42, 0.02), sides: 10)
            .Mirror(s =>
                s.Cone(0.08, 0.16, Orange.Darker(), turn: (0, 0, -20), sides: 5, on: (0.11, 0.66, 0.02))
                    .Eye((0.08, 0.61, 0.17), 0.05)
                    .Ball(0.065, Cream, (0.1, 0.05, 0.17), sides: 6)
            )
    );

    /// <summary>
    /// The first point is the origin, so the tail turns about its root; moving that point would
    /// make the root swing as well.
    /// </summary>
    public static readonly Model CatTail = new(m =>
        m.Tube([default, (0, 0.05, -0.2), (0, 0.3, -0.3), (0, 0.45, -0.22)], 0.045, Orange.Fading(Cream))
    );
}
