namespace Barnstorm.Game;

/// <summary>Shows a hold as the fill of an image.</summary>
public sealed class LongBtnTapRadialImage : Component, ILongBtnTapUIUpdater
{
    public Image img = null!;

    public void SetValue(float progress) => img.FillAmount = progress;

    protected override void OnWake() => SetValue(0);
}
