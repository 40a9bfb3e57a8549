using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Tails, modelled from the tail bone.</summary>
internal static class TailModels
{
    public static Garment[] All =>
        [
            new(
                "TailPuff",
                15,
                0,
                m =>
                    m.At(
                        (0, -0.06, -0.15),
                        (90, 0, 0),
                        t => t.Ball(0.15, Pink).Around(6, p => p.Ball(0.08, Pink.Lighter(), (0, 0, 0.11)))
                    )
            ),
            new(
                "TailFox",
                35,
                0,
                m =>
                    m.Plume([(0, -0.1, 0), (0, -0.08, -0.28), (0, 0.12, -0.48), (0, 0.36, -0.56)], 0.17, Orange, sides: 10)
                        .Capsule((0, 0.24, -0.52), (0, 0.44, -0.58), 0.115, White, 0.02)
            ),
            new(
                "TailFish",
                50,
                3,
                m =>
                    m.Tube(
                            [(0, -0.08, -0.02), (0, -0.08, -0.25), (0, 0.08, -0.45)],
                            0.16,
                            Teal.With(Surface.Shingles, 0.25),
                            0.05
                        )
                        .Mirror(s => s.Ball((0.08, 0.19, 0.03), Cyan, (0.11, 0.2, -0.52), (-25, 0, -42)))
            ),
            new(
                "TailImp",
                70,
                4,
                m =>
                    m.Tube([(0, -0.1, 0), (0, -0.15, -0.3), (0, 0.15, -0.36), (0, 0.3, -0.55)], 0.04, Crimson, 0.022)
                        .Extrude(Outlines.Heart(0.12), 0.04, Red, (0, 0.36, -0.6), (-40, 0, 180), 0.015)
            ),
            new(
                "TailDragon",
                95,
                6,
                m =>
                    m.Tube([(0, -0.1, -0.02), (0, -0.25, -0.35), (0, -0.25, -0.65), (0, -0.08, -0.9)], 0.18, Green, 0.02)
                        .Each(
                            [(-0.01, -0.2), (-0.13, -0.38), (-0.17, -0.55), (-0.14, -0.72)],
                            (s, at) => s.Cone(0.06, 0.15, Amber, on: (0, at.Item1 - 0.03, at.Item2))
                        )
            ),
            new("TailRainbow", 120, 8, m => m.Sickles(Red.Fading(Orange), Yellow.Fading(Lime), Blue.Fading(Purple))),
            new(
                "TailPeacock",
                180,
                11,
                m =>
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
                    )
            ),
            new(
                "TailPhoenix",
                300,
                17,
                m =>
                    m.At(
                        default,
                        default,
                        1.2,
                        t => t.Sickles(Flame, Red.Fading(Amber).Glowing(0.7), Crimson.Fading(Orange).Glowing(0.5))
                    )
            ),
        ];
}
