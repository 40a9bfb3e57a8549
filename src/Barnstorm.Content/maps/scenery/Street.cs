/*
 * Builds street furniture as models put together from chained primitive shapes. A piece with a
 * single look is one shared Model, while Stall and Flag are functions that take the cloth's Paint
 * and give back a model in that colour. Bunting works differently: it adds its sheets to the model
 * it is called on, between two points, and returns that same model so that calls can be chained.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What stands about in towns and markets.</summary>
public static class Street
{
    /// <summary>
    /// The blocker is 0.55 high, which is the top of the seat (0.5 plus half of 0.1), so it leaves
    /// out the backrest.
    /// </summary>
    public static readonly Model Bench = new(m =>
        m.Slab((2.2, 0.1, 0.6), Planks, (0, 0.5, 0))
            .Slab((2.2, 0.45, 0.08), Planks, (0, 0.85, 0.32), (10, 0, 0))
            .Mirror(leg => leg.Slab((0.1, 0.48, 0.6), Iron, on: (0.9, 0, 0)).Slab((0.1, 0.6, 0.08), Iron, on: (0.9, 0.4, 0.38)))
            .Blocker((2.2, 0.55, 0.7), on: (0, 0, 0))
    );

    /// <summary>
    /// The seven awning strips run from x -1.5 to 1.5 in steps of 0.5. Even ones take the cloth, so
    /// both outer strips show it and three cream ones lie between.
    /// </summary>
    public static readonly Func<Paint, Model> Stall = Model.Family<Paint>(
        (m, cloth) =>
            m.Box((3, 1, 1.3), Planks, on: (0, 0, 0))
                .Solid()
                .Corners(pole => pole.Slab((0.12, 2.7, 0.12), DarkWood, on: (1.55, 0, 0.8)))
                .Repeat(
                    7,
                    (0.5, 0, 0),
                    (stripe, i) => stripe.Gable((2.3, 0.6, 0.5), i % 2 == 0 ? cloth : Cream, turn: (0, 90, 0), on: (-1.5, 2.7, 0))
                )
                .Repeat(
                    3,
                    (0.9, 0, 0),
                    (heap, i) =>
                        heap.Rock(
                            (0.4, 0.25, 0.45),
                            i == 0 ? Red
                                : i == 1 ? Lime
                                : Orange,
                            (-0.9, 1.1, 0),
                            sides: 5
                        )
                )
    );

    /// <summary>
    /// The last point of the profile lies 0.1 below the rim at 1.35, which gives the urn a hollow
    /// mouth.
    /// </summary>
    public static readonly Model Urn = new(m =>
        m.Lathe(
                [(0, 0), (0.3, 0), (0.55, 0.55), (0.48, 0.95), (0.24, 1.15), (0.34, 1.35), (0, 1.25)],
                Rust.Lighter(0.15),
                sides: 8
            )
            .Blocker((0.8, 1.3, 0.8), on: (0, 0, 0))
    );

    /// <summary>
    /// The hoops sit at 0.28 and 0.92, evenly about the middle height of 0.6.
    /// </summary>
    public static readonly Model Cask = new(m =>
        m.Lathe([(0, 0), (0.42, 0), (0.54, 0.6), (0.42, 1.2), (0, 1.2)], Wood.Faceted(), sides: 8)
            .Repeat(2, (0, 0.64, 0), hoop => hoop.Cylinder(0.5, 0.08, Iron, (0, 0.28, 0), sides: 8))
            .Blocker((0.9, 1.2, 0.9), on: (0, 0, 0))
    );

    /// <summary>
    /// The dark inner cylinder is 0.04 longer than the cream cover, so it shows at both ends as the
    /// opening; at equal lengths the faces would coincide. Three spokes cross the whole wheel and
    /// look like six.
    /// </summary>
    public static readonly Model Wagon = new(m =>
        m.Box((1.9, 0.8, 3.8), Planks, on: (0, 0.7, 0))
            .Blocker((2.1, 2.6, 3.8), on: (0, 0, 0))
            .Cylinder(1.05, 3.5, Cream.With(Surface.Cloth), (0, 1.8, 0), (90, 0, 0), sides: 10)
            .Cylinder(0.7, 3.54, Chocolate, (0, 1.85, 0), (90, 0, 0), sides: 10)
            .Corners(wheel =>
                wheel.At(
                    (1.05, 0.65, 1.2),
                    (0, 0, 90),
                    hub =>
                        hub.Pipe(0.65, 0.12, 0.12, DarkWood, sides: 10).Around(3, spoke => spoke.Slab((0.07, 0.07, 1.15), Wood))
                )
            )
    );

    /// <summary>
    /// The ball shares the barrel's rear point and radius, and so rounds off the breech. Move or
    /// resize them together.
    /// </summary>
    public static readonly Model Cannon = new(m =>
        m.Box((0.9, 0.5, 1.5), DarkWood, on: (0, 0.15, 0))
            .Solid()
            .Rod((0, 0.75, -0.7), (0, 1.15, 1.3), 0.33, Iron, end: 0.22, sides: 8)
            .Ball(0.33, Iron, (0, 0.75, -0.7), sides: 8)
            .Mirror(wheel => wheel.Cylinder(0.42, 0.14, Wood, (0.54, 0.42, 0.2), (0, 0, 90), sides: 8))
    );

    /// <summary>
    /// The two sheets share the edge at x 1.1, where the cloth bends. Change those corners in both,
    /// or a gap opens.
    /// </summary>
    public static readonly Func<Paint, Model> Flag = Model.Family<Paint>(
        (m, cloth) =>
            m.Cylinder(0.07, 5, Silver, sides: 5, on: (0, 0, 0))
                .Solid()
                .Ball(0.16, Gold, (0, 5.05, 0), sides: 6)
                .Sheet([(0, 4.85, 0), (1.1, 4.8, 0.25), (1.1, 3.6, 0.25), (0, 3.55, 0)], cloth)
                .Sheet([(1.1, 4.8, 0.25), (2.4, 4.2, -0.1), (1.1, 3.6, 0.25)], cloth)
                // The cloth is as solid as the pole, so that nothing is put or flown through it.
                .Blocker((2.4, 1.3, 0.35), on: (1.2, 3.55, 0.08))
    );

    /// <summary>A sagging line of coloured pennants.</summary>
    public static Model Bunting(this Model model, Xyz from, Xyz to)
    {
        Paint[] colours = [Red, Yellow, Teal, White, Blue];
        // Rounds down, so a span of 10 gets 12 pennants, each about 0.83 wide. Points closer than
        // 0.8 give zero, and then the loop never runs and Along never divides by it.
        var count = (int)(Vector3.Distance(from, to) / 0.8f);
        // Neighbours share a top corner, and each tip hangs 0.7 below the line at the pennant's
        // middle.
        for (var i = 0; i < count; i++)
            model.Sheet([Along(i), Along(i + 1), Along(i + 0.5f) - (0, 0.7, 0)], colours[i % colours.Length]);
        return model;

        // The sine is zero at both ends and one halfway, so the line sags by 1 at its middle
        // however long it is.
        Xyz Along(float place) => Vector3.Lerp(from, to, place / count) - Vector3.Up * MathF.Sin(place / count * MathF.PI);
    }
}
