/*
 * Starts the rotor when a driver's sit call arrives and stops it on the leave call itself, without
 * waiting for the car's roll-out to end.
 */
namespace Barnstorm.Game;

/// <summary>A car with a propeller, which spins while somebody drives.</summary>
public sealed class PlaneCarController : CarController
{
    public RotateObjest rotor = null!;

    protected override void OnStart()
    {
        rotor.Stop();
        base.OnStart();
    }

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        rotor.StartRotating();
    }

    public override void OnPlayerLeaveMeRPC()
    {
        base.OnPlayerLeaveMeRPC();
        rotor.Stop();
    }
}
