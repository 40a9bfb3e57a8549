namespace Barnstorm.Engine;

/// <summary>When a component's late step runs, relative to the others.</summary>
public enum LateStage
{
    /// <summary>Poses bodies, before anything looks at them.</summary>
    Pose,

    /// <summary>Moves cameras.</summary>
    Camera,

    /// <summary>Places what depends on where the cameras ended up.</summary>
    Overlay,
}
