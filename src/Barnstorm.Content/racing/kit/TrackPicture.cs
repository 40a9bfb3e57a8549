/*
 * Paints the minimap in two passes. The first walks the line and keeps, for each pixel close to
 * it, the distance in metres to the nearest sample; the second turns those distances into road,
 * edge and verge colours. Pixels that the first pass does not reach keep float.MaxValue and so
 * come out as verge.
 */
namespace Barnstorm.Content;

/// <summary>The minimap of a track: its road from above on the verge, north up, centred on the middle of the map.</summary>
internal static class TrackPicture
{
    private const int Pixels = 256;

    public static Texture Draw(TrackLine line, float width, float mapSize, TrackSurface surface, Xy paddock)
    {
        var near = new float[Pixels * Pixels];
        Array.Fill(near, float.MaxValue);
        var perPixel = mapSize / Pixels;
        var reach = (int)MathF.Ceiling(width / perPixel);
        for (var s = 0f; s < line.Length; s += TrackLine.Step / 2)
        {
            var point = line.At(s);
            // Row 0 of the distance grid is the lowest Z, so the second pass flips v when it reads
            // the grid.
            var (px, py) = ((int)((point.X / mapSize + 0.5f) * Pixels), (int)((point.Y / mapSize + 0.5f) * Pixels));
            for (var y = Math.Max(0, py - reach); y < Math.Min(Pixels, py + reach); y++)
            for (var x = Math.Max(0, px - reach); x < Math.Min(Pixels, px + reach); x++)
            {
                var world = new Vector2((x + 0.5f) / Pixels - 0.5f, (y + 0.5f) / Pixels - 0.5f) * mapSize;
                near[y * Pixels + x] = MathF.Min(near[y * Pixels + x], Vector2.Distance(world, point));
            }
        }
        var (road, edge, verge) = (surface.Road.Color, surface.Edge.Color, surface.Verge.Darker(0.25).Color);
        var start = line.At(0);
        return Screens.Gradient(
            Pixels,
            Pixels,
            (u, v) =>
            {
                // The first row of the picture is its top, which is north.
                var (x, y) = ((int)(u * (Pixels - 1)), (int)((1 - v) * (Pixels - 1)));
                var distance = near[y * Pixels + x];
                var world = new Vector2(u - 0.5f, 0.5f - v) * mapSize;
                // The tests run in order of priority: the start mark covers the paddock disc, and
                // both cover the road.
                if (Vector2.Distance(world, start) < width * 0.6f && distance < width / 2)
                    return Color.White;
                if (Vector2.Distance(world, paddock.Vector) < 14)
                    return Color.Hex(0xB9BAB8, 0.9f);
                // The edge is a band two pixels wide, centred on the road's true border.
                return distance < width / 2 - perPixel ? road
                    : distance < width / 2 + perPixel ? edge
                    : verge.WithAlpha(0.55f);
            }
        );
    }
}
