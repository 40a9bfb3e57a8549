namespace Barnstorm.Engine;

/// <summary>A state of a graph: one clip, or several that a parameter chooses from or blends.</summary>
internal sealed class GraphState(string name, string fullName, (float At, MotionClip Clip)[] clips)
{
    public string Name => name;
    public string FullName => fullName;

    /// <summary>Sorted by the parameter value at which each clip plays alone.</summary>
    public (float At, MotionClip Clip)[] Clips => clips;

    /// <summary>For each clip, the graph's slot of each of its tracks.</summary>
    public int[][] Slots { get; set; } = [];

    public string? Parameter { get; init; }
    public bool Blends { get; init; }
    public float Smoothing { get; init; }
    public string? SpeedParameter { get; set; }
    public List<IStateHook> Hooks { get; } = [];
    public List<GraphTransition> Transitions { get; } = [];

    /// <summary>The clip at or before a parameter value, and how far the value is towards the next clip.</summary>
    public (int Index, float Mix) Locate(float value)
    {
        int index = 0;
        while (index < clips.Length - 1 && clips[index + 1].At <= value)
            index++;
        if (index == clips.Length - 1)
            return (index, 0);
        float mix = Math.Clamp((value - clips[index].At) / (clips[index + 1].At - clips[index].At), 0, 1);
        return Blends ? (index, mix) : (mix < 0.5f ? index : index + 1, 0);
    }
}
