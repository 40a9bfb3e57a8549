/*
 * Forwards stick and lift buttons to the helicopter as they change, with 1 for up, -1 for down and
 * 0 on release; with no helicopter ridden, nothing is sent.
 */
namespace Barnstorm.Game;

/// <summary>The control panel of the helicopter.</summary>
public sealed class HeliInputController : AircraftPanel
{
    public HelicopterController? myHeli => Ridden.OrNull() as HelicopterController;

    public override void SetDelta(Vector2 delta)
    {
        base.SetDelta(delta);
        myHeli?.SetDelta(delta);
    }

    public void OnEngineUpBtnDown() => myHeli?.SetLiftForce(1);

    public void OnEngineUpBtnUp() => myHeli?.SetLiftForce(0);

    public void OnEngineDownBtnDown() => myHeli?.SetLiftForce(-1);

    public void OnEngineDownBtnUp() => myHeli?.SetLiftForce(0);
}
