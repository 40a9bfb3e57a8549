namespace Barnstorm.Game;

/// <summary>One way of driving the scene camera. All of them sit on that camera's object, and the switcher enables one at a time.</summary>
public abstract class BaseCamera : Component
{
    private const float AerialPitch = 55,
        AerialDistance = 40,
        AerialSize = 14,
        AerialTurnRate = 3;

    public LayerMask RenderLayers = LayerMask.All;
    public bool isInSniperMode;
    public bool isVehFpsMode;
    public bool isVehOrthoMode;
    public SceneObject? vehFPScamPivot;

    public Camera cam => CarOrPlayerSwitcher.instance.cam;

    protected static CharacterMotor? ourPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    protected override LateStage LateStage => LateStage.Camera;

    public virtual void Enable()
    {
        cam.CullingMask = RenderLayers;
        Enabled = true;
    }

    public virtual void Disable() => isVehFpsMode = false;

    public virtual void SetTarget(SceneObject? target) { }

    public virtual void EnterSniperMode() { }

    /// <summary>Walks from the normal view to the driver's eyes, to a flat view from above, and back.</summary>
    public virtual void ToggleVehicleCamMode(Vehicle? vehicle)
    {
        if (vehicle.OrNull()?.fpsCamPivot.OrNull() is not { } eyes)
            return;
        (isVehFpsMode, isVehOrthoMode) = (!isVehFpsMode && !isVehOrthoMode, isVehFpsMode);
        vehFPScamPivot = isVehFpsMode ? eyes : null;
        cam.Orthographic = isVehOrthoMode;
        Detach();
    }

    /// <summary>Switches the component off and leaves the scene camera in perspective for the next one.</summary>
    protected void LeaveVehicleViews()
    {
        isVehFpsMode = isVehOrthoMode = Enabled = false;
        vehFPScamPivot = null;
        cam.Orthographic = false;
    }

    /// <summary>Takes the driver's point of view if that view is on, and says whether it is.</summary>
    protected bool FollowVehicleEyes()
    {
        if (isVehFpsMode && vehFPScamPivot.OrNull() is { } eyes)
            Object.SetPose(eyes.Position, eyes.Rotation);
        return isVehFpsMode;
    }

    /// <summary>Looks down on an aircraft if the flat view is on, and says whether it is. A level flat view would show no ground.</summary>
    protected bool FollowFromAbove(SceneObject aircraft)
    {
        if (!isVehOrthoMode)
            return false;
        var view = Quaternion.Euler(
            AerialPitch,
            Maths.LerpAngle(Object.Euler.Y, aircraft.Euler.Y, AerialTurnRate * Time.Delta),
            0
        );
        Object.SetPose(aircraft.Position - view * Vector3.Forward * AerialDistance, view);
        cam.OrthographicSize = AerialSize;
        return true;
    }

    protected void Detach()
    {
        Object.SetParent(null);
        Object.LocalScale = Vector3.One;
    }

    /// <summary>The point a distance behind a target, on a bearing that has turned part of the way to the target's own.</summary>
    protected Vector3 TrailBehind(SceneObject target, float distance, float turn)
    {
        float yaw = Maths.LerpAngle(Object.Euler.Y, target.Euler.Y, turn);
        return target.Position - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * distance;
    }
}
