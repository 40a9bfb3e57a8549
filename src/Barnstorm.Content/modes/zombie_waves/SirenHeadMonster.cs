/*
 * Describes one giant monster as data: jointed body parts, a voice, fighting figures and clips,
 * gathered in one Monster value. Each part pairs a joint position with a builder that draws
 * relative to that joint, so lengths must add up across parts. ZombieWavesContent registers the
 * finished monster's template. Static fields initialise in the order written, so Body, which is
 * passed into Monster, has to stay above it.
 */
using static Barnstorm.Content.MonsterClips;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The waves' special monster: a gaunt giant of bark and bone whose head is a pair of wailing sirens.</summary>
internal static class SirenHeadMonster
{
    private static readonly Paint Hide = Bark.Mixed(Slate, 0.35);
    private static readonly Paint Sinew = Khaki.Darker(0.35);

    /// <summary>
    /// The hip is 2.9 up and the foot's underside 2.9 below it, so the monster stands on y 0. The
    /// neck ends at 2.9 + 2.05 = 4.95, just under the head's joint at 5.
    /// </summary>
    private static readonly MonsterBody Body = new(
        5.4f,
        0.55f,
        new(
            (0, 2.9, 0),
            m =>
                m.Taper((0.5, 1.5, 0.36), (0.7, 0.5), Hide, on: (0, 0, 0), bevel: 0.1)
                    .Repeat(4, (0, 0.3, 0), rib => rib.Ring(0.27, 0.035, Bone, (0, 0.25, 0.02), (90, 0, 0), sides: 10, arc: 200))
                    .Rod((0, 1.45, -0.05), (0, 2.05, 0.1), 0.09, Sinew, 0.07, sides: 8)
                    .Ball((0.32, 0.2, 0.24), Hide.Darker(0.15), (0, 1.45, 0))
        ),
        new(
            (0.2, 2.9, 0),
            m =>
                m.Rod((0, 0, 0), (0.04, -1.45, 0.08), 0.11, Hide, 0.08, sides: 8)
                    .Ball(0.1, Bone, (0.04, -1.45, 0.08), sides: 8)
                    .Rod((0.04, -1.45, 0.08), (0.02, -2.8, -0.04), 0.08, Hide, 0.06, sides: 8)
                    .Box((0.22, 0.12, 0.42), Sinew, on: (0.02, -2.9, 0.08), bevel: 0.05)
        )
    )
    {
        // The post starts 0.1 below the head's joint, at 4.9, so it overlaps the end of the neck
        // at 4.95 and leaves no gap.
        Head = new(
            (0, 5, 0.1),
            m =>
                m.Rod((0, -0.1, 0), (0, 0.45, 0), 0.08, Steel, sides: 8)
                    .Slab((1.1, 0.08, 0.08), Iron, (0, 0.45, 0))
                    .Mirror(side =>
                        side.At(
                            (0.42, 0.6, 0.05),
                            (-8, 0, -12),
                            horn =>
                                horn.Cylinder(0.16, 0.3, Charcoal, (0, 0, -0.1), Coachwork.Along, sides: 10)
                                    .Cylinder(0.2, 0.5, Steel.Glossy(), (0, 0, 0.25), Coachwork.Along, top: 0.42, sides: 12)
                                    .Cylinder(0.38, 0.04, Red.Glowing(0.6), (0, 0, 0.52), Coachwork.Along, sides: 12)
                                    .Ring(0.42, 0.035, Chrome, (0, 0, 0.5), Coachwork.Along, sides: 12)
                        )
                    )
                    .Ball(0.06, Red.Glowing(), (0, 0.62, 0.1), sides: 6)
        ),
        Arm = new(
            (0.42, 4.3, 0),
            m =>
                m.Ball(0.12, Hide, sides: 8)
                    .Rod((0, 0, 0), (0.25, -1.5, 0.1), 0.09, Hide, 0.07, sides: 8)
                    .Ball(0.085, Bone, (0.25, -1.5, 0.1), sides: 8)
                    .Rod((0.25, -1.5, 0.1), (0.3, -2.9, 0.35), 0.07, Hide, 0.05, sides: 8)
                    .Around(3, finger => finger.Rod((0.3, -2.9, 0.35), (0.34, -3.3, 0.5), 0.035, Bone, 0.01, sides: 5), arc: 60)
        ),
    };

    /// <summary>
    /// The SirenHead component comes from a function, so each call yields a new one instead of
    /// sharing a single instance.
    /// </summary>
    public static readonly Monster Monster = new(
        "SirenHead",
        Body,
        MonsterVoice.Of("SirenHead", 620, 1900, 3),
        _ => new SirenHead()
    )
    {
        HitPoints = 1500,
        Damage = 35,
        Speed = 4.6f,
        Reach = 3.6f,
        Gait = Walk(1.3f),
        Attacks = [Swipe(1), Swipe(-1)],
    };
}
