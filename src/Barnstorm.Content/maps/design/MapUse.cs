namespace Barnstorm.Content;

/// <summary>What a map is good for.</summary>
[Flags]
public enum MapUse
{
    /// <summary>Two team ends, cover and several routes: free-for-all and team fights.</summary>
    Fighting = 1,

    /// <summary>Room to build, drive and fly: the sandbox.</summary>
    Building = 2,

    /// <summary>A large arena with loot for the last one standing, alone or by teams; players wait in a yard above it.</summary>
    BattleRoyale = 4,

    /// <summary>Two team ends for a duel; players wait in a yard above it.</summary>
    Duel = 8,

    /// <summary>Two bases with a case in each: capture the flag.</summary>
    CaptureFlag = 16,

    /// <summary>Two plant sites at the defenders' end: plant the bomb.</summary>
    PlantBomb = 32,

    /// <summary>A closed track with a start grid and a lobby: races, and nothing else.</summary>
    Racing = 64,

    /// <summary>A lobby yard, documents to search for indoors and out, and a helicopter pad: the elite squad's mission.</summary>
    Mission = 128,

    /// <summary>Room all round for monsters to come from, and a zone for the siren head: the zombie waves.</summary>
    Waves = 256,

    /// <summary>Open ground with ramps and cover, a lobby yard, food and health bonuses: the tanks fight.</summary>
    Tanks = 512,
}
