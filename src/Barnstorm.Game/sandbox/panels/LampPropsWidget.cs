/*
 * Edits one lamp through its LampBaseContextMenuManager. SetListener subscribes the handlers if
 * needed, stores the manager and copies the light's values into the controls. From then on each
 * change of a control runs a handler that updates the panel and calls the manager's matching
 * update method. Reset goes back to the colour, intensity and range stored on the lamp.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>The lamp panel: colour, brightness and reach, each sent to everybody as it changes.</summary>
public sealed class LampPropsWidget : Component
{
    public LampBaseContextMenuManager? _lampPropsWidgetListener;
    public ColorPicker? picker;
    public Image previewColorImage = null!;
    public Slider intensitySlider = null!;
    public Slider rangeSlider = null!;
    public Label intensityValueText = null!;
    public Label rangeValueText = null!;

    /// <summary>
    /// Null when there is no manager or its lamp is gone, so callers test this one property.
    /// </summary>
    public LampBaseInvObj? lampBaseInvObj => _lampPropsWidgetListener.OrNull()?.myLampBaseInvObj.OrNull();

    private bool hooked;

    protected override void OnWake() => Hook();

    // The panel may be given its lamp before it has ever been shown, and so before it woke.
    private void Hook()
    {
        // OnWake and SetListener both come here, in either order; a second subscription would send
        // each change twice.
        if (hooked)
            return;
        hooked = true;
        picker?.Changed += OnChangeColor;
        intensitySlider.Changed += OnLightIntensitySliderChanged;
        rangeSlider.Changed += OnLightRangeSliderChanged;
    }

    protected override void OnDestroy()
    {
        intensitySlider.Changed -= OnLightIntensitySliderChanged;
        rangeSlider.Changed -= OnLightRangeSliderChanged;
    }

    /// <summary>Takes the lamp's values. Sliders that clamp them, and the shown picker, send what they now hold.</summary>
    public void SetListener(LampBaseContextMenuManager listener)
    {
        Hook();
        // Stored before the controls are loaded, because their handlers send to this field and
        // would otherwise change the previous lamp.
        _lampPropsWidgetListener = listener;
        if (lampBaseInvObj?.myLight is not { } light || !light.Exists())
            return;
        Take(intensitySlider, light.Intensity, OnLightIntensitySliderChanged);
        Take(rangeSlider, light.Range, OnLightRangeSliderChanged);
        // Written here too, as a slider that already held the value raises no change and its
        // handler does not run.
        intensityValueText.Text = F2(intensitySlider.Value);
        rangeValueText.Text = F2(rangeSlider.Value);
        if (picker is not null)
        {
            picker.Color = light.Color;
            previewColorImage.Color = picker.Color;
        }
    }

    /// <summary>Sets a slider; a value beyond its end that the slider already held clamped is still applied and sent.</summary>
    private static void Take(Slider slider, float value, Action<float> changed)
    {
        var before = slider.Value;
        slider.Value = value;
        // Take a slider that ends at 8 and a lamp at 12. If the slider held 3, it moves to 8 and
        // its own change is sent. If it held 8 it does not move, so 8 is sent from here. A lamp at
        // exactly 8 needs nothing sent.
        if (slider.Value == before && before != value)
            changed(before);
    }

    public void ShowPanel(bool show) => Object.SetActive(show);

    public void OnCloseBtn() => ShowPanel(false);

    public void OnColorPickUpClick()
    {
        if (picker is null)
            return;
        picker.Object.SetActive(!picker.Object.ActiveSelf);
        // The light can be destroyed while the lamp still refers to it, hence the Exists test
        // after the null one.
        if (lampBaseInvObj?.myLight is { } light && light.Exists())
            picker.Color = light.Color;
    }

    public void OnResetColorBtn()
    {
        if (lampBaseInvObj is not { } lamp)
            return;
        picker?.Color = lamp._resetColor;
        // The light is set directly as well, because a slider already at the reset value raises no
        // change. Otherwise the slider's handler passes the value on to the manager.
        lamp.myLight.OrNull()?.Intensity = lamp._resetIntensity;
        intensitySlider.Value = lamp._resetIntensity;
        lamp.myLight.OrNull()?.Range = lamp._resetRange;
        rangeSlider.Value = lamp._resetRange;
        intensityValueText.Text = F2(intensitySlider.Value);
        rangeValueText.Text = F2(rangeSlider.Value);
    }

    public void OnChangeColor(Color color)
    {
        previewColorImage.Color = color;
        _lampPropsWidgetListener.OrNull()?.UpdateColor(color);
    }

    /// <summary>
    /// Runs for each step of a drag, not only when the slider is let go.
    /// </summary>
    public void OnLightIntensitySliderChanged(float value)
    {
        intensityValueText.Text = F2(value);
        _lampPropsWidgetListener.OrNull()?.UpdateIntensity(value);
    }

    public void OnLightRangeSliderChanged(float value)
    {
        rangeValueText.Text = F2(value);
        _lampPropsWidgetListener.OrNull()?.UpdateRange(value);
    }

    /// <summary>
    /// Invariant culture keeps the decimal point: 1.5 reads 1.50 everywhere.
    /// </summary>
    private static string F2(float value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
