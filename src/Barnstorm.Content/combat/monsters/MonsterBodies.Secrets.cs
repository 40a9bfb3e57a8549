/*
 * Describes four creatures as static data, built once when the class is first used. Each one gives
 * a height, a radius, a torso and a leg, then sets Head and Arm; Tail stays null. A part pairs a
 * joint, measured from the ground, with a lambda that draws shapes relative to that joint, with +Y
 * up, +Z forward and +X towards the modelled right limb. Parts overlap at their joints so that no
 * gap opens when one turns. Eyes and bird legs come from the Eye and BirdLeg helpers in the other
 * half of the class.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The monsters that the maps' secrets let loose.</summary>
internal static partial class MonsterBodies
{
    /// <summary>
    /// Static fields are initialised in textual order, so the shared paints stay above the bodies
    /// whose lambdas read them. Bogmaw's torso, leg, head and arm all take Gum, which keeps the
    /// joins between moving parts from showing; its belly and fingers are lighter shades derived
    /// from it.
    /// </summary>
    private static readonly Paint Gum = Lime.Mixed(Green, 0.35).Glossy(0.5);
    /// <summary>
    /// NightOwl's plumage hangs on this one paint: wing feathers, tail and brows are darker steps
    /// of it, so a change here shifts them together.
    /// </summary>
    private static readonly Paint Dusk = Navy.Mixed(Purple, 0.35).Darker(0.25);
    /// <summary>
    /// Only slightly bluer than Snow, which is enough to set Snowbrute's bottom ball and feet apart
    /// from the plain Snow of its middle ball and head.
    /// </summary>
    private static readonly Paint Frost = Snow.Mixed(SkyBlue, 0.18);

    /// <summary>A snowman that got up: three packed balls, coal teeth and branches for arms.</summary>
    public static readonly MonsterBody Snowbrute = new(
        2.4f,
        0.75f,
        new(
            (0, 0.7, 0),
            m =>
                m.Ball((0.78, 0.7, 0.72), Frost, (0, 0.1, 0), sides: 12)
                    .Ball((0.58, 0.52, 0.54), Snow, (0, 0.86, 0.02), sides: 12)
                    .Repeat(3, (0, 0.2, 0.03), b => b.Ball(0.07, Charcoal, (0, 0.52, 0.5), sides: 6))
                    .Ring(0.5, 0.1, Red.With(Surface.Cloth), (0, 1.26, 0), sides: 12)
                    .Tube([(0.22, 1.24, 0.42), (0.32, 0.96, 0.5), (0.36, 0.7, 0.46)], 0.09, Red.With(Surface.Cloth), sides: 6)
                    .Rock((0.5, 0.2, 0.4), Snow, (-0.4, -0.45, 0.3), rough: 0.25)
        ),
        new((0.36, 0.42, 0), m => m.Rock((0.32, 0.42, 0.38), Frost, (0, -0.2, 0.05), rough: 0.18))
    )
    {
        // The head ball spans heights 1.83 to 2.63 and the torso's upper ball ends at 2.08, so the
        // overlap hides the neck while the head turns; the red scarf belongs to the torso and
        // stays put. A cone points up until turned: 80 degrees about X lays the carrot forward
        // with its tip a little raised, and 180 makes the coal teeth point down. Brim, crown and
        // hatband share the same 8 degree tilt and must keep it to stay aligned. In the arm, two
        // twigs start at the branch's last point.
        Head = new(
            (0, 2.05, 0.04),
            m =>
                m.Ball((0.44, 0.4, 0.42), Snow, (0, 0.18, 0), sides: 12)
                    .Mirror(s => Eye(s, (0.16, 0.28, 0.33), 0.08, SkyBlue, Charcoal))
                    .Cone(0.09, 0.5, Orange, on: (0, 0.16, 0.36), turn: (80, 0, 0), sides: 6)
                    .Ball((0.3, 0.1, 0.1), Black, (0, 0.02, 0.33))
                    .Around(5, t => t.Cone(0.035, 0.09, Charcoal, on: (0, 0.06, 0.38), turn: (180, 0, 0), sides: 4), arc: 70)
                    .Cylinder(0.34, 0.05, Charcoal, on: (0, 0.48, 0), turn: (0, 0, 8), sides: 12)
                    .Cylinder(0.22, 0.36, Charcoal, on: (0.02, 0.5, 0), turn: (0, 0, 8), sides: 10)
                    .Ring(0.22, 0.04, Crimson, (0.02, 0.58, 0), (0, 0, 8), sides: 10)
        ),
        Arm = new(
            (0.6, 1.6, 0),
            m =>
                m.Tube([(0, 0, 0), (0.4, -0.15, 0.2), (0.6, -0.5, 0.5)], 0.06, Bark, end: 0.035, sides: 5)
                    .Rod((0.6, -0.5, 0.5), (0.75, -0.55, 0.72), 0.03, Bark, end: 0, sides: 4)
                    .Rod((0.6, -0.5, 0.5), (0.55, -0.75, 0.7), 0.03, Bark, end: 0, sides: 4)
                    .Rod((0.35, -0.14, 0.18), (0.45, 0.12, 0.3), 0.025, Bark, end: 0, sides: 4)
        ),
    };

    /// <summary>A tall green gumdrop of a thing with a wide grin and long, grabbing arms.</summary>
    public static readonly MonsterBody Bogmaw = new(
        2.9f,
        0.75f,
        new(
            (0, 0.8, 0),
            m =>
                m.Lathe([(0, -0.3), (0.62, -0.2), (0.74, 0.2), (0.66, 0.8), (0.48, 1.3), (0, 1.45)], Gum, sides: 14)
                    .Ball((0.46, 0.5, 0.2), Gum.Lighter(0.35), (0, 0.35, 0.58))
                    .Around(6, s => s.Ball(0.09, Forest, (0, 0.9, 0.6), sides: 6), arc: 140)
        ),
        new(
            (0.34, 0.5, 0),
            m =>
                m.Capsule((0, 0, 0), (0, -0.32, 0), 0.18, Gum, sides: 8)
                    .Pillow((0.36, 0.2, 0.5), Forest.Glossy(), on: (0, -0.5, 0.1))
        )
    )
    {
        // Repeat shifts each copy by one more step: six teeth from x -0.28 in steps of 0.11 end at
        // 0.27, inside a grin that runs from -0.36 to 0.36. They sit at z 0.52, ahead of the
        // mouth's 0.44, so that they show against it. The glowing tips reuse the last point of the
        // feeler tubes, and the hand is placed by At on the last point of the arm tube, so move
        // each pair together. Inside At, the palm and fingers are measured from the wrist.
        Head = new(
            (0, 2.25, 0.05),
            m =>
                m.Ball((0.55, 0.48, 0.5), Gum, (0, 0.1, 0), sides: 14)
                    .Mirror(s => Eye(s, (0.22, 0.32, 0.36), 0.15, White, Forest))
                    .Extrude(
                        [(-0.36, 0.04), (0.36, 0.04), (0.26, -0.16), (0, -0.22), (-0.26, -0.16)],
                        0.1,
                        Crimson.Darker(0.4),
                        (0, -0.02, 0.44)
                    )
                    .Repeat(6, (0.11, 0, 0), t => t.Cone(0.04, 0.1, White, on: (-0.28, 0.02, 0.52), turn: (180, 0, 0), sides: 4))
                    .Mirror(s => s.Tube([(0.2, 0.5, 0), (0.32, 0.72, -0.05), (0.44, 0.8, 0.04)], 0.04, Forest, sides: 5))
                    .Mirror(s => s.Ball(0.07, Yellow.Glowing(0.5), (0.44, 0.8, 0.04), sides: 6))
        ),
        Arm = new(
            (0.66, 1.85, 0.05),
            m =>
                m.Tube([(0, 0, 0), (0.3, -0.4, 0.2), (0.3, -0.95, 0.55), (0.2, -1.1, 0.85)], 0.11, Gum, end: 0.08, sides: 7)
                    .At(
                        (0.2, -1.1, 0.85),
                        hand =>
                            hand.Ball(0.13, Gum, sides: 8)
                                .Around(
                                    3,
                                    f => f.Capsule((0, 0, 0.08), (0, -0.08, 0.28), 0.045, Gum.Lighter(0.2), sides: 5),
                                    arc: 70
                                )
                    )
        ),
    };

    /// <summary>A great owl of the small hours, hunched under its wings, with lamps for eyes.</summary>
    public static readonly MonsterBody NightOwl = new(
        2.5f,
        0.7f,
        new(
            (0, 0.7, 0),
            m =>
                m.Ball((0.7, 0.9, 0.66), Dusk, (0, 0.5, 0), sides: 12)
                    .Ball((0.5, 0.7, 0.3), Lilac.Darker(0.3), (0, 0.42, 0.42), sides: 10)
                    .Repeat(
                        4,
                        (0, -0.2, 0.02),
                        r => r.Ring(0.3, 0.03, Lilac.Darker(0.5), (0, 0.9, 0.5), (80, 0, 0), arc: 160, sides: 8)
                    )
                    .Around(
                        3,
                        f => f.Plume([(0, 0.1, -0.6), (0, -0.2, -0.9), (0, -0.45, -1.05)], 0.09, Dusk.Darker(0.2), sides: 5),
                        arc: 60
                    )
        ),
        new((0.28, 0.45, 0), m => BirdLeg(m, 0.45, Gold.Darker(0.3)))
    )
    {
        // Eye returns nothing, so With calls it without breaking the chain inside Mirror, which
        // draws the disc, eye and ear tuft on both sides. The disc is turned 90 degrees to face
        // forward and sits 0.02 behind the eye. The beak's 110 degrees carry it past level, so it
        // hooks downwards. In the wing, each further feather starts 0.08 lower, but i * 0.1 lifts
        // its tip, a net rise of 0.02, while the tip falls back by 0.04 + 0.08 = 0.12. The tips
        // therefore stay almost level and fan backwards, each feather darker than the one before.
        Head = new(
            (0, 1.95, 0.1),
            m =>
                m.Ball((0.56, 0.48, 0.5), Dusk, (0, 0.12, 0), sides: 12)
                    .Mirror(s =>
                        s.Cylinder(0.22, 0.06, Lilac.Darker(0.35), (0.22, 0.16, 0.4), (90, 0, 0), sides: 12)
                            .With(e => Eye(e, (0.22, 0.16, 0.42), 0.13, Amber, Dusk.Darker(0.3)))
                            .Cone(0.12, 0.36, Dusk, on: (0.34, 0.5, 0), turn: (0, 0, -25), sides: 5)
                    )
                    .Cone(0.08, 0.24, Gold, on: (0, 0.02, 0.46), turn: (110, 0, 0), sides: 5)
        ),
        Arm = new(
            (0.66, 1.5, 0),
            m =>
                m.Repeat(
                    4,
                    (0, -0.08, -0.04),
                    (f, i) =>
                        f.Plume(
                            [(0, 0, 0), (0.25, -0.2, 0.2), (0.35, -0.7 + i * 0.1, 0.55 - i * 0.08)],
                            0.11,
                            Dusk.Darker(0.08 * i),
                            sides: 6
                        )
                )
        ),
    };

    /// <summary>A clown grown far too big for his ring: spotted suit, frilled ruff, flame-red curls and a shining nose.</summary>
    public static readonly MonsterBody GiantClown = new(
        2.8f,
        0.7f,
        new(
            (0, 0.85, 0),
            m =>
                m.Ball((0.68, 0.72, 0.6), Yellow.Mixed(Cream, 0.3).With(Surface.Spots), (0, 0.45, 0), sides: 12)
                    .Ring(0.64, 0.08, Red, (0, 0.3, 0), sides: 14)
                    .Repeat(3, (0, 0.24, 0.03), b => b.Ball(0.09, Blue.Glossy(), (0, 0.25, 0.6), sides: 6))
                    .Around(12, f => f.Ball((0.2, 0.09, 0.2), Cream, (0, 1.12, 0.4), sides: 6))
        ),
        new(
            (0.3, 0.55, 0),
            m =>
                m.Capsule((0, 0, 0), (0, -0.35, 0), 0.2, Blue.With(Surface.Spots), sides: 8)
                    .Pillow((0.4, 0.26, 0.8), Red.Glossy(), on: (0, -0.55, 0.22))
        )
    )
    {
        // The torso's ruff lies at 0.85 + 1.12 = 1.97, above the underside of the head ball at
        // 1.89, so it covers the neck. The hat cone starts at (0.08, 0.6), is 0.42 tall and leans
        // 18 degrees towards +X, which puts its tip near (0.21, 1.0); the red bobble at (0.2, 1.0)
        // must follow if the cone's place, height or tilt changes. The sleeve repeats the suit's
        // paint expression, so alter both together. The glove is centred just beyond the sleeve's
        // last point and covers its open end.
        Head = new(
            (0, 2.15, 0.05),
            m =>
                m.Ball((0.44, 0.46, 0.42), Cream, (0, 0.2, 0), sides: 12)
                    .Ball(0.13, Red.Glossy(), (0, 0.18, 0.44), sides: 10)
                    .Mirror(s =>
                        s.With(e => Eye(e, (0.15, 0.34, 0.34), 0.08, White, Charcoal))
                            .Ball((0.09, 0.16, 0.03), Blue, (0.15, 0.36, 0.39), sides: 6)
                            .Ball(0.17, Orange, (0.4, 0.32, -0.05), sides: 7)
                            .Ball(0.13, Flame, (0.42, 0.52, 0.05), sides: 6)
                    )
                    .Extrude([(-0.26, 0.04), (0.26, 0.04), (0.16, -0.12), (0, -0.16), (-0.16, -0.12)], 0.08, Red, (0, 0.02, 0.38))
                    .Cone(0.16, 0.42, Yellow.With(Surface.Spots), on: (0.08, 0.6, 0), turn: (0, 0, -18), sides: 8)
                    .Ball(0.07, Red, (0.2, 1.0, 0), sides: 6)
        ),
        Arm = new(
            (0.66, 1.8, 0),
            m =>
                m.Tube(
                        [(0, 0, 0), (0.3, -0.35, 0.15), (0.32, -0.8, 0.5)],
                        0.13,
                        Yellow.Mixed(Cream, 0.3).With(Surface.Spots),
                        end: 0.1,
                        sides: 7
                    )
                    .Ball((0.2, 0.18, 0.2), White.Glossy(), (0.33, -0.88, 0.6), sides: 8)
        ),
    };
}
