namespace Barnstorm.Engine;

/// <summary>Chooses a colour from a square of saturation and brightness and a slider of hue.</summary>
public sealed class ColorPicker : UiElement
{
    private Color color = Color.White;
    private Vector3 hsv = new(0, 0, 1);
    private bool wasShown;

    /// <summary>Raised when the picker is shown, when it is worked and, once it has been shown, when it is set.</summary>
    public event Action<Color>? Changed;

    /// <summary>The square: saturation to the right, brightness upwards.</summary>
    public PointerArea Square { get; set; } = null!;

    /// <summary>The image under the square's shading, which takes the pure hue.</summary>
    public Image HueFill { get; set; } = null!;

    /// <summary>The marker on the square.</summary>
    public Image Marker { get; set; } = null!;

    /// <summary>The hue, 0..1.</summary>
    public Slider Hue { get; set; } = null!;

    /// <summary>The chosen colour.</summary>
    public Color Color
    {
        get => color;
        set
        {
            var next = ToHsv(value);
            // Greys have no hue of their own, so the slider stays where it is.
            hsv = next with
            {
                X = next.Y > 0 ? next.X : hsv.X,
            };
            Take(value);
        }
    }

    protected internal override void OnWake()
    {
        Square.Pressed += PickShade;
        Square.Dragged += PickShade;
        Hue.Changed += hue => Pick(hsv with { X = hue });
    }

    protected internal override void OnEnable()
    {
        wasShown = true;
        Take(color);
    }

    private static Vector3 ToHsv(Color color)
    {
        float high = Math.Max(color.R, Math.Max(color.G, color.B));
        float range = high - Math.Min(color.R, Math.Min(color.G, color.B));
        if (range <= 0)
            return new Vector3(0, 0, high);
        float sector =
            high == color.R ? (color.G - color.B) / range + 6
            : high == color.G ? (color.B - color.R) / range + 2
            : (color.R - color.G) / range + 4;
        return new Vector3(sector % 6 / 6, range / high, high);
    }

    private void PickShade(Pointer pointer)
    {
        var at = Square.Rect.ToFraction(pointer.Position);
        Pick(new Vector3(hsv.X, at.X, at.Y));
    }

    private void Pick(Vector3 picked)
    {
        hsv = picked;
        Take(Color.Hsv(hsv.X, hsv.Y, hsv.Z));
    }

    private void Take(Color chosen)
    {
        color = chosen;
        Hue.SetSilently(hsv.X);
        HueFill.Color = Color.Hsv(hsv.X, 1, 1);
        Marker.Color = Color.Hsv(hsv.X, hsv.Y, hsv.Z);
        Marker.Rect.AnchorMin = Marker.Rect.AnchorMax = new Vector2(hsv.Y, hsv.Z);
        if (wasShown)
            Changed?.Invoke(color);
    }
}
