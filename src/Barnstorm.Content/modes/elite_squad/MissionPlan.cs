namespace Barnstorm.Content;

/// <summary>Where a map puts the elite squad's mission: the lobby yard, the documents, the helicopter and the monsters.</summary>
internal sealed record MissionPlan
{
    /// <summary>The middle of the yard where the squad gathers, and its size; a wall round it stands until the start.</summary>
    public required Xyz Lobby { get; init; }
    public required Xy LobbySize { get; init; }

    /// <summary>Gaps that the lobby's wall leaves, as the sides' bays: "#" wall, " " gap, going round from -Z.</summary>
    public (string, string, string, string) LobbyGates { get; init; } = ("#", "#", "#", "#");

    /// <summary>Where the documents lie, indoors and out; each is a point on a floor.</summary>
    public required Xyz[] Documents { get; init; }

    /// <summary>Where the helicopter lands, facing the way it will leave.</summary>
    public required Spot Pad { get; init; }

    /// <summary>From the pad to the squad's base, beyond the map.</summary>
    public required Xyz ToBase { get; init; }

    /// <summary>Timed spawners: each wakes when our player walks into its circle, or from the start.</summary>
    public Horde[] Hordes { get; init; } = [];

    /// <summary>Spawners that fire as a player walks in.</summary>
    public Ambush[] Ambushes { get; init; } = [];
}

/// <summary>A timed spawner of the mission.</summary>
internal sealed record Horde(Xyz At, float Radius, Xyz[] Points, float Period, SpawnZType Pattern = SpawnZType.RandomOne)
{
    public bool FromStart { get; init; }
}

/// <summary>A trap of the mission: monsters at its points when a player walks into its circle.</summary>
internal sealed record Ambush(Xyz At, float Radius, Xyz[] Points, SpawnZType Pattern = SpawnZType.AllAtTime)
{
    public bool Boss { get; init; }
    public bool EveryTime { get; init; }
}
