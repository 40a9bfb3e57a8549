using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Barnstorm.Engine;

/// <summary>
/// The simulation of one engine instance. Colliders live in trees of our own and contacts are found here; the library's
/// world holds only the free bodies and solves their contacts and joints.
/// </summary>
internal sealed partial class PhysicsSystem : EngineSystem
{
    private const int LayerCount = 32;

    /// <summary>Contacts that each part of the solver's contact table has room for from the start.</summary>
    private const int ContactsPerPart = 16;

    private readonly DynamicTree solids = new(static (a, b) => ((ColliderProxy)a).IsFree || ((ColliderProxy)b).IsFree);
    private readonly TriggerTree triggers = new();
    private readonly int[] ignoredLayers = new int[LayerCount];
    private readonly List<Body> freeBodies = [];
    private readonly List<Body> awake = [];
    private readonly List<Body> changedBodies = [];
    private readonly List<Joint> joints = [];
    private World? solver;

    public PhysicsSystem() => onNearPair = NoteNearPair;

    /// <summary>Made with the first free body, since a menu needs none.</summary>
    public World Solver
    {
        get
        {
            if (solver is null)
            {
                // Bodies apply gravity themselves, with their other forces, so that switching it takes effect at once.
                // The solver works its contacts in the order of their keys rather than of where they lie in its memory,
                // which depends on what came and went before and on the table reserved per processor: a run repeats anywhere.
                solver = new World { Gravity = default, SolveMode = SolveMode.Deterministic };
                solver.NullBody.Friction = 0;
                ReserveContacts(solver);
            }
            return solver;
        }
    }

    /// <summary>The body whose pose is being copied to its object, which is no teleport.</summary>
    public Body? Posing { get; set; }

    public bool LayersMeet(int first, int second) => (ignoredLayers[first] & (1 << second)) == 0;

    /// <summary>One bit for each layer that meets the given one.</summary>
    public int LayersMeeting(int layer) => ~ignoredLayers[layer];

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        ignoredLayers[first] = ignore ? ignoredLayers[first] | (1 << second) : ignoredLayers[first] & ~(1 << second);
        ignoredLayers[second] = ignore ? ignoredLayers[second] | (1 << first) : ignoredLayers[second] & ~(1 << first);
    }

    public void Add(Body body) => freeBodies.Add(body);

    public void Remove(Body body) => freeBodies.Remove(body);

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    public void MarkChanged(Body body) => changedBodies.Add(body);

    protected internal override void BeforePhysicsSteps()
    {
        Flush();
        foreach (var body in awake)
            body.ShowPose(1);
    }

    protected internal override void StepPhysics()
    {
        Flush();
        if (freeBodies.Count > 0)
            StepBodies(Time.Delta);
        ReportTriggers();
    }

    protected internal override void AfterPhysicsSteps()
    {
        Flush();
        foreach (var body in awake)
            body.ShowPose(Time.StepFraction);
    }

    public override void Dispose() => solver?.Dispose();

    /// <summary>
    /// Grows the solver's contact table once, up front. It is split into one part per processor or so, and each part
    /// grows when its first contacts arrive, so on a machine with many processors new contacts would still be growing
    /// it seconds into a scene, a little at a time, where a machine with few would have settled in the first frames.
    /// </summary>
    private static void ReserveContacts(World world)
    {
        var count = (Environment.ProcessorCount * 2 + 16) * ContactsPerPart;
        var stand = world.CreateRigidBody();
        var reserved = new List<Arbiter>(count);
        for (var i = 0UL; i < (ulong)count; i++)
        {
            world.GetOrCreateArbiter(ulong.MaxValue - 2 * i - 1, ulong.MaxValue - 2 * i, world.NullBody, stand, out var arbiter);
            reserved.Add(arbiter);
        }
        // Removed arbiters go back to the world's pool, and the table keeps its size.
        foreach (var arbiter in reserved)
            world.Remove(arbiter);
        world.Remove(stand);
    }

    private void StepBodies(float seconds)
    {
        foreach (var joint in joints)
            joint.Maintain();
        foreach (var body in freeBodies)
            body.UpdateTreeActivity();
        FindContacts();
        foreach (var body in freeBodies)
            body.ApplyForces(seconds);

        Solver.Step(seconds, multiThread: false);

        awake.Clear();
        foreach (var body in freeBodies)
            if (body.TakeStepResult())
                awake.Add(body);
        solids.Update(multiThread: false, seconds);
    }
}
