namespace Barnstorm.Game;

/// <summary>Offers the main menu's quick matches on a screen of their own.</summary>
public sealed class QuickPlayModeScreen : BaseScreen
{
    protected override void OnStart() => MultiplayerController.JoinedToLobby += OnJoinedToLobby;

    protected override void OnDestroy() => MultiplayerController.JoinedToLobby -= OnJoinedToLobby;

    private void OnJoinedToLobby()
    {
        if (IsCurrent && ScreenManager.instance.mainMenuScreen.autoJoinGameAfterConnection)
            MultiplayerController.instance.JoinRandomGame();
    }
}
