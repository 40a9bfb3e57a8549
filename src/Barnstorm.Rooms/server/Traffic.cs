namespace Barnstorm.Rooms;

/// <summary>What the server has queued for its clients since it last counted, and who can take no more.</summary>
internal sealed class Traffic(ServerLimits limits)
{
    public ServerLimits Limits => limits;

    /// <summary>Clients whose queue would have outgrown its bound; they are dropped once the work at hand is done.</summary>
    public List<Session> Overflowing { get; } = [];

    public long QueuedSinceWatch { get; set; }
}
