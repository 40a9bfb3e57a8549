/*
 * Eases position and rotation toward an offset fixed in the plane's own axes, or copies them
 * outright for a passenger. FollowVehicleEyes and FollowFromAbove come first and may take over the
 * frame. SetBoostView changes the field of view separately, through a tween.
 */
namespace Barnstorm.Game;

/// <summary>Chases a plane, trailing its turns for the pilot and fixed to it for a passenger.</summary>
public sealed class PlaneCamera : BaseCamera
{
    public float m_FOVOnBoost = 80;
    public float m_BoostFovTransitionDuration = 1;
    public float m_LerpFactor = 6;

    private float m_DefaultFOV = 60;
    private SceneObject? m_Character;
    private Vector3 m_CharacterOffset = new(0, 1, -6);
    private bool asPassenger;
    private Tween? transition;

    public Vector3 m_CharacterUpBeforeDodge { get; private set; }

    public void SeTarget(SceneObject plane, bool isPassenger)
    {
        (m_Character, asPassenger) = (plane, isPassenger);
        m_CharacterOffset = plane.Get<PlaneController>()?.cameraOffset ?? m_CharacterOffset;
        Detach();
    }

    public override void Disable() => LeaveVehicleViews();

    /// <summary>Widens or narrows the view at a constant speed, from wherever it is.</summary>
    public void SetBoostView(bool boost)
    {
        // A tween still running would write the field of view against the new one.
        transition?.Kill();
        float start = cam.FieldOfView,
            goal = boost ? m_FOVOnBoost : m_DefaultFOV;
        // The time shrinks with the way left: from 60 to 80 takes the full second, turning back at
        // 70 half of it.
        float seconds = m_BoostFovTransitionDuration * Math.Abs(goal - start) / Math.Abs(m_FOVOnBoost - m_DefaultFOV);
        transition = Tween.Value(Object, seconds, k => cam.FieldOfView = Maths.Lerp(start, goal, k)).With(Ease.Linear);
    }

    public void OnCharacterDodge() => m_CharacterUpBeforeDodge = m_Character.OrNull()?.Up ?? Vector3.Up;

    protected override void OnStart() => m_DefaultFOV = cam.FieldOfView;

    protected override void OnLateFrame()
    {
        if (!FollowVehicleEyes() && m_Character.OrNull() is { } plane && !FollowFromAbove(plane))
            UpdateCam(plane);
    }

    private void UpdateCam(SceneObject plane)
    {
        // The exponential makes the easing independent of frame rate: at factor 6, a frame of 1/60
        // s closes about 9.5% of the gap, and two such frames close as much as one of 1/30 s.
        float share = asPassenger ? 1 : 1 - MathF.Exp(-Time.Delta * m_LerpFactor);
        var wanted = plane.Position + plane.DirectionToWorld(m_CharacterOffset);
        Object.SetPose(Maths.Lerp(Object.Position, wanted, share), Maths.Lerp(Object.Rotation, plane.Rotation, share));
    }
}
