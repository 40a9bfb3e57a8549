using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// Roads and fences, which follow the ground.
public sealed partial class Site
{
    /// <summary>Each road lies a little above the one before, so that crossings do not flicker.</summary>
    private const double RoadLayer = 0.008;

    private const int RoadPiecesPerBend = 6;

    private double roadLift = 0.03;

    /// <summary>A road or path that curves through its points, with dashes down the middle if it is marked.</summary>
    public Site Road(double width, Paint paint, Xy[] through, bool marked = false)
    {
        var line = Outlines.Curved(through, RoadPiecesPerBend);
        roadLift += RoadLayer;
        for (var i = 1; i < line.Length; i++)
        {
            Backdrop.Sheet([Edge(i - 1, -width), Edge(i - 1, width), Edge(i, width), Edge(i, -width)], paint);
            if (marked)
                Dashes(line[i - 1].Vector, line[i].Vector);
        }
        return KeepClear(width / 2 + 1, line);

        Xyz Edge(int i, double across)
        {
            var way = (line[Math.Min(i + 1, line.Length - 1)].Vector - line[Math.Max(i - 1, 0)].Vector).Normalized;
            return On(line[i].X + way.Y * across / 2, line[i].Y - way.X * across / 2, roadLift);
        }
    }

    /// <summary>A post-and-rail fence through the points, low enough to jump.</summary>
    public Site Fence(Paint paint, params Xy[] corners) => Fence(Scenery, paint, corners);

    /// <summary>A fence along the edge made by <see cref="Enclose"/>, which players can switch off together with it.</summary>
    public Site BorderFence(Paint paint, params Xy[] corners) => Fence(Boundary!, paint, corners);

    private Site Fence(Model target, Paint paint, Xy[] corners)
    {
        const double span = 3;
        for (var i = 1; i < corners.Length; i++)
        {
            Vector2 from = corners[i - 1].Vector,
                run = corners[i].Vector - from;
            var spans = Math.Max(1, (int)Math.Round(run.Length() / span));
            for (var s = 0; s < spans; s++)
                target.Railing(Post(s), Post(s + 1), paint, span, closed: i == corners.Length - 1 && s == spans - 1);

            Xyz Post(int s) => On(from.X + run.X * s / spans, from.Y + run.Y * s / spans);
        }
        return KeepClear(1, corners);
    }

    private void Dashes(Vector2 from, Vector2 to)
    {
        const float pitch = 5;
        var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / pitch));
        var step = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            Vector2 start = from + step * (i + 0.25f),
                end = start + step / 2;
            Backdrop.Beam(On(start.X, start.Y, roadLift), On(end.X, end.Y, roadLift), 0.25, Cream, height: 0.04);
        }
    }
}
