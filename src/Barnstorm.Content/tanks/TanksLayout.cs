namespace Barnstorm.Content;

/// <summary>What a tank map adds to a match map: the lobby yard, the food places and the health bonuses.</summary>
public sealed record TanksLayout
{
    /// <summary>The yard where players choose their tanks, away from the arena, and its scenery.</summary>
    public required Model LobbyScenery { get; init; }
    public required Spot[] LobbyPvP { get; init; }
    public required Spot[] LobbyA { get; init; }
    public required Spot[] LobbyB { get; init; }

    /// <summary>Where food grows, each with its rhythm in whole seconds.</summary>
    public required (Spot At, int Period)[] Foods { get; init; }
    public required Spot[] HealthBonuses { get; init; }
}
