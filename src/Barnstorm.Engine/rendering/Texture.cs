using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>A picture: RGBA bytes with straight alpha, top row first. A camera can also draw into one.</summary>
public sealed class Texture
{
    private byte[]? pixels;
    private Action<Texture>? painter;
    private bool isDeferred;

    /// <summary>Wraps the bytes without copying them; with none, the picture starts transparent.</summary>
    public Texture(int width, int height, byte[]? rgba = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba is not null && rgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}x{height} picture takes {width * height * 4} bytes.", nameof(rgba));
        Width = width;
        Height = height;
        pixels = rgba;
    }

    /// <summary>The width in pixels.</summary>
    public int Width { get; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; }

    /// <summary>The bytes. Call <see cref="MarkChanged"/> after writing to them.</summary>
    public byte[] Pixels => pixels ??= new byte[Width * Height * 4];

    /// <summary>Whether pixels blend into each other when enlarged.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Whether the picture tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether smaller copies are kept so that it does not shimmer from afar.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Whether this is a deferred picture that has yet to be painted.</summary>
    public bool AwaitsPainting => painter is not null;

    /// <summary>Whether this is a deferred picture that has no pixels yet, waiting to be painted or being painted elsewhere.</summary>
    public bool IsBlank => isDeferred && Version == 0;

    /// <summary>
    /// A picture that is painted between frames once something shows it, and never without a window. It is made for
    /// showing at about its own size, so it keeps no smaller copies.
    /// </summary>
    public static Texture Deferred(int width, int height, Action<Texture> paint) =>
        new(width, height)
        {
            Repeats = false,
            Mipmaps = false,
            painter = paint,
            isDeferred = true,
        };

    /// <summary>Paints a deferred picture now; does nothing to any other.</summary>
    public void Paint()
    {
        if (painter is not { } paint)
            return;
        painter = null;
        paint(this);
        MarkChanged();
    }

    /// <summary>
    /// Takes a deferred picture's painter, to paint a picture of the same size elsewhere and hand it to
    /// <see cref="TakePixels"/>; until then this one is blank and no longer awaits painting.
    /// </summary>
    public Action<Texture>? TakePainter()
    {
        var paint = painter;
        painter = null;
        return paint;
    }

    /// <summary>Gives a picture back the painter taken from it, unpainted, so that it is painted when next shown.</summary>
    public void GiveBackPainter(Action<Texture> paint) => painter ??= paint;

    /// <summary>Shows what was painted into a picture of the same size, which must not be used after.</summary>
    public void TakePixels(Texture painted)
    {
        if (painted.Width != Width || painted.Height != Height)
            throw new ArgumentException($"A {Width}x{Height} picture cannot take a {painted.Width}x{painted.Height} one.");
        pixels = painted.Pixels;
        MarkChanged();
    }

    /// <summary>Says that <see cref="Pixels"/> was written to.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The colour of one pixel, counted from the top left.</summary>
    public Color GetPixel(int x, int y) => MemoryMarshal.Cast<byte, PackedColor>(Pixels.AsSpan())[y * Width + x].Unpacked;

    /// <summary>Changes one pixel, counted from the top left.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        MemoryMarshal.Cast<byte, PackedColor>(Pixels.AsSpan())[y * Width + x] = new PackedColor(color);
        MarkChanged();
    }
}
