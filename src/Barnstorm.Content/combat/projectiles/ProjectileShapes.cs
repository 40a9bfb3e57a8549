/*
 * Builds the models of projectiles, and of a few props, by chaining primitive shapes. Finished
 * models are static fields, made once and shared by the templates that show them. The public
 * methods draw into a Model that the caller supplies, so they can be combined with other shapes or
 * painted differently. Lathe profiles are pairs of radius and height around the upright axis, and
 * Along lays such a shape down so that its height runs along +Z.
 */
using static Barnstorm.Content.GunParts;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Things that are fired or thrown. Those that fly straight point along +Z.</summary>
public static class ProjectileShapes
{
    public static readonly Model Grenade = Egg(Olive, Yellow);
    /// <summary>
    /// The body is 0.2 tall around the origin, so its top is at 0.1, which is the height passed to
    /// Fuse.
    /// </summary>
    public static readonly Model SmokeGrenade = new(m =>
        m.Cylinder(0.07, 0.2, Silver.Glossy(), bevel: 0.02, sides: 12)
            .Cylinder(0.073, 0.07, SkyBlue, sides: 12)
            .With(top => Fuse(top, 0.1))
    );
    public static readonly Model Molotov = new(m => FireBottle(m, Red, Yellow));
    public static readonly Model Spud = new(m =>
        m.Rock((0.08, 0.08, 0.12), Tan, rough: 0.2)
            .Ball(0.014, Brown, (0.06, 0.04, 0.03), sides: 4)
            .Ball(0.014, Brown, (-0.05, 0.05, -0.04), sides: 4)
    );

    /// <summary>
    /// The three rings step 0.07 forward from z -0.05 and shrink with the root: radius 0.074 at
    /// -0.05, 0.062 at 0.02 and 0.05 at 0.09. A change to the profile needs the same change here,
    /// or the rings sink in or float.
    /// </summary>
    public static readonly Model Carrot = new(m =>
        m.Lathe(
                [(0, -0.16), (0.06, -0.14), (0.078, -0.08), (0.062, 0.04), (0.03, 0.17), (0, 0.23)],
                Orange,
                turn: Along,
                sides: 10
            )
            .Repeat(
                3,
                (0, 0, 0.07),
                (r, i) => r.Ring(0.074 - i * 0.012, 0.004, Orange.Darker(0.3), (0, 0, -0.05), Along, sides: 10)
            )
            .At(
                default,
                Along,
                t => t.Around(4, l => l.Plume([(0.02, -0.13, 0), (0.06, -0.19, 0), (0.1, -0.24, 0)], 0.02, Green, sides: 5))
            )
    );

    /// <summary>
    /// Six rows of seven kernels climb from -0.11 in steps of 0.055 to 0.165. The ring radius drops
    /// by 0.002 a row, from 0.045 to 0.035, to follow the cob's taper from 0.052 to 0.04.
    /// </summary>
    public static readonly Model Corn = new(m =>
        m.At(
            default,
            Along,
            c =>
                c.Capsule((0, -0.14, 0), (0, 0.16, 0), 0.052, Amber, end: 0.04, sides: 8)
                    .Repeat(
                        6,
                        (0, 0.055, 0),
                        (row, i) => row.Around(7, k => k.Ball(0.025, Yellow.Glossy(), (0.045 - i * 0.002, -0.11, 0), sides: 4))
                    )
                    .Around(3, l => l.Plume([(0.04, -0.08, 0), (0.07, -0.18, 0), (0.12, -0.26, 0)], 0.028, Lime, sides: 5))
        )
    );

    /// <summary>
    /// The nose starts at z 0.12, where the body ends, and is 0.002 wider so that it covers the
    /// seam. The fins are rooted at 0.04, inside the body's radius of 0.05, which leaves no gap.
    /// </summary>
    public static readonly Model Rocket = new(m =>
        m.Barrel(-0.22, 0.12, 0.05, White.Glossy(), 0)
            .Lathe([(0.052, 0), (0.045, 0.06), (0.025, 0.12), (0, 0.16)], Red.Glossy(), (0, 0, 0.12), Along, sides: 10)
            .Barrel(0, 0.04, 0.053, Red, 0)
            .At(
                default,
                Along,
                r => r.Around(4, fin => fin.Extrude([(0.04, -0.08), (0.04, -0.2), (0.11, -0.25), (0.1, -0.17)], 0.012, Red))
            )
    );

    /// <summary>
    /// Not turned with Along, so the disc lies flat and can spin about the upright axis. The six
    /// lamps at radius 0.1 and height 0.012 sit on the slope of the upper face, which is 0.01 high
    /// there.
    /// </summary>
    public static readonly Model Saucer = new(m =>
        m.Lathe([(0, -0.03), (0.06, -0.026), (0.125, 0), (0.06, 0.026), (0, 0.03)], Chrome, sides: 14)
            .Dome(0.05, Lime.Glowing(), (0, 0.02, 0), sides: 10)
            .Around(6, l => l.Ball(0.013, Magenta.Glowing(), (0.1, 0.012, 0), sides: 4))
    );

