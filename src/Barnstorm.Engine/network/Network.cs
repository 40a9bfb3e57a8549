namespace Barnstorm.Engine;

/// <summary>The current engine's link to the room service.</summary>
public static class Network
{
    /// <summary>Only clients of the same version meet. Set it before connecting.</summary>
    public static string GameVersion
    {
        get => Client.GameVersion;
        set => Client.GameVersion = value;
    }

    /// <summary>How long a suspended program stays connected. Set it before connecting.</summary>
    public static double KeepAliveSeconds
    {
        get => Client.KeepAliveSeconds;
        set => Client.KeepAliveSeconds = value;
    }

    /// <summary>Whether <see cref="RemovePlayer"/> does anything.</summary>
    public static bool MayRemovePlayers
    {
        get => Link.MayRemovePlayers;
        set => Link.MayRemovePlayers = value;
    }

    /// <summary>Where we stand with the service.</summary>
    public static ClientState State => Client.State;

    /// <summary>Whether the server is a private one inside this client.</summary>
    public static bool IsOffline => Client.IsOffline;

    /// <summary>Whether we are in a room and not leaving it.</summary>
    public static bool InRoom => Client.InRoom;

    /// <summary>The room that we are in, if any.</summary>
    public static Room? Room => Client.Room;

    /// <summary>Ourselves. The object, its nickname and its properties last from room to room.</summary>
    public static RoomPlayer LocalPlayer => Client.LocalPlayer;

    /// <summary>The room's master client.</summary>
    public static RoomPlayer? Master => Client.Room?.Master;

    /// <summary>Whether we take the room-wide decisions; no longer once we begin to leave.</summary>
    public static bool IsMaster => Client.IsMaster;

    /// <summary>The clock that all clients share, in seconds, as of this frame's start. It is always above 1,000.</summary>
    public static double Time => Client.Time;

    /// <summary>The round trip to the server in milliseconds.</summary>
    public static int Ping => Client.Ping;

    /// <summary>The region code that the server reported.</summary>
    public static string Region => Client.Region;

    private static NetworkSystem Link => Runtime.Current.Get<NetworkSystem>();
    private static RoomClient Client => Link.Client;

    /// <summary>Gives a listener the service's callbacks until it is removed or destroyed.</summary>
    public static void AddListener(IRoomListener listener) => Link.Listeners.Add(listener);

    /// <summary>Ends a listener's callbacks.</summary>
    public static void RemoveListener(IRoomListener listener) => Link.Listeners.Remove(listener);

    /// <summary>Begins to connect, which ends offline mode. False when that failed at once; a later failure is a disconnect.</summary>
    public static bool Connect() => Client.Connect(Link.Connector);

    /// <summary>Switches to a private server, where a created room is joined within the call.</summary>
    public static void GoOffline() => Client.GoOffline();

    /// <summary>Closes the connection, if there is one, and ends offline mode.</summary>
    public static void Disconnect() => Client.Disconnect();

    /// <summary>Asks for the room list and its changes.</summary>
    public static void JoinLobby() => Client.JoinLobby();

    /// <inheritdoc cref="RoomClient.CreateRoom"/>
    public static bool CreateRoom(string name, RoomSettings settings) => Client.CreateRoom(name, settings);

    /// <inheritdoc cref="RoomClient.JoinRoom"/>
    public static bool JoinRoom(string name) => Client.JoinRoom(name);

    /// <inheritdoc cref="RoomClient.JoinRandomRoom"/>
    public static bool JoinRandomRoom(PropertyTable expected) => Client.JoinRandomRoom(expected);

    /// <summary>Leaves the room and stays connected.</summary>
    public static void LeaveRoom() => Client.LeaveRoom();

    /// <summary>As master, closes another player's connection to the room.</summary>
    public static void RemovePlayer(RoomPlayer? player)
    {
        if (MayRemovePlayers && player is not null)
            Client.RemovePlayer(player);
    }

    /// <summary>Loads the room's scene, once; its objects and RPCs wait for that. When the master calls it, the room follows.</summary>
    public static void LoadScene(string name) => Link.LoadScene(name);

    /// <summary>The view with this id, if it exists here.</summary>
    public static NetworkView? FindView(int id) => Link.FindView(id);

    /// <summary>Creates a registered template on every client, as ours; it leaves with us. Null outside a room.</summary>
    public static SceneObject? Spawn(string template, Vector3 position, Quaternion rotation, object?[]? data = null) =>
        Link.Spawn(template, position, rotation, data, forRoom: false);

    /// <summary>Creates a registered template on every client, as the room's. Null unless we are master.</summary>
    public static SceneObject? SpawnRoomObject(string template, Vector3 position, Quaternion rotation, object?[]? data = null) =>
        Link.Spawn(template, position, rotation, data, forRoom: true);

    /// <summary>Destroys an object on every client, if we own it or are master.</summary>
    public static void Destroy(SceneObject? target) => Link.Destroy(target);
}
