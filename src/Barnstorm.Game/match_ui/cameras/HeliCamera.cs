/*
 * Eases the camera toward a place behind and above the look point that SeTarget takes from the
 * helicopter. Each late frame FollowVehicleEyes and then FollowFromAbove may take over the view,
 * and the trailing below runs when both return false.
 */
namespace Barnstorm.Game;

/// <summary>Follows the helicopter, easing after its heading and its height.</summary>
public sealed class HeliCamera : BaseCamera
{
    public float rotationDamping;
    public float heightDamping;

    private HeliCamSetings curSettings;
    private SceneObject? target;

    public void SeTarget(HelicopterController helicopter)
    {
        (target, curSettings) = (helicopter.camLookPoint, helicopter.cameraSettings);
        Detach();
    }

    public override void Disable() => LeaveVehicleViews();

    protected override void OnLateFrame()
    {
        if (FollowVehicleEyes() || target.OrNull() is not { } followed || FollowFromAbove(followed))
            return;
        // A damping of 2 at 0.02 s per frame closes 4% of the height gap.
        float height = Maths.Lerp(Object.Position.Y, followed.Position.Y + curSettings.height, heightDamping * Time.Delta);
        Object.Position = TrailBehind(followed, curSettings.distance, rotationDamping * Time.Delta) with { Y = height };
        Object.LookAt(followed.Position);
    }
}
