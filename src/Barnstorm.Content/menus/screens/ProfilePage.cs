/*
 * Builds the profile page and returns its SettingsScreen, which reads the name box and the toggle
 * through its own fields.
 */
namespace Barnstorm.Content;

/// <summary>The nickname and the vibration switch.</summary>
internal static class ProfilePage
{
    public static SettingsScreen Build(Canvas canvas)
    {
        var screen = new SettingsScreen();
        var sheet = canvas
            .MenuPage("ProfileScreen", "Profile", screen)
            .Panel("Sheet")
            .Sized(540, 160)
            .At(Anchor.Center, 330)
            .Column()
            .Stretched(24);
        screen.nameInput = sheet.Field("Your name", 160).TextBox("ProfileName");
        screen.nameInput.MaxLength = MainMenuScreen.playerNameLength;
        // The handlers drop the event's value, so the screen must take it from the control stored
        // in its field.
        screen.nameInput.EditEnded += _ => screen.handlePlayerNameInput();
        screen.vibroToggle = sheet.Toggle("Vibration", "Vibration", _ => screen.handleVibroChange());
        return screen;
    }
}
