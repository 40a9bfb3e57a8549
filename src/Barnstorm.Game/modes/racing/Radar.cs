/*
 * Draws the race panel from the state of RaceGameController, our car's FollowAI and the stored
 * records. Markers are kept in carPoints, one per car, added and removed by the car events and
 * moved in every frame. The texts and the speedometer are refreshed more slowly, and only while
 * our car exists. Records are read again when our car appears and when a lap is completed. In
 * modes other than racing the component disables itself before it subscribes to anything.
 */
namespace Barnstorm.Game;

/// <summary>The race panel: speedometer, place, lap, lap time, our records, and the minimap with a marker per car.</summary>
public sealed class Radar : Component
{
    /// <summary>
    /// Seconds between refreshes of the texts and the arrow; the markers do not wait for it.
    /// </summary>
    private const float TextPeriod = 0.3f;
    private const float ArrowFullSpeed = 60;
    /// <summary>
    /// Degrees at ArrowFullSpeed: a speed of 30 gives 30 / 60 * -180 = -90. The angle is not
    /// clamped, so higher speeds turn the arrow further.
    /// </summary>
    private const float ArrowSweep = -180;
    private const string NoPlace = "-";

    /// <summary>
    /// Holds 61 entries, "00" to "60", so the index is the number shown.
    /// </summary>
    public static readonly string[] TimeStrings = [.. Enumerable.Range(0, 61).Select(second => second.ToString("00"))];

    public Template radarCarPrefab = null!;
    public readonly List<RadarCar> carPoints = [];
    public Image container = null!;
    public Label speedometerText = null!;
    public SceneObject speedometerArrow = null!;
    public Label playerPosInRace = null!,
        lapPosInRace = null!,
        lapTime = null!,
        recordLapTime = null!,
        recordRaceTime = null!;
    /// <summary>
    /// Negative infinity lets the first refresh through at once, whatever the clock reads.
    /// </summary>
    public float lastUpdTime = float.NegativeInfinity;

    /// <summary>The width of ground that the minimap shows, in metres.</summary>
    public float R => RaceArenaScript.instance.OrNull()?.radarMiniMapData.mapSize ?? 1;

