/*
 * Builds the pause window with its two columns of settings, a row of tools and a row of exits.
 * Build receives a PauseWindow that earlier builders have partly filled, attaches it to the window
 * and wires nearly every control to its methods. Controls whose state must be set from code are
 * also stored in its members. The sky, view and developer windows are built along the way on the
 * same canvas, so they lie above this one.
 */
namespace Barnstorm.Content;

/// <summary>The pause window and its settings.</summary>
internal static class PauseMenu
{
    public const float Height = 516;
    /// <summary>
    /// Public names for two of the toggles, so that other code can refer to them without repeating
    /// the text.
    /// </summary>
    public const string HideFence = "HideFence",
        ShowLoot = "ShowLoot";

    public static void Build(UiElement windows, GameWindow game, PauseWindow pause)
    {
        var window = windows.Window("PauseWindow", "Pause", 940, Height, pause.OnResume).Hidden();
        game.PausePanel = window.With(pause).Object;

        var settings = window.Row("Settings").Growing();
        var left = Section(settings);
        var speed = left.Field("Look speed", captionWidth: 160).Tall(42);
        pause.mouseSensSlider = speed.Slider("LookSpeed", 0.1f, 3, pause.OnMouseSensSliderChanged);
        pause.currentMouseSensValue = speed.Text("LookSpeedValue", align: TextAlign.Right).Wide(50);
        // The input controller owns this setting, so both the handle and the handler belong to it
        // and not to the pause window.
        game.gameInputController.autoshootToggle = left.Toggle(
            "Autoshoot",
            "Shoot automatically",
            game.gameInputController.OnAutoshootToggle
        );
        pause.carCamRotationToggle = left.Toggle("FreeCarCamera", "Free car camera", pause.OnCarCameraToggleValueChanged);
        pause.carCarFlipControlToggle = left.Toggle(
            "FlipControl",
            "Right flipped cars",
            pause.OnCarFlipControlToggleValueChanged
        );
        pause.showKickAlertsToggle = left.Toggle("KickAlerts", "Show kick votes", pause.OnKickAlertsToggleValueChanged);
        left.Toggle("VideoMode", "Video camera mode", pause.OnCameraModeToggleValueChanged);

        var right = Section(settings);
        pause.shadowsToggle = right.Toggle("Shadows", "Shadows", pause.OnShadowsToggleValueChanged);
        right.Toggle("HideNames", "Hide names", pause.OnHideNamesToggleValueChanged);
        right.Toggle(HideFence, "Hide the map fence", pause.OnHideMapFenceToggleValueChanged);
        // Starts on, and on means that loot is shown, although the handler's name speaks of
        // hiding.
        right.Toggle(ShowLoot, "Show loot", pause.OnHideLootToggleValueChanged, isOn: true);
        pause.fpsToggle = right.Toggle("ShowFrameRate", "Show frame rate", pause.OnFPSToggleValueChanged);

        var tools = window.Row("Tools");
        pause.respawnBtn = tools.Button("Respawn", "Respawn", pause.OnRespawnBtn, Theme.Slate, Icons.Egg).Growing().Object;
        pause.saveGameBtn = tools
            .Button("OpenSaveScene", "Save", () => pause.ShowSaveGamePanel(true), Theme.Slate, Icons.Save)
            .Growing()
            .Object;
        pause.changeSkyBtn = tools.IconButton("NextSky", Icons.Moon, pause.ChangeSky, Theme.Slate, Theme.ControlHeight).Object;
        pause.skyManagerWindow = SkyWindow.Build(windows);
        tools.IconButton("OpenSky", Icons.Sun, pause.GoToSkybox2Window, Theme.Slate, Theme.ControlHeight);
        tools.Button("KickOut", "Kick", game.ShowKickOutWindow, Theme.Slate, Icons.Ban).Growing();
        // ViewWindow.Build runs now, once, and what it returns becomes the click handler; the
        // developer tools work the same way.
        tools.IconButton("OpenView", Icons.Eye, ViewWindow.Build(windows), Theme.Slate, Theme.ControlHeight);
        tools.IconButton("OpenDeveloperTools", Icons.Sliders, DeveloperTools.Build(windows), Theme.Slate, Theme.ControlHeight);

        var exits = window.Row("Exits").Tall(62);
        exits.Button("Menu", "Menu", pause.OnLoadMenu, Theme.Red, Icons.Home).Growing();
        // Takes twice the share of the width that Menu gets, and does the same as closing the
        // window.
        exits.Button("Resume", "Continue", pause.OnResume, Theme.Green, Icons.Play).Growing(2);
    }

    /// <summary>
    /// Returns the column inside the plate, so that settings added to it stack within the insets.
    /// </summary>
    private static StackLayout Section(UiElement parent) =>
        parent.Plate("Section", Theme.Well).Column(gap: 6).Stretched(18, 14, 18, 10);
}
