namespace Barnstorm.Content;

/// <summary>The main menu's settings screen.</summary>
public static class LanguageScreen
{
    /// <summary>Each language under its own name, in the order of the codes.</summary>
    private static readonly string[] Languages =
    [
        "English",
        "Español",
        "Português",
        "Русский",
        "Français",
        "Українська",
        "Deutsch",
        "العربية",
    ];

    public static MainMenuSettingsScreen Build(UiElement canvas)
    {
        var screen = new MainMenuSettingsScreen();
        var page = canvas.MenuPage("LanguageScreen", "Settings", screen);
        // Beside the rooster and high on the screen, which leaves room for the open list.
        var row = page.Panel("Sheet").Sized(600, 108).At(Anchor.Center, 300, 150).Row().Stretched(26, 24, 26, 24 + Theme.Lip);
        row.Icon(Icons.Globe, 44, Theme.Gold);
        row.Heading("Language", Theme.HeadingSize, TextAlign.Left).Wide(200);
        screen.languageDropDown = row.Dropdown("Language", Languages, _ => screen.OnLanguageDropDownChanged());
        return screen;
    }
}
