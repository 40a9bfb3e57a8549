namespace Barnstorm.Rooms;

/// <summary>How a new room is set up.</summary>
public sealed record RoomSettings
{
    /// <summary>0 leaves only the server's own limit.</summary>
    public byte MaxPlayers { get; init; }

    public bool IsVisible { get; init; } = true;
    public bool IsOpen { get; init; } = true;
    public PropertyTable Properties { get; init; } = [];

    /// <summary>The property keys that the lobby shows and that a random join can match.</summary>
    public string[] ListedKeys { get; init; } = [];

    /// <summary>Keys whose room value only accepted players see, and whose player values only the master sees.</summary>
    public string[] SecretKeys { get; init; } = [];

    /// <summary>Locks the room: a joiner waits, mute and blind, until the master sets this player property on it.</summary>
    public string? GateKey { get; init; }
}
