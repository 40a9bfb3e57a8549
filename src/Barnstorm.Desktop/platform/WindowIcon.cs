/*
 * Draws the window's icon with Skia at run time and returns it as a texture. Shapes are painted
 * back to front, so the order of the calls decides what shows.
 */
using SkiaSharp;

namespace Barnstorm.Desktop;

/// <summary>A rooster's head on a sky-blue tile.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static Texture Draw()
    {
        // Window.SetIcon reads four bytes a pixel in this same red, green, blue, alpha order, so
        // the two formats must change together.
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFF3F9BF0 };
        canvas.Clear();
        canvas.DrawRoundRect(4, 4, 120, 120, 28, 28, paint);

        const uint Red = 0xFFE8402F;
        Disc(40, 40, 13, Red);
        Disc(58, 30, 15, Red);
        Disc(76, 38, 12, Red);
        Disc(84, 100, 11, Red);
        paint.Color = 0xFFFFB627;
        using (var beak = SKPath.ParseSvgPathData("M86 62 L118 78 L86 92 Z"))
            canvas.DrawPath(beak, paint);
        // The head covers the inner edges of the red discs and the beak, which leaves them joined
        // to it.
        Disc(58, 76, 36, 0xFFFFF8EA);
        Disc(70, 68, 8, 0xFF2B2540);
        Disc(72, 65, 2.5f, 0xFFFFFFFF);
        return new Texture(Size, Size, bitmap.Bytes);

        void Disc(float x, float y, float radius, uint color)
        {
            paint.Color = color;
            canvas.DrawCircle(x, y, radius, paint);
        }
    }
}
