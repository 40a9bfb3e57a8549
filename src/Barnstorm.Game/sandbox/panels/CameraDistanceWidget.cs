using System.Globalization;

namespace Barnstorm.Game;

/// <summary>How far the scene camera sees, and whether the scene's solid surfaces take the cheaper shading.</summary>
public sealed class CameraDistanceWidget : Component
{
    /// <summary>Beyond this the slider means "as far as there is".</summary>
    public const float Farthest = 199;
    public const float Unlimited = 10000;

    public static readonly string EmissionColor = Material.EmissionName;

    public Slider slider = null!;
    public Label sliderValueText = null!;

    private static Camera? SceneCamera => CarOrPlayerSwitcher.instance.OrNull()?.cam;

    protected override void OnStart() => slider.Changed += OnLightIntensitySliderChanged;

    protected override void OnEnable()
    {
        if (SceneCamera is not { } camera)
            return;
        slider.Value = camera.FarClip;
        sliderValueText.Text = F1(slider.Value);
    }

    protected override void OnDestroy() => slider.Changed -= OnLightIntensitySliderChanged;

    public void OnLightIntensitySliderChanged(float value)
    {
        sliderValueText.Text = F1(value);
        SceneCamera?.FarClip = value > Farthest ? Unlimited : value;
    }

    /// <summary>Every solid surface of the scene that is lit fully is given its own copy with the cheaper shading.</summary>
    public void MobileShadersClick()
    {
        foreach (var renderer in Scenes.FindAll<MeshRenderer>())
            if (renderer.Material is { Shading: Shading.Lit, IsTransparent: false })
                renderer.OwnMaterial.Shading = Shading.Simple;
    }

    /// <summary>Every solid material with the cheaper shading goes back to the full one, without glow.</summary>
    public void StandardShadersClick()
    {
        var switched = new HashSet<Material>();
        foreach (var renderer in Scenes.FindAll<MeshRenderer>())
            if (renderer.Material is { Shading: Shading.Simple, IsTransparent: false } material && switched.Add(material))
            {
                material.Shading = Shading.Lit;
                material.Set(EmissionColor, Color.Black);
            }
    }

    private static string F1(float value) => value.ToString("F1", CultureInfo.InvariantCulture);
}
