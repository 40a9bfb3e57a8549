/*
 * Defines the bodies of four beasts as data for Monster. Each gives a height, a radius, a torso
 * and a leg, plus the optional head, arm and tail. A part has a joint in body space, with the
 * ground at y 0, and a model drawn around that joint, so a foot touches the ground when its lowest
 * point is as far below the joint as the joint is high. Legs and arms are drawn once, for the
 * right side, and Monster mirrors them to the left. Paw and SpiderLeg draw limbs that are used
 * more than once.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class MonsterBodies
{
    /// <summary>
    /// The paints stand above the bodies because static fields are initialised in the order written
    /// and the models read them.
    /// </summary>
    private static readonly Paint Ginger = Paint.Hex(0xE88A35);
    private static readonly Paint Hide = Paint.Hex(0x8A5A52);
    private static readonly Paint Scales = Paint.Hex(0x2FA89A);

    /// <summary>
    /// A four-legged beast: Leg is the hind pair at z -0.42, and Arm serves as the front pair at z
    /// 0.42. Both joints are 0.62 high and pass the same 0.62 to Paw, so the two numbers must
    /// change together. The three stripes lie at z -0.4, -0.16 and 0.08, and the first is narrower
    /// because the body tapers there. The height of 1.5 is not the topmost point, as the tail tip
    /// reaches 0.9 + 0.85 = 1.75.
    /// </summary>
    public static readonly MonsterBody Tomcat = new(
        1.5f,
        0.6f,
        new(
            (0, 0.75, 0),
            m =>
                m.Ball((0.45, 0.42, 0.72), Ginger)
                    .Ball((0.33, 0.3, 0.4), Cream, (0, -0.1, 0.36))
                    .Repeat(
                        3,
                        (0, 0, 0.24),
                        (s, i) => s.Ring(i == 0 ? 0.34 : 0.4, 0.045, Rust, (0, 0, -0.4), (-90, 0, 0), arc: 170)
                    )
                    .Ring(0.3, 0.05, Teal, (0, 0.2, 0.56), (60, 0, 0))
                    .Ball(0.08, Gold, (0, -0.08, 0.78))
        ),
        new((0.29, 0.62, -0.42), m => m.Ball((0.17, 0.26, 0.24), Ginger, (0, -0.08, 0)).With(l => Paw(l, 0.62)))
    )
    {
        // The details inside Mirror are written for one side and appear on both. The two whiskers
        // fan out because the index lowers the tip by a further 0.1 on top of the 0.04 step: the
        // roots are at y 0.06 and 0.02, the tips at 0.12 and -0.02. The tail's ball has to stay on
        // the last point of its tube.
        Head = new(
            (0, 1.05, 0.62),
            m =>
                m.Pillow((0.84, 0.64, 0.64), Ginger, (0, 0.12, 0.14), square: 0.25)
                    .Ball((0.2, 0.1, 0.1), Crimson.Darker(0.4), (0, -0.08, 0.38))
                    .Ball((0.06, 0.04, 0.04), Pink, (0, 0.1, 0.5), sides: 6)
                    .Mirror(s =>
                        s.Cone(0.16, 0.32, Ginger, on: (0.25, 0.34, 0.1), turn: (0, 0, -18), sides: 6)
                            .Cone(0.09, 0.2, Pink, on: (0.26, 0.37, 0.18), turn: (-8, 0, -18), sides: 5)
                            .With(e => Eye(e, (0.18, 0.2, 0.38), 0.11, Lime, Rust))
                            .Ball((0.12, 0.08, 0.09), Cream, (0.09, 0.03, 0.43), sides: 8)
                            .Rod((0.1, -0.02, 0.47), (0.1, -0.17, 0.48), 0.028, White, end: 0, sides: 5)
                            .Repeat(
                                2,
                                (0, -0.04, 0),
                                (w, i) => w.Rod((0.16, 0.06, 0.48), (0.55, 0.12 - i * 0.1, 0.46), 0.008, White, sides: 3)
                            )
                    )
        ),
        Arm = new((0.27, 0.62, 0.42), m => Paw(m, 0.62)),
        Tail = new(
            (0, 0.9, -0.66),
            m =>
                m.Tube([(0, 0, 0), (0, 0.15, -0.3), (0, 0.6, -0.32), (0, 0.85, -0.5)], 0.085, Ginger, sides: 7)
                    .Ball(0.11, Cream, (0, 0.85, -0.5), sides: 8)
        ),
    };

    /// <summary>
    /// Walks upright. The torso's joint is at hip height, 0.65, with the belly drawn 0.58 above it,
    /// so the whole upper body leans from the hips. The leg's joint is 0.68 high and its hooves
    /// stand at -0.68, which puts them on the ground; the inner Mirror splits each foot into two
    /// toes. The four bristles step down and back along the spine from y 1.2 to 0.69.
    /// </summary>
    public static readonly MonsterBody Boar = new(
        2.4f,
        0.7f,
        new(
            (0, 0.65, 0),
            m =>
                m.Ball((0.7, 0.72, 0.62), Hide, (0, 0.58, 0))
                    .Ball((0.56, 0.58, 0.3), Cream, (0, 0.46, 0.38))
                    .Box((0.34, 0.22, 0.05), SkyBlue, (0, 0.34, 0.66), (10, 0, 0))
                    .Ring(0.67, 0.035, Cream, (0, 0.5, 0), sides: 14)
                    .Repeat(4, (0, -0.17, -0.1), b => b.Rod((0, 1.2, -0.22), (0, 1.42, -0.48), 0.09, Chocolate, end: 0, sides: 5))
        ),
        new(
            (0.32, 0.68, 0),
            m =>
                m.Capsule((0, 0, 0), (0, -0.42, 0), 0.22, Hide, end: 0.16, sides: 8)
                    .Mirror(h => h.Box((0.16, 0.2, 0.36), Charcoal, on: (0.085, -0.68, 0.05), bevel: 0.04))
        )
    )
    {
        // The hat is a cylinder with five balls set around it, 72 degrees apart, and as part of
        // the head model it moves with the head. In the arm, the forearm starts at the point where
        // the upper arm ends, (0.2, -0.42, 0.12), so that point has to be edited in both capsules.
        // There is no tail, and the skeleton simply leaves it out.
        Head = new(
            (0, 1.75, 0.22),
            m =>
                m.Pillow((0.76, 0.62, 0.66), Hide, (0, 0.18, 0.08), square: 0.3)
                    .Rod((0, 0.1, 0.3), (0, 0.1, 0.6), 0.19, Pink.Darker(0.12), bevel: 0.04, sides: 10)
                    .Ring(0.08, 0.016, Gold, (0, -0.02, 0.61), (90, 0, 0), sides: 10)
                    .Mirror(s =>
                        s.Ball((0.035, 0.055, 0.02), Black, (0.075, 0.12, 0.6), sides: 6)
                            .Tube([(0.19, -0.03, 0.36), (0.33, 0.04, 0.52), (0.33, 0.3, 0.58)], 0.06, Bone, end: 0.008, sides: 6)
                            .With(e => Eye(e, (0.18, 0.33, 0.34), 0.075, Coral, Chocolate))
                            .Cone(0.13, 0.3, Hide.Darker(0.2), on: (0.3, 0.38, 0), turn: (10, 0, -50), sides: 5)
                    )
                    .Cylinder(0.19, 0.2, White, on: (0, 0.46, 0.02), sides: 10)
                    .Around(5, p => p.Ball(0.14, White, (0.13, 0.72, 0.02), sides: 8))
        ),
        Arm = new(
            (0.62, 1.6, 0.05),
            m =>
                m.Capsule((0, 0, 0), (0.2, -0.42, 0.12), 0.2, Hide, end: 0.16, sides: 8)
                    .Capsule((0.2, -0.42, 0.12), (0.16, -0.62, 0.48), 0.16, Hide, sides: 8)
                    .Pillow((0.34, 0.4, 0.42), Red.With(Surface.Checker), (0.15, -0.66, 0.62))
                    .Ball(0.1, Red, (-0.03, -0.54, 0.58), sides: 6)
        ),
    };

    /// <summary>
    /// Eight legs come from two mirrored parts that hold two legs each. With the joints at z -0.1
    /// and 0.1, the feet of Leg land at z 0.15 and -0.95 and those of Arm at 0.85 and -0.35. From
    /// front to back the feet thus alternate between Arm and Leg, so neighbouring legs belong to
    /// different parts and can swing in opposite directions.
    /// </summary>
    public static readonly MonsterBody Spider = new(
        1.2f,
        0.7f,
        new(
            (0, 0.6, 0),
            m =>
                m.Ball((0.36, 0.28, 0.4), Navy)
                    .Ball((0.54, 0.5, 0.62), Purple, (0, 0.25, -0.72))
                    .Each<Xyz>(
                        [(0, 0.72, -0.7), (0.3, 0.62, -0.5), (-0.3, 0.62, -0.5), (0.28, 0.58, -1), (-0.28, 0.58, -1)],
                        (s, at) => s.Ball((0.11, 0.06, 0.11), Lime.Glowing(0.5), at, sides: 6)
                    )
        ),
        new((0.25, 0.6, -0.1), m => m.With(l => SpiderLeg(l, 0.25)).With(l => SpiderLeg(l, -0.85)))
    )
    {
        // At 0.66 this joint is below the 1.2 / 2 + 0.2 = 0.8 that Monster asks of a head on top,
        // so the spider gets no head hit box. Each side has one large eye and two small glowing
        // ones, six in all.
        Head = new(
            (0, 0.66, 0.34),
            m =>
                m.Ball((0.3, 0.25, 0.26), Navy.Lighter(0.1), (0, 0.03, 0.14))
                    .Mirror(s =>
                        s.With(e => Eye(e, (0.11, 0.1, 0.33), 0.09, Lime))
                            .Ball(0.04, Lime.Glowing(), (0.23, 0.16, 0.27), sides: 6)
                            .Ball(0.035, Lime.Glowing(), (0.08, 0.24, 0.26), sides: 6)
                            .Tube(
                                [(0.1, -0.08, 0.32), (0.13, -0.18, 0.44), (0.04, -0.3, 0.46)],
                                0.045,
                                Bone,
                                end: 0.006,
                                sides: 5
                            )
                    )
        ),
        Arm = new((0.25, 0.6, 0.1), m => m.With(l => SpiderLeg(l, 0.75)).With(l => SpiderLeg(l, -0.45))),
    };

    /// <summary>
    /// The Arm part holds the wings, so the short forelimbs are drawn into the torso and cannot be
    /// animated apart from it. The neck is also torso: it ends at 0.7 + 1.3 = 2.0, just under the
    /// head's joint at 2.05, and the two must be moved together. The feet rest at -0.78 below a
    /// joint 0.78 high, and the three claws at x -0.08, 0.04 and 0.16 are centred on the foot.
    /// </summary>
    public static readonly MonsterBody Dragon = new(
        2.7f,
        0.75f,
        new(
            (0, 0.7, 0),
            m =>
                m.Ball((0.66, 0.7, 0.76), Scales, (0, 0.45, 0))
                    .Ball((0.48, 0.56, 0.4), Lilac, (0, 0.38, 0.42))
                    .Capsule((0, 0.8, 0.2), (0, 1.3, 0.42), 0.3, Scales, end: 0.24, sides: 10)
                    .Repeat(4, (0, -0.17, -0.19), s => s.Rod((0, 1.2, 0), (0, 1.52, -0.2), 0.12, Lilac, end: 0, sides: 4))
                    .Mirror(a => a.Capsule((0.42, 0.7, 0.45), (0.4, 0.55, 0.82), 0.09, Scales, sides: 6))
        ),
        new(
            (0.45, 0.78, -0.05),
            m =>
                m.Ball((0.27, 0.38, 0.36), Scales.Darker(0.1), (0.04, -0.16, 0))
                    .Rod((0.04, -0.3, 0), (0.04, -0.68, 0), 0.15, Scales.Darker(0.1), sides: 8)
                    .Pillow((0.4, 0.2, 0.52), Scales.Darker(0.1), on: (0.04, -0.78, 0.12))
                    .Repeat(3, (0.12, 0, 0), c => c.Rod((-0.08, -0.7, 0.33), (-0.08, -0.76, 0.5), 0.05, Bone, end: 0, sides: 5))
        )
    )
    {
        // The upper and lower jaws are separate pillows, and the lower one is tilted 14 degrees to
        // open the mouth. Further down, the wing's bone and membrane share the corners (0, 0),
        // (0.45, 0.6) and (1.2, 0.55), so a change to one needs the same change to the other. The
        // tail's lowest curve point is 0.85 - 0.32 = 0.53 above the ground, and its blade is
        // rooted near the tube's tip.
        Head = new(
            (0, 2.05, 0.45),
            m =>
                m.Pillow((0.62, 0.52, 0.6), Scales, (0, 0.12, 0.05), square: 0.35)
                    .Pillow((0.48, 0.26, 0.5), Scales, (0, 0.08, 0.48))
                    .Pillow((0.4, 0.13, 0.5), Lilac, (0, -0.13, 0.4), (14, 0, 0))
                    .Mirror(s =>
                        s.With(e => Eye(e, (0.19, 0.27, 0.27), 0.095, Yellow, Purple))
                            .Ball(0.04, Black, (0.11, 0.19, 0.66), sides: 6)
                            .Tube(
                                [(0.17, 0.32, -0.08), (0.25, 0.52, -0.22), (0.22, 0.6, -0.46)],
                                0.07,
                                Bone,
                                end: 0.008,
                                sides: 6
                            )
                            .Repeat(
                                2,
                                (0, 0, 0.14),
                                t => t.Rod((0.17, 0, 0.48), (0.17, -0.12, 0.48), 0.03, White, end: 0, sides: 4)
                            )
                    )
        ),
        Arm = new(
            (0.45, 1.6, -0.2),
            m =>
                m.Tube([(0, 0, 0), (0.45, 0.6, -0.1), (1.2, 0.55, -0.1)], 0.06, Scales, end: 0.02, smooth: 1, sides: 6)
                    .Extrude(
                        [(0, 0), (0.45, 0.6), (1.2, 0.55), (0.92, 0.26), (0.9, -0.08), (0.58, 0.02), (0.4, -0.3)],
                        0.025,
                        Purple,
                        (0, 0, -0.1)
                    )
        ),
        Tail = new(
            (0, 0.85, -0.6),
            m =>
                m.Tube([(0, 0, 0), (0, -0.3, -0.5), (0, -0.32, -1), (0, 0, -1.4)], 0.3, Scales, end: 0.05, sides: 8)
                    .Rod((0, -0.04, -1.36), (0, 0.28, -1.62), 0.15, Lilac, end: 0, sides: 4)
        ),
    };

    /// <summary>
    /// The length is the distance from the joint down to the ground. For 0.62 the leg stops at
    /// -0.48, the pad stands on -0.62, and the claws run from -0.54 to -0.6, just clear of the
    /// floor. The leg's end is 0.14 above the sole so that the pad covers it; a length under 0.14
    /// would turn the leg upwards. The claws start at x -0.07 and step by 0.07, which centres them.
    /// </summary>
    private static void Paw(Model m, double length) =>
        m.Capsule((0, 0, 0), (0, 0.14 - length, 0.02), 0.13, Ginger, end: 0.11, sides: 8)
            .Pillow((0.27, 0.17, 0.34), Cream, on: (0, -length, 0.07))
            .Repeat(
                3,
                (0.07, 0, 0),
                c => c.Rod((-0.07, 0.08 - length, 0.21), (-0.07, 0.02 - length, 0.33), 0.022, Charcoal, end: 0, sides: 4)
            );

    /// <summary>
    /// Draws a thigh up to a raised knee and a shin down to the foot. The z is how far the foot
    /// lands in front of the joint or behind it, and the knee goes 0.55 of the way: -0.85 puts it
    /// at about -0.47. The foot's -0.6 assumes a joint 0.6 above the ground, as in both of Spider's
    /// leg parts. The knee point is repeated in all three shapes and must stay the same in each.
    /// </summary>
    private static void SpiderLeg(Model m, double z) =>
        m.Rod((0, 0, 0), (0.45, 0.38, z * 0.55), 0.05, Navy, sides: 5)
            .Ball(0.075, Purple, (0.45, 0.38, z * 0.55), sides: 6)
            .Rod((0.45, 0.38, z * 0.55), (0.85, -0.6, z), 0.055, Navy, end: 0.015, sides: 5);
}
