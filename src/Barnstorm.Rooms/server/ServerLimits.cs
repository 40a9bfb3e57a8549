namespace Barnstorm.Rooms;

/// <summary>
/// What one server allows its clients, alone and together. The defaults suit a public server; a stand-alone server
/// takes each from its command line.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>Clients connected at once.</summary>
    public int Sessions { get; init; } = 10_000;

    /// <summary>Clients connected at once from one IP address, which a household or a school may share.</summary>
    public int SessionsPerAddress { get; init; } = 32;

    /// <summary>Connections accepted per second, all addresses together; a burst of twice as many is let through.</summary>
    public int HandshakesPerSecond { get; init; } = 200;

    /// <summary>Bytes queued for one client that it has not yet taken; what would go beyond drops it as stalled.</summary>
    public int BacklogBytes { get; init; } = 8 * 1024 * 1024;

    /// <summary>Bytes queued for all clients together; beyond it, those with the most waiting are dropped as stalled.</summary>
    public long TotalBacklogBytes { get; init; } = 96L * 1024 * 1024;

    /// <summary>How long a client may leave more than <see cref="StalledBytes"/> untaken before it counts as stalled.</summary>
    public double StallSeconds { get; init; } = 10;

    /// <summary>Untaken bytes that a client reading normally drains within moments.</summary>
    public int StalledBytes { get; init; } = 256 * 1024;

    /// <summary>Bytes per second that one client's requests may make the server answer it with, after a burst of <see cref="BacklogBytes"/>.</summary>
    public int AnswerBytesPerSecond { get; init; } = 256 * 1024;

    /// <summary>Log lines of one kind per minute; the rest are counted in one line.</summary>
    public int LogLinesPerMinute { get; init; } = 30;
}
