/*
 * Binds sliders, colour pickers and a mode dropdown to one water object. The first showing copies
 * the water's values into the controls and subscribes the handlers, so the listener has to be set
 * before it. From then on an edit updates the panel, changes the local water at once and restarts
 * one shared timer, whose expiry asks the water to sync its parameters.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>The water panel. Edits show at once here and reach the others half a second after the last one.</summary>
public sealed class WaterPlane0PropsWidget : Component
{
    public const float SyncDelay = 0.5f;

    public WaterPlane0ContextMenuManager? waterPlane0ContextMenuManager;
    public ColorPicker simpleWaterColor = null!;
    public ColorPicker refractionColor = null!;
    public Image simpleWaterColorColorImage = null!;
    public Image refractionColorImage = null!;
    public Dropdown waterModeDropDown = null!;
    public int curWaterMode;
    public Slider waveScaleSlider = null!;
    public Slider reflectionDistortSlider = null!;
    public Slider refractionDistortSlider = null!;
    public Slider waveSpeedXSlider = null!;
    public Slider waveSpeedYSlider = null!;
    public Slider waveSpeedZSlider = null!;
    public Slider waveSpeedWSlider = null!;
    public Label waveScaleValue = null!;
    public Label reflectionDistortValue = null!;
    public Label refractionDistortValue = null!;
    public Label waveSpeedXValue = null!;
    public Label waveSpeedYValue = null!;
    public Label waveSpeedZValue = null!;
    public Label waveSpeedWValue = null!;
    public SceneObject simpleColorRow = null!;
    public SceneObject refractionColorRow = null!;
    public SceneObject reflectionDistortRow = null!;
    public SceneObject refractionDistortRow = null!;

    private bool loaded;

    /// <summary>
    /// Handlers look this up at each edit instead of capturing the water at load, so an edit goes
    /// to whichever listener is set at that moment, and nowhere when there is none.
    /// </summary>
    private WaterPlane0ContextMenuManager? Water => waterPlane0ContextMenuManager.OrNull();

    public void SetListener(WaterPlane0ContextMenuManager listener) => waterPlane0ContextMenuManager = listener;

    /// <summary>Shows the panel; the first showing loads the controls from the water it was opened for.</summary>
    public void ShowPanel(bool show)
    {
        Object.SetActive(show);
        if (!show)
            return;
        if (!loaded)
            Load();
        // Both pickers start closed at each showing, so one left open when the panel was hidden
        // does not reappear with it.
        simpleWaterColor.Object.SetActive(false);
        refractionColor.Object.SetActive(false);
    }

    public void OnCloseBtn() => ShowPanel(false);

    private void Load()
    {
        // Never reset, so a reopened panel does not subscribe its handlers a second time, which
        // would apply each edit twice.
        loaded = true;
        if (Water is not { } water)
            return;
        simpleWaterColorColorImage.Color = water.GetCurrentSimpleWaterColor();
        refractionColorImage.Color = water.GetCurrentRefractionWaterColor();
        // Read before the hooks, since hooking a slider already writes its value back to the
        // water.
        var speed = water.GetCurrentWaveSpeed();
        Hook(waveScaleSlider, waveScaleValue, water.GetCurrentWaveScale(), value => Water?.UpdateWaveScale(value));
        Hook(
            reflectionDistortSlider,
            reflectionDistortValue,
            water.GetCurrentReflectionDistort(),
            value => Water?.UpdateReflectionDistort(value)
        );
        Hook(
            refractionDistortSlider,
            refractionDistortValue,
            water.GetCurrentRefractionDistort(),
            value => Water?.UpdateRefractionDistort(value)
        );
        Hook(waveSpeedXSlider, waveSpeedXValue, speed.X, value => Water?.UpdateWaveSpeedX(value));
        Hook(waveSpeedYSlider, waveSpeedYValue, speed.Y, value => Water?.UpdateWaveSpeedY(value));
        Hook(waveSpeedZSlider, waveSpeedZValue, speed.Z, value => Water?.UpdateWaveSpeedZ(value));
        Hook(waveSpeedWSlider, waveSpeedWValue, speed.W, value => Water?.UpdateWaveSpeedW(value));
        simpleWaterColor.Changed += OnSimpleWaterChangeColor;
        refractionColor.Changed += OnRefractionWaterChangeColor;
        waterModeDropDown.SetSilently(water.GetCurWaterMode());
        // Subscribed after the dropdown is set, so loading does not count as a mode change. The
        // mode field and the rows are therefore brought up to date by hand below.
        waterModeDropDown.Changed += _ => WaterModeDropdownValueChanged(waterModeDropDown);
        curWaterMode = waterModeDropDown.Value;
        UpdateRowsVisibility();
    }

    /// <summary>Hooks a slider, then sets it, which applies the value and starts the delayed sync.</summary>
    private void Hook(Slider slider, Label value, float current, Action<float> apply)
    {
        slider.Changed += changed =>
        {
            value.Text = changed.ToString("F2", CultureInfo.InvariantCulture);
            apply(changed);
            CallToSyncParams();
        };
        slider.Value = current;
        // Read back from the slider, so the label is filled even if the assignment raised no
        // change, and shows the value that the slider kept: 0.5 appears as 0.50.
        value.Text = slider.Value.ToString("F2", CultureInfo.InvariantCulture);
    }

    public void OnSimpleWaterColorPickUpClick() => Toggle(simpleWaterColor, refractionColor, Water?.GetCurrentSimpleWaterColor());

    public void OnRefractionWaterColorPickUpClick() =>
        Toggle(refractionColor, simpleWaterColor, Water?.GetCurrentRefractionWaterColor());

    /// <summary>
    /// Flips one picker and closes the other, so a second click on the same colour hides its picker
    /// again. Without a water the picker keeps the colour it had.
    /// </summary>
    private static void Toggle(ColorPicker picker, ColorPicker other, Color? current)
    {
        picker.Object.SetActive(!picker.Object.ActiveSelf);
        if (current is { } color)
            picker.Color = color;
        other.Object.SetActive(false);
    }

    public void OnSimpleWaterChangeColor(Color color)
    {
        simpleWaterColorColorImage.Color = color;
        Water?.UpdateSimpleWaterColor(color);
        CallToSyncParams();
    }

    public void OnRefractionWaterChangeColor(Color color)
    {
        refractionColorImage.Color = color;
        Water?.UpdateRefractionWaterColor(color);
        CallToSyncParams();
    }

    public void WaterModeDropdownValueChanged(Dropdown dropdown)
    {
        curWaterMode = dropdown.Value;
        Water?.UpdateWaterMode(curWaterMode);
        // An open picker may belong to a row that the new mode hides, so both close.
        simpleWaterColor.Object.SetActive(false);
        refractionColor.Object.SetActive(false);
        UpdateRowsVisibility();
        CallToSyncParams();
    }

    public void UpdateRowsVisibility()
    {
        // Of these four rows, mode 0 shows the simple colour alone; any other value, such as 2,
        // shows the refraction colour and both distortions instead.
        simpleColorRow.SetActive(curWaterMode == 0);
        refractionColorRow.SetActive(curWaterMode != 0);
        reflectionDistortRow.SetActive(curWaterMode != 0);
        refractionDistortRow.SetActive(curWaterMode != 0);
    }

    /// <summary>A burst of edits sends one message, half a second after the last.</summary>
    public void CallToSyncParams()
    {
        // Dropping the pending call restarts the wait: edits at 0 s and 0.3 s give one sync at 0.8
        // s, not a first one at 0.5 s.
        CancelCall(CallToSyncParamsInvoke);
        CallLater(CallToSyncParamsInvoke, SyncDelay);
    }

    public void CallToSyncParamsInvoke() => Water?.SyncParams2();
}
