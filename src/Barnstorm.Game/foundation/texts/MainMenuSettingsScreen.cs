namespace Barnstorm.Game;

/// <summary>The menu screen on which the player picks the language of the labels.</summary>
public sealed class MainMenuSettingsScreen : BaseScreen
{
    /// <summary>Lists the languages in the order of their codes.</summary>
    public Dropdown languageDropDown = null!;

    public static event Action<LocalizedLabel2.LanguageCode>? LanguageCodeChanged;

    protected override void OnStart() =>
        languageDropDown.Value = (int)(
            StorageController.LanguageCodeEverInited ? StorageController.LanguageCode : LocalizedLabel2.GetDeviceLanguageCode()
        );

    public void OnLanguageDropDownChanged()
    {
        StorageController.LanguageCode = (LocalizedLabel2.LanguageCode)languageDropDown.Value;
        LanguageCodeChanged?.Invoke(StorageController.LanguageCode);
    }
}
