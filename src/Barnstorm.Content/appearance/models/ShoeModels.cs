/*
 * Builds shoes as chains of shapes added to a Model. All pairs each builder with an id and two
 * figures, and hands the builder over uncalled, so reading the list models nothing. Every builder
 * starts from Shoe, which lays down sole, upper and ankle; Shaft and Laces add parts placed to fit
 * that base. The toe points along positive z.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Left shoes, modelled with the sole on the origin and the ankle above it.</summary>
internal static class ShoeModels
{
    /// <summary>
    /// The array is made anew on each read. Rows run upward by their first figure, and the second
    /// never falls.
    /// </summary>
    public static Garment[] All =>
        [
            new("ShoesTrainers", 10, 0, ShoesTrainers),
            new("ShoesWellies", 20, 0, ShoesWellies),
            new("ShoesClogs", 25, 0, ShoesClogs),
            new("ShoesSlippers", 35, 2, ShoesSlippers),
            new("ShoesFlippers", 45, 3, ShoesFlippers),
            new("ShoesCowboy", 60, 4, ShoesCowboy),
            new("ShoesArmy", 70, 5, ShoesArmy),
            new("ShoesClown", 85, 6, ShoesClown),
            new("ShoesSkates", 110, 8, ShoesSkates),
            new("ShoesKnight", 150, 11, ShoesKnight),
            new("ShoesWinged", 240, 15, ShoesWinged),
        ];

    private static void ShoesTrainers(Model m) =>
        m.Shoe(Red, White).Laces(White).Dome((0.085, 0.06, 0.07), White, (0, 0.04, 0.165));

    private static void ShoesWellies(Model m) => m.Shoe(Yellow.Glossy(), Forest).Shaft(0.3, Yellow.Glossy(), Forest);

    private static void ShoesClogs(Model m) =>
        m.Shoe(PaleWood, Wood)
            .Rod((0, 0.09, 0.17), (0, 0.17, 0.3), 0.06, PaleWood, 0.01)
            .Ball((0.035, 0.015, 0.045), Red, (0, 0.165, 0.1));

    private static void ShoesSlippers(Model m) =>
        m.Shoe(Pink, White)
            .Ball(0.02, Magenta, (0, 0.1, 0.235))
            .Mirror(s =>
                s.Ball(0.014, Black, (0.04, 0.135, 0.2)).Ball((0.028, 0.085, 0.018), White, (0.05, 0.23, 0.12), (0, 0, -14))
            );

    /// <summary>
    /// The outline starts at 0.1, under the shoe, and fans out to 0.5; the dips to 0.43 between the
    /// three tips give the webbed edge.
    /// </summary>
    private static void ShoesFlippers(Model m) =>
        m.Shoe(Teal, Teal)
            .Plan(
                [(-0.08, 0.1), (0.08, 0.1), (0.15, 0.48), (0.06, 0.43), (0, 0.5), (-0.06, 0.43), (-0.15, 0.48)],
                0.03,
                Cyan,
                bevel: 0.01
            );

    private static void ShoesCowboy(Model m) =>
        m.Shoe(Leather, Chocolate)
            .Shaft(0.3, Leather, Tan)
            .Rod((0, 0.07, 0.18), (0, 0.09, 0.29), 0.055, Steel, 0.01)
            .Profile(Outlines.Star(0.05, 6), 0.012, Gold, (0, 0.1, -0.15));

    private static void ShoesArmy(Model m) => m.Shoe(Olive, Black).Shaft(0.24, Olive, Khaki).Laces(Black);

    private static void ShoesClown(Model m) =>
        m.Shoe(Blue, Yellow).Ball((0.135, 0.1, 0.16), Red.Glossy(), (0, 0.1, 0.25)).Rock(0.045, Yellow, (0, 0.2, 0.1));

    /// <summary>
    /// The whole boot is raised by 0.05 to make room for wheels on axles 0.04 high. Their group is
    /// centred 0.06 forward, as the sole is, so the corners fall evenly beneath it.
    /// </summary>
    private static void ShoesSkates(Model m) =>
        m.At((0, 0.05, 0), s => s.Shoe(White, Magenta).Shaft(0.22, White, Cyan).Laces(Magenta))
            .At((0, 0.04, 0.06), w => w.Corners(c => c.Rod((0.07, 0, 0.11), (0.125, 0, 0.11), 0.045, Cyan)));

    private static void ShoesKnight(Model m) =>
        m.Shoe(Chrome, Iron).Shaft(0.32, Steel, Gold).Rod((0, 0.08, 0.17), (0, 0.06, 0.34), 0.06, Chrome, 0);

    /// <summary>
    /// The feathers keep to negative x and are not mirrored, so the wing is on one side only.
    /// </summary>
    private static void ShoesWinged(Model m) =>
        m.Shoe(Gold, White)
            .Shaft(0.2, Gold, White)
            .Repeat(
                3,
                (0, -0.035, -0.01),
                f => f.Plume([(-0.09, 0.19, 0), (-0.14, 0.24, -0.1), (-0.16, 0.31, -0.2)], 0.03, White, 2)
            );

    private static Model Shoe(this Model m, Paint upper, Paint sole) =>
        m.Pillow((0.22, 0.055, 0.38), sole, on: (0, 0, 0.06), square: 0.5, sides: 12)
            .Dome((0.1, 0.135, 0.18), upper, (0, 0.035, 0.06), sides: 12)
            .Cylinder(0.088, 0.14, upper, sides: 10, on: (0, 0.04, -0.01));

    /// <summary>
    /// The height is measured from the origin, not from the ankle: 0.3 gives a shaft 0.2 long,
    /// since it starts at 0.1, inside the ankle cylinder. It must therefore stay above 0.1.
    /// </summary>
    private static Model Shaft(this Model m, double height, Paint paint, Paint rim) =>
        m.Rod((0, 0.1, -0.005), (0, height, -0.005), 0.09, paint, 0.102, sides: 10)
            .Ring(0.098, 0.018, rim, (0, height, -0.005), sides: 10);

    /// <summary>
    /// The second lace sits 0.014 lower and 0.04 further forward, following the slope of the upper.
    /// </summary>
    private static Model Laces(this Model m, Paint paint) =>
        m.Repeat(2, (0, -0.014, 0.04), l => l.Rod((-0.045, 0.165, 0.095), (0.045, 0.165, 0.095), 0.012, paint, sides: 4));
}
