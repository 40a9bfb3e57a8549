/*
 * Keeps routines and delayed calls in starting order; passes only walk the lists, and finished
 * entries leave at the end of RunFrame, so indices hold during a pass.
 */
namespace Barnstorm.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(DelayedCall call) => calls.Add(call);

    public void RunPhysicsStep() => Resume(afterPhysicsStep: true);

    public void RunFrame()
    {
        Resume(afterPhysicsStep: false);
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue();
        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static call => !call.IsPending);
    }

    private void Resume(bool afterPhysicsStep)
    {
        // The count is taken once, so a routine started during the pass waits for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(afterPhysicsStep);
    }
}
