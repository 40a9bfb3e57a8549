/*
 * Edits the stored nickname and vibration setting, loading both into the controls whenever the
 * screen is shown and writing each back as it changes.
 */
namespace Barnstorm.Game;

/// <summary>The profile screen: nickname and vibration.</summary>
public sealed class SettingsScreen : BaseScreen
{
    public Toggle vibroToggle = null!;
    public InputField nameInput = null!;

    public void handleVibroChange() => StorageController.instance.IsVibroAllowed = vibroToggle.IsOn ? 1 : 0;

    public void handlePlayerNameInput()
    {
        // Read before storing, because the field is then overwritten with whatever name
        // StoreNickname returns.
        var isEmpty = nameInput.Text.Length == 0;
        nameInput.Text = MainMenuScreen.StoreNickname(nameInput.Text);
        if (!isEmpty)
            Log.Message($"handlePlayerNameInput = {nameInput.Text}");
    }

    public override void OnShow()
    {
        base.OnShow();
        nameInput.Text = StorageController.PlayerName;
        // Only a stored 1 shows as on.
        vibroToggle.SetSilently(StorageController.instance.IsVibroAllowed == 1);
    }

    public override void MoveToPreviousScreen()
    {
        // Stored first, so that the screen behind shows the new name.
        MainMenuScreen.StoreNickname(nameInput.Text);
        base.MoveToPreviousScreen();
    }
}
