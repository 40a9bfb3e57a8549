/*
 * Gathers the breeds into one list, finds them by skin type, and holds the basic head shapes they
 * share. The breeds are properties, so their paints are already set when All first reads them.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The twelve heads.</summary>
internal static partial class Breeds
{
    private static readonly Paint Horn = Paint.Hex(0xFFAE1F).Glossy(0.45);

    /// <summary>A little light of its own keeps a white bird from going grey in the shade.</summary>
    private static readonly Paint Plumage = Paint.Hex(0xFFF6E6).Glowing(0.14);
    private static readonly Paint Blush = Paint.Hex(0xFF9C9C);

    /// <summary>
    /// Built on first use and then kept, so later reads return the same Breed objects.
    /// </summary>
    public static IReadOnlyList<Breed> All =>
        field ??= [Rooster, Piglet, Boar, Skeleton, Duck, Owl, Frog, Cow, Robot, Raccoon, Penguin, Kitten];

    /// <summary>
    /// Throws InvalidOperationException when no breed has the type, so a new SkinType needs an
    /// entry in All before it is looked up.
    /// </summary>
    public static Breed Of(SkinType type) => All.First(breed => breed.Type == type);

    private static Model Skull(this Model m, Paint paint) => m.Ball(Anatomy.SkullRadius, paint, sides: 18);

    private static Model Cheeks(this Model m, Paint paint) => m.Mirror(s => s.OnSkull(-14, 46, c => c.Spot(0.06, 0.042, paint)));

    /// <summary>An ear standing on the origin, with a lining on its front.</summary>
    private static Model Ear(this Model m, double width, double height, Paint outer, Paint lining)
    {
        // The base goes 0.06 below the origin so that the ear sinks into the head.
        var shape = Outlines.Rounded([
            (-width, -0.06),
            (width, -0.06),
            (width * 0.75, height * 0.55),
            (0, height * 1.2),
            (-width * 0.75, height * 0.55),
        ]);
        // The lining reuses the outline at 0.6 of its size, so it follows any change of shape.
        return m.Extrude(shape, 0.07, outer, bevel: 0.025).Extrude(Outlines.Scaled(shape, 0.6), 0.02, lining, (0, 0.025, 0.03));
    }

    /// <summary>
    /// The point given is the lowest, in the middle; the corners rise and move back by 0.35 of the
    /// width.
    /// </summary>
    private static Model Smile(this Model m, double width, Xyz at, Paint paint) =>
        m.Tube(
            [at + (-width, width * 0.35, -width * 0.35), at, at + (width, width * 0.35, -width * 0.35)],
            0.011,
            paint,
            sides: 4
        );

    /// <summary>A few strands fanning out of the crown.</summary>
    private static Model Tuft(this Model m, Paint paint, double height) =>
        m.Each(
            [-28, 0, 28],
            (t, lean) =>
                t.At(
                    (0, 0.29, 0.03),
                    (0, 0, lean),
                    strand =>
                        strand.Plume([(0, 0, 0), (0, height * 0.6, 0.03), (0, height, -0.04)], 0.038, paint, smooth: 2, sides: 6)
                )
        );
}
