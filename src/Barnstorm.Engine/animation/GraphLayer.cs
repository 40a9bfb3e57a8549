namespace Barnstorm.Engine;

/// <summary>A set of states of which one is current; the first is where it starts.</summary>
internal sealed record GraphLayer(string Name, bool Additive, float Ease)
{
    public List<GraphState> States { get; } = [];

    /// <summary>The graph's slots that some clip of this layer moves, in order; the layer leaves every other slot alone.</summary>
    public List<int> Moved { get; } = [];

    public void Add(GraphState state)
    {
        States.Add(state);
        foreach (var slots in state.Slots)
        foreach (var slot in slots)
            if (Moved.BinarySearch(slot) is < 0 and var at)
                Moved.Insert(~at, slot);
    }

    public GraphState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name || state.FullName == name)
                return state;
        return null;
    }
}
