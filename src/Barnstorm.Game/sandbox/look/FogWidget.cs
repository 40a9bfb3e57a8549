/*
 * Lets the player set the colour and density of the current atmosphere's fog. The first opening
 * records the map's fog colour, turns on exponential fog and connects the slider and the picker,
 * whose handlers then write straight to the atmosphere.
 */
namespace Barnstorm.Game;

/// <summary>The fog panel. Opening it the first time on a map switches fog on at the map's density.</summary>
public sealed class FogWidget : Component
{
    public ColorPicker? picker;
    public Image previewColorImage = null!;
    public Slider slider = null!;
    public Label sliderValueText = null!;
    public Color resetColor;
    public Color lastChangedColor;

    private bool started;

    protected override void OnEnable()
    {
        if (started)
            return;
        started = true;
        var air = Atmosphere.Current;
        // Taken before any change from the panel, so a reset returns to the map's own colour.
        resetColor = air.FogColor;
        (air.Fog, air.FogMode) = (true, FogMode.Exponential);
        lastChangedColor = air.FogColor;
        picker?.Color = air.FogColor;
        slider.Changed += OnLightIntensitySliderChanged;
        picker?.Changed += OnColorChanged;
        // The slider's handler is already connected, so the map's density is shown without being
        // announced as a change.
        slider.SetSilently(air.FogDensity);
        previewColorImage.Color = picker?.Color ?? air.FogColor;
        sliderValueText.Text = air.FogDensity.ToString("F3");
    }

    protected override void OnDisable() => picker?.Object.SetActive(false);

    protected override void OnDestroy() => picker?.Changed -= OnColorChanged;

    public void OnLightIntensitySliderChanged(float value)
    {
        var air = Atmosphere.Current;
        // Fog may have been switched off since the panel opened, for instance by a SkyManager look
        // without fog; moving the slider brings it back.
        air.Fog = true;
        sliderValueText.Text = value.ToString("F3");
        air.FogDensity = value;
    }

    public void OnColorChanged(Color color)
    {
        previewColorImage.Color = color;
        Atmosphere.Current.FogColor = color;
        lastChangedColor = color;
    }

    public void OnColorPickUpClick()
    {
        if (picker is null)
            return;
        picker.Object.SetActive(!picker.Object.ActiveSelf);
        previewColorImage.Color = picker.Color;
        picker.Color = lastChangedColor;
    }

    /// <summary>
    /// Restores the colour alone; density and the fog switch stay as the player left them.
    /// </summary>
    public void OnResetColorClick()
    {
        picker?.Color = resetColor;
        Atmosphere.Current.FogColor = resetColor;
    }
}
