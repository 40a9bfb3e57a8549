/*
 * Exposes the player's name, wins, settings and language as typed properties over preferences
 * keys. The static members work without the component; the instance carries the build flags, the
 * win counter and the vibration setting, and is claimed at wake. Switches differ in how they are
 * stored: some use 0 and 1, while those that start on go through ReadOnByDefault and
 * WriteOnByDefault. Changing the shadows also raises ShadowsToggle.
 */
namespace Barnstorm.Game;

/// <summary>The stored profile and settings. Everything but the look sensitivity is read from the preferences on each access.</summary>
public sealed partial class StorageController : Component
{
    private const string NameKey = "PlayerName";
    private const string LanguageKey = "LanguageCode";
    private const string SensitivityKey = "MouseSensK";
    private const string WinsKey = "mult_score";

    public static StorageController instance = null!;

    public static readonly string[] RandomNamesEN =
    [
        "KoKoKo",
        "General KoKoKo",
        "Angry Rooster",
        "Boss",
        "Pilo",
        "Roostinator",
        "Doodle-Doo",
        "Rooster soldier",
        "Roosterman",
    ];

    public static readonly string[] RandomNamesRU =
    [
        "Петушок",
        "Генерал КоКоКо",
        "Сержант Кукареку",
        "Злой Петух",
        "Апасный тип",
        "Перелетный Петух",
        "Босс",
        "Директор курятника",
        "Roostinator",
        "Пернатый гай",
        "Курятник",
    ];

    /// <summary>
    /// Negative until the first read or write of MouseSensK.
    /// </summary>
    private static float _mouseSenseK = -1;

    public bool isDevelopmentBuild;

    /// <summary>Ads run in their test mode, and interstitials never show.</summary>
    public bool forTesting;

    public static event Action? ShadowsToggle;

    protected override void OnWake() => LongLived.Claim(ref instance, this);

    /// <summary>The nickname; the first read on a new profile picks one for good.</summary>
    public static string PlayerName
    {
        get
        {
            // The picked name is stored at once, or each read would give another one. Storing an
            // empty name therefore makes the next read pick afresh.
            if (Preferences.GetString(NameKey) == "")
                PlayerName = GetRandomName();
            return Preferences.GetString(NameKey);
        }
        set => Preferences.SetString(NameKey, value);
    }

    /// <summary>
    /// Only the exact code "ru" selects the Russian list; any other language gets the English one.
    /// </summary>
    public static string GetRandomName() => Rng.Pick(Machine.Current.Language == "ru" ? RandomNamesRU : RandomNamesEN);

    public void IncreaseWinsCount() => Preferences.SetInt(WinsKey, Preferences.GetInt(WinsKey) + 1);

    public static bool IsFirstLaunch
    {
        // Stored inverted, so that a key never written, which reads 0, means a first launch.
        // Setting false stores 1.
        get => Preferences.GetInt("IsFirstLaunch") == 0;
        set => Preferences.SetInt("IsFirstLaunch", value ? 0 : 1);
    }

    public int IsVibroAllowed
    {
        // Hands over the raw number, which is 0 until something is stored; unlike the switches
        // below, it is not turned into a bool.
        get => Preferences.GetInt("IsVibroAllowed");
        set => Preferences.SetInt("IsVibroAllowed", value);
    }

    public static bool AutoshootEnabled
    {
        get => Preferences.GetInt("Autoshoot") == 1;
        set => Preferences.SetInt("Autoshoot", value ? 1 : 0);
    }

    public static bool KickAlertsEnabled
    {
        get => ReadOnByDefault("KickAlertsEnabled");
        set => WriteOnByDefault("KickAlertsEnabled", value);
    }

    public static bool CarFlipControlEnabled
    {
        get => ReadOnByDefault("CarFlipControlEnabled");
        set => WriteOnByDefault("CarFlipControlEnabled", value);
    }

    /// <summary>Whether the match window shows the frame-rate counter; off unless the player switched it on.</summary>
    public static bool FrameRateShown
    {
        get => Preferences.GetInt("FrameRateShown") != 0;
        set => Preferences.SetInt("FrameRateShown", value ? 1 : 0);
    }

    public static bool ShadowsEnabled
    {
        get => Preferences.GetInt("ShadowsEnabled") != 0;
        set
        {
            Preferences.SetInt("ShadowsEnabled", value ? 1 : 0);
            // Raised after the write, because the event carries no value and a handler has to read
            // ShadowsEnabled to learn it.
            ShadowsToggle?.Invoke();
        }
    }

    public static float MouseSensK
    {
        // A cached value that is not positive counts as unread and sends the read back to the
        // preferences, which give 1 when nothing is stored.
        get => _mouseSenseK > 0 ? _mouseSenseK : _mouseSenseK = Preferences.GetFloat(SensitivityKey, 1);
        // Updates the cache and the preference together. Writing the preference by another route
        // would go unnoticed while a positive value is cached.
        set => Preferences.SetFloat(SensitivityKey, _mouseSenseK = value);
    }

    public static LocalizedLabel2.LanguageCode LanguageCode
    {
        // The enum's number is what is stored, so renumbering LanguageCode would change the
        // language of existing profiles.
        get => (LocalizedLabel2.LanguageCode)Preferences.GetInt(LanguageKey);
        set => Preferences.SetInt(LanguageKey, (int)value);
    }

    /// <summary>
    /// Tells a player who chose the language numbered 0 from one who never chose, since
    /// LanguageCode reads 0 for both.
    /// </summary>
    public static bool LanguageCodeEverInited => Preferences.Has(LanguageKey);

    // These settings are 1 when on and -1 when off, which leaves 0 for "never set".
    private static bool ReadOnByDefault(string key)
    {
        // The first read turns 0 into a stored 1 and returns true. A player's -1 skips this step
        // and reads false, so the default can't undo the choice.
        if (Preferences.GetInt(key) == 0)
            WriteOnByDefault(key, true);
        return Preferences.GetInt(key) == 1;
    }

    private static void WriteOnByDefault(string key, bool on) => Preferences.SetInt(key, on ? 1 : -1);
}
