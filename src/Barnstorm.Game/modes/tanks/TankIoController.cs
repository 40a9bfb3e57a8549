/*
 * Moves a tank on its owner's client by writing its body's velocity. SetJoystickData stores a
 * direction, and each physics step blends the body's velocity and the hull's heading towards it;
 * on other clients the step returns at once. OnStart and OnDestroy raise the static events
 * TankIoCreated and TankIoLeaved, through which the score keeper, the selection window and the
 * damage numbers find the tank. Until a driver is seated, GetTeamID gives None and GetDriverName
 * an empty string.
 */
namespace Barnstorm.Game;

/// <summary>
/// The tank of the tanks fight: a car that its owner pushes about by setting its body's velocity, with hit points of its
/// own, its driver's frags and its team's look.
/// </summary>
public sealed partial class TankIoController : CarController, ITriggerEnter
{
    private const float FallHeight = -10;
    private const float PitchShare = 0.56f,
        IdlePitch = 0.9f;

    /// <summary>Pressed a little onto the ground, so that it keeps to slopes.</summary>
    private const float DownPush = -0.1f;
    /// <summary>
    /// Compared with a squared length, so it stands for a stick deflection of 0.00001.
    /// </summary>
    private const float StillDirection = 1e-10f;

    public SceneObject tankVisibleBody = null!;
    public SoundSource? engineAudio;
    public TankDestructionFX? destroyedTankPrefab;
    public Body tankRigidbody = null!;
    public short myScore;
    public SceneObject hudPivot = null!;
    public float Speed = 15;
    public float BoostK = 1;
    public float Maneurity = 9;
    public Vector2 moveNormalDir;
    public Vector3 bufMoveDir;
    public Vector3 vel;
    public SceneObject[] tankTeamA_Skins = [];
    public SceneObject[] tankTeamB_Skins = [];

    /// <summary>The hull slides on its tracks, which the parked car's grip would hold back.</summary>
    public float trackFriction = 0.05f;

    /// <summary>
    /// Handlers receive the tank, its hit points and their maximum.
    /// </summary>
    public event Action<TankIoController, float, float>? HpUpdated;

    public static event Action<TankIoController>? TankIoCreated;
    public static event Action<TankIoController>? TankIoLeaved;
    /// <summary>
    /// Handlers receive the damaged tank first, then the one that dealt the damage, then the
    /// amount.
    /// </summary>
    public static event Action<TankIoController, TankIoController, float>? TankGotDamage;

    private static bool InTanksFight => MultiplayerController.gameType == GameMode.TanksTF;

    public TeamID GetTeamID() => myDriver.Exists() ? myDriver.myTeam : TeamID.None;

    public CharacterMotor? Driver() => myDriver.OrNull();

    public string GetDriverName()
    {
        if (myDriver.Exists())
            return myDriver.playerInfo.name;
        Log.Error("GetDriverName null");
        return "";
    }

    public Texture? GetDriverPhoto() => myDriver.OrNull()?.myPhoto;

    public int GetDriverScore() => myScore;

    public int MyScore() => myScore;

    public void SetJoystickData(Vector2 direction) => moveNormalDir = direction;

    public void SetTeam(TeamID team)
    {
        if (!InTanksFight)
            return;
        foreach (var skin in tankTeamA_Skins)
            skin.OrNull()?.SetActive(team == TeamID.TeamA);
        // Every team but A, None included, wears the B skins, so a tank without a team still has a
        // look.
        foreach (var skin in tankTeamB_Skins)
            skin.OrNull()?.SetActive(team != TeamID.TeamA);
    }

    /// <summary>
    /// Must run on the tank's owner, as SyncTankScoreR accepts only that sender. It sends the new
    /// total and not a step, so a client that receives it twice still holds the right score.
    /// </summary>
    public void HandleFrag()
    {
        myScore++;
        View.Send(nameof(SyncTankScoreR), To.All, myScore);
    }

    [Rpc(From.Owner)]
    public void SyncTankScoreR(short score) => myScore = score;

    public void EatFood(TankFood food) => food.EatenByShark(this);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == TankFood.FoodTag && other.Object.GetInParents<TankFood>() is { } food)
            EatFood(food);
    }

    protected override void OnWake()
    {
        if (!InTanksFight)
            Object.SetActive(false);
        base.OnWake();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsMine)
            engineAudio?.Enabled = false;
        else
            engineAudio?.Play();
        TankIoCreated?.Invoke(this);
        EnablePhysics(false);
        if (IsMine)
            TankHitPointWigdget.instance.OrNull()?.UpdateHP(hp, maxHP);
        carCloneAssist.EnableWheelColliders(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ResetAfterFall();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TankIoLeaved?.Invoke(this);
    }

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        // The seating goes first, because the driver read below gives the team whose skins are
        // shown.
        base.OnPlayerSitMeRPC(playerViewId);
        if (myDriver.Exists())
            SetTeam(myDriver.myTeam);
        else
            Log.Error("Tank driver is null");
        EnablePhysics(false);
    }

    /// <summary>The wheels never simulate: off, the owner keeps a plain falling body and the others replay the stream.</summary>
    public override void EnablePhysics(bool enable)
    {
        base.EnablePhysics(enable);
        carCloneAssist.EnableWheelColliders(false);
        tankRigidbody.Friction = trackFriction;
    }

    public override void CreateHighlyDamagedFX() { }

    /// <summary>Steers in world directions: the hull turns towards the way it is pushed.</summary>
    protected override void OnPhysicsStep()
    {
        if (!IsMine)
            return;
        var body = rb;
        body.AngularVelocity = Vector3.Zero;
        bufMoveDir = new Vector3(moveNormalDir.X, 0, moveNormalDir.Y);
        // The push is scaled with the speed: at Speed 15 and BoostK 1 a full stick to the right
        // gives (15, -1.5, 0). A released stick gives (0, -1.5, 0), which brakes the tank.
        vel = Speed * BoostK * new Vector3(moveNormalDir.X, DownPush, moveNormalDir.Y);
        var velocity = body.Velocity;
        // Grows with the square of the speed: 0.9 at rest, 1.04 at half of Speed and 1.46 at full
        // Speed.
        engineAudio?.Pitch = velocity.LengthSquared() / (Speed * Speed) * PitchShare + IdlePitch;
        // The stream tells the copies whether their tracks roll.
        accel = moveNormalDir.Length();
        if (body.IsKinematic)
            return;
        // Closes a share of the gap equal to the step's seconds: 2% in a step of 0.02 s, so about
        // 63% after one second. The clamp keeps a step longer than a second from overshooting.
        body.Velocity = velocity + (vel - velocity) * Maths.Clamp01(Time.Delta);
        // A stick at rest names no direction, so the hull keeps its heading.
        if (bufMoveDir.LengthSquared() < StillDirection)
            return;
        var forward = Object.Forward;
        Object.Forward = forward + (bufMoveDir - forward) * Maths.Clamp01(Time.Delta * Maneurity);
    }

    private void ResetAfterFall()
    {
        // Only the owner moves a fallen tank. While there is no arena to ask for a point, the
        // check simply repeats on the next frame.
        if (!IsMine || Object.Position.Y >= FallHeight || ArenaScript.instance.OrNull() is not { } arena)
            return;
        var point = arena.GetTeamRespawnPoint(GetTeamID());
        Object.SetPose(point.Position, point.Rotation);
    }
}
