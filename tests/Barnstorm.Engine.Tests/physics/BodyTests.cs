/*
 * Drops, pushes, joins and blasts bodies and checks where they come to rest, when they sleep and
 * wake, and what they report. The helpers of the base class build shapes in the current runtime
 * and step it. Two tests build the same scene in a second runtime with another past and demand
 * identical results, so they make the test's own engine current again afterwards. The last test
 * measures that a running world stops allocating.
 */
namespace Barnstorm.Engine.Tests;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData("box", false)]
    [InlineData("box", true)]
    [InlineData("sphere", true)]
    [InlineData("capsule", true)]
    [InlineData("hull", true)]
    [InlineData("mesh", false)]
    public void ABodyComesToRestAndFallsWhenItsGroundGoes(string kind, bool mesh)
    {
        var ground = Ground(mesh);
        var body = Crate(new(0.3f, 3, 0.4f), kind);
        body.Mass = 0.05f;
        Seconds(5);
        Assert.Equal(0.5f, body.Object.Position.Y, 0.03f);
        Assert.True(body.IsSleeping);

        // The body is asleep and has to be woken by the loss of its ground. A second of free fall
        // covers 4.9, from 0.5 to about -4.4.
        ground.Object.Destroy();
        Seconds(1);
        Assert.True(body.Object.Position.Y < -3);
    }

    [Fact]
    public void ASleepingBodyWakesOnlyWhenScenerySlidesAwayFromUnderItOrIntoIt()
    {
        var shelf = Block(new(0, -0.5f, 0), new(2, 1, 2));
        var crate = Crate(new(0, 0.5f, 0));
        Block(new(30, -0.5f, 0), new(2, 1, 2));
        var other = Crate(new(30, 0.5f, 0));
        var pusher = Block(new(34, 0.5f, 0), Vector3.One);
        Seconds(3);
        Assert.True(crate.IsSleeping && other.IsSleeping);

        // Scenery that appears and moves far from both crates must leave them asleep.
        var passer = Block(new(10, 0.5f, 0), Vector3.One);
        passer.Object.Position = new(12, 0.5f, 0);
        Frames(2);
        Assert.True(crate.IsSleeping && other.IsSleeping);

        // The shelf now covers x 4 to 6, so the crate at 0 has nothing below it. The pusher's near
        // face comes to 30.4, a tenth inside the other crate, which reaches to 30.5.
        shelf.Object.Position = new(5, -0.5f, 0);
        pusher.Object.Position = new(30.9f, 0.5f, 0);
        Seconds(1);
        Assert.True(crate.Object.Position.Y < -1);
        Assert.True(other.Object.Position.X < 30);
    }

    /// <summary>
    /// Scenery moved by its object a little each frame, as a vehicle replayed from its owner's stream is, among enough
    /// other blocks that the tree prunes whole branches by their boxes.
    /// </summary>
    [Fact]
    public void ScenerySlidingALittleEachFrameIsFoundWhereItIsAndPushesWhatItMeets()
    {
        Ground();
        for (var i = 0; i < 30; i++)
            Block(new(i * 2 - 20, 0.5f, 4), Vector3.One);
        var crate = Crate(new(3, 0.5f, 0));
        var pusher = Block(new(0, 0.5f, 0), Vector3.One);
        Seconds(2);
        Assert.True(crate.IsSleeping);

        for (var frame = 0; frame < 150; frame++)
        {
            // In 150 frames this adds up to 3. The pusher meets the crate after about 100 of them
            // and its front ends at 3.5.
            pusher.Object.Position += new Vector3(0.02f, 0, 0);
            Frames(1);
            var at = pusher.Object.Position;
            Assert.True(Physics.CastRay(at + new Vector3(0, 10, 0), -Vector3.Up, out var hit), $"frame {frame}");
            Assert.Same(pusher, hit.Collider);
            // This ray falls 0.7 behind the pusher's rear face, so hitting the pusher would mean
            // it is still found where it used to be.
            Assert.True(Physics.CastRay(at + new Vector3(-1.2f, 10, 0), -Vector3.Up, out hit) && hit.Collider != pusher);
        }
        Assert.True(crate.Object.Position.X > 3.5f, $"{crate.Object.Position}");
    }

    /// <summary>
    /// A crowd of crates that came and went leaves the tree's table of pairs laid out otherwise; one that goes while the
    /// pile settles leaves the solver's contacts lying in another order. Neither may change a bit of the result.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APileSettlesAlikeWhateverTheWorldHeldBefore(bool crowdLeavesMeanwhile)
    {
        var first = Pile(beside: null);
        using var other = new Runtime();
        // Crates of size 1 only half a metre apart overlap heavily and so make many pairs, yet
        // they lie at x 20 to 28, well away from the pile.
        var crowd = Enumerable.Range(0, 300).Select(i => Crate(new(i % 17 * 0.5f + 20, 0.5f + i / 17 * 0.5f, 0))).ToList();
        other.Step(FrameTime);
        if (!crowdLeavesMeanwhile)
        {
            crowd.ForEach(crate => crate.Object.DestroyNow());
            other.Step(FrameTime);
        }
        var second = Pile(beside: crowdLeavesMeanwhile ? crowd : null);
        // Creating and stepping the other runtime left it current.
        Engine.MakeCurrent();

        Assert.Equal(first(), second());

        Func<string> Pile(List<Body>? beside)
        {
            var engine = Runtime.Current;
            Ground(mesh: true, half: 40);
            // Four layers of three, boxes and hulls in turn, with odd ones shifted in z so that
            // the layers rest unevenly on each other.
            var crates = Enumerable
                .Range(0, 12)
                .Select(i => Crate(new(i % 3 * 0.7f - 0.7f, 0.6f + i / 3 * 0.9f, i % 2 * 0.45f), i % 2 == 0 ? "box" : "hull"))
                .ToList();
            for (var i = 0; i < 120; i++)
            {
                engine.Step(FrameTime);
                // Step 30 falls while the pile is still settling, so the crowd's contacts vanish
                // from among live ones.
                if (i == 30)
                    beside?.ForEach(crate => crate.Object.DestroyNow());
            }
            // The R format writes each number so that it reads back exactly, which lets a
            // difference in the last bit show in the text.
            return () => string.Join(' ', crates.Select(crate => $"{crate.Object.Position:R}{crate.Object.Rotation:R}"));
        }
    }

    /// <summary>
    /// The tree forgets the pairs of resting things a few at a time, in an order that is new in each process, so a crate
    /// woken by a rider getting on must find its ground again at once, however long it has rested.
    /// </summary>
    [Fact]
    public void ACrateWokenAfterALongRestMovesAsOneWokenAtOnce()
    {
        var early = Wake(restingSteps: 0);
        using var other = new Runtime();
        var late = Wake(restingSteps: 400);
        Engine.MakeCurrent();

        Assert.Equal(early, late);

        static string Wake(int restingSteps)
        {
            var engine = Runtime.Current;
            Ground(mesh: true, half: 6);
            var crate = Crate(new(0.2f, 0.7f, 0.1f), "hull");
            crate.Object.Euler = new(4, 30, 3);
            // Resting steps are counted from the moment of falling asleep, so both runs share the
            // same steps up to there.
            while (!crate.IsSleeping)
                engine.Step(Time.PhysicsStep);
            for (var i = 0; i < restingSteps; i++)
                engine.Step(Time.PhysicsStep);
            // Placed off centre, the rider becomes part of the crate when it is parented, which
            // wakes and unbalances it.
            var rider = Block(crate.Object.ToWorld(new(0.3f, 0.8f, 0)), new(0.4f, 0.6f, 0.4f));
            rider.Object.SetParent(crate.Object);
            for (var i = 0; i < 60; i++)
                engine.Step(Time.PhysicsStep);
            return $"{crate.Object.Position:R}{crate.Object.Rotation:R}";
        }
    }

    [Fact]
    public void AStackStandsAndABlastScattersIt()
    {
        Ground();
        var stack = Enumerable.Range(0, 5).Select(i => Crate(new(0, 0.5f + i, 0))).ToList();
        Seconds(5);
        AssertNear(new(0, 4.5f, 0), stack[4].Object.Position, 0.1f);
        Assert.All(stack, crate => Assert.True(crate.IsSleeping));

        // The blast is level with the second crate and to its left, so it drives that crate to the
        // right and takes the support from those above.
        stack[1].AddExplosion(900, new(-2, 1.5f, 0), radius: 7);
        Seconds(3);
        Assert.True(stack[1].Object.Position.X > 2);
        Assert.True(stack[4].Object.Position.Y < 4);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    public void AFastBoxDoesNotPassAThinWall(string kind)
    {
        Shape(new SceneObject("Wall") { Position = new(0, 0, 10), LocalScale = new(60, 60, 0.05f) }, kind);
        // At 80 metres a second a box moves about 1.3 in a frame of 1/60 second, far more than the
        // wall's 0.05. Staggered starts and angles make the boxes meet the wall at different
        // points of a step.
        var boxes = Enumerable.Range(0, 8).Select(i => Crate(new(i * 3 - 12, 0, i * 0.2f))).ToList();
        foreach (var box in boxes)
            (box.Object.LocalScale, box.Object.Euler, box.Velocity) = (
                new(0.3f),
                new(0, box.Object.Position.X * 7, 0),
                new(0, 0, 80)
            );
        Seconds(1);
        Assert.All(boxes, box => Assert.InRange(box.Object.Position.Z, -20, 10));
    }

    [Fact]
    public void ABodyThatGainsAColliderWhileAsleepStillCollides()
    {
        Ground(mesh: true);
        var box = Crate(new(0, 0.5f, 0));
        Seconds(3);
        // The body is asleep when it gains this trigger, and the trigger must not cost it the
        // collisions of its own box.
        Shape(box.Object.Child("Rider"), "sphere").IsTrigger = true;
        for (var hop = 0; hop < 6; hop++)
        {
            // The hop lasts 2 * 6 / 9.81 = 1.2 seconds, so the box is down again when it is
            // checked. The upper limit leaves room for one that landed on an edge.
            box.Velocity = new(1, 6, 0);
            Seconds(1.5);
            Assert.InRange(box.Object.Position.Y, 0.45f, 0.9f);
        }
    }

    [Fact]
    public void ABoxSlidesOverSeamsWithoutTripping()
    {
        Ground(mesh: true);
        var box = Crate(new(0.3f, 0.5f, 0));
        (box.Friction, box.Velocity) = (0, new(3, 0, 10));
        Seconds(3);
        // Without friction nothing should slow the box, so a lost component would mean it caught
        // on an edge between two triangles.
        AssertNear(new(3, 0, 10), box.Velocity, 0.3f);
    }

    [Fact]
    public void ABodyIsDrawnEvenlyBetweenStepsAndTeleportsWithItsObject()
    {
        var body = Crate(default);
        (body.UseGravity, body.Velocity) = (false, new(6, 0, 0));
        // The first frames are left out, as the even motion of 6 / 60 = 0.1 a frame is checked
        // only once it is under way.
        Frames(5);
        for (var i = 0; i < 20; i++)
        {
            var before = body.Object.Position.X;
            Frames();
            Assert.Equal(0.1f, body.Object.Position.X - before, 1e-3f);
        }

        body.Object.Position = new(0, 50, 0);
        // No frame has passed since the move, so queries must see the new place at once.
        Assert.True(Physics.CastRay(new(0, 60, 0), Vector3.Down, out _));
        Frames(2);
        AssertNear(new(0, 50, 0), body.Object.Position, 0.3f);
    }

    [Fact]
    public void FreedomChangesAtRunTimeAndBadForcesAreRefused()
    {
        var body = Crate(default);
        // Both bad values must leave no trace: the body then falls as if untouched, by half of
        // 9.81 in the first second.
        body.AddForce(new(float.NaN, 0, 0), Push.Impulse);
        body.Velocity = new(float.PositiveInfinity);
        Seconds(1);
        Assert.Equal(-4.9f, body.Object.Position.Y, 0.2f);

        body.IsKinematic = true;
        var held = body.Object.Position;
        Seconds(1);
        Assert.Equal(held, body.Object.Position);

        (body.IsKinematic, body.Locks, body.Mass) = (false, BodyLocks.PositionY, 2);
        // An impulse of 4 on a mass of 2 gives 2 metres a second. The lock on Y keeps gravity, and
        // any speed left from the fall, from showing.
        body.AddForce(new(4, 0, 0), Push.Impulse);
        Seconds(1);
        AssertNear(held + new Vector3(2, 0, 0), body.Object.Position, 0.1f);

        body.Remove();
        Frames(2);
        // With its body gone the collider stays in the world as scenery.
        Assert.Single(Physics.StaticColliders());
    }

    [Fact]
    public void AContactIsHeardOnceAndInTimeToIgnoreIt()
    {
        Ground();
        var resting = Crate(new(5, 1, 0)).Object.Add<Witness>();
        var ghost = Crate(new(0, 1, 0));
        // The pair is ignored from within the contact report, and that must still come in time to
        // stop the contact from acting.
        ghost.Object.Add(new Witness { React = other => Physics.IgnorePair(ghost.Get<Collider>()!, other) });
        Seconds(3);
        Assert.Equal(["contact"], resting.Events);
        // Three seconds of free fall cover 9.81 * 4.5 = 44. Losing its speed at the ground would
        // leave the ghost some 8 metres short, well outside the tolerance.
        Assert.Equal(1 - 9.81f * 4.5f, ghost.Object.Position.Y, 1f);
    }

    [Fact]
    public void AJointTowsUntilItIsLetGo()
    {
        var (front, back) = (Crate(default), Crate(new(0, 0, -2)));
        front.UseGravity = back.UseGravity = false;
        var joint = back.Object.Add(
            new Joint
            {
                ConnectedBody = front,
                Anchor = new(0, 0, 1),
                ConnectedAnchor = new(0, 0, -1),
            }
        );
        // Both anchors meet at z = -1. The two masses are equal, so the speed of 4 is shared and
        // each ends with 2.
        front.Velocity = new(0, 0, 4);
        Seconds(1);
        AssertNear(new(0, 0, 2), back.Velocity, 0.1f);

        // Clearing the connected body lets go, so the front one's new speed must not reach the
        // back one.
        joint.ConnectedBody = null;
        front.Velocity = new(0, 0, 9);
        Seconds(1);
        AssertNear(new(0, 0, 2), back.Velocity, 0.1f);
    }

    [Fact]
    public void SteppingAllocatesNothing()
    {
        Ground(mesh: true);
        var slider = Crate(new(0, 0.5f, 0));
        (slider.Friction, slider.Velocity) = (0, new(2, 0, 0));
        slider.Object.Add<Witness>();
        Block(default, new(90)).IsTrigger = true;
        var walker = new SceneObject("Walker") { Position = new(0, 1.1f, 5) }.Add<CharacterMover>();

        // One second without allocation is enough, so one-off allocations while things warm up do
        // not fail the test.
        Assert.Contains(0, Enumerable.Range(0, 4).Select(_ => AllocatedInASecond()));

        long AllocatedInASecond()
        {
            // Only this thread's allocations are counted, and both readings are taken inside the
            // method so that the query around it is left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                Frames();
                walker.Walk(Vector3.Forward);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
