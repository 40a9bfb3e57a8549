/*
 * Runs the main menu in front of a 3D backdrop and returns the link to a clean state whenever it
 * is shown. OnShow brings the camera to the backdrop, disconnects, clears the password and
 * photographs the player preview; OnHide lets the camera go. OnWake and OnStart subscribe to the
 * sign-in, cloud, backdrop and link events, and OnDestroy undoes both. After a mode button has
 * connected, OnJoinedToLobby sends the player into a random room.
 */
namespace Barnstorm.Game;

/// <summary>The first screen: nickname, level and photo, and the ways into a match. It is always offline.</summary>
public sealed partial class MainMenuScreen : BaseScreen
{
    public const int playerNameLength = 35;

    /// <summary>
    /// A stored name equal to this counts as not chosen yet, and leaves the placeholder visible.
    /// </summary>
    private const string UnsetName = "Player";

    public Label playerNamePlaceHolder = null!;
    public InputField playerNameInput = null!;
    public Camera camera = null!;
    public Label gameVersionLabel = null!;
    public SceneObject? threeDTitle;
    public PlayerLevelWidget playerLevelWidget = null!;
    public Camera photoCamera = null!;
    public UiRect otherModesContent = null!;
    public SceneObject? leaderboardButton;

    /// <summary>Join a random room as soon as the lobby is reached.</summary>
    public bool autoJoinGameAfterConnection;

    public SceneObject playerPosForThisScreen => Backdrop.playerPosInMainMenu;

    private static MenuEnvObject Backdrop => MenuEnvObjectManager.instance.curMenuEnvObject;
    private static MultiplayerController Link => MultiplayerController.instance;
    private static ScreenManager Manager => ScreenManager.instance;
    /// <summary>
    /// Null while there is no shop or no preview; placing and photographing then do nothing.
    /// </summary>
    private static PlayerShopPreview? Preview => ShopController.instance.OrNull()?.playerShopPreview.OrNull();

    /// <summary>Stores a typed nickname filtered and cut; an empty one leaves the stored one. Returns what is stored.</summary>
    public static string StoreNickname(string typed)
    {
        var name = GeneralUtils.RemoveTagsAndBadWords(typed);
        // Cut after filtering, so removed tags do not use up the limit: 40 remaining characters
        // become 35.
        if (name.Length > 0)
            StorageController.PlayerName = name[..Math.Min(name.Length, playerNameLength)];
        return StorageController.PlayerName;
    }

    /// <summary>
    /// Writes back what was stored, so a field left empty shows the previous name again.
    /// </summary>
    public void OnEndNameInputEdit() => playerNameInput.Text = StoreNickname(playerNameInput.Text);

    public void OnRateAppBtn() => Machine.Current.OpenAddress(DataModel.instance.GameUrl);

    public void OnPrivacyPolicyBtn() => Machine.Current.OpenAddress(DataModel.instance.privacyPolicyUrl);

    public void OnFacebookBtn() => Machine.Current.OpenAddress(Settings.Current.SocialUrl);

    public void GoToSettingsScreen() => Manager.ShowScreen(Manager.menuSettingsScreen);

    public void ShowOtherModesBtnClick()
    {
        if (otherModesContent.Object.ActiveSelf)
            Popups.Shrink(otherModesContent.Object, SlideSeconds);
        else
            Popups.Grow(otherModesContent.Object, SlideSeconds);
    }

    public override void OnBackButtonClick()
    {
        // In other stores the back key does nothing here. The base method is not called, since it
        // would hide this screen.
        if (DataModel.instance.storeType == StoreType.GalaxyStore)
            Runtime.Current.QuitRequested = true;
    }

    public override void OnShow()
    {
        base.OnShow();
        // Comes before PlacePreview and MakePhoto, which both work on the menu player's preview.
        ShopController.instance.OrNull()?.CreateMenuPlayer();
        camera.Object.KillTweens();
        // The parent changes before the tweens start, because their target, local zero, is then
        // the backdrop's camera point. Earlier tweens are stopped first, or they would pull the
        // camera elsewhere.
        camera.Object.SetParent(Backdrop.CameraPosInMenuScreen);
        camera.Object.MoveLocalTo(Vector3.Zero, SlideSeconds);
        camera.Object.TurnLocalTo(Quaternion.Identity, SlideSeconds);
        threeDTitle?.SetActive(true);
        // Coming back to the menu ends any connection and forgets the password, so that the next
        // match starts afresh.
        Link.DisconnectToServer();
        Link.ResetPassword();
        HideLoading();
        ShowStoredName();
        PlacePreview(Backdrop);
        MakePhoto();
    }

