/*
 * Builds the horse as separate parts and the boat as one model. Body and saddle share the standing
 * horse's coordinates, while head, tail, leg and horn have their joint at the origin so that they
 * can be placed and turned about it. Head and tail are functions of a mane paint, so one shape
 * serves any colour. The boat stacks layers cut from one deck outline at different scales, then
 * adds cabin parts from Coachwork.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The horse in its moving parts, and the boat.</summary>
internal static class MountModels
{
    /// <summary>
    /// Made from Coat, so the horse takes the owner's colour without the gloss. It stays above the
    /// models because static fields are initialised in textual order and their builders read it.
    /// </summary>
    private static readonly Paint Hide = Coat.Matte();

    /// <summary>
    /// Spans y 0.74 to 1.66, which the saddle's numbers are fitted to.
    /// </summary>
    public static readonly Model HorseBody = new(m => m.Pillow((0.95, 0.92, 1.95), Hide, (0, 1.2, 0), square: 0.35, sides: 16));

    /// <summary>
    /// Placed in the body's coordinates, not round its own origin, so it needs the same placement
    /// as HorseBody. The blanket is an arc of 190 degrees and radius 0.56 centred at y 1.19, just
    /// clear of a body 0.475 in half-width; a wider body would poke through.
    /// </summary>
    public static readonly Model Saddle = new(m =>
        m.Pipe(0.56, 0.95, 0.1, Red, (0, 1.19, -0.05), (-90, 0, 0), 18, 190)
            .Pillow((0.62, 0.2, 0.85), Leather, (0, 1.72, -0.05))
            .Pillow((0.55, 0.26, 0.14), Leather, (0, 1.84, -0.44), (-20, 0, 0))
            .Capsule((0, 1.75, 0.32), (0, 1.92, 0.38), 0.06, Brass, sides: 6)
            .Mirror(s => s.Slab((0.03, 0.5, 0.08), Leather, (0.57, 1.2, 0.1)).Ring(0.09, 0.02, Brass, (0.57, 0.9, 0.1), Along, 8))
    );

    /// <summary>Neck and head, from the withers, with a mane in the given colour.</summary>
    public static readonly Func<Paint, Model> HorseHead = Model.Family<Paint>(
        (m, mane) =>
            m.Capsule(default, (0, 0.62, 0.36), 0.34, Hide, 0.25)
                .Pillow((0.5, 0.52, 0.66), Hide, (0, 0.78, 0.52), (20, 0, 0), 0.35)
                .Pillow((0.46, 0.42, 0.48), Cream, (0, 0.6, 0.9), (20, 0, 0), 0.45)
                .Ring(0.245, 0.025, Leather, (0, 0.66, 0.76), (110, 0, 0), 12)
                .Repeat(
                    5,
                    (0, -0.17, -0.13),
                    (t, i) =>
                        t.Ball((0.1, 0.17, 0.2), mane, (0, 0.98 - (i == 0 ? -0.04 : 0), 0.3 + (i == 0 ? 0.16 : 0)), (30, 0, 0), 7)
                )
                .Mirror(s =>
                    s.Eye((0.19, 0.9, 0.66), 0.095)
                        .Cone(0.085, 0.26, Hide, turn: (-5, 0, -14), sides: 6, on: (0.15, 0.98, 0.32))
                        .Ball(0.04, Chocolate, (0.1, 0.62, 1.12), sides: 5)
                        .Tube([(0.24, 0.6, 0.76), (0.34, 0.42, 0.3), (0.15, 0.5, -0.3)], 0.015, Leather, sides: 4)
                )
    );

    /// <summary>
    /// Takes the mane paint as HorseHead does, so passing one colour to both keeps them matched.
    /// </summary>
    public static readonly Func<Paint, Model> HorseTail = Model.Family<Paint>(
        (m, mane) => m.Plume([default, (0, 0.05, -0.3), (0, -0.35, -0.5), (0, -0.85, -0.48)], 0.17, mane)
    );

    /// <summary>
    /// Hangs down from the hip at the origin. The hoof is centred at y -0.935 and 0.13 high, so its
    /// sole is at -1.0: at full size, a leg hung at height 1 just touches the ground. The pieces
    /// overlap slightly, which hides the joins.
    /// </summary>
    public static readonly Model HorseLeg = new(m =>
        m.Capsule(default, (0, -0.45, 0), 0.19, Hide, 0.125, 8)
            .Rod((0, -0.45, 0), (0, -0.75, 0), 0.12, Hide, 0.13, sides: 8)
            .Cylinder(0.17, 0.16, Cream, (0, -0.8, 0), top: 0.135, sides: 8)
            .Cylinder(0.175, 0.13, Charcoal, (0, -0.935, 0.01), top: 0.16, sides: 8)
    );

    /// <summary>
    /// Ring radii shrink with the cone. At heights 0.08, 0.22 and 0.36 the cone's radius is about
    /// 0.074, 0.054 and 0.034, and the rings use 0.075, 0.055 and 0.035. Changing the cone's size
    /// or the step means working out the 0.02 again.
    /// </summary>
    public static readonly Model Horn = new(m =>
        m.Cone(0.085, 0.6, Gold, sides: 8, on: default(Xyz))
            .Repeat(3, (0, 0.14, 0), (r, i) => r.Ring(0.075 - i * 0.02, 0.018, White, (0, 0.08, 0), (12, 0, 0), 8))
    );

    /// <summary>A hovercraft, since most maps have more land than water.</summary>
    public static readonly Model Boat = new(m =>
        m.Plan(BoatDeck(1.2), 0.44, Charcoal, (0, 0.02, 0), bevel: 0.2)
            .Plan(BoatDeck(1), 0.5, Coat, (0, 0.3, 0), bevel: 0.14)
            .Plan(BoatDeck(1.04), 0.1, White.Glossy(), (0, 0.74, 0), bevel: 0.04)
            .Plan(BoatDeck(0.9), 0.03, Planks, (0, 0.83, 0))
            .Cockpit((0, 0.86, -0.45), 1.65, 1.45, White)
            .Windscreen((0, 0.86, 0.42), 1.6, 0.55, 30, Chrome)
            .SteeringWheel((-0.42, 1.05, 0.1))
            .Box((0.2, 0.7, 0.25), Steel, on: (0, 0.8, -1.5))
            .Capsule((0, 1.55, -1.4), (0, 1.55, -1.65), 0.17, Charcoal.Glossy())
            .Ring(0.72, 0.09, Coat, (0, 1.55, -1.8), (90, 0, 0), 18)
            .Rod((0, 0.85, 1.7), (0, 1.6, 1.75), 0.02, Chrome, sides: 4)
            .Sheet([(0, 1.6, 1.75), (0, 1.3, 1.73), (0, 1.45, 1.25)], Yellow)
            .Mirror(s =>
                s.Seat((0.42, 0.5, -0.55), Cream, 0.74)
                    .Ring(0.17, 0.06, Orange, (1.08, 0.62, -0.6), Across, 10)
                    .Repeat(2, (-0.09, 0, 0.45), p => p.Ring(0.08, 0.025, Brass, (0.99, 0.6, 0.3), (0, -10, 90), 8))
                    .Box((0.05, 1.2, 0.35), White.Glossy(), (0.3, 1.55, -2.05), bevel: 0.02)
            )
    );

    /// <summary>
    /// Points are x and z, from the bow at z 2.25 down the +X side, across the stern and back. Both
    /// sides are written out, so a change on one needs its twin on the other. Boat uses 1.2 for the
    /// skirt, 1 for the hull, 1.04 for a rim that overhangs it and 0.9 for planks set inside the
    /// rim; the planks end at y 0.86, the height its cockpit stands on.
    /// </summary>
    private static Xy[] BoatDeck(double scale) =>
        Outlines.Scaled(
            [
                (0, 2.25),
                (0.45, 1.7),
                (0.82, 1),
                (1, 0.2),
                (1, -1.3),
                (0.85, -1.7),
                (-0.85, -1.7),
                (-1, -1.3),
                (-1, 0.2),
                (-0.82, 1),
                (-0.45, 1.7),
            ],
            scale
        );
}
