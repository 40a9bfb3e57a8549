namespace Barnstorm.Engine;

/// <summary>Plays a graph of states on the bones below its object, steered by named parameters.</summary>
public sealed class Animator(AnimatorGraph graph) : PosePlayer(graph)
{
    /// <summary>Sets a number parameter. A value that is not finite is ignored.</summary>
    public void Set(string parameter, float value)
    {
        if (float.IsFinite(value))
            Parameters[parameter] = value;
    }

    /// <summary>Sets a flag parameter.</summary>
    public void Set(string parameter, bool value) => Parameters[parameter] = value ? 1 : 0;

    /// <summary>A number parameter; 0 until set.</summary>
    public float Number(string parameter) => Parameter(parameter);

    /// <summary>A flag parameter; false until set.</summary>
    public bool Flag(string parameter) => Parameter(parameter) != 0;

    /// <summary>Sets how strongly a layer shows, from 0 to 1. Its states and events run regardless.</summary>
    public void SetWeight(string layer, float weight)
    {
        foreach (var playback in Playbacks)
            if (playback.Layer.Name == layer)
                playback.Weight = Math.Clamp(weight, 0, 1);
    }
}
