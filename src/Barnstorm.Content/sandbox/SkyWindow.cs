/*
 * Builds a card of four pages for the look of the map and wires its controls to the widgets that
 * act on them. Build makes the layer, tabs and pages first, then the sky editor, then the window
 * component that needs both the preset grid and the editor. The page methods each create a widget,
 * give it its sliders, swatch and picker, and attach it to the page. A click on a tab shows one
 * page, hides the rest and resizes the card. Tabs and pages find each other by name, so SunTab
 * must go with SunPage.
 */
namespace Barnstorm.Content;

/// <summary>
/// The look of the running map, on this client only: the sky presets with the procedural sky's settings, and pages for the
/// sun, the fog and the ambient colour. It keeps to the right of the screen, so that the world stays in view as it changes.
/// </summary>
internal static class SkyWindow
{
    private const float Width = 560;
    /// <summary>
    /// Fits the sky page, the one shown first; the other tabs pass heights of their own.
    /// </summary>
    private const float Height = 650;
    private const float RowHeight = 32;
    private const float CaptionWidth = 150;
    private const float ValueWidth = 62;
    private const float PickerSize = 300;

    /// <summary>
    /// The button component is given its own tile's icon and title, so whoever fills in a copy need
    /// not search for them.
    /// </summary>
    private static readonly Template PresetTile = Screens.Item(
        "SkyPreset",
        parent =>
        {
            var tile = parent.Tile("SkyPreset", color: Theme.Row);
            tile.With(
                new InventaryItemButton
                {
                    icon = tile.Icon(Icons.Sun, 36).At(Anchor.Top, 0, 10),
                    title = tile.Text("Title", size: 14).Outlined().Along(Anchor.Bottom, 22, Theme.Lip + 4, 4),
                }
            );
        }
    );

    public static SkyManagerWindow Build(UiElement windows)
    {
        // A faint layer keeps the match's own buttons out of reach while the look is worked on.
        var layer = windows.Page("SkyWindow", Theme.Backdrop.WithAlpha(0.12f)).Hidden();
        var panel = layer.Panel("SkyCard").Sized(Width, Height).At(Anchor.Right, Theme.Margin, 0);
        panel.Object.Add<PopIn>();
        panel.Rect.Raised = true;
        var rows = panel.Column("SkyWindowRows", gap: 8, padding: 18);

        var tabs = rows.Row("SkyTabs", gap: 6).Tall(52);
        var pages = rows.Group("SkyPages").Growing();
        // The pages lie on top of each other in one group, so only one may be active. Sky starts
        // visible, which matches the first height and the tab marked below.
        var sky = pages.Column("SkyPage", gap: 8).Stretched();
        var sun = pages.Column("SunPage", gap: 8).Stretched().Hidden();
        var fog = pages.Column("FogPage", gap: 8).Stretched().Hidden();
        var ambient = pages.Column("AmbientPage", gap: 8).Stretched().Hidden();
        // Every page must be listed, since a tab hides only the pages it finds here.
        SceneObject[] all = [sky.Object, sun.Object, fog.Object, ambient.Object];
        // The window is only as tall as its page, so that less of the world is hidden.
        Tab(tabs, "SkyTab", "Sky", Icons.Cloud, sky.Object, all, panel, Height);
        Tab(tabs, "SunTab", "Sun", Icons.Sun, sun.Object, all, panel, 196);
        Tab(tabs, "FogTab", "Fog", Icons.Fog, fog.Object, all, panel, 196);
        // Ambient is 40 shorter than Sun and Fog because it lacks their slider row of 32 and the
        // gap of 8. A new row on a page needs its height added here.
        Tab(tabs, "AmbientTab", "Ambient", Icons.Bulb, ambient.Object, all, panel, 156);
        // No tab has been clicked yet, so the first one is marked by hand.
        MarkTab(tabs.Object, sky.Object);

        var presets = sky.Group("SkyPresets").Tall(186);
        var grid = presets.ScrollGrid("SkyPresetList", 76, 84, gap: 6).Stretched();
        // The row is made now to stand between the list and the editor, but its button waits until
        // the window exists, whose method it calls.
        var reset = sky.Row("SkyReset", gap: 8).Tall(44);
        var editor = Editor(sky, panel);
        // The hint belongs to the page and not to the editor, which starts inactive and would hide
        // it.
        editor.emptyHint = sky.Caption("Choose a sky to tune it", Theme.BodySize).Growing().Object;
        var window = layer.With(
            new SkyManagerWindow
            {
                btnPrefab = PresetTile,
                container = grid.Content.Object,
                skyboxProceduralWidget = editor,
            }
        );
        reset.Button("SkyDefault", "Map's own sky", window.ResetDefaultSky, Theme.Slate, Icons.Undo).Growing();
        // Shares the row with the tabs, but its name does not end in Tab, so MarkTab leaves its
        // colour alone.
        tabs.IconButton("SkyWindowClose", Icons.Close, window.CLose, Theme.Red, 52).Key(KeyMap.Back.Unmarked);

        SunPage(sun, panel);
        FogPage(fog, panel);
        AmbientPage(ambient, panel);
        return window;
    }

