namespace Barnstorm.Game;

/// <summary>A flyer that flaps with its engine setting, stands upright when nobody rides it, and does not explode.</summary>
public sealed class BirdPlaneController : PlaneController
{
    public const string SpeedParameter = "Speed";

    /// <summary>What a remote copy flaps at while ridden, since the engine setting does not travel.</summary>
    private const float CruisingLift = 0.8f;

    public override void SetAccel(float value)
    {
        base.SetAccel(value);
        animator?.Set(SpeedParameter, value);
    }

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        StandUp();
        if (!IsMine)
            animator?.Set(SpeedParameter, CruisingLift);
    }

    public override void OnPlayerLeaveMe(CharacterMotor player)
    {
        base.OnPlayerLeaveMe(player);
        StandUp();
    }

    public override void CreateCrashFX() { }

    protected override IEnumerator<Wait> OnPlayerLeaveMeRPCrt()
    {
        animator?.Set(SpeedParameter, 0f);
        yield return Wait.For(base.OnPlayerLeaveMeRPCrt());
        if (!isBusyByPlayer)
            StandUp();
    }

    private void StandUp()
    {
        if (IsMine)
            Object.LocalEuler = new Vector3(0, Object.LocalEuler.Y, 0);
    }
}
