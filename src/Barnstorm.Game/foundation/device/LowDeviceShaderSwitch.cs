namespace Barnstorm.Game;

/// <summary>Gives its renderers a cheap material on a low tier, for good.</summary>
public sealed class LowDeviceShaderSwitch : DevicePowerListener
{
    public List<Renderer?> renderers = [];
    public Material lowDeviceMaterial = null!;
    public DevicePower lowDeviceTopBorder;

    protected override void Apply(DevicePower tier)
    {
        if (tier > lowDeviceTopBorder)
            return;
        foreach (var renderer in renderers)
            renderer.OrNull()?.Material = lowDeviceMaterial;
    }
}
