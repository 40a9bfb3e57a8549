/*
 * Holds the state of one race car and announces its arrival, crash and departure through static
 * events. A frame after the start, Begin finds the driver from the spawn data and raises
 * RaceCarCreated, on which the race, the name tags and the player's controller rely. GetDamage
 * lowers the hit points and starts Crash when they run out. Outside racing mode OnWake leaves the
 * hit points and the component references unset.
 */
namespace Barnstorm.Game;

/// <summary>A race car's identity, driver, hit points and crash.</summary>
public sealed class RaceCarController : NetworkComponent
{
    /// <summary>
    /// Index of the driver's view id among the strings that PlayerRacingController sends along with
    /// the spawn.
    /// </summary>
    private const int DriverEntry = 2;

    public static event Action<RaceCarController>? RaceCarCreated;
    public static event Action<RaceCarController>? RaceCarLeaved;
    public static event Action<RaceCarController>? CarCrashed;

    public float initHP = 200;
    public float hp;

    /// <summary>Raised with the car, its hit points and their share of the full amount.</summary>
    public event Action<RaceCarController, float, float>? HpUpdated;

    public CarPhysics? vehicleParent;
    public FollowAI followAI = null!;
    public SceneObject? hudPivot;
    public CharacterMotor? characterMotor;
    public string driverName = "";
    public bool isBot;
    public RaceParticipantUnit? myParticipantUnit;
    public Template? explosionPrefab;
    public SceneObject? explosionPivot;

    /// <summary>
    /// Set just before RaceCarCreated is raised, so that RaceCarLeaved goes out only for a car that
    /// listeners have heard of.
    /// </summary>
    private bool announced;

    /// <summary>The catalogue id of the car.</summary>
    public string carID => Get<InventoryCarObject>()?.baseScrObjPreviewData.id ?? "";

    /// <summary>
    /// Looked up until found and then kept.
    /// </summary>
    public CarController? Car => field ??= Get<CarController>();

    public float HpNormalized => hp / initHP;
    public bool Alive => hp > 0;
    public string PlayerName => driverName;

    private static bool IsRacing => MultiplayerController.gameType == GameMode.Racing;

    /// <summary>
    /// Both flags must stay equal, as Crash reads this one and FollowAI its own. Needs followAI,
    /// which OnWake sets only in racing mode.
    /// </summary>
    public void SetAsBot(bool bot)
    {
        isBot = bot;
        followAI.isBot = bot;
    }

    public void SetParticipantInfo(RaceParticipantUnit unit) => myParticipantUnit = unit;

    /// <summary>Stands the car still, as on its grid slot.</summary>
    public void ResetPhysicsForStart()
    {
        if (vehicleParent?.Body is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    public void GetDamage(float damage)
    {
        // Cup races ignore damage altogether. The check on hp also keeps a wreck from starting
        // Crash a second time.
        if (RaceGameController.gameType == GameType.PinstonCup || hp <= 0)
            return;
        // Hit points stop at zero: 30 left and 50 of damage give 0, not -20.
        hp = MathF.Max(0, hp - damage);
        HpUpdated?.Invoke(this, hp, HpNormalized);
        if (hp <= 0)
            StartRoutine(Crash());
    }

    public void Explode()
    {
        // Without a pivot the car itself becomes the parent; in both cases the explosion is placed
        // at the car's position.
        if (explosionPrefab is not null)
            explosionPrefab.Instantiate(explosionPivot ?? Object).Position = Object.Position;
    }

    protected override void OnWake()
    {
        if (!IsRacing)
            return;
        hp = initHP;
        vehicleParent = Get<CarPhysics>();
        followAI = Get<FollowAI>()!;
        // An online car starts as driven by a player, while an offline one keeps whatever isBot
        // was set to.
        if (!Network.IsOffline)
            SetAsBot(false);
    }

    protected override void OnStart()
    {
        if (IsRacing && RaceGameController.instance.Exists())
            StartRoutine(Begin());
    }

    protected override void OnDestroy()
    {
        if (announced)
            RaceCarLeaved?.Invoke(this);
    }

    private IEnumerator<Wait> Begin()
    {
        // The wait lets the spawning code finish: by the time RaceCarCreated is raised,
        // PlayerRacingController has stored the car as its own.
        yield return Wait.Frame;
        // Only the owner's copy keeps its colliders, so a car's gates are counted on one client
        // and reach the others as completed laps.
        if (!View.IsMine)
            foreach (var collider in Object.GetAllInChildren<Collider>(includeInactive: true))
                collider.Enabled = false;
        FindDriver();
        announced = true;
        RaceCarCreated?.Invoke(this);
    }

    /// <summary>An entry that names no live character leaves the car without a driver, a name or a tag.</summary>
    private void FindDriver()
    {
        if (View.SpawnData is not [string[] entries, ..])
        {
            Log.Error("ERROR invalid race car owner id" + Object.Name);
            return;
        }
        // The length is tested before the entry is read, and text that is not a number ends the
        // search as well.
        if (
            entries.Length <= DriverEntry
            || !int.TryParse(entries[DriverEntry], out var driverId)
            || Network.FindView(driverId)?.Get<CharacterMotor>() is not { } driver
        )
            return;
        characterMotor = driver;
        driverName = driver.playerInfo.name;
        hudPivot = driver.hudPivot;
    }

    /// <summary>A wreck takes no more input from its driver and stands on its hand brake.</summary>
    private void StopDriverInput()
    {
        // The input component may be steering another car, and is switched off only if it drives
        // this one.
        if (View.IsMine && CarInputController.instance.OrNull() is { } input && input.carController == Car)
            input.Enabled = false;
        if (Car is { } car)
        {
            car.StopBoosting();
            (car.accel, car.brake, car.ebrake) = (0, 0, 1);
        }
    }

    private IEnumerator<Wait> Crash()
    {
        if (isBot)
            followAI.OnCarCrashed();
        else
            StopDriverInput();
        // Listeners hear of the crash before the explosion, which follows a frame later. hp is
        // already 0 here, so RaceGameController no longer counts this car as running.
        CarCrashed?.Invoke(this);
        yield return Wait.Frame;
        Explode();
    }
}