    /// <summary>
    /// Creates the widget first, because the buttons need its methods as handlers, and attaches it
    /// last, once its fields are filled.
    /// </summary>
    private static SkyboxProceduralWidget Editor(UiElement page, Image panel)
    {
        var editor = page.Column("SkyEditor", gap: 4).Growing();
        var widget = new SkyboxProceduralWidget();
        (widget.exposureSlider, widget.exposureText) = SliderRow(editor, "SkyExposure", "Brightness", 0, 3);
        (widget.atmosphereThicknessSlider, widget.atmosphereThicknessText) = SliderRow(editor, "SkyAir", "Air", 0, 5);
        (widget.sunSizeSlider, widget.sunSizeText) = SliderRow(editor, "SkySunSize", "Sun size", 0, 0.3f);
        (widget.sunSizeConvergenceSlider, widget.sunSizeConvergenceText) = SliderRow(editor, "SkySunGlow", "Sun glow", 1, 10);
        (widget.sunRotationSpeedSlider, widget.sunRotationSpeedText) = SliderRow(editor, "SkySunSpeed", "Sun turning", 0, 1);
        (widget.sunRotationXSlider, widget.sunRotationXText) = SliderRow(editor, "SkySunX", "Sun height", -90, 90);
        (widget.sunRotationYSlider, widget.sunRotationYText) = SliderRow(editor, "SkySunY", "Sun bearing", -180, 180);
        var colours = editor.Row("SkyColours", gap: 8).Tall(44);
        var tint = colours.Row("SkyTintRow", gap: 4).Growing();
        // The row holds both the swatch and its reset button, so the widget can reach the pair as
        // one object.
        widget.skyTintRow = tint.Object;
        widget.skyTintPickerpreviweImg = Swatch(tint, "SkyTint", "Tint", widget.OnSkyTintColorPickUpClick);
        tint.IconButton("SkyTintReset", Icons.Undo, widget.OnSkyTintColorReset, Theme.Slate, 44);
        var ground = colours.Row("SkyGroundRow", gap: 4).Growing();
        widget.groundColorRow = ground.Object;
        widget.groundColorPickerpreviweImg = Swatch(ground, "SkyGround", "Ground", widget.OnGroundColorPickUpClick);
        ground.IconButton("SkyGroundReset", Icons.Undo, widget.OnGroundColorReset, Theme.Slate, 44);
        // Pickers hang on the card and not in the editor, since they stand outside it on the left.
        widget.skyTintPicker = Picker(panel, "SkyTintPicker");
        widget.groundColorPicker = Picker(panel, "SkyGroundPicker");
        // Off at the start, when no sky has been chosen and the hint has the space.
        editor.Object.SetActive(false);
        return editor.With(widget);
    }

    private static void SunPage(UiElement page, Image panel)
    {
        var widget = new LightIntensityWidget();
        // One slider row, the gap and the colour row: 32 + 8 + 52 = 92.
        var controls = page.Column("SunControls", gap: 8).Tall(RowHeight + 8 + 52);
        (widget.slider, widget.sliderValueText) = SliderRow(controls, "SunIntensity", "Brightness", 0, 3);
        var colour = controls.Row("SunColourRow", gap: 8).Tall(52);
        widget.previewColorImage = ColourRow(colour, "SunColour", widget.OnColorPickUpClick);
        colour.Button("SunReset", "Reset", widget.OnResetColorClick, Theme.Slate, Icons.Undo).Wide(170);
        // The controls share one parent, with the hint beside it and not inside, so that either
        // can be shown without the other.
        widget.controls = controls.Object;
        widget.noSunHint = page.Caption("This map has no sun", Theme.BodySize).Tall(52).Hidden().Object;
        widget.picker = Picker(panel, "SunPicker");
        page.With(widget);
    }

    /// <summary>
    /// Built as the sun page is, but the rows sit directly on the page, as there is no hint to swap
    /// them for.
    /// </summary>
    private static void FogPage(UiElement page, Image panel)
    {
        var widget = new FogWidget();
        (widget.slider, widget.sliderValueText) = SliderRow(page, "FogDensity", "Thickness", 0, 0.05f);
        var colour = page.Row("FogColourRow", gap: 8).Tall(52);
        widget.previewColorImage = ColourRow(colour, "FogColour", widget.OnColorPickUpClick);
        colour.Button("FogReset", "Reset", widget.OnResetColorClick, Theme.Slate, Icons.Undo).Wide(170);
        widget.picker = Picker(panel, "FogPicker");
        page.With(widget);
    }

