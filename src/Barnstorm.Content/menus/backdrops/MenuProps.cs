/*
 * Builds the props from simple solids, each described by a builder that chains shape calls onto a
 * model. Props with fixed colours are plain Model fields, and those that come in several colours
 * are functions from a Paint to a Model. Props stand on y = 0 around their own origin, so a scene
 * can place them directly on flat ground. Where layers overlap, their sizes differ by a few
 * hundredths, because faces in the same plane would flicker.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Scenery shared by the menu's backdrops and its mode pictures. Fronts face -Z, towards the cameras.</summary>
internal static class MenuProps
{
    /// <summary>
    /// The layers are 0.14, 0.18 and 0.22 thick round one centre, so pane and bars show on both
    /// faces. Declared above Barn, whose builder reads it, because static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Model Window = new(m =>
        m.Slab((1.15, 1.3, 0.14), White).Slab((0.9, 1.05, 0.18), Pane).Slab((0.08, 1.1, 0.22), White).Slab((1, 0.08, 0.22), White)
    );

    public static readonly Model Barn = new(m =>
    {
        // Roof line from left eave to right eave, set slightly outside the wall outline below so
        // that the roof overhangs it. Keep X rising, or the tilt angles turn over.
        Xy[] roof = [(-5.4, 4.1), (-3.6, 7.1), (0, 8.7), (3.6, 7.1), (5.4, 4.1)];
        m.Extrude([(-5, 0), (-5, 4.4), (-3.4, 6.9), (0, 8.4), (3.4, 6.9), (5, 4.4), (5, 0)], 12, BarnBoards)
            .Box((10.3, 0.5, 12.3), Masonry, on: (0, 0, 0))
            .Box((1.3, 1.2, 1.3), White, on: (0, 8.5, -2))
            .Taper((1.9, 0.9, 1.9), (0.1, 0.1), Slate, on: (0, 9.7, -2));
        // Starts at 1 because each pass joins a point to the one before it: five points give four
        // roof planes.
        for (var i = 1; i < roof.Length; i++)
        {
            var (a, b) = (roof[i - 1].Vector, roof[i].Vector);
            // The slope of the segment in degrees. The first one rises 3 over 1.8, which gives
            // about 59; those right of the ridge come out negative.
            Xyz tilt = (0, 0, float.RadiansToDegrees(MathF.Atan2(b.Y - a.Y, b.X - a.X)));
            // The extra 0.15 makes neighbouring planes overlap, closing the wedge that would open
            // at each bend.
            var (middle, length) = ((a + b) / 2, Vector2.Distance(a, b) + 0.15);
            m.Slab((length, 0.3, 12.8), Slate.With(Surface.Shingles), (middle.X, middle.Y, 0), tilt)
                .Slab((length, 0.42, 0.2), White, (middle.X, middle.Y - 0.05, -6.45), tilt);
        }
        // Everything on the front is placed relative to z = -6.08, just outside the wall at -6.
        // Mirror repeats the right half on the left, so door, trim and window are described once.
        m.At(
            (0, 0, -6.08),
            front =>
                front
                    .Slab((5, 0.3, 0.2), White, (0, 4.1, 0))
                    .Slab((2, 2, 0.14), White, (0, 6, 0))
                    .Slab((1.55, 1.55, 0.2), Chocolate, (0, 6, 0))
                    .Box((1.4, 0.7, 0.6), Hay, (0, 5.55, -0.1))
                    .Mirror(side =>
                        side.Slab((2.1, 3.8, 0.12), BarnBoards.Darker(0.12), on: (1.1, 0.2, 0))
                            .Slab((0.24, 3.9, 0.2), White, on: (2.2, 0.2, 0))
                            .Slab((0.2, 3.9, 0.2), White, on: (0.12, 0.2, 0))
                            .Beam((0.15, 0.4, -0.02), (2.15, 4, -0.02), 0.18, White)
                            .Beam((0.15, 4, -0.02), (2.15, 0.4, -0.02), 0.18, White)
                            .Slab((0.3, 4.2, 0.2), White, on: (4.9, 0.2, 0))
                            .Place(Window, (3.55, 2.7, 0))
                    )
        );
    });

    /// <summary>
    /// The bands sit at heights 2.4, 4.7, 7 and 9.3, the last just under the dome at 9.5. Their
    /// radius of 2.06 lets them stand out from the wall.
    /// </summary>
    public static readonly Model Silo = new(m =>
        m.Cylinder(2, 9.5, Tin, on: (0, 0, 0), sides: 16)
            .Dome((2.15, 1.7, 2.15), Red.Glossy(), on: (0, 9.5, 0), sides: 16)
            .Repeat(4, (0, 2.3, 0), band => band.Cylinder(2.06, 0.18, Slate, (0, 2.4, 0), sides: 16))
    );

    /// <summary>
    /// The main crown reaches down to about 1.85, below the trunk's top at 2.4, so no gap shows
    /// between them.
    /// </summary>
    public static readonly Model Tree = new(m =>
        m.Cylinder(0.3, 2.4, Bark, on: (0, 0, 0), top: 0.2, sides: 6)
            .Rock((1.7, 1.45, 1.7), Leaves, (0, 3.3, 0), rough: 0.18)
            .Rock(1.1, Leaves.Lighter(0.12), (1.1, 2.7, -0.4), rough: 0.18, sides: 6)
            .Rock(1, Leaves.Darker(0.1), (-1.1, 2.8, 0.3), rough: 0.18, sides: 6)
    );

    /// <summary>
    /// The cords are slightly larger than the hay in height and depth, so they stay visible on its
    /// surface.
    /// </summary>
    public static readonly Model Bale = new(m =>
        m.Box((1.2, 0.6, 0.7), Hay, on: (0, 0, 0), bevel: 0.1)
            .Mirror(cord => cord.Box((0.05, 0.63, 0.73), Brown, on: (0.3, -0.005, 0), bevel: 0.02))
    );

    /// <summary>
    /// One side is described at +Z and repeated round the crate. Its rails end at 0.395, just
    /// inside the posts' outer face at 0.4, which keeps the two surfaces apart.
    /// </summary>
    public static readonly Model Crate = new(m =>
        m.Slab(0.72, Planks, on: (0, 0.04, 0))
            .Corners(post => post.Box((0.11, 0.8, 0.11), DarkWood, on: (0.345, 0, 0.345)))
            .Around(
                4,
                face =>
                    face.Slab((0.62, 0.1, 0.08), DarkWood, (0, 0.745, 0.355))
                        .Slab((0.62, 0.1, 0.08), DarkWood, (0, 0.055, 0.355))
                        .Beam((-0.3, 0.1, 0.35), (0.3, 0.7, 0.35), 0.08, DarkWood)
            )
    );

    public static readonly Func<Paint, Model> Drum = Model.Family<Paint>(
        (m, paint) =>
            m.Cylinder(0.36, 1, paint.Glossy(0.5), on: (0, 0, 0), bevel: 0.03, sides: 14)
                .Repeat(4, (0, 0.315, 0), rib => rib.Cylinder(0.38, 0.05, paint.Darker(0.25), (0, 0.03, 0), sides: 14))
                .Cylinder(0.06, 0.04, Steel, on: (0.17, 1, 0), sides: 6)
    );

    /// <summary>
    /// One post at x = 0 with rails reaching to x = 2. Panels set 2 apart therefore join up, and
    /// the last one of a run ends without a post.
    /// </summary>
    public static readonly Func<Paint, Model> Fence = Model.Family<Paint>(
        (m, paint) =>
            m.Taper((0.15, 1.15, 0.15), (0.12, 0.12), paint, on: (0, 0, 0))
                .Repeat(2, (0, 0.42, 0), rail => rail.Slab((2, 0.14, 0.05), paint, (1, 0.45, 0)))
    );

    /// <summary>
    /// The nose points to -Z and the wheels, of radius 0.34 at height 0.34, just touch the ground.
    /// The given paint colours the fuselage and the bands round the upper wing; the other colours
    /// are fixed.
    /// </summary>
    public static readonly Func<Paint, Model> Biplane = Model.Family<Paint>(
        (m, paint) =>
            m.Capsule((0, 1.25, -1.3), (0, 1.45, 2.9), 0.62, paint.Glossy(), end: 0.17, sides: 12)
                .Cylinder(0.6, 0.45, Cream.Glossy(), (0, 1.25, -1.7), (90, 0, 0), bevel: 0.12, sides: 12)
                .Rod((0, 1.25, -1.9), (0, 1.25, -2.35), 0.2, Brass, end: 0.02)
                .Box((2.1, 0.18, 0.06), DarkWood, (0, 1.25, -2.05), (0, 0, 35))
                .Box((6.6, 0.16, 1.25), Amber.Glossy(0.5), (0, 2.35, -0.7), bevel: 0.07)
                .Box((5.8, 0.16, 1.2), Amber.Glossy(0.5), (0, 0.85, -0.5), bevel: 0.07)
                .Box((2.3, 0.1, 0.75), Amber, (0, 1.5, 2.65), bevel: 0.04)
                .Profile(Outlines.Rounded([(2.1, 1.5), (2.6, 2.6), (3.2, 2.6), (3.2, 1.5)]), 0.1, Cream)
                .Ring(0.34, 0.07, Leather, (0, 1.8, 0.35))
                .Mirror(side =>
                    side.Box((0.6, 0.18, 1.27), paint, (2.6, 2.35, -0.7), bevel: 0.07)
                        .Repeat(
                            2,
                            (0, 0, 0.7),
                            strut => strut.Rod((2.2, 0.9, -0.9), (2.2, 2.3, -1.05), 0.045, DarkWood, sides: 5)
                        )
                        .Rod((0.35, 1.7, -0.8), (0.6, 2.3, -0.8), 0.04, DarkWood, sides: 5)
                        .Rod((0.3, 0.9, -0.9), (0.8, 0.34, -1.1), 0.05, Iron, sides: 5)
                        .Cylinder(0.34, 0.2, Rubber, (0.88, 0.34, -1.1), (0, 0, 90), bevel: 0.07)
                        .Cylinder(0.16, 0.23, Cream, (0.88, 0.34, -1.1), (0, 0, 90))
                )
    );
}
