/*
 * Opens the results when RaceGameController raises GameOver in a cup race, then builds the rows,
 * pays the reward and posts the records. The rows hold the same RacerInfo objects that
 * RaceGameController refreshes each frame, so sorting needs no data passed to it. Laps completed
 * while the rows exist start a new sort, and the table follows the cars still racing. The reward
 * and the records are handled only when the rows are built.
 */
namespace Barnstorm.Game;

/// <summary>The race results: every racer of the start in order, our reward and our records on the leaderboards.</summary>
public sealed class PinstonCupGameOverWindow : Component
{
    private const float SlideFrom = 1500,
        SlideSeconds = 0.5f;

    public UiRect window = null!;
    public Template rowPrefab = null!;
    public SceneObject container = null!;
    public Label coinsText = null!,
        expText = null!;
    public SceneObject leaderBoardBtn = null!,
        leaderBoardBtnBestLap = null!;
    public readonly List<RacingRowFinal> rows = [];

    private Routine? sorting;

    private static RaceGameController? Race => RaceGameController.instance.OrNull();

    public void GoToMainMenu() => GameController.instance.GoToMainMenu();

    public void OnLeaderboardRaceTimeBtn() =>
        ShowLeaderboard(RaceArenaScript.instance.OrNull()?.GamesService_TrackTime_LeaderboardId);

    public void OnLeaderboardBestLapBtn() =>
        ShowLeaderboard(RaceArenaScript.instance.OrNull()?.GamesService_TrackBestLapTime_LeaderboardId);

    public void SubmitTrackTimeLeaderboardScore(float seconds) =>
        Post(RaceArenaScript.instance.OrNull()?.GamesService_TrackTime_LeaderboardId, seconds);

    public void SubmitBestLapTimeLeaderboardScore(float seconds) =>
        Post(RaceArenaScript.instance.OrNull()?.GamesService_TrackBestLapTime_LeaderboardId, seconds);

    /// <summary>
    /// Both events are static and outlive this window, so OnDestroy must take the same handlers off
    /// again.
    /// </summary>
    protected override void OnStart()
    {
        RaceGameController.GameOver += OnGameOver;
        FollowAI.LapCompleted += OnLapCompleted;
    }

    protected override void OnDestroy()
    {
        RaceGameController.GameOver -= OnGameOver;
        FollowAI.LapCompleted -= OnLapCompleted;
    }

    private void OnGameOver()
    {
        if (RaceGameController.gameType != GameType.PinstonCup || Race is not { } race)
            return;
        GameWindow.instance.OrNull()?.ShowMainUI(false);
        // The resting position has to be read before the window is moved up by SlideFrom, because
        // the slide ends there.
        var rest = window.AnchoredPosition;
        window.AnchoredPosition = rest + new Vector2(0, SlideFrom);
        window.Object.SetActive(true);
        window.SlideTo(rest, SlideSeconds);
        BuildRows(race);
    }

    private void BuildRows(RaceGameController race)
    {
        // The rows go back to the pool before the list is cleared; afterwards nothing here would
        // refer to them.
        foreach (var row in rows)
            Pool.Recycle(row.Object);
        rows.Clear();
        foreach (var info in race.RacersInfos)
        {
            var row = Pool.Spawn(rowPrefab, container).Get<RacingRowFinal>()!;
            row.Object.LocalScale = Vector3.One;
            row.SetData(info);
            rows.Add(row);
        }
        Resort();
        PayReward(race);
        ReportRecords(race);
    }

    private void OnLapCompleted(FollowAI car, string track, string carId, float time)
    {
        // Without rows the results have not been built yet, and there is nothing to sort.
        if (rows.Count > 0)
            Resort();
    }

    private void Resort()
    {
        // Stopping the pending sort leaves one at a time, even when several cars complete laps in
        // the same frame.
        sorting?.Stop();
        sorting = StartRoutine(Sort());
    }

    private IEnumerator<Wait> Sort()
    {
        // A lap event comes before RaceGameController has copied the car's new figures into its
        // record. The frame's wait gives OnFrame time to do so.
        yield return Wait.Frame;
        // Finished cars come first, by shortest time, then the others by greatest distance. Times
        // of 95 and 90 s with distances of 2500 and 2700 m give the order 90 s, 95 s, 2700 m, 2500
        // m.
        var finished = rows.Where(row => row.racerInfo!.hasFinished).OrderBy(row => row.racerInfo!.raceTime).ToList();
        var racing = rows.Where(row => !row.racerInfo!.hasFinished).OrderByDescending(row => row.racerInfo!.completedDistance);
        var place = 0;
        foreach (var row in finished.Concat(racing))
        {
            row.Object.SiblingIndex = place;
            // The place handed over counts from 0, like the sibling index.
            row.SetPosIndex(place++);
        }
        foreach (var row in rows)
            row.SetData(row.racerInfo!);
    }

    private void PayReward(RaceGameController race)
    {
        var finished = race.RacersInfos.Where(info => info.hasFinished).OrderBy(info => info.raceTime).ToList();
        // The place counts from 0 among the finished cars only and is -1 when ours is not among
        // them. Cars that finish later don't alter the reward.
        var place = finished.FindIndex(info => info.raceCarController.Exists() && info.raceCarController == race.myCar);
        var coins = RaceRewards.Coins(race.coinsReward, place, race.RacersInfos.Count);
        var experience = RaceRewards.Experience(coins);
        coinsText.Text = coins.ToString();
        expText.Text = experience.ToString();
        LocalStore.GiveMoney(coins);
        StatisticsManager.AddExp(experience);
    }

    private void ReportRecords(RaceGameController race)
    {
        var signedIn = GPSController.IsSignedIn;
        leaderBoardBtn.SetActive(signedIn);
        leaderBoardBtnBestLap.SetActive(signedIn);
        if (!signedIn)
            return;
        // These are the stored records of the track with any car, not the times of this race.
        // FollowAI writes a new record before it marks the car as finished, so this race is
        // already taken into account.
        SubmitTrackTimeLeaderboardScore(RaceDataModel.GetRecordRaceTimeCarIndependent(race.TrackName));
        SubmitBestLapTimeLeaderboardScore(RaceDataModel.GetRecordLapTimeCarIndependent(race.TrackName));
    }

    private static void ShowLeaderboard(string? id)
    {
        // A track without a leaderboard id, or a scene without a RaceArenaScript, makes the button
        // do nothing.
        if (id is { Length: > 0 })
            GPSController.instance.ShowLeaderboard(id);
    }

    private static void Post(string? id, float seconds)
    {
        if (id is { Length: > 0 })
            GPSController.instance.PostScoreToLeaderboard(id, RaceRewards.Milliseconds(seconds));
    }
}
