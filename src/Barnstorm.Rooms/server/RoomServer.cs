using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms;

/// <summary>
/// The server core: it relays messages and keeps room state, and runs no game rule. A transport feeds it from
/// one thread and calls <see cref="Tick"/> to send what has gathered.
/// </summary>
public sealed class RoomServer(string region, Func<double> clock, ServerLimits? limits = null)
{
    /// <summary>Network time when the server's clock reads zero. The rules take small times for "not running yet".</summary>
    public const double Epoch = 1001;

    private const double MinSilenceSeconds = 10;
    private const double WatchPeriod = 0.5;

    /// <summary>What a message costs on top of its bytes, so that a flood of tiny ones is bounded too.</summary>
    private const int MessageCost = 32;

    /// <summary>Queued bytes, or clients dropped for faults, that count as a flood whose memory is worth giving back.</summary>
    private const long FloodBytes = 32L * 1024 * 1024;

    private const int FloodFaults = 500;

    /// <summary>How long things must be calm after a flood before its memory is given back.</summary>
    private const double CalmSeconds = 5;

    /// <summary>
    /// During a flood, the memory in use beyond twice what is queued after which the garbage is swept without waiting:
    /// what a flood queues lives long enough to be old, and old garbage would otherwise wait for a calm moment.
    /// </summary>
    private const long GarbageBytes = 96L * 1024 * 1024;

    private const double SweepSeconds = 1;

    /// <summary>How long a transport may hold an ended connection's queue; it is forgotten after that.</summary>
    private const double LeavingSeconds = 30;

    private readonly Traffic traffic = new(limits ?? new ServerLimits());
    private readonly List<Session> sessions = [];

    /// <summary>Connections ended by the server whose transport still holds what was queued for them.</summary>
    private readonly List<(IPeer Peer, double Since)> leaving = [];
    private readonly Dictionary<string, Lobby> lobbies = [];
    private readonly List<Message> received = [];
    private double nextWatch;
    private long backlog;
    private int faults;
    private bool wasFlooded;
    private double calmSince;
    private double nextSweep;
    private int ticks;
    private int turns;

    /// <summary>Gets one line per room opened or closed and per client dropped for a fault.</summary>
    public Action<string>? Log { get; set; }

    /// <summary>Gives memory back to the system once a flood has passed.</summary>
    public Action Compact { get; set; } =
        () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Collects a flood's garbage while the flood goes on, without stopping the server.</summary>
    public Action Sweep { get; set; } = () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    private ServerLimits Bounds => traffic.Limits;

    public int ClientCount => sessions.Count;

    public int RoomCount => lobbies.Values.Sum(lobby => lobby.RoomCount);

    /// <summary>Bytes that were waiting for all clients together when they were last counted, ended connections included.</summary>
    public long Backlog => backlog;

    /// <summary>
    /// Ticks over which each client's moving states gather before they leave, each client's in its own turn, so that
    /// the sending stays spread over the ticks. A datagram carries more records for it, and handing datagrams to the
    /// system is most of what a busy server spends; the transport raises it when it is busy.
    /// </summary>
    public int StateTicks { get; set; } = 1;

    /// <summary>Clients that had moving states waiting at the last tick, whether it was their turn or not.</summary>
    public int StateClients { get; private set; }

    /// <summary>Of <see cref="Backlog"/>, what waits for clients that are still connected.</summary>
    internal long Queued { get; private set; }

    /// <summary>Takes a new connection.</summary>
    public Session Accept(IPeer peer)
    {
        var session = new Session(peer, clock(), traffic, turns++);
        sessions.Add(session);
        if (sessions.Count > Bounds.Sessions)
            Drop(session, DisconnectCause.ServerFull);
        return session;
    }

