/*
 * Edits two things: the sky material given to SetCurrentSkyboxMat, and the rotation of the arena's
 * sun through a SunRotationControl. Start hooks up the controls and finds the sun once, whether
 * OnEnable or Show gets there first. SetCurrentSkyboxMat then loads a material's values into the
 * controls and hides the rows it has no use for. From there each control's handler writes its
 * value straight to currentSkyboxMat or to the sun, and updates the text or preview beside it.
 */
namespace Barnstorm.Game;

/// <summary>Tunes the chosen preset's sky material and turns the sun. Its edits stay with the preset for the run and are not saved.</summary>
public sealed class SkyboxProceduralWidget : Component
{
    public Slider exposureSlider = null!;
    public Label exposureText = null!;
    public Slider atmosphereThicknessSlider = null!;
    public Label atmosphereThicknessText = null!;
    public Slider sunSizeSlider = null!;
    public Label sunSizeText = null!;
    public Slider sunSizeConvergenceSlider = null!;
    public Label sunSizeConvergenceText = null!;
    public Slider sunRotationSpeedSlider = null!;
    public Label sunRotationSpeedText = null!;
    public Slider sunRotationXSlider = null!;
    public Label sunRotationXText = null!;
    public Slider sunRotationYSlider = null!;
    public Label sunRotationYText = null!;
    public ColorPicker skyTintPicker = null!;
    public Image skyTintPickerpreviweImg = null!;
    public ColorPicker groundColorPicker = null!;
    public Image groundColorPickerpreviweImg = null!;
    public SceneObject skyTintRow = null!;
    public SceneObject groundColorRow = null!;

    /// <summary>Shown in the editor's place while it is hidden.</summary>
    public SceneObject? emptyHint;

    /// <summary>
    /// Null until a preset is chosen; until then the sky handlers change only their text or
    /// preview.
    /// </summary>
    public Material? currentSkyboxMat;
    public Light? dirLight;
    public SunRotationControl? sunRotationControl;
    /// <summary>
    /// The tint the material had when it was last loaded here. Edits stay in the material, so
    /// choosing the preset again makes the edited tint the one that reset returns to.
    /// </summary>
    public Color defSkyTintColor;
    public Color defGroundColor;

    private bool started;

    protected override void OnEnable() => Start();

    private void Start()
    {
        // Show and OnEnable can both lead here, and a second pass would subscribe each handler
        // twice.
        if (started)
            return;
        started = true;
        exposureSlider.Changed += OnExposureSliderChanged;
        atmosphereThicknessSlider.Changed += OnAtmosphereThicknessSliderChanged;
        sunSizeSlider.Changed += OnSunSizeSliderChanged;
        sunSizeConvergenceSlider.Changed += OnSunSizeConvergenceSliderChanged;
        sunRotationSpeedSlider.Changed += OnSunRotationSpeedSliderChanged;
        sunRotationXSlider.Changed += OnSunRotationXSliderChanged;
        sunRotationYSlider.Changed += OnSunRotationYSliderChanged;
        skyTintPicker.Changed += OnSkyTintColorChanged;
        groundColorPicker.Changed += OnGroundColorChanged;

        // Without a sun the sky controls still work, but the rotation handlers have no control to
        // drive. The sun is not looked for again, as started is already set.
        dirLight = ArenaScript.instance.OrNull()?.SunLight();
        if (dirLight is null)
            return;
        // A control already on the sun is reused, since two of them would each turn it every
        // frame.
        sunRotationControl = dirLight.Get<SunRotationControl>() ?? dirLight.Object.Add<SunRotationControl>();
        // Angles come as 0 to 360; the sliders run either side of 0.
        var angles = dirLight.Object.LocalEuler;
        angles = new(Signed(angles.X), Signed(angles.Y), 0);
        // Set silently, so that reading the sun's angles does not write them back to it. The
        // handlers do not run, which is why the texts are filled in here.
        sunRotationXSlider.SetSilently(angles.X);
        sunRotationYSlider.SetSilently(angles.Y);
        sunRotationXText.Text = F2(angles.X);
        sunRotationYText.Text = F2(angles.Y);
    }

    protected override void OnDestroy()
    {
        skyTintPicker.Changed -= OnSkyTintColorChanged;
        groundColorPicker.Changed -= OnGroundColorChanged;
    }

    public void Show(bool show)
    {
        Object.SetActive(show);
        emptyHint?.SetActive(!show);
        // Covers the case where activating this object does not enable it, such as under a hidden
        // parent. If OnEnable has already run, the started flag makes this call do nothing.
        if (show)
            Start();
    }

