namespace Barnstorm.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<DelayedCall>? calls;

    /// <summary>Runs the steps at once up to their first wait. They end when the object is deactivated, and never begin on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (isDying || !Object.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Advance();
        if (routine.IsRunning)
            Object.Runtime.Scheduler.Add(routine);
        return routine;
    }

    /// <summary>Stops this component's routines that were started under this name.</summary>
    public void StopRoutine(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
            if (routines[i].Name == name)
                routines[i].Stop();
    }

    /// <summary>Stops all of this component's routines.</summary>
    public void StopAllRoutines()
    {
        for (var i = 0; i < routines?.Count; i++)
            routines[i].Stop();
        routines?.Clear();
    }

    /// <summary>Calls the method after a delay, even if the object is deactivated meanwhile.</summary>
    public void CallLater(Action method, float seconds) => CallRepeating(method, seconds, interval: 0);

    /// <summary>Calls the method after a delay and then at an interval, until it is cancelled.</summary>
    public void CallRepeating(Action method, float delay, float interval)
    {
        if (isDying)
            return;
        var call = new DelayedCall(this, method, Object.Runtime.Now + Runtime.AsWritten(delay), Runtime.AsWritten(interval));
        calls ??= [];
        calls.RemoveAll(static old => !old.IsPending);
        calls.Add(call);
        Object.Runtime.Scheduler.Add(call);
    }

    /// <summary>Cancels every delayed and repeating call of this method.</summary>
    public void CancelCall(Action method)
    {
        for (var i = 0; i < calls?.Count; i++)
            if (calls[i].Method == method)
                calls[i].Cancel();
    }

    /// <summary>Cancels all of this component's delayed and repeating calls.</summary>
    public void CancelAllCalls()
    {
        for (var i = 0; i < calls?.Count; i++)
            calls[i].Cancel();
        calls?.Clear();
    }
}
