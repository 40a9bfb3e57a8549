namespace Barnstorm.Testing;

/// <summary>The room that the random players make for.</summary>
internal sealed record Outing(GameMode Mode, MapID Map, string Room, string Password)
{
    /// <summary>Whether somebody is in the room, so that the others join it and need not create it.</summary>
    public bool IsOpen { get; set; }
}
