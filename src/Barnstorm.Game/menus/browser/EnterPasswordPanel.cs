/*
 * Holds the locked room that the player picked while the password travels to the network and back.
 * OnJoinBtnClick hides the panel but keeps the room, so that a rejection can reopen the panel for
 * another try. Closing the panel or a failed join forgets the room, and later rejections are then
 * ignored.
 */
namespace Barnstorm.Game;

/// <summary>Asks for a locked room's password. It cannot know the answer: the room's master decides.</summary>
public sealed class EnterPasswordPanel : Component
{
    private const float NoticeSeconds = 1.2f;

    public InputField passInput = null!;
    public SceneObject passwordIsIncorrect = null!;
    /// <summary>
    /// Null when no attempt is pending.
    /// </summary>
    public RoomListing? room;

    private static MultiplayerController Link => MultiplayerController.instance;

    public void Show(RoomListing lockedRoom)
    {
        room = lockedRoom;
        Object.SetActive(true);
        passInput.Text = "";
        passInput.BeginEditing();
    }

    public void CloseWindow()
    {
        ForgetRoom();
        Object.SetActive(false);
    }

    public void OnJoinBtnClick()
    {
        HidePasPnl();
        // An empty password gets the notice at once, without a join attempt.
        if (passInput.Text.Length == 0)
            ShowNotice();
        else if (room is not null)
        {
            Object.SetActive(false);
            ScreenManager.instance.ShowLoading(true);
            Link.JoinRandomRoomWithThisNameAndPass(room.Name, passInput.Text);
        }
    }

    public void HidePasPnl() => passwordIsIncorrect.SetActive(false);

    protected override void OnWake()
    {
        Link.PasswordRejected += OnPasswordRejected;
        Link.NetworkJoinRoomFailed += ForgetRoom;
    }

    protected override void OnDestroy()
    {
        Link.PasswordRejected -= OnPasswordRejected;
        Link.NetworkJoinRoomFailed -= ForgetRoom;
    }

    private void ForgetRoom() => room = null;

    private void OnPasswordRejected()
    {
        // JoinRoomDirectlyWithName listens to the same event, so without a room here the rejection
        // is not this panel's to show.
        if (room is null)
            return;
        ScreenManager.instance.ShowLoading(false);
        Show(room);
        ShowNotice();
    }

    private void ShowNotice()
    {
        passwordIsIncorrect.SetActive(true);
        // A hide still pending from an earlier notice would cut this one short.
        CancelCall(HidePasPnl);
        CallLater(HidePasPnl, NoticeSeconds);
    }
}
