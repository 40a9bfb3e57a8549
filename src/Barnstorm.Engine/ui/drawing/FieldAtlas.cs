using SkiaSharp;

namespace Barnstorm.Engine;

/// <summary>The one-channel texture that holds every glyph and icon drawn so far, each as a distance field.</summary>
public sealed class FieldAtlas : EngineSystem
{
    /// <summary>The side of the texture in pixels.</summary>
    public const int Size = 2048;

    private const float GlyphPixels = 44;
    private const int GlyphSpread = 9;
    private const int ShapePixels = 72;
    private const int ShapeSpread = 10;
    private const float CornerRounding = 0.8f;

    /// <summary>How many ems the full range of a glyph's field spans.</summary>
    internal const float GlyphRange = 2 * GlyphSpread / GlyphPixels;

    /// <summary>How many icon sides the full range of an icon's field spans.</summary>
    internal const float ShapeRange = 2f * ShapeSpread / ShapePixels;

    /// <summary>Turns the texture distance across one screen pixel's diagonal into the field range over which an edge is smoothed.</summary>
    internal const float EdgeWidth = 0.75f * Size / (2 * GlyphSpread);

    /// <summary>A picture's corners (y up; ems for glyphs, 0..1 for icons) and the same corners in the texture.</summary>
    internal readonly record struct Entry(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

    private readonly Dictionary<(Typeface, ushort), Entry> glyphs = [];
    private readonly Dictionary<ShapeLayer, Entry> layers = new(ReferenceEqualityComparer.Instance);
    private int shelfX,
        shelfY,
        shelfHeight;
    private (int First, int End) changedRows = (0, Size);

    /// <summary>The texture's bytes, top row first.</summary>
    public byte[] Pixels { get; } = new byte[Size * Size];

    /// <summary>The rows written since the last call, which the renderer must upload.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = (Size, 0);
        return rows;
    }

    internal Entry Glyph(Typeface face, ushort id) =>
        glyphs.TryGetValue((face, id), out var entry) ? entry : glyphs[(face, id)] = RenderGlyph(face, id);

    internal Entry Layer(ShapeLayer layer) =>
        layers.TryGetValue(layer, out var entry) ? entry : layers[layer] = RenderLayer(layer);

    private Entry RenderGlyph(Typeface face, ushort id)
    {
        using var path = face.Outline(id);
        if (path == null || path.IsEmpty)
            return default;
        const float scale = GlyphPixels / Typeface.OutlineSize;
        var bounds = path.Bounds;
        int left = (int)MathF.Floor(bounds.Left * scale) - GlyphSpread;
        int top = (int)MathF.Floor(bounds.Top * scale) - GlyphSpread;
        int width = (int)MathF.Ceiling(bounds.Right * scale) + GlyphSpread - left;
        int height = (int)MathF.Ceiling(bounds.Bottom * scale) + GlyphSpread - top;
        var field = DistanceField.Render(
            width,
            height,
            GlyphSpread,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                canvas.Translate(-left, -top);
                canvas.Scale(scale);
                canvas.DrawPath(path, paint);
            }
        );
        return Store(
            field,
            width,
            height,
            new Vector2(left, -top - height) / GlyphPixels,
            new Vector2(left + width, -top) / GlyphPixels
        );
    }

    private Entry RenderLayer(ShapeLayer layer)
    {
        const int side = ShapePixels + 2 * ShapeSpread;
        var field = DistanceField.Render(
            side,
            side,
            ShapeSpread,
            canvas =>
            {
                canvas.Translate(ShapeSpread, ShapeSpread);
                canvas.Scale(ShapePixels / Shape.Grid);
                Draw(canvas, layer.Fill, SKPaintStyle.StrokeAndFill, CornerRounding, SKBlendMode.SrcOver);
                Draw(canvas, layer.Line, SKPaintStyle.Stroke, layer.LineWidth, SKBlendMode.SrcOver);
                Draw(canvas, layer.Cut, SKPaintStyle.Fill, 0, SKBlendMode.DstOut);
            }
        );
        var margin = new Vector2(ShapeSpread / (float)ShapePixels);
        return Store(field, side, side, -margin, Vector2.One + margin);
    }

    private static void Draw(SKCanvas canvas, string? data, SKPaintStyle style, float strokeWidth, SKBlendMode blend)
    {
        if (data == null)
            return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = style,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            BlendMode = blend,
        };
        // Each figure is drawn by itself, so that overlapping ones add up whichever way they wind.
        foreach (string figure in data.Split('M', StringSplitOptions.RemoveEmptyEntries))
        {
            using var path = SKPath.ParseSvgPathData("M" + figure) ?? throw new FormatException($"Bad path data: M{figure}");
            canvas.DrawPath(path, paint);
        }
    }

    private Entry Store(byte[] field, int width, int height, Vector2 min, Vector2 max)
    {
        if (shelfX + width > Size)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight + 1, 0);
        if (shelfY + height > Size)
            StartOver();
        for (int y = 0; y < height; y++)
            field.AsSpan(y * width, width).CopyTo(Pixels.AsSpan((shelfY + y) * Size + shelfX));
        changedRows = (Math.Min(changedRows.First, shelfY), Math.Max(changedRows.End, shelfY + height));
        var entry = new Entry(min, max, new Vector2(shelfX, shelfY + height) / Size, new Vector2(shelfX + width, shelfY) / Size);
        shelfX += width + 1;
        shelfHeight = Math.Max(shelfHeight, height);
        return entry;
    }

    /// <summary>Chat can bring any number of glyphs. Entries are looked up each frame, so a full atlas just refills.</summary>
    private void StartOver()
    {
        glyphs.Clear();
        layers.Clear();
        Array.Clear(Pixels);
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        changedRows = (0, Size);
    }
}
