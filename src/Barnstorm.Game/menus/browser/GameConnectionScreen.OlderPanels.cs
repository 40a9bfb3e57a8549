/*
 * Creates a room from the name typed in the panel that suits the current mode, and shows a short
 * notice if creation fails. The panels and inputs may be null, so each use checks for that. Team
 * choice and room name are handed over through fields of MultiplayerController, which must be set
 * before the room is created.
 */
namespace Barnstorm.Game;

// The browser's own creation panels, from before the creation screen. A layout may leave them out.
public sealed partial class GameConnectionScreen
{
    public InputField? newDeathMatchGameNameInput;
    public InputField? newTFGameNameInput;
    public SceneObject? NewDeathmatchGamePanel;
    public SceneObject? NewTeamFightGamePanel;
    public SceneObject? NewGameCreationFailedPanel;

    public void CreateNewGame()
    {
        var nameInput = MultiplayerController.gameType switch
        {
            GameMode.CaptureFlag or GameMode.TeamFight => newTFGameNameInput,
            GameMode.PvP => newDeathMatchGameNameInput,
            _ => null,
        };
        // A mode without a panel, or a layout without the input, keeps the name already set. An
        // empty input is not null, so it does replace the name.
        Link.newGameRoomName = nameInput?.Text ?? Link.newGameRoomName;
        CancelNewGameCreation();
        Manager.ShowLoading(true);
        Link.CreateRoomWithSelectedParams(Link.CurrentModeMaxPlayersCount, visible: true);
        Log.Warning(Link.playerSelectedTeamID.ToString());
    }

    public void CancelNewGameCreation()
    {
        NewDeathmatchGamePanel?.SetActive(false);
        NewTeamFightGamePanel?.SetActive(false);
    }

    public void SetNewGamePlayerTeamID_A() => Link.playerSelectedTeamID = TeamID.TeamA;

    public void SetNewGamePlayerTeamID_B() => Link.playerSelectedTeamID = TeamID.TeamB;

    /// <summary>
    /// Lowers the loading display that CreateNewGame raised, and hides the notice again after
    /// FailureSeconds.
    /// </summary>
    public void OnNewGameCreationFailed()
    {
        Manager.ShowLoading(false);
        NewGameCreationFailedPanel?.SetActive(true);
        CallLater(HideNewGameCreationFailedPanel, FailureSeconds);
    }

    public void HideNewGameCreationFailedPanel() => NewGameCreationFailedPanel?.SetActive(false);
}
