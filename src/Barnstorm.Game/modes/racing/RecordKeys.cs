/*
 * Builds the keys under which lap and race records are stored, and recognises them again by
 * prefix.
 */
namespace Barnstorm.Game;

/// <summary>The preference keys of race records.</summary>
public static class RecordKeys
{
    /// <summary>
    /// Changing either prefix would leave records already saved under the old keys unfound.
    /// </summary>
    public const string LapPrefix = "lap_";
    public const string RacePrefix = "race_";

    public static string Lap(string track, string? car = null) => Key(LapPrefix, track, car);

    public static string Race(string track, string? car = null) => Key(RacePrefix, track, car);

    /// <summary>Whether a key belongs to a race record.</summary>
    public static bool IsRecordKey(string key) =>
        key.StartsWith(LapPrefix, StringComparison.Ordinal) || key.StartsWith(RacePrefix, StringComparison.Ordinal);

    /// <summary>
    /// Track "t1" gives "lap_t1" without a car and "lap_t1_c2" with car "c2".
    /// </summary>
    private static string Key(string prefix, string track, string? car) =>
        car is null ? prefix + track : prefix + track + "_" + car;
}
