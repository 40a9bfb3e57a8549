using System.Runtime.CompilerServices;

namespace Barnstorm.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : IMortal
{
    /// <summary>This component's place in each step list, counted from 1; 0 when it is not listed.</summary>
    internal Slots StepSlots;

    private bool hasWoken;
    private bool isDying;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Whether the component takes its steps. A disabled one still wakes, gets messages and runs routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (hasWoken)
                RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is awake and enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="OnStart"/> has run.</summary>
    public bool HasStarted { get; private set; }

    /// <inheritdoc/>
    public bool IsDestroyed { get; internal set; }

    /// <summary>When <see cref="OnLateFrame"/> runs among the late steps.</summary>
    protected internal virtual LateStage LateStage => LateStage.Pose;

    internal bool IsDoomed { get; set; }

    /// <summary>The first component of this type or interface on the same object.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Removes this component at the end of the frame. To remove the whole object, use <c>Object.Destroy()</c>.</summary>
    public void Remove() => Object.Runtime.Stage.Doom(this);

    /// <inheritdoc/>
    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";

    /// <summary>Runs once, as soon as the object is active, even if the component is disabled.</summary>
    protected internal virtual void OnWake() { }

    /// <summary>Runs each time the component becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first step, if the component is still running by then.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Runs once a frame.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs once a frame, after animation.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Runs when the object, or one above it, has been given another parent.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>Runs each time the component stops running, and before it is destroyed.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once when a component that has woken is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    internal void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void Wake()
    {
        if (hasWoken || isDying || !Object.IsActive)
            return;
        hasWoken = true;
        Guard(static component => component.OnWake());
    }

    internal void RefreshRunning()
    {
        var running = hasWoken && !isDying && Enabled && Object.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (HasStarted)
            Object.Runtime.SetStepping(this, running);
        else if (running)
            Object.Runtime.QueueStart(this);
        Guard(running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning || IsDoomed || Object.IsDoomedInTree)
            return;
        HasStarted = true;
        Object.Runtime.SetStepping(this, true);
        Guard(static component => component.OnStart());
    }

    internal void NoticeReparenting()
    {
        if (hasWoken && !isDying)
            Guard(static component => component.OnReparented());
    }

    internal void Die()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshRunning();
        if (hasWoken)
            Guard(static component => component.OnDestroy());
        StopAllRoutines();
        CancelAllCalls();
    }

    [InlineArray(3)]
    internal struct Slots
    {
        private int first;
    }
}
