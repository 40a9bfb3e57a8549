/*
 * Builds five hidden cards, one each for signs, lamps, painted props, mannequins and water, and
 * wires each to the widget that runs it. Every panel method follows the same path: create the
 * widget, make the card with Card, fill its column from top to bottom, store the controls in the
 * widget's fields, and attach the widget to the card last. SliderRow, Swatch and Picker make the
 * parts that the panels share. The callbacks capture the widget, which is why it has to exist
 * before the card does.
 */
namespace Barnstorm.Content;

/// <summary>The panels in which a sign, a lamp, a painted prop and a mannequin are set up. Each keeps to the right of the screen, so that the prop stays in view.</summary>
internal static class PropPanels
{
    private const float Width = 380;
    private const float RowHeight = 44;
    private const float ValueWidth = 58;
    private const float CaptionWidth = 92;
    /// <summary>
    /// The picker's width; Picker makes it 40 less in height, so 300 by 260.
    /// </summary>
    private const float PickerSize = 300;

    /// <summary>The fonts a sign may use, by index; the index travels and is saved, so new ones go at the end.</summary>
    public static readonly List<Font> SignFonts =
    [
        Font.Default,
        new("Plain", "Noto Sans"),
        new("Book", "Noto Serif"),
        new("Slanted", "Noto Sans", Italic: true),
        new("Heavy", "Noto Sans", Thickening: 0.03f),
        new("Narrow", "Noto Sans", Width: 0.78f),
        new("Wide", "Comfortaa", Thickening: 0.02f, Width: 1.25f),
        new("Typewriter", "DejaVu Sans Mono"),
    ];

    /// <summary>
    /// Carries no component of its own, unlike the dance tile, so its parts can only be reached by
    /// name.
    /// </summary>
    private static readonly Template TextureButton = Screens.Item(
        "TextureButton",
        parent =>
        {
            var tile = parent.Tile("TextureButton", color: Theme.Row);
            // The plate is named by the widget's own constant, so that both sides agree on the
            // name by which it is found.
            tile.Plate(InvObjTexturePropsWidget.SwatchName, Color.White, 8).Stretched(7, 7, 7, 7 + Theme.Lip);
            tile.Text("Number", size: Theme.SmallSize).Outlined().Sized(26, 22).At(Anchor.TopLeft, 3, 3);
        }
    );

    /// <summary>
    /// The dance icon stands in for the picture of a dance. The tile has a number but no title.
    /// </summary>
    private static readonly Template DanceTile = Screens.Item(
        "DanceTile",
        parent =>
        {
            var tile = parent.Tile("DanceTile");
            tile.With(
                new InventaryItemButton
                {
                    icon = tile.Picture("Thumbnail", standIn: Icons.Dance).Stretched(8, 6, 8, 10),
                    number = tile.Text("Number", size: Theme.SmallSize).Outlined().Sized(28, 22).At(Anchor.TopLeft, 4, 5),
                }
            );
        }
    );

    /// <summary>
    /// Stores four of the widgets in the match window, which must therefore exist already.
    /// </summary>
    public static void Build(UiElement windows, GameWindow window)
    {
        window.invTextPropsWidget = SignPanel(windows);
        window.lampPropsWidget = LampPanel(windows);
        window.invObjTexturePropsWidget = PaintPanel(windows);
        window.roosterManekenPropsWidget = MannequinPanel(windows);
        // The water widget is not stored in the window; it is held by the panel it is attached to.
        WaterPanel(windows);
    }

    /// <summary>
    /// The card's height is fixed, so a new row needs a larger one. Here the title (42), three rows
    /// (44 each), the last row (56), four gaps of 10 and the padding of 18 at both ends come to 306
    /// of the 330.
    /// </summary>
    private static InvTextPropsWidget SignPanel(UiElement windows)
    {
        var widget = new InvTextPropsWidget { fonts = SignFonts };
        var (panel, rows) = Card(windows, "SignPanel", "Sign", 330, () => widget.OnCloseBtn());
        (widget.fontSizeSlider, widget.fontSizeValueText) = SliderRow(rows, "SignFontSize", "Size", Icons.Letters, 12, 96);
        // Sizes move in whole steps from 12 to 96.
        widget.fontSizeSlider.WholeNumbers = true;
        (widget.fontSlider, widget.fontValueText) = SliderRow(rows, "SignFont", "Font", Icons.Edit, 0, SignFonts.Count - 1, 100);
        // The value is an index into SignFonts, so it must be whole. With eight fonts the slider
        // runs from 0 to 7, and it grows with the list.
        widget.fontSlider.WholeNumbers = true;
        widget.overflowToggle = rows.Toggle("SignOverflow", "Keep on one line").Tall(RowHeight);
        var colour = rows.Row(gap: 8).Tall(56);
        widget.colorPickerImage = Swatch(colour, "SignColour", () => widget.OnFontColorPickUpClick());
        // Done and the cross in the corner do the same thing: both call OnCloseBtn, one on the
        // confirm key and the other on the back key.
        colour.Button("SignDone", "Done", () => widget.OnCloseBtn(), Theme.Green, Icons.Check).Growing().Key(KeyMap.Confirm);
        widget.colorPicker = Picker(panel, "SignPicker");
        return panel.With(widget);
    }

