namespace Barnstorm.Engine;

/// <summary>A set of states of which one is current; the first is where it starts.</summary>
internal sealed record GraphLayer(string Name, bool Additive, float Ease)
{
    public List<GraphState> States { get; } = [];

    public GraphState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name || state.FullName == name)
                return state;
        return null;
    }
}
