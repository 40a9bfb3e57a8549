/*
 * Turns our player in first person: each late frame eases the hub's look offset into moveOffset,
 * then writes its X as heading on the player's object and its Y as pitch on the upper body. The
 * camera gets its own pose by being parented to the player's camera point in Attach. Begin waits
 * for a weapon manager before it subscribes to match and weapon events; a continued match or a
 * weapon switch then re-attaches the camera while it is running. Turning stays off until
 * OnRotationStarted finds a player and records the starting angles.
 */
namespace Barnstorm.Game;

/// <summary>The first-person view. It hangs on the weapon's camera point and turns our player by the hub's look offsets.</summary>
public sealed class FPSCamera : PlayerCamera
{
    /// <summary>The aim ray starts this far ahead, clear of our own beak.</summary>
    private const float RayLead = 0.7f;
    private const float TurretRange = 300;

    /// <summary>A finger needs smoothing; under a mouse the same amount would feel like lag.</summary>
    private const float MouseSmoothTime = 0.012f;

    public static FPSCamera instance = null!;

    public LayerMask layerMask;
    public float normalSmoothTime = 0.1f;
    public float standartNearClip = 0.17f;

    private bool allowUpdate;
    private Vector2 initAngles;
    private Vector3 moveOffset;
    private Vector3 refVel;
    private PlayerWeaponManager? weapons;

    /// <summary>
    /// Zoom shortens the smoothing: at a view of 18 against the normal 65 the factor is 1 - 0.28 =
    /// 0.72, so 0.1 s becomes 0.072 s.
    /// </summary>
    private float SmoothTime =>
        (Input.PointerCaptured ? MouseSmoothTime : normalSmoothTime)
        * (isInSniperMode ? 1 - cam.FieldOfView / normalFieldOfView : 1);

    public override void Enable()
    {
        base.Enable();
        Attach();
        EnterSniperMode(false);
    }

    public override void Disable()
    {
        base.Disable();
        cam.Foreground.Clear();
        EnterSniperMode(false);
    }

    public override void LookTowards(float pitch, float yaw)
    {
        // Yaw becomes the new base heading, so the hub's X offset restarts at zero. Pitch goes in
        // negated because OnLateFrame writes -moveOffset.Y: a pitch of 10 is stored as -10 and
        // comes out as 10.
        initAngles.Y = yaw;
        hub.SetLookOffset(new Vector2(0, -pitch));
        moveOffset = new Vector3(hub.moveOffset, 0);
    }

    public void OnSniperViewAngleSliderChange(float fov) => cam.FieldOfView = fov;

    /// <summary>
    /// Scale 0.5 halves the near clip to 0.085, while scale 2 leaves it at 0.17.
    /// </summary>
    public void OnPlayerScale(float scale) => cam.NearClip = Math.Min(standartNearClip, standartNearClip * scale);

    public void OnGoToMainMenu()
    {
        Disable();
        Detach();
    }

    /// <summary>Starts the look afresh from where our player faces now.</summary>
    public void ResetInitAngles()
    {
        hub.OrNull()?.UpdBaseMoveOffset(Vector2.Zero);
        // The smoothed offset goes too, or the view would swing in from where it was last.
        moveOffset = refVel = Vector3.Zero;
        if (ourPlayer is { } player)
            RecordAngles(player);
    }

    public Vector3 GetCamLookBulletPoint()
    {
        var ray = CrosshairRay;
        return Physics.CastRay(ray, out var hit, TurretRange, layerMask, triggers: true) ? hit.Point : ray.At(TurretRange);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        GameController.instance.OrNull()?.cameraMode = CameraMode.FPS;
        ResetInitAngles();
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnLateFrame()
    {
        if (!allowUpdate || ourPlayer is not { } player)
            return;
        moveOffset = Maths.SmoothDamp(moveOffset, new Vector3(hub.moveOffset, 0), ref refVel, SmoothTime);
        player.Object.LocalEuler = player.Object.LocalEuler with { Y = initAngles.Y + moveOffset.X };
        var topBody = player.characterAnimation.topBody;
        topBody.LocalEuler = topBody.LocalEuler with { X = -moveOffset.Y };
        player.cloneSpineEules = topBody.LocalEuler.X;

        // The turn above runs each frame, the aiming casts below on every second one.
        if (!IsAimFrame())
            return;
        var ray = CrosshairRay;
        Aim(player, new Ray(ray.Origin + Object.Forward * RayLead, ray.Direction), layerMask, offersMenus: true);
    }

    protected override void OnDestroy()
    {
        // These events are static and would keep calling a destroyed camera. Removing a handler
        // that was not added does nothing, so a Begin that never got this far needs no case of its
        // own.
        GameController.MatchFinidhed -= OnMatchFinidhed;
        GameController.ContinueMatch -= OnContinueMatch;
        GameInputController.RotationStarted -= OnRotationStarted;
        weapons?.WeaponSwitched -= OnWeaponSwitched;
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Frame;
        GameInputController.RotationStarted += OnRotationStarted;
        yield return Wait.Until(() => ourPlayer?.playerWeaponManager != null);

        GameController.MatchFinidhed += OnMatchFinidhed;
        GameController.ContinueMatch += OnContinueMatch;
        AttachIfEnabled();
        cam.FieldOfView = normalFieldOfView;
        yield return Wait.Frame;

        // RotationStarted may have fired while there was no player, when the handler returns
        // without effect, so it is called once by hand.
        OnRotationStarted();
        weapons = ourPlayer?.playerWeaponManager;
        weapons?.WeaponSwitched += OnWeaponSwitched;
        // The first gun may have arrived between the two steps.
        AttachIfEnabled();
    }

    private void OnRotationStarted()
    {
        // Once turning is on, later rotation starts must not reset the view the player has built
        // up.
        if (allowUpdate || ourPlayer == null)
            return;
        ResetInitAngles();
        allowUpdate = true;
    }

    private void OnMatchFinidhed()
    {
        if (Enabled)
            OnGoToMainMenu();
    }

    private void OnContinueMatch() => AttachIfEnabled();

    private void OnWeaponSwitched() => AttachIfEnabled();

    private void RecordAngles(CharacterMotor player) =>
        initAngles = new Vector2(player.characterAnimation.topBody.LocalEuler.X, player.Object.Euler.Y);

    private void AttachIfEnabled()
    {
        if (IsRunning)
            Attach();
    }

    private void Attach()
    {
        // Without a player or camera point nothing changes; a later weapon switch or continued
        // match tries again.
        if (ourPlayer is not { } player || player.FPSCameraPosition.OrNull() is not { } point)
            return;
        Object.SetParent(point, keepWorldPose: false);
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        OnPlayerScale(player.CurrentScale);
        // Clearing first drops the upper body of an earlier attach, so just the current one is in
        // the foreground.
        cam.Foreground.Clear();
        cam.Foreground.Add(player.characterAnimation.topBody);
    }
}
