/*
 * Follows the race from the cars' arrival to our finish. Cars enter and leave allCars through
 * RaceCarController's events, and StartRace makes a record for each car present. From the moment
 * SetMyCar is called, OnFrame copies each car's figures into its record, sorts allCars and raises
 * GameOver once our car has completed its laps. The results window reads the records, and FollowAI
 * finds its position in allCars.
 */
namespace Barnstorm.Game;

/// <summary>Runs a race on this client: the cars, their live order, the result records and our finish.</summary>
public sealed class RaceGameController : Component
{
    /// <summary>Every race runs three laps, whatever a track says.</summary>
    public const int LapsCount = 3;

    public static RaceGameController? instance;
    public static GameType gameType;

    public static event Action? GameOver;
    public static event Action<RaceCarController>? OurCarCreated;
    public static event Action? RaceStarted;

    public RaceCarController? myCar;
    public readonly List<RaceCarController> allCars = [];
    public readonly List<RacerInfo> RacersInfos = [];
    public RaceConfigData currentRaceItem = new();

    /// <summary>Made visible in the shop once our car finishes.</summary>
    public BasePreviewPrefabItem[] bonusItemsToUnlock = [];
    public int coinsReward = 20;
    public bool isRaceFinished;

    /// <summary>
    /// The arguments are swapped to put the greatest distance first.
    /// </summary>
    private static readonly Comparison<RaceCarController> FurthestFirst = (a, b) =>
        b.followAI.completedDistance.CompareTo(a.followAI.completedDistance);

    /// <summary>The track's name in record keys.</summary>
    public string TrackName => currentRaceItem.trackId.ToString();

    /// <summary>Makes one result record per car and starts every car's lap clock.</summary>
    public void StartRace()
    {
        // Only cars already in allCars get a record, so a car that arrives later is missing from
        // the results.
        foreach (var car in allCars)
            RacersInfos.Add(
                new RacerInfo
                {
                    raceCarController = car,
                    name = car.driverName,
                    carID = car.carID,
                    myPhoto = car.characterMotor.OrNull()?.myPhoto,
                }
            );
        // Raised after the records are made, so listeners find them complete. FollowAI starts its
        // lap clock on this event.
        RaceStarted?.Invoke();
    }

    public void SetMyCar(RaceCarController car)
    {
        myCar = car;
        car.SetAsBot(false);
        OurCarCreated?.Invoke(car);
    }

    public void InitRace(RaceItem race) { }

    public void InitPinstonCupRace(RaceItem race) { }

    protected override void OnWake()
    {
        instance = this;
        currentRaceItem.lapsCount = LapsCount;
        currentRaceItem.trackId = MultiplayerController.instance.OrNull()?.selectedMapID ?? default;
        RaceCarController.RaceCarCreated += OnRaceCarCreated;
        RaceCarController.RaceCarLeaved += OnRaceCarLeaved;
        gameType = GameType.PinstonCup;
    }

    protected override void OnStart() => RaceCarController.CarCrashed += OnCarCrashed;

    protected override void OnDestroy()
    {
        RaceCarController.RaceCarCreated -= OnRaceCarCreated;
        RaceCarController.RaceCarLeaved -= OnRaceCarLeaved;
        RaceCarController.CarCrashed -= OnCarCrashed;
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (!myCar.Exists())
            return;
        foreach (var info in RacersInfos)
        {
            // The record of a car that has left stays in the list with its last figures, which
            // keeps it in the results.
            if (info.raceCarController.OrNull()?.followAI is not { } racer)
                continue;
            info.raceTime = racer.totalRaceTime;
            info.bestLap = racer.bestLapTime;
            info.hasFinished = racer.hasCompletedRace;
            info.completedDistance = racer.completedDistance;
        }
        // Destroyed cars have to go before the sort, which reads every car's progress.
        allCars.RemoveAll(car => !car.Exists());
        // The index in this list is the live position that FollowAI.CurrentPositionInRace returns,
        // so the order must not be changed elsewhere.
        allCars.Sort(FurthestFirst);

        if (isRaceFinished || !myCar.followAI.hasCompletedRace)
            return;
        // Keeps the finish from being handled again in later frames. The records were refreshed
        // above, so GameOver's listeners already see our car as finished.
        isRaceFinished = true;
        foreach (var item in bonusItemsToUnlock)
            item.UnlockedAndVisible = true;
        GameOver?.Invoke();
    }

    private void OnRaceCarCreated(RaceCarController car) => allCars.Add(car);

    private void OnRaceCarLeaved(RaceCarController car) => allCars.Remove(car);

    private void OnCarCrashed(RaceCarController car)
    {
        // Our own crash ends the race at once; another's ends it when no more than one car still
        // has hit points. Of three cars, the first rival's crash leaves two and the race goes on,
        // and the second's leaves one and ends it.
        if (car != myCar && allCars.Count(other => other.Exists() && other.hp > 0) > 1)
            return;
        GameOver?.Invoke();
    }
}
