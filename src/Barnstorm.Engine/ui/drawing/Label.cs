namespace Barnstorm.Engine;

/// <summary>Text. It is shaped only when drawn, and shrinks until it fits its rectangle.</summary>
public sealed class Label : Graphic
{
    private const float SmallestScale = 0.3f;
    private const float ShrinkStep = 0.93f;

    /// <summary>The part of a line's height that letters rarely reach, and that may therefore hang over the edge.</summary>
    private const float Slack = 0.2f;

    /// <summary>How far below its letters a heading's outline is repeated, relative to its width.</summary>
    private const float OutlineDrop = 0.7f;

    private static readonly Vector2 backingMargin = new(1, 0.25f);

    private readonly record struct Fitting(Vector2 Room, float FontSize, bool Wraps, bool Shrinks);

    private TextBlock? block;
    private (string, Font, bool, bool) shaped;
    private Fitting fitted;
    private float size;

    /// <summary>The text, which may hold bold and colour tags.</summary>
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The typeface.</summary>
    public Font Font { get; set; } = Font.Default;

    /// <summary>The size of an em in canvas units, before shrinking.</summary>
    public float FontSize { get; set; } = 20;

    /// <summary>Where the text sits.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether all of the text is bold.</summary>
    public bool Bold { get; set; }

    /// <summary>Whether tags are read; off for text that players write.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Whether long lines break at spaces.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Whether text that is too large shrinks; otherwise it spills over.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>The colour of a rounded patch just large enough to lie behind the text; clear for none.</summary>
    public Color Backing { get; set; }

    /// <summary>The selected characters and the caret of a text box that is being edited.</summary>
    internal (int Anchor, int Caret, bool CaretLit)? Editing { get; set; }

    /// <summary>The size that the text is drawn at after shrinking. Asking shapes the text.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit(Rect.Size);
            return size;
        }
    }

    /// <summary>Whether the text, shrunk as far as it may be, still spills out of its rectangle. Asking shapes the text.</summary>
    public bool IsClipped
    {
        get
        {
            var room = Rect.Size;
            var text = Fit(room);
            return Text.Length > 0 && (text.Size.X * size > room.X + 0.5f || (text.Size.Y - Slack) * size > room.Y + 0.5f);
        }
    }

    internal override void Draw(UiDrawList list, in UiFrame frame)
    {
        if (Text.Length == 0 && Editing == null)
            return;
        var text = Fit(frame.Size);
        if (Backing.A > 0)
            DrawBacking(list, frame, text);
        if (Editing is { } editing)
            DrawEditing(list, frame, text, editing.Anchor, editing.Caret, editing.CaretLit);
        if (Outline > 0)
            DrawGlyphs(list, frame, text, asOutline: true);
        DrawGlyphs(list, frame, text, asOutline: false);
    }

    /// <summary>The caret position nearest to a screen pixel.</summary>
    internal int CaretNear(Vector2 screenPoint)
    {
        var frame = UiFrame.Of(Rect);
        var text = Fit(frame.Size);
        var point = frame.ToLocal(screenPoint);
        return Enumerable
            .Range(0, Text.Length + 1)
            .MinBy(index => Vector2.DistanceSquared(CaretMiddle(frame, text, index), point));
    }

    private TextBlock Fit(Vector2 room)
    {
        block ??= new TextBlock();
        var fitting = new Fitting(room, FontSize, Wraps, Shrinks);
        if (shaped != (Text, Font, IsRich, Bold))
            block.Shape(Text, Font, IsRich, Bold);
        else if (fitting == fitted)
            return block;
        (shaped, fitted) = ((Text, Font, IsRich, Bold), fitting);

        for (size = FontSize; ; size *= ShrinkStep)
        {
            block.Break(Wraps ? room.X / size : float.MaxValue);
            bool fits = block.Size.X * size <= room.X && (block.Size.Y - Slack) * size <= room.Y;
            if (fits || !Shrinks || size <= FontSize * SmallestScale)
                return block;
        }
    }

    /// <summary>The left end of a line's baseline.</summary>
    private Vector2 LineOrigin(in UiFrame frame, TextBlock text, int line)
    {
        float x = frame.Min.X + (frame.Size.X - text.LineWidths[line] * size) * ((int)Align % 3) / 2;
        float top = frame.Max.Y - (frame.Size.Y - text.Size.Y * size) * ((int)Align / 3) / 2;
        return new Vector2(x, top - (line * TextBlock.LineHeight + TextBlock.Ascent) * size);
    }

    private Vector2 OnLine(in UiFrame frame, TextBlock text, int line, float x) =>
        LineOrigin(frame, text, line) + new Vector2(x, TextBlock.Ascent - TextBlock.LineHeight / 2) * size;

    private Vector2 CaretMiddle(in UiFrame frame, TextBlock text, int character)
    {
        var (line, x) = text.Caret(character);
        return OnLine(frame, text, line, x);
    }

    private void DrawBacking(UiDrawList list, in UiFrame frame, TextBlock text)
    {
        var extent = text.Size * size;
        var place = new Vector2((int)Align % 3, 2 - (int)Align / 3) / 2;
        var center = frame.Min + (frame.Size - extent) * place + extent / 2;
        list.AddBox(center, extent + backingMargin * size, new BoxStyle(Backing, Radius: size / 2));
    }

    private void DrawGlyphs(UiDrawList list, in UiFrame frame, TextBlock text, bool asOutline)
    {
        var scale = new Vector2(size * Font.Width, size);
        foreach (var glyph in text.Glyphs)
        {
            var entry = list.Atlas.Glyph(glyph.Face, glyph.Id);
            if (entry.Min == entry.Max)
                continue;
            var origin = LineOrigin(frame, text, glyph.Line) + new Vector2(glyph.X * size, 0) + glyph.Offset * scale;
            float thickening =
                (glyph.RightToLeft ? 0 : Font.Thickening) + (Bold || glyph.Style.Bold ? TextBlock.BoldThickening : 0);
            if (asOutline)
            {
                float spread = (thickening + Outline) / FieldAtlas.GlyphRange;
                list.AddField(entry, origin, scale, FadedOutline, spread);
                list.AddField(entry, origin - new Vector2(0, Outline * OutlineDrop * size), scale, FadedOutline, spread);
                continue;
            }
            var color = glyph.Style.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;
            list.AddField(entry, origin, scale, color, thickening / FieldAtlas.GlyphRange);
        }
    }

    private void DrawEditing(UiDrawList list, in UiFrame frame, TextBlock text, int anchor, int caret, bool caretLit)
    {
        const float caretWidth = 2,
            selectionAlpha = 0.25f;
        var selection = new BoxStyle(Color.WithAlpha(selectionAlpha));
        foreach (var glyph in text.Glyphs)
            if (glyph.Character >= Math.Min(anchor, caret) && glyph.Character < Math.Max(anchor, caret))
                list.AddBox(
                    OnLine(frame, text, glyph.Line, glyph.X + glyph.Advance / 2),
                    new Vector2(glyph.Advance, TextBlock.LineHeight) * size,
                    selection
                );
        if (caretLit)
            list.AddBox(
                CaretMiddle(frame, text, caret),
                new Vector2(caretWidth, size * TextBlock.LineHeight),
                new BoxStyle(Color)
            );
    }
}
