/*
 * Steps through an iterator, and any nested in it, from wait to wait. `Component.StartRoutine`
 * calls `Advance` directly for the first stretch; later `ResumeIfDue` calls it once the current
 * wait has run out. `Stop` only clears a flag, which is checked between steps.
 */
namespace Barnstorm.Engine;

/// <summary>Work that spans frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? outerSteps;
    private Wait wait;
    private double dueAt;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name) =>
        (this.owner, this.steps, Name) = (owner, steps, name);

    /// <summary>False once it has ended or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }

    /// <summary>Ends it. A step that is running finishes.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool afterPhysicsStep)
    {
        var runtime = owner.Object.Runtime;
        if (!IsRunning || wait.IsPhysicsStep != afterPhysicsStep)
            return;
        // A zero-second wait begun in frame 10 resumes in frame 11 at the earliest.
        if (afterPhysicsStep || (runtime.Frame > waitingSinceFrame && runtime.HasReached(dueAt)))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // A false condition leaves the wait in place, so it is asked again on the next resume.
            if (wait.Condition?.Invoke() == false)
                return;
            while (IsRunning && !RunToWait()) { }
        }
        catch (Exception exception)
        {
            // An exception in a nested iterator ends the outer ones too.
            Stop();
            Log.Exception(exception, owner);
        }
    }

    private bool RunToWait()
    {
        if (!steps.MoveNext())
        {
            if (outerSteps is { Count: > 0 })
                steps = outerSteps.Pop();
            else
                Stop();
            // False makes `Advance` carry on at once, so entering or leaving a nested iterator
            // costs no frame.
            return false;
        }
        wait = steps.Current;
        if (wait.Inner is { } inner)
        {
            (outerSteps ??= new()).Push(steps);
            steps = inner;
            return false;
        }
        waitingSinceFrame = owner.Object.Runtime.Frame;
        dueAt = owner.Object.Runtime.Now + wait.Duration;
        return true;
    }
}
