/*
 * Holds small props for streets and yards, most of them ready-made models that maps place as they
 * are. The stacks place Crate and Bale, which are declared above them because static fields are
 * set from top to bottom. Collision comes from a few plain shapes, while trim is only drawn.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Cover that suits any yard or street.</summary>
public static class Clutter
{
    /// <summary>
    /// The blocker stands in for posts and braces. The posts are 1.14 high, the height at which
    /// CrateStack sets its upper crate.
    /// </summary>
    public static readonly Model Crate = new(m =>
        m.Slab(1.1, Planks, on: (0, 0, 0))
            .Blocker(1.15, on: (0, 0, 0))
            .Corners(post => post.Slab((0.16, 1.14, 0.16), DarkWood, on: (0.51, 0, 0.51)))
            .Around(4, side => side.Beam((-0.48, 0.1, 0.55), (0.48, 1.02, 0.55), 0.05, DarkWood, 0.14))
    );

    /// <summary>Steps of crates, high enough to hide behind and low enough to climb.</summary>
    public static readonly Model CrateStack = new(m =>
        m.Place(Crate, (-0.62, 0, 0))
            .Place(Crate, (0.62, 0, 0.1), (0, 6, 0))
            .Place(Crate, (-0.5, 1.14, 0), (0, -12, 0))
            .Place(Crate, (-0.4, 0, 1.3), (0, 20, 0))
    );

    public static readonly Func<Paint, Model> Drum = Model.Family<Paint>(
        (m, paint) =>
            m.Cylinder(0.45, 1.2, paint, sides: 10, on: (0, 0, 0))
                .Solid()
                .Repeat(2, (0, 0.45, 0), hoop => hoop.Cylinder(0.48, 0.07, paint.Darker(0.35), (0, 0.38, 0), sides: 10))
    );

    /// <summary>
    /// Each twine is two slabs: one 0.01 proud of front and back, the other 0.01 proud of top and
    /// bottom.
    /// </summary>
    public static readonly Model Bale = new(m =>
        m.Box((2, 1, 1.1), Hay, bevel: 0.12, on: (0, 0, 0))
            .Solid()
            .Mirror(twine => twine.Slab((0.06, 0.82, 1.12), Rust, (0.5, 0.5, 0)).Slab((0.06, 1.02, 0.9), Rust, (0.5, 0.5, 0)))
    );

    /// <summary>
    /// The lower bales stand at -2.02, 0 and 2.02, the upper ones at -1 and 1.02, across the
    /// joints.
    /// </summary>
    public static readonly Model BaleStack = new(m =>
        m.Repeat(3, (2.02, 0, 0), low => low.Place(Bale, (-2.02, 0, 0)))
            .Repeat(2, (2.02, 0, 0), high => high.Place(Bale, (-1, 1, 0)))
    );

    public static readonly Model StreetLamp = new(m =>
        m.Cylinder(0.2, 0.7, Iron, top: 0.11, sides: 6, on: (0, 0, 0))
            .Cylinder(0.08, 3.8, Iron, sides: 6, on: (0, 0, 0))
            .Solid()
            .Taper((0.26, 0.5, 0.26), (0.44, 0.44), Lamplight, bevel: 0, on: (0, 3.8, 0))
            .Taper((0.62, 0.28, 0.62), (0, 0), Iron, on: (0, 4.3, 0))
    );

    /// <summary>A signboard on two posts, lettered on both sides.</summary>
    public static Model Sign(string text, Paint board, Paint letters, double height = 2.4) =>
        new(m =>
        {
            // The board grows with the text and keeps 0.4 free at either end.
            var width = Model.TextWidth(text, 0.6) + 0.8;
            m.Box((width, 1.1, 0.2), board, (0, height, 0))
                .Solid()
                .Mirror(post => post.Slab((0.2, height + 0.7, 0.26), DarkWood, on: (width / 2, 0, 0)).Solid())
                .Around(2, side => side.Text(text, 0.6, letters, (0, height, -0.12)));
        });
}
