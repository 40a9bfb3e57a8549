/*
 * Turns on-foot buttons, the joystick and look drags into calls on our player and the camera
 * switcher. Handlers that act on the player look him up at each call, so input is dropped while
 * there is none. The value of shootBtnMode decides whether press or release fires, and which shoot
 * button is visible. Held input lives in three places, the pending jump routine, the look drag and
 * the joystick, and LetGo clears them together.
 */
namespace Barnstorm.Game;

/// <summary>The on-foot controls: every button's handler, the joystick's listener and the look drag.</summary>
public sealed partial class GameInputController : Component, IJoystickListener
{
    /// <summary>
    /// The name lets a release of the button, or LetGo, stop a flight that is still waiting to
    /// start.
    /// </summary>
    private const string JumpRoutine = "JumpBtnCRT";
    private const float HoldToFlySeconds = 0.3f,
        AirborneSeconds = 0.12f;

    public static GameInputController instance = null!;

    public JoystickController myJoystick = null!;
    public SceneObject shootNormalBtn = null!;
    public LongTapButton shootLongTapBtn = null!;
    public SceneObject sniperModeBtn = null!;
    public Toggle autoshootToggle = null!;
    public Slider sniperViewAngleSlider = null!;
    public SceneObject InvObjInteractBtn = null!;
    public SceneObject ContextMenuInteractBtn = null!;
    public SceneObject InvObjTextureContextMenuInteractBtn = null!;

    public ShootBtnMode shootBtnMode;
    public bool autoshootEnabled;
    public Vector2 joystickDelta;

    public static event Action<bool>? AutoshootToggled;

    /// <summary>The scene camera, from which the prop rays start too.</summary>
    public Camera camera => CarOrPlayerSwitcher.instance.cam;

    private static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    /// <summary>Ends flight, the look drag and the joystick's push.</summary>
    public void StopAll()
    {
        OurPlayer?.myJetPack.OrNull()?.StopFlight();
        LetGo();
    }

    public void OnPlayerCrash()
    {
        OurPlayer?.OnStopJetFlyingRPC();
        LetGo();
    }

    /// <summary>
    /// The joystick calls this every frame while it is enabled, and sends zero when let go, so the
    /// player's direction follows the latest push. Without a player, the push is still kept in
    /// joystickDelta.
    /// </summary>
    public void SetDelta(Vector2 delta)
    {
        joystickDelta = delta;
        OurPlayer?.moveNormalDir = delta;
    }

    public void ShootBtnDown()
    {
        // The press also starts a look drag, so the finger that fires can aim at the same time.
        GeneralListenerAreaTouchDown();
        ShootAreaDown();
    }

    public void ShootBtnUp()
    {
        GeneralListenerAreaTouchUp();
        ShootAreaUp();
    }

    /// <summary>The release of the hold-to-charge button.</summary>
    public void ShootBtnUp(float holdDuration)
    {
        if (OurPlayer is not { } player)
            return;
        GeneralListenerAreaTouchUp();
        // Fires whatever shootBtnMode says and passes on how long the button was held.
        // StopShooting follows in the same call, since no further release will come to end the
        // shot.
        player.StartShoot(holdDuration);
        player.StopShooting();
    }

    public void ShootAreaDown()
    {
        if (shootBtnMode == ShootBtnMode.ShootOnDown)
            OurPlayer?.StartShoot(0);
    }

    public void ShootAreaUp()
    {
        if (shootBtnMode == ShootBtnMode.ShootOnUp)
            OurPlayer?.StartShoot(0);
        // Runs in both modes: it ends the fire that began on the press, or the shot that was
        // started just above.
        OurPlayer?.StopShooting();
    }

    /// <summary>
    /// Changes the mode alone; the visible button follows at the next ShowShootButtons.
    /// </summary>
    public void SetShootBtnMode(ShootBtnMode mode) => shootBtnMode = mode;

    public void OnAutoshootToggle(bool on)
    {
        StorageController.AutoshootEnabled = on;
        ApplyAutoshoot(on);
        // Raised last, so that listeners already find the new value in storage and in
        // autoshootEnabled.
        AutoshootToggled?.Invoke(on);
    }

    public void OnJumpBtn()
    {
        if (OurPlayer is not { } player)
            return;
        // On the ground the button must be held for more than 0.3 s before flight starts, so a tap
        // stays a plain jump. After more than 0.12 s in the air the wait is 0, and flight starts
        // on the next frame.
        float holdSeconds = player.timeInAir > AirborneSeconds ? 0 : HoldToFlySeconds;
        player.Jump();
        StartRoutine(FlyAfter(holdSeconds), JumpRoutine);
    }

    public void OnJumpBtnUp()
    {
        // An early release cancels the waiting flight, and a late one ends the flight under way.
        // Both calls are made, so the handler need not know which case it is.
        StopRoutine(JumpRoutine);
        OurPlayer?.myJetPack.OrNull()?.StopFlight();
    }

