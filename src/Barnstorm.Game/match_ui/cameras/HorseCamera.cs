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
    private static readonly Vector3 arenaEye = new(0, 15, 0),
        arenaFocus = new(0, 5, 50);

    public byte typeOfCameraView;
    public float initNearDistance = NearDistance;
    public float rotationDamping = 7;
    public float distanceDamping = 2;

    private SceneObject? target;
    private CarCamParams camFollowSettings = new();
    private float wantedDistance;
    private Vector3 fixedCarPos;
    private float FixTime;

    public void SeTarget(SceneObject horse)
    {
        target = horse;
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
        typeOfCameraView = type;
        if (type == ArenaView)
            (fixedCarPos, FixTime) = (Object.Position, Time.Now);
        else if (type is NearView or FarView)
            initNearDistance = type == NearView ? NearDistance : FarDistance;
    }

    public void updateDistance(float k) => wantedDistance = (k + 1) * initNearDistance;

    protected override void OnStart() => wantedDistance = initNearDistance;

    protected override void OnLateFrame()
    {
        if (typeOfCameraView == ArenaView)
        {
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
        Object.Position = TrailBehind(horse, distance, rotationDamping * Time.Delta) with { Y = height };
        Object.LookAt(focus);
        Object.LocalEuler = Object.LocalEuler with { X = view.angle };
    }
}
