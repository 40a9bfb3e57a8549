/*
 * Builds the controls that take input: switches, sliders, text boxes, dropdowns and colour
 * pickers. Each builder lays out the images first, then attaches the component that drives them
 * and hands it references to those parts. Where a starting value is set, it is set silently and
 * before onChange is subscribed, so the handler hears only later changes. Groove and Knob give the
 * controls a common look, and Gradient paints the colour picker's textures.
 */
namespace Barnstorm.Content;

public static partial class Screens
{
    /// <summary>
    /// Sets both the slider's handle and the inset of its track, which must agree for the handle to
    /// stay inside the control.
    /// </summary>
    private const float KnobSize = 30;

    /// <summary>
    /// Painted on first use, then kept and shared by all pickers. One pixel of height is enough,
    /// since the hue changes only along x.
    /// </summary>
    private static Texture Rainbow => field ??= Gradient(64, 1, (x, _) => Color.Hsv(x, 1, 1));

    /// <summary>White to the left and black to the bottom, laid over a pure hue.</summary>
    private static Texture Shades =>
        field ??= Gradient(
            64,
            64,
            (saturation, darkness) =>
            {
                // Over a hue, the result should be (1 - s)(1 - d) of white plus s(1 - d) of the
                // hue. The hue's share is what the overlay lets through, so alpha is one minus
                // that share.
                float alpha = 1 - saturation * (1 - darkness);
                // Divides by alpha because blending multiplies by it again. With both inputs at
                // 0.5, alpha is 0.75 and grey 1/3, which blends to 0.25 plus a quarter of the hue.
                // Alpha is zero only at the top right corner, where the test avoids 0 / 0.
                float grey = alpha > 0 ? (1 - saturation) * (1 - darkness) / alpha : 1;
                return new Color(grey, grey, grey, alpha);
            }
        );

    /// <summary>A caption with a switch at its right end. An empty caption leaves only the switch.</summary>
    public static Toggle Toggle(
        this UiElement parent,
        string name,
        string english,
        Action<bool>? onChange = null,
        bool isOn = false
    )
    {
        const float width = 62,
            height = 34;
        var row = parent.Node(name, english == "" ? width : 320, 42).GrowingInRow();
        // The right inset keeps a long caption clear of the switch.
        if (english != "")
            row.Caption(english, align: TextAlign.Left).Stretched(0, 0, width + Theme.Gap, 0);
        var toggle = row.With(
            new Toggle { OnLook = Look("On", Theme.Green, Anchor.Right), OffLook = Look("Off", Theme.Well, Anchor.Left) }
        );
        toggle.SetSilently(isOn);
        toggle.Changed += onChange;
        return toggle;

        // Builds a whole switch for one state. Both states sit at the same place and differ in
        // colour and in the side the knob is on.
        SceneObject Look(string state, Color color, Anchor knobSide)
        {
            var groove = row.Node(state, width, height).At(Anchor.Right).With(Groove(color, height / 2));
            groove.Knob("Knob", height).At(knobSide);
            return groove.Object;
        }
    }

