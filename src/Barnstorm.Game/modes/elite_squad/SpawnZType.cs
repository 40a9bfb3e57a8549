namespace Barnstorm.Game;

/// <summary>How a spawner fills its points.</summary>
public enum SpawnZType
{
    /// <summary>One random monster at one random point.</summary>
    RandomOne = 0,

    /// <summary>One random monster at every point.</summary>
    AllAtTime = 1,
}