    public override void OnHide()
    {
        base.OnHide();
        camera.Object.KillTweens();
        // Without a parent the camera no longer moves with the backdrop.
        camera.Object.SetParent(null);
        threeDTitle?.SetActive(false);
        otherModesContent.Object.SetActive(false);
    }

    /// <summary>
    /// Weaker devices get a smaller square photo, from 64 to 128 pixels a side. Without a preview
    /// the widget keeps the photo it has.
    /// </summary>
    public void MakePhoto()
    {
        var size = Device.DevicePower switch
        {
            DevicePower.Weak => 64,
            DevicePower.Standart => 96,
            _ => 128,
        };
        if (Preview is { } preview)
            playerLevelWidget.SetPhoto(TakeScreenshot.TakePlayerPhoto(preview.characterMotor, photoCamera, size, size));
    }

    protected override void OnWake()
    {
        GPSController.Authenticated += OnAuthenticated;
        GameProgressSaveManager.UpdatedProgressFromCloud += ShowStoredName;
        MenuEnvObjectManager.MenuEnvChanged += OnMenuEnvChanged;
    }

    protected override void OnStart()
    {
        gameVersionLabel.Text = typeof(MainMenuScreen).Assembly.GetName().Version!.ToString(3);
        // The pattern both captures the stored name and rules out the default one.
        if (StorageController.PlayerName is var name and not UnsetName)
        {
            if (name.Length > playerNameLength)
                StorageController.PlayerName = name[..playerNameLength];
            playerNamePlaceHolder.Object.SetActive(false);
        }
        // Called directly, so the screen is set up without the slide that Show would add.
        OnShow();
        // The link is first used here and not in OnWake, because the controller sets its instance
        // in its own OnWake, which may run later than this one's.
        MultiplayerController.JoinedToLobby += OnJoinedToLobby;
        Link.ConnectionFailed += HideLoading;
        Link.NetworkCreateRoomFailed += HideLoading;
    }

    protected override void OnDestroy()
    {
        GPSController.Authenticated -= OnAuthenticated;
        GameProgressSaveManager.UpdatedProgressFromCloud -= ShowStoredName;
        MenuEnvObjectManager.MenuEnvChanged -= OnMenuEnvChanged;
        MultiplayerController.JoinedToLobby -= OnJoinedToLobby;
        // Link must still be the controller subscribed to in OnStart, or the handlers would stay
        // on the old one.
        Link.ConnectionFailed -= HideLoading;
        Link.NetworkCreateRoomFailed -= HideLoading;
    }

    private static void HideLoading() => Manager.ShowLoading(false);

    private static void PlacePreview(MenuEnvObject backdrop)
    {
        Preview?.Object.SetParent(backdrop.playerPosInMainMenu);
        // Reset after the change of parent, so that the preview stands exactly on the backdrop's
        // spot.
        Preview?.Object.ResetAllLocals();
    }

    private void OnAuthenticated(bool success) => leaderboardButton?.SetActive(success);

    private void ShowStoredName() => playerNameInput.Text = StorageController.PlayerName;

    /// <summary>
    /// The new backdrop has its own places for player and camera, so both move over at once,
    /// without the tweens that OnShow uses.
    /// </summary>
    private void OnMenuEnvChanged(MenuEnvObject backdrop)
    {
        PlacePreview(backdrop);
        camera.Object.KillTweens();
        camera.Object.SetParent(backdrop.CameraPosInMenuScreen);
        camera.Object.ResetAllLocals();
    }

    private void OnJoinedToLobby()
    {
        // QuickPlayModeScreen listens to the same event. Since each joins only while it is the
        // current screen, one lobby entry does not send two joins.
        if (IsCurrent && autoJoinGameAfterConnection)
            Link.JoinRandomGame();
    }
}
