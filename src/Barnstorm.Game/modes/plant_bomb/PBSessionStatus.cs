namespace Barnstorm.Game;

/// <summary>Where a plant-the-bomb game stands, as the room property "sstat" holds it.</summary>
public enum PBSessionStatus : byte
{
    /// <summary>The room has not been set up for the mode.</summary>
    None = 0,
    Waiting = 1,
    Playing = 2,

    /// <summary>A session has ended and the next has not begun.</summary>
    Finished = 3,
}
