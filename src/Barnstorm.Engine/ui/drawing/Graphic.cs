namespace Barnstorm.Engine;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : UiElement
{
    /// <summary>The colour; it multiplies a picture's own.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of the outline or border.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of the outline: ems round letters, sides round an icon, canvas units inside a box.</summary>
    public float Outline { get; set; }

    /// <summary>Whether pointers stop here instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The alpha of <see cref="Color"/>; the outline fades with it.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    private protected Color FadedOutline => OutlineColor.WithAlpha(OutlineColor.A * Alpha);

    internal abstract void Draw(UiDrawList list, in UiFrame frame);
}
