/*
 * Fans room callbacks out to the registered listeners in the order they were added. Each On method
 * wraps its arguments in a lambda and gives it to Tell, which holds the rules for changes to the
 * list and for exceptions. A listener may add or remove listeners, or cause a further callback,
 * from inside one.
 */
namespace Barnstorm.Engine;

/// <summary>Passes each callback on to every listener. An exception ends only that listener's call.</summary>
internal sealed class RoomListeners : IRoomListener
{
    private readonly List<IRoomListener> listeners = [];

    public void Add(IRoomListener listener)
    {
        // A listener added twice is still told once per callback, and a single Remove is enough to
        // silence it.
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void Remove(IRoomListener listener) => listeners.Remove(listener);

    public void OnConnected() => Tell(listener => listener.OnConnected());

    public void OnConnectedToMaster() => Tell(listener => listener.OnConnectedToMaster());

    public void OnDisconnected(DisconnectCause cause) => Tell(listener => listener.OnDisconnected(cause));

    public void OnJoinedLobby() => Tell(listener => listener.OnJoinedLobby());

    public void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms) => Tell(listener => listener.OnRoomListUpdate(rooms));

    public void OnCreatedRoom() => Tell(listener => listener.OnCreatedRoom());

    public void OnCreateRoomFailed(Refusal reason) => Tell(listener => listener.OnCreateRoomFailed(reason));

    public void OnJoinedRoom() => Tell(listener => listener.OnJoinedRoom());

    public void OnJoinRoomFailed(Refusal reason) => Tell(listener => listener.OnJoinRoomFailed(reason));

    public void OnJoinRandomFailed(Refusal reason) => Tell(listener => listener.OnJoinRandomFailed(reason));

    public void OnLeftRoom() => Tell(listener => listener.OnLeftRoom());

    public void OnPlayerEnteredRoom(RoomPlayer player) => Tell(listener => listener.OnPlayerEnteredRoom(player));

    public void OnPlayerLeftRoom(RoomPlayer player) => Tell(listener => listener.OnPlayerLeftRoom(player));

    public void OnMasterChanged(RoomPlayer master) => Tell(listener => listener.OnMasterChanged(master));

    public void OnRoomPropertiesUpdate(PropertyTable changes) => Tell(listener => listener.OnRoomPropertiesUpdate(changes));

    public void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes) =>
        Tell(listener => listener.OnPlayerPropertiesUpdate(player, changes));

    private void Tell(Action<IRoomListener> callback)
    {
        // Listeners that no longer exist are dropped here, before the round starts, so they need
        // not have called Remove.
        listeners.RemoveAll(listener => !listener.Exists());
        // The copy keeps the round steady while callbacks change the list; a listener added now
        // waits for the next callback.
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                // A listener removed earlier in this round is still in the copy but must not be
                // called any more.
                if (listeners.Contains(listener))
                    callback(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }
}
