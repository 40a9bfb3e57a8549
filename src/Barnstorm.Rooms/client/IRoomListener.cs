namespace Barnstorm.Rooms;

/// <summary>The room service's callbacks. Implement the ones you need, as public methods.</summary>
public interface IRoomListener
{
    /// <summary>The server has answered.</summary>
    void OnConnected() { }

    /// <summary>Ready to join the lobby or a room: after connecting, and again after leaving a room.</summary>
    void OnConnectedToMaster() { }

    /// <summary>The connection has ended, or could not be made.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    /// <summary>In the lobby; the whole room list follows.</summary>
    void OnJoinedLobby() { }

    /// <summary>Rooms that are new or have changed. A maximum of 0 players means that the room is no longer listed.</summary>
    void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms) { }

    /// <summary>Our room was created; <see cref="OnJoinedRoom"/> follows.</summary>
    void OnCreatedRoom() { }

    void OnCreateRoomFailed(Refusal reason) { }

    void OnJoinedRoom() { }

    void OnJoinRoomFailed(Refusal reason) { }

    void OnJoinRandomFailed(Refusal reason) { }

    /// <summary>We left the room or were removed from it; <see cref="OnConnectedToMaster"/> follows.</summary>
    void OnLeftRoom() { }

    void OnPlayerEnteredRoom(RoomPlayer player) { }

    void OnPlayerLeftRoom(RoomPlayer player) { }

    /// <summary>The master has left, and <paramref name="master"/> is current already.</summary>
    void OnMasterChanged(RoomPlayer master) { }

    /// <summary>Somebody, perhaps we, wrote exactly these keys of the room.</summary>
    void OnRoomPropertiesUpdate(PropertyTable changes) { }

    /// <summary>Somebody, perhaps we, wrote exactly these keys of a player.</summary>
    void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes) { }
}
