/*
 * Flies the helicopter on its driver's client, and handles boarding, damage and the crash. The
 * controls set delta and liftForce; each physics step eases them into deltaX, deltaY and
 * liftForceLelp, and derives rotation and velocity from those. Boarding and leaving go out as
 * RPCs: sitting turns the physics on only where the player is local, and leaving runs Settle,
 * which drops the craft and then parks it upright. UpdateHp leads through ShowDamage to the fire
 * and, at zero, to Wreck.
 */
namespace Barnstorm.Game;

/// <summary>The helicopter: the stick turns and drives it, tilting it as it does, and two buttons make it climb and sink.</summary>
public class HelicopterController : Vehicle
{
    private const float Response = 4;
    private const float RecheckSeconds = 5,
        SettleSeconds = 6;
    private const float WreckSeconds = 2.7f;

    public SoundSource HelicopterSound = null!;
    public SceneObject heliBody = null!;
    public HeliCamSetings cameraSettings = new();
    public float horizSpeed = 5,
        vertSpeed = 5;

    /// <summary>In degrees per second.</summary>
    public float rotationSpeed = 100;
    public SceneObject camPivot = null!,
        camLookPoint = null!;

    /// <summary>The tilt at full stick, in degrees.</summary>
    public float forwardBodyRotation = 29,
        backwardBodyRotation = 15,
        sideRotationAngle = 29;

    /// <summary>The stick and the engine input, as the controls set them.</summary>
    public Vector2 delta;
    public float liftForce;

    /// <summary>The same, eased.</summary>
    public float deltaX,
        deltaY,
        liftForceLelp;
    public SceneObject FumePivot = null!;
    public SceneObject? Fire;

    private Routine? leaving;

    public Body rb => field ??= Get<Body>()!;

    protected override void OnStart()
    {
        base.OnStart();
        if (IsMine)
            CallLater(DisablePhysics, OwnershipGrace);
    }

    protected override void OnPhysicsStep()
    {
        HoldEmptyCopy(rb);
        // Without a driver the step must not write a velocity, or gravity could not pull down the
        // craft that Settle lets go.
        if (rb.IsKinematic || !myDriver.Exists())
            return;
        var ease = Time.Delta * Response;
        // With a step of 0.02 seconds, ease is 0.08, so each step closes 8% of the gap to the
        // input.
        liftForceLelp = Maths.Lerp(liftForceLelp, liftForce, ease);
        deltaX = Maths.Lerp(deltaX, delta.X, ease);
        deltaY = Maths.Lerp(deltaY, delta.Y, ease);

        Object.Turn(0, rotationSpeed * Time.Delta * deltaX, 0);
        var pitch = deltaY * (deltaY >= 0 ? forwardBodyRotation : backwardBodyRotation);
        Object.LocalEuler = new Vector3(pitch, Object.LocalEuler.Y, -deltaX * sideRotationAngle);
        rb.AngularVelocity = Vector3.Zero;
        // Forward is flattened so that the tilt adds no climb or sink; height follows
        // liftForceLelp alone.
        rb.Velocity = Object.Forward.Flat * deltaY * horizSpeed + Vector3.Up * liftForceLelp * vertSpeed;
    }

    public void SetDelta(Vector2 value) => delta = value;

    public void SetLiftForce(float value) => liftForce = value;

    public override void EnablePhysics(bool enable)
    {
        (rb.IsKinematic, rb.UseGravity) = (!enable, false);
        if (!IsMine)
            return;
        // Replaces a pending check, so that one is due, 5 seconds from now. DisablePhysics comes
        // back here when it switches off, so the owner of an empty helicopter keeps rechecking it.
        CancelCall(DisablePhysics);
        CallLater(DisablePhysics, RecheckSeconds);
    }

    public override void OnPlayerSitMe(CharacterMotor player) => AnnounceSitting(player);

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        if (IsMine)
            CancelCall(DisablePhysics);
        // The base call has set isBusyByPlayer, which keeps HoldEmptyCopy from switching the new
        // driver's body off while another client still owns the view.
        if (Network.FindView(playerViewId) is { } playerView)
            EnablePhysics(playerView.IsMine);
        HelicopterSound.Play();
    }

    public override void OnPlayerLeaveMe(CharacterMotor player)
    {
        base.OnPlayerLeaveMe(player);
        AnnounceLeaving();
    }

    public override void OnPlayerLeaveMeRPC()
    {
        base.OnPlayerLeaveMeRPC();
        // Leaving again within the 6 seconds restarts the wait, so two routines never compete to
        // park the craft.
        leaving?.Stop();
        leaving = StartRoutine(Settle());
    }

    public override void UpdateHp(short newVal)
    {
        base.UpdateHp(newVal);
        ShowDamage(WreckSeconds);
    }

    public override void CreateHighlyDamagedFX() => Fire ??= SpawnFire(FumePivot);

    public override void CreateCrashFX()
    {
        PutOut(ref Fire);
        Explode(FumePivot);
    }

    protected override void Wreck()
    {
        base.Wreck();
        // Copies stop here. The owner frees a body that may be parked and turns on the gravity
        // that EnablePhysics leaves off, so the wreck falls.
        if (!IsMine)
            return;
        (rb.IsKinematic, rb.UseGravity) = (false, true);
        rb.AddTorque(CrashTorque, Push.Impulse);
    }

    /// <summary>An abandoned helicopter drops, so that it ends up where somebody can get in again.</summary>
    private IEnumerator<Wait> Settle()
    {
        HelicopterSound.Stop();
        (delta, liftForce, deltaX, deltaY, liftForceLelp) = (default, 0, 0, 0, 0);
        rb.UseGravity = true;
        yield return Wait.Seconds(SettleSeconds);
        // Goes on for an owner whose driver's seat is still free, or a copy whose seat is taken;
        // an owner with a new driver keeps flying.
        if (!ShouldPark)
            yield break;
        EnablePhysics(false);
        if (IsMine)
            heliBody.Euler = Object.Euler = new Vector3(0, Object.Euler.Y, 0);
    }
}
