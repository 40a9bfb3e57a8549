namespace Barnstorm.Content;

/// <summary>What a shape is covered with. Start from <see cref="Palette"/> and vary: <c>Palette.Red.Darker().Glossy()</c>.</summary>
public readonly record struct Paint(Color Color)
{
    public float Glow { get; init; }
    public float Gloss { get; init; } = 0.15f;
    public Surface Surface { get; init; }

    /// <summary>Enlarges the surface pattern from its natural size.</summary>
    public float SurfaceScale { get; init; } = 1;

    /// <summary>The colour at the top of the shape, where it differs from the one at the bottom.</summary>
    public Color? Top { get; init; }
    public bool IsFaceted { get; init; }
    public bool IsUnshaded { get; init; }
    public bool TakesTint { get; init; }
    public bool IsGlass => Color.A < 1;

    public static Paint Hex(uint rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    public Paint Glowing(double glow = 1) => this with { Glow = (float)glow };

    public Paint Glossy(double gloss = 0.8) => this with { Gloss = (float)gloss };

    public Paint Matte() => this with { Gloss = 0 };

    /// <summary>See-through. A model's glass costs it a second draw call.</summary>
    public Paint Glass(double opacity = 0.4) => this with { Color = new(Color.R, Color.G, Color.B, (float)opacity), Gloss = 1 };

    public Paint With(Surface surface, double scale = 1) => this with { Surface = surface, SurfaceScale = (float)scale };

    public Paint Plain() => this with { Surface = Surface.None };

    /// <summary>Leaves out the shade at a shape's foot, so that pieces of one wall join without a seam.</summary>
    public Paint Unshaded() => this with { IsUnshaded = true };

    /// <summary>Shades every triangle flat, for rocks, gems and foliage.</summary>
    public Paint Faceted() => this with { IsFaceted = true };

    /// <summary>Once any paint of a model is marked so, the material's colour tints the marked paints only.</summary>
    public Paint Tinted() => this with { TakesTint = true };

    /// <summary>Fades from this colour at the bottom of the shape to another at its top.</summary>
    public Paint Fading(Paint top) => this with { Top = top.Color };

    /// <summary>Shadows lean towards violet, which keeps darkened colours lively.</summary>
    public Paint Darker(double amount = 0.2) => Mixed(Hex(0x1A1028), amount);

    public Paint Lighter(double amount = 0.2) => Mixed(Hex(0xFFFBF0), amount);

    public Paint Mixed(Paint other, double amount = 0.5)
    {
        var mix = Color.Lerp(Color, other.Color, (float)amount);
        return this with { Color = new(mix.R, mix.G, mix.B, Color.A) };
    }
}
