namespace Barnstorm.Content;

/// <summary>Where a map sends the zombie waves from, and where the siren head waits.</summary>
internal sealed record WavesPlan
{
    /// <summary>Points all round the map, each on a floor.</summary>
    public required Xyz[] Spawns { get; init; }

    /// <summary>The siren head's zone: walking into this circle brings it.</summary>
    public required Xyz Zone { get; init; }
    public float ZoneRadius { get; init; } = 9;

    /// <summary>Where in or near its zone the siren head appears.</summary>
    public required Xyz[] SirenPoints { get; init; }
}
