namespace Barnstorm.Engine;

/// <summary>A method to call at a later time, once or (with an interval above 0) repeatedly.</summary>
internal sealed class DelayedCall(Component owner, Action method, double dueAt, double interval)
{
    public Action Method => method;
    public bool IsPending { get; private set; } = true;

    public void Cancel() => IsPending = false;

    public void RunIfDue()
    {
        var runtime = owner.Object.Runtime;
        if (!IsPending || !runtime.HasReached(dueAt))
            return;
        var now = runtime.Now;
        IsPending = interval > 0;
        dueAt = Math.Max(dueAt + interval, now);
        try
        {
            method();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
    }
}
