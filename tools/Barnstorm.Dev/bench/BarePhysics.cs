using System.Diagnostics;
using System.Reflection;
using System.Runtime.Loader;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Barnstorm.Dev;

/// <summary>
/// The physics library on its own, run as a program that uses nothing else would run it. The library and this class
/// are loaded a second time, into a context of their own, so that the bare heap steps its own copy of the library's
/// code. With one copy serving both the game and the bare heap, the runtime tunes that code to whichever of the two its
/// profile happened to catch calling, and which one that is changes from process to process.
/// </summary>
internal static class BarePhysics
{
    private static readonly Lazy<Func<(Func<long> Step, Action Dispose)>> apart = new(LoadApart);

    /// <summary>A heap of crates in the copy of the library that is kept apart: a timed step, and a way to free it.</summary>
    public static (Func<long> Step, Action Dispose) HeapApart() => apart.Value();

    /// <summary>The heap the game is given, in whichever copy of the library this class was loaded beside.</summary>
    public static (Func<long> Step, Action Dispose) Heap()
    {
        // Solved in the order the game's own solver uses: the same work, and the same in every run, where the
        // library's default reordering walks sets whose order changes from one run to the next, and so does the heap.
        var physics = new World { SolveMode = SolveMode.Deterministic };
        var floor = physics.CreateRigidBody();
        floor.AddShape(new BoxShape(PropsBench.FloorSide, 1, PropsBench.FloorSide));
        floor.Position = new JVector(0, PropsBench.FloorHeight - 0.5f, 0);
        floor.MotionType = Jitter2.Dynamics.MotionType.Static;
        for (var i = 0; i < PropsBench.SingleLimit; i++)
        {
            var (foot, turn) = PropsBench.Pose(i, heaped: true);
            var centre = foot + turn * (Vector3.Up / 2);
            var crate = physics.CreateRigidBody();
            crate.AddShape(new BoxShape(1));
            crate.Position = new JVector(centre.X, centre.Y, centre.Z);
            crate.Orientation = new JQuaternion(turn.X, turn.Y, turn.Z, turn.W);
        }
        physics.Step(Time.PhysicsStep, multiThread: false);
        return (
            () =>
            {
                var start = Stopwatch.GetTimestamp();
                physics.Step(Time.PhysicsStep, multiThread: false);
                return Stopwatch.GetTimestamp() - start;
            },
            physics.Dispose
        );
    }

    private static Func<(Func<long>, Action)> LoadApart()
    {
        var self = typeof(BarePhysics);
        var copy = new Apart().LoadFromAssemblyName(self.Assembly.GetName()).GetType(self.FullName!)!;
        return copy.GetMethod(nameof(Heap))!.CreateDelegate<Func<(Func<long>, Action)>>();
    }

    /// <summary>Loads its own copies of the library and of this tool; everything else is shared with the game.</summary>
    private sealed class Apart() : AssemblyLoadContext("bare physics")
    {
        private static readonly string[] Own =
        [
            typeof(World).Assembly.GetName().Name!,
            typeof(BarePhysics).Assembly.GetName().Name!,
        ];

        protected override Assembly? Load(AssemblyName name) =>
            Own.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