    private static RaceGameController? Race => RaceGameController.instance.OrNull();

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.Racing)
        {
            Enabled = false;
            return;
        }
        RaceGameController.OurCarCreated += OnOurCarCreated;
        FollowAI.LapCompleted += OnLapCompleted;
        // The cars come after the start, so their markers come with them.
        RaceCarController.RaceCarCreated += AddMarker;
        RaceCarController.RaceCarLeaved += RemoveMarker;
    }

    protected override void OnStart()
    {
        // Picks up cars made before OnWake subscribed. A car that also came through the event is
        // not doubled, as AddMarker skips known cars.
        foreach (var car in Race?.allCars ?? [])
            AddMarker(car);
        container.Texture = RaceArenaScript.instance.OrNull()?.radarMiniMapData.miniMapimage;
        ShowBeforeTheStart();
        ShowRecords();
    }

    protected override void OnDestroy()
    {
        RaceGameController.OurCarCreated -= OnOurCarCreated;
        FollowAI.LapCompleted -= OnLapCompleted;
        RaceCarController.RaceCarCreated -= AddMarker;
        RaceCarController.RaceCarLeaved -= RemoveMarker;
    }

    protected override void OnFrame()
    {
        // This stays ahead of the early return, so that markers move smoothly and also before our
        // car exists.
        PlaceMarkers();
        if (Race is not { myCar: { } ourCar } race || !ourCar.Exists() || Time.Now - lastUpdTime < TextPeriod)
            return;
        lastUpdTime = Time.Now;
        var speed = ourCar.vehicleParent?.Speed ?? 0;
        // The multiplier changes the printed number alone; the arrow below works from the unscaled
        // speed.
        speedometerText.Text = (speed * DataModel.instance.carsVelocityViewMultiplier).ToString("F1");
        speedometerArrow.LocalEuler = new Vector3(0, 0, speed / ArrowFullSpeed * ArrowSweep);
        var racer = ourCar.followAI;
        var laps = race.currentRaceItem.lapsCount;
        // The position is 0-based, so 0 among 6 cars reads "1/6".
        playerPosInRace.Text = string.Format("{0}/{1}", racer.CurrentPositionInRace + 1, race.allCars.Count);
        // The lap is capped at the race's count: lap 4 of 3 shows "3/3". ShowLap raises 0 to 1 at
        // the other end.
        ShowLap(Math.Min(racer.CurrentLap, laps), laps);
        lapTime.Text = racer.CurrentLapTime.ToString("F1");
    }

    /// <summary>A racer on the grid has crossed no line yet, and is on its first lap.</summary>
    private void ShowLap(int lap, int laps) =>
        lapPosInRace.Text = string.Format("{0}", Math.Max(lap, 1)) + string.Format("/{0}", laps);

    /// <summary>Until our car is in play we have no place, and the lap to come is the first.</summary>
    private void ShowBeforeTheStart()
    {
        playerPosInRace.Text = NoPlace;
        ShowLap(1, Race?.currentRaceItem.lapsCount ?? RaceGameController.LapsCount);
        lapTime.Text = 0f.ToString("F1");
    }

    private void OnOurCarCreated(RaceCarController car)
    {
        // Records are kept per track and car, so they can be looked up only once our car is known.
        ShowRecords();
        // Our own marker is drawn over the others.
        if (carPoints.Find(point => point.myCar == car) is { } ours)
            ours.Object.SiblingIndex = int.MaxValue;
    }

    /// <summary>
    /// The arguments are ignored: a lap by any car leads to a fresh read of our own records.
    /// </summary>
    private void OnLapCompleted(FollowAI car, string track, string carId, float time) => ShowRecords();

    private void ShowRecords()
    {
        // Without our car there is no key to look up, and both records show zero.
        if (Race is not { myCar: { } ourCar } race || !ourCar.Exists())
        {
            recordLapTime.Text = recordRaceTime.Text = 0f.ToString("F2");
            return;
        }
        recordLapTime.Text = RaceDataModel.GetRecordLapTime(race.TrackName, ourCar.carID).ToString("F2");
        recordRaceTime.Text = RaceDataModel.GetRecordRaceTime(race.TrackName, ourCar.carID).ToString("F2");
    }

    private void AddMarker(RaceCarController car)
    {
        // Both OnStart and the created event lead here, so a car may arrive twice.
        if (carPoints.Exists(point => point.myCar == car))
            return;
        var marker = radarCarPrefab.Instantiate(container.Object).Get<RadarCar>()!;
        marker.Object.LocalScale = Vector3.One;
        marker.SetCar(car);
        carPoints.Add(marker);
    }

    private void RemoveMarker(RaceCarController car)
    {
        // A car without a marker is ignored.
        if (carPoints.Find(point => point.myCar == car) is not { } marker)
            return;
        carPoints.Remove(marker);
        marker.Object.Destroy();
    }

    /// <summary>The minimap is centred on the middle of the track, with north up.</summary>
    private void PlaceMarkers()
    {
        var size = container.Rect.Size;
        var metres = R;
        foreach (var point in carPoints)
        {
            // A marker whose car is gone keeps its last place until RemoveMarker takes it away.
            if (point.myCar.OrNull() is not { } car)
                continue;
            var at = car.Object.Position;
            // World X and Z become an offset from the image's centre. With 400 metres shown on an
            // image 200 wide, a car at X = 100 sits 100 / 400 * 200 = 50 to the right. Both axes
            // divide by the same width of ground, so the picture has to show a square area.
            point.rectTransform.AnchoredPosition = new Vector2(at.X / metres * size.X, at.Z / metres * size.Y);
            // The car's yaw is applied with its sign reversed: a yaw of 90 turns the marker by
            // -90.
            point.rectTransform.Object.LocalEuler = new Vector3(0, 0, -car.Object.Euler.Y);
            point.UpdSpeedK(car.Car?.VelMagnitude() ?? 0);
            point.Object.SetActive(car.Object.IsActive);
        }
    }
}
