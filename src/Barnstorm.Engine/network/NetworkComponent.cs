namespace Barnstorm.Engine;

/// <summary>A component that works through the <see cref="NetworkView"/> on its object or above it.</summary>
public abstract class NetworkComponent : Component
{
    /// <summary>The nearest view, found on first use.</summary>
    public NetworkView View =>
        field ??= Object.GetInParents<NetworkView>() ?? throw new InvalidOperationException($"{this} has no network view.");
}
