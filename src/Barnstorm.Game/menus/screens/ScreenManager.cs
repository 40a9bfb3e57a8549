namespace Barnstorm.Game;

/// <summary>Switches between the menu scene's screens and owns its loading indicator.</summary>
public sealed class ScreenManager : Component
{
    public const string MenuScene = "MainMenu";

    public static ScreenManager instance = null!;

    public SceneObject mainCamera = null!;
    public BaseScreen currentScreen = null!;
    public MainMenuScreen mainMenuScreen = null!;
    public GameTypeSelectScreen gameTypeSelectScreen = null!;
    public BaseScreen gameConnectionScreen = null!;
    public BaseScreen settingsScreen = null!;
    public BaseScreen shopScreen = null!;
    public BaseScreen quickPlayModeScreen = null!;
    public BaseScreen menuSettingsScreen = null!;

    /// <summary>Absent while the free-coins screen has a scene of its own.</summary>
    public BaseScreen? freeMoneyScreen;

    public SceneObject loadingIndicator = null!;
    public SceneObject notEnoughMoneyPanel = null!;

    public static bool IsInMenuScene() => Scenes.Current == MenuScene;

    public bool IsINMainMenu() => currentScreen == mainMenuScreen;

    public void ShowScreen(BaseScreen screen)
    {
        if (screen == currentScreen)
            return;
        screen.previousScreen = currentScreen;
        Switch(currentScreen, screen);
    }

    public void HideScreen(BaseScreen screen)
    {
        if (screen == currentScreen && screen.previousScreen is { } previous)
            Switch(screen, previous);
    }

    /// <summary>Gives up whatever was being waited for and shows the main menu.</summary>
    public void ReturnToMainMenu()
    {
        ShowLoading(false);
        ShowScreen(mainMenuScreen);
    }

    public void ShowLoading(bool show) => loadingIndicator.SetActive(show);

    public void ShowNotEnoughMoneyPanel(bool show) => notEnoughMoneyPanel.SetActive(show);

    protected override void OnWake()
    {
        if (!instance.Exists())
            instance = this;
    }

    private void Switch(BaseScreen from, BaseScreen to)
    {
        // Current first: a screen that cannot connect turns back while it is being shown.
        currentScreen = to;
        from.Hide();
        to.Show();
    }
}
