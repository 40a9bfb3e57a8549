/*
 * Builds plants and stones as ready models or as functions of a Paint, and rings of distant land
 * as extensions on a model. Hills, Mountains and Mesas all go through Horizon, which spreads count
 * slots round a circle, pushes each out to between 1 and 1.25 times the radius, and hands the
 * builder a width: the slot's share of the circumference, times 0.8 to 1.2. With radius 900 and 18
 * slots that share is about 314, so widths run from 251 to 377. The builders start their shapes at
 * or below height -2 or sink them by 2, which hides the lower edges.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Trees, rocks and undergrowth, cheap enough to strew by the hundred, and the horizons behind them.</summary>
public static class Wilds
{
    public static readonly Func<Paint, Model> Broadleaf = Model.Family<Paint>(
        (m, leaves) =>
            m.Cylinder(0.42, 3.4, Bark, top: 0.26, sides: 6, on: (0, -0.3, 0))
                .Solid()
                .Rock((2.2, 1.8, 2.2), leaves, (0, 4.2, 0), rough: 0.16)
                .Rock(1.4, leaves, (1.1, 5.4, 0.4), rough: 0.16, sides: 6)
                .Rock(1.2, leaves, (-1.5, 3.6, 0.7), rough: 0.16, sides: 5)
    );

    /// <summary>
    /// Static fields are set in the order they are written, so Broadleaf must stay above these
    /// three; below them it would still be null when called.
    /// </summary>
    public static readonly Model Oak = Broadleaf(Leaves);
    public static readonly Model Maple = Broadleaf(Rust.Fading(Amber));
    public static readonly Model Cherry = Broadleaf(Pink.Darker(0.1).Fading(Pink.Lighter(0.5)));

    /// <summary>
    /// The cones shrink from 2.1 to 1.6 to 1.1 and start at 1.8, 3.3 and 4.8. Each is 2.9 high, so
    /// it overlaps the next by 1.4 and no trunk shows between them. The blocker is a narrow column
    /// and leaves out the spread of the branches.
    /// </summary>
    public static readonly Model Pine = new(m =>
        m.Cylinder(0.34, 2.2, Bark, sides: 5, on: (0, -0.3, 0))
            .Blocker((0.7, 6, 0.7), on: (0, 0, 0))
            .Each(
                [0, 1, 2],
                (_, tier) =>
                    m.Cone(
                        2.1 - tier * 0.5,
                        2.9,
                        Forest.Fading(Green).Faceted(),
                        turn: (0, tier * 25, 0),
                        sides: 7,
                        on: (0, 1.8 + tier * 1.5, 0)
                    )
            )
    );

    /// <summary>
    /// The crown is placed at the trunk's last point, so the two must move together. Each frond is
    /// half a leaf mirrored across its midrib, and the half's two sheets share an edge where the
    /// leaf bends down.
    /// </summary>
    public static readonly Model Palm = new(m =>
        m.Tube([(0, -0.3, 0), (0.2, 2.5, 0), (0.9, 5.6, 0)], 0.32, Tan.Darker(0.15), end: 0.18, smooth: 2, sides: 5)
            .Blocker((0.6, 3, 0.6), on: (0.1, 0, 0))
            .At(
                (0.9, 5.6, 0),
                crown =>
                    crown
                        .Around(3, nut => nut.Ball(0.22, Chocolate, (0, -0.25, 0.28), sides: 5))
                        .Around(
                            7,
                            frond =>
                                frond.Mirror(half =>
                                    half.Sheet([(0, 0, 0), (0.6, 0.45, 1.4), (0, 0.75, 1.5)], Green)
                                        .Sheet([(0, 0.75, 1.5), (0.6, 0.45, 1.4), (0, -0.5, 3.2)], Green.Mixed(Lime, 0.3))
                                )
                        )
            )
    );

    public static readonly Model Cactus = new(m =>
        m.Capsule((0, 0, 0), (0, 3, 0), 0.38, Forest.Fading(Green), sides: 6)
            .Solid()
            .Tube([(0, 1.3, 0), (0.85, 1.45, 0), (0.95, 2.4, 0)], 0.23, Green.Darker(0.12), smooth: 2, sides: 6)
            .Tube([(0, 1.9, 0), (-0.75, 2.05, 0), (-0.8, 2.8, 0)], 0.2, Green.Darker(0.12), smooth: 2, sides: 6)
            .Ball(0.14, Pink, (0, 3.4, 0), sides: 5)
    );

    public static readonly Func<Paint, Model> Boulder = Model.Family<Paint>(
        (m, stone) => m.Rock((1.5, 1.25, 1.2), stone, (0, 0.6, 0)).Solid().Rock(0.6, stone, (1.4, 0.2, 0.6), sides: 5)
    );

    public static readonly Func<Paint, Model> Pebbles = Model.Family<Paint>(
        (m, stone) => m.Scatter(3, (1.2, 0, 1.2), one => one.Rock(0.17, stone, sides: 4))
    );

    public static readonly Model Bush = new(m =>
        m.Rock((0.9, 0.7, 0.9), Leaves, (0, 0.4, 0), sides: 6).Rock(0.55, Leaves, (0.8, 0.3, 0.2), sides: 5)
    );

    public static readonly Func<Paint, Model> Tuft = Model.Family<Paint>(
        (m, blades) => m.Around(4, blade => blade.Sheet([(-0.07, 0, 0.05), (0.07, 0, 0.05), (0, 0.45, 0.22)], blades))
    );

    /// <summary>
    /// The petals start at 0.4 and are 0.12 high, so the amber centre stands on their top at 0.52.
    /// </summary>
    public static readonly Func<Paint, Model> Flower = Model.Family<Paint>(
        (m, petals) =>
            m.Place(Tuft(Green))
                .Cylinder(0.04, 0.12, petals, top: 0.16, sides: 5, on: (0, 0.4, 0))
                .Cone(0.06, 0.06, Amber, sides: 3, on: (0, 0.52, 0))
    );

    /// <summary>
    /// Calls Tuft and Flower while the class is being set up, so it must stay below both. Lime
    /// stands twice, so an even pick from the six gives it one time in three.
    /// </summary>
    public static readonly Model[] Meadow = [Tuft(Lime), Tuft(Green), Tuft(Lime), Flower(White), Flower(Yellow), Flower(Pink)];

    /// <summary>A ring of round hills, out of reach.</summary>
    public static Model Hills(this Model model, double radius, double height, Paint paint, int count = 18) =>
        model.Horizon(
            radius,
            count,
            (hill, width) =>
                hill.Dome(
                    (width, height * hill.Between(0.6, 1.3), width * 0.7),
                    paint.Mixed(Teal, hill.Between(0, 0.12)),
                    (0, -2, 0),
                    sides: 12
                )
        );

    /// <summary>A ring of craggy peaks, out of reach. A fading paint caps them with its upper colour.</summary>
    public static Model Mountains(this Model model, double radius, double height, Paint paint, int count = 18) =>
        model.Horizon(radius, count, (peak, width) => Peak(peak, (float)width * 1.15f, height * peak.Between(0.65, 1.3), paint));

    /// <summary>A ring of flat-topped buttes, out of reach.</summary>
    public static Model Mesas(this Model model, double radius, double height, Paint paint, int count = 12) =>
        model.Horizon(
            radius,
            count,
            (mesa, width) =>
            {
                // The foot is 1.7 times as wide as this, so its radius reaches at most 0.935 of
                // the width given.
                double top = height * mesa.Between(0.6, 1.3),
                    wide = width * mesa.Between(0.25, 0.55);
                // The outline runs from a broad foot up a slope to 40% of the height, then almost
                // sheer to the rim, and the last point closes the flat top.
                mesa.Lathe([(wide * 1.7, -2), (wide, top * 0.4), (wide * 0.9, top), (0, top)], paint.Faceted(), sides: 7);
            }
        );

    /// <summary>Builds one far thing after another round a rough circle, each told the width it should fill.</summary>
    public static Model Horizon(this Model model, double radius, int count, Action<Model, double> build) =>
        model.Around(
            count,
            slot =>
                slot.At(
                    (0, 0, radius * slot.Between(1, 1.25)),
                    one => build(one, radius * Math.Tau / count * one.Between(0.8, 1.2))
                )
        );

    /// <summary>
    /// Raises a cone that falls evenly from the centre to nothing at reach, roughened by noise. Max
    /// keeps the corners of the square, which lie beyond reach, from going negative, and the final
    /// -2 sinks the rim. Mountains passes 1.15 times the width as reach, which is only half the
    /// side, so neighbouring peaks overlap.
    /// </summary>
    private static void Peak(Model peak, float reach, double height, Paint paint)
    {
        const int cells = 10;
        // Shifts where the noise is read, so that peaks of the same size get different crags.
        var seed = (float)peak.Between(0, 100);
        // The fade is taken off here because the colour function below does the blending itself,
        // by height.
        var rock = paint.Faceted() with { Top = null };
        // Read from the paint as passed in, since rock has lost its top colour. Without one, the
        // cap is the rock's own colour. At height 100 the cap begins at 45 and is full from 58 up.
        Paint cap = paint.Top ?? paint.Color;
        peak.Terrain(
            (reach * 2, reach * 2),
            cells,
            (x, z) => Math.Max(0, 1 - new Vector2(x, z).Length() / reach) * height * (1.05 + 0.55 * Crags(x, z)) - 2,
            rock,
            color: at => rock.Mixed(cap, Maths.SmoothStep(0.45f, 0.58f, at.Y / (float)height))
        );

        // Dividing by reach gives wide and narrow peaks the same number of crags.
        float Crags(float x, float z) => NoiseField.Smooth(x / reach * 3.7f + seed, z / reach * 3.7f);
    }
}
