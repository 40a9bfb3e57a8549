using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A fenced yard on a rock that floats high over the middle of a map, where players wait for a battle or a duel.
/// Unseen walls and a lid keep jetpacks in; the whole of it goes when the waiting ends.
/// </summary>
public static class SkyYard
{
    private const double Width = 26,
        Depth = 18,
        WallHeight = 14,
        Gap = 2.4;

    /// <summary>The middle of the yard's floor.</summary>
    public static readonly Xyz Floor = (0, 80, 0);

    /// <summary>Twenty spots in four rows, all facing the same way.</summary>
    public static Spot[] Everyone => [.. SideA, .. SideB];

    /// <summary>Two rows of five at one end, facing the other.</summary>
    public static Spot[] SideA => Rows(-1);

    public static Spot[] SideB => Rows(1);

    /// <summary>The yard, its rock and its balloons, in the colours of a map.</summary>
    public static Model Build(Paint ground, Paint fence) =>
        new(m =>
            m.At(
                Floor,
                yard =>
                    yard.Box((Width, 1.2, Depth), ground, on: (0, -1.2, 0))
                        .Solid()
                        .Rock((Width * 0.42, 7, Depth * 0.42), Stone, (0, -8.4, 0), rough: 0.35)
                        .Rock((6, 4, 5), Stone.Darker(0.1), (-5, -14, 2), rough: 0.4)
                        .Rock((4, 3, 4), Stone, (6, -13, -3), rough: 0.4)
                        .Railing((-Width / 2, 0, -Depth / 2), (Width / 2, 0, -Depth / 2), fence)
                        .Railing((Width / 2, 0, -Depth / 2), (Width / 2, 0, Depth / 2), fence)
                        .Railing((Width / 2, 0, Depth / 2), (-Width / 2, 0, Depth / 2), fence)
                        .Railing((-Width / 2, 0, Depth / 2), (-Width / 2, 0, -Depth / 2), fence)
                        .Mirror(side => side.Blocker((1, WallHeight, Depth + 2), (Width / 2 + 0.5, WallHeight / 2, 0)))
                        .MirrorZ(end => end.Blocker((Width + 2, WallHeight, 1), (0, WallHeight / 2, Depth / 2 + 0.5)))
                        .Blocker((Width + 2, 1, Depth + 2), (0, WallHeight + 0.5, 0))
                        .Corners(corner => corner.Place(Balloon, (Width / 2 - 0.3, 0, Depth / 2 - 0.3)))
                        .Mirror(bench => bench.Place(Bench, (Width / 2 - 1.4, 0, 0), (0, 90, 0)))
                        .Place(Clutter.BaleStack, (-Width / 2 + 2.2, 0, -Depth / 2 + 2))
                        .Place(Clutter.CrateStack, (Width / 2 - 2.2, 0, Depth / 2 - 2), (0, 30, 0))
                        .Place(Clutter.Sign("GET READY!", Cream, BarnRed), (0, 0, Depth / 2 - 0.6))
            )
        );

    private static readonly Model Balloon = new(m =>
        m.Rod((0, 1.1, 0), (0, 6.5, 0), 0.02, White)
            .Ball((0.9, 1.1, 0.9), Red.Glossy(0.6), (0, 7.4, 0))
            .Ball((0.7, 0.85, 0.7), Yellow.Glossy(0.6), (0.9, 6.8, 0.4))
            .Ball((0.7, 0.85, 0.7), SkyBlue.Glossy(0.6), (-0.5, 6.6, -0.8))
    );

    private static readonly Model Bench = new(m =>
        m.Box((3, 0.14, 0.6), Wood, on: (0, 0.45, 0))
            .Solid()
            .Box((3, 0.5, 0.1), Wood, on: (0, 0.7, 0.3))
            .Mirror(leg => leg.Slab((0.12, 0.45, 0.5), DarkWood, on: (1.3, 0, 0)))
    );

    private static Spot[] Rows(int side)
    {
        double yaw = side < 0 ? 0 : 180;
        Spot front = (Floor.X, Floor.Y, Floor.Z + side * 2, yaw),
            back = (Floor.X, Floor.Y, Floor.Z + side * 5, yaw);
        return [.. Spot.Row(5, front, Gap), .. Spot.Row(5, back, Gap)];
    }
}