    /// <summary>
    /// Brightness may go down to 0, which leaves a lamp dark, while its reach stays between 1 and
    /// 30.
    /// </summary>
    private static LampPropsWidget LampPanel(UiElement windows)
    {
        var widget = new LampPropsWidget();
        var (panel, rows) = Card(windows, "LampPanel", "Lamp", 280, () => widget.OnCloseBtn());
        (widget.intensitySlider, widget.intensityValueText) = SliderRow(rows, "LampIntensity", "Brightness", Icons.Bulb, 0, 3);
        (widget.rangeSlider, widget.rangeValueText) = SliderRow(rows, "LampRange", "Reach", Icons.Resize, 1, 30);
        var colour = rows.Row(gap: 8).Tall(56);
        widget.previewColorImage = Swatch(colour, "LampColour", () => widget.OnColorPickUpClick());
        colour.Button("LampReset", "Reset", () => widget.OnResetColorBtn(), Theme.Slate, Icons.Undo).Growing();
        widget.picker = Picker(panel, "LampPicker");
        return panel.With(widget);
    }

    private static InvObjTexturePropsWidget PaintPanel(UiElement windows)
    {
        var widget = new InvObjTexturePropsWidget { textureBtnPrefab = TextureButton };
        var (panel, rows) = Card(windows, "PaintPanel", "Paint", 360, () => widget.OnCloseBtn());
        var colour = rows.Row(gap: 8).Tall(56);
        widget.previewColorImage = Swatch(colour, "PaintColour", () => widget.OnColorPickUpClick());
        colour.Button("PaintReset", "Reset", () => widget.OnColorResetClick(), Theme.Slate, Icons.Undo).Growing();
        var textures = rows.Group("PaintTextures").Growing();
        // The widget gets both the group around the list and, below, the inner content to which
        // the texture buttons belong.
        widget.scrollView = textures.Object;
        widget.texturesScrollContent = textures.ScrollGrid("PaintTextureList", 76, 76, gap: 8).Stretched().Content.Object;
        widget.picker = Picker(panel, "PaintPicker");
        return panel.With(widget);
    }

    /// <summary>
    /// Of the 560 in height, the fixed rows, gaps and padding use 430. The dance list grows into
    /// the remaining 130, enough for one full row of tiles 100 high, and the rest is scrolled to.
    /// </summary>
    private static RoosterManekenPropsWidget MannequinPanel(UiElement windows)
    {
        var widget = new RoosterManekenPropsWidget { skinBtnPrefab = OutfitWindows.Row, tauntBtnPrefab = DanceTile };
        var (panel, rows) = Card(windows, "MannequinPanel", "Mannequin", 560, () => widget.OnCloseBtn());
        rows.Heading("Outfits", Theme.BodySize).Tall(28);
        var outfits = rows.Group("MannequinOutfits").Tall(190);
        widget.scrollContent = outfits.ScrollList("MannequinOutfitRows").Stretched().Content.Object;
        // The hint fills the same group as the outfit list and so lies over it; the widget holds
        // its object so that it can be switched with the list's state.
        widget.emptyHint = outfits.Caption("Save an outfit in the shop to dress it here", Theme.SmallSize).Stretched().Object;
        rows.Heading("Dances", Theme.BodySize).Tall(28);
        var dances = rows.Group("MannequinDances").Growing();
        widget.tauntScrollContent = dances.ScrollGrid("MannequinDanceList", 96, 100, gap: 6).Stretched().Content.Object;
        rows.Row().Tall(56).Button("MannequinStop", "Stop dancing", widget.OnStopTauntBtn, Theme.Slate, Icons.Stop).Growing();
        return panel.With(widget);
    }

