namespace Barnstorm.Content;

/// <summary>What a map is good for.</summary>
[Flags]
public enum MapUse
{
    /// <summary>Two team ends, cover and several routes: free-for-all and team fights.</summary>
    Fighting = 1,

    /// <summary>Room to build, drive and fly: the sandbox.</summary>
    Building = 2,

    /// <summary>A lobby yard, documents to search for indoors and out, and a helicopter pad: the elite squad's mission.</summary>
    Mission = 4,

    /// <summary>Room all round for monsters to come from, and a zone for the siren head: the zombie waves.</summary>
    Waves = 8,
}
