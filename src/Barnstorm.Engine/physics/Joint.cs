using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Barnstorm.Engine;

/// <summary>A ball joint from this object's body to another, with limits. The two bodies stop colliding with each other.</summary>
public sealed class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private PhysicsSystem? world;
    private Body? body;

    /// <summary>The other body, or none to let go. The joint holds while both are free.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            Disconnect();
            field = value;
        }
    }

    /// <summary>The joint's place in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The joint's place in the other object's space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>How far the two up axes may part, in degrees.</summary>
    public float TiltLimit { get; set; } = 30;

    /// <summary>How far the two forward axes may part, in degrees.</summary>
    public float SwingLimit { get; set; } = 80;

    protected internal override void OnEnable() => (world = Physics.World).Add(this);

    protected internal override void OnDisable()
    {
        Disconnect();
        world?.Remove(this);
    }

    internal void Maintain()
    {
        if (constraints.Count > 0 && constraints[0].IsValid)
            return;
        Disconnect();
        body = Object.Get<Body>();
        if (body?.Solved is not { } own || ConnectedBody.OrNull()?.Solved is not { } other)
            return;

        var socket = world!.Solver.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(Object.ToWorld(Anchor));
        socket.Anchor2 = ConnectedBody!.Object.ToWorld(ConnectedAnchor);
        constraints.Add(socket);
        Limit(own, other, Object.Up, ConnectedBody.Object.Up, TiltLimit);
        Limit(own, other, Object.Forward, ConnectedBody.Object.Forward, SwingLimit);
        body.JoinedTo = ConnectedBody;
    }

    private void Limit(RigidBody own, RigidBody other, Vector3 ownAxis, Vector3 otherAxis, float degrees)
    {
        var cone = world!.Solver.CreateConstraint<ConeLimit>(own, other);
        cone.Initialize(ownAxis, otherAxis, AngularLimit.FromDegree(0, degrees));
        constraints.Add(cone);
    }

    private void Disconnect()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                world!.Solver.Remove(constraint);
        constraints.Clear();
        body?.JoinedTo = null;
    }
}
