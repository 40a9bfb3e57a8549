/*
 * Steps a small skeleton through animator graphs and checks two outputs: the calls that clip
 * events and state hooks make on a Listener, and the height and visibility of the Arm bone. Each
 * test gets its own runtime with the listener on the root, adds an animator or clip player, and
 * advances time with Run. Arm rests at height 1 and clips shift it from there, so every expected
 * height includes that 1.
 */
namespace Barnstorm.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly SceneObject root;
    private readonly SceneObject arm;
    private readonly Listener heard;

    public AnimatorTests()
    {
        // The scene objects below are built without naming a runtime, so this one is made current
        // first.
        runtime.MakeCurrent();
        root = new SceneObject("Root");
        arm = root.Child("Shoulder").Child("Arm", new(0, 1, 0));
        heard = root.Add<Listener>();
    }

    public void Dispose() => runtime.Dispose();

    private static MotionClip Raised(string name, float height) => MotionClip.Loop(name, 1).Shift("Arm", y: height);

    /// <summary>
    /// One pass of Attack lasts 1/16 s and shoots at its start. Firing is tested against false only
    /// at the end of a pass, so a pass that has begun is finished.
    /// </summary>
    private static AnimatorGraph Gun() =>
        new AnimatorGraph(MotionClip.Still("Idle"), MotionClip.Loop("Attack", 0.0625f).Event(0, "Shot"))
            .When("Idle", "Attack", "Firing")
            .AtEnd("Attack", "Idle", "Firing", false);

    private void Run(float seconds, float frame = 1 / 64f)
    {
        // Rounds to whole frames: 0.75 s in frames of 3/16 s gives 4 steps.
        for (int i = 0; i < MathF.Round(seconds / frame); i++)
            runtime.Step(frame);
    }

    [Theory]
    [InlineData(1 / 128f)]
    [InlineData(3 / 16f)]
    public void EventsFireOncePerPassWhateverTheFrameLength(float frame)
    {
        var animator = root.Add(new Animator(Gun()));
        animator.Set("Firing", true);
        Run(0.75f, frame);
        // Passes start at 0, 1/16, and so on up to 12/16 s, which makes 13 shots. A frame of 3/16
        // s spans three passes, so one step must fire several events.
        Assert.Equal(13, heard.Calls.Count);

        animator.Set("Firing", false);
        Run(0.75f, frame);
        Assert.Equal(13, heard.Calls.Count);
        Assert.True(animator.IsIn("Base.Idle"));
    }

    [Fact]
    public void TheCurrentStateRestartsOnlyWhenGivenAStartTime()
    {
        var clip = MotionClip.Once("Wave", 1).Event(0, "Shot").Event(1, "Done");
        var animator = root.Add(new Animator(new(clip)));
        Run(0.5f);
        // Playing the current state without a start time leaves it running; a restart would add a
        // second Shot.
        animator.Play("Wave");
        Run(2);
        Assert.Equal(["Shot", "Done"], heard.Calls);

        // Starting halfway skips the event at 0, so only Done is heard again.
        animator.Play("Wave", from: 0.5f);
        Run(0.5f);
        Assert.Equal(["Shot", "Done", "Done"], heard.Calls);
    }

    [Fact]
    public void AnEventThatLeavesTheStateCutsOffItsLaterEventsAndRunsTheHooks()
    {
        var attack = MotionClip.Loop("Attack", 0.05f).Event(0.1f, "Shot").Event(0.9f, "Done");
        var animator = root.Child("Model")
            .Add(new Animator(new AnimatorGraph(attack).Hook(heard).State(MotionClip.Still("Reload"))));
        // The listener sits on the parent of the animator's object and leaves the state from
        // inside the event call.
        heard.AfterShot = () => animator.Play("Reload");
        // A single frame covers four passes of the 0.05 s clip, yet only the first Shot may come
        // through. Reload has no hook, so no second Enter follows.
        Run(0.2f, 0.2f);
        Assert.Equal(["Enter", "Shot", "Exit"], heard.Calls);
    }

    [Fact]
    public void LayersReplaceOrAddAndStatesBlendChooseAndFade()
    {
        var graph = new AnimatorGraph()
            .Blend("Move", "Speed", 0, (0, Raised("Low", 0)), (1, Raised("High", 2)))
            .Layer("Recoil", additive: true)
            .Choice("Kick", "Gun", [Raised("None", 0), Raised("Hard", 10)], first: -1)
            .Layer("Death")
            .State(MotionClip.Still("Alive"))
            .State(Raised("Dead", -1));
        var animator = root.Add(new Animator(graph));
        void AssertHeight(float expected, float after = 1 / 64f)
        {
            Run(after);
            Assert.Equal(expected, arm.LocalPosition.Y, 3);
        }

        animator.Set("Speed", 0.5f);
        // Rest 1, plus 1 from the half-way blend of 0 and 2, plus the additive 10, gives 12. Half
        // the recoil weight then gives 7, and None gives 2.
        AssertHeight(12);
        animator.SetWeight("Recoil", 0.5f);
        AssertHeight(7);
        animator.Set("Gun", -1);
        AssertHeight(2);
        animator.FadeTo("Death.Dead", 1);
        // Dead replaces the pose with 1 - 1 = 0, so half-way through the fade from 2 the arm is at
        // 1.
        AssertHeight(1, after: 0.5f);
        AssertHeight(0, after: 0.5f);
    }

    [Fact]
    public void ALayerTurnedDownToNothingLeavesTheBonesToTheLayersBelowUntilTurnedUpAgain()
    {
        var graph = new AnimatorGraph(Raised("Low", 1))
            .Layer("Over")
            .State(Raised("High", 5))
            .Layer("Rest")
            .State(MotionClip.Still("Empty"));
        var animator = root.Add(new Animator(graph));
        Run(1 / 64f);
        // Over replaces Low rather than adding to it: 1 + 5 = 6. The Rest layer on top moves no
        // bone and so must not disturb the result.
        Assert.Equal(6, arm.LocalPosition.Y, 3);

        animator.SetWeight("Over", 0);
        Run(1 / 64f);
        Assert.Equal(2, arm.LocalPosition.Y, 3);

        animator.SetWeight("Over", 1);
        Run(1 / 64f);
        Assert.Equal(6, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void ARemovedAnimatorLeavesTheRestPoseForTheNextOne()
    {
        // Hidden beforehand, so that removing the player has to restore visibility as well as
        // position.
        arm.SetActive(false);
        var player = root.Add(new ClipPlayer(Raised("Throw", 3).Show("Arm")));
        Run(0.25f);
        Assert.Equal((4, true), (arm.LocalPosition.Y, arm.ActiveSelf));

        player.Remove();
        Run(0.25f);
        Assert.Equal((1, false), (arm.LocalPosition.Y, arm.ActiveSelf));
    }

    [Fact]
    public void AGunPutAwayWhileFiringComesBackIdle()
    {
        root.Add(new Animator(Gun())).Set("Firing", true);
        Run(1 / 64f);
        root.SetActive(false);
        root.SetActive(true);
        // One second would hold 16 more passes. Silence shows that both the state and the Firing
        // value were reset, since Firing alone would lead from Idle back to Attack.
        Run(1);
        Assert.Single(heard.Calls);
    }

    private sealed class Listener : Component, IStateHook
    {
        public List<string> Calls { get; } = [];
        public Action? AfterShot { get; set; }

        public void OnStateEnter(Animator animator) => Calls.Add("Enter");

        public void OnStateExit(Animator animator) => Calls.Add("Exit");

        public void Done() => Calls.Add("Done");

        /// <summary>
        /// Reached by the event's name. The call is noted before AfterShot runs, so that an Exit
        /// caused by it is listed after Shot.
        /// </summary>
        private void Shot()
        {
            Calls.Add("Shot");
            AfterShot?.Invoke();
        }
    }
}
