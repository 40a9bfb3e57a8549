/*
 * Supplies the building blocks that the gun shapes share, as extension methods on Model. A block
 * adds its pieces to the model it is called on and returns a Model, so calls chain in one
 * expression. Larger blocks are made of smaller ones: Muzzle and Scope call Barrel, and LaunchTube
 * calls Grip, Barrel, Muzzle and Foregrip. Positions are in gun space, with colours mostly taken
 * from the finish.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What guns have in common. The origin is the middle of the right fist, and the bore runs along +Z above it.</summary>
internal static class GunParts
{
    /// <summary>
    /// The default height of Barrel and Muzzle, the height of Coils, and the height at which
    /// GunMaker starts its shots. Shapes that write 0.125 as a plain number do not follow a change
    /// here.
    /// </summary>
    public const double Bore = 0.125;

    /// <summary>Stands a shape's Y axis along the barrel.</summary>
    public static readonly Xyz Along = (90, 0, 0);

    extension(Model m)
    {
        /// <summary>A raked pistol grip with its trigger and guard.</summary>
        public Model Grip(GunFinish f) =>
            m.Box((0.056, 0.19, 0.078), f.Grip, (0, -0.005, -0.008), (14, 0, 0), bevel: 0.018)
                .Box((0.064, 0.022, 0.09), f.Metal, (0, -0.1, -0.03), (14, 0, 0))
                .Tube(
                    [(0, 0.075, 0.125), (0, 0.025, 0.118), (0, 0.008, 0.08), (0, 0.012, 0.03)],
                    0.008,
                    f.Metal,
                    smooth: 2,
                    sides: 5
                )
                .Slab((0.012, 0.045, 0.012), f.Trim, (0, 0.055, 0.075), (-18, 0, 0));

        // Needs to be greater than from, or the bevel turns negative. The bevel is a fifth of the
        // radius but at most a quarter of the length, so the two ends never meet: the scope's
        // front ring, 0.02 long with radius 0.046, gets 0.005 instead of 0.0092. If end is given,
        // it is the radius at the far end.
        public Model Barrel(
            double from,
            double to,
            double radius,
            Paint paint,
            double y = Bore,
            double x = 0,
            double? end = null
        ) =>
            m.Rod(
                (x, y, from),
                (x, y, to),
                radius,
                paint,
                end,
                bevel: Math.Min(radius * 0.2, (to - from) * 0.25),
                sides: radius > 0.05 ? 14 : 10
            );

        /// <summary>A collar round the end of the barrel, with the dark bore showing.</summary>
        public Model Muzzle(double z, double radius, Paint paint, double y = Bore, double x = 0) =>
            m.Barrel(z - 0.045, z, radius, paint, y, x).Rod((x, y, z - 0.01), (x, y, z + 0.002), radius * 0.62, Black, sides: 8);

        // The outline is in pairs of Z and height. Only its first and last points follow front,
        // which has to stay ahead of -0.13 or the outline would cross itself. The pad overlaps the
        // butt by 0.007, so no gap shows.
        public Model Stock(Paint paint, Paint pad, double front = -0.06) =>
            m.Profile(
                    [
                        (front, 0.155),
                        (-0.14, 0.135),
                        (-0.28, 0.14),
                        (-0.28, -0.015),
                        (-0.23, -0.01),
                        (-0.13, 0.065),
                        (front, 0.075),
                    ],
                    0.058,
                    paint,
                    bevel: 0.012
                )
                .Box((0.066, 0.17, 0.028), pad, (0, 0.062, -0.287));

        /// <summary>A notch at the back and a bright bead at the front, both standing on <paramref name="y"/>.</summary>
        public Model Sights(double back, double front, double y, GunFinish f) =>
            m.Mirror(s => s.Box((0.014, 0.028, 0.022), f.Metal, on: (0.016, y - 0.004, back), bevel: 0.004))
                .Taper((0.014, 0.034, 0.036), (0.01, 0.014), f.Metal, on: (0, y - 0.008, front), bevel: 0.003)
                .Ball(0.009, f.Trim.Glowing(0.5), (0, y + 0.028, front), sides: 6);

        // Here y is the axis of the tube. The two mounts reach down to y - 0.065, so the top of
        // the receiver must be at least that high or the scope floats. They stand at back + 0.06
        // and 0.4 of the length further on: from -0.02 to 0.28 that is 0.04 and 0.16.
        public Model Scope(double back, double front, double y, GunFinish f) =>
            m.Barrel(back, front, 0.024, f.Metal, y)
                .Barrel(back - 0.03, back + 0.03, 0.034, f.Metal, y)
                .Barrel(front - 0.08, front, 0.026, f.Metal, y, end: 0.044)
                .Barrel(front, front + 0.02, 0.046, f.Trim, y)
                .Ball((0.027, 0.027, 0.006), SkyBlue.Glowing(0.5), (0, y, back - 0.03), sides: 10)
                .Ball((0.037, 0.037, 0.008), SkyBlue.Glowing(0.5), (0, y, front + 0.02), sides: 10)
                .Cylinder(0.015, 0.026, f.Trim, on: (0, y + 0.018, (back + front) / 2 - 0.02), sides: 8)
                .Repeat(2, (0, 0, (front - back) * 0.4), s => s.Box((0.03, 0.06, 0.024), f.Metal, (0, y - 0.035, back + 0.06)));

        /// <summary>Slots on both flanks.</summary>
        public Model Vents(int count, double halfWidth, double y, double z, double step, Paint paint) =>
            m.Repeat(count, (0, 0, step), s => s.Slab((halfWidth * 2 + 0.003, 0.034, step * 0.4), paint, (0, y, z), (18, 0, 0)));

        // The capsule's round end adds its radius, so the grip reaches about 0.137 below top.
        public Model Foregrip(double z, double top, Paint paint) =>
            m.Capsule((0, top, z), (0, top - 0.11, z + 0.01), 0.027, paint, sides: 8);

        // Rings shrink by 14% of the first radius at a time: 0.05, 0.043, 0.036. More than 8 would
        // bring the radius below zero.
        public Model Coils(int count, double z, double step, double radius, Paint paint) =>
            m.Repeat(
                count,
                (0, 0, step),
                (s, i) => s.Ring(radius * (1 - 0.14 * i), 0.011, paint, (0, Bore, z), Along, sides: 12)
            );

        /// <summary>A shoulder tube, open at both ends, with a folding sight.</summary>
        public Model LaunchTube(double radius, double front, GunFinish f) =>
            m.Grip(f)
                .Barrel(-0.2, front, radius, f.Body, 0.07 + radius)
                .Barrel(-0.3, -0.2, radius * 1.25, f.Metal, 0.07 + radius, end: radius * 0.9)
                .Barrel(0.02, 0.07, radius * 1.08, f.Trim, 0.07 + radius)
                .Barrel(0.24, 0.29, radius * 1.08, f.Trim, 0.07 + radius)
                .Muzzle(front + 0.02, radius * 1.2, f.Metal, 0.07 + radius)
                .Foregrip(0.27, 0.07, f.Grip)
                .Slab((0.012, 0.04, 0.014), f.Metal, on: (0, 0.06 + radius * 2, 0.36))
                .Ring(0.028, 0.006, f.Trim, (0, 0.125 + radius * 2, 0.36), Along, sides: 10);
    }
}
