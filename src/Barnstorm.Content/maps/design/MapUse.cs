namespace Barnstorm.Content;

/// <summary>What a map is good for.</summary>
[Flags]
public enum MapUse
{
    /// <summary>Two team ends, cover and several routes: free-for-all and team fights.</summary>
    Fighting = 1,

    /// <summary>Room to build, drive and fly: the sandbox.</summary>
    Building = 2,

    /// <summary>Open ground with ramps and cover, a lobby yard, food and health bonuses: the tanks fight.</summary>
    Tanks = 4,
}
