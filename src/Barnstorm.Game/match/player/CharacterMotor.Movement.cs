/*
 * Moves a character on foot, in a jump and in jet flight. UpdateVerticalSpeed, the jump routine
 * and JumpOnPlatform all write vertVelocity, and Move applies it together with the walk along
 * moveNormalDir. Jet flight suspends gravity; its start and stop take effect locally at once and
 * are then sent to the other clients.
 */
namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    private const float LoudLandingAirTime = 0.5f;
    private const float RestingFallSpeed = -1;
    private const int JumpGraceFrames = 10;
    private const float FlutterAirTime = 0.2f;

    /// <summary>The joystick: x sideways, y forward. On a remote copy, how far it last moved.</summary>
    public Vector2 moveNormalDir;
    public float vertVelocity;
    public float Gravity = 20;
    public float SpeedValue = 5.5f;
    public float JumpSpeed = 7;
    public float MAX_NEGATIVE_SPEED_VALUE = 12;
    public float currentSpeed;
    public float timeInAir;
    public bool isJetFlying;
    public Vector3 TargetAndLookPoint;

    public bool isInAir => !IsGrounded();

    /// <summary>Whether it looks airborne. A remote copy has no ground test and goes by its climb.</summary>
    public bool IsFluttering => !isInCar && (isJetFlying || (View.IsMine ? timeInAir > FlutterAirTime : isReplayedInAir));

    public bool IsGrounded() => characterController.IsGrounded;

    public bool CanJump() => IsGrounded();

    public void Jump() => StartRoutine(JumpOnceGrounded());

    public void JumpOnPlatform(float speed) => vertVelocity = speed;

    public void SetTargetAndLookPoint(Vector3 point, bool inSniperMode, bool forceUpdate)
    {
        TargetAndLookPoint = point;
        // The point is stored in any case, but a character that stands still without shooting or
        // aiming keeps its heading unless the update is forced.
        if (characterController.Velocity != Vector3.Zero || isNowShooting || inSniperMode || forceUpdate)
            RotateToTargetPoint();
    }

    /// <summary>
    /// Looking at a point on its own height turns the body sideways without tilting it.
    /// </summary>
    public void RotateToTargetPoint() => Object.LookAt(TargetAndLookPoint with { Y = Object.Position.Y });

    public void OnStartJetFlying()
    {
        OnStartJetFlyingRPC();
        View.Send(nameof(OnStartJetFlyingRPC), To.Others);
    }

    public void OnStopJetFlying()
    {
        OnStopJetFlyingRPC();
        View.Send(nameof(OnStopJetFlyingRPC), To.Others);
    }

    [Rpc(From.Owner)]
    public void OnStartJetFlyingRPC()
    {
        isJetFlying = true;
        myJetPack.StartEngine();
    }

    [Rpc(From.Owner)]
    public void OnStopJetFlyingRPC()
    {
        isJetFlying = false;
        myJetPack.StopEngine();
    }

    private void UpdateVerticalSpeed()
    {
        if (IsGrounded())
        {
            // Reads the air time before it is reset below, so short hops land silently.
            if (timeInAir > LoudLandingAirTime)
                footstepsAudio.PlayOnce(bonusSounds.grounded);
            timeInAir = 0;
            // Only a fall faster than 1 is cleared, so a fresh jump speed survives while the
            // ground is still reported. With Gravity 20 and frames of 0.02 s, the speed at rest
            // runs -0.4, -0.8, -1.2 and back to -0.4.
            if (vertVelocity < RestingFallSpeed && !isJetFlying)
                vertVelocity = 0;
        }
        else
        {
            timeInAir += Time.Delta;
        }
        // With the default values, a fall from rest reaches the limit of -12 after 0.6 s.
        if (!isJetFlying)
            vertVelocity = Math.Max(vertVelocity - Gravity * Time.Delta, -MAX_NEGATIVE_SPEED_VALUE);
    }

    private void Move()
    {
        if (!IsAlive || isInCar)
            return;
        var walk = Object.DirectionToWorld(new(moveNormalDir.X, 0, moveNormalDir.Y)) * currentSpeed;
        // Y is replaced after the walk was multiplied by currentSpeed, so walking speed does not
        // scale the climb or fall.
        characterController.Move(walk with { Y = vertVelocity } * Time.Delta);
    }

    /// <summary>A jump pressed just before landing still happens.</summary>
    private IEnumerator<Wait> JumpOnceGrounded()
    {
        for (int frame = 0; frame < JumpGraceFrames; frame++)
        {
            // Tested once per frame for up to ten frames; after that the jump is dropped.
            if (CanJump())
            {
                vertVelocity = JumpSpeed;
                footstepsAudio.PlayOnce(bonusSounds.jump);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
