namespace Barnstorm.Engine;

/// <summary>A sprung point that carries a share of a vehicle and grips the ground. Its object marks the hub at rest.</summary>
public abstract class Support : VehiclePart
{
    /// <summary>Ground steeper than this, to the vehicle or to the world, is a wall.</summary>
    private const float SteepestGround = 0.4f;

    /// <summary>The most a spring pushes, in multiples of its resting load, so that a kerb does not launch the vehicle.</summary>
    private const float HardestPush = 9;

    /// <summary>How far from the centre of mass down to the ground the tyres act: enough to lean, too little to roll over.</summary>
    private const float LeanLever = 0.3f;

    private const float SkidSpeed = 2.5f;

    /// <summary>The share of its grip at which a tyre starts to complain.</summary>
    private const float StrainedGrip = 0.65f;

    private Vector3 gripPoint,
        rolling,
        sideways;
    private float brakeLimit,
        brakeImpulse,
        sideImpulse,
        rollingMass,
        sideMass;

    /// <summary>The height of the hub above the ground at rest.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>How far the hub drops before the spring is slack; less is stiffer.</summary>
    public float Sag { get; set; } = 0.16f;

    /// <summary>The damping, where 1 just stops it bouncing.</summary>
    public float Damping { get; set; } = 0.5f;

    /// <summary>The sideways force it holds, in multiples of its load.</summary>
    public float Grip { get; set; } = 2.2f;

    /// <summary>Whether it had ground under it in the last step.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the hub is above its resting place.</summary>
    public float Compression { get; private set; }

    /// <summary>How hard it skids, 0 to 1.</summary>
    public float Skid { get; private set; }

    /// <summary>The steering angle in degrees, positive to the right.</summary>
    public float SteerAngle { get; internal set; }

    internal Vector3 Normal { get; private set; }
    internal Vector3 GroundPoint { get; private set; }
    internal float Load { get; private set; }
    internal float RollingSpeed { get; private set; }

    protected internal override void OnDisable() =>
        (IsGrounded, Compression, Skid, SteerAngle, RollingSpeed) = (false, 0, 0, 0, 0);

    internal bool FindGround(Body body, float share)
    {
        var (up, scale) = (body.Object.Up, MathF.Abs(body.Object.WorldScale.Y));
        var (radius, sag) = (Radius * scale, Sag * scale);
        var top = Object.Position + up * radius;
        var filter = new QueryFilter(Seeker: body.Hull, SceneryOnly: true);
        Hit hit = default;
        IsGrounded =
            IsRunning
            && Physics.World.Cast(new Probe(top, top, 0), -up, radius * 2 + sag, filter, out hit)
            && MathF.Min(Vector3.Dot(hit.Normal, up), hit.Normal.Y) > SteepestGround;
        if (!IsGrounded)
        {
            (Compression, Skid) = (-Sag, 0);
            return false;
        }

        var squeeze = radius * 2 - hit.Distance;
        (Normal, GroundPoint, Compression) = (hit.Normal, hit.Point, squeeze / scale);
        var gravity = -Physics.Gravity.Y;
        var closing = -Vector3.Dot(body.VelocityAt(Object.Position), Normal);
        var push = gravity * (1 + squeeze / sag) + 2 * Damping * MathF.Sqrt(gravity / sag) * closing;
        Load = Math.Clamp(push, 0, gravity * HardestPush) * body.Mass * share;
        return true;
    }

    internal void BeginGrip(Body body, float driveImpulse, float brakeLimit)
    {
        var up = body.Object.Up;
        rolling = (Quaternion.Around(up, SteerAngle) * body.Object.Forward).OnPlane(Normal).Normalized;
        sideways = Vector3.Cross(Normal, rolling);
        gripPoint = GroundPoint + up * Vector3.Dot(body.WorldCenter - GroundPoint, up) * (1 - LeanLever);
        (rollingMass, sideMass) = (body.MassAlong(rolling, gripPoint), body.MassAlong(sideways, gripPoint));
        var gripLimit = Grip * Load * Time.Delta + float.Epsilon;
        var straining = Maths.InverseLerp(StrainedGrip, 1, MathF.Abs(sideImpulse) / gripLimit);
        (this.brakeLimit, brakeImpulse, sideImpulse) = (brakeLimit, 0, 0);

        var velocity = body.VelocityAt(gripPoint);
        RollingSpeed = Vector3.Dot(velocity, rolling);
        var sliding = MathF.Abs(Vector3.Dot(velocity, sideways)) / SkidSpeed;
        var locking = Vehicle.Brake > 0 && !Vehicle.IsReversing ? brakeLimit / gripLimit : 0;
        var pace = Maths.Clamp01(MathF.Abs(RollingSpeed) / SkidSpeed - 1);
        Skid = Maths.Clamp01(MathF.Max(sliding, MathF.Max(straining, locking) * pace));
        body.AddForceAt(rolling * driveImpulse, gripPoint, Push.Impulse);
    }

    internal void ImproveGrip(Body body)
    {
        Resist(body, sideways, sideMass, Grip * Load * Time.Delta, ref sideImpulse);
        Resist(body, rolling, rollingMass, brakeLimit, ref brakeImpulse);
    }

    /// <summary>Stops the tyre's motion along a direction, the pull of the coming step's gravity included, as far as the limit allows.</summary>
    private void Resist(Body body, Vector3 direction, float mass, float limit, ref float applied)
    {
        var speed = Vector3.Dot(body.VelocityAt(gripPoint) + Physics.Gravity * Time.Delta, direction);
        var total = Math.Clamp(applied - speed * mass, -limit, limit);
        body.AddForceAt(direction * (total - applied), gripPoint, Push.Impulse);
        applied = total;
    }
}
