namespace Barnstorm.Game;

/// <summary>The simulation of a car or trailer, which is switched on and off as a whole.</summary>
public sealed class CarPhysics : WheeledVehicle
{
    public FlipControl? FlipControl => field ??= Get<FlipControl>();

    /// <summary>Switches the simulation itself, and every part that it has.</summary>
    public void Simulate(bool enable)
    {
        FlipControl?.Enable(enable);
        Enabled = enable;
        ReadOnlySpan<Component?> parts =
        [
            VehicleAssist,
            TireScreech,
            VehicleBalance,
            GasMotor,
            SteeringControl,
            GearboxTransmission,
            .. SuspensionParts,
        ];
        foreach (var part in parts)
            part?.Enabled = enable;
    }

    /// <summary>Switches what sits on each wheel point: a suspension with its wheel and tyre marks, or a hover pad.</summary>
    public static void SwitchWheels(SceneObject[] points, bool enable)
    {
        foreach (var point in points)
        {
            point.Get<Support>()?.Enabled = enable;
            if (point.Get<Suspension>()?.Wheel is not { } wheel)
                continue;
            wheel.Enabled = enable;
            wheel.TireMarkCreate?.Enabled = enable;
        }
    }

    /// <summary>Lets the body fall and be pushed, or holds it where its object is.</summary>
    public void Release(bool isFree) => (Body.IsKinematic, Body.UseGravity) = (!isFree, isFree);
}
