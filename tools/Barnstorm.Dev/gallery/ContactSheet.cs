using SkiaSharp;

namespace Barnstorm.Dev;

/// <summary>Lays pictures out in a labelled grid.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int LabelHeight = 22;
    private const int WidestSheet = 2000;

    public static Texture Of(IReadOnlyList<(string Label, Texture Picture)> entries, int widest = WidestSheet)
    {
        int width = entries.Max(entry => entry.Picture.Width);
        int height = entries.Max(entry => entry.Picture.Height) + LabelHeight;
        int columns = Math.Clamp(
            (int)Math.Ceiling(Math.Sqrt(entries.Count * 1.6 * height / width)),
            1,
            Math.Max(1, widest / width)
        );
        columns = Math.Min(columns, entries.Count);
        int rows = (entries.Count + columns - 1) / columns;

        using var sheet = new SKBitmap(
            columns * (width + Gap) + Gap,
            rows * (height + Gap) + Gap,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(sheet);
        using var tile = new SKPaint { Color = 0xFF6F8FB8, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 14);
        canvas.Clear(0xFF2B3350);
        foreach (var (index, (label, picture)) in entries.Index())
        {
            var corner = new SKPoint(Gap + index % columns * (width + Gap), Gap + index / columns * (height + Gap));
            canvas.DrawRoundRect(corner.X, corner.Y, width, height, Gap, Gap, tile);
            using var image = ImageOf(picture);
            canvas.DrawImage(image, corner.X + (width - picture.Width) / 2, corner.Y, SKSamplingOptions.Default);
            canvas.DrawText(label, corner.X + width / 2, corner.Y + height - 6, SKTextAlign.Center, font, ink);
        }
        return new Texture(sheet.Width, sheet.Height, sheet.Bytes);
    }

    public static SKImage ImageOf(Texture picture)
    {
        picture.Paint();
        return SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            picture.Pixels
        );
    }
}
