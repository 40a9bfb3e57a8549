namespace Barnstorm.Engine;

/// <summary>The layers, states and transitions that any number of animators share. Build it once and keep it.</summary>
/// <example><code>
/// new AnimatorGraph().State(idle).State(attack).When("Idle", "Attack", flag: "Attack").AtEnd("Attack", "Idle", "Attack", false);
/// </code></example>
public sealed class AnimatorGraph
{
    /// <summary>Starts a graph in which each of the clips, if any, is a state of its own name.</summary>
    public AnimatorGraph(params MotionClip[] clips)
    {
        foreach (var clip in clips)
            State(clip);
    }

    internal List<GraphLayer> Layers { get; } = [];

    /// <summary>Every bone channel that some clip moves.</summary>
    internal List<(string Bone, PoseChannel Channel)> Slots { get; } = [];

    internal Dictionary<string, float> Defaults { get; } = [];

    private GraphLayer Current => Layers.Count > 0 ? Layers[^1] : Layer("Base").Layers[^1];

    /// <summary>Starts a layer, which replaces the earlier layers' movement or adds to it. Its pose changes take <paramref name="ease"/> seconds.</summary>
    public AnimatorGraph Layer(string name, bool additive = false, float ease = 0)
    {
        Layers.Add(new(name, additive, ease));
        return this;
    }

    /// <summary>Gives a parameter a starting value other than 0.</summary>
    public AnimatorGraph Default(string parameter, float value)
    {
        Defaults[parameter] = value;
        return this;
    }

    /// <summary>Adds a state named after its clip. A layer starts in its first state.</summary>
    public AnimatorGraph State(MotionClip clip) => State(clip.Name, clip);

    /// <summary>Adds a state that plays one clip.</summary>
    public AnimatorGraph State(string name, MotionClip clip) => Add(new(name, FullName(name), [(0, clip)]));

    /// <summary>Adds a state that plays the clip whose number, counted from <paramref name="first"/>, is nearest to a parameter.</summary>
    public AnimatorGraph Choice(string name, string parameter, IEnumerable<MotionClip> clips, int first = 0) =>
        Add(new(name, FullName(name), [.. clips.Select((clip, i) => ((float)first + i, clip))]) { Parameter = parameter });

    /// <summary>Adds a state that mixes the two clips around a parameter, following it over <paramref name="smoothing"/> seconds.</summary>
    public AnimatorGraph Blend(string name, string parameter, float smoothing, params (float At, MotionClip Clip)[] clips) =>
        Add(
            new(name, FullName(name), [.. clips.OrderBy(entry => entry.At)])
            {
                Parameter = parameter,
                Blends = true,
                Smoothing = smoothing,
            }
        );

    /// <summary>Multiplies the speed of the state added last by a parameter.</summary>
    public AnimatorGraph SpeedBy(string parameter)
    {
        Current.States[^1].SpeedParameter = parameter;
        return this;
    }

    /// <summary>Gives the state added last an enter and exit hook.</summary>
    public AnimatorGraph Hook(IStateHook hook)
    {
        Current.States[^1].Hooks.Add(hook);
        return this;
    }

    /// <summary>Leaves a state as soon as a flag has a value. Both states must have been added.</summary>
    public AnimatorGraph When(string from, string to, string flag, bool value = true, float fade = 0) =>
        Link(from, new(Named(to), AtEnd: false, flag, value, fade));

    /// <summary>Leaves a state at the end of a pass, if a flag (when given) has a value. Both states must have been added.</summary>
    public AnimatorGraph AtEnd(string from, string to, string? flag = null, bool value = true, float fade = 0) =>
        Link(from, new(Named(to), AtEnd: true, flag, value, fade));

    private string FullName(string state) => $"{Current.Name}.{state}";

    private GraphState Named(string name) =>
        Current.Find(name) ?? throw new ArgumentException($"The layer {Current.Name} has no state {name}.");

    private AnimatorGraph Link(string from, GraphTransition transition)
    {
        Named(from).Transitions.Add(transition);
        return this;
    }

    private AnimatorGraph Add(GraphState state)
    {
        state.Slots = [.. state.Clips.Select(entry => entry.Clip.Tracks.Select(SlotOf).ToArray())];
        Current.Add(state);
        return this;
    }

    private int SlotOf(MotionTrack track)
    {
        int slot = Slots.IndexOf((track.Bone, track.Channel));
        if (slot >= 0)
            return slot;
        Slots.Add((track.Bone, track.Channel));
        return Slots.Count - 1;
    }
}