    /// <summary>Deals with one packet. A bad one ends its sender's connection and has no other effect.</summary>
    public void Receive(Session session, ReadOnlyMemory<byte> packet)
    {
        if (session.IsDropped)
            return;
        var now = session.LastHeard = clock();
        try
        {
            if (!StatePacket.Matches(packet.Span))
                ReceiveMessages(session, packet, now);
            else if (packet.Length > Limits.StatePacketBytes)
                throw new MalformedMessageException("state packet too large");
            else if (!session.StateAllowance.TryTake(packet.Length + MessageCost, now))
                DropForFault(session, DisconnectCause.TooMuchTraffic, "too much traffic");
            else
                session.Member?.Room.World.RelayStates(session.Member, packet.Span);
        }
        catch (MalformedMessageException e)
        {
            DropForFault(session, DisconnectCause.MalformedMessage, e.Message);
        }
        DropOverflowing();
    }

    /// <summary>Ends a session, whichever side wanted that.</summary>
    public void Drop(Session session, DisconnectCause cause)
    {
        if (session.IsDropped)
            return;
        session.IsDropped = true;
        sessions.Remove(session);
        session.Member?.Room.Remove(session.Member);
        if (session.Lobby is { } lobby && lobby.Release(session))
            lobbies.Remove(lobby.GameVersion);
        session.Peer.Close(cause);
        if (session.Peer.Backlog > Bounds.StalledBytes)
            leaving.Add((session.Peer, clock()));
    }

    /// <summary>Drops stalled clients, updates the room lists and sends everything that is waiting.</summary>
    public void Tick()
    {
        var now = clock();
        if (now >= nextWatch || Queued + traffic.QueuedSinceWatch > Bounds.TotalBacklogBytes)
            Watch(now);
        foreach (var lobby in lobbies.Values)
            lobby.Tick(now);
        DropOverflowing();
        ticks++;
        var waiting = 0;
        foreach (var session in sessions)
        {
            waiting += session.Outbox.HasStates ? 1 : 0;
            session.Outbox.Flush(states: StateTicks <= 1 || (uint)(ticks + session.Turn) % (uint)StateTicks == 0);
        }
        StateClients = waiting;
    }

    /// <summary>Tells every client that the server is going, and closes every room.</summary>
    public void Stop()
    {
        while (sessions.Count > 0)
            Drop(sessions[^1], DisconnectCause.ServerStopped);
    }

    private void ReceiveMessages(Session session, ReadOnlyMemory<byte> packet, double now)
    {
        if (packet.Length > Limits.BatchBytes + Limits.MessageBytes)
            throw new MalformedMessageException("packet too large");
        received.Clear();
        MessageCodec.Decode(packet, received, Limits.ClientDepth, Limits.MessageBytes);
        if (!session.MessageAllowance.TryTake(packet.Length + received.Sum(CostOf), now))
        {
            DropForFault(session, DisconnectCause.TooMuchTraffic, "too much traffic");
            return;
        }
        foreach (var message in received)
        {
            if (session.IsDropped || session.IsOverflowing)
                break;

            // A request is charged by what it makes the server send back, which may be far more than itself.
            var queued = session.Queued;
            Handle(session, message, now);
            if (!session.AnswerAllowance.TryTake(session.Queued - queued, now))
                DropForFault(session, DisconnectCause.TooMuchTraffic, "too much traffic");
        }
        session.Member?.Room.World.EndBatch(session.Member);
    }

    /// <summary>Requests that are answered with a whole list or a whole room are charged for the answer.</summary>
    private static int CostOf(Message message) =>
        message is JoinLobby or Join or JoinAny or Create ? Limits.MessageBytes : MessageCost;

    private void Handle(Session session, Message message, double now)
    {
        switch (message)
        {
            case Hello hello when session.Lobby is null:
                Greet(session, hello, now);
                break;
            case Ping ping:
                session.Peer.Send(MessageCodec.Encode(new Pong(ping.ClientTime, Epoch + now)), reliable: false);
                break;
            case JoinLobby or Create or Join or JoinAny when session.Lobby is { } lobby:
                if (session.Member is null)
                    lobby.Handle(session, message, now);
                break;
            case Leave
            or Remove
            or RoomWrite
            or PlayerWrite
            or Rename
            or SceneChange
            or Spawn
            or Despawn
            or OwnerChange
            or Call
            or Rest when session.Lobby is not null:
                // These may cross the news that their sender has been removed from the room.
                session.Member?.Room.Handle(session.Member, message);
                break;
            default:
                throw new MalformedMessageException("unexpected message");
        }
    }