    private static void AmbientPage(UiElement page, Image panel)
    {
        var widget = new AmbientColorWidget();
        var colour = page.Row("AmbientColourRow", gap: 8).Tall(52);
        widget.previewColorImage = ColourRow(colour, "AmbientColour", widget.OnColorPickUpClick);
        colour.Button("AmbientReset", "Reset", widget.OnResetColorClick, Theme.Slate, Icons.Undo).Wide(170);
        widget.picker = Picker(panel, "AmbientPicker");
        page.With(widget);
    }

    private static void Tab(
        UiElement tabs,
        string name,
        string title,
        Shape icon,
        SceneObject page,
        SceneObject[] all,
        Image panel,
        float height
    )
    {
        var tab = tabs.Button(name, title, null, Theme.Row, icon).Growing();
        // The handler keeps the page and height given for this tab, so each tab brings its own
        // size.
        tab.Clicked += () =>
        {
            panel.Sized(Width, height);
            foreach (var other in all)
                other.SetActive(other == page);
            MarkTab(tabs.Object, page);
        };
    }

    /// <summary>
    /// Colours the tab whose name matches the page: SkyPage becomes SkyTab. Each child ending in
    /// Tab must carry an Image.
    /// </summary>
    private static void MarkTab(SceneObject tabs, SceneObject shown)
    {
        foreach (var tab in tabs.Children.Where(tab => tab.Name.EndsWith("Tab")))
            tab.Get<Image>()!.Color = tab.Name == shown.Name.Replace("Page", "Tab") ? Theme.Orange : Theme.Row;
    }

    /// <summary>
    /// Returns the slider with its value label, which a widget takes as a pair. The label starts
    /// empty, and the fixed widths of caption and value line the rows up.
    /// </summary>
    private static (Slider Slider, Label Value) SliderRow(UiElement rows, string name, string caption, float min, float max)
    {
        var row = rows.Row(name + "Row", gap: 6).Tall(RowHeight);
        row.Caption(caption, Theme.SmallSize, TextAlign.Left).Wide(CaptionWidth);
        var slider = row.Slider(name, min, max);
        var value = row.Text(name + "Value", size: 17, align: TextAlign.Right).Outlined().Wide(ValueWidth);
        return (slider, value);
    }

    /// <summary>A button showing the chosen colour, which opens the picker.</summary>
    private static Image Swatch(UiElement row, string name, string caption, Action open)
    {
        var tile = row.Tile(name, open, Theme.Purple).Growing();
        tile.Icon(Icons.Palette, 26).At(Anchor.Left, 10, Theme.Lip / 2);
        // The icon ends at 10 + 26 = 36 and the swatch takes 50 + 10 = 60 on the right, so the
        // insets of 42 and 66 leave 6 free beside each.
        tile.Caption(caption, Theme.SmallSize, TextAlign.Left).Stretched(42, 0, 66, Theme.Lip);
        // The plate is returned and not the tile, because it is the part that takes the chosen
        // colour; it is white until then.
        return tile.Plate("Swatch", Color.White, 8).Sized(50, 26).At(Anchor.Right, 10, Theme.Lip / 2);
    }

    /// <summary>A swatch that opens the picker, with the word for what it colours beside it.</summary>
    private static Image ColourRow(UiElement row, string name, Action open)
    {
        var tile = row.Tile(name, open, Theme.Purple).Wide(120);
        tile.Icon(Icons.Palette, 28).At(Anchor.Left, 12, Theme.Lip / 2);
        var swatch = tile.Plate("Swatch", Color.White, 8).Sized(50, 30).At(Anchor.Right, 12, Theme.Lip / 2);
        row.Caption("Colour", Theme.SmallSize, TextAlign.Left).Growing();
        return swatch;
    }

    /// <summary>A colour picker beside the window, hidden until its swatch is pressed.</summary>
    private static ColorPicker Picker(Image panel, string name)
    {
        // The negative offset is the picker's own width plus 24, which puts it clear of the card's
        // left edge.
        var picker = panel.ColorPicker(name).Sized(PickerSize, PickerSize - 40).At(Anchor.Left, -PickerSize - 24, 0).Hidden();
        // The plate reaches 10 past the picker on each side. It is added last, so it is moved to
        // the first place to lie behind the controls.
        picker.Plate("Ground", Theme.Panel).Stretched(-10).Object.SiblingIndex = 0;
        return picker;
    }
}
