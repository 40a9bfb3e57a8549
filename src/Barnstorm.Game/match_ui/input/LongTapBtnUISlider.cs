namespace Barnstorm.Game;

/// <summary>Shows a hold as the value of a slider.</summary>
public sealed class LongTapBtnUISlider : Component, ILongBtnTapUIUpdater
{
    public Slider slider = null!;

    public void SetValue(float progress) => slider.Value = progress;
}
