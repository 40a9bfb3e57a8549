namespace Barnstorm.Engine;

/// <summary>Where one animator stands in one layer of its graph.</summary>
internal sealed class LayerPlayback(PosePlayer player, GraphLayer layer, int slotCount)
{
    /// <summary>Bounds the work of one frame when transitions lead round in a circle.</summary>
    private const int MaxPassesPerFrame = 64;

    // Per slot: the offset in XYZ, already weighted, and in W how far this layer covers the ones below.
    private readonly Vector4[] pose = new Vector4[slotCount];
    private readonly Vector4[] fadingPose = new Vector4[slotCount];
    private float fadeLeft;
    private float fadeSeconds;
    private float parameter;
    private int clipIndex;
    private float mix;
    private int nextEvent;
    private int entries;
    private bool entered;
    private bool moved = true;

    // Whether the last sample left every slot of the layer at zero: a state without tracks, and no fade.
    private bool still;

    public GraphLayer Layer => layer;
    public GraphState State { get; private set; } = layer.States[0];
    public float Time { get; private set; }

    public float Weight
    {
        get;
        set
        {
            moved |= value != field;
            field = value;
        }
    } = 1;

    private MotionClip Clip => State.Clips[mix < 0.5f ? clipIndex : clipIndex + 1].Clip;

    public void Enter(GraphState state, float time, float fade)
    {
        if (entered)
        {
            foreach (var hook in State.Hooks)
                player.RunHook(hook, entering: false);
            StartFade(Math.Max(fade, layer.Ease));
        }
        (State, Time, entered, moved) = (state, time, true, true);
        entries++;
        parameter = state.Parameter is null ? 0 : player.Parameter(state.Parameter);
        (clipIndex, mix) = state.Locate(parameter);
        SeekEvents(includeNow: true);
        foreach (var hook in state.Hooks)
            player.RunHook(hook, entering: true);
    }

    public void Rewind()
    {
        (State, entered, fadeLeft) = (layer.States[0], false, 0);
        entries++;
    }

    /// <summary>Moves on, raising the events passed. Returns whether the pose has changed.</summary>
    public bool Advance(float seconds)
    {
        if (!entered)
            Enter(State, 0, 0);
        FollowParameter(seconds);
        TakeTransition(atEnd: false);
        moved |= fadeLeft > 0;
        fadeLeft = Math.Max(fadeLeft - seconds, 0);
        for (int pass = 0; pass < MaxPassesPerFrame && RunPass(ref seconds); pass++) { }
        if (!moved)
            return false;
        Sample();
        moved = false;
        return true;
    }

    /// <summary>Lays this layer's pose over that of the layers below.</summary>
    public void Compose(Span<Vector4> total)
    {
        // A slot that no clip of the layer moves stays at zero here, and so would leave the total as it is.
        if (Weight == 0 || still)
            return;
        foreach (var slot in layer.Moved)
        {
            var own = pose[slot] * Weight;
            total[slot] = layer.Additive ? total[slot] + own : total[slot] * (1 - own.W) + own;
        }
    }

    /// <summary>Plays up to the end of the current pass. Returns whether there is more to play in this frame.</summary>
    private bool RunPass(ref float seconds)
    {
        float length = State.Clips[clipIndex].Clip.Seconds;
        if (mix > 0)
            length += (State.Clips[clipIndex + 1].Clip.Seconds - length) * mix;
        float rate = (State.SpeedParameter is null ? 1 : player.Parameter(State.SpeedParameter)) / length;
        float target = Time + seconds * rate;
        var clip = Clip;
        float reached = target < 0 && clip.Loops ? target - MathF.Floor(target) : Math.Clamp(target, 0, 1);
        moved |= reached != Time && (clip.Tracks.Count > 0 || mix > 0);
        Time = reached;
        if (rate < 0)
        {
            SeekEvents(includeNow: false);
            return false;
        }

        int entry = entries;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
        {
            player.Raise(clip.Events[nextEvent++].Method);
            if (entry != entries || !player.IsRunning)
                return false;
        }
        if (target < 1)
            return false;

        seconds = rate > 0 ? (target - 1) / rate : 0;
        if (TakeTransition(atEnd: true))
            return true;
        if (clip.Loops)
            (Time, nextEvent) = (0, 0);
        return clip.Loops;
    }

    private bool TakeTransition(bool atEnd)
    {
        foreach (var transition in State.Transitions)
        {
            if (transition.AtEnd != atEnd || (transition.Flag is { } flag && player.Parameter(flag) != 0 != transition.Value))
                continue;
            Enter(transition.To, 0, transition.Fade);
            return true;
        }
        return false;
    }

    private void FollowParameter(float seconds)
    {
        if (State.Parameter is null)
            return;
        float wanted = player.Parameter(State.Parameter);
        if (wanted == parameter)
            return;
        float gap = wanted - parameter;
        bool glides = State.Smoothing > 0 && MathF.Abs(gap) > 0.001f;
        parameter = glides ? parameter + gap * Math.Min(seconds / State.Smoothing, 1) : wanted;
        var before = Clip;
        (clipIndex, mix) = State.Locate(parameter);
        moved = true;
        if (Clip == before)
            return;
        SeekEvents(includeNow: Time == 0 && nextEvent == 0);
        if (!State.Blends)
            StartFade(layer.Ease);
    }

    private void SeekEvents(bool includeNow)
    {
        var events = Clip.Events;
        nextEvent = 0;
        while (nextEvent < events.Count && (events[nextEvent].Time < Time || (!includeNow && events[nextEvent].Time == Time)))
            nextEvent++;
    }

    private void StartFade(float seconds)
    {
        fadeLeft = fadeSeconds = seconds;
        for (int slot = 0; slot < pose.Length; slot++)
        {
            // A bone caught in a spin takes the short way back.
            var from = pose[slot];
            fadingPose[slot] =
                player.ChannelOf(slot) == PoseChannel.Rotation ? new(Wrap(from.X), Wrap(from.Y), Wrap(from.Z), from.W) : from;
        }

        static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);
    }

    private void Sample()
    {
        Array.Clear(pose);
        SampleClip(clipIndex, 1 - mix);
        if (mix > 0)
            SampleClip(clipIndex + 1, mix);
        still = fadeLeft <= 0 && State.Slots[clipIndex].Length == 0 && (mix <= 0 || State.Slots[clipIndex + 1].Length == 0);
        if (fadeLeft > 0)
            foreach (var slot in layer.Moved)
                pose[slot] = Vector4.Lerp(pose[slot], fadingPose[slot], fadeLeft / fadeSeconds);
    }

    private void SampleClip(int index, float weight)
    {
        var tracks = State.Clips[index].Clip.Tracks;
        int[] slots = State.Slots[index];
        for (int i = 0; i < slots.Length; i++)
        {
            ref var value = ref pose[slots[i]];
            value = new(value.AsVector3() + tracks[i].Sample(Time) * weight, 1);
        }
    }
}
