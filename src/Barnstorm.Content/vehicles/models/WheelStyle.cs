using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The settings of the one wheel from which all wheel models come: one unit across and wide, turning about Z.</summary>
/// <param name="Metal">The paint of rim and spokes.</param>
/// <param name="Rim">The rim's radius; the tyre's is 0.5.</param>
/// <param name="Spokes">The number of spokes; none gives a dish.</param>
/// <param name="SpokeWidth">Their width.</param>
internal sealed record WheelStyle(Paint Metal, double Rim = 0.32, int Spokes = 5, double SpokeWidth = 0.08)
{
    private const int Sides = 16;

    public Paint Tire { get; init; } = Rubber;

    /// <summary>A painted ring on the tyre's wall.</summary>
    public Paint? Wall { get; init; }

    /// <summary>The cap in the middle, where it differs from the rim.</summary>
    public Paint? Hub { get; init; }

    /// <summary>The number of lugs round the tread.</summary>
    public int Lugs { get; init; }

    /// <summary>How far the spokes are swept round, in degrees.</summary>
    public double Twist { get; init; }

    /// <summary>Whether daylight shows between the spokes.</summary>
    public bool IsOpen { get; init; }

    public void Describe(Model model) => model.At(default, Coachwork.Along, DescribeLyingFlat);

    private void DescribeLyingFlat(Model model)
    {
        var tread = Lugs > 0 ? 0.465 : 0.5;
        var shoulder = Math.Max(Rim, tread - 0.06);
        model
            .Lathe(
                [(Rim, -0.46), (shoulder, -0.5), (tread, -0.3), (tread, 0.3), (shoulder, 0.5), (Rim, 0.46)],
                Tire,
                sides: Sides
            )
            .Pipe(Rim + 0.012, 1.02, 0.045, Metal, sides: Sides)
            .Cylinder(Spokes == 0 ? Rim * 0.55 : 0.085, 1.12, Hub ?? Metal, sides: 8);
        if (!IsOpen)
            model.Cylinder(Rim, Spokes == 0 ? 0.9 : 0.6, Spokes == 0 ? Metal.Darker(0.12) : Black, sides: 12);
        if (Wall is { } wall)
            model.Pipe(Rim + 0.085, 1.01, 0.075, wall, sides: Sides);
        if (Spokes > 0)
            model.Around(
                Spokes,
                spoke =>
                    spoke.Slab((SpokeWidth, IsOpen ? SpokeWidth * 4 : 0.92, Rim * 0.92), Metal, (0, 0, Rim / 2), (0, Twist, 0))
            );
        else
            model.Around(5, bolt => bolt.Slab((0.04, 0.96, 0.04), Charcoal, (0, 0, Rim * 0.7)));
        if (Lugs > 0)
            model.Around(
                Lugs,
                (lug, i) => lug.Slab((2.2 / Lugs, 0.62, 0.09), Tire.Lighter(0.05), (0, i % 2 == 0 ? 0.2 : -0.2, 0.455))
            );
    }
}
