using System.Reflection;

namespace Barnstorm.Engine;

/// <summary>What animators and clip players share: playing a graph on the bones below their object.</summary>
public abstract class PosePlayer : Component
{
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly AnimatorGraph graph;
    private readonly Dictionary<string, (Component Target, Action Call)[]> receivers = [];
    private readonly Vector4[] pose;

    // What each bone was last given, kept side by side so that a frame in which most bones keep still reads little.
    private readonly Vector4[] shown;
    private BoundBone?[]? bones;

    private protected PosePlayer(AnimatorGraph graph)
    {
        this.graph = graph;
        pose = new Vector4[graph.Slots.Count];
        shown = new Vector4[pose.Length];
        Parameters = new(graph.Defaults);
        Playbacks = [.. graph.Layers.Select(layer => new LayerPlayback(this, layer, pose.Length))];
    }

    /// <summary>How fast everything plays; 1 is normal.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether clips may move the animated object itself, besides the bones below it.</summary>
    public bool MovesRoot { get; set; } = true;

    internal bool IsListed { get; set; }
    private protected Dictionary<string, float> Parameters { get; }
    private protected LayerPlayback[] Playbacks { get; }

    /// <summary>Switches to a state ("State" or "Layer.State"). The current state goes on, unless a start time (0 to 1) is given.</summary>
    public void Play(string state, float? from = null) => Enter(state, from, fade: 0);

    /// <summary>Switches to a state, blending from the present pose over some seconds.</summary>
    public void FadeTo(string state, float seconds) => Enter(state, from: null, seconds);

    /// <summary>Whether a state is current in its layer.</summary>
    public bool IsIn(string state)
    {
        foreach (var playback in Playbacks)
            if (playback.State.Name == state || playback.State.FullName == state)
                return true;
        return false;
    }

    /// <summary>Plays on by some seconds at once, events included. Every frame does this by itself.</summary>
    public void Advance(float seconds)
    {
        bones ??= BindBones();
        bool moved = false;
        foreach (var playback in Playbacks)
            moved |= playback.Advance(seconds * Speed);
        if (!moved || !this.Exists())
            return;
        Array.Clear(pose);
        foreach (var playback in Playbacks)
            playback.Compose(pose);
        for (int slot = 0; slot < pose.Length; slot++)
            if (pose[slot] != shown[slot] && bones[slot] is { } bone && (MovesRoot || bone.Bone != Object))
            {
                shown[slot] = pose[slot];
                bone.Apply(pose[slot]);
            }
    }

    internal float Parameter(string name) => Parameters.GetValueOrDefault(name);

    internal PoseChannel ChannelOf(int slot) => graph.Slots[slot].Channel;

    internal void RunHook(IStateHook hook, bool entering)
    {
        try
        {
            if (entering)
                hook.OnStateEnter((Animator)this);
            else
                hook.OnStateExit((Animator)this);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    internal void Raise(string method)
    {
        if (!receivers.TryGetValue(method, out var found))
            receivers[method] = found = FindReceivers(method);
        foreach (var (target, call) in found)
        {
            try
            {
                if (target.Exists())
                    call();
            }
            catch (Exception e)
            {
                Log.Exception(e, target);
            }
        }
    }

    protected internal override void OnEnable() => Runtime.Current.Get<AnimationSystem>().Add(this);

    /// <summary>A disabled player freezes; one whose object is hidden starts afresh when it is shown again.</summary>
    protected internal override void OnDisable()
    {
        if (Object.IsActive)
            return;
        Parameters.Clear();
        foreach (var (name, value) in graph.Defaults)
            Parameters[name] = value;
        foreach (var playback in Playbacks)
            playback.Rewind();
    }

    /// <summary>Puts the bones back, so that a later animator finds the same rest pose.</summary>
    protected internal override void OnDestroy()
    {
        if (Object.Exists())
            foreach (var bone in bones ?? [])
                bone?.Apply(Vector4.Zero);
    }

    private void Enter(string name, float? from, float fade)
    {
        foreach (var playback in Playbacks)
        {
            if (playback.Layer.Find(name) is not { } state)
                continue;
            if (state != playback.State || from is not null)
                playback.Enter(state, Math.Clamp(from ?? 0, 0, 1), fade);
            return;
        }
        Log.Warning($"{Object.Name} has no animation state {name}.");
    }

    private BoundBone?[] BindBones()
    {
        var bound = new BoundBone?[graph.Slots.Count];
        var queue = new Queue<SceneObject>();
        for (var slot = 0; slot < bound.Length; slot++)
        {
            var (name, channel) = (graph.Slots[slot].Bone, graph.Slots[slot].Channel);
            if (FindBone(name, queue) is { } bone)
                bound[slot] = new BoundBone(bone, channel);
        }
        return bound;
    }

    private SceneObject? FindBone(string name, Queue<SceneObject> queue) =>
        name == MotionClip.Root ? Object
        : name.Split('/', 2) is [var first, var rest] ? Nearest(first, queue)?.Find(rest)
        : Nearest(name, queue);

    /// <summary>Of several objects with the name, the one fewest levels down; the queue is the search's own.</summary>
    private SceneObject? Nearest(string name, Queue<SceneObject> queue)
    {
        queue.Clear();
        EnqueueChildren(Object, queue);
        while (queue.TryDequeue(out var next))
        {
            if (next.Name == name)
                return next;
            EnqueueChildren(next, queue);
        }
        return null;
    }

    /// <summary>By index: walking the read-only list would make an enumerator per object.</summary>
    private static void EnqueueChildren(SceneObject parent, Queue<SceneObject> queue)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            queue.Enqueue(parent.Children[i]);
    }

    private (Component, Action)[] FindReceivers(string method)
    {
        var found = new List<(Component, Action)>();
        for (var holder = Object; holder is not null && found.Count == 0; holder = holder.Parent)
            foreach (var component in holder.GetAll<Component>())
                if (FindMethod(component.GetType(), method) is { } info)
                    found.Add((component, info.CreateDelegate<Action>(component)));
        if (found.Count == 0)
            Log.Warning($"Nothing on {Object.Name} receives the animation event {method}.");
        return [.. found];
    }

    private static MethodInfo? FindMethod(Type? type, string name) =>
        type is null ? null
        : type.GetMethod(name, DeclaredMethods, Type.EmptyTypes) is { } method && method.ReturnType == typeof(void) ? method
        : FindMethod(type.BaseType, name);
}
