namespace Barnstorm.Engine;

/// <summary>A rounded box, a picture or an icon.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture; it replaces the icon once it is painted.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The icon, drawn as the largest square that fits; also the stand-in of a picture that is not painted yet.</summary>
    public Shape? Shape { get; set; }

    /// <summary>Whether a picture keeps its proportions inside the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Whether the image is only a holder for a picture, and draws nothing while it has neither picture nor icon.</summary>
    public bool NeedsPicture { get; set; }

    /// <summary>The radius of a box's corners, at most half its shorter side.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Whether only the border is drawn, in the image's own colour.</summary>
    public bool Hollow { get; set; }

    /// <summary>The width over which a box's edge fades, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>How much darker the bottom is than the top, 0..1.</summary>
    public float Shade { get; set; }

    /// <summary>The height of a darker band along a box's lower edge, which makes it look thick.</summary>
    public float Lip { get; set; }

    /// <summary>How much of the image is drawn, 0..1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>How the image is cut when it is not full.</summary>
    public FillKind FillKind { get; set; }

    internal override void Draw(UiDrawList list, in UiFrame frame)
    {
        if (FillAmount <= 0 || frame.Size.X <= 0 || frame.Size.Y <= 0)
            return;
        if (Texture == null && Shape != null)
            DrawShape(list, frame, Shape);
        else if (Texture != null || !NeedsPicture)
        {
            // The picture is drawn all the same, which is what has it painted.
            if (Texture is { IsBlank: true } && Shape != null)
                DrawShape(list, frame, Shape);
            DrawBox(list, frame);
        }
    }

    private void DrawShape(UiDrawList list, in UiFrame frame, Shape shape)
    {
        float side = Math.Min(frame.Size.X, frame.Size.Y);
        var origin = frame.Center - new Vector2(side / 2);
        var layers = shape.Layers;
        if (Outline > 0)
            for (int i = 0; i < layers.Count; i++)
                list.AddField(
                    list.Atlas.Layer(layers[i]),
                    origin,
                    new Vector2(side),
                    FadedOutline,
                    Outline / FieldAtlas.ShapeRange
                );
        for (int i = 0; i < layers.Count; i++)
            list.AddField(
                list.Atlas.Layer(layers[i]),
                origin,
                new Vector2(side),
                Color * (layers[i].Color ?? Color.White),
                0,
                Shade
            );
    }

    private void DrawBox(UiDrawList list, in UiFrame frame)
    {
        var size = frame.Size;
        if (KeepsAspect && Texture != null)
            size = new Vector2(Texture.Width, Texture.Height) * Math.Min(size.X / Texture.Width, size.Y / Texture.Height);
        var style = new BoxStyle(
            Hollow ? Color.WithAlpha(0) : Color,
            Hollow ? Color : FadedOutline,
            CornerRadius,
            Outline,
            Softness,
            Shade,
            Math.Min(FillAmount, 1),
            FillKind,
            Texture,
            Lip
        );
        list.AddBox(frame.Center, size, style);
    }
}
