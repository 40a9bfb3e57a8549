namespace Barnstorm.Content;

/// <summary>What a race needs of its track besides the scenery: gates, grid, lobby and picture.</summary>
public sealed record RaceCourse
{
    /// <summary>One gate of the ring: where it stands, which way it faces, how wide it is and how fast to take it.</summary>
    public sealed record Gate(Vector3 At, float Yaw, float Width, float Radius, float Speed);

    /// <summary>A patch of ground off the course, on a piece of it: its middle, its turn, and its length and depth.</summary>
    public sealed record Verge(Vector3 At, float Yaw, Vector2 Size);

    /// <summary>In driving order; the first is aimed at from the grid, and the last is the finish line behind it.</summary>
    public required Gate[] Gates { get; init; }
    public required Spot[] Grid { get; init; }
    public required Spot[] Lobby { get; init; }
    public required Spot Pilot { get; init; }

    /// <summary>The walls round the lobby, which go at the start.</summary>
    public required Model LobbyFence { get; init; }

    /// <summary>The width of ground that the minimap shows, centred on the middle of the map.</summary>
    public required float MapSize { get; init; }
    public required Func<Texture> Minimap { get; init; }

    /// <summary>The ground behind the barriers: a car that gets there is put back on the course.</summary>
    public IReadOnlyList<Verge> Verges { get; init; } = [];

    /// <summary>The lowest ground of the map, below which fallen cars are caught.</summary>
    public float Floor { get; init; }
    public required Xy Extent { get; init; }
    public required string LeaderboardKey { get; init; }
}
