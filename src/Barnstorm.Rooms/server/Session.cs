namespace Barnstorm.Rooms;

/// <summary>One connected client, as the server knows it.</summary>
public sealed class Session
{
    private const double GreetingSeconds = 30;

    // A burst holds a restored scene of a thousand props several times over; the state rate lets them all tumble.
    internal TokenBucket MessageAllowance = new(burst: 2 * 1024 * 1024, perSecond: 128 * 1024);
    internal TokenBucket StateAllowance = new(burst: 1024 * 1024, perSecond: 512 * 1024);

    /// <summary>What this client's own requests make the server send back to it: room lists, rooms described.</summary>
    internal TokenBucket AnswerAllowance;

    private readonly Traffic traffic;

    internal Session(IPeer peer, double now, Traffic traffic, int turn)
    {
        this.traffic = traffic;
        Peer = peer;
        Turn = turn;
        Outbox = new Outbox(peer, MayQueue, () => peer.Backlog <= traffic.Limits.StalledBytes);
        LastHeard = DrainedAt = now;
        AnswerAllowance = new(burst: traffic.Limits.BacklogBytes, perSecond: traffic.Limits.AnswerBytesPerSecond);
    }

    internal IPeer Peer { get; }

    /// <summary>Which of the ticks over which moving states gather sends this client's.</summary>
    internal int Turn { get; }
    internal Outbox Outbox { get; }
    internal double LastHeard { get; set; }
    internal double AllowedSilence { get; set; } = GreetingSeconds;
    internal bool IsDropped { get; set; }

    /// <summary>Set once something could not be queued for it; the server then drops it as stalled.</summary>
    internal bool IsOverflowing { get; private set; }

    /// <summary>Bytes queued for it so far.</summary>
    internal long Queued { get; private set; }

    /// <summary>When it last had little waiting.</summary>
    internal double DrainedAt { get; set; }

    /// <summary>The rooms of this client's game version; null until it has said hello.</summary>
    internal Lobby? Lobby { get; set; }

    internal Member? Member { get; set; }

    /// <summary>Bytes that wait for this client: those that the transport holds and those held back from it.</summary>
    internal long Waiting => (long)Peer.Backlog + Outbox.Held;

    internal void Send(Message message) => Outbox.Add(MessageCodec.EncodeTransient(message));

    /// <summary>Refuses what would take the client's queue past its bound, before it is queued.</summary>
    private bool MayQueue(int pending, int bytes)
    {
        if (IsDropped || IsOverflowing)
            return false;
        if ((long)Peer.Backlog + pending + bytes > traffic.Limits.BacklogBytes)
        {
            IsOverflowing = true;
            traffic.Overflowing.Add(this);
            return false;
        }
        Queued += bytes;
        traffic.QueuedSinceWatch += bytes;
        return true;
    }
}
