/*
 * Ties a slider to the field of view of CarOrPlayerSwitcher's camera: showing the widget loads the
 * camera's value, and moving the slider writes to the camera.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>The field of view of the scene camera.</summary>
public sealed class CameraFOVWidget : Component
{
    public Slider slider = null!;
    public Label sliderValueText = null!;

    /// <summary>
    /// Looked up on each use, so a replaced camera is followed; null while there is no switcher.
    /// </summary>
    private static Camera? SceneCamera => CarOrPlayerSwitcher.instance.OrNull()?.cam;

    protected override void OnStart() => slider.Changed += OnLightIntensitySliderChanged;

    protected override void OnEnable()
    {
        if (SceneCamera is not { } camera)
            return;
        slider.Value = camera.FieldOfView;
        sliderValueText.Text = camera.FieldOfView.ToString("F1", CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy() => slider.Changed -= OnLightIntensitySliderChanged;

    public void OnLightIntensitySliderChanged(float value)
    {
        sliderValueText.Text = value.ToString("F1", CultureInfo.InvariantCulture);
        SceneCamera?.FieldOfView = value;
    }
}
