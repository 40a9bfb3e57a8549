/*
 * Adds the hats that stay out of the shop until a secret is found: each entry sets Hidden and asks
 * for level 0, so finding the secret takes the place of a level. The drawing methods run only when
 * an entry's Shape is called. They lean on the private helpers in the other half of this partial
 * class, such as Tilted, Brim, Crown and Skullcap, so a change to those helpers reshapes these
 * hats too.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class HatModels
{
    /// <summary>The hats that the maps' secrets list in the shop. They go after every other hat, since indexes travel.</summary>
    public static Garment[] Secret =>
        [
            new("HatHolly", 180, 0, HatHolly) { Hidden = true, CoversEars = true },
            new("HatAntlers", 150, 0, HatAntlers) { Hidden = true, KeepsCrest = true },
            new("HatLaurel", 160, 0, HatLaurel) { Hidden = true, KeepsCrest = true },
            new("HatBogling", 170, 0, HatBogling) { Hidden = true },
            new("HatCatEars", 140, 0, HatCatEars) { Hidden = true, KeepsCrest = true },
            new("HatJester", 190, 0, HatJester) { Hidden = true, CoversEars = true },
            new("HatCrescent", 220, 0, HatCrescent) { Hidden = true, KeepsCrest = true },
            new("HatCaptain", 200, 0, HatCaptain) { Hidden = true, CoversEars = true },
        ];

    /// <summary>
    /// Leaves and berries are both set out by Around, but over 90 and 40 degrees, so the berries
    /// bunch up in the middle of the leaves. The berries sit further out, at 0.24 against 0.2, to
    /// stay on top.
    /// </summary>
    private static void HatHolly(Model m) =>
        m.Tilted(h =>
            h.Brim(0.36, Charcoal)
                .Crown(0.24, 0.36, Charcoal)
                .Ribbon(0.24, Crimson)
                .Around(
                    3,
                    l =>
                        l.Extrude(
                            Outlines.Rounded([(0, 0), (0.14, 0.04), (0.2, 0.1), (0.06, 0.06)]),
                            0.02,
                            Forest,
                            (0.2, 0.12, 0.1),
                            (0, 40, 0)
                        ),
                    arc: 90
                )
                .Around(3, b => b.Ball(0.035, Red.Glossy(), (0.24, 0.13, 0.1)), arc: 40)
        );

    /// <summary>
    /// The ring is a half circle stood upright by the -90 turn, which makes it a headband. The two
    /// side branches start at points close to the main beam's path, such as (0.28, 0.4), so moving
    /// the beam means moving them as well.
    /// </summary>
    private static void HatAntlers(Model m) =>
        m.Ring(0.3, 0.025, Crimson, (0, 0.05, 0), (-90, 0, 0), arc: 180)
            .Mirror(s =>
                s.Tube([(0.22, 0.24, 0), (0.3, 0.45, -0.02), (0.38, 0.62, 0.05)], 0.04, Tan, 0.015)
                    .Tube([(0.28, 0.4, -0.01), (0.4, 0.46, 0.02), (0.46, 0.56, 0.06)], 0.028, Tan, 0.01)
                    .Tube([(0.33, 0.53, 0.02), (0.27, 0.66, 0.05)], 0.024, Tan, 0.008)
                    .Ball(0.05, Gold.Glossy(), (0.26, 0.22, 0.02))
            );

    /// <summary>
    /// Every third leaf is gold. Counting from 0, that is 0, 3, 6, 9 and 12; since 14 is not a
    /// multiple of 3, one pair of gold leaves has a single green one between them. The front jewel
    /// stays outside Around so that there is only one.
    /// </summary>
    private static void HatLaurel(Model m) =>
        m.At(
            (0, 0.22, -0.02),
            (-10, 0, 0),
            h =>
                h.Ring(0.27, 0.02, Forest)
                    .Around(
                        14,
                        (l, i) =>
                            l.Ball(
                                (0.07, 0.025, 0.035),
                                (i % 3 == 0 ? Gold : Hedge).Glossy(0.4),
                                (0.27, 0.03, 0),
                                (0, 0, 35),
                                sides: 6
                            )
                    )
                    .Ball(0.05, Gold.Glossy(), (0, 0.02, 0.28))
        );

    /// <summary>
    /// The drips repeat the dome's paint exactly, so change both together or they stop looking like
    /// one blob. Each pupil's centre is about 0.064 from the centre of its eye; with its own radius
    /// of 0.03 it stands clear of the eye's 0.07.
    /// </summary>
    private static void HatBogling(Model m) =>
        m.Tilted(h =>
            h.Dome((0.3, 0.26, 0.3), Lime.Mixed(Green, 0.35).Glossy(0.7), (0, -0.02, 0), sides: 16)
                .Around(
                    5,
                    d => d.Capsule((0, 0, 0.28), (0, -0.12, 0.3), 0.04, Lime.Mixed(Green, 0.35).Glossy(0.7), sides: 6),
                    arc: 300
                )
                .Mirror(e => e.Ball(0.07, White, (0.1, 0.26, 0.14), sides: 8).Ball(0.03, Black, (0.11, 0.28, 0.2), sides: 6))
                .Ball(0.04, Yellow.Glowing(0.4), (0, 0.3, -0.06), sides: 6)
        );

    /// <summary>
    /// Four sides turn the cones into pyramids with flat faces. The pink one is set 0.035 forward,
    /// since at the same depth the larger outer ear would swallow it.
    /// </summary>
    private static void HatCatEars(Model m) =>
        m.Ring(0.31, 0.022, Charcoal, (0, 0.02, 0), (-90, 0, 0), arc: 180)
            .Mirror(s =>
                s.Cone(0.11, 0.22, Paint.Hex(0xE88A35), on: (0.2, 0.26, 0), turn: (0, 0, -22), sides: 4)
                    .Cone(0.06, 0.14, Pink, on: (0.205, 0.28, 0.035), turn: (-6, 0, -22), sides: 4)
            );

    /// <summary>
    /// The cap is two half hoods, the second turned 180 degrees to close the circle. The horns are
    /// written out twice because their paints differ, while the bells match and can be mirrored.
    /// The bells must follow the horns' tips near (0.5, 0.42, 0.04).
    /// </summary>
    private static void HatJester(Model m) =>
        m.Skullcap(Purple.With(Surface.Cloth), 0.04, 180)
            .Skullcap(Yellow.With(Surface.Cloth), 0.04, 180, 180)
            .Hem(0.04, Red)
            .Tube([(0.1, 0.32, 0), (0.32, 0.5, 0), (0.5, 0.42, 0.04)], 0.09, Purple.With(Surface.Cloth), 0.02)
            .Tube([(-0.1, 0.32, 0), (-0.32, 0.5, 0), (-0.5, 0.42, 0.04)], 0.09, Yellow.With(Surface.Cloth), 0.02)
            .Mirror(b => b.Ball(0.05, Gold.Glossy(), (0.52, 0.4, 0.04), sides: 8));

    /// <summary>
    /// The moon and stars share a frame turned -70 degrees, so their positions are not upright
    /// ones: the star at (0.13, 0.12) ends up near (0.16, 0.54) on the head. The ring's lowest
    /// point, 0.62 - 0.13 = 0.49, meets the rod's top at 0.5.
    /// </summary>
    private static void HatCrescent(Model m) =>
        m.Ring(0.3, 0.02, Navy, (0, 0.02, 0), (-90, 0, 0), arc: 180)
            .Rod((0, 0.32, 0), (0, 0.5, 0), 0.012, Silver)
            .At(
                (0, 0.62, 0),
                (0, 0, -70),
                c =>
                    c.Ring(0.13, 0.045, Yellow.Glowing(0.7), default, (90, 0, 0), arc: 220, sides: 14)
                        .Extrude(Outlines.Star(0.05), 0.02, White.Glowing(0.8), (0.13, 0.12, 0))
                        .Extrude(Outlines.Star(0.035), 0.02, White.Glowing(0.8), (-0.16, 0.06, 0))
            );

    /// <summary>
    /// Three equal plates, each pushed 0.2 out from the middle, make the three-cornered brim. The
    /// emblem is centred at 0.24, near the ribbon's surface, and its eyes at 0.265 so that they
    /// break through its front.
    /// </summary>
    private static void HatCaptain(Model m) =>
        m.Tilted(h =>
            h.Around(
                    3,
                    c =>
                        c.Extrude(
                            Outlines.Rounded([(-0.3, 0), (0.3, 0), (0.26, 0.2), (0, 0.26), (-0.26, 0.2)]),
                            0.04,
                            Navy,
                            (0, 0, 0.2),
                            (-8, 0, 0)
                        )
                )
                .Crown(0.24, 0.22, Navy)
                .Ribbon(0.24, Gold.Glossy())
                .Ball((0.07, 0.08, 0.03), White, (0, 0.14, 0.24), sides: 8)
                .Mirror(e => e.Ball(0.014, Black, (0.025, 0.15, 0.265), sides: 4))
        );
}
