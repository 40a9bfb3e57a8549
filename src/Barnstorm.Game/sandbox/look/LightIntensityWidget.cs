/*
 * Lets the player change the colour and intensity of the sun. Each opening looks for the light
 * again through UpdLight and fills the controls from it, or shows the hint if there is none. The
 * handlers are connected and the reset colour is taken at the first opening only. Colour and
 * intensity changes then go to the light held in curActiveDirLight.
 */
namespace Barnstorm.Game;

/// <summary>The sun panel: the colour and intensity of the map's first running directional light.</summary>
public sealed class LightIntensityWidget : Component
{
    public ColorPicker? picker;
    public Image previewColorImage = null!;
    public Slider slider = null!;
    public Label sliderValueText = null!;

    /// <summary>Shown in place of the controls on a map that has no sun.</summary>
    public SceneObject? noSunHint;
    public SceneObject? controls;

    public Color resetColor;
    public Light? curActiveDirLight;
    public List<Light> ls = [];

    private bool started;

    /// <summary>
    /// Refills the list from the running lights, leaving out other kinds and inactive objects. The
    /// first match becomes the sun; with no match it is null.
    /// </summary>
    public void UpdLight()
    {
        ls.Clear();
        ls.AddRange(Light.Running.Where(light => light.Kind == LightKind.Directional && light.Object.IsActive));
        curActiveDirLight = ls.FirstOrDefault();
    }

    protected override void OnEnable()
    {
        // Done at every opening, since a change of sky can have switched to another light.
        UpdLight();
        var sun = curActiveDirLight;
        noSunHint?.SetActive(sun is null);
        controls?.SetActive(sun is not null);
        if (sun is not null)
        {
            picker?.Color = sun.Color;
            slider.SetSilently(sun.Intensity);
            sliderValueText.Text = sun.Intensity.ToString("F1");
            previewColorImage.Color = picker?.Color ?? sun.Color;
        }
        if (started)
            return;
        started = true;
        UpdLight();
        // White stands in when the map has no sun at the first opening.
        resetColor = curActiveDirLight?.Color ?? Color.White;
        slider.Changed += OnLightIntensitySliderChanged;
        picker?.Changed += OnColorChanged;
    }

    protected override void OnDisable() => picker?.Object.SetActive(false);

    protected override void OnDestroy() => picker?.Changed -= OnColorChanged;

    public void OnLightIntensitySliderChanged(float value)
    {
        sliderValueText.Text = value.ToString("F1");
        // The light was found earlier and may have been destroyed since, hence the check.
        curActiveDirLight.OrNull()?.Intensity = value;
    }

    public void OnColorChanged(Color color)
    {
        previewColorImage.Color = color;
        // Finds the sun again first, so the colour reaches the light that is active now even if
        // the sky changed while the panel was open.
        UpdLight();
        curActiveDirLight?.Color = color;
    }

    public void OnColorPickUpClick()
    {
        if (picker is null)
            return;
        picker.Object.SetActive(!picker.Object.ActiveSelf);
        previewColorImage.Color = picker.Color;
    }

    public void OnResetColorClick()
    {
        picker?.Color = resetColor;
        curActiveDirLight.OrNull()?.Color = resetColor;
    }
}
