namespace Barnstorm.Rooms;

/// <summary>The room that a client is in.</summary>
public sealed class Room
{
    private readonly RoomClient client;
    private readonly PropertyTable settings = [];

    internal Room(RoomClient client, string name)
    {
        this.client = client;
        Name = name;
    }

    public string Name { get; }

    /// <summary>Read these freely; write with <see cref="SetProperties"/>.</summary>
    public PropertyTable Properties { get; } = [];

    /// <summary>Everybody, ourselves included, in order of arrival.</summary>
    public IReadOnlyList<RoomPlayer> Players => PlayerList;

    public int PlayerCount => PlayerList.Count;

    public RoomPlayer? Master { get; internal set; }

    /// <summary>The scene that the master has loaded for the room, if any.</summary>
    public string? Scene { get; internal set; }

    /// <summary>False while we wait at the gate of a locked room.</summary>
    public bool IsAccepted { get; internal set; }

    /// <summary>Whether players may join.</summary>
    public bool IsOpen
    {
        get => settings.Get(RoomKeys.IsOpen, true);
        set => Change(RoomKeys.IsOpen, value);
    }

    /// <summary>Whether the lobby lists the room and random joins find it.</summary>
    public bool IsVisible
    {
        get => settings.Get(RoomKeys.IsVisible, true);
        set => Change(RoomKeys.IsVisible, value);
    }

    /// <summary>How many players may be in the room; 0 leaves only the server's own limit.</summary>
    public int MaxPlayers
    {
        get => settings.Get(RoomKeys.MaxPlayers, (byte)0);
        set => Change(RoomKeys.MaxPlayers, (byte)Math.Clamp(value, 0, byte.MaxValue));
    }

    internal List<RoomPlayer> PlayerList { get; } = [];

    public RoomPlayer? FindPlayer(int id)
    {
        foreach (var player in PlayerList)
        {
            if (player.Id == id)
                return player;
        }
        return null;
    }

    /// <summary>Writes properties. They change for everybody, the writer included, when the write comes back from the server.</summary>
    public void SetProperties(PropertyTable changes) => client.Send(new Message.RoomWrite(changes));

    /// <summary>Writes one property; null removes it.</summary>
    public void SetProperty(string key, object? value) => SetProperties(new PropertyTable { [key] = value });

    internal void Apply(PropertyTable changes)
    {
        settings.Apply(changes.Only(RoomKeys.IsSetting));
        Properties.Apply(changes.Only(key => !RoomKeys.IsSetting(key)));
    }

    /// <summary>Settings change locally at once, so that "set it unless it is set" works within one round trip.</summary>
    private void Change(string key, object value)
    {
        if (!IsAccepted)
            return;
        settings[key] = value;
        SetProperty(key, value);
    }
}
