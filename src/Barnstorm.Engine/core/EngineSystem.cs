namespace Barnstorm.Engine;

/// <summary>One layer of the engine. It holds that layer's state for one <see cref="Runtime"/> and takes part in its frame.</summary>
/// <remarks>The hooks are listed in the order in which a frame calls them.</remarks>
public abstract class EngineSystem : IDisposable
{
    /// <summary>First in the frame: delivers what arrived from outside.</summary>
    protected internal virtual void ReceiveMessages() { }

    /// <summary>After pending starts: turns this frame's input into events.</summary>
    protected internal virtual void HandleInput() { }

    /// <summary>Once a frame, before its physics steps, even when there are none.</summary>
    protected internal virtual void BeforePhysicsSteps() { }

    /// <summary>Once per physics step, after the components' own physics steps.</summary>
    protected internal virtual void StepPhysics() { }

    /// <summary>Once a frame, after its physics steps and before the per-frame steps.</summary>
    protected internal virtual void AfterPhysicsSteps() { }

    /// <summary>After the per-frame steps, routines and delayed calls.</summary>
    protected internal virtual void AfterRoutines() { }

    /// <summary>Just before the late steps.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the late steps and destruction, when everything stands where it will be drawn.</summary>
    protected internal virtual void AfterLateFrame() { }

    /// <summary>Last in the frame: sends what it produced.</summary>
    protected internal virtual void SendMessages() { }

    /// <summary>The old scene's objects are gone and the next scene is not built yet.</summary>
    protected internal virtual void SceneUnloaded() { }

    /// <summary>The new scene's objects exist and none has woken.</summary>
    protected internal virtual void SceneBuilt() { }

    /// <summary>The new scene's objects have woken and none has started.</summary>
    protected internal virtual void SceneLoaded() { }

    /// <summary>The runtime is shutting down; its objects are already destroyed.</summary>
    public virtual void Dispose() { }
}
