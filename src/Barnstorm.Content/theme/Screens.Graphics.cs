namespace Barnstorm.Content;

public static partial class Screens
{
    /// <summary>Text that the rules write. It is never translated, and shrinks to fit.</summary>
    public static Label Text(
        this UiElement parent,
        string name,
        string text = "",
        float size = Theme.BodySize,
        TextAlign align = TextAlign.Center
    ) =>
        parent
            .Node(name, 240, size * 1.5f)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Align = align,
                    OutlineColor = Theme.Ink,
                }
            )
            .GrowingInRow();

    /// <summary>Fixed text in the player's language.</summary>
    public static Label Caption(
        this UiElement parent,
        string english,
        float size = Theme.BodySize,
        TextAlign align = TextAlign.Center
    ) => parent.Text(english + " caption", english, size, align).Localized();

    /// <summary>Fixed text in the player's language, bold and outlined.</summary>
    public static Label Heading(
        this UiElement parent,
        string english,
        float size = Theme.HeadingSize,
        TextAlign align = TextAlign.Center
    ) => parent.Caption(english, size, align).Outlined();

    /// <summary>Makes text bold with a dark outline, so that it reads over anything.</summary>
    public static Label Outlined(this Label label)
    {
        (label.Bold, label.Outline) = (true, Theme.TextOutline);
        return label;
    }

    /// <summary>Shows tags as they are written, for names and other text from players.</summary>
    public static Label Verbatim(this Label label)
    {
        label.IsRich = false;
        return label;
    }

    /// <summary>One of the <see cref="Icons"/>, outlined.</summary>
    public static Image Icon(this UiElement parent, Shape shape, float size = 32, Color? color = null) =>
        parent
            .Node("Icon", size, size)
            .With(
                new Image
                {
                    Shape = shape,
                    Color = color ?? Color.White,
                    Outline = Theme.IconOutline,
                    OutlineColor = Theme.Ink,
                }
            )
            .Sized(size, size);

    /// <summary>A holder for a thumbnail or portrait, which fills its parent. Until it has one it shows the stand-in, or nothing.</summary>
    public static Image Picture(
        this UiElement parent,
        string name,
        Texture? picture = null,
        Shape? standIn = null,
        float radius = 0
    ) =>
        parent
            .Group(name)
            .With(
                new Image
                {
                    Texture = picture,
                    Shape = standIn,
                    KeepsAspect = true,
                    NeedsPicture = true,
                    CornerRadius = radius,
                }
            );

    /// <summary>A bar in a dark groove, returned as the groove. Set the line's <c>FillAmount</c>, width or scale.</summary>
    public static Image Bar(this UiElement parent, string name, Color color, out Image line, float width = 240, float height = 22)
    {
        var groove = parent
            .Node(name, width, height)
            .With(new Image { Color = Theme.Ink.WithAlpha(0.8f), CornerRadius = height / 2 });
        var span = groove.Group("Span").Stretched(Math.Min(Theme.Border, height / 5));
        line = span.Plate(name + "Line", color, height / 2);
        (line.Shade, line.Rect.Pivot) = (0.25f, new Vector2(0, 0.5f));
        return groove;
    }

    /// <summary>A dark pill with an icon and a number, such as the coins; returned as the pill.</summary>
    public static Image Counter(
        this UiElement parent,
        string name,
        Shape icon,
        out Label value,
        float width = 150,
        float height = 44
    )
    {
        var pill = parent.Plate(name + "Counter", Theme.Glass, height / 2).Sized(width, height);
        pill.Icon(icon, height - 8).At(Anchor.Left, 6);
        value = pill.Text(name, "0", height * 0.52f).Outlined().Stretched(height, 0, 12, 0);
        return pill;
    }

    /// <summary>The picture of a key, sized to its caption.</summary>
    public static Image KeyCap(this UiElement parent, KeyBinding binding)
    {
        const float height = 21,
            widthPerLetter = 7;
        if (binding.Icon != null)
            return parent.Icon(binding.Icon, height + 4).Named("KeyCap");
        string caption = binding.Caption ?? "";
        var cap = parent
            .Node("KeyCap", 0, 0)
            .Sized(height + (caption.Length - 1) * widthPerLetter, height)
            .With(
                new Image
                {
                    Color = Theme.Paper,
                    CornerRadius = 7,
                    Outline = 2,
                    OutlineColor = Theme.Ink,
                    Lip = 3,
                }
            );
        cap.Text("Key", caption, 11.5f).Tinted(Theme.Ink).Stretched(3, 0, 3, 3).Bold = true;
        return cap;
    }
}
