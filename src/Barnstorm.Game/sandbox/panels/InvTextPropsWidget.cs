/*
 * Edits the label of the sign that invTextContextMenuManager holds. SetListener comes before
 * ShowPanel, since OnEnable loads size, font and wrapping from that sign. Size, font and wrapping
 * are then written straight to the label, while colour goes through the manager. Closing hands the
 * manager the font's index in the fonts list.
 */
namespace Barnstorm.Game;

/// <summary>The style panel of a sign. Edits show at once here and reach everybody when it is closed.</summary>
public sealed class InvTextPropsWidget : Component
{
    public InvTextContextMenuManager? invTextContextMenuManager;
    public ColorPicker colorPicker = null!;
    public Image colorPickerImage = null!;
    public Slider fontSizeSlider = null!;
    public Label fontSizeValueText = null!;
    public Slider fontSlider = null!;
    public Label fontValueText = null!;
    public List<Font> fonts = [];
    public Toggle overflowToggle = null!;
    public int fontIndex;

    /// <summary>
    /// Null when the manager, its sign or the label is missing; the edits below then change only
    /// the panel.
    /// </summary>
    private Label? Sign => invTextContextMenuManager.OrNull()?.textInvObj.OrNull()?.textUI;

    protected override void OnWake()
    {
        colorPicker.Changed += OnColorChange;
        fontSizeSlider.Changed += OnFontSizeSliderChanged;
        fontSlider.Changed += OnFontSliderChanged;
        overflowToggle.Changed += _ => OnOverflowToggleValueChanged(overflowToggle);
    }

    protected override void OnEnable()
    {
        colorPicker.Object.SetActive(false);
        if (Sign is not { } sign)
            return;
        fontSizeSlider.Value = sign.FontSize;
        fontSizeValueText.Text = $"{(int)sign.FontSize}";
        // The range comes before the value, so an index is not clamped to an old range. With four
        // fonts it is 0 to 3, and an empty list gives 0 to 0 instead of a negative end.
        fontSlider.SetRange(0, Math.Max(0, fonts.Count - 1));
        if (fonts.FindIndex(font => font.Name == sign.Font.Name) is >= 0 and var index)
        {
            fontSlider.Value = index;
            // What closing sends is this sign's font, not the last one shown.
            fontIndex = index;
        }
        // Taken from the sign and not the list, so a font missing from the list still shows its
        // own name.
        fontValueText.Text = sign.Font.Name;
        // The toggle means overflow, the opposite of wrapping, here and in its handler.
        overflowToggle.IsOn = !sign.Wraps;
    }

    public void SetListener(InvTextContextMenuManager listener)
    {
        // Stored before the picker is loaded, so a change it raises reaches this sign and not the
        // last one.
        invTextContextMenuManager = listener;
        var color = listener.textInvObj.textUI.Color;
        colorPicker.Color = color;
        colorPickerImage.Color = color;
    }

    public void ShowPanel(bool show)
    {
        // Showing again re-reads the sign.
        if (show && Object.ActiveSelf)
            Object.SetActive(false);
        Object.SetActive(show);
    }

    public void OnCloseBtn()
    {
        ShowPanel(false);
        invTextContextMenuManager.OrNull()?.OnPropsWidgetClosed(fontIndex);
    }

    public void OnFontColorPickUpClick()
    {
        colorPicker.Object.SetActive(!colorPicker.Object.ActiveSelf);
        if (Sign is { } sign)
        {
            // Reloads the sign's present colour, whether the picker was opened or closed.
            colorPicker.Color = sign.Color;
            colorPickerImage.Color = sign.Color;
        }
    }

    public void OnOverflowToggleValueChanged(Toggle toggle) => Sign?.Wraps = !toggle.IsOn;

    public void OnColorChange(Color color)
    {
        colorPickerImage.Color = color;
        invTextContextMenuManager.OrNull()?.UpdateFontColor(color);
    }

    public void OnFontSizeSliderChanged(float value)
    {
        Sign?.FontSize = (int)value;
        fontSizeValueText.Text = $"{(int)value}";
    }

    public void OnFontSliderChanged(float value)
    {
        // The cast drops the fraction, so 1.9 picks font 1. An index past the end goes to the
        // first font: with three fonts, 3 becomes 0.
        var index = (int)value;
        if (index > fonts.Count - 1)
            index = 0;
        if (fonts.Count == 0)
            return;
        Sign?.Font = fonts[index];
        fontValueText.Text = fonts[index].Name;
        fontIndex = index;
    }

    /// <summary>
    /// An index outside the list falls back to the first font, and an empty list to Font.Default,
    /// so a caller gets a usable font for any number.
    /// </summary>
    public Font GetFont(int i) =>
        i >= 0 && i < fonts.Count ? fonts[i]
        : fonts.Count > 0 ? fonts[0]
        : Font.Default;

    /// <summary>
    /// FindIndex gives -1 for an unknown name, which becomes 0. GetFont accepts that even when the
    /// list is empty.
    /// </summary>
    public int GetFontIndex(string fontName) => Math.Max(0, fonts.FindIndex(font => font.Name == fontName));
}
