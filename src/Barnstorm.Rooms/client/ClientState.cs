namespace Barnstorm.Rooms;

/// <summary>Where a client stands with the room service.</summary>
public enum ClientState
{
    NeverConnected,
    Connecting,

    /// <summary>On the master server: connected, but in neither the lobby nor a room.</summary>
    OnMaster,
    InLobby,
    Joining,
    InRoom,
    Leaving,
    Disconnecting,
    Disconnected,
}
