/*
 * Trails a horse with eased height, or in ArenaView glides to a fixed eye point. Follow works out
 * the wanted place, then ClearShare shortens the way from the focus to it when solids intervene
 * and sets the near clip to match. SeTarget supplies the horse and its settings; without a target
 * the other views leave the camera where it is.
 */
namespace Barnstorm.Game;

/// <summary>Follows a horse from near or far, or watches the arena from a fixed point.</summary>
public sealed class HorseCamera : BaseCamera
{
    private const byte NearView = 0,
        FarView = 1,
        ArenaView = 2;
    private const float NearDistance = 8,
        FarDistance = 15,
        HeightDamping = 7;
    private const float WallShare = 0.9f,
        LetOutRate = 3,
        SmallestShare = 0.05f,
        UnblockedShare = 0.95f,
        NearClip = 0.3f,
        NearClipPerShare = 0.15f,
        SmallestNearClip = 0.09f;
    private static readonly Vector3 arenaEye = new(0, 15, 0),
        arenaFocus = new(0, 5, 50);

    public byte typeOfCameraView;
    public float initNearDistance = NearDistance;
    public float rotationDamping = 7;
    public float distanceDamping = 2;

    /// <summary>What the camera may not pass through on its way out from the rider.</summary>
    public LayerMask rayHitLayers = Layers.Solid;

    private SceneObject? target;
    private CarCamParams camFollowSettings = new();
    private float wantedDistance;
    private Vector3 fixedCarPos;
    private float FixTime;
    private readonly ViewClearance clearance = new();
    /// <summary>
    /// Carried from frame to frame, because letting out eases from the last share.
    /// </summary>
    private float clearShare = 1;

    public void SeTarget(SceneObject horse)
    {
        target = horse;
        // A target without a HorseController keeps the settings already in use.
        camFollowSettings = horse.Get<HorseController>()?.camFollowSettings ?? camFollowSettings;
    }

    public override void Enable()
    {
        Enabled = true;
        Detach();
    }

    public override void Disable() => Enabled = false;

    public void SetType(byte type)
    {
        // ArenaView needs the position and time of the switch as the start of its glide.
        typeOfCameraView = type;
        if (type == ArenaView)
            (fixedCarPos, FixTime) = (Object.Position, Time.Now);
        else if (type is NearView or FarView)
            initNearDistance = type == NearView ? NearDistance : FarDistance;
    }

    /// <summary>
    /// With a near distance of 8, k = 0 wants 8 and k = 0.5 wants 12. SetType changes just the
    /// base, which counts from the next call here.
    /// </summary>
    public void updateDistance(float k) => wantedDistance = (k + 1) * initNearDistance;

    protected override void OnStart() => wantedDistance = initNearDistance;

    protected override void OnLateFrame()
    {
        if (typeOfCameraView == ArenaView)
        {
            // The share is the seconds since the switch, so the glide takes one second.
            Object.Position = Maths.Lerp(fixedCarPos, arenaEye, Time.Now - FixTime);
            Object.LookAt(arenaFocus);
        }
        else if (target.OrNull() is { } horse)
            Follow(horse, camFollowSettings);
    }

    private void Follow(SceneObject horse, CarCamParams view)
    {
        var focus = horse.Position + Vector3.Up * view.height;
        float distance = Maths.Lerp(view.diastance, wantedDistance, Time.PhysicsStep * distanceDamping);
        float height = Maths.Lerp(Object.Position.Y, focus.Y, Time.Delta * HeightDamping);
        var wanted = TrailBehind(horse, distance, rotationDamping * Time.Delta) with { Y = height };
        Object.Position = focus + (wanted - focus) * ClearShare(horse, focus, wanted);
        Object.LookAt(focus);
        // LookAt has set the heading; its pitch is replaced by the fixed angle of the settings.
        Object.LocalEuler = Object.LocalEuler with { X = view.angle };
    }

    /// <summary>
    /// The share of the way out from the rider that is free of solids, so that the camera never stands in a tree or behind
    /// a wall. It pulls in at once at a solid and lets out slowly.
    /// </summary>
    private float ClearShare(SceneObject horse, Vector3 focus, Vector3 wanted)
    {
        var way = wanted - focus;
        float length = way.Length();
        float share = 1;
        if (length > 0)
        {
            var back = way / length;
            var view = Quaternion.Look(-back, Vector3.Up);
            // Probes beyond the wanted place to keep a margin before walls. For a length of 9 it
            // probes 10: a free distance of 10 gives a share of 1, and one of 5 gives 5 * 0.9 / 9
            // = 0.5.
            float free = clearance.FreeDistance(focus, back, view, length / WallShare, rayHitLayers, horse);
            share = Math.Min(1, free * WallShare / length);
        }
        // The floor keeps the camera off the focus itself, where LookAt would have no direction.
        share = Math.Max(share, SmallestShare);
        clearShare = share < clearShare ? share : Maths.Lerp(clearShare, share, Time.Delta * LetOutRate);
        // A camera pulled in close needs a nearer clip plane: share 0.8 gives 0.12, and share 0.5
        // would give 0.075 but is held at 0.09.
        cam.NearClip = clearShare > UnblockedShare ? NearClip : Math.Max(clearShare * NearClipPerShare, SmallestNearClip);
        return clearShare;
    }
}
