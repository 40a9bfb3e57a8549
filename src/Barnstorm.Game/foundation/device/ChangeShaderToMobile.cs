namespace Barnstorm.Game;

/// <summary>Gives its renderers a cheap material up to a tier, and their own above it.</summary>
public sealed class ChangeShaderToMobile : DevicePowerListener
{
    public List<Renderer?> renderers = [];
    public Material weakDeviceMaterial = null!;
    public DevicePower topBorderInclusive;

    private Material? topDeviceMaterial;

    protected override void OnWake()
    {
        topDeviceMaterial = renderers.LastOrDefault(renderer => renderer.Exists())?.Material;
        base.OnWake();
    }

    protected override void Apply(DevicePower tier)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.OrNull() is { Material: not null } shown)
                shown.Material = tier > topBorderInclusive ? topDeviceMaterial! : weakDeviceMaterial;
        }
    }
}
