using Jitter2.Dynamics;

namespace Barnstorm.Engine;

/// <summary>Makes an object, with the colliders on and below it, one rigid body. Moving the object teleports it.</summary>
public sealed partial class Body : Component, IMoveWatcher
{
    private Vector3 storedVelocity,
        storedSpin;
    private Vector3 acceleration,
        angularAcceleration;

    /// <summary>The mass.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 1e-4f);
            MarkMassChanged();
        }
    } = 1;

    /// <summary>The centre of mass in the object's space; without one, the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            MarkMassChanged();
        }
    }

    /// <summary>Whether only its object's movement moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            UpdateFreedom();
        }
    }

    /// <summary>Whether it falls.</summary>
    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            WakeUp();
        }
    } = true;

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses per second.</summary>
    public float AngularDrag { get; set; } = 0.1f;

    /// <summary>The friction of its surface; of two touching bodies the higher counts, and scenery has none of its own.</summary>
    public float Friction
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    } = 0.6f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    /// <summary>The motions denied to it.</summary>
    public BodyLocks Locks
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    /// <summary>The fastest it may spin, in radians per second.</summary>
    public float MaxSpin { get; set; } = 14;

    /// <summary>The velocity of the centre of mass; zero while kinematic.</summary>
    public Vector3 Velocity
    {
        get => Solved is null ? storedVelocity : Solved.Data.Velocity;
        set
        {
            if (!Accepts(value))
                return;
            if (Solved is null)
                storedVelocity = value;
            else
                Solved.Velocity = value;
        }
    }

    /// <summary>The spin about the world axes, in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Solved is null ? storedSpin : Solved.Data.AngularVelocity;
        set
        {
            if (!Accepts(value))
                return;
            if (Solved is null)
                storedSpin = value;
            else
                Solved.AngularVelocity = value;
        }
    }

    /// <summary>Whether it is kinematic, or has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsSleeping => Solved is null || !(Solved.IsActive || wakePending);

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 WorldCenter
    {
        get
        {
            world?.Flush();
            return Solved is null ? Object.ToWorld(CenterOfMass ?? default) : Solved.Data.Position;
        }
    }

    /// <summary>The moments of inertia about the object's own axes.</summary>
    public Vector3 Inertia { get; private set; } = Vector3.One;

    /// <summary>The velocity of a world point carried by the body.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenter);

    /// <summary>Pushes the centre of mass.</summary>
    public void AddForce(Vector3 force, Push kind = Push.Force)
    {
        if (!Accepts(force) || force == default)
            return;
        var change = kind is Push.Force or Push.Impulse ? force / Mass : force;
        if (kind is Push.Force or Push.Acceleration)
            acceleration += change;
        else
            Velocity += change;
        WakeUp();
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, Push kind = Push.Force)
    {
        if (!Accepts(force + point))
            return;
        AddForce(force, kind);
        var torque = Vector3.Cross(point - WorldCenter, kind is Push.Force or Push.Impulse ? force : force * Mass);
        AddTorque(torque, kind is Push.Force or Push.Acceleration ? Push.Force : Push.Impulse);
    }

    /// <summary>Turns the body about a world axis.</summary>
    public void AddTorque(Vector3 torque, Push kind = Push.Force)
    {
        if (!Accepts(torque) || torque == default)
            return;
        var change = kind is Push.Force or Push.Impulse ? DivideByInertia(torque) : torque;
        if (kind is Push.Force or Push.Acceleration)
            angularAcceleration += change;
        else
            AngularVelocity += change;
        WakeUp();
    }

    /// <summary>Turns the body about one of its own axes.</summary>
    public void AddLocalTorque(Vector3 torque, Push kind = Push.Force) =>
        AddTorque(Vector3.Transform(torque, Object.Rotation), kind);

    /// <summary>Pushes the body away from a blast that fades to nothing at its radius; lift lowers the point it is pushed from.</summary>
    public void AddExplosion(float force, Vector3 center, float radius, float lift = 0, Push kind = Push.Force)
    {
        Vector3 middle = WorldCenter,
            nearest = middle;
        foreach (var proxy in proxies)
            if (
                !proxy.IsTrigger
                && Vector3.Clamp(center, proxy.Box.Min, proxy.Box.Max) is var point
                && Vector3.DistanceSquared(point, center) < Vector3.DistanceSquared(nearest, center)
            )
                nearest = point;
        float strength = radius > 0 ? 1 - Vector3.Distance(nearest, center) / radius : 1;
        var away = middle - center + Vector3.UnitY * lift;
        if (strength > 0)
            AddForceAt((away == default ? Vector3.UnitY : away.Normalized) * force * strength, nearest, kind);
    }

    /// <summary>Carries the body to a position during the next step, colliding on the way and keeping its own velocity.</summary>
    public void MoveTo(Vector3 position)
    {
        if (Solved is null)
            Object.Position = position;
        else if (Accepts(position))
            carriedBy = position - Object.Position;
        WakeUp();
    }

    /// <summary>Ends its rest.</summary>
    public void WakeUp()
    {
        wakePending = Solved is not null;
        Solved?.SetActivationState(true);
    }

    /// <summary>The mass that an impulse along a unit direction meets at a world point.</summary>
    internal float MassAlong(Vector3 direction, Vector3 point)
    {
        var lever = Vector3.Cross(point - WorldCenter, direction);
        return 1 / (1 / Mass + Vector3.Dot(lever, DivideByInertia(lever)));
    }

    private Vector3 DivideByInertia(Vector3 torque)
    {
        world?.Flush();
        var rotation = Object.Rotation;
        return Vector3.Transform(Vector3.Transform(torque, Quaternion.Conjugate(rotation)) / Inertia, rotation);
    }

    private bool Accepts(Vector3 value)
    {
        if (float.IsFinite(value.LengthSquared()))
            return !IsKinematic;
        Log.Warning($"A body was given the vector {value}, which is not finite.");
        return false;
    }

    private void ApplySettings()
    {
        if (Solved is null)
            return;
        Solved.Friction = MathF.Max(0, Friction);
        Solved.Restitution = Math.Clamp(Bounciness, 0, 1);
        Solved.AllowedMotion = MotionAxes.All & ~(MotionAxes)Locks;
    }
}
