/*
 * Builds tails from tubes, plumes and balls, and lists the builders in All with an id and two
 * figures, without calling them. Shapes start near the origin and run back along negative z, so
 * the last point of a path is the tip. Parts such as spines and tips are placed by hand against
 * that path, and must be moved with it.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Tails, modelled from the tail bone.</summary>
internal static class TailModels
{
    public static Garment[] All =>
        [
            new("TailPuff", 15, 0, TailPuff),
            new("TailFox", 35, 0, TailFox),
            new("TailFish", 50, 3, TailFish),
            new("TailImp", 70, 4, TailImp),
            new("TailDragon", 95, 6, TailDragon),
            new("TailRainbow", 120, 8, TailRainbow),
            new("TailPeacock", 180, 11, TailPeacock),
            new("TailPhoenix", 300, 17, TailPhoenix),
        ];

    private static void TailPuff(Model m) =>
        m.At((0, -0.06, -0.15), (90, 0, 0), t => t.Ball(0.15, Pink).Around(6, p => p.Ball(0.08, Pink.Lighter(), (0, 0, 0.11))));

    /// <summary>
    /// The white capsule starts before the end of the plume and runs past it, to 0.44 high against
    /// 0.36, so it covers the tip.
    /// </summary>
    private static void TailFox(Model m) =>
        m.Plume([(0, -0.1, 0), (0, -0.08, -0.28), (0, 0.12, -0.48), (0, 0.36, -0.56)], 0.17, Orange, sides: 10)
            .Capsule((0, 0.24, -0.52), (0, 0.44, -0.58), 0.115, White, 0.02);

    private static void TailFish(Model m) =>
        m.Tube([(0, -0.08, -0.02), (0, -0.08, -0.25), (0, 0.08, -0.45)], 0.16, Teal.With(Surface.Shingles, 0.25), 0.05)
            .Mirror(s => s.Ball((0.08, 0.19, 0.03), Cyan, (0.11, 0.2, -0.52), (-25, 0, -42)));

    private static void TailImp(Model m) =>
        m.Tube([(0, -0.1, 0), (0, -0.15, -0.3), (0, 0.15, -0.36), (0, 0.3, -0.55)], 0.04, Crimson, 0.022)
            .Extrude(Outlines.Heart(0.12), 0.04, Red, (0, 0.36, -0.6), (-40, 0, 180), 0.015);

    /// <summary>
    /// Each pair is the height and depth of one spine, chosen to follow the tapering tube. Lowering
    /// it by 0.03 sinks the base into the body: (-0.01, -0.2) puts a cone at height -0.04.
    /// </summary>
    private static void TailDragon(Model m) =>
        m.Tube([(0, -0.1, -0.02), (0, -0.25, -0.35), (0, -0.25, -0.65), (0, -0.08, -0.9)], 0.18, Green, 0.02)
            .Each(
                [(-0.01, -0.2), (-0.13, -0.38), (-0.17, -0.55), (-0.14, -0.72)],
                (s, at) => s.Cone(0.06, 0.15, Amber, on: (0, at.Item1 - 0.03, at.Item2))
            );

    private static void TailRainbow(Model m) => m.Sickles(Red.Fading(Orange), Yellow.Fading(Lime), Blue.Fading(Purple));

    /// <summary>
    /// The two discs of the eye share one centre on the blade. Their thickness grows from 0.025 to
    /// 0.035 to 0.045 as they get smaller, so each shows through the one around it.
    /// </summary>
    private static void TailPeacock(Model m) =>
        m.At(
            (0, -0.05, -0.1),
            (-112, 0, 0),
            fan =>
                fan.Around(
                    7,
                    f =>
                        f.Ball((0.11, 0.025, 0.38), Teal.Fading(Green), (0, 0, 0.42), sides: 10)
                            .Ball((0.07, 0.035, 0.085), Gold, (0, 0, 0.62))
                            .Ball((0.04, 0.045, 0.05), Navy, (0, 0, 0.62)),
                    arc: 150
                )
        );

    /// <summary>
    /// The same sickles as the rainbow tail, at 1.2 times the size and with glowing paints.
    /// </summary>
    private static void TailPhoenix(Model m) =>
        m.At(default, default, 1.2, t => t.Sickles(Flame, Red.Fading(Amber).Glowing(0.7), Crimson.Fading(Orange).Glowing(0.5)));
}
