namespace Barnstorm.Engine;

/// <summary>The clocks of the current engine, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The most game time that one frame can cover.</summary>
    public const float MaxDelta = 0.2f;

    /// <summary>Game time since the engine started.</summary>
    public static float Now => (float)Runtime.Current.Now;

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Runtime.Current.Delta;

    /// <summary>Game time since the scene was loaded.</summary>
    public static float SinceSceneLoad => (float)(Runtime.Current.Now - Runtime.Current.Stage.LoadedAt);

    /// <summary>Time since the engine started, with long frames counted in full.</summary>
    public static double Real => Runtime.Current.RealTime;

    /// <summary>The number of this frame.</summary>
    public static int Frame => Runtime.Current.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Runtime.Current.StepFraction;

    /// <summary>Whether a physics step is running.</summary>
    public static bool InPhysicsStep => Runtime.Current.InPhysicsStep;

    /// <summary>The player's date and time of day.</summary>
    public static DateTime LocalClock => Runtime.Current.LocalClock();
}
