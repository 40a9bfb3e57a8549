/*
 * Opens a window when MultiplayerController raises ConnectionFailed, and listens from waking to
 * destruction, so the window can stay hidden in between.
 */
namespace Barnstorm.Game;

/// <summary>Explains a connection that could not be made or was lost in the menus.</summary>
public sealed class ConnectionProblemsAlert : Component
{
    public SceneObject window = null!;
    public SceneObject NoInternetAlert = null!;
    public SceneObject ServerProblemAlert = null!;

    public void OnOkBtn() => window.SetActive(false);

    protected override void OnWake()
    {
        window.SetActive(false);
        MultiplayerController.instance.ConnectionFailed += OnConnectionFailed;
    }

    protected override void OnDestroy() => MultiplayerController.instance.ConnectionFailed -= OnConnectionFailed;

    private void OnConnectionFailed()
    {
        // GameConnectionScreen turns the loading display on before it connects, so a failure has
        // to turn it off.
        ScreenManager.instance.ShowLoading(false);
        window.SetActive(true);
        NoInternetAlert.SetActive(false);
        ServerProblemAlert.SetActive(true);
    }
}
