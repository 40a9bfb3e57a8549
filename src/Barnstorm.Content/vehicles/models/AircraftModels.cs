/*
 * Models flying craft, a goose and a carpet from chained primitives, with x to the right, y up and
 * z towards the nose. Mirror adds the reflection of a half, so paired parts are written once.
 * Parts that move by themselves, such as the propeller, rotor, goose wing and carpet strips, are
 * separate models built round their own origin, so that turning the object turns them in place.
 * Wing supplies the rounded outline for wings and tailplanes.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Whatever flies, with rotors and flapping parts as models of their own.</summary>
internal static class AircraftModels
{
    /// <summary>
    /// Lathe points are a radius and a distance along the axis, and they start and end at radius 0
    /// to close the hull. The upper wing fills y from 2.75 to 2.9 and is 1.2 deep, so its coloured
    /// band, 0.17 thick, 1.22 deep and centred on 2.825, stands 0.01 proud all round; flush faces
    /// would flicker. The wheels are centred one radius up, so they touch y = 0.
    /// </summary>
    public static readonly Model Biplane = new(m =>
        m.Lathe(
                [(0, -3.1), (0.16, -3), (0.5, -1.4), (0.68, -0.2), (0.68, 1.3), (0.62, 1.7), (0, 1.7)],
                Coat,
                (0, 1.3, 0),
                Along,
                16
            )
            .Cylinder(0.7, 0.4, Cream.Glossy(), (0, 1.3, 1.65), Along, bevel: 0.12, sides: 16)
            .Cylinder(0.5, 0.04, Charcoal, (0, 1.3, 1.85), Along)
            .Cylinder(0.5, 0.3, Black, (0, 1.8, -0.45))
            .Ring(0.52, 0.08, Leather, (0, 1.94, -0.45))
            .Windscreen((0, 1.95, 0.2), 0.6, 0.3, 25, Chrome)
            .Plan(Wing(3.3, 0.6), 0.15, Cream, (0, 2.75, 0.85), bevel: 0.06)
            .Plan(Wing(2.9, 0.58), 0.15, Cream, (0, 0.78, 0.6), bevel: 0.06)
            .Plan(Wing(1.25, 0.36), 0.09, Cream, (0, 1.32, -2.7), bevel: 0.04)
            .Profile(Outlines.Rounded([(-2.1, 1.3), (-2.6, 2.45), (-3.25, 2.45), (-3.2, 1.2)]), 0.1, Coat, bevel: 0.04)
            .Rod((0, 1.15, -2.6), (0, 0.2, -2.75), 0.035, Iron, sides: 5)
            .Cylinder(0.16, 0.1, Rubber, (0, 0.16, -2.75), Across)
            .Mirror(s =>
                s.Box((0.5, 0.17, 1.22), Coat, (2.3, 2.825, 0.85))
                    .Box((0.5, 0.17, 1.18), Coat, (2.0, 0.855, 0.6))
                    .Repeat(2, (0, 0, 0.65), p => p.Rod((2, 0.9, 0.3), (2.1, 2.76, 0.52), 0.04, Wood, sides: 5))
                    .Rod((0.35, 1.85, 0.9), (0.6, 2.76, 0.9), 0.04, Wood, sides: 5)
                    .Rod((0.65, 0.95, 0.6), (2.1, 2.76, 0.85), 0.012, Charcoal, sides: 3)
                    .Rod((0.4, 0.85, 0.9), (0.8, 0.35, 1), 0.06, Iron, sides: 6)
                    .Cylinder(0.35, 0.22, Rubber, (0.88, 0.35, 1), Across, bevel: 0.08)
                    .Cylinder(0.17, 0.25, Cream, (0.88, 0.35, 1), Across)
                    .Repeat(3, (0, 0, -0.2), e => e.Rod((0.62, 1.4, 1.25), (0.8, 1.35, 1.12), 0.05, Chrome, sides: 6))
            )
    );

    /// <summary>
    /// Three blades stand 120 degrees apart, twisted by 20 degrees. At turns the set to circle the
    /// line of flight, which makes z the axis to spin: the boat's fan is driven at (0, 0, 1300).
    /// </summary>
    public static readonly Model Propeller = new(m =>
        m.Dome((0.18, 0.3, 0.18), Red.Glossy(), default, Along)
            .At(default, Along, hub => hub.Around(3, b => b.Ball((0.13, 0.035, 0.45), Wood, (0, 0.05, 0.48), (0, 0, 20), 8)))
    );

    /// <summary>
    /// The intake boxes reach z = 0.2 + 0.75 = 0.95, and the black slab, centred on 0.955, shows
    /// just in front as the opening. The wing's top is at 0.98 + 0.14 = 1.12, so the star at 1.125
    /// lies just over it. The wing outline starts at x = 0.4, inside a fuselage of radius 0.66, so
    /// no gap shows at the root.
    /// </summary>
    public static readonly Model Jet = new(m =>
        m.Lathe(
                [(0, -2.4), (0.5, -2.4), (0.66, -1.2), (0.66, 0.9), (0.5, 2), (0.3, 2.7), (0, 2.7)],
                Coat,
                (0, 1.15, 0),
                Along,
                16
            )
            .Dome((0.31, 0.7, 0.31), Charcoal.Glossy(), (0, 1.15, 2.68), Along, 16)
            .Pipe(0.5, 0.45, 0.09, Iron, (0, 1.15, -2.55), Along, 14)
            .Cylinder(0.4, 0.04, Orange.Glowing(), (0, 1.15, -2.5), Along)
            .Cylinder(0.48, 0.3, Black, (0, 1.66, 0.5))
            .Dome((0.6, 1.05, 1.15), Glazing, (0, 1.6, 0.55), sides: 16)
            .Rod((0, 0.7, 1.8), (0, 0.2, 1.85), 0.05, Chrome, sides: 6)
            .Cylinder(0.2, 0.16, Rubber, (0, 0.2, 1.85), Across, bevel: 0.05)
            .Mirror(s =>
                s.Plan([(0.4, 1), (2.9, -1.1), (2.9, -1.75), (0.4, -1.4)], 0.14, Coat, (0, 0.98, 0), bevel: 0.06)
                    .Plan([(0.3, -1.6), (1.5, -2.5), (1.5, -2.85), (0.3, -2.45)], 0.09, Coat, (0, 1.25, 0), bevel: 0.04)
                    .Profile(
                        [(-1.1, 0), (-2.1, 1.15), (-2.55, 1.15), (-2.3, 0)],
                        0.09,
                        Orange.Glossy(),
                        (0.35, 1.55, 0),
                        (0, 0, -16),
                        0.04
                    )
                    .Capsule((2.9, 1.05, -1.8), (2.9, 1.05, -0.6), 0.11, Orange.Glossy())
                    .Extrude(Outlines.Star(0.32), 0.02, White, (1.8, 1.125, -0.85), Along)
                    .Box((0.42, 0.5, 1.5), DarkCoat, (0.72, 1.05, 0.2), bevel: 0.1)
                    .Slab((0.28, 0.34, 0.02), Black, (0.74, 1.05, 0.955))
                    .Rod((0.9, 0.95, -0.8), (0.95, 0.24, -0.8), 0.05, Chrome, sides: 6)
                    .Cylinder(0.24, 0.18, Rubber, (1.03, 0.24, -0.8), Across, bevel: 0.06)
            )
    );

    /// <summary>
    /// The cream band follows the taper of the tail boom. At z = -2.6 the boom is 1.3 / 3 = 0.433
    /// of the way along, so its radius is 0.45 - 0.3 × 0.433 = 0.32 and the band takes 0.335; at z
    /// = -3 it is 0.28 against 0.295. If the boom changes, the band must be worked out again.
    /// </summary>
    public static readonly Model Helicopter = new(m =>
        m.Pillow((2.3, 1.15, 3.2), Coat, (0, 1, 0.1), square: 0.5, sides: 18)
            .Pillow((2.1, 2.2, 1.5), Coat, (0, 1.7, -0.85), square: 0.45, sides: 16)
            .Dome((1.06, 1.35, 1.55), Glazing, (0, 1.35, 0.1), sides: 18)
            .Pillow((1.9, 0.3, 1.9), Charcoal, (0, 1.46, 0.35), square: 0.4)
            .Pillow((1.1, 0.55, 1.9), Cream.Glossy(), (0, 2.75, -0.55))
            .Cylinder(0.12, 0.45, Iron, (0, 3.15, -0.2))
            .Rod((0, 1.85, -1.3), (0, 2.1, -4.3), 0.45, Coat, 0.15, sides: 12)
            .Rod((0, 1.96, -2.6), (0, 1.995, -3), 0.335, Cream.Glossy(), 0.295, sides: 12)
            .Profile(
                [(-3.85, 2.1), (-4.45, 3.05), (-4.8, 3.05), (-4.5, 2.05), (-4.65, 1.5), (-4.4, 1.5)],
                0.1,
                Cream.Glossy(),
                bevel: 0.04
            )
            .Ball(0.08, Red.Glowing(), (0, 3.1, -4.62), sides: 6)
            .Plan(Wing(0.8, 0.22), 0.07, Cream, (0, 2.02, -3.5), bevel: 0.03)
            .Headlamp((0, 1.05, 1.64), 0.17)
            .Mirror(s =>
                s.Tube([(1.05, 0.08, -1.4), (1.05, 0.08, 0), (1.05, 0.08, 1.2), (1.05, 0.3, 1.7)], 0.075, Charcoal)
                    .Repeat(2, (0, 0, 1.5), l => l.Rod((0.7, 0.65, -0.7), (1.05, 0.08, -0.7), 0.06, Steel, sides: 6))
                    .Slab((0.05, 0.14, 1.9), Cream, (1.135, 1.05, 0.1))
                    .Exhaust((0.28, 2.75, -1.7), 0.13)
            )
    );

    /// <summary>
    /// Lies flat to turn about y, unlike Propeller. The blades run from 0.15 to 2.95, and the
    /// yellow tips start at 2.925 and are slightly thicker, so they overlap the blade ends and
    /// cover them.
    /// </summary>
    public static readonly Model Rotor = new(m =>
        m.Dome((0.26, 0.18, 0.26), Red.Glossy())
            .Around(
                4,
                b =>
                    b.Box((0.3, 0.05, 2.8), Charcoal, (0, 0, 1.55), (0, 0, 6))
                        .Box((0.31, 0.055, 0.35), Yellow, (0, 0, 3.1), (0, 0, 6))
            )
    );

    /// <summary>
    /// Has no wings, as those are GooseWing. The five tail feathers share a root at (0, 1.2, -1)
    /// and fan from -30 to 30 degrees, because their offset of -0.4 is applied inside the turn.
    /// </summary>
    public static readonly Model Goose = new(m =>
        m.Ball((0.8, 0.68, 1.35), Coat.Matte(), (0, 1.05, 0), sides: 16)
            .Tube([(0, 1.1, 0.9), (0, 1.4, 1.5), (0, 1.85, 1.8), (0, 2.05, 2.05)], 0.34, Coat.Matte(), 0.22, sides: 10)
            .Ball((0.34, 0.33, 0.42), Coat.Matte(), (0, 2.12, 2.2))
            .Pillow((0.36, 0.2, 0.62), Orange.Glossy(), (0, 2.03, 2.68), (8, 0, 0), 0.3)
            .Pillow((1, 0.16, 1.1), Blue, (0, 1.66, -0.05))
            .Pillow((0.65, 0.2, 0.8), Leather, (0, 1.76, -0.05))
            .Each(
                [-30, -15, 0, 15, 30],
                (t, a) => t.At((0, 1.2, -1), (14, a, 0), f => f.Ball((0.2, 0.08, 0.55), Coat.Matte(), (0, 0, -0.4), sides: 8))
            )
            .Mirror(s =>
                s.Eye((0.22, 2.24, 2.38), 0.11)
                    .Tube([(0.25, 2, 2.2), (0.36, 1.85, 1.3), (0.2, 2.1, 0.5)], 0.018, Leather, sides: 4)
                    .Rod((0.32, 0.55, -0.1), (0.34, 0.05, 0), 0.07, Orange, sides: 6)
                    .Plan([(0, -0.1), (-0.25, 0.45), (0, 0.38), (0.25, 0.45)], 0.07, Orange, (0.34, 0, 0), bevel: 0.02)
            )
    );

    /// <summary>The right wing, from its shoulder.</summary>
    public static readonly Model GooseWing = new(m =>
        m.Ball((1.15, 0.15, 0.5), Coat.Matte(), (0.95, 0, 0.1))
            .Repeat(
                6,
                (0.3, 0, 0.03),
                (w, i) =>
                    w.At(
                        (0.35, -0.02, 0),
                        (0, -i * 14, 0),
                        f => f.Ball((0.2, 0.05, 0.55 + i * 0.03), Silver.Lighter(0.3), (0, 0, -0.45), sides: 7)
                    )
            )
    );

    /// <summary>One of the five strips of the carpet, which ripple one after another.</summary>
    public static readonly Func<int, Model> CarpetStrip = Model.Family<int>(
        (m, index) =>
        {
            // The layers share a centre and grow in thickness, 0.06, 0.075 and 0.085, so the
            // pattern stands out on both faces. Diamonds are gold on strips 0, 2 and 4 and teal on
            // 1 and 3.
            m.Slab((2, 0.06, 0.68), Coat.Matte())
                .Slab((0.4, 0.075, 0.4), index % 2 == 0 ? Gold : Teal, turn: (0, 45, 0))
                .Slab((0.18, 0.085, 0.18), Cream, turn: (0, 45, 0))
                .Mirror(s =>
                    s.Slab((0.2, 0.075, 0.68), Gold, (0.92, 0, 0)).Slab((0.16, 0.075, 0.16), Cream, (0.56, 0, 0), (0, 45, 0))
                );
            // Only the two outer strips get a hem and fringe, drawn once towards +z and turned
            // round for strip 4, so that number must follow the count of strips. Ten threads, 0.2
            // apart, run from -0.9 to 0.9.
            if (index is 0 or 4)
                m.At(
                    default,
                    (0, index == 0 ? 0 : 180, 0),
                    end =>
                        end.Slab((2.04, 0.08, 0.14), Gold, (0, 0, 0.34))
                            .At(
                                (-0.9, 0, 0.42),
                                f => f.Repeat(10, (0.2, 0, 0), t => t.Rod(default, (0, -0.03, 0.2), 0.02, Cream, 0.04, sides: 4))
                            )
                            .Mirror(s =>
                                s.Ball(0.07, Gold, (1.05, 0, 0.42), sides: 6)
                                    .Rod((1.05, 0, 0.42), (1.2, -0.15, 0.62), 0.03, Gold, 0.09, sides: 6)
                            )
                );
        }
    );

    /// <summary>
    /// Joins two half circles of radius chord by straight edges, so span is half the full width and
    /// chord half the depth. Wing(3.3, 0.6) centres its arcs at x = 2.7 and -2.7, and comes out 6.6
    /// wide and 1.2 deep. Span must not be less than chord, or the arcs cross; when equal they make
    /// a circle.
    /// </summary>
    private static Xy[] Wing(double span, double chord) =>
        [.. Outlines.Arc((span - chord, 0), chord, -90, 90), .. Outlines.Arc((chord - span, 0), chord, 90, 270)];
}