    /// <summary>Its point is at the origin, so that it sticks out of what it hits.</summary>
    public static readonly Model Arrow = new(m =>
        m.Rod((0, 0, -0.62), (0, 0, 0), 0.009, PaleWood, sides: 5)
            .Rod((0, 0, -0.02), (0, 0, 0.07), 0.026, Chrome, end: 0, sides: 4)
            .At(
                default,
                Along,
                a => a.Around(3, vane => vane.Extrude([(0, -0.46), (0, -0.59), (0.04, -0.62), (0.04, -0.53)], 0.004, Red))
            )
    );

    public static readonly Model Venom = new(m =>
        m.Ball((0.17, 0.17, 0.26), Lime.Glowing(0.7), sides: 8).Ball(0.09, Green.Glowing(0.5), (0, 0, -0.3), sides: 6)
    );

    /// <summary>
    /// The iron plate starts at 0.12, just under the base's top at 0.13, so no gap shows. Eight
    /// blocks alternate in colour by index; an odd count would put two of the same colour side by
    /// side.
    /// </summary>
    public static readonly Model Mine = new(m =>
        m.Cylinder(0.42, 0.13, Olive.Glossy(0.3), on: (0, 0, 0), top: 0.36, bevel: 0.03, sides: 14)
            .Cylinder(0.22, 0.06, Iron, on: (0, 0.12, 0), bevel: 0.02, sides: 12)
            .Around(8, (s, i) => s.Box((0.16, 0.1, 0.08), i % 2 == 0 ? Yellow : Charcoal, (0, 0.07, 0.38)))
            .Dome((0.11, 0.07, 0.11), Red.Glowing(), (0, 0.17, 0), sides: 10)
    );

    /// <summary>
    /// The profile turns inward at the top and drops from 0.36 to 0.33, which leaves a raised rim
    /// around the lid. The fuse starts on that lid, at 0.33.
    /// </summary>
    public static void Keg(Model m, Paint staves, Paint hoops) =>
        m.Lathe(
                [
                    (0, -0.36),
                    (0.27, -0.36),
                    (0.33, -0.18),
                    (0.35, 0),
                    (0.33, 0.18),
                    (0.27, 0.36),
                    (0.24, 0.36),
                    (0.24, 0.33),
                    (0, 0.33),
                ],
                staves.Faceted(),
                sides: 12
            )
            .Each([-0.22, 0.22], (hoop, y) => hoop.Ring(0.322, 0.024, hoops, (0, y, 0), sides: 12))
            .MirrorZ(side => side.Extrude(Outlines.Star(0.14, 8, 0.55), 0.04, Yellow, (0, 0, 0.335)))
            .Tube([(0, 0.33, 0), (0.02, 0.46, 0), (0.1, 0.53, 0)], 0.018, Cream, sides: 5);

    /// <summary>
    /// The label is 0.002 wider than the glass and lies on its straight part, between -0.12 and
    /// 0.06; a taller label would stand off where the glass narrows.
    /// </summary>
    public static void Bottle(Model m, Paint glass, Paint label) =>
        m.Lathe(
                [(0, -0.14), (0.05, -0.14), (0.06, -0.12), (0.06, 0.06), (0.026, 0.14), (0.023, 0.21), (0, 0.21)],
                glass.Glossy(),
                sides: 10
            )
            .Cylinder(0.062, 0.09, label, (0, 0.01, 0), sides: 10)
            .Cylinder(0.028, 0.02, label, (0, 0.21, 0), sides: 8);

    /// <summary>
    /// With keeps the chain going after Bottle, which returns nothing. The rag starts at 0.2, just
    /// inside the neck's top at 0.21.
    /// </summary>
    public static void FireBottle(Model m, Paint glass, Paint label) =>
        m.With(b => Bottle(b, glass, label))
            .Plume([(0, 0.2, 0), (0.01, 0.26, 0), (0.05, 0.28, 0), (0.075, 0.21, 0)], 0.02, Cream, sides: 5);

    public static void Star(Model m, Paint blade, Paint hub) =>
        m.Extrude(Outlines.Star(0.13, 6, 0.42), 0.014, blade, turn: Along, bevel: 0.005)
            .Cylinder(0.034, 0.024, hub, bevel: 0.006, sides: 10);

    /// <summary>
    /// The fuse sits at 0.105, slightly below the tip at 0.115, so the shell runs up into the cap.
    /// </summary>
    private static Model Egg(Paint shell, Paint band) =>
        new(m =>
            m.Lathe(
                    [(0, -0.1), (0.055, -0.085), (0.085, -0.035), (0.083, 0.02), (0.06, 0.08), (0.03, 0.11), (0, 0.115)],
                    shell.Glossy(0.4),
                    sides: 12
                )
                .Ring(0.084, 0.01, band, (0, -0.01, 0), sides: 12)
                .With(top => Fuse(top, 0.105))
        );

    /// <summary>
    /// Takes y as the height of the body's top and places each part from it. The lever's end hangs
    /// 0.1 below y and 0.1 out from the axis, so a body wider than that would swallow it.
    /// </summary>
    private static void Fuse(Model m, double y) =>
        m.Cylinder(0.028, 0.04, Steel, on: (0, y, 0), sides: 8)
            .Beam((0, y + 0.04, 0), (0.07, y + 0.01, 0), 0.026, Steel, height: 0.008)
            .Beam((0.07, y + 0.01, 0), (0.1, y - 0.1, 0), 0.026, Steel, height: 0.008)
            .Ring(0.028, 0.005, Brass, (-0.045, y + 0.02, 0), Along, sides: 8);
}
