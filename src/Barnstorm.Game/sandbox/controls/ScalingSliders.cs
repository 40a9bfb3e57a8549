/*
 * Fills three sliders and their labels from the held prop's scale when the panel is enabled, and
 * sends each slider's moves back through the manager. The manager and the prop are looked up anew
 * on each call, so no reference goes stale between props. Without a held prop, both directions do
 * nothing.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>The panel that stretches the held prop along each of its axes.</summary>
public sealed class ScalingSliders : Component
{
    public Slider sliderX = null!,
        sliderY = null!,
        sliderZ = null!;
    public Label scaleXval = null!,
        scaleYval = null!,
        scaleZval = null!;

    private static PlayerInventaryManager? Manager =>
        GameController.instance.OrNull()?.OurPlayer.OrNull()?.playerInventaryManager;

    /// <summary>
    /// A call while the panel is open closes it.
    /// </summary>
    public void Show() => Object.SetActive(!Object.ActiveSelf);

    protected override void OnEnable()
    {
        if (Manager?.currentItemObject.OrNull() is not { } prop)
            return;
        (Slider, Label)[] rows = [(sliderX, scaleXval), (sliderY, scaleYval), (sliderZ, scaleZval)];
        foreach (var (axis, (slider, label)) in rows.Index())
        {
            var scale = prop.Object.LocalScale[axis];
            // The range comes before the value, since the maximum differs from prop to prop.
            slider.SetRange(slider.Min, prop.MAX_SCALE);
            slider.SetSilently(scale);
            ShowValue(label, scale);
        }
    }

    public void OnSliderX(float value) => Stretch(axis: 0, value, scaleXval);

    public void OnSliderY(float value) => Stretch(axis: 1, value, scaleYval);

    public void OnSliderZ(float value) => Stretch(axis: 2, value, scaleZval);

    private static void Stretch(int axis, float value, Label label)
    {
        if (Manager?.currentItemObject.OrNull() is not { } prop)
            return;
        ShowValue(label, value);
        // The other two axes keep their scale: (1, 2, 1) with Y slid to 1.5 becomes (1, 1.5, 1).
        Manager.UpdateScale(prop.Object.LocalScale.WithElement(axis, value));
    }

    private static void ShowValue(Label label, float value) => label.Text = value.ToString("F2", CultureInfo.InvariantCulture);
}
