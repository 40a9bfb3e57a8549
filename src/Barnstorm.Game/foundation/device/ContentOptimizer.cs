namespace Barnstorm.Game;

/// <summary>Takes the shadows off its object on a weak device, and may keep the object for weak or for stronger devices alone.</summary>
public sealed class ContentOptimizer : Component
{
    public bool DestroyIfWeakDevice;
    public bool DestroyIfStrongDevice;

    protected override void OnStart()
    {
        if (Device.IsWeakDevice ? DestroyIfWeakDevice : DestroyIfStrongDevice)
            Object.Destroy();
        if (!Device.IsWeakDevice)
            return;
        foreach (var renderer in Object.GetAllInChildren<Renderer>())
            renderer.CastsShadows = renderer.ReceivesShadows = false;
    }
}
