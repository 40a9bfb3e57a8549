namespace Barnstorm.Rooms;

/// <summary>The whole vocabulary of the room protocol, except moving states (<see cref="StatePacket"/>).</summary>
public abstract record Message
{
    internal const int ProtocolVersion = 1;

    // From a client.

    internal sealed record Hello(int Protocol, string GameVersion, double SilenceSeconds, double ClientTime) : Message;

    internal sealed record Ping(double ClientTime) : Message;

    internal sealed record JoinLobby : Message;

    internal sealed record Create(
        string Name,
        PropertyTable Properties,
        string[] ListedKeys,
        string[] SecretKeys,
        string? GateKey,
        Profile Player
    ) : Message;

    internal sealed record Join(string Name, Profile Player) : Message;

    internal sealed record JoinAny(PropertyTable Expected, Profile Player) : Message;

    internal sealed record Leave : Message;

    internal sealed record Remove(int PlayerId) : Message;

    // Both ways. Wherever one of these names its sender, the server fills that in.

    internal sealed record RoomWrite(PropertyTable Changes) : Message;

    /// <summary>From a client, player 0 means the sender.</summary>
    internal sealed record PlayerWrite(int PlayerId, PropertyTable Changes) : Message;

    internal sealed record Rename(int PlayerId, string Nickname) : Message;

    internal sealed record SceneChange(string Scene) : Message;

    /// <summary>A message about the room's objects, which a client can act on only once it has the room's scene.</summary>
    public abstract record World : Message;

    /// <summary>Creates an object from a template. Its first view stands for the whole object.</summary>
    public sealed record Spawn(string Template, Vector3 Position, Quaternion Rotation, object?[]? Data, int[] Views, int OwnerId)
        : World;

    /// <summary>Destroys a view's object.</summary>
    public sealed record Despawn(int ViewId) : World;

    /// <summary>From a client, asks for a view; from the server, names its owner.</summary>
    public sealed record OwnerChange(int ViewId, int OwnerId) : World;

    /// <summary>An RPC. <paramref name="PlayerId"/> is its target on the way to the server and its sender on the way out.</summary>
    public sealed record Call(
        int ViewId,
        string Method,
        object?[] Arguments,
        int PlayerId,
        bool FromOwner = false,
        bool FromMaster = false
    ) : World
    {
        /// <summary>The target that means everybody but the sender.</summary>
        public const int ToOthers = 0;

        /// <summary>The target that means whoever is master when the call arrives.</summary>
        public const int ToMaster = -1;
    }

    /// <summary>A stream has stopped changing: receivers repeat <paramref name="State"/> to themselves every <paramref name="Period"/> seconds.</summary>
    public sealed record Rest(int StreamKey, int Sequence, float Period, byte[] State) : World;

    // From the server.

    /// <summary>Ends a frame in which somebody spawned: the new copies have all they need to start.</summary>
    public sealed record SpawnsDone : World;

    internal sealed record Welcome(string Region, double ClientTime, double ServerTime) : Message;

    internal sealed record Pong(double ClientTime, double ServerTime) : Message;

    internal sealed record LobbyJoined : Message;

    internal sealed record RoomList(Listing[] Rooms) : Message;

    internal sealed record Refused(Refusal Reason) : Message;

    internal sealed record Joined(
        string Name,
        PropertyTable Properties,
        Profile[] Players,
        int LocalId,
        int MasterId,
        string? Scene,
        bool Accepted
    ) : Message;

    /// <summary>Lets a joiner through a locked room's gate, and tells it the room's secrets.</summary>
    internal sealed record Admitted(PropertyTable Secrets) : Message;

    /// <summary>Hands a player's secrets to a new master.</summary>
    internal sealed record Reveal(int PlayerId, PropertyTable Secrets) : Message;

    internal sealed record PlayerEntered(Profile Player) : Message;

    internal sealed record PlayerLeft(int PlayerId, int MasterId) : Message;

    internal sealed record Left : Message;

    internal sealed record Profile(int Id, string Nickname, PropertyTable Properties);

    internal sealed record Listing(string Name, int PlayerCount, PropertyTable Properties);
}
