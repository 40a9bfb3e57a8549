/*
 * Shows or hides the root object of the tank controls, hiding it when a match finishes and,
 * outside the tanks mode, already on waking.
 */
namespace Barnstorm.Game;

/// <summary>The root of the tank controls, put away when the match ends.</summary>
public sealed class TanksFightWindow : Component
{
    public static TanksFightWindow? instance;

    public SceneObject mainUI = null!;

    public void ShowMainUI(bool show) => mainUI.SetActive(show);

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.TanksTF)
        {
            Enabled = false;
            mainUI.SetActive(false);
            return;
        }
        instance = this;
        GameController.MatchFinidhed += OnMatchFinished;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits the modes where
    /// OnWake returned early.
    /// </summary>
    protected override void OnDestroy() => GameController.MatchFinidhed -= OnMatchFinished;

    private void OnMatchFinished() => ShowMainUI(false);
}
