namespace Barnstorm.Rooms;

/// <summary>One connected client, as the server knows it.</summary>
public sealed class Session
{
    private const double GreetingSeconds = 30;

    // A burst holds a restored scene of a thousand props several times over; the state rate lets them all tumble.
    internal TokenBucket MessageAllowance = new(burst: 2 * 1024 * 1024, perSecond: 128 * 1024);
    internal TokenBucket StateAllowance = new(burst: 1024 * 1024, perSecond: 512 * 1024);

    internal Session(IPeer peer, double now)
    {
        Peer = peer;
        Outbox = new Outbox(peer);
        LastHeard = now;
    }

    internal IPeer Peer { get; }
    internal Outbox Outbox { get; }
    internal double LastHeard { get; set; }
    internal double AllowedSilence { get; set; } = GreetingSeconds;
    internal bool IsDropped { get; set; }

    /// <summary>The rooms of this client's game version; null until it has said hello.</summary>
    internal Lobby? Lobby { get; set; }

    internal Member? Member { get; set; }

    internal void Send(Message message) => Outbox.Add(MessageCodec.Encode(message));
}
