/*
 * Checks rays, sphere casts, line casts and overlap queries against shapes at known distances. One
 * test moves a single shape from around the query's start to a scaled, mirrored parent; the other
 * tells three blocks in a row apart by trigger flag, layer and distance.
 */
namespace Barnstorm.Engine.Tests;

public class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void QueriesFollowScaleAndParentAndSkipWhatTheyStartIn(string kind)
    {
        var collider = Shape(new SceneObject("Target"), kind);
        Assert.False(Physics.CastRay(default, Vector3.Forward, out _));
        Assert.False(Physics.CastSphere(default, 0.1f, Vector3.Forward, out _));

        // Dropping the world pose makes the shape take on the parent's: its half size becomes 0.5
        // * 4 = 2, so its near side is at 10 - 2 = 8, and a sphere of radius 1 touches it after 7.
        collider.Object.SetParent(
            new SceneObject("Parent") { Position = new(0, 0, 10), LocalScale = new(-4, 4, 4) },
            keepWorldPose: false
        );
        Assert.True(Physics.CastRay(default, Vector3.Forward, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(new(0, 0, 8), hit.Point, 0.01f);
        AssertNear(-Vector3.Forward, hit.Normal, 0.01f);

        Assert.True(Physics.CastSphere(default, 1, Vector3.Forward, out hit));
        Assert.Equal(7, hit.Distance, 0.01f);
        Assert.False(Physics.CastLine(default, new(0, 0, 7.9f), out _));
        Assert.Equal((0, 1), (Physics.Overlap(default, 7.9f, new Collider[1]), Physics.Overlap(default, 8.1f, new Collider[1])));
    }

    [Fact]
    public void MasksAndTheTriggerSwitchChooseWhatIsFound()
    {
        var blocks = Enumerable.Range(1, 3).Select(i => Block(new(0, 0, i * 2), Vector3.One)).ToList();
        blocks[0].IsTrigger = true;
        blocks[2].Object.Layer = 5;

        // The nearest block is a trigger, so refusing triggers finds the second, and the mask
        // finds the third.
        Assert.Equal(blocks, [First(null, true), First(null, false), First(LayerMask.Of(5), true)]);
        var nearest = new Collider[2];
        // Three blocks are in reach but the buffer holds two: the nearest are kept, nearest first.
        Physics.Overlap(new(0, 0, 7), 20, nearest, triggers: true);
        Assert.Equal([blocks[2], blocks[1]], nearest);

        static Collider First(LayerMask? mask, bool triggers)
        {
            Physics.CastRay(default, Vector3.Forward, out var hit, 50, mask, triggers);
            return hit.Collider;
        }
    }
}
