namespace Barnstorm.Engine;

/// <summary>Joins one engine to the room service: it pumps the client each frame and keeps the room's objects in step.</summary>
public sealed partial class NetworkSystem : EngineSystem, IWorldListener
{
    private const double StreamPeriod = 0.02;

    /// <summary>Different warnings about peers' messages that are written; the rest would only repeat the story.</summary>
    private const int WarningKinds = 64;

    private readonly List<(Message.World Message, RoomPlayer? Sender)> held = [];
    private readonly Dictionary<int, (int Sequence, byte[] Record)> heldStates = [];
    private readonly StateWriter writer = new();
    private readonly StateReader reader = new();
    private readonly HashSet<string> warned = [];
    private string? roomScene;
    private double lastFrameAt = Time.Real;
    private double nextStreamAt;

    /// <summary>Creates the system with no server to connect to; offline mode works all the same.</summary>
    public NetworkSystem() => Client = new RoomClient(Listeners, this);

    /// <summary>The way to the server. It stays the caller's to dispose.</summary>
    public IConnector? Connector { get; set; }

    internal RoomClient Client { get; }
    internal RoomListeners Listeners { get; } = new();
    internal bool MayRemovePlayers { get; set; }

    /// <summary>Messages about objects wait until we are in the room and have its scene.</summary>
    private bool IsHolding =>
        Client.Room is not { } room || Scenes.Pending is not null || room.Scene is not null && room.Scene != roomScene;

    /// <inheritdoc/>
    public override void Dispose() => Client.Dispose();

    /// <summary>A peer's bad message is skipped and worth one warning, however often it comes.</summary>
    internal void WarnOnce(string text)
    {
        if (warned.Count < WarningKinds && warned.Add(text))
            Log.Warning(text);
    }

    internal void LoadScene(string name)
    {
        if (Client.InRoom)
        {
            if (name == roomScene)
                return;
            roomScene = name;
            Client.SetScene(name);
        }
        Scenes.Load(name);
    }

    void IWorldListener.OnWorldMessage(Message.World message)
    {
        // Whoever sent a call may have left by the time it runs.
        var sender = message is Message.Call call ? Client.Room?.FindPlayer(call.PlayerId) : null;
        if (IsHolding)
        {
            held.Add((message, sender));
            return;
        }
        ReleaseHeld();
        Apply(message, sender);
    }

    void IWorldListener.OnState(int streamKey, int sequence, ReadOnlySpan<byte> state)
    {
        if (!IsHolding)
            FindChannel(streamKey)?.Receive(sequence, state, reader);
        else if (!heldStates.TryGetValue(streamKey, out var newest) || sequence - newest.Sequence > 0)
            heldStates[streamKey] = (sequence, state.ToArray());
    }

    void IWorldListener.OnSceneChanged(string scene, bool isFirst)
    {
        if (!isFirst)
            ForgetHeld();
        if (Client.Room!.IsAccepted && Scenes.Names.Contains(scene))
            LoadScene(scene);
    }

    void IWorldListener.OnRoomEnded()
    {
        roomScene = null;
        ForgetHeld();
        OrphanViews();
    }

    protected internal override void ReceiveMessages()
    {
        var now = Time.Real;
        DestroyOrphans();
        Client.Receive(now - lastFrameAt);
        lastFrameAt = now;
        if (IsHolding)
            return;
        ReleaseHeld();
        for (var i = 0; i < channels.Count; i++)
        {
            if (channels[i].View.IsLinked)
                channels[i].RepeatIfResting(reader, now);
        }
    }

    protected internal override void SendMessages()
    {
        var now = Time.Real;
        if (now >= nextStreamAt)
        {
            nextStreamAt = Math.Max(nextStreamAt + StreamPeriod, now);
            WriteStreams(now);
        }
        Client.Flush();
    }

    private void WriteStreams(double now)
    {
        channels.RemoveAll(static channel => !channel.View.IsLinked || channel.View.IsDestroyed);
        if (!Client.InRoom || IsHolding)
            return;
        for (var i = 0; i < channels.Count; i++)
        {
            if (channels[i].View.IsLinked)
                channels[i].Send(Client, writer, now);
        }
    }

    /// <summary>Brings the room's objects into being and starts them, and only then runs the calls that waited for them.</summary>
    private void ReleaseHeld()
    {
        if (held.Count == 0 && heldStates.Count == 0)
            return;
        var messages = held.ToArray();
        var states = heldStates.ToArray();
        ForgetHeld();

        // An object that came and went while we were loading need never appear.
        var lastDespawn = new Dictionary<int, int>();
        for (var i = 0; i < messages.Length; i++)
        {
            if (messages[i].Message is Message.Despawn despawn)
                lastDespawn[despawn.ViewId] = i;
        }

        Runtime.Current.RunPendingStarts();
        for (var i = 0; i < messages.Length; i++)
        {
            var message = messages[i].Message;
            if (
                message is not (Message.Call or Message.SpawnsDone)
                && !(message is Message.Spawn spawn && lastDespawn.GetValueOrDefault(spawn.Views[0]) > i)
            )
                Apply(message, null);
        }
        Runtime.Current.RunPendingStarts();

        foreach (var (key, (sequence, record)) in states)
            FindChannel(key)?.Receive(sequence, record, reader);
        foreach (var (message, sender) in messages)
        {
            if (message is Message.Call)
                Apply(message, sender);
        }
    }

    private void ForgetHeld()
    {
        held.Clear();
        heldStates.Clear();
    }

    private void Apply(Message.World message, RoomPlayer? sender)
    {
        switch (message)
        {
            case Message.Spawn spawn:
                SpawnCopy(spawn);
                break;
            case Message.SpawnsDone:
                Runtime.Current.RunPendingStarts();
                break;
            case Message.Despawn despawn when FindView(despawn.ViewId) is { } view:
                Despawn(view);
                break;
            case Message.OwnerChange change when FindView(change.ViewId) is { } view:
                view.ConfirmedOwner = Client.Room?.FindPlayer(change.OwnerId);
                if (view.ConfirmedOwner is { IsLocal: true } && view.PendingTakes > 0)
                    view.PendingTakes--;
                break;
            case Message.Call call when sender is not null && FindView(call.ViewId) is { } view:
                Run(view, call, sender);
                break;
            case Message.Rest rest:
                FindChannel(rest.StreamKey)?.Receive(rest);
                break;
        }
    }
}
