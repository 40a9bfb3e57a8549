namespace Barnstorm.Game;

/// <summary>Shows its object only above a tier.</summary>
public sealed class HideOnLowDevice : DevicePowerListener
{
    public DevicePower lowDeviceTopBorder;

    protected override void Apply(DevicePower tier) => Object.SetActive(tier > lowDeviceTopBorder);
}
