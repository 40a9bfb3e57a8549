namespace Barnstorm.Engine;

/// <summary>The player's stored ints, floats and texts. A key holds one type; reading it as another gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Get<PreferenceStore>();

    /// <summary>The int stored under a key, or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.Read(key) is int value ? value : fallback;

    /// <summary>The float stored under a key, or the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0) => Store.Read(key) is float value ? value : fallback;

    /// <summary>The text stored under a key, or the fallback.</summary>
    public static string GetString(string key, string fallback = "") => Store.Read(key) as string ?? fallback;

    /// <summary>Stores an int.</summary>
    public static void SetInt(string key, int value) => Store.Write(key, value);

    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => Store.Write(key, value);

    /// <summary>Stores a text; none is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Store.Write(key, value ?? "");

    /// <summary>Whether anything is stored under a key.</summary>
    public static bool Has(string key) => Store.Read(key) is not null;

    /// <summary>Forgets a key.</summary>
    public static void Delete(string key) => Store.Write(key, null);

    /// <summary>Makes the writes within <paramref name="change"/> one, such as coins paid and the item bought: a crash keeps all of them or none.</summary>
    public static void Together(Action change) => Store.Together(change);

    /// <summary>Starts writing the changes now instead of within the next second.</summary>
    public static void Save() => Store.SaveSoon();
}
