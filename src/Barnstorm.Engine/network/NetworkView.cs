namespace Barnstorm.Engine;

/// <summary>
/// Makes an object the same object on every client: it has an id and an owner, and carries RPCs and state streams
/// for the components beside it. A view gets its id by being part of a scene or of a <see cref="Network.Spawn"/>.
/// </summary>
public sealed class NetworkView : Component
{
    private NetworkSystem? system;

    /// <summary>Whether any player may <see cref="Take"/> it, as with props and vehicles. Set it where the view is built.</summary>
    public bool Takeable { get; init; }

    /// <summary>The same on every client; 0 on a purely local copy, such as a shop's preview.</summary>
    public int Id { get; private set; }

    /// <summary>What the creator passed to <see cref="Network.Spawn"/>; readable from the moment the object wakes.</summary>
    public object?[]? SpawnData { get; private set; }

    /// <summary>Whether the object belongs to the room or its scene, and so stays when players leave.</summary>
    public bool IsRoomObject { get; private set; }

    /// <summary>The player who decides for the object: the master unless a player made or took it. Null on a local copy.</summary>
    public RoomPlayer? Owner => PendingTakes > 0 ? system!.Client.LocalPlayer : ConfirmedOwner ?? system?.Client.Room?.Master;

    /// <summary>Whether we are the owner. Never on a local copy; for the room's objects, only while we count as master.</summary>
    public bool IsMine => PendingTakes > 0 || (ConfirmedOwner?.IsLocal ?? system?.Client.IsMaster ?? false);

    /// <summary>The owner as the server last named it; null for the room.</summary>
    internal RoomPlayer? ConfirmedOwner { get; set; }

    /// <summary>Our requests that the server has yet to echo. It grants them all, so until then we are the owner.</summary>
    internal int PendingTakes { get; set; }

    /// <summary>Whether the network still knows the view by its id.</summary>
    internal bool IsLinked { get; set; }

    /// <summary>On the first view of a spawned object: that object and all of its views.</summary>
    internal (SceneObject Root, List<NetworkView> Views)? Spawned { get; set; }

    internal StreamChannel[] Channels { get; private set; } = [];

    /// <summary>Says once that a peer sent this view something that could not be used.</summary>
    internal void WarnOnce(string text) => system?.WarnOnce(text);

    /// <summary>Calls the <see cref="RpcAttribute"/> methods of this name on this object's copies. Outside a room, nothing happens.</summary>
    public void Send(string method, To target, params ReadOnlySpan<RpcArgument> arguments) =>
        system?.SendCall(this, method, target, arguments);

    /// <summary>Calls the <see cref="RpcAttribute"/> methods of this name on one player's copy, ours included. With no player, nothing happens.</summary>
    public void Send(string method, RoomPlayer? target, params ReadOnlySpan<RpcArgument> arguments) =>
        system?.SendCall(this, method, target, arguments);

    /// <summary>Makes us the owner at once if the view is <see cref="Takeable"/>; otherwise nothing happens.</summary>
    public void Take()
    {
        if (Takeable && IsLinked && !IsMine && system!.Client.Send(new Message.OwnerChange(Id, system.Client.LocalPlayer.Id)))
            PendingTakes++;
    }

    internal void Link(NetworkSystem owningSystem, int id, RoomPlayer? owner, object?[]? data)
    {
        (system, Id, ConfirmedOwner, SpawnData) = (owningSystem, id, owner, data);
        IsRoomObject = owner is null;
        IsLinked = true;
        Channels =
        [
            .. Object
                .GetAll<IStateStream>()
                .Take(ViewIds.StreamsPerView)
                .Select((stream, slot) => new StreamChannel(this, slot, stream)),
        ];
    }

    protected internal override void OnDestroy() => system?.Unlink(this);
}
