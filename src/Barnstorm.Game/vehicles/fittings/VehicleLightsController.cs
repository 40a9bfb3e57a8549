namespace Barnstorm.Game;

/// <summary>Switches a vehicle's lights for everybody, and off again soon after its driver leaves.</summary>
public sealed class VehicleLightsController : NetworkComponent
{
    private const float LingerSeconds = 3;

    /// <summary>The lowest tier of device whose driver may switch them.</summary>
    public DevicePower enableStartsLevelInc = DevicePower.Strong;
    public List<Light?> lights = [];

    /// <summary>The state last asked for on this client.</summary>
    public bool isOn;

    public void SetLights(SceneObject container) =>
        lights = [container.Find("SpotLight")?.Get<Light>(), container.Find("PointLight")?.Get<Light>()];

    public void TurnLights() => Ask(!isOn);

    public void ForceTurnOff() => Ask(false);

    public void OnPlayerEnterVehicle() => CancelCall(ForceTurnOff);

    public void OnPlayerLeaveVehicle() => CallLater(ForceTurnOff, LingerSeconds);

    [Rpc(From.Anyone)]
    public void TurnLightsR(bool on)
    {
        foreach (var light in lights)
        {
            light.OrNull()?.Object.SetActive(on);
            light.OrNull()?.Enabled = on;
        }
    }

    private void Ask(bool on)
    {
        isOn = on;
        if (Device.DevicePower >= enableStartsLevelInc)
            View.Send(nameof(TurnLightsR), To.All, on);
    }
}
