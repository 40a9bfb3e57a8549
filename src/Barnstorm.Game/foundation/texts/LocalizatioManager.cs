/*
 * Picks the Russian texts and font on waking if the system's language is "ru" and the English ones
 * otherwise, then serves them by key.
 */
namespace Barnstorm.Game;

/// <summary>The built-in English and Russian texts, which follow the system's language.</summary>
public sealed partial class LocalizatioManager : Component
{
    public static LocalizatioManager instance = null!;
    public static LanguageKey currentLangKey;

    public LocFont EnFont = new(Font.Default);
    public LocFont RuFont = new(Font.Default);

    protected override void OnWake()
    {
        LongLived.Claim(ref instance, this);
        SetLanguageKey(Machine.Current.Language == "ru" ? LanguageKey.Russian : LanguageKey.English);
    }

    /// <summary>
    /// A missing key gives the visible text "not found" instead of an exception.
    /// </summary>
    public static string GetStringByKey(string key) => currentLocDic.GetValueOrDefault(key, "not found");

    /// <summary>
    /// Sets key and dictionary together, since GetLocalizedFont reads the first and GetStringByKey
    /// the second.
    /// </summary>
    public static void SetLanguageKey(LanguageKey key)
    {
        currentLangKey = key;
        currentLocDic = key == LanguageKey.Russian ? localizedStringsRussian : localizedStringsEnglish;
    }

    public Font GetLocalizedFont() => (currentLangKey == LanguageKey.Russian ? RuFont : EnFont).font;
}
