/*
 * Draws the hand-held melee weapons and tools, with the right fist at the origin and the weapon
 * reaching forward along z. Two-handed pairs depend on a shared spacing: the left fist's position
 * is a field here that the designs also read. Moving parts and bare fists are separate methods,
 * because the designs attach them through their own slots and not as part of the main shape.
 */
using static Barnstorm.Content.GunParts;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class GunShapes
{
    /// <summary>Where the left fist is held when both are up.</summary>
    public static readonly Xyz OtherFist = (-0.48, 0, -0.02);

    /// <summary>
    /// Takes no finish, so the hand is White under every colour scheme. Repeat starts at y -0.045
    /// and steps by 0.045, which puts the fingers at -0.045, 0 and 0.045; the last capsule is the
    /// thumb.
    /// </summary>
    public static void Fist(Model m) =>
        m.Pillow((0.14, 0.14, 0.15), White)
            .Repeat(
                3,
                (0, 0.045, 0),
                finger => finger.Capsule((-0.04, -0.045, 0.06), (0.04, -0.045, 0.06), 0.027, White, sides: 6)
            )
            .Capsule((0, 0.06, -0.02), (-0.02, 0.08, 0.05), 0.028, White, sides: 6);

    /// <summary>
    /// Draws only the bands, once at the origin and once at OtherFist; the fists come from the
    /// design's Dressing. The trim band is wider by 0.004 in radius, so it shows over the body
    /// band.
    /// </summary>
    public static void Wristbands(Model m, GunFinish f) =>
        m.Each(
            [default, OtherFist],
            (fist, at) => fist.At(at, b => b.Barrel(-0.125, -0.065, 0.072, f.Body, 0).Barrel(-0.105, -0.085, 0.076, f.Trim, 0))
        );

    /// <summary>
    /// Mirror reflects across the local x = 0, so the frame first moves to -0.24 and the glove back
    /// by 0.24. The right glove lands at 0 and its reflection at -0.48, the x of OtherFist, with
    /// the thumbs facing each other. Both offsets must change together, and with OtherFist.
    /// </summary>
    public static void Gloves(Model m, GunFinish f) =>
        m.At(
            (-0.24, 0, 0),
            pair =>
                pair.Mirror(g =>
                    g.At(
                        (0.24, 0, 0),
                        glove =>
                            glove
                                .Pillow((0.23, 0.23, 0.27), f.Body, (0, 0.01, 0.03), square: 0.3, sides: 14)
                                .Capsule((-0.085, 0.03, -0.03), (-0.11, 0.045, 0.06), 0.048, f.Body, sides: 8)
                                .Barrel(-0.18, -0.08, 0.085, f.Trim, 0)
                                .Barrel(-0.145, -0.115, 0.089, f.Body, 0)
                                .Extrude(Outlines.Star(0.05), 0.012, f.Trim, (0, 0.122, 0.02), (90, 0, 0))
                    )
                )
        );

    /// <summary>
    /// The lathe outline goes up the outer wall and back along the inside, leaving a floor 0.014
    /// thick. The flattened whites are centred at 0.02 so that they sink slightly into that floor,
    /// and the yolk sits higher.
    /// </summary>
    public static void Pan(Model m, GunFinish f) =>
        m.Capsule((0, 0, -0.1), (0, 0, 0.14), 0.028, f.Grip, sides: 8)
            .Beam((0, 0, 0.12), (0, 0.01, 0.27), 0.036, f.Metal, height: 0.016)
            .At(
                (0, -0.03, 0.43),
                p =>
                    p.Lathe([(0, 0), (0.15, 0), (0.19, 0.06), (0.178, 0.06), (0.142, 0.014), (0, 0.014)], f.Body, sides: 18)
                        .Ring(0.185, 0.009, f.Trim, (0, 0.06, 0), sides: 18)
                        .Ball((0.1, 0.012, 0.085), White, (0, 0.02, 0))
                        .Ball((0.06, 0.012, 0.06), White, (0.04, 0.02, -0.05))
                        .Dome((0.042, 0.03, 0.042), Amber.Glossy(), (0, 0.025, 0))
            );

    /// <summary>
    /// Profile points pair distance forward with height. The metal slab is 0.022 wide against the
    /// blade's 0.02, so it shows by 0.001 on both faces.
    /// </summary>
    public static void Sword(Model m, GunFinish f) =>
        m.Rod((0, 0, -0.11), (0, 0, 0.1), 0.024, f.Grip, sides: 8)
            .Ball(0.036, f.Trim, (0, 0, -0.125), sides: 8)
            .Tube([(0, -0.11, 0.14), (0, -0.05, 0.105), (0, 0.05, 0.105), (0, 0.11, 0.14)], 0.021, f.Trim, sides: 6)
            .Profile(
                [(0.11, -0.04), (0.55, -0.055), (0.72, -0.02), (0.84, 0.07), (0.66, 0.055), (0.11, 0.035)],
                0.02,
                f.Body,
                bevel: 0.008
            )
            .Slab((0.022, 0.012, 0.42), f.Metal, (0, 0.006, 0.36))
            .Ball((0.028, 0.02, 0.02), Red.Glowing(0.4), (0, 0, 0.105), sides: 6);

    /// <summary>
    /// Along points the cage forward: its ring lands at z 0.36 + 0.1 = 0.46, around the glowing
    /// rock at 0.45.
    /// </summary>
    public static void Torch(Model m, GunFinish f) =>
        m.Rod((0, 0, -0.14), (0, 0, 0.4), 0.022, f.Grip, end: 0.034, sides: 8)
            .Barrel(0.33, 0.37, 0.044, f.Trim, 0)
            .At(
                (0, 0, 0.36),
                Along,
                c =>
                    c.Around(6, b => b.Tube([(0.035, 0, 0), (0.07, 0.07, 0), (0.065, 0.15, 0)], 0.009, f.Body, sides: 4))
                        .Ring(0.068, 0.009, f.Body, (0, 0.1, 0), sides: 10)
            )
            .Rock((0.052, 0.052, 0.07), Orange.Glowing(), (0, 0, 0.45));

    /// <summary>
    /// The arc's ends are at y 0.03 - 0.055 = -0.025 and 0.03 + 0.055 = 0.085, the same heights as
    /// the two rear points, so the bar's edges run straight into its round nose. Changing the arc
    /// means changing those points too.
    /// </summary>
    public static void Chainsaw(Model m, GunFinish f) =>
        m.Capsule((0, -0.06, -0.02), (0, 0.08, 0.01), 0.026, f.Grip, sides: 8)
            .Beam((0, -0.07, -0.02), (0, -0.04, 0.14), 0.04, f.Body)
            .Beam((0, 0.09, 0), (0, 0.11, 0.14), 0.04, f.Body)
            .Box((0.16, 0.19, 0.23), f.Body, (0, 0.04, 0.22), bevel: 0.04)
            .Cylinder(0.062, 0.18, f.Trim, (0, 0.04, 0.21), (0, 0, 90), bevel: 0.008, sides: 12)
            .Cylinder(0.03, 0.19, f.Metal, (0, 0.04, 0.21), (0, 0, 90), sides: 8)
            .Tube([(-0.08, 0, 0.3), (-0.12, 0.16, 0.29), (0, 0.22, 0.28), (0.08, 0.12, 0.29)], 0.016, f.Grip, sides: 6)
            .Profile([(0.3, -0.025), .. Outlines.Arc((0.76, 0.03), 0.055, -90, 90), (0.3, 0.085)], 0.018, Chrome, bevel: 0.004)
            .Slab((0.021, 0.026, 0.32), f.Trim, (0, 0.03, 0.55));

    /// <summary>
    /// Kept apart from the saw so the design can shake the teeth alone. The rows sit 0.003 outside
    /// the bar's edges, and the last tooth is at z 0.33 + 9 * 0.046 = 0.744, before the nose begins
    /// to curve at 0.76.
    /// </summary>
    public static void ChainsawTeeth(Model m, GunFinish f) =>
        m.Repeat(
            10,
            (0, 0, 0.046),
            t => t.Each([-0.028, 0.088], (tooth, y) => tooth.Slab((0.024, 0.024, 0.024), f.Metal, (0, y, 0.33), (45, 0, 0)))
        );

    /// <summary>
    /// The barrels share the axis y 0.02, and the switch at 0.06 is partly sunk into the body,
    /// whose top is at 0.056.
    /// </summary>
    public static void Flashlight(Model m, GunFinish f) =>
        m.Barrel(-0.12, 0.16, 0.036, f.Body, 0.02)
            .Barrel(-0.14, -0.11, 0.041, f.Trim, 0.02)
            .Barrel(0.15, 0.24, 0.038, f.Body, 0.02, end: 0.072)
            .Barrel(0.24, 0.28, 0.078, f.Trim, 0.02)
            .Ball((0.064, 0.064, 0.012), Cream.Glowing(0.7), (0, 0.02, 0.28), sides: 12)
            .Box((0.026, 0.018, 0.04), Red, (0, 0.06, 0.12));

    /// <summary>
    /// The frame's x of -0.14 is half the design's left hand offset of -0.28, so the mirror plane
    /// lies midway between the hands and each tube is 0.062 to one side of it.
    /// </summary>
    public static void Binoculars(Model m, GunFinish f) =>
        m.At(
            (-0.14, 0.04, 0.02),
            pair =>
                pair.Box((0.08, 0.025, 0.08), f.Metal)
                    .Barrel(-0.05, 0, 0.02, f.Trim, 0.02)
                    .Mirror(s =>
                        s.Barrel(-0.06, 0.14, 0.04, f.Body, 0, 0.062, 0.054)
                            .Barrel(-0.1, -0.06, 0.03, f.Metal, 0, 0.062)
                            .Barrel(0.13, 0.165, 0.059, f.Trim, 0, 0.062)
                            .Ball((0.048, 0.048, 0.01), SkyBlue.Glowing(0.4), (0.062, 0, 0.165), sides: 10)
                            .Ball((0.022, 0.022, 0.005), SkyBlue.Glowing(0.4), (0.062, 0, -0.1), sides: 8)
                    )
        );
}
