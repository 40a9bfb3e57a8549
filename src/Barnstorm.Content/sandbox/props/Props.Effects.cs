/*
 * Builds the props that throw particles, from a bonfire to a spinning star. Effects() returns them
 * as one list: each entry shapes a model in a lambda, hands it to Fixed either directly or through
 * Blower, and attaches its emitter with Emits. Spray, Twinkle and Drifting supply base particle
 * styles, and entries adjust them using with expressions, which copy the style and leave the base
 * as it was. Emitter points are plain numbers written apart from the geometry, so moving a spout,
 * flame or funnel means moving its Emits point as well.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Base style for jets that shoot up and fall back, built afresh on each read, so a with
    /// expression at one use cannot affect another. The Geyser keeps the drop shape, colour, Rate
    /// 45 and Gravity 9 but replaces Speed, Spread, Life and Size. The Spark Fountain swaps the
    /// shape, colours and Rate, yet still inherits Life (0.9, 1.1), Gravity 9 and Size (0.1, 0.16).
    /// Changing one of those inherited values therefore alters both props, while changing Speed or
    /// Spread here alters neither.
    /// </summary>
    private static ParticleStyle Spray =>
        new()
        {
            Shape = ParticleShape.Drop,
            Rate = 45,
            Life = (0.9f, 1.1f),
            Speed = (2.6f, 3.2f),
            Spread = 20,
            Gravity = 9,
            Size = (0.1f, 0.16f),
            Color = Color.Hex(0xBFEBFF, 0.85f),
        };

    /// <summary>
    /// Slow, glowing stars for the Lucky Star, which uses the style without overrides, so an edit
    /// here shows directly on that prop. Particles start across an Area of 0.8 rather than from a
    /// single point, which surrounds the turning star instead of streaming out of its middle.
    /// Gravity and Spread are not set, so they keep the defaults of ParticleStyle, and FadeIn keeps
    /// the stars from popping into view at full strength.
    /// </summary>
    private static ParticleStyle Twinkle =>
        new()
        {
            Shape = ParticleShape.Star,
            Rate = 14,
            Life = (0.8f, 1.4f),
            Speed = (0.2f, 0.6f),
            Area = new(0.8f),
            Size = (0.15f, 0.3f),
            Spin = 90,
            Color = Yellow.Color,
            Glow = 0.8f,
            FadeIn = 0.3f,
        };

    /// <summary>
    /// Base style for light pieces that float out of a Blower. The tints arrive as paints, and just
    /// the Color of each is kept, in the order given; other finish on the paint, such as gloss, is
    /// dropped. Calling it with no tints gives an empty Tints list. Bubbles and hearts use the
    /// result as it is, while confetti and snow override it for a harder launch with Gravity and
    /// Drag. Confetti still inherits Life (2.5, 3.5), and both keep Flutter 0.6 and FadeIn 0.1, so
    /// those values are shared settings.
    /// </summary>
    private static ParticleStyle Drifting(ParticleShape shape, float rate, params Paint[] tints) =>
        new()
        {
            Shape = shape,
            Rate = rate,
            Life = (2.5f, 3.5f),
            Speed = (0.8f, 1.4f),
            Spread = 30,
            Flutter = 0.6f,
            Size = (0.2f, 0.4f),
            FadeIn = 0.1f,
            Tints = [.. tints.Select(paint => paint.Color)],
        };

    /// <summary>
    /// Each call builds a new list and new props. Heights in an entry must agree: the Geyser's pool
    /// is 0.02 thick on a base at 0.45, so it ends at 0.47 and the spray starts just above, at 0.5.
    /// The Lucky Star's spinning part and its emitter share the point (0, 1.1, 0), and 360 degrees
    /// in 3 seconds is 120 degrees a second. For a Blower, the body spans 0.05 to 0.47, the funnel
    /// starts sunk in it at 0.45, its lip is at 0.78 and particles leave at 0.8. The emblem is 0.53
    /// deep against the body's 0.5, so it protrudes 0.015 front and back.
    /// </summary>
    private static IEnumerable<Prop> Effects() =>
        [
            Fixed(
                    "Bonfire",
                    m =>
                        m.Around(9, ring => ring.Rock((0.22, 0.16, 0.18), Stone, (0, 0.1, 0.72), sides: 5))
                            .Around(6, log => log.Rod((0, 0.05, 0.5), (0, 0.65, 0.04), 0.08, Bark))
                            .Dome((0.4, 0.3, 0.4), Flame)
                )
                .Emits((0, 0.4, 0), Particles.Flames, Particles.Smoke with { Rate = 2 })
                .Shines((0, 1.2, 0), Orange, range: 8),
            Fixed(
                    "Brazier",
                    m =>
                        m.Around(3, leg => leg.Rod((0, 0, 0.35), (0, 0.9, 0.15), 0.035, Iron))
                            .Cylinder(0.18, 0.3, Iron, on: (0, 0.85, 0), top: 0.4)
                            .Ring(0.4, 0.035, Gold, (0, 1.15, 0))
                            .Dome((0.33, 0.14, 0.33), Cyan.Glowing(), (0, 1.14, 0))
                )
                .Emits((0, 1.25, 0), Particles.Flames.Scaled(0.8f) with { Color = Cyan.Color, EndColor = Purple.Color })
                .Shines((0, 1.8, 0), Cyan, range: 7),
            Blower(
                "Smoke Pot",
                Slate,
                Outlines.Star(0.14, 7, 0.8),
                Particles.Smoke with
                {
                    Color = Magenta.Color,
                    EndColor = Lilac.Color.WithAlpha(0.5f),
                }
            ),
            Blower(
                "Bubble Machine",
                SkyBlue,
                Outlines.Arc((0, 0), 0.12, 0, 330, 11),
                Drifting(ParticleShape.Bubble, 9, White, Cyan, Pink)
            ),
            Blower("Heart Machine", Magenta, Outlines.Heart(0.14), Drifting(ParticleShape.Heart, 5, Red, Pink)),
            Blower(
                "Confetti Cannon",
                Purple,
                Outlines.Star(0.15),
                Drifting(ParticleShape.Confetti, 40, Red, Yellow, Cyan, Lime, Magenta) with
                {
                    Speed = (6, 9),
                    Spread = 16,
                    Gravity = 3,
                    Drag = 1.6f,
                    Spin = 300,
                    Size = (0.1f, 0.16f),
                }
            ),
            Blower(
                "Snow Machine",
                Blue,
                Outlines.Star(0.15, 6, 0.3),
                Drifting(ParticleShape.Glow, 45, White) with
                {
                    Speed = (5, 8),
                    Spread = 35,
                    Gravity = 1.5f,
                    Drag = 1.4f,
                    Life = (4, 5),
                    Size = (0.1f, 0.18f),
                }
            ),
            Blower(
                "Spark Fountain",
                Red,
                Outlines.Lightning(0.28),
                Spray with
                {
                    Shape = ParticleShape.Spark,
                    Rate = 70,
                    Speed = (5, 7),
                    Spread = 10,
                    Stretch = 0.04f,
                    Color = Yellow.Color,
                    EndColor = Orange.Color,
                    Glow = 1,
                }
            ),
            Fixed(
                    "Geyser",
                    m =>
                        m.Cylinder(0.75, 0.45, Stone.Mixed(Tan), on: 0, top: 0.35, sides: 7)
                            .Around(
                                7,
                                rim =>
                                    rim.Rock((0.2, 0.12, 0.12), Sand, (0, 0.44, 0.34), sides: 5)
                                        .Rock(rim.Between(0.16, 0.28), Stone, (0.2, 0.1, 0.68), sides: 5)
                            )
                            .Cylinder(0.27, 0.02, Cyan.Glossy(), on: (0, 0.45, 0))
                )
                .Emits((0, 0.5, 0), Spray with { Speed = (7, 9), Spread = 6, Life = (1.4f, 1.8f), Size = (0.25f, 0.4f) }),
            Fixed(
                    "Lucky Star",
                    m =>
                        m.Cylinder(0.4, 0.12, Navy, on: 0, bevel: 0.04)
                            .Ring(0.3, 0.03, Yellow.Glowing(), (0, 0.12, 0))
                            .Blocker((0.8, 1.6, 0.8), on: 0)
                )
                .Spins(
                    m => m.Extrude(Outlines.Star(0.55), 0.2, Gold.Glowing(0.5), bevel: 0.07),
                    (0, 1.1, 0),
                    (0, 360, 0),
                    seconds: 3
                )
                .Emits((0, 1.1, 0), Twinkle),
        ];

    /// <summary>A small machine, marked with an emblem, that blows particles out of a funnel.</summary>
    private static Prop Blower(string id, Paint body, Xy[] emblem, ParticleStyle particles) =>
        Fixed(
                id,
                m =>
                    m.Box((0.6, 0.42, 0.5), body.Glossy(0.5), on: (0, 0.05, 0), bevel: 0.08)
                        .Corners(foot => foot.Ball(0.06, Rubber, (0.22, 0.05, 0.17)))
                        .Lathe([(0.09, 0.45), (0.1, 0.62), (0.22, 0.78), (0.19, 0.78), (0, 0.6)], Brass)
                        .Extrude(emblem, 0.53, White, (0, 0.26, 0))
            )
            .Emits((0, 0.8, 0), particles);
}
