namespace Barnstorm.Engine;

/// <summary>
/// A body carried by ray-cast wheels or hover pads. It takes the driver's inputs and works out springs and tyres; its
/// parts, each of which can be switched off, do the rest. Strengths are accelerations, so mass does not change the handling.
/// </summary>
public class WheeledVehicle : Component
{
    private const int GripPasses = 4;

    /// <summary>Below this speed a brake holds much harder than it slows, so that a car stands on a slope.</summary>
    private const float HoldSpeed = 1.2f;
    private const float HoldBoost = 2.5f;
    private const float RollingDrag = 0.3f;

    /// <summary>The body slides along walls while driven, and grips the ground once parked.</summary>
    private const float DrivenFriction = 0.1f,
        ParkedFriction = 0.9f;

    private Support[]? supports;
    private WheeledVehicle? towed;

    /// <summary>The accelerator, -1 to 1.</summary>
    public float Accelerator
    {
        get;
        set => field = Clamped(value);
    }

    /// <summary>The brake pedal, -1 to 1; a gearbox turns it into reverse once the vehicle stands.</summary>
    public float Brake
    {
        get;
        set => field = Clamped(value);
    }

    /// <summary>The hand brake, -1 to 1.</summary>
    public float HandBrake
    {
        get;
        set => field = Clamped(value);
    }

    /// <summary>The steering asked for, -1 (left) to 1.</summary>
    public float SteeringInput
    {
        get;
        set => field = Clamped(value);
    }

    /// <summary>The steering after the steering part's response.</summary>
    public float Steer { get; internal set; }

    /// <summary>The deceleration at full brake.</summary>
    public float BrakeStrength { get; set; } = 18;

    /// <summary>The deceleration at full hand brake; half the lever gives a quarter of it.</summary>
    public float HandBrakeStrength { get; set; } = 9;

    /// <summary>What to create, at the start, as this vehicle's trailer.</summary>
    public Template? TowTemplate { get; set; }

    /// <summary>Where the trailer's origin goes, in this object's space.</summary>
    public Vector3 TowPoint { get; set; }

    /// <summary>The object made from <see cref="TowTemplate"/>.</summary>
    public SceneObject? Trailer { get; private set; }

    /// <summary>The number of wheels or pads that had ground under them in the last step.</summary>
    public int GroundedWheels { get; private set; }

    /// <summary>The mean normal of that ground; straight up in the air.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    /// <summary>The body on the same object.</summary>
    public Body Body => field ??= Get<Body>()!;

    /// <summary>The speed in any direction.</summary>
    public float Speed => Body.Velocity.Length();

    /// <summary>The square of <see cref="Speed"/>.</summary>
    public float SquaredSpeed => Body.Velocity.LengthSquared();

    /// <summary>The speed along its nose, negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Object.Forward);

    /// <summary>The suspensions on and below the object.</summary>
    public Suspension[] SuspensionParts => field ??= [.. Supports.OfType<Suspension>()];

    /// <summary>The tyre-screech part, if any.</summary>
    public Screech? TireScreech => field ??= Object.GetInChildren<Screech>();

    /// <summary>The driving assist, if any.</summary>
    public DrivingAssist? VehicleAssist => field ??= Get<DrivingAssist>();

    /// <summary>The balance part, if any.</summary>
    public Balance? VehicleBalance => field ??= Get<Balance>();

    /// <summary>The motor that drives the wheels, if any.</summary>
    public WheelMotor? GasMotor => field ??= Object.GetInChildren<WheelMotor>();

    /// <summary>The part that steers the wheels, if any.</summary>
    public WheelSteering? SteeringControl => field ??= Object.GetInChildren<WheelSteering>();

    /// <summary>The gearbox, if any.</summary>
    public Gearbox? GearboxTransmission => field ??= Object.GetInChildren<Gearbox>();

    /// <summary>The push along the ground that the motor asks of the tyres in this step.</summary>
    internal float Drive { get; set; }

    /// <summary>Whether the pedals have swapped roles.</summary>
    internal bool IsReversing { get; set; }

    /// <summary>The pedal that drives, negative in reverse.</summary>
    internal float Throttle => IsReversing ? -Brake : Accelerator;

    internal Support[] Supports =>
        supports ??= [.. Object.GetAllInChildren<Support>(includeInactive: true).Where(support => support.Vehicle == this)];

    /// <summary>Creates the trailer, as a child, unless it exists. The start step does so too, but a parked vehicle has none.</summary>
    public void CreateTrailer()
    {
        if (Trailer is not null || TowTemplate is null)
            return;
        Trailer = TowTemplate.Instantiate(Object, trailer => trailer.LocalPosition = TowPoint);
        towed = Trailer.OrNull()?.Get<WheeledVehicle>();
    }

    protected internal override void OnStart() => CreateTrailer();

    protected internal override void OnEnable() => Body.Friction = DrivenFriction;

    protected internal override void OnDisable()
    {
        Body.Friction = ParkedFriction;
        GroundedWheels = 0;
        Steer = 0;
    }

    protected internal override void OnPhysicsStep()
    {
        if (Body.IsKinematic)
            return;
        if (towed.Exists())
            (towed.Brake, towed.HandBrake) = (IsReversing ? Accelerator : Brake, HandBrake);
        Physics.World.Flush();
        CarryWeight();
        if (GroundedWheels > 0)
            Grip();
        Drive = 0;
    }

    private void CarryWeight()
    {
        var normals = Vector3.Zero;
        GroundedWheels = 0;
        foreach (var support in Supports)
            if (support.FindGround(Body, share: 1f / Supports.Length))
            {
                GroundedWheels++;
                normals += support.Normal;
            }
        GroundNormal = GroundedWheels > 0 ? normals.Normalized : Vector3.UnitY;

        // Every spring is measured before any pushes, or the first would tilt the body for the others.
        foreach (var support in Supports)
            if (support.IsGrounded)
                Body.AddForceAt(support.Normal * support.Load * Time.Delta, support.Object.Position, Push.Impulse);
    }

    private void Grip()
    {
        var braking = MathF.Abs(IsReversing ? Accelerator : Brake) * BrakeStrength + HandBrake * HandBrake * HandBrakeStrength;
        braking = (Speed < HoldSpeed ? braking * HoldBoost : braking) + RollingDrag;
        var impulsePerWheel = Body.Mass * Time.Delta / GroundedWheels;
        foreach (var support in Supports)
            if (support.IsGrounded)
                support.BeginGrip(Body, Drive * impulsePerWheel, braking * impulsePerWheel);
        for (var pass = 0; pass < GripPasses; pass++)
            foreach (var support in Supports)
                if (support.IsGrounded)
                    support.ImproveGrip(Body);
    }

    private static float Clamped(float input) => float.IsFinite(input) ? Math.Clamp(input, -1, 1) : 0;
}
