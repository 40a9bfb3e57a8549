/*
 * Checks rotations, the poses of parents and children, and touch input. The first two tests work
 * on quaternions alone, the next two build chains of SceneObjects and compare world poses after
 * moves, and the last feeds in a finger and steps frames. The pose tests lean on the axis and
 * angle conventions that the rotation tests pin down.
 */
using CsCheck;

namespace Barnstorm.Engine.Tests;

public class SpaceTests : EngineTest
{
    [Fact]
    public void EulerAnglesApplyZThenXThenYInALeftHandedSpace()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Z turns Right to Up, then X turns Up to Forward, then Y turns Forward to Right.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles come back within one turn: -10 as 350, -90 as 270 and 365 as 5.
        AssertNear(new(350, 270, 5), Quaternion.Euler(-10, -90, 365).EulerAngles);
    }

    [Fact]
    public void EulerAnglesAndLookRotationsGiveBackTheSameRotation()
    {
        // Quarter turns have a generator of their own because with X at 90 or 270 the Y and Z
        // turns share one axis, and the angles are no longer unique. That is also why rotations
        // are compared below, not angles.
        var angle = Gen.OneOf(
            Gen.Int[-4000, 4000].Select(tenths => tenths / 10f),
            Gen.Int[0, 3].Select(quarters => quarters * 90f)
        );
        Gen.Select(angle, angle, angle, (x, y, z) => Quaternion.Euler(x, y, z))
            .Sample(turn =>
                Quaternion.Angle(turn, Quaternion.Euler(turn.EulerAngles)) < 0.2f
                && Quaternion.Angle(turn, Quaternion.Look(turn * Vector3.Forward, turn * Vector3.Up)) < 0.2f
            );
    }

    [Fact]
    public void ADeepChildFollowsEveryMoveAboveItWhicheverPosesWereReadBetween()
    {
        var root = new SceneObject("root");
        var arm = root.Child("arm", new(1, 0, 0));
        var hand = arm.Child("hand", new(1, 0, 0));
        var finger = hand.Child("finger", new(1, 0, 0));
        AssertNear(new(3, 0, 0), finger.Position);

        root.Position = new(0, 1, 0);
        AssertNear(new(2, 1, 0), hand.Position);
        // The finger is not read between the two root moves, so a pose kept from before either
        // move would show.
        root.Position = new(0, 2, 0);
        AssertNear(new(3, 2, 0), finger.Position);

        arm.LocalPosition = new(2, 0, 0);
        AssertNear(new(0, 2, 0), root.Position);
        root.Position = new(0, 3, 0);
        AssertNear(new(4, 3, 0), finger.Position);

        var other = new SceneObject("other") { Position = new(10, 0, 0) };
        // The hand keeps its local (1, 0, 0), so the finger lands at 10 + 1 + 1 = 12 and no longer
        // follows root.
        hand.SetParent(other, keepWorldPose: false);
        AssertNear(new(12, 0, 0), finger.Position);
        other.Position = new(20, 0, 0);
        root.Position = Vector3.Zero;
        AssertNear(new(22, 0, 0), finger.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenBelowAMirroredParent()
    {
        var parent = new SceneObject("parent")
        {
            Position = new(1, 2, 3),
            Euler = new(20, 50, 0),
            LocalScale = new(-2, 2, 2),
        };
        var child = new SceneObject("child") { Position = new(5, 0, 0), Euler = new(0, 90, 0) };
        child.SetParent(parent);
        AssertNear(new(5, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Vector3.Up;
        AssertNear(new(5, 1, 0), child.Position);
        // A position that is not a number must leave the old one in place.
        child.Position = new(float.NaN, 0, 0);
        AssertNear(new(5, 1, 0), child.Position);
    }

    [Fact]
    public void ATapWithinOneFrameIsSeenToBeginAndThenToEnd()
    {
        var feed = Engine.Get<InputFeed>();
        feed.PutFinger(7, new(10, 10));
        feed.LiftFinger(7);
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Frames();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Frames();
        Assert.Empty(Input.Touches);
    }
}