    public void GrenadeThrowBtnClick(int type) => OurPlayer?.ThrowGrenade(type);

    public void ReloadBtnClick() => OurPlayer?.playerWeaponManager.CurrentWeapon.OrNull()?.Reload();

    public void OnToggleCamerasBtnTap() => CarOrPlayerSwitcher.instance.TottleCameras();

    public void SwitchCameraToSniperMode() => CarOrPlayerSwitcher.instance.SwitchCameraToSniperMode();

    public void OnSniperViewAngleSliderChange(float value)
    {
        CarOrPlayerSwitcher.instance.fpsCam.OnSniperViewAngleSliderChange(value);
        // EnterSniperMode takes the drag speed from the camera's field of view, so it is called
        // again for each slider step, after the camera has been given the new value.
        EnterSniperMode(true);
    }

    public void EnterCarBtnClick() => CarOrPlayerSwitcher.instance.EnterCar();

    public void LeaveCarBtnClick() => CarOrPlayerSwitcher.instance.GetOutFromCar(true);

    /// <summary>The zoom ends with its button, since nothing else would end it.</summary>
    public void ShowSniperModeBtn(bool show)
    {
        sniperModeBtn.SetActive(show);
        if (!show && CarOrPlayerSwitcher.instance.activeCamera.isInSniperMode)
            SwitchCameraToSniperMode();
    }

    public void ShowInvObjInteractBtn(bool show) => InvObjInteractBtn.SetActive(show);

    public void ShowContextMenuInteractBtn(bool show) => ContextMenuInteractBtn.SetActive(show);

    public void ShowInvObjTextureContextMenuInteractBtn(bool show) => InvObjTextureContextMenuInteractBtn.SetActive(show);

    public void OnInvObjInteractBtn() => OurPlayer?.playerInventaryManager.InteractWithItemInFront();

    public void OnContextMenuInteractBtn() => OurPlayer?.playerInventaryManager.CallContextMenuWithItemInFront();

    public void OnInvObjTextureInteractBtn() => OurPlayer?.playerInventaryManager.CallInvObjTextureContextMenuWithItemInFront();

    protected override void OnWake()
    {
        instance = this;
        myJoystick.myInputListener = this;
        var mode = MultiplayerController.gameType;
        // A duel plays without autoshoot even if it is saved as on. ApplyAutoshoot does not write
        // to storage, so the saved choice is still there for the next match.
        ApplyAutoshoot(StorageController.AutoshootEnabled && mode != GameMode.Duel);
        autoshootToggle.SetSilently(autoshootEnabled);
        // The toggle is an on-foot control, so it is not offered where the player rides for the whole match.
        autoshootToggle.Object.SetActive(mode != GameMode.Duel && !mode.IsBattleRoyale && !mode.IsVehicleOnly);
        ShowInvObjInteractBtn(false);
        ShowContextMenuInteractBtn(false);
        GameController.MatchFinidhed += StopAll;
    }

    /// <summary>
    /// The event is static and outlives this component; without this, the end of a later match
    /// would call a destroyed controller.
    /// </summary>
    protected override void OnDestroy() => GameController.MatchFinidhed -= StopAll;

    private void ApplyAutoshoot(bool on)
    {
        autoshootEnabled = on;
        ShowShootButtons();
    }

    /// <summary>
    /// Without autoshoot, shows the shoot button that suits the gun in hand: one that fires while held, or, for a gun that
    /// fires as it is let go, the hold-to-charge button, which draws the hold round itself.
    /// </summary>
    public void ShowShootButtons()
    {
        // With autoshoot on both buttons are hidden; otherwise the mode picks one of them.
        shootNormalBtn.SetActive(!autoshootEnabled && shootBtnMode == ShootBtnMode.ShootOnDown);
        shootLongTapBtn.Object.SetActive(!autoshootEnabled && shootBtnMode == ShootBtnMode.ShootOnUp);
    }

    private void LetGo()
    {
        // Stopped first, so that a jump press still waiting cannot start a flight after the
        // controls were let go. The joystick then sends a zero push through SetDelta, which also
        // clears the player's direction.
        StopRoutine(JumpRoutine);
        GeneralListenerAreaTouchUp();
        myJoystick.StopActions();
    }

    private static IEnumerator<Wait> FlyAfter(float seconds)
    {
        float pressedAt = Time.Now;
        // The wait comes before the test, so at least one frame passes even for 0 seconds, and a
        // release within that frame can still cancel the flight.
        do yield return Wait.Frame;
        while (Time.Now - pressedAt <= seconds);
        // The player is looked up after the wait, since he may have gone in the meantime.
        OurPlayer?.myJetPack.OrNull()?.StartFlight();
    }
}
