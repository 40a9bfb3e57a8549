/*
 * Connects the pause menu's controls to stored settings and to the objects they affect. OnEnable
 * fills the controls from the current values each time the window opens and decides which buttons
 * the mode offers. From then on each change handler stores its value, applies it, or does both.
 * Two static events tell the rest of the game about kick alerts and the video camera mode;
 * GameWindow listens to the latter to hide its aim.
 */
namespace Barnstorm.Game;

/// <summary>The settings of a running match. Every change is stored and applied at once; the match goes on behind it.</summary>
public sealed class PauseWindow : Component
{
    public Toggle showKickAlertsToggle = null!;
    public Toggle carCamRotationToggle = null!;
    public Toggle carCarFlipControlToggle = null!;
    public Toggle shadowsToggle = null!;
    public Toggle fpsToggle = null!;
    public Slider mouseSensSlider = null!;
    public Label currentMouseSensValue = null!;
    public SceneObject respawnBtn = null!;
    public SceneObject saveGameBtn = null!;
    public SceneObject changeSkyBtn = null!;
    public SceneObject? saveGamePanel;
    public SkyManagerWindow? skyManagerWindow;

    /// <summary>What the video camera mode clears off the screen.</summary>
    public SceneObject topPanel = null!,
        chatContent = null!,
        actionButtons = null!,
        TimerCanvas = null!,
        weaponSelectionWidget = null!;
    public SceneObject jumpBtnYTCamMode = null!;

    /// <summary>The video camera mode, which hides the interface for filming, was switched.</summary>
    public static event Action<bool>? YTcameraModeToggle;
    public static event Action<bool>? ShowKickAlertsToggle;

    private static GameMode Mode => MultiplayerController.gameType;

    /// <summary>
    /// Decides only whether the save button is visible; ShowSaveGamePanel does not check it.
    /// </summary>
    private static bool AllowsSaving =>
        Mode is GameMode.PvP or GameMode.TeamFight or GameMode.ZombieSurvival or GameMode.Campaign or GameMode.Duel
        || Mode.IsFreePlay;

    /// <summary>
    /// Null while there is no player, so callers use it with a null check.
    /// </summary>
    private static CharacterMotor? OurPlayer => GameController.instance.OurPlayer.OrNull();

    public void OnKickAlertsToggleValueChanged(bool on)
    {
        StorageController.KickAlertsEnabled = on;
        // Raised after storing, so a listener that reads the setting sees the new value.
        ShowKickAlertsToggle?.Invoke(on);
    }

    /// <summary>
    /// CarCamera keeps this value; OnEnable reads it back from there and not from
    /// StorageController.
    /// </summary>
    public void OnCarCameraToggleValueChanged(bool on) => CarCamera.On360RotateToggle(on);

    public void OnMouseSensSliderChanged(float value)
    {
        StorageController.MouseSensK = value;
        // The label reads the stored value, so it must be refreshed after the assignment above.
        ShowSensitivity();
    }

    /// <summary>
    /// The stored choice is also applied to the car we are in. With no player, no car or a car
    /// without FlipControl, it is only stored.
    /// </summary>
    public void OnCarFlipControlToggleValueChanged(bool on)
    {
        StorageController.CarFlipControlEnabled = on;
        (OurPlayer?.myCar as Component).OrNull()?.Get<FlipControl>()?.Enable(on);
    }

    public void OnShadowsToggleValueChanged(bool on) => StorageController.ShadowsEnabled = on;

    /// <summary>
    /// Not stored by this window, nor is the toggle filled in by OnEnable.
    /// </summary>
    public void OnHideNamesToggleValueChanged(bool on) => HUDManager.instance?.hideNames = on;

    /// <summary>
    /// The toggle says hide and the method says show, hence the negation.
    /// </summary>
    public void OnHideMapFenceToggleValueChanged(bool on) => ArenaScript.instance.ShowFence(!on);

    /// <summary>Despite the name, loot is shown while the toggle is on.</summary>
    public void OnHideLootToggleValueChanged(bool on) => Scenes.Find<AmmoGenerator>(includeInactive: true)?.ShowLoot(on);

    public void OnCameraModeToggleValueChanged(bool on)
    {
        YTcameraModeToggle?.Invoke(on);
        // The parts hidden here come back when the mode is switched off, whatever their state was
        // before. The jump button works the other way round and is visible only in this mode.
        foreach (var part in new[] { topPanel, chatContent, actionButtons, TimerCanvas, weaponSelectionWidget })
            part.SetActive(!on);
        jumpBtnYTCamMode.SetActive(on);
    }

    public void OnFPSToggleValueChanged(bool on)
    {
        StorageController.FrameRateShown = on;
        ShowFrameRate(on);
    }

    /// <summary>Shows or hides the match window's frame-rate counter.</summary>
    public static void ShowFrameRate(bool on) => Scenes.Find<FrameRateOverlay>(includeInactive: true)?.Object.SetActive(on);

    public void OnResume() => Object.SetActive(false);

    /// <summary>
    /// Leaves through the match window, so both menu buttons take the same route.
    /// </summary>
    public void OnLoadMenu() => GameWindow.instance.OnMenuButtonClick();

    public void ShowSaveGamePanel(bool show) => saveGamePanel?.SetActive(show);

    public void ChangeSky() => Scenes.Find<SkyManager>()?.SwitchSkyBox(1);

    public void GoToSkybox2Window()
    {
        // The pause window closes first, even if there is no sky window to open.
        OnResume();
        skyManagerWindow?.ShowWindow();
    }

    /// <summary>
    /// The mode is checked here as well as in OnEnable, which hides the button. Outside free play
    /// the call leaves the window open; in free play it closes even without a player to respawn.
    /// </summary>
    public void OnRespawnBtn()
    {
        if (!Mode.IsFreePlay)
            return;
        OurPlayer?.RespawnAfterFall();
        OnResume();
    }

    protected override void OnEnable()
    {
        saveGameBtn.SetActive(AllowsSaving);
        respawnBtn.SetActive(Mode.IsFreePlay);
        // ChangeSky needs a SkyManager in the scene, so the button is offered only when one is
        // found.
        changeSkyBtn.SetActive(Scenes.Find<SkyManager>() != null);
        showKickAlertsToggle.SetSilently(StorageController.KickAlertsEnabled);
        carCamRotationToggle.SetSilently(CarCamera.CarCamIs360Rotatable);
        carCarFlipControlToggle.SetSilently(StorageController.CarFlipControlEnabled);
        shadowsToggle.SetSilently(StorageController.ShadowsEnabled);
        fpsToggle.SetSilently(StorageController.FrameRateShown);
        mouseSensSlider.SetSilently(StorageController.MouseSensK);
        ShowSensitivity();
    }

    /// <summary>
    /// Rounds for display only: 0.456 reads as 0.46 while the stored value keeps its precision.
    /// </summary>
    private void ShowSensitivity() => currentMouseSensValue.Text = StorageController.MouseSensK.ToString("F2");
}
