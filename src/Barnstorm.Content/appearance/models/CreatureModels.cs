/*
 * Builds the suits that replace the whole body, each with its own torso, head, jaw, leg, tail and
 * idle arm. Only the right arm and right leg are modelled. Legs are measured from the hip, so
 * their feet stand at -0.52, which is the ground, and a jaw is placed in the same space as its
 * head because it hinges at the middle of the skull.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static class CreatureModels
{
    private static readonly Paint Scales = Green.Mixed(Teal, 0.3);
    private static readonly Paint Fur = White.Mixed(SkyBlue, 0.15);

    /// <summary>
    /// Makes new creatures on each read, so a caller that needs the same objects again has to keep
    /// them.
    /// </summary>
    public static Creature[] All => [Dinosaur, Yeti];

    /// <summary>
    /// The four belly bands are 17 degrees high but 19 apart, so 2 degrees of Scales show between
    /// them; they run from -44 to 30. The spikes are four-sided rods that narrow to nothing, set at
    /// 180 degrees down the back and head and continued by cones along the tail, each sunk 0.02
    /// into it. The claws step by 0.085 from -0.015, which puts the middle one at 0.07, the centre
    /// of the foot.
    /// </summary>
    private static Creature Dinosaur =>
        new(nameof(Dinosaur), SkinType.Pilo, 350, 15, Scales, Lime)
        {
            Arms = Scales,
            IdleArm = new(m => m.Capsule((-0.04, -0.08, 0.1), (0.06, -0.21, 0.24), 0.08, Scales, 0.055)),
            Torso = new(m =>
                m.Band(-90, 90, Scales)
                    .Repeat(4, default, (b, i) => b.Band(-44 + i * 19, -27 + i * 19, Cream, 0.02, 90))
                    .Each(
                        [-5, 20, 45],
                        (s, up) => s.OnTorso(up, 180, p => p.Rod(default, (0, 0, 0.17), 0.085, Orange, 0, sides: 4))
                    )
            ),
            Head = new(m =>
                m.Ball(Anatomy.SkullRadius, Scales, sides: 16)
                    .Pillow((0.48, 0.2, 0.52), Scales, (0, -0.1, 0.32), square: 0.45)
                    .Mirror(s =>
                        s.Ball(0.04, Forest, (0.09, -0.005, 0.5))
                            .Repeat(3, (0.018, 0, -0.1), t => t.Rod((0.16, -0.17, 0.5), (0.16, -0.26, 0.5), 0.035, White, 0))
                    )
                    .Each([10, 40], (s, up) => s.OnSkull(up, 180, p => p.Rod(default, (0, 0, 0.13), 0.07, Orange, 0, sides: 4)))
            ),
            Jaw = new(m =>
                m.Pillow((0.42, 0.12, 0.54), Cream, (0, -0.27, 0.24), square: 0.4)
                    .Ball((0.13, 0.03, 0.2), Coral, (0, -0.21, 0.26))
            ),
            Leg = new(m =>
                m.Ball((0.18, 0.22, 0.22), Scales, (0.07, 0, 0))
                    .Rod((0.07, -0.45, 0), (0.07, -0.1, -0.02), 0.1, Scales, 0.13)
                    .Pillow((0.28, 0.14, 0.36), Scales, on: (0.07, -0.52, 0.07), square: 0.35)
                    .Repeat(3, (0.085, 0, 0), c => c.Rod((-0.015, -0.46, 0.21), (-0.015, -0.5, 0.33), 0.04, Bone, 0))
            ),
            Tail = new(m =>
                m.Tube([(0, -0.14, 0.05), (0, -0.3, -0.35), (0, -0.3, -0.7), (0, -0.1, -1)], 0.24, Scales, 0.03)
                    .Each(
                        [(-0.05, -0.2), (-0.16, -0.43), (-0.2, -0.64)],
                        (s, at) => s.Cone(0.075, 0.16, Orange, sides: 4, on: (0, at.Item1 - 0.02, at.Item2))
                    )
            ),
        };

    /// <summary>
    /// The body is made of rough rocks instead of bands, and flat domes turned by 90 degrees give
    /// the smooth belly and face. The head's radius is a plain 0.33, so a change to
    /// Anatomy.SkullRadius does not reach it as it does the dinosaur's. The fangs belong to the jaw
    /// and move with it. The toes step by 0.09 from -0.04, which puts the middle one at 0.05, in
    /// line with the foot.
    /// </summary>
    private static Creature Yeti =>
        new(nameof(Yeti), SkinType.Melvin, 300, 13, SkyBlue, Fur)
        {
            Arms = Fur,
            IdleArm = new(m => m.Rock((0.15, 0.24, 0.16), Fur, (0.13, -0.27, 0.05), rough: 0.2)),
            Torso = new(m =>
                m.Rock((0.45, 0.46, 0.44), Fur, rough: 0.12, sides: 12)
                    .Dome((0.27, 0.13, 0.27), SkyBlue, (0, -0.03, 0.36), (90, 0, 0), 16)
                    .Mirror(s => s.Rock(0.2, Fur, (0.42, 0.2, 0), rough: 0.2))
            ),
            Head = new(m =>
                m.Rock(0.33, Fur, (0, 0, -0.03), rough: 0.1, sides: 12)
                    .Dome((0.28, 0.14, 0.26), SkyBlue, (0, 0, 0.17), (90, 0, 0), 16)
                    .Ball((0.06, 0.04, 0.04), Navy, (0, -0.06, 0.32))
                    .Mirror(s =>
                        s.Tube([(0.25, 0.14, 0), (0.43, 0.2, -0.02), (0.47, 0.02, 0.06), (0.38, -0.06, 0.14)], 0.08, Tan, 0.025)
                    )
            ),
            Jaw = new(m =>
                m.Pillow((0.42, 0.16, 0.3), SkyBlue.Darker(0.1), (0, -0.2, 0.2), square: 0.35)
                    .Mirror(s => s.Cone(0.04, 0.13, White, on: (0.13, -0.16, 0.3)))
            ),
            Leg = new(m =>
                m.Rock((0.18, 0.3, 0.19), Fur, (0.04, -0.14, 0), rough: 0.18)
                    .Pillow((0.3, 0.14, 0.44), SkyBlue, on: (0.05, -0.52, 0.1), square: 0.35)
                    .Repeat(3, (0.09, 0, 0), t => t.Ball(0.058, SkyBlue, (-0.04, -0.46, 0.31)))
            ),
            Tail = new(m => m.Rock(0.13, Fur, (0, -0.2, -0.04))),
        };
}
