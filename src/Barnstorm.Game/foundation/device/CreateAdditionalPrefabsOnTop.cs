namespace Barnstorm.Game;

/// <summary>Adds decoration to a scene from a tier up.</summary>
public sealed class CreateAdditionalPrefabsOnTop : Component
{
    public DevicePower upperPowerBorderInclusive;
    public List<Template?> prefabs = [];

    protected override void OnWake()
    {
        if (Device.DevicePower < upperPowerBorderInclusive)
            return;
        foreach (var prefab in prefabs)
            prefab?.Instantiate(Vector3.Zero, Quaternion.Identity);
    }
}
