using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Barnstorm.Engine;

// The solver's body sits at the centre of mass; this half keeps it, the object and the colliders' proxies in agreement.
public sealed partial class Body
{
    private const float RestSpeed = 0.08f,
        RestSpin = 0.15f;
    private const float MaxSpeed = 300;
    private const float SmallestHalfSize = 0.02f;

    /// <summary>Below this a body is lost for good, and is stopped before its numbers grow useless.</summary>
    private const float Abyss = -5000;

    private readonly List<ColliderProxy> proxies = [];
    private PhysicsSystem? world;
    private Pose current,
        previous,
        shown;
    private Vector3 center,
        scale,
        coreOffset;
    private Vector3? carriedBy;
    private float coreRadius;
    private bool isTeleported,
        isMassChanged,
        isListed,
        wakePending,
        isInTreeAwake;

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };
    }

    internal RigidBody? Solved { get; private set; }
    internal bool IsSimulated { get; private set; }
    internal bool IsFree => Solved is not null;
    internal Body? JoinedTo { get; set; }

    /// <summary>One of its solid colliders, on whose behalf wheels and sweeps look for ground.</summary>
    internal ColliderProxy? Hull { get; private set; }

    private Pose SolvedPose
    {
        get
        {
            Quaternion rotation = Solved!.Data.Orientation;
            return new Pose((Vector3)Solved.Data.Position - Vector3.Transform(center, rotation), rotation);
        }
    }

    protected internal override void OnEnable()
    {
        if (world is null)
            Object.Watch(this);
        world = Physics.World;
        IsSimulated = true;
        UpdateFreedom(force: true);
    }

    protected internal override void OnDisable()
    {
        IsSimulated = false;
        UpdateFreedom(force: true);
    }

    void IMoveWatcher.OnMoved()
    {
        if (Solved is null || world!.Posing == this)
            return;
        isTeleported = true;
        MarkChanged();
    }

    internal bool IsJoinedTo(Body other) => JoinedTo == other || other.JoinedTo == this;

    private void UpdateFreedom(bool force = false)
    {
        var free = IsSimulated && !IsKinematic;
        if (IsKinematic)
            storedVelocity = storedSpin = default;
        if (world is null || (free == IsFree && !force))
            return;
        if (free && Solved is null)
            Release();
        else if (!free && Solved is not null)
            Freeze();
        foreach (var collider in Object.GetAllInChildren<Collider>())
            if (collider.Proxy is { } proxy)
                world.MarkReshaped(proxy);
    }

    private void Release()
    {
        Solved = world!.Solver.CreateRigidBody();
        Solved.AffectedByGravity = false;
        Solved.Damping = (0, 0);
        Solved.DeactivationThreshold = (RestSpin, RestSpeed);
        ApplySettings();
        (Solved.Velocity, Solved.AngularVelocity) = (storedVelocity, storedSpin);
        current = previous = shown = new Pose(Object.Position, Object.Rotation);
        PlaceSolved(current);
        world.Add(this);
        MarkMassChanged();
    }

    private void Freeze()
    {
        world!.Solver.Remove(Solved!);
        world.Remove(this);
        Solved = null;
        storedVelocity = storedSpin = acceleration = angularAcceleration = default;
        carriedBy = null;
    }

    private void PlaceSolved(Pose pose)
    {
        Solved!.Orientation = Quaternion.Normalize(pose.Rotation);
        Solved.Position = pose.Position + Vector3.Transform(center, pose.Rotation);
        WakeUp();
    }

    private void MarkMassChanged()
    {
        isMassChanged = true;
        MarkChanged();
    }

    private void MarkChanged()
    {
        if (isListed || Solved is null)
            return;
        isListed = true;
        world!.MarkChanged(this);
    }

    internal void Attach(ColliderProxy proxy)
    {
        // The new proxy arrives active, and a sleeping body's older ones must match it.
        SetTreeActivity(true);
        proxies.Add(proxy);
        MarkMassChanged();
    }

    internal void Detach(ColliderProxy proxy)
    {
        proxies.Remove(proxy);
        MarkMassChanged();
    }

    /// <summary>Remembers a collider's shape relative to the body and returns it at the simulated pose.</summary>
    internal Convex Hold(ColliderProxy proxy, in Convex shape)
    {
        Matrix4x4.Invert(new Pose(Object.Position, Object.Rotation).Matrix, out var toBody);
        proxy.Local = shape.Moved(toBody);
        return proxy.Local.Moved(SolvedPose.Matrix);
    }

    /// <summary>Follows a move of the object. Only what was written counts, since the rest of its pose may be interpolated.</summary>
    internal void TakeTeleport()
    {
        if (!isTeleported || Solved is null)
            return;
        isTeleported = false;
        var written = new Pose(Object.Position, Object.Rotation);
        bool isShifted = Vector3.DistanceSquared(written.Position, shown.Position) > 1e-9f;
        var isTurned = (written.Rotation - shown.Rotation).LengthSquared() > 1e-12f;
        var solved = SolvedPose;
        if (isShifted || isTurned)
            PlaceSolved(
                solved = new Pose(isShifted ? written.Position : solved.Position, isTurned ? written.Rotation : solved.Rotation)
            );
        // Steering by rotation from inside a step is drawn as smoothly as the step itself.
        if (isShifted)
            current = previous = solved;
        else if (isTurned && !Time.InPhysicsStep)
            (current, previous) = (solved, previous with { Rotation = solved.Rotation });
        shown = written;
        isMassChanged |= Vector3.DistanceSquared(scale, Object.WorldScale) > 1e-6f;
    }

    internal void FinishChanges()
    {
        isListed = false;
        if (!isMassChanged || Solved is null)
            return;
        isMassChanged = false;

        Hull = null;
        var box = new Aabb(new Vector3(-0.5f), new Vector3(0.5f));
        foreach (var proxy in proxies)
            if (!proxy.IsTrigger)
            {
                box = Hull is null ? proxy.Local.Extent() : box.With(proxy.Local.Extent());
                Hull ??= proxy;
            }

        var pose = SolvedPose;
        scale = Object.WorldScale;
        center = CenterOfMass * scale ?? box.Center;
        var half = Vector3.Max(box.Half, new Vector3(SmallestHalfSize));
        var squared = half * half;
        Inertia = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * (Mass / 3);
        coreRadius = MathF.Min(half.X, MathF.Min(half.Y, half.Z)) / 2;
        coreOffset = box.Center;
        Solved.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1 / Mass, setAsInverse: true);
        PlaceSolved(pose);
    }

    internal void UpdateTreeActivity() => SetTreeActivity(!IsSleeping);

    private void SetTreeActivity(bool isAwake)
    {
        if (isInTreeAwake == isAwake)
            return;
        isInTreeAwake = isAwake;
        foreach (var proxy in proxies)
        {
            if (proxy.IsTrigger)
                continue;
            if (isInTreeAwake)
            {
                // The tree forgets the pairs of resting proxies a few at a time, in the order of a hash that is seeded
                // anew in each process; finding them again at once gives a woken body the same contacts in every run.
                proxy.Tree!.ActivateProxy(proxy);
                proxy.Tree.Update(proxy);
            }
            else
                proxy.Tree!.DeactivateProxy(proxy);
        }
    }

    internal void ApplyForces(float seconds)
    {
        if (IsSleeping)
            return;
        var velocity = (Velocity + (UseGravity ? acceleration + Physics.Gravity : acceleration) * seconds) / (1 + Drag * seconds);
        var spin = (AngularVelocity + angularAcceleration * seconds) / (1 + AngularDrag * seconds);
        acceleration = angularAcceleration = default;
        if (carriedBy is { } offset)
            (carriedBy, velocity) = (velocity, velocity + offset / seconds);
        if (current.Position.Y < Abyss)
            velocity = spin = default;

        // Written past the solver's setters, which would keep a resting body from ever falling asleep.
        Solved!.Data.Velocity = Limited(velocity, MaxSpeed) * Allowed((int)Locks);
        Solved.Data.AngularVelocity = Limited(spin, MaxSpin) * Allowed((int)Locks >> 3);

        static Vector3 Limited(Vector3 value, float limit) =>
            value.LengthSquared() > limit * limit ? value.Normalized * limit : value;
        static Vector3 Allowed(int locks) => new(~locks & 1, ~locks >> 1 & 1, ~locks >> 2 & 1);
    }

    /// <summary>Moves the object and the proxies after a step; false when there is nothing left to draw in between.</summary>
    internal bool TakeStepResult()
    {
        wakePending = false;
        if (!Solved!.IsActive && previous == current)
            return false;
        if (carriedBy is { } ownVelocity)
            Solved.Data.Velocity = ownVelocity;
        carriedBy = null;

        previous = current;
        current = StopAtThinWalls(SolvedPose);
        var matrix = current.Matrix;
        foreach (var proxy in proxies)
        {
            world!.Place(proxy, proxy.Local.Moved(matrix));
            // Awake solids are refitted together after the step, and only those that have left their margin.
            if (proxy.IsTrigger || !isInTreeAwake)
                world.Refile(proxy);
        }
        Show(current);
        return true;
    }

    /// <summary>Holds a fast body where its core meets scenery, half sunk in, so that the next step finds the contact.</summary>
    private Pose StopAtThinWalls(Pose pose)
    {
        var from = previous.Position + Vector3.Transform(coreOffset, previous.Rotation);
        var travel = pose.Position + Vector3.Transform(coreOffset, pose.Rotation) - from;
        var length = travel.Length();
        if (Hull is null || length < coreRadius)
            return pose;
        if (
            !world!.Cast(
                new Probe(from, from, coreRadius),
                travel,
                length,
                new QueryFilter(Seeker: Hull, StopsInside: true, SceneryOnly: true),
                out var hit
            )
        )
            return pose;
        // Only the part of the travel that goes into the wall is taken back, so a body that skims along it keeps going.
        var overshoot = hit.Normal * Vector3.Dot(travel * (1 - hit.Distance / length), hit.Normal);
        Solved!.Data.Position = (Vector3)Solved.Data.Position - overshoot;
        return pose with { Position = pose.Position - overshoot };
    }

    /// <summary>Puts the object between the last two simulated poses.</summary>
    internal void ShowPose(float fraction)
    {
        if (Solved is not null)
            Show(
                fraction >= 1
                    ? current
                    : new Pose(
                        Vector3.Lerp(previous.Position, current.Position, fraction),
                        Quaternion.Lerp(previous.Rotation, current.Rotation, fraction)
                    )
            );
    }

    private void Show(Pose pose)
    {
        world!.Posing = this;
        Object.SetPose(pose.Position, pose.Rotation);
        world.Posing = null;
        // An object reports a move only once until its pose is read again.
        foreach (var proxy in proxies)
            _ = proxy.Collider.Object.WorldMatrix;
        shown = new Pose(Object.Position, Object.Rotation);
    }
}