    private void Greet(Session session, Hello hello, double now)
    {
        if (hello.Protocol != ProtocolVersion)
        {
            Drop(session, DisconnectCause.IncompatibleProtocol);
            return;
        }
        if (!lobbies.TryGetValue(hello.GameVersion, out var lobby))
            lobbies[hello.GameVersion] = lobby = new Lobby(hello.GameVersion, line => Log?.Invoke(line));
        lobby.Claim();
        session.Lobby = lobby;
        session.AllowedSilence =
            hello.SilenceSeconds >= MinSilenceSeconds ? Math.Min(hello.SilenceSeconds, Limits.SilenceSeconds) : MinSilenceSeconds;
        session.Send(new Welcome(region, hello.ClientTime, Epoch + now));
    }

    /// <summary>
    /// Counts what waits for every client. One that has been silent too long, or has left much untaken for too long,
    /// is stalled; when all together hold too much, those with the most are dropped first.
    /// </summary>
    private void Watch(double now)
    {
        nextWatch = now + WatchPeriod;
        traffic.QueuedSinceWatch = 0;
        backlog = 0;
        for (var i = sessions.Count - 1; i >= 0; i--)
        {
            var session = sessions[i];
            var waiting = session.Waiting;
            if (waiting <= Bounds.StalledBytes)
                session.DrainedAt = now;
            if (now - session.LastHeard > session.AllowedSilence || now - session.DrainedAt > Bounds.StallSeconds)
                DropForFault(session, DisconnectCause.Stalled, "stalled");
            else
                backlog += waiting;
        }
        // What the transport still holds for connections that have ended is memory all the same.
        leaving.RemoveAll(peer => peer.Peer.Backlog == 0 || now - peer.Since > LeavingSeconds);
        var held = leaving.Sum(peer => (long)peer.Peer.Backlog);
        if (backlog + held > Bounds.TotalBacklogBytes)
        {
            foreach (var session in sessions.OrderByDescending(session => session.Waiting).ToArray())
            {
                // Memory that ended connections still hold is no reason to drop a client that is keeping up.
                var waiting = session.Waiting;
                var target = Bounds.TotalBacklogBytes * 3 / 4;
                if (backlog <= target && (backlog + held <= target || waiting <= Bounds.StalledBytes))
                    break;
                backlog -= waiting;
                DropForFault(session, DisconnectCause.Stalled, "stalled");
            }
        }
        Queued = backlog;
        backlog += held;
        GiveBackAfterFlood(now);
    }

    private void GiveBackAfterFlood(double now)
    {
        if (backlog >= FloodBytes || faults >= FloodFaults)
            wasFlooded = true;
        if (backlog >= FloodBytes / 8 || faults > 0)
            calmSince = now;
        faults = 0;
        if (wasFlooded && now >= nextSweep && GC.GetTotalMemory(forceFullCollection: false) > 2 * backlog + GarbageBytes)
        {
            nextSweep = now + SweepSeconds;
            Sweep();
        }
        if (wasFlooded && now - calmSince >= CalmSeconds)
        {
            wasFlooded = false;
            Compact();
        }
    }

    private void DropOverflowing()
    {
        for (var i = 0; i < traffic.Overflowing.Count; i++)
            DropForFault(traffic.Overflowing[i], DisconnectCause.Stalled, "stalled");
        traffic.Overflowing.Clear();
    }

    private void DropForFault(Session session, DisconnectCause cause, string reason)
    {
        if (session.IsDropped)
            return;
        faults++;
        Log?.Invoke($"client dropped: {reason}");
        Drop(session, cause);
    }
}
