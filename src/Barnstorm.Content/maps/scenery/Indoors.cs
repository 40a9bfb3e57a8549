/*
 * Provides simple furniture in two forms: models, some of them made per paint, that are put down
 * with Place, and extension methods that add a piece of a given size to a model and return it.
 * Collision is kept to a few plain shapes, and some pieces have none. Upright turns flat decals to
 * face -Z, and City uses it for windows as well. Workstation calls Chair, which stands above it
 * because static fields are set from top to bottom.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Furniture cheap enough to fill a building with. Fronts face -Z; <see cref="Props.Scenery"/> has finer pieces.</summary>
public static class Indoors
{
    /// <summary>
    /// Nothing here is Solid or a Blocker, so a chair does not collide, not even as part of a
    /// Workstation.
    /// </summary>
    public static readonly Func<Paint, Model> Chair = Model.Family<Paint>(
        (m, paint) =>
            m.Slab((0.6, 0.08, 0.6), paint, on: (0, 0.45, 0))
                .Slab((0.6, 0.36, 0.07), paint, on: (0, 0.75, 0.27))
                .Mirror(side =>
                    side.Slab((0.06, 1, 0.06), Iron, on: (0.25, 0, 0.32)).Slab((0.06, 0.45, 0.06), Iron, on: (0.25, 0, -0.24))
                )
    );

    public static readonly Func<Paint, Model> Sofa = Model.Family<Paint>(
        (m, paint) =>
        {
            var cloth = paint.With(Surface.Cloth);
            // The cushions are only drawn; the blocker stands in for them and ends at 0.55, where
            // they do (0.35 + 0.2). Back and arms collide on their own, being higher than that.
            m.Slab((2.4, 0.35, 0.95), cloth.Darker(), on: 0)
                .Box((2.4, 0.8, 0.3), cloth, bevel: 0.1, on: (0, 0.3, 0.36))
                .Solid()
                .Mirror(side =>
                    side.Box((0.3, 0.78, 1.04), cloth, bevel: 0.1, on: (1.2, 0, 0))
                        .Solid()
                        .Box((1.04, 0.2, 0.8), cloth.Lighter(), bevel: 0.07, on: (0.53, 0.35, -0.14))
                )
                .Blocker((2.4, 0.55, 1), on: 0);
        }
    );

    /// <summary>
    /// The pillow and headboard are at +Z, so a turn of 270 sets the head against a wall on the -X
    /// side, as House does. Only the frame collides.
    /// </summary>
    public static readonly Func<Paint, Model> Bed = Model.Family<Paint>(
        (m, quilt) =>
            m.Slab((1.5, 0.45, 2.2), White, on: 0)
                .Solid()
                .Box((1.6, 0.4, 1.6), quilt.With(Surface.Checker, 0.4), on: (0, 0.15, -0.34))
                .Box((1, 0.16, 0.45), White, on: (0, 0.45, 0.78))
                .Slab((1.64, 1.1, 0.1), DarkWood, on: (0, 0, 1.12))
    );

    /// <summary>
    /// Four boards 0.72 apart hold three rows of books. The gap between boards is 0.72 - 0.08 =
    /// 0.64, so even the tallest book, at 0.58, fits under the next board.
    /// </summary>
    public static readonly Model Bookshelf = new(m =>
        m.Slab((2, 2.2, 0.3), DarkWood.Darker(0.3), on: (0, 0, 0.1))
            .Blocker((2.1, 2.25, 0.55), on: 0)
            .Mirror(side => side.Slab((0.08, 2.26, 0.56), Wood, on: (1.02, 0, 0)))
            .Repeat(4, (0, 0.72, 0), shelf => shelf.Slab((2, 0.08, 0.54), Wood, on: 0))
            .Repeat(
                3,
                (0, 0.72, 0),
                row =>
                    row.Repeat(
                        6,
                        (0.3, 0, 0),
                        book =>
                            book.Slab(
                                (0.26, book.Between(0.36, 0.58), 0.2),
                                book.Pick(Red, Blue, Green, Amber, Purple, Cream),
                                on: (-0.75, 0.08, -0.12)
                            )
                    )
            )
    );

    /// <summary>
    /// The cabinet's front is at z = -0.3. Doors lie at -0.32 and their vents and handles at -0.34,
    /// since decals in one plane would flicker against each other.
    /// </summary>
    public static readonly Func<Paint, Model> Lockers = Model.Family<Paint>(
        (m, paint) =>
            m.Slab((3, 2.1, 0.6), paint.Darker(0.4), on: 0)
                .Solid()
                .Repeat(
                    4,
                    (0.74, 0, 0),
                    door =>
                        door.Decal((0.66, 1.9), paint, (-1.11, 1.08, -0.32), Upright)
                            .Decal((0.4, 0.2), paint.Darker(0.5), (-1.11, 1.7, -0.34), Upright)
                            .Decal((0.07, 0.22), Chrome, (-0.9, 1.05, -0.34), Upright)
                )
    );

    /// <summary>
    /// The blocker is 1.6 high against a pot of 0.7, so the leaves stop movement too.
    /// </summary>
    public static readonly Model Planter = new(m =>
        m.Cylinder(0.36, 0.7, White, top: 0.5, sides: 6, on: 0)
            .Blocker((0.8, 1.6, 0.8), on: 0)
            .Rock((0.62, 0.75, 0.62), Leaves, (0, 1.3, 0), rough: 0.18, sides: 5)
    );

    /// <summary>A desk with a lit screen and a chair drawn up to it.</summary>
    public static readonly Func<Paint, Model> Workstation = Model.Family<Paint>(
        (m, seat) =>
            m.Slab((2.2, 0.08, 1), PaleWood, on: (0, 0.78, 0))
                .Blocker((2.2, 0.86, 1), on: 0)
                .Slab((0.6, 0.78, 0.9), White, on: (0.75, 0, 0))
                .Slab((0.08, 0.78, 0.9), White, on: (-1, 0, 0))
                .Slab((0.9, 0.56, 0.06), Charcoal, on: (-0.2, 1, 0.25))
                .Slab((0.2, 0.2, 0.1), Charcoal, on: (-0.2, 0.86, 0.3))
                .Decal((0.8, 0.46), Blue.Fading(Cyan).Glowing(), (-0.2, 1.28, 0.2), Upright)
                .Decal((0.6, 0.22), Slate, (-0.2, 0.88, -0.2))
                .Decal((0.3, 0.4), White, (0.65, 0.88, 0), (0, 14, 0))
                .Place(Chair(seat), (-0.2, 0, -0.6), (0, 172, 0))
    );

    /// <summary>The turn that stands a decal up to face -Z.</summary>
    public static Xyz Upright => (-90, 0, 0);

    /// <summary>A table whose top and legs collide, so that a large one can be walked under.</summary>
    public static Model Table(this Model model, Xyz size, Paint top, Paint legs, Xyz on = default)
    {
        // Top and legs scale with the height: a table of 0.8 gets 0.088. The top is set that much
        // lower, so that its surface ends exactly at size.Y.
        var thick = size.Y * 0.11;
        // Each leg's centre is 1.5 thicknesses in from the edge, which leaves a rim of one
        // thickness around the legs.
        return model.At(
            on,
            table =>
                table
                    .Box((size.X, thick, size.Z), top, on: (0, size.Y - thick, 0))
                    .Solid()
                    .Corners(leg =>
                        leg.Slab(
                                (thick, size.Y - thick, thick),
                                legs,
                                on: (size.X / 2 - thick * 1.5, 0, size.Z / 2 - thick * 1.5)
                            )
                            .Solid()
                    )
        );
    }

    /// <summary>
    /// Size is the footprint only. The height is fixed at 1 + 0.12, and the top juts out by 0.125
    /// on every side.
    /// </summary>
    public static Model Counter(this Model model, Xy size, Paint body, Paint top, Xyz on) =>
        model
            .Slab((size.X, 1, size.Y), body, on: on)
            .Solid()
            .Box((size.X + 0.25, 0.12, size.Y + 0.25), top, on: on + (0, 1, 0))
            .Solid();

    /// <summary>A carpet with a border, a finger above the floor at <paramref name="on"/>.</summary>
    public static Model Rug(this Model model, Xy size, Paint field, Paint border, Xyz on)
    {
        // Taken from the shorter side, so the border is equally wide all round. A 3.4 by 4.4 rug
        // gives 0.544, half of it at each edge.
        var hem = Math.Min(size.X, size.Y) * 0.16;
        // The field lies 0.02 above the border, which runs on beneath it; at equal heights the two
        // would flicker.
        return model
            .Decal(size, border.With(Surface.Cloth), on + (0, 0.05, 0))
            .Decal((size.X - hem, size.Y - hem), field.With(Surface.Cloth), on + (0, 0.07, 0));
    }

    /// <summary>A framed board with one line of writing, for a wall that faces -Z.</summary>
    public static Model Notice(
        this Model model,
        string text,
        double height,
        Paint board,
        Paint letters,
        Xyz at,
        double yaw = 0
    ) =>
        model.At(
            at,
            (0, yaw, 0),
            notice =>
            {
                // The board leaves 0.7 letter heights free at either end, so a longer text widens
                // it instead of shrinking the letters.
                var width = Model.TextWidth(text, height) + height * 1.4;
                // The back panel takes the colour of the letters and shows as a frame 0.15 letter
                // heights wide on all four sides. It is thinner than the board, whose face at
                // -0.09 stays in front of it and just behind the text at -0.1.
                notice
                    .Slab((width + height * 0.3, height * 2.1, 0.12), letters)
                    .Slab((width, height * 1.8, 0.18), board)
                    .Text(text, height, letters, (0, 0, -0.1), sides: 3);
            }
        );
}
