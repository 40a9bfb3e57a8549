/*
 * Lets the player change the ambient colour of the current atmosphere. The first opening switches
 * to flat ambient light, records the colour and subscribes to the picker; after that
 * OnColorChanged carries each choice to the preview and the atmosphere.
 */
namespace Barnstorm.Game;

/// <summary>The ambient colour panel. Its reset colour is the one found when it first opened on this map.</summary>
public sealed class AmbientColorWidget : Component
{
    public ColorPicker? picker;
    public Image previewColorImage = null!;
    public Color resetColor;
    public Color lastChangedColor;

    private bool started;

    protected override void OnEnable()
    {
        // Also keeps a reopened panel from subscribing to the picker a second time.
        if (started)
            return;
        started = true;
        var air = Atmosphere.Current;
        air.AmbientMode = AmbientMode.Flat;
        resetColor = lastChangedColor = air.AmbientColor;
        if (picker is null)
            return;
        // Set before subscribing, so this first value does not come back through OnColorChanged.
        picker.Color = resetColor;
        picker.Changed += OnColorChanged;
        previewColorImage.Color = picker.Color;
    }

    protected override void OnDisable() => picker?.Object.SetActive(false);

    protected override void OnDestroy() => picker?.Changed -= OnColorChanged;

    public void OnColorChanged(Color color)
    {
        previewColorImage.Color = color;
        Atmosphere.Current.AmbientColor = color;
        lastChangedColor = color;
    }

    public void OnColorPickUpClick()
    {
        if (picker is null)
            return;
        picker.Object.SetActive(!picker.Object.ActiveSelf);
        // Puts the picker back on the last colour chosen, both when it opens and when it closes.
        picker.Color = lastChangedColor;
    }

    public void OnResetColorClick()
    {
        picker?.Color = resetColor;
        Atmosphere.Current.AmbientColor = resetColor;
        // Without a picker the preview takes the reset colour directly.
        previewColorImage.Color = picker?.Color ?? resetColor;
    }
}
