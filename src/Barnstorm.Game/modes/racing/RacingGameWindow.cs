/*
 * Hides the race's part of the match window in other modes and on RaceGameController.GameOver, and
 * passes the camera button to GameInputController while our car exists.
 */
namespace Barnstorm.Game;

/// <summary>The race's own part of the match window, gone when our race is over.</summary>
public sealed class RacingGameWindow : Component
{
    public SceneObject mainUI = null!;

    public void ToggleCameraType()
    {
        if (GameController.instance.OrNull()?.OurPlayer.OrNull()?.myCar.Exists() == true)
            GameInputController.instance.OnToggleCamerasBtnTap();
    }

    protected override void OnWake()
    {
        // This returns before subscribing; the removal in OnDestroy then does nothing.
        if (MultiplayerController.gameType != GameMode.Racing)
        {
            Enabled = false;
            mainUI.SetActive(false);
            return;
        }
        RaceGameController.GameOver += OnGameOver;
    }

    protected override void OnDestroy() => RaceGameController.GameOver -= OnGameOver;

    private void OnGameOver() => mainUI.SetActive(false);
}
