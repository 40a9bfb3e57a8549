/*
 * Keeps one text per language and puts the right one on the label of its object. On waking it
 * saves the label's text as the English one and subscribes to the settings screen's event; on
 * start it applies the stored language, and each later choice arrives through the event until the
 * object is destroyed.
 */
namespace Barnstorm.Game;

/// <summary>Shows its label in the language that the player has chosen. The label's own text is the English one.</summary>
public sealed class LocalizedLabel2 : Component
{
    /// <summary>The label languages; profiles store the number.</summary>
    public enum LanguageCode
    {
        /// <summary>
        /// The numbers also serve as positions in the settings dropdown, so a new language belongs
        /// at the end, in both places.
        /// </summary>
        English,
        Spanish,
        Portuguese,
        Russian,
        French,
        Ukrainian,
        German,
        Arabic,
    }

    public static LanguageCode currentLanguageCode;

    public string englishText = "";
    public string spanishText = "";
    public string portugueseText = "";
    public string russianText = "";
    public string frenchText = "";
    public string ukrainianText = "";
    public string germanText = "";
    public string arabicText = "";
    public bool saveMyFont;

    private Label textlabel => field ??= Object.Get<Label>()!;

    protected override void OnWake()
    {
        // Must be read before a translation is written to the label, or that translation would
        // become the English fallback.
        englishText = textlabel.Text;
        MainMenuSettingsScreen.LanguageCodeChanged += OnLanguageCodeChanged;
    }

    protected override void OnStart()
    {
        OnLanguageCodeChanged(StorageController.LanguageCode);
        if (!saveMyFont && LocalizatioManager.instance.Exists())
            textlabel.Font = LocalizatioManager.instance.GetLocalizedFont();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and keep alive, a destroyed label.
    /// </summary>
    protected override void OnDestroy() => MainMenuSettingsScreen.LanguageCodeChanged -= OnLanguageCodeChanged;

    public void OnLanguageCodeChanged(LanguageCode code)
    {
        currentLanguageCode = code;
        var text = code switch
        {
            LanguageCode.English => englishText,
            LanguageCode.Spanish => spanishText,
            LanguageCode.Portuguese => portugueseText,
            LanguageCode.Russian => russianText,
            LanguageCode.French => frenchText,
            LanguageCode.Ukrainian => ukrainianText,
            LanguageCode.German => germanText,
            LanguageCode.Arabic => arabicText,
            _ => null,
        };
        // An empty translation falls back to English, while a code outside the enum gave null
        // above and leaves the label as it is.
        if (text is not null)
            textlabel.Text = text == "" ? englishText : text;
    }

    /// <summary>
    /// Maps the system's two-letter code, so "uk" gives Ukrainian; a language without a case, such
    /// as "it", gives English.
    /// </summary>
    public static LanguageCode GetDeviceLanguageCode() =>
        Machine.Current.Language switch
        {
            "es" => LanguageCode.Spanish,
            "pt" => LanguageCode.Portuguese,
            "ru" => LanguageCode.Russian,
            "fr" => LanguageCode.French,
            "uk" => LanguageCode.Ukrainian,
            "de" => LanguageCode.German,
            "ar" => LanguageCode.Arabic,
            _ => LanguageCode.English,
        };
}
