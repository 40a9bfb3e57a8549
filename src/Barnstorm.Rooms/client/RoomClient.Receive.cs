/*
 * Turns what reaches a room client into state changes and callbacks. Receive polls the connection,
 * whose packets ReceivePacket sorts: state records go straight to the world listener, and other
 * messages wait in the inbox. Dispatch then takes these in order, handles connection, lobby and
 * joining itself, and leaves the rest to DispatchInRoom; messages that do not fit the current
 * state are dropped. Disconnecting takes two steps: End discards the connection and the queue, and
 * FinishDisconnect, at the end of Receive, tells the listeners.
 */
using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms;

public sealed partial class RoomClient
{
    /// <summary>A suspended program must not look stalled to its own private server.</summary>
    private const double LongestOfflineStep = 5;

    private readonly Action<ReadOnlyMemory<byte>> receivePacket;
    private readonly List<Message> decoded = [];
    private readonly Queue<Message> inbox = new();
    /// <summary>
    /// Noted here and acted on after the loop in Receive, so that messages queued before the bad
    /// packet are still dispatched.
    /// </summary>
    private bool sawMalformed;
    private bool isDispatching;
    private DisconnectCause endCause;

    /// <summary>Takes what has arrived and raises its callbacks. <paramref name="seconds"/> is the frame's length, which offline time runs by.</summary>
    public void Receive(double seconds)
    {
        offline?.Step(Math.Min(seconds, LongestOfflineStep));
        if (connection is not null)
        {
            connection.Poll(receivePacket);
            clock.Advance(connection.Now);
        }
        // A callback that calls Receive again only polls; the outer loop goes on with the queue,
        // which keeps the messages in order.
        if (isDispatching)
            return;

        isDispatching = true;
        try
        {
            while (inbox.TryDequeue(out var message))
                Dispatch(message);
        }
        finally
        {
            // Must be reset even when a listener throws, or no later call would dispatch anything.
            isDispatching = false;
        }
        if ((sawMalformed ? DisconnectCause.MalformedMessage : connection?.Ended) is { } cause)
            End(cause);
        FinishDisconnect();
    }

    private void ReceivePacket(ReadOnlyMemory<byte> packet)
    {
        try
        {
            if (StatePacket.Matches(packet.Span))
            {
                var records = new StatePacket(packet.Span);
                // InRoom is asked again for each record, because the listener may have left the
                // room during the one before.
                while (records.Next(out var key, out var sequence, out var state) && InRoom)
                    world?.OnState(key, sequence, state);
                return;
            }
            decoded.Clear();
            // A packet counts whole or not at all: if decoding throws, none of its messages reach
            // the inbox.
            MessageCodec.Decode(packet, decoded, Limits.ServerDepth, int.MaxValue);
            foreach (var message in decoded)
                inbox.Enqueue(message);
        }
        catch (MalformedMessageException)
        {
            sawMalformed = true;
        }
    }

    private void Dispatch(Message message)
    {
        switch (message)
        {
            case Welcome welcome when State == ClientState.Connecting:
                clock.AddSample(welcome.ClientTime, welcome.ServerTime, connection!.Now);
                (Region, State) = (welcome.Region, ClientState.OnMaster);
                listener.OnConnected();
                AnnounceMaster();
                break;
            case Pong pong:
                clock.AddSample(pong.ClientTime, pong.ServerTime, connection!.Now);
                break;
            case LobbyJoined when CanJoin:
                State = ClientState.InLobby;
                listener.OnJoinedLobby();
                break;
            case RoomList list:
                listener.OnRoomListUpdate(Array.ConvertAll(list.Rooms, ToListing));
                break;
            case Refused refused when State == ClientState.Joining:
                Fail(refused.Reason);
                break;
            case Joined joined when State == ClientState.Joining:
                Enter(joined);
                break;
            case World update when State is ClientState.Joining or ClientState.InRoom:
                world?.OnWorldMessage(update);
                break;
            // This asks for a room, not for a state, so it holds for as long as the client still
            // has one.
            case Left when Room is not null:
                State = ClientState.OnMaster;
                ForgetRoom();
                listener.OnLeftRoom();
                AnnounceMaster();
                break;
            // Stands last so that the cases above come first; outside a room, whatever gets this
            // far is dropped.
            case var _ when InRoom:
                DispatchInRoom(message, Room!);
                break;
        }
    }

