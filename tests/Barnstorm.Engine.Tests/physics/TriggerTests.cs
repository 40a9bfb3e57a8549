/*
 * Checks when colliders and triggers hear of entering, staying in and leaving each other. Scenes
 * are built by hand, moved by setting positions, and stepped with Frames or Seconds, after which
 * the events noted by Witness or Tally are compared with an overlap worked out from the geometry.
 * Moves have to be followed by frames, since the tests read events that stepping delivers. Further
 * tests cover layers, deactivation, swept triggers and memory allocation.
 */
namespace Barnstorm.Engine.Tests;

public class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData("character")]
    [InlineData("kinematic")]
    [InlineData("free")]
    [InlineData("trigger")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void BothSidesHearOfEnteringStayingAndLeaving(string kind)
    {
        // The zone reaches 1.5 from the origin, so the visitor is outside at 9 and -9 and inside
        // at both stops between, which must count as one visit.
        var zone = Block(default, new(3));
        zone.IsTrigger = true;
        var visitor = new SceneObject("Visitor") { Position = new(9, 0, 0) };
        // With a body, the collider sits on a child while the witness sits on the body's object,
        // so events have to reach the body's owner too.
        if (kind is "kinematic" or "free")
            Shape(visitor.Add(new Body { IsKinematic = kind == "kinematic", UseGravity = false }).Object.Child("Part"), "box");
        else if (kind == "character")
            visitor.Add<CharacterMover>();
        else if (kind == "trigger")
            Shape(visitor, "sphere").IsTrigger = true;
        else
            Shape(visitor, kind);
        Witness[] sides = [zone.Object.Add<Witness>(), visitor.Add<Witness>()];

        foreach (var x in new[] { 9, 1.5f, 1.2f, -9 })
        {
            visitor.Position = new(x, 0, 0);
            Seconds(0.2);
        }

        Assert.All(sides, side => Assert.Equal(["enter", "exit"], side.Events));
        // The two stops inside last 0.4 seconds together, so 18 to 20 stays means one about every
        // 0.02 seconds.
        Assert.All(sides, side => Assert.InRange(side.Stays, 18, 20));
    }

    [Fact]
    public void APickupThatHidesItselfIsTakenOnceAndAgainWhenItReturns()
    {
        var pickup = Block(default, Vector3.One);
        pickup.IsTrigger = true;
        // The pickup deactivates itself from within its own enter callback, while a second taker
        // overlaps it in the same step.
        var taken = pickup.Object.Add(new Witness { React = _ => pickup.Object.SetActive(false) });
        Witness[] takers = [Block(default, Vector3.One).Object.Add<Witness>(), Block(default, Vector3.One).Object.Add<Witness>()];
        Seconds(0.2);
        // Both takers' events are joined, so this demands that exactly one of the two heard the
        // pickup.
        Assert.Equal(["enter"], takers.SelectMany(taker => taker.Events));

        pickup.Object.SetActive(true);
        Seconds(0.2);
        // The second entry follows the first directly: hiding the pickup brought it no exit.
        Assert.Equal(["enter", "enter"], taken.Events);
    }

    [Fact]
    public void ASweptTriggerMeetsTheWallItJumpedAndIgnoredLayersStaySilent()
    {
        // The wall is 0.05 thick and 9 wide, so both missiles, at x = 0 and x = 3, jump clean over
        // it from z = 0 to z = 9. What sets them apart is the layer.
        Block(new(0, 0, 5), new(9, 9, 0.05f));
        Physics.IgnoreLayers(0, 3);
        var missiles = new[] { 0, 3 }
            .Select(layer => new SceneObject("Missile") { Layer = layer, Position = new(layer, 0, 0) })
            .ToList();
        foreach (var missile in missiles)
            missile
                .Add(
                    new SphereCollider
                    {
                        Radius = 0.1f,
                        IsTrigger = true,
                        IsSwept = true,
                    }
                )
                .Object.Add<Witness>();
        Frames(2);
        missiles.ForEach(missile => missile.Position += new Vector3(0, 0, 9));
        Frames(2);
        // Take(1) checks the first event alone and leaves open whether an exit has followed.
        Assert.Equal(["enter"], missiles[0].Get<Witness>()!.Events.Take(1));
        Assert.Empty(missiles[1].Get<Witness>()!.Events);
    }

    /// <summary>
    /// Unit boxes and spheres on the x axis, which overlap while their centres are at most 1 apart. The first
    /// collider of each case stands at the first place of each step of the walk, the second at the second.
    /// </summary>
    public static TheoryData<string, float[], float[]> Walks()
    {
        var steps = Enumerable.Range(0, 101).ToArray();
        // The odd 0.013 keeps the distances off the limit of 1: creeping goes from -1.013 to
        // -0.973 on the way in and from 0.987 to 1.027 on the way out. When both sides move, the
        // distance changes by 0.08 a step.
        float[] still = [.. steps.Select(_ => 0f)],
            creeping = [.. steps.Select(i => -2.013f + 0.04f * i)],
            backing = [.. steps.Select(i => 2.013f - 0.04f * i)];
        // Jumps go in, out and right across, and 0.99 followed by 1.01 brackets the limit closely.
        float[] jumps = [-3, 0.5f, 0.9f, 3, -0.2f, -5, 1.2f, 0, 0.99f, 1.01f, -0.98f, 8, 0];
        // The test chooses its colliders by how these names begin, so rewording one can change the
        // scene it runs in.
        return new()
        {
            { "creeping trigger, standing box", creeping, still },
            { "creeping body, standing zone", still, creeping },
            { "trigger and body closing in", creeping, backing },
            { "zone moving over a resting body", creeping, still },
            { "teleporting body", [.. jumps.Select(_ => 0f)], jumps },
        };
    }

    /// <summary>
    /// Repeats the walk step by step and works out from the centre distance whether the pair
    /// overlaps. Both sides must then hear exactly one event if that changed since the last step,
    /// and none if it didn't.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void EventsComeInTheStepInWhichTheOverlapBeginsOrEnds(string kind, float[] firstWalk, float[] secondWalk)
    {
        var first = new SceneObject("First");
        var second = new SceneObject("Second");
        if (kind.StartsWith("zone"))
        {
            first.Add(new BoxCollider { IsTrigger = true });
            Shape(second.Add(new Body { UseGravity = false }).Object.Child("Part"), "box");
        }
        else
        {
            // The cases not named in these checks, closing in and teleporting, get a sphere
            // trigger and a kinematic body.
            Shape(first, kind.StartsWith("creeping body") ? "box" : "sphere").IsTrigger = true;
            if (kind.StartsWith("creeping trigger"))
                Shape(second, "box");
            else
                Shape(second.Add(new Body { IsKinematic = true }).Object.Child("Part"), "box");
        }
        Witness[] sides = [first.Add<Witness>(), second.Add<Witness>()];

        var wasInside = false;
        for (var i = 0; i < firstWalk.Length; i++)
        {
            first.Position = new(firstWalk[i], 0, 0);
            second.Position = new(secondWalk[i], 0, 0);
            // ToArray takes the counts now; a lazy query would read them after the frames and hide
            // the growth that is tested below.
            var stays = sides.Select(side => side.Stays).ToArray();
            Frames(3);

            var inside = MathF.Abs(firstWalk[i] - secondWalk[i]) <= 1;
            string[] expected = inside == wasInside ? [] : [inside ? "enter" : "exit"];
            foreach (var (side, stayed) in sides.Zip(stays))
            {
                Assert.True(expected.SequenceEqual(side.Events), $"{kind}, step {i}: [{string.Join(", ", side.Events)}]");
                // Stays must grow in the very step of entering and must not grow in the step of
                // leaving.
                Assert.Equal(inside, side.Stays > stayed);
                // Clearing leaves the next step with nothing but its own events to compare.
                side.Events.Clear();
            }
            wasInside = inside;
        }
    }

    /// <summary>
    /// Spheres of one size, or long level boxes of two sizes turned every way round, so that a small box often lies within a
    /// large one and both move in the same step.
    /// </summary>
    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    public void ACrowdOfWanderingTriggersKnowsExactlyWhichOthersItOverlaps(string kind)
    {
        // The fixed seed makes the crowd and its wandering repeatable, so a failing step can be
        // run again. Adding or reordering draws changes the whole run.
        var random = new Random(7);
        var crowd = Enumerable
            .Range(0, 40)
            .Select(_ =>
            {
                var trigger = new SceneObject("Wanderer")
                {
                    Position = new(random.NextSingle() * 10, 0, random.NextSingle() * 10),
                    Euler = new(0, random.NextSingle() * 360, 0),
                };
                // About three in ten boxes are 2.5 by 0.83 seen from above and the rest 0.4 by
                // 0.13, small enough to vanish inside a large one. Spheres ignore the size.
                var size = random.NextSingle() < 0.3f ? 2.5f : 0.4f;
                var collider =
                    kind == "box" ? trigger.Add(new BoxCollider { Size = new(size, 1, size / 3) }) : Shape(trigger, kind);
                collider.IsTrigger = true;
                return trigger.Add<Tally>();
            })
            .ToList();

        for (var step = 0; step < 80; step++)
        {
            foreach (var tally in crowd)
            {
                // One move in ten goes up to 3 along each axis, the others up to 0.075, so that
                // pairs both graze and leap past each other.
                var jump = random.NextSingle() < 0.1f ? 6 : 0.15f;
                var at = tally.Object.Position + new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * jump;
                // Clamping to the square keeps the crowd dense enough to go on overlapping.
                tally.Object.Position = Vector3.Clamp(at, Vector3.Zero, new Vector3(10, 0, 10));
            }
            Frames(3);

            // Pairs are checked in both orders, as each side keeps its own set.
            foreach (var tally in crowd)
            foreach (var other in crowd.Where(other => other != tally))
            {
                var (overlaps, margin) = Apart(tally, other);
                // Pairs within a thousandth of touching are skipped, because rounding could decide
                // them either way.
                if (margin > 1e-3f)
                    Assert.True(overlaps == tally.Inside.Contains(other.Object), $"{kind}, step {step}, {margin} from touching");
            }
        }

        (bool Overlaps, float Margin) Apart(Tally one, Tally other)
        {
            var between = other.Object.Position - one.Object.Position;
            if (kind == "sphere")
                return (between.Length() < 1, MathF.Abs(between.Length() - 1));
            // Level boxes of one height at one height: they overlap unless a side of one of them parts them seen from above.
            var gap = new[] { one.Object.Right, one.Object.Forward, other.Object.Right, other.Object.Forward }.Max(axis =>
                MathF.Abs(Vector3.Dot(between, axis)) - Reach(one, axis) - Reach(other, axis)
            );
            // The gap is the widest separation on the four axes, so a negative one means that none
            // of them parts the boxes. Two aligned 0.4 boxes with centres 0.5 apart lengthwise
            // give 0.5 - 0.2 - 0.2 = 0.1, which is apart.
            return (gap < 0, MathF.Abs(gap));
        }

        // Half the box's extent along the axis, from its two level sides; a large box reaches 1.25
        // along its own right. The "is var" pattern serves to name the size.
        static float Reach(Tally box, Vector3 axis) =>
            box.Get<BoxCollider>()!.Size is var size
                ? (
                    size.X * MathF.Abs(Vector3.Dot(box.Object.Right, axis))
                    + size.Z * MathF.Abs(Vector3.Dot(box.Object.Forward, axis))
                ) / 2
                : 0;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AColliderThatChangesLayerIsHeardOnlyWhereItsNewLayerMeetsTheZone(bool isTrigger)
    {
        // The visitor starts in layer 0, which the zone's layer ignores, so it must stay unheard
        // although it overlaps from the start.
        Physics.IgnoreLayers(3, 0);
        var zone = new SceneObject("Zone") { Layer = 3 };
        zone.Add(new BoxCollider { Size = new(2), IsTrigger = true });
        var heard = zone.Add<Witness>();
        var visitor = new SceneObject("Visitor") { Position = new(0.5f, 0, 0) };
        Shape(visitor, "sphere").IsTrigger = isTrigger;

        Frames(3);
        Assert.Empty(heard.Events);
        // The visitor doesn't move here: the layer change alone has to bring the enter, and the
        // change back the exit.
        visitor.Layer = 5;
        Frames(3);
        visitor.Layer = 0;
        Frames(3);
        Assert.Equal(["enter", "exit"], heard.Events);

        // Changed while apart, and found when the zone comes back over it.
        zone.Position = new(10, 0, 0);
        // The pair is already parted by its layers when the zone leaves, so moving away adds no
        // second exit.
        Frames(3);
        visitor.Layer = 5;
        Frames(3);
        zone.Position = default;
        Frames(3);
        Assert.Equal(["enter", "exit", "enter"], heard.Events);
    }

    /// <summary>
    /// Unit boxes and a small box on a sloping triangle, a gap apart, the whole scene turned so that their world boxes
    /// overlap however far apart they are. Side by side the faces part them; edge across edge, only the cross of the edges.
    /// </summary>
    [Theory]
    [InlineData("side by side", 0.1f)]
    [InlineData("side by side", 0.003f)]
    [InlineData("side by side", 0.0004f)]
    [InlineData("side by side", -0.0004f)]
    [InlineData("side by side", -0.05f)]
    [InlineData("corner to face", 0.05f)]
    [InlineData("corner to face", 0.003f)]
    [InlineData("corner to face", -0.003f)]
    [InlineData("edge across edge", 0.05f)]
    [InlineData("edge across edge", 0.003f)]
    [InlineData("edge across edge", -0.003f)]
    [InlineData("edge across edge", -0.05f)]
    [InlineData("over a slope", 0.5f)]
    [InlineData("over a slope", 0.02f)]
    [InlineData("over a slope", -0.02f)]
    [InlineData("under a slope", 0.05f)]
    [InlineData("under a slope", -0.3f)]
    public void TurnedShapesAreHeardOnlyWhenTheyTrulyOverlap(string kind, float gap)
    {
        var scene = Quaternion.Euler(30, 40, 20);
        var zone = new SceneObject("Zone") { Rotation = scene };
        var heard = zone.Add<Witness>();
        var other = new SceneObject("Other");
        // Half the diagonal of a unit square, about 0.707, which is also each component of the
        // slope's unit normal.
        var diagonal = MathF.Sqrt(2) / 2;
        if (kind.EndsWith("slope"))
        {
            // The slope rises along z as steeply as along y; the box stands out of it on its upper or lower side.
            var slope = new SceneObject("Slope") { Rotation = scene };
            slope.Add(new MeshCollider { Mesh = new([new(0, 0, 0), new(2, 0, 0), new(0, 2, 2)], [0, 2, 1]) });
            var turn = Quaternion.Euler(10, 20, 30);
            var normal = new Vector3(0, -diagonal, diagonal) * (kind.StartsWith("over") ? 1 : -1);
            // Sums how far the box's three turned axes point along the normal. Times the half size
            // 0.25, this is the distance from the centre to the farthest corner along it, so lift
            // leaves that corner exactly gap from the plane.
            var reach = new[] { Vector3.Right, Vector3.Up, Vector3.Forward }.Sum(axis =>
                MathF.Abs(Vector3.Dot(turn * axis, normal))
            );
            var lift = 0.25f * reach + gap;
            // The point (0.5, 0.85, 0.85) lies well inside the triangle, so the box meets its face
            // rather than a border.
            zone.Position = scene * (new Vector3(0.5f, 0.85f, 0.85f) + normal * lift);
            zone.Rotation = scene * turn;
            zone.Add(new BoxCollider { Size = new(0.5f), IsTrigger = true });
            // The slope takes the place of the empty object, so that the bounds check at the end
            // finds a collider.
            other = slope;
        }
        else
        {
            zone.Add(new BoxCollider { IsTrigger = true });
            other.Add<BoxCollider>();
            // Two half widths of 0.5 put the facing sides gap apart when the centres are 1 + gap
            // apart.
            if (kind == "side by side")
                (other.Rotation, other.Position) = (scene, scene * Vector3.Right * (1 + gap));
            else if (kind == "corner to face")
            {
                // A corner of the first box points along x at a face of the second.
                var corner = Vector3.Normalize(Vector3.One);
                // Turns the corner onto x about the axis square to both, by acos(0.577), about
                // 54.7°. The corner then reaches sqrt(3) / 2 = 0.866 towards the other box, whose
                // face is 0.5 from its centre, hence the distance below.
                var toX = System.Numerics.Quaternion.CreateFromAxisAngle(
                    Vector3.Normalize(Vector3.Cross(corner, Vector3.UnitX)),
                    MathF.Acos(corner.X)
                );
                zone.Rotation = scene * toX;
                (other.Rotation, other.Position) = (scene, scene * Vector3.Right * (MathF.Sqrt(3) / 2 + 0.5f + gap));
            }
            else
            {
                // A vertical edge of the first box points along x at one of the second, which runs along z.
                zone.Rotation = scene * Quaternion.Euler(0, 45, 0);
                other.Rotation = scene * Quaternion.Euler(0, 0, 45);
                // Both boxes point an edge at the other, each 0.707 from its centre, so they touch
                // at a distance of 1.414.
                other.Position = scene * Vector3.Right * (2 * diagonal + gap);
            }
        }
        // Only the zone moves into place, so that it alone seeks what it overlaps.
        var place = zone.Position;
        zone.Position += new Vector3(0, 50, 0);
        // These frames pass with the zone far off, so an entry can come from its return alone.
        Frames(3);
        zone.Position = place;
        Frames(3);
        // The world bounds must overlap even where the shapes are apart; otherwise silence would
        // prove nothing about the exact test.
        Assert.True(zone.Get<Collider>()!.Bounds.Overlaps(other.Get<Collider>()!.Bounds));
        Assert.Equal(gap < 0 ? ["enter"] : [], heard.Events);
    }

    [Fact]
    public void ABodyTakenAwayInsideAZoneIsNotHeardToLeaveAndEntersAnewWhenItReturns()
    {
        var zone = Block(default, new(2));
        zone.IsTrigger = true;
        var heard = zone.Object.Add<Witness>();
        var visitor = new SceneObject("Visitor") { Position = new(5, 0, 0) };
        Shape(visitor.Add(new Body { IsKinematic = true }).Object.Child("Part"), "box");

        visitor.Position = new(0.5f, 0, 0);
        Frames(3);
        // Deactivating the visitor inside the zone must stop the stays without an exit; the single
        // exit expected at the end comes from moving away after its return.
        visitor.SetActive(false);
        Frames(3);
        // The count is taken after a few frames away, so that what is compared is the steady
        // state.
        var staysWhileAway = heard.Stays;
        Frames(3);
        Assert.Equal(staysWhileAway, heard.Stays);
        visitor.SetActive(true);
        Frames(3);
        visitor.Position = new(5, 0, 0);
        Frames(3);
        Assert.Equal(["enter", "enter", "exit"], heard.Events);
    }

    [Fact]
    public void MovingTriggersAndBodiesAllocateNothing()
    {
        Ground();
        // Neighbours stand 1 apart, each with a kinematic body and a sensor, so their paths cross
        // constantly.
        var movers = Enumerable
            .Range(0, 12)
            .Select(i =>
            {
                var mover = new SceneObject("Mover") { Position = new(i, 1, 0) };
                Shape(mover.Add(new Body { IsKinematic = true }).Object.Child("Hull"), "box");
                Shape(mover.Child("Sensor"), "sphere").IsTrigger = true;
                // The witness's own list is grown up front, so that only the engine's allocations are counted.
                mover.Add<Witness>().Events.Capacity = 64;
                return mover;
            })
            .ToList();
        // Kept outside the local function, so that the motion carries on from one measured second
        // to the next.
        var frame = 0;

        // One second out of four without allocation is enough, which leaves room for buffers that
        // grow in the others.
        Assert.Contains(0, Enumerable.Range(0, 4).Select(_ => AllocatedInASecond()));

        long AllocatedInASecond()
        {
            // Counts this thread's allocations alone; work done on another thread would not show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++, frame++)
            {
                // Back and forth through each other, by small steps and the odd jump.
                for (var m = 0; m < movers.Count; m++)
                {
                    // The phase m sets neighbours swinging against each other by at most about
                    // 0.15 a frame, and every 97th frame throws the whole row 20 aside.
                    movers[m].Position = new(m + MathF.Sin(frame * 0.05f + m) * 3 + (frame % 97 == 0 ? 20 : 0), 1, 0);
                    // Clear keeps the list's capacity, so noting events doesn't allocate while a
                    // frame brings no more than 64.
                    movers[m].Get<Witness>()!.Events.Clear();
                }
                Frames();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>Keeps the objects whose colliders are inside its own.</summary>
    private sealed class Tally : Component, ITriggerEnter, ITriggerExit
    {
        public HashSet<SceneObject> Inside { get; } = [];

        /// <summary>
        /// Add returns false for an object already present, so a second enter without an exit fails
        /// here, as does an exit without an enter below.
        /// </summary>
        public void OnTriggerEntered(Collider other) => Assert.True(Inside.Add(other.Object));

        public void OnTriggerExited(Collider other) => Assert.True(Inside.Remove(other.Object));
    }
}
