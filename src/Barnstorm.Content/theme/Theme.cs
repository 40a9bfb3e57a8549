namespace Barnstorm.Content;

/// <summary>The colours and measures of every screen. Lengths are canvas units; a canvas is at least 1280 by 720.</summary>
public static class Theme
{
    public const float Gap = 12;
    public const float Margin = 20;
    public const float ControlHeight = 52;
    public const float Radius = 14;
    public const float Border = 3;
    public const float Lip = 5;

    public const float TitleSize = 54;
    public const float HeadingSize = 30;
    public const float ButtonSize = 23;
    public const float BodySize = 20;
    public const float SmallSize = 15;
    public const float TextOutline = 0.085f;
    public const float IconOutline = 0.06f;

    /// <summary>Outlines, and text on light ground.</summary>
    public static readonly Color Ink = Color.Hex(0x16203F);
    public static readonly Color Paper = Color.Hex(0xFFF8E8);
    public static readonly Color Muted = Color.Hex(0xB4C6F0);

    /// <summary>Windows, the hollows sunk into them, and the rows that lie in those.</summary>
    public static readonly Color Panel = Color.Hex(0x31519E),
        Well = Color.Hex(0x1F3470),
        Row = Color.Hex(0x4168BE);

    /// <summary>The see-through ground of things shown over the running game.</summary>
    public static readonly Color Glass = Color.Hex(0x111A36, 0.58f);
    public static readonly Color Backdrop = Color.Hex(0x0B1128, 0.6f);

    /// <summary>Buttons: green goes ahead, gold costs or earns, red ends or removes, blue and slate do the rest.</summary>
    public static readonly Color Green = Color.Hex(0x5DCB45),
        Gold = Color.Hex(0xFFBE2E),
        Red = Color.Hex(0xF0544A),
        Blue = Color.Hex(0x3BA9F7),
        Slate = Color.Hex(0x6C83C4);
    public static readonly Color Orange = Color.Hex(0xFF8A34),
        Purple = Color.Hex(0xA971F2),
        Teal = Color.Hex(0x2CCBB8);

    /// <summary>Registers what the engine asks the theme for.</summary>
    public static void Install()
    {
        Templates.Register(new Template(TextPrompt.TemplatePath, PromptWindow.Build));
        Ui.ClickSound = static () => Audio.Play(Sounds.Click);
    }
}
