namespace Barnstorm.Game;

/// <summary>A quality switch that acts when it wakes and again whenever the tier is forced.</summary>
public abstract class DevicePowerListener : Component
{
    protected override void OnWake()
    {
        Device.DevicePowerChanged += Apply;
        Apply(Device.DevicePower);
    }

    protected override void OnDestroy() => Device.DevicePowerChanged -= Apply;

    protected abstract void Apply(DevicePower tier);
}
