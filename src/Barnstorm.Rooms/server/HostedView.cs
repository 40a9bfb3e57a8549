namespace Barnstorm.Rooms;

/// <summary>What the server keeps of a network view: its owner and where its streams stand.</summary>
internal sealed class HostedView(int id, HostedObject? parent)
{
    public int Id { get; } = id;

    /// <summary>The spawned object that holds the view; null for a view of the scene.</summary>
    public HostedObject? Parent { get; } = parent;

    /// <summary>Who gets the view back when a player who took it leaves.</summary>
    public int FirstOwnerId => Parent?.Spawn.OwnerId ?? ViewIds.RoomOwner;

    public int OwnerId { get; set; } = parent?.Spawn.OwnerId ?? ViewIds.RoomOwner;
    public bool IsDestroyed { get; set; }
    public Stream[] Streams { get; } = new Stream[ViewIds.StreamsPerView];

    /// <summary>The newest record seen of one stream, and the record at which it rests, if it does.</summary>
    public struct Stream
    {
        public int SenderId;
        public int Sequence;
        public Message.Rest? Rest;

        /// <summary>The encoded size of <see cref="Rest"/>, charged to its sender.</summary>
        public int RestBytes;
    }
}