    private void DispatchInRoom(Message message, Room room)
    {
        switch (message)
        {
            // A player is in the list before the callback hears of the arrival.
            case PlayerEntered entered:
                listener.OnPlayerEnteredRoom(AddPlayer(room, entered.Player, isLocal: false));
                break;
            case PlayerLeft left
                when room.FindPlayer(left.PlayerId) is { IsLocal: false } leaver && room.FindPlayer(left.MasterId) is { } master:
                room.PlayerList.Remove(leaver);
                // If master 1 leaves and names 2, the list loses 1, Master becomes 2, and only
                // then do OnMasterChanged and OnPlayerLeftRoom follow.
                if (master != room.Master)
                {
                    room.Master = master;
                    listener.OnMasterChanged(master);
                }
                // OnMasterChanged may have led the listener out of the room.
                if (InRoom)
                    listener.OnPlayerLeftRoom(leaver);
                break;
            case RoomWrite write:
                room.Apply(write.Changes);
                listener.OnRoomPropertiesUpdate(write.Changes);
                break;
            case PlayerWrite write when room.FindPlayer(write.PlayerId) is { } player:
                player.Properties.Apply(write.Changes);
                listener.OnPlayerPropertiesUpdate(player, write.Changes);
                break;
            case Rename rename:
                room.FindPlayer(rename.PlayerId)?.Renamed(rename.Nickname);
                break;
            case Reveal reveal:
                // Applied without a callback, unlike a PlayerWrite.
                room.FindPlayer(reveal.PlayerId)?.Properties.Apply(reveal.Secrets);
                break;
            case Admitted admitted:
                room.IsAccepted = true;
                room.Apply(admitted.Secrets);
                break;
            case SceneChange change:
                // Read before Scene is overwritten, since afterwards it would be false every time.
                var isFirst = room.Scene is null;
                room.Scene = change.Scene;
                world?.OnSceneChanged(change.Scene, isFirst);
                break;
        }
    }

    /// <summary>
    /// A listing without the setting IsOpen counts as closed, and one without MaxPlayers gets 0,
    /// which listeners read as no longer listed.
    /// </summary>
    private static RoomListing ToListing(Listing room) =>
        new(
            room.Name,
            room.PlayerCount,
            room.Properties.Get(RoomKeys.MaxPlayers, (byte)0),
            room.Properties.Get(RoomKeys.IsOpen, false),
            room.Properties.Only(key => !RoomKeys.IsSetting(key))
        );

    /// <summary>The callback before may have disconnected or asked for a room.</summary>
    private void AnnounceMaster()
    {
        if (State == ClientState.OnMaster)
            listener.OnConnectedToMaster();
    }

    private void Fail(Refusal reason)
    {
        // Restored before the callback, so that the listener can ask for another room at once.
        State = stateBeforeJoin;
        if (joinRequest is Create)
            listener.OnCreateRoomFailed(reason);
        else if (joinRequest is JoinAny)
            listener.OnJoinRandomFailed(reason);
        else
            listener.OnJoinRoomFailed(reason);
    }

    private void Enter(Joined joined)
    {
        // The room is filled with properties, players and master before Room and State show it, so
        // callbacks never see it half built.
        var room = new Room(this, joined.Name) { Scene = joined.Scene, IsAccepted = joined.Accepted };
        room.Apply(joined.Properties);
        foreach (var profile in joined.Players)
            AddPlayer(room, profile, profile.Id == joined.LocalId);
        room.Master = room.FindPlayer(joined.MasterId);
        (Room, State) = (room, ClientState.InRoom);
        if (joinRequest is Create)
            listener.OnCreatedRoom();
        if (InRoom)
            listener.OnJoinedRoom();
    }

    private RoomPlayer AddPlayer(Room room, Profile profile, bool isLocal)
    {
        // The local player is one object across rooms; it takes a new id here and goes back to 0
        // in ForgetRoom.
        var player = isLocal ? LocalPlayer : new RoomPlayer(this, profile.Id, profile.Nickname);
        player.Id = profile.Id;

        // The server's word counts for our own properties too: it strikes a gate key left over from another room.
        player.Properties.Clear();
        player.Properties.Apply(profile.Properties);
        room.PlayerList.Add(player);
        return player;
    }

    private void ForgetRoom()
    {
        Room = null;
        LocalPlayer.Id = 0;
        world?.OnRoomEnded();
    }

    private void End(DisconnectCause cause)
    {
        // A second call finds no connection and changes nothing, so the first cause is the one
        // reported.
        if (connection is null)
            return;
        // Sends what is still waiting in the outbox while the connection can carry it.
        if (connection.IsOpen)
            outbox!.Flush();
        connection.Dispose();
        (connection, outbox, offline) = (null, null, null);
        (State, endCause, sawMalformed) = (ClientState.Disconnecting, cause, false);
        // If a callback led here, this also ends the loop in Receive, so nothing more from the old
        // connection is dispatched.
        inbox.Clear();
    }

    private void FinishDisconnect()
    {
        if (State != ClientState.Disconnecting)
            return;
        // Set before the callbacks, with nothing touching State after them, so a listener may
        // start a new connection from OnDisconnected.
        State = ClientState.Disconnected;
        ForgetRoom();
        listener.OnDisconnected(endCause);
    }
}
