namespace Barnstorm.Engine;

public sealed partial class Runtime
{
    // Keeps sums such as 3 × (1/60) from falling a rounding error short of a physics step.
    private const double StepTolerance = 1e-7;

    private readonly Queue<Component> pendingStarts = new();
    private readonly StepList physicsSteps = new(StepKind.Physics, static component => component.OnPhysicsStep());
    private readonly StepList frameSteps = new(StepKind.Frame, static component => component.OnFrame());
    private readonly StepList[] lateSteps =
    [
        .. Enum.GetValues<LateStage>().Select(_ => new StepList(StepKind.Late, static component => component.OnLateFrame())),
    ];
    private double physicsTime;

    internal double Now { get; private set; }
    internal double RealTime { get; private set; }
    internal float Delta { get; private set; }
    internal int Frame { get; private set; }
    internal float StepFraction { get; private set; }
    internal bool InPhysicsStep { get; private set; }

    /// <summary>Whether game time has reached <paramref name="time"/>, forgiving the rounding of summed frame times.</summary>
    internal bool HasReached(double time) => Now + StepTolerance >= time;

    /// <summary>A span of seconds as it was written: 0.2 rather than the float's 0.2000000030.</summary>
    internal static double AsWritten(float seconds) =>
        float.IsFinite(seconds) && Math.Abs(seconds) < 1e9f ? (double)(decimal)seconds : seconds;

    /// <summary>Runs one frame, <paramref name="seconds"/> after the one before.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Frame++;
        RealTime += seconds;
        var capped = Math.Min(seconds, Time.MaxDelta);
        Now += capped;
        Delta = (float)capped;

        Stage.LoadPending();
        Notify(static system => system.ReceiveMessages());
        RunPendingStarts();
        Notify(static system => system.HandleInput());
        RunPhysics();
        frameSteps.Run();
        Scheduler.RunFrame();
        Notify(static system => system.AfterRoutines());
        // What this frame created starts now, so that it is never drawn half set up.
        RunPendingStarts();
        Notify(static system => system.Animate());
        foreach (var stage in lateSteps)
            stage.Run();
        Stage.DestroyDoomed();
        Notify(static system => system.AfterLateFrame());
        Notify(static system => system.SendMessages());
        Find<InputFeed>()?.EndFrame();
    }

    /// <summary>Starts every running component that has not started, including those that these starts create.</summary>
    public void RunPendingStarts()
    {
        while (pendingStarts.TryDequeue(out var component))
            component.Start();
    }

    internal void QueueStart(Component component) => pendingStarts.Enqueue(component);

    internal void SetStepping(Component component, bool stepping)
    {
        physicsSteps.Set(component, stepping);
        frameSteps.Set(component, stepping);
        lateSteps[(int)component.LateStage].Set(component, stepping);
    }

    private void RunPhysics()
    {
        Notify(static system => system.BeforePhysicsSteps());
        var (frameTime, frameDelta) = (Now, Delta);
        InPhysicsStep = true;
        Delta = Time.PhysicsStep;
        while (physicsTime + Time.PhysicsStep <= frameTime + StepTolerance)
        {
            Now = physicsTime += Time.PhysicsStep;
            physicsSteps.Run();
            Notify(static system => system.StepPhysics());
            Scheduler.RunPhysicsStep();
        }
        InPhysicsStep = false;
        (Now, Delta) = (frameTime, frameDelta);
        StepFraction = Maths.Clamp01((float)((Now - physicsTime) / Time.PhysicsStep));
        Notify(static system => system.AfterPhysicsSteps());
    }
}
