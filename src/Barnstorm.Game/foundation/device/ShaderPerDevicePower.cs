/*
 * Swaps the material of the listed renderers once, at wake, if the tier reaches the border; a tier
 * forced later changes nothing here. Renderers that are gone or have no material are skipped.
 */
namespace Barnstorm.Game;

/// <summary>Gives its renderers a richer material from a tier up.</summary>
public sealed class ShaderPerDevicePower : Component
{
    public List<Renderer?> renderers = [];
    public Material topDeviceShader = null!;
    public DevicePower topBorderInclusive;

    protected override void OnWake()
    {
        if (Device.DevicePower < topBorderInclusive)
            return;
        foreach (var renderer in renderers)
        {
            if (renderer.OrNull() is { Material: not null } shown)
                shown.Material = topDeviceShader;
        }
    }
}
