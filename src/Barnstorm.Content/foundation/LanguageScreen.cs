namespace Barnstorm.Content;

/// <summary>The main menu's settings screen.</summary>
public static class LanguageScreen
{
    /// <summary>Each language under its own name, in the order of the codes.</summary>
    static readonly string[] Languages =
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
        var window = canvas.Window("LanguageScreen", "Settings", 620, 190, screen.OnBackButtonClick).Hidden();
        // High on the screen, which leaves room for the open list.
        window.Card.At(Anchor.Center, 0, 130);
        window.Spacer();
        var row = window.Row();
        row.Icon(Icons.Globe, 40, Theme.Gold);
        row.Caption("Language", Theme.ButtonSize, TextAlign.Left).Wide(170);
        screen.languageDropDown = row.Dropdown("Language", Languages, _ => screen.OnLanguageDropDownChanged());
        window.Spacer();
        return window.With(screen);
    }
}
