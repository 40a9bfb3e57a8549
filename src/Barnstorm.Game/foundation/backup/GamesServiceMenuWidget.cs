/*
 * Keeps two menu buttons in step with the sign-in state, read once at start and again from each
 * Authenticated event. The button handlers pass their work on to GPSController. For a store other
 * than Google Play the whole object is switched off.
 */
namespace Barnstorm.Game;

/// <summary>The main menu's sign-in button, which gives way to the leaderboard button once the player is signed in.</summary>
public sealed class GamesServiceMenuWidget : Component
{
    public SceneObject leaderboardButton = null!;
    public SceneObject signInButton = null!;
    public SceneObject singInOptionPanel = null!;

    protected override void OnWake()
    {
        var hasService = DataModel.instance.storeType == StoreType.GooglePlay;
        leaderboardButton.SetActive(false);
        signInButton.SetActive(hasService);
        if (hasService)
            GPSController.Authenticated += ShowButtons;
        else
            Object.SetActive(false);
    }

    /// <summary>
    /// Sign-in may have finished before this menu existed, so the event alone would not be enough.
    /// </summary>
    protected override void OnStart() => ShowButtons(GPSController.IsSignedIn);

    protected override void OnDestroy() => GPSController.Authenticated -= ShowButtons;

    private void ShowButtons(bool signedIn)
    {
        leaderboardButton.OrNull()?.SetActive(signedIn);
        signInButton.SetActive(!signedIn);
    }

    public void OnSignInBtn() => GPSController.instance.CallAuthenticate();

    public void OnLeaderboardBtn() => GPSController.instance.ShowPlayerExpLeaderboard();

    public void OnYesBtn()
    {
        singInOptionPanel.SetActive(false);
        OnSignInBtn();
    }

    /// <summary>
    /// Declining only closes the panel; the sign-in button stays on offer.
    /// </summary>
    public void OnNoBtn()
    {
        singInOptionPanel.SetActive(false);
        signInButton.SetActive(true);
    }
}
