/*
 * Runs the browser from connecting to joining. OnShow resets the view and connects; OnJoinedLobby
 * ends the loading state, and the room list then arrives through OnRoomListUpdate. A clicked row
 * joins directly or goes through the password panel, and the outcome comes back as events of
 * MultiplayerController. A failed connection returns to the main menu, while a failed join shows a
 * brief window and stays here.
 */
namespace Barnstorm.Game;

/// <summary>The room browser. It connects when shown, and leads to joining a room or creating one.</summary>
public sealed partial class GameConnectionScreen : BaseScreen, IRoomListener
{
    private const float FailureSeconds = 1;

    public static GameConnectionScreen? instance;

    public Label? networkDebugLog;
    public SceneObject FailedToJoinRoomWindow = null!;
    public SceneObject loadingRoomsInd = null!;
    public JoinRoomDirectlyWithName joinRoomDirectlyWithName = null!;
    public EnterPasswordPanel roomPasswordWindow = null!;

    private static MultiplayerController Link => MultiplayerController.instance;
    private static ScreenManager Manager => ScreenManager.instance;

    public override void OnShow()
    {
        base.OnShow();
        Manager.ShowLoading(true);
        // Set before the list is drawn, because ShowAvaiableRooms reads it to hold back the hint
        // that there are no rooms.
        loadingRoomsInd.SetActive(true);
        FailedToJoinRoomWindow.SetActive(false);
        var anchor = MenuEnvObjectManager.instance.curMenuEnvObject.CamPosGameConnectionScreen;
        MainCamera.SetPose(anchor.Position, anchor.Rotation);
        mapsDropDown.SetSilently(0);
        ShowAvaiableRooms();
        Link.ResetPassword();

        // Last, because a refusal turns straight back to the main menu.
        Link.ConnectToServer();
    }

    /// <summary>
    /// Drops the listed rooms and closes both join panels, so the next showing starts from an empty
    /// first page. Closing the password panel also makes it forget its room.
    /// </summary>
    public override void OnHide()
    {
        base.OnHide();
        rooms.Clear();
        pageIndex = 0;
        Manager.ShowLoading(false);
        roomPasswordWindow.CloseWindow();
        joinRoomDirectlyWithName.OnCancelBtn();
    }

    public void OnJoinedLobby()
    {
        // The listener stays registered while the component is enabled, which need not mean that
        // this is the screen on show.
        if (!isActive)
            return;
        Manager.ShowLoading(false);
        loadingRoomsInd.SetActive(false);

        // The whole list follows, and would not name the rooms that closed while we were out of the lobby.
        rooms.Clear();
    }

    public void PrintLog(string text) => networkDebugLog?.Text = text;

    public void OnAvaiableRoomRowClick(RoomListing room)
    {
        // Repeats the check behind the row's Interactable flag, so that a full room is refused
        // whatever route the call takes.
        if (IsFull(room))
            return;
        // Set before joining, and also for a locked room, whose join starts later from the
        // password panel.
        MultiplayerController.gameType = room.Properties.ReadMode();
        if (room.Properties.IsLocked())
        {
            roomPasswordWindow.Show(room);
            return;
        }
        Manager.ShowLoading(true);
        Link.JoinRandomRoomWithThisName(room.Name);
    }

    public void OnLoadSavedGameBtn() => ShowCreationScreen(inCreating: false);

    public void OnCreateNewGameBtn() => ShowCreationScreen(inCreating: true);

    public void OnJoinServerWithNameBtn() => joinRoomDirectlyWithName.Show();

    public void OnJoinRandomBtn()
    {
        Manager.ShowLoading(true);
        Link.JoinRandomRoom(GameMode.TeamFight);
    }

    public void OnCancelConnectingBtn()
    {
        // Drops the connection attempt as well as leaving, so that it does not go on behind the
        // main menu.
        Link.DisconnectToServer();
        Manager.ReturnToMainMenu();
    }

    protected override void OnWake()
    {
        instance = this;
        Link.NetworkJoinRoomFailed += OnNetworkJoinRoomFailed;
        Link.ConnectionFailed += OnConnectionToServerFailed;
    }

    /// <summary>
    /// Lobby callbacks follow enabling and disabling, while the failure events stay subscribed from
    /// waking to destruction.
    /// </summary>
    protected override void OnEnable() => Network.AddListener(this);

    protected override void OnDisable() => Network.RemoveListener(this);

    protected override void OnDestroy()
    {
        Link.NetworkJoinRoomFailed -= OnNetworkJoinRoomFailed;
        Link.ConnectionFailed -= OnConnectionToServerFailed;
    }

    private static void ShowCreationScreen(bool inCreating)
    {
        // The mode goes first, because the creation screen's OnShow reads it to choose between
        // maps and saved games.
        Manager.gameTypeSelectScreen.SetMode(inCreating);
        Manager.ShowScreen(Manager.gameTypeSelectScreen);
    }

    private void OnConnectionToServerFailed() => Manager.ReturnToMainMenu();

    private void OnNetworkJoinRoomFailed()
    {
        // Joins can fail when started elsewhere, and those are not for this screen to report.
        if (isActive)
            StartRoutine(ShowJoinFailure());
    }

    /// <summary>
    /// Lowers the loading display that the join raised, then leaves the window up for
    /// FailureSeconds.
    /// </summary>
    private IEnumerator<Wait> ShowJoinFailure()
    {
        Manager.ShowLoading(false);
        FailedToJoinRoomWindow.SetActive(true);
        yield return Wait.Seconds(FailureSeconds);
        FailedToJoinRoomWindow.SetActive(false);
    }
}
