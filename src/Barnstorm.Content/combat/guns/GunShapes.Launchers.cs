/*
 * Draws the launchers, thrown weapons and bow by chaining parts onto the model passed in. The
 * finish supplies most paints, so one shape serves several colour schemes, while palette paints
 * such as Brass stay fixed. Negative x is the left hand's side, y is up and z runs towards the
 * muzzle. The gun designs repeat these positions as muzzle, left hand and load points, so a part
 * moved here needs its point moved there.
 */
using static Barnstorm.Content.GunParts;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class GunShapes
{
    /// <summary>
    /// The tube's axis is 0.07 plus its radius, here 0.07 + 0.05 = 0.12, so the rear sleeve takes
    /// 0.12 to stay concentric.
    /// </summary>
    public static void RocketTube(Model m, GunFinish f) => m.LaunchTube(0.05, 0.42, f).Barrel(-0.17, 0.01, 0.058, f.Grip, 0.12);

    /// <summary>
    /// Along turns local y towards the muzzle, so the leaves run from z 0.3 to 0.3 + 0.24 = 0.54.
    /// Their root radius of 0.066 hides inside the 0.07 tube.
    /// </summary>
    public static void CornCannon(Model m, GunFinish f) =>
        m.LaunchTube(0.07, 0.5, f)
            .At(
                (0, 0.14, 0.3),
                Along,
                h => h.Around(5, l => l.Plume([(0.066, 0, 0), (0.078, 0.12, 0), (0.125, 0.24, 0)], 0.022, f.Trim, sides: 5))
            );

    /// <summary>
    /// The sight box's rear face is at z 0.2 - 0.06 = 0.14, so the slab at 0.139 and the ring at
    /// 0.136 stand just proud of it, towards the shooter.
    /// </summary>
    public static void SkyLance(Model m, GunFinish f) =>
        m.LaunchTube(0.06, 0.58, f)
            .Box((0.09, 0.085, 0.12), f.Metal, (-0.1, 0.17, 0.2), bevel: 0.015)
            .Slab((0.064, 0.056, 0.004), Lime.Glowing(0.8), (-0.1, 0.17, 0.139))
            .Ring(0.016, 0.003, Forest, (-0.1, 0.17, 0.136), Along, sides: 8)
            .Barrel(0.44, 0.54, 0.085, f.Body.Darker(0.25), 0.13);

    /// <summary>
    /// Mirror repeats the prong across x = 0, which leaves the design's muzzle midway between tips
    /// at -0.1 and 0.1.
    /// </summary>
    public static void SaucerSlinger(Model m, GunFinish f) =>
        m.Grip(f)
            .Pillow((0.12, 0.11, 0.36), f.Body, (0, 0.11, 0.02))
            .Dome(0.045, f.Trim.Glowing(0.8), (0, 0.155, 0.01), sides: 10)
            .Foregrip(0.2, 0.07, f.Grip)
            .Mirror(s =>
                s.Tube(
                        [(0.04, 0.11, 0.12), (0.14, 0.11, 0.24), (0.15, 0.11, 0.38), (0.1, 0.11, 0.5)],
                        0.024,
                        f.Metal,
                        end: 0.012,
                        sides: 8
                    )
                    .Ball(0.022, f.Trim.Glowing(), (0.1, 0.11, 0.5), sides: 8)
            );

    /// <summary>
    /// The crossed slabs are 0.066 long, just under the ring's 0.068 diameter, so they form its
    /// spokes.
    /// </summary>
    public static void SpudGun(Model m, GunFinish f) =>
        m.Grip(f)
            .Barrel(-0.14, 0.12, 0.068, f.Body, 0.135)
            .Barrel(0.12, 0.18, 0.068, f.Trim, 0.135, end: 0.048)
            .Barrel(0.18, 0.52, 0.046, f.Body, 0.135)
            .Muzzle(0.55, 0.058, f.Trim, 0.135)
            .Barrel(-0.17, -0.13, 0.074, f.Trim, 0.135)
            .Foregrip(0.28, 0.09, f.Grip)
            .Rod((0, 0.19, 0.02), (0, 0.235, 0.02), 0.009, Brass, sides: 6)
            .Ring(0.034, 0.008, Red, (0, 0.238, 0.02), sides: 10)
            .Slab((0.066, 0.008, 0.008), Red, (0, 0.238, 0.02))
            .Slab((0.008, 0.008, 0.066), Red, (0, 0.238, 0.02));

    /// <summary>
    /// The two upright boxes leave z 0.035 to 0.24 open for the drum, which is a separate shape
    /// because it revolves.
    /// </summary>
    public static void Thumper(Model m, GunFinish f) =>
        m.Grip(f)
            .Stock(f.Metal, f.Trim)
            .Box((0.06, 0.17, 0.07), f.Body, (0, 0.115, 0))
            .Box((0.05, 0.022, 0.3), f.Body, (0, 0.205, 0.12))
            .Box((0.06, 0.18, 0.03), f.Body, (0, 0.115, 0.255))
            .Barrel(0.26, 0.47, 0.046, f.Metal, 0.15)
            .Muzzle(0.5, 0.056, f.Trim, 0.15)
            .Foregrip(0.34, 0.1, f.Grip)
            .Sights(0, 0.25, 0.216, f);

    /// <summary>
    /// Built around its own axis so it can spin in place. Its reach of 0.058 + 0.036 = 0.094 from
    /// an axis at y 0.1 just meets the top strap's underside at 0.194, so a larger drum would cut
    /// into the frame.
    /// </summary>
    public static void ThumperDrum(Model m, GunFinish f) =>
        m.At(
            default,
            Along,
            d =>
                d.Around(
                    6,
                    c =>
                        c.Cylinder(0.036, 0.16, f.Trim, (0.058, 0, 0), bevel: 0.006, sides: 8)
                            .Ball((0.026, 0.04, 0.026), Cream, (0.058, -0.07, 0), sides: 6)
                )
        );

    /// <summary>
    /// Repeat steps forward from the first ring, so the coil spans z -0.04 to 0.048. The lathe
    /// outline climbs the outside and returns down the inside to leave a hollow cup.
    /// </summary>
    public static void Lobber(Model m, GunFinish f) =>
        m.Grip(f)
            .Box((0.07, 0.06, 0.34), f.Body, (0, 0.095, 0.08), bevel: 0.016)
            .Repeat(5, (0, 0, 0.022), s => s.Ring(0.024, 0.006, f.Metal, (0, 0.15, -0.04), Along, sides: 8))
            .Box((0.06, 0.07, 0.024), f.Trim, (0, 0.145, -0.07))
            .Beam((0, 0.14, 0.06), (0, 0.13, 0.26), 0.026, f.Metal)
            .Lathe(
                [(0, 0), (0.05, 0.008), (0.085, 0.06), (0.075, 0.06), (0.045, 0.02), (0, 0.014)],
                f.Trim,
                (0, 0.11, 0.3),
                (25, 0, 0),
                sides: 12
            );

    /// <summary>
    /// Centred at x -0.2, halfway between the right fist at the origin and the design's left hand
    /// at -0.4.
    /// </summary>
    public static void Keg(Model m, GunFinish f) =>
        m.At((-0.2, -0.02, 0.16), default, 0.42, k => ProjectileShapes.Keg(k, f.Body, f.Trim));

    public static void Bottle(Model m, GunFinish f) =>
        m.At((0, 0.03, 0.02), (15, 0, 0), b => ProjectileShapes.Bottle(b, f.Body, f.Trim));

    public static void FireBottle(Model m, GunFinish f) =>
        m.At((0, 0.03, 0.02), (15, 0, 0), b => ProjectileShapes.FireBottle(b, f.Body, f.Trim));

    public static void Star(Model m, GunFinish f) =>
        m.At((-0.02, 0.09, 0.08), (-35, 0, -25), s => ProjectileShapes.Star(s, f.Body, f.Trim));

    /// <summary>The fist holds the nock; the stave stands an arm ahead.</summary>
    public static void Bow(Model m, GunFinish f) =>
        m.At(
            (0, 0.06, 0.42),
            bow =>
                bow.Capsule((0, -0.07, 0), (0, 0.07, 0), 0.028, f.Grip, sides: 8)
                    .Each(
                        [-1, 1],
                        (limb, side) =>
                            limb.Tube(
                                    [
                                        (0, side * 0.05, 0),
                                        (0, side * 0.2, -0.01),
                                        (0, side * 0.36, -0.1),
                                        (0, side * 0.44, -0.12),
                                    ],
                                    0.024,
                                    f.Body,
                                    end: 0.011,
                                    sides: 6
                                )
                                .Ball(0.022, f.Trim, (0, side * 0.44, -0.12), sides: 6)
                                .Cylinder(0.031, 0.02, f.Trim, (0, side * 0.09, 0), sides: 8)
                    )
        );
}
