namespace Barnstorm.Game;

/// <summary>Forces the best quality, or gives the choice back to the device.</summary>
public sealed class DevicePowerWidget : Component
{
    /// <summary>Shown while the tier is the device's own.</summary>
    public SceneObject standardBtn = null!;

    /// <summary>Shown while the best tier is forced.</summary>
    public SceneObject topBtn = null!;

    protected override void OnStart()
    {
        standardBtn.SetActive(!Device.IsTopDevice);
        topBtn.SetActive(Device.IsTopDevice);
    }

    public void OnStandardBtnClick()
    {
        standardBtn.SetActive(false);
        topBtn.SetActive(true);
        Device.ForceChangeTo(DevicePower.Top);
    }

    public void OnTopBtnClick()
    {
        standardBtn.SetActive(true);
        topBtn.SetActive(false);
        Device.ForceChangeTo(DevicePower.NaN);
    }
}
