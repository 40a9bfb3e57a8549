/*
 * Pins down the order and timing of the engine's component callbacks, scene loads, routines,
 * delayed calls, pooling and tweens. Most tests add Probes, which write each callback into the
 * shared calls list, then step frames and compare the text that Taken returns. Taken also empties
 * the list, so each comparison covers just what happened since the one before. The base class
 * supplies the engine and fails a test that leaves a logged error behind.
 */
namespace Barnstorm.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void EveryWakeOfASceneComesBeforeEveryStart()
    {
        Scenes.Register(
            "Yard",
            () =>
            {
                Add("a");
                new Template("b", root => root.Add(new Probe("b", calls))).Instantiate();
                // Nothing wakes while the scene is still being built, so a component can find
                // objects that are added after its own.
                Assert.Empty(calls);
            }
        );
        Scenes.Load("Yard");
        Frames();
        Assert.Equal("a.wake b.wake a.enable b.enable a.start b.start a.frame b.frame", Taken());
    }

    [Fact]
    public void StartWaitsUntilTheComponentIsRunningWhenItsTurnComes()
    {
        var (hidden, disabled) = (Add("a"), Add("b"));
        hidden.Object.SetActive(false);
        disabled.Enabled = false;
        Add("c", wake: twin => twin.Object.Destroy());
        // Drops the calls made while adding and hiding; outside a scene load, waking happens at
        // once.
        Taken();
        Frames(2);
        // The starts of a and b stay pending while they are not running, and c, destroyed as it
        // woke, never starts.
        Assert.Equal("c.disable c.destroy", Taken());

        hidden.Object.SetActive(true);
        disabled.Enabled = true;
        Frames();
        // Enabling is reported at once, but the pending starts wait for the next frame and come
        // before any frame call.
        Assert.Equal("a.enable b.enable a.start b.start a.frame b.frame", Taken());
    }

    [Fact]
    public void AnObjectThatHidesWhileWakingStillGetsItsDestroyStep()
    {
        Add("a", wake: probe => probe.Object.SetActive(false)).Object.Destroy();
        Frames();
        // It was never enabled, so neither enable nor disable may appear.
        Assert.Equal("a.wake a.destroy", Taken());
    }

    [Fact]
    public void DestroyingTakesTheChildrenExceptThoseDetachedInTheDestroyStep()
    {
        var car = new SceneObject("car");
        var (rider, wheel) = (car.Child("rider"), car.Child("wheel"));
        IMortal throughInterface = wheel.Add(new Probe("wheel", calls));
        // The rider is detached during the car's destroy step, the last moment at which it can
        // escape.
        car.Add(new Probe("car", calls) { Destroying = () => rider.SetParent(null) });
        car.Destroy();
        // Destruction is put off to the frame, so the car still exists here.
        Assert.True(car.Exists());
        Frames();
        Assert.False(car.Exists() || wheel.Exists() || throughInterface.Exists());
        Assert.Null(wheel.OrNull());
        Assert.Equal([rider], Scenes.Roots);
    }

    [Fact]
    public void LoadingKeepsOnlyKeptObjectsAndWakesNothingCreatedOnTheWayOut()
    {
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        var debris = new Template("debris", root => root.Add(new Probe("debris", calls)));
        // The crate's probe gets a list of its own, so calls would show only what the debris does.
        new SceneObject("crate").Add(new Probe("crate", []) { Destroying = () => debris.Instantiate() });
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");
        Frames();
        // Debris created while the old scene is being torn down must neither wake nor reach the
        // new scene.
        Assert.Equal([kept], Scenes.Roots);
        Assert.Empty(calls);
    }

    [Fact]
    public void AnExceptionEndsOnlyThatCallAndNamesTheObject()
    {
        Add("Henhouse", wake: _ => throw new InvalidOperationException("fox"));
        Frames();
        // The throw ends the wake call alone; enable, start and frame still follow.
        Assert.Equal("Henhouse.wake Henhouse.enable Henhouse.start Henhouse.frame", Taken());
        Assert.Matches("Henhouse.*fox", Assert.Single(Errors));
        // The error was expected; left in the list, it would fail the test on disposal.
        Errors.Clear();
    }

    [Fact]
    public void RoutinesEndWithDeactivationButDelayedCallsSurviveIt()
    {
        var probe = Add("a");
        probe.Enabled = false;
        Taken();
        // A routine runs to its first wait inside this call, even on a disabled component.
        probe.StartRoutine(Steps());
        probe.CallLater(() => calls.Add("later"), 1);
        probe.CallRepeating(Cancelled, 0.5f, 0.1f);
        probe.CancelCall(Cancelled);
        Assert.Equal("first", Taken());
        // Stops short of the inner wait at 0.5 s and the delayed call at 1 s.
        Seconds(0.4);
        Assert.Empty(calls);
        Seconds(1);
        // At 0.5 s the routine hides its object. It still runs on to its next yield, which notes
        // "finished", and is then dropped; the call due at 1 s comes regardless.
        Assert.Equal("inner finished later", Taken());

        void Cancelled() => calls.Add("cancelled");

        IEnumerator<Wait> Steps()
        {
            calls.Add("first");
            yield return Wait.For(Inner());
            probe.Object.SetActive(false);
            calls.Add("finished");
            yield return Wait.Frame;
            calls.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.5f);
            calls.Add("inner");
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(60)]
    public void TimedWaitsEndInTheFirstFrameAtOrAfterTheirTime(int framesPerSecond)
    {
        var probe = Add("a");
        // -1 stands for "has not happened", which no clock reading can equal.
        var (countedDown, calledAt, ticks) = (-1.0, -1.0, 0);
        probe.StartRoutine(CountDown());
        probe.CallLater(() => calledAt = Time.Real, 3.2f);
        probe.CallRepeating(() => ticks++, 0.2f, 0.2f);
        for (var frame = 0; frame < 16 * framesPerSecond; frame++)
            Engine.Step(1.0 / framesPerSecond);

        // A countdown of 76 waits of 0.2 s lasts 15.2 s at any frame rate that divides it.
        Assert.Equal(15.2, countedDown, 1e-6);
        // At 20 frames a second 3.2 s is exactly 64 frames. Rounding must not push a wait into the
        // next frame: one frame lost per wait would stretch the countdown by 76 × 0.05 = 3.8 s.
        Assert.Equal(3.2, calledAt, 1e-6);
        // Ticks fall at 0.2, 0.4 and so on up to 16.0 s, which makes 80.
        Assert.Equal(80, ticks);

        IEnumerator<Wait> CountDown()
        {
            for (var i = 0; i < 76; i++)
                yield return Wait.Seconds(0.2f);
            countedDown = Time.Real;
        }
    }

    [Fact]
    public void ALongFrameRunsABoundedNumberOfPhysicsSteps()
    {
        var stepper = new SceneObject("a").Add<Stepper>();
        Engine.Step(30);
        // The 30 s frame is cut to ten physics steps, each seeing the fixed step as its Delta,
        // while the real clock advances in full.
        Assert.Equal(Enumerable.Repeat(Time.PhysicsStep, 10), stepper.Deltas);
        Assert.Equal(30, Time.Real);
    }

    [Fact]
    public void AnIdleFrameOfTenThousandObjectsAllocatesNothing()
    {
        for (var i = 0; i < 10_000; i++)
            new SceneObject("hen").Add<Idler>().StartRoutine(Forever());
        // Warms up first, so that one-time allocations are not counted.
        Frames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ten frames last about 0.17 s, so each 0.05 s routine also resumes within the measured
        // span.
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    }

    [Fact]
    public void APooledInstanceIsReusedOnceEvenIfRecycledTwice()
    {
        var shell = new Template("shell", root => root.Add(new Probe("s", calls)));
        var first = Pool.Spawn(shell, Vector3.One, Quaternion.Identity);
        // Altered on purpose, to show that spawning restores the template's scale.
        first.LocalScale *= 3;
        Pool.Recycle(first);
        // If the second call put the instance in the pool again, two later spawns would share one
        // object.
        Pool.Recycle(first);
        Assert.Same(first, Pool.Spawn(shell, Vector3.Up, Quaternion.Identity));
        Assert.Equal((Vector3.Up, Vector3.One), (first.Position, first.LocalScale));
        // Reuse enables without waking again, and the second recycle adds no disable. No frame has
        // run, so there is no start.
        Assert.Equal("s.wake s.enable s.disable s.enable", Taken());
        Assert.NotSame(first, Pool.Spawn(shell, Vector3.Up, Quaternion.Identity));
    }

    [Fact]
    public void SpawningAndRecyclingAPooledInstanceAllocatesNothing()
    {
        var spark = new Template("spark", root => root.Child("glow").Add<Idler>());
        Pool.Reserve(spark);
        // Lets the pool and the frame loop reach their working size before measuring.
        CycleThrough(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        CycleThrough(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void CycleThrough(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Pool.Recycle(Pool.Spawn(spark, new Vector3(i, 0, 0), Quaternion.Identity));
                Frames();
            }
        }
    }

    [Fact]
    public void TweensRunOnHiddenObjectsAndReadTheirStartWhenTheyBegin()
    {
        var panel = new SceneObject("panel");
        panel.SetActive(false);
        // Ends at 0.5 s, before the second tween begins at 1 s.
        panel.MoveLocalTo(new(10, 0, 0), 0.5f);
        panel.MoveLocalTo(new(20, 0, 0), 1).After(1).With(Ease.Linear).Then(() => calls.Add("done"));
        Seconds(1.5);
        panel.KillTweens();
        Seconds(1);
        // Starting from 10, the second tween is half-way to 20 at 1.5 s, which is 15. Had it read
        // its start when created, at 0, it would be at 10. The further second shows that a killed
        // tween neither moves on nor calls Then.
        AssertNear(new(15, 0, 0), panel.Position, 0.01f);
        Assert.Empty(calls);
    }

    private Probe Add(string name, Action<Probe>? wake = null) =>
        new SceneObject(name).Add(new Probe(name, calls) { Waking = wake });

    private string Taken()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class Idler : Component
    {
        /// <summary>
        /// Gives each frame some real work, so the allocation tests cover moving objects too.
        /// </summary>
        protected override void OnFrame() => Object.Turn(0, 1, 0);
    }

    private sealed class Stepper : Component
    {
        public List<float> Deltas { get; } = [];

        protected override void OnPhysicsStep() => Deltas.Add(Time.Delta);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? Waking { get; init; }
        public Action? Destroying { get; init; }

        protected override void OnWake()
        {
            // Noted before the callback, so that whatever the callback triggers is listed after
            // it, and the wake is recorded even if it throws.
            calls.Add($"{name}.wake");
            Waking?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnFrame() => calls.Add($"{name}.frame");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy()
        {
            calls.Add($"{name}.destroy");
            Destroying?.Invoke();
        }
    }
}
