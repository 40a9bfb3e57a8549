namespace Barnstorm.Game;

/// <summary>Asks for a title and saves the running scene under it.</summary>
public sealed class SaveGamePanel : Component
{
    public InputField gameNameInput = null!;

    public void OnSaveBtnClick()
    {
        // Bars separate the titles in the stored list.
        var title = $"{gameNameInput.Text.Replace("|", "")}_{Time.LocalClock.Second}";
        GameSavingManager.SaveCurrentGameWithName(ProfanityFilter.Clean(title));
        Object.SetActive(false);
    }
}
