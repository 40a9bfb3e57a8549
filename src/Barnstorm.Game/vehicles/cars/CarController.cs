/*
 * Runs a car through sitting, driving, leaving and parking. When the player who sits down is ours,
 * OnPlayerSitMeRPC calls EnablePhysics, which starts the simulation, switches CarCloneAssist the
 * opposite way and passes the change on to a hitched trailer. From then on each physics step on
 * the owner's client lets MoveCar copy inputs into vp, either from a bot or from accel, brake,
 * steer and ebrake, which the input panel fills. After the driver leaves, RollOut waits before it
 * switches the simulation off again.
 */
namespace Barnstorm.Game;

/// <summary>A networked car: simulated on its driver's client, replayed from its stream on the others.</summary>
public partial class CarController : Vehicle
{
    /// <summary>How long a car rolls out after its driver has left.</summary>
    private const float RollOutSeconds = 4;
    private const float LockedHandBrake = 0.8f;

    public CarInfo carInfo = new();
    public CarCamParams camFollowSettings = new();
    public SceneObject FumePivot = null!;

    /// <summary>The wheel points, left before right; each holds a suspension or a hover pad.</summary>
    public SceneObject[] FrontWheelPivots = [],
        BackWheelPivots = [];
    public float accel,
        steer,
        brake,
        ebrake;
    public Label[]? carPlateTextMeshes;

    private Routine? playerLeaveMeRPCrt;

    public Body rb => vp.Body;
    public CarPhysics vp => field ??= Get<CarPhysics>()!;
    public CarCloneAssist carCloneAssist => field ??= Get<CarCloneAssist>()!;
    public InventoryCarObject? MyInventory => field ??= Get<InventoryCarObject>();

    protected override void OnWake()
    {
        base.OnWake();
        EnableShadow(true);
    }

    protected override void OnStart()
    {
        DisablePhysics();
        base.OnStart();
        vp.CreateTrailer();
        if (vp.Trailer is { } towed)
            SetTrailer(towed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The trailer that OnStart had vp create is an object of its own, so it has to be
        // destroyed along with the car.
        vp.Trailer.OrNull()?.Destroy();
    }

    protected override void OnFrame()
    {
        // The two flags are opposites while ownership is steady, so equal values mean that it has
        // just changed. With isClone still true and IsMine now true, the car has become ours and
        // hasBecomeClone is false.
        if (isClone == IsMine)
            OnOwnerTransfer(hasBecomeClone: !IsMine);
        isClone = !IsMine;
    }

    protected override void OnPhysicsStep()
    {
        HoldEmptyCopy(rb);
        if (!IsMine || !vp.Enabled)
            return;
        MoveCar();
        // Does nothing while self-righting is enabled or a wheel touches the ground.
        if (Alive && isBusyByPlayer)
            vp.FlipControl?.ApplyAccelFlipForce(accel, brake, steer);
    }

    public override void EnablePhysics(bool enable)
    {
        carCloneAssist.Enabled = !enable;
        vp.Simulate(enable);
        // An empty car stays a resting body on its owner's client, standing on the colliders of its wheel models.
        vp.Release(MyInventory is not { isSelected: true } && (enable || IsMine));
        carCloneAssist.EnableWheelColliders(!enable);
        CarPhysics.SwitchWheels([.. FrontWheelPivots, .. BackWheelPivots], enable);
        carCloneAssist.OnPhysicsToggle(enable);
        // On the owner's client the engine sound follows the simulation; elsewhere the simulation
        // says nothing about driving, so the occupied seat decides.
        carCloneAssist.StopEngineSound(IsMine ? !enable : !isBusyByPlayer);
        if (enable)
            CallLater(DisablePhysics, OwnershipGrace);
        trailer.OrNull()?.EnablePhysics(enable);
    }

    public override void OnPlayerSitMe(CharacterMotor player) => AnnounceSitting(player);

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        EnableShadow(true);
        if (Network.FindView(playerViewId) is { } playerView)
        {
            // Only the client that owns the seated player starts simulating; the others keep
            // replaying the stream.
            if (playerView.IsMine)
                EnablePhysics(true);
            myDriver = playerView.Get<CharacterMotor>();
            playerView.Object.LocalScale = Vector3.One;
        }
        if (!IsMine)
            carCloneAssist.StopEngineSound(false);
        // Needs myDriver from the lookup above, as do the plates, so both come last.
        carCloneAssist.OnDriverSit(myDriver);
        RefreshPlates();
    }

    public override void OnPlayerLeaveMe(CharacterMotor player)
    {
        base.OnPlayerLeaveMe(player);
        AnnounceLeaving();
    }

    public override void OnPlayerLeaveMeRPC()
    {
        base.OnPlayerLeaveMeRPC();
        if (!IsMine)
            carCloneAssist.StopEngineSound(true);
        Silence();
        // Stopping the earlier wait keeps a second departure from being cut short by the timer of
        // the first.
        playerLeaveMeRPCrt?.Stop();
        playerLeaveMeRPCrt = StartRoutine(RollOut());
        carCloneAssist.OnDriverLeave(myDriver);
        RefreshPlates();
    }

    public override void JumpOnPlatform(float speed, Vector3 dir) => rb.Velocity += dir * speed;

    /// <summary>
    /// A remote copy reports 0 here and a sign of 1 below, whatever its visible motion.
    /// </summary>
    public override float VelMagnitude() => IsMine ? vp.Speed : 0;

    public override float VelLocalSign() => IsMine && vp.ForwardSpeed < 0 ? -1 : 1;

    /// <summary>Feeds the driver's inputs to the simulation, or holds a car that nobody may drive.</summary>
    public void MoveCar()
    {
        // A bot comes before a player. In the last case the pedals go to 0 and the steering keeps
        // its last value, while the hand brake is 0.8 with a player seated and 1 without.
        if (followAI is { isBot: true } bot && Alive && !RacingLobbyManager.lockCarControls)
            (vp.Accelerator, vp.Brake, vp.SteeringInput, vp.HandBrake) = bot.BotInput;
        else if (Alive && isBusyByPlayer && !RacingLobbyManager.lockCarControls)
            (vp.Accelerator, vp.Brake, vp.SteeringInput, vp.HandBrake) = (accel, brake, steer, ebrake);
        else
            (vp.Accelerator, vp.Brake, vp.HandBrake) = (0, 0, isBusyByPlayer ? LockedHandBrake : 1);
    }

    private IEnumerator<Wait> RollOut()
    {
        (accel, brake, ebrake) = (0, 0, 1);
        yield return Wait.Seconds(RollOutSeconds);
        if (ShouldPark)
            EnablePhysics(false);
        // Somebody may have sat down during the wait, and their wheel trails must not be stopped.
        if (!isBusyByPlayer)
            carCloneAssist.OnDriverLeave(myDriver);
    }

    private void RefreshPlates()
    {
        foreach (var plate in carPlateTextMeshes ?? [])
            plate.Text = isBusyByPlayer && myDriver.Exists() ? myDriver.playerInfo.name : "";
    }
}
