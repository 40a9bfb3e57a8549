using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms;

/// <summary>
/// One client of the room service. It belongs to one thread: <see cref="Receive"/> at the start of a frame raises the
/// callbacks, and <see cref="Flush"/> at its end sends what the frame asked for.
/// </summary>
public sealed partial class RoomClient : IDisposable
{
    private readonly IRoomListener listener;
    private readonly IWorldListener? world;
    private readonly SharedClock clock = new();
    private IConnection? connection;
    private Outbox? outbox;
    private MemoryNetwork? offline;
    private bool hasGreeted;
    private Message? joinRequest;
    private ClientState stateBeforeJoin;
    private int stateSequence;

    public RoomClient(IRoomListener listener, IWorldListener? world = null)
    {
        this.listener = listener;
        this.world = world;
        LocalPlayer = new RoomPlayer(this, 0, "");
        receivePacket = ReceivePacket;
    }

    /// <summary>Only clients of the same version see each other's rooms.</summary>
    public string GameVersion { get; set; } = "";

    /// <summary>How long the frame loop may stand still before the server gives this client up.</summary>
    public double KeepAliveSeconds { get; set; } = Limits.SilenceSeconds;

    public ClientState State { get; private set; }
    public RoomPlayer LocalPlayer { get; }
    public Room? Room { get; private set; }
    public string Region { get; private set; } = "";
    public bool IsOffline => offline is not null;
    public bool InRoom => State == ClientState.InRoom;
    public bool IsMaster => InRoom && LocalPlayer.IsMaster;

    /// <summary>The shared clock in seconds, as of the last <see cref="Receive"/>.</summary>
    public double Time => clock.Time;

    /// <summary>The round trip to the server in milliseconds.</summary>
    public int Ping => (int)Math.Round(clock.RoundTrip * 1000);

    private bool CanJoin => State is ClientState.OnMaster or ClientState.InLobby;

    /// <summary>Begins to connect, which ends offline mode. False when that failed at once.</summary>
    public bool Connect(IConnector? connector)
    {
        if (IsOffline)
            Disconnect();
        if (connection is not null)
            return true;
        FinishDisconnect();
        connection = connector?.Connect();
        if (connection is null)
            return false;
        outbox = new Outbox(connection);
        hasGreeted = false;
        clock.Reset();
        State = ClientState.Connecting;
        return true;
    }

    /// <summary>Connects at once to a private server inside this client, until the next disconnect or connect.</summary>
    public void GoOffline()
    {
        Disconnect();
        var network = new MemoryNetwork();
        Connect(network);
        offline = network;
        Exchange();
    }

    /// <summary>Closes the connection, if there is one. The callback follows in <see cref="Receive"/>.</summary>
    public void Disconnect() => End(DisconnectCause.Requested);

    public void JoinLobby()
    {
        if (CanJoin)
            Post(new JoinLobby());
    }

    /// <summary>Asks for a new room. False, with no callback, when the client is in no state to ask.</summary>
    public bool CreateRoom(string name, RoomSettings settings)
    {
        var properties = new PropertyTable(settings.Properties)
        {
            [RoomKeys.MaxPlayers] = settings.MaxPlayers,
            [RoomKeys.IsOpen] = settings.IsOpen,
            [RoomKeys.IsVisible] = settings.IsVisible,
        };
        return Request(new Create(name, properties, settings.ListedKeys, settings.SecretKeys, settings.GateKey, LocalProfile()));
    }

    /// <summary>Asks to join a room, listed or not. False, with no callback, when the client is in no state to ask.</summary>
    public bool JoinRoom(string name) => Request(new Join(name, LocalProfile()));

    /// <summary>Asks to join any listed room with these properties. False, with no callback, when the client is in no state to ask.</summary>
    public bool JoinRandomRoom(PropertyTable expected) => Request(new JoinAny(expected, LocalProfile()));

    public void LeaveRoom()
    {
        if (Send(new Leave()))
            State = ClientState.Leaving;
    }

    /// <summary>As master, makes another player leave the room.</summary>
    public void RemovePlayer(RoomPlayer player)
    {
        if (IsMaster)
            Send(new Remove(player.Id));
    }

    /// <summary>As master, names the scene that the room follows.</summary>
    public void SetScene(string scene)
    {
        if (IsMaster && Send(new SceneChange(scene)))
            Room!.Scene = scene;
    }

    /// <summary>Queues a message for the room; false, and harmless, outside a room.</summary>
    public bool Send(Message message)
    {
        if (InRoom)
            Post(message);
        return InRoom;
    }

    /// <summary>As <see cref="Send"/> with a <see cref="Call"/> of these fields, without making one.</summary>
    public bool SendCall(int viewId, string method, object?[] arguments, int target, bool fromOwner, bool fromMaster)
    {
        if (InRoom)
            Queue(MessageCodec.EncodeCall(viewId, method, arguments, target, fromOwner, fromMaster, Limits.ClientDepth), "Call");
        return InRoom;
    }

    /// <summary>Queues a record of a moving stream, which may be lost.</summary>
    public void SendState(int streamKey, ReadOnlySpan<byte> state)
    {
        if (InRoom && Room!.PlayerCount > 1)
            outbox!.AddState(streamKey, ++stateSequence, state);
    }

    /// <summary>Queues the record at which a stream has come to rest. The server keeps it for newcomers.</summary>
    public void SendRest(int streamKey, float period, ReadOnlySpan<byte> state) =>
        Send(new Rest(streamKey, ++stateSequence, period, state.ToArray()));

    /// <summary>Sends everything that was queued, as one batch.</summary>
    public void Flush()
    {
        if (connection is not { IsOpen: true })
            return;
        if (!hasGreeted)
            Post(new Hello(ProtocolVersion, GameVersion, KeepAliveSeconds, connection.Now));
        hasGreeted = true;
        outbox!.Flush();
        if (clock.IsPingDue(connection.Now))
            connection.Send(MessageCodec.Encode(new Ping(connection.Now)), reliable: false);
    }

    public void Dispose() => Disconnect();

    /// <summary>What a player says about itself may follow its join request without waiting for the answer.</summary>
    internal void SendAsPlayer(Message message)
    {
        if (State is ClientState.InRoom or ClientState.Joining)
            Post(message);
    }

    private Profile LocalProfile() => new(0, LocalPlayer.Nickname, LocalPlayer.Properties);

    private bool Request(Message request)
    {
        if (!CanJoin)
            return false;
        Post(request);
        (joinRequest, stateBeforeJoin, State) = (request, State, ClientState.Joining);
        if (IsOffline)
            Exchange();
        return true;
    }

    private void Post(Message message) =>
        Queue(MessageCodec.EncodeTransient(message, Limits.ClientDepth), message.GetType().Name);

    private void Queue(ReadOnlySpan<byte> encoded, string kind)
    {
        if (encoded.Length > Limits.MessageBytes)
            throw new ArgumentException($"A {kind} of {encoded.Length} bytes is too large to be sent.");
        outbox!.Add(encoded);
    }

    /// <summary>Gets the offline server's answer within the call.</summary>
    private void Exchange()
    {
        Flush();
        Receive(0);
    }
}
