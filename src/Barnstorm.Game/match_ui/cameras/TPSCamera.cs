namespace Barnstorm.Game;

/// <summary>The over-the-shoulder view: a rig that follows our player, turned by each frame's drag and kept clear of walls.</summary>
public sealed partial class TPSCamera : PlayerCamera
{
    private const float FieldOfView = 60;
    private const float DragScale = 0.55f;
    private const float LookPointDistance = 9;

    public TPSCamSettings[] SettingsList = [];
    public TPSCamSettings currentSettings = new();
    public LayerMask LayerCast;
    public float smoothTime2 = 0.025f;
    public float sensitivityX = 1.38f;
    public float sensitivityMultiplayer = 1;

    private SceneObject pivotParent = null!;
    private SceneObject pivot = null!;
    private Vector3 bigMouseDelta,
        prevBigMouseDelta,
        bufSpeed;
    private float startParentAng,
        startPivotAng;

    private float SniperK => isInSniperMode ? DragScale * cam.FieldOfView / normalFieldOfView : DragScale;

    public override void Enable()
    {
        base.Enable();
        cam.FieldOfView = FieldOfView;
        bigMouseDelta = prevBigMouseDelta = bufSpeed = Vector3.Zero;
        startParentAng = ourPlayer?.Object.Euler.Y ?? 0;
        SetUpPivotsPos();
    }

    public override void Disable()
    {
        base.Disable();
        if (isInSniperMode)
            EnterSniperMode(false);
    }

    public override void LookTowards(float pitch, float yaw)
    {
        // The drags so far are counted from the old heading.
        bigMouseDelta = prevBigMouseDelta = bufSpeed = Vector3.Zero;
        startParentAng = yaw;
        startPivotAng = pitch - currentSettings.pivotXAngle;
    }

    public void ToggleModes() => SwitchMode(currentSettings.mode == CamMode.TPSnormal ? CamMode.TPSnear : CamMode.TPSnormal);

    public void SwitchMode(CamMode mode)
    {
        if (
            currentSettings.normalDistanceFromPivotToCamera == 0
            || Array.Find(SettingsList, other => other.mode == mode) is not { } settings
        )
            return;
        currentSettings = settings;
        pivot?.LocalPosition = pivot.LocalPosition with { Y = settings.pivotHeight };
    }

    public void SetUpPivotsPos()
    {
        pivotParent ??= new SceneObject("TPSCameraPivots");
        pivot ??= pivotParent.Child("pivot");
        if (ourPlayer is { } player)
            pivotParent.SetPose(player.Object.Position, Quaternion.Euler(0, startParentAng, 0));
        pivot.LocalPosition = new Vector3(currentSettings.pivotShoulderLength, currentSettings.pivotHeight, 0);
        pivot.LocalEuler = new Vector3(currentSettings.pivotXAngle, 0, 0);
        startPivotAng = pivot.LocalEuler.X;
        bufShoulderLength = currentSettings.pivotShoulderLength;
        prevClosestDistance = currentSettings.normalDistanceFromPivotToCamera;
        Object.SetParent(pivot);
        Object.LocalScale = Vector3.One;
        Object.SetPose(pivot.Position - pivot.Forward * prevClosestDistance, pivot.Rotation);
    }

    protected override void OnEnable() => GameController.instance.OrNull()?.cameraMode = CameraMode.TPS;

    protected override void OnLateFrame()
    {
        // Between two periods our player is parked out of sight, and the view stays on the map.
        if (ourPlayer is not { isPaused: false } player)
            return;
        pivotParent.Position = player.Object.Position;
        Turn(player, hub.mouseDelta * SniperK);
        KeepShoulderClear();
        KeepViewClear();

        if (!IsAimFrame())
            return;
        player.SetTargetAndLookPoint(Object.Position + Object.Forward * LookPointDistance, isInSniperMode, false);
        // What stands between the camera and our player, our player included, is not being aimed at.
        var ray = CrosshairRay;
        Aim(player, new Ray(ray.At(Vector3.Distance(ray.Origin, pivot.Position)), ray.Direction), LayerCast, offersMenus: false);
    }

    private void Turn(CharacterMotor player, Vector2 step)
    {
        // The sum is kept in degrees, so that resizing the window or changing the sensitivity leaves the view where it is.
        step *= sensitivityX * 360 / Input.ScreenSize.X * StorageController.MouseSensK;
        float lowest = currentSettings.maxBottompAng,
            highest = currentSettings.maxTopAng;

        // A drag past a limit is not stored, so the first drag back moves the view at once.
        bigMouseDelta.X += step.X;
        bigMouseDelta.Y = Math.Clamp(bigMouseDelta.Y + step.Y, startPivotAng - highest, startPivotAng - lowest);
        prevBigMouseDelta =
            Maths.SmoothDamp(prevBigMouseDelta, bigMouseDelta, ref bufSpeed, smoothTime2) * sensitivityMultiplayer;

        float pitch = Math.Clamp(startPivotAng - prevBigMouseDelta.Y, lowest, highest);
        pivotParent.Euler = new Vector3(0, startParentAng + prevBigMouseDelta.X, 0);
        pivot.LocalEuler = new Vector3(currentSettings.pivotXAngle + pitch, 0, 0);
        var topBody = player.characterAnimation.topBody;
        topBody.LocalEuler = topBody.LocalEuler with { X = pitch };
        player.cloneSpineEules = topBody.LocalEuler.X;
    }
}
