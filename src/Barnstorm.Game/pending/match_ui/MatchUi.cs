/*
 * Declares the screen side of a match: cameras for players and vehicles, HUD widgets, touch input
 * and GameWindow, which holds references to several of them. Many of these types have a static
 * instance that is null until something assigns it, so callers must not reach for it earlier. The
 * cameras share BaseCamera, whose virtual methods do nothing unless a subclass overrides them.
 * Methods here have empty bodies, or return a default value.
 */
namespace Barnstorm.Game;

public enum CameraMode
{
    FPS,
    TPS,
}

public sealed class ChatMessage;

public sealed class ChatController : Component
{
    public void OnGuestEntered(CharacterMotor guest) { }

    public void WriteFragMsgR(int killer, int target) { }
}

public abstract class BaseCamera : Component
{
    public bool isInSniperMode;

    public virtual void Enable() { }

    public virtual void Disable() { }

    public virtual void SetTarget(SceneObject? target) { }

    public virtual void EnterSniperMode() { }

    /// <summary>
    /// The vehicle may be null, so an override must cope with having none.
    /// </summary>
    public virtual void ToggleVehicleCamMode(Vehicle? vehicle) { }
}

public sealed class FPSCamera : BaseCamera
{
    public static FPSCamera instance = null!;

    public void OnGoToMainMenu() { }

    /// <summary>
    /// Returns the default vector, with all parts zero, wherever the camera looks.
    /// </summary>
    public Vector3 GetCamLookBulletPoint() => default;

    public void OnPlayerScale(float scale) { }
}

/// <summary>
/// Has the base behaviour unchanged; only its type sets it apart from the other cameras.
/// </summary>
public sealed class TPSCamera : BaseCamera;

public sealed class CarCamera : BaseCamera
{
    /// <summary>
    /// An overload, not an override: a call with the target alone still goes to the base method,
    /// and this one can't be reached through a BaseCamera reference.
    /// </summary>
    public void SetTarget(SceneObject target, bool asPassenger) { }
}

public sealed class HeliCamera : BaseCamera
{
    /// <summary>
    /// Stands beside the inherited SetTarget and does not override it, so callers need a HeliCamera
    /// reference to use it.
    /// </summary>
    public void SeTarget(HelicopterController heli) { }
}

public sealed class HorseCamera : BaseCamera
{
    public void SeTarget(SceneObject target) { }
}

public sealed class PlaneCamera : BaseCamera
{
    public void SeTarget(SceneObject target, bool isPassenger) { }
}

public sealed class TankCamera : BaseCamera;

public sealed class KillerCamera : BaseCamera;

public sealed class PauseWindow : Component
{
    /// <summary>
    /// A plain static delegate, not an event: assigning with = drops the other handlers, and a
    /// handler stays attached after this window is gone unless it is removed.
    /// </summary>
    public static Action<bool>? YTcameraModeToggle;
    public SceneObject? saveGamePanel;
}

public sealed class HipPointsWidget : Component
{
    public static HipPointsWidget instance = null!;

    public void UpdateHP(float hp, float armor) { }
}

public sealed class JetPackWidget : Component
{
    public void UpdateUI(float fraction) { }

    public void OnFuelEnded() { }
}

public sealed class WeaponSelectionWidget : Component
{
    public static WeaponSelectionWidget instance = null!;

    public void SetWeaponIcon(Texture? icon) { }

    public void UpdateGunsList() { }

    public void SetAmmoCount(int ammo) { }
}

public sealed class GameInputController : Component
{
    public static GameInputController instance = null!;
    public bool autoshootEnabled;
    public Camera camera = null!;
    public SceneObject sniperModeBtn = null!;
    public ShootBtnMode shootBtnMode;

    public void StopAll() { }

    public void OnPlayerCrash() { }
}

public sealed class GameWindow : Component
{
    public static GameWindow instance = null!;
    public InventaryWidget inventaryWidget = null!;
    public InventoryInputController inventoryInputController = null!;
    public Image AimSprite = null!;

    public void ShowInventary(bool b) { }

    public void LogGameMessage(string s) { }

    /// <summary>
    /// Has no entries, so check the length before indexing.
    /// </summary>
    public static readonly string[] TimeStrings = [];
    public TeamSelectionPanel teamSelectionPanel = null!;
    public JetPackWidget jetPackWidget = null!;
    public GameInputController gameInputController = null!;

    public void ShowMainUI(bool show) { }

    public void OnContinurGame() { }

    public void UpdateFragsCount() { }

    public void HideNetworkConnectionPanel() { }

    public void HideTeamJoiningPanel() { }

    public void HideWaitingOtherPlayersPanel(int count) { }

    public void ShowGetInCarBtn(bool show) { }

    public void OnEnterVehicleMode(VehicleType type, bool asPassenger) { }

    public void OnEnterPlayerMode() { }

    public void ShowCrosshair(bool show) { }

    public void SetAmmo(int ammo) { }

    public void OnEnterBinocularMode(bool enter) { }

    public void OnEnterSniperMode(bool enter) { }

    public void SetGrenades(int grenades, int smokes, int molotovs) { }
}

public sealed class HUDManager : Component
{
    public static HUDManager instance = null!;

    public void ShowTextDamage(float damage, Vector3 point) { }
}

public sealed class LongTapButton : Component
{
    /// <summary>
    /// Null until a handler is set, so it has to be invoked with a null check.
    /// </summary>
    public Action<float>? OnLongTapUpIncomplete;

    public void OnTouchDown() { }

    public void OnTouchUp() { }
}

public sealed class LongBtnTapRadialImage : Component
{
    public Image img = null!;
}

/// <summary>
/// Plain settings for a car camera; all four are zero until filled in.
/// </summary>
public sealed class CarCamParams
{
    public float height,
        diastance,
        angle,
        speedDistanceK;
}

public sealed class HeliCamSetings
{
    public float distance,
        height;
}

public interface IJoystickListener
{
    void SetDelta(Vector2 delta);
}

public sealed class JoystickController : Component
{
    /// <summary>
    /// Null while nothing listens, so check it before passing on a delta.
    /// </summary>
    public IJoystickListener? myInputListener;
}
