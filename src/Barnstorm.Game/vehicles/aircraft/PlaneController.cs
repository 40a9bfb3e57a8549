/*
 * Takes a plane through boarding, leaving, damage and crash, and decides when its body is
 * simulated. The boarding RPC starts the engine and frees the body only where the player is local;
 * Move then flies it by liftForce. Leaving starts a routine that lets the plane glide for five
 * seconds before it may be parked. New hit points pass from UpdateHp through ShowDamage to the
 * fire or to Wreck.
 */
namespace Barnstorm.Game;

/// <summary>An arcade flyer: it goes where its nose points, turns as it banks, and glides down when left.</summary>
public partial class PlaneController : Vehicle
{
    private const float GlideSeconds = 5;
    private const float IdleLift = -0.01f;
    private const float FireSeconds = 2.8f;
    private const float WreckSeconds = 2.7f;

    public Vector3 cameraOffset = new(0, 1, -6);
    public SceneObject FumePivot = null!;
    public SoundSource engineSound = null!;

    /// <summary>Played while somebody flies it.</summary>
    public List<ParticleEmitter> particleVFXs = [];
    public Animator? animator;
    public SceneObject? Fire;

    private Routine? leaving;

    public Body rb => field ??= Get<Body>()!;

    protected override void OnStart()
    {
        DisablePhysics();
        base.OnStart();
        // DisablePhysics does nothing when our own driver already sits, so gravity is cleared here
        // for that case too.
        rb.UseGravity = false;
    }

    public override void EnablePhysics(bool enable)
    {
        (rb.IsKinematic, rb.UseGravity) = (!enable, false);
        if (!enable || !IsMine)
            return;
        // Only an owner switching on gets here: three seconds later the body is parked again if
        // the driver's seat is free.
        CancelCall(DisablePhysics);
        CallLater(DisablePhysics, OwnershipGrace);
    }

    public override void OnPlayerSitMe(CharacterMotor player) => AnnounceSitting(player);

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        if (IsMine)
            CancelCall(DisablePhysics);
        RunEngine(true);
        if (Network.FindView(playerViewId) is { } playerView)
            EnablePhysics(playerView.IsMine);
    }

    public override void OnPlayerLeaveMe(CharacterMotor player)
    {
        base.OnPlayerLeaveMe(player);
        AnnounceLeaving();
        liftForce = bufLiftForce = 0;
    }

    public override void OnPlayerLeaveMeRPC()
    {
        base.OnPlayerLeaveMeRPC();
        leaving?.Stop();
        leaving = StartRoutine(OnPlayerLeaveMeRPCrt());
    }

    public override void UpdateHp(short newVal)
    {
        base.UpdateHp(newVal);
        ShowDamage(WreckSeconds);
    }

    public override void CreateHighlyDamagedFX()
    {
        // Fire keeps its reference after the effect is recycled, so later updates at low hit
        // points start no second fire.
        if (Fire is null && (Fire = SpawnFire(FumePivot)) is not null)
            RecycleLater(Fire, FireSeconds);
    }

    public override void CreateCrashFX() => Explode(FumePivot);

    protected virtual IEnumerator<Wait> OnPlayerLeaveMeRPCrt()
    {
        RunEngine(false);
        if (IsMine)
        {
            rb.UseGravity = true;
            // Turns the engine setting into speed: 0.8 at a movement speed of 10 gives 8. It has
            // to read liftForce before IdleLift replaces it.
            rb.Velocity = Object.Forward * liftForce * m_MovementSpeed;
        }
        liftForce = IdleLift;
        yield return Wait.Seconds(GlideSeconds);
        if (ShouldPark)
            EnablePhysics(false);
    }

    protected override void Wreck()
    {
        base.Wreck();
        animator?.Play("Crash");
        if (IsMine)
            rb.AddTorque(CrashTorque, Push.Impulse);
    }

    private void RunEngine(bool running)
    {
        if (running)
            engineSound.Play();
        else
            engineSound.Stop();
        foreach (var effect in particleVFXs)
            effect.SetPlaying(running);
    }
}
