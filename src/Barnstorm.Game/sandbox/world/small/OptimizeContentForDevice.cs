namespace Barnstorm.Game;

/// <summary>Hides the heavy renderers it lists as soon as it wakes, whatever the device.</summary>
public sealed class OptimizeContentForDevice : Component
{
    public List<Renderer?> hideOnWeakDeviceList = [];

    protected override void OnWake()
    {
        foreach (var renderer in hideOnWeakDeviceList)
            renderer.OrNull()?.Object.SetActive(false);
    }
}
