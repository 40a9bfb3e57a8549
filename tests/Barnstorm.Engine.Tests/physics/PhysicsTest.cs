/*
 * Builds the ground, blocks, shapes and crates that the physics tests share, and a listener that
 * records what physics reports. Block underlies the flat ground and the cube mesh, and Shape picks
 * a collider by name, so that one test can run over several kinds.
 */
namespace Barnstorm.Engine.Tests;

/// <summary>Scenery for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Block(Vector3 at, Vector3 size, Vector3 euler = default) =>
        new SceneObject("Block") { Position = at, Euler = euler }.Add(new BoxCollider { Size = size });

    /// <summary>Level ground at height 0: one box, or a grid of two-metre triangles.</summary>
    protected static Collider Ground(bool mesh = false, float half = 100)
    {
        if (!mesh)
            return Block(new(0, -1, 0), new(half * 2, 2, half * 2));
        var side = (int)half + 1;
        // Points are 2 apart from -half to half: 101 a side for half = 100.
        var points = Enumerable.Range(0, side * side).Select(i => new Vector3(i % side * 2 - half, 0, i / side * 2 - half));
        // i is the low corner of a square. The last row is left out by the range and the last
        // column by the filter, as its triangles would wrap round to the next row.
        var indices = Enumerable
            .Range(0, side * (side - 1))
            .Where(i => i % side < side - 1)
            .SelectMany(i => new[] { i, i + side, i + 1, i + 1, i + side, i + side + 1 });
        return new SceneObject("Ground").Add(new MeshCollider { Mesh = new([.. points], [.. indices]) });
    }

    /// <summary>
    /// A name other than box, sphere or capsule gives the cube mesh, convex for "hull".
    /// </summary>
    protected static Collider Shape(SceneObject target, string kind) =>
        target.Add<Collider>(
            kind switch
            {
                "box" => new BoxCollider(),
                "sphere" => new SphereCollider(),
                "capsule" => new CapsuleCollider { Axis = 0 },
                _ => new MeshCollider { Mesh = Cube(), IsConvex = kind == "hull" },
            }
        );

    protected static Body Crate(Vector3 at, string kind = "box")
    {
        var crate = new SceneObject("Crate") { Position = at };
        Shape(crate, kind);
        return crate.Add<Body>();
    }

    private static CollisionMesh Cube()
    {
        var corners = new List<Vector3>();
        // The block exists just to lend its triangles and is destroyed at once, so that it can't
        // take part in the test.
        var box = Block(default, Vector3.One);
        box.CollectTriangles(corners);
        box.Object.DestroyNow();
        return new([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    protected sealed class Witness : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IContactListener
    {
        public List<string> Events { get; } = [];
        /// <summary>
        /// Stays are counted apart from Events, so that tests can compare entries and exits
        /// exactly.
        /// </summary>
        public int Stays { get; private set; }
        public Action<Collider>? React { get; init; }

        public void OnTriggerEntered(Collider other) => Note("enter", other);

        public void OnTriggerStayed(Collider other) => Stays++;

        public void OnTriggerExited(Collider other) => Note("exit", other);

        public void OnContact(in Contact contact) => Note("contact", contact.Other);

        private void Note(string what, Collider other)
        {
            // Recorded before React runs, so the event is kept even if React hides the object.
            Events.Add(what);
            React?.Invoke(other);
        }
    }
}
