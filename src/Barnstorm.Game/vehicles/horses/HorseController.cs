/*
 * Moves a mount and animates it. SetAccel and SetSteer store the input that Move applies on the
 * owner's client, while OnFrame compares positions on each client to choose between standing and
 * moving. Sitting, leaving and damage go through the base class, and the leave RPC also clears the
 * input.
 */
namespace Barnstorm.Game;

/// <summary>A mount. Its owner's client walks it like a character, and every client animates it from how far it moved.</summary>
public class HorseController : Vehicle
{
    /// <summary>The animator's parameter: 0 standing, 1 moving.</summary>
    public const string moveK = "moveK";

    private const float SpeedScale = 70,
        StandingSpeed = 0.03f;
    private const float DieFadeSeconds = 0.1f,
        WreckSeconds = 2.5f;

    public CharacterMover characterController = null!;
    public Animator animator = null!;
    public float accel,
        steer;
    public CarCamParams camFollowSettings = new();
    public float maxSpeed = 11;

    /// <summary>In degrees per frame.</summary>
    public float maxRotationSpeed = 2.1f;

    /// <summary>The square of the last frame's movement, scaled.</summary>
    public float currentSpeed;
    public Vector3 prevPos,
        v;

    protected override void OnWake() => WireGun();

    protected override void OnStart()
    {
        animator.Set(moveK, 0f);
        // Without this, a mount away from the origin would seem to move in its first frame.
        prevPos = Object.Position;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        v = Object.Position - prevPos;
        // A step of 0.02 gives 0.028 and counts as standing; one of 0.03 gives 0.063 and counts as
        // moving.
        currentSpeed = v.LengthSquared() * SpeedScale;
        prevPos = Object.Position;
        // The movement was measured above, so a step taken here shows in the animation one frame
        // later.
        if (IsMine && !IsHeld)
            Move();
        animator.Set(moveK, currentSpeed < StandingSpeed ? 0f : 1f);
    }

    public void SetAccel(float value) => accel = value;

    public void SetSteer(float value) => steer = value;

    public virtual void Move()
    {
        // Backing up reverses the turn: steer 1 gives 2.1 degrees going forward and -2.1 when
        // accel is negative.
        Object.Turn(0, steer * maxRotationSpeed * (accel < 0 ? -1 : 1), 0);
        characterController.Walk(Object.Forward * accel * maxSpeed);
    }

    public override void OnPlayerSitMe(CharacterMotor player) => AnnounceSitting(player);

    public override void OnPlayerLeaveMe(CharacterMotor player)
    {
        base.OnPlayerLeaveMe(player);
        AnnounceLeaving();
    }

    public override void OnPlayerLeaveMeRPC()
    {
        base.OnPlayerLeaveMeRPC();
        // Move does not ask for a rider, so input left here would go on being applied.
        accel = steer = 0;
    }

    public override void UpdateHp(short newVal)
    {
        base.UpdateHp(newVal);
        ShowDamage(WreckSeconds);
    }

    protected override void Wreck() => animator.FadeTo("Die", DieFadeSeconds);
}
