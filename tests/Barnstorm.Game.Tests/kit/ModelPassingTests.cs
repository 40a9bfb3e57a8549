/*
 * Checks when a model lets go of its built meshes and when it must keep them. Within Model.Passing
 * a model is built as usual, but one first used there is dropped at the end and built again from
 * its recipe on the next use. The tests compare the two builds, go through the reasons for keeping
 * a build, and make sure that a kept model holds no reference to the others of the same picture.
 */
using System.Runtime.CompilerServices;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Game.Tests;

public sealed class ModelPassingTests
{
    private static readonly Model Post = new(m => m.Cylinder(0.1, 1, Wood).Solid());

    // Random spacing shows that a model built again is built the same, glass and solids included.
    private static Model Fence() =>
        new(m =>
            m.Repeat(4, (1.5, 0, 0), bay => bay.At((m.Between(0, 0.3), 0, 0), post => post.Place(Post)))
                .Slab((5, 0.1, 0.1), Planks, (2, 0.8, 0))
                .Solid()
                .Slab((1, 0.5, 0.02), Glass, (2, 0.4, 0))
        );

    [Fact]
    public void AModelOnlyAPictureNeededIsLetGoAndBuiltAgainTheSame()
    {
        var fence = Fence();
        var (mesh, solids, glass) = (default(Mesh)!, default(IReadOnlyList<Solid>)!, default(Mesh)!);
        Model.Passing(() =>
        {
            (mesh, solids, glass) = (fence.Mesh, fence.Solids, fence.GlassMesh!);
            Model.Passing(() => Assert.Same(mesh, fence.Mesh));
            // A use within another goes with the outer one.
            Assert.Same(mesh, fence.Mesh);
        });

        // A new object with equal contents: the first build was really let go, and the random
        // spacing came out the same again.
        Assert.NotSame(mesh, fence.Mesh);
        Assert.Equal(mesh.Vertices, fence.Mesh.Vertices);
        Assert.Equal(mesh.Indices, fence.Mesh.Indices);
        Assert.Equal(glass.Vertices, fence.GlassMesh!.Vertices);
        Assert.Equal(solids.Select(solid => solid.Bounds), fence.Solids.Select(solid => solid.Bounds));
        // Four posts and the rail. The glass slab is added after Solid(), so it is drawn but does
        // not collide.
        Assert.Equal(5, solids.Count);
    }

    public static TheoryData<string> Keepers => ["used before", "used meanwhile elsewhere", "added to", "no recipe"];

    [Theory]
    [MemberData(nameof(Keepers))]
    public void AModelThatAnythingElseUsesOrThatCannotBeBuiltAgainStays(string why)
    {
        var model = why == "no recipe" ? new Model() : Fence();
        if (why == "used before")
            _ = model.Mesh;
        Mesh? seen = null;
        Model.Passing(() =>
        {
            // Shapes added from outside are not in the recipe, so a rebuild would lose this box;
            // that is why such a model must stay.
            if (why is "added to" or "no recipe")
                model.Box(1, Red, (0, 3, 0));
            seen = model.Mesh;
            if (why == "used meanwhile elsewhere")
            {
                // The use comes from a thread that is not inside Passing, and Join makes sure it
                // happens before the pass ends.
                var elsewhere = new Thread(() => _ = model.Bounds);
                elsewhere.Start();
                elsewhere.Join();
            }
        });
        Assert.Same(seen, model.Mesh);
    }

    [Fact]
    public void AModelThatStaysKeepsNoOtherModelOfThePictureAlive()
    {
        var kept = new Model();
        var pictured = Picture(kept);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(pictured.TryGetTarget(out _));
        // Without this the runtime may collect kept early, and the test would pass even if kept
        // did hold on to yard.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Inlining could leave yard in a slot of the caller's frame, where it would still be reachable
    /// during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Model> Picture(Model kept)
    {
        var yard = new Model();
        Model.Passing(() =>
        {
            _ = kept.Box(1, Red).Mesh;
            _ = yard.Box(2, Grass).Mesh;
        });
        return new(yard);
    }
}