    /// <summary>
    /// The four drift sliders are the parts of one wave speed: X and Y hold the first drift along X
    /// and Z, and Z and W hold the second.
    /// </summary>
    private static WaterPlane0PropsWidget WaterPanel(UiElement windows)
    {
        var widget = new WaterPlane0PropsWidget();
        var (panel, rows) = Card(windows, "WaterPanel", "Water", 640, () => widget.OnCloseBtn());
        widget.waterModeDropDown = rows.Dropdown("WaterMode", ["Simple", "Reflective", "Refractive"]).Tall(Theme.ControlHeight);
        // The modes are given in English and translated only when shown.
        widget.waterModeDropDown.Wording = Labels.Translate;
        var simple = rows.Row("WaterColourRow", gap: 8).Tall(52);
        // The whole row is handed over, not just the swatch, so that the caption is switched along
        // with it.
        widget.simpleColorRow = simple.Object;
        widget.simpleWaterColorColorImage = Swatch(simple, "WaterColour", () => widget.OnSimpleWaterColorPickUpClick());
        simple.Caption("Water colour", Theme.SmallSize, TextAlign.Left).Growing();
        var refraction = rows.Row("DepthColourRow", gap: 8).Tall(52);
        widget.refractionColorRow = refraction.Object;
        widget.refractionColorImage = Swatch(refraction, "DepthColour", () => widget.OnRefractionWaterColorPickUpClick());
        refraction.Caption("Depth colour", Theme.SmallSize, TextAlign.Left).Growing();
        (widget.waveScaleSlider, widget.waveScaleValue) = SliderRow(rows, "WaveScale", "Wave size", Icons.Drop, 0.01f, 0.3f);
        (widget.reflectionDistortSlider, widget.reflectionDistortValue) = SliderRow(
            rows,
            "ReflectionDistort",
            "Reflection",
            Icons.Sun,
            0,
            1.5f
        );
        // SliderRow returns the slider and its label but not their row, so the row is found as the
        // slider's parent. This holds only while the slider is a direct child of the row.
        widget.reflectionDistortRow = widget.reflectionDistortSlider.Object.Parent!;
        (widget.refractionDistortSlider, widget.refractionDistortValue) = SliderRow(
            rows,
            "RefractionDistort",
            "Refraction",
            Icons.Eye,
            0,
            1.5f
        );
        widget.refractionDistortRow = widget.refractionDistortSlider.Object.Parent!;
        (widget.waveSpeedXSlider, widget.waveSpeedXValue) = SliderRow(rows, "WaveSpeedX", "Drift 1 X", Icons.Right, -20, 20);
        (widget.waveSpeedYSlider, widget.waveSpeedYValue) = SliderRow(rows, "WaveSpeedY", "Drift 1 Z", Icons.Up, -20, 20);
        (widget.waveSpeedZSlider, widget.waveSpeedZValue) = SliderRow(rows, "WaveSpeedZ", "Drift 2 X", Icons.Right, -20, 20);
        (widget.waveSpeedWSlider, widget.waveSpeedWValue) = SliderRow(rows, "WaveSpeedW", "Drift 2 Z", Icons.Up, -20, 20);
        // Both pickers take the same place beside the card, so one would cover the other if both
        // were shown.
        widget.simpleWaterColor = Picker(panel, "WaterPicker");
        widget.refractionColor = Picker(panel, "DepthPicker");
        return panel.With(widget);
    }

    /// <summary>A card with a title and a close button, over the running game, that frees the pointer.</summary>
    private static (Image Panel, UiElement Rows) Card(UiElement windows, string name, string title, float height, Action close)
    {
        var panel = windows.Panel(name).Sized(Width, height).At(Anchor.Right, Theme.Margin, 0).FreesPointer().Hidden();
        panel.Object.Add<PopIn>();
        panel.Rect.Raised = true;
        panel
            .IconButton(name + "Close", Icons.Close, close, Theme.Red, 44)
            .At(Anchor.TopLeft, -16, -14)
            .Key(KeyMap.Back.Unmarked);
        var rows = panel.Column(name + "Rows", gap: 10, padding: 18);
        rows.Heading(title).Tall(42);
        return (panel, rows);
    }

    /// <summary>
    /// Of the card's 380, padding takes 36, the icon 24, the caption 92, the value 58 and three
    /// gaps 18, which leaves 152 for the slider. The font row asks for a value 100 wide, and its
    /// slider has 110.
    /// </summary>
    private static (Slider Slider, Label Value) SliderRow(
        UiElement rows,
        string name,
        string caption,
        Shape icon,
        float min,
        float max,
        float valueWidth = ValueWidth
    )
    {
        var row = rows.Row(name + "Row", gap: 6).Tall(RowHeight);
        row.Icon(icon, 24);
        row.Caption(caption, Theme.SmallSize, TextAlign.Left).Wide(CaptionWidth);
        var slider = row.Slider(name, min, max);
        var value = row.Text(name + "Value", size: 17, align: TextAlign.Right).Outlined().Wide(valueWidth);
        return (slider, value);
    }

    /// <summary>A button showing the chosen colour, which opens the picker.</summary>
    private static Image Swatch(UiElement row, string name, Action open)
    {
        // The tile keeps its purple; the plate returned below is what takes the chosen colour.
        var tint = row.Tile(name, open, Theme.Purple).Wide(120);
        tint.Icon(Icons.Palette, 28).At(Anchor.Left, 12, Theme.Lip / 2);
        return tint.Plate("Swatch", Color.White, 8).Sized(50, 30).At(Anchor.Right, 12, Theme.Lip / 2);
    }

    /// <summary>A colour picker beside the card, hidden until its swatch is pressed.</summary>
    private static ColorPicker Picker(Image panel, string name)
    {
        // The offset of -324 puts the picker wholly outside the card's left edge, with 24 between
        // them.
        var picker = panel.ColorPicker(name).Sized(PickerSize, PickerSize - 40).At(Anchor.Left, -PickerSize - 24, 0).Hidden();
        // The plate reaches 10 past the picker on every side. It is added last, so it is moved to
        // the first place among the children to lie behind the picker's parts and not over them.
        picker.Plate("Ground", Theme.Panel).Stretched(-10).Object.SiblingIndex = 0;
        return picker;
    }
}