    public static Slider Slider(
        this UiElement parent,
        string name,
        float min,
        float max,
        Action<float>? onChange = null,
        float? value = null,
        bool vertical = false
    )
    {
        const float length = 260,
            breadth = 40,
            grooveBreadth = 16;
        var root = vertical ? parent.Node(name, breadth, length) : parent.Node(name, length, breadth).GrowingInRow();
        // The inset of 15 is half a handle. On a horizontal slider 260 long this leaves a track of
        // 230, so a handle centred on either end still lies within the control.
        var track = root.Group("Track").Stretched(KnobSize / 2).With(Groove(Theme.Well, grooveBreadth / 2));
        // Narrows the track across its direction only. The discard is there because a conditional
        // expression cannot stand alone as a statement.
        _ = vertical ? track.Wide(grooveBreadth) : track.Tall(grooveBreadth);
        var fill = track.Group("Fill").With(Groove(Theme.Gold, grooveBreadth / 2));
        var handle = track.Knob("Handle", KnobSize);
        var slider = root.With(
            new Slider
            {
                Track = track.Rect,
                Fill = fill.Rect,
                Handle = handle.Rect,
                Vertical = vertical,
            }
        );
        slider.SetRange(min, max);
        // Without a value the slider starts at its minimum. The range is set first, so the value
        // is placed within the right one.
        slider.SetSilently(value ?? min);
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>A text box. Set <c>IsPassword</c> and <c>MaxLength</c> on the result.</summary>
    public static InputField TextBox(this UiElement parent, string name, string placeholder = "", Action<string>? onChange = null)
    {
        var box = parent.Node(name, 320, Theme.ControlHeight).GrowingInRow().With(Groove(Theme.Paper, Theme.Radius));
        // A hollow ring, hidden at first and handed to the field as its focus look.
        var focus = box.Plate("Focus", Theme.Gold, Theme.Radius).Hidden();
        (focus.Hollow, focus.Outline) = (true, Theme.Border + 1);
        var hint = box.Caption(placeholder, align: TextAlign.Left).Tinted(Theme.Ink.WithAlpha(0.45f)).Stretched(16, 4, 16, 4);
        // Has the same insets as the hint, so typed text begins where the hint did. Unlike the
        // hint it is not translated, and tags in it show as typed.
        var display = box.Text("Typed", align: TextAlign.Left).Verbatim().Tinted(Theme.Ink).Stretched(16, 4, 16, 4);
        var input = box.With(
            new InputField
            {
                Display = display,
                Placeholder = hint,
                FocusLook = focus.Object,
            }
        );
        input.Changed += onChange;
        return input;
    }

    /// <summary>A dropdown. Its choices are shown as given, and their buttons are named after it with their index appended.</summary>
    public static Dropdown Dropdown(this UiElement parent, string name, string[] options, Action<int>? onChange = null)
    {
        const float rowHeight = 38,
            padding = 9,
            outsideReach = 4000,
            rowsInView = 10.5f;
        var face = parent.Node(name, 260, Theme.ControlHeight).GrowingInRow().With(Chunky(Theme.Blue, Theme.Radius));
        // The right inset of 44 clears the arrow, which is 20 wide and 16 from the edge.
        var caption = face.Text("Choice", align: TextAlign.Left).Outlined().Stretched(16, 4, 44, Theme.Lip + 3);
        face.Icon(Icons.Down, 20).At(Anchor.Right, 16, Theme.Lip / 2);

        // Up to 10 rows show whole; beyond that the list stops at 10.5, and the half row hints
        // that it scrolls. Three options give 3 * 38 + 18 = 132 plus the lip, twenty give 417 plus
        // the lip.
        var list = face.Node("List", 0, Math.Min(options.Length, rowsInView) * rowHeight + 2 * padding + Theme.Lip).Hidden();
        list.Raised = true;
        var dropdown = face.With(
            new Dropdown
            {
                Options = options,
                Caption = caption,
                List = list.Object,
            }
        );
        // A click beside the open list closes it, and so does Escape, which then reaches nothing behind it.
        var outside = list.Node(name + "Outside", 2 * outsideReach, outsideReach)
            .With(new PointerArea())
            .Key(KeyMap.Back.Unmarked);
        outside.Pressed += _ => dropdown.Close();
        var column = list.Panel("Card", Theme.Well).ScrollList(name + "Options", gap: 0).Stretched(2, 0, 2, Theme.Lip);
        foreach (var (index, option) in options.Index())
        {
            // Rows are named by index, such as Map0 for a dropdown called Map, and alternate
            // between two colours.
            var row = column.Plate(name + index, index % 2 == 0 ? Theme.Row : Theme.Panel, 8).Tall(rowHeight).With(new Button());
            row.Text("Option", option, align: TextAlign.Left).Stretched(10, 0, 10, 0);
            // Each pass of the loop has its own index, so every row chooses its own option.
            row.Clicked += () => dropdown.Choose(index);
        }
        // Escape closes the open list and reaches nothing behind it. Its key sits on a speck at the list's corner, on top of
        // everything, where nothing covers it.
        var escape = list.Node(name + "Escape", 1, 1).At(Anchor.TopLeft, 0, 0).With(new Button { IsSilent = true });
        escape.Clicked += dropdown.Close;
        escape.Key(KeyMap.Back.Unmarked);
        // Starts on the first choice without telling the caller.
        dropdown.SetSilently(0);
        dropdown.Changed += onChange;
        return dropdown;
    }

    /// <summary>A colour picker, 280 by 230 unless you size it. Its parts are named after it with "Square" and "Hue" appended.</summary>
    public static ColorPicker ColorPicker(this UiElement parent, string name, Action<Color>? onChange = null)
    {
        const float hueHeight = 40;
        var root = parent.Node(name, 280, 230);
        // Leaves 44 at the bottom for the hue slider and a gap of 4, so the default square is 186
        // high.
        var square = root.Plate(name + "Square", Color.White).Stretched(0, 0, 0, hueHeight + 4);
        // Lies over the square, whose own colour is the pure hue. Taking the square's corner
        // radius keeps the two outlines matching.
        square.Group("Shades").With(Groove(Color.White, square.CornerRadius)).Texture = Shades;
        var marker = square
            .Node("Marker", 22, 22)
            .With(
                new Image
                {
                    CornerRadius = 11,
                    Outline = Theme.Border,
                    OutlineColor = Color.White,
                }
            );
        var hue = root.Slider(name + "Hue", 0, 1).Along(Anchor.Bottom, hueHeight);
        // The gold fill would cover the rainbow. Slider sets both Fill and Track, so neither is
        // null here.
        hue.Fill!.Hidden();
        // The track's dark colour would tint the rainbow, so it is made white before the texture
        // goes on.
        var band = hue.Track!.Get<Image>()!.Tinted(Color.White);
        band.Texture = Rainbow;
        var picker = root.With(
            new ColorPicker
            {
                Square = square.With(new PointerArea()),
                HueFill = square,
                Marker = marker,
                Hue = hue,
            }
        );
        picker.Changed += onChange;
        return picker;
    }

    /// <summary>A picture made from a function of the position, each coordinate 0..1 from the top left.</summary>
    public static Texture Gradient(int width, int height, Func<float, float, Color> colorAt)
    {
        // Without repeating, the colours of opposite edges do not blend into each other.
        var texture = new Texture(width, height) { Repeats = false, Mipmaps = false };
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture.SetPixel(x, y, colorAt(x / Math.Max(1f, width - 1), y / Math.Max(1f, height - 1)));
        return texture;
    }

    /// <summary>
    /// Returns a new Image each time, so callers may retint or texture theirs without touching
    /// others.
    /// </summary>
    private static Image Groove(Color color, float radius) =>
        new()
        {
            Color = color,
            CornerRadius = radius,
            Outline = Theme.Border,
            OutlineColor = Theme.Ink,
        };

    /// <summary>
    /// A radius of half the size makes the square node a circle.
    /// </summary>
    private static Image Knob(this UiElement parent, string name, float size)
    {
        var knob = parent.Node(name, size, size).With(Chunky(Theme.Paper, size / 2));
        knob.Lip = Theme.Border;
        return knob;
    }
}
