/*
 * Turns the position of the target gate into pedal and steering values on each physics step, but
 * only for bots that this client owns. The stages run in order of priority: righting a rolled car,
 * moving on to the next gate, backing out, noticing a stall, then plain driving. A stage that
 * takes over returns early, so the later ones are skipped and any input it does not set keeps its
 * last value.
 */
namespace Barnstorm.Game;

// A bot steers from gate to gate, slows for bends, backs out when stuck and rights itself when rolled over.
public sealed partial class FollowAI
{
    private const float FullLockAngle = 35;
    private const float BendAngle = 50;
    private const float BendSpeed = 14;
    private const float StoppedSpeed = 1;
    /// <summary>
    /// Compared with the height of the car's up vector: below 0.3 is a tilt of more than about 72
    /// degrees.
    /// </summary>
    private const float UprightShare = 0.3f;
    private const float BendBrake = 0.6f;

    public float initialSpeed = 1;
    public float targetVelocity = -1;
    public float speedLimit = 1;
    public float reverseAfterStopped = 1;
    public float reverseSeconds = 1;
    public int reverseAttemptsBeforeReset = 1;
    public float rollResetTime = 3;

    private SceneObject? target;
    private float botAccel,
        botBrake,
        botSteer,
        botHandBrake;
    private VehicleWaypoint? targetWaypoint;
    private float stoppedFor,
        reversingFor,
        rolledFor;
    private int reverseAttempts;

    /// <summary>What a bot presses: accelerator, brake, steering and hand brake; its car feeds them to the simulation.</summary>
    public (float Accel, float Brake, float Steer, float HandBrake) BotInput => (botAccel, botBrake, botSteer, botHandBrake);

    protected override void OnPhysicsStep()
    {
        if (!isBot || !View.IsMine || raceCarController.Car is not { } car || !target.Exists())
            return;
        // The waypoint is cached and looked up again only when the target has changed.
        if (targetWaypoint?.Object != target)
            targetWaypoint = target.Get<VehicleWaypoint>();
        var step = Time.Delta;
        if (RightIfRolled(car, step))
            return;

        var toTarget = target.Position - Object.Position;
        if (targetWaypoint is { } point && toTarget.Flat.Length() < point.radius)
        {
            // Target and cached waypoint move together, and the direction is taken anew so that
            // this step already steers for the next gate.
            target = point.nextPoint.Object;
            targetWaypoint = point.nextPoint;
            toTarget = target.Position - Object.Position;
        }
        var local = Object.DirectionToLocal(toTarget);
        // Zero is dead ahead and the sign gives the side. Equal sideways and forward parts make 45
        // degrees, which is past 35 and so steers at full lock.
        var angle = MathF.Atan2(local.X, local.Z) * Maths.ToDegrees;
        var pace = Math.Clamp(initialSpeed * (targetWaypoint?.speed ?? 1) * speedLimit, 0, 1);
        var speed = car.vp.Speed;

        if (reversingFor > 0)
        {
            // The wheels turn away from the target, so that backing swings the nose towards it.
            reversingFor -= step;
            (botAccel, botBrake, botSteer, botHandBrake) = (0, 1, -Math.Sign(angle), 0);
            return;
        }
        // Standing still counts as stuck only once the lap start time is no longer negative.
        stoppedFor = speed < StoppedSpeed && lapStartTime >= 0 ? stoppedFor + step : 0;
        if (stoppedFor > reverseAfterStopped)
        {
            stoppedFor = 0;
            // With a limit of 1, the first stall backs out and the second goes back to the last
            // gate.
            if (++reverseAttempts > reverseAttemptsBeforeReset)
                PutBackOnTrack(car);
            else
                reversingFor = reverseSeconds;
            return;
        }
        // Attempts are forgiven only above 3, so creeping off at 2 does not clear them.
        if (speed > StoppedSpeed * 3)
            reverseAttempts = 0;

        // Both must hold: a 60 degree bend taken at 10 still gets the accelerator.
        var braking = MathF.Abs(angle) > BendAngle && speed > BendSpeed;
        botSteer = Math.Clamp(angle / FullLockAngle, -1, 1);
        (botAccel, botBrake, botHandBrake) = braking ? (0f, BendBrake, 0f) : (pace, 0f, 0f);
    }

    private bool RightIfRolled(CarController car, float step)
    {
        // One upright step clears the timer, so only an unbroken roll counts.
        rolledFor = Object.Up.Y < UprightShare ? rolledFor + step : 0;
        if (rolledFor < rollResetTime)
            return false;
        rolledFor = 0;
        // Keeps the heading, drops pitch and roll, and lifts the car by one unit.
        Object.Rotation = Quaternion.Euler(0, Object.Euler.Y, 0);
        Object.Position += Vector3.Up;
        car.rb.Velocity = car.rb.AngularVelocity = Vector3.Zero;
        return true;
    }

    private void PutBackOnTrack(CarController car)
    {
        reverseAttempts = 0;
        // Before any gate is passed the car stays put, but its cleared count lets it try backing
        // out again.
        if (!lastTrigWayPoint.Exists())
            return;
        Object.Position = lastTrigWayPoint.Object.Position;
        Object.Rotation = lastTrigWayPoint.Object.Rotation;
        car.rb.Velocity = car.rb.AngularVelocity = Vector3.Zero;
    }
}
