namespace Barnstorm.Game;

/// <summary>Our tank's joystick and fire button. The joystick points in world directions, mirrored for team B, whose camera looks the other way.</summary>
public sealed class TanksInputController : Component, IJoystickListener
{
    public JoystickController joystickController = null!;
    public TankIoController? myTank;

    public void SetDelta(Vector2 delta)
    {
        if (TanksLobbyManager.lockControls)
            delta = Vector2.Zero;
        if (myTank.OrNull() is { Alive: true } tank)
            tank.SetJoystickData(tank.GetTeamID() == TeamID.TeamB ? -delta : delta);
    }

    public void ShootBtnDown() => myTank.OrNull()?.StartShoot(0);

    public void ShootBtnUp() => myTank.OrNull()?.StopShooting();

    protected override void OnWake() => joystickController.myInputListener = this;

    protected override void OnStart() => StartRoutine(FindMyTank());

    private static Vehicle? OurVehicle => GameController.instance.OrNull()?.OurPlayer.OrNull()?.myCar.OrNull() as Vehicle;

    private IEnumerator<Wait> FindMyTank()
    {
        while (OurVehicle is null)
            yield return Wait.Frame;
        myTank = OurVehicle.Get<TankIoController>();
    }
}
