/*
 * Builds the shop's right-hand panels, all hidden at first and anchored to the same corner.
 * GunPanel fills a widget with labels and buttons, while PaintPicker and FitPanel each put a
 * controller on the page and give it a SidePanel to open and close. Those two need the button that
 * opens them, so the buttons must exist first. GunPanel reads the shop's scroll content, which
 * must also be set beforehand.
 */
namespace Barnstorm.Content;

// The panels that open on the right: the gun's figures, the paint palette and the fit editor.
public static partial class ShopPage
{
    /// <summary>
    /// Hues are 360 / 12 = 30 degrees apart, and the greys take one more column, so the texture is
    /// 13 by 6 pixels, one for each swatch.
    /// </summary>
    private const int PaletteHues = 12;
    private const int PaletteShades = 6;

    private static GunPropsWidget GunPanel(UiElement page, ShopController shop)
    {
        var panel = page.Panel("GunPanel").Sized(SideWidth, 256).At(Anchor.TopRight, Margin, HeaderHeight).Hidden();
        var rows = panel.Column(gap: 4).Stretched(14, 12, 14, 14);
        // Adds a captioned row to the column and returns the label for its value, which shows the
        // caption until it is given a figure.
        Label Figure(string caption, Shape icon)
        {
            var row = rows.Row(gap: 8).Tall(32);
            row.Icon(icon, 24, Theme.Gold);
            row.Caption(caption, 18, TextAlign.Left);
            return row.Text(caption, size: 22, align: TextAlign.Right).Outlined().Wide(60);
        }
        // The initialiser also lays out the panel: each call adds its row as it is evaluated, so
        // reordering these lines reorders the rows. The upgrade button looks the widget up through
        // the shop when clicked, because the widget does not exist yet at this point.
        var widget = new GunPropsWidget
        {
            currentLevel = Figure("Level", Icons.Star),
            damage = Figure("Damage", Icons.Bolt),
            accurancy = Figure("Accuracy", Icons.Crosshair),
            upgButton = rows.Button("Upgrade", "Upgrade", () => shop.gunPropsWidget.OnUpgradeBtnClick(), Theme.Slate, Icons.Up),
            skinPrefab = ItemButton,
            skinsContainer = shop.scrollViewContent,
        };
        shop.gunSkinsBtn = rows.Button("GunSkins", "Skins", shop.OnGunSkinsBtn, Theme.Purple, Icons.Brush).Object;
        return panel.With(widget);
    }

    private static VehicleColorPicker PaintPicker(UiElement page, Button opener)
    {
        // Made before its panel, whose close button needs the picker's method.
        var picker = page.With(new VehicleColorPicker { activateButton = opener.Object });
        var panel = SidePanel(page, "PaintPanel", 340, 210, picker.OnCloseBtn);
        picker.window = panel.Object;
        picker.paletteImg = panel.Picture("Palette").Stretched(16, 34, 16, 20);
        // Lets the 13 by 6 texture stretch to fill the area instead of keeping its own
        // proportions.
        picker.paletteImg.KeepsAspect = false;
        picker.paletteImg.Texture = PaintPalette();
        picker.paletteArea = picker.paletteImg.Area("PaletteArea");
        return picker;
    }

    /// <summary>Swatches from pale to deep beside a column of greys. None is pure black, whose code would read as a texture skin.</summary>
    private static Texture PaintPalette()
    {
        // Without smoothing, each pixel stays a flat swatch with hard edges when enlarged.
        var palette = new Texture(PaletteHues + 1, PaletteShades)
        {
            Smooth = false,
            Mipmaps = false,
            Repeats = false,
        };
        // One entry for each row, so the count must match PaletteShades; a larger constant would
        // read past the end.
        ReadOnlySpan<(float Saturation, float Value)> shades =
        [
            (0.3f, 1),
            (0.55f, 1),
            (0.85f, 1),
            (0.88f, 0.8f),
            (0.88f, 0.58f),
            (0.8f, 0.36f),
        ];
        for (var row = 0; row < PaletteShades; row++)
        {
            // Greys fall from 1 to 1 - 5 * 0.17 = 0.15, which keeps the last one off black. A
            // seventh row would go below zero.
            palette.SetPixel(0, row, Color.Hsv(0, 0, 1 - row * 0.17f));
            // Dividing by the count stops the hue at 11/12, so red at 0 is not repeated at 1.
            for (var hue = 0; hue < PaletteHues; hue++)
                palette.SetPixel(hue + 1, row, Color.Hsv((float)hue / PaletteHues, shades[row].Saturation, shades[row].Value));
        }
        return palette;
    }