    public void SetCurrentSkyboxMat(Material? mat)
    {
        if (mat is null)
        {
            Show(false);
            sunRotationSpeedText.Text = F2(sunRotationSpeedSlider.Value);
            return;
        }
        Show(true);
        // Assigned before the pickers are loaded below: their Changed handlers write to this
        // field, and would otherwise put this preset's colours into the previous material.
        currentSkyboxMat = mat;

        var exposed = mat.Has(Skies.Exposure);
        // The parent is the whole row, so the caption and value go with the slider.
        exposureSlider.Object.Parent!.SetActive(exposed);
        if (exposed)
            exposureSlider.SetSilently(mat.GetFloat(Skies.Exposure));

        // This one property decides for the whole procedural group. A material that has it must
        // also have sun size, convergence, sky tint and ground colour, because they are read below
        // without a check.
        var procedural = mat.Has(Skies.AtmosphereThickness);
        foreach (var row in new[] { atmosphereThicknessSlider, sunSizeSlider, sunSizeConvergenceSlider })
            row.Object.Parent!.SetActive(procedural);
        skyTintRow.SetActive(procedural);
        groundColorRow.SetActive(procedural);
        if (procedural)
        {
            atmosphereThicknessSlider.SetSilently(mat.GetFloat(Skies.AtmosphereThickness));
            sunSizeSlider.SetSilently(mat.GetFloat(Skies.SunSize));
            sunSizeConvergenceSlider.SetSilently(mat.GetFloat(Skies.SunSizeConvergence));
            defSkyTintColor = mat.GetColor(Skies.SkyTint);
            defGroundColor = mat.GetColor(Skies.GroundColor);
            skyTintPickerpreviweImg.Color = defSkyTintColor;
            groundColorPickerpreviweImg.Color = defGroundColor;
            skyTintPicker.Color = defSkyTintColor;
            groundColorPicker.Color = defGroundColor;
        }

        // Silent setting skips the handlers that normally write these texts. Rows that are hidden
        // keep their sliders' earlier values.
        atmosphereThicknessText.Text = F2(atmosphereThicknessSlider.Value);
        sunSizeText.Text = F2(sunSizeSlider.Value);
        exposureText.Text = F2(exposureSlider.Value);
        sunSizeConvergenceText.Text = F2(sunSizeConvergenceSlider.Value);
        sunRotationSpeedText.Text = F2(sunRotationSpeedSlider.Value);
    }

    public void OnExposureSliderChanged(float value) => SetFloat(exposureText, Skies.Exposure, value);

    public void OnAtmosphereThicknessSliderChanged(float value) =>
        SetFloat(atmosphereThicknessText, Skies.AtmosphereThickness, value);

    public void OnSunSizeSliderChanged(float value) => SetFloat(sunSizeText, Skies.SunSize, value);

    public void OnSunSizeConvergenceSliderChanged(float value) =>
        SetFloat(sunSizeConvergenceText, Skies.SunSizeConvergence, value);

    public void OnSunRotationSpeedSliderChanged(float value)
    {
        sunRotationSpeedText.Text = F2(value);
        // Goes to the sun and not to the material, so it carries on when another preset is chosen.
        // The unit is degrees per frame, and 0 leaves the sun still.
        sunRotationControl.OrNull()?.rotSpeed = value;
    }

    public void OnSunRotationXSliderChanged(float value)
    {
        sunRotationXText.Text = F2(value);
        sunRotationControl.OrNull()?.SetRotationX(value);
    }

    public void OnSunRotationYSliderChanged(float value)
    {
        sunRotationYText.Text = F2(value);
        sunRotationControl.OrNull()?.SetRotationY(value);
    }

    /// <summary>
    /// The preview follows the colour even when there is no material to write to.
    /// </summary>
    public void OnSkyTintColorChanged(Color color)
    {
        currentSkyboxMat?.Set(Skies.SkyTint, color);
        skyTintPickerpreviweImg.Color = color;
    }

    public void OnGroundColorChanged(Color color)
    {
        currentSkyboxMat?.Set(Skies.GroundColor, color);
        groundColorPickerpreviweImg.Color = color;
    }

    public void OnSkyTintColorPickUpClick() => PickUp(skyTintPicker, groundColorPicker, skyTintPickerpreviweImg, Skies.SkyTint);

    public void OnGroundColorPickUpClick() =>
        PickUp(groundColorPicker, skyTintPicker, groundColorPickerpreviweImg, Skies.GroundColor);

    public void OnSkyTintColorReset()
    {
        skyTintPickerpreviweImg.Color = defSkyTintColor;
        // The material is not written here; that is left to the picker's Changed handler.
        skyTintPicker.Color = defSkyTintColor;
    }

    public void OnGroundColorReset()
    {
        groundColorPickerpreviweImg.Color = defGroundColor;
        groundColorPicker.Color = defGroundColor;
    }

    /// <summary>
    /// Toggles one picker and closes the other, so the two are not open together. The colour is
    /// read from the material, so an opened picker starts from what the sky shows now.
    /// </summary>
    private void PickUp(ColorPicker picker, ColorPicker other, Image preview, string property)
    {
        if (currentSkyboxMat is not { } mat)
            return;
        other.Object.SetActive(false);
        picker.Object.SetActive(!picker.Object.ActiveSelf);
        var color = mat.GetColor(property);
        preview.Color = color;
        picker.Color = color;
    }

    /// <summary>
    /// Shared by the sky sliders; property must be the one the label belongs to, as nothing here
    /// checks the pair.
    /// </summary>
    private void SetFloat(Label text, string property, float value)
    {
        text.Text = F2(value);
        currentSkyboxMat?.Set(property, value);
    }

    /// <summary>
    /// Maps 0 to 360 onto the range from just above -180 up to 180: 350 gives -10, 181 gives -179,
    /// and 180 stays 180.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>
    /// Uses the current culture, so 0.5 may read 0.50 or 0,50.
    /// </summary>
    private static string F2(float value) => value.ToString("F2");
}
