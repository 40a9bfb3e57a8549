/*
 * Sends a typed name, with a password if there is one, to MultiplayerController and shows a short
 * notice when the join fails. It listens from waking to destruction, but OnFailedToJoinRoom
 * ignores failures while the panel is hidden. An empty name, a failed join and a rejected password
 * all end in that same notice.
 */
namespace Barnstorm.Game;

/// <summary>Joins a room by its name, which is the only way into a hidden one.</summary>
public sealed class JoinRoomDirectlyWithName : Component
{
    private const float PopSeconds = 0.33f;
    private const float NoticeSeconds = 1.2f;

    public InputField serverNameText = null!;
    public InputField passwordText = null!;
    public UiRect failedMessage = null!;

    private static MultiplayerController Link => MultiplayerController.instance;

    public void Show()
    {
        Object.SetActive(true);
        serverNameText.BeginEditing();
    }

    public void OnCancelBtn() => Object.SetActive(false);

    public void OnConnectBtn()
    {
        // Without a name there is nothing to look for, so the notice appears and no join is tried.
        if (serverNameText.Text.Length == 0)
        {
            OnFailedToJoinRoom();
            return;
        }

        // Any online mode will do until the room tells its own.
        MultiplayerController.gameType = GameMode.Sandbox;
        ScreenManager.instance.ShowLoading(true);
        if (passwordText.Text.Length == 0)
            Link.JoinRandomRoomWithThisName(serverNameText.Text);
        else
            Link.JoinRandomRoomWithThisNameAndPass(serverNameText.Text, passwordText.Text);
    }

    public void OnFailedToJoinRoom()
    {
        if (!Object.IsActive)
            return;
        // A second failure restarts the notice. Otherwise the first routine would shrink it too
        // early.
        StopAllRoutines();
        StartRoutine(ShowFailure());
    }

    protected override void OnWake()
    {
        Link.NetworkJoinRoomFailed += OnFailedToJoinRoom;
        Link.PasswordRejected += OnPasswordRejected;
    }

    /// <summary>
    /// Each opening starts without a password or an old notice, while the name stays for another
    /// try.
    /// </summary>
    protected override void OnEnable()
    {
        passwordText.Text = "";
        failedMessage.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Link.NetworkJoinRoomFailed -= OnFailedToJoinRoom;
        Link.PasswordRejected -= OnPasswordRejected;
    }

    private void OnPasswordRejected()
    {
        // GameConnectionScreen lowers the loading display after a failed join, but does not listen
        // for rejections, so it is done here.
        ScreenManager.instance.ShowLoading(false);
        OnFailedToJoinRoom();
    }

    /// <summary>
    /// The wait includes the growing: of the 1.2 seconds, 0.33 go to the pop, and shrinking comes
    /// after.
    /// </summary>
    private IEnumerator<Wait> ShowFailure()
    {
        Popups.Grow(failedMessage.Object, PopSeconds);
        yield return Wait.Seconds(NoticeSeconds);
        Popups.Shrink(failedMessage.Object, PopSeconds);
    }
}