    private static ClothingSlidersController FitPanel(UiElement page, Button opener)
    {
        var fit = page.With(new ClothingSlidersController { myButton = opener });
        var panel = SidePanel(page, "FitPanel", 400, 466, fit.OnCloseBtn);
        fit.window = panel.Object;
        // The column has 466 - 22 - 16 = 428 of height. Ten rows of 35 and eleven gaps of 2 take
        // 372, which leaves 56 for the spacer and the 52 of the buttons, so another row needs a
        // taller panel.
        var rows = panel.Column(gap: 2).Stretched(16, 22, 18, 16);
        // Adds one slider row and hands its controls straight to the controller's fields. Name and
        // axis together name the controls, as in MoveX and MoveXValue; the empty axis marks the
        // overall scale. Each slider is created with 0 and 1, whether it scales, moves or turns.
        void Row(string name, Shape icon, string axis, Color color, out Slider slider, out Label value)
        {
            var row = rows.Row(gap: 6).Tall(35);
            row.Icon(icon, 24, color);
            row.Text("Axis", axis, 18).Outlined().Wide(18);
            slider = row.Slider(name + axis, 0, 1);
            value = row.Text(name + axis + "Value", size: 17, align: TextAlign.Right).Wide(60);
        }
        Row("Scale", Icons.Resize, "", Theme.Gold, out fit.scaleSlider, out fit.scaleVal);
        Row("Scale", Icons.Resize, "X", Theme.Gold, out fit.scaleXSlider, out fit.scaleXVal);
        Row("Scale", Icons.Resize, "Y", Theme.Gold, out fit.scaleYSlider, out fit.scaleYVal);
        Row("Scale", Icons.Resize, "Z", Theme.Gold, out fit.scaleZSlider, out fit.scaleZVal);
        Row("Move", Icons.Move, "X", Theme.Green, out fit.posXSlider, out fit.posXVal);
        Row("Move", Icons.Move, "Y", Theme.Green, out fit.posYSlider, out fit.posYVal);
        Row("Move", Icons.Move, "Z", Theme.Green, out fit.posZSlider, out fit.posZVal);
        Row("Turn", Icons.Refresh, "X", Theme.Blue, out fit.rotXSlider, out fit.rotXVal);
        Row("Turn", Icons.Refresh, "Y", Theme.Blue, out fit.rotYSlider, out fit.rotYVal);
        Row("Turn", Icons.Refresh, "Z", Theme.Blue, out fit.rotZSlider, out fit.rotZVal);
        // Takes up the spare height and so keeps the buttons at the bottom.
        rows.Spacer();

        var buttons = rows.Row(gap: 8);
        buttons.IconButton("FitReset", Icons.Undo, fit.OnResetBtn, Theme.Slate, 52);
        var tint = buttons.Tile("FitColour", fit.OnColorBtn, Theme.Purple).Wide(104);
        tint.Icon(Icons.Palette, 28).At(Anchor.Left, 12, Theme.Lip / 2);
        fit.previewColorImage = tint.Plate("Swatch", Color.White, 8).Sized(42, 28).At(Anchor.Right, 12, Theme.Lip / 2);
        fit.saveBtnText = buttons
            .Tile("FitSave", fit.OnSaveBtn, Theme.Green)
            .Growing()
            .Text("FitSaveLabel", size: Theme.ButtonSize)
            .Outlined()
            .Stretched(8, 4, 8, Theme.Lip + 3);
        // Covers the sliders but not the buttons: it ends at 16 + 376 = 392, and the button row
        // starts near 398, so the colour button can still be reached.
        fit.picker = panel.ColorPicker("FitPicker").Sized(372, 376).At(Anchor.Top, 0, 16).Hidden();
        // The backing is added after the picker's own parts, so it is moved to the front of the
        // order to lie behind them. The negative margin lets it stand out by 6 on each side.
        fit.picker.Plate("Ground", Theme.Panel).Stretched(-6).Object.SiblingIndex = 0;
        // SidePanel made this button before the sliders and the picker, which would otherwise lie
        // over it. The text must match the panel's name followed by Close.
        panel.Object.Find("FitPanelClose")!.SiblingIndex = int.MaxValue;
        return fit;
    }

    /// <summary>A card beside the preview, which stays in full view while it is open.</summary>
    private static Image SidePanel(UiElement page, string name, float width, float height, Action close)
    {
        var panel = page.Panel(name).Sized(width, height).At(Anchor.TopRight, Margin, HeaderHeight).Hidden();
        panel.Object.Add<PopIn>();
        panel
            .IconButton(name + "Close", Icons.Close, close, Theme.Red, 44)
            .At(Anchor.TopLeft, -16, -14)
            .Key(KeyMap.Back.Unmarked);
        return panel;
    }
}
