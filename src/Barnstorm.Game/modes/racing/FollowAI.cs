namespace Barnstorm.Game;

/// <summary>Keeps a race car's laps and progress along the track and, for a bot, drives it round.</summary>
public sealed partial class FollowAI : NetworkComponent
{
    private const float NotStarted = -1;

    public bool isBot;
    public RaceCarController raceCarController = null!;
    public float lapStartTime = NotStarted;
    public float bestLapTime;
    public float totalRaceTime;

    /// <summary>The summed lengths of the legs passed in order, from 1 at the start.</summary>
    public float completedWayLength;
    public readonly List<VehicleWaypoint> curLapCompPoints = [];
    public VehicleWaypoint? lastTrigWayPoint;
    public bool hasCompletedRace;

    /// <summary>The owner's figure, on the other clients.</summary>
    public float cloneCompletedDistance;

    private float ownerCompletedDistance;

    public static event Action<FollowAI, string, string, float>? LapCompleted;

    private static bool IsRacing => MultiplayerController.gameType == GameMode.Racing;

    private static float LapLength => TrackWaypointsEditor.instance.OrNull()?.LapLengthInMeters ?? 1;

    /// <summary>How far the car has come along the track, in metres; on other clients, as its owner last said.</summary>
    public float completedDistance
    {
        get
        {
            if (!View.IsMine)
                return cloneCompletedDistance;
            if (!lastTrigWayPoint.Exists())
            {
                // Counting on without a gate would make the progress jump, so the car keeps what it has passed.
                Log.Error("NULLLL " + Object.Name);
                return completedWayLength;
            }
            ownerCompletedDistance = completedWayLength + Vector3.Distance(lastTrigWayPoint.Object.Position, Object.Position);
            return ownerCompletedDistance;
        }
    }

    public int CurrentLap => (int)MathF.Ceiling(completedWayLength / LapLength);

    public int CurrentPositionInRace =>
        RaceGameController.instance.OrNull()?.allCars.FindIndex(car => car.Exists() && car.followAI == this) ?? -1;

    public float CurrentLapTime => lapStartTime < 0 ? 0 : Time.Now - lapStartTime;

    /// <summary>Stops a crashed car where it is.</summary>
    public void OnCarCrashed()
    {
        Enabled = false;
        target = null;
        (botBrake, botHandBrake, botAccel) = (0, 1, 0);
    }

    public void SetTarget(SceneObject? point) => target = point;

    protected override void OnWake()
    {
        if (!RaceArenaScript.instance.Exists() || !IsRacing)
            Enabled = false;
        raceCarController = Get<RaceCarController>()!;
    }

    protected override void OnStart()
    {
        target = RaceArenaScript.instance.OrNull()?.firstWayPoint;
        lastTrigWayPoint = target.OrNull()?.Get<VehicleWaypoint>()?.prevPoint;
        completedWayLength = 1;
        RaceGameController.RaceStarted += OnRaceStarted;
    }

    protected override void OnDestroy() => RaceGameController.RaceStarted -= OnRaceStarted;

    private void OnRaceStarted() => lapStartTime = Time.Now;
}
