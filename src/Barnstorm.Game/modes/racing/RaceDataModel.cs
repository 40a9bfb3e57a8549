/*
 * Keeps race data across scenes in a single instance and reads and writes the best times in
 * Preferences. Each time is stored under two keys, one for the track with a car and one for the
 * track alone. FollowAI writes records as laps are completed, and the results window reads the
 * track's figures for the leaderboards.
 */
namespace Barnstorm.Game;

/// <summary>The racing data that lives for the whole run, and the player's best times on this device.</summary>
public sealed class RaceDataModel : Component
{
    /// <summary>A record below this is no record.</summary>
    private const float NoRecord = 0.1f;

    private const string SelectedCarKey = "PlayerSelectedCar";

    public static RaceDataModel? instance;

    public List<Template> carPrefabs = [];
    public Tournament[] careerTournaments = [];
    public List<RaceItem> quickGameRaceItems = [];

    public static int PlayerSelectedCar
    {
        get => Preferences.GetInt(SelectedCarKey);
        set => Preferences.SetInt(SelectedCarKey, value);
    }

    public static float GetRecordLapTime(string track, string car) => Preferences.GetFloat(RecordKeys.Lap(track, car));

    public static float GetRecordRaceTime(string track, string car) => Preferences.GetFloat(RecordKeys.Race(track, car));

    public static float GetRecordLapTimeCarIndependent(string track) => Preferences.GetFloat(RecordKeys.Lap(track));

    public static float GetRecordRaceTimeCarIndependent(string track) => Preferences.GetFloat(RecordKeys.Race(track));

    public static void SetRecordLapTimeCarIndependent(string track, float time) =>
        Preferences.SetFloat(RecordKeys.Lap(track), time);

    public static void SetRecordRaceTimeCarIndependent(string track, float time) =>
        Preferences.SetFloat(RecordKeys.Race(track), time);

    /// <summary>Keeps the car's best lap; an improvement with any car also becomes the track's figure.</summary>
    public static void SetRecordLapTime(string track, string car, float time)
    {
        var record = GetRecordLapTime(track, car);
        // A slower time is dropped only if there is a real record. With 62.4 stored, 63 is ignored
        // and 61 is written; with 0 stored, 63 is written too.
        if (time > record && record >= NoRecord)
            return;
        Preferences.SetFloat(RecordKeys.Lap(track, car), time);
        SetRecordLapTimeCarIndependent(track, time);
    }

    public static void SetRecordRaceTime(string track, string car, float time)
    {
        var record = GetRecordRaceTime(track, car);
        // The same rule as for laps, applied to the time of a whole race.
        if (time > record && record >= NoRecord)
            return;
        Preferences.SetFloat(RecordKeys.Race(track, car), time);
        SetRecordRaceTimeCarIndependent(track, time);
    }

    protected override void OnWake()
    {
        // The first instance survives scene changes, so one that wakes later with a new scene
        // removes itself and leaves the static reference alone.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
    }
}
