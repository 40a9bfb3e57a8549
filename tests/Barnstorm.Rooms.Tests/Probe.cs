/*
 * Wraps a RoomClient and registers itself as both of its listeners, so that tests can assert on
 * recorded callbacks. Step drives the client, and callbacks land in Events, World, Listings,
 * Entered or States. Tests compare the Events strings exactly, so changing their format breaks
 * assertions.
 */
namespace Barnstorm.Rooms.Tests;

/// <summary>A client that writes down what it is told.</summary>
internal sealed class Probe : IRoomListener, IWorldListener, IDisposable
{
    public Probe(IConnector connector, string version = "1")
    {
        Client = new RoomClient(this, this) { GameVersion = version };
        Client.Connect(connector);
    }

    public RoomClient Client { get; }
    /// <summary>
    /// Usable only while in a room, since the null check is suppressed.
    /// </summary>
    public Room Room => Client.Room!;
    public RoomPlayer Me => Client.LocalPlayer;
    public List<string> Events { get; } = [];
    public List<Message.World> World { get; } = [];
    public List<RoomListing> Listings { get; } = [];
    public List<int> Entered { get; } = [];
    public int States { get; private set; }
    public Action? MasterChanged { get; set; }
    public IEnumerable<Message.Call> Calls => World.OfType<Message.Call>();

    /// <summary>
    /// Receiving comes first, so that anything sent from a callback leaves with this step's flush.
    /// </summary>
    public void Step(double seconds)
    {
        Client.Receive(seconds);
        Client.Flush();
    }

    /// <summary>
    /// The id is built from this player's id and the number, so a number must not be reused by one
    /// player. It is returned before any answer, so a refused spawn yields an id too.
    /// </summary>
    public int Spawn(int number, bool forRoom = false, bool takeable = false, object?[]? data = null)
    {
        var id = ViewIds.Make(Me.Id, number, takeable);
        Client.Send(
            new Message.Spawn("Crate", Vector3.Zero, Quaternion.Identity, data, [id], forRoom ? ViewIds.RoomOwner : Me.Id)
        );
        return id;
    }

    public void Call(int view, params object?[] arguments) =>
        Client.Send(new Message.Call(view, "Poke", arguments, Message.Call.ToOthers));

    public void Dispose() => Client.Dispose();

    public void OnConnectedToMaster() => Events.Add("master server");

    public void OnDisconnected(DisconnectCause cause) => Events.Add($"disconnected {cause}");

    /// <summary>
    /// Updates are appended, so the list is a history and not the current lobby.
    /// </summary>
    public void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms) => Listings.AddRange(rooms);

    public void OnCreateRoomFailed(Refusal reason) => Events.Add($"create {reason}");

    public void OnJoinRoomFailed(Refusal reason) => Events.Add($"join {reason}");

    public void OnJoinRandomFailed(Refusal reason) => Events.Add($"random {reason}");

    public void OnLeftRoom() => Events.Add("left");

    /// <summary>
    /// Kept apart from Events, so that a join does not disturb the exact event lists tests expect.
    /// </summary>
    public void OnPlayerEnteredRoom(RoomPlayer player) => Entered.Add(player.Id);

    public void OnPlayerLeftRoom(RoomPlayer player) => Events.Add($"gone {player.Id}");

    public void OnRoomPropertiesUpdate(PropertyTable changes) => Events.Add($"room {string.Join(",", changes.Keys)}");

    public void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes) =>
        Events.Add($"player {player.Id} {string.Join(",", changes.Keys)}");

    public void OnMasterChanged(RoomPlayer master)
    {
        Events.Add($"master {master.Id}");
        MasterChanged?.Invoke();
    }

    /// <summary>
    /// The SpawnsDone marker is left out, so an empty World means that nothing real arrived.
    /// </summary>
    public void OnWorldMessage(Message.World message) => World.AddRange(message is Message.SpawnsDone ? [] : [message]);

    public void OnState(int streamKey, int sequence, ReadOnlySpan<byte> state) => States++;
}
