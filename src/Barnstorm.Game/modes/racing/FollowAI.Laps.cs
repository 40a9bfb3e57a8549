/*
 * Counts a car's laps from the gates it drives through. OnTriggerEntered lets through only the
 * gate that follows the last one, Pass adds that leg to completedWayLength, and CompleteLap runs
 * when the sum lifts CurrentLap. The owner then sends LapCompletedR, which stores the lap figures,
 * raises LapCompleted and empties the list of passed gates for the next lap.
 */
namespace Barnstorm.Game;

// Only the owner sees its car cross the gates; everyone hears of its laps.
public sealed partial class FollowAI : ITriggerEnter
{
    public const string WayPointTag = "RaceWayPoint";

    private const float NoBestLap = 0.01f;
    private const float HideDelay = 2.5f,
        TagDelay = 0.5f,
        BlinkPeriod = 0.5f;
    private const int Blinks = 2;

    public void OnTriggerEntered(Collider other)
    {
        if (!IsRacing || hasCompletedRace || other.Object.Tag != WayPointTag)
            return;
        if (other.Object.GetInParents<VehicleWaypoint>() is not { } point || !lastTrigWayPoint.Exists())
            return;
        // Gates count strictly in order: a skipped gate, a reversed one or a second touch of the
        // same one changes nothing, and the car must return to the expected gate.
        if (curLapCompPoints.Contains(point) || point == lastTrigWayPoint || point != lastTrigWayPoint.nextPoint)
            return;
        lastTrigWayPoint = point;
        curLapCompPoints.Add(point);
        Pass(point);
    }

    [Rpc(From.Owner)]
    public void LapCompletedR(float lapTime, float totalRaceTime, bool raceCompleted)
    {
        this.totalRaceTime = totalRaceTime;
        if (bestLapTime > lapTime || bestLapTime < NoBestLap)
            bestLapTime = lapTime;
        hasCompletedRace = raceCompleted;
        var race = RaceGameController.instance.OrNull();
        LapCompleted?.Invoke(this, race?.TrackName ?? "", raceCarController.carID, lapTime);
        curLapCompPoints.Clear();
        if (raceCompleted)
            race?.StartRoutine(HideOnceFinished());
    }

    private void Pass(VehicleWaypoint point)
    {
        var lapBefore = CurrentLap;
        if (!isBot)
            target = point.nextPoint.Object;
        completedWayLength += Vector3.Distance(point.prevPoint.Object.Position, point.Object.Position);
        // CurrentLap rounds up, and the sum starts at 1. On a 1000 m track it is 1 at the start (1
        // / 1000) and 2 after a full round (1001 / 1000).
        if (CurrentLap > lapBefore)
            CompleteLap();
    }

    private void CompleteLap()
    {
        var lapTime = Time.Now - lapStartTime;
        totalRaceTime += lapTime;
        if (bestLapTime > lapTime || bestLapTime < NoBestLap)
            bestLapTime = lapTime;
        lapStartTime = Time.Now;

        var race = RaceGameController.instance.OrNull();
        var laps = race?.currentRaceItem.lapsCount ?? RaceGameController.LapsCount;
        if (View.IsMine && race is not null)
        {
            var carId = race.myCar.OrNull()?.carID ?? raceCarController.carID;
            RaceDataModel.SetRecordLapTime(race.TrackName, carId, bestLapTime);
            if (laps == CurrentLap - 1)
                RaceDataModel.SetRecordRaceTime(race.TrackName, carId, totalRaceTime);
        }
        // CurrentLap already names the lap about to begin, so a three-lap race is complete when it
        // reaches 4.
        hasCompletedRace = laps == CurrentLap - 1;
        if (View.IsMine)
            View.Send(nameof(LapCompletedR), To.All, lapTime, totalRaceTime, hasCompletedRace);
    }

    /// <summary>Runs on the race, not on the car, since hiding the car would end it.</summary>
    private IEnumerator<Wait> HideOnceFinished()
    {
        var car = Object;
        yield return Wait.Seconds(HideDelay);
        yield return Wait.Seconds(TagDelay);
        // The car may have been destroyed during the three seconds of waiting.
        if (!car.Exists())
            yield break;
        RaceHudManager.instance.OrNull()?.HideHud(raceCarController);
        car.SetActive(false);
        // Hidden at 3.0 s, shown at 3.5, hidden at 4.0, shown at 4.5 and hidden for good at 5.0.
        for (var blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(BlinkPeriod);
            car.OrNull()?.SetActive(true);
            yield return Wait.Seconds(BlinkPeriod);
            car.OrNull()?.SetActive(false);
        }
    }
}
